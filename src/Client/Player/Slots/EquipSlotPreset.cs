/*
 * Holds what a character has equipped in one loadout. The constructor builds a list of slots per
 * card kind from the slot table and a single pack slot, and the rest works on those lists: equip
 * and unequip change a slot, while the item queries walk the slots and drop the empty ones. Owned
 * cards are matched by server index, pack items by table id. Skills, passives and combat power are
 * worked out from the slots on each call, so they follow a change at once.
 */
namespace Fivefold.Client.Player.Slots;

/// <summary>One loadout: the slots for skill cards of the four kinds, for ability cards and for the base pack.</summary>
public sealed partial class EquipSlotPreset
{
    /// <summary>
    /// The AllEquipment query, and with it getEquipPower, lists items in this order;
    /// totalEquipments goes by Equipment.Kinds instead.
    /// </summary>
    private static readonly ObjectType2nd[] AllEquipmentOrder =
    [
        ObjectType2nd.Equipment_Active,
        ObjectType2nd.Equipment_Technic,
        ObjectType2nd.Equipment_DownCombo,
        ObjectType2nd.Equipment_Counter,
    ];

    public EquipSlotPreset(CharInstance owner)
    {
        this.owner = owner;
        equipSkillSlots = Equipment.Kinds.ToDictionary(kind => kind, loadSlot);
        abilityCardSlots = loadSlot(ObjectType2nd.Ability_Card);
        // The pack slot does not come from the slot table. It is made here with index 0 only, the
        // index that basePack and setBasepack use.
        commonSkillSlots = new() { [ObjectType2nd.Pack] = [new SkillSlotData(ObjectType2nd.Pack, 0)] };
    }

    public CharInstance owner { get; }
    public int presetIdx { get; private set; }
    public Dictionary<ObjectType2nd, List<EquipmentSlotData>> equipSkillSlots { get; }
    public List<EquipmentSlotData> abilityCardSlots { get; set; }
    public Dictionary<ObjectType2nd, List<SkillSlotData>> commonSkillSlots { get; set; }

    public BasePack? basePack => getCommonSkillSlot(ObjectType2nd.Pack, 0).slotItem as BasePack;

    /// <summary>
    /// A kind with slots yields the live list. For an unknown kind the result is a new empty list,
    /// so adding to it does not reach the preset.
    /// </summary>
    public List<EquipmentSlotData> getAllEquipmentSlots(ObjectType2nd kind) =>
        kind == ObjectType2nd.Ability_Card ? abilityCardSlots : equipSkillSlots.GetValueOrDefault(kind) ?? [];

    /// <summary>
    /// Throws for a kind without slots or an index out of range, unlike the lookup of the whole
    /// list.
    /// </summary>
    public EquipmentSlotData getEquipmentSlot(ObjectType2nd kind, int index) => equipSkillSlots[kind][index];

    public EquipmentSlotData getAbilityCardSlot(int index) => abilityCardSlots[index];

    /// <summary>An index of -1 means the first slot.</summary>
    public SkillSlotData getCommonSkillSlot(ObjectType2nd kind, int index) =>
        commonSkillSlots[kind][Math.Max(index, 0)];

    public List<SkillSlotData> getAllCommonSkillSlots(ObjectType2nd kind) =>
        commonSkillSlots.GetValueOrDefault(kind) ?? [];

    public void equip(ObjectType2nd kind, BaseObject item, int index)
    {
        if (kind == ObjectType2nd.Pack)
            getCommonSkillSlot(kind, index).selectSkill(item);
        else if (kind == ObjectType2nd.Ability_Card)
            getAbilityCardSlot(index).equip(item);
        else if (equipSkillSlots.ContainsKey(kind))
        {
            // The item leaves its old slot before it enters the new one. In the other order, a
            // card moved from slot 2 to slot 0 would sit in both, and the search by server index
            // would find slot 0 first and empty the new place. An item without pItem has no server
            // index to search by and is just put in.
            if (item.pItem is { } owned)
                unequip(kind, owned.serverIdx);
            getEquipmentSlot(kind, index).equip(item);
        }
    }

