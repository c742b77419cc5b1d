using SkiaSharp;

namespace Fivefold.Widgets.Text;

/// <summary>The texture into which glyphs are rasterised, in white, as labels first need them.</summary>
sealed class GlyphSheet
{
    /// <summary>
    /// The sizes a sheet may take, least first, each twice the last in the renderer. A full sheet is followed by one of
    /// its own size, since most of what it holds is text drawn long ago: only what is on screen moves to the new one.
    /// Where that took more than half of the sheet in the frames after its making, or did not fit, the next is larger.
    /// </summary>
    static readonly (int Width, int Height)[] Sizes = [(1024, 1024), (2048, 1024), (2048, 2048)];

    /// <summary>The frames after a sheet's making in which the text on screen moves onto it.</summary>
    const int MovingFrames = 2;

    const int ShelfStep = 4;

    /// <summary>How much taller than a glyph a shelf may be and still take it, as a share of the glyph's height.</summary>
    const float ShelfSlack = 0.25f;

    readonly Dictionary<Shape, Cell> cells = [];
    readonly List<(int X, int Y, int Height)> shelves = [];
    int usedHeight;
    readonly int step;
    readonly int madeIn = Clock.Frame;

    /// <summary>Whether it took over from a full sheet, rather than being the first.</summary>
    readonly bool follows;

    /// <summary>The rows that the text on screen took as it moved onto this sheet.</summary>
    int movedRows;

    /// <summary>
    /// The coverage of every cell: a successor takes the glyphs on screen from here rather than rasterising them again,
    /// which for a screen of text costs a few hundred milliseconds in one frame.
    /// </summary>
    readonly Held held;

    /// <summary>
    /// What the full sheets that this one took over from held, while what is on screen moves across; not the sheets
    /// themselves, whose pictures go as soon as no label is printed on them.
    /// </summary>
    Held[] predecessors;

    /// <summary>The labels that were printed on this sheet, some of which may have moved on or gone since.</summary>
    readonly List<WeakReference<Label>> printed = [];
    int prunedAt = LeastPruned;
    const int LeastPruned = 256;

    /// <summary>The sheets replaced in the frame of the last replacement, which was <see cref="replacedIn"/>.</summary>
    static readonly List<GlyphSheet> replaced = [];
    static int replacedIn;

    // Only the renderer keeps the whole sheet: each glyph is handed over once, as it is rasterised.
    GlyphSheet(int step, GlyphSheet? predecessor)
    {
        (this.step, follows) = (step, predecessor is not null);
        var (width, height) = Sizes[step];
        Texture = Texture.InPatches(width, height, "Glyphs");
        held = new Held(new byte[width * height], width, []);
        predecessors = predecessor is null ? [] : [predecessor.held, .. predecessor.predecessors];
    }

    /// <summary>The sheet in use. A full one is replaced whole, and labels move to the new one as they are drawn.</summary>
    public static GlyphSheet Current { get; private set; } = new(0, predecessor: null);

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
        if (!IsMovingIn)
            predecessors = [];
        var added = Moved(shape, out var wasMoved);
        if (!wasMoved)
            added = Rasterise(shape);
        if (added is { } kept)
        {
            if (IsMovingIn)
                movedRows = usedHeight;
            return cells[shape] = kept;
        }
        if (Current == this)
        {
            LetGoOfReplaced();
            replaced.Add(this);
            var crowded = IsMovingIn || 2 * movedRows > Texture.Height;
            var next = crowded ? Math.Min(step + 1, Sizes.Length - 1) : step;
            (Current, replacedIn) = (new GlyphSheet(next, predecessor: this), Clock.Frame);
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
        Put(mask.GetPixelSpan(), mask.RowBytes, bounds.Width, bounds.Height, x, y);

        // The cell keeps its clear margin in the sheet, so that a stretched label never reaches a neighbour; but its
        // quad covers only what the glyph inks, since a clear pixel costs as much to draw as any.
        if (Inked(mask) is not var (left, top, right, bottom))
            return default(Cell);
        var pixels = new Area(
            new Vector2(bounds.Left + left, -(bounds.Top + bottom)),
            new Vector2(bounds.Left + right, -(bounds.Top + top))
        );
        return Keep(
            shape,
            new Place(x, y, bounds.Width, bounds.Height, pixels, new Area(new(left, top), new(right, bottom)))
        );
    }

