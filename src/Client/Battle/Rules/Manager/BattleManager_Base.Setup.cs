/*
 * Takes the battle from created fighters to its running main loop. onCreatedAllBattlers either
 * starts readyBattleProcess directly or plays a story entrance whose end callback starts it. That
 * routine stages and places the fighters, then starts initBattlers without waiting for it. A
 * second later preprocess pairs the fighters and polls until the loading has yielded true. Only
 * then does onEndPreProcess ready the managers, bind the fighters and start the main loop. The
 * steps hand over through initBattlerCrt, Pattern and initialized, and later waves reuse the path
 * with fresh managers from onCreatedWave.
 */
namespace Fivefold.Client.Battle.Rules.Manager;

public partial class BattleManager_Base
{
    private const float OpeningDistance = 4f;

    /// <summary>
    /// Set by readyBattleProcess and cleared by destroy. Null counts as loaded, so preprocess does
    /// not wait when no loading was started.
    /// </summary>
    protected TaskWithResult? initBattlerCrt;
    protected Node? readyEffect;

    /// <summary>Whether <see cref="readyBattle"/> has run, which it does once however many waves come.</summary>
    protected bool initialized;

    /// <summary>Whether the fighters' loading, which runs beside the staging, has come to its end.</summary>
    protected bool FightersLoaded => initBattlerCrt is null or { result: true };

    public void onFinishReadyBattle() => StartRoutine(preprocess());

    protected IEnumerator readyBattleProcess()
    {
        // Needs a player and at least one enemy, since enemies[0] throws on an empty list.
        var hero = player!;
        var opponent = enemies[0];

        gameHUDs.Node.SetActive(false);
        hero.setTarget(opponent);
        foreach (var enemy in enemies)
        {
            enemy.Node.SetActive(true);
            enemy.setTarget(hero);
        }
        Pattern = GamePattern.Ready;

        // The player's entrance is short enough to pass unseen behind the loading screen.
        while (TransitionManager.instance.IsCovering)
            yield return null;

        if (BattleSystem.Mode != GameMode.Tutorial)
            yield return StartRoutine(greetings());
        yield return StartRoutine(selfPR());

        Messenger.Broadcast(SkillCamera.HideSkillCameraKey);
        // Both fighters are placed before the stand-off, which measures from the opponent's spot.
        // In story mode the opponent keeps the position it already has, so whoever stages an
        // entrance must leave it where the fight should begin.
        hero.position = battleSystem.tempPlayerPosition;
        if (BattleSystem.Mode != GameMode.StoryMode)
            opponent.position = battleSystem.tempEnemyPosition;
        hero.StandOff(opponent, OpeningDistance);

        BattleCameraManager.instance.OrNull()?.initZoomPivot(hero.Node, opponent.Node);
        AnnounceTarget(hero, opponent);

        // Loading from an earlier pass is stopped first, so that two runs never initialise the
        // same fighters side by side. The new one is not awaited here; preprocess does that.
        StopRoutine(initBattlerCrt?.thread);
        initBattlerCrt = new TaskWithResult(this, initBattlers());
        ForEachFighter(static fighter => fighter.lookTargetNow());

        // The tutorial shows this effect at the start of preprocess instead. In both cases
        // preprocess hides it once the fighters are loaded.
        if (BattleSystem.Mode != GameMode.Tutorial)
            readyEffect = VFXManager.instance.showPreloadEffect(PreloadEffect.Type.battle_ready);
        Messenger.Broadcast(MessengerType.SwitchCameraAuto);

        yield return TaskWaitHelper.Wait(1f);
        onFinishReadyBattle();
    }

    protected virtual IEnumerator greetings()
    {
        if (Contents.currContentType == ContentType.StoryMode_Boss_Battle)
            yield break;

        List<Battler> heroes = [player!];
        yield return TaskWaitHelper.Wait(Play(ConventionMotionKey.EnterPlayer, heroes, enemies));
        yield return TaskWaitHelper.Wait(Play(ConventionMotionKey.EnterEnemy, enemies, heroes));

        var bow = Play(ConventionMotionKey.GreetingPlayer, heroes, enemies);
        // A greeting without length also drops the enemy's answer: a bow of 0 ends here, while a
        // bow of 2 waits two seconds and then plays the reply.
        if (bow <= 0)
            yield break;
        yield return TaskWaitHelper.Wait(bow);

        var answer = Play(ConventionMotionKey.GreetingEnemy, enemies, heroes);
        if (answer > 0)
            yield return TaskWaitHelper.Wait(answer);

        float Play(ConventionMotionKey key, List<Battler> actors, List<Battler> targets) =>
            container.playConvention(key, actors, targets, SkillCamera.SkillCamEndProperty.Instant);
    }

    protected virtual IEnumerator selfPR()
    {
        // Only one frame is waited, so the 0.3 second blend into the stance carries on while the
        // staging proceeds.
        ForEachFighter(static fighter => fighter.crossFadeAction(CharAnimState.Stance, "combat_ready_stance", 0.3f));
        yield return null;
    }

    /// <summary>Loads the fighters; its last value, true, is what <see cref="preprocess"/> waits for.</summary>
    protected virtual IEnumerator initBattlers()
    {
        var hero = player!;
        hero.initialize(this);
        yield return null;

        foreach (var enemy in enemies)
            enemy.initialize(this);
        yield return null;

        // Each fighter gets a routine of its own, so they load side by side, and the loop below
        // polls their flags once a frame.
        ForEachFighter(fighter => StartRoutine(fighter.readyForBattleProcess()));
        while (!hero.readyToStartFlag || !enemies.Exists(static enemy => enemy.readyToStartFlag))
            yield return null;

        ForEachFighter(static fighter => fighter.setSkillBuffStatus());
        yield return true;
    }

