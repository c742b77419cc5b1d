using System.Text.RegularExpressions;

namespace Fivefold.Authoring.Tables;

/// <summary>Makes sure that every text exists, in both languages, and that no player is shown a bare key.</summary>
public static partial class StringRules
{
    const int Korean = 1;
    const int English = 2;

    public static void Check(SourceTables tables)
    {
        foreach (
            var row in tables
                .RowsOf(StringTable.TableName)
                .Concat(tables.RowsOf(StringTable.SystemTableName))
                .Where(row => row.Cells.Length > English)
        )
        {
            foreach (var language in (int[])[Korean, English])
            {
                var text = row.Cells[language];
                if (string.IsNullOrWhiteSpace(text))
                    row.Fault(language, "the text is missing");
                if (text.Contains(':'))
                    row.Fault(language, "':' is shown as a comma; write ♧ for a colon and ; for a comma");
            }

            if (!Placeholders(row.Cells[Korean]).SetEquals(Placeholders(row.Cells[English])))
                row.Fault(English, "its placeholders differ from those of the Korean text");
        }
    }

    /// <summary>Finds the literals in the code that look like string keys but have no row.</summary>
    public static IEnumerable<string> KeysWithoutRow(SourceTables tables, string sourceFolder)
    {
        var (game, system) = (tables.IdsOf(StringTable.TableName), tables.IdsOf(StringTable.SystemTableName));
        (string Group, HashSet<string> Keys, string Problem)[] uses =
        [
            ("game", game, StringTable.TableName + " lacks"),
            ("system", system, StringTable.SystemTableName + " lacks"),
            ("any", [.. game, .. system], "neither string table has"),
        ];
        return from file in Directory.EnumerateFiles(sourceFolder, "*.cs", SearchOption.AllDirectories).Order()
            from line in File.ReadLines(file).Index()
            from match in KeyLiteral().Matches(line.Item)
            from use in uses
            let key = match.Groups[use.Group]
            where key.Success && !use.Keys.Contains(key.Value)
            select $"{Path.GetRelativePath(sourceFolder, file)} line {line.Index + 1}: {use.Problem} the key {key}";
    }

    static HashSet<string> Placeholders(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();

    /// <summary>
    /// Any literal that is looked up on the spot, or shown as the text of a lobby message box, which tells its table;
    /// or else five or six digits.
    /// </summary>
    [GeneratedRegex(
        """
            (?<!\$)"(?<game>[^"{} ]+)"\.GetRegionString|getString\("(?<game>[^"{}]+)"[,)]|getSystemString\("(?<system>[^"{}]+)"[,)]|(?<=UIHelper\.show(?:YesNo)?MessageBox\("[^"]*",\s*)"(?<game>[^"{}]+)"|"(?<any>[1-9]\d{4,5})"
            """
    )]
    private static partial Regex KeyLiteral();
}
