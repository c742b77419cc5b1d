namespace Fivefold.Protocol.Tables.Actors;

/// <summary>How much experience each main stat needs for a point, and how that grows.</summary>
public sealed class StatXPTable : ITableRow
{
    public int index;
    public Dictionary<StatusType, float> additionStats = [];
    public Dictionary<StatusType, float> maxStats = [];

    public static string TableName => "QZ_StatXP_Table";

    static readonly Columns<StatXPTable> Columns = new()
    {
        { 0, CellType.Int, (r, v) => r.index = v },
        { 1, 5, CellType.PerMainStat(CellType.Float), (r, v) => r.additionStats = v },
        { 6, 5, CellType.PerMainStat(CellType.Float), (r, v) => r.maxStats = v },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
