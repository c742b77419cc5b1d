namespace Fivefold.Client.Battle.Rules.Exchanges;

/// <summary>One scripted piece of action between two fighters, played in four phases.</summary>
/// <remarks>A phase that a kind does not override finishes at once.</remarks>
public abstract class BaseScenario
{
    public enum ProcessState
    {
        notYet,
        start,
        prev,
        exec,
        after,
        done,
    }

    protected const float Untimed = -1;

    private Vector3 tempPositionP;
    private Vector3 tempPositionE;

    protected BaseScenario(ScenarioType type) => setScenarioType(type);

    public BaseSkill? currSkill { get; set; }
    public Battler owner { get; private set; } = null!;
    public Battler target { get; protected set; } = null!;
    public List<Battler> enemies { get; private set; } = [];
    public ScenarioType scenarioType { get; private set; }
    public ScenraioCategory category { get; private set; }
    public int id { get; set; }

    /// <summary>The battle events posted while this exchange was current that are still queued.</summary>
    public List<GameEvent> events { get; } = [];
    public ProcessState state { get; set; }

    /// <summary>The current phase has been started and has not finished yet.</summary>
    public bool waitResponse { get; set; }

    /// <summary>The result of each strike; the skill token shares this very list.</summary>
    public List<GDHType> gdhResults { get; protected set; } = [];
    public bool alreadyTerminated { get; private set; }
    public bool forceMoved { get; private set; }
    public Vector3 tmpPositionCenter { get; private set; }

    /// <summary>Whether a cut-in may drop this exchange.</summary>
    public virtual bool permitCutin => false;
    public bool isEnd => state == ProcessState.done;

    protected static BattleSystem battleSystem => CoreSystemContainer.Battle;
    protected static bool InShowcase => BattleSystem.Mode == GameMode.Showcase;

    /// <summary>Moves an object so that it stands to the world's origin as it stood to <paramref name="point"/>.</summary>
    public static void forcedMoveEnemy(Node enemy, Vector3 point) => enemy.Position -= point;

    /// <summary>A queue has taken the exchange: one object is one exchange, queued once.</summary>
    public bool bound { get; private set; }

    public virtual void init(Battler actor, Battler opponent)
    {
        bound = true;
        owner = actor;
        target = opponent;
        ScenarioManager.RegisterStartScenarioListener(scenarioType, onStartScenario);
    }

    public void initEnemies(List<Battler> opponents) => enemies = opponents;

    /// <summary>Ends the exchange and its events; only the first call counts.</summary>
    public void terminate()
    {
        if (alreadyTerminated)
            return;

        alreadyTerminated = true;
        for (var i = 0; i < events.Count; i++)
        {
            if (!events[i].alreadyTerminated)
                events[i].terminate();
        }

        ScenarioManager.RemoveStartScenarioListener(scenarioType, onStartScenario);
        OnEnded();
    }

    /// <summary>Hears every animation tag of either fighter, before the fighter acts on it.</summary>
    public virtual void tagEventOccured(TagEventCategory tag) { }

    public void finishStep() => ScenarioManager.BroadcastFinishScenario(this);

    public void finishStepAfterEventCleared() => SingletonManager.instance.StartRoutine(FinishOnceEventsAreGone());

    /// <summary>Moves the pair to the middle of the ring, keeping their distance and their line.</summary>
    public void forcedMoveCenter(bool checkDown, bool checkTarget)
    {
        var opponent = owner.target;
        if (InShowcase || !opponent.Exists() || (checkDown && opponent.isFallen))
            return;

        var halfway = (owner.position - opponent.position).Normalized() * owner.targetDist / 2;
        tempPositionP = owner.position;
        tempPositionE = opponent.position;
        tmpPositionCenter = tempPositionP + halfway;

        owner.position = halfway;
        if (checkTarget)
            forcedMoveEnemy(opponent.Node, tmpPositionCenter);
        else
            opponent.position = -halfway;

        forceMoved = true;
        reorderCamera();
    }

    /// <summary>Undoes <see cref="forcedMoveCenter"/>.</summary>
    public void reposition()
    {
        if (!forceMoved)
            return;

        owner.position = tempPositionP;
        owner.target.OrNull()?.position = tempPositionE;
    }

    public void reorderCamera()
    {
        if (!owner.IsMinion && !target.IsMinion)
            Messenger.Broadcast(BattleMessengerType.CameraReordering);
    }

    protected virtual void updateStart() => finishStep();

    protected virtual void updatePrev() => finishStep();

    protected virtual void updateExec() => finishStep();

    protected virtual void updateAfter() => finishStep();

    /// <summary>What the kind does when it ends, in whichever phase that happens.</summary>
    protected virtual void OnEnded() { }

    /// <summary>Gives up in the middle of a phase; the queue drops the exchange on its next ticks.</summary>
    protected void Abandon()
    {
        terminate();
        finishStep();
    }

    /// <summary>Posts an event that the exchange waits for before it goes on.</summary>
    protected static T? Post<T>(Battler sender, Battler receiver, T gameEvent, float duration)
        where T : GameEvent =>
        EventManager.instance.post(sender, receiver, gameEvent, GameEvent.EventCategory.sequential, duration);

    protected static void PostMotion(Battler sender, Battler receiver, BattleMotionType motion, float duration = 0) =>
        Post(sender, receiver, new GE_PlayBattleMotion(motion), duration);

    protected static void PostMove(
        Battler sender,
        Battler receiver,
        float distance,
        GE_Move.MoveReverseProperty reverse = GE_Move.MoveReverseProperty.Available,
        GE_Move.InstantMoveProperty pace = GE_Move.InstantMoveProperty.Continous,
        GameEvent.EventCategory lane = GameEvent.EventCategory.sequential
    ) => EventManager.instance.post(sender, receiver, new GE_Move(distance, reverse, pace), lane, Untimed);

    protected static void ShowStage() => Messenger.Broadcast(BattleMessengerType.ShowStage);

    protected static void SendAllToStance() => Messenger.Broadcast(BattleMessengerType.MakeAllBattlerStanceAction);

    protected static void HideSkillCamera() => Messenger.Broadcast(SkillCamera.HideSkillCameraKey);

    protected static void LogResult(BattleLogType.ActionResultType result) =>
        BalanceTrace.ActionResult(result, battleSystem.currSkillToken);

    private void setScenarioType(ScenarioType type)
    {
        scenarioType = type;
        category = type
            is ScenarioType.TechnicSkill
                or ScenarioType.ActiveSkill
                or ScenarioType.Contention
                or ScenarioType.DownComboSkill
                or ScenarioType.Counter
                or ScenarioType.StunComboSkill
                or ScenarioType.FatalAbsorbSkill
                or ScenarioType.HitBloodVessel
                or ScenarioType.MultipleAttack
                or ScenarioType.Death
            ? ScenraioCategory.Exclusive
            : ScenraioCategory.Normal;
    }

    private void onStartScenario(int scenarioId)
    {
        if (scenarioId != id)
            return;

        switch (state)
        {
            case ProcessState.start:
                updateStart();
                break;
            case ProcessState.prev:
                updatePrev();
                break;
            case ProcessState.exec:
                updateExec();
                break;
            case ProcessState.after:
                updateAfter();
                break;
        }
    }

    private IEnumerator FinishOnceEventsAreGone()
    {
        do
        {
            yield return null;

            // The routine's host outlives the battle, and a dropped exchange's events are never taken off its list.
            if (ScenarioManager.instance.getScenario(id) != this)
                yield break;
        } while (events.Count > 0);

        finishStep();
    }
}
