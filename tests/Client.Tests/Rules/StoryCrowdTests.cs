namespace Fivefold.Client.Tests.Rules;

/// <summary>The draws by which a crowd battle decides who takes the initiative.</summary>
/// <remarks>It seeds the game's shared dice, so it runs apart from the other tests that draw from them.</remarks>
[Collection(nameof(EngineTest))]
public sealed class StoryCrowdTests
{
    [Theory]
    [InlineData(1, 1, 0, StoryModeBattleStep.UserAttack)]
    [InlineData(1, 0, 0, StoryModeBattleStep.EnemyIntrusion)]
    [InlineData(0, 1, 1, StoryModeBattleStep.EnemyIntrusion)]
    [InlineData(0, 1, 0, StoryModeBattleStep.EnemyActive)]
    public void TheFirstDrawGivesTheInitiativeThenItsKind(
        float player,
        float attacks,
        float cutsIn,
        StoryModeBattleStep step
    )
    {
        var manager = new BattleManager_StoryMode
        {
            rate_F = player,
            rate_T = attacks,
            rate_A = cutsIn,
        };
        Dice.Seed(3);
        Assert.Equal(step, manager.checkF());
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 2)]
    public void ALaterDrawTakesTwoValuesOrThreeWhenItFallsBackOnTheFirst(float straightToEnemy, int values)
    {
        var manager = new BattleManager_StoryMode { rate_D1 = straightToEnemy };
        Dice.Seed(11);
        manager.checkD();

        // The game's generator is seeded once from the engine's dice.
        var replica = new Random(new Dice(11).Range(1, 1000));
        for (var i = 0; i < values; i++)
            replica.NextDouble();
        Assert.Equal((float)replica.NextDouble(), MathHelper.RandomValue(0f, 1f));
    }

    [Fact]
    public void AnEnemyWithTheInitiativeStraightAwayNeverLetsThePlayerAttack()
    {
        var manager = new BattleManager_StoryMode
        {
            rate_D1 = 1,
            rate_F = 1,
            rate_T = 1,
        };
        Dice.Seed(5);
        var steps = Enumerable.Range(0, 50).Select(_ => manager.checkD()).ToHashSet();
        Assert.DoesNotContain(StoryModeBattleStep.UserAttack, steps);
        Assert.Equal(2, steps.Count);
    }
}
