/*
 * Builds the takes for a log jump, an axe stroke and a chin-up, and holds the measures that tie
 * them to their props. Each exercise pairs a waiting take with a repetition that starts and ends
 * in the waiting pose, so that one can follow the other without a jump. ExerciseGear reads Log,
 * Bar, Cut and the axe's measures, so changing a pose or a number here can move a prop too.
 */
using static System.MathF;
using static Fivefold.Authoring.Fighters.Anatomy.BodySide;
using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Moves.Leisure;

/// <summary>A training exercise: the pose that waits, one repetition, and the point that cameras look at.</summary>
public sealed record Exercise(string Name, Take Ready, Take Repetition, Vector3 Focus);

/// <summary>The three exercises, and the measures that their props are built to.</summary>
public static class Exercises
{
    /// <summary>The middle of the log that is jumped, which lies along Z.</summary>
    public static readonly Vector3 Log = V(.48f, .17f, .05f);

    /// <summary>The middle of the chin-up bar, which lies along X.</summary>
    public static readonly Vector3 Bar = V(0, 2.3f, .1f);

    /// <summary>The middle of the right fist, from the wrist.</summary>
    public static readonly Vector3 Grip = V(-.02f, -.085f, 0);

    /// <summary>Which way the axe's haft runs from that fist, and which way its edge faces.</summary>
    public static readonly Vector3 Haft = Unit(V(0, -.75f, .66f)),
        Edge = Unit(V(0, -.66f, -.75f));

    /// <summary>
    /// Measured from the middle of the fist to the axe's head, not over the whole haft.
    /// </summary>
    public const float HaftLength = .58f;
    public const float BladeDepth = .17f;

    private static readonly BodyPose Astride = FightStance
        .Standing.Plant(Left, -.24f, .26f, -10)
        .Plant(Right, .24f, 0, 22);

    /// <summary>
    /// Has to stay below Astride, since static fields are initialised in the order they are
    /// written. Cut is worked out from this pose, so any change to it also moves the chopping
    /// block.
    /// </summary>
    private static readonly BodyPose AxeDown = Astride
        .Shift(y: -.14f, z: -.1f)
        .Lean(34)
        .Look(0, 30)
        .Reach(Right, V(.03f, .82f, .5f), V(.5f, -.6f, -.6f));

    /// <summary>Where the axe's edge ends its stroke.</summary>
    public static Vector3 Cut =>
        new Posture(AxeDown).Point(Bone.RightHand, Grip + Haft * HaftLength + Edge * BladeDepth);

    public static Exercise LogJump()
    {
        var set = FightStance.Standing.Shift(y: -.1f, z: -.03f).Lean(16).Arms(ArmPose.AtChest);
        var sunk = set.Shift(y: -.17f, z: -.06f).Lean(36).Arms(ArmPose.SweptBack);
        // The hips are set outright above the log's middle, so this one pose serves the jump in
        // both directions.
        var aloft = (set with { Hips = V(Log.X, 1.28f, 0) })
            .Lean(14)
            .Arms(ArmPose.AtChin)
            .Tuck(Left, .56f, .1f)
            .Tuck(Right, .56f, .1f);
        var keys = new KeySequence(set);
        // One jump goes out to X .96, as far beyond the log as the start is before it, and the
        // other comes back, so the repetition ends where it began. Each takes 35 frames.
        foreach (var (from, to) in ((float, float)[])[(0, 2 * Log.X), (2 * Log.X, 0)])
        {
            BodyPose Stretched(float x) => set.Shift(y: .1f).Moved(V(x, 0, 0)).Airborne(.1f);
            keys.To(7, sunk.Moved(V(from, 0, 0)))
                .To(6, Stretched(Mix(from, to, .06f)))
                .To(9, aloft, mood: FaceMood.Shout)
                .To(9, Stretched(Mix(from, to, .94f)))
                .To(4, set.Moved(V(to, 0, 0)));
        }
        return new Exercise(
            "logjump",
            Idles.Breathing("logjump_ready", set),
            keys.Finish("logjump_loop") with
            {
                Leaps = true,
            },
            V(Log.X, 1, 0)
        );
    }

