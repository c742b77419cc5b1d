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

    public void parse(TableRow row)
    {
        id = row[0].Int;
        key = row[1].As<StatusType>();
        limit_min = row[4].Float;
        limit_max = row[5].Float;
        keyString = row[1].Text;
    }

    public float getLimitedValue(float origin) => origin < limit_min ? limit_min : MathF.Min(origin, limit_max);
}
