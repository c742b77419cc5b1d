/*
 * Centres the fighters and plays the clip of running out of breath, without healing either gauge
 * itself.
 */
namespace Fivefold.Client.Battle.Rules.Exchanges.Moments;

/// <summary>A fighter runs out of breath.</summary>
public sealed class Scenario_StaminaEmptyOccur() : BaseScenario(ScenarioType.StaminaEmptyOccur)
{
    protected override void updateStart()
    {
        ShowStage();
        finishStep();
    }

    protected override void updateExec()
    {
        forcedMoveCenter(checkDown: true, checkTarget: false);
        PostMotion(owner, target, BattleMotionType.stance_stamina_empty_pre, Untimed);
        // The phase must outlast the clip, because OnEnded puts the owner straight into its
        // stance.
        finishStepAfterEventCleared();
    }

    protected override void OnEnded()
    {
        owner.playStanceMotion(0);
        SendAllToStance();
    }
}
