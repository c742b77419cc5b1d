/*
 * Carries the replies for single, auto and focus training and for the masters' lessons and tests.
 * Auto training runs through enter, start and completion, each reporting a status and a time,
 * while focus training sends updates between its start and end and can be resumed. Totals, rewards
 * and contents data reach common code through the shared interfaces where a class implements them;
 * the remaining fields have to be read from the class itself.
 */
namespace Fivefold.Protocol.Replies;

// The replies to the commands of training and the masters.

[Answers(Commands.SingleTrainingEnter)]
public sealed class ToC_SingleTrainingEnter : ToC_Base;

[Answers(Commands.SingleTrainingStart)]
public sealed class ToC_SingleTrainingStart : ToC_Base, ICarriesContentsData
{
    public CONTENTS_DATA contentsdata = null!;

    CONTENTS_DATA? ICarriesContentsData.ContentsData => contentsdata;
}

[Answers(Commands.SingleTrainingEnd)]
public sealed class ToC_SingleTrainingEnd : ToC_Base, ICarriesBalances, ICarriesContentsData
{
    public bool free;
    public int freetableidx;
    public WealthType wealthtype;
    public int usewealth;
    public int totalwealth;
    public CONTENTS_DATA contentsdata = null!;

    /// <summary>
    /// A free training yields no balance at all. Without this check a totalwealth left at 0 would
    /// be set as the new balance and wipe out what the client shows. When not free, Gold with a
    /// usewealth of 50 and a totalwealth of 450 yields (Gold, 450).
    /// </summary>
    IEnumerable<(WealthType Currency, int Total)> ICarriesBalances.Balances => free ? [] : [(wealthtype, totalwealth)];

    bool ICarriesBalances.ShowsAtOnce => true;

    CONTENTS_DATA? ICarriesContentsData.ContentsData => contentsdata;
}

[Answers(Commands.AutoTrainingEnter)]
public sealed class ToC_AutoTrainingEnter : ToC_Base
{
    /// <summary>
    /// A bool here but a long in the start and completion replies, so the value can't be carried
    /// over between them as an id.
    /// </summary>
    public bool focustrainingid;
    public AutoTrainingStatus status;
    public long starttime;

    /// <summary>The end of the last training, from which the cool time runs.</summary>
    public long endtime;

    /// <summary>The start of the time not yet paid for, or 0 when no training runs.</summary>
    public long savetime;
}

[Answers(Commands.AutoTrainingStart)]
public sealed class ToC_AutoTrainingStart : ToC_Base
{
    public long focustrainingid;
    public AutoTrainingStatus status;
    public long starttime;
}

[Answers(Commands.AutoTrainingCompleteReward)]
public sealed class ToC_AutoTrainingCompleteReward : ToC_Base, ICarriesBalances
{
    public long focustrainingid;
    public AutoTrainingStatus status;
    public long endtime;
    public int updatetrainingpoint;
    public int totaltrainingpoint;
    public int addgold;
    public int totalgold;
    /// <summary>
    /// Null until filled, whereas addexp starts as an empty dictionary.
    /// </summary>
    public CHARACTER_STAT_TABLE statdata = null!;
    public Dictionary<string, int> addexp = [];
    public bool levelup;

    /// <summary>
    /// Training points come before Gold, and the totals are set in that order. updatetrainingpoint
    /// and addgold are amounts of change and must stay out, since the client would take them for
    /// totals.
    /// </summary>
    IEnumerable<(WealthType Currency, int Total)> ICarriesBalances.Balances =>
        [(WealthType.TrainingPoint, totaltrainingpoint), (WealthType.Gold, totalgold)];

    bool ICarriesBalances.ShowsAtOnce => true;
}

[Answers(Commands.FocusTrainingStart)]
public sealed class ToC_FocusTrainingStart : ToC_Base
{
    public int gaugems;
    public int contentsid;
}

