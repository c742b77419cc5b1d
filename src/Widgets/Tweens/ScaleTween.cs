/*
 * Lerps the node's local scale, with Begin starting from the scale it has.
 */
namespace Fivefold.Widgets.Tweens;

/// <summary>Scales the node.</summary>
public sealed class ScaleTween : Tween<Vector3>
{
    /// <summary>
    /// Ends left at zero would collapse the node once sampled.
    /// </summary>
    public ScaleTween() => From = To = Vector3.One;

    public override Vector3 Value
    {
        get => Node.LocalScale;
        set => Node.LocalScale = value;
    }

    public static ScaleTween Begin(Node node, float seconds, Vector3 to) => Begin<ScaleTween>(node, seconds, to);

    protected override void Apply(float eased) => Value = Vector3.Lerp(From, To, eased);
}
