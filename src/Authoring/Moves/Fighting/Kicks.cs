/*
 * Builds the kicks and knee strikes as Blow values. Each holds a side, a weapon, a target zone, a
 * direction and a function that takes the stance and the target's height y and returns timed poses
 * before contact, the contact pose, and timed poses after it. Poses are derived from one another,
 * so a change to a chamber also reaches a contact or recoil built on it. Kicks from the ground
 * gather the weight with Gathered or BackTurned, then go on through OnOneLeg or Spun, which leave
 * the standing foot on the same spot.
 */
using static Fivefold.Authoring.Fighters.Anatomy.BodySide;
using static Fivefold.Authoring.Modeling.Shaping;
using static Fivefold.Protocol.Enums.PositionType;

namespace Fivefold.Authoring.Moves.Fighting;

/// <summary>The techniques of the feet and knees.</summary>
public static class Kicks
{
    /// <summary>A snap with the ball of the foot, or a push with its sole.</summary>
    public static Blow FrontKick(BodySide side, PositionType at = Mid, bool push = false) =>
        new(
            side,
            Weapon.Foot,
            at,
            at == Top ? DirectionType.Upper : DirectionType.Front,
            (stance, y) =>
            {
                // The side as a sign, negative for the left. Multiplying x positions and yaws by
                // it makes a left kick the mirror of a right one.
                var s = (int)side;
                // The knee comes up before the leg extends. A push starts with the foot at 5
                // rather than 45, and contact keeps that difference with 10 against 40, so that
                // the sole meets the body instead of the ball.
                var chamber = OnOneLeg(stance, side, -s * 14, -s * 30)
                    .Lean(-4)
                    .Lift(side, V(s * .08f, .66f, .24f), V(0, .6f, 1), push ? 5 : 45);
                // Lean replaces the chamber's -4, while Shift adds to its hips. The trunk tips
                // back further for a push, -24 against -16, as the leg goes out.
                var contact = chamber
                    .Shift(z: .1f)
                    .Lean(push ? -24 : -16, hips: 1.25f, head: 0)
                    .Arm(side, push ? ArmPose.SweptBack : ArmPose.AtChest)
                    .Kick(side, 0, y - .04f, 0.865f, V(0, 1, -.1f), push ? 10 : 40);
                // The chamber is used twice, so the leg folds back the way it came before the foot
                // goes down.
                return new BlowPoses([(7, Gathered(stance, side)), (6, chamber)], contact, [(7, chamber)]);
            }
        );

    public static Blow Roundhouse(BodySide side, PositionType at = Top) =>
        new(
            side,
            Weapon.Foot,
            at,
            Punches.From(side),
            (stance, y) =>
            {
                // high grows from 0 for targets at .55 or lower to 1 at 1.55 or higher, and blends
                // the whole kick between a low and a head-high form.
                var (s, high) = ((int)side, Smooth(.55f, 1.55f, y));
                // The knee is chambered in proportion to the target: .42 up for the lowest kick
                // and .42 + .42 = .84 for the highest.
                var chamber = OnOneLeg(stance, side, -s * 42, -s * 70)
                    .Lean(-8 - 10 * high, hips: 1.3f)
                    .Lift(side, V(s * .36f, .42f + .42f * high, .02f), V(-s * .25f, .1f + .5f * high, 1));
                // The hips rise by .06 for a high kick but sink by .04 for a low one (.06 - .1),
                // and the trunk tips from -12 to -39 to make room for the leg. The standing foot
                // turns on to 120 so that it follows the hips.
                var contact = chamber
                    .Shift(y: .06f - .1f * (1 - high), z: .06f)
                    .Turn(-s * 84, -s * 58)
                    .Lean(-12 - 27 * high, hips: 1.35f)
                    .Pivot(side.Other(), -s * 120, 16)
                    .Arm(side, ArmPose.SweptBack)
                    .Kick(side, s * .14f, y - .02f, 0.865f, V(-s, .45f, 0), 60);
                // Only a high kick swings past its target. Until high reaches .8 the foot stays at
                // s * .02, near the middle; at 1 it ends at -s * .26, across on the far side. A
                // lower kick would otherwise sweep on through the trunk or legs it has just met.
                var through = contact
                    .Turn(-s * 100, -s * 76)
                    .Kick(
                        side,
                        -s * Mix(-.02f, .26f, Smooth(.8f, 1, high)),
                        y - .12f - .1f * high,
                        .8f,
                        V(-s, .1f, -.2f),
                        60
                    );
                var recoil = chamber
                    .Turn(-s * 50, -s * 34)
                    .Lift(side, V(s * .1f, .35f + .25f * high, .16f), V(-s * .5f, .4f, .9f));
                return new BlowPoses([(7, Gathered(stance, side)), (6, chamber)], contact, [(5, through), (8, recoil)]);
            }
        );

