/*
 * Plays the ranked league through a test server as its client would, with request strings sent by
 * guests, and checks points, tiers, gold, rankings and season changes in the replies. Battles go
 * through Fight, which runs the find, start and complete requests in the order the server demands.
 * Time moves by Pass on the server, so a season of thirty minutes can be ended inside a test.
 * Where a request must leave no trace, the test compares the text from Stored before and after it.
 * The numeric codes given to Result are the refusals expected for requests made out of turn.
 */
using System.Text.Json.Nodes;

namespace Fivefold.Server.Tests;

public sealed class LeagueTests : IDisposable
{
    /// <summary>
    /// The rules as the tests expect them, kept apart from the server's own values, so a change of
    /// the rules there needs the same change here. Three wins give 120 points, the first total past
    /// the 100 of the second tier, which is why several tests fight three times.
    /// </summary>
    const int WinPoints = 40,
        DefeatPoints = 25,
        GiveUpPoints = 15,
        RetryGold = 300,
        SecondTier = 100;

    /// <summary>
    /// The last test expects this length in the client's table as "Minutely" and "30", so the two
    /// change together.
    /// </summary>
    static readonly TimeSpan Season = TimeSpan.FromMinutes(30);

    /// <summary>
    /// xUnit builds a new instance of the class for each test and disposes it afterwards, so no
    /// test sees the accounts, points or clock of another.
    /// </summary>
    readonly TestServer server = new(leagueSeason: Season);

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task RankedBattlesMoveThePointsAndTheTierBothWaysAndNeverBelowNothing()
    {
        var guest = await server.NewGuest();
        var gold = (await guest.LogIn()).Int("gold");
        // A defeat at zero points shows the floor: the total stays 0 instead of falling to -25. It
        // still carries a gold reward, which the running sum has to include.
        var lost = await Fight(guest, won: false);
        Assert.Equal(0, lost.Int("leaguepoint"));
        gold += lost.Int("reward/amount/20");

        var points = 0;
        JsonNode reply = null!;
        // Runs three times, through 40, 80 and 120, and stops at the first total that reaches the
        // second tier.
        while (points < SecondTier)
        {
            reply = await Fight(guest, won: true);
            Assert.Equal(points += WinPoints, reply.Int("leaguepoint"));
            gold += reply.Int("reward/amount/20");
        }
        Assert.Equal(2, reply.Int("leagueid"));
        // From 120 the defeat leaves 95, under the 100 of the second tier, so the same reply must
        // already show tier 1 again.
        reply = await Fight(guest, won: false);
        Assert.Equal((points - DefeatPoints, 1), (reply.Int("leaguepoint"), reply.Int("leagueid")));
        Assert.Equal(gold + reply.Int("reward/amount/20"), (await guest.LogIn()).Int("gold"));

        // The best total stays at 120 while the current one has dropped to 95.
        var league = (await guest.LogIn()).At("characterinfo/0/league");
        Assert.Equal((points - DefeatPoints, points), (league.Int("leaguepoint"), league.Int("bestleaguepoint")));

        // A battle is paid once, and only one that was started against an opponent found.
        Assert.Equal(402, await guest.Result("PvpBattle/RankingBattleComplete&battleresult=1"));
        Assert.Equal(109, await guest.Result("PvpBattle/RankingBattleStart"));
    }

