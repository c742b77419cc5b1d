/*
 * Builds a mixer and a fresh set of clip data for each track on start, then advances its own clock
 * every frame and shows each mixer which clips are active. The mixer sends an order on the first
 * frame that it sees a clip active and marks the clip's data, which lives as long as this
 * component, so no order goes out twice.
 */
namespace Fivefold.Client.Startup.Prologue.Units;

/// <summary>Plays command tracks in a scene from its start: each clip's order goes to its track's unit in time.</summary>
public sealed class CommandSequence : Component
{
    public List<AICommandTrack> tracks = [];

    readonly List<(AICommandTrack Track, AICommandMixerBehaviour Mixer, AICommandBehaviour[] Clips)> playing = [];

    /// <summary>Seconds since the sequence began.</summary>
    public float time { get; private set; }

    protected override void OnStart()
    {
        // Clip data is matched to clips by index, so a track's clip list must not grow or be
        // reordered after this.
        foreach (var track in tracks)
            playing.Add(
                (
                    track,
                    track.CreateTrackMixer(track.clips.Count),
                    [.. track.clips.Select(clip => clip.CreatePlayable())]
                )
            );
    }

    protected override void OnUpdate()
    {
        time += Clock.Delta;
        foreach (var (track, mixer, clips) in playing)
        {
            // The end is exclusive: a clip with start 2 and duration 1 is active from 2 up to but
            // not at 3, so one starting at 3 does not overlap it.
            var inputs = track
                .clips.Select(
                    (clip, index) =>
                        new AICommandMixerBehaviour.Input(
                            clips[index],
                            time >= clip.start && time < clip.end ? 1 : 0,
                            time - clip.start,
                            clip.duration
                        )
                )
                .ToArray();
            mixer.ProcessFrame(track.boundObject.OrNull(), inputs, isPlaying: true);
        }
    }

    protected override void OnDestroy()
    {
        foreach (var (_, mixer, _) in playing)
            mixer.OnDestroy(isPlaying: true);
    }
}
