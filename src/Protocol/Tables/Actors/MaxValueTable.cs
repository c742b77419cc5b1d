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
        { 0, (r, c) => r.id = c.Int },
        { 1, (r, c) => r.key = c.As<StatusType>() },
        { 1, (r, c) => r.keyString = c.Text },
        { 4, (r, c) => r.limit_min = c.Float },
        { 5, (r, c) => r.limit_max = c.Float },
    };

    public void parse(TableRow row) => Columns.Read(this, row);

    public float getLimitedValue(float origin) => origin < limit_min ? limit_min : MathF.Min(origin, limit_max);
}
