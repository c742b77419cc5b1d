namespace Fivefold.Protocol.Tables.Activities;

/// <summary>A mission set by the coach.</summary>
public sealed class MasterMissionTable : ITableRow
{
    public long id;
    public int value;
    public string stringKey = "";
    public ContentType type;

    public static string TableName => "QZ_Master_Mission_Table";

    static readonly Columns<MasterMissionTable> Columns = new()
    {
        { 0, CellType.Long, (r, v) => r.id = v },
        { 3, CellType.Int, (r, v) => r.value = v },
        { 4, CellType.StringKey, (r, v) => r.stringKey = v },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
