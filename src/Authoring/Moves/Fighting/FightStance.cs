/*
 * Defines the fighting styles as guard poses with settings for their idle motion, and turns a
 * stance into two clips. The styles are reshaped from Neutral, and static fields are set from top
 * to bottom, so Neutral has to stay above them and All below them. Taken leads from Standing into
 * Guard, and Held moves around Guard and equals it at t = 0, so the one clip runs on into the
 * other. Punches and kicks also build on Guard, and punches read Reserve and Corkscrew as well.
 */
using static System.MathF;
using static Fivefold.Authoring.Fighters.Anatomy.BodySide;
using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Moves.Fighting;

/// <summary>How a style stands. All put their feet in the same places, so that shared clips join any of them.</summary>
/// <param name="Prefix">What the style's clips begin with.</param>
/// <param name="MotionId">The id of the motion that takes the stance; the one that holds it has the next.</param>
public sealed record FightStance(string Prefix, int MotionId, BodyPose Guard)
{
    /// <summary>The distance between two fighters that every move is made for.</summary>
    public const float Range = 1.2f;

    /// <summary>
    /// The feet stand level at z = .12, the left at negative x. The guards put the left foot
    /// forward, at z = .42 against -.25 for the right, so both feet travel when a stance is taken.
    /// </summary>
    public static readonly BodyPose Standing = new BodyPose { Hips = V(0, .992f, 0) }
        .Arms(ArmPose.Hanging)
        .Plant(Left, -.16f, .12f, -10)
        .Plant(Right, .16f, .12f, 10);

    /// <summary>The guard of no style in particular, which the shared reactions start from.</summary>
    public static readonly BodyPose Neutral = new BodyPose { Hips = V(0, .9f, 0) }
        .Turn(42, 36)
        .Lean(8)
        .Plant(Left, -.11f, .42f, 15)
        .Plant(Right, .22f, -.25f, 62, 10)
        .Reach(Left, V(-.14f, 1.38f, .24f), V(-.3f, -1, 0), 10)
        .Arm(Right, ArmPose.AtChest);

    /// <summary>
    /// Turn, Lean and Pivot replace what Neutral set, while Shift adds to it: the hips end at .9 +
    /// .05 = .95, but the yaws are 62 and 56. No foot is planted anew, which keeps the footing that
    /// shared clips rely on.
    /// </summary>
    public static readonly FightStance Taekwondo = new(
        "tkd",
        101,
        Neutral
            .Shift(y: .05f)
            .Turn(62, 56)
            .Lean(-2)
            .Pivot(Left, 38, 16)
            .Pivot(Right, 82, 22)
            .Reach(Left, V(-.08f, 1.1f, .46f), V(-.6f, -.6f, 0), 30)
            .Arm(Right, ArmPose.AtChest)
    )
    {
        // Held lowers the hips by up to twice Bounce, here .056, and does so four times in a loop.
        Bounce = .028f,
        Bounces = 4,
        Reserve = ArmPose.AtChest,
    };

    public static readonly FightStance JeetKuneDo = new(
        "jkd",
        111,
        Neutral
            .Shift(y: -.01f, z: -.04f)
            .Turn(58, 60)
            .Lean(-3)
            .Pivot(Left, 28)
            .Pivot(Right, 78, 26)
            .Reach(Left, V(-.07f, 1.25f, .46f), V(-.2f, -1, 0), -15, .85f)
            .Arm(Right, ArmPose.AtChin with { Wrist = V(-.14f, -.06f, .24f), Open = .8f })
    )
    {
        // With a Corkscrew of 5 the fist of a straight punch hardly turns over; the other styles
        // keep the default of 85.
        Bounce = .014f,
        Bounces = 3,
        Sway = .035f,
        Corkscrew = 5,
        Reserve = ArmPose.AtChin.Opened,
    };

    public static readonly FightStance Boxing = new(
        "box",
        121,
        Neutral
            .Shift(y: -.005f)
            .Turn(36, 28)
            .Lean(18)
            .Look(4, 10)
            .Pivot(Right, 45, 28)
            .Reach(Left, V(-.13f, 1.36f, .43f), V(-.1f, -1, 0))
            .Arm(Right, ArmPose.AtChin)
    )
    {
        // Weave feeds both the sideways shift and the chest's third angle in Held: 5 moves the
        // hips by up to 5 * .004 = .02 while the chest tips by up to 5.
        Bounce = .016f,
        Bounces = 4,
        Weave = 5,
    };

