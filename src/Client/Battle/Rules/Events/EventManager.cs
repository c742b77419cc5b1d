/*
 * Holds the battle's events and walks each through its phases by message. A post goes through
 * Insert, which stamps the event and lets it listen for its kind's start key; update then services
 * the list, and Service broadcasts that key with the event's id. The event answers through
 * finishStep, whose broadcast reaches finishEventCallback and advances the state, either within
 * the same call or ticks later. initialize must run before answers are heard, and clear undoes it.
 * Posts and removals raise needCleanEventList, which update lowers as a pass begins.
 */
namespace Fivefold.Client.Battle.Rules.Events;

/// <summary>The battle's queue of events, which decides each tick which of them may go on.</summary>
public sealed class EventManager
{
    private static readonly PhaseKeys<EventName> StartKeys = new("startEvent_");
    private static readonly PhaseKeys<EventName> FinishKeys = new("finishEvent_");

    /// <summary>
    /// Answers are heard only for these kinds. An event of a kind left out would be told to start,
    /// but its state would not advance.
    /// </summary>
    private static readonly EventName[] AnsweringKinds =
    [
        EventName.checkBoundary,
        EventName.move,
        EventName.wait,
        EventName.playSkillAnimation,
        EventName.playAttackedAnimation,
        EventName.playBattleMotion,
        EventName.attacked,
        EventName.status_down,
        EventName.status_death,
        EventName.SIAction,
        EventName.slowdown,
        EventName.stop,
        EventName.resume,
        EventName.zoomIn,
    ];

    /// <summary>Newest first.</summary>
    private readonly List<GameEvent> eventQueue = [];
    private int currentEventId;

    /// <summary>The list has changed under the running pass, which therefore ends.</summary>
    private bool needCleanEventList;
    private bool initialized;

    public static EventManager instance { get; private set; } = null!;

    public IReadOnlyList<GameEvent> Queued => eventQueue;
    public bool existAnyEvent => eventQueue.Count > 0;

    /// <summary>
    /// Insertion index just before the last entry, which is the oldest. With three events queued it
    /// is 2, giving newest, middle, new, oldest; an empty queue gives 0 instead of -1.
    /// </summary>
    private int SecondOldest => Math.Max(0, eventQueue.Count - 1);

    public static void RegisterStartEventListener(EventName eventType, Callback<int> callback) =>
        Messenger.AddListener<int>(StartKeys[eventType], callback);

    public static void RemoveStartEventListener(EventName eventType, Callback<int> callback) =>
        Messenger.RemoveListener<int>(StartKeys[eventType], callback);

    public static void BroadcastFinishEvent(GameEvent gameEvent) =>
        Messenger.Broadcast<int>(FinishKeys[gameEvent.type], gameEvent.id);

    /// <summary>
    /// A second call returns false without registering again, since a doubled listener could
    /// advance a state twice for one answer.
    /// </summary>
    public bool initialize()
    {
        if (initialized)
            return false;

        instance = this;
        Array.ForEach(AnsweringKinds, registerFinishEventListeners);
        initialized = true;
        return true;
    }

    public void clear()
    {
        // The listeners go first, so answers that events broadcast from OnEnded while the queue
        // empties are no longer heard here.
        Array.ForEach(AnsweringKinds, unregisterFinishEventListeners);
        clearEventQueue();
        initialized = false;
    }

    /// <summary>Queues a made event as the newest; the event's own constructor takes what its kind needs.</summary>
    /// <returns>The event, or null when the queue refuses it.</returns>
    public T? post<T>(Battler? sender, Battler? target, T gameEvent, GameEvent.EventCategory category, float duration)
        where T : GameEvent => Announce(postIndependent(sender, target, gameEvent, category, duration));

    /// <summary>Posts an event that is serviced right after the oldest one.</summary>
    public T? postAtFront<T>(
        Battler? sender,
        Battler? target,
        T gameEvent,
        GameEvent.EventCategory category,
        float duration
    )
        where T : GameEvent => Announce(postIndependentAtFront(sender, target, gameEvent, category, duration));

    /// <summary>Posts an event that the running exchange does not wait for.</summary>
    public T? postIndependent<T>(
        Battler? sender,
        Battler? target,
        T gameEvent,
        GameEvent.EventCategory category,
        float duration
    )
        where T : GameEvent => Insert(0, sender, target, gameEvent, category, duration);

