namespace Fivefold.Protocol.Tables.Activities;

/// <summary>One coach test: its mini-games, its price and its rewards by grade.</summary>
public sealed class MasterTestTable : ITableRow
{
    public long id;
    public int contentsid;
    public WealthType costType;
    public int costValue;
    public int failRewardID;
    public int successRewardID;
    public int perfectRewradID;
    public int failFreeRewardID;
    public int successFreeRewardID;
    public int perfectFreeRewradID;
    public List<string> miniGames = [];
    public string resourceName = "";

    public static string TableName => "QZ_Master_Test_Table";

    static readonly Columns<MasterTestTable> Columns = new()
    {
        { 0, CellType.Long, (r, v) => r.id = v },
        { 2, CellType.Int.In<ContentsTable>(), (r, v) => r.contentsid = v },
        { 3, CellType.Enum<WealthType>(), (r, v) => r.costType = v },
        { 4, CellType.Int, (r, v) => r.costValue = v },
        { 5, CellType.Int.In<RewardTable>(), (r, v) => r.failRewardID = v },
        { 6, CellType.Int.In<RewardTable>(), (r, v) => r.successRewardID = v },
        { 7, CellType.Int.In<RewardTable>(), (r, v) => r.perfectRewradID = v },
        { 8, CellType.Int.In<RewardTable>(), (r, v) => r.failFreeRewardID = v },
        { 9, CellType.Int.In<RewardTable>(), (r, v) => r.successFreeRewardID = v },
        { 10, CellType.Int.In<RewardTable>(), (r, v) => r.perfectFreeRewradID = v },
        { 11, CellType.Texts, (r, v) => r.miniGames = v },
        { 12, CellType.Text, (r, v) => r.resourceName = v },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
