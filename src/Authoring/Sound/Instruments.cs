/*
 * Synthesises notes and fight noises by summing tones and filtered noise and shaping them over
 * time. Methods that take a pitch and a length match the Instrument delegate, so Run can play a
 * melody on them. Bell, Gong and Woodblock rest on Metal, which builds a sound from partials at
 * uneven ratios. Several instruments last longer than the seconds asked for, so that a note's tail
 * overlaps the next one in a run.
 */
using static System.MathF;

namespace Fivefold.Authoring.Sound;

/// <summary>Plays one note: its pitch in hertz and how long it is held.</summary>
public delegate Signal Instrument(float pitch, float seconds);

/// <summary>The band, and the noises of a fight.</summary>
public static class Instruments
{
    /// <summary>A plucked silk string: the high partials die first, and a long note is bent by the left hand.</summary>
    public static Signal Zither(float pitch, float seconds) =>
        Enumerable
            .Range(1, 7)
            .Where(n => n * pitch < Signal.Rate / 2)
            .Select(n =>
                Signal
                    .Tone(
                        seconds + .7f,
                        t => pitch * n * (1 + .007f * Sin(t * 32) * Maths.Clamp01(t * 2 - .5f)),
                        Abs(Sin(n * .6f)) / n
                    )
                    .Struck(.6f / Pow(n, .8f))
            )
            .Aggregate(Signal.Noise(.03f).Band(_ => pitch * 6).Struck(.006f) * .3f, (sum, partial) => sum + partial);

    /// <summary>A bamboo flute, which slides into its note and breathes.</summary>
    public static Signal Flute(float pitch, float seconds) =>
        (
            Signal.Tone(
                seconds + .1f,
                t => pitch * (1 - .04f * Exp(-t * 22) + .008f * Sin(t * 33) * Min(1, t * 1.6f)),
                .6f,
                .14f,
                .09f,
                .02f
            )
            + Signal.Noise(seconds + .1f).Band(_ => pitch * 2, 4) * .3f
        ).Shaped(t => Min(1, t / .06f) * Min(1, (seconds + .1f - t) / .14f));

    /// <summary>A nasal double reed.</summary>
    public static Signal Shawm(float pitch, float seconds) =>
        Signal
            .Tone(
                seconds + .04f,
                t => pitch * (1 - .03f * Exp(-t * 35) + .009f * Sin(t * 38) * Min(1, t * 3)),
                .4f,
                .26f,
                .24f,
                .12f,
                .1f,
                .05f,
                .03f
            )
            .Shaped(t => Min(1, t / .015f) * Min(1, (seconds + .04f - t) / .06f));

    /// <summary>
    /// Four weakening harmonics under a decay of half a second. The attack of 8 milliseconds,
    /// against Struck's usual 2, softens the start of the note.
    /// </summary>
    public static Signal Bass(float pitch, float seconds) =>
        Signal.Tone(seconds + .1f, _ => pitch, .8f, .35f, .14f, .05f).Struck(.5f, attack: .008f);

    /// <summary>
    /// Two tones 0.3% below and above the pitch drift in and out of step, which thickens the sound:
    /// at 440 hertz they are 438.68 and 441.32, beating about 2.6 times a second. The rise takes
    /// 0.4 seconds and the fall 0.6, so a note shorter than half a second never reaches full level.
    /// </summary>
    public static Signal Strings(float pitch, float seconds) =>
        (
            Signal.Tone(seconds + .5f, _ => pitch * .997f, .3f, .14f, .08f, .04f)
            + Signal.Tone(seconds + .5f, _ => pitch * 1.003f, .3f, .14f, .08f, .04f)
        ).Shaped(t => Min(1, t / .4f) * Min(1, (seconds + .5f - t) / .6f));

    /// <summary>
    /// The upper ratios are not whole numbers, which makes the tone ring like metal instead of a
    /// string.
    /// </summary>
    public static Signal Bell(float pitch, float seconds) =>
        Metal(pitch, seconds + .4f, (1, .7f), (2.01f, .25f), (2.76f, .2f), (5.4f, .08f));

