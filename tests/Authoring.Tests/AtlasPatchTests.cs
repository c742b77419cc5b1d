namespace Fivefold.Authoring.Tests;

/// <summary>
/// A sprite's quads are cut to the parts of it that show anything: a pixel that is not clear, or that lies near
/// enough to one for the smaller mipmaps to carry a trace of it, must still be drawn, and only once.
/// </summary>
public sealed class AtlasPatchTests
{
    /// <summary>How far a half-size mipmap's pixel, blended with its neighbours, reaches from a painted one.</summary>
    const int Reach = 8;

    public static TheoryData<AtlasType> Used => [.. Atlases.Used];

    [Theory]
    [MemberData(nameof(Used))]
    public void EveryPaintedPixelAndItsFringeLieInExactlyOnePatch(AtlasType type)
    {
        var atlas = Atlases.Get(type);
        var texture = atlas.Texture;
        var faults = new List<string>();
        foreach (var (name, entry) in atlas.Entries.DistinctBy(pair => (pair.Value.X, pair.Value.Y)))
        {
            if (entry.Shown is not { } patches)
                continue;
            var covers = new int[entry.Width * entry.Height];
            foreach (var patch in patches)
            {
                if (
                    patch.X < 0
                    || patch.Y < 0
                    || patch.X + patch.Width > entry.Width
                    || patch.Y + patch.Height > entry.Height
                )
                    faults.Add($"{name}: {patch} leaves the sprite");
                for (var y = Math.Max(0, patch.Y); y < Math.Min(entry.Height, patch.Y + patch.Height); y++)
                for (var x = Math.Max(0, patch.X); x < Math.Min(entry.Width, patch.X + patch.Width); x++)
                    covers[y * entry.Width + x]++;
            }
            if (covers.Any(count => count > 1))
                faults.Add($"{name}: patches overlap");
            if (Uncovered(texture, entry, covers) is { } pixel)
                faults.Add($"{name}: {pixel} is left out");
        }
        Assert.Empty(faults);
    }

    static (int X, int Y)? Uncovered(Texture texture, AtlasEntry entry, int[] covers)
    {
        var (width, height) = (entry.Width, entry.Height);
        var before = new int[(width + 1) * (height + 1)];
        for (var y = 0; y < height; y++)
        {
            var row = 0;
            for (var x = 0; x < width; x++)
            {
                row += texture.Pixels[((entry.Y + y) * texture.Width + entry.X + x) * 4 + 3] != 0 ? 1 : 0;
                before[(y + 1) * (width + 1) + x + 1] = before[y * (width + 1) + x + 1] + row;
            }
        }
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            var (x0, y0, x1, y1) = (
                Math.Max(0, x - Reach),
                Math.Max(0, y - Reach),
                Math.Min(width, x + Reach + 1),
                Math.Min(height, y + Reach + 1)
            );
            var painted =
                before[y1 * (width + 1) + x1]
                - before[y0 * (width + 1) + x1]
                - before[y1 * (width + 1) + x0]
                + before[y0 * (width + 1) + x0];
            if (painted > 0 && covers[y * width + x] == 0)
                return (x, y);
        }
        return null;
    }
}
