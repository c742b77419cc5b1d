namespace Fivefold.Dev.Shots;

/// <summary>The shop on each of its tabs, a purchase and its confirmation, the banner strip and a promotion.</summary>
internal sealed class ShopAlbum : IAlbum
{
    public bool IsLocalised => true;

    public void Take(Studio studio)
    {
        var game = studio.Game;
        game.ToQuietLobby();

        // From the second day on the lobby pages through banners that lead to the shop's tabs.
        Messenger.Broadcast(
            MessengerType.ShopBannerAdd,
            new List<ShopBanner>
            {
                new() { name = "9600001", tabid = 1 },
                new() { name = "9600004", tabid = 4 },
            }
        );
        Messenger.Broadcast(MessengerType.ShopBannerShow);
        game.StepSeconds(1);
        studio.Save("lobby-banners");

        game.Click("btn_Shop");
        var shop = game.WaitFor<UI_Shop>();
        game.Settle();
        foreach (var tab in Tabs(shop))
        {
            game.Click(tab.btn!);
            game.Settle();
            studio.Save($"shop-tab{tab.data.id}");
        }

        // The outfits lie further along the items tab, the last one.
        game.ScrollAt(Game.PointOf(shop.scrollList.Node.Parent!), -8);
        game.Settle();
        studio.Save("shop-outfits");

        game.Click(
            Goods(shop)
                .First(slot =>
                    TableManager.instance.getItemTable(slot.shopData.itemid)?.type1 == ObjectType1st.Costume
                    && Game.Reachable.Contains(slot.Node)
                )
        );
        game.Settle();
        studio.Save("shop-confirm");
        game.Back();
        game.Settle();

        // The starter bundle goes to the mailbox, which the box that says so opens.
        game.Click(Tabs(shop).First().btn!);
        game.Click(Goods(shop).First());
        game.Click(game.WaitFor<UI_Popup_ActionMessage>().confirmBtn);
        game.Click(game.WaitFor<UI_Popup_CommonMessage>().btnYes);
        game.StepSeconds(1);
        studio.Save("shop-package-sent");
        game.Click(game.WaitFor<UI_Popup_CommonMessage>().btnNo);
        var mail = game.WaitFor<UI_Popup_Mail>();
        game.StepSeconds(1);
        studio.Save("mail-normal");
        game.Click(mail.tabs[1].btn!);
        game.StepSeconds(1);
        studio.Save("mail-shop");
        game.Click(mail.Node.GetAllInChildren<UI_MailSlot>().First(slot => slot.Node.IsActive).btnGetMaill);
        game.StepSeconds(1);
        studio.Save("mail-take-package");
        game.Click(game.WaitFor<UI_Popup_PurchaseConfirm>().confirmBtn);
        // The package opens on the draws' stage before its pieces come.
        var stage = game.WaitFor<GachaController>();
        game.StepUntil(() => stage.btnSkip.Node.IsActive);
        studio.Save("mail-package-stage");
        game.Click(stage.btnSkip);
        game.WaitFor<UI_Popup_GetReward>();
        game.StepSeconds(1.5f);
        studio.Save("mail-package-reward");
        game.Settle();
        game.Back();
        game.Settle();

        CachingPopupContainer
            .instance.showCachedPopup<UI_ShopPromotion>(CachingPopupType.ShopPromotionPopup)!
            .SetShopSlot(9600601, "", 0, 0, true);
        game.Settle();
        studio.Save("shop-promotion");
        CachingPopupContainer.instance.hideCachedPopup(CachingPopupType.ShopPromotionPopup);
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
