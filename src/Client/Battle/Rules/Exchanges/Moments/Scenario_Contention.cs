/*
 * Runs a clash in steps: the turn opens, both fighters take their states, then the decision is
 * made and the cancel clip posted.
 */
namespace Fivefold.Client.Battle.Rules.Exchanges.Moments;

/// <summary>Both fighters clash and break off.</summary>
public sealed class Scenario_Contention() : Scenario_Skill(ScenarioType.Contention)
{
    protected override void updateStart()
    {
        BeginTurn();
        ShowStage();
        finishStep();
    }

    protected override void updatePrev()
    {
        owner.setState(BattleState.contention);
        owner.target.OrNull()?.setState(BattleState.defense);
        finishStep();
    }

    protected override void updateExec()
    {
        Decide();
        forcedMoveCenter(checkDown: true, checkTarget: false);
        PostMotion(owner, target, BattleMotionType.contention_cancel);
        finishStepAfterEventCleared();
    }

    protected override void OnEnded()
    {
        // The base tells the passives and logs the result, but heals no stamina while currSkill is
        // null, as it starts here.
        base.OnEnded();
        SendAllToStance();
    }
}
