namespace Fivefold.Protocol.Tables.Actors;

/// <summary>A numbered growth formula with its constants.</summary>
public sealed partial class FormulaTable : ITableRow
{
    public int id;
    public float inner_param1;
    public float inner_param2;
    public float inner_param3;
    public float inner_param4;
    public float inner_param5;
    public float limit_min;
    public float limit_max;

    /// <summary>The value that the client last computed with this row.</summary>
    public float result;

    public static string TableName => "QZ_Formula_Table";

    static readonly Columns<FormulaTable> Columns = new()
    {
        { 0, CellType.Int, (r, v) => r.id = v },
        { 6, CellType.Float, (r, v) => r.inner_param1 = v },
        { 7, CellType.Float, (r, v) => r.inner_param2 = v },
        { 8, CellType.Float, (r, v) => r.inner_param3 = v },
        { 9, CellType.Float, (r, v) => r.inner_param4 = v },
        { 10, CellType.Float, (r, v) => r.inner_param5 = v },
        { 11, CellType.Float, (r, v) => r.limit_min = v },
        { 12, CellType.Float, (r, v) => r.limit_max = v },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
