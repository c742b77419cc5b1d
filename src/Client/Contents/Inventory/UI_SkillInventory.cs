/*
 * Opening a kind through initialize stores the owner and its preset, binds the slot widgets, and
 * enters Normal mode by way of loadInventory. changeInventoryMode is the hub: it sets the mode,
 * swaps the visible group and asks for cards, from cachedServerInfos when a reply is held there
 * and otherwise from the owner's inventory. Either way the reply handler ends in
 * reloadScrollMembers, which fills currInventoryList and sizes the recycled scroll, and bindLine
 * then draws each line from that list by index. Selection, level-up materials and sale marks live
 * in shared fields, not in the lines, because a line is reused for different cards. Mode,
 * currInvenType and currInventoryList must therefore agree before a scroll is refreshed.
 */
namespace Fivefold.Client.Contents.Inventory;

/// <summary>
/// The card inventory of the skill board: the loadout's slots of one kind above, the player's cards of that kind below,
/// in one of six modes, each with a list of its own.
/// </summary>
public sealed partial class UI_SkillInventory : Component
{
    /// <summary>
    /// Used when the count exceeds the cap: 52 against 50 becomes "[FE2E2E]52[-] / 50", while 50
    /// against 50 still takes the plain form "50/50".
    /// </summary>
    private const string OverCapFormat = "[FE2E2E]{0}[-] / {1}";
    private const string CountFormat = "{0}/{1}";

    /// <summary>The last reply of each kind; a kind found here is listed from the local inventory.</summary>
    private static Dictionary<ObjectType2nd, ToC_Base> cachedServerInfos = [];

    /// <summary>
    /// The order of entries matters: inventoryItemCount sums the caps of the first four as the
    /// total for equipment, so Ability_Card has to stay behind them.
    /// </summary>
    private static readonly Dictionary<ObjectType2nd, string> CapNames = new()
    {
        [ObjectType2nd.Equipment_Active] = "Inventory_Active_MAX",
        [ObjectType2nd.Equipment_Technic] = "Inventory_Technic_MAX",
        [ObjectType2nd.Equipment_Counter] = "Inventory_Counter_MAX",
        [ObjectType2nd.Equipment_DownCombo] = "Inventory_DownCombo_MAX",
        [ObjectType2nd.Ability_Card] = "Inventory_Passive_MAX",
    };

    /// <summary>
    /// Change this through changeInventoryMode. Assigning the field alone redirects getInvenOfMode
    /// and the locking of lines but leaves the old group on screen and its cards loaded.
    /// </summary>
    public InventoryMode mode;
    public List<UI_ItemSlot> itemSlots = [];
    public List<InventoryMember> memberGroups = [];
    public InventoryMember? levelupMaterialGroup;
    public InventoryMember? levelupAbilityGroup;
    public InventoryMember? motionChangeGroup;
    public InventoryMember? sellMaterialGroup;
    public InventoryMember? sellAbilityGroup;
    public UI_DetailInfo_Character? charDetailInfo;
    public Node? commonTop;
    public Node? pivot_dumping;
    public Button? btn_exit;
    public Arranger? gridBtns;
    public UI_CommonButton? btn_dumping;
    public UI_CommonButton? btn_dumpingOK;
    public UI_CommonButton? btn_dumpingCancel;
    public UI_CommonButton? btn_Sorting;
    public Label? label_name;
    public Label? label_abilityLevelItemCount;
    public Label? label_motion_name;
    public Label? label_itemCount;
    public ItemTemplateConnector? slotTemplateConnector;
    public ItemTemplateConnector? templateConnector;
    public UI_Popup_Array? sortingPopupUI;
    public Node? NonButton;
    public List<TutorialOderObject> tutorialOder = [];

