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
        { 0, (r, c) => r.index = c.Int },
        { 1, 5, (r, row, first) => r.additionStats = row.PerMainStat(first, c => c.Float) },
        { 6, 5, (r, row, first) => r.maxStats = row.PerMainStat(first, c => c.Float) },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
