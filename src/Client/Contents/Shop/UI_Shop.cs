namespace Fivefold.Client.Contents.Shop;

/// <summary>
/// The shop: a row of tabs and the goods of the selected one, all as the server lists them. Goods are bought for
/// gems or gold, and the whole shop is fetched again after each purchase.
/// </summary>
public class UI_Shop : PopupBase
{
    const string SeenGoodsKey = "shopnewcaching";

    public RecycleScroll scrollList = null!;
    public RecycleScroll tabScrollList = null!;
    public RecycleScroll scrollPackageList_Event = null!;
    public Node shopSlot = null!;
    public Node tabSlot = null!;
    public Node packateSlot = null!;

    private Action? refresh;
    private UI_Tab? selectTab;
    private ShopGoods? buyShopData;
    private long selectIndex;

    /// <summary>The version of the list held, always 0: the server sends it whole.</summary>
    private const int listVersion = 0;
    private List<(long Id, string Title)>? shopCategory;
    private Dictionary<int, ShopTab>? shopTabs;
    private readonly Dictionary<long, UI_Tab> topTabs = [];
    private List<long>? newCaching;
    private bool isInit;
    private bool isInitTab;
    private bool packageScrollIsInit;
    private bool outSelect;
    private bool prevChar;

    /// <summary>The shop lies over another content instead of being a content of its own.</summary>
    public bool isPopup { get; set; }

    /// <summary>The tab shown, if any.</summary>
    public long? selectedTab => selectTab.OrNull()?.data.id;

    /// <summary>The goods of the tab shown, in the server's order.</summary>
    IReadOnlyList<ShopGoods> SelectedGoods =>
        selectTab.Exists() && shopTabs?.GetValueOrDefault((int)selectTab.data.id) is { } tab
            ? [.. tab.goods.Values]
            : [];

    /// <summary>Enters the shop on one tab: as a content from the lobby, else over the current screen.</summary>
    public void SetRefresh(Action? callback, ShopType type)
    {
        refresh = callback;
        if (type is >= ShopType.Package_condition and <= ShopType.matter)
            selectIndex = (long)type;
        var contents = CoreSystemContainer.Contents;
        if (contents.currContentType == ContentType.MainLobby)
        {
            outSelect = true;
            contents.enterContent(ContentType.Shop);
            return;
        }
        isPopup = true;
        Messenger.Broadcast(MessengerType.ShopRefresh, ContentType.Shop_Popup);
        mainCharSet(false);
        contents.enterContent(ContentType.Shop_Popup);
    }

    public override void show()
    {
        base.show();
        getShopList();
    }

    public void getShopList()
    {
        if (isPopup)
            CachingPopupContainer
                .instance.getCashedPopup(CoreSystemContainer.Contents.currContentPopupType)
                .TrySetActive(false);
        NetworkManager.instance.reqEnterShop(listVersion, response => Fill(response.Require<ToC_EnterShop>()));
    }

    public override void contentDispatcher(ContentType type)
    {
        base.contentDispatcher(type);
        if (type == ContentType.Shop)
            return;
        outSelect = false;
        hide();
    }

    public override void onHiddenEvent()
    {
        base.onHiddenEvent();
        if (refresh is { } opener)
        {
            opener();
            Messenger.Broadcast(MessengerType.ShopRefresh, CoreSystemContainer.Contents.currContentType);
        }
        refresh = null;
        ProfileData.shopNewCheck();
        dictionaryClear(true);
    }

    /// <summary>Forgets the tabs, stores the goods seen, and with <paramref name="reset"/> drops the selection.</summary>
    public void dictionaryClear(bool reset)
    {
        shopCategory = null;
        shopTabs = null;
        if (newCaching is { Count: > 0 })
            PlayerPrefsManager.SetArrayLong(SeenGoodsKey, newCaching);
        newCaching = null;
        if (reset)
            selectTab = null;
    }

    /// <summary>Hides the lobby's fighter, or brings it back if it was the shop that hid it.</summary>
    public void mainCharSet(bool value)
    {
        if (BoardManager.GetBoard<CachingModelBoard>().loadModel(CachingModelType.Common) is not { } model)
            return;
        if (model.ActiveSelf)
        {
            if (!value)
                prevChar = true;
            model.SetActive(value);
        }
        else if (prevChar && value)
        {
            prevChar = false;
            model.SetActive(true);
        }
    }