    private readonly ListenerSet listeners = new(MessengerKeyType.DontDestroy);
    private string strInventoryName = "";
    private string strChangeInventoryType = "";
    /// <summary>
    /// The kind given to initialize, handed back to onExit. Unlike currInvenType it does not move
    /// to AllEquipment or AllAbility during a level-up.
    /// </summary>
    private ObjectType2nd objectType;
    /// <summary>
    /// The kind to come back to. The level-up modes save currInvenType here before replacing it,
    /// and RestoreType copies it back.
    /// </summary>
    private ObjectType2nd prevInvenType;
    private ObjectType2nd currInvenType = ObjectType2nd.MultipleAttack;
    /// <summary>
    /// The group of the opened kind. It stays set while a mode group covers it, so Normal mode can
    /// show it again.
    /// </summary>
    private InventoryMember? currMemberGroup;
    private List<SLOT_INFO> serverSlotInfos = [];
    /// <summary>
    /// Forces one fetch of the packs even if a reply is cached; loadBasePackInven clears it once
    /// the packs are listed.
    /// </summary>
    private bool basePackDirty = true;
    private Action<int, bool, bool>? activeEffect;

    /// <summary>The modes of the panel; each shows its own list.</summary>
    public enum InventoryMode
    {
        Normal,
        LevelUpEquipment,
        LevelUpAbility,
        Dumping,
        MotionChage,
        AbilityDumping,
    }

    /// <summary>The list of one kind or one mode: its view, its recycled lines and the panels beside it.</summary>
    [Baked]
    public sealed class InventoryMember
    {
        public ObjectType2nd type;
        public ScrollView? scroll;
        public RecycleScroll? recycleScroll;
        public Node? root;
        public UI_DetailInfo_Item? detailInfo;
        public UI_DetailInfo_Levelup? levelupDetailInfo;
        public Label? label_itemCount;
        /// <summary>
        /// True once the scroll has created its lines. Later loads then only resize and redraw
        /// instead of instantiating again.
        /// </summary>
        public bool isInit;
    }

    /// <summary>
    /// The cards in the order the lines show them, which is what bindLine indexes. Normal and sale
    /// modes share the entry of a kind, while the level-up modes work under AllEquipment and
    /// AllAbility.
    /// </summary>
    public Dictionary<ObjectType2nd, List<BaseObject>> currInventoryList { get; } = [];

    public CostumeSlot? costumeSlot { get; private set; }

    public EquipSlotPreset? preset { get; private set; }

    public CharInstance? owner { get; private set; }

    public Action<ObjectType2nd>? onExit { get; set; }

    public ObjectType2nd CurrInvenType => currInvenType;

    public bool ActiveNonButton
    {
        get => NonButton.Exists() && NonButton.ActiveSelf;
        set => NonButton.TrySetActive(value);
    }

    /// <summary>The text of a count against its cap, red when over it.</summary>
    public static string CountText(int count, int cap) =>
        string.Format(count > cap ? OverCapFormat : CountFormat, count, cap);

    /// <summary>
    /// Owner, preset and costume slot are stored first because loadInventory binds the slot widgets
    /// from them. A kind without a group in memberGroups leaves currMemberGroup null, and the list
    /// steps are then skipped.
    /// </summary>
    public void initialize(CharInstance owner, ObjectType2nd type)
    {
        NonButton.TrySetActive(false);
        this.owner = owner;
        preset = owner.currEquipSlotPreset;
        costumeSlot = owner.costumeSlot;
        objectType = type;
        currMemberGroup = memberGroups.Find(group => group.type == type);
        currMemberGroup?.scroll.OrNull()?.Node.SetActive(true);

        var first = true;
        foreach (var slot in itemSlots)
        {
            slot.setItemEvent(addButtonEvent);
            // Only the first slot is offered to the tutorial. The order gets that slot's
            // background to highlight and a callback that runs its select button as if it had been
            // tapped.
            if (first && tutorialOder.Find(order => order.type == TutorialOderType.OnClickSlot) is { } order)
            {
                order.hightlightBg = slot.bgWidget;
                Messenger.Broadcast<TutorialOderObject, Action>(
                    MessengerType.SettingTutorialOder,
                    order,
                    () => slot.btn_select.OrNull()?.OnClick.Run()
                );
            }
            first = false;
            slot.setUnlockEvent(unlockSlotProcess);
        }

        loadInventory(type, currMemberGroup);
        // The exit button announces OnEnterContents after leaving; the back button, wired in
        // OnEnable, runs leave alone.
        btn_exit
            .OrNull()
            ?.OnClick.Set(() =>
            {
                leave();
                Messenger.Broadcast(MessengerType.OnEnterContents, ContentType.SkillInventory);
            });

        // Show only touches the current group and the mode groups, so the roots of the other kinds
        // have to be hidden here, or a kind opened earlier would stay visible under the new one.
        foreach (var group in memberGroups)
            group.root.TrySetActive(false);
        currMemberGroup?.root.TrySetActive(true);
        label_name.TrySetText(StringHelper.GetObjectTypeName(type));

        btn_dumping.OrNull()?.addClickEvent(readyDumping);
        btn_dumpingCancel.OrNull()?.addClickEvent(cancelDumping);
        btn_dumpingOK.OrNull()?.addClickEvent(onClickDumpingButton);
        btn_Sorting.OrNull()?.addClickEvent(onClickSortingButton);
        // The assignment replaces whatever refreshUI held before, and it happens only for packs;
        // opening another kind leaves the delegate as it is.
        if (type == ObjectType2nd.Pack)
            UIHelper.refreshUI = refreshScrollData;
    }

