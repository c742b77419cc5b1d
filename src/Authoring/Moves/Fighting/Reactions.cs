using static Fivefold.Authoring.Fighters.Anatomy.BodySide;
using static Fivefold.Authoring.Modeling.Shaping;
using static Fivefold.Protocol.Enums.PositionType;

namespace Fivefold.Authoring.Moves.Fighting;

/// <summary>The poses of whoever a blow is thrown at: struck, guarding, dodging, falling and getting up.</summary>
public static partial class Reactions
{
    /// <summary>How far a fall carries a fighter back.</summary>
    public const float FallLength = 1.25f;

    private static readonly BodyPose Guard = FightStance.Neutral;

    /// <summary>The arm on the side from which blows at the fallen come lies close, where no foot comes down on it.</summary>
    private static readonly ArmPose ByTheSide = new(V(.16f, .4f, .06f), V(.7f, .2f, .5f), Open: .7f);

    /// <summary>On the back, with the feet towards the opponent. Every fall ends in it, and every rise starts from it.</summary>
    public static readonly BodyPose Lying = (Guard with { Hips = V(0, .135f, 0) })
        .Turn(0, 0)
        .Lean(-90, hips: 1)
        .Look(28, -88)
        .Arms(ArmPose.Sprawled, ByTheSide)
        .Lift(Left, V(-.24f, .1f, .87f), V(-.5f, 1, 0), 30)
        .Lift(Right, V(.2f, .1f, .84f), V(.4f, 1, 0), 30);

    /// <summary>Lying, and jackknifed by a blow from above.</summary>
    public static readonly BodyPose Crushed = Lying
        .Lean(-66, hips: 1.45f)
        .Look(0, -48)
        .Arms(ArmPose.Flung, ByTheSide)
        .Tuck(Left, .72f, .36f, .2f)
        .Tuck(Right, .74f, .1f, .2f);

    /// <summary>Arms thrown out and back by a blow to the head, clear of whoever stands close in front.</summary>
    private static readonly ArmPose Thrown = new(V(.2f, -.4f, -.18f), V(.4f, -1, -.6f), 50, .9f);

    /// <summary>Frames in which a guard opens before the blow that gets through it.</summary>
    public const int Opening = 5;

    /// <summary>
    /// An arm drawn out of the way: the opening through which a blow lands. A blow from the attacker's left comes at
    /// this fighter's right; any other finds the lead arm out of place.
    /// </summary>
    public static BodyPose Opened(BodyPose guard, DirectionType from = DirectionType.Front) =>
        guard.Arm(from == DirectionType.Left ? Right : Left, new ArmPose(V(.1f, -.3f, -.2f), V(.3f, .2f, -1), 20));

    public static float Force(IntensityType intensity) =>
        intensity switch
        {
            IntensityType.Weak => .75f,
            IntensityType.Middle => 1,
            _ => 1.2f,
        };

    public static BodyPose Struck(PositionType at, DirectionType from, float force)
    {
        // A blow from the attacker's right lands on this fighter's left, and drives it to its own right.
        var aside =
            from == DirectionType.Right ? 1
            : from == DirectionType.Left ? -1
            : 0;
        var full = (at, from) switch
        {
            (Top, DirectionType.Front) => Guard.Shift(z: -.1f).Turn(34, 22).Lean(-20).Look(4, -42).Arms(Thrown),
            (Top, DirectionType.Upper) => Guard
                .Shift(y: .07f, z: -.16f)
                .Turn(30, 18)
                .Lean(-27)
                .Look(0, -62)
                .Arms(Thrown)
                .Pivot(Left, 15, 30),
            (Top, DirectionType.Bottom) => Guard
                .Shift(y: -.24f, z: -.18f)
                .Turn(32, 20)
                .Lean(16)
                .Look(8, 62)
                .Arms(Thrown),
            (Top, _) => Guard
                .Shift(aside * .06f, -.02f, -.07f)
                .Turn(40 + aside * 14, 30 + aside * 36)
                .Lean(-12, -aside * 16)
                .Look(12 + aside * 68, -16, -aside * 26)
                .Arms(Thrown),
            (Mid, _) => Guard
                .Shift(aside * .1f, from == DirectionType.Upper ? .06f : -.05f, -.3f)
                .Turn(30, 16 - aside * 14)
                .Lean(30, aside * 18)
                .Look(4, 36, aside * 12)
                .Arms(ArmPose.Clutching),
            _ => Guard
                .Shift(aside * .08f, -.1f, -.14f)
                .Turn(42 + aside * 16, 26)
                .Lean(24, aside * 14)
                .Look(6, 28)
                .Pivot(Left, 15 + aside * 40, 34)
                .Arms(ArmPose.SweptBack, ArmPose.AtChest),
        };
        return Guard.Towards(full, force);
    }

