namespace Fivefold.Client.UI.Framework.Tooltips;

/// <summary>Geometry of <see cref="AnchorType"/>.</summary>
public static class AnchorPoints
{
    /// <summary>The anchor's point on the widget, from its centre.</summary>
    public static Vector2 On(this AnchorType anchor, Widget widget) =>
        widget.Size
        / 2
        * anchor switch
        {
            AnchorType.LeftUp => new(-1, 1),
            AnchorType.LeftDown => new(-1, -1),
            AnchorType.RightUp => new(1, 1),
            AnchorType.RightDown => new(1, -1),
            AnchorType.LEFT => new(-1, 0),
            AnchorType.UP => new(0, 1),
            AnchorType.DOWN => new(0, -1),
            AnchorType.RIGHT => new(1, 0),
            _ => Vector2.Zero,
        };
}
