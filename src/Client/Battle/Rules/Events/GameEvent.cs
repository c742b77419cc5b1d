namespace Fivefold.Client.Battle.Rules.Events;

/// <summary>One step of an exchange, such as a move, a clip or a hit, which the event queue walks through its phases.</summary>
/// <remarks>A phase that a kind does not override is answered at once.</remarks>
public abstract class GameEvent
{
    public enum ProcessState
    {
        notYet,
        preProcess,
        prev,
        exec,
        after,
        done,
    }

    /// <summary>How an event shares a tick with the others.</summary>
    public enum EventCategory
    {
        /// <summary>Runs beside everything else.</summary>
        shared,

        /// <summary>Waits for every older sequential event.</summary>
        sequential,

        /// <summary>Sequential, and refused while another of its kind is queued.</summary>
        uSequential,

        /// <summary>Waits for every older event, and holds up every newer one.</summary>
        exclusive,
        instant,
    }

    private const int NoId = -1;
    private const float Untimed = -1;

    protected GameEvent(EventName kind)
    {
        type = kind;
        reset();
    }

    public EventName type { get; }
    public int id { get; set; }
    public Battler? owner { get; set; }
    public Battler? target { get; set; }
    public ProcessState state { get; set; }
    public EventCategory category { get; set; }
    public float processTime { get; set; }
    public bool waitResponse { get; set; }
    public bool alreadyTerminated { get; private set; }

    /// <summary>The queue has had this event already: one object is one event, posted once.</summary>
    public bool wasPosted => id != NoId || alreadyTerminated;

    protected static BattleSystem board => CoreSystemContainer.Battle;

    /// <summary>Forgets the fighters, which is how an event can tell that the queue has thrown it out.</summary>
    public void reset()
    {
        owner = null;
        target = null;
        state = ProcessState.notYet;
        category = EventCategory.shared;
        id = NoId;
        processTime = Untimed;
        waitResponse = false;
    }

    public void init() => EventManager.RegisterStartEventListener(type, onStartEvent);

    public virtual void terminate()
    {
        if (alreadyTerminated)
            return;

        waitResponse = false;
        alreadyTerminated = true;
        EventManager.RemoveStartEventListener(type, onStartEvent);
        OnEnded();
    }

    public void finishStep() => EventManager.BroadcastFinishEvent(this);

    /// <summary>Counts the event's duration down by a frame, and tells whether it has run out.</summary>
    public bool processEvent()
    {
        if (processTime == Untimed)
            return false;

        processTime -= Clock.Delta;
        return processTime <= 0;
    }

    protected virtual void Prepare(Battler actor) => finishStep();

    protected virtual void Execute(Battler actor) => finishStep();

    /// <summary>Stops the kind's routines and undoes its effects; runs once.</summary>
    protected virtual void OnEnded() { }

    protected static Routine Start(IEnumerator routine) => SingletonManager.instance.StartRoutine(routine);

    protected static void Stop(Routine? routine) => SingletonManager.instance.StopRoutine(routine);

    protected static void FreezePicture() => Messenger.Broadcast(SkillCamera.PauseRenderKey);

    protected static void ResumePicture() => Messenger.Broadcast(SkillCamera.ResumeRenderKey);

    protected static void HideSkillCamera() => Messenger.Broadcast(SkillCamera.HideSkillCameraKey);

    private void onStartEvent(int eventId)
    {
        if (eventId != id)
            return;

        if (state == ProcessState.preProcess && owner.Exists())
            Prepare(owner);
        else if (state == ProcessState.exec && owner.Exists())
            Execute(owner);
        else
            finishStep();
    }
}