/// <summary>
/// Can arrive many times in one training, and each update brings a full set of totals, so applying
/// the latest is enough to bring the balance up to date. stop travels in the same reply as the last
/// gain, so apply the balance before acting on it.
/// </summary>
[Answers(Commands.FocusTrainingUpdate)]
public sealed class ToC_FocusTrainingUpdate : ToC_Base, ICarriesBalances
{
    public ENERGY_INFO energy = null!;
    public bool stop;
    public CHARACTER_STAT_TABLE statdata = null!;
    public Dictionary<string, int> addexp = [];
    public WealthType wealthtype;
    public int gainwealth;
    public int totalwealth;

    /// <summary>
    /// Always one pair, even when gainwealth is 0; the total is then simply set to the same value
    /// again.
    /// </summary>
    IEnumerable<(WealthType Currency, int Total)> ICarriesBalances.Balances => [(wealthtype, totalwealth)];

    bool ICarriesBalances.ShowsAtOnce => true;
}

[Answers(Commands.FocusTrainingEnd)]
public sealed class ToC_FocusTrainingEnd : ToC_Base
{
    public ENERGY_INFO energy = null!;
    public int pausems;
    public int contentsid;
}

[Answers(Commands.FocusTrainingResume)]
public sealed class ToC_FocusTrainingResume : ToC_Base
{
    public int gaugems;
    public int contentsid;
}

[Answers(Commands.MasterTrainingEnter)]
public sealed class ToC_MasterTrainingEnter : ToC_Base
{
    public int point;
    public int maxpoint;
    /// <summary>
    /// Starts empty, which reads as no training cleared.
    /// </summary>
    public List<long> cleartrainingids = [];
    public string completerewardstring = "";
    public bool isallclear;
}

[Answers(Commands.MasterTrainingStart)]
public sealed class ToC_MasterTrainingStart : ToC_Base
{
    public int gainpoint;
}

/// <summary>
/// Only the contents data is offered through an interface. totalwealth and totaltrainingpoint are
/// totals as well, but a handler has to read them from the fields.
/// </summary>
[Answers(Commands.MasterTrainingComplete)]
public sealed class ToC_MasterTrainingComplete : ToC_Base, ICarriesContentsData
{
    public int point;
    public int maxpoint;
    public WealthType wealthtype;
    public int wealthvalue;
    public int totalwealth;
    public int updatetrainingpoint;
    public int totaltrainingpoint;
    public CONTENTS_DATA contentsdata = null!;

    CONTENTS_DATA? ICarriesContentsData.ContentsData => contentsdata;
}

[Answers(Commands.MasterTrainingAllClearReward)]
public sealed class ToC_MasterTrainingAllClearReward : ToC_Base, IGrantsReward
{
    public REWARD_INFO reward = new();

    REWARD_INFO? IGrantsReward.Reward => reward;
}

[Answers(Commands.MasterTestEnter)]
public sealed class ToC_MasterTestEnter : ToC_Base
{
    public Dictionary<int, string> rewardstring = [];
    public WealthType wealthtype;
    public int wealthvalue;
}

[Answers(Commands.MasterTestStart)]
public sealed class ToC_MasterTestStart : ToC_Base, ICarriesBalances
{
    public int testid;
    public WealthType wealthtype;
    public int wealthvalue;
    public int totalwealth;

    /// <summary>
    /// The total after the fee for the test, which wealthvalue states. It leaves ShowsAtOnce at
    /// false, unlike the training replies above that report balances.
    /// </summary>
    IEnumerable<(WealthType Currency, int Total)> ICarriesBalances.Balances => [(wealthtype, totalwealth)];
}

[Answers(Commands.MasterTestComplete)]
public sealed class ToC_MasterTestComplete : ToC_Base, IGrantsReward
{
    public REWARD_INFO reward = new();
    public CONTENTS_DATA contentsdata = null!;
    public bool free;
    public int freetableidx;

    /// <summary>
    /// Doesn't depend on free, which concerns the test and not the reward.
    /// </summary>
    REWARD_INFO? IGrantsReward.Reward => reward;
}
