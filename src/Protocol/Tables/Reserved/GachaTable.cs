/*
 * Loads a gacha offer from a row; parse applies the column map, and needItems joins two of the
 * list cells into a cost lookup.
 */
namespace Fivefold.Protocol.Tables.Reserved;

/// <summary>A gacha offer with its costs and rewards.</summary>
public sealed class GachaTable : ICSVListParser
{
    public long id;
    public long tabId;
    public string tabName = "";
    public string type = "";
    /// <summary>
    /// Start and end stay as the text of their cells; nothing here parses them into dates.
    /// </summary>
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
    /// <summary>
    /// Item id to required count. Ids 10,20 with counts 1,5 give 10 to 1 and 20 to 5. Surplus
    /// entries in the longer list are dropped, a null list counts as empty, and a repeated item id
    /// makes ToDictionary throw.
    /// </summary>
    public Dictionary<long, int> needItem = [];
    /// <summary>
    /// Only the number 1 turns this on; 0 or 2 gives false.
    /// </summary>
    public bool alram;

    static readonly Columns<GachaTable> Columns = new()
    {
        { 0, (r, c) => r.id = c.Long },
        { 2, (r, c) => r.tabId = c.Int },
        { 3, (r, c) => r.tabName = c.Text },
        { 4, (r, c) => r.type = c.Text },
        { 5, 2, (r, row, first) => r.needItem = needItems(row, first) },
        { 7, (r, c) => r.startTime = c.Text },
        { 8, (r, c) => r.endTime = c.Text },
        { 9, (r, c) => r.gachaCount = c.Int },
        { 10, (r, c) => r.rewardId = c.Long },
        { 11, (r, c) => r.bonuceRewardId = c.Long },
        { 12, (r, c) => r.freeRewardId = c.Long },
        { 13, (r, c) => r.name = c.Text },
        { 14, (r, c) => r.desc = c.Text },
        { 15, (r, c) => r.icon = c.Text },
        { 16, (r, c) => r.maxCheckInven = c.IntList },
        { 17, (r, c) => r.alram = c.Int == 1 },
    };

    public void parse(TableRow row) => Columns.Read(this, row);

    /// <summary>The items of the first cell, each with the count at the same place in the second.</summary>
    private static Dictionary<long, int> needItems(TableRow row, int first) =>
        (row[first].LongList ?? []).Zip(row[first + 1].IntList ?? []).ToDictionary();
}
