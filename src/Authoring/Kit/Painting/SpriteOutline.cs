namespace Fivefold.Authoring.Kit.Painting;

/// <summary>
/// Finds the strips that hold what a long, tapering sprite shows, such as a brush stroke, whose clear corners its
/// box would draw. Neighbouring strips share a whole side, so a turned sprite shows no seam between them.
/// </summary>
public static class SpriteOutline
{
    /// <summary>The width of the columns that are measured before they are joined.</summary>
    const int Step = 8;

    /// <summary>
    /// What a strip costs beside its pixels, in pixels: the driver sets up each quad, which a small icon's corners do
    /// not repay.
    /// </summary>
    const float StripCost = 2048;

    /// <param name="pixels">Rows of premultiplied RGBA, alpha in the highest byte.</param>
    /// <param name="box">The part of the sprite outside which it is clear, with its margin.</param>
    /// <param name="margin">Clear pixels kept beyond what shows, for the smaller mipmaps' reach.</param>
    /// <returns>The columns, from the left of the box to its right; null if they would save too little.</returns>
    public static AtlasColumn[]? Of(ReadOnlySpan<uint> pixels, int width, int height, AtlasPatch box, int margin)
    {
        var cells = (box.Width + Step - 1) / Step;
        if (cells < 2)
            return null;
        var xs = new int[cells + 1];
        for (var i = 0; i <= cells; i++)
            xs[i] = Math.Min(box.X + i * Step, box.X + box.Width);

        // The rows that each cell must hold: what shows in it or within the margin of it.
        var (top, bottom) = (new int[cells], new int[cells]);
        for (var cell = 0; cell < cells; cell++)
        {
            (top[cell], bottom[cell]) = (height, 0);
            var (x0, x1) = (Math.Max(0, xs[cell] - margin), Math.Min(width, xs[cell + 1] + margin));
            for (var y = 0; y < height; y++)
            {
                for (var x = x0; x < x1; x++)
                {
                    if (pixels[y * width + x] >> 24 == 0)
                        continue;
                    (top[cell], bottom[cell]) = (Math.Min(top[cell], y), Math.Max(bottom[cell], y + 1));
                    break;
                }
            }
            if (top[cell] < bottom[cell])
                (top[cell], bottom[cell]) = (
                    Math.Max(box.Y, top[cell] - margin),
                    Math.Min(box.Y + box.Height, bottom[cell] + margin)
                );
        }

        // A column holds both cells beside it, so the straight sides of a strip hold its cells; one between clear cells
        // closes to a point.
        var columns = new AtlasColumn[cells + 1];
        for (var i = 0; i <= cells; i++)
        {
            var (t, b) = (height, 0);
            foreach (var cell in (ReadOnlySpan<int>)[i - 1, i])
            {
                if (cell >= 0 && cell < cells && top[cell] < bottom[cell])
                    (t, b) = (Math.Min(t, top[cell]), Math.Max(b, bottom[cell]));
            }
            if (t >= b)
                (t, b) = (box.Y + box.Height / 2, box.Y + box.Height / 2);
            columns[i] = new AtlasColumn(xs[i], t, b);
        }

        var (joined, cost) = Join(columns, box);
        return cost < box.Width * box.Height + StripCost ? joined : null;
    }

    /// <summary>
    /// Keeps the columns whose strips cost least in all, each strip its pixels and <see cref="StripCost"/>. A strip
    /// over several columns has its sides moved out until they pass outside each column between; where two strips
    /// meet, the column takes the outer of what each needs there.
    /// </summary>
    static (AtlasColumn[], float Cost) Join(AtlasColumn[] columns, AtlasPatch box)
    {
        var (cost, from) = (new float[columns.Length], new int[columns.Length]);
        for (var to = 1; to < columns.Length; to++)
        {
            cost[to] = float.MaxValue;
            for (var start = to - 1; start >= 0; start--)
            {
                var (a, b) = Sides(columns, start, to, box);
                var total = cost[start] + (b.X - a.X) * (a.Bottom - a.Top + b.Bottom - b.Top) / 2f + StripCost;
                if (total < cost[to])
                    (cost[to], from[to]) = (total, start);
            }
        }
        var kept = new List<int>();
        for (var at = columns.Length - 1; at > 0; at = from[at])
            kept.Add(at);
        kept.Add(0);
        kept.Reverse();

        var joined = new AtlasColumn[kept.Count];
        for (var i = 0; i < kept.Count; i++)
            joined[i] = columns[kept[i]] with { Top = int.MaxValue, Bottom = int.MinValue };
        for (var i = 0; i + 1 < kept.Count; i++)
        {
            var (a, b) = Sides(columns, kept[i], kept[i + 1], box);
            joined[i] = Outer(joined[i], a);
            joined[i + 1] = Outer(joined[i + 1], b);
        }
        return (joined, cost[^1]);

        static AtlasColumn Outer(AtlasColumn a, AtlasColumn b) =>
            a with
            {
                Top = Math.Min(a.Top, b.Top),
                Bottom = Math.Max(a.Bottom, b.Bottom),
            };
    }

    /// <summary>
    /// The ends of a strip from one column to a later one whose sides pass outside every column between; a side that
    /// would have to leave the box lies along the box's edge instead.
    /// </summary>
    static (AtlasColumn From, AtlasColumn To) Sides(AtlasColumn[] columns, int from, int to, AtlasPatch box)
    {
        var (a, b) = (columns[from], columns[to]);
        var (outTop, outBottom) = (0, 0);
        for (var i = from + 1; i < to; i++)
        {
            var along = (float)(columns[i].X - a.X) / (b.X - a.X);
            var (top, bottom) = (a.Top + (b.Top - a.Top) * along, a.Bottom + (b.Bottom - a.Bottom) * along);
            outTop = Math.Max(outTop, (int)MathF.Ceiling(top - columns[i].Top));
            outBottom = Math.Max(outBottom, (int)MathF.Ceiling(columns[i].Bottom - bottom));
        }
        var (top0, top1) = (a.Top - outTop, b.Top - outTop);
        if (Math.Min(top0, top1) < box.Y)
            (top0, top1) = (box.Y, box.Y);
        var (bottom0, bottom1) = (a.Bottom + outBottom, b.Bottom + outBottom);
        if (Math.Max(bottom0, bottom1) > box.Y + box.Height)
            (bottom0, bottom1) = (box.Y + box.Height, box.Y + box.Height);
        return (a with { Top = top0, Bottom = bottom0 }, b with { Top = top1, Bottom = bottom1 });
    }
}
