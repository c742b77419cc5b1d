/*
 * Spends the owner's turn on a panting clip: the move is posted first, then both gauges heal and
 * the clip follows, and the battle UI returns afterwards.
 */
namespace Fivefold.Client.Battle.Rules.Exchanges.Moments;

/// <summary>An exhausted fighter spends its turn panting.</summary>
public sealed class Scenario_StaminaEmptyAction() : BaseScenario(ScenarioType.StaminaEmptyAction)
{
    private const float BreathingRoom = 2.5f;

    protected override void updatePrev()
    {
        PostMove(owner, target, BreathingRoom, GE_Move.MoveReverseProperty.Disable);
        // Does not wait for the move; the wait in updateExec is the first to cover it.
        finishStep();
    }

    protected override void updateExec()
    {
        // Healed by hand, because the turn-end heal in Scenario_Skill is not inherited here.
        owner.staminaGauge.healOnTurnFinished();
        target.staminaGauge.healOnTurnFinished();
        PostMotion(owner, target, BattleMotionType.stamina_empty_action, Untimed);
        finishStepAfterEventCleared();
    }

    protected override void updateAfter()
    {
        finishStep();
        Messenger.Broadcast(BattleMessengerType.ShowBattleUI);
    }

    protected override void OnEnded()
    {
        owner.playStanceMotion(0);
        SendAllToStance();
        LogResult(BattleLogType.ActionResultType.StaminaEmpty);
    }
}
