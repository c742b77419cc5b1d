namespace Fivefold.Client.Battle.Rules.Exchanges.Attacks;

/// <summary>A finishing skill, which can be neither guarded nor dodged.</summary>
/// <param name="skill">The skill to use; without one the owner's random finish skill.</param>
public sealed class Scenario_FinishSkill(BaseSkill? skill = null) : Scenario_Skill(ScenarioType.FinishSkill, skill)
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