    public void unequip(ObjectType2nd kind, long serverIdx) => findSlotItemEquipped(kind, serverIdx)?.unequip();

    public void setBasepack(BasePack pack) => equip(ObjectType2nd.Pack, pack, 0);

    /// <summary>
    /// An empty slot gives null here, and null never equals a long, so it cannot match.
    /// </summary>
    public EquipmentSlotData? findSlotItemEquipped(ObjectType2nd kind, long serverIdx) =>
        getAllEquipmentSlots(kind).Find(slot => slot.slotItem?.pItem?.serverIdx == serverIdx);

    /// <summary>
    /// Empty slots are left out, so a position in the result is not a slot index.
    /// </summary>
    public List<BaseObject> getAllEquippedItems(ObjectType2nd kind) =>
        kind switch
        {
            ObjectType2nd.AllEquipment => itemsOf(AllEquipmentOrder),
            ObjectType2nd.AllAbility => itemsOf(ObjectType2nd.Ability_Card),
            _ => itemsOf(kind),
        };

    public List<BaseObject> totalEquipments() => itemsOf(Equipment.Kinds);

    public bool isEquippedItem(ObjectType2nd kind, long serverIdx) =>
        getAllEquippedItems(kind).Exists(item => item.pItem?.serverIdx == serverIdx);

    public bool isCommonSkillEquipped(ObjectType2nd kind, long tableId) =>
        getAllCommonSkillSlots(kind).Exists(slot => slot.slotItem?.pProfile.tableId == tableId);

    /// <summary>The number of open ability-card slots.</summary>
    public int getAbilltyCardActiveNum() => abilityCardSlots.Count(slot => !slot.locked);

    public List<BaseSkill> getAllEquippedSkills(ObjectType2nd kind) =>
        [.. getAllEquipmentSlots(kind).Select(slot => slot.getEquippedSkill()).OfType<BaseSkill>()];

    public List<BaseSkill> getAllCommonSkills(ObjectType2nd kind) =>
        [.. getAllCommonSkillSlots(kind).Select(slot => slot.slotItem).OfType<BaseSkill>()];

    /// <summary>The ability cards' passives, then the pack's main passive and its sub passives.</summary>
    public List<BasePassive> getAllEquippedPassives() =>
        [
            .. abilityCardSlots
                .Select(slot => slot.getEquippedPassive())
                .Append(basePack?.mainPassive)
                .OfType<BasePassive>(),
            .. basePack?.subPassives ?? [],
        ];

    public float getEquipPower()
    {
        var equipmentWeights = TableManager.instance.getFormula(CombatPower.EquipmentFormula);
        var cardWeights = TableManager.instance.getFormula(CombatPower.AbilityCardFormula);
        float equipment = 0,
            cards = 0;
        foreach (var item in getAllEquippedItems(ObjectType2nd.AllEquipment))
        {
            // An item without skill info adds nothing to the power.
            if (item.pSkillInfo is { } info)
                equipment += CombatPower.OfEquipment(
                    equipmentWeights,
                    info.starGrade,
                    info.classRank,
                    item.pLevel?.currLevel
                );
        }
        foreach (var card in getAllEquippedItems(ObjectType2nd.Ability_Card).OfType<AbilityCard>())
            cards += CombatPower.OfAbilityCard(cardWeights, card.passive.starGrade, card.passive.currLevel);
        // Without a pack the pack formula still runs, with level 0.
        return equipment
            + cards
            + CombatPower.OfBasePack(
                TableManager.instance.getFormula(CombatPower.BasePackFormula),
                basePack?.pLevel?.currLevel ?? 0
            );
    }

    private static List<EquipmentSlotData> loadSlot(ObjectType2nd kind) =>
        [.. TableManager.instance.GetAllSlotData(kind).Select(row => new EquipmentSlotData(row))];

    private List<BaseObject> itemsOf(params ObjectType2nd[] kinds) =>
        [.. kinds.SelectMany(getAllEquipmentSlots).Select(slot => slot.slotItem).OfType<BaseObject>()];
}
