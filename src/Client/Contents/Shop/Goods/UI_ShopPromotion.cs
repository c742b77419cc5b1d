namespace Fivefold.Client.Contents.Shop.Goods;

/// <summary>Offers one of the shop's goods in the lobby. However it closes, it asks for the next offer of its queue.</summary>
public class UI_ShopPromotion : PopupBase
{
    public Label label_PromotionName = null!;
    public Label? label_Des;
    public Button close = null!;
    public Button button_Buy = null!;
    public Toggle toggle_CheckBox = null!;
    public UI_ShopSlot slotPackage = null!;

    public ShopTable? shopdata { get; private set; }

    ShopGoods? buyShopData;
    bool beforeFlag;

    public void SetShopSlot(long id, string promotionName, int buyCount, long timeTick, bool flag)
    {
        beforeFlag = flag;
        if (TableManager.instance.getShopTable(id) is not { } row)
        {
            Leave();
            return;
        }

        // The row's own record: later uses of the row see these values too.
        (row.data.buycount, row.data.endticks, row.data.IsTable) = (buyCount, timeTick, false);
        shopdata = row;
        label_PromotionName.Text = row.promotionName.GetRegionString();
        toggle_CheckBox.SetSilently(false);
        slotPackage.SetShopSlot(row.data, false);
    }

    public void OnClickShopSlot()
    {
        if (slotPackage.isTimeOut)
        {
            UIHelper.showEndCoolTime();
            return;
        }

        var goods = buyShopData = slotPackage.shopData;
        var item = TableManager.instance.getItemTable(goods.itemid);
        var (wealth, price) =
            goods.pricecash > 0 ? (WealthType.Cash, goods.pricecash)
            : goods.pricegold > 0 ? (WealthType.Gold, goods.pricegold)
            : (WealthType.Cash, 0);
        var title = goods.namestring.IsNullOrEmpty()
            ? slotPackage.labelGoodsName.Text
            : goods.namestring.GetRegionString();
        if (Holdings.Of(wealth) < price)
            UIHelper.ShowBuyPricePopup(true, wealth, price, title, "353005", "112005", null, ButtonType.JustConfirm);
        else
            UIHelper.ShowBuyShopPopup(
                goods,
                item?.type1 == ObjectType1st.Package ? ShopType.Pakage : ShopType.Cash,
                title,
                "352007",
                "112017",
                shopBuy,
                null,
                ButtonType.ConfirmAndCancel
            );
    }

    public void shopBuy()
    {
        if (buyShopData is not { } goods)
            return;
        NetworkManager.instance.reqBuyShopItem(
            goods.id,
            response =>
            {
                Log.Info("Buy");
                PackageDelivery.Announce(response.Require<ToC_BuyShopItem>());
                Messenger.Broadcast(MessengerType.ShopPromotionBuy);
                hide();
            }
        );
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        close.OnClick.Add(Leave);
        button_Buy.OnClick.Add(OnClickShopSlot);
        toggle_CheckBox.OnChange.Add(RefuseForGood);
        label_Des.TrySetActive(App.Service<IDeviceFacts>().RegionCode == "KR");
    }

    void RefuseForGood()
    {
        if (toggle_CheckBox.Value && shopdata is { } row)
            NetworkManager.instance.reqNoMorePopup(row.data.id, _ => Leave());
    }

    /// <summary>
    /// Every way out, the back key's too, asks for the next promotion of the queue. The offer hid the dojo as it came
    /// up, and no content follows it to bring the dojo back: the last of the queue does so itself.
    /// </summary>
    public override void onHiddenEvent()
    {
        base.onHiddenEvent();
        Messenger.Broadcast(MessengerType.ShopPromotionShow, beforeFlag);
        if (SystemPopupManger.instance.OrNull() is not { isShow: true })
            UIHelper.activeBack(true);
    }

    void Leave() => hide();
}
