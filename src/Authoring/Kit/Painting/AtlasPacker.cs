namespace Fivefold.Authoring.Kit.Painting;

/// <summary>Paints sprites and packs them onto shelves, tallest first.</summary>
static class AtlasPacker
{
    const int Density = 2;

    /// <summary>Each sprite's edge pixels are repeated this far, so that filtering never reaches a neighbour.</summary>
    const int Gutter = 4;

    /// <summary>
    /// Clear pixels kept around what a sprite shows, so that the smaller mipmaps, whose pixels reach this far, still
    /// fade out as before where its quads are cut.
    /// </summary>
    const int ClearMargin = 2 * Gutter;

    /// <summary>The side of the squares in which a sprite's clear parts are found.</summary>
    const int PatchCell = 4 * Gutter;

    /// <summary>
    /// The least clear hole, in pixels, that a sprite's quads go around, as in the middle of a frame. Quads cut around
    /// every clear square were four times as many and drew no faster, and the smaller rings, which a bout makes as it
    /// goes, made more garbage with their eight quads than their holes were worth.
    /// </summary>
    const int LeastHole = 256 * 256;

    public static Atlas Pack(string name, SpriteArt[] sprites)
    {
        var area = sprites.Sum(sprite => Cell(sprite.Width) * Cell(sprite.Height));
        var widest = sprites.Select(sprite => Cell(sprite.Width)).DefaultIfEmpty(Gutter).Max();
        var width = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(widest, Math.Sqrt(area) * 0.8));

        var atlas = new Atlas { Name = name, PixelSize = 1f / Density };
        var (x, y, shelfHeight) = (0, 0, Gutter);
        foreach (var sprite in sprites.OrderByDescending(sprite => sprite.Height))
        {
            if (x + Cell(sprite.Width) > width)
                (x, y, shelfHeight) = (0, y + shelfHeight, 0);
            var entry = new AtlasEntry(
                x + Gutter,
                y + Gutter,
                sprite.Width * Density,
                sprite.Height * Density,
                sprite.Border * Density
            );
            foreach (var spriteName in sprite.Aliases.Prepend(sprite.Name))
            {
                if (!atlas.Entries.TryAdd(spriteName, entry))
                    throw new InvalidOperationException($"{name} has two sprites named \"{spriteName}\".");
            }
            (x, shelfHeight) = (x + Cell(sprite.Width), Math.Max(shelfHeight, Cell(sprite.Height)));
        }