    public static Exercise Axe()
    {
        var held = Astride.Shift(y: -.04f).Lean(10).Look(0, 18).Reach(Right, V(.05f, 1.12f, .38f), V(.5f, -1, -.3f));
        var raised = Astride.Lean(-12).Look(0, 8).Reach(Right, V(.08f, 1.96f, .06f), V(.6f, .1f, 1));
        // The axe is up by .42 and waits there until .45. The power of 1.8 makes the blow gather
        // speed: halfway through its time, at .505, it has covered only about .29 of the way. The
        // axe then rests in the wood until .72 and is back at the start by 1.
        BodyPose Swung(float t) =>
            t switch
            {
                < .45f => Stroke(held, raised, Smooth(0, .42f, t)),
                < .56f => Stroke(raised, AxeDown, Pow((t - .45f) / .11f, 1.8f)),
                _ => AxeDown.Towards(held, Smooth(.72f, 1, t)),
            };

        // The hands go round in front of the head on their way, not through it.
        static BodyPose Stroke(BodyPose from, BodyPose to, float t)
        {
            var pose = from.Towards(to, t);
            // The sine is zero at both ends, so neighbouring strokes join smoothly, and pushes the
            // wrist .22 forward at the middle.
            pose.RightArm.Wrist += V(0, 0, .22f * Sin(t * PI));
            return pose;
        }

        // Puts the left hand .11 behind the right along the haft, measured in the right hand's own
        // space. It must come after the right arm is set, and for each frame anew, or the left
        // hand would slip off the haft.
        static BodyPose TwoHanded(BodyPose pose) =>
            pose.Reach(Left, new Posture(pose).Point(Bone.RightHand, V(-.05f, 0, 0) - Haft * .11f), V(-1, -.6f, -.1f));

        return new Exercise(
            "axe",
            Idles.Breathing("axe_ready", TwoHanded(held)),
            KeySequence
                .Traced(72, t => TwoHanded(Swung(t)), t => t is > .46f and < .75f ? FaceMood.Shout : FaceMood.Calm)
                .Finish("axe_loop"),
            V(0, 1.1f, .4f)
        );
    }

    public static Exercise ChinUp()
    {
        // The hands stay on the bar while the hips rise from 1.24 to 1.73 as pulled goes from 0 to
        // 1, so the arms have to bend.
        static BodyPose Hanging(float pulled, float swing)
        {
            var pose = (
                FightStance.Standing with
                {
                    Hips = V(0, Mix(1.24f, 1.73f, pulled), Mix(.08f, -.04f, pulled) + swing),
                }
            )
                .Lean(-13 * pulled)
                .Look(0, -8 - 16 * pulled)
                .Tuck(Left, .78f, -.22f + .1f * pulled, .03f)
                .Tuck(Right, .75f, -.3f + .1f * pulled, .02f);
            // The wrists hang .085 under the bar, the same distance that Grip puts between wrist
            // and fist.
            foreach (var side in BodySides.Both)
                pose = pose.Reach(side, Bar + V((int)side * .3f, -.085f, -.02f), V((int)side, -.6f, .35f), 85, .12f);
            return pose;
        }

        // Waiting is one whole swing of .015 either way, which ends where it starts and can loop.
        // In the repetition one ramp rises until .42 and the other falls from .58, so their
        // product is half at .21, full between the two and half again at .79.
        return new Exercise(
            "chinup",
            KeySequence.Traced(150, t => Hanging(0, .015f * Sin(t * Tau))).Finish("chinup_ready", loop: true),
            KeySequence
                .Traced(
                    68,
                    t => Hanging(Smooth(0, .42f, t) * Smooth(1, .58f, t), 0),
                    t => t is > .2f and < .6f ? FaceMood.Hurt : FaceMood.Calm
                )
                .Finish("chinup_loop"),
            V(0, 1.55f, .05f)
        );
    }

    /// <summary>
    /// Builds the poses and takes afresh on each call.
    /// </summary>
    public static Exercise[] All() => [LogJump(), Axe(), ChinUp()];
}
