/*
 * Builds the poses and clips for what happens around a fight. The static poses start from the two
 * stances in FightStance, and the clip methods vary them and string them into a KeySequence, whose
 * Finish gives the take its name. Frame counts run from the key before, so lengthening one step
 * delays all that follow it in the clip. Conventions gathers six of these clips and pairs each
 * with a camera move, so a change to where a fighter stands or how low he sinks also affects his
 * framing there. Exhausted stands outside that list and computes its pose from a formula instead
 * of keys.
 */
using static System.MathF;
using static Fivefold.Authoring.Fighters.Anatomy.BodySide;
using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Moves.Shared;

/// <summary>Entrances, greetings, victory, defeat and weariness.</summary>
public static class Gestures
{
    /// <summary>Frames for which the loading picture still covers the first entrance.</summary>
    private const int LoadingFade = 40;

    /// <summary>The fighters enter on their marks, two metres either side of the middle.</summary>
    public const float EnteringApart = 4;

    /// <summary>How far apart the battle stands the fighters to greet each other.</summary>
    public const float GreetingApart = 2.4f;

    /// <summary>
    /// The middle of the breath in Exhausted, which swings the lean and look about the 42 and 24
    /// given here and repeats the left hand's reach. Change those numbers in both places.
    /// </summary>
    public static readonly BodyPose Winded = FightStance
        .Neutral.Shift(y: -.05f, z: -.08f)
        .Turn(30, 22)
        .Lean(42)
        .Look(8, 24)
        .Reach(Left, V(-.14f, .68f, .3f), V(-1, .3f, 0), 70, .7f, 30)
        .Arm(Right, new ArmPose(V(.05f, -.42f, .33f), V(.6f, 0, -1), 20, .4f));

    public static readonly BodyPose Triumphant = FightStance
        .Standing.Shift(x: .03f)
        .Turn(10, 6)
        .Lean(-5, 5)
        .Look(10, -10)
        .Plant(Left, -.26f, .16f, -18)
        .Plant(Right, .24f, .1f, 22)
        .Arms(ArmPose.Akimbo, ArmPose.Raised);

    /// <summary>Gathering himself from a guard: arms crossed low, turned away from the foe.</summary>
    public static BodyPose Gathered(BodyPose guard) =>
        guard
            .Shift(y: .04f)
            .Turn(30, 20)
            .Lean(14)
            .Look(6, 26)
            .Arms(
                new ArmPose(V(-.27f, .05f, .22f), V(.4f, -1, .4f), -30),
                new ArmPose(V(-.27f, .03f, .29f), V(.4f, -1, .4f), -30)
            );

    /// <summary>Sunk low from a guard with fists at the hips, the stance that he gathers himself into.</summary>
    public static BodyPose Rooted(BodyPose guard) =>
        guard.Shift(y: -.13f).Turn(34, 26).Lean(-4).Look(8, -4).Arms(ArmPose.AtHip);

    /// <summary>
    /// Static fields are set in the order they are written, so the poses above start from
    /// FightStance itself: Guard and Standing would still be unset there.
    /// </summary>
    private static readonly BodyPose Guard = FightStance.Neutral;
    private static readonly BodyPose Standing = FightStance.Standing;

    /// <summary>
    /// Must stay below Standing, which it reads as it is initialised. The salute and both entrances
    /// share this pose.
    /// </summary>
    private static readonly BodyPose FistInPalm = Standing
        .Reach(Right, V(.12f, 1.3f, .3f), V(1, -.6f, 0), 75)
        .Reach(Left, V(-.06f, 1.26f, .33f), V(-1, -.7f, 0), 10, 1, 50);

    // The verdict of a lost fight is written across the middle of the picture, over the kneeling loser: his head
    // stands above the banner's upper edge, from the picture's foot.
    private const float BelowTheVerdict = .68f;

    /// <summary>What the battle plays before and after the fight, with the way that the camera sees each.</summary>
    public static IEnumerable<(Performance Performance, CameraMove Camera)> Conventions() =>
        [
            (new(EnterPlayer()), new CameraMove((75, 2.1f), (42, 3.1f)) { Height = 1f, Partner = EnteringApart }),
            (new(EnterEnemy()), new CameraMove((35, 2.2f), (65, 3.1f)) { Height = 1f, Partner = EnteringApart }),
            (new(Bow()), new CameraMove((45, 2.7f), (35, 2.8f)) { Height = .95f, Partner = GreetingApart }),
            (new(Salute()), new CameraMove((50, 2.6f), (40, 2.8f)) { Height = .95f, Partner = GreetingApart }),
            (new(Victory()), new CameraMove((30, 3.6f), (70, 3.05f)) { Height = 1.2f }),
            (new(Defeat()), new CameraMove((35, 2), (60, 2.9f)) { Height = .55f, LowestHead = BelowTheVerdict }),
        ];

    /// <summary>
    /// One breath in 56 frames, looped.
    /// </summary>
    public static Take Exhausted(string name) =>
        KeySequence
            .Traced(
                56,
                t =>
                {
                    // A whole sine wave is zero at both ends, so the last pose meets the first
                    // without a jump.
                    var breath = Sin(t * Tau);
                    // At the top of the breath the hips are 1.2 cm up, the lean is 38 and the look
                    // 17; at the bottom they are 1.2 cm down, with 46 and 31. The left hand is
                    // reached again after the body has moved, to the same point as in Winded.
                    return Winded
                        .Shift(y: .012f * breath)
                        .Lean(42 - 4 * breath)
                        .Look(8, 24 - 7 * breath)
                        .Reach(Left, V(-.14f, .68f, .3f), V(-1, .3f, 0), 70, .7f, 30);
                },
                _ => FaceMood.Hurt
            )
            .Finish(name, loop: true);