    /// <summary>
    /// Made for the lead leg alone: the side is fixed to Left, and the yaws and x positions below
    /// are written with their signs for it.
    /// </summary>
    public static Blow SideKick(PositionType at = Mid) =>
        new(
            Left,
            Weapon.Foot,
            at,
            DirectionType.Front,
            (stance, y) =>
            {
                var high = Smooth(.55f, 1.55f, y);
                // Turn replaces the chest yaw of 84 * .5 + 12 = 54 that OnOneLeg works out, so
                // that the trunk is side-on before the leg goes out.
                var chamber = OnOneLeg(stance, Left, 84, 115)
                    .Turn(84, 70)
                    .Lean(-10 - 8 * high, hips: 1.3f)
                    .Lift(Left, V(.02f, .55f + .22f * high, .2f), V(1, .6f, .15f), 0);
                // The higher the target, the more the trunk tips away, from -14 down to -50. The
                // hips sink by .06 for the lowest target and rise by .05 for the highest.
                var contact = chamber
                    .Shift(y: .05f - .11f * (1 - high), z: .14f)
                    .Turn(104, 84)
                    .Lean(-14 - 36 * high, hips: 1.25f)
                    .Pivot(Right, 155, 8)
                    .Arm(Left, new ArmPose(V(.34f, -.38f, .08f), V(0, 0, -1)))
                    .Kick(Left, -.05f, y, 0.867f, V(1, .1f, 0), -8);
                // The gathering pose is turned to 72 and 64, in place of 48 and 36, so that less
                // of the turn is left for the chamber.
                return new BlowPoses([(9, Gathered(stance, Left).Turn(72, 64)), (7, chamber)], contact, [(8, chamber)]);
            }
        );

    /// <summary>The straight leg swung overhead, and the heel brought down.</summary>
    public static Blow AxeKick(BodySide side, PositionType at = Top) =>
        new(
            side,
            Weapon.Foot,
            at,
            DirectionType.Bottom,
            (stance, y) =>
            {
                // The direction is Bottom, for the heel's way down and not the leg's way up, and
                // HitZones.Facing then puts the spot on the upper front of the zone.
                var s = (int)side;
                var rising = OnOneLeg(stance, side, -s * 12, -s * 35)
                    .Lean(-6)
                    .Arms(ArmPose.Spread with { Open = 0 })
                    .Lift(side, V(s * .3f, .95f, .6f), V(0, 1, .2f));
                var overhead = rising
                    .Shift(y: .04f)
                    .Lean(-14, hips: 2.4f, head: 0)
                    .Pivot(side.Other(), -s * 45, 25)
                    .Lift(side, V(s * .16f, 1.82f, .3f), V(0, .3f, -1));
                // Under a height of 1 the heel can't reach from an upright trunk, so the hips drop
                // by .16 and the trunk comes forward to 12. Above it the trunk stays back at -16
                // and the hips keep their height.
                var contact = overhead
                    .Shift(y: y < 1 ? -.16f : 0, z: .08f)
                    .Lean(y < 1 ? 12 : -16, hips: y < 1 ? 0 : 2, head: y < 1 ? 2 : 0)
                    .Kick(side, 0, y + .02f, 0.867f, V(0, 1, -.3f), 35);
                var down = rising.Shift(y: -.06f).Lean(12).Lift(side, V(s * .12f, .5f, .2f), V(0, .8f, 1), 25);
                return new BlowPoses([(7, Gathered(stance, side)), (6, rising), (8, overhead)], contact, [(8, down)]);
            }
        );

