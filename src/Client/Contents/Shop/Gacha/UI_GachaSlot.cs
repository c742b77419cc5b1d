namespace Fivefold.Client.Contents.Shop.Gacha;

/// <summary>
/// One draw offer: its banner and title, the event badge, the countdown or the purchases left, and either its free
/// draw or a button for each way to pay.
/// </summary>
public class UI_GachaSlot : Component
{
    const string Title = "291001";

    public Picture texGacha = null!;
    public Picture texOnly = null!;
    public Node textObj = null!;
    public Label labelName = null!;
    public Label labelDesc = null!;
    public Label labelEventDay = null!;
    public Label labelBuyCount = null!;
    public Label labelCoolTime = null!;
    public Node objEvent = null!;
    public Node objEventDay = null!;
    public Node objPeriod = null!;
    public Node objNonPeriod = null!;
    public Node objAlram = null!;
    public Node objBuyCount = null!;
    public Node objCoolTime = null!;
    public Node objFree = null!;
    public Node objFreeBtn = null!;
    public Node objTutorialBtn = null!;
    public Node objBtnGroupParent = null!;

    /// <summary>Entry k lays out k + 1 cost buttons.</summary>
    public Node[] objBtnGroup = [];
    public Button btnTutorial = null!;
    public Button btnFree = null!;
    public List<TutorialOderObject> tutorialOder = [];
    public bool isText = true;

    private readonly List<UI_CostButton> btnBuy = [];
    private Action<GACHA_DATA, long, bool>? onStartExchange;
    private Action? onRefresh;
    private Action<GACHA_DATA>? onCoolTimeRefresh;
    private FreeCoolTimeTable? freeTable;
    private bool isFree;
    private bool isCoolTime;
    private string costText = "";
    private bool heldByTutorial;

    /// <summary>The banner fetch of the offer bound now; an older fetch that ends late is dropped.</summary>
    private Routine? download;

    public GACHA_DATA? gachaData { get; private set; }

    public IReadOnlyList<UI_CostButton> costButtons => btnBuy;

    /// <summary>The free draw can be taken now.</summary>
    public bool freeShown => isFree;

    protected override void OnCreate()
    {
        costText = "342011".GetRegionString();
        btnFree.OnClick.Set(OnClickFreeGacha);
        btnTutorial.OnClick.Set(OnClickTutorial);
    }

    public void init(Action<GACHA_DATA, long, bool> onStart, Action onRefresh, Action<GACHA_DATA> onEnded)
    {
        onStartExchange = onStart;
        this.onRefresh = onRefresh;
        onCoolTimeRefresh = onEnded;
    }

    public void init(GACHA_DATA offer)
    {
        freeTable = null;
        gachaData = offer;
        freeTable = TableManager.instance.getFreeCooltimeTable(FreeCoolTimeType.Gacha, offer.id);
        if (freeTable is not null)
            isFree = !FreeNow;
        isCoolTime = offer.eventendticks > 0 && EventRunning;
        objEvent.SetActive(offer.eventtag);

        SetButton();
        SetInfo();
        SetFree();
        SetDay();
        // The tutorial's mark on the slot sets it up for the scripted draw, once the slot knows its offer.
        if (Node.Get<TutorialComponentList>() is { } marks)
        {
            marks.setData(SetTutorial);
            TutorialManager.instance.RefreshStep();
        }

        if (!offer.newtag)
            return;
        offer.newtag = false;
        if (!Prefs.Has(GachaSystem.NewMarkKey + offer.id))
            Prefs.SetInt(GachaSystem.NewMarkKey + offer.id, 1);
        Prefs.SetString(GachaSystem.SeenEndKey + offer.id, $"{offer.eventendticks}");
    }

    bool FreeNow => freeTable is not null && ProfileData.GetFreeCooltime((int)freeTable.id).IsNullOrEmpty();

    bool EventRunning => CoolTimeSystem.instance.IsAvailableCoolTime(CoolTimeType.Gahca, gachaData!.id);

    /// <summary>The tutorial is running the quest of this offer's scripted draw.</summary>
    bool InTutorial => gachaData is { tutorialid: not 0 } offer && TutorialManager.instance.CheckStep(offer.tutorialid);

    void TutorialLayout()
    {
        heldByTutorial = true;
        objFreeBtn.SetActive(false);
        objCoolTime.SetActive(false);
        objFree.SetActive(false);
        objBtnGroupParent.SetActive(false);
        objTutorialBtn.SetActive(true);
    }

    public void SetButton()
    {
        // The prices are bound even under the tutorial's layout: slots are reused across the tabs, and buttons left
        // unbound would show, once the layout gives way, an earlier offer's prices and pay for that offer.
        BindPrices();
        if (InTutorial)
        {
            Log.Info($"Tutorial draw at step {TutorialManager.instance.step}.");
            TutorialLayout();
            return;
        }

        OfferLayout();
    }

    /// <summary>The free draw while it can be had, else the countdown to it and the prices.</summary>
    void OfferLayout()
    {
        heldByTutorial = false;
        var free = freeTable is not null && isFree;
        objTutorialBtn.SetActive(false);
        objCoolTime.SetActive(freeTable is not null && !free);
        objBtnGroupParent.SetActive(!free);
        objFree.SetActive(free);
        objFreeBtn.SetActive(free);
    }

