/*
 * Holds the scores, written as note strings that Tune.Render plays. A melody of sixteen bars is
 * two phrases of eight joined together; spaces are dropped before playing, so the join needs none.
 * Each line repeats by its own length, counted from the start of the piece and not from its
 * FromBar, so a length should divide the piece if the last pass is to be whole. Beat lines turn
 * 'x' into step 0, whose pitch the strike ignores.
 */
using static Fivefold.Authoring.Sound.Instruments;
using static Fivefold.Authoring.Sound.TuneLine;

namespace Fivefold.Authoring.Sound;

/// <summary>The game's music.</summary>
public static class Tunes
{
    private const string Theme = "0-2-3--- 4-323--- 5--43-2- 3-----.. 0-2-3--- 4-345--- 6-543-21 0-----..";
    /// <summary>
    /// Steps above 4 climb into the next octave of the five-note scale. For a 7, 7 % 5 = 2 picks 5
    /// semitones from Tune.Dark and 7 / 5 = 1 adds twelve, making 17 above Root.
    /// </summary>
    private const string ThemeAnswer = "5--67--- 6-545--- 4--54-32 3-----34 5--67-8- 7-656-54 3-423-21 0-----..";
    private const string Morning = "2-343-2- 1-2-0--- 2-345-4- 3-----.. 4-565-4- 3-4-2--- 1-232-1- 0-----..";
    private const string MorningAnswer = "5--65-4- 3-454--- 4--54-3- 2-343--- 2-345-6- 7-656-54 3-423-1- 0-----..";
    private const string Lullaby = "3---4-3- 2---0--- 1-2-3-5- 4-----.. 5---6-5- 4---2--- 3-2-1-2- 0-----..";
    private const string Drill = "0.233.23 4.323-.. 0.233.45 4.343-.. 5.544.43 3.322-.. 1.233.21 0-0-0-..";
    private const string Clash = "5-.5435- 6-543-.. 3-.3203- 4-320-.. 5-.5435- 6-787-65 4-543-24 3-----..";
    /// <summary>
    /// One character is one step, so the 9 here is the highest a melody can be written; Octave
    /// lifts a whole line further.
    /// </summary>
    private const string ClashAnswer = "8--76--5 6-565-43 4--32--0 2-343--- 8--76--7 8-987-65 6-543-24 5-----..";

    /// <summary>
    /// Must stand above All, because static fields are set in the order they are written and All
    /// would otherwise hold null here. SoundBook also compares with it to choose the built-in
    /// recipe. The gong's pattern is 64 eighths long, so it strikes in the first and ninth bars.
    /// </summary>
    public static readonly Tune Title = new(
        "BGM_Showcase_ImageMovie1_A",
        Tempo: 82,
        Root: -7,
        Tune.Dark,
        Bars: 16,
        Chords: "0423042002430430",
        new(Flute, .75f, Theme + ThemeAnswer),
        Backing(Zither, .36f, -1, "03565353"),
        Backing(Strings, .3f, -1, "0-------"),
        Backing(Bass, .5f, -2, "0--0--0-"),
        Beat(() => Drum(), .6f, "x..x..x. x..x.xxx"),
        Beat(() => Woodblock(), .16f, "..x...x."),
        Beat(() => Gong(), .3f, "x" + new string('.', 63))
    );

    /// <summary>
    /// FromBar silences a line's opening without shifting its notes. The flute of BGM_Training
    /// enters at eighth 8 × 8 = 64 of its 128, so it is first heard in MorningAnswer, not Drill.
    /// </summary>
    public static readonly Tune[] All =
    [
        Title,
        new(
            "BGM_Lobby_Day",
            Tempo: 92,
            Root: -5,
            Tune.Bright,
            Bars: 32,
            Chords: "0403413004430410",
            new(Zither, .8f, Morning + MorningAnswer),
            new(Flute, .4f, Morning + MorningAnswer, FromBar: 16),
            Backing(Zither, .28f, -1, "0.3.5.3."),
            Backing(Bass, .42f, -2, "0---3-0-"),
            Beat(() => Drum(84, .3f), .3f, "x.....x. x...x..."),
            Beat(() => Woodblock(), .13f, "..x...x. ..x..x.x"),
            Beat(Shaker, .14f, ".x.x.x.x")
        ),
        new(
            "BGM_Lobby_Night",
            Tempo: 66,
            Root: -5,
            Tune.Dark,
            Bars: 16,
            Chords: "02140230",
            new(Flute, .6f, Lullaby),
            new(Bell, .13f, Lullaby, Octave: 1, FromBar: 8),
            Backing(Zither, .32f, -1, "0.35.3.."),
            Backing(Strings, .26f, -1, "0-------"),
            Backing(Bass, .4f, -2, "0-----0-"),
            Beat(() => Drum(70, .5f), .2f, "x....... x.....x."),
            Beat(() => Woodblock(660), .08f, "....x...")
        ),
        new(
            "BGM_Training",
            Tempo: 124,
            Root: -4,
            Tune.Bright,
            Bars: 32,
            Chords: "00034130",
            new(Zither, .75f, Drill),
            new(Flute, .45f, Drill + MorningAnswer, FromBar: 8),
            Backing(Bass, .55f, -2, "0.0.3.03"),
            Beat(() => Drum(76, .3f), .5f, "x...x... x...x.xx"),
            Beat(() => Woodblock(), .22f, "..x...x."),
            Beat(Shaker, .2f, "xxxxxxxx")
        ),
        new(
            "BGM_Gacha",
            Tempo: 100,
            Root: -3,
            Tune.Bright,
            Bars: 8,
            Chords: "04130410",
            new(Bell, .35f, Morning, Octave: 1),
            Backing(Zither, .3f, -1, "0.3.5.3."),
            Backing(Strings, .24f, -1, "0-------"),
            Backing(Bass, .4f, -2, "0---0-3-"),
            Beat(() => Drum(90, .3f), .28f, "x...x... x...x.x."),
            Beat(Shaker, .12f, ".x.x.x.x")
        ),
        new(
            "BGM_Battle",
            Tempo: 152,
            Root: -10,
            Tune.Dark,
            Bars: 32,
            Chords: "0034004304230430",
            new(Shawm, .6f, Clash + ClashAnswer),
            new(Flute, .3f, Clash + ClashAnswer, Octave: 1, FromBar: 16),
            Backing(Zither, .36f, 0, "00305030"),
            Backing(Bass, .6f, -1, "00.00.03"),
            Beat(() => Drum(), .75f, "x..x..x. x..xx.x. x..x..x. x.xxxxxx"),
            Beat(() => Drum(150, .16f), .4f, "..x...x. ..x...xx"),
            Beat(Shaker, .22f, "xxxxxxxx"),
            Beat(() => Gong(147), .3f, "x" + new string('.', 63))
        ),
    ];
}
