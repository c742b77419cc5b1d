/*
 * Checks how the queue of exchanges orders, refuses, runs and drops its entries, with an event
 * manager beside it for the events that an exchange waits on. The constructor sets the battle
 * mode, initialises both managers and counts the broadcasts that ask for a next exchange. Tests
 * either inspect the queue without updating it or let Play advance both managers over engine time.
 */
namespace Fivefold.Client.Tests.Battle;

public sealed class ExchangeQueueTests : EngineTest
{
    private readonly ScenarioManager queue = new();
    private readonly EventManager events = new();
    private readonly Battler fighter = Node.Create().Add<Battler>();
    private int turnsAskedFor;

    public ExchangeQueueTests()
    {
        BattleSystem.Mode = GameMode.Sparring;
        events.initialize();
        queue.initialize();
        Messenger.AddListener(BattleMessengerType.CreateNextScenario, () => turnsAskedFor++);

        // A fighter who dies lying down needs no clips, which makes its death the plainest exchange there is.
        fighter.condition = ConditionType.UpperFallen;
    }

    [Fact]
    public void FollowUpsGoRightAfterTheRunningExchangeOrTheLastOfTheirKind()
    {
        // Into an empty queue this goes to the head and counts as running. The death then goes
        // right behind it, and the second get-up behind the first. The contention finds none of
        // its kind, so it too goes right behind the running one, pushing the death to third place.
        var running = queue.addNextCurrScenario(fighter, fighter, new Scenario_RoundInterval());
        var getUp = queue.addScenario(fighter, fighter, new Scenario_Getup());
        var last = queue.addScenario(fighter, fighter, new Scenario_StaminaEmptyOccur());
        var followUp = queue.addNextCurrScenario(fighter, fighter, new Scenario_Death());
        var secondGetUp = queue.addAfterSameScenarioType(fighter, fighter, new Scenario_Getup());
        var firstOfItsKind = queue.addAfterSameScenarioType(fighter, fighter, new Scenario_Contention());

        Assert.Equal(
            [running, firstOfItsKind, followUp, getUp, secondGetUp, last],
            queue.Queued.Select(exchange => exchange.id)
        );
    }

    [Fact]
    public void AnExchangeIsQueuedOnceEvenAfterItHasGone()
    {
        var interval = new Scenario_RoundInterval();
        var running = queue.addScenario(fighter, fighter, interval);

        // -1 means refused, and the queue keeps its single entry. The same object is refused again
        // below once it has been removed, so an exchange cannot be reused.
        Assert.Equal(-1, queue.addNextCurrScenario(fighter, fighter, interval));
        Assert.Equal([running], queue.Queued.Select(exchange => exchange.id));

        queue.removeScenario(ScenarioType.RoundInterval);
        Assert.Equal(-1, queue.addScenario(fighter, fighter, interval));
        Assert.Empty(queue.Queued);
    }

    [Fact]
    public void AnExchangeWaitsForItsEventsEvenOneThatIsAttachedTwice()
    {
        fighter.isDead = true;
        var death = queue.getScenario(queue.addScenario(fighter, fighter, new Scenario_Death()))!;
        // One update comes first, so that the death is under way when the event is attached to the
        // current exchange.
        queue.update();
        queue.addEventOnCurrentScenario(
            events.post(fighter, fighter, new GE_Wait(1f), GameEvent.EventCategory.shared, 0)
        );

        // Half a second falls short of the one-second wait, so the exchange must still be
        // executing and no next one asked for. The further second brings the total to 1.5, past
        // the wait.
        Play(seconds: 0.5f);
        Assert.Equal(BaseScenario.ProcessState.exec, death.state);
        Assert.Equal(0, turnsAskedFor);

        Play(seconds: 1);
        Assert.Equal(ConditionType.Dead, fighter.condition);
        Assert.Empty(queue.Queued);
        // Play goes on updating after the exchange has ended, so the request may come more than
        // once. Only its having come is checked.
        Assert.NotEqual(0, turnsAskedFor);
    }

    [Fact]
    public void ARestartedQueueHearsEachAnswerOnceAndIgnoresThoseOfDroppedExchanges()
    {
        var dropped = queue.getScenario(queue.addScenario(fighter, fighter, new Scenario_Death()))!;
        queue.terminate();
        queue.initialize();
        var death = queue.getScenario(queue.addScenario(fighter, fighter, new Scenario_Death()))!;
        // The state is set by hand because no update runs here. One answer moves start to prev, so
        // a listener registered twice, or one that heeded the dropped exchange, would carry the
        // state further.
        death.state = BaseScenario.ProcessState.start;

        dropped.finishStep();
        death.finishStep();

        Assert.True(dropped.alreadyTerminated);
        Assert.Equal(BaseScenario.ProcessState.prev, death.state);
    }

    /// <summary>
    /// The condition stays false so that the whole time is played. Events update before the
    /// exchanges, which lets an exchange see an event's end within the same step.
    /// </summary>
    private void Play(float seconds) =>
        Host.StepUntil(
            () =>
            {
                events.update();
                queue.update();
                return false;
            },
            seconds
        );
}
