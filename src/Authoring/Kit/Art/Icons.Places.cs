/*
 * Draws the picture icons for things, places and activities, each as a SpriteArt built from a name
 * and a paint callback. The callback draws on the Painter it is given, using SVG path strings in a
 * square whose centre is (24, 24). Calls are layered in order, so a later shape covers an earlier
 * one, and many drawings rely on this to hide joins. Turned, Mirrored and Moved take a nested
 * callback that draws on the same painter under changed coordinates. The fields share no changing
 * state, so an icon can be edited without touching its neighbours.
 */
using static Fivefold.Authoring.Kit.Painting.SpriteArt;
using static Fivefold.Authoring.Kit.Painting.Svg;
using static Fivefold.Widgets.Drawing.Palette;

namespace Fivefold.Authoring.Kit.Art;

public static partial class Icons
{
    public static readonly SpriteArt Costume = Icon("icon_costume", Jacket);

    public static readonly SpriteArt Cards = Icon(
        "icon_cards",
        p =>
        {
            p.Shape("M4 13L24 7L32 37L12 43z", Jade);
            p.Shape("M22 5L44 10L37 43L15 38z", Paper);
            // The centre is the mean of the front card's corners: x (22+44+37+15)/4 = 29.5 and y
            // (5+10+43+38)/4 = 24. The turn of 12 follows the card's own tilt, so both must change
            // if the card is redrawn.
            p.Fill(Star(29.5f, 24, 4, 10, 4, turn: 12), Vermilion);
        }
    );

    public static readonly SpriteArt Blossom = Icon(
        "icon_blossom",
        p =>
        {
            p.Shape(Petals(24, 25, 5, 12, 8.5f), Paper);
            p.Fill(Petals(24, 25, 5, 10.5f, 2.4f), Vermilion);
            // Petals, their inner marks and this disc share the centre (24, 25), so they have to
            // be moved together.
            p.Fill(Disc(24, 25, 5), Bronze);
        }
    );

    public static readonly SpriteArt Shop = Icon(
        "icon_shop",
        p =>
        {
            p.Shape("M18 15L13 5Q24 9 35 5L30 15Q47 28 39 41Q24 46 9 41Q1 28 18 15z", Palette.Gold);
            p.Line("M17 15H31", Lacquer, 4);
            p.Mark(Disc(24, 31, 7), Timber);
            // The square hole is centred on the disc above: 21.5 + 2.5 = 24 and 28.5 + 2.5 = 31.
            p.Fill(Box(21.5f, 28.5f, 5, 5), Timber);
        }
    );

    public static readonly SpriteArt Scroll = Icon(
        "icon_scroll",
        p =>
        {
            p.Shape(Box(10, 9, 28, 30), Paper);
            // The two rollers come after the sheet because they lap 2 units over its ends: the
            // sheet runs from y 9 to 39, the rollers cover 5 to 11 and 37 to 43.
            p.Shape(Chamfer(6, 5, 36, 6, 2) + Chamfer(6, 37, 36, 6, 2), Palette.Gold);
            p.Mark("M31 17V31M24 17V27M17 17V24");
        }
    );

    public static readonly SpriteArt Mission = Icon(
        "icon_mission",
        p =>
        {
            p.Shape(Chamfer(9, 5, 30, 38, 3), Paper);
            // Only the M points are absolute. The strokes of a tick are relative, so a tick moves
            // as a whole when its M point changes.
            p.Line("M14 15l3 3l4 -6M14 26l3 3l4 -6", Jade, 2.6f);
            p.Mark("M25 16H34M25 27H34M15 36H34");
        }
    );

    public static readonly SpriteArt Trophy = Icon(
        "icon_trophy",
        p =>
        {
            // The handles go first so that the cup covers their lower ends.
            p.Rod("M12 11H5Q5 24 16 25M36 11H43Q43 24 32 25", Palette.Gold, 2.2f);
            p.Shape("M12 5H36Q37 27 27 30V36L34 39V43H14V39L21 36V30Q11 27 12 5z", Palette.Gold);
            p.Fill(Star(24, 16, 5, 7, 3), Lacquer);
        }
    );

