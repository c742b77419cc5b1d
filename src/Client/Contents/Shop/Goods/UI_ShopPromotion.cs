namespace Fivefold.Client.Contents.Shop.Goods;

/// <summary>Offers one of the shop's goods in the lobby. However it closes, it asks for the next offer of its queue.</summary>
public class UI_ShopPromotion : PopupBase
{
    public Label label_PromotionName = null!;
    public Button close = null!;
    public Button button_Buy = null!;
    public Toggle toggle_CheckBox = null!;
    public UI_ShopSlot slotPackage = null!;

    bool beforeFlag;

    ShopGoods buyShopData => slotPackage.shopData;

    public void SetShopSlot(long id, string promotionName, int buyCount, long timeTick, bool flag)
    {
        beforeFlag = flag;
        if (TableManager.instance.getShopTable(id) is not { } row)
        {
            Leave();
            return;
        }

        (row.data.buycount, row.data.endticks, row.data.IsTable) = (buyCount, timeTick, false);
        label_PromotionName.Text = row.promotionName.GetRegionString();
        toggle_CheckBox.SetSilently(false);
        slotPackage.SetShopSlot(row.data);
    }

    public void OnClickShopSlot()
    {
        var (wealth, price) = slotPackage.Price;
        var name = slotPackage.labelGoodsName.Text;
        if (buyShopData.endticks > 0 && buyShopData.endticks <= TimeManager.serverTimeTick)
            UIHelper.showEndCoolTime();
        else if (Holdings.Of(wealth) < price)
            UIHelper.ShowBuyPricePopup(true, wealth, price, name, "353005", "112005", null, ButtonType.JustConfirm);
        else
            UIHelper.ShowBuyShopPopup(
                buyShopData,
                ShopType.Cash,
                name,
                "352007",
                "112017",
                shopBuy,
                null,
                ButtonType.ConfirmAndCancel
            );
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        close.OnClick.Add(Leave);
        button_Buy.OnClick.Add(OnClickShopSlot);
        toggle_CheckBox.OnChange.Add(RefuseForGood);
    }

    void shopBuy() =>
        NetworkManager.instance.reqBuyShopItem(
            buyShopData.id,
            _ =>
            {
                Messenger.Broadcast(MessengerType.ShopPromotionBuy);
                Leave();
            }
        );

    void RefuseForGood()
    {
        if (toggle_CheckBox.Value)
            NetworkManager.instance.reqNoMorePopup(buyShopData.id, _ => Leave());
    }

    void Leave()
    {
        hide();
        Messenger.Broadcast(MessengerType.ShopPromotionShow, beforeFlag);
    }
}
