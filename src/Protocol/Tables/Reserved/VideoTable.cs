namespace Fivefold.Protocol.Tables.Reserved;

/// <summary>A movie and the row that it belongs to.</summary>
public sealed class VideoTable : ICSVListParser
{
    public int Id;
    public long tableID;
    public string movieName = "";

    static readonly Columns<VideoTable> Columns = new()
    {
        { 0, CellType.Int, (r, v) => r.Id = v },
        { 1, CellType.Long, (r, v) => r.tableID = v },
        { 2, CellType.Text, (r, v) => r.movieName = v },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
