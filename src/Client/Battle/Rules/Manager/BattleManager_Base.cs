namespace Fivefold.Client.Battle.Rules.Manager;

/// <summary>Runs one battle in the battle scene, from the fighters' entrance to the tear-down.</summary>
public partial class BattleManager_Base : Component
{
    private const float TimeToGetSet = 0.95f;

    public BattleTemplateContainer container = null!;

    protected BattleSystem battleSystem = null!;
    protected Timeline timeLine = null!;
    protected EventManager eventManager = new();
    protected ScenarioManager scenarioManager = new();
    protected Camera? sceneMainCam;
    protected DamageModule? damageModule;

    /// <summary>Whether the back key opens the pause popup.</summary>
    protected bool isPause;
    private bool isSetUp;

    /// <summary>The listeners to everything that could move the battle on.</summary>
    protected readonly ListenerSet refereeing = new();

    private readonly ListenerSet listeners = new();
    private Routine? runningLoop;

    public static GamePattern Pattern { get; set; }
    public static GameState State { get; set; } = GameState.None;

    /// <summary>Set by the content that enters a battle, so that the loading bar follows the fighters' loading.</summary>
    public static bool startLoadingBattle { get; set; }

    /// <summary>How far one step of a fighter's loading moves the loading bar.</summary>
    public static float LoadingValue { get; set; }

    public Battler? player => battleSystem.player;
    public List<Battler> enemies => battleSystem.enemies;
    public IngameHUDs gameHUDs =>
        container.gameHUDs.OrNull() ?? throw new InvalidOperationException("This battle shows no HUD.");

    protected static RevengeModeSystem Story => CoreSystemContainer.RevengeMode;
    protected static ContentSystem Contents => CoreSystemContainer.Contents;

    private static bool IsMinionStage =>
        BattleSystem.Mode == GameMode.StoryMode && Story.currStageType == StoryStageType.Minion;

    public void TogglePause()
    {
        if (isPause && !TransitionManager.instance.IsShown)
            CachingPopupContainer.instance.showCachedPopup<UI_Popup_Pause>(CachingPopupType.PausePopup)?.pause();
    }

    /// <summary>
    /// The options, opened in the lobby as the battle's start was pressed, stay up over the battle that begins beneath
    /// them; the battle's entry on the back key came after theirs, so the key is the battle's. It closes them first, as
    /// it would anywhere else: the pause it opened instead stood under them, with both on screen.
    /// </summary>
    private static bool CloseOptionsOverTheBattle()
    {
        var popups = CachingPopupContainer.instance;
        if (
            popups.getCashedPopup(CachingPopupType.OptionPopup) is not { ActiveSelf: true } options
            || options.Get<PopupBase>() is { popupState: PopupBase.PopupState.Hide }
        )
            return false;
        popups.hideCachedPopup(CachingPopupType.OptionPopup);
        return true;
    }

    /// <summary>
    /// A scene laid over the battle's, such as a draw's, hides it and shows it again as it closes. The battle is set
    /// up on the first showing only: shown again as the backdrop of a finished bout, the scene must not begin another.
    /// </summary>
    protected override void OnEnable()
    {
        if (isSetUp)
            return;
        isSetUp = true;
        initializeManager();
        isPause = true;
    }

    /// <summary>
    /// A battle whose scene goes without its tear-down, such as a bout left while it loads, stops listening here:
    /// otherwise it would answer the next battle's announcements too, and deal cards to fighters still loading.
    /// </summary>
    protected override void OnDisable()
    {
        refereeing.RemoveAll();
        listeners.RemoveAll();
    }

    protected override void OnDestroy()
    {
        scenarioManager.forgetBattlers();
        // The same for the damage reckoning, which would reckon every blow of the next battle a second time.
        damageModule?.terminate();
    }

    protected override void OnStart()
    {
        if (BattleSystem.Mode != GameMode.Tutorial)
            initBasicModules();
        if (BattleLogManager.IsLogged(BattleSystem.Mode))
            BattleLogManager.instance.init();
        if (BattleSystem.Mode == GameMode.TestBattle)
            gameHUDs.setRoundText(battleTestCount);

        CachingPopupContainer.instance.setBackButtonCommand(Node, null, isNonBack: true, isNonDetele: false);
    }

    protected override void OnUpdate()
    {
        if (Keyboard.Pressed(Key.Escape) && !CloseOptionsOverTheBattle())
            TogglePause();

        // A forced result is reported to the server like any other, so players must not have these keys.
        if (SelectGameOptionController.currServer == ServerList.Live_Server)
            return;

        if (Keyboard.Pressed(Key.F7))
            ForceResult(GameState.Victory);
        else if (Keyboard.Pressed(Key.F6))
            ForceResult(GameState.Defeat);
    }

    protected virtual void initializeManager()
    {
        battleSystem = CoreSystemContainer.Battle;
        sceneMainCam = Camera.Main;
        LoadingValue = 1f / (10 * enemies.Count + 10);
        Pattern = GamePattern.Before;
        State = GameState.None;

        VFXManager.instance.initialize();
        container.init(this);
        RefreshBattleState();
        BattleClocks.Reset();
        Subscribe();
    }

