namespace Fivefold.Protocol.Tables.Locale;

/// <summary>A range of UTF-16 codes, ends included, that no nickname may use.</summary>
public sealed class UnicodeBanTable : ITableRow
{
    public long id;
    public int min_Dec;
    public int max_Dec;
    public string min_Hex = "";
    public string max_Hex = "";

    public static string TableName => "QZ_UnicodeBanCharacters_Table";

    static readonly Columns<UnicodeBanTable> Columns = new()
    {
        { 0, CellType.Long, (r, v) => r.id = v },
        { 1, CellType.Int, (r, v) => r.min_Dec = v },
        { 2, CellType.Int, (r, v) => r.max_Dec = v },
        { 3, CellType.Text, (r, v) => r.min_Hex = v },
        { 4, CellType.Text, (r, v) => r.max_Hex = v },
    };

    public void parse(TableRow row) => Columns.Read(this, row);

    public bool Bans(string text) => text.Any(code => min_Dec <= code && code <= max_Dec);
}
