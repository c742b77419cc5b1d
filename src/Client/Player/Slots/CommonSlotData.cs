namespace Fivefold.Client.Player.Slots;

/// <summary>A place that holds at most one item and may be locked.</summary>
public class CommonSlotData(ObjectType2nd slotType, int idx)
{
    public CommonSlotData(UnlockSlotTable row)
        : this(row.type, row.slotIdx)
    {
        tableData = row;
        id = row.id;
        limitLevel = row.levelLimit;
    }

    public ObjectType2nd slotType { get; } = slotType;
    public BaseObject? slotItem { get; protected set; }

    /// <summary>The slot-unlock row by which the server knows this slot.</summary>
    public long id { get; set; }

    public int idx { get; set; } = idx;
    public bool locked { get; protected set; } = true;
    public UnlockSlotTable? tableData { get; set; }

    /// <summary>The character level that opens the slot.</summary>
    public int limitLevel { get; }

    public virtual void unlock() => locked = false;

    public virtual void setLock(bool flag) => locked = flag;

    public bool isEmpty() => slotItem is null;

    public bool isLocked() => locked;

    public BaseObject? getSlotItem() => slotItem;

    public int getLevelLimit() => limitLevel;

    /// <summary>Gives the item in the slot the level of its copy in the inventory.</summary>
    public void setSlotItemLevel(BaseObject source)
    {
        if (source.pLevel is { } level)
            slotItem?.refreshLevel(level.currLevel, level.currExp);
    }

    /// <summary>Replaces the slot's item; the old one is no longer equipped.</summary>
    protected void replace(BaseObject? item)
    {
        slotItem?.pEquip?.forcedSetEquipState(false);
        slotItem = item;
    }

    protected void replaceAndMark(BaseObject item)
    {
        replace(item);
        item.pEquip?.forcedSetEquipState(true);
    }
}
