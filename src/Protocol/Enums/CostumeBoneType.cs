namespace Fivefold.Protocol.Enums;

/// <summary>Where a costume part attaches to the body.</summary>
public enum CostumeBoneType
{
    Hair,
    Face,
    Accessory,
    Hand,
    UpperBody,
    LowerBody,
    Avatar,
    last,
}
