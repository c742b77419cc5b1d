namespace Fivefold.Authoring.Moves.Rig;

/// <summary>A leg, either standing on the ball of its foot or held in the air by its ankle.</summary>
/// <param name="At">The ball of a planted foot, or the ankle of a lifted one.</param>
/// <param name="Knee">The direction that a lifted leg's knee points in; a planted leg's follows its toes.</param>
/// <param name="Yaw">Where a planted foot points, in degrees to the right.</param>
/// <param name="Heel">Degrees that a planted foot's heel is raised.</param>
/// <param name="Air">0 when planted, 1 when lifted.</param>
/// <param name="Point">Degrees that a lifted foot is pointed.</param>
public record struct LegPose(Vector3 At, Vector3 Knee, float Yaw, float Heel, float Air, float Point)
{
    public const float BallHeight = .02f;

    public readonly bool IsPlanted => Air == 0;
}
