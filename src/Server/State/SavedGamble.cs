namespace Fivefold.Server.State;

/// <summary>A game of bets in the underground: the rounds won so far, and whether the last one was lost.</summary>
sealed class SavedGamble
{
    public int WinCount;
    public bool IsLost;
}
