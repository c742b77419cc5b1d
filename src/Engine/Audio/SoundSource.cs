/*
 * Reckons by the engine's clock when its sound ends and leaves the sounding to the speakers, which
 * are never asked. Play cuts off everything the source sounds, one-offs included, while PlayOnce
 * adds to it.
 */
namespace Fivefold.Engine.Audio;

/// <summary>Plays one clip at a time, and any number of one-off sounds over it.</summary>
public sealed class SoundSource : Component
{
    public SoundClip? Clip;
    public float Volume = 1;
    public float Pitch = 1;
    public bool Loop;
    public bool Muted;
    public bool PlayOnEnable;

    private float endsAt = float.NegativeInfinity;

    public bool IsPlaying => Clock.RealTime < endsAt;

    public void Play()
    {
        Stop();
        if (Clip is not null)
            Start(Clip, 1, Loop);
    }

    public void PlayOnce(SoundClip? clip, float volume = 1)
    {
        if (clip is not null)
            Start(clip, volume, loop: false);
    }

    public void Stop()
    {
        endsAt = float.NegativeInfinity;
        App.Settings.Speakers.Stop(this);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    private void Start(SoundClip clip, float gain, bool loop)
    {
        if (!IsRunning)
            return;
        // The later end stands: with 2 s left, a 1 s one-off at pitch 2 would end in 0.5 s and
        // changes nothing. Pitch counts only as it is now.
        endsAt = loop ? float.PositiveInfinity : MathF.Max(endsAt, Clock.RealTime + clip.Length / Pitch);
        App.Settings.Speakers.Play(this, clip, gain, loop);
    }
}
