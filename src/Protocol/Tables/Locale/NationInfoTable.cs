namespace Fivefold.Protocol.Tables.Locale;

/// <summary>A nation with its flag and name.</summary>
public sealed class NationInfoTable : ITableRow
{
    public long id;
    public string nationCode = "";
    public string flagResName = "";
    public string nationUIString = "";

    public static string TableName => "QZ_NationInfo_Table";

    public void parse(TableRow row)
    {
        id = row[0].Long;
        nationCode = row[1].Text;
        flagResName = row[3].Text;
        nationUIString = row[4].StringKey;
    }
}
