namespace Fivefold.Client.Battle.Rules.Exchanges;

/// <summary>The battle's queue of exchanges, of which only the first one runs.</summary>
public sealed class ScenarioManager
{
    private static readonly PhaseKeys<ScenarioType> StartKeys = new("startScenario_");
    private static readonly PhaseKeys<ScenarioType> FinishKeys = new("finishScenario_");

    private static readonly ScenarioType[] AnsweringKinds =
    [
        ScenarioType.StandardSkill,
        ScenarioType.Contention,
        ScenarioType.TechnicSkill,
        ScenarioType.FinishSkill,
        ScenarioType.DownComboSkill,
        ScenarioType.ActiveSkill,
        ScenarioType.ActiveCancel,
        ScenarioType.SIAction,
        ScenarioType.Counter,
        ScenarioType.StunComboSkill,
        ScenarioType.FatalAbsorbSkill,
        ScenarioType.IntrusionCounter,
        ScenarioType.MultipleAttack,
        ScenarioType.RoundInterval,
        ScenarioType.StaminaEmptyAction,
        ScenarioType.StaminaEmptyOccur,
        ScenarioType.StaminaRestoreAction,
        ScenarioType.Death,
        ScenarioType.MultiBattleTrySkill,
        ScenarioType.Getup,
    ];

    private readonly List<BaseScenario> scenarioList = [];
    private readonly ListenerSet listeners = new();
    private int currScenarioIdx;
    private int currContentionCount;
    private int maxContentionCount;

    /// <summary>A handler has restructured the queue, so this tick must not drive it any further.</summary>
    private bool needCleanList;
    private bool initialized;

    public static ScenarioManager instance { get; private set; } = null!;

    /// <summary>The exchange driven last; newly posted battle events belong to it.</summary>
    public BaseScenario? currScenario { get; private set; }
    public Battler? player { get; private set; }
    public List<Battler> enemies { get; private set; } = [];

    public IReadOnlyList<BaseScenario> Queued => scenarioList;

    /// <summary>
    /// The exchange whose run the crowd last looked ahead to, and the ground from its runner to the other as they
    /// stood when it was queued: he closes on the other along that line, whoever stands on it, or, round a body that
    /// lies on it, by way of the place where he turns in. It belongs to this battle's queue, so that it goes with the
    /// battle and no later battle reads it.
    /// </summary>
    public (BaseScenario Exchange, Vector3 From, Vector3? Turn, Vector3 To)? comingRun { get; set; }

    public BaseScenario? nextScenrario => scenarioList.Count > 1 ? scenarioList[1] : null;

    private int AfterRunning => Math.Min(1, scenarioList.Count);

    public static void RegisterStartScenarioListener(ScenarioType type, Callback<int> callback) =>
        Messenger.AddListener<int>(StartKeys[type], callback);

    public static void RemoveStartScenarioListener(ScenarioType type, Callback<int> callback) =>
        Messenger.RemoveListener<int>(StartKeys[type], callback);

    public static void BroadcastFinishScenario(BaseScenario scenario) =>
        Messenger.Broadcast<int>(FinishKeys[scenario.scenarioType], scenario.id);

    public bool initialize()
    {
        if (initialized)
            return false;

        maxContentionCount = BattleData.instance?.roundContentionCount ?? 0;
        instance = this;
        foreach (var kind in AnsweringKinds)
            listeners.Add<int>(FinishKeys[kind], finishScenarioCallback);
        listeners.Add<GameEvent>(MessengerType.OnEventCreated, onCreateNewEvent);
        listeners.Add<GameEvent>(MessengerType.OnEventRemoved, onRemoveEvent);
        initialized = true;
        return true;
    }

    public void bindBattlers(Battler actor, List<Battler> enemy)
    {
        player = actor;
        enemies = enemy;
    }

    /// <summary>
    /// Lets go of the fighters once their battle's scene is gone. The last manager stays the instance until the next
    /// battle makes its own, and would otherwise keep the finished battle's fighters, stage and all, in memory.
    /// </summary>
    public void forgetBattlers()
    {
        player = null;
        enemies = [];
        currScenario = null;
        comingRun = null;
    }

