namespace Fivefold.Protocol.Enums;

/// <summary>The buttons of a notice; the wire carries the name.</summary>
public enum ButtonType_notice
{
    CLOSE,
    DETAILVIEW_CLOSE,
}
