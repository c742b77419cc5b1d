namespace Fivefold.Authoring.Screens.Contents.Shop;

/// <summary>The shop, its confirmation, the mailbox and the promotions that the shop sends to the lobby.</summary>
public sealed class ShopBook : ScreenBook
{
    public override IEnumerable<Recipe> Recipes() =>
        [
            CachedPopup(CachingPopupType.ShopPopup, ShopPage.Build),
            CachedPopup(CachingPopupType.PurchaseConfirmPopup, GoodsLayouts.Confirmation),
            CachedPopup(CachingPopupType.MailPopup, MailLayouts.Mailbox),
            CachedPopup(CachingPopupType.ShopPromotionPopup, GoodsLayouts.Promotion),
        ];
}
