namespace Fivefold.Protocol.Enums;

/// <summary>What a passive acts on: skills, its owner's stats or the enemy's.</summary>
public enum PassiveCategory
{
    skill,
    cha_stat,
    en_stat,
}