    /// <summary>Every kind is fetched from the server again.</summary>
    public void reloadAll()
    {
        basePackDirty = true;
        cachedServerInfos.Clear();
    }

    public void setEffectFun(Action<int, bool, bool> effect) => activeEffect = effect;

    public void SetSelectItem(BaseObject card) => selectedItem = card;

    public InventoryMember? getInvenOfMode(InventoryMode of) =>
        of switch
        {
            InventoryMode.LevelUpEquipment => levelupMaterialGroup,
            InventoryMode.LevelUpAbility => levelupAbilityGroup,
            InventoryMode.Dumping => sellMaterialGroup,
            InventoryMode.MotionChage => motionChangeGroup,
            InventoryMode.AbilityDumping => sellAbilityGroup,
            _ => currMemberGroup,
        };

    /// <summary>
    /// Redraws lines without changing which cards are listed. The two combined kinds name their
    /// group directly; for other kinds the mode decides, so Equipment_Active during Dumping redraws
    /// the sale list and not its normal one. The count shown afterwards follows currInvenType, not
    /// the argument.
    /// </summary>
    public void refresh(ObjectType2nd type)
    {
        var group = type switch
        {
            ObjectType2nd.AllEquipment => levelupMaterialGroup,
            ObjectType2nd.AllAbility => levelupAbilityGroup,
            _ => mode switch
            {
                InventoryMode.MotionChage => motionChangeGroup,
                InventoryMode.Dumping => sellMaterialGroup,
                InventoryMode.AbilityDumping => sellAbilityGroup,
                _ => memberGroups.Find(member => member.type == type),
            },
        };
        group?.recycleScroll.OrNull()?.refreshAllMember();
        if (detailInfoUI.Exists())
            detailInfoUI.refresh();
        inventoryItemCount(currInvenType);
    }

    public void refreshScrollData() => currMemberGroup?.recycleScroll.OrNull()?.refreshAllMember();

    public void onLoadScrollMemberFinish(ObjectType2nd type) =>
        currMemberGroup?.recycleScroll.OrNull()?.refreshAllMember();

    /// <summary>
    /// Copies the index of each preset slot onto the card it holds, matching the two by serverIdx.
    /// Cards that match no slot are left untouched.
    /// </summary>
    public void checkEquipmentInven(ObjectType2nd type, List<BaseObject> cards)
    {
        foreach (var slot in preset?.getAllEquipmentSlots(type) ?? [])
        foreach (var card in cards.Where(card => card.pItem?.serverIdx == slot.slotItem?.pItem?.serverIdx))
            card.pEquip?.forcedSetEquipSlot(slot.idx);
    }

    /// <summary>
    /// Clearing the selection comes before the groups are hidden because it can end a sale, and
    /// that switches to Normal mode and changes which roots and buttons are shown.
    /// </summary>
    public void hideAllInfoUI()
    {
        detailInfoUI.OrNull()?.Node.SetActive(false);
        levelupInfoUI.OrNull()?.Node.SetActive(false);
        motionChangeUI.OrNull()?.Node.SetActive(false);
        inventorySelectClear(false);
        foreach (var group in ModeGroups)
            group?.root.TrySetActive(false);
        commonTop.TrySetActive(true);
        ShowSellButtons(start: true, startEnabled: true, confirm: false, cancel: false);
    }

