/*
 * Sorts and filters the card lists and stores the player's choices for each kind. A list method
 * calls sortingSequenceLoad, which copies the kind's preferences into statics shared by all kinds,
 * and then filters and sorts by them. sortingOptionSwitch goes the other way: it writes the
 * popup's choices to the preferences and reloads the list, so saving has to come before reloading.
 * The AllEquipment and AllAbility kinds stand for the material lists of a level-up.
 */
using static Fivefold.Client.Core.Settings.PlayerPrefKey;

namespace Fivefold.Client.Contents.Inventory;

// The order and the filters of the lists, and the preferences that keep them for each kind of card.
public sealed partial class UI_SkillInventory
{
    /// <summary>The styles of the style filter, in the order of its flags.</summary>
    public static readonly SkillStyle[] FilterStyles =
    [
        SkillStyle.TaeKwonDo,
        SkillStyle.JeetKuneDo,
        SkillStyle.Boxing,
        SkillStyle.Karate,
        SkillStyle.KickBoxing,
    ];

    /// <summary>
    /// Used for skill-card materials while no order is stored, together with a fixed direction.
    /// </summary>
    static readonly EquipmentSortingOptions[] FirstMaterialOrder =
    [
        EquipmentSortingOptions.Skill,
        EquipmentSortingOptions.Star,
        EquipmentSortingOptions.Level,
        EquipmentSortingOptions.Attack,
        EquipmentSortingOptions.none,
    ];

    static readonly AbilitySortingOptions[] FirstAbilityMaterialOrder =
    [
        AbilitySortingOptions.Star,
        AbilitySortingOptions.Level,
        AbilitySortingOptions.none,
    ];

    /// <summary>No order is stored for the kind loaded last.</summary>
    public static bool Sorting_First { get; set; }

    /// <summary>
    /// Shared by all kinds and refilled by each load. A load that finds no stored order leaves the
    /// former contents in place, so readers must test Sorting_First before using it.
    /// </summary>
    public static List<EquipmentSortingOptions> sortingOption { get; } = [];

    public static List<AbilitySortingOptions> sortingOption_ability { get; } = [];

    /// <summary>
    /// Loaded even when no order is stored, so it can be meaningful while Sorting_First is true.
    /// </summary>
    public static bool sortingOption_Ascending { get; set; }

    /// <summary>
    /// Flags in the order of FilterStyles; null until the first load or filter, which then lets
    /// every style through.
    /// </summary>
    public static bool[]? styleFilterOption { get; set; }

    public static bool[]? skillFilterOption { get; set; }

    /// <summary>A sort was applied in this panel: new cards lose their place at the top.</summary>
    public bool invenRefresh { get; set; }

    /// <summary>The keys of a kind's order, direction, style filter and card-type filter; null where it has none.</summary>
    public static (string Order, string Direction, string? Styles, string? Kinds)? KeysOf(ObjectType2nd kind) =>
        kind switch
        {
            ObjectType2nd.Equipment_Active => (
                SortingSequence_Active,
                SortingSequence_Active_Ascending,
                SortingSequence_Active_StyleFilter,
                null
            ),
            ObjectType2nd.Equipment_Technic => (
                SortingSequence_Technic,
                SortingSequence_Technic_Ascending,
                SortingSequence_Technic_StyleFilter,
                null
            ),
            ObjectType2nd.Equipment_Counter => (
                SortingSequence_Counter,
                SortingSequence_Counter_Ascending,
                SortingSequence_Counter_StyleFilter,
                null
            ),
            ObjectType2nd.Equipment_DownCombo => (
                SortingSequence_DownCombo,
                SortingSequence_DownCombo_Ascending,
                SortingSequence_DownCombo_StyleFilter,
                null
            ),
            ObjectType2nd.AllEquipment => (
                SortingSequence_All,
                SortingSequence_All_Ascending,
                SortingSequence_All_StyleFilter,
                SortingSequence_All_SkillTypeFilter
            ),
            ObjectType2nd.Ability_Card or ObjectType2nd.AllAbility => (
                SortingSequence_Passive,
                SortingSequence_Passive_Ascending,
                null,
                null
            ),
            _ => null,
        };

    /// <summary>
    /// Both kinds share one set of preferences, so an order chosen for the ability list also
    /// applies to ability materials.
    /// </summary>
    static bool IsAbilityKind(ObjectType2nd kind) => kind is ObjectType2nd.Ability_Card or ObjectType2nd.AllAbility;

