namespace Fivefold.Protocol.Tables.Modes;

/// <summary>The enemies of one kind of battle in a story stage.</summary>
public sealed class ChapterMonsterInfo
{
    public StoryStageType type;
    public List<long>? minionIds = [];
    public List<int> encountPoints = [];
    public int minCount_minion;
    public int maxCount_minion;
    public long bossId;
    public int clearPoint;
    public RevengeModeRewardInfo? rewardInfo;
}
