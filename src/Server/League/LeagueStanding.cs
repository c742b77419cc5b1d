namespace Fivefold.Server.League;

/// <summary>
/// The fame league as one player meets it: the season that runs, the player's place, and the rivals beside them. A
/// season that has run out is closed by the first command that looks, which opens the next one and its rivals.
/// </summary>
sealed class LeagueStanding(PlayerContext player)
{
    /// <summary>How early the client's countdown may run out before the server's, and still find the season over.</summary>
    static readonly TimeSpan ClockSlack = TimeSpan.FromSeconds(2);

    LeagueSeason? running;
    LeaguePlayer? standing;

    public LeagueSeason Running => running ??= Roll(TimeSpan.Zero);

    public LeaguePlayer Player =>
        standing ??=
            player.Store.LeaguePlayers.Find(player.Account.Id)
            ?? player.Store.LeaguePlayers.Enrol(player.Account.Id, Running.Season);

    /// <summary>The points that a ranked win gains.</summary>
    public int WinPoints => player.Tables.LeagueVariable("PvP_Win_FamePoint")?.val1 ?? 0;

    /// <summary>Enters a new character in the running season, standing as that many ranked wins in it would have left them.</summary>
    public void Enrol(int wins)
    {
        _ = Player;
        if (wins > 0)
            AddPoints(wins * WinPoints);
    }

    /// <summary>The player's points belong to a season that has ended, whose reward waits to be claimed.</summary>
    public bool AwaitsReward => Player.Season < Running.Season;

    /// <summary>
    /// The season whose rankings the player is shown: until they claim the reward of a season that has ended, the
    /// league still shows them in it, on its points and tier, so its lists are the ones that hold their place.
    /// </summary>
    public int ShownSeason => AwaitsReward ? Player.Season : Running.Season;

    public List<LeagueTable> Leagues => player.Tables.Leagues;

    public static TimeSpan SeasonLength(PlayerContext player)
    {
        if (player.Options.LeagueSeason is { } set)
            return set;
        var length = player.Tables.LeagueVariable("PvP_Season_Value") switch
        {
            null or { strval1: "Weekly" } => TimeSpan.FromDays(7),
            { strval1: "Daily" } => TimeSpan.FromDays(1),
            { strval1: "Minutely" } row => TimeSpan.FromMinutes(row.val2),
            _ => TimeSpan.Zero,
        };
        return length > TimeSpan.Zero ? length : TimeSpan.FromDays(7);
    }

    /// <summary>The tier that the points reach; points below the first threshold count as the first tier.</summary>
    public LeagueTable TierOf(long points) => Leagues.LastOrDefault(row => row.leagueFame <= points) ?? Leagues[0];

    public LEAGUE_INFO Info() =>
        AwaitsReward
            ? new()
            {
                leaguepoint = Player.LeaguePoint,
                bestleaguepoint = Player.BestLeaguePoint,
                lastleaguepoint = Player.LeaguePoint,
                lastseason = Player.Season,
                currentseason = Running.Season,
                status = LeagueStatus.REWARD,
                remaintick = 0,
            }
            : new()
            {
                leaguepoint = Player.LeaguePoint,
                bestleaguepoint = Player.BestLeaguePoint,
                lastleaguepoint = Player.LastLeaguePoint,
                lastseason = Player.LastSeason,
                currentseason = Running.Season,
                status = LeagueStatus.PLAY,
                remaintick = Math.Max(0, (Running.Ends - player.Now).Ticks),
            };

    /// <summary>Closes a season that has run out by the client's clock too.</summary>
    public void CloseLateSeason()
    {
        if (Running.Ends <= player.Now + ClockSlack)
            (running, standing) = (Roll(ClockSlack), null);
    }

    public void Save(LeaguePlayer changed)
    {
        standing = changed;
        player.Store.LeaguePlayers.Save(changed);
    }

    /// <summary>Points after a change, never below 0, and the best that the player has held.</summary>
    public void AddPoints(int change)
    {
        var points = Math.Max(0, Player.LeaguePoint + change);
        Save(Player with { LeaguePoint = points, BestLeaguePoint = Math.Max(Player.BestLeaguePoint, points) });
    }