    /// <summary>
    /// With true, as for a new sort order, the slots' selection, the detail panel and the mode
    /// survive, and only the lines, the selected card and the sale marks are cleared. With false
    /// all of these go, and a running sale falls back to Normal mode.
    /// </summary>
    public void inventorySelectClear(bool isSortRefresh)
    {
        if (!isSortRefresh)
            foreach (var slot in itemSlots)
                slot.endSelect();
        foreach (var line in Lines())
            line.deselect();
        selectedItem = null;
        if (!isSortRefresh)
            detailInfoUI.OrNull()?.Node.SetActive(false);
        ClearSellMarks();
        if (!isSortRefresh && mode is InventoryMode.Dumping or InventoryMode.AbilityDumping)
            changeInventoryMode(InventoryMode.Normal);
    }

    public void changeInventoryMode(InventoryMode next)
    {
        // The mode is set before any cards are requested, since reloadScrollMembers picks the list
        // to fill from it. With the old value the cards would land in the list that is about to be
        // hidden.
        mode = next;
        selectedMaterials.Clear();
        var others = new List<InventoryMember?>(ModeGroups);
        switch (next)
        {
            case InventoryMode.Normal:
                // A sale locks the equipped slots while it lasts; back in the list they are the player's to tap.
                foreach (var slot in itemSlots)
                    slot.item.OrNull()?.unlock();
                // The kind must be restored before the load below. After a level-up currInvenType
                // is still AllEquipment or AllAbility, and the wrong cards would be requested and
                // stored.
                RestoreType();
                Show(currMemberGroup, others);
                commonTop.TrySetActive(true);
                ShowSellButtons(start: true, startEnabled: true, confirm: false, cancel: false);
                if (currInvenType == ObjectType2nd.Pack)
                    LoadPacks();
                else
                    LoadCards(currInvenType);
                break;
            case InventoryMode.LevelUpEquipment:
                prevInvenType = currInvenType;
                currInvenType = ObjectType2nd.AllEquipment;
                Show(levelupMaterialGroup, [currMemberGroup, .. others]);
                commonTop.TrySetActive(false);
                ShowSellButtons(start: false, startEnabled: false, confirm: false, cancel: false);
                if (cachedServerInfos.TryGetValue(ObjectType2nd.AllEquipment, out var all))
                    loadAllEquipmentInven(all);
                else
                    owner?.inventory.loadAllEquipmentInventory(-1, loadAllEquipmentInven);
                break;
            case InventoryMode.LevelUpAbility:
                prevInvenType = currInvenType;
                currInvenType = ObjectType2nd.AllAbility;
                label_name.TrySetText(StringHelper.GetObjectTypeName(ObjectType2nd.AllAbility));
                Show(levelupAbilityGroup, [currMemberGroup, .. others]);
                commonTop.TrySetActive(false);
                ShowSellButtons(start: false, startEnabled: false, confirm: false, cancel: false);
                // The cache is asked for Ability_Card, not AllAbility, because the request below
                // is made for that kind too; a reply already held for the normal ability list
                // serves here.
                if (cachedServerInfos.TryGetValue(ObjectType2nd.Ability_Card, out var abilities))
                    loadAllAbilityInven(abilities);
                else
                    owner?.inventory.loadInventory(ObjectType2nd.Ability_Card, loadAllAbilityInven);
                break;
            case InventoryMode.Dumping:
            case InventoryMode.AbilityDumping:
                // inventorySelectClear(false) would not do here: the mode is already a sale mode,
                // so it would switch straight back to Normal.
                inventoryOnlySelectClear();
                if (next == InventoryMode.AbilityDumping)
                    label_name.TrySetText(StringHelper.GetObjectTypeName(currInvenType));
                RestoreType();
                Show(
                    next == InventoryMode.Dumping ? sellMaterialGroup : sellAbilityGroup,
                    [currMemberGroup, .. others]
                );
                commonTop.TrySetActive(true);
                ShowSellButtons(start: true, startEnabled: false, confirm: true, cancel: true);
                // No card is marked at this point, as the sale marks have just been cleared, so
                // there is nothing to confirm yet.
                btn_dumpingOK.OrNull()?.setDisable();
                LoadCards(currInvenType);
                break;
            case InventoryMode.MotionChage:
                label_motion_name.TrySetText(StringHelper.GetObjectTypeName(currInvenType));
                Show(motionChangeGroup, [currMemberGroup, .. others]);
                commonTop.TrySetActive(false);
                ShowSellButtons(start: false, startEnabled: false, confirm: false, cancel: false);
                // The kind stays the same in this mode, so neither prevInvenType nor the card
                // cache is involved.
                setMotionChangeScroll();
                motionChangeUI.OrNull()?.RestSelectSkill();
                break;
        }
        gridBtns.OrNull()?.Reposition();
    }

