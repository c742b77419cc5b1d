/*
 * Lerps the node's local position; Begin takes the current position as the start, so a new move
 * picks up wherever the last one left the node.
 */
namespace Fivefold.Widgets.Tweens;

/// <summary>Moves the node in its parent's space.</summary>
public sealed class PositionTween : Tween<Vector3>
{
    public override Vector3 Value
    {
        get => Node.LocalPosition;
        set => Node.LocalPosition = value;
    }

    public static PositionTween Begin(Node node, float seconds, Vector3 to) => Begin<PositionTween>(node, seconds, to);

    protected override void Apply(float eased) => Value = Vector3.Lerp(From, To, eased);
}