    public static readonly SpriteArt Crown = Icon(
        "icon_crown",
        p =>
        {
            p.Shape("M9 39L4 13L16 23L24 7L32 23L44 13L39 39z", Palette.Gold);
            p.Fill(Polar(24, 29, 4, _ => 5), Vermilion);
        }
    );

    public static readonly SpriteArt Die = Icon(
        "icon_die",
        p =>
            p.Turned(
                14,
                24,
                24,
                () =>
                {
                    // Drawn upright and turned by the enclosing call. The cut corners lie about
                    // 20.6 from the centre, so the die stays within 24 units of it at any angle.
                    p.Shape(Chamfer(8, 8, 32, 32, 3), Paper);
                    p.Fill(Disc(15, 15, 3) + Disc(33, 15, 3) + Disc(15, 33, 3) + Disc(33, 33, 3), Ink);
                    p.Fill(Disc(24, 24, 4), Vermilion);
                }
            )
    );

    public static readonly SpriteArt Glove = Icon(
        "icon_glove",
        p =>
        {
            p.Shape("M15 34Q3 26 7 19Q10 16 14 19Q12 4 28 5Q43 6 41 21Q40 30 35 34z", Vermilion);
            p.Shape(Box(15, 35, 20, 8), Paper);
            p.Mark("M14 19Q15 24 20 25");
            p.Line("M22 11Q28 8 34 12", White, 2.2f, 0.7f);
        }
    );

    public static readonly SpriteArt Dumbbell = Icon(
        "icon_dumbbell",
        p =>
            p.Turned(
                -30,
                24,
                24,
                () =>
                {
                    p.Rod("M5 24H43", Paper);
                    // Only the left plate is described, from x 8 to 17; mirroring about x 24 puts
                    // the other at 31 to 40. The turn wraps the mirroring, so the two plates stay
                    // in line with the bar.
                    p.Mirrored(24, () => p.Shape(Chamfer(8, 13, 9, 22, 2), 0x8090B8));
                }
            )
    );

    public static readonly SpriteArt Mountain = Icon(
        "icon_mountain",
        p =>
        {
            p.Shape(Disc(35, 13, 7.5f), Vermilion);
            p.Shape("M4 41L19 10L28 28L33 22L44 41z", Cobalt);
            // The snow shares the peak (19, 10), and its lower corners sit on the slopes: the
            // right one falls 18 over 9 units, so 12 down is 6 across, at (25, 22). Redrawing the
            // mountain means redrawing this too.
            p.Fill("M19 10L25 22L21 20L18 24L16 20L13 22z", Paper);
        }
    );

    public static readonly SpriteArt Gate = Icon(
        "icon_gate",
        p =>
        {
            p.Shape(Box(12, 12, 5, 30) + Box(31, 12, 5, 30) + Box(7, 20, 34, 4), Vermilion);
            // Painted after the posts, whose tops at y 12 end beneath the roof's lower edge at y
            // 14.
            p.Shape("M4 7Q24 12 44 7L41 14H7z", Jade);
        }
    );

    public static readonly SpriteArt Belt = Icon(
        "icon_belt",
        p =>
        {
            p.Shape("M4 15Q24 20 44 15V23Q24 28 4 23z", Lacquer);
            p.Mirrored(24, () => p.Shape("M21 22L9 39L16 42L25 25z", Vermilion));
            // The knot comes last, as it has to cover the upper ends of both tails.
            p.Shape(Chamfer(19, 15, 10, 12, 2), Vermilion);
        }
    );

    public static readonly SpriteArt Bamboo = Icon(
        "icon_bamboo",
        p =>
        {
            p.Shape("M25 22Q31 9 44 11Q39 23 25 22z", Jade);
            p.Shape("M14 4H25V44H14z", 0x80C050);
            p.Mark("M13 16H26M13 31H26");
        }
    );

    public static readonly SpriteArt Candle = Icon(
        "icon_candle",
        p =>
        {
            p.Shape(Box(18, 22, 12, 18), Paper);
            p.Shape("M10 39H38L35 44H13z", Bronze);
            // The flame is drawn in its own coordinates and shrunk to 0.4. A point at x 24 there
            // lands at 14.5 + 0.4 * 24 = 24.1, above the middle of the wax, which spans 18 to 30.
            p.Moved(14.5f, 1, 0.4f, () => Flame(p, 0xFF8A30));
        }
    );

