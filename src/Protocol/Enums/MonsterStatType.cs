namespace Fivefold.Protocol.Enums;

/// <summary>How a monster's main stats are derived.</summary>
public enum MonsterStatType
{
    Control_Story,
    Control_Sparring,
    Monster_ratio,
    Const,
}
