/*
 * Loads one banned word through parse and tests names against it with Bans.
 */
namespace Fivefold.Protocol.Tables.Locale;

/// <summary>A word that no nickname may contain.</summary>
public sealed class WordBanTable : ITableRow
{
    public long id;
    public string banWord = "";

    public static string TableName => "QZ_BanWord_Table";

    static readonly Columns<WordBanTable> Columns = new()
    {
        { 0, (r, c) => r.id = c.Long },
        { 1, (r, c) => r.banWord = c.Text },
    };

    public void parse(TableRow row) => Columns.Read(this, row);

    /// <summary>
    /// The word matches anywhere and in either case: "cat" also bans "ConCATenate".
    /// </summary>
    public bool Bans(string text) => text.Contains(banWord, StringComparison.OrdinalIgnoreCase);
}
