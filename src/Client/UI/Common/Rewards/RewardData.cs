namespace Fivefold.Client.UI.Common.Rewards;

/// <summary>The reward item template of one item family.</summary>
[Baked]
public sealed class RewardData
{
    public ObjectType1st type;
    public Node template = null!;
}
