/*
 * Maps each key to one combined delegate in either of two tables: one that Cleanup clears of its
 * unmarked keys, and one that lasts until ClearMssage. The typed AddListener and RemoveListener
 * overloads pass a plain Delegate to Add and Remove, which compare its type with the listeners
 * already there. Broadcast derives the callback type from its static argument types and calls the
 * scene's listeners first, then the lasting ones. Calls run synchronously, and an exception from a
 * listener reaches the broadcaster and stops the rest.
 */
using System.Globalization;
using System.Text;

namespace Fivefold.Client.Core.Messaging;

/// <summary>
/// The process-wide event bus. All listeners of a key share one signature, and a broadcast reaches them only when
/// the static types of its arguments are exactly that signature.
/// </summary>
public static class Messenger
{
    const MessengerKeyType Dynamic = MessengerKeyType.Dynamic;

    static readonly CompositeFormat AddingConflict = CompositeFormat.Parse(
        "Attempting to add listener with inconsistent signature for event type {0}. Current listeners have type {1} and listener being added has type {2}"
    );
    static readonly CompositeFormat RemovingConflict = CompositeFormat.Parse(
        "Attempting to remove listener with inconsistent signature for event type {0}. Current listeners have type {1} and listener being removed has type {2}"
    );

    static readonly Dictionary<MessageKey, Delegate?> eventTable = [];
    /// <summary>
    /// A key here may hold null once its last listener has gone; lookups treat that like a missing
    /// key.
    /// </summary>
    static readonly Dictionary<MessageKey, Delegate?> dontDestroyTable = [];
    static readonly HashSet<MessageKey> permanentMessages = [];

    /// <summary>
    /// Runs once, on the first use of the class and after the tables exist, so the marker node
    /// appears without a setup call.
    /// </summary>
    static Messenger() => Node.Create(nameof(MessengerHelper)).Add<MessengerHelper>();

    /// <summary>
    /// Raised with the key, the broadcast's signature and the listeners' when a broadcast passes listeners by. The
    /// game stays silent about that; tests listen, since it is nearly always a mistake.
    /// </summary>
    public static event Action<string, Type, Type>? SignatureMismatch;

    public static void AddListener(MessageKey key, Callback handler, MessengerKeyType table = Dynamic) =>
        Add(key, handler, table);

    public static void AddListener<T>(MessageKey key, Callback<T> handler, MessengerKeyType table = Dynamic) =>
        Add(key, handler, table);

    public static void AddListener<T, U>(MessageKey key, Callback<T, U> handler, MessengerKeyType table = Dynamic) =>
        Add(key, handler, table);

    public static void AddListener<T, U, V>(
        MessageKey key,
        Callback<T, U, V> handler,
        MessengerKeyType table = Dynamic
    ) => Add(key, handler, table);

    public static void AddListener<T, U, V, P>(
        MessageKey key,
        Callback<T, U, V, P> handler,
        MessengerKeyType table = Dynamic
    ) => Add(key, handler, table);

    public static void RemoveListener(MessageKey key, Callback handler, MessengerKeyType table = Dynamic) =>
        Remove(key, handler, table);

    public static void RemoveListener<T>(MessageKey key, Callback<T> handler, MessengerKeyType table = Dynamic) =>
        Remove(key, handler, table);

    public static void RemoveListener<T, U>(MessageKey key, Callback<T, U> handler, MessengerKeyType table = Dynamic) =>
        Remove(key, handler, table);

    public static void RemoveListener<T, U, V>(
        MessageKey key,
        Callback<T, U, V> handler,
        MessengerKeyType table = Dynamic
    ) => Remove(key, handler, table);

    public static void RemoveListener<T, U, V, P>(
        MessageKey key,
        Callback<T, U, V, P> handler,
        MessengerKeyType table = Dynamic
    ) => Remove(key, handler, table);

    public static void Broadcast(MessageKey key)
    {
        // Each table is looked up just before its call, so a scene listener that adds or removes a
        // lasting one affects this same broadcast; changes to the delegate now running wait for
        // the next, as delegates are immutable.
        Listeners<Callback>(eventTable, key)?.Invoke();
        Listeners<Callback>(dontDestroyTable, key)?.Invoke();
    }

    /// <summary>
    /// T is normally the argument's compile-time type: if the listeners take an int, passing 5L
    /// asks for a callback of long and calls nobody, and a derived class does not match its base
    /// either.
    /// </summary>
    public static void Broadcast<T>(MessageKey key, T arg1)
    {
        Listeners<Callback<T>>(eventTable, key)?.Invoke(arg1);
        Listeners<Callback<T>>(dontDestroyTable, key)?.Invoke(arg1);
    }

    public static void Broadcast<T, U>(MessageKey key, T arg1, U arg2)
    {
        Listeners<Callback<T, U>>(eventTable, key)?.Invoke(arg1, arg2);
        Listeners<Callback<T, U>>(dontDestroyTable, key)?.Invoke(arg1, arg2);
    }

