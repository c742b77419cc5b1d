namespace Fivefold.Client.Platform;

/// <summary>One rewarded ad, which is loaded once and shown once.</summary>
public interface IRewardedAd
{
    /// <summary>The load is over; <see cref="IsLoaded"/> tells how it went.</summary>
    event Action? LoadEnded;

    event Action? FailedToShow;

    event Action? RewardEarned;

    event Action? Closed;

    bool IsLoaded { get; }

    void Load();

    void Show();
}
