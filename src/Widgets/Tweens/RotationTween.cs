namespace Fivefold.Widgets.Tweens;

/// <summary>Turns the node between two sets of Euler angles, which may lie more than a turn apart.</summary>
public sealed class RotationTween : Tween<Vector3>
{
    public override Vector3 Value
    {
        get => Node.LocalEuler;
        set => Node.LocalEuler = value;
    }

    public static RotationTween Begin(Node node, float seconds, Vector3 to) => Begin<RotationTween>(node, seconds, to);

    protected override void Apply(float eased) => Value = Vector3.Lerp(From, To, eased);
}