    public void terminate()
    {
        // From the back until none is left, because an exchange that ends may queue another.
        while (scenarioList.Count > 0)
            Drop(scenarioList[^1]);

        listeners.RemoveAll();
        initialized = false;
    }

    public void clearAll()
    {
        clearEnemy();
        for (var i = 0; i < scenarioList.Count; i++)
            scenarioList[i].terminate();
        scenarioList.Clear();
        needCleanList = true;
    }

    public void clearEnemy() => enemies.Clear();

    /// <summary>Drives the first exchange as far as it goes, and asks for another when none is left.</summary>
    public void update()
    {
        needCleanList = false;
        if (scenarioList.Count > 0)
            Drive(scenarioList[0]);

        if (scenarioList.Count == 0 && BattleSystem.Mode != GameMode.SkillViewer)
            Messenger.Broadcast(BattleMessengerType.CreateNextScenario);
    }

    /// <summary>Queues a made exchange last; the exchange's own constructor takes what its kind needs.</summary>
    /// <returns>The exchange's id, or -1 when the queue refuses it.</returns>
    public int addScenario(Battler owner, Battler target, BaseScenario scenario) =>
        Insert(scenarioList.Count, owner, target, scenario);

    public int addNextCurrScenario(Battler owner, Battler target, BaseScenario scenario) =>
        Insert(AfterRunning, owner, target, scenario);

    public int cutinNextCurrScenario(Battler owner, Battler target, BaseScenario scenario)
    {
        var id = addNextCurrScenario(owner, target, scenario);
        cutinOccured();
        return id;
    }

    public int addAfterSameScenarioType(Battler owner, Battler target, BaseScenario scenario)
    {
        needCleanList = true;
        var type = scenario.scenarioType;
        var last = scenarioList.FindLastIndex(queued => queued.scenarioType == type);
        return Insert(last >= 0 ? last + 1 : AfterRunning, owner, target, scenario);
    }

    public int addScenarioAtFront(Battler owner, Battler target, BaseScenario scenario)
    {
        needCleanList = true;
        return Insert(0, owner, target, scenario);
    }

    public void checkContention()
    {
        if (currContentionCount >= maxContentionCount || !player.Exists() || !player.target.Exists())
            return;

        addScenario(player.target, player, new Scenario_Contention());
        currContentionCount++;
    }

    public void refreshContention() => currContentionCount = 0;

    public void cutinOccured()
    {
        foreach (var scenario in LastToFirst(static scenario => scenario.permitCutin))
            Drop(scenario);
        needCleanList = true;
    }

    public void removeScenario(ScenarioType type)
    {
        scenarioList.FindAll(scenario => scenario.scenarioType == type).ForEach(Drop);
        needCleanList = true;
    }

    public void terminateCurrScenario()
    {
        if (currScenario is not { isEnd: false })
            return;

        Abort(currScenario);
        EventManager.instance.clearEventQueue();
    }

    public void terminateAllBasicScenarios()
    {
        foreach (var scenario in LastToFirst(IsRunningBasic))
            Abort(scenario);
        EventManager.instance.clearEventQueue();

        static bool IsRunningBasic(BaseScenario scenario) =>
            scenario
                is {
                    isEnd: false,
                    scenarioType: ScenarioType.StandardSkill
                        or ScenarioType.ActiveSkill
                        or ScenarioType.MultiBattleTrySkill
                };
    }

    public BaseScenario? getScenario(int id)
    {
        foreach (var scenario in scenarioList)
        {
            if (scenario.id == id)
                return scenario;
        }
        return null;
    }

    public BaseScenario? findScenarioByType(ScenarioType type) =>
        scenarioList.Find(scenario => scenario.scenarioType == type);

    public BaseScenario? findLastScenarioType(ScenarioType type, Battler owner) =>
        scenarioList.FindLast(scenario => scenario.scenarioType == type && scenario.owner == owner);

    public bool hasScenarioType(ScenarioType type) => findScenarioByType(type) is not null;

    public int getScenarioTypeAmount(ScenarioType type) =>
        scenarioList.Count(scenario => scenario.scenarioType == type);

