namespace Fivefold.Client.Contents.Shop.Gacha;

/// <summary>
/// The draws: a tab for each kind that the server offers now, the offers of the tab selected, the balances that pay
/// for them, and the ways to the odds and to the collection book.
/// </summary>
public class UI_Popup_GachaLobby : PopupBase
{
    public UI_Cost[] costs = [];
    public Node tabTemplate = null!;
    public Grid tabGrid = null!;
    public UI_GachaList gachaList = null!;
    public Button btnProbability = null!;
    public Button btnBook = null!;
    public UI_Popup_GachaPercentage gachaPercentage = null!;
    public List<TutorialOderObject> tutorialOder = [];

    private readonly List<UI_Tab> tabs = [];

    public TabData? selectTabData { get; private set; }

    public GachaSystem? gachaSystem { get; private set; }

    public IReadOnlyList<UI_Tab> shownTabs => tabs;

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var cost in costs)
            cost.init();
        btnProbability.OnClick.Set(OnClickShowProbability);
        btnBook.OnClick.Set(OnClickShowBook);
        // The draws' lobby stands in for the dojo's screen: closing it leaves for the dojo, as the back key does,
        // rather than leaving the bare scenery behind.
        button_close.OrNull()?.OnClick.Set(() => Messenger.Broadcast(MessengerType.UIBack));
        // The book is offered once the cache holds one.
        btnBook.Node.SetActive(CachingPopupContainer.instance.getCashedPopup(CachingPopupType.BookPopup) is not null);
    }

    public override void show()
    {
        gachaPercentage.Node.SetActive(false);
        NetworkManager.instance.reqGachaEnter(response => Entered(response.Require<ToC_GachaEnter>()));
        UIHelper.refreshUI = SetMenu;
        CachingPopupContainer.instance.setBackButtonCommand(Node, () => Messenger.Broadcast(MessengerType.UIBack));
    }

    void Entered(ToC_GachaEnter reply)
    {
        if (reply.result != 1)
        {
            hide();
            return;
        }

        base.show();
        gachaSystem = new GachaSystem(reply.gachagoods);
        gachaPercentage.SetEventId(gachaSystem.eventPercentageId);
        CreateTab();
        SetMenu();
    }

    public void CreateTab()
    {
        foreach (var data in (gachaSystem?.tabDatas ?? []).Skip(tabs.Count))
        {
            var tab = UIHelper.Instantiate(tabTemplate, tabGrid.Node).Require<UI_Tab>();
            tab.Node.SetActive(true);
            tab.action = OnClickTab;
            tab.btn.OrNull()?.OnClick.Set(tab.onClickTab);
            tab.SetData(data);
            tabs.Add(tab);
            if (data.type != nameof(GachaType.Passive))
                continue;
            foreach (var order in tutorialOder.Where(order => order.type == TutorialOderType.OnClickGachaTab))
            {
                order.hightlightBg = tab.objTutorial;
                Messenger.Broadcast<TutorialOderObject, Action>(
                    MessengerType.SettingTutorialOder,
                    order,
                    () => OnClickTab(data)
                );
            }
        }
        tabGrid.Reposition();
    }

    public void SetMenu()
    {
        SetTabAlram();
        SetCost();
        if (selectTabData is null && tabs.Count > 0)
            selectTabData = tabs[0].data;
        if (selectTabData is { } selected)
            SetTab(selected);
        else
            gachaList.Hide();
        SetTabAlram();
    }

    /// <summary>A tab is marked while any of its offers is new; a tab that lists nothing keeps its mark.</summary>
    public void SetTabAlram()
    {
        foreach (var tab in tabs)
            if (gachaSystem?.GetGachaDatas(tab.data.type) is { } offers)
                tab.objAlram.TrySetActive(offers.Any(offer => offer.newtag));
    }

    public void ShowGachaMenu() => SetTabAlram();

    public void SetCost()
    {
        foreach (var cost in costs)
            cost.SetCost();
    }

    public void SetTab(TabData data)
    {
        foreach (var tab in tabs)
        {
            tab.data.isEnable = tab.data.type == data.type;
            if (tab.data.isEnable)
                selectTabData = tab.data;
            tab.SetEnable();
        }
        if (gachaSystem?.GetGachaDatas(data.type) is { } offers)
            SetList(offers);
        else
            gachaList.Hide();
    }

    public void OnClickTab(TabData data)
    {
        if (selectTabData is { } selected && selected.type != data.type)
            SetTab(data);
    }

    public void SetList(List<GACHA_DATA> offers) => gachaList.Show(offers, null, SetCost);

    public void OnClickShowProbability() => gachaPercentage.show();

    /// <summary>Opens the collection book over the list, which hides its menu and wallet while the book is open.</summary>
    public void OnClickShowBook()
    {
        var popups = CachingPopupContainer.instance;
        popups.getCashedPopup<UI_Popup_Book>(CachingPopupType.BookPopup)?.SetFun(gachaList.activeMenu);
        popups.showCachedPopup(CachingPopupType.BookPopup);
    }

    public override void onHiddenEvent()
    {
        base.onHiddenEvent();
        // The odds lie within the lobby and go with it; left open, their place on the back key would outlast it.
        gachaPercentage.hide();
        gachaSystem?.ClearData();
        CoolTimeSystem.instance.AllStopTimer(CoolTimeType.Gahca);
        selectTabData = null;
        UIHelper.refreshUI = null;
        foreach (var tab in tabs)
            tab.Node.Destroy();
        tabs.Clear();
    }

    public override void contentDispatcher(ContentType type)
    {
        base.contentDispatcher(type);
        if (type != ContentType.Exchange_Lobby)
            hide();
    }
}
