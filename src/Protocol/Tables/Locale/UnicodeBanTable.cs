/*
 * Loads one banned range through parse and tests names against it with Bans, which uses only the
 * decimal bounds.
 */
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
        { 0, (r, c) => r.id = c.Long },
        { 1, (r, c) => r.min_Dec = c.Int },
        { 2, (r, c) => r.max_Dec = c.Int },
        { 3, (r, c) => r.min_Hex = c.Text },
        { 4, (r, c) => r.max_Hex = c.Text },
    };

    public void parse(TableRow row) => Columns.Read(this, row);

    /// <summary>
    /// One code in the range is enough: with 65 to 90, "aBc" is banned because B is 66. Empty text
    /// is not banned.
    /// </summary>
    public bool Bans(string text) => text.Any(code => min_Dec <= code && code <= max_Dec);
}
