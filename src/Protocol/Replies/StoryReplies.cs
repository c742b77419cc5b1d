/*
 * Carries the player's place in the story, the results of its fights, and the underground fights
 * with their coin and Gold totals. An underground run spans three replies: the start reports the
 * coins left, each betting reply the win count, and the end the Gold total with the contents data.
 * Rewards, balances and contents data go through the shared interfaces, while progress such as
 * chapter and clear point is read from the fields.
 */
namespace Fivefold.Protocol.Replies;

// The replies to the commands of the story and the underground fights.

[Answers(Commands.StoryModeEnter)]
public sealed class ToC_StoryModeEnter : ToC_Base
{
    public StoryModeStateType status;
    public long chapterid;
    public long stagetableid;
    public int clearpoint;
    public string bossinfo = "";
}

[Answers(Commands.StoryBattleStart)]
public sealed class ToC_StoryBattleStart : ToC_Base;

[Answers(Commands.StoryBattleComplete)]
public sealed class ToC_StoryBattleComplete : ToC_Base, IGrantsReward, ICarriesContentsData
{
    public int battletype;
    public int clearpoint;
    public REWARD_INFO reward = new();
    public CONTENTS_DATA contentsdata = null!;

    /// <summary>
    /// Starts as an empty reward and isn't tied to battletype or clearpoint; the caller decides by
    /// the result code whether to take it.
    /// </summary>
    REWARD_INFO? IGrantsReward.Reward => reward;

    CONTENTS_DATA? ICarriesContentsData.ContentsData => contentsdata;
}

[Answers(Commands.StoryChapterAllClearReward)]
public sealed class ToC_StoryChapterAllClearReward : ToC_Base, IGrantsReward
{
    public REWARD_INFO reward = new();
    public bool islaststage;

    REWARD_INFO? IGrantsReward.Reward => reward;
}

/// <summary>
/// Has the same fields as ToC_StoryModeEnter but for bossinfo, so the story position can be
/// refreshed from either reply.
/// </summary>
[Answers(Commands.StoryScenarioComplete)]
public sealed class ToC_StoryScenarioComplete : ToC_Base
{
    public StoryModeStateType status;
    public long chapterid;
    public long stagetableid;
    public int clearpoint;
}

[Answers(Commands.SetStoryModeBossInfo)]
public sealed class ToC_SetStoryModeBossInfo : ToC_Base;

[Answers(Commands.UndergroundStart)]
public sealed class ToC_UndergroundStart : ToC_Base, ICarriesBalances
{
    public int wincount;
    public int maxwincount;
    public int totalcoin;
    public int gametime;
    public int gameday;

    /// <summary>
    /// Coins are the only balance that starting touches here; the Gold follows in
    /// ToC_UndergroundEnd.
    /// </summary>
    IEnumerable<(WealthType Currency, int Total)> ICarriesBalances.Balances =>
        [(WealthType.BlackMarketCoin, totalcoin)];
}

[Answers(Commands.UndergroundBetting)]
public sealed class ToC_UndergroundBetting : ToC_Base
{
    public int battleresult;
    public int maxtrycount;
    public int wincount;
}

[Answers(Commands.UndergroundEnd)]
public sealed class ToC_UndergroundEnd : ToC_Base, ICarriesBalances, ICarriesContentsData
{
    public int gaingold;
    public int totalgold;
    public CONTENTS_DATA contentsdata = null!;

    /// <summary>
    /// Passes on totalgold and not gaingold: with 500 held and 200 gained, it yields (Gold, 700),
    /// which replaces the old balance.
    /// </summary>
    IEnumerable<(WealthType Currency, int Total)> ICarriesBalances.Balances => [(WealthType.Gold, totalgold)];

    /// <summary>
    /// Replaces the interface's default of false, so the Gold total shows without waiting.
    /// </summary>
    bool ICarriesBalances.ShowsAtOnce => true;

    CONTENTS_DATA? ICarriesContentsData.ContentsData => contentsdata;
}
