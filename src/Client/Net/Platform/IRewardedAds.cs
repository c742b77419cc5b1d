namespace Fivefold.Client.Net.Platform;

/// <summary>The rewarded-video advertising service.</summary>
public interface IRewardedAds
{
    IRewardedAd Create(string unitId);
}
