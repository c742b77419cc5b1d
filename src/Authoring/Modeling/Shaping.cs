namespace Fivefold.Authoring.Modeling;

/// <summary>The few curves and shorthands that shapes and poses are written with.</summary>
public static class Shaping
{
    public const float Degrees = MathF.PI / 180;

    public static Vector3 V(float x, float y, float z) => new(x, y, z);

    /// <summary>The direction of a vector; up for one that has none.</summary>
    public static Vector3 Unit(Vector3 v) => v.LengthSquared() < 1e-20f ? Vector3.UnitY : Vector3.Normalize(v);

    public static float Mix(float from, float to, float t) => from + (to - from) * t;

    /// <summary>Eases from 0 to 1 as x goes from one value to the other, in either direction.</summary>
    public static float Smooth(float from, float to, float x)
    {
        var t = Math.Clamp((x - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>A bell that is 1 at its centre.</summary>
    public static float Bump(float x, float centre, float width) =>
        MathF.Exp(-(x - centre) * (x - centre) / (width * width));

    /// <summary>A Catmull-Rom curve through the points, for t from 0 to 1.</summary>
    public static Vector4 Spline(ReadOnlySpan<Vector4> points, float t)
    {
        var along = Math.Clamp(t, 0, 1) * (points.Length - 1);
        var i = Math.Min((int)along, points.Length - 2);
        var f = along - i;
        Vector4 b = points[i],
            c = points[i + 1];
        var a = i > 0 ? points[i - 1] : 2 * b - c;
        var d = i + 2 < points.Length ? points[i + 2] : 2 * c - b;
        return .5f * (2 * b + (c - a) * f + (2 * a - 5 * b + 4 * c - d) * f * f + (3 * b - a - 3 * c + d) * f * f * f);
    }

    /// <summary>The shortest turn from one unit vector to another.</summary>
    public static Quaternion Swing(Vector3 from, Vector3 to) =>
        Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1.0001f + Vector3.Dot(from, to)));
}
