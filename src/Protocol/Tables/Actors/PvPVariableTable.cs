namespace Fivefold.Protocol.Tables.Actors;

/// <summary>A named tuning variable of the fame league, laid out as <see cref="VariableTable"/> with whole numbers.</summary>
public sealed class PvPVariableTable : ITableRow
{
    public string key = "";
    public string strval1 = "";
    public string strval2 = "";
    public int val1;
    public int val2;

    public static string TableName => "QZ_PvP_Ex001_Table";

    static readonly Columns<PvPVariableTable> Columns = VariableTable.Layout<PvPVariableTable, int>(
        CellText.ParseInt,
        (r, key) => r.key = key,
        (r, value) => (r.strval1, r.val1) = value,
        (r, value) => (r.strval2, r.val2) = value
    );

    public void parse(TableRow row) => Columns.Read(this, row);
}
