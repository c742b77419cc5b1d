namespace Fivefold.Protocol.Replies;

/// <summary>A reply that hands the player a reward, which the client adds to what the player holds.</summary>
public interface IGrantsReward
{
    /// <summary>The reward, or null when there is none to take, as when the inventory was full.</summary>
    REWARD_INFO? Reward { get; }
}
