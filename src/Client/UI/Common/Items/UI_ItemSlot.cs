/*
 * Draws one loadout slot from its slot data and keeps its state: empty, normal, locked or
 * selectable. bindSlotData stores the data and calls refresh, which treats equipment slots one way
 * and pack and costume slots another; equip messages call refresh again while the slot exists. The
 * item widget is made from a template when first needed and then reused through init. While the
 * player is placing an item, readySelect puts the slot into a selectable state and endSelect takes
 * it back to the one before.
 */
namespace Fivefold.Client.UI.Common.Items;

/// <summary>One slot of a loadout, with the item in it or the lock on it.</summary>
public sealed class UI_ItemSlot : Component
{
    public Node? itemTemplate;
    public Node? equipmentPivot;
    public Node? itemPivot;
    public Button btn = null!;
    public Button? btn_select;
    public Node? go_locked;
    public Node? go_select;
    public Label? unlockCostLevel;
    public Widget? bgWidget;

    private readonly ListenerSet listeners = new(MessengerKeyType.DontDestroy);
    private CharInstance? owner;
    /// <summary>
    /// The state endSelect goes back to; it has meaning only while the slot is Selectable.
    /// </summary>
    private SlotState prevSlotState;
    private Action? onClicked;
    /// <summary>
    /// Kept so that the action can be attached to an item widget created after setItemEvent was
    /// called.
    /// </summary>
    private Action<UI_Item, ObjectType2nd>? itemAction;

    /// <summary>What the slot shows; it is selectable while the player picks a place for an item.</summary>
    public enum SlotState
    {
        Empty,
        Normal,
        Locked,
        Selectable,
    }

    public CommonSlotData? slotData { get; private set; }

    public ObjectType2nd slotType { get; private set; }

    public SlotState slotState { get; private set; }

    public UI_Item? item { get; set; }

    public void bindSlotData(CharInstance owner, CommonSlotData slotData, Node? itemTemplate, Action? onClick)
    {
        this.owner = owner;
        this.slotData = slotData;
        this.itemTemplate = itemTemplate;
        onClicked = onClick;
        slotType = slotData.slotType;
        refresh();
    }

    public void refresh()
    {
        // Chosen by the class of the data, not by slotType. Before the first bind slotData is null
        // and nothing happens.
        if (slotData is EquipmentSlotData)
            initEquipmentSlot(slotData);
        else if (slotData is SkillSlotData or CostumeSlotData)
            initBasePackSlot();
    }

    /// <summary>
    /// Stores the callback and attaches it to the present widget, if there is one. The returned
    /// action looks up the item when it runs, so it stays valid after the widget has been replaced.
    /// </summary>
    public Action setItemEvent(Action<UI_Item, ObjectType2nd> callback)
    {
        itemAction = callback;
        item.OrNull()?.setBtnEvent(RunItemAction);
        return RunItemAction;
    }

    /// <summary>Adds to what a press does, until the next refresh.</summary>
    public void setUnlockEvent(Action callback) => btn.OnClick.Add(callback);

    public void unlock()
    {
        slotData?.unlock();
        setSlotState(SlotState.Normal);
    }

    public void setSlotState(SlotState state)
    {
        slotState = state;
        go_locked.TrySetActive(state == SlotState.Locked);
        go_select.TrySetActive(state == SlotState.Selectable);
    }

    public void readySelect(Action onSelect)
    {
        if (slotState == SlotState.Locked)
            return;
        // Guards against a second call while already Selectable: that would save Selectable as the
        // state to return to, and endSelect could no longer leave it.
        if (slotState != SlotState.Selectable)
            prevSlotState = slotState;
        // onSelect runs first, then endSelect. If onSelect has already changed the state,
        // endSelect leaves the new one in place.
        btn_select.OrNull()?.OnClick.Set(onSelect + endSelect);
        setSlotState(SlotState.Selectable);
    }

    public void endSelect()
    {
        if (slotState == SlotState.Selectable)
            setSlotState(prevSlotState);
    }

    protected override void OnCreate()
    {
        // An equipped skill refreshes every bound slot, while a costume change is filtered by its
        // wearer.
        listeners.Add(MessengerType.OnEquipSkill, refresh);
        listeners.Add<CharInstance>(MessengerType.OnEquipCostume, OnCostumeChanged);
    }

    /// <summary>
    /// Without this the messenger could still call refresh on a destroyed slot.
    /// </summary>
    protected override void OnDestroy() => listeners.RemoveAll();

    private void OnCostumeChanged(CharInstance wearer)
    {
        if (wearer == owner)
            refresh();
    }

    private void RunItemAction()
    {
        if (item.Exists())
            itemAction?.Invoke(item, slotType);
    }

    private void initEquipmentSlot(CommonSlotData slot)
    {
        // Drops handlers from the previous state, including those added by setUnlockEvent; only
        // the empty branch sets a new one.
        btn.OnClick.Clear();
        var levelLimit = slot.getLevelLimit();
        // Tests the current player's level, not the owner's, and takes 0 when there is no player.
        // A flagged slot with limit 10 opens at level 10.
        if (slot.isLocked() && (ProfileData.currPlayer?.level ?? 0) < levelLimit)
        {
            setSlotState(SlotState.Locked);
            unlockCostLevel.TrySetText(levelLimit > 0 ? CommonTexts.Level.GetRegionString() + levelLimit : "");
        }
        else if (slot.getSlotItem() is null && onClicked is not null)
        {
            item.TrySetActive(false);
            setSlotState(SlotState.Empty);
            btn.OnClick.Set(onClicked);
        }
        else
        {
            // Also reached by an empty slot that has no click action; init then receives a null
            // item.
            setSlotState(SlotState.Normal);
            ShowItem(equipmentPivot, slot.getSlotItem());
            if (!item.Exists())
                return;
            item.Node.SetActive(true);
            item.SetSlot(true);
            if (itemAction is not null)
                item.setBtnEvent(RunItemAction);
        }
    }

    private void initBasePackSlot()
    {
        // Reads what is equipped now from the owner, not from slotData, so a refresh after an
        // equip message shows the new piece. Other slot types count as empty.
        BaseObject? slotted = slotType switch
        {
            >= ObjectType2nd.Costume_Top and <= ObjectType2nd.Costume_Avatar =>
                owner?.costumeSlot.getEquippedCostumeOfType(slotType),
            ObjectType2nd.Pack => owner?.currEquipSlotPreset.getCommonSkillSlot(ObjectType2nd.Pack, 0)?.getSlotItem(),
            _ => null,
        };
        slotState = slotted is null ? SlotState.Empty : SlotState.Normal;
        if (slotted is not null)
        {
            ShowItem(itemPivot, slotted);
            return;
        }

        itemPivot.OrNull()?.DestroyChildren();
        // The widget was a child of the pivot and has just been destroyed; clearing the reference
        // makes ShowItem build a new one next time.
        item = null;
        btn.OnClick.Set(onClicked);
    }

    private void ShowItem(Node? pivot, BaseObject? slotted)
    {
        // Creates the widget once and reuses it afterwards. If the pivot or template is missing
        // there may be no widget, which is why callers check item again.
        if (!item.Exists() && pivot.Exists() && itemTemplate.Exists())
            item = pivot.AddChild(itemTemplate).Get<UI_Item>();
        item.OrNull()?.init(owner, slotted);
    }
}
