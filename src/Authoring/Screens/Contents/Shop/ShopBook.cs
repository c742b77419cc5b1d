namespace Fivefold.Authoring.Screens.Contents.Shop;

/// <summary>The shop, its confirmation, the mailbox and the promotions that the shop sends to the lobby.</summary>
public sealed class ShopBook : ScreenBook
{
    public override IEnumerable<Recipe> Recipes() =>
        [
            CachedPopup(CachingPopupType.ShopPopup, ShopPage.Build),
            // The mailbox lies over the pages with the fighters in front of them, and asks for this confirmation over itself.
            CachedPopup(CachingPopupType.PurchaseConfirmPopup, () => GoodsLayouts.Confirmation().InFrontOfPages()),
            CachedPopup(CachingPopupType.MailPopup, () => MailLayouts.Mailbox().InFrontOfPages()),
            CachedPopup(CachingPopupType.ShopPromotionPopup, GoodsLayouts.Promotion),
        ];
}
