/*
 * Shows short-lived numbers over a scene position using pooled label nodes. CreateDamageLabel
 * takes a node from the pool, places it and starts a fade and a rise; when the rise ends, the node
 * is reset and goes back to the pool.
 */
namespace Fivefold.Client.Lobby.Energy;

/// <summary>A pool of numbers that rise from a point of the scene and fade.</summary>
public class EnergyLabelController : Component
{
    private const int PoolSize = 10;
    private const float Rise = 100;

    public Node parent = null!;
    public Node labelTemplate = null!;
    public Sprite icon = null!;

    private ObjectPool<Node> pool = null!;
    private int depth;

    protected override void OnCreate() =>
        pool = new ObjectPool<Node>(
            PoolSize,
            () =>
            {
                var label = parent.AddChild(labelTemplate);
                label.SetActive(false);
                return label;
            }
        );

    public void CreateDamageLabel(Node target, float value, string iconName)
    {
        // The text drops the fraction, so 2.7 reads 2 and anything below 1 would read 0.
        if (value < 1)
            return;

        var label = pool.Pop();
        label.SetActive(true);
        icon.Node.SetActive(true);
        icon.SpriteName = iconName;
        var panel = label.Require<Panel>();
        // Each label that is still rising raises the depth of the next by one; its end takes that
        // one off again.
        panel.Depth = depth++;
        if (Camera.Main.Exists())
            label.PlaceOver(target.Position, Camera.Main);
        label.GetInChildren<Label>()!.Text = $"{(int)value}";

        // The fade waits 1 s and lasts 0.5 s, so it ends together with the 1.5 s rise.
        AlphaTween.Begin(label, 0.5f, 0).Delay = 1;
        var move = PositionTween.Begin(label, 1.5f, label.LocalPosition + Vector3.Up * Rise);
        move.Easing = Easing.EaseOut;
        move.OnFinished.Set(() =>
        {
            // Alpha and position are restored before the node is pushed, or its next use would
            // start out transparent.
            panel.Alpha = 1;
            move.ResetToStart();
            label.SetActive(false);
            pool.Push(label);
            depth--;
        });
    }
}