    /// <summary>
    /// The multiplication binds before the sum, so .22 quietens the noise alone. At the default
    /// length that noise decays at 2.6 / 5 = 0.52 seconds, ahead of the lowest partial's 2.6 / 3 =
    /// 0.87, so the wash fades first and the hum remains.
    /// </summary>
    public static Signal Gong(float pitch = 98, float seconds = 2.6f) =>
        Metal(
            pitch,
            seconds,
            (1, .6f),
            (1.47f, .45f),
            (2.09f, .4f),
            (2.56f, .3f),
            (3.3f, .25f),
            (4.41f, .2f),
            (6.2f, .12f),
            (8.7f, .08f)
        )
        + Signal.Noise(seconds).Band(_ => 2600, 1.5f).Struck(seconds / 5, attack: .08f) * .22f;

    /// <summary>
    /// The pitch starts at 2.3 times its value and drops fast: with 62 hertz, from about 143 to 65
    /// within a tenth of a second. The short noise, centred nine times higher, adds the tap of the
    /// stick.
    /// </summary>
    public static Signal Drum(float pitch = 62, float seconds = .5f) =>
        Signal.Tone(seconds, t => pitch * (1 + 1.3f * Exp(-t * 34)), 1, .2f).Struck(seconds / 3.4f)
        + Signal.Noise(.08f).Band(_ => pitch * 9).Struck(.015f) * .9f;

    /// <summary>
    /// The noise, centred at three times the pitch and decaying in 3 milliseconds, gives the click
    /// at the front.
    /// </summary>
    public static Signal Woodblock(float pitch = 880) =>
        Metal(pitch, .09f, (1, .8f), (1.58f, .35f)) + Signal.Noise(.02f).Band(_ => pitch * 3).Struck(.003f);

    /// <summary>
    /// Length, band and seed are all fixed, so there is nothing for a caller to vary.
    /// </summary>
    public static Signal Shaker() => Signal.Noise(.09f, seed: 4).Band(_ => 7000, 1.4f).Struck(.022f, attack: .008f);

    /// <summary>A limb through the air.</summary>
    public static Signal Whoosh(float seconds, float pitch, int seed = 1) =>
        Signal.Noise(seconds, seed).Band(t => pitch * (.4f + Sin(t / seconds * 2.7f)), 2.2f).Swelling(.55f);

    /// <summary>A blow that lands: the thud of its weight and the slap of its speed.</summary>
    public static Signal Blow(float weight, float slap, int seed = 1) =>
        (
            Signal
                .Tone(.16f + weight * .3f, t => (140 - weight * 50) * (1 + 1.8f * Exp(-t * 45)), 1, .45f, .2f)
                .Struck(.04f + weight * .07f) * (.4f + weight * .6f)
            + Signal.Noise(.2f, seed).Band(t => slap * (1 - t * 3), .9f).Struck(.018f + weight * .025f)
                * (2.2f + weight * 5)
        ).Saturated(1.8f + weight * 1.8f);

    /// <summary>Notes, given in semitones above the A of 440 hertz, one after another.</summary>
    public static Signal Run(Instrument instrument, float step, params int[] notes) =>
        notes
            .Select(
                (note, i) =>
                    instrument(440 * Pow(2, note / 12f), i == notes.Length - 1 ? step * 4 : step).After(i * step)
            )
            .Aggregate((a, b) => a + b);

    /// <summary>
    /// Sums one decaying tone for each partial. Those at or above half the sample rate, 16000
    /// hertz, are dropped, as they would fold back as false lower tones: a bell at 3000 loses its
    /// 5.4 partial, at 16200. Higher partials die sooner, by the square root of their ratio. At
    /// least one partial must remain, because Aggregate without a seed throws on an empty sequence.
    /// </summary>
    private static Signal Metal(float pitch, float seconds, params (float Ratio, float Strength)[] partials) =>
        partials
            .Where(partial => pitch * partial.Ratio < Signal.Rate / 2)
            .Select(partial =>
                Signal
                    .Tone(seconds, _ => pitch * partial.Ratio, partial.Strength)
                    .Struck(seconds / 3 / Sqrt(partial.Ratio))
            )
            .Aggregate((a, b) => a + b);
}
