namespace Fivefold.Protocol.Records.Contents;

/// <summary>One mission and its progress.</summary>
public sealed class MISSION_DATA
{
    public long missionid;
    public int curcount;
    public int maxcount;
    public string stringid = "";
}
