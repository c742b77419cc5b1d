using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Moves.Rig;

/// <summary>How the body gets to a key.</summary>
public enum Pace
{
    /// <summary>Smoothly, and on through it.</summary>
    Flow,

    /// <summary>Ever faster, as a blow does.</summary>
    Snap,

    /// <summary>At once and then slowing, as one does who is struck.</summary>
    Jolt,
}

/// <summary>Key poses in time, at 60 frames a second. A planted foot that must move takes a step; it never slides.</summary>
public sealed class KeySequence(BodyPose start, FaceMood mood = FaceMood.Calm)
{
    private const float ShortestStep = .005f;

    /// <summary>The part of a key that each foot takes when both step in it.</summary>
    private const float Stepping = .45f;

    private readonly List<PoseKey> keys = [new(0, start, Pace.Flow, mood)];
    private readonly List<ClipTag> tags = [];

    public int Frame => keys[^1].Frame;

    public BodyPose Last => keys[^1].Pose;

    /// <summary>A motion worked out frame by frame, for a share of its length from 0 to 1.</summary>
    public static KeySequence Traced(int frames, Func<float, BodyPose> pose, Func<float, FaceMood>? mood = null)
    {
        var sequence = new KeySequence(pose(0), mood?.Invoke(0) ?? FaceMood.Calm);
        for (var frame = 1f; frame <= frames; frame++)
            sequence.To(1, pose(frame / frames), mood: mood?.Invoke(frame / frames) ?? FaceMood.Calm);
        return sequence;
    }

    /// <summary>Adds a key some frames after the last. Turns take the short way, so a spin needs keys along it.</summary>
    public KeySequence To(int frames, BodyPose pose, Pace pace = Pace.Flow, FaceMood mood = FaceMood.Calm)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frames);
        var last = Last;
        pose.HipTurn = pose.HipTurn.Nearest(last.HipTurn);
        pose.ChestTurn = pose.ChestTurn.Nearest(last.ChestTurn);
        pose.HeadTurn = pose.HeadTurn.Nearest(last.HeadTurn);
        pose.LeftLeg.Yaw = BodyTurn.Nearest(pose.LeftLeg.Yaw, last.LeftLeg.Yaw);
        pose.RightLeg.Yaw = BodyTurn.Nearest(pose.RightLeg.Yaw, last.RightLeg.Yaw);
        keys.Add(new PoseKey(Frame + frames, pose, pace, mood));
        return this;
    }

    public KeySequence Hold(int frames) => To(frames, Last, mood: keys[^1].Mood);

    public KeySequence Tag(TagEventCategory category, int value = 0, int framesAgo = 0)
    {
        tags.Add(new ClipTag(Frame - framesAgo, category, value));
        return this;
    }

    public KeySequence Sound(MoveSound sound, int framesAgo = 0) =>
        Tag(TagEventCategory.playSfx, (int)sound, framesAgo);

    public Take Finish(string name, bool loop = false)
    {
        // Clips are sampled at every other frame.
        if (Frame % 2 != 0)
            Hold(1);
        var postures = new Posture[Frame + 1];
        for (int frame = 0, next = 1; frame <= Frame; frame++)
        {
            if (frame > keys[next].Frame)
                next++;
            postures[frame] = new Posture(Between(next, frame), keys[frame == 0 ? 0 : next].Mood);
        }
        LooseEnds.Swing(postures, loop);
        return new Take(name, postures, [.. tags.OrderBy(tag => tag.Frame)]) { Loop = loop };
    }

    // The harmonic mean of the slopes on either side never overshoots a key.
    private static float Tangent(float before, float after) =>
        before * after <= 0 ? 0 : 2 * before * after / (before + after);

    private static bool Steps(LegPose from, LegPose to) =>
        from.IsPlanted && to.IsPlanted && Vector3.Distance(from.At, to.At) > ShortestStep;

    private BodyPose Between(int next, int frame)
    {
        PoseKey before = keys[Math.Max(next - 2, 0)],
            from = keys[next - 1],
            to = keys[next],
            after = keys[Math.Min(next + 1, keys.Count - 1)];
        float length = to.Frame - from.Frame,
            t = (frame - from.Frame) / length;
        BodyPose a = before.Pose,
            b = from.Pose,
            c = to.Pose,
            d = after.Pose,
            result = b;
        Span<float> pa = BodyPose.Channels(ref a),
            pb = BodyPose.Channels(ref b),
            pc = BodyPose.Channels(ref c),
            pd = BodyPose.Channels(ref d);
        var values = BodyPose.Channels(ref result);
        for (var i = 0; i < values.Length; i++)
        {
            var rise = pc[i] - pb[i];
            var leaving =
                to.Pace == Pace.Jolt
                    ? 2.4f * rise
                    : Tangent((pb[i] - pa[i]) * length / Math.Max(from.Frame - before.Frame, 1), rise);
            var arriving =
                to.Pace == Pace.Snap
                    ? 1.9f * rise
                    : Tangent(rise, (pd[i] - pc[i]) * length / Math.Max(after.Frame - to.Frame, 1));
            values[i] += t * (leaving + t * (3 * rise - 2 * leaving - arriving + t * (leaving + arriving - 2 * rise)));
        }

        foreach (var side in BodySides.Both)
            result = result.Leg(side, Footwork(side, b, c, result.Leg(side), t));
        return result;
    }

    private static LegPose Footwork(BodySide side, BodyPose from, BodyPose to, LegPose leg, float t)
    {
        LegPose start = from.Leg(side),
            end = to.Leg(side);
        if (start.IsPlanted != end.IsPlanted)
        {
            // A foot leaves the floor before it travels, and has travelled before it lands.
            var travel = start.IsPlanted ? t * t * t : 1 - (1 - t) * (1 - t) * (1 - t);
            return leg with { At = Vector3.Lerp(start.At, end.At, travel) with { Y = leg.At.Y } };
        }
        if (!Steps(start, end))
            return leg;

        var stride = end.At - start.At;
        LegPose otherStart = from.Leg(side.Other()),
            otherEnd = to.Leg(side.Other());
        if (Steps(otherStart, otherEnd))
        {
            // The foot that steps away from the other goes first; when both step apart, or both together, the longer
            // stride does.
            var otherStride = otherEnd.At - otherStart.At;
            var leads = Vector3.Dot(stride, start.At - otherStart.At) > 0;
            if (leads == Vector3.Dot(otherStride, otherStart.At - start.At) > 0)
                leads =
                    stride.LengthSquared() == otherStride.LengthSquared()
                        ? side == BodySide.Left
                        : stride.LengthSquared() > otherStride.LengthSquared();
            // One foot is always down: the leading foot steps in the first part, the other in the last.
            t = Math.Clamp(leads ? t / Stepping : (t - 1 + Stepping) / Stepping, 0, 1);
        }
        var lift = MathF.Min(.1f, .025f + stride.Length() * .12f) * MathF.Sin(t * MathF.PI);
        return leg with
        {
            At = start.At + stride * Smooth(.08f, .92f, t) + V(0, lift, 0),
            Heel = leg.Heel + lift * 120,
        };
    }

    private readonly record struct PoseKey(int Frame, BodyPose Pose, Pace Pace, FaceMood Mood);
}
