/*
 * Builds the hand and elbow strikes as Blow values, whose functions take the stance and the
 * target's height y and return a wind-up, the contact pose and a follow-through. The usual path is
 * Coiled, which draws the striking shoulder back, then Driven, which throws the body forward, then
 * CarriedOn, which lets it turn past the contact. Coiled and Driven both bend the knees by Crouch,
 * so the hips stay down between them for a low target. The stances lead with the left foot, so
 * Left is the lead hand and Right the rear one.
 */
using static Fivefold.Authoring.Fighters.Anatomy.BodySide;
using static Fivefold.Authoring.Modeling.Shaping;
using static Fivefold.Protocol.Enums.PositionType;

namespace Fivefold.Authoring.Moves.Fighting;

/// <summary>The techniques of the hands and elbows.</summary>
public static class Punches
{
    /// <summary>
    /// The largest x that Driven allows the lead foot. Left is negative, so a foot that is already
    /// further out stays where it is.
    /// </summary>
    private const float OutsideTheLeadFoot = -.2f;

    /// <summary>Degrees that the lead foot turns out in a crouch, so that its knee passes outside the opponent's.</summary>
    private const float KneeOut = 45;

    /// <summary>
    /// The same poses as any left straight; only what Light changes on the Blow sets it apart.
    /// </summary>
    public static Blow Jab => Straight(Left).Light;

    public static Blow Cross => Straight(Right);

    public static Blow Straight(BodySide side, PositionType at = Top, bool palm = false) =>
        new(
            side,
            Weapon.Fist,
            at,
            DirectionType.Front,
            (stance, y) =>
            {
                // A palm strike ignores the style's Corkscrew: it takes a fixed twist of 80, an
                // open hand and a bent wrist. A fist turns over by 85, or by 5 in Jeet Kune Do.
                var contact = Driven(stance, side, y)
                    .Thrust(
                        side,
                        0,
                        y,
                        .555f,
                        V((int)side * .4f, -1, 0),
                        palm ? 80 : stance.Corkscrew,
                        palm ? 1 : 0,
                        palm ? 65 : 0
                    );
                // The two poses that are blended differ only in the striking arm, so the arm comes
                // 45% of the way back to the guard while the body stays driven forward.
                return new BlowPoses(
                    [(8, Coiled(stance, side, y))],
                    contact,
                    [(4, contact.Towards(contact.Arm(side, stance.Guard.Arm(side)), .45f))]
                );
            }
        );

    public static Blow Hook(BodySide side, PositionType at = Top) =>
        new(
            side,
            Weapon.Fist,
            at,
            From(side),
            (stance, y) =>
            {
                var s = (int)side;
                // An ArmPose is written relative to its arm, so x isn't multiplied by s here,
                // while the x given to Thrust is. The fist is cocked lower for a blow to the body.
                var cocked = new ArmPose(V(.2f, at == Top ? -.06f : -.22f, .2f), V(1, -.6f, -.5f), 30);
                // The fist lands at s * .16, still on its own side, and the turn of -s * 22
                // afterwards takes it across.
                var contact = Driven(stance, side, y).Thrust(side, s * .16f, y - .03f, .46f, V(s, -.15f, -.2f), 20);
                return new BlowPoses(
                    [(10, Coiled(stance, side, y, 1.8f).Arm(side, cocked))],
                    contact,
                    [(6, CarriedOn(contact, -s * 22))]
                );
            }
        );

    public static Blow Overhand(BodySide side) =>
        new(
            side,
            Weapon.Fist,
            Top,
            DirectionType.Bottom,
            (stance, y) =>
            {
                var s = (int)side;
                var cocked = new ArmPose(V(.22f, .12f, -.08f), V(.6f, -.6f, -.6f), 40);
                // Lean replaces the one that Driven worked out and adds a tilt to the striking
                // side, so that the fist can come over the top.
                var contact = Driven(stance, side, y)
                    .Shift(y: .04f)
                    .Lean(14, s * 16)
                    .Thrust(side, s * .08f, y + .01f, .52f, V(s * .7f, 1, 0), 60);
                // The fist goes on down with the body: the hips drop by .1 and the lean grows from
                // 14 to 34.
                var through = CarriedOn(contact, -s * 20)
                    .Shift(y: -.1f)
                    .Lean(34, s * 18)
                    .Arm(side, new ArmPose(V(-.15f, -.1f, .45f), V(1, .3f, 0), 60));
                return new BlowPoses(
                    [(13, Coiled(stance, side, y, 2.2f).Lean(-10).Arm(side, cocked))],
                    contact,
                    [(8, through)]
                );
            }
        );

