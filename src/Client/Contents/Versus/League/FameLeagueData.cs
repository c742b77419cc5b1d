namespace Fivefold.Client.Contents.Versus.League;

/// <summary>The ranking and the averages of one tier, as last received.</summary>
public class FameLeagueData(LeagueTable league)
{
    public LeagueTable leagueTable { get; private set; } = league;
    public int leagueTier { get; private set; } = league.leagueTier;
    public List<RANKER_SUMMERY>? ranker { get; set; }
    public Dictionary<int, LEAGUE_AVERAGE_INFO>? averageInfo { get; set; }

    /// <summary>The averages have been received.</summary>
    public bool isSetData { get; set; }

    /// <summary>The ranking has been received.</summary>
    public bool isSetRanker { get; set; }

    public void SetLeagueData(int tier)
    {
        leagueTier = tier;
        leagueTable = TableManager.instance.getAllLeagueTable().Find(row => row.leagueTier == tier) ?? leagueTable;
    }

    public void ClearData() => (isSetData, isSetRanker, ranker, averageInfo) = (false, false, null, null);
}
