/*
 * Carries the results of sparring and of its versus mode: matching data, opponents, missions and
 * rewards. The completion replies expose their reward and contents data through the shared
 * interfaces, which lets common code apply them. Only ToC_SparringComplete also reports a balance
 * that way.
 */
namespace Fivefold.Protocol.Replies;

// The replies to the commands of sparring.

[Answers(Commands.SparringStart)]
public sealed class ToC_SparringStart : ToC_Base;

[Answers(Commands.SparringComplete)]
public sealed class ToC_SparringComplete : ToC_Base, IGrantsReward, ICarriesBalances, ICarriesContentsData
{
    public REWARD_INFO reward = new();
    public WealthType wealthtype;
    public int gainwealth;
    public int totalwealth;
    /// <summary>
    /// Null until filled, unlike reward, so ContentsData can be null while Reward isn't.
    /// </summary>
    public CONTENTS_DATA contentsdata = null!;

    REWARD_INFO? IGrantsReward.Reward => reward;

    /// <summary>
    /// ShowsAtOnce keeps its default of false here, so the new total may wait for an amount that a
    /// screen holds back. gainwealth is that command's own figure and isn't added to the total.
    /// </summary>
    IEnumerable<(WealthType Currency, int Total)> ICarriesBalances.Balances => [(wealthtype, totalwealth)];

    CONTENTS_DATA? ICarriesContentsData.ContentsData => contentsdata;
}

[Answers(Commands.SparringVSEnter)]
public sealed class ToC_SparringVSEnter : ToC_Base
{
    public List<MISSION_DATA> missioninfo = [];
    public List<SparringMatchingData> sparringmatching = [];
    public int status;
}

[Answers(Commands.SparringVSFindEnemy)]
public sealed class ToC_SparringVSFindEnemy : ToC_Base
{
    /// <summary>
    /// Empty when no opponent was filled in, so look a key up with care instead of assuming that it
    /// exists.
    /// </summary>
    public Dictionary<int, ENEMY_CHARACTER_SKILL_INFO> enemyinfo = [];
    public int totalgold;
}

[Answers(Commands.SparringVsStart)]
public sealed class ToC_SparringVsStart : ToC_Base;

[Answers(Commands.SparringVsComplete)]
public sealed class ToC_SparringVsComplete : ToC_Base, IGrantsReward, ICarriesContentsData
{
    public REWARD_INFO reward = new();
    public CONTENTS_DATA contentsdata = null!;

    REWARD_INFO? IGrantsReward.Reward => reward;

    CONTENTS_DATA? ICarriesContentsData.ContentsData => contentsdata;
}

[Answers(Commands.SparringVSMissionCompleteReward)]
public sealed class ToC_SparringVSMissionCompleteReward : ToC_Base, IGrantsReward
{
    public REWARD_INFO reward = new();
    public List<MISSION_DATA> missioninfo = [];

    REWARD_INFO? IGrantsReward.Reward => reward;
}
