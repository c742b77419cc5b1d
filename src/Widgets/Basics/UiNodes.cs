namespace Fivefold.Widgets.Basics;

/// <summary>What widget code commonly does with nodes.</summary>
public static class UiNodes
{
    /// <summary>Adds a copy of a template at the parent's origin, unturned, unscaled and on the parent's layer.</summary>
    public static Node AddChild(this Node parent, Node template)
    {
        var child = template.Clone(parent);
        child.LocalPosition = Vector3.Zero;
        child.LocalRotation = Quaternion.Identity;
        child.LocalScale = Vector3.One;
        child.SetLayerDeep(parent.Layer);
        return child;
    }

    /// <inheritdoc cref="AddChild(Node, Node)"/>
    public static T AddChild<T>(this Node parent, T template)
        where T : Component => parent.AddChild(template.Node).Require<T>();

    /// <summary>Puts a node of the UI on the spot of the screen where a camera (the main one) sees a world point.</summary>
    public static void PlaceOver(this Node node, Vector3 worldPoint, Camera? worldCamera = null)
    {
        var from = worldCamera.OrNull() ?? Camera.Main;
        var to = UiCamera.ForLayer(node.Layer);
        if (!from.Exists() || !to.Exists())
            return;
        node.Position = to.Camera.ScreenToWorld(from.WorldToScreen(worldPoint));
        node.LocalPosition = node.LocalPosition with { Z = 0 };
    }

    /// <summary>Sets the local x and y.</summary>
    public static void MoveTo(this Node node, Vector2 position) =>
        node.LocalPosition = new Vector3(position, node.LocalPosition.Z);

    public static void MoveBy(this Node node, Vector2 distance) => node.LocalPosition += new Vector3(distance, 0);

    /// <summary>Whether the node itself is active and is not waiting to be destroyed.</summary>
    public static bool IsShown(this Node node) => node.ActiveSelf && !node.IsDoomed;

    /// <summary>The rectangle of the node's own widget or panel, in its space; failing those, its origin.</summary>
    public static Area OwnArea(this Node node) =>
        node.Get<Widget>().OrNull()?.Area ?? node.Get<Panel>().OrNull()?.View ?? default;

    /// <summary>The extent of the shown widgets on and below a node, in the space of it or of an ancestor.</summary>
    public static Area WidgetArea(this Node node, Node relativeTo)
    {
        var plane = node.PlaneTo(relativeTo);
        var area = Gather(node, plane, looksPastClip: node == relativeTo);
        return area.IsNothing ? new Area(plane.Translation, plane.Translation) : area;
    }

    /// <summary>The alpha with which the node's own widget is drawn: the product of those on and above it.</summary>
    public static float InheritedAlpha(this Node node)
    {
        var alpha = 1f;
        for (var above = node; above.Exists(); above = above.Parent)
            alpha *= (above.Get<Widget>().OrNull()?.Alpha ?? 1) * (above.Get<Panel>().OrNull()?.Alpha ?? 1);
        return alpha;
    }

    /// <summary>The transform, flattened onto the canvas, from the node's space to an ancestor's or to the world.</summary>
    public static Matrix3x2 PlaneTo(this Node node, Node? ancestor)
    {
        var plane = Matrix3x2.Identity;
        for (var above = node; above.Exists() && above != ancestor; above = above.Parent)
            plane *= above.LocalPlane();
        return plane;
    }

    internal static Matrix3x2 LocalPlane(this Node node)
    {
        var (position, rotation, scale) = (node.LocalPosition, node.LocalRotation, node.LocalScale);
        if (rotation.IsIdentity)
            return new Matrix3x2(scale.X, 0, 0, scale.Y, position.X, position.Y);
        var (right, up) = (rotation.Rotate(Vector3.UnitX) * scale.X, rotation.Rotate(Vector3.UnitY) * scale.Y);
        return new Matrix3x2(right.X, right.Y, up.X, up.Y, position.X, position.Y);
    }

    static Area Gather(Node node, Matrix3x2 plane, bool looksPastClip)
    {
        var panel = node.Get<Panel>();
        if (!looksPastClip && panel.Exists() && panel.Clips)
            return panel.View.Transformed(plane);

        var widget = node.Get<Widget>();
        var area = widget.Exists() && widget.Enabled ? widget.Area.Transformed(plane) : Area.Nothing;
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.IsShown())
                area = area.Union(Gather(child, child.LocalPlane() * plane, looksPastClip: false));
        }
        return area;
    }

    /// <summary>Destroys every child; layouts pass over them from this moment on.</summary>
    public static void DestroyChildren(this Node parent)
    {
        foreach (var child in parent.Children.ToArray())
            child.Destroy();
    }
}
