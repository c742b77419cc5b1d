/*
 * Holds one mission's counts, set together by SetMissionInfo, and works out completion and the
 * count text from them on each read.
 */
namespace Fivefold.Client.Contents.Versus.Sparring;

/// <summary>One sparring mission and its progress.</summary>
public class SparringMissionInfo
{
    public long id { get; private set; }
    public int currCount { get; private set; }
    public int maxCount { get; private set; }
    public string missionText { get; private set; } = "";
    /// <summary>
    /// Going past the maximum still counts: 3/3 and 4/3 are both complete.
    /// </summary>
    public bool isComplete => currCount >= maxCount;
    public string missionCount => $" ({currCount}/{maxCount})";

    public void SetMissionInfo(long id, int currCount, int maxCount, string stringid)
    {
        (this.id, this.currCount, this.maxCount) = (id, currCount, maxCount);
        missionText = TableManager.instance.getString(stringid, $"{maxCount}");
    }
}
