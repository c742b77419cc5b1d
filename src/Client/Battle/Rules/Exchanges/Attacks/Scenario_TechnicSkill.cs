namespace Fivefold.Client.Battle.Rules.Exchanges.Attacks;

/// <summary>A technic skill: a filmed pair of clips in the middle of the ring, which cannot be guarded.</summary>
public sealed class Scenario_TechnicSkill() : Scenario_Skill(ScenarioType.TechnicSkill)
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
