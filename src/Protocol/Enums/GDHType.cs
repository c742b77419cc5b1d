namespace Fivefold.Protocol.Enums;

/// <summary>How a strike ends for the defender: hit, guarded or dodged.</summary>
public enum GDHType
{
    none = -1,
    hit,
    guard,
    dodge,
    all,
}
