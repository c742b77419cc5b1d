using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Moves.Fighting;

/// <summary>Where on a body the blows land.</summary>
public static class HitZones
{
    /// <summary>The bone that holds a zone, the zone's middle from that joint, and its radius.</summary>
    public static (Bone Bone, Vector3 Offset, float Radius) Of(PositionType at) =>
        at switch
        {
            PositionType.Top => (Bone.Head, V(0, .035f, .02f), .1f),
            PositionType.Mid => (Bone.Spine, V(0, .1f, .01f), .14f),
            _ => (Bone.Thigh, V(0, -.3f, 0), .1f),
        };

    /// <summary>From a zone's middle towards a blow that comes this way, as the one who is struck faces.</summary>
    public static Vector3 Facing(DirectionType from) =>
        Unit(
            from switch
            {
                DirectionType.Right => V(-1, 0, .8f),
                DirectionType.Left => V(1, 0, .8f),
                DirectionType.Upper => V(0, -.7f, 1),
                DirectionType.Bottom => V(0, .7f, 1),
                _ => Vector3.UnitZ,
            }
        );

    /// <summary>The point of a body that a blow aims for, in that body's own space; further out by a girth.</summary>
    public static Vector3 Spot(Posture body, PositionType at, DirectionType from, float girth = 0)
    {
        var (bone, offset, radius) = Of(at);
        var lying = body.Joint(Bone.Chest).Y < .5f;
        return body.Point(bone, offset) + (lying ? Vector3.UnitY : Facing(from)) * (radius + girth);
    }

    /// <summary>Where the middle of a blow's weapon stands when its surface meets the body.</summary>
    public static Vector3 Spot(Posture body, Blow blow) => Spot(body, blow.Position, blow.Direction, blow.Girth);

    /// <summary>The parts of a body that a blow lands with, and the limb behind that comes in with it.</summary>
    public static int[] Striking(Blow blow) =>
        blow.Weapon switch
        {
            Weapon.Fist => PartsOf(blow.Side.Of(Bone.Hand), blow.Side.Of(Bone.Forearm)),
            Weapon.Elbow => PartsOf(blow.Side.Of(Bone.Arm), blow.Side.Of(Bone.Forearm)),
            Weapon.Knee => PartsOf(blow.Side.Of(Bone.Thigh), blow.Side.Of(Bone.Shin)),
            _ => PartsOf(blow.Side.Of(Bone.Foot), blow.Side.Of(Bone.Shin)),
        };

    /// <summary>The parts that take guarded blows at a height: the arms, and for low ones the legs below the knee too.</summary>
    public static int[] Guarding(PositionType at) => at == PositionType.Low ? [.. Arms, .. BelowTheKnees] : Arms;

    private static readonly int[] Arms = BothSides(Bone.Arm, Bone.Forearm, Bone.Hand);
    private static readonly int[] BelowTheKnees = BothSides(Bone.Shin, Bone.Foot);

    private static int[] BothSides(params Bone[] left) =>
        PartsOf([.. BodySides.Both.SelectMany(side => left.Select(bone => side.Of(bone)))]);

    private static int[] PartsOf(params Bone[] bones) =>
        [.. bones.Select(bone => Array.FindIndex(Flesh.Parts, part => part.Bone == bone))];
}
