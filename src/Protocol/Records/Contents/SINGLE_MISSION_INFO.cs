namespace Fivefold.Protocol.Records.Contents;

/// <summary>The mission board.</summary>
public sealed class SINGLE_MISSION_INFO
{
    /// <summary>0 while no set of missions is running.</summary>
    public MissionBoardStatus status;
    public long rewardid;
    public List<MISSION_DATA> missiondatalist = [];
}