    /// <summary>
    /// Takes the same place in the queue as postAtFront, but OnEventCreated is not broadcast.
    /// </summary>
    public T? postIndependentAtFront<T>(
        Battler? sender,
        Battler? target,
        T gameEvent,
        GameEvent.EventCategory category,
        float duration
    )
        where T : GameEvent => Insert(SecondOldest, sender, target, gameEvent, category, duration);

    public GameEvent? getEvent(int id)
    {
        foreach (var gameEvent in eventQueue)
        {
            if (gameEvent.id == id)
                return gameEvent;
        }
        return null;
    }

    /// <summary>
    /// The search starts at index 0, so with several of a kind queued the newest is returned.
    /// </summary>
    public GameEvent? findEventByName(EventName name) => eventQueue.Find(gameEvent => gameEvent.type == name);

    /// <summary>
    /// Throws an event out whatever its phase; an unknown id changes nothing and returns false. The
    /// event leaves the list before processRemove broadcasts, so listeners no longer find it in
    /// Queued.
    /// </summary>
    public bool removeEvent(int eventId)
    {
        if (getEvent(eventId) is not { } gameEvent)
            return false;

        eventQueue.Remove(gameEvent);
        processRemove(gameEvent);
        needCleanEventList = true;
        return true;
    }

    /// <summary>Takes out the sender's oldest event that has not begun to play, or all of them.</summary>
    public void removeEventBySender(Battler sender, bool removeAll)
    {
        // Walking from the end meets the oldest first, and taking out entry i leaves the lower
        // indexes valid.
        for (var i = eventQueue.Count - 1; i >= 0; i--)
        {
            var gameEvent = eventQueue[i];
            if (gameEvent.state >= GameEvent.ProcessState.exec || gameEvent.owner != sender)
                continue;

            removeEvent(gameEvent.id);
            if (!removeAll)
                return;
        }
    }

    public void clearEvents(IEnumerable<GameEvent> events)
    {
        // The list may be an exchange's own, which shrinks as its events go.
        foreach (var gameEvent in events.ToArray())
        {
            processRemove(gameEvent);
            gameEvent.terminate();
            eventQueue.Remove(gameEvent);
        }
        needCleanEventList = true;
    }

    public void clearEventQueue() => clearEvents(eventQueue);

    /// <summary>Services the events, oldest first; of the sequential ones only the oldest.</summary>
    public void update()
    {
        // Changes made between passes need no stop; only one made while this pass runs should end
        // it.
        needCleanEventList = false;
        var laneTaken = false;
        for (var i = eventQueue.Count - 1; i >= 0; i--)
        {
            // Listeners called during the pass may have taken out several entries, leaving the
            // index past the end.
            if (i >= eventQueue.Count)
                continue;

            var gameEvent = eventQueue[i];
            // An event that was ended outside Service is dropped here without taking the
            // sequential lane, so a newer sequential one can still run in this pass.
            if (gameEvent.alreadyTerminated)
            {
                processRemove(gameEvent);
                eventQueue.Remove(gameEvent);
                continue;
            }

            var category = gameEvent.category;
            if (category is GameEvent.EventCategory.sequential or GameEvent.EventCategory.uSequential)
            {
                if (laneTaken)
                    continue;
                laneTaken = true;
            }

            var exclusive = category == GameEvent.EventCategory.exclusive;
            // With A oldest, then exclusive B, then C, the pass services A and stops at B. Once A
            // is gone B is the last entry and is serviced, but the pass ends there and C still
            // waits.
            if (exclusive && i != eventQueue.Count - 1)
                return;
            if (!Service(gameEvent) || exclusive)
                return;
        }
    }

