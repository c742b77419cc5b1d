namespace Fivefold.Protocol.Tables.Activities;

/// <summary>A watched training that earns something each period.</summary>
public sealed class FocusTrainingTable : ITableRow
{
    public long id;
    public int contentsId;
    public string trainingType = "";
    public int standradTime;
    public int maxCount;
    public List<int> rewardList = [];

    public static string TableName => "QZ_FocusTraining_Table";

    public void parse(TableRow row)
    {
        id = row[0].Long;
        contentsId = row[1].IdIn<ContentsTable>().Int;
        trainingType = row[2].Text;
        standradTime = row[3].Int;
        maxCount = row[5].Int;
        rewardList = row[4].IntList ?? [];
    }
}
