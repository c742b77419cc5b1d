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
        var marker = Post(EventName.zoomIn, EventCategory.shared);

        Tick();
        Assert.Equal(ProcessState.done, marker.state);
        Assert.Empty(removed);

        Tick();
        Assert.Equal([0], removed);
        Assert.False(queue.existAnyEvent);
    }

    [Theory]
    [InlineData(EventCategory.shared, true)]
    [InlineData(EventCategory.instant, true)]
    [InlineData(EventCategory.sequential, false)]
    [InlineData(EventCategory.uSequential, false)]
    [InlineData(EventCategory.exclusive, false)]
    public void OnlySharedEventsPassOneThatHoldsTheLane(EventCategory category, bool passes)
    {
        Post(EventName.wait, EventCategory.sequential, 1f);
        var later = Post(EventName.zoomIn, category);

        Tick();
        Assert.Equal(passes, later.state == ProcessState.done);

        Host.StepSeconds(1.1f);
        Tick(times: 4);
        Assert.False(queue.existAnyEvent);
    }

    [Fact]
    public void AnExclusiveEventHoldsUpEvenSharedOnes()
    {
        Post(EventName.wait, EventCategory.exclusive, 1f);
        var later = Post(EventName.zoomIn, EventCategory.shared);

        Tick(times: 3);

        Assert.Equal(ProcessState.notYet, later.state);
    }

    [Fact]
    public void AUniqueEventIsRefusedTwiceAndAnUrgentOneGoesBehindTheOldest()
    {
        Post(EventName.wait, EventCategory.uSequential);
        Post(EventName.zoomIn, EventCategory.shared);

        Assert.Null(queue.post(fighter, fighter, EventName.wait, EventCategory.uSequential, 0));
        queue.postAtFront(fighter, fighter, EventName.slowdown, EventCategory.shared, 0);

        Assert.Equal(
            [EventName.wait, EventName.slowdown, EventName.zoomIn],
            queue.Queued.Reverse().Select(queued => queued.type)
        );
    }

    [Fact]
    public void ClearingTheQueueEndsASlowMotion()
    {
        var clock = Clock.Named(TimeScaleHelper.CharacterClock);
        Post(EventName.slowdown, EventCategory.shared, 0.25f, 5f);
        Tick();
        Assert.Equal(0.25f, clock.Scale);

        queue.clearEventQueue();

        Assert.Equal(1, clock.Scale);
        Assert.False(queue.existAnyEvent);
    }

    [Fact]
    public void AnEventWhoseOwnerIsGoneIsDropped()
    {
        Post(EventName.wait, EventCategory.sequential, 1f);
        fighter.Node.DestroyNow();

        Tick();

        Assert.False(queue.existAnyEvent);
    }

    [Fact]
    public void AMotionWithoutItsAssetFreesThePictureAndTheLane()
    {
        var camera = Node.Create().Add<Camera>();
        camera.Node.Add<CameraMirroring>();
        Post(EventName.playBattleMotion, EventCategory.sequential, BattleMotionType.a04);

        Tick(times: 2);

        Assert.False(camera.Frozen);
        Assert.False(queue.existAnyEvent);
    }

    private GameEvent Post(EventName kind, EventCategory category, params object[] args) =>
        queue.post(fighter, fighter, kind, category, 0, args)!;

    private void Tick(int times = 1)
    {
        for (var i = 0; i < times; i++)
            queue.update();
    }
}
