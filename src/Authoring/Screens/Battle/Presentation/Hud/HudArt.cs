/*
 * Paints the timing rings, the half-moon dial with its needle, and the timer's digits. Each sprite
 * goes through Own, which puts it in the HUD's atlas, and the public constants give the measures
 * that the painting follows.
 */
using static Fivefold.Authoring.Kit.Painting.Svg;
using static Fivefold.Widgets.Drawing.Palette;

namespace Fivefold.Authoring.Screens.Battle.Presentation.Hud;

/// <summary>The sprites that only the battle HUD uses.</summary>
[SpriteSet]
public static class HudArt
{
    public const int BandOuter = 200;
    public const int BandInner = 110;
    /// <summary>
    /// Degrees along the half-moon from its left end; the perfect range must lie inside the success
    /// range.
    /// </summary>
    public const float SuccessFrom = 95,
        PerfectFrom = 120,
        PerfectTo = 135,
        SuccessTo = 160;

    public static readonly SpriteArt Ring = Own("timing_ring", 256, 256, PaintRing);

    public static readonly SpriteArt Band = Own("timing_band", BandOuter, BandOuter, PaintBand);

    /// <summary>The pin starts at the left end and turns clockwise.</summary>
    public static readonly SpriteArt HalfMoon = Own(
        "timing_halfmoon",
        320,
        166,
        p =>
        {
            // Later arcs cover earlier ones, so the order must run from ink to gold. Ink is 50
            // wide under 40, which leaves a rim of 5.
            p.Line(Arc(0, 180), Ink, 50);
            p.Line(Arc(1, 179), Plum, 40);
            p.Line(Arc(SuccessFrom, SuccessTo), Jade, 40);
            p.Line(Arc(PerfectFrom, PerfectTo), Gold, 40);
        }
    );

    /// <summary>
    /// The blunt end lies at x = 160, the middle of the canvas, so turning the sprite about its
    /// centre swings the tip.
    /// </summary>
    public static readonly SpriteArt Needle = Own(
        "timing_needle",
        320,
        24,
        p => p.Shape("M4 12L160 4A8 8 0 0 1 160 20z", Paper)
    );

    public static IEnumerable<SpriteArt> Digits => Enumerable.Range(0, 10).Select(Digit);

    public static SpriteArt Digit(int digit) =>
        Own($"timer_{digit}", 30, 36, p => p.Letters($"{digit}", 14, 30, 32, White));

    /// <summary>The ring that shrinks onto the band, 256 units square.</summary>
    public static void PaintRing(Painter p)
    {
        p.Line(Disc(128, 128, 122), Ink, 11);
        p.Line(Disc(128, 128, 122), Paper, 6);
    }

    /// <summary>The band that a press must catch the ring in, <see cref="BandOuter"/> units square.</summary>
    public static void PaintBand(Painter p)
    {
        const float middle = BandOuter / 2f;
        p.Fill(Disc(middle, middle, middle), Ink, 0.55f);
        // Radius 77.5 and width 45 cover exactly 55 to 100, half of BandInner to half of
        // BandOuter.
        p.Line(Disc(middle, middle, (BandOuter + BandInner) / 4f), Gold, (BandOuter - BandInner) / 2f, 0.8f);
        p.Line(Disc(middle, middle, middle - 2) + Disc(middle, middle, BandInner / 2f), Ink, 4);
    }

    private static SpriteArt Own(string name, int width, int height, Action<Painter> paint) =>
        new(name, width, height, paint) { Atlas = AtlasType.atlas_ingame_hud };

    /// <summary>
    /// Joins 25 points into an open line of 24 straight pieces, 7.5 degrees each for a full half
    /// circle. Taking off 90 puts zero at the left end.
    /// </summary>
    private static string Arc(float from, float to) =>
        "M"
        + string.Join(
            "L",
            Enumerable
                .Range(0, 25)
                .Select(i => Around(160, 160, 134, float.Lerp(from, to, i / 24f) - 90))
                .Select(point => $"{point.X} {point.Y}")
        );
}