    public static Take Bow()
    {
        // The hips go back 6 cm as the chest comes forward, to keep his weight over his feet.
        var bowed = Standing
            .Shift(z: -.06f)
            .Lean(38, hips: .6f, head: 1.25f)
            .Arms(ArmPose.Hanging with { Wrist = V(.02f, -.52f, .12f), Open = 1 });
        return new KeySequence(Standing)
            .Hold(12)
            .To(22, bowed)
            .Hold(18)
            .To(22, Standing)
            .Hold(10)
            .Finish("greeting_bow");
    }

    /// <summary>
    /// Ends held in the last pose and does not come back to guard.
    /// </summary>
    public static Take Victory()
    {
        // Taken from Triumphant so that the feet are already where the cheer needs them: the hips
        // then rise 14 cm, from .12 below to .02 above, without a step.
        var clenched = Triumphant.Shift(y: -.12f).Lean(20).Look(0, 25).Arms(ArmPose.AtHip, ArmPose.AtChin);
        return new KeySequence(Guard)
            .To(22, clenched)
            .Hold(10)
            .To(9, Triumphant.Shift(y: .02f), Pace.Snap, FaceMood.Shout)
            .Hold(44)
            .To(14, Triumphant.Arm(Right, new ArmPose(V(.2f, .26f, .14f), V(1, -.8f, 0), -30)))
            .Hold(40)
            .Finish("result_win");
    }

    /// <summary>
    /// Begins already on his knees and ends sunk down. Conventions frames this clip by the height
    /// of his head, so a change to these poses should be checked against BelowTheVerdict.
    /// </summary>
    public static Take Defeat()
    {
        const FaceMood hurt = FaceMood.Hurt;
        // The hips are set outright to half a metre up, not shifted from the guard's height. The
        // two poses below vary this one, so a change here carries into the whole clip.
        var kneeling = (Guard with { Hips = V(.03f, .5f, -.04f) })
            .Turn(22, 12)
            .Lean(46)
            .Look(0, 62)
            .Pivot(Right, 25, 60)
            .Reach(Left, V(-.1f, .62f, .42f), V(-1, -.3f, -.3f), 60, .4f);
        var raised = kneeling.Turn(22, 28).Lean(36).Look(0, 40).Arm(Right, ArmPose.AtChest);
        var down = kneeling
            .Shift(y: -.03f)
            .Turn(14, -12)
            .Lean(68, -10, hips: .7f)
            .Look(0, 75)
            .Reach(Right, V(.26f, .13f, .42f), V(1, 0, -1), 40);
        // He tries to rise by frame 46, drops with a shout by frame 54, and sinks further until
        // frame 116.
        return new KeySequence(kneeling.Arm(Right, ArmPose.Clutching), hurt)
            .Hold(20)
            .To(26, raised, mood: hurt)
            .To(8, down, Pace.Snap, FaceMood.Shout)
            .Hold(22)
            .To(40, down.Look(8, 85), mood: hurt)
            .Hold(20)
            .Finish("result_lose");
    }

    /// <summary>
    /// Starts standing but ends in guard, unlike the bow, which returns to standing.
    /// </summary>
    private static Take Salute() =>
        new KeySequence(Standing)
            .To(14, Standing.Arms(ArmPose.Spread, ArmPose.AtHip))
            .To(10, FistInPalm, Pace.Snap)
            .Hold(8)
            .To(14, FistInPalm.Lean(14, head: 1.3f))
            .Hold(14)
            .To(20, Guard)
            .Hold(10)
            .Finish("greeting_salute");

    private static Take EnterPlayer()
    {
        var wide = Guard
            .Shift(y: -.12f, z: -.08f)
            .Turn(55, 60)
            .Lean(0)
            .Arms(new ArmPose(V(.4f, -.02f, .3f), V(0, -1, 0), 20, 1, 50), ArmPose.Covering);
        // Nothing moves for the first 40 frames, while the loading picture covers him; the shout
        // is reached at frame 100 and the guard at 130.
        return new KeySequence(Standing.Look(0, 18))
            .Hold(LoadingFade)
            .To(16, Standing.Arms(ArmPose.AtChest))
            .To(8, FistInPalm, Pace.Snap)
            .Hold(18)
            .To(18, wide, mood: FaceMood.Shout)
            .Hold(16)
            .To(14, Guard)
            .Hold(14)
            .Finish("enter_player");
    }

    /// <summary>
    /// Moves from its first frame, with no wait for the loading picture, so its opening would be
    /// hidden if it were the first entrance played.
    /// </summary>
    private static Take EnterEnemy()
    {
        var pointing = Guard
            .Shift(y: .07f)
            .Turn(45, 55)
            .Lean(-5)
            .Look(10, -6)
            .Arm(Right, ArmPose.Akimbo)
            .Thrust(Left, -.05f, 1.45f, .55f, V(-.4f, -1, 0), 80);
        // The head tips 20 degrees to one side and then the other before he points, at frame 54.
        return new KeySequence(Standing.Arms(ArmPose.Akimbo))
            .To(14, FistInPalm.Look(0, 0, 20))
            .To(14, FistInPalm.Look(0, 0, -20))
            .To(14, Standing.Arms(ArmPose.AtChin, ArmPose.Akimbo))
            .To(12, pointing, Pace.Snap, FaceMood.Shout)
            .Hold(22)
            .To(16, Guard)
            .Hold(12)
            .Finish("enter_enemy");
    }
}
