namespace Fivefold.Protocol.Tables.Locale;

/// <summary>A language that the client can show; its string column counts from 1.</summary>
public sealed class LanguageCodeTable : ITableRow
{
    public string nationCode = "";
    public string outputLanguage = "";
    public string optionText = "";
    public string font = "";
    public int stringTableIndex;

    public static string TableName => "QZ_LanguageCode_Table";

    static readonly Columns<LanguageCodeTable> Columns = new()
    {
        { 0, CellType.Text, (r, v) => r.nationCode = v },
        { 1, CellType.Text, (r, v) => r.outputLanguage = v },
        { 2, CellType.Text, (r, v) => r.optionText = v },
        { 3, CellType.Text, (r, v) => r.font = v },
        { 4, CellType.Int, (r, v) => r.stringTableIndex = v },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
