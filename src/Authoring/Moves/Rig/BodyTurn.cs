using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Moves.Rig;

/// <summary>A turn about the spine and then a lean, in degrees. The lean is as the opponent sees it, whatever the yaw.</summary>
/// <param name="Yaw">To the right.</param>
/// <param name="Pitch">Towards the opponent.</param>
/// <param name="Roll">To the left.</param>
public record struct BodyTurn(float Yaw, float Pitch = 0, float Roll = 0)
{
    public readonly Quaternion Rotation =>
        Quaternion.CreateFromAxisAngle(Unit(Lean), Lean.Length() * Degrees) * Heading(Yaw);

    private readonly Vector3 Lean => V(Pitch, 0, Roll);

    public static Quaternion Heading(float yaw) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * Degrees);

    /// <summary>The angle, give or take whole turns, that lies nearest to another.</summary>
    public static float Nearest(float angle, float other) => angle + 360 * MathF.Round((other - angle) / 360);

    public readonly BodyTurn Nearest(BodyTurn other) => new(Nearest(Yaw, other.Yaw), Nearest(Pitch, other.Pitch), Roll);

    public readonly BodyTurn Facing(float yaw)
    {
        var lean = Vector3.Transform(Lean, Heading(yaw));
        return new BodyTurn(Yaw + yaw, lean.X, lean.Z);
    }
}
