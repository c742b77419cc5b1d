using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Moves.Fighting;

/// <summary>Strings blows together into one fighter's keys, with the footwork between them.</summary>
public sealed class Striker(FightStance stance)
{
    private const int StrikeFrames = 5;
    private const float LongestShuffle = .62f;
    private const int ShuffleFrames = 9;

    /// <summary>How far across a kick may shift the body over its standing foot.</summary>
    private const float LongestLean = .3f;

    /// <summary>
    /// A foot that is about to kick leaves the floor from where it stands rather than stepping first, unless that is
    /// this far off, or further from the hips than the kick would put it.
    /// </summary>
    private const float KickingFootSlack = .75f;

    /// <summary>How near its place in the stance a foot that steps is put on that place.</summary>
    private const float Squaring = .05f;

    /// <summary>A berth that takes both feet clear of the legs of someone lying on the back.</summary>
    public const float RoundTheFallen = .6f;

    /// <summary>How long a foot stays down once it has come down, before it steps or leaves the floor again.</summary>
    private const int FramesDown = 10;

    /// <summary>The frame at which each foot last came down, from a step, a kick or a jump, and whether it was striding.</summary>
    private readonly Dictionary<BodySide, (int Frame, bool Striding)> cameDown = new()
    {
        [BodySide.Left] = (-FramesDown, false),
        [BodySide.Right] = (-FramesDown, false),
    };

    public KeySequence Keys { get; } = new(stance.Guard);

    /// <summary>How far the model has followed its opponent.</summary>
    public float Advance { get; set; }

    /// <summary>
    /// How far to one side of the line between the fighters the hips keep while on the way, so that the feet step
    /// round the legs of an opponent on the floor rather than over them.
    /// </summary>
    public float Berth { get; init; }

    /// <summary>Winds up and strikes at a point; the keys then stand at the moment of contact.</summary>
    public BlowPoses Throw(Blow blow, Vector3 point, int extraWindup = 0)
    {
        var poses = blow.Aim(stance, point).SteppedOnce();
        var (frames, first) = poses.Windup[0];
        Approach(first);

        // A kick straight ahead is thrown from where the standing foot already is: the body shifts across over it
        // and the kick reaches in as far, rather than the foot shuffling across and back.
        if (blow.UsesLeg && blow.Heading == 0)
        {
            LegPose now = Keys.Last.Leg(blow.Side.Other()),
                wanted = first.Leg(blow.Side.Other());
            var across = V(now.At.X - wanted.At.X, 0, 0);
            if (now.IsPlanted && wanted.IsPlanted && MathF.Abs(across.X) < LongestLean)
            {
                poses = blow.Aim(stance, point - across).SteppedOnce().Each(pose => pose.Moved(across));
                (frames, first) = poses.Windup[0];
            }
        }

        // A foot that stands nearly right stays where it is; the others step during the wind-up.
        var standing = Keys.Last;
        foreach (var side in BodySides.Both)
        {
            LegPose now = standing.Leg(side),
                wanted = first.Leg(side);
            var slack = blow.UsesLeg
                ? side == blow.Side
                    ? KickingFootSlack
                    : .12f
                : side == BodySide.Right
                    ? .1f
                    : .07f;
            if (side == blow.Side && Flat(now.At - first.Hips) > Flat(wanted.At - first.Hips) + .1f)
                slack = MathF.Min(slack, .45f);
            var home = stance.Guard.Moved(V(0, 0, Advance)).Leg(side).At;
            var stays =
                now.IsPlanted && wanted.IsPlanted && Vector3.Distance(now.At, wanted.At) < slack ? now.At
                // A foot that steps to within a few centimetres of its place in the stance steps onto that place, so
                // that it need not step again to square the stance once the blows are over.
                : wanted.IsPlanted && Flat(wanted.At - home) < Squaring ? home
                : wanted.At;
            if (stays != wanted.At)
                poses = poses.Each(pose =>
                    pose.Leg(side).At == wanted.At ? pose.Leg(side, pose.Leg(side) with { At = stays }) : pose
                );
        }

        Key(frames + extraWindup, poses.Windup[0].Pose);
        foreach (var key in poses.Windup[1..])
            Key(key.Frames, key.Pose);
        Key(StrikeFrames, poses.Contact, Pace.Snap, Effort(blow));
        Keys.Sound(Swing(blow), framesAgo: StrikeFrames + 2);
        return poses;
    }

