namespace Fivefold.Client.Battle.Rules.Manager;

/// <summary>
/// Runs the battle tutorial: one scripted round between two fighters of the script, which stops at set moments so
/// that the HUD's overlay can explain them, and ends as a victory when the round is over.
/// </summary>
public sealed partial class BattleManager_Tutorial : BattleManager_Base
{
    private const float FirstHighlightAfter = 1.3f;
    private const float FirstHighlightDelay = 0.1f;
    private const float FightAfterFirstHighlight = 0.6f;

    /// <summary>How far apart the two are set before the ready road brings them to their opening distance.</summary>
    private const float OpeningGap = 4.5f;

    /// <summary>The name that the trainer goes by in the dojo.</summary>
    private const string TrainersName = "940021";

    private readonly ListenerSet endListener = new();
    private bool tornDown;

    /// <summary>The two fighters, by the side they stand on.</summary>
    public List<TutorialBattlerSource> tutorialBattlers = [];

    /// <summary>
    /// The scripted turns queued so far: during the k-th turn it is k, so the running turn's order is the one before it.
    /// </summary>
    public static int tern { get; private set; }

    private static TutorialData script => TutorialData.instance;

    protected override void initializeManager()
    {
        tern = 0;
        GE_Status_Down.newTutorialLesson();
        TutorialData.instance = DataRegister.tutorialData;
        initBasicModules();

        BattleSystem.Mode = GameMode.Tutorial;
        battleSystem = CoreSystemContainer.Battle;
        sceneMainCam = Camera.Main;
        LoadingValue = 0;
        Pattern = GamePattern.Before;
        State = GameState.None;

        VFXManager.instance.initialize();
        container.init(this);
        RefreshBattleState();
        BattleClocks.Reset();

        refereeing.Add(BattleMessengerType.ShowStage, showStage);
        refereeing.Add(BattleMessengerType.OffStage, offStage);
        refereeing.Add(BattleMessengerType.CreateNextScenario, createNextScenario);
        refereeing.Add(BattleMessengerType.MakeAllBattlerStanceAction, makeAllBattlerStanceAction);
        refereeing.Add(BattleMessengerType.CameraReordering, cameraReordering);
        refereeing.Add(nameof(LogMessengerType.RoundStart), roundStart);
        endListener.Add(BattleMessengerType.EndBattleTutorial, onEnd);

        battleSystem.rac_battle = ResourceManager.Load<AnimationController>(
            "animation_controller/animator_battle",
            ResourceLoadMode.Disposable
        );
        bindBattlers();
        if (!player.Exists() || enemies.Count == 0)
            return;
        battleSystem.tempEnemyPosition = enemies[0].position;
        StartRoutine(readyBattleProcess());
    }

    /// <summary>Makes the two fighters of the script and sets them at the distance where a bout starts.</summary>
    protected override void bindBattlers()
    {
        if (battleSystem.player.Exists())
            return;

        var hero = battlerSetting(tutorialBattlers.Find(static source => source.charType == CharacterType.Player));
        var opponent = battlerSetting(tutorialBattlers.Find(static source => source.charType == CharacterType.Enemy));
        if (!hero.Exists() || !opponent.Exists())
        {
            Log.Error("the battle tutorial lacks a fighter");
            return;
        }

        hero.Node.Name = "Player";
        opponent.Node.Name = "Enemy";
        battleSystem.setPlayer(hero);
        battleSystem.addEnemy(opponent);
        opponent.setCharacterType(CharacterType.Enemy);

        var away = Vector3.Normalize(hero.position - opponent.position);
        hero.position = opponent.position + away * OpeningGap;
        battleSystem.tempPlayerPosition = hero.position;
        battleSystem.makeEntryWithPlayer();
    }

    protected override void onEndPreProcess()
    {
        readyBattle();
        Messenger.Broadcast<bool>(BattleMessengerType.ToggleNavigator, false);
        readyAniamtion();
        BattleHelper.setGameSpeed(1);
        Clock.Scale = BattleHelper.getGameSpeed();
        StartMainLoop();

        var hero = player!;
        hero.setTarget(enemies[0]);
        enemies[0].setTarget(hero);
        gameHUDs.init(hero);
        ShowTrainersPortrait();
    }

