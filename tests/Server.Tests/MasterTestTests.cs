/*
 * Follows a master test from its preview through its start to its graded completion, and checks
 * what each step charges and pays. The start takes the gold, the completion takes the energy and
 * pays the reward, and the enter request only shows prices and rewards. A completion is accepted
 * only after a start of the same test, so the order of requests matters throughout. Some tests
 * write directly into the account's JSON state to reach a shortage, the night or a tutorial quest
 * without playing up to it.
 */
using System.Text.Json.Nodes;

namespace Fivefold.Server.Tests;

public sealed class MasterTestTests : IDisposable
{
    const string Breaking = "Master/MasterTestStart&testid=1";

    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task TheFirstTryIsFreeAndLaterOnesArePaidAtTheStartAndRewardedByGrade()
    {
        var guest = await server.NewGuest();
        var gold = (await guest.LogIn()).Int("gold");

        var freeStart = await guest.Do(Breaking);
        // A free start reports a price of 0 and the untouched balance.
        Assert.Equal((0, gold), (freeStart.Int("wealthvalue"), freeStart.Int("totalwealth")));
        var free = await guest.Do("Master/MasterTestComplete&testid=1&grade=1");
        Assert.Equal((true, 9100001), (free.Bool("free"), free.Int("freetableidx")));
        Assert.Equal(100, free.Int("contentsdata/energy/addvalue"));
        // The reward is rolled, so only its range is fixed; the amount really paid is then added
        // to gold to keep the expected balance exact.
        Assert.InRange(free.Int("reward/amount/20"), 228, 270);
        gold += free.Int("reward/amount/20");

        var paidStart = await guest.Do(Breaking);
        Assert.Equal((300, gold - 300), (paidStart.Int("wealthvalue"), paidStart.Int("totalwealth")));
        var paid = await guest.Do("Master/MasterTestComplete&testid=1&grade=3");
        Assert.False(paid.Bool("free"));
        // The free try left the energy at 100, so the 8 missing here are the price of the paid
        // one.
        Assert.Equal(92, paid.Int("contentsdata/energy/addvalue"));
        Assert.InRange(paid.Int("reward/amount/20"), 80, 120);
        // Both tries use up a play, the free one too: 10 - 2 = 8.
        Assert.Equal(8, paid.Int("contentsdata/playcount"));
        Assert.Equal(gold - 300 + paid.Int("reward/amount/20"), (await guest.LogIn()).Int("gold"));

        // The other test has a free try of its own.
        Assert.Equal(0, (await guest.Do("Master/MasterTestStart&testid=2")).Int("wealthvalue"));
    }

    [Fact]
    public async Task AGradeIsPaidOnceAndOnlyForTheTestThatWasStarted()
    {
        var guest = await server.NewGuest();
        await guest.LogIn();
        Assert.Equal(108, await guest.Result("Master/MasterTestComplete&testid=1&grade=1"));

        await guest.Do(Breaking);
        // Neither the wrong test nor the unknown grade may use up the start, or the valid
        // completion after them would be refused.
        Assert.Equal(108, await guest.Result("Master/MasterTestComplete&testid=2&grade=1"));
        Assert.Equal(108, await guest.Result("Master/MasterTestComplete&testid=1&grade=4"));
        await guest.Do("Master/MasterTestComplete&testid=1&grade=2");
        // The completion before this one consumed the start, so the same request now finds nothing
        // to pay for.
        Assert.Equal(108, await guest.Result("Master/MasterTestComplete&testid=1&grade=2"));
        Assert.Equal(108, await guest.Result("Master/MasterTestStart&testid=3"));
    }

