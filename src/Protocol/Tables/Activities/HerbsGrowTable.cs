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

    public void parse(TableRow row)
    {
        id = row[0].Long;
        herbId = row[2].Long;
        growCount = row[3].Int;
        growTime = row[4].Int;
        immediateTime = row[5].Int;
        immediateCash = row[6].Int;
    }
}
