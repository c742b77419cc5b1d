/*
 * Prepare takes the board's current skill token; Execute checks its strike index and starts React,
 * which turns the fighters, plays the clip, shakes the camera and may post a slowdown. The queue
 * is answered shortly before the clip ends, or at once when there is nothing to play. The
 * intensity and the last-strike flag live in fields because OnEnded decides from them whether the
 * defender returns to its stance.
 */
namespace Fivefold.Client.Battle.Rules.Events.Motions;

/// <summary>Plays a defender's reaction to one strike: the flinch, the guard or the dodge.</summary>
public sealed class GE_PlayAttackedAnimation() : GameEvent(EventName.playAttackedAnimation)
{
    /// <summary>The end of a reaction's clip that the exchange does not wait for, in seconds.</summary>
    private const float ReactionTail = 0.145f;
    private const float MiddleReactionTail = 0.07f;

    private SkillToken? token;
    private Routine? playAnimCrt;
    private IntensityType currIntensity;
    private bool isLastAttack;

    protected override void Prepare(Battler actor)
    {
        token = board.currSkillToken;
        finishStep();
    }

    protected override void Execute(Battler actor)
    {
        // Both failed checks still answer, since the event would otherwise stay in exec and could
        // hold up newer sequential ones.
        if (token?.skill is not { } useSkill)
        {
            Log.Error("GE_ATTACKED : used skill is null");
            finishStep();
        }
        else if (token.currStrikeIdx >= token.maxStrikeIdx)
        {
            Log.Warning("Wrong strike idx");
            finishStep();
        }
        else
        {
            playAnimCrt = Start(React(actor, token, useSkill, token.currStrikeIdx));
        }
    }

    protected override void OnEnded()
    {
        Stop(playAnimCrt);
        // When the queue ends the event in its done state, this answer changes nothing.
        finishStep();
        // For an event the queue has thrown out, reset has already cleared the owner, so no stance
        // is played.
        if (isLastAttack && currIntensity == IntensityType.Weak && owner.Exists())
            owner.playStanceMotion(0.1f);
    }

    private IEnumerator React(Battler defender, SkillToken use, BaseSkill skill, int strikeIdx)
    {
        var (currGdhType, currPosition, currDirection) = (use.currGdh, use.currPosition, use.currDirection);
        currIntensity = use.currIntensity;
        defender.setState(BattleState.defense);
        defender.toggleAnimator(true);

        // Such a skill's own event is playing the defender's clip already.
        if (skill.hasUniqueDefenseMotion)
        {
            finishStep();
            yield break;
        }

        // Set only past the unique-motion exit above, so such a skill leaves it false and OnEnded
        // plays no stance.
        isLastAttack = skill.isLastAtkIdx(strikeIdx);
        defender.lookTargetNow();
        defender.target.OrNull()?.lookTargetNow();
        if (!skill.isAvailableAtkIdx(strikeIdx))
        {
            Log.Error($"wrong atk idx, skill : {skill.tableId} atkidx : {strikeIdx}/{skill.maxStrikeCount}");
            finishStep();
            yield break;
        }

        // Intensity None plays no clip and skips the combo guard check, yet the slow motion and
        // shake below still run before the empty name ends the routine.
        var clip =
            currIntensity == IntensityType.None
                ? ""
                : PlayReaction(defender, use, currGdhType, currPosition, currDirection);
        if (BattleData.instance.useSlowMotion && isLastAttack && skill.type2 == ObjectType2nd.Active)
            slow(currGdhType, use.condi);
        ShakeCamera(currGdhType, skill.type2);

        if (clip.Length == 0)
        {
            finishStep();
            Log.Warning("defense anim is null" + skill.pProfile?.name);
            yield break;
        }

        var tail = use.currIntensity == IntensityType.Middle ? MiddleReactionTail : ReactionTail;
        // A one-second clip is waited on for 0.855 seconds, or 0.93 at Middle intensity, so newer
        // events can start while its end still plays.
        yield return defender.waitSeconds(AnimatorHelper.getAnimtionLength(defender.modelAnimator, clip) - tail);
        finishStep();
    }

    private string PlayReaction(
        Battler defender,
        SkillToken use,
        GDHType result,
        PositionType position,
        DirectionType direction
    )
    {
        // A local copy, because Group only serves to select the clip; the field keeps the strike's
        // own intensity for OnEnded.
        var intensity = currIntensity;
        if (result == GDHType.guard)
        {
            use.checkComboGuard();
            defender.isContinueGuard = use.continueGuard;
            if (use.continueGuard)
                intensity = IntensityType.Group;
        }

        var group = result switch
        {
            GDHType.guard => CharAnimState.Defense,
            GDHType.dodge => CharAnimState.Evade,
            _ => CharAnimState.Hitted,
        };
        var clip = AnimatorHelper.defenseAnimationName(result, intensity, position, direction);
        if (clip.Length > 0)
            defender.crossFadeAction(group, clip, 0);
        return clip;
    }

    private void slow(GDHType result, ConditionType inflicted)
    {
        var data = BattleData.instance;
        // The arms are tried in order, so a dodge or guard takes its own values even when a fall
        // was inflicted, and the last arm covers every other result.
        var (speed, duration) = result switch
        {
            GDHType.dodge => (data.ASF_EvadeSlowRatio, data.ASF_EvadeSlowDuration),
            GDHType.guard => (data.ASF_GuardSlowRatio, data.ASF_GuardSlowDuration),
            _ when inflicted is ConditionType.DownFallen or ConditionType.UpperFallen => (
                data.ASF_DownSlowRatio,
                data.ASF_DownSlowDuration
            ),
            _ => (data.ASF_HitSlowRatio, data.ASF_HitSlowDuration),
        };
        // A ratio of 0 or less turns slow motion off for that result. Being shared, the event runs
        // beside the sequential ones instead of waiting for the lane.
        if (speed > 0)
            EventManager.instance.postAtFront(owner, target, new GE_Slowdown(speed, duration), EventCategory.shared, 0);
    }

    private static void ShakeCamera(GDHType result, ObjectType2nd kind)
    {
        const MessengerType shake = MessengerType.ShakeCamera;
        // Only hits and guards against Standard or Active skills shake the camera; a dodge matches
        // no case and sends nothing.
        switch (result, kind)
        {
            case (GDHType.hit, ObjectType2nd.Standard):
                Messenger.Broadcast<float, float, float, float>(shake, 1f, 6f, 0f, 0.9f);
                break;
            case (GDHType.hit, ObjectType2nd.Active):
                Messenger.Broadcast<float, float, float, float>(shake, 2.5f, 8f, 0f, 0.9f);
                break;
            case (GDHType.guard, ObjectType2nd.Standard):
                Messenger.Broadcast<float, int, float, float>(shake, 0.6f, 4, 0f, 0.6f);
                break;
            case (GDHType.guard, ObjectType2nd.Active):
                Messenger.Broadcast<int, int, float, float>(shake, 2, 6, 0f, 0.6f);
                break;
        }
    }
}
