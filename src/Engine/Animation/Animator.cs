namespace Fivefold.Engine.Animation;

/// <summary>Plays the states of a controller.</summary>
public sealed class Animator : ClipDriver
{
    /// <summary>Goes on where it was after its node was hidden, instead of from the default state.</summary>
    public bool ResumesWhenShown;

    private readonly HashSet<StateBehaviour> enteredBehaviours = [];
    private AnimationState? state;

    /// <summary>A state that the new controller shares with the old one plays on.</summary>
    [field: Baked]
    public AnimationController? Controller
    {
        get;
        set
        {
            field = value;
            if (state is not null && value?.States.Contains(state) != true)
                state = null;
        }
    }

    public StateProgress CurrentState => new(state, CurrentClip, Time);

    protected override Clip? CurrentClip => state is null ? null : Controller?.ClipOf(state);

    public void Play(string name, float normalizedTime = 0)
    {
        if (Find(name) is { } next)
            Enter(next, normalizedTime * (Controller!.ClipOf(next)?.Length ?? 0), 0);
    }

    /// <summary>Fades to a state, which starts anew even if it is the current one.</summary>
    /// <param name="travelSeconds">How long the state's travel takes to carry the node in full; by default the fade's.</param>
    public void CrossFade(string name, float seconds, float offsetSeconds = 0, float? travelSeconds = null)
    {
        if (Find(name) is { } next)
            Enter(next, offsetSeconds, seconds, travelSeconds);
    }

    protected override void OnAnimate()
    {
        if (state is null && Controller?.Find(Controller.DefaultState) is { } first)
            Enter(first, 0, 0);
        if (state is null)
            return;
        if (NextFrom(state) is { } next)
            CrossFade(next, state.ExitFade);
        Advance(Delta * state.Speed);
    }

    protected override void OnDisable()
    {
        if (Node.IsActive || ResumesWhenShown)
            return;
        state = null;
    }

    protected override void OnDestroy()
    {
        foreach (var behaviour in enteredBehaviours)
            behaviour.OnAnimatorDestroyed();
    }

    private string? NextFrom(AnimationState current) =>
        current.Next.Length > 0 && Time >= CurrentState.Length ? current.Next : null;

    private AnimationState? Find(string name)
    {
        var found = Controller?.Find(name);
        if (found is null)
            Log.Warning($"{Node.Path} has no animation state \"{name}\".");
        return found;
    }

    private void Enter(AnimationState next, float time, float fadeSeconds, float? travelSeconds = null)
    {
        var left = state;
        state = next;
        Begin(time, fadeSeconds, travelSeconds);
        if (left is not null)
        {
            foreach (var behaviour in left.Behaviours)
                behaviour.OnExited(this);
        }
        foreach (var behaviour in next.Behaviours)
        {
            enteredBehaviours.Add(behaviour);
            behaviour.OnEntered(this);
        }
    }
}
