/*
 * Fills the pause between rounds: both conversion clips play in the exec phase, and the after
 * phase then resets the contention count. In the tutorial it also hides the battle UI during the
 * clips, then shows it again with the tutorial and refills both fighters' stamina.
 */
namespace Fivefold.Client.Battle.Rules.Exchanges.Moments;

/// <summary>The breather between two rounds, whose clips heal the fighters and bring the turn order back.</summary>
public sealed class Scenario_RoundInterval() : BaseScenario(ScenarioType.RoundInterval)
{
    private const int TutorialStaminaRefill = 100;

    private static bool InTutorial => BattleSystem.Mode == GameMode.Tutorial;

    protected override void updateStart()
    {
        BalanceTrace.RoundEnded();
        ShowStage();
        finishStep();
    }

    protected override void updateExec()
    {
        ShowStage();
        forcedMoveCenter(checkDown: true, checkTarget: false);
        if (InTutorial)
            Messenger.Broadcast(BattleMessengerType.HideBattleUI);

        // Both clips are posted before the wait, so the phase ends only when the second has
        // cleared too.
        PostMotion(owner, target, BattleMotionType.round_conversion_process1, Untimed);
        PostMotion(owner, target, BattleMotionType.round_conversion_process2, Untimed);
        finishStepAfterEventCleared();
    }

    protected override void updateAfter()
    {
        finishStep();
        // checkContention queues no clash once the count reaches its maximum; with a maximum of 2,
        // zeroing it allows two more.
        ScenarioManager.instance.refreshContention();
        if (!InTutorial)
            return;

        Messenger.Broadcast(BattleMessengerType.ShowBattleUI);
        Messenger.Broadcast(BattleMessengerType.ResetBattleUI);
        Messenger.Broadcast<Vector3, float>(BattleMessengerType.ShowBattleTutorial, Vector3.Zero, 0);
        owner.staminaGauge.regenStat(TutorialStaminaRefill);
        target.staminaGauge.regenStat(TutorialStaminaRefill);
    }

    protected override void OnEnded()
    {
        owner.playStanceMotion(0);
        SendAllToStance();
        BalanceTrace.RoundStarted();
    }
}
