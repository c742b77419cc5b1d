/*
 * Runs a test scene in which two fighters built from the same monster data replay a chosen skill.
 * OnCreate loads the scenes and wires the buttons, then setUp builds and binds the pair and starts
 * the update() loop, which ticks the event and exchange queues at a fixed rate. A press of the
 * start button goes through startSkill and play, which load clips and queue an exchange that the
 * loop then runs. Between exchanges the loop holds both fighters on their starting spots in
 * stance. Map changes go through rst, which OnUpdate compares with tempRst.
 */
namespace Fivefold.Client.DevTools;

/// <summary>
/// Plays the skill that <see cref="SkillViewData"/> chooses between two fighters, again and again, on a map that can
/// be switched while the scene runs. It drives the battle's event and exchange queues on its own clock, and the
/// battle rules read its odds in place of the fighters' own.
/// </summary>
public sealed class SkillTestController : Component
{
    private const int MonsterId = 1;
    private const int PackId = 1;
    private const string AnimatorPath = "animation_controller/animator_battle";
    private const string TestStance = "box_stand001_loop";
    private const string StandUp = "Standup_common_back";
    private const float StanceFade = 0.1f;
    /// <summary>
    /// The least distance, not a fixed one: DistanceToFrame goes further back when the fighters are
    /// far apart.
    /// </summary>
    private const float CameraDistance = 5;
    private const float CameraHeight = 0.9f;
    private const float BodyRoom = 1.2f;

    /// <summary>The battle maps that the map button goes through.</summary>
    private static readonly ResourceSceneType[] Maps =
    [
        ResourceSceneType.base_map_sparring_01,
        ResourceSceneType.base_map_enemydojo,
        ResourceSceneType.base_map_underground_night,
        ResourceSceneType.base_map_mountain_road_day,
    ];

    /// <summary>The objects of a map that go when another one is loaded.</summary>
    private static readonly string[] MapObjects = ["Stage", "System", "Objects", "Effect"];

    public BattleTemplateContainer? container;
    /// <summary>
    /// startSkill overwrites these three odds from SkillViewData at each play, so a value set here
    /// lasts only until then.
    /// </summary>
    public float evadeProb;
    public float guardProb;
    public float criticalProb;
    public EventManager ge = null!;
    public ScenarioManager se = null!;
    public Button startSkillBtn = null!;
    public Node? btn_play;
    public Battler? owner;
    public Battler? enemy;
    /// <summary>
    /// The map that is wanted. Changing it is enough to switch maps once setUp is done, as OnUpdate
    /// loads it when it differs from tempRst.
    /// </summary>
    public ResourceSceneType rst = ResourceSceneType.base_map_sparring_01;
    /// <summary>
    /// The map last asked for, kept so that OnUpdate starts one load for a change and not one a
    /// frame.
    /// </summary>
    public ResourceSceneType tempRst;
    public bool initialized;
    /// <summary>
    /// True once the stance has been started for the present pause between exchanges; update()
    /// clears it while an exchange is queued.
    /// </summary>
    public bool duringStance;
    public string skillName = "";
    public BaseSkill? usedSkill;

    // The choices that the scene's bar edits while it runs.
    public Button? btn_kind;
    public Button? btn_skill;
    public Button? btn_map;
    public Label? label_kind;
    public Label? label_skill;
    public Label? label_map;
    public TextField? input_evade;
    public TextField? input_guard;
    public TextField? input_crit;

    /// <summary>
    /// The starting spots, taken once in setUp. update() puts the fighters back on them at each
    /// tick with nothing queued, so every exchange starts from the same places.
    /// </summary>
    private Vector3 ownerPos;
    private Vector3 enemyPos;
    private Routine? loadMapCrt;
    private Timeline? timeLine;

    public static SkillTestController instance { get; private set; } = null!;

    private static ContentSystem Contents => CoreSystemContainer.Contents;