    [Fact]
    public async Task AnotherOpponentIsPaidForOnlyWhenTakenAndGivingUpCostsPoints()
    {
        var guest = await server.NewGuest();
        var gold = (await guest.LogIn()).Int("gold");
        await Fight(guest, won: true);
        // The first search sets the opponent; the retry merely offers another one, and the stored
        // state below must still name the first.
        var found = await guest.Do("PvpBattle/RankingBattleFind&isretry=False");
        var offered = await guest.Do("PvpBattle/RankingBattleFind&isretry=True");
        Assert.NotEqual(found.Long("characterinfo/idx"), offered.Long("characterinfo/idx"));
        var stored = server.Stored();

        // Turning the offer down leaves the opponent found, and the gold.
        Assert.Contains($"\"Found\":{found.Long("characterinfo/idx")}", stored);
        // Giving up takes 15 of the 40 points and leaves 25. It also ends the pending offer, so
        // accepting that offer afterwards is refused with 109.
        Assert.Equal(
            WinPoints - GiveUpPoints,
            (await guest.Do("PvpBattle/RankingBattleCancel")).Int("totalleaguepoint")
        );
        Assert.Equal(109, await guest.Result("PvpBattle/RankingBattleFindRetrySucceed"));

        await guest.Do("PvpBattle/RankingBattleFind&isretry=False");
        await guest.Do("PvpBattle/RankingBattleFind&isretry=True");
        // Read after the offer was made and before it is taken, so the 300 gold missing in the
        // next reply comes from the taking alone.
        var won = (await guest.LogIn()).Int("gold");
        Assert.Equal(won - RetryGold, (await guest.Do("PvpBattle/RankingBattleFindRetrySucceed")).Int("totalgold"));
        // The opponent that was paid for costs the same to give up: 40 less two times 15 leaves
        // 10.
        Assert.Equal(
            WinPoints - 2 * GiveUpPoints,
            (await guest.Do("PvpBattle/RankingBattleCancel")).Int("totalleaguepoint")
        );
        Assert.True(won > gold);
    }

    [Fact]
    public async Task RankingsAreFullWorstFirstAndTheirRivalsFightAsTheyStand()
    {
        var guest = await server.NewGuest();
        var own = (await guest.LogIn()).Long("characterinfo/0/idx");
        var tier = await guest.Do("PvpBattle/GetLeagueTopRanker&grade=1&lastupdatetick=-1");
        // Lines run from the worst rank down to rank 1 at the end. The new player has no points
        // and stands last, so lines[0] is the player and the rivals start at index 1.
        var lines = tier.List("rankersummery");
        Assert.True(tier.Bool("isnew"));
        Assert.True(lines.Length > 10);
        Assert.Equal(Enumerable.Range(1, lines.Length).Reverse(), lines.Select(line => line.Int("rank")));
        Assert.Equal(lines.Length, tier.Int("myrank"));
        Assert.All(lines, line => Assert.Equal(1, line.Int("leagueid")));

        // The rivals of a tier end their names in different halves.
        var halves = File.ReadLines(Path.Combine(AppContext.BaseDirectory, "tables", "QZ_NicknameAuto_Table.csv"))
            .Skip(2)
            .Select(row => row.Split(','))
            .ToArray();
        // Column 1 of the table holds the first halves of names and column 2 the second halves,
        // after two leading rows that are skipped.
        var suffixes = halves.Select(row => row[2]).ToArray();
        var rivals = lines[1..].Select(line => line.Text("nickname")).ToArray();
        // Single throws when a name ends in none of the suffixes or in more than one, so the count
        // compares exactly one suffix per rival.
        Assert.Equal(rivals.Length, rivals.Select(name => suffixes.Single(name.EndsWith)).Distinct().Count());

        // No rival carries a name that a new player may be offered, and none can be taken from a rival.
        var offers = halves.SelectMany(prefix => suffixes.Select(suffix => prefix[1] + suffix)).ToHashSet();
        Assert.DoesNotContain(rivals, offers.Contains);
        // The name is sent in lower case to show that a rival's name counts as taken even when the
        // case differs.
        Assert.Equal(
            110,
            (await guest.Do($"Account/UpdateNickname&Nickname={rivals[0].ToLowerInvariant()}&isfirst=True")).Int(
                "status"
            )
        );
        Assert.Equal(
            1,
            (await guest.Do($"Account/UpdateNickname&Nickname={offers.First()}&isfirst=True")).Int("status")
        );

        // The best of the total ranking is its last line, rank 1 in tier 6. The player's rank lies
        // beyond the length of the list, so the player isn't on it.
        var total = await guest.Do("PvpBattle/GetTotalTopRanker&lastupdatetick=5");
        var best = total.List("rankersummery")[^1];
        Assert.Equal((1, 6), (best.Int("rank"), best.Int("leagueid")));
        Assert.True(total.Int("myrank") > total.List("rankersummery").Length);
        // No season has ended on this fresh server, so the ranking of the last one is empty.
        Assert.Empty((await guest.Do("PvpBattle/GetLastTopRanker&lastupdatetick=-1")).List("rankersummery"));

        // Compares the top tier with the lowest: its average combat power must be more than
        // double. Both replies are printed on failure, as the numbers alone wouldn't show which
        // side moved.
        var averages = await guest.Do("PvpBattle/GetLeagueAverageData&grade=6&lastupdatetick=-1");
        var weakest = await guest.Do("PvpBattle/GetLeagueAverageData&grade=1&lastupdatetick=-1");
        Assert.True(averages.Int("average/2/combatpower") >= averages.Int("average/1/combatpower"));
        Assert.True(
            averages.Int("average/1/combatpower") > 2 * weakest.Int("average/1/combatpower"),
            $"{averages} {weakest}"
        );

        var rival = await guest.Do("PvpBattle/GetRankerInfo&gloaluserid=" + best.Text("globaluid"));
        Assert.Equal(best.Text("nickname"), rival.Text("ranker/nickname"));
        Assert.NotEqual(own, rival.Long("ranker/idx"));
        // Asking twice must give the same text, so a rival isn't drawn anew for each request.
        Assert.Equal(
            rival.ToString(),
            (await guest.Do("PvpBattle/GetRankerInfo&gloaluserid=" + best.Text("globaluid"))).ToString()
        );
        Assert.Equal(
            own,
            (await guest.Do("PvpBattle/GetRankerInfo&gloaluserid=" + lines[0].Text("globaluid"))).Long("ranker/idx")
        );
        Assert.Equal(109, await guest.Result("PvpBattle/GetRankerInfo&gloaluserid=R1-12"));

        // A ranker battle is reported more than once, and moves nothing.
        await guest.Do("PvpBattle/RankerBattleStart");
        // Taken after the start request, so the comparison covers the three completion reports and
        // nothing that the start may have stored.
        var stored = server.Stored();
        for (var report = 0; report < 3; report++)
            await guest.Do("PvpBattle/RankerBattleComplete&battleresult=1");
        Assert.Equal(stored, server.Stored());
    }

