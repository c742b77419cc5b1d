namespace Fivefold.Client.Battle.Rules.Manager;

/// <summary>
/// Runs the story's crowd battles: the player against a whole wave at once. There is no turn order; whenever the
/// exchange queue runs dry, a weighted draw decides who takes the initiative and against which enemy.
/// </summary>
public sealed partial class BattleManager_StoryMode : BattleManager_Base
{
    public const int targetChangeLimit = 2;

    private const float InitiativeFade = 0.3f;

    private readonly ListenerSet dynamicListeners = new();

    public StoryModeBattleStep storyStep { get; private set; } = StoryModeBattleStep.UserAttack;

    /// <summary>Exchanges queued since the enemy to face last changed by force.</summary>
    public int targetChangeCount { get; private set; }

    /// <summary>The chance that the player has the initiative.</summary>
    public float rate_F { get; set; } = 0.5f;

    /// <summary>The chance that an enemy with the initiative cuts in, rather than rushing.</summary>
    public float rate_A { get; set; } = 0.5f;

    /// <summary>The chance that the player with the initiative attacks, rather than meeting an intrusion.</summary>
    public float rate_T { get; set; } = 0.8f;

    /// <summary>The chance that an exchange goes to an enemy straight away.</summary>
    public float rate_D1 { get; set; } = 0.2f;

    /// <summary>The first draw of a battle: the initiative, then its kind. Both values are always drawn.</summary>
    public StoryModeBattleStep checkF()
    {
        var initiative = MathHelper.RandomValue(0f, 1f);
        var kind = MathHelper.RandomValue(0f, 1f);
        if (initiative < rate_F)
            return kind < rate_T ? StoryModeBattleStep.UserAttack : StoryModeBattleStep.EnemyIntrusion;
        return kind < rate_A ? StoryModeBattleStep.EnemyIntrusion : StoryModeBattleStep.EnemyActive;
    }

    /// <summary>Every later draw: sometimes straight to an enemy's initiative, otherwise as the first.</summary>
    public StoryModeBattleStep checkD()
    {
        if (MathHelper.RandomValue(0f, 1f) >= rate_D1)
            return checkF();
        return MathHelper.RandomValue(0f, 1f) < rate_A
            ? StoryModeBattleStep.EnemyIntrusion
            : StoryModeBattleStep.EnemyActive;
    }

    public override void destroy()
    {
        dynamicListeners.RemoveAll();
        base.destroy();
        BattleSystem.Mode = GameMode.Sparring;
    }

    protected override void initializeManager()
    {
        base.initializeManager();
        var tuning = BattleData.instance;
        (rate_F, rate_A, rate_T, rate_D1) = (tuning.rate_F, tuning.rate_A, tuning.rate_T, tuning.rate_D1);
        (storyStep, targetChangeCount) = (StoryModeBattleStep.UserAttack, 0);
        ended = false;
    }

    protected override void bindBattlers()
    {
        scenarioManager.bindBattlers(player!, enemies);
        battleSystem.makeEntryOnlyEnemy();
    }

    protected override void readyAniamtion()
    {
        switch (Story.currStageType)
        {
            case StoryStageType.Minion:
                player!.playStanceMotion(0);
                break;
            case StoryStageType.Boss when battleSystem.isLastWave:
                break;
            default:
                ForEachFighter(static fighter => fighter.playStanceMotion(0));
                break;
        }
    }

    protected override IEnumerator greetings()
    {
        if (Contents.currContentType == ContentType.StoryMode_Boss_Battle)
            yield break;

        enemies.ForEach(static enemy => enemy.Node.SetActive(false));
        var entrance = container.playConvention(
            ConventionMotionKey.EnterPlayer,
            [player!],
            enemies,
            SkillCamera.SkillCamEndProperty.Instant
        );
        yield return TaskWaitHelper.Wait(entrance);
        enemies.ForEach(static enemy => enemy.Node.SetActive(true));
    }

