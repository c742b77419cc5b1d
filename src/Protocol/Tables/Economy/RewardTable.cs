/*
 * Loads one line of a reward from its row, through parse and the Columns declaration. Since rows
 * share an id, a lookup by id has to gather a list, not a single record.
 */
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

    /// <summary>
    /// Columns 1 to 4 are not read. The item type is kept as the name of an ObjectType1st value,
    /// while the item id names a row of the item table.
    /// </summary>
    static readonly Columns<RewardTable> Columns = new()
    {
        { 0, (r, c) => r.id = c.Int },
        { 5, (r, c) => r.rewardType = (RewardType)c.Int },
        { 6, (r, c) => r.index = c.Int },
        { 7, (r, c) => r.setRewardIndexCount = c.Int },
        { 8, (r, c) => r.selectionRatio = c.Float },
        { 9, (r, c) => r.minRewardCount = c.Int },
        { 10, (r, c) => r.maxRewardCount = c.Int },
        { 11, (r, c) => r.itemType = c.NameOf<ObjectType1st>() },
        { 12, (r, c) => r.itemId = c.IdIn<ItemTable>().Int },
        { 13, (r, c) => r.skillGrade = c.Int },
        { 14, (r, c) => r.skillGradeInGrade = c.Int },
        { 15, (r, c) => r.skillStyle = c.Int },
        { 16, (r, c) => r.costumePartType = c.Int },
    };

    public void parse(TableRow row) => Columns.Read(this, row);

    /// <summary>How the entries of a reward are chosen.</summary>
    public enum RewardType
    {
        /// <summary>
        /// The cell holds a number that is cast straight to this enum, so the order of the members
        /// is part of the table format: 0 is Item, 1 Set and 2 Box.
        /// </summary>
        Item,
        Set,
        Box,
    }
}
