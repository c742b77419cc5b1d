/*
 * Checks how turns are split in proportion to two values.
 */
namespace Fivefold.Client.Tests.Battle;

public sealed class TurnSharesTests
{
    [Theory]
    [InlineData(30, 10, 10, 10, 8, 2)]
    [InlineData(10, 30, 10, 10, 2, 8)]
    [InlineData(20, 20, 5, 10, 2, 3)]
    [InlineData(40, 10, 10, 3, 3, 2)]
    public void TheQuickerFighterGetsTheOddTurnAndOnATieTheSecond(
        float first,
        float second,
        int turns,
        float cap,
        int firstTurns,
        int secondTurns
    )
    {
        // With a cap of 3 the first's 8 turns become 3, and the second still gets only 2.
        var limits = new MaxValueTable { limit_min = 0, limit_max = cap };

        Assert.Equal((firstTurns, secondTurns), TurnShares.Of(first, second, first + second, turns, limits));
    }
}
