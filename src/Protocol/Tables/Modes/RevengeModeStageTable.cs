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

    public void parse(TableRow row)
    {
        id = row[0].Long;
        chapter = row[1].Int;
        stage = row[2].Int;
        type = row[3].As<StoryType>();
        maxClearPoint = row[4].Int;
        stageRewardID = row[15].IdIn<RewardTable>().Long;
        stageText = row[16].StringKey;
        stageClearText = row[17].StringKey;
        stageGetRewardText = row[18].StringKey;
        stageBossDescText = row[19].StringKey;
        stageBossClearText = row[20].StringKey;

        var minions = ReadGroup(StoryStageType.Minion, row, 5);
        minions.clearPoint = row[12].Int;
        minions.rewardInfo = new RevengeModeRewardInfo
        {
            win = row[13].IdIn<RewardTable>().Long,
            lose = row[14].IdIn<RewardTable>().Long,
        };
        ReadGroup(StoryStageType.Boss, row, 8).bossId = row[11].IdIn<MonsterTable>().Long;
    }

    private ChapterMonsterInfo ReadGroup(StoryStageType group, TableRow row, int first) =>
        monsterIdDic[group] = new ChapterMonsterInfo
        {
            type = group,
            minionIds = row[first].IdIn<MonsterTable>().LongList,
            minCount_minion = row[first + 1].Int,
            maxCount_minion = row[first + 2].Int,
        };
}
