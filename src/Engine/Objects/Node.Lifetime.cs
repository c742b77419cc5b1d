/*
 * Switches branches of the hierarchy on and off and destroys them, settling flags before
 * components hear of the change. RefreshActivity flips IsActive from this node downwards, gathers
 * the affected components in a rented list and only then lets them follow their node. DestroyNow
 * marks the branch as dying, which makes that same path switch it off, then notifies the
 * components, unlinks the node and flags the branch as destroyed.
 */
namespace Fivefold.Engine.Objects;

public sealed partial class Node
{
    private bool isDying;

    public override void DestroyNow()
    {
        if (IsDestroyed || isDying)
            return;
        // Nodes already dying are left out, so a nested destruction does not notify their
        // components twice.
        var doomed = Tree().Where(node => !node.isDying).ToList();
        foreach (var node in doomed)
            node.isDying = true;
        RefreshActivity();
        foreach (var node in doomed)
        {
            foreach (var component in node.components.ToArray())
                component.NotifyDestroyed();
        }
        Siblings?.Remove(this);
        (Parent, RootScene) = (null, null);
        MarkDestroyed();
    }

    /// <summary>Brings the hierarchy's flags up to date first, so that every hook sees the final state.</summary>
    internal void RefreshActivity()
    {
        if (IsActive == ShouldBeActive)
            return;
        var changed = World.RentComponentList();
        SpreadActivity(changed);
        foreach (var component in changed)
            component.FollowNode();
        World.ReturnComponentList(changed);
    }

    /// <summary>
    /// A root needs a loaded scene; a detached one has neither parent nor scene and so stays
    /// inactive.
    /// </summary>
    private bool ShouldBeActive => ActiveSelf && !isDying && (Parent?.IsActive ?? RootScene is { IsLoaded: true });

    private void SpreadActivity(List<Component> changed)
    {
        // A child with ActiveSelf off matches already, so the walk stops there and its branch is
        // left alone.
        if (IsActive == ShouldBeActive)
            return;
        IsActive = !IsActive;
        changed.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity(changed);
    }

    private void NotifyReparented()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].NotifyReparented();
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].IsActive)
                children[i].NotifyReparented();
        }
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in components)
            component.MarkDestroyed();
        foreach (var child in children)
            child.MarkDestroyed();
    }
}
