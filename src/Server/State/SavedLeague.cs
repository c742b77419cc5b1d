namespace Fivefold.Server.State;

/// <summary>The rivals that a player has been matched with, by their number; 0 for none.</summary>
sealed class SavedLeague
{
    /// <summary>The opponent that the next ranked battle is fought against.</summary>
    public long Found;

    /// <summary>Another opponent, searched for a price that is paid only when the player takes them.</summary>
    public long Offered;
}
