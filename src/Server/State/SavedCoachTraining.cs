namespace Fivefold.Server.State;

/// <summary>The player's way through the coach's courses.</summary>
sealed class SavedCoachTraining
{
    public HashSet<long> Cleared = [];
    public int Points;

    /// <summary>The course that was started and is not yet settled.</summary>
    public long? Running;
    public bool IsRewardClaimed;
}
