namespace Fivefold.Widgets.Basics;

/// <summary>An ordered list of callbacks that is baked with its template and may be changed while it runs.</summary>
[Baked]
public sealed class ActionList
{
    [Baked]
    List<Action> actions = [];

    public int Count => actions.Count;

    /// <summary>Appends a callback, unless the list holds it already.</summary>
    public void Add(Action? action)
    {
        if (action is not null && !actions.Contains(action))
            actions.Add(action);
    }

    /// <summary>Appends a callback that leaves the list when it is first called.</summary>
    public void AddOnce(Action action)
    {
        void Once()
        {
            Remove(Once);
            action();
        }

        Add(Once);
    }

    /// <summary>Makes <paramref name="action"/> the only callback.</summary>
    public void Set(Action? action)
    {
        Clear();
        Add(action);
    }

    public void Remove(Action action) => actions.Remove(action);

    public void Clear() => actions.Clear();

    /// <summary>Calls the callbacks in order. One added meanwhile waits for the next run; one removed is skipped.</summary>
    public void Run()
    {
        if (actions.Count <= 1)
        {
            if (actions.Count == 1)
                Call(actions[0]);
            return;
        }

        foreach (var action in actions.ToArray())
        {
            if (actions.Contains(action))
                Call(action);
        }
    }

    static void Call(Action action)
    {
        if (action.Target is not Component owner || owner.Exists())
            action();
    }
}
