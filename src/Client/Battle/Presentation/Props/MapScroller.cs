namespace Fivefold.Client.Battle.Presentation.Props;

/// <summary>Slides the segments of a road or backdrop past a character who runs in place, and wraps them around.</summary>
public sealed class MapScroller : Component
{
    public float normalSpeed;
    public Node[] poolingTargets = [];

    /// <summary>A segment that passes this local x jumps to <see cref="repositionX"/>.</summary>
    public float limitPositionX;
    public float repositionX;
    public MapScrollType type;
    public bool move;

    public float currentSpeed { get; private set; }
    public float SpeedRatio { get; set; } = 1;

    /// <summary>After a delay, changes the speed evenly over <paramref name="limit"/> seconds.</summary>
    public IEnumerator setSpeed(float start, float goal, float limit, float delay)
    {
        yield return TaskWaitHelper.Wait(delay);
        for (var elapsed = 0f; elapsed < limit; )
        {
            elapsed += Clock.Delta;
            currentSpeed = Maths.Lerp(start, goal, elapsed / limit);
            yield return null;
        }
        currentSpeed = goal;
    }

    protected override void OnCreate()
    {
        currentSpeed = normalSpeed;
        TriggerManager.instance.mapScroller[type] = this;
    }

    protected override void OnFixedUpdate()
    {
        if (!move)
            return;

        foreach (var segment in poolingTargets)
        {
            segment.Position -= segment.Right * currentSpeed * SpeedRatio * Clock.FixedDelta;
            var spot = segment.LocalPosition;
            if (currentSpeed >= 0 ? spot.X <= limitPositionX : spot.X > limitPositionX)
                segment.LocalPosition = spot with { X = repositionX };
        }
    }
}
