/*
 * Turns league values into display text, with a fallback where a name, rank or best league is
 * absent. The player's rank is looked up by nickname in a ranking already held, so no request is
 * sent from here.
 */
namespace Fivefold.Client.Contents.Versus.League;

// The small texts that the league's screens share.
public partial class FameSystem
{
    public string getLeagueIconName(LeagueTable league, bool isLarge)
    {
        var name = isLarge ? league.leagueLGIcon : league.leagueSMIcon;
        // Without an icon name in the table, tier 7 gives LeagueMark_007.
        return ExtensionMethod.IsNullOrEmpty(name) ? $"LeagueMark_{league.leagueTier:D3}" : name;
    }

    public string getLeagueName(string nameKey)
    {
        var name = TableManager.instance.getString(nameKey);
        return ExtensionMethod.IsNullOrEmpty(name) ? "리그 이름" : name;
    }

    public string getNationIconName(string nation) => UIHelper.GetNationIconName(nation);

    /// <summary>
    /// Zero and below count as unranked and give two dashes; 1234 is grouped by the current
    /// culture, for instance as 1,234.
    /// </summary>
    public static string getRankNum(int rank) => rank <= 0 ? "--" : $"{rank:n0}";

    public static string getFamePoint(int points) => $"{points:n0}";

    public static string getUserLv(int level) => $"Lv {level}";

    public static string getLeagueScore(int points) => getFamePoint(points) + TableManager.instance.getString("311011");

    public string getBestLeagueTier() =>
        TableManager.instance.getString("313002", bestLeagueTable is { } best ? getLeagueName(best.leagueName) : "--");

    public string getMyTotalRank() => MyRankIn(totalTopRanker);

    public string getMyLeagueRank() => MyRankIn(leagueTopRanker);

    /// <summary>
    /// Dashes appear when the ranking has not been received, when it has no line with the player's
    /// nickname, or when that line's rank is 0.
    /// </summary>
    private static string MyRankIn(List<RANKER_SUMMERY>? ranking) =>
        ranking?.Find(line => line.nickname == ProfileData.currPlayer.nickname) is { } mine
            ? getRankNum(mine.rank)
            : "--";
}
