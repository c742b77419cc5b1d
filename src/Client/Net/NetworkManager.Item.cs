/*
 * Sends the requests about what the player owns: skill items, passives, equipment, base packs,
 * slots and costumes. Each method puts its arguments into one packet and leaves the rest to Send,
 * which also gets the optional callback. Nothing is checked or changed here, so whether an item
 * exists, fits or can be paid for has to be settled elsewhere. Most ids are plain longs, which
 * makes the parameter names the only guide to which kind is meant.
 */
namespace Fivefold.Client.Net;

public sealed partial class NetworkManager
{
    public void reqGetBasePackItemSlot(PacketResponseComplete? onComplete = null) =>
        Send(new ToS_GetBasePackItemSlot(), onComplete);

    public void reqGetPassiveItemInventory(PacketResponseComplete? onComplete = null) =>
        Send(new ToS_GetPassiveItemInventory(), onComplete);

    /// <summary>
    /// Asks for one type of equipment, whereas reqGetAllEquipmentItemInventory takes no type and
    /// sends a lastidx instead.
    /// </summary>
    public void reqGetEquipmentItemInventory(ObjectType2nd equipmentType, PacketResponseComplete? onComplete = null) =>
        Send(new ToS_GetEquipmentItemInventory(equipmentType), onComplete);

    public void reqGetAllEquipmentItemInventory(long lastidx, PacketResponseComplete? onComplete = null) =>
        Send(new ToS_GetAllEquipmentItemInventory(lastidx), onComplete);

    /// <summary>
    /// Needs the slot as well as the item; reqUnEquipSkillItem names only the item and its type.
    /// </summary>
    public void reqEquipSkillItem(
        long itemidx,
        int slotindex,
        ObjectType2nd skilltype,
        PacketResponseComplete? onComplete = null
    ) => Send(new ToS_EquipSkillItem(itemidx, slotindex, skilltype), onComplete);

    public void reqUnEquipSkillItem(
        long itemidx,
        ObjectType2nd objectType,
        PacketResponseComplete? onComplete = null
    ) => Send(new ToS_UnEquipSkillItem(itemidx, objectType), onComplete);

    public void reqUnlockBasePack(long basepackid, PacketResponseComplete? onComplete = null) =>
        Send(new ToS_UnlockBasePack(basepackid), onComplete);

    public void reqSelectBasePack(long basepackid, PacketResponseComplete? onComplete = null) =>
        Send(new ToS_SelectBasePack(basepackid), onComplete);

    /// <summary>
    /// Takes a slot id as a long, not the int slotindex of reqEquipSkillItem. An int converts
    /// silently, so passing the index would compile.
    /// </summary>
    public void reqUnlockEquipSlot(long slotid, PacketResponseComplete? onComplete = null) =>
        Send(new ToS_UnlockEquipSlot(slotid), onComplete);

    public void reqLevelupBasepack(long basepackid, PacketResponseComplete? onComplete = null) =>
        Send(new ToS_LevelUpBasePack(basepackid), onComplete);

    /// <summary>
    /// The item to be raised comes first and the materials after it as a list, the same order as in
    /// reqLevelupEquipmentSkill.
    /// </summary>
    public void reqLevelupPassiveItem(
        long targetIdx,
        IReadOnlyList<long> materialIdxList,
        PacketResponseComplete? onComplete = null
    ) => Send(new ToS_LevelUpPassiveItem(targetIdx, materialIdxList), onComplete);

    public void reqLevelupEquipmentSkill(
        long itemidx,
        IReadOnlyList<long> materialIdxList,
        PacketResponseComplete? onComplete = null
    ) => Send(new ToS_LevelUpEquipmentSkillItem(itemidx, materialIdxList), onComplete);

    /// <summary>
    /// One type covers the whole list, and it is an ObjectType1st, not the ObjectType2nd used for
    /// equipping.
    /// </summary>
    public void reqSellSkillItem(
        IReadOnlyList<long> skillItemList,
        ObjectType1st skillType,
        PacketResponseComplete? onComplete = null
    ) => Send(new ToS_SellSkillItem(skillItemList, skillType), onComplete);

    /// <summary>
    /// Both arguments are longs, so swapping the item and its material would compile and exchange
    /// their roles.
    /// </summary>
    public void reqChangeActionEquipmentSkillItem(
        long itemidx,
        long materialitemidx,
        PacketResponseComplete? onComplete = null
    ) => Send(new ToS_ChangeActionEquipmentSkillItem(itemidx, materialitemidx), onComplete);

    public void reqGetUserConstumeInventory(PacketResponseComplete? onComplete = null) =>
        Send(new ToS_GetUserCostumeInventory(), onComplete);

    public void reqEquipCostumeItem(long serverId, PacketResponseComplete? onComplete = null) =>
        Send(new ToS_EquipCostumeItem(serverId), onComplete);

    public void reqUnEquipCostumeItem(long serverId, PacketResponseComplete? onComplete = null) =>
        Send(new ToS_UnEquipCostumeItem(serverId), onComplete);

    /// <summary>
    /// Costumes have a sale request of their own, which carries the list without a type.
    /// </summary>
    public void reqSellCostumeItem(IReadOnlyList<long> idx, PacketResponseComplete? onComplete = null) =>
        Send(new ToS_SellCostumeItem(idx), onComplete);
}
