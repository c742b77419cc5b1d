namespace Fivefold.Client.Battle.Fighters.Damage;

/// <summary>How a damage correction combines with its input.</summary>
public enum CorrectionCaculateType
{
    Addition,
    Subtraction,
    RateAddition,
    RateSubtracttion,
}
