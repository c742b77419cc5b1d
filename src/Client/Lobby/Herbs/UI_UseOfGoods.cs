/*
 * Shows a price and keeps its button and colours in step with the player's wealth. settingBtn
 * binds currency, price and callback; refreshBtn changes the price alone; RefreshBtn, also called
 * by ProfileData, works out the shortage again and redraws through refresh. A press reports the
 * shortage as it stands at that moment, together with the currency.
 */
namespace Fivefold.Client.Lobby.Herbs;

/// <summary>A button with a price. A shortage turns the price red and is reported with the press; the caller decides what follows.</summary>
public class UI_UseOfGoods : Component
{
    public enum GoodsType
    {
        Cash,
        Gold,
        LargeBlackcoin,
        Blackcoin,
        Trainingpoint,
        Equipmentbook,
        Passivebook,
        etc,
        none,
    }

    public Sprite sprite_Goods = null!;
    public Label label_Num = null!;
    public Label? label_Name;
    public Button btn_ok = null!;

    private bool isDisabled;

    public GoodsType eType { get; private set; }
    public int costOfGoods { get; private set; }
    public int currWealth { get; set; }
    public int needWealth { get; private set; }
    public bool lack { get; private set; }
    public int getCount => costOfGoods;

    protected override void OnCreate() => ProfileData.addListener(RefreshBtn);

    /// <summary>
    /// Must mirror OnCreate, or ProfileData would go on calling a destroyed button.
    /// </summary>
    protected override void OnDestroy() => ProfileData.removeListener(RefreshBtn);

    public void settingBtn(GoodsType type, int count, string name, Action<bool, WealthType> callback)
    {
        eType = type;
        // A new setup lifts an earlier disable, so a caller that wants the button shut must call
        // disable afterwards.
        isDisabled = false;
        // Stands for goods without a currency of their own; their icon is left as it was.
        var currency = type == GoodsType.none ? WealthType.Gold : WealthType.Free;
        if (CurrencyOf(type) is var (icon, wealth))
        {
            sprite_Goods.SpriteName = icon;
            currency = wealth;
        }
        if (label_Name.Exists())
            label_Name.Text = TableManager.instance.getString(name);
        refreshBtn(count);
        btn_ok.OnClick.Set(() => callback(hasNotEnoughWealth(), currency));
    }

    public void refreshBtn(int count)
    {
        costOfGoods = count;
        label_Num.Text = $"{count:n0}";
        RefreshBtn();
    }

    public void RefreshBtn()
    {
        lack = hasNotEnoughWealth();
        refresh();
    }

    public bool hasNotEnoughWealth()
    {
        // Goods without a currency keep the currWealth set from outside. A missing wealth record
        // counts as 0.
        if (CurrencyOf(eType) is var (_, wealth))
            currWealth = ProfileData.GetWealthData(wealth)?.getValue() ?? 0;
        // Negative when there is more than enough: a cost of 300 against 500 gives -200.
        needWealth = costOfGoods - currWealth;
        return currWealth < costOfGoods;
    }

    public void refresh()
    {
        // A price of 0 shuts the button, just as disable does.
        var isOpen = getCount != 0 && !isDisabled;
        ShowOpen(isOpen);
        // Runs after ShowOpen, which paints the price white and would wipe out the red. A shut
        // button stays grey even when money is short.
        if (isOpen)
            goodsLack(lack);
    }

    public void goodsLack(bool isLacking) => label_Num.Color = isLacking ? Color.Red : Color.White;

    /// <summary>Keeps the button shut, whatever the wallet does, until it is enabled or set up again.</summary>
    public void disable(bool value)
    {
        isDisabled = value;
        refresh();
    }

    public void active(bool value) => Node.SetActive(value);

    /// <summary>
    /// Both black coin kinds draw on the same wealth and differ only in icon.
    /// </summary>
    private static (string Icon, WealthType Wealth)? CurrencyOf(GoodsType type) =>
        type switch
        {
            GoodsType.Cash => ("icon_cash", WealthType.Cash),
            GoodsType.Gold => ("icon_gold", WealthType.Gold),
            GoodsType.LargeBlackcoin => ("icon_LGblackmarketcoin", WealthType.BlackMarketCoin),
            GoodsType.Blackcoin => ("icon_blackMarketCoin", WealthType.BlackMarketCoin),
            GoodsType.Trainingpoint => ("icon_trainingPoint", WealthType.TrainingPoint),
            _ => null,
        };

    private void ShowOpen(bool isOpen)
    {
        btn_ok.Interactable = isOpen;
        label_Num.Color = isOpen ? Color.White : Color.Gray;
        if (label_Name.Exists())
            label_Name.Color = label_Num.Color;
    }
}