    protected override void OnCreate()
    {
        instance = this;
        BattleSystem.Mode = GameMode.SkillViewer;
        ResetDataManager.Keep(Node);
        ResourceManager.LoadScene(rst.ToString());
        // The battle's preloader, cameras and screens wait in the scene that a login would bring.
        ResourceManager.LoadScene(nameof(StartSceneType.Develope), additive: true);
        LoadingManager.setState(LoginState.GameStart);
        Scenes.Find<UI_Pregame>().OrNull()?.Node.SetActive(false);
        startSkillBtn.OnClick.Add(startSkill);
        btn_kind.OrNull()?.OnClick.Add(nextKind);
        btn_skill.OrNull()?.OnClick.Add(nextSkill);
        btn_map.OrNull()?.OnClick.Add(nextMap);
    }

    protected override void OnStart() => StartRoutine(setUp());

    protected override void OnUpdate()
    {
        // Until setUp has finished, the fighters that switchMap would carry across may not exist
        // yet.
        if (!initialized || rst == tempRst)
            return;
        loadScene(rst);
        tempRst = rst;
    }

    public void onBtn() => startSkill();

    public void onEndPlaySkill() => showPlayButton(true);

    /// <summary>Chooses the next kind of skill, and its first skill.</summary>
    public void nextKind()
    {
        // The divisor below is the number of kinds without the empty slot: with eight slots, index
        // 6 goes to 7 % 7 = 0. Before the list is first loaded its count is 0, and Max keeps the
        // divisor at 1 instead of -1.
        if (SkillViewData.instance.OrNull() is not { } data)
            return;
        // The empty last slot has no kind, so the choice wraps before it.
        data.useSkillTypeIdx = (data.useSkillTypeIdx + 1) % Math.Max(1, data.allSkillTypes.Count - 1);
        // The old index belongs to the previous kind's list and could lie past the end of the new
        // one, which would leave no skill selected.
        data.selectedSkillidx = 0;
        // Comes after both indices are set, as it derives the kind, the skill list and the
        // selected name from them.
        data.loadAllSkills();
        showChoices();
    }

    public void nextSkill()
    {
        // An empty list must stop here, because the remainder below would divide by zero.
        if (SkillViewData.instance.OrNull() is not { allSkills.Count: > 0 } data)
            return;
        data.selectedSkillidx = (data.selectedSkillidx + 1) % data.allSkills.Count;
        data.loadAllSkills();
        showChoices();
    }

    public void nextMap()
    {
        // IndexOf gives -1 for a map outside the list, so the next step lands on the first entry;
        // from the last one, (3 + 1) % 4 also returns to 0. Only rst changes here, and OnUpdate
        // does the loading.
        var at = Array.IndexOf(Maps, rst);
        rst = Maps[(at + 1) % Maps.Length];
        showChoices();
    }

    /// <summary>Reads the odds typed in percent; a field left empty keeps the value set on the scene.</summary>
    private void readOdds(SkillViewData data)
    {
        // The odds are written back to data, so a field cleared after a play keeps the last odds
        // typed.
        data.evadeProb = percentOf(input_evade, data.evadeProb);
        data.guardProb = percentOf(input_guard, data.guardProb);
        data.critProb = percentOf(input_crit, data.critProb);
    }

    /// <summary>
    /// Typed percent becomes a fraction: 35 gives 0.35, and 150 is clamped to 100 and gives 1.
    /// Dividing by 100f rather than 100 keeps the fraction from being cut to 0.
    /// </summary>
    private static float percentOf(TextField? field, float fallback) =>
        field is { Text.Length: > 0 } ? Math.Clamp(CheatController.ParseInt(field.Text), 0, 100) / 100f : fallback;

    private void showChoices()
    {
        if (SkillViewData.instance.OrNull() is not { } data)
            return;
        label_kind.OrNull()?.Text = data.selectSkillType.ToString();
        label_skill.OrNull()?.Text = data.selectedSkill.Length > 0 ? data.selectedSkill : "-";
        label_map.OrNull()?.Text = rst.ToString();
    }

