namespace Fivefold.Client.Contents.Shop.Goods;

/// <summary>Shows goods or a mail once more before the player takes it.</summary>
public class UI_Popup_PurchaseConfirm : PopupBase
{
    public Label titleLabel = null!;
    public Label confirmLabel = null!;
    public Label cancelLabel = null!;
    public Label mailTitleLabel = null!;
    public Label mailDescLabel = null!;
    public Grid btnGrid = null!;
    public Button confirmBtn = null!;
    public Button cancelBtn = null!;
    public Node mail = null!;
    public Node shop = null!;
    public UI_ShopSlot slotPakage = null!;
    public UI_ShopSlot slotDefault = null!;
    public UI_RewardItem mailReward = null!;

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
        if (title != "")
            titleLabel.Text = title;

        var (used, unused) = type == ShopType.Pakage ? (slotPakage, slotDefault) : (slotDefault, slotPakage);
        unused.Node.SetActive(false);
        used.Node.SetActive(true);
        used.SetShopSlot(goods);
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
        mailTitleLabel.Text = letter.title;
        mailDescLabel.Text = letter.text.IsNullOrEmpty() ? "" : letter.text;
        mailReward.Node.SetActive(letter.itemid > 0);
        if (letter.itemid > 0)
            mailReward.setItem(letter.itemid, letter.count);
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
        UIHelper.ResetFormatKey(confirmLabel, confirmKey);
        UIHelper.ResetFormatKey(cancelLabel, cancelKey);
        confirmBtn.OnClick.Set(hide + onConfirm);
        cancelBtn.OnClick.Set(hide + onCancel);
        cancelBtn.Node.SetActive(buttons != ButtonType.JustConfirm);
        btnGrid.Reposition();
    }
}
