namespace Fivefold.Client.Platform;

/// <summary>The rewarded-video advertising service.</summary>
public interface IRewardedAds
{
    IRewardedAd Create(string unitId);
}
