/*
 * Draws the icons for stats and combat as paths on a field of 48 by 48. Each pairs a sprite name
 * with a callback that lays shapes over one another, so the order of calls decides what is
 * covered. Of picks among the five stat icons and gives Vitality for a stat that it does not list.
 * The class also has an icon called Gold, which hides the imported dye, so the dye is written
 * Palette.Gold.
 */
using static Fivefold.Authoring.Kit.Painting.SpriteArt;
using static Fivefold.Authoring.Kit.Painting.Svg;
using static Fivefold.Widgets.Drawing.Palette;

namespace Fivefold.Authoring.Kit.Art;

public static partial class Icons
{
    public static readonly SpriteArt Vitality = Icon(
        "icon_stat_hp_001",
        p =>
        {
            p.Shape("M24 42Q3 28 5 16Q8 6 17 7Q22 8 24 13Q26 8 31 7Q40 6 43 16Q45 28 24 42z", 0xE8484C);
            p.Line("M10 17Q11 12 16 12", White, 2.4f, 0.75f);
        }
    );

    public static readonly SpriteArt Strength = Icon(
        "icon_stat_strength_001",
        p =>
        {
            p.Shape(
                "M5 38Q5 22 13 8Q20 3 25 8L24 14L18 16L18 27Q23 20 31 21Q43 22 43 33Q41 42 26 42Q12 43 5 38z",
                0xF89040
            );
            p.Mark("M18 27L19 32M25 34Q32 37 37 32");
        }
    );

    /// <summary>
    /// Sprite names do not follow the fields: Agility is the attack icon, Mental the accuracy icon
    /// and Concentration the defence icon. A lookup by name depends on this pairing.
    /// </summary>
    public static readonly SpriteArt Agility = Icon(
        "icon_stat_attack_001",
        p =>
        {
            p.Shape("M6 41Q4 17 22 11Q34 8 44 4Q43 14 34 18L41 18Q38 27 27 28L33 30Q26 39 6 41z", 0x58D098);
            p.Mark("M7 40Q14 24 28 17", Pine);
        }
    );

    public static readonly SpriteArt Mental = Icon(
        "icon_stat_accuracy_001",
        p =>
        {
            p.Shape(Disc(24, 24, 19), 0xE0C8F8);
            // The arcs of 9.5, half the disc's radius, make the S-shaped edge. The violet dot is
            // part of the same path and lies in the pale upper lobe; the lower dot lies on violet,
            // so it needs a pale fill of its own.
            p.Fill("M24 5a19 19 0 0 1 0 38a9.5 9.5 0 0 1 0 -19a9.5 9.5 0 0 0 0 -19z" + Disc(24, 14.5f, 3), 0x7040A8);
            p.Fill(Disc(24, 33.5f, 3), 0xE0C8F8);
        }
    );

    public static readonly SpriteArt Concentration = Icon(
        "icon_stat_defence_001",
        p =>
        {
            p.Shape("M3 24Q24 -1 45 24Q24 49 3 24z", Paper);
            p.Fill(Disc(24, 24, 10.5f), 0x3890E0);
            p.Fill(Disc(24, 24, 5), Ink);
            // The glint goes last, as it lies across the pupil's edge.
            p.Fill(Disc(20.5f, 20.5f, 2.2f), White);
        }
    );

    public static readonly SpriteArt Fist = Icon(
        "icon_fist",
        p =>
        {
            p.Shape("M7 14Q7 8 15 9Q19 4 24 7Q30 4 33 9Q41 8 41 15V29L34 37V44H15V37L7 28z", Paper);
            p.Mark("M15.5 10V21M24 8V21M32.5 10V24M8 22H27Q31 29 20 30");
            // The band fits the wrist of the outline, from x 15 to 34 and down to y 44.
            p.Fill(Box(15, 38, 19, 6), Vermilion);
        }
    );

    public static readonly SpriteArt Shield = Icon(
        "icon_shield",
        p =>
        {
            p.Shape(ShieldShape, Paper);
            // Only the right half is tinted; the left stays in the paper colour.
            p.Fill("M24 10Q30 14 36 14Q36 31 24 38z", Sky);
        }
    );

    public static readonly SpriteArt BrokenShield = Icon(
        "icon_broken_shield",
        p =>
        {
            p.Shape(ShieldShape, Parchment);
            p.Line("M27 6L20 17L29 24L20 32L24 43", Ink, 3.6f);
        }
    );

