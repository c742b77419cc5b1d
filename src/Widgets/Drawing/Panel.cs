namespace Fivefold.Widgets.Drawing;

/// <summary>Draws the widgets on and below its node, down to the next panel, and may clip them to a window.</summary>
public sealed partial class Panel : Canvas
{
    const int OrdersPerPanel = 8;
    const int OrdersPerDepth = 1024 * OrdersPerPanel;

    /// <summary>Raised when <see cref="ClipOffset"/> changes, which is whenever a scroll view moves.</summary>
    public event Action<Panel>? ClipMoved;

    /// <summary>The order among the panels that one camera sees: greater is in front.</summary>
    [field: Baked]
    public int Depth { get; set; }

    /// <summary>Fades every widget and panel below.</summary>
    [field: Baked]
    public float Alpha
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    [field: Baked]
    public bool Clips { get; set; }

    /// <summary>The window, in the node's space before <see cref="ClipOffset"/>.</summary>
    [field: Baked]
    public Rect ClipRegion { get; set; }

    [field: Baked]
    public Vector2 ClipOffset
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ClipMoved?.Invoke(this);
        }
    }

    /// <summary>What the panel shows, in the node's space: its window or, if it does not clip, the whole screen.</summary>
    public Area View
    {
        get
        {
            if (Clips)
                return Area.Of(ClipRegion).Moved(ClipOffset);
            var root = Node.GetInParents<UiRoot>();
            var screen = Area.Around(Vector2.Zero, UiRoot.Size);
            return Matrix3x2.Invert(Node.PlaneTo(root.OrNull()?.Node), out var toLocal)
                ? screen.Transformed(toLocal)
                : screen;
        }
    }

    public Vector2 ViewSize => View.Size;

    /// <inheritdoc cref="Area.Corners"/>
    public Vector3[] LocalCorners => View.Corners();

    /// <inheritdoc cref="Area.Corners"/>
    public Vector3[] WorldCorners => Array.ConvertAll(LocalCorners, Node.ToWorld);

    public Anchors Anchors => Node.GetOrAdd<Anchors>();

    /// <summary>
    /// Panels go by depth, and equals by when they were shown. One that is no deeper than the panel around it comes
    /// right after that panel, so a popup's lists stay with the popup.
    /// </summary>
    public override int SortOrder
    {
        get
        {
            var outer = Outer;
            var afterOuter = outer.Exists() ? outer.SortOrder + 1 : int.MinValue;
            return afterOuter >= Depth * OrdersPerDepth
                ? afterOuter
                : Depth * OrdersPerDepth + ShowingRank * OrdersPerPanel;
        }
    }

    /// <summary>A sort order for a renderer that is drawn over the panels up to a depth and under all deeper ones.</summary>
    public static int OrderOver(int depth) => (depth + 1) * OrdersPerDepth - OrdersPerPanel;

    public override Rect? ClipRect => Window?.ToRect();

    /// <summary>What is left visible by this panel's clipping and that of the panels around it, in the node's space.</summary>
    internal Area? Window
    {
        get
        {
            Area? window = Clips ? View : null;
            var outer = Outer;
            if (!outer.Exists() || outer.Window is not { } outerWindow)
                return window;
            if (!Matrix3x2.Invert(Node.PlaneTo(outer.Node), out var toLocal))
                return window;
            var inherited = outerWindow.Transformed(toLocal);
            var shared = inherited.Intersection(window ?? inherited);
            return shared.IsNothing ? default(Area) : shared;
        }
    }

    Panel? Outer => Node.Parent.OrNull()?.GetInParents<Panel>();

    int ShowingRank
    {
        get
        {
            var rank = 0;
            while (rank < All.Count && All[rank] != this)
                rank++;
            return rank;
        }
    }

    /// <summary>The move that brings a rectangle into the view or, if it is the larger, makes it cover the view.</summary>
    public Vector2 ConstrainOffset(Vector2 min, Vector2 max)
    {
        var view = View;
        var excess = Vector2.Max(max - min - view.Size, Vector2.Zero);
        return Vector2.Max(view.Min - excess - min, Vector2.Zero) - Vector2.Max(max - view.Max - excess, Vector2.Zero);
    }
}
