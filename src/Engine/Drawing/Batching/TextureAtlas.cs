namespace Fivefold.Engine.Drawing.Batching;

/// <summary>
/// Lays several textures side by side in one, row by row, at their own size. Each keeps to a block whose corners lie
/// on a grid of <see cref="Alignment"/> pixels, and its edges are repeated to the end of the block, so that the
/// smaller levels of the mipmap do not bleed one texture into the next.
/// </summary>
internal sealed class TextureAtlas
{
    /// <summary>Levels of the mipmap below this share never mix two textures.</summary>
    public const int Alignment = 16;

    public const int MostSize = 4096;
    private const int Width = 2048;

    private readonly List<(Texture Texture, int X, int Y)> places = [];
    private int rowX,
        rowY,
        rowHeight;

    public int Count => places.Count;

    /// <summary>Places the texture unless it is already there; false when the atlas has no room left for it.</summary>
    public bool TryAdd(Texture texture)
    {
        if (IndexOf(texture) >= 0)
            return true;
        var (width, height) = (Rounded(texture.Width), Rounded(texture.Height));
        if (width > Width)
            return false;
        var (x, y) = rowX + width <= Width ? (rowX, rowY) : (0, rowY + rowHeight);
        if (y + height > MostSize)
            return false;
        if (x == 0)
            (rowY, rowHeight) = (y, 0);
        places.Add((texture, x, y));
        (rowX, rowHeight) = (x + width, Math.Max(rowHeight, height));
        return true;
    }

    public int IndexOf(Texture texture) => places.FindIndex(place => place.Texture == texture);

    public Texture[] Sources() => [.. places.Select(place => place.Texture)];

    public int[] Versions() => [.. places.Select(place => place.Texture.Version)];

    /// <summary>Where each texture's top left corner lies, in the order of <see cref="Sources"/>.</summary>
    public (int X, int Y)[] Corners() => [.. places.Select(place => (place.X, place.Y))];

    /// <summary>
    /// Whether an atlas painted from these textures, laid out in whatever order, holds all of this one's and no more,
    /// as they are now. Each texture lies once in an atlas, so the same number found is the same set.
    /// </summary>
    public bool Matches(WeakReference<Texture>[] sources, int[] versions)
    {
        if (sources.Length != places.Count)
            return false;
        foreach (var (texture, _, _) in places)
        {
            var found = false;
            for (var i = 0; i < sources.Length && !found; i++)
                found = sources[i].TryGetTarget(out var source) && source == texture && versions[i] == texture.Version;
            if (!found)
                return false;
        }
        return true;
    }

    public Texture Paint(bool mipmaps)
    {
        var height = Rounded(rowY + rowHeight);
        var width = places.Max(place => place.X + Rounded(place.Texture.Width));
        // Painted once and never again, so, like a loaded picture, it hands its pixels over once uploaded.
        var atlas = Texture.PaintedOnce(width, height, mipmaps);
        foreach (var (texture, x, y) in places)
            Copy(texture, atlas, x, y);
        return atlas;
    }

    private static void Copy(Texture texture, Texture atlas, int x, int y)
    {
        const int Pixel = 4;
        var (width, height) = (Rounded(texture.Width), Rounded(texture.Height));
        var from = texture.PixelSpan;
        var to = atlas.PixelsToPaint;
        for (var row = 0; row < height; row++)
        {
            var source = from.Slice(Math.Min(row, texture.Height - 1) * texture.Width * Pixel, texture.Width * Pixel);
            var target = to.Slice(((y + row) * atlas.Width + x) * Pixel, width * Pixel);
            source.CopyTo(target);
            var last = source[^Pixel..];
            for (var column = texture.Width; column < width; column++)
                last.CopyTo(target[(column * Pixel)..]);
        }
    }

    private static int Rounded(int size) => (Math.Max(size, 1) + Alignment - 1) / Alignment * Alignment;
}