    private IEnumerator setUp()
    {
        yield return null;
        if (Scenes.Get(rst.ToString()) is { } map)
            Scenes.Active = map;
        instance = this;
        se = new ScenarioManager();
        ge = new EventManager();
        Defines.Init();
        BattleData.instance = DataRegister.battleData;
        Preloader.instance.OrNull()?.preload();

        var playerData = new CharInstance();
        playerData.createLocalEnemy(MonsterId);
        var enemyData = new CharInstance();
        enemyData.createLocalEnemy(MonsterId);
        // build yields the fighter as its last value, which is read back from result. If it breaks
        // off early, the cast leaves null and the check below ends the set-up with initialized
        // still false.
        var built = new TaskWithResult(this, build(CharacterType.Player, playerData));
        yield return built.thread;
        owner = built.result as Battler;
        built = new TaskWithResult(this, build(CharacterType.Enemy, enemyData));
        yield return built.thread;
        enemy = built.result as Battler;
        if (!owner.Exists() || !enemy.Exists())
            yield break;

        // startSkill finds the fighters by these tags and not by the owner and enemy fields.
        owner.Node.Tag = "Player";
        enemy.Node.Tag = "Enemy";
        foreach (var child in Scenes.FindByTag("Stage")?.Children ?? [])
            child.SetActive(true);
        container.OrNull()?.setStage();
        ge.initialize();
        se.initialize();
        se.bindBattlers(owner, [enemy]);
        owner.setTarget(enemy);
        enemy.setTarget(owner);
        (ownerPos, enemyPos) = (owner.position, enemy.position);
        // Both animators share this one controller. The positions saved just above are restored
        // once it has been assigned, so the swap cannot leave a fighter displaced.
        var controller = ResourceManager.Load<AnimationController>(AnimatorPath, ResourceLoadMode.Disposable);
        foreach (var fighter in new[] { owner, enemy })
        {
            if (fighter.modelAnimator.Exists())
                fighter.modelAnimator.Controller = controller;
        }
        (owner.position, enemy.position) = (ownerPos, enemyPos);

        foreach (var fighter in new[] { owner, enemy })
        {
            fighter.animModule.createTestAnimator();
            yield return fighter.animModule.createTestAnimator(TestStance, "", ObjectType2nd.Standard);
        }

        // Unset choices become the first kind and its first skill here; until then selectedSkill
        // is empty and startSkill plays nothing.
        SkillViewData.instance.OrNull()?.loadAllSkills();
        showChoices();
        // Must be set before update() starts, since that routine takes its tick from it without a
        // null check.
        timeLine = TimeScaleHelper.AddTimeline(TimeScaleHelper.ManagerClock, Node);
        StartRoutine(update());
        showPlayButton(true);
        foreach (var name in new[] { "PlayerCostumeController", "EnemyCostumeController" })
            Scenes.FindNode(name)?.Get<ModelViewController>()?.start();
        // Set only now that the fighters are bound. tempRst is matched to rst straight after, or
        // OnUpdate could load again the map that OnCreate already loaded.
        initialized = true;
        tempRst = rst;
    }

    /// <summary>Makes one side's fighter from monster data, with a fresh base pack, and readies it for battle.</summary>
    private IEnumerator build(CharacterType type, CharInstance data)
    {
        // No lobby scene leads here, so the map's own container stands in for the current one.
        var map = UIManager.instance.currContainer.OrNull() ?? Scenes.Find<SceneContainer>();
        var spawner = map.OrNull()?.battleSpawner;
        if (!spawner.Exists())
        {
            Log.Error("spawner is null : " + rst);
            yield break;
        }
        var model = spawner.createModel(type, data);
        if (!model.Exists())
            yield break;
        var fighter = model.Add<Battler>();
        fighter.initialize(type);
        fighter.applyCharInstance(data);
        data.currEquipSlotPreset.setBasepack(new BasePack(BasePack.RowOf(PackId)));
        fighter.initialize(type);
        yield return fighter.readyForBattleProcess();
        // Has to be the last value yielded, because setUp takes this routine's result as the
        // Battler.
        yield return fighter;
    }

