namespace Fivefold.Authoring.Modeling;

/// <summary>A turn followed by a shift: how a bone carries the points that it holds at rest.</summary>
public readonly record struct RigidMotion(Quaternion Turn, Vector3 Shift)
{
    public static readonly RigidMotion None = new(Quaternion.Identity, Vector3.Zero);

    public Vector3 Carry(Vector3 point) => Vector3.Transform(point, Turn) + Shift;

    public RigidMotion Then(RigidMotion next) => new(next.Turn * Turn, next.Carry(Shift));

    /// <summary>Blends as dual quaternions, like the game's skinning, so that joints keep their volume.</summary>
    public static RigidMotion Blend(RigidMotion a, RigidMotion b, float share)
    {
        var weight = Quaternion.Dot(a.Turn, b.Turn) < 0 ? -share : share;
        var real = a.Turn * (1 - share) + b.Turn * weight;
        var dual = new Quaternion(a.Shift, 0) * a.Turn * (1 - share) + new Quaternion(b.Shift, 0) * b.Turn * weight;
        var shift = dual * Quaternion.Inverse(real);
        return new RigidMotion(Quaternion.Normalize(real), new Vector3(shift.X, shift.Y, shift.Z));
    }
}
