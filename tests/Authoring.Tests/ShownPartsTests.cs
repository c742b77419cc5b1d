/*
 * Paints a made-up picture, asks ShownParts for its parts, and counts how many parts cover each
 * pixel to prove that they never overlap, miss no ink and leave some clear space out.
 */
namespace Fivefold.Authoring.Tests;

/// <summary>A picture's parts that show anything: every pixel that is not clear, with its fringe, lies in one of them.</summary>
public sealed class ShownPartsTests
{
    const int Side = 128;
    /// <summary>
    /// Pixels around ink that must be drawn too, counted in a square, so diagonal neighbours at 8
    /// and 8 belong.
    /// </summary>
    const int Fringe = 8;

    /// <summary>
    /// A radius of 200 reaches past every corner, about 91 pixels from the middle, so that picture
    /// has no clear pixel.
    /// </summary>
    [Theory]
    [InlineData(64, 40, 20, true)]
    [InlineData(100, 20, 16, true)]
    [InlineData(64, 64, 200, false)]
    public void EveryPaintedPixelAndItsFringeLieInExactlyOnePart(int x, int y, int radius, bool leavesSomeOut)
    {
        var picture = new Texture(Side, Side);
        for (var row = 0; row < Side; row++)
        for (var column = 0; column < Side; column++)
        {
            // A head above a pair of shoulders that fill the lowest quarter, or the whole picture.
            var inked = (column - x) * (column - x) + (row - y) * (row - y) <= radius * radius || row >= Side * 3 / 4;
            // Only alpha, the fourth byte of a pixel, decides what is painted.
            picture.Pixels[(row * Side + column) * 4 + 3] = inked ? (byte)255 : (byte)0;
        }

        var parts = ShownParts.Of(picture);
        if (!leavesSomeOut)
        {
            // With nothing to leave out the answer is null, not one part over the whole picture.
            Assert.Null(parts);
            return;
        }
        Assert.NotNull(parts);
        var covers = new int[Side, Side];
        // Parts are fractions of the picture: 0.25 becomes pixel 32, and the far edge is
        // exclusive.
        foreach (var part in parts)
            for (var row = (int)(part.Y * Side); row < (int)MathF.Round(part.Max.Y * Side); row++)
            for (var column = (int)(part.X * Side); column < (int)MathF.Round(part.Max.X * Side); column++)
                covers[column, row]++;
        Assert.DoesNotContain(covers.Cast<int>(), count => count > 1);
        for (var row = 0; row < Side; row++)
        for (var column = 0; column < Side; column++)
        {
            // Range takes a count, so the clipped window is its end less its start: row 3 gives
            // rows 0 to 11, a count of 12.
            var nearInk = Enumerable
                .Range(Math.Max(0, row - Fringe), Math.Min(Side, row + Fringe + 1) - Math.Max(0, row - Fringe))
                .Any(near =>
                    Enumerable
                        .Range(
                            Math.Max(0, column - Fringe),
                            Math.Min(Side, column + Fringe + 1) - Math.Max(0, column - Fringe)
                        )
                        .Any(across => picture.Pixels[(near * Side + across) * 4 + 3] > 0)
                );
            // A clear pixel far from ink may be covered or not, since parts are rectangles.
            Assert.True(
                !nearInk || covers[column, row] == 1,
                $"({column}, {row}) is painted or near paint, and not drawn"
            );
        }
        // Without this, a single part over the whole picture would pass.
        Assert.Contains(covers.Cast<int>(), count => count == 0);
    }
}
