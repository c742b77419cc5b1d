namespace Fivefold.Widgets.Basics;

/// <summary>Passing feedback on how a widget and its descendants are drawn, which leaves their properties alone.</summary>
/// <param name="Growth">How many units the widget swells along its longer side, about its centre.</param>
/// <param name="Opacity">A fade on top of the widget's own alpha.</param>
public readonly record struct Emphasis(float Brightness, float Growth, float Opacity = 1)
{
    public static Emphasis None => new(1, 0);
}