    /// <summary>Loads the stored order, direction and filters of a kind into the shared statics.</summary>
    public static void sortingSequenceLoad(ObjectType2nd type)
    {
        Log.Info("InvenOptionLoad");
        List<int>? order = null;
        // The pattern also tests for null: a kind without keys skips the block, keeps the
        // direction and filters loaded before, and ends up with Sorting_First set.
        if (KeysOf(type) is var (orderKey, directionKey, styleKey, kindKey))
        {
            order = PlayerPrefsManager.GetArrayInt(orderKey);
            sortingOption_Ascending = PlayerPrefsManager.GetBool(directionKey);
            // A kind with a style key but nothing stored gets null here and all styles below. A
            // kind without such a key, like Ability_Card, keeps the flags of the kind loaded
            // before it.
            if (styleKey is not null)
                styleFilterOption = PlayerPrefsManager.GetArrayBool(styleKey)?.ToArray();
            if (kindKey is not null)
                skillFilterOption = PlayerPrefsManager.GetArrayBool(kindKey)?.ToArray();
        }
        styleFilterOption ??= [.. FilterStyles.Select(_ => true)];
        skillFilterOption ??= [.. Equipment.Kinds.Select(_ => true)];

        // A missing and an empty order are treated alike, and neither clears the order lists.
        if (order is not { Count: > 0 })
        {
            Sorting_First = true;
            Log.Info("Not Sorting");
            return;
        }
        if (IsAbilityKind(type))
        {
            sortingOption_ability.Clear();
            sortingOption_ability.AddRange(order.Select(value => (AbilitySortingOptions)value));
        }
        else
        {
            sortingOption.Clear();
            sortingOption.AddRange(order.Select(value => (EquipmentSortingOptions)value));
        }
        Sorting_First = false;
    }

    /// <summary>The stored form of a chosen skill-card order: the choice, the style for the material list, then the rest.</summary>
    public static IEnumerable<int> EquipmentOrder(ObjectType2nd type, EquipmentSortingOptions chosen) =>
        [
            (int)chosen,
            .. type == ObjectType2nd.AllEquipment ? [(int)EquipmentSortingOptions.Style] : Array.Empty<int>(),
            .. Enumerable
                .Range(
                    (int)EquipmentSortingOptions.Star,
                    EquipmentSortingOptions.none - EquipmentSortingOptions.Star + 1
                )
                .Where(value => value != (int)chosen),
        ];

    /// <summary>
    /// Puts the choice first and the remaining values after it in ascending order. If none were 4,
    /// choosing 2 would give 2, 1, 3, 4.
    /// </summary>
    public static IEnumerable<int> AbilityOrder(AbilitySortingOptions chosen) =>
        [(int)chosen, .. Enumerable.Range(1, (int)AbilitySortingOptions.none).Where(value => value != (int)chosen)];

    public static void sortingOrderAdjust_Option(ObjectType2nd type, EquipmentSortingOptions chosen)
    {
        // Ability kinds have keys too but are turned away, because their stored numbers belong to
        // AbilitySortingOptions.
        if (KeysOf(type) is var (orderKey, _, _, _) && !IsAbilityKind(type))
            PlayerPrefsManager.SetArrayInt(orderKey, EquipmentOrder(type, chosen));
    }

    public static void sortingOrderAdjust_Option(ObjectType2nd type, AbilitySortingOptions chosen)
    {
        if (!IsAbilityKind(type))
            return;
        // Written under the one key that KeysOf gives for both ability kinds.
        PlayerPrefsManager.SetArrayInt(SortingSequence_Passive, AbilityOrder(chosen));
        Log.Info("Sorting Data Save Done");
    }

    public static void sortingOrderAdjust_Ascending(ObjectType2nd type, bool ascending)
    {
        if (KeysOf(type) is var (_, directionKey, _, _))
            PlayerPrefsManager.SetBool(directionKey, ascending);
    }

