namespace Fivefold.Protocol.Tables.Modes;

/// <summary>One step of the sparring ladder.</summary>
public sealed class SparringTable : ITableRow
{
    public long id;
    public int reward_Id_Win;
    public int reward_Id_Lose;
    public long mission_Id;
    public int reward_Id_Mission;
    public int enemyCostume;

    public static string TableName => "QZ_Sparring_Table";

    static readonly Columns<SparringTable> Columns = new()
    {
        { 0, CellType.Long, (r, v) => r.id = v },
        { 2, CellType.Int.In<RewardTable>(), (r, v) => r.reward_Id_Win = v },
        { 3, CellType.Int.In<RewardTable>(), (r, v) => r.reward_Id_Lose = v },
        { 4, CellType.Long.In<MissionTable>(), (r, v) => r.mission_Id = v },
        { 5, CellType.Int.In<RewardTable>(), (r, v) => r.reward_Id_Mission = v },
        { 6, CellType.Int.In<CostumeGroupTable>(), (r, v) => r.enemyCostume = v },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
