/*
 * Builds the sparring calls, for which ToS_BaseLoged puts the authentication code ahead of the
 * values given here. Results are sent as numbers throughout.
 */
namespace Fivefold.Client.Net.Requests;

// The requests of sparring.

public sealed class ToS_SparringStart(int type) : ToS_BaseLoged(Commands.SparringStart, ("type", type));

/// <summary>
/// Takes the number directly, while ToS_SparringVsComplete casts a GameState to send it under the
/// same key.
/// </summary>
public sealed class ToS_SparringComplete(int sparringresult)
    : ToS_BaseLoged(Commands.SparringComplete, ("sparringresult", sparringresult));

public sealed class ToS_SparringVSEnter() : ToS_BaseLoged(Commands.SparringVSEnter);

/// <summary>
/// Unlike ToS_RankingBattleFind, this has no default, so the caller must say whether the search is
/// a retry.
/// </summary>
public sealed class ToS_SparringVSFindEnemy(bool isretry)
    : ToS_BaseLoged(Commands.SparringVSFindEnemy, ("isretry", isretry));

public sealed class ToS_SparringVsStart(int matchingindex)
    : ToS_BaseLoged(Commands.SparringVsStart, ("matchingindex", matchingindex));

public sealed class ToS_SparringVsComplete(GameState sparringresult)
    : ToS_BaseLoged(Commands.SparringVsComplete, ("sparringresult", (int)sparringresult));

public sealed class ToS_SparringVSMissionCompleteReward() : ToS_BaseLoged(Commands.SparringVSMissionCompleteReward);
