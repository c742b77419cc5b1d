namespace Fivefold.Client.Contents.Shop.Mail;

/// <summary>
/// The mailbox: a tab of messages and gifts, and one of goods bought in the shop. Each loads page by page as the list
/// is pulled past its end; a mail is taken on its own, or the gifts all at once.
/// </summary>
public class UI_Popup_Mail : PopupBase
{
    /// <summary>How far past the last line a pull asks for the next page, in lines.</summary>
    const int PagingLines = 8;

    public RecycleScroll scroll = null!;
    public UI_Tab[] tabs = [];
    public Label labelDesc = null!;
    public Label labelMailCount = null!;
    public Node nonMail = null!;
    public Button btnAllGetMail = null!;
    public Label labelBtnAllGetMail = null!;
    public Node mailSlot = null!;
    public float slotHeight = 80;

    private bool isInit;
    private List<MAIL_DATA>? mailNormalDatas;
    private List<MAIL_DATA>? mailShopDatas;
    private List<MAIL_DATA> mailDatas = [];
    private TabData? selectTab;
    private MailType selectMailType;
    private bool isAwake;
    private int allGetItemCount;
    private long lastMailIndex = -1;

    /// <summary>The content beneath the box when it was asked to open; it opens when its first page comes.</summary>
    private ContentType openedOver;

    /// <summary>Whether the dojo was up as the box opened, so that the box hid it behind the backdrop.</summary>
    private bool hidTheDojo;

    /// <summary>The question that taking a mail asks, which goes with the box.</summary>
    private PopupBase? asking;

    /// <summary>The tab that the next show opens on: the messages, unless the caller asked for another.</summary>
    private MailType openOn = MailType.Normal;

    public MailType shownKind => selectMailType;

    /// <summary>The mails loaded for the tab shown, in the server's order.</summary>
    public IReadOnlyList<MAIL_DATA> loaded => mailDatas;

    public override void show()
    {
        if (!isAwake)
            Awake();
        openedOver = CoreSystemContainer.Contents.currContentType;
        SetTab(tabs[(int)openOn].data, true);
        openOn = MailType.Normal;
        nonMail.SetActive(false);
    }

    /// <summary>Opens the box on the given tab, such as the purchases, where goods just bought wait.</summary>
    public static void ShowOn(MailType kind)
    {
        var popups = CachingPopupContainer.instance;
        if (popups.getCashedPopup<UI_Popup_Mail>(CachingPopupType.MailPopup) is { } box)
            box.openOn = kind;
        popups.showCachedPopup(CachingPopupType.MailPopup);
    }

    /// <summary>
    /// The box lies over the screen that it was opened on, and goes when a content is entered beneath it, such as a bout
    /// whose start was pressed a moment before: over the bout, a reward taken from it would hide the fighters for good.
    /// A box whose first page comes after such a change does not open at all, and the question of a mail asked in the box
    /// goes with it: left over the bout, it took the mail there.
    /// </summary>
    public override void contentDispatcher(ContentType type)
    {
        if (popupState == PopupState.Hide)
            return;
        hide();
        // Only the box asks while it is open, so a question still up is its own.
        if (asking is { popupState: not PopupState.Hide } question && question.Node.ActiveSelf)
            question.hide();
        asking = null;
    }

    public override void onHiddenEvent()
    {
        base.onHiddenEvent();
        // Nothing else brings the dojo back when the box closes over the lobby; over a screen that hid it first, such
        // as the shop, the dojo stays hidden until that screen goes.
        if (hidTheDojo)
            UIHelper.activeBack(true);
        hidTheDojo = false;
        lastMailIndex = -1;
        mailNormalDatas = mailShopDatas = null;
        mailDatas = [];
        selectTab = null;
        CoolTimeSystem.instance.AllStopTimer(CoolTimeType.Mail);
        Messenger.Broadcast(MessengerType.RefreshAlramTopUI);
        UIHelper.refreshUI?.Invoke();
    }

