/*
 * Draws one seal for each pairing of a style with a card kind, 6 × 5 = 30 sprites. All crosses the
 * two tables below it and names each sprite by the style's prefix followed by the kind's code, so
 * changing a code renames five or six sprites at once.
 */
using static Fivefold.Authoring.Kit.Painting.Svg;

namespace Fivefold.Authoring.Screens.UI.Common;

/// <summary>The seal in a card's corner: its style's sign on its kind's colour.</summary>
[SpriteSet]
public static class StyleEmblems
{
    public static IEnumerable<SpriteArt> All =>
        from style in Signs
        from kind in Kinds
        select SpriteArt.Icon(
            UI_Equipment.EmblemPrefix(style.Style) + kind.Code,
            p =>
            {
                // Each disc covers the middle of the one before, so the order matters: radii 21,
                // 18.5 and 17 leave a gold ring 2.5 wide and an ink ring 1.5 wide.
                p.Shape(Disc(24, 24, 21), Palette.Gold);
                p.Fill(Disc(24, 24, 18.5f), Palette.Ink);
                p.Fill(Disc(24, 24, 17), Tones.Of(kind.Kind));
                // Scaling by 30/48 turns a 48-unit sign into 30 units, and the offset of 9 centres
                // it: 9 + 15 = 24.
                p.Moved(9, 9, 30 / 48f, () => style.Sign.Paint(p));
            }
        );

    static (SkillStyle Style, SpriteArt Sign)[] Signs =>
        [
            (SkillStyle.None, Icons.Fist),
            (SkillStyle.TaeKwonDo, Icons.Wind),
            (SkillStyle.JeetKuneDo, Icons.Drop),
            (SkillStyle.Boxing, Icons.Glove),
            (SkillStyle.Karate, Icons.Belt),
            (SkillStyle.KickBoxing, Icons.Critical),
        ];

    static (string Code, CardKind Kind)[] Kinds =>
        [
            ("nm", CardKind.Active),
            ("tech", CardKind.Technic),
            ("ic", CardKind.Counter),
            ("down", CardKind.DownCombo),
            ("basic", CardKind.Standard),
        ];
}
