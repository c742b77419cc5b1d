/*
 * Loads a reward box by running the shared column map over a row; unlike the ITableRow types it
 * declares no table name.
 */
namespace Fivefold.Protocol.Tables.Reserved;

/// <summary>A reward box.</summary>
public sealed class BoxTable : ICSVListParser
{
    public long id;
    public int boxRewardGroupID;
    public int selectTimes;
    public string nameStringID = "";
    public string descStringID = "";
    public string iconResourceName = "";

    /// <summary>
    /// Column 1 is skipped. The name and description ids are read as plain text, not through
    /// StringKey.
    /// </summary>
    static readonly Columns<BoxTable> Columns = new()
    {
        { 0, (r, c) => r.id = c.Long },
        { 2, (r, c) => r.boxRewardGroupID = c.Int },
        { 3, (r, c) => r.selectTimes = c.Int },
        { 4, (r, c) => r.nameStringID = c.Text },
        { 5, (r, c) => r.descStringID = c.Text },
        { 6, (r, c) => r.iconResourceName = c.Text },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