    /// <summary>
    /// Fills the list of the current mode, and updates the count even if that mode has no scroll.
    /// Pass a list other than the stored one: the stored list is cleared before the cards are
    /// copied in, so passing it to itself would empty it. The type should equal currInvenType,
    /// because bindLine looks the cards up under that.
    /// </summary>
    public void reloadScrollMembers(ObjectType2nd type, List<BaseObject> cards)
    {
        inventoryItemCount(type);
        if (getInvenOfMode(mode) is not { recycleScroll: { } list } group || !list.Exists())
            return;
        if (group.isInit && currInventoryList.TryGetValue(type, out var listed))
        {
            listed.Clear();
            listed.AddRange(cards);
            list.resize(listed.Count);
            list.refreshAllMember();
            return;
        }
        currInventoryList[type] = [.. cards];
        // Without a template isInit stays false, so the next load tries to create the lines again.
        if (templateConnector.OrNull()?.getTemplate(LineKind(type)) is not { } template)
            return;
        list.setRefreshCallback(bindLine);
        list.instantiateScroll(template, cards.Count);
        list.refreshAllMember();
        group.isInit = true;
    }

    /// <summary>Binds the mode's list again to the entry of a kind, after cards were taken out of it.</summary>
    public void reloadScrollMembers(ObjectType2nd type)
    {
        if (!currInventoryList.TryGetValue(type, out var listed))
            return;
        var list = getInvenOfMode(mode)?.recycleScroll;
        list.OrNull()?.resize(listed.Count);
        list.OrNull()?.refreshAllMember();
    }

    /// <summary>Takes every normal list again from the inventory, after a sale, a level-up or a new order.</summary>
    public void onResizeScrollMembers(bool isEnterLobby)
    {
        // The keys are copied so the loop does not depend on the dictionary staying unchanged.
        // Kinds with no normal group, or with no sorted list to take, keep their present entry.
        foreach (var type in currInventoryList.Keys.ToList())
        {
            if (
                memberGroups.Find(group => group.type == type) is not { } group
                || getSortInvenList(type) is not { } cards
            )
                continue;
            var listed = currInventoryList[type];
            listed.Clear();
            listed.AddRange(cards);
            group.recycleScroll.OrNull()?.resize(listed.Count);
            group.recycleScroll.OrNull()?.setScrollPotistion(0);
            // On this path a lobby request goes out and the new-item marks are removed once for
            // each kind that was refreshed, not once per call.
            if (isEnterLobby)
            {
                NetworkManager.instance.reqEnterLobby(false, null);
                ProfileData.RemoveNewItemList(getSlotType(type));
            }
        }
        inventoryItemCount(currInvenType);
    }

    /// <summary>
    /// Counts come from the owner's inventory, not from the listed cards. AllEquipment leaves out
    /// equipped cards, since only the others can be counted as material, whereas a single kind
    /// counts them too. The mode then decides which label receives the text.
    /// </summary>
    public void inventoryItemCount(ObjectType2nd type)
    {
        if (owner?.inventory is not { } inventory)
            return;
        if (type == ObjectType2nd.Pack)
        {
            label_itemCount.TrySetActive(false);
            return;
        }
        label_itemCount.TrySetActive(true);
        var count = type switch
        {
            ObjectType2nd.AllAbility => inventory.getItemsType2(ObjectType2nd.Ability_Card).Count,
            ObjectType2nd.AllEquipment => Equipment
                .Kinds.SelectMany(inventory.getItemsType2)
                .Count(card => !IsEquipped(card)),
            _ => inventory.getItemsType2(type).Count,
        };
        var text = CountText(count, Cap(inventoryName(type)));
        switch (mode)
        {
            case InventoryMode.LevelUpEquipment:
                // The combined list is measured against the sum of the four equipment caps: with
                // caps of 50 each, 120 free cards would read "120/200".
                if (type != ObjectType2nd.Ability_Card && levelupMaterialGroup?.label_itemCount is { } label)
                    label.TrySetText(CountText(count, CapNames.Values.Take(4).Sum(Cap)));
                break;
            case InventoryMode.LevelUpAbility:
                label_abilityLevelItemCount.TrySetText(text);
                break;
            case InventoryMode.MotionChage:
                motionChangeGroup?.label_itemCount.TrySetText(text);
                break;
            default:
                label_itemCount.TrySetText(text);
                break;
        }
    }

