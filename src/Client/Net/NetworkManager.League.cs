/*
 * Sends the requests of the league: averages and rankings, the search for an opponent, the start
 * and end of battles, and the season reward. Each method fills one packet and passes it to Send,
 * except the start overload with a refusal handler, which calls _connecter itself. Ranking battles
 * and ranker battles have separate packets for start and completion, so a battle must be completed
 * with the method that matches its start.
 */
namespace Fivefold.Client.Net;

public sealed partial class NetworkManager
{
    /// <summary>
    /// The ranking queries send the caller's lastupdatetick unchanged; nothing here stores or
    /// advances it, so the caller has to keep it.
    /// </summary>
    public void reqGetLeagueAverageInfo(int grade, long lastupdatetick, PacketResponseComplete? onComplete = null) =>
        Send(new ToS_GetLeagueAverageData(grade, lastupdatetick), onComplete);

    public void reqGetTotalTopRanker(long lastupdatetick, PacketResponseComplete? onComplete = null) =>
        Send(new ToS_GetTotalTopRanker(lastupdatetick), onComplete);

    public void reqGetLeagueTopRanker(int grade, long lastupdatetick, PacketResponseComplete? onComplete = null) =>
        Send(new ToS_GetLeagueTopRanker(grade, lastupdatetick), onComplete);

    public void reqGetLastTopRanker(long lastupdatetick, PacketResponseComplete? onComplete = null) =>
        Send(new ToS_GetLastTopRanker(lastupdatetick), onComplete);

    public void reqGetRankerInfo(string gloaluserid, PacketResponseComplete? onComplete = null) =>
        Send(new ToS_GetRankerInfo(gloaluserid), onComplete);

    /// <summary>
    /// Looks a player up by rank, whereas reqGetRankerInfo needs the user id.
    /// </summary>
    public void reqGetLastSeasonRankerInfo(int rank, PacketResponseComplete? onComplete = null) =>
        Send(new ToS_GetLastSeasonRankerInfo(rank), onComplete);

    /// <summary>
    /// Switches onIndicator off in the packet, as reqRankingBattleFindRetrySucceed does; the other
    /// requests here leave it at its default.
    /// </summary>
    public void reqRankingBattleFind(bool isretry, PacketResponseComplete? onComplete = null) =>
        Send(new ToS_RankingBattleFind(isretry) { onIndicator = false }, onComplete);

    public void reqRankingBattleFindRetrySucceed(PacketResponseComplete? onComplete = null) =>
        Send(new ToS_RankingBattleFindRetrySucceed() { onIndicator = false }, onComplete);

    public void reqRankingBattleCancel(PacketResponseComplete? onComplete = null) =>
        Send(new ToS_RankingBattleCancel(), onComplete);

    public void reqRankingBattleStart(PacketResponseComplete? onComplete = null) =>
        Send(new ToS_RankingBattleStart(), onComplete);

    /// <summary>The same, for a page left open for the answer: a refusal goes on to <paramref name="onRefused"/>.</summary>
    public void reqRankingBattleStart(PacketResponseComplete onComplete, Action onRefused) =>
        _connecter.Request(new ToS_RankingBattleStart(), onComplete, onRefused);

    /// <summary>
    /// The result is the caller's own GameState, sent as it stands, so it must be final before the
    /// call.
    /// </summary>
    public void reqRankingBattleComplete(GameState battleresult, PacketResponseComplete? onComplete = null) =>
        Send(new ToS_RankingBattleComplete(battleresult), onComplete);

    public void reqRankerBattleStart(PacketResponseComplete? onComplete = null) =>
        Send(new ToS_RankerBattleStart(), onComplete);

    public void reqRankerBattleComplete(GameState battleresult, PacketResponseComplete? onComplete = null) =>
        Send(new ToS_RankerBattleComplete(battleresult), onComplete);

    public void reqLeagueRankingReward(PacketResponseComplete? onComplete = null) =>
        Send(new ToS_LeagueRankingReward(), onComplete);

    public void reqGetLastSeasonRankInfo(PacketResponseComplete? onComplete = null) =>
        Send(new ToS_GetLastSeasonRankInfo(), onComplete);
}
