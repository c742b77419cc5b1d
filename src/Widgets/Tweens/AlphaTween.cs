/*
 * Fades between two alpha values, writing to the node's panel if it has one and otherwise to its
 * widget, which is added if missing.
 */
namespace Fivefold.Widgets.Tweens;

/// <summary>Fades the node's panel or widget, and with it everything below.</summary>
public sealed class AlphaTween : Tween<float>
{
    /// <summary>
    /// A tween samples its start value, so ends left at zero would hide the node.
    /// </summary>
    public AlphaTween() => From = To = 1;

    public override float Value
    {
        get => Node.Get<Panel>().OrNull()?.Alpha ?? Node.Get<Widget>().OrNull()?.Alpha ?? 1;
        set
        {
            var panel = Node.Get<Panel>();
            if (panel.Exists())
                panel.Alpha = value;
            else
                Node.GetOrAdd<Widget>().Alpha = value;
        }
    }

    public static AlphaTween Begin(Node node, float seconds, float to) => Begin<AlphaTween>(node, seconds, to);

    protected override void Apply(float eased) => Value = float.Lerp(From, To, eased);
}