    [Fact]
    public async Task APaidTestNeedsGoldEnergyAndDaylightAndARefusalCostsNothing()
    {
        var guest = await server.NewGuest();
        await guest.LogIn();
        // Uses up the free try, so that the starts below have a price to refuse.
        await guest.Do(Breaking);
        await guest.Do("Master/MasterTestComplete&testid=1&grade=2");

        // One gold short of the price of 300.
        server.Execute("UPDATE accounts SET state = json_set(state, '$.Character.Holdings.20', 299)");
        var before = server.Stored();
        Assert.Equal(111, await guest.Result(Breaking));
        Assert.Equal(before, server.Stored());

        // Gold is plentiful now, so only the energy can refuse: 7 is one short of the 8 that a
        // paid test costs.
        server.Execute(
            "UPDATE accounts SET state = json_set(state, '$.Character.Holdings.20', 5000, '$.Character.Energy', 7)"
        );
        Assert.Equal(112, await guest.Result(Breaking));
        // The energy is refilled to leave the night as the only obstacle. json('false') stores a
        // JSON boolean, where a bare 'false' would be stored as a string.
        server.Execute(
            "UPDATE accounts SET state = json_set(state, '$.Character.Energy', 100, '$.Character.IsDay', json('false'))"
        );
        Assert.Equal(123, await guest.Result(Breaking));
    }

    [Fact]
    public async Task ATestThatItsTutorialQuestAsksForCostsNothingOnceAndKeepsTheFreeTry()
    {
        var guest = await server.NewGuest();
        await guest.LogIn();
        // With no gold and no energy, the start can succeed only if the quest really waives both.
        server.Execute(
            "UPDATE accounts SET state = json_set(state, '$.Character.Holdings.20', 0, '$.Character.Energy', 0, '$.Character.Tutorial', json('{\"Status\":2,\"Quest\":10}'))"
        );
        Assert.Equal((0, 0), ((await guest.Do(Breaking)).Int("wealthvalue"), (await guest.LogIn()).Int("gold")));
        var taught = await guest.Do("Master/MasterTestComplete&testid=1&grade=1");
        // The reply must not call this try free, since that would mean the daily free try had been
        // spent on it.
        Assert.Equal((false, 0), (taught.Bool("free"), taught.Int("contentsdata/energy/addvalue")));

        // The quest still runs, but has had its test: the free try is still there, and then the next one is paid.
        server.Execute("UPDATE accounts SET state = json_set(state, '$.Character.Energy', 100)");
        Assert.Equal(0, (await guest.Do(Breaking)).Int("wealthvalue"));
        Assert.True((await guest.Do("Master/MasterTestComplete&testid=1&grade=1")).Bool("free"));
        // The gold was set to 0 above, so this price is paid out of the rewards of the two
        // completed tests.
        Assert.Equal(300, (await guest.Do(Breaking)).Int("wealthvalue"));
    }

    [Fact]
    public async Task TheEnterReplyShowsEachGradesLeastRewardAndThePriceAndStartsNothing()
    {
        var guest = await server.NewGuest();
        await guest.LogIn();
        var free = await guest.Do("Master/MasterTestEnter&testid=1");
        // A price of -1 stands for a free try that is still open; once it is used, the same field
        // shows 300.
        Assert.Equal((20, -1), (free.Int("wealthtype"), free.Int("wealthvalue")));
        Assert.Equal([228, 132, 48], GoldOf(free));
        // The completion is refused because the enter request above counts as no start.
        Assert.Equal(108, await guest.Result("Master/MasterTestComplete&testid=1&grade=1"));

        await guest.Do(Breaking);
        await guest.Do("Master/MasterTestComplete&testid=1&grade=1");
        var paid = await guest.Do("Master/MasterTestEnter&testid=1");
        Assert.Equal(300, paid.Int("wealthvalue"));
        Assert.NotEqual(GoldOf(free), GoldOf(paid));
        Assert.Equal(108, await guest.Result("Master/MasterTestEnter&testid=3"));

        // Each rewardstring is JSON held inside a string, so it is parsed a second time. The
        // counts of item 20, gold, are summed for grades 1 to 3 in that order, and a grade without
        // gold would give 0.
        static int[] GoldOf(JsonNode enter) =>
            [
                .. ((int[])[1, 2, 3]).Select(grade =>
                    JsonNode
                        .Parse(enter.Text($"rewardstring/{grade}"))!
                        .AsArray()
                        .Where(entry => (int)entry!["itemid"]! == 20)
                        .Sum(entry => (int)entry!["count"]!)
                ),
            ];
    }
}
