/*
 * Puts one shop offer or one mail before the player with a confirm and a cancel button, and runs
 * the caller's action for whichever is pressed. PurchasePopupInfo and MailPopupInfo are the two
 * ways in; both go through ShowForm, which switches between the shop and mail forms, stores the
 * two actions and words the buttons. Neither of them shows the popup itself. The mail's reward
 * card is created for each mail and destroyed on hiding or before the next one.
 */
namespace Fivefold.Client.Contents.Shop.Goods;

/// <summary>Shows goods or a mail once more before the player takes it.</summary>
public class UI_Popup_PurchaseConfirm : PopupBase
{
    /// <summary>The mailbox's own title, which a mail shown once more keeps rather than the last goods' title.</summary>
    const string MailTitleKey = "9600042";

    public Label? titleLabel;
    public Label confirmLabel = null!;
    public Label cancelLabel = null!;
    public Label mailTitleLabel = null!;
    public Label mailDescLabel = null!;
    public Grid btnGrid = null!;
    public Button confirmBtn = null!;
    public Button cancelBtn = null!;
    public Node mail = null!;
    public Node shop = null!;

    /// <summary>The mail's text block, which moves up when the mail has no text.</summary>
    public Node moveMail = null!;
    public UI_ShopSlot slotPakage = null!;
    public UI_ShopSlot slotDefault = null!;
    public UI_RewardItem_Base itemBase = null!;
    public Node itemPivot = null!;
    public Vector3 moveMailPos = new(0, -110, 0);

    /// <summary>
    /// The text block's position as laid out, read once in OnCreate; MailPopupInfo returns the
    /// block to it after a mail without text has moved it to moveMailPos.
    /// </summary>
    private Vector3 moveMailOriPos;
    private UI_RewardItem? mailReward;
    private Action? onClickConfirmEvent;
    private Action? onClickCancelEvent;

    public void PurchasePopupInfo(
        ShopGoods goods,
        ShopType type,
        string title,
        string confirmKey,
        string cancelKey,
        Action? onClickConfirm,
        Action? onClickCancel,
        ButtonType btnType
    )
    {
        ShowForm(shop, confirmKey, cancelKey, onClickConfirm, onClickCancel, btnType);
        // An empty title leaves the label as the last use set it; the empty button keys in
        // ShowForm work the same way.
        if (title != "")
            titleLabel.TrySetText(title);

        var tables = TableManager.instance;
        // Goods other than packages get a missing picture or name from their shop row and item
        // row. The values are written into the caller's own record, so they remain there after the
        // popup closes. A package needs neither, as its slot reads both from the package table.
        if (type != ShopType.Pakage)
        {
            if (goods.imagestring.IsNullOrEmpty() && tables.getShopTable(goods.id) is { } row)
                goods.imagestring = row.data.imagestring;
            if (goods.namestring.IsNullOrEmpty() && tables.getItemTable(goods.itemid) is { } item)
                goods.namestring = item.nameStringId;
        }
        var (used, unused) = type == ShopType.Pakage ? (slotPakage, slotDefault) : (slotDefault, slotPakage);
        unused.Node.SetActive(false);
        used.Node.SetActive(true);
        used.SetShopSlot(goods, false);
    }

    public void MailPopupInfo(
        MAIL_DATA letter,
        string confirmKey,
        string cancelKey,
        Action? onClickConfirm,
        Action? onClickCancel,
        ButtonType btnType
    )
    {
        ShowForm(mail, confirmKey, cancelKey, onClickConfirm, onClickCancel, btnType);
        titleLabel.TrySetText(MailTitleKey.GetRegionString());
        mailTitleLabel.Text = letter.title;
        var hasText = !letter.text.IsNullOrEmpty();
        mailDescLabel.Text = hasText ? letter.text : "";
        moveMail.LocalPosition = hasText ? moveMailOriPos : moveMailPos;

        // The popup can be filled again without being hidden in between, so the previous card goes
        // first; otherwise two would sit under the pivot.
        DropReward();
        // A mail whose item id has no row in the item table shows its text alone.
        if (
            TableManager.instance.getItemTable(letter.itemid) is not null
            && itemBase.getRewardItemTemplate(ObjectType1st.Wealth) is { } template
        )
        {
            mailReward = itemPivot.AddShown<UI_RewardItem>(template);
            mailReward.setItem(letter.itemid, letter.count);
        }
    }

    public void SetButton(ButtonType btnType)
    {
        confirmBtn.Node.SetActive(true);
        cancelBtn.Node.SetActive(btnType != ButtonType.JustConfirm);
        btnGrid.Reposition();
    }

    public void confrim()
    {
        // Hiding comes before the action, so that an action which opens this popup again does not
        // have it closed straight afterwards.
        hide();
        onClickConfirmEvent?.Invoke();
    }

    public void cancel()
    {
        hide();
        onClickCancelEvent?.Invoke();
    }

    public override void onHiddenEvent()
    {
        base.onHiddenEvent();
        DropReward();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        moveMailOriPos = moveMail.LocalPosition;
        confirmBtn.OnClick.Set(confrim);
        cancelBtn.OnClick.Set(cancel);
    }

    void ShowForm(
        Node form,
        string confirmKey,
        string cancelKey,
        Action? onConfirm,
        Action? onCancel,
        ButtonType buttons
    )
    {
        mail.SetActive(form == mail);
        shop.SetActive(form == shop);
        SetButton(buttons);
        (onClickConfirmEvent, onClickCancelEvent) = (onConfirm, onCancel);
        if (confirmKey != "")
            confirmLabel.Text = confirmKey.GetRegionString();
        if (cancelKey != "")
            cancelLabel.Text = cancelKey.GetRegionString();
    }

    void DropReward()
    {
        // OrNull covers both no card yet and a card already destroyed, so this can be called at
        // any time.
        mailReward.OrNull()?.Node.Destroy();
        mailReward = null;
    }
}
