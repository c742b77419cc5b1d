namespace Fivefold.Protocol.Tables.Reserved;

/// <summary>A free training that raises every stat.</summary>
public sealed class FreeSingleTrainingTable : ICSVListParser
{
    public long id;
    public int actionCount;
    public int actionLoopCount;
    public int getVitalityValue;
    public int getStrengthValue;
    public int getAgilityValue;
    public int getMentalValue;
    public int getConcentrationValue;
    public int coolTime;

    public void parse(TableRow row)
    {
        id = row[0].Long;
        actionCount = row[1].Int;
        actionLoopCount = row[2].Int;
        getVitalityValue = row[3].Int;
        getStrengthValue = row[4].Int;
        getAgilityValue = row[5].Int;
        getMentalValue = row[6].Int;
        getConcentrationValue = row[7].Int;
        coolTime = row[8].Int;
    }
}
