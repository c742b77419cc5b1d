/*
 * Draws one line of the mailbox and passes its clicks and its expiry back through the callbacks
 * given to SetMail. SetMail fills the labels, leaving shop mails to ShowShopMail. From then on
 * OnUpdate rewrites the remaining time from CoolTimeSystem, reading the timer that UI_Popup_Mail's
 * TakePage started under the mail's idx. A slot is given other mails as the list is refilled, so
 * mailData decides what a click or a frame acts on.
 */
namespace Fivefold.Client.Contents.Shop.Mail;

/// <summary>One mail of the mailbox: what it holds, how long it waits, and the button that takes it.</summary>
public class UI_MailSlot : Component
{
    public UI_RewardItemSlot reward = null!;
    public Label labelLimit = null!;
    public Button btnGetMaill = null!;
    public Node objNormal = null!;
    public Node objReward = null!;
    public Node objText = null!;
    public Node objShop = null!;
    public Label labelNormalName = null!;
    public Label labelNormalDesc = null!;
    public Label labelNormalText = null!;
    public Label labelShopName = null!;

    public MAIL_DATA? mailData { get; private set; }

    private Action<MAIL_DATA>? mailRefreshRemove;
    private Action<MAIL_DATA>? getReward;

    /// <summary>
    /// An end time left at its default falls in year 1 and counts as no end; with no mail held this
    /// is false too.
    /// </summary>
    bool HasEnd => mailData is { endtime.Year: >= 2 };

    public void SetMail(MailType kind, MAIL_DATA mail, Action<MAIL_DATA>? refreshRemove, Action<MAIL_DATA>? get)
    {
        (mailRefreshRemove, getReward, mailData) = (refreshRemove, get, mail);
        var tables = TableManager.instance;
        var item = tables.getItemTable(mail.itemid);
        // Both nodes are set afresh because the slot may last have shown a package, for which
        // ShowShopMail swaps them.
        objNormal.SetActive(true);
        objShop.SetActive(false);
        reward.Node.SetActive(item is not null);
        objReward.SetActive(item is not null);
        objText.SetActive(item is null);
        // Written onto the mail itself: the popup's GetReward reads it to choose between a yes/no
        // question and the gift box.
        mail.isText = item is null;

        if (kind == MailType.Shop)
            ShowShopMail(mail, item);
        else
        {
            // A message without goods shows its text beneath the title, where a gift shows what it holds.
            labelNormalName.Text = mail.title;
            labelNormalText.Text = mail.text.IsNullOrEmpty() ? mail.title : mail.text;
            if (item is not null)
            {
                // A package is named by its own table row, which refTableId points to; other items
                // show their name and the count.
                labelNormalDesc.Text = tables.getPackageTable(item.refTableId) is { } package
                    ? package.packageName.GetRegionString()
                    : $"{item.nameStringId.GetRegionString()} {"282007".GetRegionString(mail.count)}";
                reward.SetItem(mail.itemid, mail.count);
            }
        }
        // Written once here, since OnUpdate leaves a mail without an end alone.
        if (!HasEnd)
            labelLimit.Text = "282005".GetRegionString();
    }

    public void OnClickGetReward()
    {
        // An expired line has already dropped its mail, so a press on it does nothing.
        if (mailData is { } mail)
            getReward?.Invoke(mail);
    }

    protected override void OnCreate() => btnGetMaill.OnClick.Set(OnClickGetReward);

    protected override void OnUpdate()
    {
        if (mailData is not { } mail || !HasEnd)
            return;
        if (CoolTimeSystem.instance.IsAvailableCoolTime(CoolTimeType.Mail, mail.idx))
            labelLimit.Text = CoolTimeSystem.instance.getStringValue(CoolTimeType.Mail, mail.idx);
        else
        {
            // A mail whose time ran out leaves the list the first time its line is on screen.
            mailData = null;
            // The callback refills the list and may hand this very slot its next mail through
            // SetMail, so mailData has to be cleared before the call; cleared after it, the new
            // mail would be lost.
            mailRefreshRemove?.Invoke(mail);
        }
    }

    void ShowShopMail(MAIL_DATA mail, ItemTable? item)
    {
        var tables = TableManager.instance;
        if (tables.getShopTable(mail.shopid) is not { } row)
        {
            // Without its shop row the mail still shows what it holds.
            Log.Warning($"shop id : {mail.shopid} is null");
            labelNormalName.Text = item is null ? mail.title : ShopNames.OfItem(item);
            labelNormalDesc.Text = item is null ? mail.text : "282007".GetRegionString(mail.count);
            if (item is not null)
                reward.SetItem(mail.itemid, mail.count);
            return;
        }
        if (item is null)
        {
            (labelNormalName.Text, labelNormalDesc.Text) = (mail.title, mail.text);
            return;
        }

        var isPackage = item.type1 == ObjectType1st.Package;
        objNormal.SetActive(!isPackage);
        objShop.SetActive(isPackage);
        // A count of 0 is drawn as 1.
        reward.SetItem(mail.itemid, Math.Max(mail.count, 1));
        // A package takes its title from the first source that has one: the shop row's name, the
        // package table, then the item. Other goods show the row's realamount, not the mail's
        // count.
        var goods = row.data;
        if (isPackage)
            labelShopName.Text =
                !goods.namestring.IsNullOrEmpty() ? goods.namestring.GetRegionString()
                : tables.getPackageTable(item.refTableId) is { } package ? package.packageName.GetRegionString()
                : ShopNames.OfItem(item);
        else
        {
            labelNormalName.Text = ShopNames.Of(goods, item);
            labelNormalDesc.Text =
                $"{item.nameStringId.GetRegionString()} {"282007".GetRegionString(goods.realamount)}";
        }
    }
}