    /// <summary>Stays in the blow for a moment, so that it reads, and then follows it through.</summary>
    public void FollowThrough(Blow blow, BlowPoses poses, int hold)
    {
        Keys.Hold(hold);
        var guard = stance.Guard.Moved(V(0, 0, Advance));
        foreach (var (frames, pose) in poses.FollowThrough)
        {
            // A foot that comes down near its place in the stance comes down on it, so as not to step again at once.
            var landing = pose;
            foreach (var side in BodySides.Both)
                if (
                    !Keys.Last.Leg(side).IsPlanted
                    && pose.Leg(side).IsPlanted
                    && Flat(pose.Leg(side).At - guard.Leg(side).At) < BlowPoses.ShortestStep
                )
                    landing = landing.Leg(side, pose.Leg(side) with { At = guard.Leg(side).At });
            Key(frames, landing, mood: Effort(blow));
        }
    }

    public void Recover()
    {
        var guard = stance.Guard.Moved(V(0, 0, Advance));
        Approach(guard);
        Key(12, guard.Shift(y: -.03f));
        Key(5, guard);
    }

    private static MoveSound Swing(Blow blow) =>
        blow.Intensity == IntensityType.Strong ? MoveSound.HeavySwing
        : blow.UsesLeg ? MoveSound.Kick
        : MoveSound.Punch;

    private static FaceMood Effort(Blow blow) => blow.Intensity == IntensityType.Weak ? FaceMood.Calm : FaceMood.Shout;

    private static float Flat(Vector3 v) => new Vector2(v.X, v.Z).Length();

    private void Key(int frames, BodyPose pose, Pace pace = Pace.Flow, FaceMood mood = FaceMood.Calm)
    {
        pose = pose with { Root = V(0, 0, Advance) };

        // The weight settles on a foot that has just come down before that foot goes again, unless it strides on.
        var settling = BodySides
            .Both.Where(side =>
                Moves(Keys.Last.Leg(side), pose.Leg(side))
                && !(cameDown[side].Striding && Strides(Keys.Last.Leg(side), pose.Leg(side)))
            )
            .Select(side => cameDown[side].Frame + FramesDown - Keys.Frame)
            .DefaultIfEmpty(0)
            .Max();
        if (settling > 0)
            Keys.To(settling, Keys.Last.Shift(y: -.015f), mood: mood);

        var last = Keys.Last;
        foreach (var side in BodySides.Both)
        {
            LegPose up = last.Leg(side),
                standing = last.Leg(side.Other());
            if (up.IsPlanted || !pose.Leg(side).IsPlanted || !standing.IsPlanted)
                continue;
            if (Flat(standing.At - pose.Leg(side.Other()).At) < .005f)
                break;

            // A kicking foot comes down before the foot that stood under it steps away, rather than the fighter hopping.
            pose.HipTurn = pose.HipTurn.Nearest(last.HipTurn);
            pose.ChestTurn = pose.ChestTurn.Nearest(last.ChestTurn);
            pose.HeadTurn = pose.HeadTurn.Nearest(last.HeadTurn);
            var landed = last.Towards(pose, .5f).Leg(side, pose.Leg(side)).Leg(side.Other(), standing);
            To(frames, landed, pace, mood);
            To(Math.Max(6, frames * 2 / 3), pose, Pace.Flow, mood);
            return;
        }
        To(frames, pose, pace, mood);
    }

    private void To(int frames, BodyPose pose, Pace pace, FaceMood mood)
    {
        var last = Keys.Last;
        Keys.To(frames, pose, pace, mood);
        foreach (var side in BodySides.Both)
            if (pose.Leg(side).IsPlanted && Moves(last.Leg(side), pose.Leg(side)))
                cameDown[side] = (Keys.Frame, Strides(last.Leg(side), pose.Leg(side)));
    }

    private static bool Strides(LegPose from, LegPose to) =>
        from.IsPlanted && to.IsPlanted && Flat(from.At - to.At) >= BlowPoses.ShortestStep;

    /// <summary>Whether a foot leaves the floor between two keys: it is lifted, or it takes a step.</summary>
    private static bool Moves(LegPose from, LegPose to) =>
        !from.IsPlanted || !to.IsPlanted || Flat(from.At - to.At) > .005f;

    private void Approach(BodyPose goal)
    {
        Vector3 from = Keys.Last.Hips with { Y = 0 },
            to = goal.Hips with { Y = 0 };
        var shuffles = (int)(Vector3.Distance(from, to) / LongestShuffle);
        for (var i = 1f; i <= shuffles; i++)
        {
            // The way bends outward, round the legs of an opponent on the floor.
            var t = i / (shuffles + 1);
            var widest = MathF.Abs(from.X) > MathF.Abs(to.X) ? from.X : to.X;
            widest = MathF.CopySign(MathF.Max(MathF.Abs(widest), Berth), widest);
            Key(ShuffleFrames, stance.Guard.Shift(y: -.03f).Moved(Vector3.Lerp(from, to, t) with { X = widest }));
        }
    }
}
