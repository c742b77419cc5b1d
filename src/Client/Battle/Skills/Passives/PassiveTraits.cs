namespace Fivefold.Client.Battle.Skills.Passives;

/// <summary>Which properties a kind of passive is made with.</summary>
[Flags]
public enum PassiveTraits
{
    None = 0,
    Active = 1,
    Evasion = 2,
    CharStat = 4,
    SkillStat = 8,
    StatBuff = 16,
    SkillBuff = 32,
}
