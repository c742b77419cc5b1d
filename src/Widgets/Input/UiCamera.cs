namespace Fivefold.Widgets.Input;

/// <summary>Makes the colliders that its orthographic camera sees answer to the pointer.</summary>
public sealed class UiCamera : Component
{
    static readonly List<UiCamera> running = [];

    public static IReadOnlyList<UiCamera> All => running;

    /// <summary>The camera under the pointer's last target or, before there was one, any.</summary>
    public static UiCamera? Current => UiInput.Camera is { IsRunning: true } camera ? camera : running.FirstOrDefault();

    /// <summary>The layers, of those that the camera sees, whose colliders take part.</summary>
    [field: Baked]
    public int EventMask { get; set; } = Layers.All;

    public Camera Camera => Node.Require<Camera>();

    /// <summary>The camera that draws a layer or, if none does, <see cref="Current"/>.</summary>
    public static UiCamera? ForLayer(int layer)
    {
        foreach (var candidate in running)
        {
            if (candidate.Camera.Sees(layer))
                return candidate;
        }
        return Current;
    }

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable()
    {
        running.Remove(this);
        if (running.Count == 0)
            UiInput.Reset();
    }

    protected override void OnUpdate() => UiInput.Process();
}
