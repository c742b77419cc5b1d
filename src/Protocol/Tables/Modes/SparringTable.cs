namespace Fivefold.Protocol.Tables.Modes;

/// <summary>One step of the sparring ladder.</summary>
public sealed class SparringTable : ITableRow
{
    public long id;
    public int reward_Id_Win;
    public int reward_Id_Lose;
    public long mission_Id;
    public int reward_Id_Mission;
    public int enemyCostume;

    public static string TableName => "QZ_Sparring_Table";

    public void parse(TableRow row)
    {
        id = row[0].Long;
        reward_Id_Win = row[2].IdIn<RewardTable>().Int;
        reward_Id_Lose = row[3].IdIn<RewardTable>().Int;
        mission_Id = row[4].IdIn<MissionTable>().Long;
        reward_Id_Mission = row[5].IdIn<RewardTable>().Int;
        enemyCostume = row[6].IdIn<CostumeGroupTable>().Int;
    }
}
