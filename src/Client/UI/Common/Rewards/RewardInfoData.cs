namespace Fivefold.Client.UI.Common.Rewards;

/// <summary>The records of all reward previews.</summary>
public sealed class RewardInfoData : Component
{
    public List<RewardInfoStringData> rewardinfo = [];
}
