using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Moves.Fighting;

/// <summary>What a blow lands with.</summary>
public enum Weapon
{
    Fist,
    Elbow,
    Knee,
    Foot,
}

/// <summary>The poses of a blow, each with the frames that it takes to get there.</summary>
public sealed record BlowPoses(
    (int Frames, BodyPose Pose)[] Windup,
    BodyPose Contact,
    (int Frames, BodyPose Pose)[] FollowThrough
)
{
    /// <summary>Places of one foot in a blow closer than this are one place, which the foot steps to once.</summary>
    public const float ShortestStep = .15f;

    public BlowPoses Each(Func<BodyPose, BodyPose> change) =>
        new(
            [.. Windup.Select(key => (key.Frames, change(key.Pose)))],
            change(Contact),
            [.. FollowThrough.Select(key => (key.Frames, change(key.Pose)))]
        );

    /// <summary>
    /// A foot that stands where the blow lands from, or near it, is put there for the whole blow: it steps there once,
    /// in the wind-up, rather than stepping again as the blow lands or follows through.
    /// </summary>
    public BlowPoses SteppedOnce()
    {
        var poses = this;
        foreach (var side in BodySides.Both)
        {
            var landing = Contact.Leg(side);
            if (landing.IsPlanted)
                poses = poses.Each(pose =>
                    pose.Leg(side) is { IsPlanted: true } leg
                    && new Vector2(leg.At.X - landing.At.X, leg.At.Z - landing.At.Z).Length() < ShortestStep
                        ? pose.Leg(side, leg with { At = landing.At })
                        : pose
                );
        }
        return poses;
    }
}

/// <summary>One technique. It is shaped on the spot for a stance and a height, and then stepped in until it lands.</summary>
/// <param name="Direction">Where it comes from, as the attacker sees it. Upper rises and Bottom falls.</param>
public sealed record Blow(
    BodySide Side,
    Weapon Weapon,
    PositionType Position,
    DirectionType Direction,
    Func<FightStance, float, BlowPoses> Shape
)
{
    private const int AimingPasses = 6;
    private const float ToesPastTheSole = .025f;

    /// <summary>How far the round of a raised knee reaches past the point of it that is aimed.</summary>
    private const float KneeCap = .07f;

    public IntensityType Intensity { get; init; } = IntensityType.Middle;

    /// <summary>Whether it is thrown in a jump, with both feet off the floor.</summary>
    public bool Leaps { get; init; }

    /// <summary>Degrees to the right of straight ahead that it is thrown in.</summary>
    public float Heading { get; init; }

    public bool UsesLeg => Weapon is Weapon.Knee or Weapon.Foot;

    public Blow Light => this with { Intensity = IntensityType.Weak };

    public Blow Heavy => this with { Intensity = IntensityType.Strong };

    /// <summary>The same blow thrown in a jump.</summary>
    public Blow Leaping(float height = .3f) =>
        this with
        {
            Leaps = true,
            Shape = (stance, y) =>
            {
                var poses = Shape(stance, y - height);
                var (frames, gather) = poses.Windup[0];
                (int, BodyPose)[] rise =
                    poses.Windup.Length > 1
                        ? [.. poses.Windup[1..].Select(key => (key.Frames + 2, key.Pose.Airborne(height * .85f)))]
                        : [];
                return new BlowPoses(
                    [(frames + 2, gather.Shift(y: -.08f)), .. rise],
                    poses.Contact.Airborne(height),
                    [
                        (7, poses.FollowThrough[0].Pose.Airborne(height)),
                        (12, stance.Guard.Shift(y: -.14f).Lean(16).Moved(V(0, 0, -.12f))),
                    ]
                );
            },
        };

    /// <summary>The same blow after a full turn in the air.</summary>
    public Blow Whirling()
    {
        var leaping = Leaping(.32f);
        return leaping with
        {
            Shape = (stance, y) =>
            {
                var poses = leaping.Shape(stance, y);
                var coiled = stance
                    .Guard.Shift(y: -.08f)
                    .Turn(125, 150, 90)
                    .Lean(-6)
                    .Pivot(BodySide.Left, 110, 20)
                    .Pivot(BodySide.Right, 150, 30)
                    .Arms(ArmPose.AtChest);
                var round = coiled
                    .Shift(y: .3f)
                    .Turn(265, 285, 262)
                    .Arms(ArmPose.Spread with { Open = 0 })
                    .Tuck(BodySide.Right, .45f, .25f)
                    .Tuck(BodySide.Left, .72f, 0);
                return poses with { Windup = [(10, coiled), (8, round), .. poses.Windup[1..]] };
            },
        };
    }

    /// <summary>How far the weapon's surface lies from the point that lands: a blow is aimed so that it only touches.</summary>
    /// <remarks>
    /// The toes reach on past the middle of the sole, and a kick that points them at the body leads with them; one that
    /// rises, falls or swings in wraps them round it.
    /// </remarks>
    public float Girth =>
        Weapon switch
        {
            Weapon.Fist => Flesh.Girth(Bone.Hand),
            Weapon.Elbow => Flesh.Girth(Bone.Arm),
            Weapon.Knee => KneeCap,
            _ => Flesh.Girth(Bone.Foot) + (Direction == DirectionType.Front ? ToesPastTheSole : ToesPastTheSole * 2),
        };

    /// <summary>The part of the body that lands.</summary>
    public Vector3 Tip(Posture posture) =>
        Weapon switch
        {
            Weapon.Fist => posture.Point(Side.Of(Bone.Hand), V(0, -.1f, 0)),
            Weapon.Elbow => posture.Point(Side.Of(Bone.Arm), V(0, -.33f, 0)),
            Weapon.Knee => posture.Point(Side.Of(Bone.Thigh), V(0, -.49f, 0)),
            _ => posture.Point(Side.Of(Bone.Foot), V(0, -.06f, .07f)),
        };

    /// <summary>The poses that put the tip on a point.</summary>
    public BlowPoses Aim(FightStance stance, Vector3 point)
    {
        var poses = Shape(stance, point.Y).Each(pose => pose.Facing(Heading));
        var miss = point - Tip(new Posture(poses.Contact));
        var ahead = Vector3.Transform(Vector3.UnitZ, BodyTurn.Heading(Heading));
        var stepIn = Heading == 0 ? ahead * miss.Z : miss with { Y = 0 };
        poses = poses.Each(pose => pose.Moved(stepIn));

        var contact = poses.Contact;
        for (var pass = 0; pass < AimingPasses; pass++)
        {
            var posture = new Posture(contact);
            miss = point - Tip(posture);
            contact = pass < AimingPasses / 2 ? Nudge(contact, posture, miss) : contact.Shift(miss.X, miss.Y, miss.Z);
        }
        return poses with { Contact = contact };
    }

    private BodyPose Nudge(BodyPose pose, Posture posture, Vector3 by)
    {
        var (arm, leg) = (pose.Arm(Side), pose.Leg(Side));
        var fromChest = Vector3.Transform(by, Quaternion.Inverse(posture[Bone.Chest].Turn)) * V((int)Side, 1, 1);
        return Weapon switch
        {
            Weapon.Fist => pose.Arm(Side, arm with { Wrist = arm.Wrist + fromChest }),
            Weapon.Elbow => pose.Arm(Side, arm with { Elbow = arm.Elbow + fromChest * 3 }),
            _ => pose.Leg(Side, leg with { At = leg.At + by }),
        };
    }
}
