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

    static readonly Columns<HerbsGrowTable> Columns = new()
    {
        { 0, CellType.Long, (r, v) => r.id = v },
        { 2, CellType.Long, (r, v) => r.herbId = v },
        { 3, CellType.Int, (r, v) => r.growCount = v },
        { 4, CellType.Int, (r, v) => r.growTime = v },
        { 5, CellType.Int, (r, v) => r.immediateTime = v },
        { 6, CellType.Int, (r, v) => r.immediateCash = v },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
