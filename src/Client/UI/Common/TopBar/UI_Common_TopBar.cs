namespace Fivefold.Client.UI.Common.TopBar;

/// <summary>The bar above every lobby screen: the player, the currencies, the menus and the back button.</summary>
public sealed partial class UI_Common_TopBar : Component
{
    private const long EquipmentBookId = 300001;
    private const long PassiveBookId = 300002;

    public UI_UserInfo userInfo = null!;
    public Node slotidlistAlarm = null!;
    public Node? contentName;
    public Label? labelContentName;
    public Node goodsGroup = null!;
    public Node fixedMenuGroup = null!;
    public Arranger goodsGrid = null!;
    public Label val_gold = null!;
    public Label val_cash = null!;
    public Label val_bp = null!;
    public Label val_blackmarketcoin = null!;
    public Label val_equipment = null!;
    public Label val_ability = null!;
    public Node objGold = null!;
    public Node objCash = null!;
    public Node objBp = null!;
    public Node objBlackMarketCoin = null!;
    public Node objEquipment = null!;
    public Node objAbility = null!;
    public Button btnBack = null!;
    public Label labelBack = null!;
    public Button btn_gold = null!;
    public Button btn_cash = null!;
    public Button btn_equipment = null!;
    public Button btn_ability = null!;
    public Button btn_Menu = null!;
    public Button btn_message = null!;
    public Button btn_option = null!;
    public Node objMailAlram = null!;
    public PopupBase? lobbyMenuManagement;
    public List<TutorialHightlight> tutorialHightlight = [];
    public List<TutorialOderObject> tutorialOder = [];

    private readonly ListenerSet listeners = new(MessengerKeyType.DontDestroy);

    /// <summary>
    /// The bar's going, or its turning between a page and the scene, held until what it is dressed for comes into view
    /// or the cover of the change that the content brings stands.
    /// </summary>
    private Routine? leaving;

    /// <summary>The look that the bar last took.</summary>
    private Look dressed = Look.Hidden;

    private static ContentSystem Contents => CoreSystemContainer.Contents;

    public void refresh(ContentType content)
    {
        userInfo.refresh();
        var look = LookOf(content);
        leaving?.Stop();
        leaving = null;
        // A content without the bar is a scene of its own, asked for as it is entered: gone at once, the bar left the
        // page beneath it bare for the frames before the change's cover came up. Until then it stands as it was over
        // that page, with its back button and title, and the next look that shows it lays it out again.
        if (look == Look.Hidden && Node.ActiveSelf && TransitionManager.instance.Exists())
        {
            leaving = TransitionManager.instance.RunUnderCover(() =>
            {
                Node.SetActive(false);
                dressed = Look.Hidden;
            });
            return;
        }
        // Shown at once, the bar stood alone over what the change to the scene had yet to cover, such as the title or a
        // bout's end, for as long as the scene took to be read: it comes under that change's cover, or with the scene.
        if (!Node.ActiveSelf && look is Look.Lobby or Look.Training && TransitionManager.instance.Exists())
        {
            leaving = TransitionManager.instance.StartRoutine(ShowWithTheScene(content));
            return;
        }
        if (Node.ActiveSelf && TransitionManager.instance.Exists())
        {
            // The dojo's bar over a page still going for the dojo said that the page had gone: it waits for the dojo.
            if (look is Look.Lobby or Look.Training)
            {
                leaving = StartRoutine(TurnOnceTheSceneShows(content));
                return;
            }
            // The page's bar over the dojo, while the page waited for the server, said that it had come: it waits too.
            if (look == Look.Screen && dressed is Look.Lobby or Look.Training)
            {
                leaving = StartRoutine(TurnOnceThePageShows(content));
                return;
            }
        }
        Dress(look, content);
    }

    /// <summary>
    /// Turns the bar to a page entered from the scene once the page comes: the content's popup begins to show, the scene
    /// has gone behind the still picture, or the cover of a change comes up.
    /// </summary>
    private IEnumerator TurnOnceThePageShows(ContentType content)
    {
        yield return Wait.EndOfFrame;
        while (!TransitionManager.instance.IsChangeComing && !UIHelper.isSceneHidden && !PageShows())
            yield return null;
        leaving = null;
        Dress(LookOf(content), content);
    }

