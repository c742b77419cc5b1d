/*
 * Each Step gathers the pairs that overlap now and compares them with the last step's, so a
 * lasting overlap is told only once. Exits are told before enters.
 */
namespace Fivefold.Engine.Collisions;

/// <summary>Tells both nodes when a collider's bounds start or cease to overlap a trigger's.</summary>
internal static class Triggers
{
    private static List<(BoxCollider Trigger, BoxCollider Other)> touching = [];
    private static List<(BoxCollider Trigger, BoxCollider Other)> before = [];

    public static void Step()
    {
        (before, touching) = (touching, before);
        // After the swap this list holds the pairs of two steps ago, and is emptied for reuse.
        touching.Clear();
        foreach (var trigger in Running<BoxCollider>.All)
        {
            if (!trigger.IsTrigger)
                continue;
            foreach (var other in Running<BoxCollider>.All)
            {
                // Bounds lie along the world's axes, so a turned box can count as touching before
                // its own faces do.
                if (!other.IsTrigger && trigger.Bounds.Intersects(other.Bounds))
                    touching.Add((trigger, other));
            }
        }
        Tell(Hook.TriggerExit, before, except: touching);
        Tell(Hook.TriggerEnter, touching, except: before);
    }

    private static void Tell(Hook hook, List<(BoxCollider, BoxCollider)> pairs, List<(BoxCollider, BoxCollider)> except)
    {
        foreach (var (trigger, other) in pairs)
        {
            // Checked for each pair, since a component called for an earlier one may have stopped
            // a collider. A stopped collider gets neither call.
            if (except.Contains((trigger, other)) || !trigger.IsRunning || !other.IsRunning)
                continue;
            foreach (var component in trigger.Node.GetAll<Component>())
                component.Call(hook, other);
            foreach (var component in other.Node.GetAll<Component>())
                component.Call(hook, trigger);
        }
    }
}
