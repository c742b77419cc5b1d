namespace Fivefold.Client.Contents.Inventory;

/// <summary>The top bar's management menu: the skill board, the wardrobe and the trainer, with their marks.</summary>
public sealed class UI_Popup_MangementMenu : EntryMenu
{
    /// <summary>The badges that stand for new cards; "Costume" stands for new costumes.</summary>
    public static readonly string[] CardBadges =
    [
        nameof(ObjectType2nd.Equipment_Active),
        nameof(ObjectType2nd.Equipment_Technic),
        nameof(ObjectType2nd.Equipment_Counter),
        nameof(ObjectType2nd.Equipment_DownCombo),
        nameof(ObjectType2nd.Ability_Card),
    ];

    public const string CostumeBadge = "Costume";

    public Button btn_SkillSetting = null!;
    public Button btn_Costume = null!;
    public Button btn_Trainer = null!;
    public Node? slotidlistAlarm;
    public Node? costumeAlarm;
    public List<TutorialOderObject> tutorialOder = [];

    private ContentSystem? contentSystem;

    /// <summary>The screen that the menu opened, while the player stays on it.</summary>
    private ContentType openedScreen;

    /// <summary>Whether the skill entry carries its mark: an unconfirmed slot or a new card.</summary>
    public static bool SkillMarked(IEnumerable<ConfirmInfoUnlockSlot>? slots, Func<string, bool> badged) =>
        (slots ?? []).Any(slot => !slot.notice) || CardBadges.Any(badged);

    /// <summary>
    /// Whether the player came to this screen through the menu, and not from the dojo or another page, so that its back
    /// leads to the menu again.
    /// </summary>
    public bool Opened(ContentType screen) => openedScreen == screen;

    public override void show()
    {
        base.show();
        openedScreen = ContentType.None;
        // A refused back keeps the entry, or the next press would fall through to the lobby's quit question.
        CachingPopupContainer.instance.setBackButtonCommand(Node, back, isNonDetele: true);
        slotidlistAlarm.TrySetActive(SkillMarked(ProfileData.alramUnlockSlotIds, ProfileData.IsNewItemList));
        costumeAlarm.TrySetActive(ProfileData.IsNewItemList(CostumeBadge));
    }

    public override void onHiddenEvent()
    {
        base.onHiddenEvent();
        UIHelper.activeBack(true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var order in tutorialOder.Where(order => order.type == TutorialOderType.ShowSkillManagement))
            Messenger.Broadcast<TutorialOderObject, Action>(MessengerType.SettingTutorialOder, order, OpenSkills);
        contentSystem = CoreSystemContainer.Contents;
        btn_SkillSetting.OnClick.Set(OpenSkills);
        btn_Costume.OnClick.Set(() => Enter(ContentType.CostumeInventory, force: false));
        btn_Trainer.OnClick.Set(() => Enter(ContentType.Trainer_Lobby, force: false));
        button_close.OrNull()?.OnClick.Set(Close);
    }

    private void OpenSkills()
    {
        UI_Popup_SkillManagement.SetInventoryType(SkillInventroyType.None);
        Enter(ContentType.SkillInventory, force: true);
    }

    public override void contentDispatcher(ContentType type)
    {
        if (type != openedScreen)
            openedScreen = ContentType.None;
    }

    private void Enter(ContentType content, bool force) =>
        HideFor(
            () =>
            {
                openedScreen = content;
                (contentSystem ?? CoreSystemContainer.Contents).enterContent(content, force);
            },
            hideFirst: false
        );

    /// <summary>Says why the back key does nothing while the tutorial holds the player on these screens.</summary>
    internal static void RefuseBack() =>
        CachingPopupContainer
            .instance.showCachedPopup<UI_Popup_Toast>(CachingPopupType.Toast)
            ?.showToast("113012".GetRegionString());

    private void back()
    {
        if (TutorialManager.instance.TutorialBackButton())
            RefuseBack();
        else
            Close();
    }

    private void Close()
    {
        hide();
        TutorialManager.instance.StepReset();
    }
}