    /// <summary>Arms up to cover a height, where the body stands.</summary>
    public static BodyPose Covering(PositionType at) =>
        at switch
        {
            Top => Guard.Shift(y: -.03f, z: -.02f).Turn(32, 16).Lean(10).Look(6, 20).Arms(ArmPose.Covering),
            Mid => Guard
                .Shift(y: -.09f, z: -.04f)
                .Turn(34, 14)
                .Lean(20)
                .Look(6, 14)
                .Arms(new ArmPose(V(-.15f, -.08f, .25f), V(-.1f, -1, .3f), -40)),
            _ => Guard
                .Shift(y: .05f, z: -.16f)
                .Turn(26, 22)
                .Lean(6)
                .Arms(ArmPose.AtChin)
                .Lift(Left, V(-.12f, .5f, .14f), V(-.3f, .4f, 1), 20),
        };

    public static BodyPose Evading(Evasion how) =>
        how switch
        {
            Evasion.Slip => Guard.Shift(.14f, -.13f, -.12f).Turn(50, 58).Lean(-10, -32, head: .7f).Arms(ArmPose.AtChin),
            // Down and back under a round blow, so that one that comes down as it follows through passes over.
            Evasion.Duck => Guard.Shift(y: -.33f, z: -.26f).Turn(36, 24).Lean(36).Arms(ArmPose.AtChin),
            Evasion.Sway => Guard
                .Shift(y: -.05f, z: -.2f)
                .Turn(52, 56)
                .Lean(-28)
                .Arms(ArmPose.Clutching with { Open = 0 }, ArmPose.AtChin),
            Evasion.Retreat => Guard.Shift(z: -.08f).Lean(18).Moved(V(0, 0, -.36f)).Arms(ArmPose.AtChest),
            _ => Guard.Shift(y: .05f, z: -.24f).Lean(14).Lift(Left, V(-.14f, .42f, -.22f), V(0, 0, 1)),
        };

