/*
 * Turns a BodyPose into one rigid motion per bone, which carries a point from its place on the
 * standard skeleton at rest to its place in the pose. The constructor works outward from the
 * pelvis, since Socket reads the parent's motion from Bones and so needs the parent placed first.
 * Trunk and head take their turns from the pose, while Bend solves arms and legs from where wrist
 * and ankle should be. Afterwards Dangle can turn a hanging bone again, and On fits the arms to
 * another skeleton.
 */
using static System.MathF;
using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Moves.Rig;

/// <summary>A pose solved: where every bone is and how it is turned.</summary>
public sealed class Posture
{
    /// <summary>Where a face that is not shown waits, inside the skull.</summary>
    public static readonly Vector3 HiddenFace = V(0, .012f, -.034f);

    private const float StraightLeg = .862f;
    private const float LowestWrist = .05f;
    private const float LowestAnkle = .08f;

    private static readonly Skeleton Rest = Skeleton.Standard;

    public Posture(BodyPose pose, FaceMood mood = FaceMood.Calm)
    {
        Root = pose.Root;
        Quaternion hips = pose.HipTurn.Rotation,
            chest = pose.ChestTurn.Rotation,
            head = pose.HeadTurn.Rotation;
        // This first placement only gives Overreach the hip sockets to measure from; the next call
        // lowers the pelvis by the larger need of the two legs. Root keeps the pose's own value.
        Place(Bone.Pelvis, pose.Hips, hips);
        Place(
            Bone.Pelvis,
            pose.Hips - V(0, Max(Overreach(BodySide.Left, pose.LeftLeg), Overreach(BodySide.Right, pose.RightLeg)), 0),
            hips
        );
        Attach(Bone.Spine, Quaternion.Slerp(hips, chest, .55f));
        Attach(Bone.Chest, chest);
        Attach(Bone.Neck, Quaternion.Slerp(chest, head, .5f));
        Attach(Bone.Head, head);
        Attach(Bone.BeltTail, hips);
        Attach(Bone.HairTail, head);
        ShowFace(Bone.ShoutFace, mood == FaceMood.Shout);
        ShowFace(Bone.HurtFace, mood == FaceMood.Hurt);
        foreach (var side in BodySides.Both)
        {
            SolveArm(side, pose.Arm(side));
            SolveLeg(side, pose.Leg(side));
        }
    }

    public Vector3 Root { get; }

    public RigidMotion[] Bones { get; } = new RigidMotion[Skeleton.Bones.Length];

    public RigidMotion this[Bone bone] => Bones[(int)bone];

    public Vector3 Joint(Bone bone) => Point(bone, Vector3.Zero);

    /// <summary>Where the point has gone that rests at this offset from a joint.</summary>
    public Vector3 Point(Bone bone, Vector3 offset) => this[bone].Carry(Rest.Rest(bone) + offset);

    /// <summary>The same turns on another build's skeleton, as the game would play them.</summary>
    public RigidMotion[] On(Skeleton skeleton)
    {
        var bones = (RigidMotion[])Bones.Clone();
        foreach (var bone in Skeleton.Bones.Where(bone => bone is >= Bone.Collar and <= Bone.RightThumb))
        {
            // The parent comes from the copy, which may have moved already, so Skeleton.Bones must
            // list parents before children for a shifted shoulder to take the hand along.
            var joint = bones[(int)skeleton.Parent(bone)!.Value].Carry(skeleton.Rest(bone));
            bones[(int)bone] = this[bone] with
            {
                Shift = joint - Vector3.Transform(skeleton.Rest(bone), this[bone].Turn),
            };
        }
        return bones;
    }

    /// <summary>Turns a bone that hangs down at rest so that it points the given way.</summary>
    public void Dangle(Bone bone, Vector3 direction)
    {
        // Starting from the parent's turn and not the bone's own makes repeated calls replace one
        // another instead of adding up.
        var turn = this[Rest.Parent(bone)!.Value].Turn;
        Attach(bone, Swing(Vector3.Transform(-Vector3.UnitY, turn), direction) * turn);
    }

