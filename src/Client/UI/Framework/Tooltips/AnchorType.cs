namespace Fivefold.Client.UI.Framework.Tooltips;

/// <summary>A corner, an edge or the middle of a rectangle.</summary>
public enum AnchorType
{
    None,
    Center,
    LeftUp,
    LeftDown,
    RightUp,
    RightDown,
    LEFT,
    UP,
    DOWN,
    RIGHT,
}
