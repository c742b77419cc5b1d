namespace Fivefold.Protocol.Tables;

/// <summary>The layout of a table file: a version row, a header row, then one record a row.</summary>
public static class TableFile
{
    public const string Extension = ".csv";
    public const string VersionTableName = "QZ_Version_Table";
    public const int HeaderRow = 1;
    public const int FirstDataRow = 2;

    public static int Version(string[][] rows) => rows[0][0].ParseInt();

    /// <summary>
    /// The rows of a table file's text; null for what is no whole table: a text without a version and a header, such
    /// as a network's sign-in page, or one that breaks off in the middle of a row.
    /// </summary>
    public static string[][]? WholeRows(string text) => text.ToRows() is { } rows ? WholeRows(text, rows) : null;

    /// <summary>The rows already cut from the text, or null when they make no whole table.</summary>
    public static string[][]? WholeRows(string text, string[][] rows) =>
        rows is [[var version, ..], var header, ..]
        && CellText.TryLong(version, out _)
        && (text.EndsWith('\n') || text.AsSpan(text.LastIndexOf('\n') + 1).Count(',') + 1 >= header.Length)
            ? rows
            : null;

    public static IEnumerable<T> Records<T>(string[][] rows)
        where T : ICSVListParser, new()
    {
        foreach (var cells in rows.Skip(FirstDataRow))
        {
            var record = new T();
            record.parse(cells);
            yield return record;
        }
    }

    /// <summary>Reads every record of a table from a folder of table files.</summary>
    /// <exception cref="IOException">The file is missing.</exception>
    /// <exception cref="InvalidDataException">The file has no rows at all.</exception>
    public static List<T> Load<T>(string folder)
        where T : ITableRow, new() => [.. Records<T>(ReadRows(folder, T.TableName))];

    public static string[][] ReadRows(string folder, string tableName) =>
        File.ReadAllText(Path.Combine(folder, tableName + Extension)).ToRows()
        ?? throw new InvalidDataException(tableName + " has no rows");
}
