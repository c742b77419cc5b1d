namespace Fivefold.Protocol.Tables.Actors;

/// <summary>A named tuning variable of the fame league.</summary>
public sealed class PvPVariableTable : ITableRow
{
    public string key = "";
    public string strval1 = "";
    public string strval2 = "";
    public int val1;
    public int val2;

    public static string TableName => "QZ_PvP_Ex001_Table";

    public void parse(TableRow row)
    {
        key = row[0].Text;
        strval1 = row[3].Text;
        strval2 = row[4].Text;
        val1 = strval1.ParseInt();
        val2 = strval2.ParseInt();
    }
}