    public static void Broadcast<T, U, V>(MessageKey key, T arg1, U arg2, V arg3)
    {
        Listeners<Callback<T, U, V>>(eventTable, key)?.Invoke(arg1, arg2, arg3);
        Listeners<Callback<T, U, V>>(dontDestroyTable, key)?.Invoke(arg1, arg2, arg3);
    }

    public static void Broadcast<T, U, V, P>(MessageKey key, T arg1, U arg2, V arg3, P arg4)
    {
        Listeners<Callback<T, U, V, P>>(eventTable, key)?.Invoke(arg1, arg2, arg3, arg4);
        Listeners<Callback<T, U, V, P>>(dontDestroyTable, key)?.Invoke(arg1, arg2, arg3, arg4);
    }

    /// <summary>Lets the key's <see cref="MessengerKeyType.Dynamic"/> listeners survive <see cref="Cleanup"/>.</summary>
    public static void MarkAsPermanent(MessageKey key) => permanentMessages.Add(key);

    /// <summary>Drops the listeners of the scene or battle that has ended.</summary>
    public static void Cleanup()
    {
        // Permanent keys are spared and the lasting table is not touched; the list of keys is
        // complete before the first removal changes the dictionary.
        foreach (var key in eventTable.Keys.Except(permanentMessages).ToList())
            eventTable.Remove(key);
    }

    /// <summary>Drops every listener.</summary>
    public static void ClearMssage()
    {
        permanentMessages.Clear();
        eventTable.Clear();
        dontDestroyTable.Clear();
    }

    /// <summary>
    /// Any value but Dynamic selects the lasting table.
    /// </summary>
    static Dictionary<MessageKey, Delegate?> GetData(MessengerKeyType table) =>
        table == Dynamic ? eventTable : dontDestroyTable;

    static TCallback? Listeners<TCallback>(Dictionary<MessageKey, Delegate?> table, MessageKey key)
        where TCallback : Delegate
    {
        var listeners = table.GetValueOrDefault(key);
        // Having no listeners is no mismatch; only a present delegate of another type raises the
        // event, once for each table that holds one.
        if (listeners is not (null or TCallback))
            SignatureMismatch?.Invoke(key.Name, typeof(TCallback), listeners.GetType());
        return listeners as TCallback;
    }

    static void Add(MessageKey key, Delegate handler, MessengerKeyType table)
    {
        // Both tables are checked whichever one is chosen, since a broadcast serves both with one
        // signature; a conflict throws before anything is written.
        OnListenerAdding(key, eventTable.GetValueOrDefault(key), handler);
        OnListenerAdding(key, dontDestroyTable.GetValueOrDefault(key), handler);
        var data = GetData(table);
        // Combining appends, so a table's listeners run in the order they were added, and a
        // handler added twice runs twice until it is removed twice.
        data[key] = Delegate.Combine(data.GetValueOrDefault(key), handler);
    }

    static void Remove(MessageKey key, Delegate handler, MessengerKeyType table)
    {
        var data = GetData(table);
        // Removing from a key without listeners does nothing, so a listener may still leave after
        // Cleanup or ClearMssage has dropped its key.
        if (data.GetValueOrDefault(key) is not { } listeners)
            return;

        OnListenerRemoving(key, listeners, handler, table);
        // Takes out the last occurrence of an equal handler, judged by target and method; an
        // unknown handler changes nothing, and taking the only one leaves null.
        data[key] = Delegate.Remove(listeners, handler);
        OnListenerRemoved(key, table);
    }

    static void OnListenerAdding(MessageKey key, Delegate? listeners, Delegate handler)
    {
        if (listeners != null && listeners.GetType() != handler.GetType())
            throw new ListenerException(Conflict(AddingConflict, key, listeners, handler));
    }

    static void OnListenerRemoving(MessageKey key, Delegate listeners, Delegate handler, MessengerKeyType table)
    {
        if (listeners.GetType() == handler.GetType())
            return;

        var message = Conflict(RemovingConflict, key, listeners, handler);
        // The exception type depends on the table, so a catch for ListenerException does not cover
        // the lasting one.
        throw table == Dynamic ? new ListenerException(message) : new InvalidCastException(message);
    }

    /// <summary>A scene's keys come and go with its listeners; a key kept across scenes stays, empty.</summary>
    static void OnListenerRemoved(MessageKey key, MessengerKeyType table)
    {
        if (table == Dynamic && eventTable.GetValueOrDefault(key) == null)
            eventTable.Remove(key);
    }

    static string Conflict(CompositeFormat format, MessageKey key, Delegate listeners, Delegate handler) =>
        string.Format(CultureInfo.InvariantCulture, format, key, listeners.GetType(), handler.GetType());

    /// <summary>A listener's signature differs from that of the key's other listeners.</summary>
    public class ListenerException(string message) : Exception(message);
}