    protected override IEnumerator selfPR()
    {
        var hero = player!;
        hero.setTarget(enemies[0]);
        hero.lookTargetNow();
        hero.crossFadeAction(CharAnimState.Stance, "combat_ready_stance", InitiativeFade);
        foreach (var enemy in enemies)
        {
            enemy.setTarget(hero);
            enemy.lookTargetNow();
            enemy.crossFadeAction(CharAnimState.Stance, "combat_ready_stance", InitiativeFade);
        }
        yield return null;
    }

    protected override IEnumerator initBattlers()
    {
        var hero = player!;
        hero.initialize(this);
        yield return null;

        foreach (var enemy in enemies)
            enemy.initialize(this);
        yield return null;

        ForEachFighter(fighter => StartRoutine(fighter.readyForMultiBattleProcess()));
        while (!hero.readyToStartFlag)
            yield return null;
        while (!enemies.Exists(static enemy => enemy.readyToStartFlag))
            yield return null;

        storyStep = checkF();
        yield return true;
    }

    protected override IEnumerator preprocess()
    {
        while (!FightersLoaded)
            yield return null;

        readyEffect.OrNull()?.SetActive(false);
        player!.instance.refreshStatus();
        enemies.ForEach(static enemy => enemy.refreshBattleStatus());
        Pattern = GamePattern.LoadComplete;
        battleSystem.tempEnemyPosition = enemies[0].position;
        AnnounceTarget(player, enemies[0]);
        onEndPreProcess();
        dynamicListeners.Add(BattleMessengerType.TryMultipleAttack, multipleAttack);
    }

    /// <summary>Queues one crowd exchange against the enemy that the draw picks.</summary>
    protected override void createNextScenario()
    {
        if (!player.Exists() || State != GameState.None)
            return;

        // A blow that could not kill may have left a minion without health, out of the entry and so out of reach of
        // any later blow: he falls now, or the battle would wait for him for ever.
        if (enemies.Find(static enemy => enemy.hpGauge.currVal < 1 && !enemy.IsOut) is { } spent)
        {
            spent.applyDamage(0, null, Battler.AllowDeathProperty.Allowed);
            return;
        }

        storyStep = checkD();
        player.stopLookTarget();

        var changesTarget = storyStep == StoryModeBattleStep.EnemyIntrusion || targetChangeCount >= targetChangeLimit;
        if (changesTarget)
            targetChangeCount = 0;
        var enemy = changesTarget ? battleSystem.getAnotherRandomEnemy() : battleSystem.getNextEnemy();
        if (!enemy.Exists())
            return;

        switch (storyStep)
        {
            case StoryModeBattleStep.UserAttack:
                scenarioManager.addScenario(player, enemy, new Scenario_MultiBattleTrySkill());
                break;
            case StoryModeBattleStep.EnemyIntrusion:
                player.setTarget(enemy);
                scenarioManager.addScenario(player, enemy, new Scenario_Counter());
                break;
            case StoryModeBattleStep.EnemyActive:
                player.setTarget(enemy);
                scenarioManager.addScenario(enemy, player, new Scenario_MultiBattleTrySkill());
                break;
        }
        // The rig films the pair that fight: left with the last pair, it would follow the fallen one.
        AnnounceTarget(player, enemy);
        targetChangeCount++;
    }

    protected override IEnumerator playBattleResultDirection()
    {
        if (Story.selectButtonType == StoryStageType.Boss)
            yield return StartRoutine(base.playBattleResultDirection());
        yield return TaskWaitHelper.Wait(ResultPause);
        checkPostProcess();
    }

    protected override void checkPostProcess()
    {
        base.checkPostProcess();
        storyModeTermination();
    }

    /// <summary>Drops the plain exchanges and puts the player's attack on two enemies next.</summary>
    private void multipleAttack()
    {
        if (!player.Exists() || !player.target.Exists())
            return;
        scenarioManager.terminateAllBasicScenarios();
        scenarioManager.addNextCurrScenario(player, player.target, new Scenario_MultipleAttack());
        player.multiGauge.makeStatEmpty();
    }
}
