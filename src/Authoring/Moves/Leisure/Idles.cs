/*
 * Builds the takes of a fighter who has no opponent, and All gathers them for the move catalogue.
 * A single pose becomes a loop through Breathing, which lays sine waves over it, while stretching,
 * drills and cheering are keyed step by step on a KeySequence. A looping take jumps at the seam
 * unless it ends as it began, so the waves run whole cycles and the stretch and the cheer return
 * to their first pose.
 */
using static System.MathF;
using static Fivefold.Authoring.Fighters.Anatomy.BodySide;
using static Fivefold.Authoring.Modeling.Shaping;
using static Fivefold.Protocol.Enums.PositionType;

namespace Fivefold.Authoring.Moves.Leisure;

/// <summary>What fighters do outside a battle.</summary>
public static class Idles
{
    /// <summary>
    /// Each hand reaches across the middle to the other side, at slightly different heights and
    /// depths (1.27 and .2 against 1.22 and .22), so the forearms cross without sharing one place.
    /// </summary>
    public static readonly BodyPose ArmsFolded = FightStance
        .Standing.Lean(-3)
        .Reach(Left, V(.08f, 1.27f, .2f), V(-1, -.8f, .5f), 20, .6f)
        .Reach(Right, V(-.07f, 1.22f, .22f), V(1, -.8f, .5f), 20, .6f);

    /// <summary>
    /// Static fields are set in the order they are written, so the pose above cannot start from
    /// this one, which would still be unset there; it reads FightStance.Standing directly.
    /// </summary>
    private static readonly BodyPose Standing = FightStance.Standing;

    public static IEnumerable<Take> All() =>
        [
            Breathing("idle_stand", Standing),
            FightStance.Common.Held() with
            {
                Name = "idle_ready",
            },
            Breathing("idle_arms_folded", ArmsFolded),
            Breathing(
                "t_sabu_bet_sabu001",
                Standing
                    .Arm(Left, new ArmPose(V(-.1f, -.4f, -.17f), V(1, 0, -.2f), 80, .5f))
                    .Reach(Right, V(.07f, 1.38f, .22f), V(.5f, -1, 0), -40, .5f)
            ),
            Breathing("idle_meditate", Seated()),
            Breathing("versus_pose_1", FightStance.JeetKuneDo.Guard.Turn(45, 40)),
            Breathing("versus_pose_2", FightStance.Karate.Guard),
            Stretch(),
            Drill(
                "idle_shadowbox",
                FightStance.Boxing,
                [Punches.Jab, Punches.Jab, Punches.Cross],
                [Punches.Hook(Left), Punches.Uppercut(Right)]
            ),
            Drill(
                "idle_kicks",
                FightStance.Taekwondo,
                [Kicks.Roundhouse(Left)],
                [Kicks.SideKick(), Kicks.SpinningHook]
            ),
            Drill(
                "idle_form",
                FightStance.Karate,
                [Punches.Straight(Right, Mid)],
                [Punches.Backhand(open: true)],
                [Kicks.FrontKick(Right), Punches.Straight(Left, Mid, palm: true)]
            ),
            Cheer(),
            Gestures.Exhausted("idle_tired"),
            Gestures.Victory(),
            Gestures.Defeat(),
            Gestures.Bow(),
            .. Drills.All(),
        ];

    public static Take Breathing(string name, BodyPose pose) =>
        KeySequence
            .Traced(
                200,
                t =>
                {
                    // As t runs from 0 to 1 the breath completes two cycles and the sway one, so
                    // both end where they began. At t = .125 the breath peaks at 1; at t = .25 it
                    // is back at 0 and the sway peaks. Keep the multipliers of Tau whole, or the
                    // loop will jump.
                    var (breath, sway) = (Sin(t * Tau * 2), Sin(t * Tau));
                    // The height offset runs from -.007 to -.001, so breathing never lifts the
                    // body above the given pose.
                    var living = pose.Shift(x: .008f * sway, y: -.004f + .003f * breath);
                    living.ChestTurn.Pitch -= 1.3f * breath;
                    living.HeadTurn.Yaw += 4 * sway;
                    living.HeadTurn.Pitch -= breath;
                    return living;
                }
            )
            .Finish(name, loop: true);

    /// <summary>
    /// The feet land on the opposite sides from the hands, the left at depth .36 and the right at
    /// .23, so the shins cross one before the other.
    /// </summary>
    private static BodyPose Seated() =>
        (Standing with { Hips = V(0, .17f, 0) })
            .Lean(3)
            .Look(0, 10)
            .Lift(Left, V(.1f, .1f, .36f), V(-1, .2f, .5f), 45)
            .Lift(Right, V(-.1f, .1f, .23f), V(1, .2f, .6f), 45)
            .Reach(Left, V(-.33f, .27f, .22f), V(-1, 0, -.6f), -70, .7f)
            .Reach(Right, V(.33f, .27f, .22f), V(1, 0, -.6f), -70, .7f);

    private static Take Stretch()
    {
        var astride = Standing.Plant(Left, -.42f, .12f, -25).Plant(Right, .42f, .12f, 25).Arms(ArmPose.Akimbo);
        var keys = new KeySequence(astride);
        // The result of To is dropped, so this relies on the sequence growing in place. Each pass
        // returns to the astride pose, which lets the sides follow one another and the loop close.
        foreach (var side in BodySides.Both)
            keys.To(
                    34,
                    astride
                        .Shift(x: (int)side * .07f)
                        .Lean(0, (int)side * 30, hips: .3f, head: 1.2f)
                        .Arm(side, new ArmPose(V(-.12f, .5f, .03f), V(1, .2f, 0), Open: 1))
                )
                .Hold(20)
                .To(26, astride);
        foreach (var side in BodySides.Both)
            keys.To(34, astride.Shift((int)side * .2f, -.33f, -.1f).Lean(28).Arms(ArmPose.AtChest))
                .Hold(18)
                .To(28, astride);
        return keys.Finish("idle_stretch", loop: true);
    }

    /// <summary>Combinations thrown at nobody, with a breath between them.</summary>
    internal static Take Drill(string name, FightStance stance, params Blow[][] combinations)
    {
        const float imagined = 1.05f;
        var striker = new Striker(stance);
        foreach (var combination in combinations)
        {
            striker.Keys.To(18, stance.Guard.Shift(y: -.03f)).To(18, stance.Guard);
            // Throw is evaluated before FollowThrough is entered, so the blow is thrown before it
            // is followed through. Karate holds each blow for 14, other stances for 3.
            foreach (var blow in combination)
                striker.FollowThrough(
                    blow,
                    striker.Throw(blow, SkillMove.SpotOn(FightStance.Neutral, imagined, blow)),
                    hold: stance == FightStance.Karate ? 14 : 3
                );
            striker.Recover();
        }
        return striker.Keys.Hold(10).Finish(name, loop: true);
    }

    private static Take Cheer()
    {
        var drawn = Gestures.Triumphant.Shift(y: -.09f).Lean(8).Arm(Right, ArmPose.AtChin);
        // Starts and ends on the drawn-in pose: 12 up, 20 held and 22 back make 54 in all.
        return new KeySequence(drawn)
            .To(12, Gestures.Triumphant, Pace.Snap, FaceMood.Shout)
            .Hold(20)
            .To(22, drawn)
            .Finish("idle_cheer", loop: true);
    }
}
