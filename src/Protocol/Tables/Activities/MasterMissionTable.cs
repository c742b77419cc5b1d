/*
 * Reads one coach mission row through a static column map, taking its id, its target value and the
 * key of its text.
 */
namespace Fivefold.Protocol.Tables.Activities;

/// <summary>A mission set by the coach.</summary>
public sealed class MasterMissionTable : ITableRow
{
    public long id;
    public int value;
    public string stringKey = "";
    public ContentType type;

    public static string TableName => "QZ_Master_Mission_Table";

    /// <summary>
    /// Columns 1 and 2 are skipped, and type has no entry, so parse leaves that field as it was.
    /// </summary>
    static readonly Columns<MasterMissionTable> Columns = new()
    {
        { 0, (r, c) => r.id = c.Long },
        { 3, (r, c) => r.value = c.Int },
        { 4, (r, c) => r.stringKey = c.StringKey },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
