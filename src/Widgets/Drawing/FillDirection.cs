namespace Fivefold.Widgets.Drawing;

/// <summary>The way a filled sprite grows; the radial ones start at the top.</summary>
public enum FillDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
    Clockwise,
    CounterClockwise,
}
