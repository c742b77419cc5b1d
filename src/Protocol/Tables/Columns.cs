using System.Collections;

namespace Fivefold.Protocol.Tables;

/// <summary>
/// The columns of a row class, in column order: which cell fills which field, read as which kind of <see cref="Cell"/>.
/// The game, the server and the content check read rows through this one declaration, so a cell that the check passes
/// is read the same way by the game; the check's inspector names the table, row and column of a bad one.
/// </summary>
/// <remarks>
/// Written as a collection initialiser: <c>{ 3, (r, c) => r.price = c.Int }</c> for one cell, where the member of the
/// cell (<see cref="Cell.Int"/>, <see cref="Cell.StringKey"/>, <see cref="Cell.IdIn{TRow}"/> and so on) is its type;
/// <c>{ 5, 5, (r, row, first) => ... }</c> for a run of cells read as one value; and a lone <c>r => ...</c>, which runs
/// at its place in the list, for a field worked out from those before it. The entries are plain delegates of one type
/// for each row class, so a row is read without reflection, and loading the classes costs no generic instantiation
/// for each field.
/// </remarks>
public sealed class Columns<TRow> : IEnumerable<Columns<TRow>.Column>
    where TRow : ICSVListParser
{
    readonly List<Column> columns = [];

    public void Add(int column, Action<TRow, Cell> read) => columns.Add(new Column(column, 1, read, null, null));

    /// <summary>A run of cells read as one value; a count of 0 runs to the row's end.</summary>
    public void Add(int first, int count, Action<TRow, TableRow, int> read) =>
        columns.Add(new Column(first, count, null, read, null));

    public void Add(Action<TRow> derive) => columns.Add(new Column(0, 0, null, null, derive));

    /// <summary>Fills a new record's fields from one data row.</summary>
    public void Read(TRow record, TableRow row)
    {
        foreach (var column in columns)
        {
            if (column.Cell is { } cell)
                cell(record, row[column.First]);
            else if (column.Run is { } run)
                run(record, row, column.First);
            else
                column.Derive!(record);
        }
    }

    public IEnumerator<Column> GetEnumerator() => columns.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Cells <see cref="First"/> onwards, <see cref="Count"/> of them (none for a field worked out from others, and
    /// 0 as well for a run to the row's end), and the one of the three readers that fills the record from them.
    /// </summary>
    public readonly record struct Column(
        int First,
        int Count,
        Action<TRow, Cell>? Cell,
        Action<TRow, TableRow, int>? Run,
        Action<TRow>? Derive
    );
}
