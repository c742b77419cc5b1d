namespace Fivefold.Client.Battle.Rules.Manager;

public partial class BattleManager_Base
{
    protected const float ResultPause = 1.5f;
    private const int BlurIterations = 5;

    protected bool alreadyEnd;

    /// <summary>The number of the battle that is running, in a series of test battles.</summary>
    private int battleTestCount = 1;

    protected static bool Won => State == GameState.Victory;

    /// <summary>Tears the battle down and leaves the battle state ready for the next one.</summary>
    public virtual void destroy()
    {
        StopRoutine(initBattlerCrt?.thread);
        initBattlerCrt = null;
        SkillCamera.instance.OrNull()?.offSkillCamera();

        // The scene stays on as the backdrop of the rewards and of the list of opponents.
        container.hideUI();
        BattleClocks.Reset();
        refereeing.RemoveAll();
        listeners.RemoveAll();

        scenarioManager.terminate();
        eventManager.clear();
        damageModule?.terminate();
        Messenger.Broadcast<bool>(BattleMessengerType.OnEndBattle, player.Exists() && player.isDead);

        if (player.Exists())
        {
            player.StopAllRoutines();
            player.terminate();
        }
        foreach (var fighter in enemies.Prepend(player))
            fighter.OrNull()?.multiModule.OrNull()?.terminate();
        enemies.ForEach(static enemy => enemy.terminate());
        enemies.ForEach(static enemy => enemy.instance.terminate());

        battleSystem.terminate();
        Messenger.Cleanup();

        if (Contents.currContentType != ContentType.Underground_GambleBattle)
            SystemCameraGroup.Current.OrNull()?.setBlur(SystemCameraType.UICamera, false, BlurIterations);
    }

    /// <summary>Judges a death: the battle is lost, goes on, brings the next wave or is won.</summary>
    protected void onOccurMemberDead()
    {
        if (BattleSystem.Mode == GameMode.SkillViewer)
            return;

        if (player.Exists() && player.IsOut)
        {
            State = GameState.Defeat;
            return;
        }

        State = GameState.None;
        if (enemies.Exists(static enemy => enemy.condition != ConditionType.Dead))
            return;

        battleSystem.nextWave();
        Messenger.Broadcast(BattleMessengerType.OccurChangeWave);
        if (!battleSystem.isExistNextWave())
        {
            State = GameState.Victory;
            return;
        }

        Messenger.Broadcast<CharacterType>(BattleMessengerType.RefreshSpawnPoints, CharacterType.Enemy);
        Pattern = GamePattern.Ready;
        Messenger.Broadcast(BattleMessengerType.CreateBattler);
    }

    protected IEnumerator battleEndProcess()
    {
        if (alreadyEnd)
            yield break;

        alreadyEnd = true;
        isPause = false;
        ForEachFighter(static fighter => fighter.stopLookTarget());
        Pattern = GamePattern.End;
        showStage();
        yield return TaskWaitHelper.Wait(0.5f);

        // The result direction may already have torn the battle down, and taken the player with it.
        var hero = player;
        yield return StartRoutine(playBattleResultDirection());
        if (hero.Exists())
            Messenger.Broadcast<Battler, PassiveTiming>(
                BattleMessengerType.OccurPassiveDelete,
                hero,
                PassiveTiming.BattleEnd
            );
    }

    protected virtual IEnumerator playBattleResultDirection()
    {
        gameHUDs.setBattleEndDisableHUD();
        SoundManager.instance.playSfx("SFX_Underground_Result_Ko1_a_v1");
        VFXManager.instance.showPreloadEffect(PreloadEffect.Type.end_KO);
        yield return TaskWaitHelper.Wait(ResultPause);

        if (player.Exists() && player.target.Exists())
            yield return TaskWaitHelper.Wait(playResultMotion(player, player.target, State));
    }

