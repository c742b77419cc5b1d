namespace Fivefold.Client.Battle.Fighters.Damage;

/// <summary>The value of a strike that corrections are applied to.</summary>
public enum CorrectionCategory
{
    FinalAttack,
    FinalDamage,
    GuardEndurance,
}
