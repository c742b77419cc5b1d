namespace Fivefold.Engine.Hosting;

/// <summary>Runs the engine without a window: stepped time, scripted input, and the same run from the same seed.</summary>
public sealed class HeadlessHost : IDisposable
{
    private readonly SteppedTime time;
    private readonly List<string> errors = [];

    /// <param name="settings">Give a <see cref="SteppedTime"/> in order to share it with a server.</param>
    public HeadlessHost(HostSettings settings)
    {
        time = settings.Time as SteppedTime ?? new SteppedTime(new DateTimeOffset(2030, 1, 1, 12, 0, 0, TimeSpan.Zero));
        Log.Written += NoteError;
        FrameLoop.Start(settings with { Time = time });
    }

    /// <summary>Every error logged so far.</summary>
    public List<string> Errors => errors;

    /// <summary>Whether time stands still during requests and loads. Switch it off to meet a time-out.</summary>
    public bool WaitsForBackground { get; set; } = true;

    /// <summary>How many frames every load and request takes at least, so that the player can act while it runs.</summary>
    public int Latency
    {
        get => Background.Latency;
        set => Background.Latency = value;
    }

    /// <summary>Called in every frame where a window would draw.</summary>
    public Action? Draw { get; set; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            if (WaitsForBackground)
                Background.WaitForAll();
            var delta = 1f / App.TargetFrameRate;
            time.Advance(TimeSpan.FromSeconds(delta));
            FrameLoop.Run(delta, Draw);
        }
    }

    public void StepSeconds(float seconds) => Step(Maths.RoundToInt(seconds * App.TargetFrameRate));

    /// <summary>Steps until the condition holds; false if it does not within so many seconds of the game's time.</summary>
    public bool StepUntil(Func<bool> condition, float limitSeconds = 60)
    {
        var deadline = Clock.RealTime + limitSeconds;
        while (!condition())
        {
            if (Clock.RealTime >= deadline)
                return false;
            Step();
        }
        return true;
    }

    public void Click(Vector2 screenPoint) => Drag(screenPoint, screenPoint, frames: 0);

    public void Drag(Vector2 from, Vector2 to, int frames = 8)
    {
        (FrameLoop.Input.PointerPosition, FrameLoop.Input.PointerHeld) = (from, true);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            FrameLoop.Input.PointerPosition = Vector2.Lerp(from, to, (float)i / frames);
            Step();
        }
        FrameLoop.Input.PointerHeld = false;
        Step();
    }

    public void Scroll(Vector2 screenPoint, float notches)
    {
        (FrameLoop.Input.PointerPosition, FrameLoop.Input.Wheel) = (screenPoint, notches);
        Step();
    }

    public void Press(Key key)
    {
        FrameLoop.Input.Press(key);
        Step();
    }

    public void Type(string text)
    {
        FrameLoop.Input.Type(text);
        Step();
    }

    public void Dispose()
    {
        FrameLoop.Stop();
        Log.Written -= NoteError;
    }

    private void NoteError(LogLevel level, string text)
    {
        if (level != LogLevel.Error)
            return;
        lock (errors)
            errors.Add(text);
    }
}
