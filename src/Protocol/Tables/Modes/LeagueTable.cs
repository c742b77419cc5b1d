/*
 * Turns a league tier's row into typed fields: parse hands the row to one shared static column
 * map, whose lambdas write into the instance being read.
 */
namespace Fivefold.Protocol.Tables.Modes;

/// <summary>One tier of the fame league.</summary>
public sealed class LeagueTable : ITableRow
{
    public long id;
    public int leagueTier;
    public int leagueFame;
    /// <summary>
    /// The win, lose and season rewards are row ids in RewardTable, not amounts; the map reads them
    /// through IdIn&lt;RewardTable&gt;.
    /// </summary>
    public int reward_Win;
    public int reward_Lose;
    public int reward_Season;
    public string leagueLGIcon = "";
    public string leagueSMIcon = "";
    public string leaguetierSpriteName = "";
    public string leagueName = "";

    public static string TableName => "QZ_League_Table";

    /// <summary>
    /// Columns 0 to 9 are read without a gap, so a column inserted in the table shifts the later
    /// numbers here.
    /// </summary>
    static readonly Columns<LeagueTable> Columns = new()
    {
        { 0, (r, c) => r.id = c.Long },
        { 1, (r, c) => r.leagueTier = c.Int },
        { 2, (r, c) => r.leagueFame = c.Int },
        { 3, (r, c) => r.reward_Win = c.IdIn<RewardTable>().Int },
        { 4, (r, c) => r.reward_Lose = c.IdIn<RewardTable>().Int },
        { 5, (r, c) => r.reward_Season = c.IdIn<RewardTable>().Int },
        { 6, (r, c) => r.leagueLGIcon = c.Text },
        { 7, (r, c) => r.leagueSMIcon = c.Text },
        { 8, (r, c) => r.leaguetierSpriteName = c.Text },
        { 9, (r, c) => r.leagueName = c.StringKey },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
