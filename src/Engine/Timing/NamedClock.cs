namespace Fivefold.Engine.Timing;

/// <summary>A time scale shared by the timelines that name it.</summary>
public sealed class NamedClock
{
    public float Scale { get; set; } = 1;

    public float Delta => Clock.Delta * Scale;
}
