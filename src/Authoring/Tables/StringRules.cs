using System.Text.RegularExpressions;

namespace Fivefold.Authoring.Tables;

/// <summary>Makes sure that every text exists, in both languages, and that no player is shown a bare key.</summary>
public static partial class StringRules
{
    const int Korean = 1;
    const int English = 2;

    public static void Check(SourceTables tables)
    {
        foreach (var row in tables.RowsOf(StringTable.TableName).Concat(tables.RowsOf(StringTable.SystemTableName)).Where(row => row.Cells.Length > English))
        {
            foreach (var language in (int[])[Korean, English])
            {
                var text = row.Cells[language];
                if (string.IsNullOrWhiteSpace(text)) row.Fault(language, "the text is missing");
                if (text.Contains(':')) row.Fault(language, "':' is shown as a comma; write ♧ for a colon and ; for a comma");
            }

            if (!Placeholders(row.Cells[Korean]).SetEquals(Placeholders(row.Cells[English]))) row.Fault(English, "its placeholders differ from those of the Korean text");
        }
    }

    /// <summary>Finds the literals in the code that look like string keys but have no row.</summary>
    public static IEnumerable<string> KeysWithoutRow(SourceTables tables, string sourceFolder)
    {
        HashSet<string> keys = [.. tables.IdsOf(StringTable.TableName), .. tables.IdsOf(StringTable.SystemTableName)];
        return from file in Directory.EnumerateFiles(sourceFolder, "*.cs", SearchOption.AllDirectories).Order()
            from line in File.ReadLines(file).Index()
            from match in KeyLiteral().Matches(line.Item)
            where !keys.Contains(match.Groups["key"].Value)
            select $"{Path.GetRelativePath(sourceFolder, file)} line {line.Index + 1}: neither string table has the key {match.Groups["key"]}";
    }

    static HashSet<string> Placeholders(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();

    /// <summary>Five or six digits, or any literal that is looked up on the spot.</summary>
    [GeneratedRegex("""
        "(?<key>[1-9]\d{4,5})"|(?<!\$)"(?<key>[^"{} ]+)"\.GetRegionString|get(System)?String\("(?<key>[^"{}]+)"[,)]
        """)]
    private static partial Regex KeyLiteral();
}
