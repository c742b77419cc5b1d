/*
 * Answers the league's commands, mostly by building a LeagueStanding for the player and reading
 * tiers, seasons and rankings from it. A ranked battle runs through saved state in
 * player.Character.League: Find sets Found, a paid retry sets Offered, TakeOffered moves Offered
 * into Found, Start needs Found, and Complete or GiveUp moves the points and clears both. In these
 * two fields 0 means no opponent. Once a season has ended, Find and Start refuse until ClaimSeason
 * has paid its reward and moved the player into the running season.
 */
namespace Fivefold.Server.League;

/// <summary>
/// The fame league: rankings drawn up from the season's rivals, the other accounts that play it and the player, ranked battles that move the points, and
/// the reward of a season that has ended. Every list is drawn up afresh, so it is always new to its reader.
/// </summary>
static class LeagueCommands
{
    /// <summary>
    /// The same id opens the bout in Start, closes it in Complete and finds the content row that
    /// sets the experience.
    /// </summary>
    const int Battle = (int)ContentType.Fame_Battle;
    const int TotalTopCount = 30;
    const int LastTopCount = 3;

    /// <summary>How many of the rivals nearest to the player's points a search chooses from.</summary>
    const int Nearest = 5;

    // The averages of a tier: of all its fighters, and of its three strongest.
    const int AllAverage = 1;
    const int TopAverage = 2;
    const int TopAverageCount = 3;

    [Handles(Commands.GetLeagueAverageData)]
    static ToC_GetLeagueAverageData Averages(PlayerContext player)
    {
        // The tick is read only to check the argument; its value is dropped, here and in the other
        // list commands.
        var (tier, _) = (player.Args.Int("grade"), Tick(player));
        var league = new LeagueStanding(player);
        Refusal.Unless(league.Leagues.Exists(row => row.leagueTier == tier));
        var season = league.Running.Season;
        // Invented rivals and other accounts are pooled as one list, then kept only if their
        // points fall in the asked tier. The descending sort by combat power matters, because the
        // top average below simply takes the front of the list.
        var fighters = player
            .Store.LeagueRivals.Of(season)
            .Select(rival => (rival.Fighter, Points: rival.LeaguePoint))
            .Concat(league.OthersIn(season).Select(other => (other.Fighter, other.Points)))
            .Where(entry => league.TierOf(entry.Points).leagueTier == tier)
            .Select(entry => entry.Fighter)
            .OrderByDescending(fighter => fighter.combatpower)
            .ToList();
        // The slice is capped by the count: with two fighters in the tier it takes two, where a
        // fixed three would throw.
        return new()
        {
            average = new()
            {
                [AllAverage] = Average(fighters),
                [TopAverage] = Average(fighters[..Math.Min(TopAverageCount, fighters.Count)]),
            },
        };
    }

    // Lists go out worst first, as the client shows them from their end.
    [Handles(Commands.GetTotalTopRanker)]
    static ToC_GetTotalTopRanker TotalTop(PlayerContext player)
    {
        _ = Tick(player);
        var league = new LeagueStanding(player);
        // The ranking runs best first. The player's rank is sought in all of it, not in the part
        // sent, so someone in 45th place gets myrank 45 although only 30 lines go out.
        var ranking = league.Ranking(league.ShownSeason);
        return new()
        {
            isnew = true,
            rankersummery = [.. ranking.Take(TotalTopCount).Reverse()],
            myrank = RankOf(ranking, league.OwnUid),
        };
    }

    [Handles(Commands.GetLeagueTopRanker)]
    static ToC_GetLeagueTopRanker LeagueTop(PlayerContext player)
    {
        var (tier, _) = (player.Args.Int("grade"), Tick(player));
        var league = new LeagueStanding(player);
        var row = league.Leagues.Find(row => row.leagueTier == tier);
        Refusal.Unless(row is not null);
        // Filtering by tier keeps the overall order but leaves gaps in the ranks, so the loop
        // numbers the lines again: overall ranks 12, 15 and 20 become 1, 2 and 3.
        var ranking = league.Ranking(league.ShownSeason).FindAll(line => line.leagueid == row.id);
        foreach (var (rank, line) in ranking.Index())
            line.rank = rank + 1;
        // Enumerable.Reverse yields a reversed sequence and leaves the list alone. List.Reverse
        // would turn the list itself round, and RankOf after it would count from the worst.
        return new()
        {
            isnew = true,
            rankersummery = [.. Enumerable.Reverse(ranking)],
            myrank = RankOf(ranking, league.OwnUid),
        };
    }

