namespace Fivefold.Widgets.Scrolling;

/// <summary>Eases its node to a local position; on a scroll view it scrolls there.</summary>
public sealed class SpringMover : Component
{
    const float ArrivalDistance = 0.25f;

    public Vector3 Target { get; set; }
    public float Strength { get; set; } = 10;
    public ActionList OnFinished { get; } = new();

    /// <summary>Starts a move, replacing one under way and dropping its finish callbacks.</summary>
    public static SpringMover Begin(Node node, Vector3 target, float strength)
    {
        var mover = node.GetOrAdd<SpringMover>();
        mover.Target = target;
        mover.Strength = strength;
        mover.OnFinished.Clear();
        mover.Enabled = true;
        return mover;
    }

    protected override void OnUpdate()
    {
        var next = Vector3.Lerp(Node.LocalPosition, Target, 1 - MathF.Exp(-Strength * Clock.RealDelta));
        var arrived = Vector3.Distance(next, Target) < ArrivalDistance;
        if (arrived)
            next = Target;

        var view = Node.Get<ScrollView>();
        if (view.Exists())
            view.MoveRelative(next - Node.LocalPosition);
        else
            Node.LocalPosition = next;

        if (!arrived)
            return;
        Enabled = false;
        OnFinished.Run();
    }
}
