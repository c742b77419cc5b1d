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

    public void parse(TableRow row)
    {
        id = row[0].Long;
        contentsid = row[2].IdIn<ContentsTable>().Int;
        costType = row[3].As<WealthType>();
        costValue = row[4].Int;
        failRewardID = row[5].IdIn<RewardTable>().Int;
        successRewardID = row[6].IdIn<RewardTable>().Int;
        perfectRewradID = row[7].IdIn<RewardTable>().Int;
        failFreeRewardID = row[8].IdIn<RewardTable>().Int;
        successFreeRewardID = row[9].IdIn<RewardTable>().Int;
        perfectFreeRewradID = row[10].IdIn<RewardTable>().Int;
        miniGames = row[11].Each(part => part.Text);
        resourceName = row[12].Text;
    }
}
