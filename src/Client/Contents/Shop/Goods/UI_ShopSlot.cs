/*
 * Draws one offer into a slot that can be reused for other goods. SetShopSlot is the way in: it
 * stores the goods, draws price, ribbon and new mark, then branches on the item's kind to
 * ShowPackage or ShowGoods, and ends with the purchase limit and the sale countdown. From then on
 * OnLateUpdate refreshes the time label each frame from CoolTimeSystem, which keeps the countdown
 * by goods id, until buyTimeOut marks the sale as ended.
 */
namespace Fivefold.Client.Contents.Shop.Goods;

/// <summary>One of the shop's goods: picture, name, amount, price, ribbon, new mark, limit and sale countdown.</summary>
public class UI_ShopSlot : Component
{
    public bool secondCategory;
    public Sprite spriteGoods = null!;
    public Picture? texGoods;
    public AtlasSelectSprite spriteItem = null!;
    public Label labelGoodsName = null!;
    public Label labelGoodsValue = null!;
    public Label labelPrice = null!;
    public Label? labelPriceIcon;
    public Label labelTimeLimited = null!;
    public Label labelBuyLimited = null!;
    public Label? labelValueQuality;
    public Sprite? spriteRibbon;
    public Sprite spritePrice = null!;
    public Sprite? spritePriceBG;
    public Node? objAlram;
    public Node? objSale;
    public Node? objPriceBG;

    public ShopGoods shopData { get; private set; } = new();

    /// <summary>The time label follows the countdown of the goods shown.</summary>
    public bool isCooltime { get; private set; }

    /// <summary>The sale of the goods shown has ended.</summary>
    public bool isTimeOut { get; private set; }

    /// <summary>
    /// Cash wins when both prices are set: cash 30 and gold 500 give (Cash, 30), cash 0 and gold
    /// 500 give (Gold, 500). Goods with neither give (Cash, 0).
    /// </summary>
    public (WealthType Wealth, int Amount) Price =>
        shopData is { pricecash: <= 0, pricegold: > 0 }
            ? (WealthType.Gold, shopData.pricegold)
            : (WealthType.Cash, shopData.pricecash);

    public void SetShopSlot(ShopGoods goods, bool category = false)
    {
        secondCategory = category;
        // A reused slot still carries the last goods' state, so the optional parts return to a
        // known state before anything is drawn.
        labelPriceIcon.TrySetActive(false);
        spritePrice.Node.SetActive(true);
        labelTimeLimited.Node.SetActive(false);
        labelBuyLimited.Node.SetActive(false);
        shopData = goods;

        ShowPrice(goods);
        ShowRibbon(goods);
        objAlram.TrySetActive(goods.newtag);
        // Without an item row only price, ribbon and new mark are drawn, and the limit and time
        // labels stay hidden.
        if (TableManager.instance.getItemTable(goods.itemid) is not { } item)
            return;
        if (item.type1 == ObjectType1st.Package)
        {
            if (!ShowPackage(goods, item))
                return;
        }
        else
            ShowGoods(goods, item);

        // With a limit of 3 and one bought, the text ends in "(1/3)"; a limit of 0 means that no
        // limit is shown.
        labelBuyLimited.Node.SetActive(goods.buylimitcount >= 1);
        if (goods.buylimitcount >= 1)
            labelBuyLimited.Text =
                $"{"352002".GetRegionString(goods.buylimitcount)} ({goods.buycount}/{goods.buylimitcount})";
        objSale.TrySetActive(false);
        StartSaleCountdown(goods);
    }

    /// <summary>Shows a picture by name: a texture when there is one, else the sprite of that name.</summary>
    public void SetTextrue(string name)
    {
        spriteItem.Node.SetActive(false);
        if (texGoods.Exists())
        {
            // Most goods' pictures are sprites, so a missing texture is no fault to warn of.
            var path = "Textures/" + name;
            var texture = ResourceManager.HasBundle(path)
                ? ResourceManager.Load<Texture>(path, ResourceLoadMode.Permanent)
                : null;
            // Texture and sprite share the same place, so exactly one of them is switched on.
            spriteGoods.Node.SetActive(texture is null);
            texGoods.Node.SetActive(texture is not null);
            if (texture is not null)
            {
                texGoods.Texture = texture;
                return;
            }
        }
        spriteGoods.Node.SetActive(true);
        spriteGoods.SpriteName = name;
    }

    /// <summary>The end of the sale of the goods shown.</summary>
    public void buyTimeOut()
    {
        // Clearing isCooltime stops OnLateUpdate from overwriting the closing text.
        // UI_ShopPromotion reads isTimeOut to refuse a purchase.
        isCooltime = false;
        isTimeOut = true;
        labelTimeLimited.Text = "112030".GetRegionString();
    }

    protected override void OnLateUpdate()
    {
        if (!isCooltime)
            return;
        // A pooled slot may show other goods than those it started a countdown for, so it reads the countdown of
        // the goods that it shows now.
        if (CoolTimeSystem.instance.IsAvailableCoolTime(CoolTimeType.Shop, shopData.id))
            labelTimeLimited.Text = CoolTimeSystem.instance.getStringValue(CoolTimeType.Shop, shopData.id);
        else
            buyTimeOut();
    }

