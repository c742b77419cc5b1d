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

    static readonly Columns<RewardTable> Columns = new()
    {
        { 0, CellType.Int, (r, v) => r.id = v },
        { 5, cell => (RewardType)cell.Int, (r, v) => r.rewardType = v },
        { 6, CellType.Int, (r, v) => r.index = v },
        { 7, CellType.Int, (r, v) => r.setRewardIndexCount = v },
        { 8, CellType.Float, (r, v) => r.selectionRatio = v },
        { 9, CellType.Int, (r, v) => r.minRewardCount = v },
        { 10, CellType.Int, (r, v) => r.maxRewardCount = v },
        { 11, CellType.NameOf<ObjectType1st>(), (r, v) => r.itemType = v },
        { 12, CellType.Int.In<ItemTable>(), (r, v) => r.itemId = v },
        { 13, CellType.Int, (r, v) => r.skillGrade = v },
        { 14, CellType.Int, (r, v) => r.skillGradeInGrade = v },
        { 15, CellType.Int, (r, v) => r.skillStyle = v },
        { 16, CellType.Int, (r, v) => r.costumePartType = v },
    };

    public void parse(TableRow row) => Columns.Read(this, row);

    /// <summary>How the entries of a reward are chosen.</summary>
    public enum RewardType
    {
        Item,
        Set,
        Box,
    }
}