    public void SetTab(TabData? tab, bool isShow)
    {
        if (tab is null)
            return;
        // The box forgets its tab when it closes, but the tab keeps its mark, so every tab but the new one loses it.
        foreach (var line in tabs)
            line.data.isEnable = false;
        tab.isEnable = true;
        selectTab = tab;
        selectMailType = (MailType)tab.id;
        var isNormal = selectMailType == MailType.Normal;
        mailDatas = (isNormal ? mailNormalDatas : mailShopDatas) ?? [];
        ProfileData.mailCount = isNormal ? ProfileData.normalMailCount : ProfileData.shopMailCount;
        SetLastIndex();
        if ((isNormal ? mailNormalDatas : mailShopDatas) is not null)
        {
            nonMail.SetActive(mailDatas.Count == 0);
            SetList();
            SetLabel();
        }
        else
            GetMail(selectMailType, isShow);

        btnAllGetMail.Node.SetActive(isNormal);
        foreach (var line in tabs)
            line.SetData(line.data);
        labelDesc.Node.SetActive(isNormal);
        if (isNormal)
            labelDesc.Text = "283001".GetRegionString();
    }

    public void OnClickTab(TabData tab)
    {
        if (selectTab is not null && tab != selectTab)
            SetTab(tab, false);
    }

    public void SetAlam()
    {
        tabs[1].data.alram = ProfileData.shopMailCount > 0;
        tabs[0].data.alram = ProfileData.normalMailCount > 0;
        foreach (var line in tabs)
            line.SetAlram();
    }

    public void GetMail(MailType kind, bool isShow) =>
        NetworkManager.instance.reqGetMailBox(
            kind,
            lastMailIndex,
            response =>
            {
                if (!this.Exists())
                    return;
                var reply = response.Require<ToC_GetMailBox>();
                if (
                    kind != selectMailType && !isShow
                    || isShow && openedOver != CoreSystemContainer.Contents.currContentType
                )
                    return;
                TakePage(kind, reply);
                if (isShow)
                {
                    hidTheDojo = UIManager.instance.currScene.OrNull()?.IsActive == true;
                    base.show();
                }
                nonMail.SetActive(mailDatas.Count == 0);
                SetList();
                SetLabel();
            }
        );

    public void SetLastIndex() => lastMailIndex = mailDatas is [.., var last] ? last.idx : -1;

    public void SetList()
    {
        allGetItemCount = 0;
        if (!isInit)
        {
            scroll.setRefreshCallback(onRefresh);
            scroll.instantiateScroll(mailSlot, mailDatas.Count);
        }
        else
            scroll.resize(mailDatas.Count);
        scroll.setScrollPotistion(0);
        EnableTakeAll();
        SetAlam();
        isInit = true;
    }

    public void SetLabel() => labelMailCount.Text = $"{mailDatas.Count}/{ProfileData.mailCount}";

    /// <summary>
    /// Asks for the next page when the list is pulled past its end, or has come to it: the wheel stops at the end
    /// rather than pulling past it.
    /// </summary>
    public void OnDragFinished()
    {
        var bounds = scroll.scrollView.Bounds;
        var end = new Vector2(bounds.Max.X, bounds.Max.Y - PagingLines * slotHeight);
        var isPulledPast = scroll.panel.ConstrainOffset(bounds.Min, end).Y < 0;
        var isAtEnd = scroll.panel.View.Min.Y - bounds.Min.Y < slotHeight / 2;
        if ((isPulledPast || isAtEnd) && mailDatas.Count < ProfileData.mailCount)
            GetMail(selectMailType, false);
    }

    public void GetReward(MAIL_DATA? mail)
    {
        if (mail is null)
            return;
        var tables = TableManager.instance;
        switch (mail.mailtype)
        {
            case nameof(MailType.Normal) when mail.isText:
                asking = UIHelper.showYesNoMessageBox(
                    mail.title,
                    mail.text,
                    () => GetShop(mail),
                    null,
                    "112033".GetRegionString(),
                    "112022".GetRegionString()
                );
                break;
            case nameof(MailType.Normal):
                asking = UIHelper.ShowMailPopup(
                    mail,
                    "282006",
                    "112017",
                    () => GetShop(mail),
                    null,
                    ButtonType.JustConfirm
                );
                break;
            case nameof(MailType.Shop):
                var goods = tables.getShopTable(mail.shopid)?.data.Copy() ?? new ShopGoods { id = mail.shopid };
                if (goods.itemid == 0)
                    (goods.itemid, goods.realamount) = (mail.itemid, mail.count);
                var isPackage = tables.getItemTable(mail.itemid)?.type1 == ObjectType1st.Package;
                // The goods are bought already: no price, limit or new mark.
                (goods.IsTable, goods.buylimitcount, goods.newtag, goods.endticks) = (true, 0, false, 0);
                asking = UIHelper.ShowBuyShopPopup(
                    goods,
                    isPackage ? ShopType.Pakage : ShopType.Cash,
                    "283003".GetRegionString(),
                    "282006",
                    "112017",
                    () => GetShop(mail),
                    null,
                    ButtonType.ConfirmAndCancel
                );
                break;
        }
    }

