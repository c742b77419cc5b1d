namespace Fivefold.Engine.Audio;

/// <summary>A recording, as 16-bit samples with the channels interleaved.</summary>
public sealed class SoundClip : Asset
{
    public int SampleRate = 44100;
    public int Channels = 1;
    public short[] Samples = [];

    public float Length => (float)Samples.Length / Channels / SampleRate;
}
