/*
 * Builds the takes for battle moments that are not skills, as key sequences for the owner alone or
 * for both fighters. Initialising All runs every builder, and static fields are set in textual
 * order, so Guard and AtEase must stay declared above it. Alone finishes a single sequence, while
 * Paired brings two to one length and adds the opponent's take; Together, Missed and RollAway all
 * end in Paired. Missed and RollAway also run a Striker, whose frame count after its throw sets
 * the timing of the fighter who gets out of the way.
 */
using static Fivefold.Authoring.Fighters.Anatomy.BodySide;
using static Fivefold.Authoring.Modeling.Shaping;
using static Fivefold.Client.Battle.Fighters.Animation.BattleMotionType;

namespace Fivefold.Authoring.Moves.Shared;

/// <summary>Every scripted moment that a battle plays.</summary>
public static class ScriptedMotions
{
    private const FaceMood Hurt = FaceMood.Hurt;
    private const FaceMood Shout = FaceMood.Shout;
    /// <summary>
    /// How far each fighter backs off in BreakOff and comes forward again in SquareUp. Both move,
    /// so SquareUp's pair starts two of these, .9 in all, beyond FightStance.Range and closes to
    /// exactly that range.
    /// </summary>
    private const float Breather = .45f;

    private static readonly BodyPose Guard = FightStance.Neutral;

    private static readonly BodyPose AtEase = Guard
        .Shift(y: .06f, z: -.04f)
        .Turn(30, 22)
        .Lean(0)
        .Arms(ArmPose.Hanging with { Open = .2f });

    public static readonly ScriptedMotion[] All =
    [
        new(tech_ready, Alone(tech_ready, Gathering()))
        {
            Camera = new((72, 2.2f), (38, 3)) { Height = 1.3f },
            EndsInStance = false,
        },
        new(down_ready, Alone(down_ready, Looming()))
        {
            Camera = new((62, 2.3f), (40, 2.9f)) { Height = 1.3f },
            EndsInStance = false,
        },
        new(getup_slow001, Alone(getup_slow001, new KeySequence(Reactions.Lying, Hurt).Hold(6).Rise()))
        {
            Camera = new((20, 2.9f), (50, 3.2f)) { Height = .8f },
            AlsoInCrowds = true,
        },
        new(death_normal, Alone(death_normal, Collapse()))
        {
            Camera = new((18, 3.3f), (-24, 3.9f)) { Height = .95f },
            EndsInStance = false,
            AlsoInCrowds = true,
        },
        new(
            intrusion_hit,
            Alone(intrusion_hit, ReactionTakes.Reel(IntensityType.Middle, PositionType.Top, DirectionType.Front))
        )
        {
            AlsoInCrowds = true,
        },
        new(
            change_side,
            Alone(
                change_side,
                new KeySequence(Guard.Moved(V(-.45f, 0, -.2f))).To(14, Guard.Shift(y: -.06f)).To(6, Guard)
            )
        ),
        new(tech_evade, Missed(tech_evade, Kicks.Roundhouse(Right).Heavy, Evasion.Duck, ownerAttacks: true))
        {
            // The kick is aimed for a target at FightStance.Range, so the near miss only looks
            // right once the fighters have been put at that distance.
            Placed = true,
            AlsoInCrowds = true,
        },
        new(reverse_dodge, Missed(reverse_dodge, Punches.Hook(Left).Heavy, Evasion.Sway, ownerAttacks: false))
        {
            // Here the owner is the one who sways: the hook goes into the opponent's take, and the
            // dodge becomes the lead.
            Placed = true,
            AlsoInCrowds = true,
        },
        new(down_dodge, RollAway()) { Placed = true },
        new(round_conversion_process1, Together(round_conversion_process1, BreakOff)) { EndsInStance = false },
        new(round_conversion_process2, Together(round_conversion_process2, SquareUp, FightStance.Range + 2 * Breather)),
        new(contention_cancel, Together(contention_cancel, _ => Clash())) { Placed = true },
        new(
            stance_stamina_empty_pre,
            Alone(stance_stamina_empty_pre, new KeySequence(Guard).To(24, Gestures.Winded, mood: Hurt).Hold(16))
        ),
        new(
            stamina_empty_action,
            Alone(
                stamina_empty_action,
                new KeySequence(Gestures.Winded, Hurt)
                    .To(22, Gestures.Winded.Towards(Guard, .6f), mood: Hurt)
                    .To(18, Gestures.Winded, mood: Hurt)
                    .Hold(14)
            )
        ),
        new(
            stance_stamina_restore_pre,
            Alone(
                stance_stamina_restore_pre,
                new KeySequence(Gestures.Winded, Hurt)
                    .To(22, AtEase.Lean(-10, head: 2))
                    .To(16, Guard, mood: Shout)
                    .Hold(6)
            )
        ),
    ];

