namespace Fivefold.Protocol.Tables.Activities;

/// <summary>A date with the trainer, and the affection that it earns.</summary>
public sealed class DateTable : ITableRow
{
    public long id;
    public int gaugeMax;
    public int standardTime;
    public int addGaugeValue;
    public int addLovePoint;

    public static string TableName => "QZ_Date_Table";

    static readonly Columns<DateTable> Columns = new()
    {
        { 0, CellType.Long, (r, v) => r.id = v },
        { 1, CellType.Int, (r, v) => r.gaugeMax = v },
        { 2, CellType.Int, (r, v) => r.standardTime = v },
        { 3, CellType.Int, (r, v) => r.addGaugeValue = v },
        { 4, CellType.Int, (r, v) => r.addLovePoint = v },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
