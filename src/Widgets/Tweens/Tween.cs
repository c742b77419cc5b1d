namespace Fivefold.Widgets.Tweens;

/// <summary>Animates a value while it is enabled, and disables itself on finishing.</summary>
public abstract class Tween : Component
{
    float waited;
    bool reversed;
    bool isCounted;
    Widget? looped;

    /// <summary>
    /// How many tweens that play once are running, on their way to an end: none while the screen has come to rest but
    /// for what loops.
    /// </summary>
    public static int PlayingOnce { get; private set; }

    [field: Baked]
    public float Duration { get; set; } = 1;

    [field: Baked]
    public float Delay { get; set; }

    [field: Baked]
    public Easing Easing { get; set; }

    [field: Baked]
    public TweenStyle Style { get; set; }

    [field: Baked]
    public TweenTime Time { get; set; }

    [field: Baked]
    public ActionList OnFinished { get; private set; } = new();

    /// <summary>Where the tween stands between its start (0) and its end (1), before easing.</summary>
    public float Progress { get; private set; }

    public void PlayForward() => Play(forward: true);

    public void PlayReverse() => Play(forward: false);

    /// <summary>Plays from the current point towards the end or the start.</summary>
    public void Play(bool forward)
    {
        reversed = !forward;
        Enabled = true;
        Sample(Progress);
    }

    public void Restart()
    {
        ResetToStart();
        PlayForward();
    }

    /// <summary>Shows the start value and arms the delay, without starting or stopping the tween.</summary>
    public void ResetToStart()
    {
        waited = 0;
        reversed = false;
        Sample(0);
    }

    /// <summary>Jumps a running tween to where it is heading and reports that it has finished.</summary>
    public void Finish()
    {
        if (!Enabled)
            return;
        Sample(reversed ? 0 : 1);
        waited = 0;
        Enabled = false;
        OnFinished.Run();
    }

    public void Sample(float progress)
    {
        Progress = Maths.Clamp01(progress);
        Apply(Easing.Apply(Progress));
    }

    protected abstract void Apply(float eased);

    protected override void OnStart() => Sample(Progress);

    protected override void OnEnable()
    {
        isCounted = Style == TweenStyle.Once;
        if (isCounted)
            PlayingOnce++;
        // Its panel batches a widget that a loop moves apart from what stands still.
        else if (Node.Get<Widget>() is { } widget)
            (looped = widget).Loops++;
    }

    protected override void OnDisable()
    {
        if (isCounted)
            PlayingOnce--;
        isCounted = false;
        if (looped is { } widget)
            widget.Loops--;
        looped = null;
    }

    protected override void OnUpdate()
    {
        if (Time != TweenTime.FixedStep)
            Advance(Time == TweenTime.Real ? Clock.RealDelta : Clock.Delta);
    }

    protected override void OnFixedUpdate()
    {
        if (Time == TweenTime.FixedStep)
            Advance(Clock.FixedDelta);
    }

    void Advance(float seconds)
    {
        if (waited < Delay)
        {
            waited += seconds;
            if (waited < Delay)
                return;
            seconds = waited - Delay;
        }

        var next = Progress + (reversed ? -seconds : seconds) / Duration;
        if (Duration > 0 && (reversed ? next > 0 : next < 1))
        {
            Sample(next);
        }
        else if (Duration <= 0 || Style == TweenStyle.Once)
        {
            Finish();
        }
        else if (Style == TweenStyle.Loop)
        {
            Sample(next - MathF.Floor(next));
        }
        else
        {
            Sample(reversed ? -next : 2 - next);
            reversed = !reversed;
        }
    }
}
