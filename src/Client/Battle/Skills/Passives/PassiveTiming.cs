namespace Fivefold.Client.Battle.Skills.Passives;

/// <summary>The battle moments that passives react to.</summary>
public enum PassiveTiming
{
    BattleStart,
    OnStartSkill,
    OnDecision,
    OnUseSkill,
    OnHit,
    OnTakeDamage,
    OnEndSkill,
    OnHealStamina,
    BattleEnd,
    None,
}