    /// <summary>
    /// The detail panel returns in place of the level-up and motion panels. The three modes that
    /// covered the list go back to Normal, which restores the kind and reloads its cards; in other
    /// cases it is enough to activate the panel's own node.
    /// </summary>
    public void levelupUIClose()
    {
        levelupInfoUI.OrNull()?.Node.SetActive(false);
        motionChangeUI.OrNull()?.Node.SetActive(false);
        detailInfoUI.OrNull()?.Node.SetActive(true);
        if (
            mode is InventoryMode.LevelUpEquipment or InventoryMode.LevelUpAbility or InventoryMode.MotionChage
            && currInvenType != ObjectType2nd.Pack
        )
            changeInventoryMode(InventoryMode.Normal);
        else
            Node.SetActive(true);
        inventoryItemCount(currInvenType);
    }

    protected override void OnCreate()
    {
        // The cache is static and would outlive the panel, so each new panel starts with an empty
        // one and fetches afresh.
        cachedServerInfos = [];
        sortingPopupUI.OrNull()?.onEventValue_Send += sortingOptionSwitch;
    }

    /// <summary>
    /// Paired with OnDisable, so the back button reaches this panel only while it is enabled and
    /// the listener is not added twice.
    /// </summary>
    protected override void OnEnable() => listeners.Add(MessengerType.SkillManagementBackButton, leave);

    protected override void OnDisable() => listeners.RemoveAll();

    private IEnumerable<InventoryMember?> ModeGroups =>
        [levelupMaterialGroup, levelupAbilityGroup, motionChangeGroup, sellMaterialGroup, sellAbilityGroup];

    /// <summary>The way out, by the exit button or the top bar's back button.</summary>
    private void leave()
    {
        // Cleanup runs before onExit, so whoever is called back finds the selection cleared and
        // any sale ended.
        hideAllInfoUI();
        Messenger.Broadcast(MessengerType.SkillManagementAlram);
        UI_Popup_SkillManagement.SetInventoryType(SkillInventroyType.None);
        onExit?.Invoke(objectType);
    }

    private void unlockSlotProcess() => cancelEquip();

    private void loadInventory(ObjectType2nd type, InventoryMember? group)
    {
        // All three fields are set together because entering Normal mode below runs RestoreType,
        // which would otherwise bring back the kind opened before this one.
        currInvenType = prevInvenType = Type2nd = type;
        currMemberGroup = group;
        Log.Info("load inven -> " + type);
        foreach (var member in memberGroups)
            member.recycleScroll.OrNull()?.Node.SetActive(false);
        group?.recycleScroll.OrNull()?.Node.SetActive(true);
        pivot_dumping.TrySetActive(type != ObjectType2nd.Pack);
        if (type != ObjectType2nd.Pack)
            BindSlots(type);
        else
            foreach (var slot in itemSlots)
                slot.Node.SetActive(false);
        changeInventoryMode(InventoryMode.Normal);
    }

    /// <summary>
    /// Both branches end in loadEquipmentInven: with a cached reply it runs at once, otherwise when
    /// the inventory calls back.
    /// </summary>
    private void LoadCards(ObjectType2nd type)
    {
        if (cachedServerInfos.TryGetValue(type, out var cached))
            loadEquipmentInven(cached);
        else
            owner?.inventory.loadInventory(type, loadEquipmentInven);
    }

