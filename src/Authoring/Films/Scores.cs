/*
 * Writes two tunes as text, with one line for each instrument and eight characters to a bar. The
 * melodies spell out all four bars, and the chords have one digit for each bar. A change to Bars
 * therefore calls for new strings too.
 */
using static Fivefold.Authoring.Sound.Instruments;
using static Fivefold.Authoring.Sound.TuneLine;

namespace Fivefold.Authoring.Films;

/// <summary>The music under the films: four bars of three seconds each, for the three shots of a film.</summary>
static class Scores
{
    /// <summary>
    /// Four beats at 80 a minute last 4 × 60 / 80 = 3 seconds, which gives a bar its length.
    /// </summary>
    const int Tempo = 80,
        Bars = 4;

    /// <summary>
    /// The gong's one stroke and 31 rests make 32 steps, the whole four bars, so it is struck once.
    /// </summary>
    public static readonly Tune Gathering = new(
        "film_gathering",
        Tempo,
        Root: -5,
        Tune.Bright,
        Bars,
        Chords: "0340",
        new(Zither, .7f, "2-343-2- 1-2-0--- 4-565-4- 3-----.."),
        Backing(Strings, .3f, -1, "0-------"),
        Backing(Bass, .45f, -2, "0---3-0-"),
        Beat(() => Drum(), .5f, "x...x... x..xx..."),
        Beat(() => Gong(), .3f, "x" + new string('.', 31))
    );

    public static readonly Tune Reckoning = new(
        "film_reckoning",
        Tempo,
        Root: -7,
        Tune.Dark,
        Bars,
        Chords: "0420",
        new(Shawm, .6f, "5-.5435- 6-543-.. 3-.3203- 4-320-.."),
        Backing(Strings, .32f, -1, "0-------"),
        Backing(Bass, .5f, -2, "0--0--0-"),
        Beat(() => Drum(), .6f, "x..x..x. x..x.xxx"),
        Beat(() => Gong(), .3f, "x" + new string('.', 31))
    );
}
