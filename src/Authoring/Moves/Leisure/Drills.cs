using static Fivefold.Authoring.Fighters.Anatomy.BodySide;
using static Fivefold.Authoring.Modeling.Shaping;
using static Fivefold.Protocol.Enums.PositionType;

namespace Fivefold.Authoring.Moves.Leisure;

/// <summary>The long drills that the fighter repeats through a focus run.</summary>
public static class Drills
{
    public static IEnumerable<Take> All() =>
        [Jog(), HorseStance(), PushUps(), LegGrip(), SitUps(), Bridge(), Sandbag(), Dummy(), Scooter()];

    /// <summary>The middle of the scooter's bar, in the space of the fighter who rides it.</summary>
    public static readonly Vector3 ScooterBar = V(0, 1.02f, .46f);

    /// <summary>
    /// Riding the delivery scooter of the gold job: the front foot on the deck, the back one on it behind, both hands on
    /// the bar, the body bobbing over the road and leaning into it.
    /// </summary>
    public static Take Scooter()
    {
        BodyPose Riding(float dip, float lean)
        {
            var pose = FightStance
                .Standing.Plant(Left, -.06f, .16f, -8)
                .Plant(Right, .06f, -.24f, 14)
                .Shift(y: -dip)
                .Lean(lean)
                .Look(0, 4);
            foreach (var side in BodySides.Both)
            {
                var s = (int)side;
                pose = pose.Reach(side, ScooterBar with { X = s * .25f }, V(s * .6f, -.2f, -.5f));
            }
            return pose;
        }

        return new KeySequence(Riding(.03f, 10))
            .To(20, Riding(.07f, 13), Pace.Flow)
            .To(20, Riding(.03f, 10), Pace.Flow)
            .Finish("focus_scooter", loop: true);
    }

    /// <summary>High knees on the spot: each foot comes down a hand's breadth from where it rose, and back next time.</summary>
    public static Take Jog()
    {
        var set = FightStance.Standing.Shift(y: -.03f).Lean(6).Arms(ArmPose.AtChest);
        BodyPose Landed(float leftZ, float rightZ) => set.Plant(Left, -.16f, leftZ, -10).Plant(Right, .16f, rightZ, 10);
        BodyPose Raised(BodyPose from, BodySide side) =>
            from.Shift(y: .02f)
                .Tuck(side, .5f, .22f, .15f)
                .Arm(side, ArmPose.AtChin)
                .Arm(side.Other(), ArmPose.SweptBack);

        var keys = new KeySequence(Landed(.12f, .12f));
        foreach (var (left, right) in ((float, float)[])[(.18f, .12f), (.18f, .18f), (.12f, .18f), (.12f, .12f)])
        {
            var before = keys.Last;
            var side = before.LeftLeg.At.Z != left ? Left : Right;
            keys.To(9, Raised(before, side), mood: FaceMood.Shout).To(9, Landed(left, right));
        }
        return keys.Finish("focus_running", loop: true);
    }

    /// <summary>The horse stance, fists chambered, held for as long as the run lasts.</summary>
    public static Take HorseStance() =>
        Idles.Breathing(
            "focus_horse",
            FightStance
                .Standing.Plant(Left, -.38f, .1f, -8)
                .Plant(Right, .38f, .1f, 8)
                .Shift(y: -.27f)
                .Lean(4)
                .Look(0, 6)
                .Arms(ArmPose.AtHip)
        );

    /// <summary>Push-ups on the fists: the body stays one plank from heels to head, down to a hand's breadth above the
    /// floor and up again.</summary>
    public static Take PushUps()
    {
        BodyPose Plank(float pelvis, float lean, float elbowsOut)
        {
            var pose = (FightStance.Standing with { Hips = V(0, pelvis, 0) }).Lean(lean, hips: 1, head: .45f);
            foreach (var side in BodySides.Both)
            {
                var s = (int)side;
                // The toes stay where they are, and the legs straight, as the plank tips about them.
                pose = pose.Lift(side, V(s * .12f, .1f, -.95f), V(s * .1f, -1, 0), 80)
                    .Reach(side, V(s * .26f, .07f, .52f), V(s * elbowsOut, .4f, -.6f), 90, .1f);
            }
            return pose;
        }

        var (up, down) = (Plank(.36f, 72, .4f), Plank(.31f, 82, 1.2f));
        return new KeySequence(up)
            .To(16, down, Pace.Flow)
            .Hold(3)
            .To(13, up, mood: FaceMood.Shout)
            .Hold(8)
            .Finish("focus_pushup", loop: true);
    }

