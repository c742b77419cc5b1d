namespace Fivefold.Client.Startup.Prologue;

/// <summary>
/// The fight of the prologue: the master against a crowd, four moves in a fixed order, each explained by a line of
/// narration while a timing button invites a tap. It queues real exchanges, but keeps no score: no turns, gauges, HUD,
/// damage or result. It ends by broadcasting <see cref="MessengerType.EndShowcaseStep"/>.
/// </summary>
public sealed class BattleManager_Showcase : BattleManager_Base
{
    const float OpeningSeconds = 4.2f;
    const float FinalEffectDelay = 0.95f;
    const float LastPictureSeconds = 3;
    const float SlowMotion = 0.2f;
    const int TimingLeadFrames = 3;
    const int TimingHoldFrames = 21;
    const string StartCamera = "cam_show_startcam";
    const string FinalCamera = "cam_show_father_final_advance";
    const string FinalMotion = "show_father_final_advance";
    const string FinalEffect = "fx_skills_down_show_long_001";
    const string RingChime = "SFX_UI_TimingButton_Create1_a_v1";

    public enum Showcase4State
    {
        step1 = 0,
        step2 = 1,
        step3 = 2,
        step4 = 3,
        step5 = 4,
        step6 = 5,
        end = 6,
    }

    public Showcase4State showcase4State;
    public List<ShowcaseBattlerSource> showcaseBattlers = [];

    /// <summary>The timing button: a two-circle control that a tap anywhere answers.</summary>
    public IGC_2Circle? controllBtn;
    public Label? label_narration;
    public string narration_01 = "";
    public string narration_02 = "";
    public string narration_03 = "";
    public string narration_04 = "";
    public string narration_05 = "";

    public string btnYesName = "";
    public string btnCancleName = "";
    public Node? end_effect;
    public Routine? showcaseBtnCrt;

    readonly ListenerSet showcaseListeners = new();
    bool tapWired;

    /// <summary>Whether the fight is on, which answers the back key itself in place of the start-up road.</summary>
    public static bool isPlaying { get; private set; }

    /// <summary>The scene's fighters: the hero first, then the opponents in scene order.</summary>
    public IEnumerable<Battler> Fighters => player.Exists() ? enemies.Prepend(player) : enemies;

    public void startShowcaseSkill()
    {
        StopRoutine(showcaseBtnCrt);
        showcaseBtnCrt = StartRoutine(ShowcaseButton());
    }

    public void onClickShowcaseBtn() => Clock.Scale = 1;

    public ShowcaseBattler battlerSetting(ShowcaseBattlerSource source)
    {
        var fighter = source.model!.GetOrAdd<ShowcaseBattler>();
        fighter.initialize(this, source.animname_stance);
        return fighter;
    }

    public override void destroy()
    {
        SkillCamera.instance.OrNull()?.offSkillCamera();
        Clock.Named(TimeScaleHelper.CharacterClock).Scale = 1;
        Clock.Named(TimeScaleHelper.ManagerClock).Scale = 1;
        refereeing.RemoveAll();
        showcaseListeners.RemoveAll();

        scenarioManager.terminate();
        eventManager.clear();
        Messenger.Broadcast<bool>(BattleMessengerType.OnEndBattle, player.Exists() && player.isDead);
        if (player.Exists())
        {
            player.StopAllRoutines();
            player.terminate();
        }
        enemies.ForEach(static enemy => enemy.terminate());
        enemies.ForEach(static enemy => enemy.instance.terminate());
        battleSystem.terminate();
    }

