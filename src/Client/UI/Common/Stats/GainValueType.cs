namespace Fivefold.Client.UI.Common.Stats;

/// <summary>What a floating gain or loss counts.</summary>
public enum GainValueType
{
    TrainingPoint,
    Exhaustion,
}