    [Fact]
    public async Task OtherAccountsOfTheServerStandInTheRankingsWithTheirOwnFighters()
    {
        var (guest, other) = (await server.NewGuest(), await server.NewGuest("guest-2"));
        await guest.LogIn();
        var idx = (await other.LogIn()).Long("characterinfo/0/idx");
        await other.Do("Account/UpdateNickname&Nickname=Dohyun&isfirst=True");
        for (var fight = 0; fight < 3; fight++)
            await Fight(other, won: true);

        // Three wins put the other account at 120 points, so it has to be looked for in the
        // ranking of grade 2.
        var line = Line(await guest.Do("PvpBattle/GetLeagueTopRanker&grade=2&lastupdatetick=-1"));
        Assert.Equal((120, 2), (line.Int("leaguepoint"), line.Int("leagueid")));

        // Looking at another account's fighter must not write anything, neither for the one who
        // asks nor for the one shown.
        var stored = server.Stored();
        var fighter = await guest.Do("PvpBattle/GetRankerInfo&gloaluserid=" + line.Text("globaluid"));
        Assert.Equal(
            (idx, "Dohyun", 120),
            (fighter.Long("ranker/idx"), fighter.Text("ranker/nickname"), fighter.Int("ranker/leaguepoint"))
        );
        Assert.Equal(stored, server.Stored());
        // The combat power must be the same whether a stranger or the owner asks.
        Assert.Equal(
            fighter.Int("ranker/combatpower"),
            (await other.Do("PvpBattle/GetRankerInfo&gloaluserid=" + line.Text("globaluid"))).Int("ranker/combatpower")
        );

        // Level on points, they can be found as opponents.
        for (var fight = 0; fight < 3; fight++)
            await Fight(guest, won: true);
        var found = new HashSet<long>();
        // The opponent is drawn from several candidates, so the search is repeated up to 40 times
        // and stops early once the other account turns up.
        for (var search = 0; search < 40 && !found.Contains(idx); search++)
            found.Add((await guest.Do("PvpBattle/RankingBattleFind&isretry=False")).Long("characterinfo/idx"));
        Assert.Contains(idx, found);

        // Once the season is over they stand in its ranking still, before and after they claim its reward: level with
        // the player, they rank above, so the player's rank would move if they left it.
        server.Pass(Season.TotalSeconds);
        await guest.Do("PvpBattle/LeagueRankingReward");
        var ranks = await guest.Do("PvpBattle/GetLastSeasonRankInfo");
        await other.Do("PvpBattle/LeagueRankingReward");
        Assert.Equal(ranks.ToString(), (await guest.Do("PvpBattle/GetLastSeasonRankInfo")).ToString());

        // Single also fails when the account appears twice in a ranking.
        static JsonNode Line(JsonNode ranking) =>
            ranking.List("rankersummery").Single(line => line.Text("nickname") == "Dohyun");
    }