    /// <summary>
    /// Paired adds "_def" to this same name for the opponent's take, so the two names of a pair
    /// differ only in that ending.
    /// </summary>
    private static string Lead(BattleMotionType type) => $"motion_{type}";

    private static Performance Alone(BattleMotionType type, KeySequence keys) => new(keys.Finish(Lead(type)));

    private static Performance Paired(
        BattleMotionType type,
        KeySequence owner,
        KeySequence other,
        float distance = FightStance.Range
    )
    {
        // Both takes are held to one common end, four frames past the longer. With an owner of 30
        // frames and an opponent of 24, the end is 34, so the holds are 4 and 10 and neither
        // fighter stops before the other.
        var end = Math.Max(owner.Frame, other.Frame) + 4;
        return new Performance(
            owner.Hold(end - owner.Frame).Finish(Lead(type)),
            new OpposingTake(other.Hold(end - other.Frame).Finish(Lead(type) + "_def"), distance)
        );
    }

    /// <summary>Both do the same; the keys are told whether they are the owner's, which alone carry tags.</summary>
    private static Performance Together(
        BattleMotionType type,
        Func<bool, KeySequence> keys,
        float distance = FightStance.Range
    ) => Paired(type, keys(true), keys(false), distance);

    private static KeySequence Gathering()
    {
        // The sound is put six frames back from the end of the seven-frame snap, so it starts one
        // frame into the burst instead of after it.
        return new KeySequence(Guard)
            .To(12, Gestures.Gathered(Guard))
            .Hold(6)
            .To(7, Gestures.Rooted(Guard), Pace.Snap, Shout)
            .Sound(MoveSound.Aura, framesAgo: 6)
            .Hold(23);
    }

    private static KeySequence Looming()
    {
        var fistUp = Guard
            .Shift(y: .04f)
            .Turn(30, 42)
            .Lean(10)
            .Look(6, 28)
            .Arms(ArmPose.Flung, new ArmPose(V(.14f, .16f, .1f), V(1, -.6f, -.4f)));
        // The fist goes up in 12 frames, then the body sinks and leans further for 24. No key
        // leads back to Guard, which is why down_ready is entered with EndsInStance off.
        return new KeySequence(Guard)
            .To(12, fistUp, Pace.Jolt, Shout)
            .To(24, fistUp.Shift(y: -.07f).Lean(20).Look(6, 30), mood: Shout);
    }

    private static KeySequence Collapse()
    {
        // Each pose is derived from the one before, so a change to dazed carries into buckled and
        // toppling wherever they do not override it. Toppling sets the hips outright rather than
        // shifting them, so its height does not depend on how far the knees buckled.
        var dazed = AtEase.Lean(-10, 8).Look(14, -26, 14);
        var buckled = dazed.Shift(y: -.32f, z: -.1f).Lean(20, -6).Look(0, 40);
        var toppling = (buckled with { Hips = V(0, .2f, -.5f) })
            .Turn(10, 8)
            .Lean(-38, hips: 1.3f)
            .Look(0, -10)
            .Arms(ArmPose.Flung)
            .Tuck(Left, .42f, .6f)
            .Tuck(Right, .35f, .5f);
        // The body lands at -.6, three tenths of the way towards Crushed, then eases into Lying at
        // -.64, which gives a small slide after the impact. It ends on the floor, so death_normal
        // must not return to the stance.
        return new KeySequence(Guard, Hurt)
            .To(12, dazed, mood: Hurt)
            .To(18, buckled, mood: Hurt)
            .To(12, toppling, Pace.Snap, Hurt)
            .To(9, Reactions.Lying.Towards(Reactions.Crushed, .3f).Travelled(-.6f), Pace.Snap, Hurt)
            .Sound(MoveSound.Fall)
            .To(12, Reactions.Lying.Travelled(-.64f), mood: Hurt)
            .Hold(12);
    }

