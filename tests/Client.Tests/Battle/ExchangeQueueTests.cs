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
        var running = queue.addNextCurrScenario(fighter, fighter, ScenarioType.RoundInterval);
        var getUp = queue.addScenario(fighter, fighter, ScenarioType.Getup);
        var last = queue.addScenario(fighter, fighter, ScenarioType.StaminaEmptyOccur);
        var followUp = queue.addNextCurrScenario(fighter, fighter, ScenarioType.Death);
        var secondGetUp = queue.addAfterSameScenarioType(fighter, fighter, ScenarioType.Getup);
        var firstOfItsKind = queue.addAfterSameScenarioType(fighter, fighter, ScenarioType.Contention);

        Assert.Equal(
            [running, firstOfItsKind, followUp, getUp, secondGetUp, last],
            queue.Queued.Select(exchange => exchange.id)
        );
    }

    [Fact]
    public void AKindThatNoExchangePlaysQueuesNothing()
    {
        var running = queue.addScenario(fighter, fighter, ScenarioType.RoundInterval);

        Assert.Equal(-1, queue.addNextCurrScenario(fighter, fighter, ScenarioType.StunComboSkill));
        Assert.Equal([running], queue.Queued.Select(exchange => exchange.id));
    }

    [Fact]
    public void AnExchangeWaitsForItsEventsEvenOneThatIsAttachedTwice()
    {
        fighter.isDead = true;
        var death = queue.getScenario(queue.addScenario(fighter, fighter, ScenarioType.Death))!;
        queue.update();
        queue.addEventOnCurrentScenario(
            events.post(fighter, fighter, EventName.wait, GameEvent.EventCategory.shared, 0, 1f)
        );

        Play(seconds: 0.5f);
        Assert.Equal(BaseScenario.ProcessState.exec, death.state);
        Assert.Equal(0, turnsAskedFor);

        Play(seconds: 1);
        Assert.Equal(ConditionType.Dead, fighter.condition);
        Assert.Empty(queue.Queued);
        Assert.NotEqual(0, turnsAskedFor);
    }

    [Fact]
    public void ARestartedQueueHearsEachAnswerOnceAndIgnoresThoseOfDroppedExchanges()
    {
        var dropped = queue.getScenario(queue.addScenario(fighter, fighter, ScenarioType.Death))!;
        queue.terminate();
        queue.initialize();
        var death = queue.getScenario(queue.addScenario(fighter, fighter, ScenarioType.Death))!;
        death.state = BaseScenario.ProcessState.start;

        dropped.finishStep();
        death.finishStep();

        Assert.True(dropped.alreadyTerminated);
        Assert.Equal(BaseScenario.ProcessState.prev, death.state);
    }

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