    [Handles(Commands.GetLastTopRanker)]
    static ToC_GetLastTopRanker LastTop(PlayerContext player)
    {
        _ = Tick(player);
        var league = new LeagueStanding(player);
        // The season before the running one. Its three leaders go out best first, not turned round
        // as in the two lists above.
        var ranking = league.Ranking(league.Running.Season - 1);
        return new()
        {
            isnew = true,
            rankersummery = [.. ranking.Take(LastTopCount)],
            myrank = RankOf(ranking, league.OwnUid),
        };
    }

    [Handles(Commands.GetRankerInfo)]
    static ToC_GetRankerInfo RankerInfo(PlayerContext player)
    {
        var uid = player.Args.Text("gloaluserid");
        var league = new LeagueStanding(player);
        if (uid == league.OwnUid)
            return new() { ranker = league.OwnFighter() };
        // Other accounts are tried first, then the invented rivals; an id that neither knows is
        // refused inside Rival.
        return new() { ranker = league.OtherFighter(uid) ?? Rival(player, uid) };
    }

    [Handles(Commands.GetLastSeasonRankerInfo)]
    static ToC_GetLastSeasonRankerInfo LastSeasonRankerInfo(PlayerContext player)
    {
        var rank = player.Args.Int("rank", min: 1);
        var league = new LeagueStanding(player);
        // Ranks start at 1 and the list at 0, so rank 1 reads element 0. A rank past the end gives
        // null and is refused on the next line.
        var line = league.Ranking(league.Running.Season - 1).ElementAtOrDefault(rank - 1);
        Refusal.Unless(line is not null, ResultCode.NotOffered);
        return new()
        {
            ranker =
                line.globaluid == league.OwnUid
                    ? league.OwnFighter()
                    : league.OtherFighter(line.globaluid) ?? Rival(player, line.globaluid),
        };
    }

    /// <summary>
    /// A search finds one of the fighters nearest in points, invented or of another account; a paid search only offers
    /// one, taken when paid for.
    /// </summary>
    [Handles(Commands.RankingBattleFind)]
    static ToC_RankingBattleFind Find(PlayerContext player)
    {
        var isRetry = player.Args.Bool("isretry");
        var (league, saved) = (new LeagueStanding(player), player.Character.League);
        // A season's reward must be claimed before another search, and a retry needs an opponent
        // already found to replace.
        Refusal.Unless(!league.AwaitsReward, ResultCode.ContentClosed);
        Refusal.Unless(!isRetry || saved.Found != 0);

        var (points, season) = (league.Player.LeaguePoint, league.Running.Season);
        // Leaves out the opponent already found, sorts the rest by distance in points either way,
        // and picks at random among the closest five. For a player at 1000, an opponent at 990
        // (distance 10) comes before one at 1040 (distance 40).
        var opponent = player.Random.Pick(
            player
                .Store.LeagueRivals.Of(season)
                .Select(rival => (Idx: rival.Idx, rival.Fighter, Points: rival.LeaguePoint))
                .Concat(league.OthersIn(season).Select(other => (Idx: other.Fighter.idx, other.Fighter, other.Points)))
                .Where(opponent => opponent.Idx != saved.Found)
                .OrderBy(opponent => Math.Abs(opponent.Points - points))
                .Take(Nearest)
        );
        // A retry leaves Found alone until TakeOffered is paid for, so declining the offer keeps
        // the first opponent. A plain search replaces Found and drops any offer left over from
        // before.
        if (isRetry)
            saved.Offered = opponent.Idx;
        else
            (saved.Found, saved.Offered) = (opponent.Idx, 0);
        return new() { characterinfo = opponent.Fighter };
    }

