namespace Fivefold.Client.Contents.Tutorial.Marks;

/// <summary>A solid darkening with a hole over each of its shown masks.</summary>
public sealed class TutorialBackdrop : Sprite
{
    readonly List<Area> holes = [];

    /// <summary>The widgets whose rectangles are cut out, while they are active.</summary>
    public List<Widget> masks = [];

    /// <summary>Cuts the holes again where the masks stand now; draws anew only when one has moved.</summary>
    public void FollowMasks()
    {
        var now = masks.Where(mask => mask.Exists() && mask.Node.IsActive).Select(LocalArea).ToList();
        if (now.SequenceEqual(holes))
            return;
        holes.Clear();
        holes.AddRange(now);
        MarkChanged();
    }

    Area LocalArea(Widget mask)
    {
        var corners = mask.WorldCorners.Select(corner => Node.ToLocal(corner).AsVector2()).ToArray();
        var min = corners.Aggregate(Vector2.Min);
        var max = corners.Aggregate(Vector2.Max);
        return new Area(min, max);
    }

    public override void Fill(Geometry geometry)
    {
        if (Entry is not { } entry)
            return;
        geometry.Texture = Atlas!.Texture;
        var uv = Atlas.UvOf(entry);
        var solid = new Area(uv.Center, uv.Center);
        foreach (var part in Cut(Area, holes))
            geometry.AddQuad(part, solid, Color with { A = 1 });
    }

    /// <summary>The parts of <paramref name="whole"/> outside every hole, as bands from bottom to top.</summary>
    public static IEnumerable<Area> Cut(Area whole, IReadOnlyList<Area> holes)
    {
        var clipped = holes
            .Select(hole => hole.Intersection(whole))
            .Where(hole => hole.Size is { X: > 0, Y: > 0 })
            .ToList();
        float[] rows = [whole.Min.Y, whole.Max.Y, .. clipped.SelectMany(hole => new[] { hole.Min.Y, hole.Max.Y })];
        var edges = rows.Distinct().Order().ToArray();
        for (var band = 0; band + 1 < edges.Length; band++)
        {
            var (bottom, top) = (edges[band], edges[band + 1]);
            var x = whole.Min.X;
            foreach (var hole in clipped.Where(hole => hole.Min.Y <= bottom && hole.Max.Y >= top).OrderBy(h => h.Min.X))
            {
                if (hole.Min.X > x)
                    yield return new Area(new Vector2(x, bottom), new Vector2(hole.Min.X, top));
                x = Math.Max(x, hole.Max.X);
            }
            if (x < whole.Max.X)
                yield return new Area(new Vector2(x, bottom), new Vector2(whole.Max.X, top));
        }
    }
}
