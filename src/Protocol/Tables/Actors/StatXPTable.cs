namespace Fivefold.Protocol.Tables.Actors;

/// <summary>How much experience each main stat needs for a point, and how that grows.</summary>
public sealed class StatXPTable : ITableRow
{
    public int index;
    public Dictionary<StatusType, float> additionStats = [];
    public Dictionary<StatusType, float> maxStats = [];

    public static string TableName => "QZ_StatXP_Table";

    public void parse(TableRow row)
    {
        index = row[0].Int;
        additionStats = row.PerMainStat(1, cell => cell.Float);
        maxStats = row.PerMainStat(6, cell => cell.Float);
    }
}
