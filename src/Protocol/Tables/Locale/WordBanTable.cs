namespace Fivefold.Protocol.Tables.Locale;

/// <summary>A word that no nickname may contain.</summary>
public sealed class WordBanTable : ITableRow
{
    public long id;
    public string banWord = "";

    public static string TableName => "QZ_BanWord_Table";

    public void parse(TableRow row)
    {
        id = row[0].Long;
        banWord = row[1].Text;
    }

    public bool Bans(string text) => text.Contains(banWord, StringComparison.OrdinalIgnoreCase);
}