    /// <summary>The trainer has no costume that would name her portrait, so the HUD takes it from her model.</summary>
    private void ShowTrainersPortrait()
    {
        var trainer = tutorialBattlers.Find(static source => source.charType == CharacterType.Enemy);
        if (trainer is null || trainer.modelName.IsNullOrEmpty())
            return;
        gameHUDs
            .enemyUI.portrait.OrNull()
            ?.Texture = ResourceManager.Load<Texture>(
                UIHelper.PortraitPath(trainer.modelName),
                ResourceLoadMode.Disposable
            );
    }

    protected override IEnumerator mainLoop()
    {
        Pattern = GamePattern.Ready;
        gameHUDs.Node.SetActive(true);
        yield return null;

        createAttackOrderList();
        yield return null;

        onBattleStart();
        yield return TaskWaitHelper.Wait(FirstHighlightAfter);

        Messenger.Broadcast<Vector3, float>(BattleMessengerType.ShowBattleTutorial, Vector3.Zero, FirstHighlightDelay);
        yield return TaskWaitHelper.Wait(FightAfterFirstHighlight);

        Messenger.Broadcast<bool>(BattleMessengerType.ToggleNavigator, true);
        Pattern = GamePattern.During;
        yield return TickUntilDecided();
    }

    /// <summary>The fighters stand as they are: the script, not a start of their own, deals their first turns.</summary>
    protected override void onBattleStart()
    {
        BalanceTrace.BattleStarted();
        gameHUDs.Node.SetActive(true);
        gameHUDs.battleStart(true);
    }

    protected override IEnumerator playBattleResultDirection()
    {
        Clock.Scale = 1;
        if (Contents.currContentType == ContentType.StoryMode_Boss_Battle)
            yield return StartRoutine(base.playBattleResultDirection());
        yield return TaskWaitHelper.Wait(ResultPause);
        checkPostProcess();
    }

    protected override void checkPostProcess()
    {
        base.checkPostProcess();
        onEnd();
    }

    /// <summary>The back key presses the overlay's next button, and only while it is shown.</summary>
    protected override void OnUpdate()
    {
        if (!Keyboard.Pressed(Key.Escape) || BattleTutorialManager.instance.OrNull() is not { } overlay)
            return;

        if (overlay.btn_next.Node.ActiveSelf)
            overlay.onClickNext();
        else
            CachingPopupContainer
                .instance.showCachedPopup<UI_Popup_Toast>(CachingPopupType.Toast)
                ?.showToast("113012".GetRegionString());
    }

    private TutorialBattler? battlerSetting(TutorialBattlerSource? source)
    {
        if (source is null)
            return null;

        var spawner = UIManager.instance.currContainer.OrNull()?.battleSpawner.OrNull()?.findSpawner(source.charType);
        var modelName = source.modelName.IsNullOrEmpty()
            ? BattleSpawner_Single.getModelName(ProfileData.currPlayer)
            : source.modelName;
        var template = ResourceManager.Load<Node>("character/" + modelName, ResourceLoadMode.Disposable);
        if (!spawner.Exists() || !template.Exists())
        {
            Log.Error($"no spawner or model for the tutorial's {source.charType} : {modelName}");
            return null;
        }

        var model = spawner.create(template);
        if (!model.Exists())
            return null;
        if (source.pivot.Exists())
            model.Position = source.pivot.Position;

        var fighter = model.Add<TutorialBattler>();
        if (source.charType == CharacterType.Enemy)
            fighter.nickname = TrainersName.GetRegionString();
        if (source.charType == CharacterType.Player)
            model.Get<CostumeControl>()?.initByInventory(ProfileData.currPlayer);
        // The data first, since joining the battle reads it.
        fighter.setInstance(source.charType);
        fighter.initialize(this, source.animname_stance);
        return fighter;
    }

    private void roundStart() => State = GameState.Victory;

    private void onEnd()
    {
        if (tornDown)
            return;
        tornDown = true;
        BattleClocks.Reset();
        endListener.RemoveAll();
        destroy();
    }
}
