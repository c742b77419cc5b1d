namespace Fivefold.Protocol.Tables.Economy;

/// <summary>A bundle of goods that is sold or mailed as one.</summary>
public sealed class PackageTable : ITableRow
{
    public long id;
    public long packageComponentID;
    public List<int>? invenCheck;
    public string packageImage = "";
    public string packagePostImage = "";
    public string packageName = "";
    public string packagedesc = "";

    public static string TableName => "QZ_Package_Table";

    public void parse(TableRow row)
    {
        id = row[0].Long;
        packageComponentID = row[2].Long;
        invenCheck = row[3].IntList;
        packageImage = row[4].Text;
        packagePostImage = row[5].Text;
        packageName = row[6].StringKey;
        packagedesc = row[7].StringKey;
    }
}
