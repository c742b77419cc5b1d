using System.Runtime.InteropServices;
using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Moves.Rig;

/// <summary>A whole pose as targets, in metres and degrees. The opponent is towards +Z, the right hand towards +X.</summary>
/// <remarks>Each method gives a changed copy. Set the trunk first: arms follow it, and limbs are aimed from it.</remarks>
public record struct BodyPose
{
    /// <summary>Where the model itself has travelled to: the clip's root motion.</summary>
    public Vector3 Root;

    public Vector3 Hips;
    public BodyTurn HipTurn,
        ChestTurn,
        HeadTurn;
    public ArmPose LeftArm,
        RightArm;
    public LegPose LeftLeg,
        RightLeg;

    /// <summary>A pose as plain numbers, all of which can be interpolated alike.</summary>
    public static Span<float> Channels(ref BodyPose pose) =>
        MemoryMarshal.Cast<BodyPose, float>(new Span<BodyPose>(ref pose));

    public readonly ArmPose Arm(BodySide side) => side == BodySide.Left ? LeftArm : RightArm;

    public readonly LegPose Leg(BodySide side) => side == BodySide.Left ? LeftLeg : RightLeg;

    public readonly BodyPose Arm(BodySide side, ArmPose arm) =>
        side == BodySide.Left ? this with { LeftArm = arm } : this with { RightArm = arm };

    public readonly BodyPose Leg(BodySide side, LegPose leg) =>
        side == BodySide.Left ? this with { LeftLeg = leg } : this with { RightLeg = leg };

    public readonly BodyPose Arms(ArmPose left, ArmPose? right = null) =>
        this with
        {
            LeftArm = left,
            RightArm = right ?? left,
        };

    public readonly BodyPose Towards(BodyPose other, float share)
    {
        var result = this;
        Span<float> mine = Channels(ref result),
            theirs = Channels(ref other);
        for (var i = 0; i < mine.Length; i++)
            mine[i] = Mix(mine[i], theirs[i], share);
        return result;
    }

    /// <summary>Moves the hips over the feet.</summary>
    public readonly BodyPose Shift(float x = 0, float y = 0, float z = 0) => this with { Hips = Hips + V(x, y, z) };

    /// <summary>Moves the whole body, feet and all, away from the model's own position.</summary>
    public readonly BodyPose Moved(Vector3 by) =>
        this with
        {
            Hips = Hips + by,
            LeftLeg = LeftLeg with { At = LeftLeg.At + by },
            RightLeg = RightLeg with { At = RightLeg.At + by },
        };

    /// <summary>Moves the whole body and takes the model's position along.</summary>
    public readonly BodyPose Travelled(float z, float x = 0) => Moved(V(x, 0, z)) with { Root = Root + V(x, 0, z) };

    /// <summary>Turns the whole pose to the right about the origin.</summary>
    public readonly BodyPose Facing(float yaw)
    {
        var heading = BodyTurn.Heading(yaw);
        LegPose Turned(LegPose leg) =>
            leg with
            {
                At = Vector3.Transform(leg.At, heading),
                Knee = Vector3.Transform(leg.Knee, heading),
                Yaw = leg.Yaw + yaw,
            };
        return this with
        {
            Hips = Vector3.Transform(Hips, heading),
            HipTurn = HipTurn.Facing(yaw),
            ChestTurn = ChestTurn.Facing(yaw),
            HeadTurn = HeadTurn.Facing(yaw),
            LeftLeg = Turned(LeftLeg),
            RightLeg = Turned(RightLeg),
        };
    }

    /// <summary>Turns hips and chest. Unless told otherwise the head stays on the opponent, as far as the neck allows.</summary>
    public readonly BodyPose Turn(float hips, float chest, float? head = null) =>
        this with
        {
            HipTurn = HipTurn with { Yaw = hips },
            ChestTurn = ChestTurn with { Yaw = chest },
            HeadTurn = HeadTurn with { Yaw = head ?? chest - Math.Clamp(chest * .85f, -65, 65) },
        };