    /// <summary>Lying on the back, knees bent and feet flat: the soles stay where they are and the knees point up.</summary>
    static BodyPose OnTheBack(float pelvis, float lean, float feetZ = .42f)
    {
        var pose = (FightStance.Standing with { Hips = V(0, pelvis, 0) }).Lean(lean, hips: .35f, head: .2f);
        foreach (var side in BodySides.Both)
        {
            var s = (int)side;
            pose = pose.Leg(
                side,
                new LegPose(V(s * .16f, LegPose.BallHeight, feetZ), Unit(V(s * .1f, 1, .2f)), s * 6, 0, 0, 30)
            );
        }
        return pose;
    }

    /// <summary>Arms laid flat on the floor beside the trunk, palms down.</summary>
    static BodyPose ArmsOnFloor(BodyPose pose, float z)
    {
        foreach (var side in BodySides.Both)
        {
            var s = (int)side;
            pose = pose.Reach(side, V(s * .34f, .05f, z), V(s * .6f, .3f, 0), 0, .2f);
        }
        return pose;
    }

    /// <summary>Leg grips on the back: the legs rise straight, the thighs part and squeeze shut, and come down again.</summary>
    public static Take LegGrip()
    {
        BodyPose Legs(float apart, float lift)
        {
            var pose = ArmsOnFloor(OnTheBack(.12f, -88), -.45f);
            foreach (var side in BodySides.Both)
            {
                var s = (int)side;
                pose = pose.Lift(side, V(s * apart, .12f + lift, .85f - lift * .4f), V(s * .2f, 1, 0), 80);
            }
            return pose;
        }

        var (shut, open) = (Legs(.1f, .45f), Legs(.34f, .45f));
        return new KeySequence(Legs(.1f, .1f))
            .To(14, shut, Pace.Flow)
            .To(10, open)
            .Hold(4)
            .To(8, shut, mood: FaceMood.Shout)
            .Hold(4)
            .To(14, Legs(.1f, .1f), Pace.Flow)
            .Hold(6)
            .Finish("coach_leggrip", loop: true);
    }

    /// <summary>Sit-ups on the floor: the feet stay flat, the back curls up to the knees and lies down again.</summary>
    public static Take SitUps()
    {
        var down = OnTheBack(.12f, -100).Arms(ArmPose.AtChest);
        var up = OnTheBack(.12f, -22).Arms(ArmPose.AtChest);
        return new KeySequence(down)
            .To(14, up, Pace.Flow, mood: FaceMood.Shout)
            .Hold(3)
            .To(14, down, Pace.Flow)
            .Hold(6)
            .Finish("coach_situp", loop: true);
    }

    /// <summary>The bridge: shoulders and soles on the floor, the hips pushed up and held, breathing.</summary>
    public static Take Bridge() => Idles.Breathing("coach_bridge", ArmsOnFloor(OnTheBack(.34f, -108, .36f), -.5f));

    /// <summary>Combinations on the heavy bag, which hangs an arm's length and a step in front.</summary>
    public static Take Sandbag() =>
        Idles.Drill(
            "auto_sandbag",
            FightStance.Boxing,
            [Punches.Jab, Punches.Cross, Punches.Hook(Left)],
            [Punches.Jab, Punches.Jab, Punches.Uppercut(Right)],
            [Punches.Cross, Punches.Hook(Left), Punches.Cross]
        );

    /// <summary>Short straight blows and a front kick, worked on the wooden dummy in front.</summary>
    public static Take Dummy() =>
        Idles.Drill(
            "auto_dummy",
            FightStance.JeetKuneDo,
            [Punches.Straight(Right, Mid), Punches.Straight(Left, Mid, palm: true), Punches.Straight(Right, Mid)],
            [Punches.Backhand(open: true), Kicks.FrontKick(Right)]
        );
}
