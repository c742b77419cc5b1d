using Fivefold.Client.Battle.Fighters.Movement;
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
            Shuffle("crowd_quick_left", -.7f, 0, 18),
            Shuffle("crowd_quick_right", .7f, 0, 18),
            .. MultiBattleModule.Ways.Select(way => Hop(way.Hop, way.Way.Z)),
            Run("crowd_rush"),
            Taunt(),
        ];

    private static Take Shuffle(string name, float x, float z, int frames) =>
        new KeySequence(Guard)
            .To(5, Guard.Shift(y: -.04f))
            .To(frames - 10, Guard.Shift(y: .01f).Travelled(z, x))
            .To(5, Guard.Travelled(z, x))
            .Finish(name);

    /// <summary>
    /// A minion's hop clear of another who stands too close. The game carries him, the hop's way being only the
    /// nearest of four to his, so the hop stays on the spot: he pushes off, and both feet stay off the floor for longer
    /// than he is carried.
    /// </summary>
    private static Take Hop(string name, float forward)
    {
        const int crouching = 2,
            rising = 1,
            landing = 4,
            settling = 10;
        // The push-off in whole frames, and a flight a frame or two longer than the longest carry.
        int pushOff = (int)Round(MultiBattleModule.PushOffSeconds * Take.FrameRate),
            flight = (int)Ceiling(MultiBattleModule.LongestCarrySeconds * Take.FrameRate) + 2;
        var lean = Guard.Lean(6 * forward);
        // He rises onto the balls of his feet before they leave the floor, and so lifts them straight up.
        var onTheBalls = OnTheBalls(lean.Shift(y: .02f));
        return new KeySequence(Guard)
            .To(crouching, Guard.Shift(y: -.05f))
            .To(rising, onTheBalls)
            .To(pushOff - crouching - rising, OffTheFloor(onTheBalls, .09f), Pace.Jolt)
            .To(flight, OffTheFloor(onTheBalls, .06f))
            .To(landing, Guard.Shift(y: -.07f))
            .To(settling, Guard)
            .Finish(name) with
        {
            Leaps = true,
        };
    }

    private static BodyPose OnTheBalls(BodyPose pose)
    {
        foreach (var side in BodySides.Both)
            pose = pose.Leg(side, pose.Leg(side) with { Heel = 40 });
        return pose;
    }

    /// <summary>The pose raised by a height, each foot lifted straight up from where it stands.</summary>
    private static BodyPose OffTheFloor(BodyPose pose, float height)
    {
        var raised = pose.Shift(y: height);
        foreach (var side in BodySides.Both)
        {
            var leg = pose.Leg(side);
            var heading = BodyTurn.Heading(leg.Yaw);
            var ball = Vector3.Transform(
                Skeleton.Standard.Offset(Bone.Toes),
                heading * Quaternion.CreateFromAxisAngle(Vector3.UnitX, leg.Heel * Degrees)
            );
            raised = raised.Leg(
                side,
                leg with
                {
                    At = leg.At - ball + V(0, height, 0),
                    Knee = Vector3.Transform(Vector3.UnitZ, heading),
                    Air = 1,
                    Point = 10,
                }
            );
        }
        return raised;
    }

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
