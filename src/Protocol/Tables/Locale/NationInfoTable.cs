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
        { 0, CellType.Long, (r, v) => r.id = v },
        { 1, CellType.Text, (r, v) => r.nationCode = v },
        { 3, CellType.Text, (r, v) => r.flagResName = v },
        { 4, CellType.StringKey, (r, v) => r.nationUIString = v },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
