namespace Fivefold.Engine.Timing;

/// <summary>Ties a node's animator, and the routines that wait on it, to a named clock.</summary>
public sealed class Timeline : Component
{
    /// <summary>Empty for none: the timeline then follows the engine's scale alone.</summary>
    public string clockName = "";

    private readonly Dictionary<float, Wait> waits = [];

    /// <summary>The named clock's scale, without the engine's.</summary>
    public float Scale => clockName.Length == 0 ? 1 : Clock.Named(clockName).Scale;

    public float Delta => Clock.Delta * Scale;

    /// <summary>A wait on this timeline. Equal lengths share one object, so a loop makes no garbage.</summary>
    public Wait Seconds(float seconds) =>
        waits.TryGetValue(seconds, out var wait) ? wait : waits[seconds] = Wait.On(this, seconds);
}
