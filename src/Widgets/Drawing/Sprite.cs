namespace Fivefold.Widgets.Drawing;

/// <summary>Draws a named image of an atlas; an empty or unknown name draws nothing.</summary>
public class Sprite : Widget
{
    [field: Baked]
    public Atlas? Atlas
    {
        get;
        set
        {
            if (Change(ref field, value))
                ReadAhead();
        }
    }

    [field: Baked]
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string SpriteName
    {
        get;
        set
        {
            if (Change(ref field, value ?? ""))
                ReadAhead();
        }
    } = "";

    [field: Baked]
    public SpriteMode Mode
    {
        get;
        set => Change(ref field, value);
    }

    [field: Baked]
    public FillDirection FillDirection
    {
        get;
        set => Change(ref field, value);
    }

    [field: Baked]
    public float FillAmount
    {
        get;
        set => Change(ref field, float.IsNaN(value) ? 0 : Maths.Clamp01(value));
    } = 1;

    [field: Baked]
    public Flip Flip
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Leaves out the middle of the nine slices.</summary>
    [field: Baked]
    public bool HollowCenter
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Draws an unsliced image in its own proportions, as large as fits the rectangle.</summary>
    [field: Baked]
    public bool KeepsProportions
    {
        get;
        set => Change(ref field, value);
    }

    public AtlasEntry? Entry => Atlas?.Find(StandIn ?? SpriteName);

    /// <summary>
    /// An atlas that a hidden screen brought, whose pixels are still in its file, starts to read them once a sprite is
    /// given something of it to show: most often a frame or more before it is drawn, which then need not wait.
    /// </summary>
    void ReadAhead()
    {
        if (SpriteName.Length > 0)
            Atlas?.Texture?.ReadAhead();
    }

    /// <summary>The entry's border in canvas units.</summary>
    public Insets Border => Entry is { } entry ? entry.Border * Atlas!.PixelSize : default;

    /// <summary>The part of the rectangle that the stored image covers.</summary>
    public Area DrawingArea
    {
        get
        {
            if (Entry is not { } entry)
                return Area;
            if (IsSliced(entry))
                return Area.Inset(entry.Padding * Atlas!.PixelSize);
            var source = Atlas!.SourceSizeOf(entry);
            var scale = Size / source;
            if (KeepsProportions)
                scale = new Vector2(MathF.Min(scale.X, scale.Y));
            var (x, y, padding) = (scale.X, scale.Y, entry.Padding * Atlas.PixelSize);
            return Area.Around(Area.Center, source * scale)
                .Inset(new Insets(padding.Left * x, padding.Top * y, padding.Right * x, padding.Bottom * y));
        }
    }

    /// <summary>An image drawn for the time being in place of the named one.</summary>
    internal string? StandIn
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Resizes the widget to the size at which its image was painted, unless it is sliced or fitted to its box.</summary>
    public void SnapToSourceSize()
    {
        if (Entry is { } entry && !IsSliced(entry) && !KeepsProportions)
            Size = Atlas!.SourceSizeOf(entry);
    }

    public override void Fill(Geometry geometry)
    {
        if (Entry is not { } entry)
            return;
        geometry.Texture = Atlas!.Texture;
        if (Mode == SpriteMode.Filled && FillDirection >= FillDirection.Clockwise)
            FillRadially(geometry, Flip.Apply(Atlas.UvOf(entry)));
        else
            FillSlices(geometry, entry);
    }

    bool IsSliced(AtlasEntry entry) => Mode != SpriteMode.Simple && entry.Border != default;

    void FillSlices(Geometry geometry, AtlasEntry entry)
    {
        var outer = DrawingArea;
        var pixels = IsSliced(entry) ? entry.Border : default;
        var (outerUv, innerUv) = (Flip.Apply(Atlas!.UvOf(entry)), Flip.Apply(Atlas.UvOf(entry, less: pixels)));
        var inner = outer.Inset(FitBorder(pixels * Atlas.PixelSize, outer.Size));
        var shown = FilledPart(outer);

        ReadOnlySpan<Vector2> cuts = [outer.Min, inner.Min, inner.Max, outer.Max];
        ReadOnlySpan<Vector2> uvCuts = [outerUv.Min, innerUv.Min, innerUv.Max, outerUv.Max];
        for (var column = 0; column < 3; column++)
        for (var row = 0; row < 3; row++)
        {
            var cell = Cell(cuts, column, row);
            var part = cell.Intersection(shown);
            if (part.Size.X <= 0 || part.Size.Y <= 0 || (HollowCenter && column == 1 && row == 1))
                continue;
            var uv = Cell(uvCuts, column, row);
            var partUv = new Area(uv.At((part.Min - cell.Min) / cell.Size), uv.At((part.Max - cell.Min) / cell.Size));
            AddShownQuad(geometry, entry, part, partUv);
        }
    }

    /// <summary>Adds a quad of the entry, cut to the parts of it that show anything.</summary>
    /// <param name="uv">The texture coordinates at the least and the greatest corner of <paramref name="area"/>.</param>
    protected void AddShownQuad(Geometry geometry, AtlasEntry entry, Area area, Area uv)
    {
        var color = Color with { A = 1 };
        if (entry.Outline is { Length: > 1 } outline && AddOutlined(geometry, entry, outline, area, uv, color))
            return;
        if (entry.Shown is not { } patches)
        {
            geometry.AddQuad(area, uv, color);
            return;
        }
        var size = new Vector2(Atlas!.Texture.Width, Atlas.Texture.Height);
        foreach (var patch in patches)
        {
            var (min, max) = (
                new Vector2(entry.X + patch.X, entry.Y + patch.Y) / size,
                new Vector2(entry.X + patch.X + patch.Width, entry.Y + patch.Y + patch.Height) / size
            );
            var (x, u) = (new Extent(area.Min.X, area.Max.X), new Extent(uv.Min.X, uv.Max.X));
            var (y, v) = (new Extent(area.Min.Y, area.Max.Y), new Extent(uv.Min.Y, uv.Max.Y));
            if (Extent.Cut(ref x, ref u, min.X, max.X) && Extent.Cut(ref y, ref v, min.Y, max.Y))
                geometry.AddQuad(
                    new Area(new(x.From, y.From), new(x.To, y.To)),
                    new Area(new(u.From, v.From), new(u.To, v.To)),
                    color
                );
        }
    }

