namespace Fivefold.Protocol.Enums;

/// <summary>The phase of the league season.</summary>
public enum LeagueStatus
{
    END = -1,
    PLAY = 0,
    STOP = 1,
    PAUSE = 2,
    REWARD = 3,
}
