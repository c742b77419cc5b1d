using static System.MathF;
using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Moves.Shared;

/// <summary>Getting about: the approach in a duel, and the prowling of a crowd.</summary>
public static class Footwork
{
    private static readonly BodyPose Guard = FightStance.Neutral;

    /// <summary>The clips that play while the game itself moves the fighter.</summary>
    public static IEnumerable<Take> Approaches() =>
        [
            new KeySequence(Guard)
                .To(
                    8,
                    Guard
                        .Shift(y: .02f, z: -.06f)
                        .Travelled(.3f)
                        .Leg(BodySide.Right, Guard.RightLeg with { Heel = 40 })
                        .Plant(BodySide.Left, -.11f, .97f, 15)
                )
                .To(7, Guard.Travelled(.55f))
                .Finish("mv_step_F001", loop: true) with
            {
                OnTheSpot = true,
            },
            Run("mv_run_F001") with
            {
                OnTheSpot = true,
                Loop = true,
            },
        ];

    public static IEnumerable<Take> Crowd() =>
        [
            Shuffle("crowd_left", -.4f, 0, 26),
            Shuffle("crowd_right", .4f, 0, 26),
            Shuffle("crowd_front", 0, .35f, 24),
            Shuffle("crowd_back", 0, -.35f, 24),
            Shuffle("crowd_quick_front", 0, .7f, 18),
            Shuffle("crowd_quick_back", 0, -.7f, 18),
            Run("crowd_rush"),
            Taunt(),
        ];

    private static Take Shuffle(string name, float x, float z, int frames) =>
        new KeySequence(Guard)
            .To(5, Guard.Shift(y: -.04f))
            .To(frames - 10, Guard.Shift(y: .01f).Travelled(z, x))
            .To(5, Guard.Travelled(z, x))
            .Finish(name);

    private static Take Taunt()
    {
        var beckon = Guard
            .Shift(y: .05f)
            .Lean(-6)
            .Look(8, -8)
            .Reach(BodySide.Left, V(-.1f, 1.32f, .52f), V(0, -1, 0), -85, 1);
        var curled = beckon.Arm(BodySide.Left, beckon.LeftArm with { Open = .3f, Flex = -25 });
        return new KeySequence(Guard)
            .To(16, beckon)
            .To(8, curled)
            .To(8, beckon)
            .To(8, curled)
            .To(8, beckon)
            .To(16, Guard)
            .Finish("crowd_taunt");
    }

    /// <summary>Two strides. Each foot is down for a quarter of the time, and travels only while it is up.</summary>
    private static Take Run(string name) =>
        KeySequence
            .Traced(
                30,
                t =>
                {
                    const float length = 2.5f,
                        down = .24f;
                    var swing = Cos(t * Tau);
                    var pose = (
                        FightStance.Standing with
                        {
                            Hips = V(0, .92f - .035f * Cos((t - down / 2) * 2 * Tau), 0),
                        }
                    )
                        .Turn(10 * swing, -18 * swing)
                        .Lean(22)
                        .Travelled(length * t);
                    foreach (var side in BodySides.Both)
                    {
                        var (s, phase) = ((int)side, (t + (side == BodySide.Left ? 0 : .5f)) % 1);
                        var flight = Max(0, phase - down) / (1 - down);
                        var ahead = .22f + length * (Smooth(0, 1, flight) * .45f + flight * .55f - phase);
                        var height = .1f + .42f * Sin(PI * Pow(flight, .7f));
                        pose = pose.Lift(side, V(s * .08f, height, length * t + ahead), V(0, .4f, 1), 35)
                            .Arm(
                                side,
                                new ArmPose(V(0, -.27f + s * swing * .08f, .13f + s * swing * .2f), V(.2f, -.4f, -1))
                            );
                    }
                    return pose;
                }
            )
            .Finish(name) with
        {
            Leaps = true,
        };
}
