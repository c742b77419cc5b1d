namespace Fivefold.Protocol.Tables.Economy;

/// <summary>One offer of the draws: its kind, what pays for it, what it draws from, and its event period.</summary>
public sealed class GachaOfferTable : ITableRow
{
    public long id;

    /// <summary>The kind of what it draws, which is also the name of its tab: Equipment, Passive or Costume.</summary>
    public string type = "";

    /// <summary>Each pay key, a currency or an item, with the amount that one draw takes of it.</summary>
    public Dictionary<long, int> cost = [];

    /// <summary>How long after the account's creation the event ends; 0 for an offer without a period.</summary>
    public int eventHours;

    /// <summary>How many draws the event allows; 0 for no limit.</summary>
    public int eventLimitCount;

    public long rewardId;
    public long freeRewardId;
    public string titleText = "";
    public string image = "";
    public bool newTag;
    public bool eventTag;

    /// <summary>The first and the last row of the odds table that state this offer's odds.</summary>
    public long chanceFirst;

    public long chanceLast;

    /// <summary>How many cards one paid draw brings, each drawn with the same odds; a free draw brings one.</summary>
    public int gachaCount = 1;

    public static string TableName => "QZ_Gacha_Table";

    static readonly Columns<GachaOfferTable> Columns = new()
    {
        { 0, (r, c) => r.id = c.Long },
        { 2, (r, c) => r.type = c.NameOf<ObjectType1st>() },
        { 3, 2, (r, row, first) => r.cost = Costs(row, first) },
        { 5, (r, c) => r.eventHours = c.Int },
        { 6, (r, c) => r.eventLimitCount = c.Int },
        { 7, (r, c) => r.rewardId = c.IdIn<RewardTable>().Long },
        { 8, (r, c) => r.freeRewardId = c.IdIn<RewardTable>().Long },
        { 9, (r, c) => r.titleText = c.StringKey },
        { 10, (r, c) => r.image = c.Text },
        { 11, (r, c) => r.newTag = c.Bool },
        { 12, (r, c) => r.eventTag = c.Bool },
        { 13, (r, c) => r.chanceFirst = c.IdIn<GachaPercentage>().Long },
        { 14, (r, c) => r.chanceLast = c.IdIn<GachaPercentage>().Long },
        { 15, (r, c) => r.gachaCount = Math.Max(1, c.Int) },
    };

    public void parse(TableRow row) => Columns.Read(this, row);

    /// <summary>The pay keys of the first cell, each with the amount at the same place in the second.</summary>
    static Dictionary<long, int> Costs(TableRow row, int first) =>
        (row[first].LongList ?? []).Zip(row[first + 1].IntList ?? []).ToDictionary();
}
