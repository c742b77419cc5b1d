namespace Fivefold.Client.Battle.Fighters.Damage;

/// <summary>What a damage correction changes.</summary>
public enum CorrectionType
{
    DecreaseDamage,
    IncreaseAtt,
    TargetDecreaseAtt,
    TargetDecreaseGuardEndurance,
    Count,
}
