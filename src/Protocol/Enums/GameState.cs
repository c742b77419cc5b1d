namespace Fivefold.Protocol.Enums;

/// <summary>A battle's outcome for the player, which the client reports to the server by number.</summary>
public enum GameState
{
    None = -1,
    Defeat = 0,
    Victory = 1,
}
