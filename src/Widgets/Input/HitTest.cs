namespace Fivefold.Widgets.Input;

/// <summary>Finds the collider that is in front at a point of the screen, by the order in which things are drawn.</summary>
public static class HitTest
{
    const float LeastTouchableAlpha = 0.002f;

    /// <summary>The node that a press at this point would reach: the one in front, unless a gate shuts it.</summary>
    public static Node? At(Vector2 screenPoint) => Find(screenPoint).Node;

    /// <summary>
    /// The node whose collider is in front at this point, whether or not it takes a press now. What closes on a press
    /// outside itself asks this rather than <see cref="At"/>: a window that is fading out takes no press, but a press
    /// on it is still a press on that window, not on nothing.
    /// </summary>
    public static Node? InFront(Vector2 screenPoint) => Front(screenPoint).Node;

    internal static (Node? Node, UiCamera? Camera) Find(Vector2 screenPoint)
    {
        var front = Front(screenPoint);
        return front.Node is { } hit && IsShut(hit) ? (null, front.Camera) : front;
    }

    static (Node? Node, UiCamera? Camera) Front(Vector2 screenPoint)
    {
        (Node? Node, UiCamera? Camera) front = default;
        for (var i = 0; i < UiCamera.All.Count; i++)
        {
            var candidate = UiCamera.All[i];
            var camera = candidate.Camera;
            if (!camera.IsRunning || !camera.PixelRect.Contains(screenPoint))
                continue;
            if (front.Camera is { } found && found.Camera.Depth > camera.Depth)
                continue;
            var point = camera.ScreenToWorld(new Vector3(screenPoint, 1)).AsVector2();
            if (FrontCollider(point, camera.Mask & candidate.EventMask) is { } node)
                front = (node, candidate);
        }
        return front;
    }

    /// <summary>Whether a gate on the node or above it keeps the pointer out. Runs every frame, so it allocates nothing.</summary>
    static bool IsShut(Node node)
    {
        for (var current = node; current is not null; current = current.Parent)
        {
            var components = current.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is IPointerGate { TakesPointer: false } and Component { Enabled: true })
                    return true;
            }
        }
        return false;
    }

    static Node? FrontCollider(Vector2 worldPoint, int mask)
    {
        Node? front = null;
        for (var i = 0; i < BoxCollider.All.Count; i++)
        {
            var collider = BoxCollider.All[i];
            if (!Layers.Includes(mask, collider.Node.Layer) || !IsUnder(collider, worldPoint))
                continue;
            if (!front.Exists() || DrawOrder.IsInFront(collider.Node, front))
                front = collider.Node;
        }
        return front;
    }

    static bool IsUnder(BoxCollider collider, Vector2 worldPoint)
    {
        var node = collider.Node;
        if (!Holds(node, Area.Around(collider.Center.AsVector2(), collider.Size.AsVector2()), worldPoint))
            return false;
        if (node.GetInParents<Panel>() is { Window: { } window } panel && !Holds(panel.Node, window, worldPoint))
            return false;
        return node.InheritedAlpha() >= LeastTouchableAlpha;
    }

    static bool Holds(Node node, Area area, Vector2 worldPoint) =>
        Matrix3x2.Invert(node.PlaneTo(null), out var toLocal) && area.Contains(Vector2.Transform(worldPoint, toLocal));
}
