namespace Fivefold.Engine.Timing;

/// <summary>The frame's time: real, scaled, and on the wall.</summary>
public static class Clock
{
    public const float FixedDelta = 1f / 60;

    // After a stall the game slows down instead of leaping ahead.
    private const float LongestStep = 0.1f;

    private static readonly Dictionary<string, NamedClock> NamedClocks = [];
    private static TimeProvider wall = TimeProvider.System;
    private static double exactRealTime;
    private static double fixedTime;
    private static float frameDelta;

    public static float Scale { get; set; } = 1;
    public static int Frame { get; private set; }
    public static float RealDelta { get; private set; }

    /// <summary>The scaled length of this frame, or of the fixed step while one runs.</summary>
    public static float Delta => InFixedStep ? FixedDelta : frameDelta;
    public static float Time => (float)ExactTime;
    public static float RealTime => (float)exactRealTime;
    public static DateTime Now => wall.GetLocalNow().DateTime;
    public static DateTime UtcNow => wall.GetUtcNow().UtcDateTime;

    internal static double ExactTime { get; private set; }
    private static bool InFixedStep { get; set; }

    /// <summary>The clock of that name, made on first use. It runs at its own scale times <see cref="Scale"/>.</summary>
    public static NamedClock Named(string name) =>
        NamedClocks.TryGetValue(name, out var clock) ? clock : NamedClocks[name] = new NamedClock();

    internal static void BeginFrame(float realDelta)
    {
        Frame++;
        RealDelta = realDelta;
        frameDelta = Math.Min(realDelta, LongestStep) * Scale;
        exactRealTime += realDelta;
        ExactTime += frameDelta;
    }

    internal static bool NextFixedStep()
    {
        InFixedStep = ExactTime - fixedTime >= FixedDelta * 0.999;
        if (InFixedStep)
            fixedTime += FixedDelta;
        return InFixedStep;
    }

    internal static void Reset(TimeProvider wallClock)
    {
        (wall, Scale, Frame, RealDelta, frameDelta) = (wallClock, 1, 0, 0, 0);
        (ExactTime, exactRealTime, fixedTime) = (0, 0, 0);
        NamedClocks.Clear();
    }
}
