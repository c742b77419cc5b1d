namespace Fivefold.Protocol.Tables.Modes;

/// <summary>A group of missions and the reward for finishing it.</summary>
public sealed class SingleMissionTable : ITableRow
{
    public long id;
    public List<int>? missionGroup;
    public int missionReward;

    public static string TableName => "QZ_SingleMission_Table";

    static readonly Columns<SingleMissionTable> Columns = new()
    {
        { 0, CellType.Long, (r, v) => r.id = v },
        { 1, CellType.IntList.In<MissionTable>(), (r, v) => r.missionGroup = v },
        { 2, CellType.Int.In<RewardTable>(), (r, v) => r.missionReward = v },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
