/*
 * Checks the patches and outlines cut for the sprites of the atlases in use. Two theories mark, in
 * a grid of the sprite's size, which pixels the patches or the outline's strips cover, then hand
 * the grid to Uncovered, which looks for a pixel near paint that nothing covers. Faults gather in
 * a list asserted at the end, so one run can report several. A third test bounds the area of two
 * outlines, since an outline as large as its sprite would pass the coverage test.
 */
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
        // Names that share a position in the atlas are checked once, under the first name.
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
                // Clamping keeps a patch that leaves the sprite, already reported above, from
                // counting outside the grid or in a neighbouring row.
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

    /// <summary>The broad stroke's clear corners, where it tapers, are left out, and so are most of a crescent's.</summary>
    [Theory]
    [InlineData("stroke_broad", 0.9f)]
    [InlineData("timing_halfmoon", 0.65f)]
    public void ATaperingSpriteIsCutToItsOutline(string spriteName, float mostShare)
    {
        var entry = Atlases
            .Used.SelectMany(type => Atlases.Get(type).Entries)
            .First(pair => pair.Key == spriteName)
            .Value;
        var columns = Assert.IsType<AtlasColumn[]>(entry.Outline);
        // Neighbouring columns bound a trapezium: columns 10 apart with heights 4 and 8 give 10 *
        // (4 + 8) / 2 = 60.
        var area = columns
            .Zip(columns.Skip(1))
            .Sum(strip =>
                (strip.Second.X - strip.First.X)
                * (strip.First.Bottom - strip.First.Top + strip.Second.Bottom - strip.Second.Top)
                / 2f
            );
        Assert.InRange(area / (entry.Width * entry.Height), 0, mostShare);
    }

    /// <summary>A pixel lies inside a strip of the outline if its whole square does.</summary>
    [Theory]
    [MemberData(nameof(Used))]
    public void EveryPaintedPixelAndItsFringeLieInsideTheOutline(AtlasType type)
    {
        var atlas = Atlases.Get(type);
        var faults = new List<string>();
        foreach (var (name, entry) in atlas.Entries.DistinctBy(pair => (pair.Value.X, pair.Value.Y)))
        {
            if (entry.Outline is not { } columns)
                continue;
            var covers = new int[entry.Width * entry.Height];
            for (var i = 0; i + 1 < columns.Length; i++)
            {
                var (a, b) = (columns[i], columns[i + 1]);
                // Columns must run strictly left to right; a strip without width is reported, and
                // the loop below passes over it.
                if (
                    b.X <= a.X
                    || a.Top > a.Bottom
                    || a.X < 0
                    || b.X > entry.Width
                    || a.Top < 0
                    || a.Bottom > entry.Height
                )
                    faults.Add($"{name}: {a} to {b} is out of order or leaves the sprite");
                for (var x = Math.Max(0, a.X); x < Math.Min(entry.Width, b.X); x++)
                {
                    var (left, right) = ((float)(x - a.X) / (b.X - a.X), (float)(x + 1 - a.X) / (b.X - a.X));
                    // The edges are straight, so within a pixel they cut deepest at one of its
                    // sides. With Top going from 0 to 8 over 4 pixels, the pixel at x = 1 has tops
                    // 2 and 4, and row 4 is its first whole one.
                    var top = Math.Max(a.Top + (b.Top - a.Top) * left, a.Top + (b.Top - a.Top) * right);
                    var bottom = Math.Min(
                        a.Bottom + (b.Bottom - a.Bottom) * left,
                        a.Bottom + (b.Bottom - a.Bottom) * right
                    );
                    // A pixel must fit above the bottom edge entirely: a bottom of 7.5 makes row 6
                    // the last.
                    for (var y = (int)MathF.Ceiling(top); y + 1 <= bottom; y++)
                        covers[y * entry.Width + x] = 1;
                }
            }
            if (Uncovered(atlas.Texture, entry, covers) is { } pixel)
                faults.Add($"{name}: {pixel} is left out");
        }
        Assert.Empty(faults);
    }

    /// <summary>
    /// Returns the first pixel, row by row and relative to the sprite, that lies within Reach of
    /// paint but has a zero in covers, or null if there is none.
    /// </summary>
    static (int X, int Y)? Uncovered(Texture texture, AtlasEntry entry, int[] covers)
    {
        var (width, height) = (entry.Width, entry.Height);
        // Entry (x, y) counts the painted pixels above row y and left of column x. The extra row
        // and column stay zero, so windows at the top or left edge need no special case.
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
            // The far ends are exclusive: at x = 20 in a wide sprite the window takes columns 12
            // to 28.
            var (x0, y0, x1, y1) = (
                Math.Max(0, x - Reach),
                Math.Max(0, y - Reach),
                Math.Min(width, x + Reach + 1),
                Math.Min(height, y + Reach + 1)
            );
            // The part above and to the left is subtracted twice, so it is added back once.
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
