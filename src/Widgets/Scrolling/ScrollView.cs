namespace Fivefold.Widgets.Scrolling;

/// <summary>
/// Scrolls the children of a clipping panel. The node moves and the clip region is offset the other way, so the
/// window stays where it is.
/// </summary>
public partial class ScrollView : Component
{
    const float SpringStrength = 13;

    bool contentChanged;

    [field: Baked]
    public Axis Movement { get; set; } = Axis.Vertical;

    [field: Baked]
    public DragEffect DragEffect { get; set; } = DragEffect.MomentumAndSpring;

    /// <summary>Where the view starts, and where content smaller than the view rests.</summary>
    [field: Baked]
    public Pivot ContentPivot { get; set; }

    /// <summary>Clear space kept around the content.</summary>
    [field: Baked]
    public Vector2 Padding { get; set; }

    [field: Baked]
    public ScrollBar? ScrollBar { get; set; }

    public Panel Panel => Node.Require<Panel>();

    /// <summary>The extent of the active widgets as they stand now, in the node's space.</summary>
    public Area Bounds => Node.WidgetArea(relativeTo: Node);

    /// <summary>How far the view is along its content: 0 at the top or left, 1 at the bottom or right.</summary>
    public float DragAmount
    {
        get
        {
            var (start, end) = (OffsetTo(0), OffsetTo(1));
            return start == end ? 0 : Maths.Clamp01(start / (start - end));
        }
    }

    /// <summary>The share of the content that the view shows.</summary>
    public float VisibleShare => MathF.Min(1, Along(Panel.ViewSize) / MathF.Max(1, Along(Bounds.Size + 2 * Padding)));

    Vector2 Direction => Movement == Axis.Horizontal ? Vector2.UnitX : Vector2.UnitY;

    float RestingAmount => Movement == Axis.Horizontal ? ContentPivot.Offset().X : 1 - ContentPivot.Offset().Y;

    /// <summary>Moves the content by a distance in its parent's units.</summary>
    public void MoveRelative(Vector3 distance)
    {
        if (distance == Vector3.Zero)
            return;
        Node.LocalPosition += distance;
        Panel.ClipOffset -= distance.AsVector2();
    }

    /// <summary>Scrolls to a place along the content; only the amount for the axis of movement counts.</summary>
    public void SetDragAmount(float x, float y) => SetDragAmount(Movement == Axis.Horizontal ? x : y);

    public void SetDragAmount(float amount)
    {
        Stop();
        MoveAlong(OffsetTo(Maths.Clamp01(amount)));
    }

    public void ResetPosition() => SetDragAmount(RestingAmount);

    /// <summary>Brings back content that has been moved past an end.</summary>
    /// <returns>Whether it had been.</returns>
    public bool RestrictWithinBounds(bool instant = true)
    {
        var correction = Correction();
        if (MathF.Abs(correction) < 0.1f)
            return false;
        Stop();
        if (instant || DragEffect != DragEffect.MomentumAndSpring)
            MoveAlong(correction);
        else
            SpringMover.Begin(Node, Node.LocalPosition + new Vector3(Direction * correction, 0), SpringStrength);
        return true;
    }

    /// <summary>Ends any momentum or spring.</summary>
    public void Stop()
    {
        velocity = wheelDistance = 0;
        Node.Get<SpringMover>().OrNull()?.Enabled = false;
    }

    /// <summary>Has the view check at the end of the frame that it still rests within its content.</summary>
    public void ContentChanged() => contentChanged = true;

    protected override void OnEnable() => ContentChanged();

    protected override void OnDisable()
    {
        IsDragging = IsPressed = false;
        velocity = wheelDistance = 0;
    }

    protected override void OnLateUpdate()
    {
        Coast();
        if (!contentChanged || IsPressed)
            return;
        contentChanged = false;
        if (Node.Get<SpringMover>().OrNull()?.Enabled != true)
            RestrictWithinBounds();
        ScrollBar.OrNull()?.PlaceThumb();
    }

    float Along(Vector2 vector) => Vector2.Dot(vector, Direction);

    void MoveAlong(float distance) => MoveRelative(new Vector3(Direction * distance, 0));

    /// <summary>The move that would put the view at <paramref name="amount"/> of the content.</summary>
    float OffsetTo(float amount) => OffsetTo(amount, Bounds);

    float OffsetTo(float amount, Area bounds)
    {
        var (content, view) = (bounds.Inset(new Insets(-Padding.X, -Padding.Y)), Panel.View);
        if (Along(content.Size) <= Along(view.Size))
            amount = RestingAmount;
        var point = new Vector2(amount, 1 - amount);
        return Along(view.At(point) - content.At(point));
    }

    /// <summary>The shortest move that brings the view within the content after it has moved a distance.</summary>
    float Correction(float after = 0)
    {
        var bounds = Bounds;
        var (start, end) = (OffsetTo(0, bounds), OffsetTo(1, bounds));
        return Math.Clamp(after, MathF.Min(start, end), MathF.Max(start, end)) - after;
    }
}
