namespace Fivefold.Protocol.Tables.Reserved;

/// <summary>A movie and the row that it belongs to.</summary>
public sealed class VideoTable : ICSVListParser
{
    public int Id;
    public long tableID;
    public string movieName = "";

    public void parse(TableRow row)
    {
        Id = row[0].Int;
        tableID = row[1].Long;
        movieName = row[2].Text;
    }
}
