namespace Fivefold.Client.Contents.Shop.Missions;

/// <summary>One mission of the board and its progress.</summary>
public class MissionInfo
{
    public long id { get; private set; }
    public int currCount { get; private set; }
    public int maxCount { get; private set; }
    public string missionText { get; private set; } = "";
    public bool isComplete => currCount >= maxCount;

    public void SetMissionInfo(long id, int currCount, int maxCount, string stringid)
    {
        (this.id, this.currCount, this.maxCount) = (id, currCount, maxCount);
        missionText = TableManager.instance.getString(stringid, $"{currCount:n0}", $"{maxCount:n0}");
    }
}
