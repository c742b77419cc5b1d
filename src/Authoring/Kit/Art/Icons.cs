/*
 * Draws the signs that controls carry, such as arrows, marks and symbols, as SpriteArt fields made
 * from a name and a paint callback. Simple signs are a single Rod or Shape call, while the others
 * stack several calls, where order decides what lies on top. Paths are SVG strings in a square
 * centred on (24, 24), and helpers such as Box, Disc and Chamfer return strings too, so pieces are
 * joined with + and painted as one. Sign serves the round signs that differ only in letter and
 * colour.
 */
using static Fivefold.Authoring.Kit.Painting.SpriteArt;
using static Fivefold.Authoring.Kit.Painting.Svg;
using static Fivefold.Widgets.Drawing.Palette;

namespace Fivefold.Authoring.Kit.Art;

/// <summary>The game's icons; this file has the signs on controls.</summary>
[SpriteSet]
public static partial class Icons
{
    public static readonly SpriteArt Close = Icon("icon_close", p => p.Rod("M13 13L35 35M35 13L13 35", Paper, 6));
    public static readonly SpriteArt Check = Icon("icon_check", p => p.Rod("M9 25L20 36L40 12", 0x58DCB0, 6.5f));
    public static readonly SpriteArt Plus = Icon("icon_plus", p => p.Rod("M24 10V38M10 24H38", Paper, 6.5f));
    /// <summary>
    /// The stroke is the horizontal one of Plus with the same width, so the two signs match when
    /// they stand side by side.
    /// </summary>
    public static readonly SpriteArt Minus = Icon("icon_minus", p => p.Rod("M10 24H38", Paper, 6.5f));
    public static readonly SpriteArt Previous = Icon("icon_previous", p => p.Rod("M30 9L15 24L30 39", Paper, 6.5f));
    /// <summary>
    /// The mirror image of Previous: every x becomes 48 - x, so 30, 15, 30 turns into 18, 33, 18.
    /// Each path is written out, so a change to one must be made in the other.
    /// </summary>
    public static readonly SpriteArt Next = Icon("icon_next", p => p.Rod("M18 9L33 24L18 39", Paper, 6.5f));
    public static readonly SpriteArt Expand = Icon("icon_expand", p => p.Shape("M9 15H39L24 35z", Paper));
    public static readonly SpriteArt Back = Icon(
        "icon_back",
        p => p.Shape("M4 20L20 6V14Q44 14 43 42Q36 26 20 27V34z", Paper)
    );
    public static readonly SpriteArt Rise = Icon("icon_rise", p => p.Shape("M24 5L42 25H31V42H17V25H6z", 0x58CC70));
    /// <summary>
    /// Rise turned upside down by taking 48 - y for each point: the tip at y 5 becomes 43 and the
    /// shoulders at 25 become 23.
    /// </summary>
    public static readonly SpriteArt Fall = Icon("icon_fall", p => p.Shape("M24 43L42 23H31V6H17V23H6z", Vermilion));
    public static readonly SpriteArt Arrow = Icon(
        "icon_arrow",
        p => p.Shape("M43 24L24 41V31H6V17H24V7z", Palette.Gold)
    );
    public static readonly SpriteArt Play = Icon("icon_play", p => p.Shape("M14 8L40 24L14 40z", Paper));
    public static readonly SpriteArt Pause = Icon(
        "icon_pause",
        p => p.Shape(Box(12, 10, 8, 28) + Box(28, 10, 8, 28), Paper)
    );
    /// <summary>
    /// Two closed outlines in one path, so both triangles are painted by the same call.
    /// </summary>
    public static readonly SpriteArt Fast = Icon(
        "icon_fast",
        p => p.Shape("M6 11L24 24L6 37zM25 11L43 24L25 37z", Paper)
    );
    public static readonly SpriteArt Skip = Icon(
        "icon_skip",
        p => p.Shape("M9 10L30 24L9 38z" + Box(33, 10, 6, 28), Paper)
    );
    public static readonly SpriteArt Menu = Icon("icon_menu", p => p.Rod("M10 12H38M10 24H38M10 36H38", Paper, 5));
    public static readonly SpriteArt Sort = Icon("icon_sort", p => p.Rod("M9 12H39M9 24H30M9 36H20", Paper, 5));
    public static readonly SpriteArt Filter = Icon("icon_filter", p => p.Shape("M6 8H42L28 25V41L20 36V25z", Paper));
    public static readonly SpriteArt StarOn = Icon("icon_star", p => p.Shape(Star(24, 25.5f, 5, 21, 10), Palette.Gold));
    /// <summary>
    /// Has the same outline as StarOn and differs only in colour, so swapping the two does not
    /// shift the star. The centre is below 24 because a five-pointed star reaches further up than
    /// down: 25.5 - 21 = 4.5 at the top, about 42.5 at the feet.
    /// </summary>
    public static readonly SpriteArt StarOff = Icon("icon_star_off", p => p.Shape(Star(24, 25.5f, 5, 21, 10), Plum));
    public static readonly SpriteArt Help = Icon("icon_help", p => Sign(p, "?", Cobalt));
    public static readonly SpriteArt Info = Icon("icon_info", p => Sign(p, "i", Jade));
    public static readonly SpriteArt Alert = Icon("icon_alert", p => Sign(p, "!", Vermilion));

