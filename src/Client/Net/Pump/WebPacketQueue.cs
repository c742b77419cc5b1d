/*
 * Keeps keys and values in two parallel collections that must change together, so that position n
 * in one belongs to position n in the other.
 */
namespace Fivefold.Client.Net.Pump;

/// <summary>A first-in first-out queue whose entries can be found, and kept unique, by key.</summary>
public sealed class WebPacketQueue<TKey, TValue>
    where TValue : class
{
    readonly List<TKey> _keies = [];
    readonly Queue<TValue> _values = [];

    public int Count => _keies.Count;

    public void Enqueue(TKey key, TValue item, bool isUnique)
    {
        if (isUnique && _keies.Contains(key))
            return;
        _keies.Add(key);
        _values.Enqueue(item);
    }

    public TValue? Dequeue()
    {
        if (!_values.TryDequeue(out var head))
            return null;
        _keies.RemoveAt(0);
        return head;
    }

    public TValue? Peek() => _values.TryPeek(out var head) ? head : null;

    /// <summary>
    /// Returns the oldest match; a missing key gives index -1, which ElementAtOrDefault turns into
    /// null.
    /// </summary>
    public TValue? Find(TKey key) => _values.ElementAtOrDefault(_keies.IndexOf(key));
}
