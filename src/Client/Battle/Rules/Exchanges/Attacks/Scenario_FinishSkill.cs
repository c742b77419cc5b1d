namespace Fivefold.Client.Battle.Rules.Exchanges.Attacks;

/// <summary>A finishing skill, which can be neither guarded nor dodged.</summary>
public sealed class Scenario_FinishSkill() : Scenario_Skill(ScenarioType.FinishSkill)
{
    protected override void assignSkill()
    {
        currSkill ??= owner.getRandomSkillOfType(ObjectType2nd.Finish);
        setGdh();
    }

    protected override void updateStart()
    {
        BeginTurn();
        EventManager.instance.clearEventQueue();
        TakeHold(BattleState.finishSkill);
        finishStep();
    }

    protected override void updateExec()
    {
        Decide();
        AnnounceUse();
        forcedMoveCenter(checkDown: true, checkTarget: false);
        PostSkillAnimation(CharAnimState.Finish);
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
        SendAllToStance();
    }
}