    public static Blow Uppercut(BodySide side, PositionType at = Top) =>
        new(
            side,
            Weapon.Fist,
            at,
            DirectionType.Upper,
            (stance, y) =>
            {
                var s = (int)side;
                // The power comes from the rise. For a boxer and a target at 1.5, the hips are
                // sunk to .895 - .03 - .11 = .755 and reach .895 - .02 + .04 = .915 at contact.
                var sunk = Coiled(stance, side, y, 1.4f)
                    .Shift(y: -.11f)
                    .Lean(24, -s * 12)
                    .Arm(side, new ArmPose(V(.03f, -.33f, .16f), V(.3f, -.4f, -1), -60));
                var contact = Driven(stance, side, y)
                    .Shift(y: .04f)
                    .Lean(4, s * 6)
                    .Thrust(side, s * .03f, y - .08f, .44f, V(s * .2f, -1, .2f), -70);
                var through = contact
                    .Shift(y: .05f)
                    .Lean(-8, s * 10)
                    .Arm(side, new ArmPose(V(.08f, .36f, .3f), V(.4f, -.6f, 1), -70));
                // At the head the fist flies on upward past the contact. At the body it keeps its
                // contact pose and only rises by .03, as there is no open space above to swing
                // into.
                return new BlowPoses([(11, sunk)], contact, [(7, at == Top ? through : contact.Shift(y: .03f))]);
            }
        );

    /// <summary>The lead hand whipped outward from across the body: a backfist, or open a knife hand.</summary>
    public static Blow Backhand(bool open = false) =>
        new(
            Left,
            Weapon.Fist,
            Top,
            DirectionType.Right,
            (stance, y) =>
            {
                // An open hand turns by 75 to lead with its edge; a fist stays near level at -10.
                var (hand, twist) = open ? (1, 75) : (0, -10);
                // Built straight from the guard, as Coiled would draw the left shoulder back,
                // while this blow starts with the chest turned away to 88 and the hand across the
                // body.
                var folded = stance
                    .Guard.Shift(y: -.03f)
                    .Turn(60, 88)
                    .Arm(Left, new ArmPose(V(-.26f, .08f, .22f), V(.3f, -.5f, 1), -30, hand));
                var contact = Driven(stance, Left, y)
                    .Turn(64, 70)
                    .Thrust(Left, .06f, y, .55f, V(-1, -.5f, 0), twist, hand);
                // The left hand swings outward, so the body turns on by -18, from a chest yaw of
                // 70 to 52. A left hook carries on the other way, by 22.
                return new BlowPoses([(10, folded)], contact, [(6, CarriedOn(contact, -18))]);
            }
        );

    /// <summary>A knife hand swung inward from behind the ear.</summary>
    public static Blow Chop(BodySide side) =>
        new(
            side,
            Weapon.Fist,
            Top,
            From(side),
            (stance, y) =>
            {
                var s = (int)side;
                // The hand is open from the wind-up on, and so it is at contact; both need the
                // last argument of 1.
                var cocked = Coiled(stance, side, y, 1.8f)
                    .Arm(side, new ArmPose(V(.1f, .26f, 0), V(1, -.1f, .1f), 60, 1));
                var contact = Driven(stance, side, y).Thrust(side, s * .12f, y - .02f, .53f, V(s * .5f, -1, 0), -70, 1);
                return new BlowPoses([(11, cocked)], contact, [(6, CarriedOn(contact, -s * 16))]);
            }
        );

