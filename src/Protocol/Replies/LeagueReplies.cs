/*
 * Carries league standings, opponents and the results of ranked fights. The ranking lists and the
 * opponent lookups are plain data read straight from their fields. Replies that pay out or charge
 * also implement the shared interfaces, so a handler can take the reward, the Gold total or the
 * contents data without knowing the concrete class. The start replies bring nothing beyond the
 * result code.
 */
namespace Fivefold.Protocol.Replies;

// The replies to the commands of the fame league.

[Answers(Commands.GetLeagueAverageData)]
public sealed class ToC_GetLeagueAverageData : ToC_Base
{
    public Dictionary<int, LEAGUE_AVERAGE_INFO> average = [];
}

[Answers(Commands.GetTotalTopRanker)]
public sealed class ToC_GetTotalTopRanker : ToC_Base
{
    public bool isnew;
    public List<RANKER_SUMMERY> rankersummery = [];
    public int myrank;
}

[Answers(Commands.GetLeagueTopRanker)]
public sealed class ToC_GetLeagueTopRanker : ToC_Base
{
    public bool isnew;
    public List<RANKER_SUMMERY> rankersummery = [];
    public int myrank;
}

[Answers(Commands.GetLastTopRanker)]
public sealed class ToC_GetLastTopRanker : ToC_Base
{
    public bool isnew;
    public List<RANKER_SUMMERY> rankersummery = [];
    public int myrank;
}

[Answers(Commands.GetRankerInfo)]
public sealed class ToC_GetRankerInfo : ToC_Base
{
    /// <summary>
    /// Null until the reply is filled; the null! only quiets the compiler, so check the result
    /// before reading it.
    /// </summary>
    public ENEMY_CHARACTER_SKILL_INFO ranker = null!;
}

[Answers(Commands.GetLastSeasonRankerInfo)]
public sealed class ToC_GetLastSeasonRankerInfo : ToC_Base
{
    public ENEMY_CHARACTER_SKILL_INFO ranker = null!;
}

[Answers(Commands.RankingBattleFind)]
public sealed class ToC_RankingBattleFind : ToC_Base
{
    public ENEMY_CHARACTER_SKILL_INFO characterinfo = null!;
}

[Answers(Commands.RankingBattleFindRetrySucceed)]
public sealed class ToC_RankingBattleFindRetrySucceed : ToC_Base, ICarriesBalances
{
    public int totalgold;

    /// <summary>
    /// The retry is reported as the Gold left after it, so the client overwrites its balance and
    /// needs no price.
    /// </summary>
    IEnumerable<(WealthType Currency, int Total)> ICarriesBalances.Balances => [(WealthType.Gold, totalgold)];
}

[Answers(Commands.RankingBattleCancel)]
public sealed class ToC_RankingBattleCancel : ToC_Base
{
    /// <summary>
    /// Not offered through ICarriesBalances, which pairs totals with a WealthType; a handler has to
    /// read the league points from this field.
    /// </summary>
    public int totalleaguepoint;
}

[Answers(Commands.RankingBattleStart)]
public sealed class ToC_RankingBattleStart : ToC_Base;

/// <summary>
/// One reply feeds two interfaces: the reward is added to what the player holds, while the contents
/// data reports where the content stands. leaguepoint and leagueid belong to neither and are read
/// directly.
/// </summary>
[Answers(Commands.RankingBattleComplete)]
public sealed class ToC_RankingBattleComplete : ToC_Base, IGrantsReward, ICarriesContentsData
{
    public int leaguepoint;
    public int leagueid;
    /// <summary>
    /// Starts as an empty object, so Reward isn't null even when the reply brings no reward.
    /// </summary>
    public REWARD_INFO reward = new();
    public CONTENTS_DATA contentsdata = null!;

    REWARD_INFO? IGrantsReward.Reward => reward;

    CONTENTS_DATA? ICarriesContentsData.ContentsData => contentsdata;
}

[Answers(Commands.RankerBattleStart)]
public sealed class ToC_RankerBattleStart : ToC_Base;

[Answers(Commands.RankerBattleComplete)]
public sealed class ToC_RankerBattleComplete : ToC_Base;

[Answers(Commands.LeagueRankingReward)]
public sealed class ToC_LeagueRankingReward : ToC_Base, IGrantsReward
{
    public LEAGUE_INFO league = null!;
    public REWARD_INFO reward = new();

    REWARD_INFO? IGrantsReward.Reward => reward;
}

[Answers(Commands.GetLastSeasonRankInfo)]
public sealed class ToC_GetLastSeasonRankInfo : ToC_Base
{
    public int lastgradeseasonrank;
    public int lasttotalseasonrank;
}