    /// <summary>
    /// Stores just the filters that the kind has keys for: AllEquipment both, a single skill kind
    /// its styles, and ability kinds neither.
    /// </summary>
    public static void filterSwitch(ObjectType2nd type, bool[] skillFilter, bool[] styleFilter)
    {
        if (KeysOf(type) is not var (_, _, styleKey, kindKey))
            return;
        if (styleKey is not null)
            PlayerPrefsManager.SetArrayBool(styleKey, styleFilter);
        if (kindKey is not null)
            PlayerPrefsManager.SetArrayBool(kindKey, skillFilter);
    }

    /// <summary>
    /// Keeps the cards of the styles that the filter lets through, grouped by style in the order each first appears.
    /// Until a sort is applied (<paramref name="isRefresh"/> false), new cards of other styles stay too.
    /// </summary>
    public static List<BaseObject> styleFilter(List<BaseObject> cards, bool isRefresh)
    {
        styleFilterOption ??= [.. FilterStyles.Select(_ => true)];
        var flags = styleFilterOption;
        // A card without skill info counts as SkillStyle.None, which is not in FilterStyles, so it
        // passes only as a new card before a sort. A flag array too short for a style counts that
        // style as off.
        return Filter(
            cards,
            card => card.pSkillInfo?.style ?? SkillStyle.None,
            style => Array.IndexOf(FilterStyles, style) is >= 0 and var i && i < flags.Length && flags[i],
            isRefresh
        );
    }

    /// <summary>
    /// Works like styleFilter, with the card's own kind as the key and the flags in the order of
    /// Equipment.Kinds.
    /// </summary>
    public static List<BaseObject> skillFilter(List<BaseObject> cards, bool isRefresh)
    {
        skillFilterOption ??= [.. Equipment.Kinds.Select(_ => true)];
        var flags = skillFilterOption;
        return Filter(
            cards,
            card => card.pProfile.objType,
            kind => Array.IndexOf(Equipment.Kinds, kind) is >= 0 and var i && i < flags.Length && flags[i],
            isRefresh
        );
    }

    /// <summary>
    /// GroupBy keeps the order of first appearance. Given Boxing A, new Karate B and Boxing C with
    /// Karate switched off, the result is A, C, B before a sort is applied and A, C after it.
    /// </summary>
    static List<BaseObject> Filter<TKey>(
        List<BaseObject> cards,
        Func<BaseObject, TKey> keyOf,
        Func<TKey, bool> enabled,
        bool isRefresh
    ) =>
        [
            .. cards
                .GroupBy(keyOf)
                .SelectMany(group =>
                    enabled(group.Key) ? group
                    : isRefresh ? []
                    : group.Where(card => card.isNewItem)
                ),
        ];

    /// <summary>The cards of a normal list, filtered and in order.</summary>
    public List<BaseObject> getSortInventory(ObjectType2nd type)
    {
        var cards = owner?.inventory.getItemsType2(type) ?? [];
        // Has to precede the branches below, which read the statics that this call fills.
        sortingSequenceLoad(type);
        // From here on the choice of filter and comparer goes by currInvenType, while the cards
        // themselves come from the type passed in.
        if (Sorting_First)
        {
            if (currInvenType != ObjectType2nd.Ability_Card)
                cards = styleFilter(cards, false);
            cards.Sort(EquipmentItemComparer.beginCompare);
        }
        else if (Equipment.Kinds.Contains(currInvenType))
        {
            cards = styleFilter(cards, invenRefresh);
            // Until a sort is applied in this panel, new cards are put ahead; afterwards just the
            // stored order counts. Sorting follows filtering and so undoes the grouping by style.
            cards.Sort(
                invenRefresh
                    ? (a, b) => EquipmentItemComparer.compare(a, b, sortingOption, sortingOption_Ascending, 0)
                    : (a, b) =>
                        EquipmentItemComparer.preprocessCompare_NewItem(a, b, sortingOption, sortingOption_Ascending)
            );
        }
        else if (IsAbilityKind(currInvenType))
            cards.Sort(
                (a, b) =>
                    PassiveComparer.preprocessCompare_NewItem(a, b, sortingOption_ability, sortingOption_Ascending)
            );
        return cards;
    }

