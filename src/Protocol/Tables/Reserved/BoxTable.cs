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

    static readonly Columns<BoxTable> Columns = new()
    {
        { 0, CellType.Long, (r, v) => r.id = v },
        { 2, CellType.Int, (r, v) => r.boxRewardGroupID = v },
        { 3, CellType.Int, (r, v) => r.selectTimes = v },
        { 4, CellType.Text, (r, v) => r.nameStringID = v },
        { 5, CellType.Text, (r, v) => r.descStringID = v },
        { 6, CellType.Text, (r, v) => r.iconResourceName = v },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
