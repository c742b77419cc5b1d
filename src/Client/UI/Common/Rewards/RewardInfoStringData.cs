namespace Fivefold.Client.UI.Common.Rewards;

/// <summary>The string keys of one reward preview, and its reward group where that is fixed.</summary>
[Baked]
public sealed class RewardInfoStringData
{
    public RewardInfoType rewardtype;
    public int RewardTableID;
    public string topNameid = "";
    public string middleNameid = "";
    public string middledesid = "";
    public string resultid = "";
    public string bottomid = "";
}
