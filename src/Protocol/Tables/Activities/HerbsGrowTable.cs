/*
 * Reads one herb growth row, with its waiting times and the cash price tied to immediate growth,
 * by running the row through a static column map.
 */
namespace Fivefold.Protocol.Tables.Activities;

/// <summary>How long a herb grows and what it yields.</summary>
public sealed class HerbsGrowTable : ITableRow
{
    public long id;
    public long herbId;
    public int growCount;
    public int growTime;
    public int immediateTime;
    public int immediateCash;

    public static string TableName => "QZ_HerbsGrow_Table";

    /// <summary>
    /// Column 1 isn't mapped, so herbId comes from column 2 and every later field sits one column
    /// further on than its place in the class.
    /// </summary>
    static readonly Columns<HerbsGrowTable> Columns = new()
    {
        { 0, (r, c) => r.id = c.Long },
        { 2, (r, c) => r.herbId = c.Long },
        { 3, (r, c) => r.growCount = c.Int },
        { 4, (r, c) => r.growTime = c.Int },
        { 5, (r, c) => r.immediateTime = c.Int },
        { 6, (r, c) => r.immediateCash = c.Int },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
