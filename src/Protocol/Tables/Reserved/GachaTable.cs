namespace Fivefold.Protocol.Tables.Reserved;

/// <summary>A gacha offer with its costs and rewards.</summary>
public sealed class GachaTable : ICSVListParser
{
    public long id;
    public long tabId;
    public string tabName = "";
    public string type = "";
    public string startTime = "";
    public string endTime = "";
    public int gachaCount;
    public long rewardId;
    public long bonuceRewardId;
    public long freeRewardId;
    public string name = "";
    public string desc = "";
    public string icon = "";
    public List<int>? maxCheckInven;
    public Dictionary<long, int> needItem = [];
    public bool alram;

    public void parse(TableRow row)
    {
        id = row[0].Long;
        tabId = row[2].Int;
        tabName = row[3].Text;
        type = row[4].Text;
        startTime = row[7].Text;
        endTime = row[8].Text;
        gachaCount = row[9].Int;
        rewardId = row[10].Long;
        bonuceRewardId = row[11].Long;
        freeRewardId = row[12].Long;
        name = row[13].Text;
        desc = row[14].Text;
        icon = row[15].Text;
        maxCheckInven = row[16].IntList;
        needItem = (row[5].LongList ?? []).Zip(row[6].IntList ?? []).ToDictionary();
        alram = row[17].Int == 1;
    }
}
