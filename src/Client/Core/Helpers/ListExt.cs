namespace Fivefold.Client.Core.Helpers;

/// <summary>Forgiving element access, and random picks that draw from the engine's shared generator.</summary>
public static class ListExt
{
    /// <summary>The element at the index, or the default outside the list.</summary>
    public static T? ElementAt<T>(this IReadOnlyList<T>? list, int index) =>
        list != null && index >= 0 && index < list.Count ? list[index] : default;

    public static T? ElementAt<T>(IEnumerable<T>? sequence, int index) =>
        sequence == null ? default : sequence.ElementAtOrDefault(index);

    public static T? FirstElement<T>(this IReadOnlyList<T>? list) => list.ElementAt(0);

    public static T? LastElement<T>(this IReadOnlyList<T>? list) => list is [.., var last] ? last : default;

    public static T? GetRandomItem<T>(this IReadOnlyList<T>? list) =>
        list is { Count: > 0 } ? list[Dice.Game.Range(0, list.Count)] : default;

    public static void Shuffle<T>(this IList<T>? list)
    {
        for (var i = 0; i < list?.Count; i++)
        {
            var other = Dice.Game.Range(i, list.Count);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }

    /// <summary>A shuffled copy, cut to <paramref name="count"/> elements unless that is 0; null for no elements.</summary>
    public static List<T>? ToShuffledList<T>(this IReadOnlyList<T>? list, int count = 0)
    {
        if (list is not { Count: > 0 })
            return null;

        var shuffled = list.ToList();
        Shuffle(shuffled);
        return count == 0 ? shuffled : [.. shuffled.Take(count)];
    }

    public static List<T>? GetRandom<T>(this IReadOnlyList<T>? list, int count = 0) => list.ToShuffledList(count);

    public static string ToCSVString<T>(this IEnumerable<T>? list) => string.Join(';', list ?? []);

    /// <summary>Makes the item the first element; the former first one moves to the end.</summary>
    public static void AddAtFront<T>(this IList<T>? list, T item)
    {
        if (list == null)
            return;

        list.Add(item);
        (list[0], list[^1]) = (list[^1], list[0]);
    }

    public static bool RemoveElement<T>(this List<T> list, Predicate<T>? match)
    {
        var index = match == null ? -1 : list.FindIndex(match);
        if (index >= 0)
            list.RemoveAt(index);
        return index >= 0;
    }
}