    /// <summary>A half turn, and the back heel driven straight out.</summary>
    public static Blow BackKick =>
        new(
            Right,
            Weapon.Foot,
            Mid,
            DirectionType.Front,
            (stance, y) =>
            {
                // The yaws are not wrapped at 180: the hips go 115, 185, 222 and 305 from the
                // wind-up to the recoil, so the numbers keep rising and describe one turn in one
                // direction. The head is turned furthest, to find the target before the heel goes
                // out.
                var chamber = Spun(stance, 185, 200, 245)
                    .Lean(-22, hips: 1.1f)
                    .Lift(Right, V(-.12f, .58f, .14f), V(-.2f, -.5f, -1), 0);
                var contact = chamber
                    .Shift(y: .02f, z: .14f)
                    .Turn(222, 228, 295)
                    .Lean(-52, hips: 1.15f)
                    .Pivot(Left, 190, 8)
                    .Kick(Right, 0, y + .03f, 0.867f, V(-.7f, -.7f, 0), -8);
                var recoil = Spun(stance, 305, 320, 350).Lean(-12).Lift(Right, V(.08f, .55f, .2f), V(-.7f, .4f, .7f));
                return new BlowPoses([(9, BackTurned(stance)), (7, chamber)], contact, [(9, recoil)]);
            }
        );

    /// <summary>A full turn that whips the back heel round at the head.</summary>
    public static Blow SpinningHook =>
        new(
            Right,
            Weapon.Foot,
            Top,
            DirectionType.Left,
            (stance, y) =>
            {
                // The right foot travels from x = -.5 to .52, left to right, so the blow comes
                // from the Left, though a right roundhouse comes from the Right.
                var chamber = Spun(stance, 205, 225, 255)
                    .Lean(-26, hips: 1.2f)
                    .Lift(Right, V(-.5f, .95f, .32f), V(-.7f, 0, -.7f));
                // Started again from Spun and not from the chamber, so that the standing foot
                // follows the hips, to 268 - 35 = 233.
                var contact = Spun(stance, 268, 280, 335)
                    .Shift(y: .05f)
                    .Lean(-42, hips: 1.3f)
                    .Arm(Right, ArmPose.SweptBack)
                    .Kick(Right, -.1f, y, 0.867f, V(-1, .1f, 0), 55);
                var through = Spun(stance, 325, 335, 355)
                    .Lean(-24, 14, hips: 1.3f)
                    .Lift(Right, V(.52f, 1.18f, .45f), V(-.4f, .7f, .5f));
                // The hips end at 378, which is 18 beyond a full turn, so the fighter comes out of
                // the spin facing forward again.
                var recoil = Spun(stance, 378, 380, 368).Lift(Right, V(.3f, .45f, -.05f), V(.5f, .3f, 1));
                return new BlowPoses([(9, BackTurned(stance)), (7, chamber)], contact, [(6, through), (8, recoil)]);
            }
        );

    public static Blow KneeStrike(BodySide side, PositionType at = Mid) =>
        new(
            side,
            Weapon.Knee,
            at,
            at == Top ? DirectionType.Upper : DirectionType.Front,
            (stance, y) =>
            {
                var s = (int)side;
                // One pose serves both arms, because an ArmPose is written relative to its arm;
                // its x is not multiplied by s.
                var clinch = new ArmPose(V(-.06f, .1f, .44f), V(.6f, -1, 0), 50, .7f);
                // Lift is given a height .38 below the target, since the knee and not the foot has
                // to arrive there: for y = 1.1 that is .72.
                var contact = OnOneLeg(stance, side, -s * 22, -s * 30)
                    .Shift(y: .04f, z: .12f)
                    .Lean(-20, hips: 1.3f, head: -.3f)
                    .Pivot(side.Other(), -s * 30, 35)
                    .Arm(side, ArmPose.SweptBack)
                    .Arm(side.Other(), ArmPose.Covering)
                    .Lift(side, V(s * .06f, y - .38f, .3f), V(0, .6f, 1), 60);
                var down = OnOneLeg(stance, side, 0, -s * 20).Lift(side, V(s * .12f, .4f, 0), V(0, .2f, 1));
                return new BlowPoses([(10, Gathered(stance, side).Arms(clinch))], contact, [(8, down)]);
            }
        );

