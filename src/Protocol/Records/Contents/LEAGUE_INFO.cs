namespace Fivefold.Protocol.Records.Contents;

/// <summary>The player's standing in the fame league.</summary>
public sealed class LEAGUE_INFO
{
    public int leaguepoint;
    public int bestleaguepoint;
    public int lastleaguepoint;
    public int lastseason;
    public int currentseason;
    public LeagueStatus status;

    /// <summary>The time left in the season.</summary>
    public long remaintick;
}