        atlas.Texture = new Texture(width, y + shelfHeight) { Name = name, Mipmaps = true };
        var shown = new (AtlasPatch[]? Patches, AtlasColumn[]? Outline)[sprites.Length];
        Parallel.For(
            0,
            sprites.Length,
            i => shown[i] = Paint(sprites[i], atlas.Entries[sprites[i].Name], atlas.Texture)
        );
        for (var i = 0; i < sprites.Length; i++)
        {
            foreach (var spriteName in sprites[i].Aliases.Prepend(sprites[i].Name))
                atlas.Entries[spriteName] = atlas.Entries[spriteName] with
                {
                    Shown = shown[i].Patches,
                    Outline = shown[i].Outline,
                };
        }
        return atlas;
    }

    /// <summary>Cells are whole multiples of the gutter, which keeps sprites aligned in the smaller mipmaps too.</summary>
    static int Cell(int units) => (units * Density + 3 * Gutter - 1) / Gutter * Gutter;

    /// <returns>
    /// The patches of the sprite that show anything, or null if all of it may, and the outline inside them where it
    /// tapers.
    /// </returns>
    static (AtlasPatch[]?, AtlasColumn[]?) Paint(SpriteArt sprite, AtlasEntry entry, Texture texture)
    {
        using var painter = new Painter(sprite.Width, sprite.Height, Density);
        sprite.Paint(painter);
        var source = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(painter.Bitmap.GetPixelSpan());
        var target = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(texture.Pixels.AsSpan());
        for (var y = -Gutter; y < entry.Height + Gutter; y++)
        {
            var from = source.Slice(Math.Clamp(y, 0, entry.Height - 1) * entry.Width, entry.Width);
            var to = target.Slice((entry.Y + y) * texture.Width + entry.X - Gutter, entry.Width + 2 * Gutter);
            to[..Gutter].Fill(from[0]);
            from.CopyTo(to[Gutter..]);
            to[^Gutter..].Fill(from[^1]);
        }
        var unsliced = entry.Border == default;
        var patches = ShownPatches(source, entry.Width, entry.Height, holed: unsliced);
        if (!unsliced || patches is { Length: not 1 })
            return (patches, null);
        var box = patches?[0] ?? new AtlasPatch(0, 0, entry.Width, entry.Height);
        return (patches, SpriteOutline.Of(source, entry.Width, entry.Height, box, ClearMargin));
    }

    /// <summary>
    /// Rectangles, apart from one another, that hold every pixel of an image that is not clear and those within
    /// <see cref="ClearMargin"/> of one: the box around them, less the largest clear rectangle inside it where that is
    /// worth the more quads it takes, as in a ring or a frame. Found on squares of <see cref="PatchCell"/>.
    /// </summary>
    /// <param name="pixels">Rows of premultiplied RGBA, alpha in the highest byte.</param>
    /// <param name="holed">
    /// Whether it may have a hole: not for a sliced sprite, whose slices would meet the hole's pieces part way along
    /// their edges.
    /// </param>
    static AtlasPatch[]? ShownPatches(ReadOnlySpan<uint> pixels, int width, int height, bool holed)
    {
        // How many pixels that are not clear lie above and to the left of each corner.
        var stride = width + 1;
        var before = new int[stride * (height + 1)];
        for (var y = 0; y < height; y++)
        {
            var row = 0;
            for (var x = 0; x < width; x++)
            {
                row += pixels[y * width + x] >> 24 == 0 ? 0 : 1;
                before[(y + 1) * stride + x + 1] = before[y * stride + x + 1] + row;
            }
        }
        var (columns, rows) = ((width + PatchCell - 1) / PatchCell, (height + PatchCell - 1) / PatchCell);
        var shows = new bool[columns, rows];
        var (first, last) = (new Vector2(columns, rows), new Vector2(-1));
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            var (x0, y0) = (Math.Max(0, column * PatchCell - ClearMargin), Math.Max(0, row * PatchCell - ClearMargin));
            var (x1, y1) = (
                Math.Min(width, (column + 1) * PatchCell + ClearMargin),
                Math.Min(height, (row + 1) * PatchCell + ClearMargin)
            );
            shows[column, row] =
                before[y1 * stride + x1]
                    - before[y0 * stride + x1]
                    - before[y1 * stride + x0]
                    + before[y0 * stride + x0]
                > 0;
            if (shows[column, row])
                (first, last) = (Vector2.Min(first, new(column, row)), Vector2.Max(last, new(column, row)));
        }
        if (last.X < 0)
            return [];

        var box = Cells((int)first.X, (int)first.Y, (int)last.X + 1, (int)last.Y + 1);
        var hole = holed ? LargestClear(shows, (int)first.X, (int)first.Y, (int)last.X + 1, (int)last.Y + 1) : null;
        if (hole is not { } clear || clear.Width * clear.Height < LeastHole)
            return box == new AtlasPatch(0, 0, width, height) ? null : [box];
        // Three pieces above the hole and three below, so that pieces that touch share whole edges: where one corner
        // met the middle of another's edge, a turned sprite would show a seam there.
        var (left, right) = (clear.X, clear.X + clear.Width);
        var (top, bottom) = (clear.Y, clear.Y + clear.Height);
        var (boxRight, boxBottom) = (box.X + box.Width, box.Y + box.Height);
        AtlasPatch[] around =
        [
            new(box.X, box.Y, left - box.X, top - box.Y),
            new(left, box.Y, right - left, top - box.Y),
            new(right, box.Y, boxRight - right, top - box.Y),
            new(box.X, top, left - box.X, clear.Height),
            new(right, top, boxRight - right, clear.Height),
            new(box.X, bottom, left - box.X, boxBottom - bottom),
            new(left, bottom, right - left, boxBottom - bottom),
            new(right, bottom, boxRight - right, boxBottom - bottom),
        ];
        return [.. around.Where(patch => patch.Width > 0 && patch.Height > 0)];

        AtlasPatch Cells(int column0, int row0, int column1, int row1)
        {
            var (x0, y0) = (column0 * PatchCell, row0 * PatchCell);
            var (x1, y1) = (Math.Min(width, column1 * PatchCell), Math.Min(height, row1 * PatchCell));
            return new AtlasPatch(x0, y0, x1 - x0, y1 - y0);
        }

        // The largest rectangle of clear squares, from the heights of clear runs above each square.
        AtlasPatch? LargestClear(bool[,] shows, int column0, int row0, int column1, int row1)
        {
            var heights = new int[column1 - column0 + 1];
            var (best, bestArea) = ((AtlasPatch?)null, 0);
            var stack = new Stack<int>();
            for (var row = row0; row < row1; row++)
            {
                for (var column = column0; column < column1; column++)
                    heights[column - column0] = shows[column, row] ? 0 : heights[column - column0] + 1;
                stack.Clear();
                for (var i = 0; i < heights.Length; i++)
                {
                    while (stack.Count > 0 && heights[stack.Peek()] >= heights[i])
                    {
                        var tall = heights[stack.Pop()];
                        var left = stack.Count > 0 ? stack.Peek() + 1 : 0;
                        var patch = Cells(column0 + left, row - tall + 1, column0 + i, row + 1);
                        if (tall > 0 && patch.Width * patch.Height > bestArea)
                            (best, bestArea) = (patch, patch.Width * patch.Height);
                    }
                    stack.Push(i);
                }
            }
            return best;
        }
    }
}
