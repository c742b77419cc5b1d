namespace Fivefold.Client.Player.Slots;

/// <summary>A preset's slot for a skill card or an ability card.</summary>
public sealed class EquipmentSlotData(UnlockSlotTable row) : CommonSlotData(row)
{
    private bool isCardSlot => slotType == ObjectType2nd.Ability_Card;

    /// <summary>Asks the server; the slot opens when it agrees.</summary>
    public override void unlock()
    {
        if (BaseObject.IsCardKind(slotType))
            NetworkManager.instance.reqUnlockEquipSlot(id, _ => forceUnlock());
    }

    public void forceUnlock() => locked = false;

    /// <summary>Puts the item in. Marking it as equipped is left to the caller.</summary>
    public void equip(BaseObject item) => replace(item);

    public void unequip() => replace(null);

    public BaseSkill? getEquippedSkill()
    {
        if (isCardSlot)
            Log.Warning("잘못된 타입의 장비 슬롯을 지정함");
        return (slotItem as Equipment)?.skill;
    }

    public BasePassive? getEquippedPassive()
    {
        if (!isCardSlot)
            Log.Warning("잘못된 타입의 패시브 슬롯을 지정함");
        return (slotItem as AbilityCard)?.passive;
    }

    /// <summary>Takes this slot's entry of the server's list. A list too short for it leaves the slot as it is.</summary>
    public void bindLoginServerData(List<EQUIPMENT_ITEM_INFO> entries, int index)
    {
        if (entries.ElementAtOrDefault(index) is not { } entry)
            return;
        if (entry.islock)
            setLock(true);
        else if (entry.itemid <= 0)
            open(null);
        else if (Equipment.Create(entry) is { } card)
            open(card);
    }

    public void bindLoginServerData(List<PASSIVE_INFO> entries, int index)
    {
        if (entries.ElementAtOrDefault(index) is not { } entry)
            return;
        if (entry.islock)
            setLock(true);
        else
            open(entry.id > 0 ? new AbilityCard(entry) : null);
    }

    private void open(BaseObject? item)
    {
        if (item is null)
            slotItem = null;
        else
            replaceAndMark(item);
        setLock(false);
    }
}
