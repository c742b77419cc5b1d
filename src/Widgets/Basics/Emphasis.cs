namespace Fivefold.Widgets.Basics;

/// <summary>Passing feedback on how a widget and its descendants are drawn, which leaves their properties alone.</summary>
/// <param name="Growth">How many units the widget swells along its longer side, about its centre.</param>
public readonly record struct Emphasis(float Brightness, float Growth)
{
    public static Emphasis None => new(1, 0);
}