    public void GetShop(MAIL_DATA mail) =>
        NetworkManager.instance.reqGetMailItem(
            mail.idx,
            response =>
            {
                var reply = response.Require<ToC_GetMailItem>();
                if (reply.inventorystatus == (int)INVENTORY_STATUS.InventoryFull)
                {
                    UIHelper.showMessageMaxInventory(reply.inventoryfulllist);
                    return;
                }
                if (!this.Exists())
                    return;
                RefreshListRemove(mail);
                var item = TableManager.instance.getItemTable(mail.itemid);
                if (item is null || reply.reward.getRewardCount() == 0)
                {
                    onEnd();
                    return;
                }
                Node.SetActive(false);
                if (item.type1 == ObjectType1st.Package)
                {
                    // A package opens on the draws' stage before its pieces are shown; the back key waits for the
                    // reveal to end.
                    CachingPopupContainer.instance.isNonBack = true;
                    UIManager.instance.showTemplateScene(UI_GachaList.SceneName, null, () => gachaEnd(reply.reward));
                }
                else
                    RewardPopups.Reveal(reply.reward, onEnd);
            }
        );

    public void RefreshListRemove(MAIL_DATA mail)
    {
        mailDatas.Remove(mail);
        if (selectMailType == MailType.Shop)
            ProfileData.mailCount = ProfileData.shopMailCount = Math.Max(0, ProfileData.shopMailCount - 1);
        else
            ProfileData.mailCount = ProfileData.normalMailCount = Math.Max(0, ProfileData.normalMailCount - 1);
        selectTab?.alram = ProfileData.mailCount > 0;
        // Taking the last mail says that there is none, as opening an empty tab does.
        nonMail.SetActive(mailDatas.Count == 0);
        SetList();
        SetLabel();
    }

    public void OnClickAllGetMail()
    {
        if (mailDatas.Count == 0)
            return;
        NetworkManager.instance.reqGetAllMailItem(
            selectMailType,
            response =>
            {
                var reply = response.Require<ToC_GetAllMailItem>();
                if (reply.inventorystatus == (int)INVENTORY_STATUS.InventoryFull)
                {
                    UIHelper.showMessageMaxInventory(reply.inventoryfulllist);
                    return;
                }
                if (!this.Exists())
                    return;
                // With nothing delivered there is nothing to reveal, and the list is only loaded again.
                if (reply.reward.getRewardCount() == 0)
                {
                    onAllGetEnd();
                    return;
                }
                Node.SetActive(false);
                CachingPopupContainer.instance.isNonBack = true;
                RewardPopups.Reveal(reply.reward, onAllGetEnd);
            }
        );
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        mailSlot.SetActive(false);
    }

    void Awake()
    {
        isAwake = true;
        btnAllGetMail.OnClick.Set(OnClickAllGetMail);
        if (mailSlot.Get<BoxCollider>() is { } box)
            slotHeight = box.Size.Y;
        foreach (var (index, tab) in tabs.Index())
        {
            var isShop = index == (int)MailType.Shop;
            tab.SetData(
                new TabData
                {
                    id = index,
                    name = (isShop ? "282002" : "282001").GetRegionString(),
                    alram = isShop ? ProfileData.shopMailCount > 0 : ProfileData.normalMailCount > 0,
                }
            );
            tab.action = OnClickTab;
            tab.btn.OrNull()?.OnClick.Set(tab.onClickTab);
        }
        scroll.scrollView.MomentumMoved += OnDragFinished;
    }

