namespace Fivefold.Protocol.Tables.Modes;

/// <summary>One mission: what it counts and how far.</summary>
public sealed class MissionTable : ITableRow
{
    public long id;
    public MissionType type;
    public MissionContentsType contents;
    public int value;
    public string stringid = "";

    public static string TableName => "QZ_Mission_Table";

    static readonly Columns<MissionTable> Columns = new()
    {
        { 0, CellType.Long, (r, v) => r.id = v },
        { 2, CellType.Enum<MissionType>(), (r, v) => r.type = v },
        { 3, CellType.Enum<MissionContentsType>(), (r, v) => r.contents = v },
        { 4, CellType.Int, (r, v) => r.value = v },
        { 5, CellType.StringKey, (r, v) => r.stringid = v },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
