namespace Fivefold.Authoring.Screens.Contents.Shop.Gacha;

/// <summary>The draws: their lobby, the collection book, the scene that plays a draw, and its result.</summary>
public sealed class GachaBook : ScreenBook
{
    public override IEnumerable<Recipe> Recipes() =>
        [
            CachedPopup(CachingPopupType.ExchangePopup, GachaLayouts.Lobby),
            CachedPopup(CachingPopupType.BookPopup, BookLayouts.Book),
            CachedPopup(CachingPopupType.GachaResultPopup, GachaLayouts.Result),
            Recipe.Bundle(SceneFolder + GachaScene.Name, GachaScene.Build),
        ];
}