    public static Blow SpinningBackfist =>
        new(
            Right,
            Weapon.Fist,
            Top,
            DirectionType.Left,
            (stance, y) =>
            {
                // Hip yaws rise through 115, 205 and 280 without wrapping, so the spin keeps to
                // one direction. Each pose is built on the one before, so the shifts add up: the
                // hips are .15 + .17 + .14 = .46 further forward at contact.
                var coiled = stance
                    .Guard.Shift(y: -.03f, z: .15f)
                    .Turn(115, 140, 80)
                    .Lean(4)
                    .Pivot(Left, 110, 15)
                    .Pivot(Right, 150, 35)
                    .Arms(ArmPose.AtChest);
                var round = coiled
                    .Shift(y: .04f, z: .17f)
                    .Turn(205, 225, 255)
                    .Pivot(Left, 190, 20)
                    .Lift(Right, V(-.3f, .2f, .42f), V(-.6f, 0, -.6f), 20);
                // The right foot, lifted in the pose before, is set down in front at z = .76 and
                // carries the step into range. The lead foot turns along with the hips, to 255.
                var contact = round
                    .Shift(z: .14f)
                    .Turn(280, 292, 345)
                    .Lean(6)
                    .Pivot(Left, 255, 15)
                    .Plant(Right, -.02f, .76f, 300)
                    .Thrust(Right, -.08f, y, .555f, V(1, -.4f, 0), 0);
                // CarriedOn gives the hips half of the 45 and the chest all of it, so they reach
                // 302.5 and 337, almost back to the front.
                var through = CarriedOn(contact, 45)
                    .Pivot(Left, 310, 20)
                    .Lift(Right, V(.3f, .2f, .5f), V(.2f, 0, 1), 20);
                return new BlowPoses([(9, coiled), (7, round)], contact, [(8, through)]);
            }
        );

    public static Blow Elbow(BodySide side) =>
        new(
            side,
            Weapon.Elbow,
            Top,
            From(side),
            (stance, y) =>
            {
                var s = (int)side;
                // The lead foot turns out, so that the knee goes outside the opponent's as the body closes in.
                var leadFoot = side == Left ? -30 : 8;
                var cocked = Coiled(stance, side, y, 1.6f)
                    .Pivot(Left, leadFoot)
                    .Arm(side, new ArmPose(V(-.02f, .06f, .16f), V(1, .25f, -.2f), 60));
                // The elbow is placed by an arm pose and not by Thrust, so y counts only through
                // the crouch in Coiled and Driven; from 1.4 upward it changes nothing at contact.
                var contact = Driven(stance, side, y)
                    .Pivot(Left, leadFoot)
                    .Shift(y: .07f)
                    .Lean(17, s * 10)
                    .Arm(side, new ArmPose(V(-.13f, .04f, .08f), V(.55f, .35f, 1), 70));
                return new BlowPoses([(10, cocked)], contact, [(6, CarriedOn(contact, -s * 24))]);
            }
        );

    /// <summary>A punch driven down at someone on the floor.</summary>
    public static Blow Downward(BodySide side) =>
        new(
            side,
            Weapon.Fist,
            Mid,
            DirectionType.Bottom,
            (stance, y) =>
            {
                var s = (int)side;
                // The hips are set at .56 for every style, deep enough for the fist to reach the
                // floor, with the right heel raised to 55 to allow the kneel. Coiled and Driven
                // are left out, as their hips follow from the guard.
                var low = stance.Guard.Plant(Left, -.24f, .24f, -10).Plant(Right, .2f, -.42f, 15, 55) with
                {
                    Hips = V(0, .56f, -.08f),
                };
                var drawn = low.Shift(y: .2f)
                    .Turn(s * 12, s * 40)
                    .Lean(18)
                    .Look(0, 40)
                    .Arm(side, new ArmPose(V(.1f, .06f, .06f), V(.6f, .4f, -1), 40))
                    .Arm(side.Other(), new ArmPose(V(-.05f, -.25f, .42f), V(1, -.5f, 0), 70, 1));
                // Built from low and not from drawn, so the hips fall by the .2 that the wind-up
                // raised them, and the trunk folds from 18 to 58.
                var contact = low.Turn(-s * 8, -s * 32)
                    .Lean(58, hips: .6f)
                    .Look(0, 55)
                    .Arm(side.Other(), stance.Reserve)
                    .Thrust(side, 0, y + .09f, .55f, V(s, .3f, -.5f), 40);
                // The body comes only a fifth of the way back up, and so stays over the one on the
                // floor.
                return new BlowPoses([(14, drawn)], contact, [(8, contact.Towards(drawn, .2f))]);
            }
        );

