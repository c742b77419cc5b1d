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

    /// <summary>What the enemies of the entry would say; no column fills it.</summary>
    public RevengeModeSpeech speechData = new();
}

/// <summary>The lines of a story entry's enemies: in the lobby, on entering, on winning and on losing.</summary>
public sealed class RevengeModeSpeech
{
    public string lobby = "";
    public string enter = "";
    public string win = "";
    public string lose = "";
}
