using System.Collections;

namespace Fivefold.Protocol.Tables;

/// <summary>
/// The columns of a row class, in column order: which cell, read as which <see cref="CellType"/>, fills which field.
/// The game and the content check read rows through the same declaration, so a cell that the check passes is a cell
/// that the game reads the same way; the check's inspector names the table, row and column of a bad one.
/// </summary>
/// <remarks>
/// Written as a collection initialiser: <c>{ 3, CellType.Int, (row, value) => row.price = value }</c> for one cell,
/// <c>{ 5, 5, CellType.PerMainStat(CellType.Int), ... }</c> for a run of cells read as one value, and a lone
/// <c>row => ...</c> for a field worked out from those read before it.
/// </remarks>
public sealed class Columns<TRow> : IEnumerable<Columns<TRow>.Column>
    where TRow : ICSVListParser
{
    readonly List<Column> columns = [];

    public void Add<T>(int column, CellType<T> type, Action<TRow, T> set) =>
        columns.Add(new Column(column, 1, (record, row) => set(record, type.Read(row[column]))));

    /// <summary>A column whose cell type is this table's own.</summary>
    public void Add<T>(int column, Func<Cell, T> type, Action<TRow, T> set) => Add(column, new CellType<T>(type), set);

    /// <summary>A run of cells read as one value; a count of 0 runs to the row's end.</summary>
    public void Add<T>(int first, int count, Func<TableRow, int, T> type, Action<TRow, T> set) =>
        columns.Add(new Column(first, count, (record, row) => set(record, type(row, first))));

    public void Add(Action<TRow> derive) => columns.Add(new Column(0, 0, (record, _) => derive(record)));

    /// <summary>Fills a new record's fields from one data row.</summary>
    public void Read(TRow record, TableRow row)
    {
        foreach (var column in columns)
            column.Read(record, row);
    }

    public IEnumerator<Column> GetEnumerator() => columns.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Cells <see cref="First"/> onwards, <see cref="Count"/> of them (none for a field worked out from others, and
    /// 0 as well for a run to the row's end), and how they fill the record.
    /// </summary>
    public readonly record struct Column(int First, int Count, Action<TRow, TableRow> Read);
}
