/*
 * Loads one language row through parse and the Columns declaration. It has no numeric id; column 0
 * is the nation code.
 */
namespace Fivefold.Protocol.Tables.Locale;

/// <summary>A language that the client can show; its string column counts from 1.</summary>
public sealed class LanguageCodeTable : ITableRow
{
    public string nationCode = "";
    public string outputLanguage = "";
    public string optionText = "";
    public string font = "";
    /// <summary>
    /// StringTable.TextIn counts languages from 0, so this value is one higher than the index it
    /// takes: 2 here stands for textList[1].
    /// </summary>
    public int stringTableIndex;

    public static string TableName => "QZ_LanguageCode_Table";

    static readonly Columns<LanguageCodeTable> Columns = new()
    {
        { 0, (r, c) => r.nationCode = c.Text },
        { 1, (r, c) => r.outputLanguage = c.Text },
        { 2, (r, c) => r.optionText = c.Text },
        { 3, (r, c) => r.font = c.Text },
        { 4, (r, c) => r.stringTableIndex = c.Int },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
