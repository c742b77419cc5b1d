/*
 * Reads one treatment row: parse hands the object and the raw row to a static column map, which
 * assigns each field by column number.
 */
namespace Fivefold.Protocol.Tables.Activities;

/// <summary>A treatment of one condition, paid for in affection.</summary>
public sealed class AcupunctureTable : ITableRow
{
    public long id;
    public long charConditionTableId;
    public int lovePointCost;

    public static string TableName => "QZ_Acupuncture_Table";

    /// <summary>
    /// Built once and shared by all rows, which works because each setter gets its target as r.
    /// Column 1 has no entry and is skipped.
    /// </summary>
    static readonly Columns<AcupunctureTable> Columns = new()
    {
        { 0, (r, c) => r.id = c.Long },
        { 2, (r, c) => r.charConditionTableId = c.Long },
        { 3, (r, c) => r.lovePointCost = c.Int },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