    void TakePage(MailType kind, ToC_GetMailBox reply)
    {
        var tables = TableManager.instance;
        // The game's own letters come titled with string keys, read here in the player's language; a title that is no
        // key is shown as it came.
        foreach (var mail in reply.mailbox)
            (mail.title, mail.text) = (tables.getString(mail.title), tables.getString(mail.text));
        if (kind == MailType.Shop)
        {
            mailShopDatas ??= [];
            mailShopDatas.AddRange(reply.mailbox.Where(mail => tables.getItemTable(mail.itemid) is not null));
            ProfileData.shopMailCount = reply.mailcount;
        }
        else
        {
            mailNormalDatas ??= [];
            mailNormalDatas.AddRange(reply.mailbox);
            ProfileData.normalMailCount = reply.mailcount;
        }
        mailDatas = (kind == MailType.Shop ? mailShopDatas : mailNormalDatas)!;
        ProfileData.mailCount = reply.mailcount;
        SetLastIndex();

        var now = TimeManager.serverTimeTick;
        foreach (var mail in reply.mailbox.Where(mail => mail.endtime.Year > 1))
        {
            var left = mail.endtime.Ticks - now;
            CoolTimeSystem.instance.RemoveCoolTime(CoolTimeType.Mail, mail.idx);
            CoolTimeSystem.instance.setCoolTime(CoolTimeType.Mail, mail.idx, left, left, null);
        }
    }

    void onRefresh(Node line, int index)
    {
        if (index >= mailDatas.Count)
        {
            line.SetActive(false);
            return;
        }
        line.SetActive(true);
        var mail = mailDatas[index];
        if (selectMailType == MailType.Normal && TableManager.instance.getItemTable(mail.itemid) is not null)
            allGetItemCount++;
        line.Require<UI_MailSlot>().SetMail(selectMailType, mail, RefreshListRemove, GetReward);
    }

    /// <summary>
    /// Take-all counts the whole loaded list, not only the lines on screen, and stays open while pages are still to
    /// come, since gifts may lie further down.
    /// </summary>
    void EnableTakeAll()
    {
        var gifts =
            selectMailType == MailType.Normal
                ? mailDatas.Count(mail => TableManager.instance.getItemTable(mail.itemid) is not null)
                : 0;
        var isEnabled =
            selectMailType == MailType.Normal
            && (gifts > 0 || allGetItemCount > 0 || mailDatas.Count < ProfileData.mailCount);
        UIHelper.setButton(btnAllGetMail, labelBtnAllGetMail, isEnabled);
    }

    void gachaEnd(REWARD_INFO reward)
    {
        // The stage hid the top bar of the screen that the mailbox lies over.
        Messenger.Broadcast(MessengerType.ToggleTopUI, true);
        var popup = CachingPopupContainer.instance.showCachedPopup<UI_Popup_GetReward>(CachingPopupType.RewardPopup);
        if (!popup.Exists())
        {
            onEnd();
            return;
        }
        popup.initialize(reward, onEnd, reward.getRewardCount() > 1);
        popup.show();
        CachingPopupContainer.instance.isNonBack = true;
    }

    void onEnd()
    {
        Reopen();
        SetLastIndex();
        allGetItemCount = 0;
        scroll.refreshAllMember();
        EnableTakeAll();
        CachingPopupContainer.instance.isNonBack = false;
    }

    void onAllGetEnd()
    {
        Reopen();
        lastMailIndex = -1;
        mailDatas.Clear();
        if (selectMailType == MailType.Normal)
            mailNormalDatas = null;
        else
            mailShopDatas = null;
        mailDatas = [];
        GetMail(selectMailType, false);
        CachingPopupContainer.instance.isNonBack = false;
    }

    /// <summary>
    /// Shows the mailbox again after a reveal. Hidden, it lost the back key, so the key is claimed again, or it would
    /// close the screen beneath instead. A box that was closed while the reveal hid it, as when a bout was entered
    /// beneath it, stays closed: shown again, it could be closed no more.
    /// </summary>
    void Reopen()
    {
        if (popupState == PopupState.Hide)
            return;
        Node.SetActive(true);
        CachingPopupContainer.instance.setBackButtonCommand(Node, hide);
    }
}