    /// <summary>A listed kind taken again after a change; new cards get no precedence here.</summary>
    public List<BaseObject>? getSortInvenList(ObjectType2nd type)
    {
        // Without an owner the result is null, not an empty list as in getSortInventory.
        if (owner?.inventory.getItemsType2(type) is not { } cards)
            return null;
        sortingSequenceLoad(type);
        if (Sorting_First)
        {
            if (type != ObjectType2nd.Ability_Card)
                cards = styleFilter(cards, false);
            // With no stored order the list is turned round instead of being sorted with
            // beginCompare.
            cards.Reverse();
        }
        else if (Equipment.Kinds.Contains(type) || type == ObjectType2nd.AllEquipment)
        {
            cards = styleFilter(cards, invenRefresh);
            cards.Sort((a, b) => EquipmentItemComparer.compare(a, b, sortingOption, sortingOption_Ascending, 0));
        }
        else if (type == ObjectType2nd.Ability_Card)
        {
            Log.Info("ascending : " + sortingOption_Ascending);
            cards.Sort((a, b) => PassiveComparer.compare(a, b, sortingOption_ability, sortingOption_Ascending, 0));
        }
        return cards;
    }

    /// <summary>The skill cards that a level-up may spend: none equipped, and not the card itself.</summary>
    public List<BaseObject> equipmentMaterials()
    {
        // Gathers all skill kinds, since a card may be fed with cards of another kind.
        var cards = Equipment
            .Kinds.SelectMany(kind => owner?.inventory.getItemsType2(kind) ?? [])
            .Where(card => !IsEquipped(card) && !IsLevelled(card))
            .ToList();
        // Loads the settings of the material list, not those of the card's own kind, so the two
        // can be sorted differently.
        sortingSequenceLoad(ObjectType2nd.AllEquipment);
        cards = skillFilter(styleFilter(cards, invenRefresh), invenRefresh);
        if (Sorting_First)
            cards.Sort((a, b) => EquipmentItemComparer.preprocessCompare_NewItem(a, b, FirstMaterialOrder, false));
        else
        {
            // Stats are only alike within one kind of card.
            List<EquipmentSortingOptions> order = sortingOption is [EquipmentSortingOptions.Stat, ..]
                ? [EquipmentSortingOptions.Skill, .. sortingOption]
                : [.. sortingOption];
            // The order is a new list, so putting Skill in front does not alter the shared
            // sortingOption. A stored [Stat, Star] is compared as [Skill, Stat, Star].
            cards.Sort(
                invenRefresh
                    ? (a, b) => EquipmentItemComparer.compare(a, b, order, sortingOption_Ascending, 0)
                    : (a, b) => EquipmentItemComparer.preprocessCompare_NewItem(a, b, order, sortingOption_Ascending)
            );
        }
        return cards;
    }

    public List<BaseObject> abilityMaterials()
    {
        Log.Info("load material list : " + currInvenType);
        var cards = (owner?.inventory.getItemsType2(ObjectType2nd.Ability_Card) ?? [])
            .Where(card => !IsEquipped(card) && !IsLevelled(card))
            .ToList();
        sortingSequenceLoad(ObjectType2nd.AllAbility);
        // With no stored order the keys are fixed but the loaded direction still applies;
        // equipmentMaterials fixes both.
        if (Sorting_First)
            cards.Sort(
                (a, b) =>
                    PassiveComparer.preprocessCompare_NewItem(a, b, FirstAbilityMaterialOrder, sortingOption_Ascending)
            );
        else
            cards.Sort(
                invenRefresh
                    ? (a, b) => PassiveComparer.compare(a, b, sortingOption_ability, sortingOption_Ascending, 0)
                    : (a, b) =>
                        PassiveComparer.preprocessCompare_NewItem(a, b, sortingOption_ability, sortingOption_Ascending)
            );
        return cards;
    }

    /// <summary>
    /// Receives the server's answer for the material list, keeps it in the cache and then builds
    /// the list from the owner's inventory.
    /// </summary>
    public void loadAllEquipmentInven(ToC_Base reply)
    {
        cachedServerInfos[ObjectType2nd.AllEquipment] = reply;
        reloadScrollMembers(ObjectType2nd.AllEquipment, equipmentMaterials());
    }

    public void loadAllAbilityInven(ToC_Base reply)
    {
        // The answer is cached under Ability_Card, the kind that was requested, while the list is
        // shown as AllAbility.
        cachedServerInfos[ObjectType2nd.Ability_Card] = reply;
        reloadScrollMembers(ObjectType2nd.AllAbility, abilityMaterials());
    }

