namespace Fivefold.Protocol.Tables.Modes;

/// <summary>One tier of the fame league.</summary>
public sealed class LeagueTable : ITableRow
{
    public long id;
    public int leagueTier;
    public int leagueFame;
    public int reward_Win;
    public int reward_Lose;
    public int reward_Season;
    public string leagueLGIcon = "";
    public string leagueSMIcon = "";
    public string leaguetierSpriteName = "";
    public string leagueName = "";

    public static string TableName => "QZ_League_Table";

    public void parse(TableRow row)
    {
        id = row[0].Long;
        leagueTier = row[1].Int;
        leagueFame = row[2].Int;
        reward_Win = row[3].IdIn<RewardTable>().Int;
        reward_Lose = row[4].IdIn<RewardTable>().Int;
        reward_Season = row[5].IdIn<RewardTable>().Int;
        leagueLGIcon = row[6].Text;
        leagueSMIcon = row[7].Text;
        leaguetierSpriteName = row[8].Text;
        leagueName = row[9].StringKey;
    }
}
