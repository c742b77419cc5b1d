/*
 * Loads each table file into pairs of a parsed record and the source row it came from, so that
 * rules can test the record and note faults on the row. The constructor finds the row classes by
 * reflection and reads all files at once; afterwards rules fetch pairs through Of or rows through
 * RowsOf. Faults joins those of whole files with those of rows, and is worked out anew at each
 * enumeration, so it should be read after the rules have run.
 */
namespace Fivefold.Authoring.Tables;

/// <summary>All table files of a folder, read by the game's own row classes with every cell watched.</summary>
public sealed class SourceTables
{
    readonly Dictionary<string, List<(ICSVListParser Record, SourceRow Row)>> tables = [];
    readonly List<string> fileFaults = [];

    public SourceTables(string folder)
    {
        var rowClasses = typeof(ITableRow)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(ITableRow)));
        foreach (var type in rowClasses)
            Read(folder, (string)type.GetProperty(nameof(ITableRow.TableName))!.GetValue(null)!, type);
        // StringTable serves two files but has one TableName, so the loop above reads only the
        // first.
        Read(folder, StringTable.SystemTableName, typeof(StringTable));
    }

    public IEnumerable<string> Names => tables.Keys;

    /// <summary>What has been found so far, table by table.</summary>
    public IEnumerable<string> Faults =>
        fileFaults.Concat(Names.Order().SelectMany(RowsOf).SelectMany(row => row.Faults));

    /// <summary>
    /// Throws for a name that was never read; a file that failed to load still has an empty list.
    /// </summary>
    public IEnumerable<SourceRow> RowsOf(string table) => tables[table].Select(entry => entry.Row);

    public IEnumerable<(T Record, SourceRow Row)> Of<T>()
        where T : ITableRow => tables[T.TableName].Select(entry => ((T)entry.Record, entry.Row));

    public HashSet<string> IdsOf(string table) => [.. RowsOf(table).Select(row => row.Id)];

    public void Fault(string table, string problem) => fileFaults.Add($"{table}: {problem}");

    void Read(string folder, string name, Type rowClass)
    {
        // Entered before the checks, so a missing file leaves an empty table rather than no entry.
        var rows = tables[name] = [];
        var file = Path.Combine(folder, name + TableFile.Extension);
        var lines = File.Exists(file) ? File.ReadAllLines(file) : [];
        if (
            lines is not [var versionLine, var headerLine, ..]
            || versionLine.ToRows() is not { } version
            || TableFile.Version(version) <= 0
        )
        {
            Fault(name, "must exist and begin with its version and a comma (\"1,\"), followed by the header");
            return;
        }

        var header = headerLine.Split(',');
        foreach (var (index, line) in lines.Index().Skip(TableFile.FirstDataRow).Where(line => line.Item.Length > 0))
        {
            if (line.ToRows() is null)
            {
                Fault(name, $"line {index + 1} has no first cell or no comma, so the game drops it");
                continue;
            }

            var row = new SourceRow(name, index + 1, header, line.Split(','));
            if (row.Cells.Length != header.Length)
                row.Fault(0, $"the row has {row.Cells.Length} cells, but the header has {header.Length}");
            var record = (ICSVListParser)Activator.CreateInstance(rowClass)!;
            // The source row goes along as inspector, which is how LastRead learns the columns
            // that the class reads.
            record.parse(new TableRow(row.Cells, row));
            rows.Add((record, row));
        }

        // Rows as short as their header pass the count above, and would read the missing cells as blank.
        if (rows.Select(entry => entry.Row.LastRead).DefaultIfEmpty(-1).Max() is var last && last >= header.Length)
            Fault(name, $"the game reads column {last}, but the header ends at column {header.Length - 1}");
    }
}