    /// <summary>The cards that may give their motion: the kind's list without equipped cards or the card itself.</summary>
    public void setMotionChangeScroll()
    {
        var cards = getSortInventory(currInvenType).Where(card => !IsEquipped(card)).ToList();
        // The selected card is removed by server index, as the list may hold another object for
        // it.
        if (detailInfoUI.Exists() && selectedItem is { isItem: true } chosen)
            cards.RemoveAll(card => card.pItem?.serverIdx == chosen.pItem!.serverIdx);
        reloadScrollMembers(currInvenType, cards);
    }

    public void onClickSortingButton()
    {
        if (!sortingPopupUI.Exists())
            return;
        // The parent node is what gets shown and hidden, here and in sortingOptionSwitch.
        var shown = sortingPopupUI.Node.Parent;
        shown.TrySetActive(true);
        // The back key closes the popup before it leaves the inventory.
        if (shown.Exists())
            CachingPopupContainer.instance.setBackButtonCommand(shown, () => shown.SetActive(false));
        // The popup starts from the shared statics, that is, from the settings loaded last.
        sortingPopupUI.OptionSetting(
            currInvenType,
            styleFilterOption ?? [.. FilterStyles.Select(_ => true)],
            skillFilterOption ?? [.. Equipment.Kinds.Select(_ => true)],
            sortingOption_Ascending
        );
    }

    public void sortingOptionSwitch(bool[] skillFilter, bool[] styleFilter, int option, bool ascending)
    {
        // Kept because inventorySelectClear may drop the selection, which motion change needs
        // again to leave the chosen card out of its donors.
        var remembered = selectedItem;
        inventorySelectClear(true);
        if (mode == InventoryMode.LevelUpEquipment)
        {
            // The material list is about to be rebuilt, so the chosen materials are dropped from
            // the lines and from the panel together.
            materialCancelAll();
            levelupInfoUI.OrNull()?.removeMaterial();
        }
        else if (
            mode == InventoryMode.Normal
            && !itemSlots.Any(slot => slot.item.OrNull()?.Holds(UI_Item.State.Selected) == true)
        )
        {
            detailInfoUI.OrNull()?.Node.SetActive(false);
            charDetailInfo.OrNull()?.show();
        }

        (skillFilterOption, styleFilterOption) = (skillFilter, styleFilter);
        // Filters, order and direction are all stored before any list is reloaded, because the
        // list methods read them back from the preferences and would otherwise restore the old
        // choice.
        filterSwitch(currInvenType, skillFilter, styleFilter);
        // Stays false for Ability_Card, so its new cards can still come first; skill kinds and
        // both material lists set it to true below.
        invenRefresh = false;
        if (IsAbilityKind(currInvenType))
            sortingOrderAdjust_Option(currInvenType, (AbilitySortingOptions)option);
        else
        {
            invenRefresh = true;
            sortingOrderAdjust_Option(currInvenType, (EquipmentSortingOptions)option);
        }
        sortingOrderAdjust_Ascending(currInvenType, ascending);

        if (currInvenType == ObjectType2nd.AllEquipment)
        {
            invenRefresh = true;
            // The list is requested again and rebuilt in the callback, so this method returns
            // before the new order is visible.
            owner?.inventory.loadAllEquipmentInventory(-1, loadAllEquipmentInven);
        }
        else if (currInvenType == ObjectType2nd.AllAbility)
        {
            invenRefresh = true;
            owner?.inventory.loadInventory(ObjectType2nd.Ability_Card, loadAllAbilityInven);
        }
        else if (mode == InventoryMode.MotionChage)
        {
            // Must be restored before the donor list is built, since setMotionChangeScroll reads
            // selectedItem.
            selectedItem = remembered;
            setMotionChangeScroll();
        }
        else
            onResizeScrollMembers(true);
        sortingPopupUI.OrNull()?.Node.Parent.TrySetActive(false);
    }

    /// <summary>
    /// False for a card without an item part and while there is no loadout.
    /// </summary>
    private bool IsEquipped(BaseObject card) =>
        card.pItem is { } item && preset?.isEquippedItem(card.type2, item.serverIdx) == true;

    /// <summary>
    /// Compares server indexes, not objects, and is false while no level-up panel holds a card.
    /// </summary>
    private bool IsLevelled(BaseObject card) =>
        levelupInfoUI.OrNull()?.item?.pItem is { } levelled && card.pItem?.serverIdx == levelled.serverIdx;
}
