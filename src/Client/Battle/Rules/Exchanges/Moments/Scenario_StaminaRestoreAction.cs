/*
 * Centres the fighters, plays the recovery clip and then shows the battle UI; it refills no gauge
 * itself.
 */
namespace Fivefold.Client.Battle.Rules.Exchanges.Moments;

/// <summary>A fighter gets its breath back.</summary>
public sealed class Scenario_StaminaRestoreAction() : BaseScenario(ScenarioType.StaminaRestoreAction)
{
    protected override void updateStart()
    {
        ShowStage();
        finishStep();
    }

    protected override void updateExec()
    {
        // Checks the target as well, where the exchange for running out of stamina passes false.
        forcedMoveCenter(checkDown: true, checkTarget: true);
        PostMotion(owner, target, BattleMotionType.stance_stamina_restore_pre, Untimed);
        // Holds back updateAfter, and with it the UI, until the clip's events clear.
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
    }
}
