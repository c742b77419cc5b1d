using System.Diagnostics.CodeAnalysis;

namespace Fivefold.Client.Core.Helpers;

/// <summary>Lists of values by text key.</summary>
public class MultiMap<T> : IEnumerable<T>
{
    readonly Dictionary<string, List<T>> _dictionary = [];

    public IEnumerable<string> Keys => _dictionary.Keys;

    /// <summary>The key's list, made when the key is new.</summary>
    public List<T> this[string key] => GetList(key) ?? (_dictionary[key] = []);

    public void Add(string key, T value) => this[key].Add(value);

    public List<T>? GetList(string key) => _dictionary.GetValueOrDefault(key);

    public void MakeEmptyList(string key, List<T> list) => _dictionary.TryAdd(key, list);

    public void Clear(string key) => _dictionary.Remove(key);

    public void Clear() => _dictionary.Clear();

    /// <summary>Gives the first value of the key's list.</summary>
    public bool TryGetValue(string key, [MaybeNullWhen(false)] out T value)
    {
        var list = GetList(key);
        value = list.FirstElement();
        return list is { Count: > 0 };
    }

    public bool Remove(string key, T value) => this[key].Remove(value);

    public bool Remove(T value) => _dictionary.Values.Any(list => list.Remove(value));

    /// <summary>Takes every value that matches out of every list.</summary>
    public void RemoveAll(Predicate<T> match)
    {
        foreach (var list in _dictionary.Values)
            list.RemoveAll(match);
    }

    public IEnumerator<T> GetEnumerator() => _dictionary.Values.SelectMany(list => list).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
