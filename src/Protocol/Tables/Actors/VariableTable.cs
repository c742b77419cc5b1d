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

    public void parse(TableRow row)
    {
        key = row[0].Text;
        stringVal1 = row[3].Text;
        stringVal2 = row[4].Text;
        val1 = stringVal1.ParseFloat();
        val2 = stringVal2.ParseFloat();
    }
}
