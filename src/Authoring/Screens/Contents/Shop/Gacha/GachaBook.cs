namespace Fivefold.Authoring.Screens.Contents.Shop.Gacha;

/// <summary>The draws: their lobby, and the result of a draw.</summary>
public sealed class GachaBook : ScreenBook
{
    public override IEnumerable<Recipe> Recipes() =>
        [
            CachedPopup(CachingPopupType.ExchangePopup, GachaLayouts.Lobby),
            CachedPopup(CachingPopupType.GachaResultPopup, GachaLayouts.Result),
        ];
}
