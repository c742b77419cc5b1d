/*
 * Drives the battle event queue by hand and checks the order in which events run, block each
 * other, leave or are refused. The constructor initialises a fresh queue before each test. Events
 * then go in through Post, which names the same fighter for both battler arguments, and Tick
 * advances the queue one update at a time. Events that last need engine time as well, which the
 * host's stepping supplies.
 */
using static Fivefold.Client.Battle.Rules.Events.GameEvent;

namespace Fivefold.Client.Tests.Battle;

public sealed class EventQueueTests : EngineTest
{
    private readonly EventManager queue = new();
    private readonly Battler fighter = Node.Create().Add<Battler>();

    public EventQueueTests() => queue.initialize();

    [Fact]
    public void AnEventThatAnswersAtOnceIsDoneInOneTickAndGoneInTheNext()
    {
        var removed = new List<int>();
        Messenger.AddListener<GameEvent>(MessengerType.OnEventRemoved, gone => removed.Add(gone.id));
        var marker = Post(new GE_ZoomIn(0, 0), EventCategory.shared);

        // Finishing and removal take separate updates: this one brings the marker to done, and
        // only the next one broadcasts its removal. The id 0 expected below is that of the first
        // event posted to a fresh queue.
        Tick();
        Assert.Equal(ProcessState.done, marker.state);
        Assert.Empty(removed);

        Tick();
        Assert.Equal([0], removed);
        Assert.False(queue.existAnyEvent);
    }

    /// <summary>
    /// The one-second wait is still running at the first update, so a later event can be done by
    /// then only if its category passes the occupied lane. Instant events pass as well as shared
    /// ones.
    /// </summary>
    [Theory]
    [InlineData(EventCategory.shared, true)]
    [InlineData(EventCategory.instant, true)]
    [InlineData(EventCategory.sequential, false)]
    [InlineData(EventCategory.uSequential, false)]
    [InlineData(EventCategory.exclusive, false)]
    public void OnlySharedEventsPassOneThatHoldsTheLane(EventCategory category, bool passes)
    {
        Post(new GE_Wait(1f), EventCategory.sequential);
        var later = Post(new GE_ZoomIn(0, 0), category);

        Tick();
        Assert.Equal(passes, later.state == ProcessState.done);

        // 1.1 seconds outlast the wait of 1. Several updates follow because a held-up event can
        // start only after the wait, and removal needs an update of its own.
        Host.StepSeconds(1.1f);
        Tick(times: 4);
        Assert.False(queue.existAnyEvent);
    }

    [Fact]
    public void AnExclusiveEventHoldsUpEvenSharedOnes()
    {
        Post(new GE_Wait(1f), EventCategory.exclusive);
        var later = Post(new GE_ZoomIn(0, 0), EventCategory.shared);

        Tick(times: 3);

        Assert.Equal(ProcessState.notYet, later.state);
    }

    [Fact]
    public void AUniqueEventIsRefusedTwiceAndAnUrgentOneGoesBehindTheOldest()
    {
        Post(new GE_Wait(0), EventCategory.uSequential);
        Post(new GE_ZoomIn(0, 0), EventCategory.shared);

        // A second uSequential wait is refused with null while the first is queued. Queued lists
        // the newest first, hence the Reverse below: the urgent slowdown lands second, behind the
        // wait at the head and ahead of the zoom.
        Assert.Null(queue.post(fighter, fighter, new GE_Wait(0), EventCategory.uSequential, 0));
        queue.postAtFront(fighter, fighter, new GE_Slowdown(0, 0), EventCategory.shared, 0);

        Assert.Equal(
            [EventName.wait, EventName.slowdown, EventName.zoomIn],
            queue.Queued.Reverse().Select(queued => queued.type)
        );
    }

    /// <summary>
    /// An event object is good for one post. Posting it again returns null and leaves the queue as
    /// it was, both while it is queued and after it has been removed, so each post needs a new
    /// instance.
    /// </summary>
    [Fact]
    public void AnEventIsPostedOnceEvenAfterItHasGone()
    {
        var marker = Post(new GE_ZoomIn(0, 0), EventCategory.shared);
        Assert.Null(queue.postAtFront(fighter, fighter, marker, EventCategory.shared, 0));
        Assert.Single(queue.Queued);

        Tick(times: 2);
        Assert.False(queue.existAnyEvent);
        Assert.Null(queue.post(fighter, fighter, marker, EventCategory.shared, 0));
        Assert.False(queue.existAnyEvent);
    }

    [Fact]
    public void ClearingTheQueueEndsASlowMotion()
    {
        var clock = Clock.Named(TimeScaleHelper.CharacterClock);
        Post(new GE_Slowdown(0.25f, 5f), EventCategory.shared);
        Tick();
        Assert.Equal(0.25f, clock.Scale);

        // No engine time is stepped after the slowdown starts, so the return from 0.25 to 1 comes
        // from the clearing and not from the slowdown running out.
        queue.clearEventQueue();

        Assert.Equal(1, clock.Scale);
        Assert.False(queue.existAnyEvent);
    }

    [Fact]
    public void AnEventWhoseOwnerIsGoneIsDropped()
    {
        Post(new GE_Wait(1f), EventCategory.sequential);
        fighter.Node.DestroyNow();

        Tick();

        Assert.False(queue.existAnyEvent);
    }

    /// <summary>
    /// A sequential motion that never ended would hold back the sequential events behind it and
    /// could leave the camera frozen, so both are checked after two updates.
    /// </summary>
    [Fact]
    public void AMotionWithoutItsAssetFreesThePictureAndTheLane()
    {
        var camera = Node.Create().Add<Camera>();
        camera.Node.Add<CameraMirroring>();
        Post(new GE_PlayBattleMotion(BattleMotionType.a04), EventCategory.sequential);

        Tick(times: 2);

        Assert.False(camera.Frozen);
        Assert.False(queue.existAnyEvent);
    }

    /// <summary>
    /// Suits only posts that must be accepted, since the null-forgiving mark hides a refusal. Tests
    /// that expect null call the queue directly.
    /// </summary>
    private GameEvent Post(GameEvent made, EventCategory category) => queue.post(fighter, fighter, made, category, 0)!;

    private void Tick(int times = 1)
    {
        for (var i = 0; i < times; i++)
            queue.update();
    }
}
