namespace Fivefold.Widgets.Drawing;

/// <summary>A widget's vertices in its panel's space, kept until the widget changes or moves.</summary>
sealed class DrawnWidget(Widget widget)
{
    readonly Geometry geometry = new();
    Placement placed;

    public List<CanvasVertex> Vertices { get; } = [];
    public Area Bounds { get; private set; }
    public BatchKey Key { get; private set; }
    public int Depth { get; private set; }
    public bool IsEmpty => Vertices.Count == 0;

    /// <summary>The batch group that the widget opened when its panel last grouped its widgets, if it opened one.</summary>
    public Batcher.Group? Opened { get; set; }

    /// <summary>Goes up whenever <see cref="Vertices"/> change, so a batch can tell whether it holds them as they are.</summary>
    public int Version { get; private set; }

    /// <returns>Whether the widget is now drawn differently.</returns>
    public bool Update(Placement placement, Matrix3x2 panelToPixels)
    {
        var toPixels = placement.Plane * panelToPixels;
        widget.Prepare(new Vector2(toPixels.M21, toPixels.M22).Length());
        if (widget.SnapsToPixels)
            placement = placement with { Plane = Snapped(placement.Plane, toPixels, panelToPixels) };

        var refilled = widget.IsStale;
        if (refilled)
        {
            widget.IsStale = false;
            geometry.Clear();
            widget.Fill(geometry);
        }

        var moved = refilled || placement != placed;
        // A widget that nobody gave a layer goes with its panel.
        var layer = widget.Node.Layer == Layers.Default ? (int?)null : widget.Node.Layer;
        var key = new BatchKey(
            geometry.Texture,
            widget.Additive ? Blend.Additive : Blend.Alpha,
            layer,
            placement.Looping
        );
        if (!moved && key == Key && widget.Depth == Depth)
            return false;
        (placed, Key, Depth) = (placement, key, widget.Depth);
        Place();
        return true;
    }

    /// <summary>
    /// Lets go of the vertices and of the texture they draw with. A widget whose geometry is stale or whose node is
    /// gone must not keep a picture that it no longer shows; the next drawn frame fills it again.
    /// </summary>
    public void Release()
    {
        geometry.Clear();
        Vertices.Clear();
        Version++;
        (placed, Key, Bounds) = (default, default, Area.Nothing);
    }

    static Matrix3x2 Snapped(Matrix3x2 plane, Matrix3x2 toPixels, Matrix3x2 panelToPixels)
    {
        if (toPixels.M12 != 0 || panelToPixels.M11 == 0 || panelToPixels.M22 == 0)
            return plane;
        var pixel = toPixels.Translation + Screen.Size / 2;
        plane.Translation +=
            (Vector2.Round(pixel + new Vector2(0.01f)) - pixel) / new Vector2(panelToPixels.M11, panelToPixels.M22);
        return plane;
    }

    void Place()
    {
        var shade = new Color(placed.Brightness, placed.Brightness, placed.Brightness, placed.Alpha);
        var bounds = Area.Nothing;
        Vertices.Clear();
        foreach (var corner in geometry.Corners)
        {
            var position = Vector2.Transform(corner.Position, placed.Plane);
            bounds = bounds.Union(position);
            Vertices.Add(new CanvasVertex(position, corner.Uv, corner.Color * shade));
        }
        Bounds = bounds;
        Version++;
    }
}

/// <summary>
/// What widgets must have in common to be drawn in one call. Those that a looping tween moves (a twinkle, a pulsing
/// badge) change in every frame, so they are batched apart from those that stand still, and only their own few quads
/// are uploaded again.
/// </summary>
readonly record struct BatchKey(Texture? Texture, Blend Blend, int? Layer, bool Looping);
