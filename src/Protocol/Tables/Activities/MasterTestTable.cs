/*
 * Loads one row of the coach test table into typed fields: parse hands the row to the shared
 * Columns list, whose setters each convert one cell and store it. The list ties cell positions to
 * fields, so a change in the table's layout has to be matched there.
 */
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
    /// <summary>
    /// The cell is split at ";", so "a;b" gives two names, and a blank cell gives a list with one
    /// empty text, not an empty list.
    /// </summary>
    public List<string> miniGames = [];
    public string resourceName = "";

    public static string TableName => "QZ_Master_Test_Table";

    static readonly Columns<MasterTestTable> Columns = new()
    {
        { 0, (r, c) => r.id = c.Long },
        { 2, (r, c) => r.contentsid = c.IdIn<ContentsTable>().Int },
        { 3, (r, c) => r.costType = c.As<WealthType>() },
        { 4, (r, c) => r.costValue = c.Int },
        { 5, (r, c) => r.failRewardID = c.IdIn<RewardTable>().Int },
        { 6, (r, c) => r.successRewardID = c.IdIn<RewardTable>().Int },
        { 7, (r, c) => r.perfectRewradID = c.IdIn<RewardTable>().Int },
        { 8, (r, c) => r.failFreeRewardID = c.IdIn<RewardTable>().Int },
        { 9, (r, c) => r.successFreeRewardID = c.IdIn<RewardTable>().Int },
        { 10, (r, c) => r.perfectFreeRewradID = c.IdIn<RewardTable>().Int },
        { 11, (r, c) => r.miniGames = c.Each(p => p.Text) },
        { 12, (r, c) => r.resourceName = c.Text },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
