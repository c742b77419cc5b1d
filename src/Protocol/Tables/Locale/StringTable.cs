namespace Fivefold.Protocol.Tables.Locale;

/// <summary>One key with its text in every language.</summary>
public sealed class StringTable : ITableRow
{
    /// <summary>The table of texts that the app carries, for use before anything is downloaded.</summary>
    public const string SystemTableName = "QZ_SystemString_Table";

    /// <summary>How many cells at the end of a system string row are not texts.</summary>
    public const int SystemNoteCells = 2;

    public string key = "";
    public List<string> textList = [];

    public static string TableName => "QZ_String_Table";

    /// <summary>Reads all rows by key; a later row replaces an earlier one.</summary>
    public static void Fill(Dictionary<string, StringTable> strings, string[][] rows, int nonIndex)
    {
        foreach (var cells in rows.Skip(TableFile.FirstDataRow))
        {
            var row = new StringTable();
            row.Parse(cells, nonIndex);
            strings[row.key] = row;
        }
    }

    public void parse(TableRow row) => Parse(row, nonIndex: 0);

    public void Parse(TableRow row, int nonIndex)
    {
        key = row[0].Text.EscapeBlank();
        textList = [.. row.From(1).SkipLast(nonIndex).Select(cell => cell.Text.FixNewLine().ReplaceComma())];
    }

    /// <summary>The text as it is shown; a language that the row lacks falls back to the first.</summary>
    public string TextIn(int language)
    {
        var text = textList.Count == 0 ? key : textList[(uint)language < textList.Count ? language : 0];
        return text.Replace(';', ',').Replace('♧', ':');
    }
}