    public static readonly FightStance Karate = new(
        "kar",
        131,
        Neutral
            .Shift(y: -.08f, z: .02f)
            .Turn(38, 38)
            .Lean(1)
            .Pivot(Left, 5)
            .Pivot(Right, 55)
            .Reach(Left, V(-.08f, 1.17f, .52f), V(-.2f, -1, 0), 20)
            .Arm(Right, ArmPose.AtHip)
    )
    {
        Bounce = .008f,
        Bounces = 1,
        Reserve = ArmPose.AtHip,
    };

    public static readonly FightStance Kickboxing = new(
        "kick",
        141,
        Neutral
            .Shift(y: .045f, z: -.06f)
            .Turn(28, 24)
            .Lean(6)
            .Look(4, 9)
            .Pivot(Left, 5, 30)
            .Pivot(Right, 52)
            .Reach(Left, V(-.17f, 1.5f, .36f), V(-.35f, -1, .3f), 35)
            .Reach(Right, V(.24f, 1.39f, .17f), V(.5f, -1, .2f), 35)
    )
    {
        Bounce = .01f,
        Bounces = 2,
        Sway = .04f,
    };

    public static readonly FightStance[] All = [Taekwondo, JeetKuneDo, Boxing, Karate, Kickboxing];

    /// <summary>For the moves that belong to every style.</summary>
    public static readonly FightStance Common = new("common", 0, Neutral) { Bounce = .012f, Bounces = 2 };

    /// <summary>Where one hand waits while the other strikes.</summary>
    public ArmPose Reserve { get; init; } = ArmPose.AtChin;

    /// <summary>How far a straight punch turns the fist over.</summary>
    public float Corkscrew { get; init; } = 85;

    public string TakenName => $"{Prefix}_stance_pre";
    public string HeldName => $"{Prefix}_stance_loop";

    private float Bounce { get; init; }
    /// <summary>
    /// A whole number, so that the cosine in Held ends a loop where it began; a fraction would make
    /// the clip jump at the seam.
    /// </summary>
    private int Bounces { get; init; }
    private float Sway { get; init; }
    private float Weave { get; init; }

    /// <summary>The stance, breathing.</summary>
    public Take Held() =>
        KeySequence
            .Traced(
                120,
                t =>
                {
                    // Over a loop breath swings once between -1 and 1, and dip goes from 0 to 1
                    // and back once for each bounce. With four bounces, dip first reaches 1 at t =
                    // 1/8.
                    var (breath, dip) = (Sin(t * Tau), (1 - Cos(t * Tau * Bounces)) / 2);
                    // The bounce only sinks below the guard and never rises above it, so the legs
                    // need not stretch further than they do in Guard.
                    var pose = Guard.Shift(
                        x: -breath * Weave * .004f,
                        y: -2 * Bounce * dip,
                        z: Sway * Sin(t * Tau * 2)
                    );
                    // Yaw and pitch are added to those of the guard, but the third angle is
                    // replaced, so a value that a guard set there would be lost.
                    pose.ChestTurn = new BodyTurn(
                        pose.ChestTurn.Yaw + 2.5f * breath,
                        pose.ChestTurn.Pitch + 1.5f * dip,
                        Weave * breath
                    );
                    pose.LeftArm.Wrist += V(0, .014f * Sin(t * Tau * Bounces), .016f * Sin(t * Tau * 2));
                    pose.RightArm.Wrist += V(0, .01f * Sin(t * Tau * Bounces), -.008f * breath);
                    // The heels come down as the hips sink: at the bottom of a dip the left keeps
                    // 30% of its lift and the right 50%, so a heel of 10 falls to 3 or to 5.
                    pose.LeftLeg.Heel *= 1 - .7f * dip;
                    pose.RightLeg.Heel *= 1 - .5f * dip;
                    return pose;
                }
            )
            .Finish(HeldName, loop: true);

    /// <summary>From standing into the stance.</summary>
    public Take Taken() =>
        new KeySequence(Standing)
            .To(10, Standing.Shift(y: -.05f).Arms(ArmPose.AtChest))
            .To(14, Guard.Shift(y: -.05f))
            .To(10, Guard)
            .Finish(TakenName);
}