    private IEnumerator update()
    {
        Contents.forceSetCurrentContent(ContentType.Fame_Battle);
        if (owner.Exists() && enemy.Exists())
        {
            Messenger.Broadcast(MessengerType.SwitchCameraAuto);
            Messenger.Broadcast<Node, Node>(BattleMessengerType.OnChangeTarget, owner.Node, enemy.Node);
            BattleCameraManager.instance.OrNull()?.initZoomPivot(owner.Node, enemy.Node);
        }
        // One tick is one battle frame of the timeline, so the queues advance at DEFAULT_FRAME
        // steps a second of that clock, whatever the screen's frame rate.
        var tick = timeLine!.Seconds(1f / Defines.DEFAULT_FRAME);
        while (true)
        {
            if (!owner.Exists() || !enemy.Exists())
            {
                // Without this yield the loop would spin inside a single frame and hang the game
                // while a fighter is missing.
                yield return null;
                continue;
            }
            yield return tick;
            ge.update();
            se.update();
            // While something is queued the fighters stay where the exchange moves them: the
            // continue skips the line that returns them to their spots. Clearing duringStance
            // makes the first idle tick afterwards start the stance again.
            if (ScenarioManager.instance.Queued.Count > 0)
            {
                frame();
                duringStance = false;
                showPlayButton(false);
                continue;
            }
            (owner.position, enemy.position) = (ownerPos, enemyPos);
            // Runs once per pause. Calling changeStance at each idle tick would keep restarting
            // the stance motion.
            if (!duringStance)
            {
                changeStance(duringPlay: true);
                duringStance = true;
            }
        }
    }

    /// <summary>Watches the pair from the side, following them as they move, as no battle's camera rig runs here.</summary>
    private void frame()
    {
        if (!owner.Exists() || !enemy.Exists() || Camera.Main.OrNull() is not { } camera)
            return;
        var middle = (owner.position + enemy.position) / 2 + new Vector3(0, CameraHeight, 0);
        // A level vector at right angles to the line between the fighters: with the enemy 2 units
        // along +X it is (0, 0, -2), so the camera stands on the -Z side.
        var across = Vector3.Cross(Vector3.UnitY, enemy.position - owner.position);
        // The vector is zero when the fighters share a spot or one is straight above the other,
        // and normalizing it would give NaN. The camera then keeps its place and only turns.
        if (across.LengthSquared() > 0)
            camera.Node.Position =
                middle
                + Vector3.Normalize(across) * DistanceToFrame(camera, Vector3.Distance(owner.position, enemy.position))
                + new Vector3(0, 0.4f, 0);
        camera.Node.LookAt(middle);
    }

    /// <summary>How far back the camera stands to hold both fighters, a body's room beyond each, across the screen.</summary>
    private static float DistanceToFrame(Camera camera, float apart)
    {
        var aspect = Screen.Size.X / Math.Max(1, Screen.Size.Y);
        // Dividing by 360 rather than 180 halves the angle while turning degrees into radians. The
        // tangent times the aspect is half the visible width at distance 1: a field of view of 60
        // at 16:9 gives about 1.03.
        var halfWidth = MathF.Tan(camera.FieldOfView * MathF.PI / 360) * aspect;
        // At that width, fighters 2 apart need (1 + 1.2) / 1.03, about 2.1, so the minimum of 5
        // holds; 10 apart they need about 6.
        return Math.Max(CameraDistance, (apart / 2 + BodyRoom) / halfWidth);
    }