    public bool hasExclusiveScenario() =>
        scenarioList.Exists(static scenario => scenario.category == ScenraioCategory.Exclusive);

    public bool hasExclusiveScenarioExceptType(ScenarioType type) =>
        scenarioList.Exists(scenario =>
            scenario.category == ScenraioCategory.Exclusive && scenario.scenarioType != type
        );

    public void addEventOnCurrentScenario(GameEvent? gameEvent)
    {
        if (gameEvent is not null)
            currScenario?.events.Add(gameEvent);
    }

    public void setScenarioState(BaseScenario.ProcessState state) => currScenario?.state = state;

    private void onCreateNewEvent(GameEvent gameEvent) => addEventOnCurrentScenario(gameEvent);

    /// <summary>A hit is attached twice, when it is posted and by the fighter who takes it, so every copy must go.</summary>
    private void onRemoveEvent(GameEvent gameEvent)
    {
        if (currScenario?.events is not { } events)
            return;

        for (var i = events.Count - 1; i >= 0; i--)
        {
            if (events[i].id == gameEvent.id)
                events.RemoveAt(i);
        }
    }

    private void Drive(BaseScenario scenario)
    {
        var orphaned =
            scenario.owner.IsOut
            && scenario.state != BaseScenario.ProcessState.after
            && scenario.scenarioType != ScenarioType.Death;
        if (orphaned || scenario.isEnd)
        {
            Drop(scenario);
            return;
        }

        currScenario = scenario;
        if (scenario.alreadyTerminated)
        {
            scenario.state = BaseScenario.ProcessState.done;
            return;
        }

        if (scenario.waitResponse)
            return;
        if (scenario.state == BaseScenario.ProcessState.notYet)
            scenario.state = BaseScenario.ProcessState.start;

        // A phase that finishes inside its own message lets the next one start in the same tick.
        for (
            var phase = BaseScenario.ProcessState.start;
            phase <= BaseScenario.ProcessState.after && !needCleanList;
            phase++
        )
        {
            if (scenario.state == phase)
                broadcastStartScenario(scenario);
        }
    }

    private static void broadcastStartScenario(BaseScenario scenario)
    {
        Messenger.Broadcast<int>(StartKeys[scenario.scenarioType], scenario.id);
        scenario.waitResponse = true;
    }

    private void finishScenarioCallback(int id)
    {
        if (getScenario(id) is not { } scenario)
            return;

        scenario.waitResponse = false;
        if (scenario.state is BaseScenario.ProcessState.notYet or BaseScenario.ProcessState.done)
            return;

        scenario.state++;
        if (scenario.isEnd)
            Drop(scenario);
    }

    /// <summary>Queues an exchange at the index and gives its id, or -1 when it has been queued before.</summary>
    private int Insert(int index, Battler owner, Battler target, BaseScenario scenario)
    {
        if (makeScenario(owner, target, scenario) is not { } made)
            return -1;

        scenarioList.Insert(index, made);
        return made.id;
    }

    /// <summary>Binds a new exchange to its fighters and gives it the next id.</summary>
    private BaseScenario? makeScenario(Battler owner, Battler target, BaseScenario scenario)
    {
        if (scenario.bound)
        {
            Log.Error("an exchange is queued only once: " + scenario.scenarioType);
            return null;
        }

        scenario.init(owner, target);
        scenario.id = currScenarioIdx;
        currScenarioIdx = (currScenarioIdx + 1) % int.MaxValue;
        scenario.initEnemies(enemies);
        return scenario;
    }

    /// <summary>A copy, because an exchange that ends may queue another.</summary>
    private List<BaseScenario> LastToFirst(Predicate<BaseScenario> match)
    {
        var matches = scenarioList.FindAll(match);
        matches.Reverse();
        return matches;
    }

    private void Abort(BaseScenario scenario)
    {
        scenario.state = BaseScenario.ProcessState.done;
        Drop(scenario);
        needCleanList = true;
    }

    private void Drop(BaseScenario scenario)
    {
        scenario.terminate();
        scenarioList.Remove(scenario);
    }
}
