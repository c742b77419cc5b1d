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
        { 0, CellType.Long, (r, v) => r.id = v },
        { 2, CellType.Int, (r, v) => r.percentageType = v },
        { 3, CellType.Int, (r, v) => r.textType = v },
        { 4, 0, CellType.Rest(CellType.StringKey), (r, v) => r.text = v },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
