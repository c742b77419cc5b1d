/*
 * Loads one nation row through parse and the Columns declaration. The flag is a plain resource
 * name, while the displayed name is a key into the string texts. Column 2 is not read.
 */
namespace Fivefold.Protocol.Tables.Locale;

/// <summary>A nation with its flag and name.</summary>
public sealed class NationInfoTable : ITableRow
{
    public long id;
    public string nationCode = "";
    public string flagResName = "";
    public string nationUIString = "";

    public static string TableName => "QZ_NationInfo_Table";

    static readonly Columns<NationInfoTable> Columns = new()
    {
        { 0, (r, c) => r.id = c.Long },
        { 1, (r, c) => r.nationCode = c.Text },
        { 3, (r, c) => r.flagResName = c.Text },
        { 4, (r, c) => r.nationUIString = c.StringKey },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
