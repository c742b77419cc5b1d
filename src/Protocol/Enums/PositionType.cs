namespace Fivefold.Protocol.Enums;

/// <summary>The height at which a strike lands.</summary>
public enum PositionType
{
    Top,
    Mid,
    Low,
    None,
}
