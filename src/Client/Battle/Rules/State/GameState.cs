namespace Fivefold.Client.Battle.Rules.State;

/// <summary>A battle's outcome for the player; the numbers go to the server as they are.</summary>
public enum GameState
{
    None = -1,
    Defeat = 0,
    Victory = 1,
}
