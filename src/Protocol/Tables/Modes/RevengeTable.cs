namespace Fivefold.Protocol.Tables.Modes;

/// <summary>The terms of registering for a rematch.</summary>
public sealed class RevengeTable : ITableRow
{
    public long id;
    public WealthType registerType;
    public int registerMaxCount;
    public int registerCost;
    public int revengePossibleCount;
    public int reward_Id_Success;
    public int reward_Id_Fail;

    public static string TableName => "QZ_Revenge_Table";

    static readonly Columns<RevengeTable> Columns = new()
    {
        { 0, CellType.Long, (r, v) => r.id = v },
        { 1, CellType.Enum<WealthType>(), (r, v) => r.registerType = v },
        { 2, CellType.Int, (r, v) => r.registerMaxCount = v },
        { 3, CellType.Int, (r, v) => r.registerCost = v },
        { 4, CellType.Int, (r, v) => r.revengePossibleCount = v },
        { 5, CellType.Int.In<RewardTable>(), (r, v) => r.reward_Id_Success = v },
        { 6, CellType.Int.In<RewardTable>(), (r, v) => r.reward_Id_Fail = v },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
