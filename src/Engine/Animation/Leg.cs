namespace Fivefold.Engine.Animation;

/// <summary>
/// The bones of one leg, each the child of the one before: the hip joint, the knee, the ankle, and the ball of the
/// foot, which bears it on the floor.
/// </summary>
public sealed record Leg(Node Hip, Node Knee, Node Ankle, Node Ball)
{
    /// <summary>The leg of a skeleton whose bones are named, found below a node by the name of the ball's bone.</summary>
    public static Leg? Find(Node below, string ballName) =>
        below.FindDeep(ballName) is { Parent: { Parent: { Parent: { } hip } knee } ankle } ball
            ? new Leg(hip, knee, ankle, ball)
            : null;
}