    private static bool PageShows() =>
        CachingPopupContainer.instance.getCashedPopup(Contents.currContentPopupType) is { IsActive: true } page
        && page.InheritedAlpha() > 0;

    /// <summary>
    /// Shows the hidden bar for a content of the scene once the change to that scene covers the screen, or once the
    /// scene is read where no cover comes.
    /// </summary>
    private IEnumerator ShowWithTheScene(ContentType content)
    {
        // The entry asks for its change within its frame.
        yield return Wait.EndOfFrame;
        var covers = TransitionManager.instance;
        while (covers.IsChangeComing || UIManager.instance.isLoading && !covers.IsShown)
            yield return null;
        leaving = null;
        Dress(LookOf(content), content);
    }

    /// <summary>
    /// Turns the bar to a content shown in the scene itself once that scene is in view: the page left for it has gone
    /// with the still picture that hid it, or the cover of a change has come up over both.
    /// </summary>
    private IEnumerator TurnOnceTheSceneShows(ContentType content)
    {
        // The entry first routes, and brings the scene back or asks for a change, within its frame.
        yield return Wait.EndOfFrame;
        while (TransitionManager.instance.IsChangeComing || UIHelper.isBringingTheSceneBack)
            yield return null;
        leaving = null;
        Dress(LookOf(content), content);
    }

    private void Dress(Look look, ContentType content)
    {
        dressed = look;
        Node.SetActive(look != Look.Hidden);
        goodsGroup.SetActive(true);
        fixedMenuGroup.SetActive(true);
        enableGoods(
            trainingPoint: true,
            cash: true,
            gold: true,
            blackMarketCoin: false,
            equipment: false,
            ability: false
        );
        contentName.TrySetActive(false);

        userInfo.Node.SetActive(look is Look.Lobby or Look.Training);
        btnBack.Node.SetActive(look is Look.Screen or Look.ShopOverScreen);
        btn_Menu.Node.SetActive(look is not (Look.Training or Look.ShopOverScreen));
        btn_message.Node.SetActive(look != Look.ShopOverScreen);
        // The shop's route puts its shortcuts away just after the bar has turned to it; a look that waited for the
        // shop's page to show came after that and brought them back, so the shop had them or not by the way to it.
        goShopBtn_Set(look != Look.Training && content != ContentType.Shop);
        if (look == Look.Training)
            HideGains();

        backButtonLabelText(content);
        goodsGrid.Reposition();
        checkSlotIdListLevelUpAlarm();
    }

    public void enableGoods(
        bool trainingPoint,
        bool cash,
        bool gold,
        bool blackMarketCoin,
        bool equipment,
        bool ability
    )
    {
        objBp.SetActive(trainingPoint);
        objCash.SetActive(cash);
        objGold.SetActive(gold);
        objBlackMarketCoin.SetActive(blackMarketCoin);
        objEquipment.SetActive(equipment);
        objAbility.SetActive(ability);
    }

    public void goShopBtn_Set(bool shown)
    {
        btn_gold.Node.SetActive(shown);
        btn_cash.Node.SetActive(shown);
        btn_equipment.Node.SetActive(shown && ProfileData.isShopMaterialTap);
        btn_ability.Node.SetActive(shown && ProfileData.isShopMaterialTap);
    }

    public void refreshWealth()
    {
        ShowBalance(val_gold, WealthType.Gold);
        ShowBalance(val_bp, WealthType.TrainingPoint);
        val_cash.Text = $"{Holdings.Of(WealthType.Cash):n0}";
        val_blackmarketcoin.Text = $"{Holdings.Of(WealthType.BlackMarketCoin):n0}";
        refreshAlram();
        if (ProfileData.currInventory is not { } inventory)
            return;
        val_equipment.Text = $"{inventory.getCount(EquipmentBookId, ObjectType2nd.Equipment_Book):n0}";
        val_ability.Text = $"{inventory.getCount(PassiveBookId, ObjectType2nd.Passive_Book):n0}";
    }

    public void refreshAlram() =>
        objMailAlram.SetActive(ProfileData.normalMailCount > 0 || ProfileData.shopMailCount > 0);

