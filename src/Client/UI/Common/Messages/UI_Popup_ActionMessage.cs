/*
 * Fills a popup with a title, a text, goods lines and buttons, and runs the caller's callback for
 * the button pressed. tradeGoodsPopupInfo, exhaustionPopupInfo and popupInfo first store callbacks
 * and captions through SetActions, then pass texts, lines and a button layout to setMessageInfo.
 * That order matters, because setButtonObject may overwrite a caption that SetActions has just
 * written. The tradeGoodsPopupInfo overloads also choose the shop that goShop opens later.
 * Callbacks, shopType and askedIn stay in fields between filling the box and the press that uses
 * them.
 */
namespace Fivefold.Client.UI.Common.Messages;

/// <summary>Asks before an action that costs energy, action points, a currency or items, or says what is missing.</summary>
public sealed partial class UI_Popup_ActionMessage : PopupBase
{
    private const string strFatigue = "iconf_battery_insuf";
    private const string strNightTime = "icon_nighttime";

    public Label titleLabel = null!;
    public Label desLabel = null!;
    public Node[] goodsObjects = [];
    public Sprite[] iconSprite = [];
    public Label[] ValueLabel = [];
    public Grid goodsGrid = null!;
    public Button confirmBtn = null!;
    public Button cancelBtn = null!;
    public Button goShopBtn = null!;
    public Label confirmLabel = null!;
    public Label cancelLabel = null!;
    public Grid gridBtn = null!;
    public UI_Button_UseFatigue useFatigueBtn = null!;

    private Action? onClickConfirmEvent;
    private Action? onClickCancelEvent;
    private ShopType shopType;

    /// <summary>Confirming leaves the box up, since the energy effect still has to play on it.</summary>
    private bool dontHide;

    /// <summary>The content that the box was asked in.</summary>
    private ContentType askedIn;

    /// <summary>
    /// Prices the action in a currency. The caller decides isLack; it is not worked out from the
    /// holdings here, and btnType counts only when it is true.
    /// </summary>
    public void tradeGoodsPopupInfo(
        string titleKey,
        string descKey,
        string? confirmKey,
        string? cancelKey,
        WealthType wealthType,
        int price,
        bool isLack,
        Action? onClickConfirm,
        Action? onClickCancel,
        ButtonType btnType
    )
    {
        SetActions(onClickConfirm, onClickCancel, confirmKey, cancelKey);
        OfferInShop(wealthType);
        // A lack shows what is missing, not the price: at a price of 500 with 120 held the line
        // reads 380, otherwise 500.
        var line = new Goods(PopupIcon(wealthType), isLack ? price - Holdings.Of(wealthType) : price);
        setMessageInfo(titleKey, descKey, [line], isLack, isLack ? btnType : ButtonType.ConfirmAndCancel);
    }

    public void tradeGoodsPopupInfo(
        string titleKey,
        string descKey,
        string? confirmKey,
        string? cancelKey,
        long needItemId,
        int price,
        bool isLack,
        Action? onClickConfirm,
        Action? onClickCancel,
        ButtonType btnType
    )
    {
        SetActions(onClickConfirm, onClickCancel, confirmKey, cancelKey);
        // A currency's item id doubles as its WealthType value, hence the cast; other items lead
        // to the matter shop.
        if (Holdings.IsCurrency(needItemId))
            OfferInShop((WealthType)needItemId);
        else
            shopType = ShopType.matter;

        // An id without a table row gives a line with an empty icon name instead of failing here.
        var row = TableManager.instance.getItemTable(needItemId);
        var line = new Goods(row?.sprite_default ?? "", isLack ? price - Holdings.Of(needItemId, row) : price);
        setMessageInfo(titleKey, descKey, [line], isLack, isLack ? btnType : ButtonType.ConfirmAndCancel);
    }

    public void exhaustionPopupInfo(
        string titleKey,
        string descKey,
        string? confirmKey,
        int exhaustion,
        bool isLack,
        Action? onClickConfirm,
        ButtonType btnType
    )
    {
        SetActions(onClickConfirm, onClickCancelEvent, confirmKey, null);
        // The cost is negated, so 5 shows as -5 with or without the warning colour; the sign comes
        // from the number, not from IsMinus.
        setMessageInfo(
            titleKey,
            descKey,
            [new Goods(strFatigue, -exhaustion)],
            isLack,
            isLack ? btnType : ButtonType.JustConfirm
        );
    }

    /// <summary>Always offers confirm and cancel, whatever <paramref name="btnType"/> is.</summary>
    public void popupInfo(
        string titleKey,
        string descKey,
        string? confirmKey,
        string? cancelKey,
        string icon,
        int amount,
        bool isLack,
        Action? onClickConfirm,
        Action? onClickCancel,
        ButtonType btnType,
        bool isMinus
    )
    {
        SetActions(onClickConfirm, onClickCancel, confirmKey, cancelKey);
        setMessageInfo(titleKey, descKey, [new Goods(icon, amount, isMinus)], isLack, ButtonType.ConfirmAndCancel);
    }

