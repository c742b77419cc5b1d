namespace Fivefold.Engine.Animation;

/// <summary>The named states that an <see cref="Animator"/> can play.</summary>
public class AnimationController : Asset
{
    public List<AnimationState> States = [];

    /// <summary>The state that plays until another is asked for; empty for none.</summary>
    public string DefaultState = "";

    private Dictionary<string, AnimationState>? byName;

    /// <summary>The clip of every state, each once.</summary>
    public IEnumerable<Clip> Clips => States.Select(ClipOf).OfType<Clip>().Distinct();

    /// <summary>Finds a state by "Group.state" or by its bare name.</summary>
    public virtual AnimationState? Find(string name)
    {
        if (byName is null)
        {
            byName = [];
            foreach (var state in States)
            {
                byName.TryAdd(state.Name, state);
                byName.TryAdd($"{state.Group}.{state.Name}", state);
            }
        }
        return byName.GetValueOrDefault(name);
    }

    /// <summary>The first of <see cref="Clips"/> with that name, found without garbage.</summary>
    public Clip? FindClip(ReadOnlySpan<char> name)
    {
        foreach (var state in States)
        {
            if (ClipOf(state) is { } clip && name.SequenceEqual(clip.Name))
                return clip;
        }
        return null;
    }

    public virtual Clip? ClipOf(AnimationState state) => state.Clip;
}