    /// <summary>
    /// The side is the attacker's own: a blow from the left hand or foot comes from Left, which
    /// HitZones.Facing turns into positive x for someone who faces the attacker. Roundhouse kicks
    /// use it too.
    /// </summary>
    internal static DirectionType From(BodySide side) => side == Left ? DirectionType.Left : DirectionType.Right;

    /// <summary>How far the knees bend for a target below the shoulders.</summary>
    private static float Crouch(float y) => MathF.Max(0, 1.4f - y) * .42f;

    /// <summary>The weight drawn back, and the striking shoulder with it.</summary>
    private static BodyPose Coiled(FightStance stance, BodySide side, float y, float depth = 1)
    {
        var (guard, s) = (stance.Guard, (int)side);
        // Starts from the guard's own yaws, so a style keeps its look: with a depth of 2.2 the
        // chest turns back by 28.6. The lead foot keeps its yaw for targets at 1.45 or higher and
        // is turned out by the whole of KneeOut at 1.1 or lower.
        return guard
            .Shift(y: -.03f - Crouch(y) * .7f, z: -.05f)
            .Turn(guard.HipTurn.Yaw + s * 6 * depth, guard.ChestTurn.Yaw + s * 13 * depth)
            .Pivot(Left, guard.LeftLeg.Yaw - KneeOut * Smooth(1.45f, 1.1f, y))
            .Arm(side.Other(), stance.Reserve);
    }

    /// <summary>Hips and shoulder thrown behind a blow, off the back foot.</summary>
    private static BodyPose Driven(FightStance stance, BodySide side, float y)
    {
        var rear = side == Right;
        // The clamp brings the styles to nearly one striking height: Taekwondo's .95 counts as .91
        // and Karate's .82 as .87. For y = 1.1, Crouch gives .126, which lowers the hips by a
        // further .088.
        var body = stance.Guard with
        {
            Hips = V(0, Math.Clamp(stance.Guard.Hips.Y, .87f, .91f) - .02f - Crouch(y) * .7f, .1f),
        };

        // A blow from close in steps outside the opponent's lead foot rather than into its knee.
        var lead = body.LeftLeg;
        // Plant sets the whole leg, so the values that should stay are passed back in. Only x
        // changes, from the guard's -.11 to -.2.
        body = body.Plant(Left, MathF.Min(lead.At.X, OutsideTheLeadFoot), lead.At.Z, lead.Yaw, lead.Heel);
        // The rear hand turns the chest through to -32, which brings the right shoulder forward,
        // while a lead blow stays side-on at 68. The lean grows with the crouch: 12 for a high
        // target and about 21 for one at 1.1.
        return body.Turn(rear ? -6 : 58, rear ? -32 : 68)
            .Lean(12 + Crouch(y) * 70)
            .Pivot(Left, rear ? 8 : 32)
            .Pivot(Right, rear ? 12 : 62, rear ? 38 : 22)
            .Arm(side.Other(), stance.Reserve);
    }

    /// <summary>
    /// The chest takes the whole turn, the hips half and the head .3 of it, so that the eyes stay
    /// nearer the opponent. A yaw of 22 gives 22, 11 and 6.6. The sign is the caller's choice.
    /// </summary>
    private static BodyPose CarriedOn(BodyPose pose, float yaw) =>
        pose.Turn(pose.HipTurn.Yaw + yaw * .5f, pose.ChestTurn.Yaw + yaw, pose.HeadTurn.Yaw + yaw * .3f);
}
