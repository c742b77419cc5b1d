/*
 * Supplies the arithmetic that movement, curves and rotations build on. The functions keep no
 * state: SmoothDamp leaves its velocity with the caller, who must pass the same variable back on
 * each step. Bad input such as an empty range or a zero vector gives a plain result in InverseLerp
 * and Angle rather than NaN.
 */
namespace Fivefold.Engine.Geometry;

/// <summary>Scalar and vector helpers. Angles are in degrees, and interpolation clamps.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, accepts limits in the wrong order.</summary>
    public static float Clamp(float value, float min, float max) =>
        value < min ? min
        : value > max ? max
        : value;

    public static int Clamp(int value, int min, int max) =>
        value < min ? min
        : value > max ? max
        : value;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Clamp01(t));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    /// <summary>
    /// Runs backwards too: from 10 to 0, a value of 2.5 gives 0.75. An empty range gives 0 instead
    /// of dividing by zero.
    /// </summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Rounds halves to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    /// <summary>Wraps a value into 0..length.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>
    /// The tolerance is a millionth of the larger magnitude, so it shrinks with the numbers: 1e-7
    /// does not count as equal to 0.
    /// </summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) <= MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);

    /// <summary>
    /// Rounding can push the dot product of two unit vectors just past 1, where Acos would give
    /// NaN, hence the clamp.
    /// </summary>
    public static float Angle(Vector3 a, Vector3 b) =>
        a == Vector3.Zero || b == Vector3.Zero
            ? 0
            : MathF.Acos(Clamp(Vector3.Dot(a.Normalized(), b.Normalized()), -1, 1)) * RadToDeg;

    /// <summary>
    /// Returns the target itself once it is within reach, so repeated steps end exactly there and
    /// do not swing past it.
    /// </summary>
    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(1, to - from) * maxStep;

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
        Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized() * maxStep;

    /// <summary>A critically damped spring that arrives in about <paramref name="smoothTime"/> seconds.</summary>
    public static float SmoothDamp(float from, float to, ref float velocity, float smoothTime, float? delta = null)
    {
        var (rate, step) = (2 / MathF.Max(smoothTime, 1e-4f), delta ?? Clock.Delta);
        // This is the exact solution of the spring over the step, so a long frame stays stable.
        // Both values need the old velocity, so they come before it is overwritten.
        var (decay, pull) = (MathF.Exp(-rate * step), (velocity + rate * (from - to)) * step);
        velocity = (velocity - rate * pull) * decay;
        return to + (from - to + pull) * decay;
    }

    public static Vector3 SmoothDamp(
        Vector3 from,
        Vector3 to,
        ref Vector3 velocity,
        float smoothTime,
        float? delta = null
    ) =>
        new(
            SmoothDamp(from.X, to.X, ref velocity.X, smoothTime, delta),
            SmoothDamp(from.Y, to.Y, ref velocity.Y, smoothTime, delta),
            SmoothDamp(from.Z, to.Z, ref velocity.Z, smoothTime, delta)
        );
}