    void BindPrices()
    {
        var offer = gachaData!;
        btnBuy.Clear();
        var keys = offer.cost.Keys.ToList();
        foreach (var (index, group) in objBtnGroup.Index())
        {
            group.SetActive(index == keys.Count - 1);
            if (index == keys.Count - 1)
                btnBuy.AddRange(group.Children.Select(child => child.Get<UI_CostButton>()).OfType<UI_CostButton>());
        }

        var (kindName, itemShortage) = offer.type switch
        {
            nameof(GachaType.Equipment) => ("292003", "293024"),
            nameof(GachaType.Passive) => ("292004", "293025"),
            nameof(GachaType.Costume) => ("292005", "293026"),
            _ => ("", ""),
        };
        foreach (var (key, button) in keys.Zip(btnBuy))
        {
            var isCurrency = ProfileData.GetWealthData((WealthType)key) is not null;
            if (isCurrency)
                button.SetBtnFailFuntion(null, Title, "113006", "112018", "112020", ButtonType.ConfrimAndShop);
            else
                button.SetBtnFailFuntion(null, Title, itemShortage, "112018", "112020", ButtonType.JustConfirm);
            button.SetBtnSuccessFuntion(
                () => onStartExchange?.Invoke(offer, key, false),
                Title,
                "293012".GetRegionString(kindName.GetRegionString()),
                "112005",
                "112017",
                !isCurrency || key != (long)WealthType.Cash
            );
            button.SetBtn(key, offer.cost[key], "", OnClickGacha);
        }
    }

    public void SetInfo()
    {
        var offer = gachaData!;
        var title = offer.titletext.GetRegionString();
        labelDesc.Text = labelName.Text = title;
        var pictureOnly = title == "-" || title.IsNullOrEmpty();
        texOnly.Node.SetActive(pictureOnly);
        textObj.SetActive(!pictureOnly);

        // A picture from an earlier offer must not stay on a reused slot.
        var target = isText ? texGacha : texOnly;
        texGacha.Texture = texOnly.Texture = null;
        if (download is not null)
            StopRoutine(download);
        download = null;
        if (offer.showtype != 0)
            download = StartRoutine(GetTexture(offer.image));
        else
            target.Texture = ResourceManager.Load<Texture>("Textures/" + offer.image, ResourceLoadMode.Disposable);
    }

    public IEnumerator GetTexture(string address)
    {
        var request = WebRequest.Get(address);
        yield return request;
        if (request.Error != null || Texture.Decode(request.Bytes) is not { } texture)
        {
            Log.Warning(request.Error ?? $"{address} is not a picture.");
            yield break;
        }
        (isText ? texGacha : texOnly).Texture = texture;
    }

    public void SetDay()
    {
        var offer = gachaData!;
        objEventDay.SetActive(offer.eventendticks > 0 || offer.eventlimitcount > 0);
        objPeriod.SetActive(offer.eventendticks > 0);
        objNonPeriod.SetActive(offer.eventendticks <= 0);
        objAlram.SetActive(offer.newtag);
        objBuyCount.SetActive(offer.eventlimitcount > 0);
        if (offer.eventlimitcount > 0)
            labelBuyCount.Text = "293011".GetRegionString(offer.buycount, offer.eventlimitcount);
        if (isCoolTime)
            labelEventDay.Text = "292023".GetRegionString(
                CoolTimeSystem.instance.getStringValue(CoolTimeType.Gahca, offer.id)
            );
    }

    public void SetFree()
    {
        if (freeTable is null)
            return;
        if (FreeNow)
        {
            if (isFree)
                return;
            isFree = true;
            ActiveObject();
            return;
        }
        if (isFree)
        {
            isFree = false;
            ActiveObject();
        }
        labelCoolTime.Text = $"{ProfileData.GetFreeCooltime((int)freeTable.id)} {costText}";
    }

    public void ActiveObject()
    {
        if (InTutorial)
        {
            TutorialLayout();
            return;
        }
        OfferLayout();
    }

    /// <summary>Each cost button's press: an offer whose event has ended says so and leaves the list.</summary>
    public void OnClickGacha(bool isShort, Action showMessage)
    {
        var offer = gachaData!;
        if (offer.eventendticks > 0 && !EventRunning)
            UIHelper.showEndCoolTime(() => onCoolTimeRefresh?.Invoke(offer));
        else
            showMessage();
    }

    public void OnClickFreeGacha()
    {
        if (FreeNow)
            onStartExchange?.Invoke(gachaData!, 0, false);
    }

    public void SetTutorial()
    {
        if (!InTutorial)
            return;
        TutorialLayout();
        TutorialManager.instance.UpdateStep();
        foreach (var order in tutorialOder.Where(order => order.type == TutorialOderType.OnClickGacha))
            Messenger.Broadcast<TutorialOderObject, Action>(MessengerType.SettingTutorialOder, order, OnClickTutorial);
    }

    public void OnClickTutorial()
    {
        var manager = TutorialManager.instance;
        if (manager.tableID == UI_GachaList.SkillTutorial)
            manager.SendTag("f32_t9_arts_get_3");
        else if (manager.tableID == UI_GachaList.AbilityTutorial)
            manager.SendTag("f38_t13_peck_equip");
        SetButton();
        // No script step of the tutorial waits on a button here, so the scripted draw starts at the tap.
        TutorialGacha();
    }

    public void TutorialGacha() => onStartExchange?.Invoke(gachaData!, 0, true);

    /// <summary>
    /// The free draw and the event countdown tick by themselves, except while the tutorial's scripted draw holds the
    /// slot.
    /// </summary>
    protected override void OnLateUpdate()
    {
        if (gachaData is null || InTutorial)
            return;
        // A quest that ends while its scripted draw holds the slot gives the slot back to the offer.
        if (heldByTutorial)
            OfferLayout();
        SetFree();
        var running = EventRunning;
        if (isCoolTime && running)
            labelEventDay.Text = "292023".GetRegionString(
                CoolTimeSystem.instance.getStringValue(CoolTimeType.Gahca, gachaData.id)
            );
        else if (isCoolTime)
        {
            labelEventDay.Text = "112030".GetRegionString();
            isCoolTime = false;
        }
    }
}
