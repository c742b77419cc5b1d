/*
 * Builds the surfaces that screens are laid out on: panels, plates, fades, light effects and brush
 * strokes. Each is a SpriteArt with a name, a size and a paint callback, and Sliced adds an equal
 * border on all sides for square sprites that stretch. Edged and Framed draw at fixed coordinates,
 * so they fit only canvases of 32 and 96 units, and Edged also serves the check box among the
 * controls. Callbacks layer their calls in order, and an Erase removes only what was painted
 * before it.
 */
using static Fivefold.Authoring.Kit.Painting.Painter;
using static Fivefold.Authoring.Kit.Painting.Svg;
using static Fivefold.Widgets.Drawing.Palette;

namespace Fivefold.Authoring.Kit.Art;

/// <summary>The surfaces that screens are built from. The white ones are meant to be tinted.</summary>
[SpriteSet]
public static partial class Skin
{
    public static readonly SpriteArt Solid = new("solid", 4, 4, p => p.Fill(p.All, White)) { Border = 1 };

    /// <summary>
    /// The corner cut of 6 is smaller than the border of 8, so stretching leaves the corners alone.
    /// </summary>
    public static readonly SpriteArt Chip = Sliced("chip", 24, 8, p => p.Fill(Chamfer(0, 0, 24, 24, 6), White));

    public static readonly SpriteArt Dot = new("dot", 64, 64, p => p.Fill(Disc(32, 32, 31.5f), White));

    /// <summary>
    /// The stroke covers radii 53 to 63 and so stays inside the 64 that the canvas allows.
    /// </summary>
    public static readonly SpriteArt Hoop = new("hoop", 128, 128, p => p.Line(Disc(64, 64, 58), White, 10));

    /// <summary>Solid at the left, clear at the right.</summary>
    public static readonly SpriteArt FadeAcross = new(
        "fade_across",
        64,
        4,
        p => p.Fill(p.All, Ramp(new(0, 0), new(64, 0), Clear(White), Clear(White, 0)))
    );

    /// <summary>Solid at the top, clear at the bottom.</summary>
    public static readonly SpriteArt FadeDown = new(
        "fade_down",
        4,
        64,
        p => p.Fill(p.All, Ramp(new(0, 0), new(0, 64), Clear(White), Clear(White, 0)))
    );

    public static readonly SpriteArt PaperPanel = Sliced("panel_paper", 96, 36, p => Framed(p, Paper, 0xEFDDB8));

    public static readonly SpriteArt DarkPanel = Sliced("panel_dark", 96, 36, p => Framed(p, Plum, 0x261B2C));

    public static readonly SpriteArt Plate = Sliced("plate", 32, 11, p => Edged(p, Night, Bronze));

    public static readonly SpriteArt PlateLit = Sliced("plate_lit", 32, 11, p => Edged(p, 0x5A2430, Gold));

    /// <summary>A hollow in a dark surface: the ground of a list, a slot or a text field.</summary>
    public static readonly SpriteArt Well = Sliced("well", 32, 11, p => Edged(p, Ink, Plum));

    /// <summary>A slightly darker field on paper.</summary>
    public static readonly SpriteArt Inset = Sliced("inset", 32, 11, p => Edged(p, 0xE9D5AB, 0xCDAE7A));

    public static readonly SpriteArt RowPlate = Sliced(
        "row",
        48,
        12,
        p =>
        {
            p.Fill(Chamfer(0, 0, 48, 48, 9), Ink);
            p.Fill(Chamfer(2, 2, 44, 44, 8), Ramp(4, 44, 0x4A3652, 0x33253A));
            // The slanting ends of this highlight stop at x 10 and 38, inside the border of 12, so
            // only its level part is stretched.
            p.Line("M4 10L10 4H38L44 10", White, 1.2f, 0.14f);
        }
    );

    /// <summary>Goes over whatever is chosen, a little larger than it.</summary>
    public static readonly SpriteArt Selection = Sliced(
        "selection",
        56,
        22,
        p =>
        {
            p.Fill(Chamfer(4, 4, 48, 48, 10), Gold, blur: 2);
            // The erasure must stand between the other two steps. It empties the blurred glow from
            // 7 inwards, while the line after it covers 5 to 8 and would lose its inner part if
            // drawn earlier.
            p.Erase(Chamfer(7, 7, 42, 42, 8));
            p.Line(Chamfer(6.5f, 6.5f, 43, 43, 9), PaleGold, 3);
        }
    );

    public static readonly SpriteArt Bar = new(
        "bar",
        8,
        24,
        p =>
        {
            p.Fill(p.All, Ink);
            p.Fill(Box(0, 20, 8, 2), Bronze);
        }
    )
    {
        // The order is left, top, right, bottom. The bottom 6 units, y 18 to 24, hold the bronze
        // stripe at 20 to 22, so it keeps its thickness when the bar grows taller.
        Border = new(2, 2, 2, 6),
    };