    protected override void initializeManager()
    {
        isPlaying = true;
        showcaseListeners.Add(MessengerType.startShowcaseSkill, startShowcaseSkill);
        controllBtn.OrNull()?.hide();

        BattleSystem.Mode = GameMode.Showcase;
        // The start-up road has not yet come to where the game reads its battle tuning.
        BattleData.instance = DataRegister.battleData;
        battleSystem = CoreSystemContainer.Battle;
        sceneMainCam = Camera.Main;
        btnYesName = Text("10001");
        btnCancleName = Text("10002");

        LoadingValue = 0;
        Pattern = GamePattern.Before;
        State = GameState.None;

        VFXManager.instance.initialize();
        container.init(this);
        RefreshBattleState();
        _ = Clock.Named(TimeScaleHelper.CharacterClock);
        _ = Clock.Named(TimeScaleHelper.ManagerClock);

        refereeing.Add(BattleMessengerType.ShowStage, showStage);
        refereeing.Add(BattleMessengerType.OffStage, offStage);
        refereeing.Add(BattleMessengerType.CreateNextScenario, createNextScenario);
        bindBattlers();

        eventManager = new EventManager();
        eventManager.initialize();
        scenarioManager = new ScenarioManager();
        scenarioManager.initialize();
        if (player.Exists())
            scenarioManager.bindBattlers(player, enemies);

        StartRoutine(step1Progress());
        StartRoutine(mainLoop());
    }

    protected override void initBasicModules() { }

    protected override void OnDisable()
    {
        base.OnDisable();
        isPlaying = false;
    }

    /// <summary>The back key asks whether to quit, and a second press takes the question away.</summary>
    protected override void OnUpdate()
    {
        if (!Keyboard.Pressed(Key.Escape) || PregameContainer.instance.OrNull()?.messageBox is not { } box)
            return;
        if (box.isShowed)
        {
            box.immediateHide();
            return;
        }
        PregameContainer.instance.showYesNoMessageBox(
            Text("10012"),
            Text("10011"),
            ConfirmQuit,
            null,
            btnYesName,
            btnCancleName
        );
    }

    /// <summary>Nothing of an ordinary battle's start: the fight needs no pause popup, log or developers' keys.</summary>
    protected override void OnStart() { }

    protected override void bindBattlers()
    {
        battleSystem.clearBattlers();
        if (
            showcaseBattlers.Find(source => source.charType == CharacterType.Player && source.model.Exists()) is
            { } hero
        )
            battleSystem.setPlayer(battlerSetting(hero));
        foreach (var source in showcaseBattlers.Where(source => source.charType == CharacterType.Enemy))
            if (source.model.Exists())
                battleSystem.addEnemy(battlerSetting(source));
    }

    protected override IEnumerator mainLoop()
    {
        while (true)
        {
            if (Pattern == GamePattern.During)
            {
                eventManager.update();
                scenarioManager.update();
            }
            yield return null;
        }
    }

    IEnumerator step1Progress()
    {
        showcase4State = Showcase4State.step1;
        var hero = player!;
        foreach (var enemy in enemies)
        {
            enemy.setCharacterType(CharacterType.Enemy);
            enemy.setTarget(hero);
        }
        hero.setCharacterType(CharacterType.Player);
        hero.setTarget(enemies[0]);
        foreach (var enemy in enemies)
            enemy.playStanceMotion(0);
        hero.playStanceMotion(0);
        hero.stopLookTarget();
        ShowCamera(StartCamera, hero);

        yield return Wait.Seconds(OpeningSeconds);
        Pattern = GamePattern.During;
        StartRoutine(step2Progress());
    }

    IEnumerator step2Progress()
    {
        showcase4State = Showcase4State.step2;
        LoadingManager.instance.isDisablePopup = false;
        var target = enemies[1];
        yield return null;
        player!.stopLookTarget();
        player.setTarget(target);
        FaceTargets();
        yield return Exchange(
            target,
            new Scenario_Counter(player.getSkillsOfType(ObjectType2nd.Counter)[0]),
            narration_01
        );
        StartRoutine(step3Progress());
    }

    IEnumerator step3Progress()
    {
        showcase4State = Showcase4State.step3;
        player!.stopLookTarget();
        var target = enemies[3];
        yield return null;
        player.setTarget(target);
        FaceTargets();
        yield return Exchange(
            target,
            new Scenario_Counter(player.getSkillsOfType(ObjectType2nd.Counter)[1]),
            narration_02
        );
        StartRoutine(step4Progress());
    }

    IEnumerator step4Progress()
    {
        showcase4State = Showcase4State.step4;
        player!.stopLookTarget();
        var target = enemies[5];
        player.setTarget(target);
        yield return null;
        FaceTargets();
        yield return Exchange(target, new Scenario_TechnicSkill(), narration_03);
        StartRoutine(step5Progress());
    }