    [Fact]
    public async Task ASeasonsRewardIsPaidOnceWhenItEndsAndTheNextSeasonStartsLower()
    {
        var guest = await server.NewGuest();
        await guest.LogIn();
        for (var fight = 0; fight < 3; fight++)
            await Fight(guest, won: true);
        // A claim while the season still runs is refused with 122, the same code as a second claim
        // further down.
        Assert.Equal(122, await guest.Result("PvpBattle/LeagueRankingReward"));
        var running = (await guest.LogIn()).At("characterinfo/0/league");
        Assert.Equal((0, 1), (running.Int("status"), running.Int("currentseason")));

        // Pass takes seconds and the reply gives ticks, at 10,000,000 to the second: a whole
        // season of 18,000,000,000 ticks is 1,800 seconds.
        server.Pass(running.Long("remaintick") / TimeSpan.TicksPerSecond);
        var ended = (await guest.LogIn()).At("characterinfo/0/league");
        // Status 3 marks a season that has ended and waits for the claim. Until then the search
        // for opponents is refused with 123.
        Assert.Equal((3, 0L, 120), (ended.Int("status"), ended.Long("remaintick"), ended.Int("lastleaguepoint")));
        Assert.Equal(123, await guest.Result("PvpBattle/RankingBattleFind&isretry=False"));
        var ranks = await guest.Do("PvpBattle/GetLastSeasonRankInfo");
        // A tier is a part of the total ranking, so the rank within it can't be a larger number
        // than the rank overall.
        Assert.InRange(ranks.Int("lastgradeseasonrank"), 1, ranks.Int("lasttotalseasonrank"));
        // Until the claim the league shows the player in the ended season, and its rankings hold their place in it.
        var tierTop = await guest.Do("PvpBattle/GetLeagueTopRanker&grade=2&lastupdatetick=-1");
        var totalTop = await guest.Do("PvpBattle/GetTotalTopRanker&lastupdatetick=-1");
        Assert.Equal(
            (ranks.Int("lastgradeseasonrank"), ranks.Int("lasttotalseasonrank")),
            (tierTop.Int("myrank"), totalTop.Int("myrank"))
        );
        Assert.Contains(tierTop.List("rankersummery"), line => line.Int("leaguepoint") == 120);

        var gold = (await guest.LogIn()).Int("gold");
        var claim = await guest.Do("PvpBattle/LeagueRankingReward");
        var next = claim.At("league");
        // The claim opens season 2 with a full thirty minutes and drops the player from 120 points
        // to 0, while the old result stays readable as the last season's.
        Assert.Equal((0, 2, 0), (next.Int("status"), next.Int("currentseason"), next.Int("leaguepoint")));
        Assert.Equal(Season.Ticks, next.Long("remaintick"));
        Assert.Equal((1, 120), (next.Int("lastseason"), next.Int("lastleaguepoint")));
        Assert.Equal(gold + claim.Int("reward/amount/20"), (await guest.LogIn()).Int("gold"));
        Assert.Equal(122, await guest.Result("PvpBattle/LeagueRankingReward"));
        // The ranks of the ended season must read the same after the claim as before it, though
        // the points have been reset.
        Assert.Equal(ranks.ToString(), (await guest.Do("PvpBattle/GetLastSeasonRankInfo")).ToString());

        var lastTop = (await guest.Do("PvpBattle/GetLastTopRanker&lastupdatetick=-1")).List("rankersummery");
        // This ranking runs from the best down, unlike the tier and total rankings, which end with
        // rank 1.
        Assert.Equal([1, 2, 3], lastTop.Select(line => line.Int("rank")));

        // The client's countdown may run out a moment before the server's, and the claim must not fail then.
        server.Pass(Season.TotalSeconds - 1);
        Assert.Equal(3, (await guest.Do("PvpBattle/LeagueRankingReward")).Int("league/currentseason"));
    }

