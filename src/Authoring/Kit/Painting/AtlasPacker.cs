namespace Fivefold.Authoring.Kit.Painting;

/// <summary>Paints sprites and packs them onto shelves, tallest first.</summary>
static class AtlasPacker
{
    const int Density = 2;

    /// <summary>Each sprite's edge pixels are repeated this far, so that filtering never reaches a neighbour.</summary>
    const int Gutter = 4;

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
        Parallel.ForEach(sprites, sprite => Paint(sprite, atlas.Entries[sprite.Name], atlas.Texture));
        return atlas;
    }

    /// <summary>Cells are whole multiples of the gutter, which keeps sprites aligned in the smaller mipmaps too.</summary>
    static int Cell(int units) => (units * Density + 3 * Gutter - 1) / Gutter * Gutter;

    static void Paint(SpriteArt sprite, AtlasEntry entry, Texture texture)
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
    }
}
