/*
 * Lerps the widget's size, asking for the widget with Require where the alpha and colour tweens
 * use GetOrAdd to add a missing one.
 */
namespace Fivefold.Widgets.Tweens;

/// <summary>Resizes the node's widget.</summary>
public sealed class SizeTween : Tween<Vector2>
{
    public override Vector2 Value
    {
        get => Node.Require<Widget>().Size;
        set => Node.Require<Widget>().Size = value;
    }

    public static SizeTween Begin(Node node, float seconds, Vector2 to) => Begin<SizeTween>(node, seconds, to);

    protected override void Apply(float eased) => Value = Vector2.Lerp(From, To, eased);
}
