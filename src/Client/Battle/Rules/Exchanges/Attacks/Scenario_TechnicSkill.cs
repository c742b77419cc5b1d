namespace Fivefold.Client.Battle.Rules.Exchanges.Attacks;

/// <summary>A technic skill: a filmed pair of clips in the middle of the ring, which cannot be guarded.</summary>
/// <param name="skill">The skill to use; without one the owner's random technic skill.</param>
/// <param name="forceGDH">The result that a script forces on every strike, if any.</param>
public sealed class Scenario_TechnicSkill(BaseSkill? skill = null, GDHType forceGDH = GDHType.none)
    : Scenario_Skill(ScenarioType.TechnicSkill, skill, forceGDH)
{
    protected override void assignSkill() => currSkill ??= owner.getRandomSkillOfType(ObjectType2nd.Technic);

    protected override void updateStart()
    {
        BeginTurn();
        BattleClocks.SetScale(1);
        EventManager.instance.clearEventQueue();
        setGdh();
        target.lookTargetNow();
        TakeHold(BattleState.technic);
        AnnounceUse();
        finishStepAfterEventCleared();
    }

    protected override void updatePrev()
    {
        ShowStage();
        finishStep();
    }

    protected override void updateExec()
    {
        Decide();
        if (BattleSystem.Mode is not (GameMode.Showcase or GameMode.StoryMode))
            PostMotion(owner, target, BattleMotionType.tech_ready);
        Messenger.Broadcast(MessengerType.startShowcaseSkill);
        Messenger.Broadcast(MessengerType.OffTalkUI);
        TellPassives(PassiveTiming.OnUseSkill);
        AnnounceExecution();

        forcedMoveCenter(checkDown: true, checkTarget: false);
        PostMove(target, owner, Reach, pace: GE_Move.InstantMoveProperty.Instant);
        if (IsDodged)
        {
            PostMotion(owner, target, BattleMotionType.tech_evade);
            ShowMiss();
        }
        else
        {
            PostSkillAnimation(CharAnimState.TechnicSkill);
        }

        owner.lookTarget();
        owner.target.OrNull()?.lookTarget();
        finishStepAfterEventCleared();
    }

    protected override void updateAfter()
    {
        finishStepAfterEventCleared();
        reorderCamera();
    }

    protected override void OnEnded()
    {
        base.OnEnded();
        EndZoom();
        owner.OrNull()?.lookTarget();
        if (target.Exists() && !target.isFallen)
            SendAllToStance();
    }
}
