namespace Fivefold.Protocol.Tables.Activities;

/// <summary>A treatment of one condition, paid for in affection.</summary>
public sealed class AcupunctureTable : ITableRow
{
    public long id;
    public long charConditionTableId;
    public int lovePointCost;

    public static string TableName => "QZ_Acupuncture_Table";

    public void parse(TableRow row)
    {
        id = row[0].Long;
        charConditionTableId = row[2].Long;
        lovePointCost = row[3].Int;
    }
}
