/*
 * Loads a mission row by passing it through a static map from column number to field;
 * SingleMissionTable and SparringTable refer to these rows by id.
 */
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

    /// <summary>
    /// Column 1 is not read, so the fields after id start at column 2.
    /// </summary>
    static readonly Columns<MissionTable> Columns = new()
    {
        { 0, (r, c) => r.id = c.Long },
        { 2, (r, c) => r.type = c.As<MissionType>() },
        { 3, (r, c) => r.contents = c.As<MissionContentsType>() },
        { 4, (r, c) => r.value = c.Int },
        { 5, (r, c) => r.stringid = c.StringKey },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