    /// <summary>Selects a tab by its id, as the shortage box does to lead to gems or gold.</summary>
    public void OnClickTab(int tabId)
    {
        foreach (var tab in topTabs.Values)
        {
            tab.data.isEnable = false;
            tab.SetEnable();
        }
        if (topTabs.GetValueOrDefault(tabId) is not { } line)
            return;
        line.data.isEnable = true;
        line.SetEnable();
        (selectTab, selectIndex) = (line, tabId);
        SetShopList(tabId, false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var template in new[] { shopSlot, tabSlot, packateSlot })
            template.SetActive(false);
    }

    void Fill(ToC_EnterShop reply)
    {
        if (reply.shopgoods is null)
        {
            CoreSystemContainer.Contents.finishContent();
            return;
        }

        newCaching ??= [];
        if (PlayerPrefsManager.GetArrayLong(SeenGoodsKey) is { } seen)
            newCaching = seen;
        shopCategory ??= [];
        shopTabs = reply.shopgoods;
        shopCategory.Clear();
        shopCategory.AddRange(shopTabs.Select(tab => ((long)tab.Key, tab.Value.tabname.GetRegionString())));
        SetShopCategory();
        if (shopCategory.Count == 0)
            return;

        if (!isPopup && !outSelect)
        {
            if (selectTab.Exists())
            {
                if (shopCategory.Exists(category => category.Id == selectTab.data.id))
                    SetShopList((int)selectTab.data.id, false);
                else
                    selectTab = null;
            }
            return;
        }
        OnClickTab((int)selectIndex);
    }

    void SetShopCategory()
    {
        var count = shopCategory!.Count;
        topTabs.Clear();
        if (!isInitTab)
        {
            tabScrollList.setRefreshCallback(OnRefreshTab);
            tabScrollList.setClickCallback(OnClickTab);
            tabScrollList.instantiateScroll(tabSlot, count);
            isInitTab = true;
        }
        else
            tabScrollList.resize(count);
        tabScrollList.setScrollPotistion(0);
    }

    void OnRefreshTab(Node line, int index)
    {
        if (shopCategory is null || index >= shopCategory.Count)
        {
            line.SetActive(false);
            return;
        }
        line.SetActive(true);
        var (id, title) = shopCategory[index];
        var data = new TabData { id = id, name = title };
        if (shopTabs?.GetValueOrDefault((int)id) is { } tab)
        {
            // Any goods not seen yet marks the tab, wherever it stands in the list.
            data.alram = tab.goods.Values.Any(goods => goods.newtag && !newCaching!.Contains(goods.id));
            data.bonus = tab.goods.Values.Any(goods => goods.saletype == 1);
        }

        // Without a selection the first tab takes it.
        var tabLine = line.Require<UI_Tab>();
        tabLine.action = _ => OnClickTab(line, index);
        data.isEnable =
            id
            == (
                selectTab.Exists() ? selectTab.data.id
                : index == 0 ? id
                : -1
            );
        tabLine.SetData(data);
        if (data.isEnable)
            selectTab = tabLine;
        topTabs.TryAdd(id, tabLine);
    }

    void OnClickTab(Node line, int index)
    {
        var tab = line.Require<UI_Tab>();
        if (tab == selectTab)
            return;
        if (selectTab.Exists())
        {
            selectTab.SetAlram(false);
            selectTab.data.isEnable = false;
            selectTab.SetEnable();
        }
        tab.data.isEnable = true;
        tab.SetEnable();
        (selectTab, selectIndex) = (tab, tab.data.id);
        SetShopList((int)tab.data.id, false);
    }

    void SetShopList(int tabId, bool secondList)
    {
        if (shopTabs?.GetValueOrDefault(tabId) is not { goods.Count: > 0 } tab)
            return;
        var first = TableManager.instance.getItemTable(tab.goods.Values.First().itemid);
        if (first?.type1 == ObjectType1st.Package)
        {
            SetPackageList(tabId, secondList);
            return;
        }
        scrollPackageList_Event.Node.SetActive(false);
        scrollList.Node.SetActive(true);
        Fill(scrollList, shopSlot, tab.goods.Count, ref isInit);
    }

