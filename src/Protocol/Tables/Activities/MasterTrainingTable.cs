namespace Fivefold.Protocol.Tables.Activities;

/// <summary>One coach training.</summary>
public sealed class MasterTrainingTable : ITableRow
{
    public long id;
    public int contentsid;
    public MasterTrainingType type;
    public int maxPoint;
    public int gainPoint;
    public int gainTrainingPoint;
    public int totalTrainingTime;
    public int max_RewardID;
    public string training_Icon = "";
    public WealthType priceType;
    public int priceValue;

    public static string TableName => "QZ_Master_Training_Table";

    public void parse(TableRow row)
    {
        id = row[0].Long;
        contentsid = row[2].IdIn<ContentsTable>().Int;
        type = row[3].As<MasterTrainingType>();
        maxPoint = row[4].Int;
        gainPoint = row[5].Int;
        gainTrainingPoint = row[6].Int;
        totalTrainingTime = row[7].Int;
        max_RewardID = row[8].IdIn<RewardTable>().Int;
        training_Icon = row[9].Text;
        priceType = row[10].As<WealthType>();
        priceValue = row[11].Int;
    }
}
