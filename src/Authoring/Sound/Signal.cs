namespace Fivefold.Authoring.Sound;

/// <summary>A stretch of sound being made: samples from -1 to 1, with the operations that shape and mix them.</summary>
public sealed class Signal(float[] samples)
{
    public const int Rate = 32000;

    public float[] Samples => samples;
    public float Peak => samples.Max(MathF.Abs);
    public float Loudness => MathF.Sqrt(samples.Average(sample => sample * sample));

    public static Signal Silence(float seconds) => new(new float[(int)(seconds * Rate)]);

    /// <summary>Samples a function of time, in order.</summary>
    public static Signal Of(float seconds, Func<float, float> at)
    {
        var signal = Silence(seconds);
        for (var i = 0; i < signal.Samples.Length; i++)
            signal.Samples[i] = at((float)i / Rate);
        return signal;
    }

    public static Signal Noise(float seconds, int seed = 1)
    {
        var dice = new Dice(seed);
        return Of(seconds, _ => dice.Range(-1f, 1f));
    }

    /// <summary>A tone whose pitch, in hertz, is a function of time, with the given strengths of its harmonics.</summary>
    public static Signal Tone(float seconds, Func<float, float> pitch, params float[] harmonics)
    {
        var phase = 0.0;
        return Of(
            seconds,
            time =>
            {
                phase = (phase + pitch(time) * Math.Tau / Rate) % Math.Tau;
                var sum = 0f;
                for (var i = 0; i < harmonics.Length; i++)
                    sum += harmonics[i] * MathF.Sin((float)phase * (i + 1));
                return sum;
            }
        );
    }

    public static Signal operator +(Signal a, Signal b) =>
        new Signal(new float[Math.Max(a.Samples.Length, b.Samples.Length)]).Mix(a, 0).Mix(b, 0);

    public static Signal operator *(Signal signal, float gain) => signal.Shaped(_ => gain);

    public Signal After(float seconds) => new([.. Silence(seconds).Samples, .. samples]);

    public Signal Shaped(Func<float, float> gain) =>
        new([.. samples.Select((sample, i) => sample * gain((float)i / Rate))]);

    /// <summary>Rises in <paramref name="attack"/> seconds and dies away, reaching silence at its end.</summary>
    public Signal Struck(float decay, float attack = .002f)
    {
        var length = (float)samples.Length / Rate;
        return Shaped(time =>
            MathF.Min(1, time / attack) * MathF.Exp(-time / decay) * MathF.Min(1, (length - time) / (length * .2f))
        );
    }

    /// <summary>Rises to its loudest at a share of its length, and falls to silence.</summary>
    public Signal Swelling(float peakAt)
    {
        var length = (float)samples.Length / Rate;
        return Shaped(time => MathF.Pow(MathF.Min(time / length / peakAt, (1 - time / length) / (1 - peakAt)), 2));
    }

    /// <summary>Keeps a band around a moving pitch; a sharper band rings more.</summary>
    public Signal Band(Func<float, float> pitch, float sharpness = 1)
    {
        var (low, band, i) = (0f, 0f, 0);
        return new([
            .. samples.Select(sample =>
            {
                var gain = MathF.Tan(MathF.PI * MathF.Min(pitch((float)i++ / Rate), Rate * .45f) / Rate);
                var output = (band + gain * (sample - low)) / (1 + gain * (gain + 1 / sharpness));
                (band, low) = (2 * output - band, low + 2 * gain * output);
                return output / sharpness;
            }),
        ]);
    }

    public Signal Driven(float drive) => new([.. samples.Select(sample => MathF.Tanh(sample * drive))]);

    /// <summary>
    /// Warms the sound by rounding its peaks. The peak is brought to 1 first, so that a loud mix is not squared off
    /// into a run of samples at the ceiling, which is heard as a clip.
    /// </summary>
    public Signal Saturated(float drive) => (this * (1 / Peak)).Driven(drive);

    /// <summary>Adds a signal in place. What runs past the end comes round to the start, so that a loop has no seam.</summary>
    public Signal Mix(Signal other, float at, float gain = 1)
    {
        var start = (int)(at * Rate);
        for (var i = 0; i < other.Samples.Length; i++)
            samples[(start + i) % samples.Length] += other.Samples[i] * gain;
        return this;
    }

    /// <summary>Adds the echo of a hall, which also comes round to the start. Each <paramref name="room"/> rings differently.</summary>
    public Signal Echoing(float share, int room = 0)
    {
        var echo = new float[samples.Length];
        foreach (var delay in (int[])[1123, 1361, 1579, 1777, 2029, 2311])
        {
            var (line, damped) = (new float[delay + room * 47], 0f);
            // The first pass only fills the hall with the loop's own tail.
            for (var i = 0; i < samples.Length * 2; i++)
            {
                damped += (line[i % line.Length] - damped) * .45f;
                line[i % line.Length] = samples[i % samples.Length] + damped * .76f;
                if (i >= samples.Length)
                    echo[i - samples.Length] += damped;
            }
        }
        return this + new Signal(echo) * (share / 4);
    }

    /// <summary>The channels as a clip, all scaled alike.</summary>
    public static SoundClip ToClip(float gain, params Signal[] channels)
    {
        var interleaved = new short[channels[0].Samples.Length * channels.Length];
        for (var i = 0; i < interleaved.Length; i++)
            interleaved[i] = (short)(
                channels[i % channels.Length].Samples[i / channels.Length] * gain * short.MaxValue
            );
        return new SoundClip
        {
            SampleRate = Rate,
            Channels = channels.Length,
            Samples = interleaved,
        };
    }
}
