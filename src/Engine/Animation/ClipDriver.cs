namespace Fivefold.Engine.Animation;

/// <summary>Plays one clip at a time on the nodes below its own, and tells the clip's tags to their listeners.</summary>
public abstract class ClipDriver : Component
{
    public float Speed = 1;

    /// <summary>Plays on while the game's time is scaled or stopped.</summary>
    public bool UsesRealTime;

    /// <summary>
    /// Plays at the game's own pace: the clock of its node's timeline does not slow it, but stops it when it stands
    /// still. The stop is read as the clip advances, so a clock stopped earlier in the frame moves it no more.
    /// </summary>
    public bool FollowsEngineClock { get; set; }
    public bool ApplyRootMotion;

    private readonly Dictionary<Clip, ClipBinding> bindings = [];
    private ClipBinding? binding;
    private FootHold? feet;
    private Func<bool>? feetHeldWhile;
    private float fadeLength;
    private float fadeElapsed;
    private float eventsFrom;
    private int generation;

    /// <summary>Seconds since the clip's start. They run on past its end.</summary>
    public float Time { get; private set; }

    protected abstract Clip? CurrentClip { get; }
    protected float Delta =>
        Speed
        * (
            UsesRealTime ? Clock.RealDelta
            : Node.Get<Timeline>() is { } timeline
                ? (FollowsEngineClock && timeline.Scale > 0 ? Clock.Delta : timeline.Delta)
            : Clock.Delta
        );

    private bool IsFading => fadeElapsed < fadeLength;

    /// <summary>Poses the nodes now instead of at the frame's animation step.</summary>
    public void Sample()
    {
        if (CurrentClip is { } clip)
            Bind(clip).Apply(ClipTime(clip), IsFading ? fadeElapsed / fadeLength : 1);
    }

    /// <summary>
    /// Keeps the leg's foot where it stands on the floor while a clip fades in, until the clip lifts it. Without a fade
    /// nothing changes, and it costs nothing.
    /// </summary>
    public void HoldFoot(Leg leg) => (feet ??= new FootHold(Node)).Add(leg);

    /// <summary>
    /// Holds the feet only while the condition holds; once it fails, every held foot goes where the clip puts it, over
    /// a moment. A body that something else carries over the floor while its clip plays on the spot must take its feet
    /// along.
    /// </summary>
    /// <remarks>It is asked only while a foot is held, once a frame.</remarks>
    public void HoldFeetWhile(Func<bool> condition) => feetHeldWhile = condition;

    /// <summary>Starts the current clip, fading from the pose of this moment. The clip before tells no more tags.</summary>
    protected void Begin(float time, float fadeSeconds)
    {
        (Time, eventsFrom, fadeLength, fadeElapsed, binding) = (time, time, fadeSeconds, 0, null);
        generation++;
        if (fadeSeconds > 0)
            feet?.Start();
        else
            feet?.Stop();
    }

    protected void Advance(float delta)
    {
        if (CurrentClip is not { } clip)
            return;
        var before = Time;
        Time += delta;
        fadeElapsed += delta;
        var holding = feet is { IsActive: true };
        if (holding && feetHeldWhile?.Invoke() == false)
            feet!.LetGo();
        if (holding)
            feet!.BeforePose();
        Sample();
        // While the clip fades in, it carries the node only as far as its share of the pose: a foot that the clip
        // plants must not slide under the pose that it fades from. The travel is the clip's metres at the node's own
        // size, so that a fighter scaled into a window steps as far as his legs carry him.
        if (ApplyRootMotion && clip.RootMotion.Length > 1)
            Node.Position += Node.Rotation.Rotate(
                (Travel(clip, Time) - Travel(clip, before))
                    * Vector3.CopySign(Vector3.Abs(Node.WorldScale), Node.LocalScale)
                    * (IsFading ? fadeElapsed / fadeLength : 1)
            );
        if (holding && binding is { } posed)
            feet!.AfterPose(posed, ClipTime(clip), delta, IsFading);
        if (delta > 0)
            TellEvents(clip);
    }

    /// <summary>
    /// How far the current clip will still carry the node before it ends, in its parent's space as its position is, as
    /// the node stands and turns now; nothing for a looping clip, or where the clip carries nothing.
    /// </summary>
    public Vector3 TravelToCome =>
        ApplyRootMotion && CurrentClip is { Loop: false, RootMotion.Length: > 1 } clip
            ? Node.Rotation.Rotate(
                (clip.RootMotion[^1] - Travel(clip, Time))
                    * Vector3.CopySign(Vector3.Abs(Node.WorldScale), Node.LocalScale)
            )
            : Vector3.Zero;

    private float ClipTime(Clip clip) =>
        clip.Loop && clip.Length > 0 ? Time % clip.Length : MathF.Min(Time, clip.Length);

    private static Vector3 Travel(Clip clip, float time)
    {
        var laps = clip.Loop ? MathF.Floor(time / clip.Length) : 0;
        return (clip.RootMotion[^1] - clip.RootMotion[0]) * laps
            + ClipBinding.Sample(clip.RootMotion, Maths.Clamp01(time / clip.Length - laps));
    }

    private ClipBinding Bind(Clip clip)
    {
        if (binding?.Clip == clip)
            return binding;
        if (!bindings.TryGetValue(clip, out binding))
            bindings[clip] = binding = new ClipBinding(clip, Node);
        binding.RememberPose();
        return binding;
    }

    private void TellEvents(Clip clip)
    {
        const float Rounding = 1e-4f;
        var (from, to, playing) = (eventsFrom, Time + Rounding, generation);
        eventsFrom = to;
        var loops = clip is { Loop: true, Length: > 0 };
        for (
            var lap = loops ? Math.Max(0, (int)(from / clip.Length) - 1) : 0;
            lap <= (loops ? (int)(to / clip.Length) : 0);
            lap++
        )
        {
            foreach (var (time, tag) in clip.Events)
            {
                var at = lap * clip.Length + MathF.Min(time, clip.Length);
                if (at < from || at >= to)
                    continue;
                Tell(tag);
                if (generation != playing)
                    return;
            }
        }
    }

    private void Tell(string tag)
    {
        for (var i = 0; i < Node.Components.Count; i++)
            (Node.Components[i] as IClipEventListener)?.OnClipEvent(tag);
    }
}