    /// <summary>The cell of a glyph on screen that lies on a sheet this one took over from, copied across.</summary>
    /// <param name="wasMoved">False where no such sheet holds it.</param>
    /// <returns>None where this sheet is full.</returns>
    Cell? Moved(Shape shape, out bool wasMoved)
    {
        foreach (var from in predecessors)
        {
            if (!from.Places.TryGetValue(shape, out var place))
                continue;
            wasMoved = true;
            if (Reserve(place.Width, place.Height) is not var (x, y))
                return null;
            Put(from.Coverage.AsSpan(place.Y * from.Width + place.X), from.Width, place.Width, place.Height, x, y);
            return Keep(shape, place with { X = x, Y = y });
        }
        wasMoved = false;
        return null;
    }

    Cell Keep(Shape shape, Place place)
    {
        held.Places[shape] = place;
        var ink = place.Ink;
        return new Cell(
            place.Pixels,
            new Area(
                new Vector2(place.X + ink.Min.X, place.Y + ink.Max.Y) / Side,
                new Vector2(place.X + ink.Max.X, place.Y + ink.Min.Y) / Side
            )
        );
    }

    Vector2 Side => new(Texture.Width, Texture.Height);

    // The frame only counts up, but a host that starts anew starts it again.
    bool IsMovingIn => follows && Clock.Frame >= madeIn && Clock.Frame - madeIn <= MovingFrames;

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

    /// <summary>
    /// A place on the least tall shelf that is as tall as the glyph, or a little taller, and has room left; else on a new
    /// shelf of the glyph's own height. A glyph kept to shelves of exactly its height would leave most of each shelf
    /// empty, since a sheet holds many sizes of text and each size has a few heights.
    /// </summary>
    (int X, int Y)? Reserve(int width, int height)
    {
        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var tallest = height + (int)(height * ShelfSlack) / ShelfStep * ShelfStep;
        var index = -1;
        for (var i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            if (
                shelf.Height >= height
                && shelf.Height <= tallest
                && shelf.X + width <= Texture.Width
                && (index < 0 || shelf.Height < shelves[index].Height)
            )
                index = i;
        }
        if (index < 0)
        {
            if (usedHeight + height > Texture.Height || width > Texture.Width)
                return null;
            index = shelves.Count;
            shelves.Add((0, usedHeight, height));
            usedHeight += height;
        }
        var (x, y, _) = shelves[index];
        shelves[index] = (x + width, y, shelves[index].Height);
        return (x, y);
    }

    /// <summary>Paints a rectangle of coverage into the sheet, and keeps it.</summary>
    void Put(ReadOnlySpan<byte> source, int stride, int width, int height, int left, int top)
    {
        var pixels = Texture.Paint(left, top, width, height);
        for (var y = 0; y < height; y++)
        {
            var row = source.Slice(y * stride, width);
            row.CopyTo(held.Coverage.AsSpan((top + y) * held.Width + left, width));
            for (var x = 0; x < width; x++)
                pixels.Slice((y * width + x) * 4, 4).Fill(row[x]);
        }
    }

    /// <summary>The coverage of a sheet's cells, a byte a pixel, and where each lies.</summary>
    sealed record Held(byte[] Coverage, int Width, Dictionary<Shape, Place> Places);

    /// <summary>Where a cell's rasterised rectangle lies on the sheet, with what it draws.</summary>
    /// <param name="Ink">The part of the rectangle that the glyph inks, in its pixels, y down.</param>
    readonly record struct Place(int X, int Y, int Width, int Height, Area Pixels, Area Ink);

    /// <summary>A glyph as it is to be drawn, in screen pixels.</summary>
    /// <param name="Shift">The fraction of a pixel by which it stands right of its cell's origin.</param>
    public readonly record struct Shape(FontGlyph Glyph, float Size, bool Display, float Outline, float Shift);

    /// <param name="Pixels">The rasterised rectangle relative to the pen, y up.</param>
    public readonly record struct Cell(Area Pixels, Area Uv);
}
