namespace Fivefold.Client.Core.Helpers;

/// <summary>Sorting of small lists.</summary>
public static class AlgorithmHelper
{
    /// <summary>Sorts the list in place, ascending, and returns it.</summary>
    public static List<int> sort(List<int> list)
    {
        list.Sort();
        return list;
    }
}
