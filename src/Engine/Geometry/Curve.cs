/*
 * Turns points into a value at a given time by finding the first segment that ends after that time
 * and interpolating across it. Evaluate walks the points in order without sorting them, so their
 * times must ascend.
 */
namespace Fivefold.Engine.Geometry;

/// <summary>A value over time: straight lines through (time, value) points, level beyond both ends.</summary>
[Baked]
public sealed class Curve
{
    public Vector2[] Points = [];

    public Curve() { }

    public Curve(params ReadOnlySpan<(float Time, float Value)> points)
    {
        Points = new Vector2[points.Length];
        for (var i = 0; i < points.Length; i++)
            Points[i] = new(points[i].Time, points[i].Value);
    }

    public static Curve Linear => new((0, 0), (1, 1));

    public float Duration => Points.Length == 0 ? 0 : Points[^1].X;

    /// <summary>A curve over 0..1 that follows a function.</summary>
    public static Curve Sampled(Func<float, float> shape, int steps = 16) =>
        new()
        {
            Points =
            [
                .. Enumerable.Range(0, steps + 1).Select(i => (float)i / steps).Select(t => new Vector2(t, shape(t))),
            ],
        };

    /// <summary>
    /// With points (0, 0) and (2, 10), a time of 0.5 is a quarter of the way and gives 2.5. With no
    /// points the result is 0.
    /// </summary>
    public float Evaluate(float time)
    {
        for (var i = 1; i < Points.Length; i++)
        {
            var (from, to) = (Points[i - 1], Points[i]);
            // A time before the first point also lands here, and the clamp in InverseLerp holds it
            // at that point's value.
            if (time < to.X)
                return Maths.Lerp(from.Y, to.Y, Maths.InverseLerp(from.X, to.X, time));
        }
        return Points.Length == 0 ? 0 : Points[^1].Y;
    }
}
