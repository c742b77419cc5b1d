namespace Fivefold.Engine.Routines;

/// <summary>What a routine yields in order to pause. A wait holds no progress, so one can serve many routines.</summary>
public sealed class Wait
{
    public static readonly Wait FixedStep = new(Phase.FixedStep);
    public static readonly Wait EndOfFrame = new(Phase.EndOfFrame);

    private Wait(Phase phase = Phase.Update) => Phase = phase;

    internal Phase Phase { get; }
    internal float Duration { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal float Delta => IsRealTime ? Clock.RealDelta : Timeline?.Delta ?? Clock.Delta;
    private bool IsRealTime { get; init; }
    private Timeline? Timeline { get; init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsRealTime = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    internal static Wait On(Timeline timeline, float seconds) => new() { Duration = seconds, Timeline = timeline };
}

/// <summary>The points of a frame at which routines resume.</summary>
internal enum Phase
{
    FixedStep,
    Update,
    EndOfFrame,
}