    public void confrim()
    {
        // Hiding comes before the callback, which may fill and open this same box again; hiding
        // afterwards would close the new one.
        if (!dontHide)
            hide();
        onClickConfirmEvent?.Invoke();
    }

    public void cancel()
    {
        hide();
        onClickCancelEvent?.Invoke();
    }

    /// <summary>
    /// Opens the shop over the screen that the box was asked on. A box left standing as a bout began beneath it, as
    /// the energy's box over a league's start, opens none: the shop stood over the bout, and its close put the
    /// face-off back over the fighters, where the bout then stood for ever.
    /// </summary>
    public void goShop()
    {
        hide();
        // The content check runs first, so a changed content never reaches Open, and the broadcast
        // goes out only when Open returns true.
        if (CoreSystemContainer.Contents.currContentType == askedIn && ShopShortcut.Open(shopType, Refresh))
            Messenger.Broadcast(MessengerType.ShopBtnSetting, false);
    }

    public void Refresh() => UIHelper.refreshUI?.Invoke();

    public override void onHiddenEvent()
    {
        base.onHiddenEvent();
        // Cleared on hiding as well as in SetActions, so the flag holds for one showing and must
        // be set after the box is filled.
        dontHide = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        confirmBtn.OnClick.Set(confrim);
        cancelBtn.OnClick.Set(cancel);
        goShopBtn.OnClick.Set(goShop);
    }

    private static string PopupIcon(WealthType currency) => ProfileData.GetWealthData(currency)?.sprite_popup ?? "";

    private void OfferInShop(WealthType currency) =>
        shopType = currency switch
        {
            WealthType.Cash => ShopType.Cash,
            WealthType.Gold => ShopType.Gold,
            _ => shopType,
        };

    private void SetActions(Action? onConfirm, Action? onCancel, string? confirmKey, string? cancelKey)
    {
        dontHide = false;
        onClickConfirmEvent = onConfirm;
        onClickCancelEvent = onCancel;
        // Without a key a button says what it does by default, not what the last box had it say.
        confirmLabel.Text = (Cell.IsEmpty(confirmKey) ? CommonTexts.Confirm : confirmKey).GetRegionString();
        cancelLabel.Text = (Cell.IsEmpty(cancelKey) ? CommonTexts.Cancel : cancelKey).GetRegionString();
    }

    private void setMessageInfo(string titleKey, string descKey, Goods[] lines, bool warn, ButtonType buttons)
    {
        // Recorded at every filling, since goShop compares it with the content current at the time
        // of the press.
        askedIn = CoreSystemContainer.Contents.currContentType;
        titleLabel.Text = " " + titleKey.GetRegionString();
        desLabel.Text = " " + descKey.GetRegionString();
        setGoods(lines, warn);
        // None skips the layout step, so the button nodes stay as they are and the captions from
        // SetActions stand.
        if (buttons != ButtonType.None)
            setButtonObject(buttons);
    }

    private void setGoods(Goods[] lines, bool warn)
    {
        // Nodes past the last line are switched off, so a single line leaves only the first node
        // showing.
        foreach (var (position, node) in goodsObjects.Index())
            node.SetActive(position < lines.Length);
        // Zip stops at the shortest of the three, so a line without a matching sprite and label is
        // not drawn.
        foreach (var (line, icon, amount) in lines.Zip(iconSprite, ValueLabel))
        {
            icon.SpriteName = line.Icon;
            // IsMinus shows only in the red form: 1500 becomes "- 1,500" with a warning and
            // "1,500" without, given a comma as group separator.
            amount.Text = warn ? $"[E04242]{(line.IsMinus ? "- " : "")}{line.Amount:n0}[-]" : $"{line.Amount:n0}";
        }

        goodsGrid.Reposition();
    }

    private void setButtonObject(ButtonType buttons)
    {
        // ConfrimAndShop puts the shop button in place of confirm and keeps cancel; JustConfirm
        // leaves confirm alone; other layouts show confirm and cancel.
        confirmBtn.Node.SetActive(buttons != ButtonType.ConfrimAndShop);
        cancelBtn.Node.SetActive(buttons != ButtonType.JustConfirm);
        goShopBtn.Node.SetActive(buttons == ButtonType.ConfrimAndShop);
        // These two layouts use fixed captions, so a cancelKey given with ConfrimAndShop, or a
        // confirmKey with JustConfirm, is not what the player sees.
        if (buttons == ButtonType.ConfrimAndShop)
            cancelLabel.Text = CommonTexts.No.GetRegionString();
        if (buttons == ButtonType.JustConfirm)
            confirmLabel.Text = CommonTexts.Confirm.GetRegionString();
        gridBtn.Reposition();
    }

    /// <summary>
    /// Amount may be negative and then carries its own sign; IsMinus is for a positive amount that
    /// should read as a cost.
    /// </summary>
    private readonly record struct Goods(string Icon, int Amount, bool IsMinus = false);
}
