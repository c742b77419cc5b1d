namespace Fivefold.Widgets.Scrolling;

/// <summary>How a scroll view behaves when it is let go and at the ends of its content.</summary>
public enum DragEffect
{
    None,
    Momentum,
    MomentumAndSpring,
}
