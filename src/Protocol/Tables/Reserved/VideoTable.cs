/*
 * Loads a movie entry from three adjacent columns through the column map.
 */
namespace Fivefold.Protocol.Tables.Reserved;

/// <summary>A movie and the row that it belongs to.</summary>
public sealed class VideoTable : ICSVListParser
{
    public int Id;
    /// <summary>
    /// Read as a plain long; the map does not name the table it points into.
    /// </summary>
    public long tableID;
    public string movieName = "";

    static readonly Columns<VideoTable> Columns = new()
    {
        { 0, (r, c) => r.Id = c.Int },
        { 1, (r, c) => r.tableID = c.Long },
        { 2, (r, c) => r.movieName = c.Text },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