    void SetPackageList(int tabId, bool secondList)
    {
        scrollList.Node.SetActive(false);
        scrollPackageList_Event.Node.SetActive(true);
        Fill(scrollPackageList_Event, packateSlot, shopTabs![tabId].goods.Count, ref packageScrollIsInit);
    }

    void Fill(RecycleScroll list, Node template, int count, ref bool built)
    {
        if (!built)
        {
            list.setRefreshCallback(onRefresh);
            list.setClickCallback(OnClickShopSlot);
            list.instantiateScroll(template, count);
            built = true;
        }
        else
            list.resize(count);
        list.setScrollPotistion(0);
    }

    void onRefresh(Node line, int index)
    {
        var goods = SelectedGoods;
        if (index >= goods.Count || (goods[index].endticks > 0 && goods[index].endticks < TimeManager.serverTimeTick))
        {
            line.SetActive(false);
            return;
        }
        line.SetActive(true);
        var shown = goods[index];
        if (shown.newtag)
            shown.newtag = !newCaching!.Contains(shown.id);
        line.Require<UI_ShopSlot>().SetShopSlot(shown, false);
        if (shown.newtag)
            newCaching!.Add(shown.id);
    }

    void OnClickShopSlot(Node line, int index)
    {
        var slot = line.Require<UI_ShopSlot>();
        if (slot.isTimeOut)
        {
            UIHelper.showEndCoolTime(refresh_Event);
            return;
        }

        var goods = slot.shopData;
        buyShopData = goods;
        if (goods.newtag)
        {
            slot.objAlram.TrySetActive(false);
            selectNewClear(goods, false);
        }

        var (wealth, lack) =
            goods.pricecash > 0 ? (WealthType.Cash, "113006")
            : goods.pricegold > 0 ? (WealthType.Gold, "113007")
            : (WealthType.Free, "");
        if (wealth == WealthType.Free)
        {
            Log.Info("Not Buy Price Error");
            return;
        }
        var price = wealth == WealthType.Cash ? goods.pricecash : goods.pricegold;
        var name = TableManager.instance.getItemTable(goods.itemid) is { } item
            ? item.nameStringId.GetRegionString()
            : "";
        var title = "112032".GetRegionString(name);
        // Goods bought to their limit are left to the server, whose refusal names the limit: judged by the price first,
        // they were said to want gold or gems, which would not have bought them.
        var soldOut = goods.buylimitcount >= 1 && goods.buycount >= goods.buylimitcount;
        if (!soldOut && Holdings.Of(wealth) < price)
            UIHelper.ShowBuyPricePopup(
                true,
                wealth,
                price,
                title,
                lack,
                "112018",
                "112020",
                () => OnClickTab((int)(wealth == WealthType.Cash ? ShopType.Cash : ShopType.Gold)),
                null,
                ButtonType.ConfirmAndCancel
            );
        else
            UIHelper.ShowBuyPricePopup(
                false,
                wealth,
                price,
                title,
                "353004",
                "112005",
                "112017",
                shopBuy,
                null,
                ButtonType.ConfirmAndCancel
            );
    }

    void shopBuy()
    {
        if (ProfileData.isFacebook || ProfileData.isGoogle)
            requestPurchaseShopItem();
        else
            UIHelper.showYesNoMessageBox(
                "352008".GetRegionString(),
                "353006".GetRegionString(),
                requestPurchaseShopItem,
                null,
                "112005".GetRegionString(),
                "112017".GetRegionString()
            );
    }

    void requestPurchaseShopItem()
    {
        if (buyShopData is not { } goods)
            return;
        NetworkManager.instance.reqBuyShopItem(
            goods.id,
            response =>
            {
                PackageDelivery.Announce(response.Require<ToC_BuyShopItem>());
                if (!this.Exists())
                    return;
                dictionaryClear(false);
                getShopList();
            }
        );
    }

    void selectNewClear(ShopGoods goods, bool secondTabs)
    {
        if (secondTabs || !selectTab.Exists())
            return;
        if (!SelectedGoods.Any(other => other != goods && other.newtag && !newCaching!.Contains(other.id)))
            selectTab.SetAlram(false);
    }

    void refresh_Event()
    {
        if (selectTab.Exists())
            SetShopList((int)selectTab.data.id, false);
    }
}