    public static readonly SpriteArt Add = Icon(
        "icon_add",
        p =>
        {
            // The ramp runs over the full 0 to 48 while the tile covers only 2 to 46, so the very
            // ends of the two colours are not reached.
            p.Fill(Chamfer(2, 2, 44, 44, 9), Painter.Ramp(0, 48, 0x58CCA8, 0x23887A));
            p.Line("M24 13V35M13 24H35", White, 6.2f);
        }
    );

    public static readonly SpriteArt Refresh = Icon(
        "icon_refresh",
        p =>
        {
            p.Rod("M38 29A15 15 0 1 1 33 13", Paper, 5);
            // The middle of the arrowhead's long side, from (41, 5) to (25, 21), is (33, 13), the
            // end of the arc. Moving one without the other detaches the head.
            p.Shape("M41 5V21H25z", Paper);
        }
    );

    public static readonly SpriteArt Search = Icon(
        "icon_search",
        p =>
        {
            // The handle starts at the rim, about 14.1 from the lens centre against a radius of
            // 14, and is drawn first so that the lens covers its end.
            p.Rod("M30 30L40 40", Bronze, 5);
            p.Shape(Disc(20, 20, 14), Paper);
            p.Fill(Disc(20, 20, 9.5f), Sky);
        }
    );

    public static readonly SpriteArt Edit = Icon(
        "icon_edit",
        p =>
        {
            p.Shape("M33 6L42 15L18 39L6 42L9 30z", Palette.Gold);
            // The tip reuses three corners of the body's outline, so it fits the point exactly.
            // The second stroke of the mark below runs along its upper edge.
            p.Fill("M9 30L18 39L6 42z", Paper);
            p.Mark("M28 11L37 20M9 30L18 39");
        }
    );

    public static readonly SpriteArt Padlock = Icon(
        "icon_lock",
        p =>
        {
            p.Rod("M16 22V15A8 8 0 0 1 32 15V22", Parchment);
            // The case starts at y 21 and so hides the feet of the shackle, which end at y 22.
            p.Shape(Chamfer(9, 21, 30, 22, 3), Palette.Gold);
            p.Fill(Disc(24, 30, 3.5f) + "M22.5 31h3l1 7h-5z", Ink);
        }
    );

    public static readonly SpriteArt Gear = Icon(
        "icon_gear",
        p =>
        {
            // Points go in pairs, two at radius 20 and then two at 15: i = 0, 1 are outer, 2, 3
            // inner, 4, 5 outer again. With 32 points this makes 8 teeth; the count must stay a
            // multiple of 4 for the last gap to meet the first tooth evenly.
            p.Shape(Polar(24, 24, 32, i => i / 2 % 2 == 0 ? 20 : 15), Paper);
            p.Fill(Disc(24, 24, 6.5f), Ink);
        }
    );

    public static readonly SpriteArt Mail = Icon(
        "icon_mail",
        p =>
        {
            p.Shape(Chamfer(5, 11, 38, 27, 2), Paper);
            p.Mark("M6 13L24 28L42 13");
            // The seal goes on last, over the point where the flap's folds meet at (24, 28).
            p.Fill(Disc(24, 27, 4.5f), Vermilion);
        }
    );

    public static readonly SpriteArt Home = Icon(
        "icon_home",
        p =>
        {
            p.Shape(Box(11, 22, 26, 20), Paper);
            // Painted after the walls, whose top strip from y 22 to 26 it covers as eaves.
            p.Shape("M3 22Q15 19 20 7H28Q33 19 45 22L41 26H7z", Vermilion);
            p.Fill(Box(20, 31, 8, 12), Ink);
        }
    );

    public static readonly SpriteArt Music = Icon(
        "icon_music",
        p =>
        {
            p.Shape("M17 10L40 5V33H36V14L21 17V38H17z" + Oval(14, 37, 7, 5.5f) + Oval(33, 33, 7, 5.5f), Paper);
            // Repeats the two note heads of the shape above to recolour them, leaving stems and
            // beam as they were. The ovals in both lines must stay equal.
            p.Fill(Oval(14, 37, 7, 5.5f) + Oval(33, 33, 7, 5.5f), Parchment);
        }
    );