    /// <summary>The player's points in a season, or null when they did not play it.</summary>
    public int? PointsIn(int season) =>
        season < 1 ? null
        : season == Player.Season ? Player.LeaguePoint
        : season == Player.LastSeason ? Player.LastLeaguePoint
        : null;

    /// <summary>Everybody of a season, the most points first, ranked from 1, the player among them if they played it.</summary>
    public List<RANKER_SUMMERY> Ranking(int season)
    {
        var lines = player
            .Store.LeagueRivals.Of(season)
            .Select(rival => Line(RivalUid(rival), rival.Fighter, rival.LeaguePoint))
            .ToList();
        if (PointsIn(season) is { } points)
            lines.Add(Line(OwnUid, OwnFighter(), points));
        foreach (var other in OthersIn(season))
            lines.Add(Line(other.Uid, other.Fighter, other.Points));
        // Level points are ranked alike by whoever looks, the invented rivals first.
        lines.Sort(
            (a, b) =>
                b.leaguepoint.CompareTo(a.leaguepoint) is var order and not 0
                    ? order
                    : string.CompareOrdinal(b.globaluid, a.globaluid)
        );
        foreach (var (rank, line) in lines.Index())
            line.rank = rank + 1;
        return lines;
    }

    public string OwnUid => Uid(player.Account.Id);

    static string Uid(long accountId) => $"P{accountId}";

    /// <summary>The other accounts of this server that played a season, with their fighters and their points in it.</summary>
    public IEnumerable<(string Uid, ENEMY_CHARACTER_SKILL_INFO Fighter, int Points)> OthersIn(int season)
    {
        if (season < 1)
            yield break;
        foreach (var other in player.Store.LeaguePlayers.Of(season))
            if (other.AccountId != player.Account.Id && FighterOf(other.AccountId) is { } fighter)
                yield return (
                    Uid(other.AccountId),
                    fighter,
                    other.Season == season ? other.LeaguePoint : other.LastLeaguePoint
                );
    }

    /// <summary>The fighter of another account of this server, by its line in a ranking.</summary>
    public ENEMY_CHARACTER_SKILL_INFO? OtherFighter(string uid) =>
        uid.StartsWith('P') && long.TryParse(uid[1..], out var id) && id != player.Account.Id ? FighterOf(id) : null;

    ENEMY_CHARACTER_SKILL_INFO? FighterOf(long accountId) =>
        player.Store.Peek(accountId) is { Character: not null } account
        && player.Store.LeaguePlayers.Find(accountId) is not null
            ? new LeagueStanding(new PlayerContext(player, account)).OwnFighter()
            : null;

    public static string RivalUid(LeagueRival rival) => $"R{rival.Season}-{rival.Idx}";

    /// <summary>The player's fighter as an opponent sees it, with the player's own number.</summary>
    public ENEMY_CHARACTER_SKILL_INFO OwnFighter() =>
        new()
        {
            idx = player.CharacterIdx,
            id = player.Tables.Hero.id.ToString(),
            nickname = player.Account.Nickname,
            nation = player.Account.Nation,
            leaguepoint = Player.LeaguePoint,
            combatpower = player.Tables.PowerOf(player.StatTable, player.Preset),
            stattable = player.StatTable,
            presetskill = player.Preset,
            costumeitemslot = player.Character.Costumes.FindAll(costume => costume.isequip),
        };

    RANKER_SUMMERY Line(string uid, ENEMY_CHARACTER_SKILL_INFO fighter, int points) =>
        new()
        {
            globaluid = uid,
            nation = fighter.nation,
            leagueid = TierOf(points).id,
            leaguepoint = points,
            combatpower = fighter.combatpower,
            level = fighter.stattable.level,
            nickname = fighter.nickname,
        };

    LeagueSeason Roll(TimeSpan slack)
    {
        var seasons = player.Store.LeagueSeasons;
        var latest = seasons.Latest();
        if (latest is not null && latest.Ends > player.Now + slack)
            return latest;

        var season = seasons.Open((latest?.Season ?? 0) + 1, player.Now, player.Now + SeasonLength(player));
        foreach (var rival in new RivalMaker(player, season.Season).Populate())
            player.Store.LeagueRivals.Add(rival);
        return season;
    }
}