    /// <summary>Takes an event as far as it answers, and tells whether the pass may go on.</summary>
    private bool Service(GameEvent gameEvent)
    {
        // An event that answers each phase at once goes from notYet to done in one call and is
        // removed by the next pass. One whose Execute answers later waits in exec, gets its after
        // phase on the pass following the answer, and is removed on the pass after that.
        switch (gameEvent.state)
        {
            case GameEvent.ProcessState.done:
                // Ending the event before its removal lets OnEnded still see the fighters, which
                // the reset in processRemove clears.
                gameEvent.terminate();
                removeEvent(gameEvent.id);
                return true;
            case GameEvent.ProcessState.exec when gameEvent.waitResponse:
                return true;
            case GameEvent.ProcessState.notYet:
                gameEventPreProcess(gameEvent);
                break;
        }

        // Raised when the preparation threw this event out, or when an older one was removed
        // earlier in the pass. A fresh event then rests in preProcess until the next pass.
        if (needCleanEventList)
            return false;
        // waitResponse does not hold this phase, so an event that has not answered is told to
        // prepare again on the next pass that gets here.
        if (gameEvent.state == GameEvent.ProcessState.preProcess && !broadcastStartEvent(gameEvent))
            return false;

        if (gameEvent.state is GameEvent.ProcessState.prev or GameEvent.ProcessState.exec)
        {
            gameEvent.state = GameEvent.ProcessState.exec;
            if (!broadcastStartEvent(gameEvent))
                return false;
        }

        if (gameEvent.state == GameEvent.ProcessState.after)
            broadcastStartEvent(gameEvent);
        return true;
    }

    private void gameEventPreProcess(GameEvent gameEvent)
    {
        if (!gameEvent.owner.Exists())
        {
            Log.Warning("game event is already ended by character nullifyed");
            gameEvent.terminate();
            // The removal raises needCleanEventList, which makes Service return before this event
            // is started.
            removeEvent(gameEvent.id);
        }
        gameEvent.state = GameEvent.ProcessState.preProcess;
    }

    /// <summary>Starts the event's current phase, and tells whether that left the list as it was.</summary>
    private bool broadcastStartEvent(GameEvent gameEvent)
    {
        Messenger.Broadcast<int>(StartKeys[gameEvent.type], gameEvent.id);
        // Set after the broadcast, so it overwrites an answer given during it. That answer has
        // already moved the state on, and only exec consults the flag.
        gameEvent.waitResponse = true;
        return !needCleanEventList;
    }

    private void finishEventCallback(int geId)
    {
        if (getEvent(geId) is not { } gameEvent)
            return;

        gameEvent.waitResponse = false;
        // Ignoring answers in notYet and done keeps the increment inside the enum, even when an
        // event answers once more from OnEnded.
        if (gameEvent.state is not (GameEvent.ProcessState.notYet or GameEvent.ProcessState.done))
            gameEvent.state++;
    }

    private T? Insert<T>(
        int index,
        Battler? sender,
        Battler? target,
        T gameEvent,
        GameEvent.EventCategory category,
        float duration
    )
        where T : GameEvent
    {
        // Both refusals come before init, so a refused event gains no start listener from this
        // call.
        if (category == GameEvent.EventCategory.uSequential && findEventByName(gameEvent.type) is not null)
            return null;
        if (gameEvent.wasPosted)
        {
            Log.Error("an event is posted only once: " + gameEvent.type);
            return null;
        }

        gameEvent.init();
        gameEvent.id = currentEventId;
        // At 2147483646 the sum is int.MaxValue, whose remainder is 0. The counter thus wraps
        // without overflow and does not reach the -1 that marks an event without an id.
        currentEventId = (currentEventId + 1) % int.MaxValue;
        gameEvent.owner = sender;
        gameEvent.target = target;
        gameEvent.processTime = duration;
        gameEvent.category = category;

        eventQueue.Insert(index, gameEvent);
        // An insertion at 0 shifts the older entries up by one, so a pass that went on with its
        // old index would skip an event.
        needCleanEventList = true;
        return gameEvent;
    }

    private static T? Announce<T>(T? gameEvent)
        where T : GameEvent
    {
        if (gameEvent is not null)
            Messenger.Broadcast<GameEvent>(MessengerType.OnEventCreated, gameEvent);
        return gameEvent;
    }

    private static void processRemove(GameEvent gameEvent)
    {
        // Listeners are told while the id and fighters are still set. The reset then comes before
        // terminate, so an event not yet ended runs OnEnded without an owner.
        Messenger.Broadcast<GameEvent>(MessengerType.OnEventRemoved, gameEvent);
        gameEvent.reset();
        gameEvent.state = GameEvent.ProcessState.done;
        gameEvent.terminate();
    }

    private void registerFinishEventListeners(EventName kind) =>
        Messenger.AddListener<int>(FinishKeys[kind], finishEventCallback);

    private void unregisterFinishEventListeners(EventName kind) =>
        Messenger.RemoveListener<int>(FinishKeys[kind], finishEventCallback);
}
