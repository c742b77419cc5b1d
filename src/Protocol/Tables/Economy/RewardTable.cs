namespace Fivefold.Protocol.Tables.Economy;

/// <summary>One entry of a reward; the rows that share an id form the reward.</summary>
public sealed class RewardTable : ITableRow
{
    public int id;
    public RewardType rewardType;
    public int index;
    public int setRewardIndexCount;
    public float selectionRatio;
    public int minRewardCount;
    public int maxRewardCount;
    public string itemType = "";
    public int itemId;
    public int skillGrade;
    public int skillGradeInGrade;
    public int skillStyle;
    public int costumePartType;

    public static string TableName => "QZ_Reward_Table";

    public void parse(TableRow row)
    {
        id = row[0].Int;
        rewardType = (RewardType)row[5].Int;
        index = row[6].Int;
        setRewardIndexCount = row[7].Int;
        selectionRatio = row[8].Float;
        minRewardCount = row[9].Int;
        maxRewardCount = row[10].Int;
        itemType = row[11].NameOf<ObjectType1st>();
        itemId = row[12].IdIn<ItemTable>().Int;
        skillGrade = row[13].Int;
        skillGradeInGrade = row[14].Int;
        skillStyle = row[15].Int;
        costumePartType = row[16].Int;
    }

    /// <summary>How the entries of a reward are chosen.</summary>
    public enum RewardType
    {
        Item,
        Set,
        Box,
    }
}
