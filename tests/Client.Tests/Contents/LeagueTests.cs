/*
 * Checks how FameSystem turns league points into a tier and decides whether the league is still
 * open. The constructor fills a DataBase with four leagues and the season settings; the fame
 * system is handed none of these and finds the rows by itself. Each test then feeds it points,
 * season data or battle results and reads back the state it keeps.
 */
namespace Fivefold.Client.Tests.Contents;

public sealed class LeagueTests : EngineTest
{
    readonly FameSystem fame = new();

    public LeagueTests()
    {
        var tables = Node.Create("Tables").Add<DataBase>();
        // Ids and tiers both run from 1 to 4, so the leagueid of a battle result below can be read
        // as a tier: 3 is the league that starts at 300.
        tables.leagueTable.AddRange(
            new[] { 0, 100, 300, 600 }.Select(
                (fame, i) =>
                    new LeagueTable
                    {
                        id = i + 1,
                        leagueTier = i + 1,
                        leagueFame = fame,
                    }
            )
        );
        tables.pvpVariableTable.Add(new() { key = "PvP_NotEnterTimer", val1 = 30 });
        tables.pvpVariableTable.Add(
            new()
            {
                key = "PvP_Season_Value",
                strval1 = "Minutely",
                val2 = 60,
            }
        );
    }

    [Theory]
    [InlineData(-1, -1)]
    [InlineData(0, 1)]
    [InlineData(99, 1)]
    [InlineData(100, 2)]
    [InlineData(299, 2)]
    [InlineData(300, 3)]
    [InlineData(600, 4)]
    [InlineData(10_000, 4)]
    public void PointsReachTheHighestTierWhoseThresholdTheyPass(int points, int tier) =>
        Assert.Equal(tier, fame.getCurrLeague(points)?.leagueTier ?? -1);

    [Fact]
    public void ABattleMovesTheTierAndTheBestOnlyWhereTheTablesHaveTheLeague()
    {
        fame.setLeagueData(
            new()
            {
                leaguepoint = 90,
                bestleaguepoint = 120,
                remaintick = TimeSpan.TicksPerHour,
            }
        );

        // The gain is the new total less the stored one, 95 - 90 = 5.
        fame.setBattleCompleteData(new() { leaguepoint = 95, leagueid = 1 });
        Assert.Equal((5, LeagueTierState.UNCHANGE, 1), (fame.gainLeaguePoint, fame.tierState, fame.currLeagueTier));

        // The best tier rises as well: the earlier best of 120 lay in tier 2, and 310 passes the
        // threshold of tier 3.
        fame.setBattleCompleteData(new() { leaguepoint = 310, leagueid = 3 });
        Assert.Equal(
            (LeagueTierState.UP, 3, 1, 3),
            (fame.tierState, fame.currLeagueTier, fame.beforeLeagueTable!.leagueTier, fame.bestLeagueTier)
        );

        // A league that the tables lack keeps the player where they were, with the points that the server gave.
        fame.setBattleCompleteData(new() { leaguepoint = 280, leagueid = 99 });
        Assert.Equal((LeagueTierState.UNCHANGE, 3, 280), (fame.tierState, fame.currLeagueTier, fame.leaguePoint));
    }

    /// <summary>
    /// The timer row holds 30 minutes, so at exactly 1800 seconds the league is already closed.
    /// </summary>
    [Theory]
    [InlineData(30 * 60, false)]
    [InlineData(30 * 60 + 1, true)]
    public void TheLeagueClosesItsSetMinutesBeforeTheSeasonEnds(int secondsLeft, bool isOpen)
    {
        fame.setLeagueData(new() { remaintick = secondsLeft * TimeSpan.TicksPerSecond });
        Assert.Equal(isOpen, fame.isFameEnter(false, null));
    }
}