    /// <summary>
    /// Adds the strips of the entry's outline that the quad holds, if it holds the entry's full height: a strip cut
    /// across its height would no longer hold what it shows.
    /// </summary>
    bool AddOutlined(Geometry geometry, AtlasEntry entry, AtlasColumn[] outline, Area area, Area uv, Color color)
    {
        const float Slack = 1e-4f;
        var size = new Vector2(Atlas!.Texture.Width, Atlas.Texture.Height);
        var (pixelsMin, pixelsMax) = (uv.Min * size, uv.Max * size);
        var reach = pixelsMax - pixelsMin;
        if (
            reach.X == 0
            || reach.Y == 0
            || MathF.Min(pixelsMin.Y, pixelsMax.Y) > entry.Y + Slack
            || MathF.Max(pixelsMin.Y, pixelsMax.Y) < entry.Y + entry.Height - Slack
        )
            return false;
        var (left, right) = (
            MathF.Min(pixelsMin.X, pixelsMax.X) - entry.X,
            MathF.Max(pixelsMin.X, pixelsMax.X) - entry.X
        );
        for (var i = 0; i + 1 < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[i + 1]);
            var (from, to) = (MathF.Max(a.X, left), MathF.Min(b.X, right));
            if (from >= to)
                continue;
            var (fromTop, fromBottom) = Across(a, b, from);
            var (toTop, toBottom) = Across(a, b, to);
            geometry.AddQuad(Place(from, fromBottom), Place(from, fromTop), Place(to, toTop), Place(to, toBottom));
        }
        return true;

        Geometry.Corner Place(float x, float y)
        {
            var pixel = new Vector2(entry.X + x, entry.Y + y);
            return new(area.Min + (pixel - pixelsMin) / reach * area.Size, pixel / size, color);
        }
    }

    /// <summary>Where a strip's top and bottom lie at a place between its two columns.</summary>
    static (float Top, float Bottom) Across(AtlasColumn a, AtlasColumn b, float x)
    {
        if (x <= a.X)
            return (a.Top, a.Bottom);
        if (x >= b.X)
            return (b.Top, b.Bottom);
        var along = (x - a.X) / (b.X - a.X);
        return (a.Top + (b.Top - a.Top) * along, a.Bottom + (b.Bottom - a.Bottom) * along);
    }

    /// <summary>One side of a quad, along one axis, in place or in texture coordinates.</summary>
    internal readonly record struct Extent(float From, float To)
    {
        /// <summary>Narrows a side to where its texture coordinates lie from one bound to the other.</summary>
        /// <returns>False if nothing of it lies there.</returns>
        public static bool Cut(ref Extent place, ref Extent uv, float low, float high)
        {
            if (uv.From == uv.To)
                return uv.From >= low && uv.From < high;
            var (start, end) = ((low - uv.From) / (uv.To - uv.From), (high - uv.From) / (uv.To - uv.From));
            if (start > end)
                (start, end) = (end, start);
            (start, end) = (MathF.Max(start, 0), MathF.Min(end, 1));
            if (start >= end)
                return false;
            if (start > 0 || end < 1)
                (place, uv) = (place.Part(start, end), uv.Part(start, end));
            return true;
        }

        Extent Part(float start, float end) => new(From + (To - From) * start, From + (To - From) * end);
    }

    static Area Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));

    /// <summary>Mirrors the border with the image, and shrinks it evenly where the widget is too small for it.</summary>
    Insets FitBorder(Insets border, Vector2 size)
    {
        if ((Flip & Flip.Horizontal) != 0)
            border = border with { Left = border.Right, Right = border.Left };
        if ((Flip & Flip.Vertical) != 0)
            border = border with { Top = border.Bottom, Bottom = border.Top };
        var room = size / Vector2.Max(border.Size, new Vector2(0.001f));
        return border * Maths.Clamp01(MathF.Min(room.X, room.Y));
    }

    Area FilledPart(Area whole)
    {
        var rest = Mode == SpriteMode.Filled ? whole.Size * (1 - FillAmount) : Vector2.Zero;
        return whole.Inset(
            FillDirection switch
            {
                FillDirection.RightToLeft => new Insets(rest.X, 0, 0, 0),
                FillDirection.BottomToTop => new Insets(0, rest.Y, 0, 0),
                FillDirection.TopToBottom => new Insets(0, 0, 0, rest.Y),
                _ => new Insets(0, 0, rest.X, 0),
            }
        );
    }

    void FillRadially(Geometry geometry, Area uv)
    {
        // Eighths of a turn end on the rectangle's corners and the middles of its sides.
        const float Eighth = 1 / 8f;
        for (var turn = 0f; turn < FillAmount; turn += Eighth)
            geometry.AddWedge(
                DrawingArea,
                uv,
                Rim(turn),
                Rim(MathF.Min(turn + Eighth, FillAmount)),
                Color with
                {
                    A = 1,
                }
            );
    }

    Vector2 Rim(float turn)
    {
        var (x, y) = MathF.SinCos(turn * MathF.Tau * (FillDirection == FillDirection.Clockwise ? 1 : -1));
        return new Vector2(0.5f) + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }
}
