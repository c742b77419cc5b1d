namespace Fivefold.Protocol.Enums;

/// <summary>A fighter's bodily condition.</summary>
public enum ConditionType
{
    none,
    Normal,
    UpperFallen,
    DownFallen,
    StaminaEmpty,
    Dead,
}
