/*
 * Turns the owner to its target, plays the getup clip, then shows the battle UI and puts the owner
 * back in its stance.
 */
namespace Fivefold.Client.Battle.Rules.Exchanges.Moments;

/// <summary>A fallen fighter gets back on its feet.</summary>
public sealed class Scenario_Getup() : BaseScenario(ScenarioType.Getup)
{
    protected override void updateStart()
    {
        owner.lookTargetNow();
        ShowStage();
        finishStep();
    }

    protected override void updateExec()
    {
        PostMotion(owner, target, BattleMotionType.getup_slow001);
        finishStepAfterEventCleared();
    }

    protected override void updateAfter()
    {
        finishStep();
        Messenger.Broadcast(BattleMessengerType.ShowBattleUI);
    }

    protected override void OnEnded()
    {
        owner.playStanceMotion(0.1f);
        // Set only at the end, so that the clip has played before this class makes the condition
        // Normal.
        owner.setCondition(ConditionType.Normal);
        owner.lookTarget();
        SendAllToStance();
    }
}
