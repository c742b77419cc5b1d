namespace Fivefold.Protocol.Tables.Activities;

/// <summary>A timing mini-game that raises one stat, paid and free.</summary>
public sealed class SingleTrainingTable : ITableRow
{
    public long id;
    public int contentsId;
    public StatusType statType;
    public int controlCount;
    public WealthType costType;
    public int costValue;
    public int failLoopCount;
    public int successLoopCount;
    public int perfectLoopCount;
    public int failStatGainValue;
    public int successStatGainValue;
    public int perfectStatGainValue;
    public int freeFailLoopCount;
    public int freeSuccessLoopCount;
    public int freePerfectLoopCount;
    public int freeFailStatGainValue;
    public int freeSuccessStatGainValue;
    public int freePerfectStatGainValue;
    public string iconName = "";

    public static string TableName => "QZ_SingleTraining_Table";

    public void parse(TableRow row)
    {
        id = row[0].Long;
        contentsId = row[2].IdIn<ContentsTable>().Int;
        statType = row[3].As<StatusType>();
        controlCount = row[4].Int;
        costType = row[5].As<WealthType>();
        costValue = row[6].Int;
        failLoopCount = row[7].Int;
        successLoopCount = row[8].Int;
        perfectLoopCount = row[9].Int;
        failStatGainValue = row[10].Int;
        successStatGainValue = row[11].Int;
        perfectStatGainValue = row[12].Int;
        freeFailLoopCount = row[13].Int;
        freeSuccessLoopCount = row[14].Int;
        freePerfectLoopCount = row[15].Int;
        freeFailStatGainValue = row[16].Int;
        freeSuccessStatGainValue = row[17].Int;
        freePerfectStatGainValue = row[18].Int;
        iconName = row[19].Text;
    }
}