    [Fact]
    public async Task ASetServerEntersANewCharacterAsItsWinsWouldHaveLeftIt()
    {
        // A server of its own, as the shared field has no head start for new accounts. Two wins
        // are worth 80 points, and the best total has to match them.
        using var set = new TestServer(leagueSeason: Season, newAccountLeagueWins: 2);
        var guest = await set.NewGuest();
        var league = (await guest.LogIn()).At("characterinfo/0/league");
        Assert.Equal((2 * WinPoints, 2 * WinPoints), (league.Int("leaguepoint"), league.Int("bestleaguepoint")));

        // One win from the second tier, and credited once, not again at the next start.
        Assert.Equal((3 * WinPoints, 2), Standing(await Fight(guest, won: true)));
        // Crediting the two wins again on restart would show 200 points instead of 120.
        set.Restart();
        Assert.Equal(3 * WinPoints, (await guest.LogIn()).Int("characterinfo/0/league/leaguepoint"));

        static (int, int) Standing(JsonNode reply) => (reply.Int("leaguepoint"), reply.Int("leagueid"));
    }

    [Fact]
    public async Task ASeasonsRivalsAndRanksDependOnTheSeasonAloneNotOnWhatTheServerDrewBefore()
    {
        using var busy = new TestServer(leagueSeason: Season);
        List<string> seen = [];
        // Both servers play the same three wins and the same season change; the sparring search on
        // the second is the one difference, so unequal texts point to the shared random.
        foreach (var (run, sparrings) in new[] { (server, 0), (busy, 1) })
        {
            var guest = await run.NewGuest();
            await guest.LogIn();
            for (var fight = 0; fight < 3; fight++)
                await Fight(guest, won: true);
            run.Pass(Season.TotalSeconds);
            // Searches for sparring opponents draw from the server's random before anything looks at the league.
            for (var search = 0; search < sparrings; search++)
                await guest.Do("Battle/SparringVSFindEnemy&isretry=False");
            await guest.Do("PvpBattle/LeagueRankingReward");
            var next = await guest.Do("PvpBattle/GetLeagueTopRanker&grade=1&lastupdatetick=-1");
            var last = await guest.Do("PvpBattle/GetLastSeasonRankInfo");
            // Joins the new season's tier ranking with the ranks of the ended one, so a drift in
            // either makes the comparison fail.
            seen.Add(next.At("rankersummery").ToJsonString() + last.ToJsonString());
        }
        Assert.Equal(seen[0], seen[1]);
    }

    [Fact]
    public async Task AShortSeasonOfTheServerIsWhatTheClientsTablesSay()
    {
        // The version is part of the table's address, so it has to be asked for before the file
        // can be fetched.
        var version = (await server.Ask("Account/VerifyVersion?")).Text("tableversion");
        var table = await (
            await server.Fetch($"tables/{version}/QZ_PvP_Ex001_Table.csv", HttpMethod.Get)
        ).Content.ReadAsStringAsync(TestContext.Current.CancellationToken);
        // Rows are keyed by their first cell, and ToDictionary throws if two rows share one. The
        // carriage return is trimmed so that the last cell compares cleanly.
        var rows = table.Split('\n').Select(line => line.TrimEnd('\r').Split(',')).ToDictionary(cells => cells[0]);
        Assert.Equal(("Minutely", "30"), (rows["PvP_Season_Value"][3], rows["PvP_Season_Value"][4]));
        Assert.Equal("10", rows["PvP_NotEnterTimer"][3]);

        // The tables' own length stands when the server sets none, and each kind of copy has its own version.
        using var weekly = new TestServer();
        Assert.NotEqual(version, (await weekly.Ask("Account/VerifyVersion?")).Text("tableversion"));
    }

    /// <summary>
    /// Runs one whole ranked battle and returns the reply to its completion, which holds the new
    /// points, tier and reward. The season must be running, since the search is refused between its
    /// end and the claim.
    /// </summary>
    static async Task<JsonNode> Fight(Guest guest, bool won)
    {
        await guest.Do("PvpBattle/RankingBattleFind&isretry=False");
        await guest.Do("PvpBattle/RankingBattleStart");
        return await guest.Do($"PvpBattle/RankingBattleComplete&battleresult={(won ? 1 : 0)}");
    }
}