    void ShowPrice(ShopGoods goods)
    {
        // Goods flagged IsTable are shown without any price. UI_ShopPromotion clears the flag on
        // its row before filling the slot, so its offer does show one.
        if (goods.IsTable)
        {
            spritePriceBG.TrySetActive(false);
            labelPriceIcon.TrySetActive(false);
            spritePrice.Node.SetActive(false);
            objPriceBG.TrySetActive(false);
            labelPrice.Text = "";
            return;
        }

        spritePriceBG.TrySetActive(true);
        objPriceBG.TrySetActive(true);
        // Cash is tested before gold, in agreement with Price. Goods with neither show a text in
        // place of the number and no currency icon.
        if (goods.pricecash >= 1)
            (spritePrice.SpriteName, labelPrice.Text) = ("icon_cash", UIHelper.DigitNumber(goods.pricecash));
        else if (goods.pricegold >= 1)
            (spritePrice.SpriteName, labelPrice.Text) = ("icon_gold", UIHelper.DigitNumber(goods.pricegold));
        else
        {
            spritePrice.Node.SetActive(false);
            labelPrice.Text = "112037".GetRegionString();
        }
    }

    void ShowRibbon(ShopGoods goods)
    {
        if (!spriteRibbon.Exists())
            return;
        var shown = !goods.ribbon.IsNullOrEmpty();
        spriteRibbon.Node.SetActive(shown);
        if (!shown)
            return;
        spriteRibbon.Node.GetInChildren<Label>().TrySetText(goods.ribbon.GetRegionString());
        // Without a ribbon type the sprite already on the ribbon stays.
        if (!goods.ribbontype.IsNullOrEmpty())
            spriteRibbon.SpriteName = goods.ribbontype;
    }

    bool ShowPackage(ShopGoods goods, ItemTable item)
    {
        // False tells SetShopSlot to stop, so a package without a row gets neither limit nor
        // countdown.
        if (TableManager.instance.getPackageTable(item.refTableId) is not { } package)
            return false;
        if (!package.packageImage.IsNullOrEmpty())
            SetTextrue(package.packageImage);
        labelGoodsName.Node.SetActive(true);
        if (!package.packageName.IsNullOrEmpty())
            labelGoodsName.Text = package.packageName.GetRegionString();
        labelGoodsValue.Node.SetActive(false);
        // The badge is the label's parent node, so hiding it takes the background along with the
        // text.
        if (labelValueQuality.Exists() && labelValueQuality.Node.Parent is { } badge)
        {
            badge.SetActive(goods.worth > 0);
            if (goods.worth > 0)
                labelValueQuality.Text = "352003".GetRegionString(goods.worth);
        }
        return true;
    }

    void ShowGoods(ShopGoods goods, ItemTable item)
    {
        labelValueQuality.OrNull()?.Node.Parent.OrNull()?.SetActive(false);
        var kind = item.type1;
        // The amount is hidden for equipment, costumes, passives and costume suits, which show
        // their name instead.
        labelGoodsValue.Node.SetActive(
            kind
                is not (
                    ObjectType1st.Equipment
                    or ObjectType1st.Costume
                    or ObjectType1st.Passive
                    or ObjectType1st.CostumeSuit
                )
        );
        // The bonus is part of realamount and is split off for display: realamount 1200 with
        // fakeamount 200 reads "1,000+200". An amount below 1 leaves the label empty.
        labelGoodsValue.Text =
            goods.realamount < 1 ? ""
            : goods.fakeamount > 0 ? $"{goods.realamount - goods.fakeamount:#,###}+{goods.fakeamount:#,###}"
            : $"{goods.realamount:#,###}";

        labelGoodsName.Node.SetActive(
            goods.IsTable
                || kind
                    is ObjectType1st.Equipment
                        or ObjectType1st.Costume
                        or ObjectType1st.Passive
                        or ObjectType1st.Equipment_Book
                        or ObjectType1st.Passive_Book
                        or ObjectType1st.CostumeSuit
        );
        // The text is set even while the label is hidden, because UI_ShopPromotion takes its title
        // from here when the goods have no name of their own.
        labelGoodsName.Text = ShopNames.Of(goods, item);

        // A picture named by the goods themselves goes before any icon derived from the item's
        // kind.
        if (!goods.imagestring.IsNullOrEmpty())
            SetTextrue(goods.imagestring);
        // A costume shows its own icon too: left as it was, a reused slot would show the goods that it held before.
        else if (kind is ObjectType1st.Equipment or ObjectType1st.Passive or ObjectType1st.Costume)
        {
            spriteGoods.Node.SetActive(false);
            texGoods.TrySetActive(false);
            spriteItem.Node.SetActive(true);
            // Costume icons are looked up by the item's own id, equipment and passives by the row
            // that the item refers to.
            spriteItem.SetSprite(kind, kind == ObjectType1st.Costume ? item.id : item.refTableId, large: true);
        }
        else if (kind is ObjectType1st.Equipment_Book or ObjectType1st.Passive_Book)
            SetTextrue(kind == ObjectType1st.Equipment_Book ? "icon_LGequipmentBook" : "icon_LGpassiveBook");
    }

    void StartSaleCountdown(ShopGoods goods)
    {
        // Cleared for every fill, or a reused slot would report new goods as ended because the
        // previous ones were.
        isTimeOut = false;
        if (goods.endticks < 1)
        {
            isCooltime = false;
            return;
        }
        labelTimeLimited.Node.SetActive(true);
        var system = CoolTimeSystem.instance;
        // A countdown already running for these goods is kept, since several slots or fills can
        // share one id. A new one gets the ticks left by the server's clock: an end at 5000 with
        // the server at 4200 gives 800.
        if (!system.IsAvailableCoolTime(CoolTimeType.Shop, goods.id))
            system.setCoolTime(
                CoolTimeType.Shop,
                goods.id,
                goods.endticks - TimeManager.serverTimeTick,
                goods.endticks,
                null
            );
        isCooltime = true;
    }
}
