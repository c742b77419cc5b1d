/*
 * Reads one date row through a static column map that parse applies to the object; the five fields
 * come from columns 0 to 4 without gaps.
 */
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

    /// <summary>
    /// The numbers are column positions, so a column inserted in the table shifts the ones after it
    /// and they must be changed here too.
    /// </summary>
    static readonly Columns<DateTable> Columns = new()
    {
        { 0, (r, c) => r.id = c.Long },
        { 1, (r, c) => r.gaugeMax = c.Int },
        { 2, (r, c) => r.standardTime = c.Int },
        { 3, (r, c) => r.addGaugeValue = c.Int },
        { 4, (r, c) => r.addLovePoint = c.Int },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
