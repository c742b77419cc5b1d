/*
 * Loads a sparring step, which links to rewards, a mission and an enemy costume by row id; parse
 * fills it through the column map.
 */
namespace Fivefold.Protocol.Tables.Modes;

/// <summary>One step of the sparring ladder.</summary>
public sealed class SparringTable : ITableRow
{
    public long id;
    public int reward_Id_Win;
    public int reward_Id_Lose;
    public long mission_Id;
    /// <summary>
    /// A reward separate from those for winning and losing, paired with mission_Id.
    /// </summary>
    public int reward_Id_Mission;
    public int enemyCostume;

    public static string TableName => "QZ_Sparring_Table";

    /// <summary>
    /// Column 1 is skipped; columns 2 to 6 are ids in other tables.
    /// </summary>
    static readonly Columns<SparringTable> Columns = new()
    {
        { 0, (r, c) => r.id = c.Long },
        { 2, (r, c) => r.reward_Id_Win = c.IdIn<RewardTable>().Int },
        { 3, (r, c) => r.reward_Id_Lose = c.IdIn<RewardTable>().Int },
        { 4, (r, c) => r.mission_Id = c.IdIn<MissionTable>().Long },
        { 5, (r, c) => r.reward_Id_Mission = c.IdIn<RewardTable>().Int },
        { 6, (r, c) => r.enemyCostume = c.IdIn<CostumeGroupTable>().Int },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
