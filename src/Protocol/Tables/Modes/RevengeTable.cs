/*
 * Loads the rematch terms from one row through the shared column map, which parse applies to the
 * instance.
 */
namespace Fivefold.Protocol.Tables.Modes;

/// <summary>The terms of registering for a rematch.</summary>
public sealed class RevengeTable : ITableRow
{
    public long id;
    /// <summary>
    /// Names the currency in which registerCost is counted, so the two belong together.
    /// </summary>
    public WealthType registerType;
    public int registerMaxCount;
    public int registerCost;
    public int revengePossibleCount;
    /// <summary>
    /// Both outcomes hold a RewardTable row id, kept as an int although other tables keep such ids
    /// as long.
    /// </summary>
    public int reward_Id_Success;
    public int reward_Id_Fail;

    public static string TableName => "QZ_Revenge_Table";

    static readonly Columns<RevengeTable> Columns = new()
    {
        { 0, (r, c) => r.id = c.Long },
        { 1, (r, c) => r.registerType = c.As<WealthType>() },
        { 2, (r, c) => r.registerMaxCount = c.Int },
        { 3, (r, c) => r.registerCost = c.Int },
        { 4, (r, c) => r.revengePossibleCount = c.Int },
        { 5, (r, c) => r.reward_Id_Success = c.IdIn<RewardTable>().Int },
        { 6, (r, c) => r.reward_Id_Fail = c.IdIn<RewardTable>().Int },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
