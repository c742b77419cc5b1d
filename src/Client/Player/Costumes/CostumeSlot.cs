/*
 * Keeps three sets of slots for one character: worn, default and custom. Worn and custom looks are
 * each laid over the defaults by overDefaults, and CostumeControl dresses the model from the
 * result. The visibility flags are worked out from the slots' contents on each read, so nothing
 * needs refreshing after a change. The two update methods rebuild the worn set from the inventory
 * and then broadcast OnEquipCostume once, when the look is complete.
 */
namespace Fivefold.Client.Player.Costumes;

/// <summary>A character's look: what is worn, what shows where nothing is, and a look assembled for testing.</summary>
public sealed class CostumeSlot(CharInstance owner)
{
    private static readonly ObjectType2nd[] Kinds =
    [
        ObjectType2nd.Costume_Accessory,
        ObjectType2nd.Costume_Avatar,
        ObjectType2nd.Costume_Bottom,
        ObjectType2nd.Costume_Face,
        ObjectType2nd.Costume_Hair,
        ObjectType2nd.Costume_Hand,
        ObjectType2nd.Costume_Suit,
        ObjectType2nd.Costume_Top,
    ];

    public CharInstance owner { get; } = owner;
    public Dictionary<ObjectType2nd, CostumeSlotData> equipedSlots { get; } = slotsWithout();
    /// <summary>
    /// Has no slot for suits, so indexing it with Costume_Suit throws; overDefaults looks it up
    /// with GetValueOrDefault for that reason.
    /// </summary>
    public Dictionary<ObjectType2nd, CostumeSlotData> defaultSlots { get; } = slotsWithout(ObjectType2nd.Costume_Suit);
    public Dictionary<ObjectType2nd, CostumeSlotData> customSlots { get; } =
        slotsWithout(ObjectType2nd.Costume_Suit, ObjectType2nd.Costume_Avatar);

    /// <summary>
    /// An area shows only if no costume hides it: one worn top with isTopActivated false is enough
    /// to hide the top. Defaults count even where a worn costume covers them, and with no costumes
    /// at all the answer is true.
    /// </summary>
    public bool isFaceActivated => shown.All(costume => costume.isFaceActivated);
    public bool isHairActivated => shown.All(costume => costume.isHairActivated);
    public bool isHandActivated => shown.All(costume => costume.isHandActivated);
    public bool isTopActivated => shown.All(costume => costume.isTopActivated);
    public bool isBottomActivated => shown.All(costume => costume.isBottomActivated);
    /// <summary>
    /// The custom flags ask the custom costumes alone, not the defaults. With nothing chosen, each
    /// area stays visible.
    /// </summary>
    public bool isCustomFaceActivated => chosen.All(costume => costume.isFaceActivated);
    public bool isCustomHairActivated => chosen.All(costume => costume.isHairActivated);
    public bool isCustomHandActivated => chosen.All(costume => costume.isHandActivated);
    public bool isCustomTopActivated => chosen.All(costume => costume.isTopActivated);
    public bool isCustomBottomActivated => chosen.All(costume => costume.isBottomActivated);

    private IEnumerable<Costume> shown => costumesIn(equipedSlots).Concat(costumesIn(defaultSlots));
    /// <summary>
    /// An empty choice is left out because a part without a table row has its flags at false, and
    /// would hide the whole body.
    /// </summary>
    private IEnumerable<Costume> chosen =>
        costumesIn(customSlots).Where(costume => costume.tableId != Costume.EmptyChoice);

    public void loadDefaultSlots(long avatar) =>
        defaultSlots[ObjectType2nd.Costume_Avatar].equip(Costume.CreateCostume(avatar));

    /// <summary>
    /// Six ids of the same type in a row: the compiler won't notice two swapped, and accessory
    /// comes third, before hand.
    /// </summary>
    public void loadDefaultSlots(long hair, long face, long accessory, long hand, long upperBody, long lowerBody) =>
        load(defaultSlots, hair, face, accessory, hand, upperBody, lowerBody);

    public void loadCustomSlot(long hair, long face, long accessory, long hand, long upperBody, long lowerBody) =>
        load(customSlots, hair, face, accessory, hand, upperBody, lowerBody);

    /// <summary>
    /// Picks one random id per kind, so two calls with the same setting can give different looks. A
    /// kind with an empty list stays empty after the clearing, and getCustomCostumes shows its
    /// default.
    /// </summary>
    public void loadCustomSlot(CustomizedCostumeSetting setting)
    {
        clearCustomSetting();
        draw(ObjectType2nd.Costume_Hair, setting.hairs);
        draw(ObjectType2nd.Costume_Face, setting.faces);
        draw(ObjectType2nd.Costume_Hand, setting.hands);
        draw(ObjectType2nd.Costume_Top, setting.upperbodys);
        draw(ObjectType2nd.Costume_Bottom, setting.lowerbodys);
        draw(ObjectType2nd.Costume_Accessory, setting.accessorys);

        void draw(ObjectType2nd kind, List<long> ids)
        {
            if (ids.Count > 0)
                customSlots[kind].equip(Costume.CreateCostume(ids.GetRandomItem()));
        }
    }

    public void clearCustomSetting() => empty(customSlots);

