namespace Fivefold.Authoring.Kit.Painting;

/// <summary>Finds the parts of a picture that show anything, so that what draws it can leave out the clear rest.</summary>
public static class ShownParts
{
    /// <summary>Rows of this many pixels share one width, which keeps a head and its shoulders to a few quads.</summary>
    private const int BandRows = 32;

    /// <summary>Clear pixels kept around what shows, so that the smaller mipmaps still fade out where the quads end.</summary>
    private const int ClearMargin = 8;

    /// <summary>
    /// Bands across the picture, each as wide as what shows in it and near it, as fractions from the top left; null
    /// if that would leave nothing out.
    /// </summary>
    public static Rect[]? Of(Texture picture)
    {
        var (width, height) = (picture.Width, picture.Height);
        var (first, last) = (new int[height], new int[height]);
        for (var y = 0; y < height; y++)
        {
            (first[y], last[y]) = (width, -1);
            for (var x = 0; x < width; x++)
            {
                if (picture.Pixels[(y * width + x) * 4 + 3] == 0)
                    continue;
                (first[y], last[y]) = (Math.Min(first[y], x), x);
            }
        }

        List<(int Top, int Bottom, int Left, int Right)> bands = [];
        for (var top = 0; top < height; top += BandRows)
        {
            var bottom = Math.Min(height, top + BandRows);
            var (left, right) = (width, 0);
            for (var y = Math.Max(0, top - ClearMargin); y < Math.Min(height, bottom + ClearMargin); y++)
                (left, right) = (Math.Min(left, first[y]), Math.Max(right, last[y] + 1));
            if (right <= left)
                continue;
            (left, right) = (Math.Max(0, left - ClearMargin), Math.Min(width, right + ClearMargin));
            if (bands is [.., var above] && above.Bottom == top && (above.Left, above.Right) == (left, right))
                bands[^1] = above with { Bottom = bottom };
            else
                bands.Add((top, bottom, left, right));
        }
        if (bands is [(0, var end, 0, var across)] && end == height && across == width)
            return null;
        return
        [
            .. bands.Select(band => new Rect(
                (float)band.Left / width,
                (float)band.Top / height,
                (float)(band.Right - band.Left) / width,
                (float)(band.Bottom - band.Top) / height
            )),
        ];
    }
}
