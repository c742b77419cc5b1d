namespace Fivefold.Widgets.Basics;

/// <summary>A direction across the screen.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