    /// <summary>Bends the spine: the hips take a share of the lean, and the head stays nearly level.</summary>
    public readonly BodyPose Lean(float pitch, float roll = 0, float hips = .45f, float head = .35f) =>
        this with
        {
            HipTurn = new BodyTurn(HipTurn.Yaw, pitch * hips, roll * hips),
            ChestTurn = new BodyTurn(ChestTurn.Yaw, pitch, roll),
            HeadTurn = new BodyTurn(HeadTurn.Yaw, pitch * head, roll * head),
        };

    public readonly BodyPose Look(float yaw, float pitch, float roll = 0) =>
        this with
        {
            HeadTurn = new BodyTurn(yaw, pitch, roll),
        };

    /// <summary>Puts a wrist at a point, with the elbow pointing the given way.</summary>
    public readonly BodyPose Reach(
        BodySide side,
        Vector3 wrist,
        Vector3 elbow,
        float twist = 0,
        float open = 0,
        float flex = 0
    )
    {
        var chest = new Posture(this)[Bone.Chest];
        Vector3 FromChest(Vector3 v) => Vector3.Transform(v, Quaternion.Inverse(chest.Turn)) * V((int)side, 1, 1);
        var shoulder = chest.Carry(Skeleton.Standard.Rest(side.Of(Bone.Arm)));
        return Arm(side, new ArmPose(FromChest(wrist - shoulder), FromChest(elbow), twist, open, flex));
    }

    /// <summary>Sends a wrist forward, at a given height, until it is that far from the shoulder.</summary>
    public readonly BodyPose Thrust(
        BodySide side,
        float x,
        float y,
        float length,
        Vector3 elbow,
        float twist,
        float open = 0,
        float flex = 0
    ) => Reach(side, Ahead(side.Of(Bone.Arm), x, y, length), elbow, twist, open, flex);

    public readonly BodyPose Plant(BodySide side, float x, float z, float yaw, float heel = 0) =>
        Leg(
            side,
            new LegPose(
                V(x, LegPose.BallHeight, z),
                Vector3.Transform(Vector3.UnitZ, BodyTurn.Heading(yaw)),
                yaw,
                heel,
                0,
                30
            )
        );

    /// <summary>Turns a planted foot on its ball.</summary>
    public readonly BodyPose Pivot(BodySide side, float yaw, float heel = 0) =>
        Plant(side, Leg(side).At.X, Leg(side).At.Z, yaw, heel);

    public readonly BodyPose Lift(BodySide side, Vector3 ankle, Vector3 knee, float point = 50) =>
        Leg(side, new LegPose(ankle, Unit(knee), HipTurn.Yaw, 20, 1, point));

    /// <summary>Sends an ankle forward, at a given height, until it is that far from the hip.</summary>
    public readonly BodyPose Kick(BodySide side, float x, float y, float length, Vector3 knee, float point) =>
        Lift(side, Ahead(side.Of(Bone.Thigh), x, y, length), knee, point);

    /// <summary>Lifts an ankle to a point as the pelvis sees it: for jumps, flips and falls.</summary>
    public readonly BodyPose Tuck(BodySide side, float down, float forward, float outward = .12f)
    {
        var pelvis = HipTurn.Rotation;
        var ankle = Hips + Vector3.Transform(V((int)side * outward, -down, forward), pelvis);
        return Lift(side, ankle, Vector3.Transform(V((int)side * .15f, forward, down), pelvis), 40);
    }

    /// <summary>The same pose in a jump, with any planted leg drawn up.</summary>
    public readonly BodyPose Airborne(float height)
    {
        var pose = Moved(V(0, height, 0));
        foreach (var side in BodySides.Both)
            if (Leg(side).IsPlanted)
                pose = pose.Lift(
                    side,
                    pose.Hips + V((int)side * .08f, -.68f, -.12f),
                    Vector3.Transform(Vector3.UnitZ, BodyTurn.Heading(HipTurn.Yaw))
                );
        return pose;
    }

    private readonly Vector3 Ahead(Bone joint, float x, float y, float length)
    {
        var from = new Posture(this).Joint(joint);
        var aside = new Vector2(x - from.X, y - from.Y).LengthSquared();
        return V(x, y, from.Z + MathF.Sqrt(MathF.Max(length * length - aside, .01f)));
    }
}