    private static Performance Missed(BattleMotionType type, Blow blow, Evasion how, bool ownerAttacks)
    {
        // The order matters: the dodger is timed from the frame count as the throw leaves it, so
        // it is built before FollowThrough and Recover add their own frames. If the throw ends at
        // frame 20, the dodger holds for 13 and starts to move seven frames before that.
        var striker = new Striker(FightStance.Common);
        var poses = striker.Throw(blow, SkillMove.SpotOn(Guard, FightStance.Range, blow));
        var dodger = ReactionTakes.Dodge(new KeySequence(Guard).Hold(striker.Keys.Frame - 7), how);
        striker.FollowThrough(blow, poses, hold: 1);
        striker.Recover();
        return ownerAttacks ? Paired(type, striker.Keys, dodger) : Paired(type, dodger, striker.Keys);
    }

    private static Performance RollAway()
    {
        var stamp = Kicks.Stamp(Right).Heavy with { Heading = SkillMove.Astride };
        var striker = new Striker(FightStance.Common) { Berth = Striker.RoundTheFallen };
        // The stamp is aimed at a body lying at FallenDistance, and the same distance goes to
        // Paired below. Change one without the other and the foot comes down in the wrong place.
        var poses = striker.Throw(
            stamp,
            SkillMove.SpotOn(Reactions.Lying, SkillMove.FallenDistance, stamp) with
            {
                Y = .06f,
            }
        );
        var hugging = new ArmPose(V(-.17f, -.1f, .14f), V(0, -1, .3f));
        // The arm on the stamper's side stays on the floor, clear of the leg that comes to stand beside it, until the
        // roll takes it along.
        var roller = new KeySequence(Reactions.Lying)
            .Hold(striker.Keys.Frame - 24)
            .To(8, Reactions.Lying.Arm(Left, hugging));
        // This has to follow the roller's hold, which reads the frame count that the throw
        // reached; the follow-through and recovery would push the roll too late.
        striker.FollowThrough(stamp, poses, hold: 8);
        striker.Recover();

        // The hold ended 24 frames before the end of the throw. Folding the arm takes 8 and these
        // two steps 14, so the body is already .6 aside two frames before the throw is complete.
        for (var third = 1; third <= 2; third++)
        {
            // The turn is keyed in thirds, -120 and -240, with the plain Lying pose standing for
            // -360 at the end. A full turn keyed only at its two ends would begin and finish in
            // the same pose and show no roll.
            var yaw = -120 * third;
            var rolling = Reactions
                .Lying.Shift(y: .14f)
                .Turn(yaw, yaw, yaw)
                .Arms(hugging)
                .Tuck(Left, .86f, 0, .08f)
                .Tuck(Right, .86f, 0, .08f);
            roller.To(7, rolling.Travelled(0, -.3f * third));
        }
        roller.To(8, Reactions.Lying.Arms(hugging).Travelled(0, -.9f)).Rise(haste: 1.8f);
        return Paired(down_dodge, roller, striker.Keys, SkillMove.FallenDistance);
    }

    private static KeySequence BreakOff(bool owner)
    {
        var back = AtEase.Travelled(-Breather);
        var keys = new KeySequence(Guard)
            .To(6, Guard.Shift(y: -.05f))
            .To(14, Guard.Travelled(-Breather))
            .To(18, back.Lean(-7, head: 2).Arms(ArmPose.Akimbo));
        // The tag goes in after 6 + 14 + 18 = 38 frames, between leaning back and leaning forward.
        // The sequence is changed in place, so the result can be dropped, and both fighters still
        // get 68 frames of keys.
        if (owner)
            keys.Tag(TagEventCategory.healStamina);
        return keys.To(18, back.Lean(8, head: 1.5f).Arms(ArmPose.Akimbo)).To(12, back);
    }

    private static KeySequence SquareUp(bool owner)
    {
        // It opens in AtEase, the pose in which BreakOff ends, so the second half of the round
        // change picks up where the first left the fighters.
        var keys = new KeySequence(AtEase).To(12, Guard.Shift(y: -.06f).Arms(ArmPose.AtChin));
        if (owner)
            keys.Tag(TagEventCategory.toggleNavigator);
        return keys.To(14, Guard.Travelled(Breather)).Hold(4);
    }

    private static KeySequence Clash()
    {
        var pressing = Reactions.Covering(PositionType.Top).Shift(z: .2f);
        // Both fighters play these keys and each gives way by .4, so a pair placed at
        // FightStance.Range ends .8 further apart. There is no tag to add, which is why the caller
        // ignores the owner flag.
        return new KeySequence(Guard)
            .To(8, pressing, Pace.Snap, Shout)
            .Hold(20)
            .To(14, Guard.Lean(-6).Travelled(-.4f), Pace.Jolt)
            .To(10, Guard.Travelled(-.4f));
    }
}
