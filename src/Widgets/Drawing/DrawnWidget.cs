namespace Fivefold.Widgets.Drawing;

/// <summary>A widget's vertices in its panel's space, kept until the widget changes or moves.</summary>
sealed class DrawnWidget(Widget widget)
{
    /// <summary>
    /// The most texels that a plain quad may shrink into one pixel: beyond it, a sample can reach a mipmap whose pixels
    /// blend the slice with what lies beyond it in the atlas.
    /// </summary>
    const float MostTexelsAPixel = 4;

    readonly Geometry geometry = new();
    Placement placed;
    Matrix3x2 placedToPixels;

    /// <summary>The quads that sample the texture.</summary>
    public List<CanvasVertex> Vertices { get; } = [];

    /// <summary>The quads of one colour, drawn in it without the texture, which is cheaper.</summary>
    public List<CanvasVertex> PlainVertices { get; } = [];

    /// <summary>Around all of the widget's quads.</summary>
    public Area Bounds { get; private set; }
    public Area TexturedBounds { get; private set; }
    public Area PlainBounds { get; private set; }
    public BatchKey Key { get; private set; }
    public BatchKey PlainKey => Key with { Texture = null };
    public int Depth { get; private set; }
    public bool IsEmpty => Vertices.Count == 0 && PlainVertices.Count == 0;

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

        // A widget that nobody gave a layer goes with its panel.
        var layer = widget.Node.Layer == Layers.Default ? (int?)null : widget.Node.Layer;
        var key = new BatchKey(geometry.Texture, widget.Additive ? Blend.Additive : Blend.Alpha, layer);
        if (!refilled && placement == placed && panelToPixels == placedToPixels && key == Key && widget.Depth == Depth)
            return false;
        (placed, placedToPixels, Key, Depth) = (placement, panelToPixels, key, widget.Depth);
        Place();
        return true;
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
        var (textured, plain) = (Area.Nothing, Area.Nothing);
        var (corners, marked) = (geometry.Corners, geometry.PlainQuads);
        Vertices.Clear();
        PlainVertices.Clear();
        for (int quad = 0, next = 0; quad * 4 < corners.Count; quad++)
        {
            Color? texel = next < marked.Count && marked[next].Quad == quad ? marked[next++].Texel : null;
            var isPlain = texel is not null && SamplesOnlyItsSlice(quad);
            var tint = isPlain ? shade * texel!.Value : shade;
            var (into, bounds) = isPlain ? (PlainVertices, plain) : (Vertices, textured);
            for (var i = quad * 4; i < quad * 4 + 4 && i < corners.Count; i++)
            {
                var corner = corners[i];
                var position = Vector2.Transform(corner.Position, placed.Plane);
                bounds = bounds.Union(position);
                into.Add(new CanvasVertex(position, corner.Uv, corner.Color * tint));
            }
            if (isPlain)
                plain = bounds;
            else
                textured = bounds;
        }
        (TexturedBounds, PlainBounds, Bounds) = (textured, plain, textured.Union(plain));
    }

    /// <summary>Whether a quad is drawn large enough to sample only the sharpest mipmaps, which keep to its slice.</summary>
    bool SamplesOnlyItsSlice(int quad)
    {
        if (geometry.Texture is not { } texture)
            return false;
        var size = new Vector2(texture.Width, texture.Height);
        var toPixels = placed.Plane * placedToPixels;
        var corners = geometry.Corners;
        for (var i = quad * 4; i < quad * 4 + 3; i++)
        {
            var (from, to) = (corners[i], corners[i + 1]);
            var pixels = Vector2.TransformNormal(to.Position - from.Position, toPixels).Length();
            if (((to.Uv - from.Uv) * size).Length() > MostTexelsAPixel * pixels)
                return false;
        }
        return true;
    }
}

/// <summary>What widgets must have in common to be drawn in one call.</summary>
readonly record struct BatchKey(Texture? Texture, Blend Blend, int? Layer);
