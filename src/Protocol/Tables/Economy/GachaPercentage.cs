namespace Fivefold.Protocol.Tables.Economy;

/// <summary>One line of the gacha odds: a title, or a row of texts.</summary>
public sealed class GachaPercentage : ITableRow
{
    public long id;
    public int percentageType;
    public int textType;
    public List<string> text = [];

    public static string TableName => "QZ_Chance_Table";

    public void parse(TableRow row)
    {
        id = row[0].Long;
        percentageType = row[2].Int;
        textType = row[3].Int;
        text = [.. row.From(4).Select(cell => cell.StringKey)];
    }
}
