using SkiaSharp;

namespace Fivefold.Widgets.Text;

/// <summary>The texture into which glyphs are rasterised, in white, as labels first need them.</summary>
sealed class GlyphSheet
{
    const int FirstSide = 1024;
    const int LargestSide = 2048;
    const int ShelfStep = 4;

    readonly Dictionary<Shape, Cell> cells = [];
    readonly List<(int X, int Y, int Height)> shelves = [];
    int usedHeight;

    /// <summary>The labels that were printed on this sheet, some of which may have moved on or gone since.</summary>
    readonly List<WeakReference<Label>> printed = [];
    int prunedAt = LeastPruned;
    const int LeastPruned = 256;

    /// <summary>The sheets replaced in the frame of the last replacement, which was <see cref="replacedIn"/>.</summary>
    static readonly List<GlyphSheet> replaced = [];
    static int replacedIn;

    // Only the renderer keeps the whole sheet: each glyph is handed over once, as it is rasterised.
    GlyphSheet(int side) => Texture = Texture.InPatches(side, side, "Glyphs");

    /// <summary>The sheet in use. A full one is replaced whole, and labels move to the new one as they are drawn.</summary>
    public static GlyphSheet Current { get; private set; } = new(FirstSide);

    public Texture Texture { get; }

    /// <summary>Notes a label whose glyphs now lie on this sheet.</summary>
    public void Adopt(Label label)
    {
        if (printed.Count >= prunedAt)
        {
            printed.RemoveAll(weak => !weak.TryGetTarget(out _));
            prunedAt = Math.Max(LeastPruned, 2 * printed.Count);
        }
        printed.Add(new WeakReference<Label>(label));
    }

    /// <summary>
    /// Once a frame has passed since a sheet was replaced, every label drawn since has moved to its successor, and
    /// those still on it are not drawn: they let it go, with their geometry, and print anew when they are shown. The
    /// sheet weighs megabytes in the renderer, and a label hidden in a popup kept for good would otherwise keep it.
    /// </summary>
    public static void LetGoOfReplaced()
    {
        if (replaced.Count == 0 || replacedIn == Clock.Frame)
            return;
        foreach (var old in replaced)
        {
            foreach (var weak in old.printed)
            {
                if (weak.TryGetTarget(out var label))
                    label.LeaveSheet(old);
            }
            old.printed.Clear();
        }
        replaced.Clear();
    }

    /// <summary>The shape's cell; none once the sheet is full, in which case <see cref="Current"/> is a new sheet.</summary>
    public Cell? Find(Shape shape)
    {
        if (cells.TryGetValue(shape, out var cell))
            return cell;
        if (Rasterise(shape) is { } added)
            return cells[shape] = added;
        if (Current == this)
        {
            LetGoOfReplaced();
            replaced.Add(this);
            (Current, replacedIn) = (new GlyphSheet(LargestSide), Clock.Frame);
        }
        return null;
    }

    Cell? Rasterise(Shape shape)
    {
        using var font = FontGlyph.Open(shape.Glyph.Face, shape.Size);
        if (shape.Display)
            (font.SkewX, font.ScaleX) = (DisplayType.Skew, DisplayType.Narrowing);
        using var path = font.GetGlyphPath(shape.Glyph.Id);
        if (path is null || path.IsEmpty)
            return default(Cell);
        path.Offset(shape.Shift, 0);

        var stroke = 2 * shape.Outline + (shape.Display ? shape.Size * DisplayType.Fattening : 0);
        var bounds = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, stroke / 2 + 1, stroke / 2 + 1), outwards: true);
        if (Reserve(bounds.Width, bounds.Height) is not var (x, y))
            return null;

        using var mask = new SKBitmap(bounds.Width, bounds.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(mask);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            StrokeWidth = stroke,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Clear();
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.DrawPath(path, paint);
        paint.IsStroke = true;
        if (stroke > 0)
            canvas.DrawPath(path, paint);
        Copy(mask, x, y);

        // The cell keeps its clear margin in the sheet, so that a stretched label never reaches a neighbour; but its
        // quad covers only what the glyph inks, since a clear pixel costs as much to draw as any.
        if (Inked(mask) is not var (left, top, right, bottom))
            return default(Cell);
        return new Cell(
            new Area(
                new Vector2(bounds.Left + left, -(bounds.Top + bottom)),
                new Vector2(bounds.Left + right, -(bounds.Top + top))
            ),
            new Area(new Vector2(x + left, y + bottom) / Texture.Width, new Vector2(x + right, y + top) / Texture.Width)
        );
    }

    /// <summary>The least rectangle that holds every pixel with any coverage, right and bottom exclusive.</summary>
    static (int Left, int Top, int Right, int Bottom)? Inked(SKBitmap mask)
    {
        var coverage = mask.GetPixelSpan();
        var (left, top, right, bottom) = (mask.Width, mask.Height, 0, 0);
        for (var y = 0; y < mask.Height; y++)
        {
            var row = coverage.Slice(y * mask.RowBytes, mask.Width);
            var first = row.IndexOfAnyExcept((byte)0);
            if (first < 0)
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept((byte)0) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }
        return right > left ? (left, top, right, bottom) : null;
    }

    (int X, int Y)? Reserve(int width, int height)
    {
        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var index = shelves.FindIndex(shelf => shelf.Height == height && shelf.X + width <= Texture.Width);
        if (index < 0)
        {
            if (usedHeight + height > Texture.Height || width > Texture.Width)
                return null;
            index = shelves.Count;
            shelves.Add((0, usedHeight, height));
            usedHeight += height;
        }
        var (x, y, _) = shelves[index];
        shelves[index] = (x + width, y, height);
        return (x, y);
    }

    void Copy(SKBitmap mask, int left, int top)
    {
        var coverage = mask.GetPixelSpan();
        var pixels = Texture.Paint(left, top, mask.Width, mask.Height);
        for (var y = 0; y < mask.Height; y++)
        for (var x = 0; x < mask.Width; x++)
            pixels.Slice((y * mask.Width + x) * 4, 4).Fill(coverage[y * mask.RowBytes + x]);
    }

    /// <summary>A glyph as it is to be drawn, in screen pixels.</summary>
    /// <param name="Shift">The fraction of a pixel by which it stands right of its cell's origin.</param>
    public readonly record struct Shape(FontGlyph Glyph, float Size, bool Display, float Outline, float Shift);

    /// <param name="Pixels">The rasterised rectangle relative to the pen, y up.</param>
    public readonly record struct Cell(Area Pixels, Area Uv);
}
