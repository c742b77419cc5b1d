using System.Reflection;

namespace Fivefold.Engine.Objects;

/// <summary>The running components that override one hook, in the order in which they were enabled.</summary>
internal sealed class HookList(Hook hook)
{
    private readonly List<Component> members = [];
    private readonly Dictionary<Type, bool> overriders = [];

    public void Offer(Component component)
    {
        if ((component.Listed & hook) != 0 || !Overrides(component.GetType()))
            return;
        component.Listed |= hook;
        members.Add(component);
    }

    /// <summary>Calls the hook on those that were members when the pass began, and drops those that stopped.</summary>
    public void Run()
    {
        var (count, kept) = (members.Count, 0);
        for (var i = 0; i < count; i++)
        {
            var component = members[i];
            component.EnsureStarted();
            if (!component.IsRunning)
            {
                component.Listed &= ~hook;
                continue;
            }
            members[kept++] = component;
            component.Call(hook);
        }
        members.RemoveRange(kept, count - kept);
    }

    /// <summary>Drops those that stopped, without calling the hook.</summary>
    public void Prune()
    {
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            var component = members[i];
            if (component.IsRunning)
                members[kept++] = component;
            else
                component.Listed &= ~hook;
        }
        members.RemoveRange(kept, members.Count - kept);
    }

    public void Clear() => members.Clear();

    private bool Overrides(Type type)
    {
        if (overriders.TryGetValue(type, out var known))
            return known;
        var method = type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
        return overriders[type] = method?.DeclaringType != typeof(Component);
    }
}
