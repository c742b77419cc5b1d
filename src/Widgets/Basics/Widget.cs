namespace Fivefold.Widgets.Basics;

/// <summary>A rectangle on the canvas. By itself it draws nothing, but gives a size and an alpha to what is below it.</summary>
public class Widget : Component
{
    [Baked]
    int width = 100;

    [Baked]
    int height = 100;

    public event Action? SizeChanged;

    public int Width
    {
        get => width;
        set => SetSize(value, height);
    }

    public int Height
    {
        get => height;
        set => SetSize(width, value);
    }

    public Vector2 Size
    {
        get => new(width, height);
        set => SetSize(Maths.RoundToInt(value.X), Maths.RoundToInt(value.Y));
    }

    /// <summary>The point of the rectangle that sits on the node.</summary>
    [field: Baked]
    public Pivot Pivot
    {
        get;
        set
        {
            if (Change(ref field, value))
                FitCollider();
        }
    } = Pivot.Center;

    /// <summary>The order within the panel: greater is in front, and equals follow the order of the tree.</summary>
    [field: Baked]
    public int Depth { get; set; }

    /// <summary>The tint; its alpha also fades every widget and panel below.</summary>
    [field: Baked]
    public Color Color
    {
        get;
        set
        {
            // Alpha is applied as the geometry is placed, so a fade builds nothing anew.
            if (field with { A = value.A } != value)
                MarkChanged();
            field = value;
        }
    } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = Maths.Clamp01(value) };
    }

    /// <summary>Adds light to what is behind rather than covering it.</summary>
    [field: Baked]
    public bool Additive { get; set; }

    [field: Baked]
    public AspectLock AspectLock { get; set; }

    /// <summary>Width over height, while <see cref="AspectLock"/> holds it.</summary>
    [field: Baked]
    public float AspectRatio { get; set; } = 1;

    /// <summary>Keeps the node's box collider on the widget's rectangle.</summary>
    [field: Baked]
    public bool FitsCollider { get; set; }

    public Emphasis Emphasis { get; set; } = Emphasis.None;

    /// <summary>The rectangle in the node's space.</summary>
    public Area Area => new(-Pivot.Offset() * Size, (Vector2.One - Pivot.Offset()) * Size);

    /// <inheritdoc cref="Area.Corners"/>
    public Vector3[] LocalCorners => Area.Corners();

    /// <inheritdoc cref="Area.Corners"/>
    public Vector3[] WorldCorners => Array.ConvertAll(LocalCorners, Node.ToWorld);

    /// <summary>The smallest upright rectangle in world space that holds the widget.</summary>
    public Area WorldArea =>
        WorldCorners.Aggregate(Area.Nothing, (area, corner) => area.Union(new Vector2(corner.X, corner.Y)));

    /// <summary>The panel that draws the widget.</summary>
    public Panel? Panel => Node.GetInParents<Panel>();

    public Anchors Anchors => Node.GetOrAdd<Anchors>();

    DrawnWidget? drawn;

    /// <summary>What the panel last made of this widget.</summary>
    internal DrawnWidget Drawn => drawn ??= new DrawnWidget(this);

    internal bool IsStale { get; set; } = true;

    /// <summary>How many tweens that loop move the widget: while any does, it changes in every frame.</summary>
    internal int Loops { get; set; }

    /// <summary>Whether the widget sits on whole screen pixels, as text must to be crisp.</summary>
    internal virtual bool SnapsToPixels => false;

    public void SetSize(int newWidth, int newHeight)
    {
        if (AspectLock == AspectLock.HeightFollowsWidth)
            newHeight = Maths.RoundToInt(newWidth / AspectRatio);
        else if (AspectLock == AspectLock.WidthFollowsHeight)
            newWidth = Maths.RoundToInt(newHeight * AspectRatio);
        if (!Change(ref width, Math.Max(0, newWidth)) & !Change(ref height, Math.Max(0, newHeight)))
            return;
        FitCollider();
        OnResized();
        SizeChanged?.Invoke();
    }

    /// <summary>Changes the pivot and moves the node, so that the rectangle stays where it is.</summary>
    public void SetPivotInPlace(Pivot pivot)
    {
        Node.MoveBy(Area.At(pivot) * Node.LocalScale.AsVector2());
        Pivot = pivot;
    }

    /// <summary>Makes the widget a target for the pointer.</summary>
    public BoxCollider AddCollider()
    {
        var collider = Node.GetOrAdd<BoxCollider>();
        FitsCollider = true;
        FitCollider();
        return collider;
    }

    /// <summary>Has <see cref="Fill"/> run again before the widget is next drawn.</summary>
    public void MarkChanged()
    {
        IsStale = true;
        // What was made before may hold a texture the widget has just let go, as a picture hidden and cleared does.
        drawn?.Release();
    }

    protected override void OnDestroy()
    {
        drawn?.Release();
        drawn = null;
        IsStale = true;
    }

    /// <summary>Adds the widget's quads, in the node's space, to an empty <paramref name="geometry"/>.</summary>
    public virtual void Fill(Geometry geometry) { }

    /// <summary>Called in every drawn frame with the number of screen pixels that one of the widget's units covers.</summary>
    internal virtual void Prepare(float pixelsPerUnit) { }

    protected virtual void OnResized() { }

    /// <summary>Stores a value that the geometry depends on.</summary>
    /// <returns>Whether it differs from the old one.</returns>
    protected bool Change<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
            return false;
        storage = value;
        MarkChanged();
        return true;
    }

    void FitCollider()
    {
        if (!FitsCollider || Node.OrNull()?.Get<BoxCollider>() is not { } collider)
            return;
        collider.Center = new Vector3(Area.Center, 0);
        collider.Size = new Vector3(Size, 0);
    }
}
