namespace Fivefold.Protocol.Tables.Actors;

/// <summary>A named tuning variable: two cells, each read as text and as a number.</summary>
public sealed class VariableTable : ITableRow
{
    public string key = "";
    public string stringVal1 = "";
    public string stringVal2 = "";
    public float val1;
    public float val2;

    public static string TableName => "QZ_Ex001_Table";

    static readonly Columns<VariableTable> Columns = Layout<VariableTable, float>(
        CellText.ParseFloat,
        (r, key) => r.key = key,
        (r, value) => (r.stringVal1, r.val1) = value,
        (r, value) => (r.stringVal2, r.val2) = value
    );

    public void parse(TableRow row) => Columns.Read(this, row);

    /// <summary>
    /// The columns of every table of named variables: the name, then two values, each kept as its text and as the
    /// number that the text may spell. A value that is a word is no fault, so the number is read from the bare text.
    /// </summary>
    public static Columns<TRow> Layout<TRow, TNumber>(
        Func<string, TNumber> number,
        Action<TRow, string> key,
        Action<TRow, (string Text, TNumber Number)> first,
        Action<TRow, (string Text, TNumber Number)> second
    )
        where TRow : ITableRow =>
        new()
        {
            { 0, (r, c) => key(r, c.Text) },
            { 3, (r, c) => first(r, (c.Text, number(c.Text))) },
            { 4, (r, c) => second(r, (c.Text, number(c.Text))) },
        };
}
