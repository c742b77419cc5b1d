namespace Fivefold.Protocol.Tables.Reserved;

/// <summary>A reward box.</summary>
public sealed class BoxTable : ICSVListParser
{
    public long id;
    public int boxRewardGroupID;
    public int selectTimes;
    public string nameStringID = "";
    public string descStringID = "";
    public string iconResourceName = "";

    public void parse(TableRow row)
    {
        id = row[0].Long;
        boxRewardGroupID = row[2].Int;
        selectTimes = row[3].Int;
        nameStringID = row[4].Text;
        descStringID = row[5].Text;
        iconResourceName = row[6].Text;
    }
}
