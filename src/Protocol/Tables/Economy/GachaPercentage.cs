namespace Fivefold.Protocol.Tables.Economy;

/// <summary>One line of the gacha odds: a title, or a row of texts.</summary>
public sealed class GachaPercentage : ITableRow
{
    public long id;
    public int percentageType;
    public int textType;
    public List<string> text = [];

    public static string TableName => "QZ_Chance_Table";

    static readonly Columns<GachaPercentage> Columns = new()
    {
        { 0, (r, c) => r.id = c.Long },
        { 2, (r, c) => r.percentageType = c.Int },
        { 3, (r, c) => r.textType = c.Int },
        { 4, 0, (r, row, first) => r.text = [.. row.From(first).Select(c => c.StringKey)] },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
