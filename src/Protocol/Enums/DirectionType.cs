namespace Fivefold.Protocol.Enums;

/// <summary>The side from which a strike comes.</summary>
public enum DirectionType
{
    Front,
    Right,
    Left,
    Upper,
    Bottom,
    None,
}
