/*
 * Holds a ranked player's place, points and profile; leaguepoint is long here but int in
 * LEAGUE_INFO.
 */
namespace Fivefold.Protocol.Records.Contents;

/// <summary>One line of a ranking.</summary>
public sealed class RANKER_SUMMERY
{
    public string globaluid = "";
    public string nation = "";
    public long leagueid;
    public int rank;
    public long leaguepoint;
    public int combatpower;
    public int level;
    public string nickname = "";
}
