namespace Fivefold.Client.Battle.Presentation.Cameras;

/// <summary>The move that all camera followers make.</summary>
internal static class CameraPoses
{
    /// <summary>Takes a node a share of the way to another's world pose; a share of 1 puts it there.</summary>
    public static void ApproachPose(this Node node, Node goal, float share)
    {
        node.Position = share >= 1 ? goal.Position : Maths.Lerp(node.Position, goal.Position, share);
        node.Rotation = share >= 1 ? goal.Rotation : Rotations.Slerp(node.Rotation, goal.Rotation, share);
    }
}
