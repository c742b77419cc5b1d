namespace Fivefold.Protocol.Enums;

/// <summary>Where a notice's link opens; the wire carries the name.</summary>
public enum WebConnect
{
    WEB,
    LINK,
}
