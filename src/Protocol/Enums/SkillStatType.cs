namespace Fivefold.Protocol.Enums;

/// <summary>The numbers that a skill carries into battle.</summary>
public enum SkillStatType
{
    AttackParam,
    StaminaCost,
    CriticalRate,
    DownOccurRate,
    BonusStatValue,
    Penetrate_HE,
    Penetrate_GE,
}
