namespace Fivefold.Engine.Audio;

/// <summary>Where sound goes. The engine times sounds by its own clock, so speakers never report back.</summary>
public interface ISpeakers
{
    /// <summary>Starts a clip on behalf of a source, whose volume and pitch the sound follows while it lasts.</summary>
    void Play(SoundSource source, SoundClip clip, float gain, bool loop);

    /// <summary>Ends all sounds of a source.</summary>
    void Stop(SoundSource source);
}

/// <summary>Stands in where there is no sound device.</summary>
public sealed class SilentSpeakers : ISpeakers
{
    public void Play(SoundSource source, SoundClip clip, float gain, bool loop) { }

    public void Stop(SoundSource source) { }
}
