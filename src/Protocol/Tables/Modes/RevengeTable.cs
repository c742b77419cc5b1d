namespace Fivefold.Protocol.Tables.Modes;

/// <summary>The terms of registering for a rematch.</summary>
public sealed class RevengeTable : ITableRow
{
    public long id;
    public WealthType registerType;
    public int registerMaxCount;
    public int registerCost;
    public int revengePossibleCount;
    public int reward_Id_Success;
    public int reward_Id_Fail;

    public static string TableName => "QZ_Revenge_Table";

    public void parse(TableRow row)
    {
        id = row[0].Long;
        registerType = row[1].As<WealthType>();
        registerMaxCount = row[2].Int;
        registerCost = row[3].Int;
        revengePossibleCount = row[4].Int;
        reward_Id_Success = row[5].IdIn<RewardTable>().Int;
        reward_Id_Fail = row[6].IdIn<RewardTable>().Int;
    }
}
