namespace Fivefold.Protocol.Enums;

/// <summary>How hard a strike lands.</summary>
public enum IntensityType
{
    Weak,
    Middle,
    Strong,
    Fallen,
    Group,
    None,
}
