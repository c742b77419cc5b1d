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

    static readonly Columns<PackageTable> Columns = new()
    {
        { 0, CellType.Long, (r, v) => r.id = v },
        { 2, CellType.Long, (r, v) => r.packageComponentID = v },
        { 3, CellType.IntList, (r, v) => r.invenCheck = v },
        { 4, CellType.Text, (r, v) => r.packageImage = v },
        { 5, CellType.Text, (r, v) => r.packagePostImage = v },
        { 6, CellType.StringKey, (r, v) => r.packageName = v },
        { 7, CellType.StringKey, (r, v) => r.packagedesc = v },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
