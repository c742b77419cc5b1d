namespace Fivefold.Protocol.Tables.Activities;

/// <summary>A server-timed training job; times are in seconds.</summary>
public sealed class AutoTrainingTable : ITableRow
{
    public long id;
    public int contentsId;
    public int gainStatTerm;
    public int trainingTimeCount;
    public int sceneChangeTerm;
    public int gainTrainingPoint;
    public int gainGold;
    public int coolTime;
    public int trainingDuration;
    public Dictionary<StatusType, int> gainStatDic = [];

    public static string TableName => "QZ_AutoTraining_Table";

    public void parse(TableRow row)
    {
        id = row[0].Long;
        contentsId = row[1].IdIn<ContentsTable>().Int;
        gainStatTerm = row[2].Int;
        trainingTimeCount = row[3].Int;
        sceneChangeTerm = row[4].Int;
        gainTrainingPoint = row[10].Int;
        gainGold = row[11].Int;
        coolTime = row[12].Int;
        trainingDuration = trainingTimeCount * gainStatTerm;
        gainStatDic = row.PerMainStat(5, cell => cell.Int);
    }
}
