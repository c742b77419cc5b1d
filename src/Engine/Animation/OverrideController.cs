namespace Fivefold.Engine.Animation;

/// <summary>Another controller's states with some of the clips replaced.</summary>
public sealed class OverrideController : AnimationController
{
    private readonly Dictionary<string, Clip> replacements = [];

    public OverrideController(AnimationController controller)
    {
        Base = (controller as OverrideController)?.Base ?? controller;
        (Name, States, DefaultState) = (Base.Name, Base.States, Base.DefaultState);
    }

    [field: Baked]
    public AnimationController Base { get; }

    /// <summary>What plays in place of the base clip of that name. Null takes the replacement away.</summary>
    public Clip? this[string baseClipName]
    {
        get => replacements.GetValueOrDefault(baseClipName) ?? Base.FindClip(baseClipName);
        set
        {
            if (value is null)
                replacements.Remove(baseClipName);
            else
                replacements[baseClipName] = value;
        }
    }

    public override AnimationState? Find(string name) => Base.Find(name);

    public override Clip? ClipOf(AnimationState state) =>
        state.Clip is { } clip ? replacements.GetValueOrDefault(clip.Name, clip) : null;
}
