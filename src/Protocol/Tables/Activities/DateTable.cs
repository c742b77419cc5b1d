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

    public void parse(TableRow row)
    {
        id = row[0].Long;
        gaugeMax = row[1].Int;
        standardTime = row[2].Int;
        addGaugeValue = row[3].Int;
        addLovePoint = row[4].Int;
    }
}
