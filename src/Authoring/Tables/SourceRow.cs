namespace Fivefold.Authoring.Tables;

/// <summary>A data row as it stands in its file, which notes what is wrong with its cells while it is read.</summary>
public sealed class SourceRow(string table, int line, string[] header, string[] cells) : ICellInspector
{
    public string[] Cells => cells;

    public string Id => cells[0];

    public List<string> Faults { get; } = [];

    public List<(int Column, string Table, string Id)> References { get; } = [];

    public void Fault(int column, string problem) =>
        Faults.Add($"{table} line {line} (row {Id}), column {column} ({header.ElementAtOrDefault(column)}): {problem}");

    /// <summary>The last column that the row class reads, or -1 before it reads any.</summary>
    public int LastRead { get; private set; } = -1;

    public void Reference(int column, string tableName, string id) => References.Add((column, tableName, id));

    public void Read(int column) => LastRead = Math.Max(LastRead, column);

    /// <summary>Notes a fault in the column of that name unless the condition holds; the problem follows the cell's text.</summary>
    public void Expect(bool holds, string columnName, string problem)
    {
        var column = Math.Max(0, Array.IndexOf(header, columnName));
        if (!holds)
            Fault(column, $"'{cells.ElementAtOrDefault(column)}' {problem}");
    }

    /// <summary>Declares a reference whose table depends on another cell; 0 names no row.</summary>
    public void Refers<TRow>(string columnName, params IEnumerable<long> ids)
        where TRow : ITableRow
    {
        foreach (var id in ids.Where(id => id != 0))
            Reference(Array.IndexOf(header, columnName), TRow.TableName, $"{id}");
    }
}