    [Handles(Commands.RankingBattleFindRetrySucceed)]
    static ToC_RankingBattleFindRetrySucceed TakeOffered(PlayerContext player)
    {
        var saved = player.Character.League;
        Refusal.Unless(saved.Offered != 0, ResultCode.NotOffered);
        // Payment comes before the swap, so if it throws, the found opponent and the offer both
        // stay as they were. A missing price row counts as 0 gold.
        player.Pay(WealthType.Gold, player.Tables.LeagueVariable("PvP_SearchRetryGold")?.val1 ?? 0);
        (saved.Found, saved.Offered) = (saved.Offered, 0);
        return new() { totalgold = player.Balance(WealthType.Gold) };
    }

    /// <summary>Giving up an opponent that was found costs points.</summary>
    [Handles(Commands.RankingBattleCancel)]
    static ToC_RankingBattleCancel GiveUp(PlayerContext player)
    {
        var (league, saved) = (new LeagueStanding(player), player.Character.League);
        Refusal.Unless(saved.Found != 0, ResultCode.NotOffered);
        // The table holds the loss as an amount to subtract: a val1 of 10 becomes -10. Without the
        // row nothing is lost.
        league.AddPoints(-(player.Tables.LeagueVariable("PvP_Lose_FamePoint")?.val1 ?? 0));
        (saved.Found, saved.Offered) = (0, 0);
        return new() { totalleaguepoint = league.Player.LeaguePoint };
    }

    [Handles(Commands.RankingBattleStart)]
    static ToC_RankingBattleStart Start(PlayerContext player)
    {
        var league = new LeagueStanding(player);
        Refusal.Unless(player.Character.League.Found != 0, ResultCode.NotOffered);
        // Checked again after Find, since the season can end between the search and the battle.
        Refusal.Unless(!league.AwaitsReward, ResultCode.ContentClosed);
        player.Start(new() { ContentId = Battle });
        return new();
    }

    [Handles(Commands.RankingBattleComplete, MidFlow = true)]
    static ToC_RankingBattleComplete Complete(PlayerContext player)
    {
        // Only Victory counts as a win; any other accepted value is treated as a defeat.
        var isWin = player.Args.Number("battleresult", GameState.Defeat, GameState.Victory) == GameState.Victory;
        var bout = player.Finish(Battle);
        var league = new LeagueStanding(player);
        // Taken before the points move, so the reward is that of the tier the battle was fought
        // in. The leagueid in the reply is worked out afterwards: a win that crosses into the next
        // tier pays by the old tier and reports the new one.
        var tier = league.TierOf(league.Player.LeaguePoint);
        league.AddPoints(isWin ? league.WinPoints : -Points(player, "PvP_Defeat_FamePoint"));
        // A fresh record clears Found and Offered, so the next battle needs a new search.
        player.Character.League = new();

        var content = player.Tables.Contents[Battle];
        // The percentage is applied by multiplying first: 50 experience at 30 percent gives 15,
        // whereas 30 / 100 on its own would be 0 in whole numbers. A stat without an entry in
        // StatExp earns 0.
        var percent = isWin ? 100 : player.Tables.Number("Sparring_Lose_ExpPercent");
        return new()
        {
            leaguepoint = league.Player.LeaguePoint,
            leagueid = (int)league.TierOf(league.Player.LeaguePoint).id,
            reward = player.Grant(isWin ? tier.reward_Win : tier.reward_Lose),
            contentsdata = player.Settle(
                bout,
                content.playerExp * percent / 100,
                stat => (content.StatExp?.ElementAtOrDefault((int)stat) ?? 0) * percent / 100
            ),
        };
    }

    /// <summary>A ranker battle is fought for practice: it moves nothing.</summary>
    [Handles(Commands.RankerBattleStart)]
    static ToC_RankerBattleStart StartRanker(PlayerContext player) => new();

    // The client reports a ranker battle more than once; every report is taken, and none changes anything.
    [Handles(Commands.RankerBattleComplete)]
    static ToC_RankerBattleComplete CompleteRanker(PlayerContext player)
    {
        // Read only so that a malformed result is still checked; nothing is stored.
        _ = player.Args.Number("battleresult", GameState.Defeat, GameState.Victory);
        return new();
    }

