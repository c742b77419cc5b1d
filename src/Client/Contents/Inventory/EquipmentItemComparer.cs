namespace Fivefold.Client.Contents.Inventory;

/// <summary>The orders of skill cards. Each gives a negative number when the first card goes first.</summary>
public static class EquipmentItemComparer
{
    /// <summary>The order before the player chose one: new cards, then the newest.</summary>
    public static int beginCompare(BaseObject a, BaseObject b) =>
        NewFirst(a, b) is var byNews and not 0 ? byNews : IndexOf(b).CompareTo(IndexOf(a));

    public static int preprocessCompare_NewItem(
        BaseObject a,
        BaseObject b,
        IReadOnlyList<EquipmentSortingOptions> options,
        bool ascending
    ) =>
        (a.isNewItem, b.isNewItem) switch
        {
            (true, false) => -1,
            (false, true) => 1,
            (true, true) => 0,
            _ => compare(a, b, options, ascending, 0),
        };

    public static int compare(
        BaseObject a,
        BaseObject b,
        IReadOnlyList<EquipmentSortingOptions> options,
        bool ascending,
        int start
    ) =>
        FirstDecided(
            options,
            start,
            option =>
                option switch
                {
                    EquipmentSortingOptions.Style => ((int)StyleOf(a)).CompareTo((int)StyleOf(b)),
                    EquipmentSortingOptions.Skill => ((int)a.type2).CompareTo((int)b.type2),
                    EquipmentSortingOptions.Star => ByValue(StarOf(a), StarOf(b), ascending),
                    EquipmentSortingOptions.Level => ByValue(LevelOf(a), LevelOf(b), ascending),
                    EquipmentSortingOptions.Stat => ByStat(a, b, SkillStatType.BonusStatValue, ascending),
                    EquipmentSortingOptions.Attack => ByStat(a, b, SkillStatType.AttackParam, ascending),
                    EquipmentSortingOptions.Stamina => ByStat(a, b, SkillStatType.StaminaCost, ascending),
                    EquipmentSortingOptions.Critical => ByStat(a, b, SkillStatType.CriticalRate, ascending),
                    _ => (int?)null,
                }
        );

    /// <summary>Equipped cards first, by their slots; then the chosen order.</summary>
    public static int preprocessCompare_Equipment(
        BaseObject a,
        BaseObject b,
        IReadOnlyList<EquipmentSortingOptions> options,
        bool ascending
    )
    {
        var (aOn, bOn) = (a.pEquip?.isEquipped == true, b.pEquip?.isEquipped == true);
        if (aOn != bOn)
            return aOn ? -1 : 1;
        return aOn ? a.pEquip!.equipSlotIdx.CompareTo(b.pEquip!.equipSlotIdx) : compare(a, b, options, ascending, 0);
    }

    internal static int NewFirst(BaseObject a, BaseObject b) =>
        (a.isNewItem, b.isNewItem) switch
        {
            (true, false) => -1,
            (false, true) => 1,
            _ => 0,
        };

    internal static long IndexOf(BaseObject card) => card.pItem?.serverIdx ?? 0;

    internal static int StarOf(BaseObject card) => card.pSkillInfo?.starGrade ?? 0;

    internal static int LevelOf(BaseObject card) => card.pLevel?.currLevel ?? 0;

    /// <summary>
    /// The first of the chosen orders, from <paramref name="start"/> on, that tells two cards apart; an option that no
    /// order answers ends the comparison as a tie.
    /// </summary>
    internal static int FirstDecided<TOption>(IReadOnlyList<TOption> options, int start, Func<TOption, int?> order)
    {
        for (var i = start; i < options.Count; i++)
        {
            if (order(options[i]) is not { } decided)
                return 0;
            if (decided != 0)
                return decided;
        }
        return 0;
    }

    /// <summary>The greater value first, unless the order ascends.</summary>
    internal static int ByValue(float a, float b, bool ascending) =>
        a == b ? 0
        : a > b == !ascending ? -1
        : 1;

    static SkillStyle StyleOf(BaseObject card) => card.pSkillInfo?.style ?? SkillStyle.None;

    static int ByStat(BaseObject a, BaseObject b, SkillStatType stat, bool ascending) =>
        ByValue(a.getSkillBaseStat(stat), b.getSkillBaseStat(stat), ascending);
}