    private void changeStance(bool duringPlay)
    {
        if (!owner.Exists() || !enemy.Exists())
            return;
        frame();
        owner.setState(BattleState.stanceDuring);
        owner.playStanceMotion(StanceFade);
        owner.lookTarget();
        if (duringPlay)
            showPlayButton(true);
        enemy.lookTarget();
        enemy.playStanceMotion(StanceFade);
    }

    /// <summary>Plays the chosen skill once, from player to enemy; a skill that cannot be made plays nothing.</summary>
    public void startSkill()
    {
        var player = Scenes.FindByTag("Player")?.Get<Battler>();
        var opponent = Scenes.FindByTag("Enemy")?.Get<Battler>();
        if (!player.Exists() || !opponent.Exists() || SkillViewData.instance.OrNull() is not { } data)
            return;
        // Read before the odds are copied below, so what was typed counts for this very play.
        readOdds(data);
        skillName = data.selectedSkill;
        (evadeProb, guardProb, criticalProb) = (data.evadeProb, data.guardProb, data.critProb);
        if (skillName.Length == 0 || !DataBase.instance.skillComponents.TryGetValue(skillName, out var template))
            return;

        var kind = data.selectSkillType;
        // Null for a kind that makeSkill doesn't list, among them the MAX that loadAllSkills sets
        // when no kind can be read.
        usedSkill = makeSkill(kind, skillName);
        if (usedSkill is null)
            return;
        usedSkill.bindOwner(player);
        StartRoutine(play(player, opponent, kind, usedSkill, template));
    }

    /// <summary>
    /// A kind added here also needs an exchange in play and an entry in SkillViewData's Kinds
    /// before it can be chosen and played.
    /// </summary>
    private static BaseSkill? makeSkill(ObjectType2nd kind, string name) =>
        kind switch
        {
            ObjectType2nd.Standard => new StandardSkill(name),
            ObjectType2nd.Active => new ActiveSkill(name),
            ObjectType2nd.Technic => new TechnicSkill(name) { slotIndex = 0 },
            ObjectType2nd.Finish => new FinishSkill(name) { slotIndex = 0 },
            ObjectType2nd.DownCombo => new DownComboSkill(name) { slotIndex = 0 },
            ObjectType2nd.Counter => new CounterSkill(name) { slotIndex = 0 },
            ObjectType2nd.Ultimate => UltimateSkill.FromTemplate(name),
            _ => null,
        };

    /// <summary>Loads the skill's clips into both fighters' animators, then queues its exchange.</summary>
    private IEnumerator play(
        Battler player,
        Battler opponent,
        ObjectType2nd kind,
        BaseSkill skill,
        SkillComponent template
    )
    {
        var (attack, defence) = (template.animationName_atk, template.animationName_def);
        // Standard and active skills are loaded with the attack clip alone; the other kinds pass
        // the defence clip too.
        var animatorDefence = kind is ObjectType2nd.Standard or ObjectType2nd.Active ? "" : defence;
        // An ultimate's clips wait in the battle controller's scripted state, so no slot is loaded for it.
        foreach (var fighter in kind == ObjectType2nd.Ultimate ? [] : new[] { player, opponent })
        {
            yield return fighter.animModule.createTestAnimator(attack, animatorDefence, kind);
            // A counter that names an intrusion attack needs that clip as well, loaded under its
            // own kind beside the counter's.
            if (kind == ObjectType2nd.Counter && template.template_intrusion_atk.Length > 0)
                yield return fighter.animModule.createTestAnimator(
                    IntrusionAttackOf(template),
                    "",
                    ObjectType2nd.IntrusionAttack
                );
        }

        BaseScenario? exchange = kind switch
        {
            ObjectType2nd.Standard => new Scenario_StandardSkill(skill),
            ObjectType2nd.Active => new Scenario_ActiveSkill(skill),
            ObjectType2nd.Technic => new Scenario_TechnicSkill(skill),
            ObjectType2nd.Finish => new Scenario_FinishSkill(skill),
            ObjectType2nd.DownCombo => new Scenario_DownComboSkill(skill),
            ObjectType2nd.Counter => new Scenario_Counter(skill),
            ObjectType2nd.Ultimate => ultimateExchange(player, (UltimateSkill)skill),
            _ => null,
        };
        // Queued only after the clips are loaded. The update() loop then plays it through
        // se.update().
        if (exchange is not null)
            se.addScenario(player, opponent, exchange);
    }

