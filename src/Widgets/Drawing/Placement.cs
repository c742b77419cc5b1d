namespace Fivefold.Widgets.Drawing;

/// <summary>
/// Where in its panel a widget is drawn, how its ancestors fade and darken it, and whether a looping tween moves it or
/// one of them, so that it changes in every frame.
/// </summary>
readonly record struct Placement(Matrix3x2 Plane, float Alpha, float Brightness, bool Looping = false)
{
    /// <summary>Adds what a widget does to itself and to everything below it.</summary>
    public Placement Within(Widget widget)
    {
        var (brightness, growth, opacity) = widget.Emphasis;
        var plane = Plane;
        if (growth != 0)
            plane =
                Matrix3x2.CreateScale(
                    1 + growth / Math.Max(1, Math.Max(widget.Width, widget.Height)),
                    widget.Area.Center
                ) * plane;
        return new Placement(
            plane,
            Alpha * widget.Alpha * opacity,
            Brightness * brightness,
            Looping || widget.Loops > 0
        );
    }
}
