/*
 * Sorts ability cards by new status first and by the player's chosen options after that, using the
 * helpers of EquipmentItemComparer. The ascending flag reaches only the star and level
 * comparisons, so new cards lead in both directions.
 */
namespace Fivefold.Client.Contents.Inventory;

/// <summary>The orders of ability cards. Each gives a negative number when the first card goes first.</summary>
public static class PassiveComparer
{
    /// <summary>New cards first, the newest of them first; then the chosen order.</summary>
    public static int preprocessCompare_NewItem(
        BaseObject a,
        BaseObject b,
        IReadOnlyList<AbilitySortingOptions> options,
        bool ascending
    ) =>
        (a.isNewItem, b.isNewItem) switch
        {
            (true, false) => -1,
            (false, true) => 1,
            (true, true) => EquipmentItemComparer.IndexOf(b).CompareTo(EquipmentItemComparer.IndexOf(a)),
            _ => compare(a, b, options, ascending, 0),
        };

    /// <summary>
    /// Options are tried in list order from start, and a later one counts only when the earlier
    /// ones tie. With Star then Level, descending, two 5-star cards at levels 3 and 7 tie on Star,
    /// then Level gives 1, so the second goes first. A card without skill info or level counts as
    /// 0.
    /// </summary>
    public static int compare(
        BaseObject a,
        BaseObject b,
        IReadOnlyList<AbilitySortingOptions> options,
        bool ascending,
        int start
    ) =>
        EquipmentItemComparer.FirstDecided(
            options,
            start,
            option =>
                option switch
                {
                    AbilitySortingOptions.Star => EquipmentItemComparer.ByValue(
                        EquipmentItemComparer.StarOf(a),
                        EquipmentItemComparer.StarOf(b),
                        ascending
                    ),
                    AbilitySortingOptions.Level => EquipmentItemComparer.ByValue(
                        EquipmentItemComparer.LevelOf(a),
                        EquipmentItemComparer.LevelOf(b),
                        ascending
                    ),
                    _ => (int?)null,
                }
        );
}