    protected virtual IEnumerator preprocess()
    {
        PairFighters();
        ForEachFighter(static fighter => fighter.lookTargetNow());
        if (BattleSystem.Mode == GameMode.Tutorial)
            readyEffect = VFXManager.instance.showPreloadEffect(PreloadEffect.Type.battle_ready);

        while (!FightersLoaded)
            yield return null;

        readyEffect.OrNull()?.SetActive(false);
        // Must be set before FinishPreprocess, because onEndPreProcess starts the main loop only
        // under LoadComplete.
        Pattern = GamePattern.LoadComplete;
        FinishPreprocess();
    }

    /// <summary>Sets the player on the first enemy that stands, and every enemy on the player.</summary>
    protected void PairFighters()
    {
        // Picks the first living enemy, which need not be the enemies[0] that readyBattleProcess
        // targeted. If all are dead, Find gives null and the player is set on no one.
        player!.setTarget(enemies.Find(static enemy => !enemy.isDead));
        foreach (var enemy in enemies)
            enemy.setTarget(player);
    }

    protected void FinishPreprocess()
    {
        // Remembers where the first enemy stands now; reorderBattlers and the next round of a test
        // battle put the enemy back there.
        battleSystem.tempEnemyPosition = enemies[0].position;
        AnnounceTarget(player!, enemies[0]);
        onEndPreProcess();
    }

    protected virtual void onEndPreProcess()
    {
        // On the first wave this initialises the scenario manager that bindBattlers then fills. On
        // later waves it returns at once, as onCreatedWave has already initialised the new
        // managers.
        readyBattle();
        bindBattlers();
        readyAniamtion();
        if (!initialized || Pattern != GamePattern.LoadComplete)
            return;

        gameHUDs.init(player);
        gameHUDs.Node.SetActive(true);
        StartMainLoop();
    }

    protected void readyBattle()
    {
        if (initialized)
            return;

        initialized = true;
        if (BattleSystem.Mode != GameMode.SkillViewer)
            gameHUDs.init(player);
        eventManager.initialize();
        scenarioManager.initialize();
        container.setStage();
        // The main loop ticks on this timeline. In the tutorial OnStart skips initBasicModules,
        // which sets the field in other modes.
        timeLine = TimeScaleHelper.AddTimeline(TimeScaleHelper.ManagerClock, Node);

        BalanceTrace.FighterReadied(player!);
        BalanceTrace.FighterReadied(enemies[0]);
        if (IsMinionStage)
            gameHUDs.setStorymodeDisableHUD();
    }

    protected virtual void bindBattlers()
    {
        scenarioManager.bindBattlers(player!, enemies);
        battleSystem.makeEntryWithPlayer();
    }

    protected virtual void readyAniamtion() { }

    private void onCreatedWave()
    {
        // The old manager is cleared while the field still refers to it. Its replacement has no
        // fighters until bindBattlers runs.
        scenarioManager.clearAll();
        eventManager = new EventManager();
        scenarioManager = new ScenarioManager();
        eventManager.initialize();
        scenarioManager.initialize();
        eventManager.clearEventQueue();
    }

    private void onCreatedAllBattlers()
    {
        var direction = container.storyBossDirection;
        // A story entrance needs both the boss button chosen and a direction in the scene. With
        // the boss chosen and a minion stage current, the minion entrance plays; without a
        // direction, the same stage goes straight to readyBattleProcess.
        var towardsBoss = Story.selectButtonType == StoryStageType.Boss && direction.Exists();
        if (towardsBoss && Story.currStageType == StoryStageType.Minion)
            PlayMinionEntrance(direction!);
        else if (towardsBoss && Story.currStageType == StoryStageType.Boss && battleSystem.boss.Exists())
            PlayBossEntrance(direction!, battleSystem.boss);
        else
            StartRoutine(readyBattleProcess());
    }

    private void PlayMinionEntrance(DojoDirectionSystem direction)
    {
        // The leader of the followers speaks for them; the others wait out of sight.
        enemies.ForEach(static enemy => enemy.Node.SetActive(false));
        var leader = enemies[0];
        leader.Node.SetActive(true);
        // Restored when the entrance ends, because readyBattleProcess does not reposition the
        // opponent in story mode.
        var leaderSpot = leader.position;

        Stage(direction, leader);
        direction.playStoryJakoBattle(() =>
        {
            Messenger.Broadcast(MessengerType.SwitchCameraAuto);
            enemies.ForEach(static enemy => enemy.Node.SetActive(true));
            leader.position = leaderSpot;
            BoardManager.ClearProps();
            StartRoutine(readyBattleProcess());
        });
    }

    private void PlayBossEntrance(DojoDirectionSystem direction, Battler boss)
    {
        // The boss stands in for enemies[0] during the entrance only. The callback swaps them back
        // before the staging, which works with enemies[0].
        boss.Node.SetActive(true);
        enemies[0].Node.SetActive(false);

        Stage(direction, boss);
        direction.playStoryBossBattle(() =>
        {
            Messenger.Broadcast(MessengerType.SwitchCameraAuto);
            enemies[0].Node.SetActive(true);
            boss.Node.SetActive(false);
            StartRoutine(readyBattleProcess());
        });
    }

    private void Stage(DojoDirectionSystem direction, Battler defender)
    {
        direction.bindCharacters(player!.Node, defender.Node);
        direction.Node.SetActive(true);
        // updatePattern acts only under During, so no stance, event or exchange advances while the
        // entrance plays.
        Pattern = GamePattern.Ready;
    }
}
