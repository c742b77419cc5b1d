namespace Fivefold.Widgets.Scrolling;

/// <summary>Turns a scroll view into pages: when let go, it settles with one of this node's children in its centre.</summary>
public sealed class CenterOnChild : Component
{
    [field: Baked]
    public float SpringStrength { get; set; } = 8;

    /// <summary>Runs when the view has come to rest on <see cref="Centered"/>.</summary>
    [field: Baked]
    public ActionList OnFinished { get; private set; } = new();

    public Node? Centered { get; private set; }

    ScrollView? View => Node.GetInParents<ScrollView>();

    /// <summary>Settles on the child that is nearest to where the view is heading.</summary>
    public void Recenter()
    {
        var view = View;
        if (!view.Exists())
            return;
        var nearest = Node
            .Children.Where(child => child.IsShown())
            .MinBy(child => (OffsetTo(view, child) - view.CoastingDistance).LengthSquared());
        if (nearest.Exists())
            CenterOn(nearest);
    }

    public void CenterOn(Node child)
    {
        var view = View;
        if (!view.Exists())
            return;
        Centered = child;
        view.Stop();
        var target = view.Node.LocalPosition + new Vector3(OffsetTo(view, child), 0);
        SpringMover.Begin(view.Node, target, SpringStrength).OnFinished.Add(OnFinished.Run);
    }

    protected override void OnEnable() => View.OrNull()?.DragFinished += Recenter;

    protected override void OnDisable() => View.OrNull()?.DragFinished -= Recenter;

    static Vector2 OffsetTo(ScrollView view, Node child)
    {
        var offset = view.Panel.View.Center - child.PlaneTo(view.Node).Translation;
        return offset * (view.Movement == Axis.Horizontal ? Vector2.UnitX : Vector2.UnitY);
    }
}