    /// <summary>Readies the battle state, which outlives every battle, for this one.</summary>
    protected void RefreshBattleState()
    {
        battleSystem.refresh();
        // The pre-read of the next attack outlives a battle too, and the last one's would decide whether this one's
        // first active skill sends both fighters back to their stance.
        battleSystem.cacheNextSkillInfo(null, default);
    }

    protected virtual void initBasicModules()
    {
        timeLine = TimeScaleHelper.AddTimeline(TimeScaleHelper.ManagerClock, Node);
        container.initHUD();
        damageModule = new DamageModule();
        if (BattleSystem.Mode == GameMode.SkillViewer)
        {
            damageModule.initialize(null, null);
            return;
        }

        container.initDamageCounter();
        damageModule.initialize(container.damageCounterModule_left, container.damageCounterModule_right);
        container.initIngameEffect();
    }

    /// <summary>Starts the main loop in place of the one that an earlier wave left ticking.</summary>
    protected void StartMainLoop()
    {
        StopRoutine(runningLoop);
        runningLoop = StartRoutine(mainLoop());
    }

    protected virtual IEnumerator mainLoop()
    {
        gameHUDs.Node.SetActive(true);
        yield return null;

        onBattleStart();
        yield return TaskWaitHelper.Wait(TimeToGetSet);

        BalanceTrace.RoundStarted();
        Messenger.Broadcast<bool>(BattleMessengerType.ToggleNavigator, !IsMinionStage);
        yield return TickUntilDecided();
    }

    protected IEnumerator TickUntilDecided()
    {
        var tick = timeLine.Seconds(1f / Defines.DEFAULT_FRAME);
        while (true)
        {
            yield return tick;
            if (!player.Exists())
                continue;

            player.update();
            for (var i = 0; i < enemies.Count; i++)
                enemies[i].update();
            updatePattern();

            if (State != GameState.None)
            {
                StartRoutine(battleEndProcess());
                yield break;
            }
        }
    }

    protected virtual void onBattleStart()
    {
        BalanceTrace.BattleStarted();
        Pattern = GamePattern.During;
        gameHUDs.battleStart(true);
        ForEachFighter(static fighter => fighter.startBattle());
    }

    protected void updatePattern()
    {
        if (Pattern != GamePattern.During)
            return;

        stanceUpdate();
        eventManager.update();
        scenarioManager.update();
    }

    protected virtual void showStage() => container.stage.OrNull()?.SetActive(true);

    protected virtual void offStage() => container.stage.OrNull()?.SetActive(false);

    protected void makeAllBattlerStanceAction()
    {
        if (!player.Exists())
            return;

        ForEachFighter(static fighter => fighter.setState(BattleState.stanceAction));
        ForEachFighter(static fighter => fighter.lookTarget());
    }

    protected void cameraReordering()
    {
        if (player.Exists() && player.target.Exists())
            AnnounceTarget(player, player.target);
    }

    /// <summary>Runs an action on the player, then on every enemy.</summary>
    protected void ForEachFighter(Action<Battler> action)
    {
        if (player.Exists())
            action(player);
        foreach (var enemy in enemies)
            action(enemy);
    }

    protected static void AnnounceTarget(Battler fighter, Battler target) =>
        Messenger.Broadcast<Node, Node>(BattleMessengerType.OnChangeTarget, fighter.Node, target.Node);

    private void reorderBattlers()
    {
        if (BattleSystem.Mode == GameMode.StoryMode && !Story.isBoss)
            return;
        if (!player.Exists() || !player.target.Exists())
            return;

        player.position = battleSystem.tempPlayerPosition;
        player.target.position = battleSystem.tempEnemyPosition;
    }

    private void stanceUpdate()
    {
        foreach (var enemy in enemies)
            changeStanceMotion(enemy);
        changeStanceMotion(player);
    }

    private static bool changeStanceMotion(Battler? fighter)
    {
        if (!fighter.Exists() || fighter.battleState != BattleState.stanceAction || fighter.isFallen || fighter.IsOut)
            return false;
        if (fighter.target.Exists() && fighter.target.isFallen)
            return false;

        fighter.playStanceMotion(0.2f);
        fighter.setState(BattleState.stanceDuring);
        return true;
    }

    private void ForceResult(GameState result)
    {
        if (alreadyEnd)
            return;

        State = result;
        StartRoutine(battleEndProcess());
    }

    private void Subscribe()
    {
        refereeing.Add(BattleMessengerType.OccuredMemberDead, onOccurMemberDead);
        refereeing.Add(BattleMessengerType.ShowStage, showStage);
        refereeing.Add(BattleMessengerType.OffStage, offStage);
        refereeing.Add<Battler>(BattleMessengerType.OnDeadCharacter, die);
        refereeing.Add(BattleMessengerType.OnCreatedAllBattlers, onCreatedAllBattlers);
        refereeing.Add(BattleMessengerType.OnFinishLoadingWaveData, onCreatedWave);
        refereeing.Add(BattleMessengerType.MakeAllBattlerStanceAction, makeAllBattlerStanceAction);
        refereeing.Add(BattleMessengerType.OnTimeOver, battleTimeOver);
        refereeing.Add(BattleMessengerType.CreateNextScenario, createNextScenario);
        refereeing.Add(BattleMessengerType.CameraReordering, cameraReordering);
        listeners.Add(BattleMessengerType.OnTestBattleEnd, onTestBattleEnd);
        listeners.Add(BattleMessengerType.BattlerReordering, reorderBattlers);
    }
}
