/*
 * Defines requests that each pair one command with the query values it needs. The constructor
 * arguments are fixed when the object is made, while ToS_BaseLoged reads the authentication code
 * afresh whenever the URL is built. That code opens the query and the listed pairs follow in their
 * written order, so a class without values sends the code alone. The objects share no state with
 * one another.
 */
namespace Fivefold.Client.Net.Requests;

// The requests of the fame league.

public sealed class ToS_GetLeagueAverageData(int grade, long lastupdatetick)
    : ToS_BaseLoged(Commands.GetLeagueAverageData, ("grade", grade), ("lastupdatetick", lastupdatetick));

public sealed class ToS_GetTotalTopRanker(long lastupdatetick)
    : ToS_BaseLoged(Commands.GetTotalTopRanker, ("lastupdatetick", lastupdatetick));

public sealed class ToS_GetLeagueTopRanker(int grade, long lastupdatetick)
    : ToS_BaseLoged(Commands.GetLeagueTopRanker, ("grade", grade), ("lastupdatetick", lastupdatetick));

public sealed class ToS_GetLastTopRanker(long lastupdatetick)
    : ToS_BaseLoged(Commands.GetLastTopRanker, ("lastupdatetick", lastupdatetick));

/// <summary>
/// The quoted key, not the C# parameter, is what goes into the URL, so renaming the key changes the
/// request while renaming the parameter alone does not.
/// </summary>
public sealed class ToS_GetRankerInfo(string gloaluserid)
    : ToS_BaseLoged(Commands.GetRankerInfo, ("gloaluserid", gloaluserid));

public sealed class ToS_GetLastSeasonRankerInfo(int rank)
    : ToS_BaseLoged(Commands.GetLastSeasonRankerInfo, ("rank", rank));

/// <summary>
/// A call without an argument still sends the pair, as "isretry=False", because Query writes a bool
/// through ToString.
/// </summary>
public sealed class ToS_RankingBattleFind(bool isretry = false)
    : ToS_BaseLoged(Commands.RankingBattleFind, ("isretry", isretry));

public sealed class ToS_RankingBattleFindRetrySucceed() : ToS_BaseLoged(Commands.RankingBattleFindRetrySucceed);

public sealed class ToS_RankingBattleCancel() : ToS_BaseLoged(Commands.RankingBattleCancel);

public sealed class ToS_RankingBattleStart() : ToS_BaseLoged(Commands.RankingBattleStart);

/// <summary>
/// The cast sends the number of the state. Without it Query would call ToString on the enum and
/// send the member's name.
/// </summary>
public sealed class ToS_RankingBattleComplete(GameState battleresult)
    : ToS_BaseLoged(Commands.RankingBattleComplete, ("battleresult", (int)battleresult));

public sealed class ToS_RankerBattleStart() : ToS_BaseLoged(Commands.RankerBattleStart);

public sealed class ToS_RankerBattleComplete(GameState battleresult)
    : ToS_BaseLoged(Commands.RankerBattleComplete, ("battleresult", (int)battleresult));

public sealed class ToS_LeagueRankingReward() : ToS_BaseLoged(Commands.LeagueRankingReward);

public sealed class ToS_GetLastSeasonRankInfo() : ToS_BaseLoged(Commands.GetLastSeasonRankInfo);
