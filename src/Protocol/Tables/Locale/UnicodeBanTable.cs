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

    public void parse(TableRow row)
    {
        id = row[0].Long;
        min_Dec = row[1].Int;
        max_Dec = row[2].Int;
        min_Hex = row[3].Text;
        max_Hex = row[4].Text;
    }

    public bool Bans(string text) => text.Any(code => min_Dec <= code && code <= max_Dec);
}