    /// <summary>A back flip that catches the chin on its way up.</summary>
    public static Blow Somersault =>
        new(
            Right,
            Weapon.Foot,
            Top,
            DirectionType.Upper,
            (stance, y) =>
            {
                // Sinks from the style's own guard, and the landing uses this pose again. Flipped
                // replaces its hips outright, so the flight takes the same path in every style.
                var crouch = stance.Guard.Shift(y: -.22f).Turn(15, 10).Lean(28).Arms(ArmPose.SweptBack);
                BodyPose Flipped(float pitch, float height, float z) =>
                    (crouch with { Hips = V(0, height, z) })
                        .Turn(0, 0)
                        .Lean(pitch, hips: 1, head: 1)
                        .Arms(ArmPose.Spread);
                var contact = Flipped(-58, 1.22f, .05f)
                    .Tuck(Left, .72f, -.1f)
                    .Kick(Right, 0, y - .05f, 0.867f, V(0, 1, -.4f), 55);
                // The pitch runs -58, -130, -205, -290, and the landing's lean of 28 is the same
                // attitude as -332, which completes the turn. The hips drift back from z = .05 to
                // -.5 on the way, and the landing is moved by -.55 to match.
                return new BlowPoses(
                    [(14, crouch)],
                    contact,
                    [
                        (6, Flipped(-130, 1.5f, -.15f).Tuck(Right, .7f, .5f).Tuck(Left, .75f, -.05f)),
                        (6, Flipped(-205, 1.52f, -.35f).Tuck(Right, .5f, .35f).Tuck(Left, .6f, .15f)),
                        (6, Flipped(-290, 1.25f, -.5f).Tuck(Right, .55f, .45f).Tuck(Left, .5f, .35f)),
                        (8, crouch.Moved(V(0, 0, -.55f)).Arms(ArmPose.Spread)),
                    ]
                );
            }
        )
        {
            Leaps = true,
        };

    /// <summary>A heel driven down at someone on the floor, from a hop of the given height.</summary>
    public static Blow Stamp(BodySide side, float hop = 0) =>
        new(
            side,
            Weapon.Foot,
            Mid,
            DirectionType.Bottom,
            (stance, y) =>
            {
                // The blow is aimed at Mid although it falls on someone on the floor:
                // HitZones.Spot sees that the chest is low and puts the spot on top of the body.
                var s = (int)side;
                var raised = OnOneLeg(stance, side, -s * 15, -s * 30)
                    .Look(0, 35)
                    .Arms(ArmPose.Spread with { Open = 0 })
                    .Lift(side, V(s * .08f, .8f, .3f), V(0, .8f, 1), 0);
                var contact = raised
                    .Shift(y: -.1f, z: .08f)
                    .Lean(18)
                    .Look(0, 40)
                    .Arms(ArmPose.AtChest)
                    .Kick(side, 0, y + .07f, .74f, V(0, .5f, 1), 15);
                // The hop lifts only the wind-up pose. Afterwards the leg comes halfway back to
                // the raised pose, which is not airborne, so the fighter is already standing.
                return new BlowPoses(
                    [(8, Gathered(stance, side)), (12, hop > 0 ? raised.Airborne(hop) : raised)],
                    contact,
                    [(9, raised.Towards(contact, .5f))]
                );
            }
        )
        {
            // Set only when there is a hop; with a hop of 0 the standing foot stays on the floor.
            Leaps = hop > 0,
        };

