namespace Fivefold.Client.Contents.Versus.League;

/// <summary>The player's standing in the fame league, and its season clock.</summary>
public class FameSystem : CoreSystem
{
    private const int SeasonEndNotification = 3;

    public LeagueStatus status { get; private set; }
    public int leaguePoint { get; private set; }
    public int lastLeaguePoint { get; private set; }
    public int gainLeaguePoint { get; private set; }
    public int lastSeason { get; private set; }
    public int currSeason { get; private set; }
    public LeagueTable? currLeagueTable { get; private set; }
    public LeagueTable? beforeLeagueTable { get; private set; }
    public LeagueTable? bestLeagueTable { get; private set; }
    public LeagueTable? lastLeagueTable { get; private set; }
    public int currLeagueTier => TierOf(currLeagueTable);
    public int bestLeagueTier => TierOf(bestLeagueTable);
    public int lastLeagueTier => TierOf(lastLeagueTable);
    public LeagueTierState tierState { get; set; } = LeagueTierState.UNCHANGE;
    public Dictionary<int, FameLeagueData>? fameLeagueDatas { get; private set; }

    /// <summary>The reply to the last ranked battle's report; null when that report failed.</summary>
    public ToC_RankingBattleComplete? toc_complete { get; private set; }
    public GameState fameResult { get; set; }

    /// <summary>The battle at hand challenges a ranker and moves no league points.</summary>
    public bool isRankerVs { get; set; }
    public Action? showSerchingPopup { get; set; }
    public Action<bool>? activeFameLobby { get; set; }

    public void setLeagueData(LEAGUE_INFO info)
    {
        status = info.status;
        SetPoints(info.leaguepoint);
        beforeLeagueTable = currLeagueTable = getCurrLeague(leaguePoint);
        bestLeagueTable = getCurrLeague(info.bestleaguepoint);
        lastLeaguePoint = status == LeagueStatus.REWARD ? info.lastleaguepoint : leaguePoint;
        lastLeagueTable = getCurrLeague(lastLeaguePoint);
        lastSeason = info.lastseason;
        currSeason = info.currentseason;

        CoolTimeSystem.instance.setCoolTime(
            CoolTimeType.Content,
            ContentCoolTimeType.FameLeague,
            info.remaintick,
            SeasonLength().Ticks,
            endSeason
        );
        if (ProfileData.isLocalPush)
            Notifications.Instance.ScheduleLocalNotificationAdd(
                SeasonEndNotification,
                TimeManager.serverTime.AddTicks(info.remaintick),
                TableManager.instance.getSystemString("16001")
            );
        fameLeagueDatas ??= TableManager
            .instance.getAllLeagueTable()
            .ToDictionary(row => row.leagueTier, row => new FameLeagueData(row));
    }

    /// <summary>The highest tier that the points reach; points below the first threshold count as the first tier.</summary>
    public LeagueTable? getCurrLeague(int points)
    {
        var tiers = TableManager.instance.getAllLeagueTable();
        return points < 0 ? null : tiers.LastOrDefault(row => row.leagueFame <= points) ?? tiers.FirstOrDefault();
    }

    public LeagueTable? getLeagueTable(int points) => getCurrLeague(points);

    public string getLeagueIconName(LeagueTable league, bool isLarge)
    {
        var name = isLarge ? league.leagueLGIcon : league.leagueSMIcon;
        return ExtensionMethod.IsNullOrEmpty(name) ? $"LeagueMark_{league.leagueTier:D3}" : name;
    }

    public string getNationIconName(string nation) => UIHelper.GetNationIconName(nation);

    public void endSeason() => status = LeagueStatus.REWARD;

    public void setCompleteData(ToC_RankingBattleComplete? reply) => toc_complete = reply;

    public void setBattleCompleteData(ToC_RankingBattleComplete reply)
    {
        gainLeaguePoint = reply.leaguepoint - leaguePoint;
        SetPoints(reply.leaguepoint);
        beforeLeagueTable = currLeagueTable;
        MoveTo(TableManager.instance.getLeagueTable(reply.leagueid));
        (lastLeagueTable, lastLeaguePoint) = (currLeagueTable, leaguePoint);
        if (bestLeagueTable is not null && currLeagueTier >= bestLeagueTier)
            bestLeagueTable = currLeagueTable;
    }

    public void rankingBattleStart(Action? onEnd) =>
        NetworkManager.instance.reqRankingBattleStart(_ => onEnd?.Invoke());

    public void ClearFameLeagueData()
    {
        foreach (var tier in fameLeagueDatas?.Values.AsEnumerable() ?? [])
            tier.ClearData();
    }

    /// <summary>Asks whether to give up the opponent found, which costs league points.</summary>
    public void backFameVs()
    {
        var loss = TableManager.instance.getPvPValTable("PvP_Lose_FamePoint")?.val1 ?? 0;
        UIHelper.ShowNonItemActionMessage(
            false,
            "icon_fameMedal_insuff",
            loss,
            "192009",
            "313020",
            "112041",
            "312011",
            leagueGiveUp,
            null,
            ButtonType.ConfirmAndCancel,
            true
        );
    }

    public void leagueGiveUp() =>
        NetworkManager.instance.reqRankingBattleCancel(response =>
        {
            SetPoints(response.Require<ToC_RankingBattleCancel>().totalleaguepoint);
            MoveTo(getCurrLeague(leaguePoint));
            CoreSystemContainer.Contents.enterContent(ContentType.Fame_Lobby);
        });

    private static int TierOf(LeagueTable? league) => league?.leagueTier ?? -1;

    private static TimeSpan SeasonLength() =>
        TableManager.instance.getPvPValTable("PvP_Season_Value") switch
        {
            null or { strval1: "Weekly" } => TimeSpan.FromDays(7),
            { strval1: "Daily" } => TimeSpan.FromDays(1),
            { strval1: "Minutely" } row => TimeSpan.FromMinutes(row.val2),
            _ => TimeSpan.Zero,
        };

    private void SetPoints(int points)
    {
        leaguePoint = points;
        ProfileData.currPlayer?.setLeaguePoint(points);
    }

    private void MoveTo(LeagueTable? league)
    {
        tierState = (TierOf(league) - currLeagueTier) switch
        {
            > 0 => LeagueTierState.UP,
            < 0 => LeagueTierState.DOWN,
            _ => LeagueTierState.UNCHANGE,
        };
        currLeagueTable = league;
    }
}
