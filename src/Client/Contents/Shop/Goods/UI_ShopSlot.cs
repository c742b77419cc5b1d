namespace Fivefold.Client.Contents.Shop.Goods;

/// <summary>One of the shop's goods: its picture, name, amount and price.</summary>
public class UI_ShopSlot : Component
{
    public AtlasSelectSprite spriteItem = null!;
    public Label labelGoodsName = null!;
    public Label labelGoodsValue = null!;
    public Label labelPrice = null!;
    public Sprite spritePrice = null!;

    public ShopGoods shopData { get; private set; } = new();

    public (WealthType Wealth, int Amount) Price =>
        shopData is { pricecash: <= 0, pricegold: > 0 }
            ? (WealthType.Gold, shopData.pricegold)
            : (WealthType.Cash, shopData.pricecash);

    public void SetShopSlot(ShopGoods goods)
    {
        shopData = goods;
        var item = TableManager.instance.getItemTable(goods.itemid);
        if (item != null)
            spriteItem.SetSprite(item.type1, goods.itemid, large: true);
        labelGoodsName.Text = TableManager.instance.getString(
            goods.namestring.IsNullOrEmpty() ? item?.nameStringId : goods.namestring
        );
        labelGoodsValue.Text = UIHelper.DigitNumber(goods.realamount);

        var hasPrice = !goods.IsTable && Price.Amount > 0;
        spritePrice.Node.SetActive(hasPrice);
        spritePrice.SpriteName = Price.Wealth == WealthType.Gold ? "icon_gold" : "icon_cash";
        labelPrice.Text =
            hasPrice ? UIHelper.DigitNumber(Price.Amount)
            : goods.IsTable ? ""
            : "112037".GetRegionString();
    }
}
