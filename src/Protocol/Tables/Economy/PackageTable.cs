/*
 * Turns one row of the package table into a record: parse hands the row to the Columns
 * declaration, which runs its entries in list order.
 */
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

    /// <summary>
    /// The numbers are cell positions, so column 1 stays unread. The component id is read as a
    /// plain number that names no table.
    /// </summary>
    static readonly Columns<PackageTable> Columns = new()
    {
        { 0, (r, c) => r.id = c.Long },
        { 2, (r, c) => r.packageComponentID = c.Long },
        { 3, (r, c) => r.invenCheck = c.IntList },
        { 4, (r, c) => r.packageImage = c.Text },
        { 5, (r, c) => r.packagePostImage = c.Text },
        { 6, (r, c) => r.packageName = c.StringKey },
        { 7, (r, c) => r.packagedesc = c.StringKey },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
