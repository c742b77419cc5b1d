namespace Fivefold.Client.UI.Common.Sorting;

/// <summary>Orders costumes by when they were got.</summary>
public static class CostumeComparer
{
    public static int compare(BaseObject a, BaseObject b, bool ascending) =>
        Nullable.Compare(a.pItem?.serverIdx, b.pItem?.serverIdx) * (ascending ? 1 : -1);
}
