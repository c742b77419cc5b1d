/*
 * Paints two textures, the crest alone and the full title, and both draw the same emblem through
 * PaintCrest. That method works in a square of CrestSize, and its callers place and scale it with
 * Moved.
 */
namespace Fivefold.Authoring.Paintings;

/// <summary>The game's crest and name.</summary>
static class Wordmark
{
    /// <summary>
    /// PaintCrest also uses fixed radii and ramp ends, so changing this size alone moves the
    /// emblem's middle without enlarging it.
    /// </summary>
    const int CrestSize = 260;
    public const int Width = 680;
    public const int Height = 330;

    /// <summary>A fist in a five-petalled blossom: one petal for each stat.</summary>
    public static Texture Crest() =>
        Painter.Texture(
            CrestSize,
            CrestSize,
            p =>
            {
                const float Middle = CrestSize / 2f;
                p.Fill(
                    p.All,
                    Painter.Radial(
                        Middle,
                        Middle,
                        Middle,
                        Painter.Clear(Palette.Vermilion, 0.9f),
                        Painter.Clear(Palette.Lacquer, 0.45f),
                        Painter.Clear(Palette.Lacquer, 0)
                    )
                );
                p.Brush("M70 44A105 105 0 1 1 40 76", Palette.Paper, 19, seed: 3, dry: 0.22f);
                // The offset makes up for the scale: 130 * 0.72 + 130 * 0.28 is 130, so the emblem
                // stays centred across.
                p.Moved(Middle * 0.28f, Middle * 0.26f, 0.72f, () => PaintCrest(p));
            },
            density: 3
        );

    public static Texture Title() =>
        Painter.Texture(
            Width,
            Height,
            p =>
            {
                p.Brush("M20 232Q330 176 680 190", Palette.Ink, 150, seed: 4);
                // Narrower than the ink and set higher, so the ink shows along the lower edge like
                // a shadow.
                p.Brush("M14 218Q330 164 668 178", Palette.Vermilion, 128, seed: 9);
                p.Turned(
                    -5,
                    Width / 2f,
                    Height / 2f,
                    () =>
                    {
                        p.Letters("FIVEFOLD", 320, 128, 118, Palette.White, outline: 7, foot: Palette.Parchment);
                        p.Letters("FIST", 392, 270, 172, Palette.PaleGold, outline: 8, foot: Palette.Amber);
                    }
                );
                // Outside the turned block, so the crest stays upright while the letters tilt.
                p.Moved(44, 150, 0.56f, () => PaintCrest(p));
            },
            density: 2
        );

    static void PaintCrest(Painter p)
    {
        const float Middle = CrestSize / 2f;
        // The blossom is painted three times with the last size going 58, 51, 44, which leaves an
        // ink edge and a gold rim, each 7 wide.
        p.Fill(Svg.Petals(Middle, Middle + 6, 5, 68, 58), Palette.Ink);
        p.Fill(
            Svg.Petals(Middle, Middle + 6, 5, 68, 51),
            Painter.Ramp(10, 250, Palette.PaleGold, Palette.Gold, Palette.Bronze)
        );
        p.Fill(
            Svg.Petals(Middle, Middle + 6, 5, 68, 44) + Svg.Disc(Middle, Middle + 6, 50),
            Painter.Ramp(10, 250, Palette.Vermilion, Palette.Lacquer)
        );
        p.Stamp(Icons.Fist, Middle - 74, Middle - 70, 148);
    }
}
