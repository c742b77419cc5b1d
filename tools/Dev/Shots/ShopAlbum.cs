namespace Fivefold.Dev.Shots;

/// <summary>The shop on each of its tabs, a purchase and its confirmation, the banner strip and a promotion.</summary>
internal sealed class ShopAlbum : IAlbum
{
    public bool IsLocalised => true;

    public void Take(Studio studio)
    {
        var game = studio.Game;
        game.ToQuietLobby();
        game.Click("btn_Shop");
        var shop = game.WaitFor<UI_Shop>();
        game.Settle();
        foreach (var tab in Tabs(shop))
        {
            game.Click(tab.btn!);
            game.Settle();
            studio.Save($"shop-tab{tab.data.id}");
        }

        game.Click(Goods(shop).First(slot => slot.shopData.pricegold > 0));
        game.Settle();
        studio.Save("shop-confirm");
        game.Back();
        game.Settle();

        CachingPopupContainer
            .instance.showCachedPopup<UI_ShopPromotion>(CachingPopupType.ShopPromotionPopup)!
            .SetShopSlot(9600601, "", 0, 0, true);
        game.Settle();
        studio.Save("shop-promotion");
        CachingPopupContainer.instance.hideCachedPopup(CachingPopupType.ShopPromotionPopup);
        game.Settle();

        var confirm = UIHelper.ShowBuyShopPopup(
            Goods(shop).First().shopData,
            ShopType.Pakage,
            "283003".GetRegionString(),
            "282006",
            "112017",
            null,
            null,
            ButtonType.ConfirmAndCancel
        );
        game.Settle();
        studio.Save("shop-mail-goods");
        confirm!.hide();
        game.Settle();
    }

    static IEnumerable<UI_Tab> Tabs(UI_Shop shop) =>
        shop
            .tabScrollList.Node.Children.Where(child => child.ActiveSelf)
            .Select(child => child.Require<UI_Tab>())
            .ToList();

    static IEnumerable<UI_ShopSlot> Goods(UI_Shop shop) =>
        shop.Node.GetAllInChildren<UI_ShopSlot>().Where(slot => slot.Node.IsActive);
}
