namespace Fivefold.Widgets.Layout;

/// <summary>Ties the edges of its node's widget, or of its panel's clip region, to other rectangles.</summary>
public sealed class Anchors : Component
{
    [field: Baked]
    public Edge Left { get; private set; } = new();

    [field: Baked]
    public Edge Right { get; private set; } = new();

    [field: Baked]
    public Edge Bottom { get; private set; } = new();

    [field: Baked]
    public Edge Top { get; private set; } = new();

    /// <summary>Follows all four edges of <paramref name="target"/>, standing out from them by a margin.</summary>
    public void Surround(Node target, Insets margin = default)
    {
        Left.Set(target, 0, -(int)margin.Left);
        Right.Set(target, 1, (int)margin.Right);
        Bottom.Set(target, 0, -(int)margin.Bottom);
        Top.Set(target, 1, (int)margin.Top);
    }

    /// <summary>Applies the anchors now rather than at the end of the frame.</summary>
    public void Apply()
    {
        var current = Node.OwnArea();
        var (left, right) = Span(Locate(Left)?.X, Locate(Right)?.X, current.Min.X, current.Max.X);
        var (bottom, top) = Span(Locate(Bottom)?.Y, Locate(Top)?.Y, current.Min.Y, current.Max.Y);
        var wanted = new Area(new Vector2(left, bottom), new Vector2(right, top));
        if (Vector2.Distance(wanted.Min, current.Min) + Vector2.Distance(wanted.Max, current.Max) < 0.01f)
            return;

        var widget = Node.Get<Widget>();
        if (widget.Exists())
        {
            widget.Size = wanted.Size;
            Node.Position = Node.ToWorld(new Vector3(wanted.At(widget.Pivot), 0));
        }
        else if (Node.Get<Panel>() is var panel && panel.Exists())
        {
            panel.ClipRegion = wanted.Moved(-panel.ClipOffset).ToRect();
        }
    }

    protected override void OnEnable() => Apply();

    protected override void OnLateUpdate() => Apply();

    /// <summary>With one edge free, the rectangle moves and keeps its size.</summary>
    static (float, float) Span(float? low, float? high, float min, float max) =>
        (low, high) switch
        {
            ({ } from, { } to) => (from, MathF.Max(from, to)),
            ({ } from, null) => (from, from + max - min),
            (null, { } to) => (to - (max - min), to),
            _ => (min, max),
        };

    Vector2? Locate(Edge edge)
    {
        // A node that has been scaled away, as a popup is at the start of its entrance, has no space to measure in.
        if (!edge.Target.Exists() || Node.WorldScale.X * Node.WorldScale.Y == 0)
            return null;
        var area = edge.Target.OwnArea();
        var point = edge.Target.ToWorld(new Vector3(Vector2.Lerp(area.Min, area.Max, edge.Relative), 0));
        return Node.ToLocal(point).AsVector2() + new Vector2(edge.Offset);
    }
}
