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

    public void parse(TableRow row)
    {
        nationCode = row[0].Text;
        outputLanguage = row[1].Text;
        optionText = row[2].Text;
        font = row[3].Text;
        stringTableIndex = row[4].Int;
    }
}
