namespace Fivefold.Client.UI.Common.Rewards;

/// <summary>The timing of the reward reveal, in seconds.</summary>
public sealed class RewardPopupData : Component
{
    /// <summary>From the final layout until the items have settled.</summary>
    public float moveSpeed;

    /// <summary>From the opening until the reveal ends by itself.</summary>
    public float endSpeed;
}
