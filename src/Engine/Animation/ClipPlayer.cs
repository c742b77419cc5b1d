namespace Fivefold.Engine.Animation;

/// <summary>Plays clips by name, without states: for props, effects and pieces of the UI.</summary>
public sealed class ClipPlayer : ClipDriver
{
    public List<Clip> Clips = [];

    /// <summary>Starts the first clip whenever the node is activated.</summary>
    public bool PlayOnEnable;

    public Clip? Clip { get; private set; }
    public bool IsPlaying => Clip is not null && (Clip.Loop || Time < Clip.Length);

    protected override Clip? CurrentClip => Clip;

    public Clip? Find(string name) => Clips.Find(clip => clip.Name == name);

    /// <summary>Plays the named clip, or the first, from its start. False if there is none.</summary>
    public bool Play(string? name = null, float fadeSeconds = 0)
    {
        if ((name is null ? Clips.FirstOrDefault() : Find(name)) is not { } clip)
            return false;
        Clip = clip;
        Begin(0, fadeSeconds);
        Sample();
        return true;
    }

    public void Stop() => Clip = null;

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnAnimate()
    {
        if (IsPlaying)
            Advance(Delta);
    }
}
