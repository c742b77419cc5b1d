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

    public void parse(TableRow row)
    {
        id = row[0].Int;
        inner_param1 = row[6].Float;
        inner_param2 = row[7].Float;
        inner_param3 = row[8].Float;
        inner_param4 = row[9].Float;
        inner_param5 = row[10].Float;
        limit_min = row[11].Float;
        limit_max = row[12].Float;
    }
}
