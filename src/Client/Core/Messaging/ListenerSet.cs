/*
 * Registers listeners with Messenger and keeps, for each, a closure that removes the same handler
 * under the same key from the same table. The closures are chained in one delegate. RemoveAll runs
 * them in the order of the additions.
 */
namespace Fivefold.Client.Core.Messaging;

/// <summary>Listeners that join the event bus one by one and leave it together, so that each is named only once.</summary>
public sealed class ListenerSet(MessengerKeyType table = MessengerKeyType.Dynamic)
{
    private Action? removals;

    public void Add(MessageKey key, Callback handler)
    {
        // Registration comes first: when the bus refuses a conflicting signature it throws, and no
        // removal is recorded.
        Messenger.AddListener(key, handler, table);
        removals += () => Messenger.RemoveListener(key, handler, table);
    }

    public void Add<T>(MessageKey key, Callback<T> handler)
    {
        Messenger.AddListener(key, handler, table);
        removals += () => Messenger.RemoveListener(key, handler, table);
    }

    public void Add<T, U>(MessageKey key, Callback<T, U> handler)
    {
        Messenger.AddListener(key, handler, table);
        removals += () => Messenger.RemoveListener(key, handler, table);
    }

    public void Add<T, U, V>(MessageKey key, Callback<T, U, V> handler)
    {
        Messenger.AddListener(key, handler, table);
        removals += () => Messenger.RemoveListener(key, handler, table);
    }

    public void Add<T, U, V, W>(MessageKey key, Callback<T, U, V, W> handler)
    {
        Messenger.AddListener(key, handler, table);
        removals += () => Messenger.RemoveListener(key, handler, table);
    }

    public void RemoveAll()
    {
        removals?.Invoke();
        // Emptied so that a second call does nothing and the set can be filled again.
        removals = null;
    }
}
