namespace Fivefold.Widgets.Drawing;

public sealed partial class Panel
{
    const float LeastVisibleAlpha = 0.002f;

    readonly Batcher batcher = new();
    List<DrawnWidget> shown = [];
    List<DrawnWidget> shownBefore = [];

    /// <summary>
    /// Walks the tree and compares each widget with what was last made of it, so nothing has to report a move, and a
    /// panel in which nothing changed keeps its batches untouched.
    /// </summary>
    public override IReadOnlyList<CanvasBatch> Batches
    {
        get
        {
            (shown, shownBefore) = (shownBefore, shown);
            shown.Clear();
            var alpha = Alpha * (Node.Parent.OrNull()?.InheritedAlpha() ?? 1);
            var walk = new Walk(Node.PlaneTo(null) * Matrix3x2.CreateScale(Screen.Height / 2f), Window);
            if (
                Visit(Node, new Placement(Matrix3x2.Identity, alpha, Brightness: 1), walk)
                || shown.Count != shownBefore.Count
            )
                batcher.Build(shown);
            // Last frame's list has done its work; kept, it would hold widgets destroyed since, and their pictures.
            shownBefore.Clear();
            return batcher.Batches;
        }
    }

    /// <summary>A panel that is not drawn keeps no batches, nor the textures in them, until it is shown again.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        shown.Clear();
        shownBefore.Clear();
        batcher.Clear();
    }

    /// <returns>Whether anything on or below the node differs from the last drawn frame.</returns>
    bool Visit(Node node, Placement placement, in Walk walk)
    {
        var changed = false;
        var widget = node.Get<Widget>();
        if (widget.Exists())
            placement = placement.Within(widget);
        if (placement.Alpha < LeastVisibleAlpha)
            return false;
        if (widget.Exists() && widget.Enabled)
            changed = Show(widget, placement, walk);

        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.ActiveSelf && child.Get<Panel>() is null)
                changed |= Visit(child, placement with { Plane = child.LocalPlane() * placement.Plane }, walk);
        }
        return changed;
    }

    bool Show(Widget widget, Placement placement, in Walk walk)
    {
        var drawn = widget.Drawn;
        var changed = drawn.Update(placement, walk.ToPixels);
        if (drawn.IsEmpty || (walk.Window is { } window && !drawn.Bounds.Overlaps(window)))
            return false;
        changed |= shown.Count >= shownBefore.Count || shownBefore[shown.Count] != drawn;
        shown.Add(drawn);
        return changed;
    }

    /// <param name="ToPixels">From the panel's space to screen pixels, counted from the centre.</param>
    readonly record struct Walk(Matrix3x2 ToPixels, Area? Window);
}
