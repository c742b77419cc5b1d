namespace Fivefold.Authoring.Kit.Painting;

/// <summary>Common outlines as SVG path data, y down. Paths join by concatenation.</summary>
public static class Svg
{
    public static string Box(float x, float y, float width, float height) => $"M{x} {y}h{width}v{height}h{-width}z";

    public static string Oval(float x, float y, float rx, float ry) =>
        $"M{x - rx} {y}a{rx} {ry} 0 1 0 {2 * rx} 0a{rx} {ry} 0 1 0 {-2 * rx} 0z";

    public static string Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    /// <summary>A box with its corners cut off: the kit's basic shape.</summary>
    public static string Chamfer(float x, float y, float width, float height, float cut) =>
        $"M{x + cut} {y}H{x + width - cut}l{cut} {cut}V{y + height - cut}l{-cut} {cut}H{x + cut}l{-cut} {-cut}V{y + cut}z";

    public static string Star(float x, float y, int points, float outer, float inner, float turn = 0) =>
        Polar(x, y, points * 2, corner => corner % 2 == 0 ? outer : inner, turn);

    public static string Polygon(IEnumerable<Vector2> corners) =>
        $"M{string.Join('L', corners.Select(at => $"{at.X} {at.Y}"))}z";

    /// <summary>A polygon whose corners are evenly spread about a centre, the first straight up.</summary>
    public static string Polar(float x, float y, int corners, Func<int, float> radius, float turn = 0)
    {
        var points = Enumerable.Range(0, corners).Select(i => Around(x, y, radius(i), i * 360f / corners + turn));
        return $"M{string.Join('L', points.Select(point => $"{point.X:F2} {point.Y:F2}"))}z";
    }

    /// <summary>The point at a distance from a centre, so many degrees clockwise from straight up.</summary>
    public static Vector2 Around(float x, float y, float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(x + sin * radius, y - cos * radius);
    }

    /// <summary>Discs evenly spread on a circle.</summary>
    public static string Petals(float x, float y, int count, float distance, float radius) =>
        string.Concat(
            Enumerable
                .Range(0, count)
                .Select(i => Around(x, y, distance, i * 360f / count))
                .Select(at => Disc(at.X, at.Y, radius))
        );
}
