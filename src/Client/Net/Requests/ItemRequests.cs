/*
 * Describes the requests that list, equip, unlock, level up and sell skill items, base packs and
 * costumes. Each class only names its command and parameters for ToS_BaseLoged; checks such as
 * whether an item is owned or a material list is empty belong to the caller or the server. Items
 * are addressed by itemidx, packs by basepackid and slots by slotid or slotindex, and these are
 * not interchangeable.
 */
namespace Fivefold.Client.Net.Requests;

// The requests of cards, packs and costumes.

public sealed class ToS_GetBasePackItemSlot() : ToS_BaseLoged(Commands.GetBasePackItemSlot);

public sealed class ToS_GetPassiveItemInventory() : ToS_BaseLoged(Commands.GetPassiveItemInventory);

/// <summary>
/// The equipment type is handed over as the enum itself, not cast to a number as the platform
/// requests do.
/// </summary>
public sealed class ToS_GetEquipmentItemInventory(ObjectType2nd equipmenttype)
    : ToS_BaseLoged(Commands.GetEquipmentItemInventory, ("equipmenttype", equipmenttype));

public sealed class ToS_GetAllEquipmentItemInventory(long lastidx)
    : ToS_BaseLoged(Commands.GetAllEquipmentItemInventory, ("lastidx", lastidx));

public sealed class ToS_EquipSkillItem(long itemidx, int slotindex, ObjectType2nd equipmenttype)
    : ToS_BaseLoged(
        Commands.EquipSkillItem,
        ("itemidx", itemidx),
        ("slotindex", slotindex),
        ("equipmenttype", equipmenttype)
    );

/// <summary>
/// Needs no slot index, unlike ToS_EquipSkillItem: the item and its type are enough.
/// </summary>
public sealed class ToS_UnEquipSkillItem(long itemidx, ObjectType2nd equipmenttype)
    : ToS_BaseLoged(Commands.UnEquipSkillItem, ("itemidx", itemidx), ("equipmenttype", equipmenttype));

public sealed class ToS_UnlockBasePack(long basepackid)
    : ToS_BaseLoged(Commands.UnlockBasePack, ("basepackid", basepackid));

public sealed class ToS_SelectBasePack(long basepackid)
    : ToS_BaseLoged(Commands.SelectBasePack, ("basepackid", basepackid));

public sealed class ToS_UnlockEquipSlot(long slotid) : ToS_BaseLoged(Commands.UnlockEquipSlot, ("slotid", slotid));

public sealed class ToS_LevelUpBasePack(long basepackid)
    : ToS_BaseLoged(Commands.LevelUpBasePack, ("basepackid", basepackid));

/// <summary>
/// The material list is handed on by reference with no copy made here, so leave it unchanged until
/// the request has been sent.
/// </summary>
public sealed class ToS_LevelUpPassiveItem(long itemidx, IReadOnlyList<long> materialitemidxs)
    : ToS_BaseLoged(Commands.LevelUpPassiveItem, ("itemidx", itemidx), ("materialitemidxs", materialitemidxs));

public sealed class ToS_LevelUpEquipmentSkillItem(long itemidx, IReadOnlyList<long> materialitemidxs)
    : ToS_BaseLoged(Commands.LevelUpEquipmentSkillItem, ("itemidx", itemidx), ("materialitemidxs", materialitemidxs));

/// <summary>
/// Takes the first-level type, ObjectType1st, where the equip requests take ObjectType2nd, and one
/// type covers the whole list.
/// </summary>
public sealed class ToS_SellSkillItem(IReadOnlyList<long> skillitemidxs, ObjectType1st skilltype)
    : ToS_BaseLoged(Commands.SellSkillItem, ("skillitemidxs", skillitemidxs), ("skilltype", skilltype));

/// <summary>
/// Uses exactly one material item, whereas the level-up requests take a list.
/// </summary>
public sealed class ToS_ChangeActionEquipmentSkillItem(long itemidx, long materialitemidx)
    : ToS_BaseLoged(
        Commands.ChangeActionEquipmentSkillItem,
        ("itemidx", itemidx),
        ("materialitemidx", materialitemidx)
    );

public sealed class ToS_GetUserCostumeInventory() : ToS_BaseLoged(Commands.GetUserCostumeInventory);

public sealed class ToS_EquipCostumeItem(long itemidx) : ToS_BaseLoged(Commands.EquipCostumeItem, ("itemidx", itemidx));

public sealed class ToS_UnEquipCostumeItem(long itemidx)
    : ToS_BaseLoged(Commands.UnEquipCostumeItem, ("itemidx", itemidx));

/// <summary>
/// The list is sent as costumeitemidxs, which is not the parameter's own name; keep the string when
/// renaming the parameter.
/// </summary>
public sealed class ToS_SellCostumeItem(IReadOnlyList<long> costumeidxs)
    : ToS_BaseLoged(Commands.SellCostumeItem, ("costumeitemidxs", costumeidxs));

// The focus-skill slots have requests but, as yet, neither a sender nor a reply.

public sealed class ToS_GetFocusItemSlot() : ToS_BaseLoged("Skill/GetFocusSkillItemSlot");

/// <summary>
/// The command is written out here instead of coming from Commands. The same string is the key for
/// spotting duplicates in the queue and for finding the reply class.
/// </summary>
public sealed class ToS_UnlockFocus(long skillid) : ToS_BaseLoged("Skill/UnlockFocusSkill", ("skillid", skillid));

public sealed class ToS_SelectFocus(long skillid, int slotindex)
    : ToS_BaseLoged("Skill/SelectFocusSkill", ("skillid", skillid), ("slotindex", slotindex));
