/*
 * Runs the skill board popup, which trades places with one shared inventory panel. show takes the
 * current loadout and binds the slot widgets to it, giving them a tap that calls showInventory
 * with their kind. showInventory fills the inventory, hides the slots and sets hideInventory as
 * the way out; that method rebinds the slots and clears the badge of the kind just visited. The
 * new-card marks follow badge flags kept in ProfileData and are paired by position with
 * UI_Popup_MangementMenu.CardBadges, so both lists must keep the same order.
 */
namespace Fivefold.Client.Contents.Inventory;

/// <summary>
/// The skill board: the pack, the ability cards and the four kinds of skill card of the current loadout, with the
/// player beside them. A slot opens the inventory of its kind in the board's place.
/// </summary>
public sealed class UI_Popup_SkillManagement : PopupBase
{
    /// <summary>
    /// Static, so the page outlives this popup; showInventory writes it for the kinds PageOf knows,
    /// and neither hideInventory nor hide sets it back to None.
    /// </summary>
    private static SkillInventroyType skillInventroyType = SkillInventroyType.None;

    public PositionTween? showSlotTween;
    public PositionTween? showInvenTween;
    public List<UI_InvenSlot> inventorySlots = [];
    public Node slotRoot = null!;
    public Node charInfoRoot = null!;
    public Node? btn_tutorial;

    /// <summary>The marks of new Active, Technic, Counter and DownCombo cards and of new ability cards.</summary>
    public List<Node> skillAlramObejcts = [];
    public UI_DetailInfo_Character charDetailInfo = null!;
    public PreLoaderUIEffect? preloader;
    public List<TutorialOderObject> tutorialOder = [];
    public UI_SkillInventory inventory = null!;

    private bool initialized;
    private bool effectsSet;

    public EquipSlotPreset? preset { get; private set; }

    public static SkillInventroyType GetInventoryType() => skillInventroyType;

    public static void SetInventoryType(SkillInventroyType type) => skillInventroyType = type;

    /// <summary>The page that the top bar names while the inventory of a kind is open; null for a kind it has none for.</summary>
    public static SkillInventroyType? PageOf(ObjectType2nd kind) =>
        kind switch
        {
            ObjectType2nd.Pack => SkillInventroyType.Pack,
            ObjectType2nd.Equipment_Active => SkillInventroyType.Active,
            ObjectType2nd.Equipment_Technic => SkillInventroyType.Fatal,
            ObjectType2nd.Equipment_Counter => SkillInventroyType.Counter,
            ObjectType2nd.Equipment_DownCombo => SkillInventroyType.Down,
            ObjectType2nd.Ability_Card => SkillInventroyType.Passive,
            _ => null,
        };

    /// <summary>The place of a kind's new-card mark, or -1.</summary>
    public static int MarkOf(ObjectType2nd kind) =>
        Array.IndexOf(UI_Popup_MangementMenu.CardBadges, kind.ToString()) is var mark && kind != ObjectType2nd.Pack
            ? mark
            : -1;

    public override void show()
    {
        base.show();
        CachingPopupContainer.instance.setBackButtonCommand(Node, back, isNonDetele: true);
        // Taken anew at every show and before the slots are bound: refreshAllSlot prefers this
        // field to the profile, so a stale value would bind the loadout of an earlier show.
        preset = ProfileData.currPlayer.currEquipSlotPreset;
        inventory.Node.SetActive(false);
        slotRoot.SetActive(true);
        charInfoRoot.SetActive(true);
        refreshAllSlot();
        charDetailInfo.show();
        inventory.hideAllInfoUI();
        if (!initialized)
        {
            initialized = true;
            refreshAllSlot();
        }
        newItemAlram();
        slotIdListLevelUpPopup();
        effectSetting();
        Play(showSlotTween, forward: true);
    }

    /// <summary>
    /// Also covers closing while an inventory is open: that kind's badge is cleared here, since
    /// hideInventory does not run. Both tweens go back to their start so that the next show plays
    /// them from there.
    /// </summary>
    public override void hide()
    {
        inventory.inventorySelectClear(false);
        inventory.levelupUIClose();
        ClearBadge(inventory.CurrInvenType);
        showSlotTween.OrNull()?.ResetToStart();
        showInvenTween.OrNull()?.ResetToStart();
        base.hide();
    }

