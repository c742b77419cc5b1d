namespace Fivefold.Engine.Animation;

/// <summary>A clip under a name, with the ways that lead on from it.</summary>
[Baked]
public sealed class AnimationState
{
    public string Group = "";
    public string Name = "";
    public Clip? Clip;
    public float Speed = 1;

    /// <summary>The state that follows by itself when the clip ends; empty to hold the last pose.</summary>
    public string Next = "";

    /// <summary>Seconds of the fade into <see cref="Next"/>.</summary>
    public float ExitFade = 0.15f;

    public List<StateBehaviour> Behaviours = [];
}

/// <summary>Code that runs when a state is entered or left. One instance serves all animators of a controller.</summary>
[Baked]
public abstract class StateBehaviour
{
    public virtual void OnEntered(Animator animator) { }

    public virtual void OnExited(Animator animator) { }

    /// <summary>An animator that has been in the state is gone.</summary>
    public virtual void OnAnimatorDestroyed() { }
}

/// <summary>Where an animator stands.</summary>
public readonly record struct StateProgress(AnimationState? State, Clip? Clip, float Time)
{
    public string Name => State?.Name ?? "";
    public float Length => Clip?.Length ?? 0;

    /// <summary>1 at the clip's end, and more beyond it.</summary>
    public float NormalizedTime => Length > 0 ? Time / Length : 1;

    /// <summary>Whether this is the state of that bare or "Group.state" name.</summary>
    public bool Is(string name) =>
        State is not null && name.AsSpan(name.LastIndexOf('.') + 1).SequenceEqual(State.Name);
}
