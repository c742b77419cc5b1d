/*
 * Adds named directions and tolerant operations to the vector types as extension members.
 * Normalized and Approximately share one threshold, so a vector that counts as approximately zero
 * also normalizes to zero instead of to NaN or a direction made of noise.
 */
namespace Fivefold.Engine.Geometry;

/// <summary>The world's directions, and vector operations that forgive zero and rounding.</summary>
public static class Vectors
{
    /// <summary>
    /// Compared with squared lengths, which saves a square root; it stands for a length of 1e-5.
    /// </summary>
    private const float NegligibleSquared = 1e-10f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        public Vector3 Normalized() =>
            vector.LengthSquared() < NegligibleSquared ? Vector3.Zero : Vector3.Normalize(vector);

        // The tolerance is a fixed distance, unlike the relative one in Maths.Approximately.
        public bool Approximately(Vector3 other) => Vector3.DistanceSquared(vector, other) < NegligibleSquared;
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalized() =>
            vector.LengthSquared() < NegligibleSquared ? Vector2.Zero : Vector2.Normalize(vector);

        public bool Approximately(Vector2 other) => Vector2.DistanceSquared(vector, other) < NegligibleSquared;
    }
}