    /// <summary>
    /// Puts a costume on and marks it as equipped. Null is ignored, which lets updateCostumeSlot
    /// pass on a failed search.
    /// </summary>
    public void equip(Costume? costume)
    {
        if (costume is null)
            return;
        costume.pEquip?.forcedSetEquipState(true);
        if (costume is CostumeSuit suit)
        {
            // The same suit object goes into each slot it has a part for, replacing what was
            // there; getBoneType and getTemplatePath later tell the parts apart by kind.
            foreach (var slot in equipedSlots.Values.Where(slot => suit.hasPart(slot.slotType)))
                slot.equip(suit);
            return;
        }
        // An avatar replaces the whole body, so the other slots are emptied before it is put on.
        if (costume.type2 == ObjectType2nd.Costume_Avatar)
            unequipAll();
        equipedSlots[costume.type2].equip(costume);
    }

    public void unequip(ObjectType2nd kind) => equipedSlots[kind].unequip();

    public void unequipAll() => empty(equipedSlots);

    /// <summary>
    /// False for an empty slot, since a missing index equals no number. Default costumes are not
    /// considered.
    /// </summary>
    public bool isEquippedCostume(ObjectType2nd kind, long serverIdx) =>
        getEquippedCostumeOfType(kind)?.pItem?.serverIdx == serverIdx;

    public Costume? getEquippedCostumeOfType(ObjectType2nd kind) => equipedSlots[kind].costume;

    /// <summary>
    /// Throws for Costume_Suit, which has no default slot.
    /// </summary>
    public Costume? getDefaultCostumeOfType(ObjectType2nd kind) => defaultSlots[kind].costume;

    /// <summary>What shows in each slot: the worn costume, or else the default one.</summary>
    public Dictionary<ObjectType2nd, Costume> getEquippedCostume() => overDefaults(equipedSlots);

    /// <summary>
    /// The custom look over the defaults. It contains no suit or avatar, not even the default
    /// avatar, because the custom set has no slots for them. A part with the EmptyChoice id still
    /// fills its slot, and so keeps the default from showing.
    /// </summary>
    public Dictionary<ObjectType2nd, Costume> getCustomCostumes() => overDefaults(customSlots);

    /// <summary>Wears what the server lists as worn. An avatar covers everything, so the list ends with it.</summary>
    public void updateCostumeSlot(Inventory inventory, long characterId, List<COSTUME_ITEM_INFO>? worn)
    {
        unequipAll();
        var owned = inventory.getItemsType1(ObjectType1st.Costume);
        foreach (var info in worn ?? [])
        {
            // A listed item that the inventory doesn't hold gives null and is skipped.
            var costume = owned.Find(item => item.pItem?.serverIdx == info.idx) as Costume;
            equip(costume);
            // For a list of top, avatar, hand, the avatar clears the top and the hand is never
            // reached; going on would put it in a slot beside the avatar.
            if (costume?.type2 == ObjectType2nd.Costume_Avatar)
                break;
        }
        Messenger.Broadcast(MessengerType.OnEquipCostume, owner);
    }

    /// <summary>Wears the inventory's costumes that are marked as equipped.</summary>
    public void updateFromInventory(Inventory inventory, long characterId)
    {
        unequipAll();
        foreach (var costume in inventory.getItemsType1(ObjectType1st.Costume).OfType<Costume>())
        {
            // Costumes without an equip property are passed over as well.
            if (costume.pEquip is { isEquipped: true })
                equip(costume);
        }
        Messenger.Broadcast(MessengerType.OnEquipCostume, owner);
    }

    private Dictionary<ObjectType2nd, Costume> overDefaults(Dictionary<ObjectType2nd, CostumeSlotData> slots)
    {
        var look = new Dictionary<ObjectType2nd, Costume>();
        foreach (var (kind, slot) in slots)
        {
            // The slot's own costume wins, then the default of that kind; a kind with neither gets
            // no entry. Only the kinds in the given set are walked, so a default of another kind
            // is not added.
            if ((slot.costume ?? defaultSlots.GetValueOrDefault(kind)?.costume) is { } costume)
                look.Add(kind, costume);
        }
        return look;
    }

    /// <summary>
    /// Makes new slot objects on each call, so the three sets never share one.
    /// </summary>
    private static Dictionary<ObjectType2nd, CostumeSlotData> slotsWithout(params ObjectType2nd[] leftOut) =>
        Kinds.Except(leftOut).ToDictionary(kind => kind, kind => new CostumeSlotData(kind, 0));

    private static IEnumerable<Costume> costumesIn(Dictionary<ObjectType2nd, CostumeSlotData> slots) =>
        slots.Values.Select(slot => slot.costume).OfType<Costume>();

    /// <summary>
    /// Empties the slots but keeps their keys, which the methods above index without checking.
    /// </summary>
    private static void empty(Dictionary<ObjectType2nd, CostumeSlotData> slots)
    {
        foreach (var slot in slots.Values)
            slot.unequip();
    }

    private static void load(
        Dictionary<ObjectType2nd, CostumeSlotData> slots,
        long hair,
        long face,
        long accessory,
        long hand,
        long upperBody,
        long lowerBody
    )
    {
        slots[ObjectType2nd.Costume_Hair].equip(Costume.CreateCostume(hair));
        slots[ObjectType2nd.Costume_Face].equip(Costume.CreateCostume(face));
        slots[ObjectType2nd.Costume_Hand].equip(Costume.CreateCostume(hand));
        slots[ObjectType2nd.Costume_Top].equip(Costume.CreateCostume(upperBody));
        slots[ObjectType2nd.Costume_Bottom].equip(Costume.CreateCostume(lowerBody));
        // An accessory is optional: 0 leaves its slot as it was. The other five ids are put on
        // whatever their value.
        if (accessory != 0)
            slots[ObjectType2nd.Costume_Accessory].equip(Costume.CreateCostume(accessory));
    }
}