    public static readonly SpriteArt Rock = Icon(
        "icon_rock",
        p =>
        {
            p.Shape("M5 39L8 20L20 9L35 12L43 27L41 39z", 0xA098B0);
            p.Mark("M24 10L21 20L28 25L23 32L25 39");
        }
    );

    public static readonly SpriteArt Log = Icon(
        "icon_log",
        p =>
        {
            p.Shape("M10 14V38Q24 47 38 38V14z", 0xA06438);
            // The oval is as wide as the trunk, 10 to 38, and hides the straight top edge at y 14.
            p.Shape(Oval(24, 14, 14, 7), Parchment);
            p.Line(Oval(24, 14, 7, 3) + "M17 26V35M30 28V37", Timber, 1.6f);
        }
    );

    public static readonly SpriteArt Axe = Icon(
        "icon_axe",
        p =>
        {
            p.Rod("M10 41L31 9", 0xB87840);
            p.Shape("M24 10L30 17Q32 27 37 29Q45 22 43 12Q36 13 29 5z", 0xC8D0E0);
        }
    );

    public static readonly SpriteArt ChinUpBar = Icon(
        "icon_chinup",
        p =>
        {
            p.Rod("M10 8V42M38 8V42", 0xB87840);
            p.Rod("M5 13H43", Paper, 3);
            p.Shape("M24 22L32 32H27V40H21V32H16z", Palette.Gold);
        }
    );

    public static readonly SpriteArt HotSpring = Icon(
        "icon_hotspring",
        p =>
        {
            p.Shape(Oval(24, 35, 19, 8), Sky);
            // T continues a curve with the previous control point reflected. For the first wisp,
            // (9, 23) reflected in (14, 19) gives (19, 15), so it bends left and then right.
            p.Rod("M14 29Q9 23 14 19T14 10M24 31Q19 23 24 18T24 6M34 29Q29 23 34 19T34 10", Paper, 2.6f);
        }
    );

    public static readonly SpriteArt Needles = Icon(
        "icon_needles",
        p =>
            p.Mirrored(
                24,
                () =>
                {
                    // One needle is described and its mirror image is added. The shafts cross on
                    // the axis x 24, at about y 32.
                    p.Rod("M29 43L17 17", Paper, 1.8f);
                    p.Rod("M17 17L12 7", Vermilion);
                }
            )
    );

    public static readonly SpriteArt Teacup = Icon(
        "icon_teacup",
        p =>
        {
            p.Shape("M7 21H41Q40 36 31 39V43H17V39Q8 36 7 21z", Paper);
            p.Line("M10 27H38", Jade, 3);
            p.Rod("M19 15Q15 11 20 6M29 15Q25 11 30 6", Parchment, 2);
        }
    );

    public static readonly SpriteArt Day = Icon(
        "icon_daytime",
        p =>
        {
            p.Shape(Star(24, 24, 10, 21, 14), Amber);
            // The disc's radius of 10.5 is below the star's inner radius of 14, so a band of the
            // darker colour stays visible between the rays.
            p.Shape(Disc(24, 24, 10.5f), 0xFFD84A);
        }
    );

    /// <summary>
    /// Within this class the plain name Night means this sprite and hides a palette colour of that
    /// name.
    /// </summary>
    public static readonly SpriteArt Night = Icon(
        "icon_nighttime",
        p =>
        {
            // The first arc takes the long way round for the outer edge; the second returns with
            // the opposite sweep and hollows out the crescent.
            p.Shape("M21 5A19 19 0 1 0 42 30A16 16 0 0 1 21 5z", PaleGold);
            p.Shape(Star(35, 13, 4, 7, 2.6f), Paper);
        }
    );

    static void Jacket(Painter p)
    {
        p.Shape("M17 7H31L44 18L38 25L34 22V42H14V22L10 25L4 18z", Paper);
        // The first lapel stops at (25, 22), where it meets the second, which runs on to the
        // belt's top edge at y 30.
        p.Line("M18 8L25 22M30 8L20 30", Lacquer, 2.6f);
        // The belt spans x 14 to 34, exactly the width of the body below the sleeves.
        p.Fill(Box(14, 30, 20, 4.5f), Ink);
    }
}