    private void LoadPacks()
    {
        if (!basePackDirty && cachedServerInfos.TryGetValue(ObjectType2nd.Pack, out var cached))
            loadBasePackInven(cached);
        else
            owner?.inventory.loadInventory(ObjectType2nd.Pack, loadBasePackInven);
    }

    private void loadEquipmentInven(ToC_Base reply)
    {
        // The reply mainly serves as a marker that this kind was fetched; the cards themselves are
        // read from the local inventory, already sorted.
        cachedServerInfos[currInvenType] = reply;
        reloadScrollMembers(currInvenType, getSortInventory(currInvenType));
    }

    private void loadBasePackInven(ToC_Base reply)
    {
        cachedServerInfos[currInvenType] = reply;
        serverSlotInfos = (reply as ToC_GetBasePackItemSlot)?.basepackitemslot ?? [];
        // Each row of the pack table gives one entry, in table order. With rows 1, 2 and 3 and a
        // server slot for 2, three packs are listed, the second built from the server's data and
        // the others from their rows.
        List<BaseObject> packs =
        [
            .. TableManager
                .instance.getBasePackList(CharacterType.Player)
                .Select(row =>
                    serverSlotInfos.Find(slot => slot.id == row.id) is { } owned
                        ? new BasePack(owned)
                        : new BasePack(row)
                ),
        ];
        reloadScrollMembers(currInvenType, packs);
        basePackDirty = false;
    }

    private void BindSlots(ObjectType2nd type)
    {
        foreach (var slot in itemSlots)
            slot.Node.SetActive(false);
        var template = slotTemplateConnector.OrNull()?.getTemplate(type);
        // Zip stops at the shorter side, and the widgets were all hidden above, so with six
        // widgets and four slots the last two stay hidden.
        foreach (var (widget, slot) in itemSlots.Zip(preset?.getAllEquipmentSlots(type) ?? []))
        {
            // The widgets serve every kind in turn, and an ability card is not drawn as a skill card.
            if (widget.itemTemplate != template && widget.item.Exists())
            {
                widget.item.Node.Destroy();
                widget.item = null;
            }
            widget.Node.SetActive(true);
            widget.bindSlotData(owner!, slot, template, cancelEquip);
            widget.setItemEvent(addButtonEvent);
        }
    }

    /// <summary>
    /// Lines are recycled, so each mark below is either set or cleared: a line left alone would
    /// carry the mark of the card it showed before. An index past the end, or a kind with no list
    /// yet, hides the line.
    /// </summary>
    private void bindLine(Node line, int index)
    {
        if (!currInventoryList.TryGetValue(currInvenType, out var listed) || index >= listed.Count)
        {
            line.SetActive(false);
            return;
        }
        line.SetActive(true);
        var card = listed[index];
        var item = line.GetInChildren<UI_Item>(includeInactive: true);
        if (!item.Exists())
            return;
        // The equipped state is brought up to date from the preset before init draws the card, and
        // checkDumpingAvailiable relies on it further down.
        if (card.isItem)
            card.pEquip?.forcedSetEquipState(preset?.isEquippedItem(card.type2, card.pItem!.serverIdx) == true);
        item.init(owner, card);
        item.setBtnEvent(() => addButtonEvent(item, card.type2));

        if (index == 0)
        {
            var kind =
                currInvenType == ObjectType2nd.Ability_Card
                    ? TutorialOderType.OnClickPassvieCard
                    : TutorialOderType.OnClickCard;
            if (tutorialOder.Find(order => order.type == kind) is { } order)
            {
                order.hightlightBg = item.btn.OrNull()?.Node.Get<Widget>();
                Messenger.Broadcast<TutorialOderObject, Action>(
                    MessengerType.SettingTutorialOder,
                    order,
                    () => addButtonEvent(item, card.type2)
                );
            }
        }

        // A card without item data gets -1 as its index for the lookups in the selected materials.
        var serverIdx = card.pItem?.serverIdx ?? -1;
        if (selectedMaterials.Contains(serverIdx))
            item.materialSelect();
        else
            item.materialCancel();
        if (card.isItem && soldItems.Contains(serverIdx))
            item.multiSellSelect();
        else if (card.isItem)
            item.multiSellCancel();
        // When the selection belongs to a slot, the line of the same card is not highlighted as
        // well.
        if (card == selectedItem && !isSelectSlot)
            item.select();
        else
            item.deselect();
        checkDumpingAvailiable(item);
        line.SetActive(true);
    }