    public override void onHiddenEvent()
    {
        base.onHiddenEvent();
        UIHelper.refreshUI = null;
    }

    public override void contentDispatcher(ContentType type)
    {
        base.contentDispatcher(type);
        // showInventory itself announces SkillInventory, so that content is exempt; entering
        // another one closes the board.
        if (type != ContentType.SkillInventory && isShowed)
            hide();
    }

    /// <summary>Opens the inventory of one kind of slot in the board's place.</summary>
    public void showInventory(ObjectType2nd type)
    {
        inventory.Node.SetActive(true);
        inventory.initialize(ProfileData.currPlayer, type);
        inventory.onExit = hideInventory;
        effectControl(type, true);
        // Must come before the opened kind's mark is switched off below. That kind's badge flag
        // stays set until the player leaves, so running this afterwards would light the mark
        // again.
        newItemAlram();
        if (PageOf(type) is { } page)
        {
            SetInventoryType(page);
            // MarkOf gives -1 for packs, which have no mark; the upper bound covers a screen with
            // fewer marks than badges.
            if (MarkOf(type) is >= 0 and var mark && mark < skillAlramObejcts.Count)
                skillAlramObejcts[mark].SetActive(false);
        }
        inventory.refresh(type);
        slotRoot.SetActive(false);
        Messenger.Broadcast(MessengerType.SkillManagementAlram);
        Messenger.Broadcast(MessengerType.OnEnterContents, ContentType.SkillInventory);
        Play(showSlotTween, forward: false);
        Play(showInvenTween, forward: true);
    }

    /// <summary>The inventory's way out: back to the board.</summary>
    public void hideInventory(ObjectType2nd type)
    {
        slotRoot.SetActive(true);
        effectControl(type, false);
        sendSlotIdListLevelUp(type);
        refreshAllSlot();
        foreach (var slot in inventorySlots)
            slot.refresh();
        charDetailInfo.show();
        inventory.inventorySelectClear(false);
        // Clears the flag before newItemAlram reads it; in the other order the mark of the kind
        // just visited would come back on.
        ClearBadge(type);
        newItemAlram();
        inventory.Node.SetActive(false);
        Play(showSlotTween, forward: true);
        Play(showInvenTween, forward: false);
    }

    /// <summary>Shows, hides or adds a copy of one of the screen's effects; nothing without a preloader.</summary>
    public void SetEffectActive(int index, bool active, bool isCreate)
    {
        // Indexes out of range are ignored, which lets effectControl pass an enum value without
        // checking that the screen has such an effect.
        if (!preloader.Exists() || index < 0 || index >= preloader.preloadEffects.Count)
            return;
        if (isCreate)
            preloader.CreateEffect(index);
        else
            preloader.ActiveEffect(index, active);
    }

    public void HideBtnTutorial() => btn_tutorial.TrySetActive(false);

    /// <summary>Binds every slot widget of the board to the current loadout.</summary>
    public void refreshAllSlot()
    {
        // Before the first show the field is still null, so the player's current loadout stands
        // in.
        var (owner, loadout) = (ProfileData.currPlayer, preset ?? ProfileData.currPlayer.currEquipSlotPreset);
        foreach (var slot in loadout.getAllCommonSkillSlots(ObjectType2nd.Pack))
        {
            var widget = inventorySlots.Find(widget => widget.type == ObjectType2nd.Pack && widget.idx == slot.idx);
            if (!widget.Exists())
                Log.Warning("inven slot is null : " + slot.slotType);
            else
                widget.bindSlotData(owner, slot, () => showInventory(ObjectType2nd.Pack));
        }

        // Ability widgets are paired with slots by their order in the two lists, not by idx as
        // packs are. Zip stops at the shorter list: with 5 widgets and 3 slots, the last 2 widgets
        // stay unbound.
        var abilitySlots = loadout.getAllEquipmentSlots(ObjectType2nd.Ability_Card);
        foreach (
            var (widget, slot) in inventorySlots
                .Where(widget => widget.type == ObjectType2nd.Ability_Card)
                .Zip(abilitySlots)
        )
            widget.bindSlotData(owner, slot, () => showInventory(ObjectType2nd.Ability_Card));

        // One widget stands for all slots of a kind; a kind without a widget is passed over
        // without a log entry, unlike a pack.
        foreach (var kind in Equipment.Kinds)
            inventorySlots
                .Find(widget => widget.type == kind)
                ?.bindTotalSlotData(owner, loadout.getAllEquipmentSlots(kind), () => showInventory(kind));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (Action open, TutorialOderType kind)[] openers =
        [
            (() => showInventory(ObjectType2nd.Equipment_Active), TutorialOderType.ShowEquipmentActive),
            (() => showInventory(ObjectType2nd.Ability_Card), TutorialOderType.ShowPassvie),
            (() => showInventory(ObjectType2nd.Pack), TutorialOderType.ShowBasePack),
        ];
        // For a tutorial step missing from openers, FirstOrDefault returns a default tuple whose
        // open is null, so the pattern fails and nothing is broadcast.
        foreach (var order in tutorialOder)
            if (openers.FirstOrDefault(opener => opener.kind == order.type).open is { } open)
                Messenger.Broadcast<TutorialOderObject, Action>(MessengerType.SettingTutorialOder, order, open);
    }

