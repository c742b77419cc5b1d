namespace Fivefold.Client.Contents.Versus.League;

/// <summary>The ranking and the averages of one tier, as last received.</summary>
public class FameLeagueData(LeagueTable league)
{
    public LeagueTable leagueTable => league;
    public int leagueTier => league.leagueTier;
    public List<RANKER_SUMMERY>? ranker { get; set; }
    public Dictionary<int, LEAGUE_AVERAGE_INFO>? averageInfo { get; set; }

    public void ClearData() => (ranker, averageInfo) = (null, null);
}
