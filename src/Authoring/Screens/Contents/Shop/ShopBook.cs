namespace Fivefold.Authoring.Screens.Contents.Shop;

/// <summary>The shop, its confirmation and the promotions that it sends to the lobby.</summary>
public sealed class ShopBook : ScreenBook
{
    public override IEnumerable<Recipe> Recipes() =>
        [
            CachedPopup(CachingPopupType.ShopPopup, ShopPage.Build),
            CachedPopup(CachingPopupType.PurchaseConfirmPopup, GoodsLayouts.Confirmation),
            CachedPopup(CachingPopupType.ShopPromotionPopup, GoodsLayouts.Promotion),
        ];
}