    IEnumerator step5Progress()
    {
        showcase4State = Showcase4State.step5;
        LoadingManager.instance.isDisablePopup = true;
        player!.stopLookTarget();
        var (first, second) = (enemies[7], enemies[8]);
        yield return null;
        player.setTarget(first);
        FaceTargets();
        var id = scenarioManager.addScenario(player, first, new Scenario_MultipleAttack());
        Narrate(narration_04);
        while (scenarioManager.getScenario(id) is not null)
            yield return null;

        player.stopLookTarget();
        first.Node.SetActive(false);
        second.Node.SetActive(false);
        label_narration.OrNull()?.Node.SetActive(false);
        StartRoutine(step6Progress());
    }

    IEnumerator step6Progress()
    {
        showcase4State = Showcase4State.step6;
        var hero = player!;
        hero.stopLookTarget();
        foreach (var enemy in enemies)
            enemy.lookTarget();
        hero.crossFadeAction(CharAnimState.BattleMotion, FinalMotion, 0);
        ShowCamera(FinalCamera, hero);

        var length = hero.animModule.getAnimtionLength(hero.modelAnimator, FinalMotion);
        yield return Wait.Seconds(FinalEffectDelay);
        end_effect = VFXManager.instance.playEffect(FinalEffect, VFXCategory.BattleEffect);
        if (end_effect.Exists())
            end_effect.Position = hero.position;
        // The fight's last picture is held, the master standing firm before the gang as the camera closes in, until the
        // title replaces it. Without the courtyard and the master it was seconds of plain dark, or the gang in a void.
        yield return Wait.Seconds(length - FinalEffectDelay + LastPictureSeconds);
        destroy();
        end_effect.OrNull()?.SetActive(false);
        Messenger.Broadcast(MessengerType.EndShowcaseStep);
    }

    /// <summary>Queues the player's move on a target, shows its line, and waits until the move has played.</summary>
    IEnumerator Exchange(Battler target, BaseScenario exchange, string narration)
    {
        var id = scenarioManager.addScenario(player!, target, exchange);
        Narrate(narration);
        while (scenarioManager.getScenario(id) is not null)
            yield return null;
        player!.stopLookTarget();
        target.Node.SetActive(false);
    }

    IEnumerator ShowcaseButton()
    {
        var timed = showcase4State is Showcase4State.step2 or Showcase4State.step3 or Showcase4State.step4;
        var (lead, hold) = timed ? (TimingLeadFrames, TimingHoldFrames) : (0, 0);
        yield return Wait.Seconds(lead / 60f);
        Clock.Scale = SlowMotion;
        if (controllBtn.Exists())
        {
            // The ring chimes as it appears, and a second chime in the same frame would only double its volume.
            controllBtn.show();
            // The control takes its own press when it first shows, and the tap then also ends the slow motion.
            if (!tapWired)
                controllBtn.trigger.OnPress.Add(onClickShowcaseBtn);
            tapWired = true;
        }
        else
            SoundManager.instance.playSfx(RingChime);
        yield return Wait.Seconds(hold / 60f);
        Clock.Scale = 1;
    }

    void FaceTargets()
    {
        foreach (var enemy in enemies)
            enemy.lookTargetNow();
    }

    void Narrate(string key)
    {
        if (!label_narration.Exists())
            return;
        label_narration.Node.SetActive(true);
        label_narration.Text = Text(key);
    }

    static void ShowCamera(string clip, Battler owner)
    {
        SkillCamera.instance.OrNull()?.onSkillCamPivot();
        Messenger.Broadcast<CustomSkillCamKey>(
            SkillCamera.ShowCustomCameraKey,
            CustomSkillCamKey.Create(clip, false, owner.Node, SkillCamera.SkillCamEndProperty.SkillEnd)
        );
    }

    void ConfirmQuit() =>
        PregameContainer.instance.showYesNoMessageBox(
            Text("10012"),
            Text("10011"),
            App.Quit,
            null,
            btnYesName,
            btnCancleName
        );

    static string Text(string key) => TableManager.instance.getSystemString(key);
}
