/*
 * Builds a story stage from a flat row whose monster columns are gathered into one
 * ChapterMonsterInfo for minions and one for the boss. parse runs the column map; ReadGroup
 * creates the two entries, and later columns then fill in the boss id, the clear point and the
 * rewards on them.
 */
namespace Fivefold.Protocol.Tables.Modes;

/// <summary>One story stage with its minions, its boss and its texts.</summary>
public sealed class RevengeModeStageTable : ITableRow
{
    public long id;
    public int chapter;
    public int stage;
    public StoryType type;
    public int maxClearPoint;
    public long stageRewardID;
    public string stageText = "";
    public string stageClearText = "";
    public string stageGetRewardText = "";
    public string stageBossDescText = "";
    public string stageBossClearText = "";
    /// <summary>
    /// Holds a Minion and a Boss entry after parse. Only the Minion entry gets clearPoint and
    /// rewardInfo here, and only the Boss entry gets bossId.
    /// </summary>
    public Dictionary<StoryStageType, ChapterMonsterInfo> monsterIdDic = [];

    public static string TableName => "QZ_RevengStage_Table";

    /// <summary>
    /// The groups at 5 and 8 must be read before columns 11 to 14, because those index monsterIdDic
    /// and a missing key throws. For example, the Minion group takes ids from 5, minimum from 6 and
    /// maximum from 7; its win and lose rewards come from 13 and 14.
    /// </summary>
    static readonly Columns<RevengeModeStageTable> Columns = new()
    {
        { 0, (r, c) => r.id = c.Long },
        { 1, (r, c) => r.chapter = c.Int },
        { 2, (r, c) => r.stage = c.Int },
        { 3, (r, c) => r.type = c.As<StoryType>() },
        { 4, (r, c) => r.maxClearPoint = c.Int },
        { 5, 3, (r, row, first) => r.ReadGroup(StoryStageType.Minion, row, first) },
        { 8, 3, (r, row, first) => r.ReadGroup(StoryStageType.Boss, row, first) },
        { 11, (r, c) => r.monsterIdDic[StoryStageType.Boss].bossId = c.IdIn<MonsterTable>().Long },
        { 12, (r, c) => r.monsterIdDic[StoryStageType.Minion].clearPoint = c.Int },
        { 13, 2, (r, row, first) => r.monsterIdDic[StoryStageType.Minion].rewardInfo = ReadReward(row, first) },
        { 15, (r, c) => r.stageRewardID = c.IdIn<RewardTable>().Long },
        { 16, (r, c) => r.stageText = c.StringKey },
        { 17, (r, c) => r.stageClearText = c.StringKey },
        { 18, (r, c) => r.stageGetRewardText = c.StringKey },
        { 19, (r, c) => r.stageBossDescText = c.StringKey },
        { 20, (r, c) => r.stageBossClearText = c.StringKey },
    };

    public void parse(TableRow row) => Columns.Read(this, row);

    /// <summary>A group's monsters, then its fewest and most minions.</summary>
    private void ReadGroup(StoryStageType group, TableRow row, int first) =>
        monsterIdDic[group] = new()
        {
            type = group,
            minionIds = row[first].IdIn<MonsterTable>().LongList,
            minCount_minion = row[first + 1].Int,
            maxCount_minion = row[first + 2].Int,
        };

    /// <summary>The rewards of a won and of a lost battle.</summary>
    private static RevengeModeRewardInfo ReadReward(TableRow row, int first) =>
        new() { win = row[first].IdIn<RewardTable>().Long, lose = row[first + 1].IdIn<RewardTable>().Long };
}