    public static readonly SpriteArt Critical = Icon(
        "icon_critical",
        p =>
        {
            // Of sixteen corners the odd ones fall back to 10, every fourth reaches 21 and the
            // rest 18, so corners 0 to 4 run 21, 10, 18, 10, 21. The inner star has the same turn
            // of 8, to stay in line with the spikes.
            p.Shape(
                Polar(
                    24,
                    24,
                    16,
                    i =>
                        i % 2 == 1 ? 10
                        : i % 4 == 0 ? 21
                        : 18,
                    turn: 8
                ),
                Vermilion
            );
            p.Fill(Star(24, 24, 8, 11, 5, turn: 8), PaleGold);
        }
    );

    public static readonly SpriteArt Target = Icon(
        "icon_target",
        p =>
        {
            p.Shape(Disc(24, 24, 19), Paper);
            p.Line(Disc(24, 24, 12.5f), Vermilion, 5);
            p.Fill(Disc(24, 24, 5), Vermilion);
        }
    );

    public static readonly SpriteArt Heal = Icon(
        "icon_heal",
        p => p.Shape("M18 6H30V18H42V30H30V42H18V30H6V18H18z", 0x58D880)
    );

    public static readonly SpriteArt Drop = Icon(
        "icon_drop",
        p =>
        {
            p.Shape("M24 4Q40 25 37 33Q34 44 24 44Q14 44 11 33Q8 25 24 4z", 0xE83050);
            p.Line("M16 30Q16 37 21 39", White, 2.2f, 0.7f);
        }
    );

    public static readonly SpriteArt Wind = Icon(
        "icon_wind",
        p => p.Rod("M6 18H27A6 6 0 1 0 22 9M6 26H37A5.5 5.5 0 1 1 33 35M10 35H22", 0xB8F0F8, 3.6f)
    );

    public static readonly SpriteArt Counter = Icon(
        "icon_counter",
        p =>
        {
            // The shaft goes first, so that the arrowhead hides its end at x 18.
            p.Rod("M9 12H28A11 11 0 0 1 28 34H18", 0x58DCB0, 5.5f);
            p.Shape("M5 34L19 23V44z", 0x58DCB0);
        }
    );

    public static readonly SpriteArt Knockdown = Icon(
        "icon_knockdown",
        p =>
        {
            // The burst lies under the arrow, whose tip meets its middle peak at (24, 34).
            p.Shape("M5 43L9 33L16 38L24 34L32 38L39 33L43 43z", Palette.Gold);
            p.Shape("M24 34L10 18H18V5H30V18H38z", Sky);
        }
    );

    public static readonly SpriteArt Spear = Icon(
        "icon_spear",
        p =>
        {
            p.Rod("M8 40L27 21", Bronze);
            // Painted after the shaft, to cover its upper end at (27, 21).
            p.Shape("M43 5L36 25L27 21L23 12z", Paper);
            p.Rod("M19 22L26 29", Vermilion, 3);
        }
    );

    public static readonly SpriteArt Meter = Icon(
        "icon_meter",
        p =>
        {
            // The three bars share a foot at y 42: 29 + 13, 19 + 23 and 7 + 35.
            p.Shape(Box(6, 29, 8, 13), Jade);
            p.Shape(Box(20, 19, 8, 23), Palette.Gold);
            p.Shape(Box(34, 7, 8, 35), Vermilion);
        }
    );

    public static readonly SpriteArt Skull = Icon(
        "icon_skull",
        p =>
        {
            p.Shape("M24 5Q42 6 41 24Q40 31 34 33V42H14V33Q8 31 7 24Q6 6 24 5z", Paper);
            p.Fill("M12 19L22 23Q20 29 15 28Q11 26 12 19zM36 19L26 23Q28 29 33 28Q37 26 36 19zM24 28L27 33H21z", Ink);
            p.Mark("M21 37V42M27 37V42");
        }
    );

    /// <summary>
    /// Being a const, it can serve the shield icons above whatever the order in which static fields
    /// are set up.
    /// </summary>
    const string ShieldShape = "M24 4Q32 10 41 9Q43 34 24 44Q5 34 7 9Q16 10 24 4z";

    /// <summary>The icon of one of the five main stats.</summary>
    public static SpriteArt Of(StatusType stat) =>
        stat switch
        {
            StatusType.Strength => Strength,
            StatusType.Agility => Agility,
            StatusType.Mental => Mental,
            StatusType.Concentration => Concentration,
            _ => Vitality,
        };
}
