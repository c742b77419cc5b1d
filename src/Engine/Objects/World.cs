namespace Fivefold.Engine.Objects;

/// <summary>Keeps the lists that the frame loop walks: who is to start, to update and to be destroyed.</summary>
internal static class World
{
    public static readonly HookList FixedUpdates = new(Hook.FixedUpdate);
    public static readonly HookList Updates = new(Hook.Update);
    public static readonly HookList Animations = new(Hook.Animate);
    public static readonly HookList LateUpdates = new(Hook.LateUpdate);

    private static readonly HookList[] AllLists = [FixedUpdates, Updates, Animations, LateUpdates];
    private static readonly Queue<Component> Unstarted = [];
    private static readonly List<(SceneObject Target, double Due)> Doomed = [];
    private static readonly Stack<List<Component>> SpareLists = [];

    public static void Enlist(Component component, bool needsStart)
    {
        if (needsStart)
            Unstarted.Enqueue(component);
        foreach (var list in AllLists)
            list.Offer(component);
    }

    public static void RunStarts()
    {
        while (Unstarted.TryDequeue(out var component))
            component.EnsureStarted();
    }

    public static void Broadcast(Hook hook)
    {
        foreach (var component in Scenes.FindAll<Component>())
            component.Call(hook);
    }

    public static void DestroyLater(SceneObject target, float seconds) =>
        Doomed.Add((target, Clock.ExactTime + seconds));

    public static void RunDestructions()
    {
        var kept = 0;
        for (var i = 0; i < Doomed.Count; i++)
        {
            if (Doomed[i].Due <= Clock.ExactTime)
                Doomed[i].Target.DestroyNow();
            else
                Doomed[kept++] = Doomed[i];
        }
        Doomed.RemoveRange(kept, Doomed.Count - kept);
    }

    /// <summary>
    /// Lets go at once of the components and routines that stopped, which each list would otherwise keep until its next
    /// pass, and with any one of them the whole tree of a destroyed scene.
    /// </summary>
    public static void ForgetStopped()
    {
        foreach (var list in AllLists)
            list.Prune();
        Scheduler.ForgetEnded();
    }

    public static List<Component> RentComponentList() => SpareLists.TryPop(out var list) ? list : [];

    public static void ReturnComponentList(List<Component> list)
    {
        list.Clear();
        SpareLists.Push(list);
    }

    public static void Reset()
    {
        Unstarted.Clear();
        Doomed.Clear();
        foreach (var list in AllLists)
            list.Clear();
    }
}