    /// <summary>
    /// Equipped cards are locked during a sale so they cannot be picked, and unlocked in the other
    /// modes. Lines whose card is not equipped are left as they are.
    /// </summary>
    private void checkDumpingAvailiable(UI_Item line)
    {
        if (line.item is not { } card || !card.isEquipable || card.pEquip?.isEquipped != true)
            return;
        if (mode is InventoryMode.Dumping or InventoryMode.AbilityDumping)
            line.setLock();
        else
            line.unlock();
    }

    /// <summary>
    /// Clears the slots, lines and sale marks without touching the mode or the detail panel, which
    /// makes it usable in the middle of a mode change.
    /// </summary>
    private void inventoryOnlySelectClear()
    {
        foreach (var slot in itemSlots)
        {
            slot.endSelect();
            slot.item.OrNull()?.deselect();
            slot.item.OrNull()?.unlock();
        }
        foreach (var line in Lines())
            line.deselect();
        selectedItem = null;
        ClearSellMarks();
    }

    /// <summary>
    /// The marks on the lines and the set behind them go together: bindLine redraws from soldItems,
    /// so a mark cleared on the line alone would return on the next refresh.
    /// </summary>
    private void ClearSellMarks()
    {
        foreach (var line in Lines())
            line.multiSellCancel();
        soldItems.Clear();
    }

    private void materialCancelAll()
    {
        foreach (
            var line in levelupMaterialGroup
                ?.recycleScroll.OrNull()
                ?.Node.GetAllInChildren<UI_Item>(includeInactive: true)
                ?? []
        )
            line.materialCancel();
        selectedMaterials.Clear();
    }

    /// <summary>The lines of every list, shown or not.</summary>
    private IEnumerable<UI_Item> Lines() =>
        memberGroups
            .Concat(ModeGroups.OfType<InventoryMember>())
            .SelectMany(group =>
                group.recycleScroll.OrNull()?.Node.GetAllInChildren<UI_Item>(includeInactive: true) ?? []
            );

    private void RestoreType()
    {
        currInvenType = prevInvenType;
        label_name.TrySetText(StringHelper.GetObjectTypeName(currInvenType));
    }

    /// <summary>
    /// Visible and enabled are separate for the start button: during a sale it stays on screen but
    /// disabled, beside the confirm and cancel buttons.
    /// </summary>
    private void ShowSellButtons(bool start, bool startEnabled, bool confirm, bool cancel)
    {
        btn_dumping.OrNull()?.Node.SetActive(start);
        if (startEnabled)
            btn_dumping.OrNull()?.setEnable();
        else
            btn_dumping.OrNull()?.setDisable();
        btn_dumpingOK.OrNull()?.Node.SetActive(confirm);
        btn_dumpingCancel.OrNull()?.Node.SetActive(cancel);
    }

    private static void Show(InventoryMember? shown, IEnumerable<InventoryMember?> hidden)
    {
        foreach (var group in hidden)
            if (group != shown)
                group?.root.TrySetActive(false);
        shown?.root.TrySetActive(true);
    }

    /// <summary>The kind whose line template a list uses.</summary>
    private static ObjectType2nd LineKind(ObjectType2nd type) =>
        type switch
        {
            ObjectType2nd.AllEquipment => ObjectType2nd.Equipment_Active,
            ObjectType2nd.AllAbility => ObjectType2nd.Ability_Card,
            _ => type,
        };

    /// <summary>
    /// Remembers the last name found and returns it for kinds without an entry. Asked for
    /// AllAbility right after Ability_Card, it still gives "Inventory_Passive_MAX". Before the
    /// first hit it is empty.
    /// </summary>
    private string inventoryName(ObjectType2nd type) =>
        strInventoryName = CapNames.GetValueOrDefault(type) ?? strInventoryName;

    /// <summary>
    /// An empty name or a missing table row gives 0, and CountText then shows any count above zero
    /// in red.
    /// </summary>
    private static int Cap(string name) =>
        name.Length > 0 && TableManager.instance.getValTable(name) is { } row ? (int)row.val1 : 0;
}