    /// <summary>Pays the reward of the tier in which the player ended a season, once, and enters them in the next.</summary>
    [Handles(Commands.LeagueRankingReward)]
    static ToC_LeagueRankingReward ClaimSeason(PlayerContext player)
    {
        var league = new LeagueStanding(player);
        league.CloseLateSeason();
        Refusal.Unless(league.AwaitsReward, ResultCode.TooEarly);

        // Save is given a copy made by "with", so this record keeps the ended season's number and
        // points. Its tier decides both the reward and the starting points.
        var ended = league.Player;
        var tier = league.TierOf(ended.LeaguePoint);
        league.Save(
            ended with
            {
                Season = league.Running.Season,
                LeaguePoint = StartingPoints(league, tier),
                LastSeason = ended.Season,
                LastLeaguePoint = ended.LeaguePoint,
            }
        );
        // Opponents are drawn from one season's rivals, so one found in the ended season must not
        // carry over into the new one.
        player.Character.League = new();
        return new() { league = league.Info(), reward = player.Grant(tier.reward_Season) };
    }

    [Handles(Commands.GetLastSeasonRankInfo)]
    static ToC_GetLastSeasonRankInfo LastSeasonRanks(PlayerContext player)
    {
        var league = new LeagueStanding(player);
        // Until the reward is claimed the ended season is still in Season; ClaimSeason then moves
        // it to LastSeason. With no such season, or no points in it, the reply goes out empty.
        var season = league.AwaitsReward ? league.Player.Season : league.Player.LastSeason;
        if (season == 0 || league.PointsIn(season) is not { } points)
            return new();
        var ranking = league.Ranking(season);
        var tier = league.TierOf(points).id;
        // RankOf counts positions, so the tier's lines need no new numbers: the player may be 12th
        // overall and 5th in the tier.
        return new()
        {
            lasttotalseasonrank = RankOf(ranking, league.OwnUid),
            lastgradeseasonrank = RankOf(ranking.FindAll(line => line.leagueid == tier), league.OwnUid),
        };
    }

    /// <summary>A new season starts a tier lower than the last one ended, at the floor of that tier.</summary>
    static int StartingPoints(LeagueStanding league, LeagueTable ended)
    {
        // Needs Leagues ordered from lowest to highest. Index 3 leads to the floor of tier 2, and
        // index 0 stays at 0.
        var index = league.Leagues.IndexOf(ended);
        return league.Leagues[Math.Max(0, index - 1)].leagueFame;
    }

    /// <summary>
    /// A key missing from the league's variables counts as 0 points.
    /// </summary>
    static int Points(PlayerContext player, string key) => player.Tables.LeagueVariable(key)?.val1 ?? 0;

    /// <summary>The tick of the copy that the client holds, -1 for none; lists are drawn up afresh whatever it says.</summary>
    static long Tick(PlayerContext player) => player.Args.Long("lastupdatetick", min: -1);

    /// <summary>
    /// Expects the list best first and returns a rank from 1, or 0 when the id is not in it.
    /// </summary>
    static int RankOf(List<RANKER_SUMMERY> ranking, string uid) =>
        ranking.FindIndex(line => line.globaluid == uid) is var index and >= 0 ? index + 1 : 0;

    static ENEMY_CHARACTER_SKILL_INFO Rival(PlayerContext player, string uid)
    {
        // A rival's id is "R", the season, a dash and the index: "R3-12" asks for rival 12 of
        // season 3. Without the "R", with a number that does not parse or with more than one dash,
        // it is refused like an unknown rival.
        var parts = uid.StartsWith('R') ? uid[1..].Split('-') : [];
        var rival =
            parts.Length == 2 && int.TryParse(parts[0], out var season) && long.TryParse(parts[1], out var idx)
                ? player.Store.LeagueRivals.Find(season, idx)
                : null;
        Refusal.Unless(rival is not null, ResultCode.NotOffered);
        return rival.Fighter;
    }

    /// <summary>
    /// An empty tier gets zero for its stats, because Average throws on an empty list. The casts
    /// cut off fractions: 10 and 11 average to 10.
    /// </summary>
    static LEAGUE_AVERAGE_INFO Average(List<ENEMY_CHARACTER_SKILL_INFO> fighters) =>
        fighters.Count == 0
            ? new() { stat = GameTables.StatMap(_ => 0) }
            : new()
            {
                combatpower = (int)fighters.Average(fighter => fighter.combatpower),
                stat = GameTables.StatMap(stat =>
                    (int)fighters.Average(fighter => fighter.stattable.stat[stat.ToString()])
                ),
            };
}
