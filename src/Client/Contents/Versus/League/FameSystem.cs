namespace Fivefold.Client.Contents.Versus.League;

/// <summary>The player's standing in the fame league, its season clock, and the rankings that its screens show.</summary>
public partial class FameSystem : CoreSystem
{
    private const int SeasonEndNotification = 3;

    private static Action? onRefreshUI;

    public FameSystem() => init();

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

    // Hooks that the league lobby installs, so that other screens can reach it.
    public Action<RANKER_SUMMERY>? showRankerInfoPopup { get; set; }
    public Action? showSerchingPopup { get; set; }
    public Action<bool>? activeFameLobby { get; set; }

    /// <summary>The reward of the last season's claim.</summary>
    public REWARD_INFO? seasonReward { get; private set; }

    public static void addRefreshUI(Action action) => onRefreshUI += action;

    public static void removeRefreshUI(Action action) => onRefreshUI -= action;

    public static void execRefreshUI() => onRefreshUI?.Invoke();

    public void init() => lastTop_lastUpdateTick = totalTop_lastUpdateTick = leagueTop_LastUpdateTick = -1;

    public void setLeagueData(LEAGUE_INFO info)
    {
        status = info.status;
        currLeagueTable = getCurrLeague(info.leaguepoint);
        bestLeagueTable = getCurrLeague(info.bestleaguepoint);
        SetPoints(info.leaguepoint);
        if (status == LeagueStatus.REWARD)
            (lastLeagueTable, lastLeaguePoint) = (getCurrLeague(info.lastleaguepoint), info.lastleaguepoint);
        else
            (lastLeagueTable, lastLeaguePoint) = (currLeagueTable, leaguePoint);
        beforeLeagueTable = currLeagueTable;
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
            .DistinctBy(row => row.leagueTier)
            .ToDictionary(row => row.leagueTier, row => new FameLeagueData(row));
    }

    /// <summary>The highest tier that the points reach; points below the first threshold count as the first tier.</summary>
    public LeagueTable? getCurrLeague(int points)
    {
        var tiers = TableManager.instance.getAllLeagueTable();
        return points < 0 ? null : tiers.LastOrDefault(row => row.leagueFame <= points) ?? tiers.FirstOrDefault();
    }

    public LeagueTable? getLeagueTable(int points) => getCurrLeague(points);

    public void endSeason()
    {
        if (status != LeagueStatus.REWARD)
            status = LeagueStatus.REWARD;
    }

    public void setLeagueStatus(LeagueStatus value) => status = value;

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

    public void ClearFameLeagueData()
    {
        foreach (var tier in fameLeagueDatas?.Values.AsEnumerable() ?? [])
            tier.ClearData();
    }

    /// <summary>
    /// Whether the league may be entered, which it may not in the last minutes of a season; tells the player why when
    /// asked to.
    /// </summary>
    public bool isFameEnter(bool onPopup, Action? onClickYes)
    {
        var minutes =
            CoolTimeSystem
                .instance.getCoolTimeData(CoolTimeType.Content, (long)ContentCoolTimeType.FameLeague)
                ?.cooltime.TotalMinutes
            ?? 0;
        var limit = TableManager.instance.getPvPValTable("PvP_NotEnterTimer")?.val1 ?? 0;
        var isOpen = minutes > limit;
        if (!isOpen && onPopup)
            UIHelper.showMessageBox(
                "312012",
                TableManager.instance.getString("313003", StringHelper.GetTimeString(limit * TimeSpan.TicksPerMinute)),
                onClickYes
            );
        return isOpen;
    }

    /// <summary>
    /// Asks whether to give up the opponent found, which costs league points; nothing once the fight's start has been
    /// pressed. Asked then, the question stood over the bout that followed, and giving up there put the league's lobby
    /// over the bout.
    /// </summary>
    public void backFameVs()
    {
        var versus = CachingPopupContainer.instance.getCashedPopup<UI_Popup_Versus>(CachingPopupType.VersusPopup);
        if (versus.Exists() && versus.isStarting)
            return;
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
            // As after a battle, so that a demotion shows the tier that was left.
            beforeLeagueTable = currLeagueTable;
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

    /// <summary>A league that the tables lack leaves the player in the league they were in.</summary>
    private void MoveTo(LeagueTable? league)
    {
        if (league is null)
        {
            tierState = LeagueTierState.UNCHANGE;
            return;
        }
        tierState = (TierOf(league) - currLeagueTier) switch
        {
            > 0 => LeagueTierState.UP,
            < 0 => LeagueTierState.DOWN,
            _ => LeagueTierState.UNCHANGE,
        };
        currLeagueTable = league;
    }
}
