/*
 * Holds a formula's id, constants and limits, read from one row by parse through the shared
 * Columns setters; Evaluate, in the same class, picks the expression by id.
 */
namespace Fivefold.Protocol.Tables.Actors;

/// <summary>A numbered growth formula with its constants.</summary>
public sealed partial class FormulaTable : ITableRow
{
    public int id;
    /// <summary>
    /// The role of a constant depends on the shape: inner_param1 multiplies the start value in the
    /// linear ones, but is subtracted from the stat in the exponential one, where inner_param2 is
    /// the base.
    /// </summary>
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
        { 0, (r, c) => r.id = c.Int },
        { 6, (r, c) => r.inner_param1 = c.Float },
        { 7, (r, c) => r.inner_param2 = c.Float },
        { 8, (r, c) => r.inner_param3 = c.Float },
        { 9, (r, c) => r.inner_param4 = c.Float },
        { 10, (r, c) => r.inner_param5 = c.Float },
        { 11, (r, c) => r.limit_min = c.Float },
        { 12, (r, c) => r.limit_max = c.Float },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
