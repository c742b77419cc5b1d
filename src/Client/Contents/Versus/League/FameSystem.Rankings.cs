namespace Fivefold.Client.Contents.Versus.League;

// The rankings, the averages and the player's own line. Each list is sent with the tick of the copy held, and a reply
// that is not new leaves that copy as it is.
public partial class FameSystem
{
    public List<RANKER_SUMMERY>? lastTopRanker { get; private set; }
    public long lastTop_lastUpdateTick { get; private set; }
    public List<RANKER_SUMMERY>? totalTopRanker { get; private set; }
    public long totalTop_lastUpdateTick { get; private set; }

    /// <summary>Read only by <see cref="getMyLeagueRank"/>; its tick serves every tier's ranking and averages.</summary>
    public List<RANKER_SUMMERY>? leagueTopRanker { get; private set; }
    public long leagueTop_LastUpdateTick { get; private set; }

    public int lastMyRank { get; private set; }
    public int leagueMyRank { get; private set; }
    public int totalMyRank { get; private set; }

    /// <summary>The player's own line in a ranking.</summary>
    public RANKER_SUMMERY myRanker { get; private set; } = new();

    public void SetMyRanker()
    {
        var player = ProfileData.currPlayer;
        myRanker.leagueid = currLeagueTier;
        myRanker.leaguepoint = leaguePoint;
        myRanker.level = player.level;
        myRanker.combatpower = player.combatPower;
        myRanker.nation = player.nation;
        myRanker.nickname = player.nickname;
        myRanker.rank = leagueMyRank;
    }

    public void getLeagueAverageInfo(int tier, Action? onEnd) =>
        NetworkManager.instance.reqGetLeagueAverageInfo(
            tier,
            leagueTop_LastUpdateTick,
            response =>
            {
                if (fameLeagueDatas?.GetValueOrDefault(tier) is { } record)
                    (record.averageInfo, record.isSetData) = (
                        response.Require<ToC_GetLeagueAverageData>().average,
                        true
                    );
                onEnd?.Invoke();
            }
        );

    public void getLastTopRanker(Action? onEnd) =>
        NetworkManager.instance.reqGetLastTopRanker(
            lastTop_lastUpdateTick,
            response =>
            {
                var reply = response.Require<ToC_GetLastTopRanker>();
                if (reply.isnew)
                    (lastTop_lastUpdateTick, lastTopRanker, lastMyRank) = (
                        TimeManager.serverTimeTick,
                        reply.rankersummery,
                        reply.myrank
                    );
                myRanker.rank = lastMyRank;
                onEnd?.Invoke();
            }
        );

    public void getTotalTopRanker(Action? onEnd) =>
        NetworkManager.instance.reqGetTotalTopRanker(
            totalTop_lastUpdateTick,
            response =>
            {
                var reply = response.Require<ToC_GetTotalTopRanker>();
                if (reply.isnew)
                    (totalTop_lastUpdateTick, totalTopRanker, totalMyRank) = (
                        TimeManager.serverTimeTick,
                        reply.rankersummery,
                        reply.myrank
                    );
                myRanker.rank = totalMyRank;
                onEnd?.Invoke();
            }
        );

    public void getLeagueTopRanker(int tier, Action? onEnd) =>
        NetworkManager.instance.reqGetLeagueTopRanker(
            tier,
            leagueTop_LastUpdateTick,
            response =>
            {
                var reply = response.Require<ToC_GetLeagueTopRanker>();
                if (reply.isnew)
                {
                    leagueTop_LastUpdateTick = TimeManager.serverTimeTick;
                    if (fameLeagueDatas?.GetValueOrDefault(tier) is { } record)
                        (record.ranker, record.isSetRanker) = (reply.rankersummery, true);
                    if (tier == currLeagueTier)
                        leagueMyRank = reply.myrank;
                }
                if (tier == currLeagueTier)
                    myRanker.rank = leagueMyRank;
                onEnd?.Invoke();
            }
        );

    public void getRankerInfo(RANKER_SUMMERY summary, Action<RANKER_SUMMERY, ENEMY_CHARACTER_SKILL_INFO>? onEnd) =>
        NetworkManager.instance.reqGetRankerInfo(
            summary.globaluid,
            response => onEnd?.Invoke(summary, response.Require<ToC_GetRankerInfo>().ranker)
        );

    public void getLastSeasonRankerInfo(
        RANKER_SUMMERY summary,
        Action<RANKER_SUMMERY, ENEMY_CHARACTER_SKILL_INFO>? onEnd
    ) =>
        NetworkManager.instance.reqGetLastSeasonRankerInfo(
            summary.rank,
            response => onEnd?.Invoke(summary, response.Require<ToC_GetLastSeasonRankerInfo>().ranker)
        );

    /// <summary>Finds an opponent; the dispatcher has put them in the enemy slot before the end action runs.</summary>
    public void getRankingBattleFind(bool isretry, Action? onEnd) =>
        NetworkManager.instance.reqRankingBattleFind(isretry, _ => onEnd?.Invoke());

    public void reqRankingBattleFindRetrySucceed(Action? onEnd) =>
        NetworkManager.instance.reqRankingBattleFindRetrySucceed(_ => onEnd?.Invoke());

    /// <summary>Drops a search that is waiting or under way; its reply is then never read.</summary>
    public void cancelRankingBattleFind(Action? onEnd) =>
        NetworkManager.instance.reqPacketCancel(new ToS_RankingBattleFind(), onEnd);

    public void rankingBattleStart(Action? onEnd) =>
        NetworkManager.instance.reqRankingBattleStart(_ => onEnd?.Invoke());

    /// <summary>Starts the fight; a refusal goes on to <paramref name="onRefused"/>, for the page that asked.</summary>
    public void rankingBattleStart(Action? onEnd, Action onRefused) =>
        NetworkManager.instance.reqRankingBattleStart(_ => onEnd?.Invoke(), onRefused);

    /// <summary>Claims the reward of the season that has ended, and takes the standing in the next.</summary>
    public void leagueRankingReward(Action? onEnd) =>
        NetworkManager.instance.reqLeagueRankingReward(response =>
        {
            var reply = response.Require<ToC_LeagueRankingReward>();
            setLeagueData(reply.league);
            seasonReward = reply.reward;
            onEnd?.Invoke();
        });
}
