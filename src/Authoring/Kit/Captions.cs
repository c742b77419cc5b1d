namespace Fivefold.Authoring.Kit;

/// <summary>The texts of the string tables, by which a layout leaves room for every language.</summary>
static class Captions
{
    static readonly Lazy<Dictionary<string, StringTable>> strings = new(Load);

    /// <summary>The key's text in each language, English last; none for an unknown key.</summary>
    public static IReadOnlyList<string> Of(string key) =>
        strings.Value.TryGetValue(key, out var row)
            ? [.. row.textList.Select((_, language) => row.TextIn(language))]
            : [];

    static Dictionary<string, StringTable> Load()
    {
        var folder = Path.Combine(ContentFolder.Checkout!, Publisher.TableSources);
        Dictionary<string, StringTable> rows = [];
        StringTable.Fill(rows, TableFile.ReadRows(folder, StringTable.SystemTableName), StringTable.SystemNoteCells);
        StringTable.Fill(rows, TableFile.ReadRows(folder, StringTable.TableName), nonIndex: 0);
        return rows;
    }
}
