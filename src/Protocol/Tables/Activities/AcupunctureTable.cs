namespace Fivefold.Protocol.Tables.Activities;

/// <summary>A treatment of one condition, paid for in affection.</summary>
public sealed class AcupunctureTable : ITableRow
{
    public long id;
    public long charConditionTableId;
    public int lovePointCost;

    public static string TableName => "QZ_Acupuncture_Table";

    static readonly Columns<AcupunctureTable> Columns = new()
    {
        { 0, CellType.Long, (r, v) => r.id = v },
        { 2, CellType.Long, (r, v) => r.charConditionTableId = v },
        { 3, CellType.Int, (r, v) => r.lovePointCost = v },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