    private void back()
    {
        // The tutorial is asked first; when it answers true the back key is refused and the board
        // stays open.
        if (TutorialManager.instance.TutorialBackButton())
            UI_Popup_MangementMenu.RefuseBack();
        else
            Messenger.Broadcast(MessengerType.UIBack);
    }

    private void ClearBadge(ObjectType2nd type)
    {
        if (type is ObjectType2nd.Pack or ObjectType2nd.AllEquipment)
            return;
        // Runs before the flag is dropped below, because newItemArlarmControl tells the server
        // about the badge only while the flag is still set.
        inventory.newItemArlarmControl(type);
        // A kind without a badge of its own gets the name that getSlotType gave last, so that
        // badge is cleared; an empty name clears nothing.
        if (inventory.getSlotType(type) is { Length: > 0 } badge)
            ProfileData.SetNewItemList(badge, false);
    }

    /// <summary>
    /// Switches marks on and never off; showInventory turns off the mark of the kind it opens.
    /// </summary>
    private void newItemAlram()
    {
        foreach (var (mark, badge) in skillAlramObejcts.Zip(UI_Popup_MangementMenu.CardBadges))
            if (ProfileData.IsNewItemList(badge))
                mark.SetActive(true);
    }

    private void slotIdListLevelUpPopup()
    {
        foreach (var slot in ProfileData.alramUnlockSlotIds.Where(slot => !slot.notice))
            if (
                Array.IndexOf(UI_Popup_MangementMenu.CardBadges, slot.type) is >= 0 and var mark
                && mark < skillAlramObejcts.Count
            )
                skillAlramObejcts[mark].SetActive(true);
    }

    /// <summary>
    /// Confirms the unlocked slots of one kind when its inventory is left. Entries already noticed
    /// are skipped, so they are not sent again.
    /// </summary>
    private void sendSlotIdListLevelUp(ObjectType2nd type)
    {
        foreach (var slot in ProfileData.alramUnlockSlotIds.Where(slot => !slot.notice && slot.type == type.ToString()))
        {
            var id = slot.id;
            NetworkManager.instance.reqUnlockSkillConfirm(
                (int)id,
                slot.popup,
                notice: true,
                isnotice: true,
                _ =>
                {
                    // The entry is looked up again by id when the reply arrives. Until then it
                    // counts as unseen, and slotIdListLevelUpPopup would mark it at the next show.
                    if (ProfileData.alramUnlockSlotIds.Find(entry => entry.id == id) is { } confirmed)
                        confirmed.notice = true;
                }
            );
        }
    }

    private void effectSetting()
    {
        // The setup runs once. Without a preloader the flag stays false, so a later show tries
        // again.
        if (effectsSet || !preloader.Exists())
            return;
        effectsSet = true;
        preloader.preload();
        inventory.setEffectFun(SetEffectActive);
        SetEffectActive(4, true, false);
    }

    private void effectControl(ObjectType2nd type, bool on)
    {
        // The enum value of the kind is used directly as the effect's index, so the order of the
        // preloaded effects must agree with the values in Equipment.Kinds.
        if (Equipment.Kinds.Contains(type))
            SetEffectActive((int)type, on, false);
    }

    private static void Play(PositionTween? tween, bool forward)
    {
        if (!tween.Exists())
            return;
        if (forward)
            tween.PlayForward();
        else
            tween.PlayReverse();
    }
}
