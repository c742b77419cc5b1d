namespace Fivefold.Client.Player.Items.Parts;

/// <summary>Lets an item be worn or put into a slot. Its state changes only once the server has agreed.</summary>
public sealed class P_Equip(BaseObject parent) : IProperty
{
    private Action? onFinishEquip;
    private Action? onFinishUnEquip;

    public BaseObject parent { get; } = parent;
    public bool isEquipped { get; private set; }

    /// <summary>The slot of the last equip; -1 after an unequip.</summary>
    public int equipSlotIdx { get; private set; }

    private static EquipSlotPreset preset => ProfileData.currPlayer.currEquipSlotPreset;

    /// <summary>Mirrors a state that the server already has.</summary>
    public void forcedSetEquipState(bool equipped) => isEquipped = equipped;

    /// <summary>Mirrors a slot that the server already has the item in.</summary>
    public void forcedSetEquipSlot(int slotIdx) => (isEquipped, equipSlotIdx) = (true, slotIdx);

    public void equip(int slotIdx, Action? onSuccess)
    {
        onFinishEquip = onSuccess;
        var kind = parent.type2;
        if (kind == ObjectType2nd.Pack)
            NetworkManager.instance.reqSelectBasePack(parent.pProfile.tableId, _ => onEquipped(slotIdx));
        else if (parent.pItem is not { } item)
            return;
        else if (BaseObject.IsCardKind(kind))
            NetworkManager.instance.reqEquipSkillItem(item.serverIdx, slotIdx, kind, _ => onEquipped(slotIdx));
        else if (BaseObject.IsCostumeKind(kind))
            NetworkManager.instance.reqEquipCostumeItem(item.serverIdx, _ => onEquipped(slotIdx));
    }

    /// <summary>Takes the item out of whichever slot holds it.</summary>
    public void unequip(int slotIdx, Action? onSuccess)
    {
        onFinishUnEquip = onSuccess;
        if (parent.pItem is not { } item)
            return;
        if (BaseObject.IsCardKind(parent.type2))
            NetworkManager.instance.reqUnEquipSkillItem(
                item.serverIdx,
                parent.type2,
                _ => onUnequipped(item.serverIdx)
            );
        else if (BaseObject.IsCostumeKind(parent.type2))
            NetworkManager.instance.reqUnEquipCostumeItem(item.serverIdx, _ => onUnequipped(item.serverIdx));
    }

    private void onEquipped(int slotIdx)
    {
        // The costume slots were already rebuilt from the reply's list of what is worn.
        if (BaseObject.IsCostumeKind(parent.type2))
            parent.isNewCostume = false;
        else
            preset.equip(parent.type2, parent, slotIdx);
        settle(equipped: true, slotIdx, onFinishEquip);
    }

    private void onUnequipped(long serverIdx)
    {
        preset.unequip(parent.type2, serverIdx);
        settle(equipped: false, slotIdx: -1, onFinishUnEquip);
    }

    private void settle(bool equipped, int slotIdx, Action? onSuccess)
    {
        isEquipped = equipped;
        equipSlotIdx = slotIdx;
        if (onSuccess is null)
            return;
        Messenger.Broadcast(MessengerType.OnEquipSkill);
        onSuccess();
    }
}
