namespace Fivefold.Protocol.Enums;

/// <summary>How often a notice is shown; the wire carries the name.</summary>
public enum HowShow
{
    OFFOPT,
    ALWAYS,
    DAY1ST,
}