    public void checkSlotIdListLevelUpAlarm() =>
        slotidlistAlarm.SetActive(
            ProfileData.alramUnlockSlotIds.Any(slot => !slot.notice) || ProfileData.IsNewItemList()
        );

    public void onClickBtnGold() => OpenShop(ShopType.Gold);

    public void onClickBtnCash() => OpenShop(ShopType.Cash);

    public void onClickBtnMatter() => OpenShop(ShopType.matter);

    public void onClickManagement()
    {
        var tutorial = TutorialManager.instance;
        if (
            tutorial.tableID switch
            {
                6 => "f25_t5_stat_info_2",
                12 => "f33_t9_arts_get_4",
                _ => null,
            } is
            { } tag
        )
            tutorial.SendTag(tag);
        lobbyMenuManagement.OrNull()?.show();
    }

    protected override void OnCreate()
    {
        btn_gold.OnClick.Add(onClickBtnGold);
        btn_cash.OnClick.Add(onClickBtnCash);
        btn_equipment.OnClick.Add(onClickBtnMatter);
        btn_ability.OnClick.Add(onClickBtnMatter);
        btn_Menu.OnClick.Add(onClickManagement);
        btnBack.OnClick.Add(back);
        btn_message.OnClick.Add(() => CachingPopupContainer.instance.showCachedPopup(CachingPopupType.MailPopup));
        btn_option.OnClick.Add(() => CachingPopupContainer.instance.showCachedPopup(CachingPopupType.OptionPopup));

        listeners.Add<ContentType>(MessengerType.OnEnterContents, refresh);
        listeners.Add<ContentType>(MessengerType.ShopRefresh, refresh);
        listeners.Add<bool>(MessengerType.ShopBtnSetting, goShopBtn_Set);
        listeners.Add<bool>(MessengerType.ToggleTopUI, Node.SetActive);
        listeners.Add<bool>(MessengerType.BlockBackButton, blocked => btnBack.Node.SetActive(!blocked));
        listeners.Add(MessengerType.RefreshTopUI, refreshWealth);
        listeners.Add(MessengerType.UserInfoRefresh, userInfo.refresh);
        listeners.Add(MessengerType.RefreshAlramTopUI, refreshAlram);
        listeners.Add(MessengerType.UIBack, back);
        listeners.Add(MessengerType.SkillManagementAlram, checkSlotIdListLevelUpAlarm);
        listeners.Add(MessengerType.OpenManagementPopup, onClickManagement);
        listeners.Add<int, int, int, int>(MessengerType.TrainingWealthActive, TweenControll);
        ProfileData.addListener(refreshWealth);
        ProfileData.addListener(checkSlotIdListLevelUpAlarm);
        Node.SetActive(false);
    }

    protected override void OnEnable()
    {
        userInfo.refresh();
        refreshWealth();
    }

    protected override void OnStart()
    {
        // The bar comes onto the UI layer with all that it holds, but its menu opens over the pages too, such as the
        // face-off, whose fighters stand in front of their page: on the front layer it dims them with the rest.
        lobbyMenuManagement.OrNull()?.Node.SetLayerDeep((int)QZLayer.FrontUI);
        Messenger.Broadcast(MessengerType.SettingTutorialHighlight, tutorialHightlight);
        foreach (var order in tutorialOder.Where(order => order.type == TutorialOderType.ShowMenu))
            Messenger.Broadcast<TutorialOderObject, Action>(
                MessengerType.SettingTutorialOder,
                order,
                onClickManagement
            );
    }

    protected override void OnDestroy()
    {
        // The wait to be shown runs on the transition manager, which may outlive the bar.
        leaving?.Stop();
        listeners.RemoveAll();
        ProfileData.removeListener(refreshWealth);
        ProfileData.removeListener(checkSlotIdListLevelUpAlarm);
    }

    // The screen beneath may show balances of its own, such as the draws' wallet: once the shop closes they are read
    // again, as after a shop opened from a shortage box, or they would go on showing what was held before a purchase.
    private void OpenShop(ShopType tab)
    {
        if (ShopShortcut.Open(tab, () => UIHelper.refreshUI?.Invoke()))
            goShopBtn_Set(false);
    }
}
