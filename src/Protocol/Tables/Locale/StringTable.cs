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

    static readonly Columns<StringTable> Downloaded = Layout(0);
    static readonly Columns<StringTable> Carried = Layout(SystemNoteCells);

    public void parse(TableRow row) => Parse(row, nonIndex: 0);

    /// <summary>Reads a row whose last <paramref name="nonIndex"/> cells are no texts.</summary>
    public void Parse(TableRow row, int nonIndex) =>
        (
            nonIndex switch
            {
                0 => Downloaded,
                SystemNoteCells => Carried,
                _ => Layout(nonIndex),
            }
        ).Read(this, row);

    /// <summary>The key without blanks, then one text a language, each with its line breaks and commas restored.</summary>
    private static Columns<StringTable> Layout(int nonIndex) =>
        new()
        {
            { 0, (r, c) => r.key = c.Text.EscapeBlank() },
            { 1, 0, (r, row, first) => r.textList = Texts(row, first, nonIndex) },
        };

    private static List<string> Texts(TableRow row, int first, int nonIndex) =>
        [.. row.From(first).SkipLast(nonIndex).Select(cell => cell.Text.FixNewLine().ReplaceComma())];

    /// <summary>The text as it is shown; a language that the row lacks falls back to the first.</summary>
    public string TextIn(int language)
    {
        var text = textList.Count == 0 ? key : textList[(uint)language < textList.Count ? language : 0];
        return text.Replace(';', ',').Replace('♧', ':');
    }
}