    private static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis, degrees * Degrees);

    private static Quaternion PlantedTurn(LegPose leg) => BodyTurn.Heading(leg.Yaw) * About(Vector3.UnitX, leg.Heel);

    /// <summary>
    /// A planted foot gives its ball, so the turned offset from ankle to ball is taken off; at Air
    /// 1 the pose gives the ankle itself and nothing is.
    /// </summary>
    private static Vector3 Ankle(LegPose leg) =>
        leg.At - Vector3.Transform(Rest.Offset(Bone.Toes), PlantedTurn(leg)) * (1 - leg.Air);

    private void Place(Bone bone, Vector3 joint, Quaternion turn) =>
        Bones[(int)bone] = new RigidMotion(turn, joint - Vector3.Transform(Rest.Rest(bone), turn));

    private Vector3 Socket(Bone bone) => this[Rest.Parent(bone)!.Value].Carry(Rest.Rest(bone));

    private void Attach(Bone bone, Quaternion turn) => Place(bone, Socket(bone), turn);

    private void ShowFace(Bone face, bool shown) =>
        Place(face, Point(Bone.Head, shown ? Vector3.Zero : HiddenFace), this[Bone.Head].Turn);

    /// <summary>How far the hips must sink for a planted foot to stay on the floor.</summary>
    private float Overreach(BodySide side, LegPose leg)
    {
        var span = Socket(side.Of(Bone.Thigh)) - Ankle(leg);
        // With the ankle .3 away along the floor, sqrt(.743 - .09) leaves about .808 of height, so
        // a socket .85 above the ankle sinks by .042. The .1 keeps the root real in a very wide
        // stance.
        var height = Sqrt(Max(StraightLeg * StraightLeg - span.X * span.X - span.Z * span.Z, .1f));
        return Max(0, span.Y - height) * Smooth(.3f, 0, leg.Air);
    }

    private void SolveArm(BodySide side, ArmPose arm)
    {
        var s = (int)side;
        var chest = this[Bone.Chest];
        Vector3 FromChest(Vector3 v) => Vector3.Transform(v * V(s, 1, 1), chest.Turn);
        var wrist = chest.Carry(Rest.Rest(side.Of(Bone.Arm))) + FromChest(arm.Wrist);
        wrist.Y = Max(wrist.Y, LowestWrist);

        // The shoulder follows the hand a little, which adds reach and keeps the armpit from pinching.
        var outward = FromChest(Vector3.UnitX);
        var shrug = Swing(outward, Unit(outward + .2f * Unit(wrist - Socket(side.Of(Bone.Collar)))));
        Attach(side.Of(Bone.Collar), shrug * chest.Turn);
        Bend(side.Of(Bone.Arm), side.Of(Bone.Forearm), side.Of(Bone.Hand), wrist, FromChest(arm.Elbow), -1);

        var hand =
            this[side.Of(Bone.Forearm)].Turn
            * About(Vector3.UnitY, -s * arm.Twist)
            * About(Vector3.UnitZ, s * arm.Flex);
        var closed = 1 - arm.Open;
        Attach(side.Of(Bone.Hand), hand);
        Attach(side.Of(Bone.Fingers), hand * About(Vector3.UnitZ, -s * 88 * closed));
        // Counted from the hand, not from the fingers: a fist turns the fingers 88 degrees and the
        // tips 193, so 105 between them; an open hand has 0 and 8.
        Attach(side.Of(Bone.Fingertips), hand * About(Vector3.UnitZ, -s * (8 + 185 * closed)));
        var thumb = Vector3.Lerp(Hands.ThumbOpen, Hands.ThumbClosed, closed);
        Attach(side.Of(Bone.Thumb), hand * Swing(Unit(Hands.ThumbOpen * V(s, 1, 1)), Unit(thumb * V(s, 1, 1))));
    }

    private void SolveLeg(BodySide side, LegPose leg)
    {
        var flat = BodyTurn.Heading(leg.Yaw);
        var overToes =
            Vector3.Transform(Vector3.UnitZ, flat) + .35f * Vector3.Transform(V(0, .5f, 1), this[Bone.Pelvis].Turn);
        var ankle = Ankle(leg);
        ankle.Y = Max(ankle.Y, LowestAnkle);
        Bend(
            side.Of(Bone.Thigh),
            side.Of(Bone.Shin),
            side.Of(Bone.Foot),
            ankle,
            Vector3.Lerp(overToes, leg.Knee, leg.Air),
            1
        );

        // A foot points only as far as the floor under it allows.
        var point = leg.Point * Smooth(LowestAnkle, .3f, ankle.Y);
        var foot = Quaternion.Slerp(
            PlantedTurn(leg),
            this[side.Of(Bone.Shin)].Turn * About(Vector3.UnitX, point),
            leg.Air
        );
        var clearance = Socket(side.Of(Bone.Foot)).Y - LegPose.BallHeight;
        var toBall = Vector3.Transform(Rest.Offset(Bone.Toes), foot);
        if (toBall.Y < -clearance - .001f)
        {
            // Tips the foot about the ankle until its ball rests at BallHeight, with its length
            // kept: for a clearance of .06 and a length of .1, the level part is sqrt(.01 - .0036)
            // = .08.
            var level = Unit(toBall with { Y = 0 }) * Sqrt(toBall.LengthSquared() - clearance * clearance);
            foot = Swing(Unit(toBall), Unit(level with { Y = -clearance })) * foot;
        }
        Attach(side.Of(Bone.Foot), foot);
        // Planted toes stay flat while the heel rises; in the air they follow the foot.
        Attach(side.Of(Bone.Toes), Quaternion.Slerp(flat, foot, leg.Air));
    }

    private void Bend(Bone upper, Bone lower, Bone end, Vector3 target, Vector3 towards, float front)
    {
        var root = Socket(upper);
        var along = Unit(target - root);
        var aside = Unit(towards - along * Vector3.Dot(towards, along));
        float a = Rest.Offset(lower).Length(),
            b = Rest.Offset(end).Length();
        // For a target out of reach, the limb points at it and stops a millimetre short of full
        // stretch.
        var span = Math.Clamp(Vector3.Distance(root, target), .1f, a + b - .001f);
        // By the law of cosines, this is how far along the line to the target the middle joint
        // lies. With a and b at .4 and a span of .64, it is .32, and the joint stands sqrt(.16 -
        // .1024) = .24 off the line.
        var foot = (a * a - b * b + span * span) / (2 * span);
        var middle = root + along * foot + aside * Sqrt(Max(0, a * a - foot * foot));
        // The sign of front decides which way the bones face: at 1 their own Z looks to the side
        // the joint bends towards, as at a knee, and at -1 away from it, as at an elbow.
        var hinge = Vector3.Cross(-along, aside * front);

        Quaternion Pointing(Vector3 from, Vector3 to)
        {
            var y = Unit(from - to);
            var z = Vector3.Cross(hinge, y);
            return Quaternion.CreateFromRotationMatrix(
                new Matrix4x4(hinge.X, hinge.Y, hinge.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
            );
        }

        Place(upper, root, Pointing(root, middle));
        Place(lower, middle, Pointing(middle, root + along * span));
    }
}
