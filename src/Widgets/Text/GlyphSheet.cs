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

    int usedHeight;
    readonly int step;
    readonly int madeIn = Clock.Frame;
    readonly int run = App.Run;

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
    /// What the full sheets that this one took over from held, while what is on screen moves across.
    /// </summary>
    Held[] predecessors;

    /// <summary>
    /// A full sheet from which nothing moves any more, and on which no label is printed, kept for the next sheet of its
    /// size: in a bout a sheet fills every minute or so, and its picture, its coverage and the room in which the renderer
    /// is handed its patches would each be garbage every time, as would its tables. Only placed cells are drawn or read,
    /// so none is cleared.
    /// </summary>
    static Held? spare;

    /// <summary>The labels that were printed on this sheet, some of which may have moved on or gone since.</summary>
    readonly List<WeakReference<Label>> printed = [];
    int prunedAt = LeastPruned;
    const int LeastPruned = 256;

    /// <summary>The sheets replaced in the frame of the last replacement, which was <see cref="replacedIn"/>.</summary>
    static readonly List<GlyphSheet> replaced = [];
    static int replacedIn;

    static GlyphSheet? current;

    // Only the renderer keeps the whole sheet: each glyph is handed over once, as it is rasterised.
    GlyphSheet(int step, GlyphSheet? predecessor)
    {
        (this.step, follows) = (step, predecessor is not null);
        var (width, height) = Sizes[step];
        held =
            TakeSpare(width, height)
            ?? new Held(Texture.InPatches(width, height, "Glyphs"), new byte[width * height], [], [], []);
        predecessors = predecessor is null ? [] : [predecessor.held, .. predecessor.predecessors];
    }

    /// <summary>
    /// The sheet in use. A full one is replaced whole, and labels move to the new one as they are drawn. Each host
    /// starts with a first sheet of its own, as the frames that date the sheets start again with it.
    /// </summary>
    public static GlyphSheet Current
    {
        get
        {
            if (current is null || current.run != App.Run)
            {
                spare = null;
                replaced.Clear();
                current = new GlyphSheet(0, predecessor: null);
            }
            return current;
        }
    }

    public Texture Texture => held.Texture;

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
        if (held.Cells.TryGetValue(shape, out var cell))
            return cell;
        // A sheet replaced part of the way through a label may still be asked for the rest of it: only the sheet in use
        // gives up what it copies from.
        if (!IsMovingIn && current == this)
            LetGoOfPredecessors();
        var added = Moved(shape, out var wasMoved);
        if (!wasMoved)
            added = Rasterise(shape);
        if (added is { } kept)
        {
            if (IsMovingIn)
                movedRows = usedHeight;
            return held.Cells[shape] = kept;
        }
        if (Current == this)
        {
            LetGoOfReplaced();
            replaced.Add(this);
            var crowded = IsMovingIn || 2 * movedRows > Texture.Height;
            var next = crowded ? Math.Min(step + 1, Sizes.Length - 1) : step;
            (current, replacedIn) = (new GlyphSheet(next, predecessor: this), Clock.Frame);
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

    void LetGoOfPredecessors()
    {
        foreach (var before in predecessors)
        {
            if (before.Coverage.Length == held.Coverage.Length)
                spare = before;
        }
        predecessors = [];
    }

    static Held? TakeSpare(int width, int height)
    {
        var taken =
            spare is { Texture: var texture } && (texture.Width, texture.Height) == (width, height) ? spare : null;
        spare = null;
        if (taken is not null)
        {
            taken.Places.Clear();
            taken.Cells.Clear();
            taken.Shelves.Clear();
        }
        return taken;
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
            var width = from.Texture.Width;
            Put(from.Coverage.AsSpan(place.Y * width + place.X), width, place.Width, place.Height, x, y);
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

    bool IsMovingIn => follows && Clock.Frame - madeIn <= MovingFrames;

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
        for (var i = 0; i < held.Shelves.Count; i++)
        {
            var shelf = held.Shelves[i];
            if (
                shelf.Height >= height
                && shelf.Height <= tallest
                && shelf.X + width <= Texture.Width
                && (index < 0 || shelf.Height < held.Shelves[index].Height)
            )
                index = i;
        }
        if (index < 0)
        {
            if (usedHeight + height > Texture.Height || width > Texture.Width)
                return null;
            index = held.Shelves.Count;
            held.Shelves.Add((0, usedHeight, height));
            usedHeight += height;
        }
        var (x, y, _) = held.Shelves[index];
        held.Shelves[index] = (x + width, y, held.Shelves[index].Height);
        return (x, y);
    }

    /// <summary>Paints a rectangle of coverage into the sheet, and keeps it.</summary>
    void Put(ReadOnlySpan<byte> source, int stride, int width, int height, int left, int top)
    {
        var pixels = Texture.Paint(left, top, width, height);
        for (var y = 0; y < height; y++)
        {
            var row = source.Slice(y * stride, width);
            row.CopyTo(held.Coverage.AsSpan((top + y) * Texture.Width + left, width));
            for (var x = 0; x < width; x++)
                pixels.Slice((y * width + x) * 4, 4).Fill(row[x]);
        }
    }

    /// <summary>A sheet's picture, the coverage of its cells, a byte a pixel, where each lies, and its shelves.</summary>
    sealed record Held(
        Texture Texture,
        byte[] Coverage,
        Dictionary<Shape, Place> Places,
        Dictionary<Shape, Cell> Cells,
        List<(int X, int Y, int Height)> Shelves
    );

    /// <summary>Where a cell's rasterised rectangle lies on the sheet, with what it draws.</summary>
    /// <param name="Ink">The part of the rectangle that the glyph inks, in its pixels, y down.</param>
    readonly record struct Place(int X, int Y, int Width, int Height, Area Pixels, Area Ink);

    /// <summary>A glyph as it is to be drawn, in screen pixels.</summary>
    /// <param name="Shift">The fraction of a pixel by which it stands right of its cell's origin.</param>
    public readonly record struct Shape(FontGlyph Glyph, float Size, bool Display, float Outline, float Shift);

    /// <param name="Pixels">The rasterised rectangle relative to the pen, y up.</param>
    public readonly record struct Cell(Area Pixels, Area Uv);
}