    public static readonly SpriteArt Sound = Icon(
        "icon_sound",
        p =>
        {
            p.Shape("M5 18H13L24 8V40L13 30H5z", Paper);
            p.Rod("M31 18Q35 24 31 30M37 12Q45 24 37 36", Palette.Gold, 2.5f);
        }
    );

    public static readonly SpriteArt Globe = Icon(
        "icon_globe",
        p =>
        {
            p.Shape(Disc(24, 24, 19), Sky);
            // The parallels lie 7 above and below the centre, where a disc of radius 19 is about
            // 17.7 wide on each side. Ending them at x 7 and 41 keeps them just inside.
            p.Mark(Oval(24, 24, 8.5f, 19) + "M7 17H41M7 31H41", Indigo);
        }
    );

    public static readonly SpriteArt Monitor = Icon(
        "icon_monitor",
        p =>
        {
            p.Shape("M20 33H28L32 42H16z" + Chamfer(5, 8, 38, 26, 2), Paper);
            p.Fill(Box(9, 12, 30, 18), Cobalt);
            // The hills stand on the screen's lower edge at y 30 and run its full width, 9 to 39.
            p.Fill("M9 30L19 18L26 26L31 22L39 30z", Jade);
        }
    );

    public static readonly SpriteArt Bell = Icon(
        "icon_bell",
        p =>
        {
            // The clapper comes first, so the bell hides its top and only the part below y 36
            // shows.
            p.Shape(Disc(24, 39, 4.5f), Bronze);
            p.Shape("M24 5Q36 7 36 22Q36 31 42 36H6Q12 31 12 22Q12 7 24 5z", Palette.Gold);
        }
    );

    public static readonly SpriteArt Person = Icon(
        "icon_person",
        p =>
        {
            p.Shape("M7 42Q8 26 24 26Q40 26 41 42z", Paper);
            p.Shape(Disc(24, 15, 9.5f), Fog);
            // At this height the head reaches about 9.2 to each side of x 24, so the band from
            // 15.5 to 32.5 stays within it.
            p.Line("M15.5 12.5H32.5", Vermilion, 3);
        }
    );

    public static readonly SpriteArt Timer = Icon(
        "icon_timer",
        p =>
        {
            p.Shape(Disc(24, 24, 19), Palette.Gold);
            p.Fill(Disc(24, 24, 14.5f), Paper);
            p.Line("M24 14V24L31 29", Ink, 3);
        }
    );

    public static readonly SpriteArt Calendar = Icon(
        "icon_calendar",
        p =>
        {
            p.Shape(Chamfer(7, 9, 34, 33, 2), Paper);
            // Takes the page's position, width and corner cut, so its top corners coincide with
            // the page's.
            p.Fill(Chamfer(7, 9, 34, 10, 2), Vermilion);
            p.Rod("M16 6V11M32 6V11", Palette.Gold, 2.5f);
            p.Line("M17 30L22 35L31 25", Jade, 3.6f);
        }
    );

    public static readonly SpriteArt Speech = Icon(
        "icon_speech",
        p =>
        {
            p.Shape("M9 8H39L43 12V29L39 33H23L13 42V33H9L5 29V12z", Paper);
            p.Fill(Disc(15, 21, 2.6f) + Disc(24, 21, 2.6f) + Disc(33, 21, 2.6f), Ink);
        }
    );

    public static readonly SpriteArt Film = Icon(
        "icon_film",
        p =>
        {
            p.Shape(Chamfer(5, 10, 38, 28, 4), Violet);
            p.Fill("M19 16L33 24L19 32z", Paper);
        }
    );

    public static readonly SpriteArt Exit = Icon(
        "icon_exit",
        p =>
        {
            p.Shape(Box(8, 6, 21, 36), Timber);
            // The arrow begins at x 19, inside the door that ends at 29, and has to be painted
            // after it to appear to pass through.
            p.Shape("M44 24L33 34V28H19V20H33V14z", Paper);
        }
    );

    public static readonly SpriteArt Hand = Icon(
        "icon_hand",
        p =>
        {
            p.Shape("M17 7Q20.5 2 24 7V19L38 22Q42 24 40 32L36 44H20L7 29Q9 23 17 29z", Paper);
            p.Mark("M24 19V26M30 21V27M35.5 22V28");
        }
    );

    /// <summary>
    /// Paints a disc in the given colour and one white letter over it. The size is set for a single
    /// character; a longer string would not be shrunk here to fit the disc.
    /// </summary>
    static void Sign(Painter p, string letter, Dye color)
    {
        p.Shape(Disc(24, 24, 19), color);
        p.Letters(letter, 24, 34, 28, White);
    }
}
