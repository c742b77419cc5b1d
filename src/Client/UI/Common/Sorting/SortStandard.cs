namespace Fivefold.Client.UI.Common.Sorting;

/// <summary>The standard order of skills and of costumes.</summary>
public static class SortStandard
{
    /// <summary>Sorts in place; items that compare as equal end in no particular order.</summary>
    public static List<BaseObject> Sort(List<BaseObject> items, SortType type, SortTarget target)
    {
        items.Sort((x, y) => Compare(x, y, type, target));
        return items;
    }

    /// <summary>A sort choice for a menu; none when there is no place for it or nothing for it to do.</summary>
    public static SortData? CreateSortData(SortType type, Action? onClick, Node? parent) =>
        onClick is not null && parent.Exists() ? new SortData(type) : null;

    public static int Compare(BaseObject? x, BaseObject? y, SortType type, SortTarget target) =>
        (target, x, y) switch
        {
            (SortTarget.Skill, BaseSkill first, BaseSkill second) => CompareItem(first, second, type),
            (SortTarget.Costume, Costume first, Costume second) => Descending(
                first.pItem?.itemTableId,
                second.pItem?.itemTableId
            ),
            _ => 0,
        };

    private static int CompareItem(BaseSkill x, BaseSkill y, SortType type)
    {
        ReadOnlySpan<int> keys =
        [
            Descending(x.rank, y.rank) * (type == SortType.Rank_down ? -1 : 1),
            Descending(x.rankGrade, y.rankGrade),
            Descending(x.pLevel?.currLevel, y.pLevel?.currLevel) * (type == SortType.Level_down ? -1 : 1),
            x.pUnlock is null || y.pUnlock is null ? 0 : y.pUnlock.unlocked.CompareTo(x.pUnlock.unlocked),
            Descending(x.pItem?.itemTableId, y.pItem?.itemTableId),
            Descending(x.pProfile?.tableId, y.pProfile?.tableId),
        ];
        return keys.IndexOfAnyExcept(0) is >= 0 and var deciding ? keys[deciding] : 0;
    }

    /// <summary>A key that either item lacks decides nothing.</summary>
    private static int Descending(long? x, long? y) => x is null || y is null ? 0 : y.Value.CompareTo(x.Value);
}
