/*
 * Blends the colour of the node's widget, reading white where there is no widget and adding one on
 * the first write.
 */
namespace Fivefold.Widgets.Tweens;

/// <summary>Changes the colour of the node's widget.</summary>
public sealed class ColorTween : Tween<Color>
{
    /// <summary>
    /// Ends left unset show white instead of default(Color).
    /// </summary>
    public ColorTween() => From = To = Color.White;

    public override Color Value
    {
        get => Node.Get<Widget>().OrNull()?.Color ?? Color.White;
        set => Node.GetOrAdd<Widget>().Color = value;
    }

    public static ColorTween Begin(Node node, float seconds, Color to) => Begin<ColorTween>(node, seconds, to);

    protected override void Apply(float eased) => Value = Color.Lerp(From, To, eased);
}