    /// <summary>The ultimate becomes the player's only one, and the exchange of its type plays it.</summary>
    private static BaseScenario? ultimateExchange(Battler player, UltimateSkill skill)
    {
        var exchange = UltimateSkill.ExchangeOf(skill.ultimateType) switch
        {
            ScenarioType.StunComboSkill => new Scenario_StunComboSkill(),
            ScenarioType.FatalAbsorbSkill => (BaseScenario)new Scenario_FatalAbsorbSkill(),
            _ => null,
        };
        // These exchanges are built without a skill, unlike the others, so the chosen one is
        // handed over through the player's skillDic, replacing the ultimates held there.
        if (exchange is not null)
            player.skillDic[ObjectType2nd.Ultimate] = [skill];
        return exchange;
    }

    /// <summary>
    /// When the named template is not in the table, or has no attack clip, the name itself is used
    /// as the clip's name.
    /// </summary>
    private static string IntrusionAttackOf(SkillComponent counter) =>
        DataBase.instance.skillComponents.GetValueOrDefault(counter.template_intrusion_atk)?.animationName_atk
        ?? counter.template_intrusion_atk;

    /// <summary>Switches the map under the two fighters, who move into the new one as they stand.</summary>
    public void loadScene(ResourceSceneType map)
    {
        // Ends a switch still under way, so that two of them don't move the fighters and unload
        // scenes at the same time.
        StopRoutine(loadMapCrt);
        loadMapCrt = StartRoutine(switchMap(map));
    }

    private IEnumerator switchMap(ResourceSceneType map)
    {
        // Remembered before Scenes.Active changes, since the old scene is unloaded by name further
        // down.
        var old = Scenes.Active;
        // The old objects go first, so that the later search for "Stage" finds the new map's and
        // not the old one's.
        foreach (var name in MapObjects)
            Scenes.FindNode(name)?.Destroy();
        yield return ResourceManager.AddSceneAsync(this, map);
        if (Scenes.Get(map.ToString()) is not { } loaded)
            yield break;
        Scenes.Active = loaded;
        yield return null;
        // The fighters must leave the old scene before it is unloaded, or they would be destroyed
        // with it.
        owner.OrNull()?.Node.MoveToScene(loaded);
        enemy.OrNull()?.Node.MoveToScene(loaded);
        yield return ResourceManager.UnloadSceneAsync(old.Name);
        foreach (var child in Scenes.FindNode("Stage")?.Children ?? [])
            child.SetActive(true);
        if (Scenes.FindNode("Main Camera")?.Get<Camera>() is not null)
            Log.Info("Main Camera has no depth-of-field filter");
        container.OrNull()?.setStage();
    }

    /// <summary>Lets the enemy get up from the floor and square up again.</summary>
    public IEnumerator getup()
    {
        if (!enemy.Exists())
            yield break;
        enemy.crossFadeAction(CharAnimState.ETC, StandUp, 0.3f);
        // Gives the stand-up motion time to play before the stance fades in over it.
        yield return TaskWaitHelper.Wait(0.7f);
        enemy.playStanceMotion(StanceFade);
        enemy.lookTarget();
        showPlayButton(true);
    }

    /// <summary>
    /// Without a btn_play in the scene, the start button itself is shown and hidden.
    /// </summary>
    private void showPlayButton(bool shown) => (btn_play.OrNull() ?? startSkillBtn.Node).SetActive(shown);
}