    /// <summary>Plays the winner's or the loser's motion and returns its length in seconds.</summary>
    protected float playResultMotion(Battler fighter, Battler opponent, GameState state)
    {
        if (state == GameState.None)
            return 0;

        var won = state == GameState.Victory;
        fighter.setState(won ? BattleState.win : BattleState.lose);
        var motion = won ? ConventionMotionKey.Win : ConventionMotionKey.Lose;
        var length = container.playConvention(motion, [fighter], [opponent], SkillCamera.SkillCamEndProperty.SkillEnd);

        // The close shot is planned about the fighter alone, and the others stand where the fight left them: one at
        // the picture's side would stand in it in part, cut by its edge. Whoever it would cut leaves the picture as
        // it cuts to the shot, and the battle ends without him. A test battle plays its fighters again.
        if (BattleSystem.Mode != GameMode.TestBattle)
            ForEachFighter(other =>
            {
                if (other != fighter && SkillCamera.cutsOff(other))
                    other.Node.SetActive(false);
            });
        return length;
    }

    protected virtual void checkPostProcess()
    {
        showStage();
        Pattern = GamePattern.After;
        player.OrNull()?.stopLookTarget();
        gameHUDs.hideResult();
        enemies.FirstOrDefault().OrNull()?.stopLookTarget();
    }

    /// <summary>Shows the result, then leaves for the scene that settles the battle.</summary>
    protected void goIntermediate(bool success) =>
        ShowResultPopup(
            success,
            0,
            () =>
            {
                destroy();
                Contents.enterContent(ContentType.Intermediate);
            }
        );

    protected static void ShowResultPopup(bool success, int leaguePoints, Action onClosed) =>
        CachingPopupContainer
            .instance.showCachedPopup<UI_Popup_BattleResult>(CachingPopupType.BattleResultPopup)
            .OrNull()
            ?.init(success, leaguePoints, onClosed);

    private void die(Battler fighter)
    {
        if (!enemies.Contains(fighter))
            return;

        fighter.StopAllRoutines();
        fighter.terminate();
        scenarioManager.terminateAllBasicScenarios();
    }

    private void battleTimeOver() => StartRoutine(JudgeOnPoints());

    private IEnumerator JudgeOnPoints()
    {
        while (scenarioManager.currScenario?.state != BaseScenario.ProcessState.after)
            yield return null;

        if (player.Exists() && player.target.Exists())
        {
            var lead = HealthLeft(player) - HealthLeft(player.target);
            if (lead != 0)
                State = lead > 0 ? GameState.Victory : GameState.Defeat;
        }
        yield return TaskWaitHelper.Wait(ResultPause);

        // Read to the hundredth: sides a hair apart are even.
        static float HealthLeft(Battler fighter) => MathF.Round(fighter.hpGauge.currVal / fighter.hpGauge.maxVal, 2);
    }

    private void onTestBattleEnd()
    {
        if (BattleSystem.Mode != GameMode.TestBattle || !player.Exists() || !player.target.Exists())
            return;

        Messenger.Broadcast<bool>(BattleMessengerType.OnEndBattle, player.isDead);
        var winner = player.condition == ConditionType.Dead ? "<color=red>적</color>" : "<color=#00ff80>유저</color>";
        Log.Info($"=============[{battleTestCount}게임종료] [{winner} 승리]===============");
        if (battleTestCount == BattleTestController.instance.testBattleCount)
        {
            BalanceTrace.TestSeriesEnded();
            return;
        }

        eventManager.clear();
        scenarioManager.terminate();
        gameHUDs.setRoundText(++battleTestCount);
        player.position = battleSystem.tempPlayerPosition;
        enemies[0].position = battleSystem.tempEnemyPosition;
        foreach (var fighter in (Battler[])[player, player.target])
        {
            fighter.resetByTest();
            fighter.initGauges();
        }

        // The loser may have left the entry when a round ended on its last breath.
        battleSystem.makeEntryByTest();
        createAttackOrderList();
        eventManager.initialize();
        scenarioManager.initialize();
    }
}
