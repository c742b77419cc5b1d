namespace Fivefold.Protocol.Enums;

/// <summary>Whether a notice has a picture; the wire carries the name.</summary>
public enum ValueAttribute
{
    IMG,
    TEXT,
}