    public static readonly SpriteArt Divider = new(
        "divider",
        128,
        8,
        p =>
        {
            p.Fill(
                Box(0, 3.25f, 128, 1.5f),
                Ramp(
                    new(0, 0),
                    new(128, 0),
                    Clear(Bronze, 0),
                    Clear(Bronze),
                    Clear(Bronze),
                    Clear(Bronze),
                    Clear(Bronze, 0)
                )
            );
        }
    )
    {
        // With evenly spaced stops the fades end at x 32 and begin again at 96. Both lie within
        // the borders of 40, so the stretched middle is one solid colour.
        Border = new(40, 0),
    };

    public static readonly SpriteArt Glow = new(
        "glow",
        64,
        64,
        p => p.Fill(p.All, Radial(32, 32, 32, Clear(White), Clear(White, 0.35f), Clear(White, 0)))
    );

    public static readonly SpriteArt Rays = new(
        "rays",
        256,
        256,
        p =>
        {
            for (var i = 0; i < 18; i++)
            {
                // Eighteen rays stand 20 degrees apart, each shifted by 0 to 8 and with a half
                // width of 2.5 to 5.5. For i = 1 the angle is 20 + 7 = 27 and the spread 3.5, so
                // the ray runs from 23.5 to 30.5. The remainders look irregular but give the same
                // picture each time.
                var (angle, spread) = (i * 20 + i * 7 % 9, 2.5f + i * 5 % 4);
                // The corners lie at 140, beyond the 126 where the light has faded out, so the
                // straight outer edge of a ray is never seen.
                var (a, b) = (Around(128, 128, 140, angle - spread), Around(128, 128, 140, angle + spread));
                p.Fill(
                    $"M128 128L{a.X} {a.Y}L{b.X} {b.Y}z",
                    Radial(128, 128, 126, Clear(White), Clear(White, 0.5f), Clear(White, 0))
                );
            }
        }
    );

    public static readonly SpriteArt Sparkle = new(
        "sparkle",
        48,
        48,
        p =>
        {
            // The soft glow comes first so that the sharp white star stays clear on top of it.
            p.Fill(Disc(24, 24, 9), Gold, 0.6f, blur: 5);
            p.Fill(Star(24, 24, 4, 23, 4), White);
        }
    );

    public static readonly SpriteArt StrokeShort = BrushStroke("stroke_short", 200, 40);
    public static readonly SpriteArt StrokeLong = BrushStroke("stroke_long", 380, 40);
    public static readonly SpriteArt StrokeBroad = BrushStroke("stroke_broad", 500, 96);

    /// <summary>A circle drawn in one sweep of the brush.</summary>
    public static readonly SpriteArt BrushRing = new(
        "brush_ring",
        160,
        160,
        p => p.Brush("M36 128A64 64 0 1 1 112 136", White, 22, seed: 4)
    );

    static SpriteArt Sliced(string name, int size, float border, Action<Painter> paint) =>
        new(name, size, size, paint) { Border = border };

    /// <summary>
    /// Height sets both the course and the thickness. For 200 by 40 the path is M2 21.6 Q100 17.6
    /// 200 20 with a stroke of 32, a slight upward bow that leaves a margin above and below.
    /// </summary>
    static SpriteArt BrushStroke(string name, int width, int height) =>
        new(
            name,
            width,
            height,
            p =>
                p.Brush(
                    $"M2 {height * 0.54f}Q{width / 2} {height * 0.44f} {width} {height * 0.5f}",
                    White,
                    height * 0.8f,
                    width,
                    0.24f
                )
        );

    static void Edged(Painter p, Dye ground, Dye edge)
    {
        p.Fill(Chamfer(1, 1, 30, 30, 7), ground);
        p.Line(Chamfer(1, 1, 30, 30, 7), edge, 1.5f);
    }

    static void Framed(Painter p, Dye top, Dye bottom)
    {
        p.Fill(Chamfer(0, 0, 96, 96, 10), Ink);
        p.Fill(Chamfer(3, 3, 90, 90, 8), Lacquer);
        // The ramp runs only from y 36 to 60, the part between the borders of 36. The corners and
        // the top and bottom edges therefore keep flat colours, and the change of shade stretches
        // with the panel.
        p.Fill(Chamfer(8, 8, 80, 80, 5), Ramp(36, 60, top, bottom));
        p.Line(Chamfer(8, 8, 80, 80, 5), Gold, 2);
        // One corner ornament is drawn and turned about the centre (48, 48) by 0, 90, 180 and 270
        // degrees. It reaches 34 plus half its stroke, 34.8, and so stays inside the border of 36
        // and is not stretched.
        for (var corner = 0; corner < 4; corner++)
            p.Turned(corner * 90, 48, 48, () => p.Line("M15 34V15H34M15 28H22V21H28V15", Bronze, 1.6f));
    }
}
