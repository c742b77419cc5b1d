/*
 * Plays a betting game through a test server: a start takes one coin, bets win or lose rounds, and
 * an end pays for the won ones. The win chance is fixed at 1 or 0, so the outcome of each bet is
 * known beforehand. AtNight swaps the server in the field for one with that chance and then
 * changes the guest's time zone, without which a start is refused with 123. Dispose drops the
 * server the field holds last.
 */
using System.Text.Json.Nodes;

namespace Fivefold.Server.Tests;

public sealed class UndergroundTests : IDisposable
{
    const int Stake = 1,
        Energy = 5;

    /// <summary>
    /// Gold for each won round, in order. A game pays the sum of its won rounds, so two wins give
    /// 200 + 500 = 700.
    /// </summary>
    static readonly int[] Rewards = [200, 500, 1200, 3000, 8000];

    TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task AStakeBuysOneGameWhoseWonRoundsArePaidOnceWhenCollected()
    {
        var guest = await AtNight(winChance: 1);
        var before = await guest.LogIn();
        var start = await guest.Do("Underground/UndergroundStart");
        Assert.Equal(
            (0, 5, Coins(before) - Stake),
            (start.Int("wincount"), start.Int("maxwincount"), start.Int("totalcoin"))
        );
        for (var round = 1; round <= 2; round++)
        {
            var bet = await guest.Do($"Underground/UndergroundBetting&side={round % 2}");
            Assert.Equal((1, round), (bet.Int("battleresult"), bet.Int("wincount")));
        }

        // Coming back to the game resumes it without a second stake.
        Assert.Equal(
            (2, Coins(before) - Stake),
            ((await guest.Do("Underground/UndergroundStart")).Int("wincount"), Coins(await guest.LogIn()))
        );

        var end = await guest.Do("Underground/UndergroundEnd");
        Assert.Equal(Rewards[0] + Rewards[1], end.Int("gaingold"));
        Assert.Equal(before.Int("gold") + end.Int("gaingold"), end.Int("totalgold"));
        Assert.Equal(
            (before.Int("characterinfo/0/energy/addvalue") - Energy, 9),
            (end.Int("contentsdata/energy/addvalue"), end.Int("contentsdata/playcount"))
        );

        // Without a game, the end pays and charges nothing.
        var stored = server.Stored();
        // The first end used the game up, so a second one must neither pay the 700 again nor take
        // energy again.
        Assert.Equal(0, (await guest.Do("Underground/UndergroundEnd")).Int("gaingold"));
        Assert.Equal(stored, server.Stored());
    }

    [Fact]
    public async Task ALostRoundEndsTheGameWithNothingToCollect()
    {
        var guest = await AtNight(winChance: 0);
        var gold = (await guest.LogIn()).Int("gold");
        await guest.Do("Underground/UndergroundStart");
        var lost = await guest.Do("Underground/UndergroundBetting&side=0");
        // With a chance of 0 the first bet loses: battleresult is 2 where a win gives 1. The game
        // is then over, and a further bet is refused with 109.
        Assert.Equal((2, 0), (lost.Int("battleresult"), lost.Int("wincount")));
        Assert.Equal(109, await guest.Result("Underground/UndergroundBetting&side=1"));
        var end = await guest.Do("Underground/UndergroundEnd");
        Assert.Equal((0, gold), (end.Int("gaingold"), end.Int("totalgold")));

        // The next game takes a stake of its own.
        var coins = Coins(await guest.LogIn());
        Assert.Equal(coins - Stake, (await guest.Do("Underground/UndergroundStart")).Int("totalcoin"));
    }

    [Fact]
    public async Task AGameNeedsTheNightItsStakeAndNoMoreRoundsThanItHas()
    {
        server.Dispose();
        // Built here and not by AtNight, because the first start has to be tried before the time
        // zone changes.
        server = new TestServer(isDevelopment: true, undergroundWinChance: 1);
        var guest = await server.NewGuest();
        Assert.Equal(123, await guest.Result("Underground/UndergroundStart"));
        await guest.Do("Cheat/CheatChangeTimeZone");
        // Leaves the guest short of the stake, so the start is refused with 111; the single coin
        // added below is enough for it.
        await guest.Do("Cheat/CheatWealth&type=BlackMarketCoin&amount=-5");
        Assert.Equal(111, await guest.Result("Underground/UndergroundStart"));

        await guest.Do("Cheat/CheatWealth&type=BlackMarketCoin&amount=1");
        await guest.Do("Underground/UndergroundStart");
        // Five wins use up the rounds. The sixth bet is refused, yet the end still pays all five:
        // 12900.
        foreach (var _ in Rewards)
            await guest.Do("Underground/UndergroundBetting&side=1");
        Assert.Equal(109, await guest.Result("Underground/UndergroundBetting&side=1"));
        Assert.Equal(Rewards.Sum(), (await guest.Do("Underground/UndergroundEnd")).Int("gaingold"));
    }

    async Task<Guest> AtNight(double winChance)
    {
        // The field already holds a running server, which has to be released before its only
        // reference is overwritten.
        server.Dispose();
        server = new TestServer(isDevelopment: true, undergroundWinChance: winChance);
        var guest = await server.NewGuest();
        await guest.Do("Cheat/CheatChangeTimeZone");
        return guest;
    }

    static int Coins(JsonNode login) => login.Int("blackcoin");
}