    /// <summary>
    /// Thrown off the feet by a blow, from wherever the sequence stands, and the way that the blow drives: straight back
    /// from the front, spun round and thrown aside from either side, lifted high from below, and kept low and short from
    /// above. Every fall comes to rest lying at the same place.
    /// </summary>
    public static KeySequence Fall(this KeySequence keys, PositionType at, DirectionType from, float height = 0)
    {
        const FaceMood hurt = FaceMood.Hurt;
        var z = keys.Last.Root.Z;
        var struck = Struck(at, from, 1.25f);

        // As in the flinch, a blow from the attacker's right drives this fighter to its own right.
        var aside =
            from == DirectionType.Right ? 1
            : from == DirectionType.Left ? -1
            : 0;
        var (spin, roll, drift) = (aside * 70f, aside * 34f, aside * .24f);
        var (lift, reach) = from switch
        {
            DirectionType.Upper => (.3f, 1.1f),
            DirectionType.Bottom => (-.14f, .6f),
            _ => (0f, 1f),
        };
        BodyPose Flying(float y, float pitch, float share) =>
            (struck with { Hips = V(0, y, 0) })
                .Turn(struck.HipTurn.Yaw * .3f + spin * share, struck.ChestTurn.Yaw * .3f + spin * share * 1.2f)
                .Lean(pitch, roll * share, hips: at == Mid ? 1.25f : .9f, head: at == Mid ? .6f : 1.15f)
                .Arms(ArmPose.Flung)
                .Moved(V(drift * share, 0, 0));
        var flat = Lying
            .Lean(-86, hips: 1.2f)
            .Look(0, -72)
            .Arms(ArmPose.Spread)
            .Shift(y: .03f)
            .Tuck(Left, .75f, .3f)
            .Tuck(Right, .62f, .22f);
        return keys.To(4, struck.Travelled(z), Pace.Jolt, hurt)
            .To(
                9 + (int)(MathF.Max(height + lift, 0) * 16),
                Flying(1.02f + height + lift, -48, .6f)
                    .Tuck(Left, .8f, .12f)
                    .Tuck(Right, .66f, -.1f)
                    .Travelled(z - .5f * reach),
                mood: hurt
            )
            .To(
                8 + (int)(MathF.Max(height + lift, 0) * 12),
                Flying(.66f + (height + lift) * .4f, -76, 1)
                    .Tuck(Left, .78f, .25f)
                    .Tuck(Right, .7f, .1f)
                    .Travelled(z - .88f * reach),
                mood: hurt
            )
            .To(
                6,
                flat.Moved(V(drift * .6f, 0, 0)).Lean(-86, roll * .5f, hips: 1.2f).Travelled(z - 1.08f),
                Pace.Snap,
                hurt
            )
            .Sound(MoveSound.Fall)
            .To(6, flat.Moved(V(drift * .3f, .08f, 0)).Travelled(z - 1.19f), Pace.Jolt, hurt)
            .To(9, Lying.Travelled(z - FallLength), Pace.Snap, hurt);
    }

    /// <summary>From lying to the guard; a haste of 1 is unhurried.</summary>
    public static KeySequence Rise(this KeySequence keys, float haste = 1)
    {
        var (x, z) = (keys.Last.Root.X, keys.Last.Root.Z);
        var sitting = Lying
            .Shift(y: .02f)
            .Turn(8, 22)
            .Lean(-22, hips: 2.3f)
            .Look(8, 14)
            .Arm(Left, ArmPose.Clutching)
            .Reach(Right, V(.34f, .07f, -.26f), V(.5f, 0, -1), 80, 1, 60)
            .Plant(Left, -.11f, .62f, 10)
            .Lift(Right, V(.08f, .12f, .42f), V(1, .5f, .2f), 20);
        // The left foot stays where the sitting fighter put it down until the fighter stands.
        var kneeling = (Guard with { Hips = V(.03f, .5f, .16f) })
            .Turn(28, 22)
            .Lean(36)
            .Look(8, 20)
            .Pivot(Right, 30, 58)
            .Reach(Left, V(-.14f, .66f, .56f), V(-1, 0, 0), 70, .7f, 30)
            .Arm(Right, new ArmPose(V(.12f, -.42f, .28f), V(1, 0, -1), 60))
            .Leg(Left, sitting.LeftLeg);
        // The right foot is drawn in under the body clear of the floor, rather than dragged there.
        var gathering = kneeling
            .Towards(sitting, .5f)
            .Lift(Right, V(.16f, .22f, .04f), V(1, .5f, .2f), 20)
            .Leg(Left, sitting.LeftLeg);
        int Frames(int unhurried) => (int)(unhurried / haste);
        // However quick the rise, the foot that is set down for it takes its time to land where it stays.
        return keys.To(Math.Max(Frames(18), 14), sitting.Travelled(z, x), mood: FaceMood.Hurt)
            .To(Frames(10), gathering.Travelled(z, x))
            .To(Frames(10), kneeling.Travelled(z, x))
            .Hold(Frames(6))
            .To(Frames(20), Guard.Shift(y: .02f).Travelled(z, x))
            .To(Frames(8), Guard.Travelled(z, x));
    }
}

/// <summary>The ways out of a blow's path.</summary>
public enum Evasion
{
    Slip,
    Duck,
    Sway,
    Retreat,
    Withdraw,
}
