/*
 * Ties several missions to one reward: parse reads a list of MissionTable ids and a single
 * RewardTable id.
 */
namespace Fivefold.Protocol.Tables.Modes;

/// <summary>A group of missions and the reward for finishing it.</summary>
public sealed class SingleMissionTable : ITableRow
{
    public long id;
    /// <summary>
    /// One cell holds the whole list; the field is null until parse has set it.
    /// </summary>
    public List<int>? missionGroup;
    public int missionReward;

    public static string TableName => "QZ_SingleMission_Table";

    static readonly Columns<SingleMissionTable> Columns = new()
    {
        { 0, (r, c) => r.id = c.Long },
        { 1, (r, c) => r.missionGroup = c.IdIn<MissionTable>().IntList },
        { 2, (r, c) => r.missionReward = c.IdIn<RewardTable>().Int },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
