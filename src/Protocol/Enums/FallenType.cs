namespace Fivefold.Protocol.Enums;

/// <summary>Which way up a knocked-down fighter lies.</summary>
public enum FallenType
{
    Upward,
    Downward,
    None,
}
