namespace Fivefold.Protocol.Enums;

/// <summary>Whether a medicine restores energy or helps in one battle.</summary>
public enum HerbsMedicineType
{
    Exhaustion,
    battle_potion,
}
