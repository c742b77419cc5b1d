namespace Fivefold.Protocol.Tables.Modes;

/// <summary>A group of missions and the reward for finishing it.</summary>
public sealed class SingleMissionTable : ITableRow
{
    public long id;
    public List<int>? missionGroup;
    public int missionReward;

    public static string TableName => "QZ_SingleMission_Table";

    public void parse(TableRow row)
    {
        id = row[0].Long;
        missionGroup = row[1].IdIn<MissionTable>().IntList;
        missionReward = row[2].IdIn<RewardTable>().Int;
    }
}
