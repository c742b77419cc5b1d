using static System.MathF;
using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Modeling;

/// <summary>An upright body, described by the rings that its surface passes through.</summary>
public sealed record LoftProfile
{
    private readonly Vector4[] rings;

    public LoftProfile(params (float Y, float HalfWidth, float HalfDepth, float Forward)[] rings) =>
        this.rings = [.. rings.Select(ring => new Vector4(ring.Y, ring.HalfWidth, ring.HalfDepth, ring.Forward))];

    public int Spans => rings.Length - 1;

    /// <summary>2 gives ellipses; more gives rounded boxes.</summary>
    public float Squareness { get; init; } = 2;

    /// <summary>How far the surface stands out at an angle (degrees from the front, towards +X) and a height.</summary>
    public Func<float, float, float> Swell { get; init; } = (_, _) => 0;

    /// <summary>The point at an angle, a share of the way from the first ring to the last.</summary>
    public Vector3 Along(float angle, float share, float lift = 0)
    {
        var ring = Spline(rings, share);
        var (sin, cos) = SinCos(angle * Degrees);
        var corner = Pow(Pow(Abs(sin), Squareness) + Pow(Abs(cos), Squareness), -1 / Squareness);
        lift += Swell(angle, ring.X);
        return V(sin * (corner * Max(ring.Y, 0) + lift), ring.X, cos * (corner * Max(ring.Z, 0) + lift) + ring.W);
    }

    /// <summary>The point at an angle and a height, lifted off the surface.</summary>
    public Vector3 At(float angle, float y, float lift = 0)
    {
        var rising = rings[^1].X > rings[0].X;
        float low = 0,
            high = 1;
        for (var i = 0; i < 14; i++)
        {
            var middle = (low + high) / 2;
            if (Spline(rings, middle).X < y == rising)
                low = middle;
            else
                high = middle;
        }
        return Along(angle, low, lift);
    }
}