    /// <summary>A jump that comes down knee first.</summary>
    public static Blow KneeDrop =>
        new(
            Right,
            Weapon.Knee,
            Mid,
            DirectionType.Bottom,
            (stance, y) =>
            {
                var aloft = OnOneLeg(stance, Right, 0, 0)
                    .Look(0, 35)
                    .Arms(ArmPose.Raised)
                    .Lift(Right, V(.1f, .6f, 0), V(0, .3f, 1))
                    .Airborne(.45f);
                // The hips hang from the target's height and not from the guard's: for y = .2 they
                // are at .6 and the kneeling leg is placed at .28. The left foot lands wide, at x
                // = -.32, clear of the body below.
                var contact = (stance.Guard with { Hips = V(0, y + .4f, .1f) })
                    .Turn(0, 5)
                    .Lean(24)
                    .Look(0, 45)
                    .Arms(ArmPose.AtChest)
                    .Plant(Left, -.32f, .1f, -25)
                    .Lift(Right, V(-.1f, y + .08f, -.12f), V(0, -.6f, 1));
                // The extra .1 takes the hips from .87 to .77, a deeper crouch to jump from.
                return new BlowPoses(
                    [(9, Gathered(stance, Right).Shift(y: -.1f)), (14, aloft)],
                    contact,
                    [
                        (10, contact.Shift(y: .08f)),
                        // The kneeling leg is drawn up high before it steps back over the legs of the fallen.
                        (10, contact.Shift(y: .34f).Lift(Right, V(.14f, y + .62f, .02f), V(0, .3f, 1))),
                    ]
                );
            }
        )
        {
            Leaps = true,
        };

    /// <summary>The weight sunk onto the leg that will stand.</summary>
    private static BodyPose Gathered(FightStance stance, BodySide side)
    {
        var s = (int)side;
        // The standing foot goes to x = -s * .06, z = .06, just where OnOneLeg has it. Change both
        // together, or the foot will slide as the other leaves the floor. The kicking foot waits
        // in front for the left and behind for the right, since the stances lead with the left.
        return (stance.Guard with { Hips = V(0, .87f, -.08f) })
            .Lean(10)
            .Turn(side == Left ? 48 : 24, side == Left ? 36 : 30)
            .Plant(side.Other(), -s * .06f, .06f, side == Left ? 70 : -15)
            .Plant(side, s * .16f, side == Left ? .32f : -.42f, 30, 35);
    }

    /// <summary>
    /// Sets the hips, the standing leg and both arms, but leaves the lifted leg as the guard has
    /// it. Callers have to follow with Lift or Kick, or that foot stays down. The chest turns half
    /// as far as the hips plus 12, so a hip yaw of -42 gives -9.
    /// </summary>
    private static BodyPose OnOneLeg(FightStance stance, BodySide lifted, float hipYaw, float footYaw) =>
        (stance.Guard with { Hips = V(0, .99f, 0) })
            .Turn(hipYaw, hipYaw * .5f + 12)
            .Lean(0)
            .Plant(lifted.Other(), -(int)lifted * .06f, .06f, footYaw, 6)
            .Arm(lifted, ArmPose.AtChest)
            .Arm(lifted.Other(), ArmPose.AtChin);

    /// <summary>
    /// Only for kicks with the right leg. Pivot turns the feet where Gathered put them, so the left
    /// foot is already in place for Spun.
    /// </summary>
    private static BodyPose BackTurned(FightStance stance) =>
        Gathered(stance, Right)
            .Turn(115, 135, 75)
            .Lean(0)
            .Pivot(Left, 105, 15)
            .Pivot(Right, 150, 40)
            .Arms(ArmPose.AtChest);

    /// <summary>
    /// Stands on the left leg with its foot 35 behind the hips: hips at 205 put it at 170. Turn and
    /// Arms replace what OnOneLeg set, so the zeros passed to it don't show.
    /// </summary>
    private static BodyPose Spun(FightStance stance, float hips, float chest, float head) =>
        OnOneLeg(stance, Right, 0, 0).Turn(hips, chest, head).Pivot(Left, hips - 35, 18).Arms(ArmPose.AtChest);
}
