namespace Fivefold.Protocol.Enums;

/// <summary>The slot of the game day.</summary>
public enum TimeZone
{
    None,
    Day,
    Night,
    Max,
}
