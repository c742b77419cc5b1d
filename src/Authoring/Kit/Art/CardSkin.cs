/*
 * Draws the card art from a card kind or a number of stars. Code turns a kind into the fragment
 * from which sprite names and aliases are built, and Hollow draws the frame that kinds and grades
 * share, from a ramp of metals. Callers find the art by those names, so a changed fragment changes
 * what they must ask for.
 */
using static Fivefold.Authoring.Kit.Painting.Painter;
using static Fivefold.Authoring.Kit.Painting.Svg;
using static Fivefold.Authoring.Kit.Tones;
using static Fivefold.Widgets.Drawing.Palette;

namespace Fivefold.Authoring.Kit.Art;

/// <summary>The grounds and frames of cards, under the names by which the client switches them.</summary>
[SpriteSet]
public static class CardSkin
{
    public const int Grades = 6;

    /// <summary>The ink field at a card's foot, with its slanting gold edge.</summary>
    public static readonly SpriteArt NamePlate = new(
        "card_name_plate",
        176,
        68,
        p =>
        {
            p.Fill("M0 15L176 2V59L164 68H12L0 59z", Ink);
            p.Line("M0 15L176 2", Gold, 3);
        }
    );

    /// <summary>
    /// New card kinds join by themselves. A higher Grades also needs a new arm in GradeFrame, or 7
    /// would yield a second card_grade_6.
    /// </summary>
    public static IEnumerable<SpriteArt> All =>
        [
            .. Enum.GetValues<CardKind>().Select(Ground),
            .. Enum.GetValues<CardKind>().Select(Frame),
            .. Enumerable.Range(1, Grades).Select(GradeFrame),
        ];

    /// <summary>
    /// The passive ground is named outside the card_bg_equip_ pattern. The alias says base where
    /// Code gives bs, so Standard is both card_bg_equip_bs and card_innerbg_equip_base.
    /// </summary>
    public static SpriteArt Ground(CardKind kind) =>
        new(
            kind == CardKind.Passive ? "card_bg_passive" : $"card_bg_equip_{Code(kind)}",
            112,
            140,
            p =>
                p.Inside(
                    Chamfer(0, 0, 112, 140, 6),
                    () =>
                    {
                        p.Sunburst(Of(kind), 58, 58);
                        p.Brush("M24 94A42 42 0 1 1 86 96", Shade(Of(kind), 0xA08090), 12, seed: (int)kind + 1);
                    }
                )
        )
        {
            Aliases = [$"card_innerbg_equip_{(kind == CardKind.Standard ? "base" : Code(kind))}"],
        };

    /// <summary>A hollow frame in the kind's colour.</summary>
    public static SpriteArt Frame(CardKind kind) =>
        Hollow(
            $"card_bg_equip_{Code(kind)}Cover",
            Mix(Of(kind), Paper, 0.65f),
            Mix(Of(kind), Paper, 0.2f),
            Shade(Of(kind), 0xC0A0B0)
        ) with
        {
            Aliases = [$"battle_cardBG{Code(kind)}"],
        };

    /// <summary>A hollow frame for a number of stars: wood, bronze, silver, gold, jade, then flame.</summary>
    public static SpriteArt GradeFrame(int stars) =>
        stars switch
        {
            <= 1 => Hollow("card_grade_1", Parchment, 0xB89C80, Timber),
            2 => Hollow("card_grade_2", Fog, 0xC88048, Bronze),
            3 => Hollow("card_grade_3", White, 0xC8D0E0, 0x8088A8),
            4 => Hollow("card_grade_4", 0xFFF0B0, Gold, Bronze, Gold),
            5 => Hollow("card_grade_5", 0xD8FFE8, 0x48D8B0, Pine, Jade),
            _ => Hollow("card_grade_6", PaleGold, 0xFF7838, Lacquer, Gold),
        };

    /// <summary>
    /// A kind without an arm, as Standard is, becomes bs, so a second such kind would clash with it
    /// over the same names.
    /// </summary>
    static string Code(CardKind kind) =>
        kind switch
        {
            CardKind.Active => "nm",
            CardKind.Technic => "tech",
            CardKind.Counter => "ic",
            CardKind.DownCombo => "down",
            CardKind.Passive => "passive",
            _ => "bs",
        };

    /// <summary>
    /// Each shape is laid within the last, which leaves 2.5 units of ink, 4 of metal and 1.5 of ink
    /// around a hole of 40 by 40. The Border of 14 reaches past these 8 units and past the corner
    /// cut of 10.
    /// </summary>
    static SpriteArt Hollow(string name, params Dye[] metal) =>
        new(
            name,
            56,
            56,
            p =>
            {
                p.Fill(Chamfer(0, 0, 56, 56, 10), Ink);
                p.Fill(Chamfer(2.5f, 2.5f, 51, 51, 8.5f), Ramp(12, 44, metal));
                p.Fill(Chamfer(6.5f, 6.5f, 43, 43, 6), Ink);
                p.Erase(Chamfer(8, 8, 40, 40, 5));
            }
        )
        {
            Border = 14,
        };
}
