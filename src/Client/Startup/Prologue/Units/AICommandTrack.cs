namespace Fivefold.Client.Startup.Prologue.Units;

/// <summary>A track of a sequence whose clips are orders for the unit that the track is bound to.</summary>
[Baked]
public sealed class AICommandTrack
{
    public List<AICommandClip> clips = [];

    /// <summary>What the track drives; only a <see cref="ShowcaseUnit"/> takes its orders.</summary>
    public Component? boundObject;

    /// <summary>Names each clip after its order, and makes the mixer that hands the orders on.</summary>
    public AICommandMixerBehaviour CreateTrackMixer(int inputCount)
    {
        foreach (var clip in clips)
            clip.name = clip.commandType.ToString();
        return new AICommandMixerBehaviour(inputCount);
    }
}
