namespace Fivefold.Protocol.Tables.Actors;

/// <summary>The lower and upper limit of one stat.</summary>
public sealed class MaxValueTable : ITableRow
{
    public int id;
    public StatusType key;
    public float limit_min;
    public float limit_max;
    public string keyString = "";

    /// <summary>Not filled: the capped value is returned, not kept.</summary>
    public float result;

    public static string TableName => "QZ_MaxValue_Table";

    static readonly Columns<MaxValueTable> Columns = new()
    {
        { 0, CellType.Int, (r, v) => r.id = v },
        { 1, CellType.Enum<StatusType>(), (r, v) => r.key = v },
        { 1, CellType.Text, (r, v) => r.keyString = v },
        { 4, CellType.Float, (r, v) => r.limit_min = v },
        { 5, CellType.Float, (r, v) => r.limit_max = v },
    };

    public void parse(TableRow row) => Columns.Read(this, row);

    public float getLimitedValue(float origin) => origin < limit_min ? limit_min : MathF.Min(origin, limit_max);
}
