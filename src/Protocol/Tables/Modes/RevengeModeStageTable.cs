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
    public Dictionary<StoryStageType, ChapterMonsterInfo> monsterIdDic = [];

    public static string TableName => "QZ_RevengStage_Table";

    static readonly Columns<RevengeModeStageTable> Columns = new()
    {
        { 0, CellType.Long, (r, v) => r.id = v },
        { 1, CellType.Int, (r, v) => r.chapter = v },
        { 2, CellType.Int, (r, v) => r.stage = v },
        { 3, CellType.Enum<StoryType>(), (r, v) => r.type = v },
        { 4, CellType.Int, (r, v) => r.maxClearPoint = v },
        { 5, 3, ReadGroup(StoryStageType.Minion), (r, v) => r.monsterIdDic[StoryStageType.Minion] = v },
        { 8, 3, ReadGroup(StoryStageType.Boss), (r, v) => r.monsterIdDic[StoryStageType.Boss] = v },
        { 11, CellType.Long.In<MonsterTable>(), (r, v) => r.monsterIdDic[StoryStageType.Boss].bossId = v },
        { 12, CellType.Int, (r, v) => r.monsterIdDic[StoryStageType.Minion].clearPoint = v },
        { 13, 2, ReadReward, (r, v) => r.monsterIdDic[StoryStageType.Minion].rewardInfo = v },
        { 15, CellType.Long.In<RewardTable>(), (r, v) => r.stageRewardID = v },
        { 16, CellType.StringKey, (r, v) => r.stageText = v },
        { 17, CellType.StringKey, (r, v) => r.stageClearText = v },
        { 18, CellType.StringKey, (r, v) => r.stageGetRewardText = v },
        { 19, CellType.StringKey, (r, v) => r.stageBossDescText = v },
        { 20, CellType.StringKey, (r, v) => r.stageBossClearText = v },
    };

    public void parse(TableRow row) => Columns.Read(this, row);

    /// <summary>A group's monsters, then its fewest and most minions.</summary>
    private static Func<TableRow, int, ChapterMonsterInfo> ReadGroup(StoryStageType group) =>
        (row, first) =>
            new ChapterMonsterInfo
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
