using System.Runtime.InteropServices;
using Raylib_cs;

namespace Fivefold.Desktop.Windowing;

/// <summary>Mixes the playing sounds into one stream, so that loops have no gap and any number can overlap.</summary>
internal sealed unsafe class Speakers : ISpeakers
{
    private const int SampleRate = 44100;
    private const int MostVoices = 32;

    private static readonly List<Voice> Voices = [];

    /// <summary>The computer's speakers, or silence if it has none.</summary>
    public static ISpeakers Open()
    {
        // A missing device is told once, below, in place of the native libraries' own complaints.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        using (NativeSoundErrors.Hushed())
            Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Warning("There is no sound device; the game will be silent.");
            return new SilentSpeakers();
        }
        var stream = Raylib.LoadAudioStream(SampleRate, 32, 2);
        Raylib.SetAudioStreamCallback(stream, &Mix);
        Raylib.PlayAudioStream(stream);
        return new Speakers();
    }

    public static void Close()
    {
        if (Raylib.IsAudioDeviceReady())
            Raylib.CloseAudioDevice();
    }

    public void Play(SoundSource source, SoundClip clip, float gain, bool loop)
    {
        lock (Voices)
        {
            // The mixer runs on the sound thread, where a fault would end the program: it gets only whole frames.
            if (clip.Channels > 0 && clip.Samples.Length >= clip.Channels && (loop || Voices.Count < MostVoices))
                Voices.Add(new Voice(source, clip, gain, loop));
        }
    }

    public void Stop(SoundSource source)
    {
        lock (Voices)
        {
            for (var i = Voices.Count - 1; i >= 0; i--)
            {
                if (Voices[i].Source == source)
                    Voices.RemoveAt(i);
            }
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static void Mix(void* buffer, uint frames)
    {
        var output = new Span<Vector2>(buffer, (int)frames);
        output.Clear();
        lock (Voices)
        {
            for (var i = Voices.Count - 1; i >= 0; i--)
            {
                if (!Voices[i].AddTo(output))
                    Voices.RemoveAt(i);
            }
        }
        // Many hits at once are squeezed instead of clipped.
        foreach (ref var frame in output)
            frame = new(MathF.Tanh(frame.X), MathF.Tanh(frame.Y));
    }

    private sealed class Voice(SoundSource source, SoundClip clip, float gain, bool loop)
    {
        private readonly int length = clip.Samples.Length / clip.Channels;
        private double position;

        public SoundSource Source => source;

        /// <summary>False once the sound has ended.</summary>
        public bool AddTo(Span<Vector2> output)
        {
            var volume = source.Muted ? 0 : source.Volume * gain / short.MaxValue;
            var step = (double)clip.SampleRate / SampleRate * Math.Max(source.Pitch, 0);
            foreach (ref var frame in output)
            {
                var index = (int)position;
                frame += Vector2.Lerp(At(index), At((index + 1) % length), (float)(position - index)) * volume;
                position += step;
                if (position >= length && !loop)
                    return false;
                position %= length;
            }
            return true;
        }

        private Vector2 At(int index) =>
            new(clip.Samples[index * clip.Channels], clip.Samples[(index + 1) * clip.Channels - 1]);
    }
}
