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

    static readonly Columns<LeagueTable> Columns = new()
    {
        { 0, CellType.Long, (r, v) => r.id = v },
        { 1, CellType.Int, (r, v) => r.leagueTier = v },
        { 2, CellType.Int, (r, v) => r.leagueFame = v },
        { 3, CellType.Int.In<RewardTable>(), (r, v) => r.reward_Win = v },
        { 4, CellType.Int.In<RewardTable>(), (r, v) => r.reward_Lose = v },
        { 5, CellType.Int.In<RewardTable>(), (r, v) => r.reward_Season = v },
        { 6, CellType.Text, (r, v) => r.leagueLGIcon = v },
        { 7, CellType.Text, (r, v) => r.leagueSMIcon = v },
        { 8, CellType.Text, (r, v) => r.leaguetierSpriteName = v },
        { 9, CellType.StringKey, (r, v) => r.leagueName = v },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
