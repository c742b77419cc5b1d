namespace Fivefold.Protocol.Tables.Reserved;

/// <summary>A gacha offer with its costs and rewards.</summary>
public sealed class GachaTable : ICSVListParser
{
    public long id;
    public long tabId;
    public string tabName = "";
    public string type = "";
    public string startTime = "";
    public string endTime = "";
    public int gachaCount;
    public long rewardId;
    public long bonuceRewardId;
    public long freeRewardId;
    public string name = "";
    public string desc = "";
    public string icon = "";
    public List<int>? maxCheckInven;
    public Dictionary<long, int> needItem = [];
    public bool alram;

    static readonly Columns<GachaTable> Columns = new()
    {
        { 0, CellType.Long, (r, v) => r.id = v },
        { 2, CellType.Int, (r, v) => r.tabId = v },
        { 3, CellType.Text, (r, v) => r.tabName = v },
        { 4, CellType.Text, (r, v) => r.type = v },
        { 5, 2, needItems, (r, v) => r.needItem = v },
        { 7, CellType.Text, (r, v) => r.startTime = v },
        { 8, CellType.Text, (r, v) => r.endTime = v },
        { 9, CellType.Int, (r, v) => r.gachaCount = v },
        { 10, CellType.Long, (r, v) => r.rewardId = v },
        { 11, CellType.Long, (r, v) => r.bonuceRewardId = v },
        { 12, CellType.Long, (r, v) => r.freeRewardId = v },
        { 13, CellType.Text, (r, v) => r.name = v },
        { 14, CellType.Text, (r, v) => r.desc = v },
        { 15, CellType.Text, (r, v) => r.icon = v },
        { 16, CellType.IntList, (r, v) => r.maxCheckInven = v },
        { 17, cell => cell.Int == 1, (r, v) => r.alram = v },
    };

    public void parse(TableRow row) => Columns.Read(this, row);

    /// <summary>The items of the first cell, each with the count at the same place in the second.</summary>
    private static Dictionary<long, int> needItems(TableRow row, int first) =>
        (row[first].LongList ?? []).Zip(row[first + 1].IntList ?? []).ToDictionary();
}
