/*
 * Loads one pair of nickname halves through parse and the Columns declaration. Both halves are
 * plain text, not keys into the string table, and nothing here joins them.
 */
namespace Fivefold.Protocol.Tables.Locale;

/// <summary>The halves that proposed nicknames are made of.</summary>
public sealed class AutoNicknameTable : ITableRow
{
    public long id;
    public string prefix = "";
    public string suffix = "";

    public static string TableName => "QZ_NicknameAuto_Table";

    static readonly Columns<AutoNicknameTable> Columns = new()
    {
        { 0, (r, c) => r.id = c.Long },
        { 1, (r, c) => r.prefix = c.Text },
        { 2, (r, c) => r.suffix = c.Text },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
