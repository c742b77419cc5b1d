/*
 * Renders each entry of SoundEffects.All and Tunes.All and names those whose samples stay at the
 * clip's peak for longer than LongestPeak.
 */
namespace Fivefold.Authoring.Tests;

public sealed class SoundTests
{
    /// <summary>A wave passes its peak in a sample or two; a longer run there is a flat top, which is heard as a clip.</summary>
    private const int LongestPeak = 3;

    [Fact]
    public void NoSoundIsSquaredOffAtItsPeak()
    {
        IEnumerable<(string Name, SoundClip Clip)> sounds =
        [
            .. SoundEffects.All.Select(effect => (effect.File, effect.Render())),
            .. Tunes.All.Select(tune => (tune.File, tune.Render())),
        ];
        Assert.Empty(
            from sound in sounds.AsParallel()
            let run = LongestRunAtPeak(sound.Clip)
            where run > LongestPeak
            select $"{sound.Name}: {run} samples at the peak"
        );
    }

    private static int LongestRunAtPeak(SoundClip clip)
    {
        var samples = clip.Samples;
        // The peak is taken over the whole clip, and a level one step below still counts: with a
        // peak of 30000, 29999 continues a run. A clip of zeros gives -1, so it counts as one long
        // run.
        var near = samples.Max(sample => Math.Abs((int)sample)) - 1;
        var (longest, channels) = (0, clip.Channels);
        for (var channel = 0; channel < channels; channel++)
        {
            var run = 0;
            // Samples of the channels alternate, so the step keeps one channel's run from mixing
            // with another's.
            for (var i = channel; i < samples.Length; i += channels)
            {
                run = Math.Abs((int)samples[i]) >= near ? run + 1 : 0;
                longest = Math.Max(longest, run);
            }
        }
        return longest;
    }
}
