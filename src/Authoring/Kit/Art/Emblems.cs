/*
 * Builds three sets of sprites: medals with an icon stamped on them, league badges, and flags.
 * Each set has a helper that settles the size, the naming and the common ground, so an entry gives
 * only what differs. Names are put together from a prefix and the entry's key, as in
 * passive_attack or flag_US, so changing a key renames the sprite.
 */
using static Fivefold.Authoring.Kit.Painting.SpriteArt;
using static Fivefold.Authoring.Kit.Painting.Svg;
using static Fivefold.Widgets.Drawing.Palette;

namespace Fivefold.Authoring.Kit.Art;

/// <summary>The pictures that table rows name: passives, league tiers and flags.</summary>
[SpriteSet]
public static class Emblems
{
    /// <summary>
    /// The field is 40 by 26, from (4, 11) to (44, 37). The flag painters use these numbers
    /// directly, so a change here means redrawing them.
    /// </summary>
    const string FlagShape = "M4 11H44V37H4z";

    public static IEnumerable<SpriteArt> Passives =>
        [
            Passive("attack", Icons.Fist, Lacquer),
            Passive("defence", Icons.Shield, Indigo),
            Passive("critical", Icons.Critical, Timber),
            Passive("stamina", Icons.Fatigue, Pine),
            Passive("heal", Icons.Heal, Pine),
            Passive("absorb", Icons.Drop, Plum),
            Passive("dodge", Icons.Wind, Cobalt),
            Passive("guard", Icons.Shield, Bronze),
            Passive("pierce", Icons.Spear, Lacquer),
            Passive("down", Icons.Knockdown, Indigo),
            Passive("gauge", Icons.Meter, Plum),
            Passive("focus", Icons.Target, Indigo),
            Passive("counter", Icons.Counter, Pine),
            Passive("armorbreak", Icons.BrokenShield, Lacquer),
            Passive("meditation", Icons.Lotus, Violet),
            Passive("fury", Icons.TrainingPoint, Lacquer),
            Passive("ironbody", Icons.Rock, Bronze),
            Passive("vitality", Icons.Vitality, Timber),
            Passive("strength", Icons.Strength, Timber),
            Passive("agility", Icons.Agility, Pine),
            Passive("mental", Icons.Mental, Plum),
            Passive("concentration", Icons.Concentration, Indigo),
            Passive("weaken", Icons.Fall, Plum),
        ];

    /// <summary>
    /// Index 0 becomes tier 1, so the order of the metals is the order of the leagues.
    /// </summary>
    public static IEnumerable<SpriteArt> Leagues =>
        ((Dye[])[0xA08878, 0xC88048, 0xC8D0E0, Gold, 0x48D8B0, 0xFF6A48]).Select(
            (metal, tier) => League(tier + 1, metal)
        );

    public static IEnumerable<SpriteArt> Flags =>
        [
            Flag(
                "US",
                p =>
                {
                    // Seven red stripes, 2 high at a pitch of 4, run from y 11 to 37, and the
                    // white ground shows as the six between them.
                    for (var stripe = 0; stripe < 7; stripe++)
                        p.Fill(Box(4, 11 + stripe * 4, 40, 2), 0xC8303C);
                    p.Fill(Box(4, 11, 18, 14), 0x30407C);
                    // The stars fill four columns and three rows: star 5 has column 1 and row 1,
                    // so it sits at (11, 18).
                    for (var star = 0; star < 12; star++)
                        p.Fill(Disc(7 + star % 4 * 4, 14 + star / 4 * 4, 0.9f), White);
                }
            ),
            Flag(
                "KR",
                p =>
                {
                    p.Fill(Disc(24, 24, 7), 0xC8303C);
                    p.Fill("M17 24a7 7 0 0 0 14 0a3.5 3.5 0 0 0 -7 0a3.5 3.5 0 0 1 -7 0z", 0x2050A0);
                    // One group of bars at the right is turned about the centre. The angles mirror
                    // the first: 180 - 34, 180 + 34 and 360 - 34.
                    foreach (var angle in (int[])[34, 146, 214, 326])
                        p.Turned(angle, 24, 24, () => p.Line("M35 21v6M37 21v6M39 21v6", Ink, 1.1f));
                }
            ),
            Flag(
                "FR",
                p =>
                {
                    p.Fill(Box(4, 11, 13.3f, 26), 0x2050A0);
                    p.Fill(Box(30.7f, 11, 13.3f, 26), 0xC8303C);
                }
            ),
            Flag("DE", p => Bands(p, Ink, 0xC8303C, Gold)),
            Flag("TH", p => Bands(p, 0xC8303C, White, 0x30407C, 0x30407C, White, 0xC8303C)),
            Flag(
                "CN",
                p =>
                {
                    Bands(p, 0xD83028);
                    p.Fill(Star(11, 18, 5, 4.2f, 1.7f), 0xFFD84A);
                    foreach (var (x, y) in ((float, float)[])[(17, 13.8f), (20, 16.5f), (20, 20), (17, 23)])
                        p.Fill(Star(x, y, 5, 1.6f, 0.7f), 0xFFD84A);
                }
            ),
            Flag(
                "BR",
                p =>
                {
                    Bands(p, 0x209848);
                    p.Fill("M7 24L24 13.5L41 24L24 34.5z", 0xFFD84A);
                    p.Fill(Disc(24, 24, 6.5f), 0x30407C);
                    p.Line("M18.4 22.5Q25 21.5 29.6 25.5", White, 1.2f);
                }
            ),
            Flag("JP", p => p.Fill(Disc(24, 24, 7.8f), 0xC8303C)),
        ];

    static SpriteArt Passive(string name, SpriteArt icon, Dye ground) =>
        new(
            $"passive_{name}",
            100,
            100,
            p =>
            {
                p.Medal(ground);
                // A margin of 18 on each side centres the 64 units within 100.
                p.Stamp(icon, 18, 18, 64);
            }
        )
        {
            Atlas = AtlasType.atlas_icon_skill_ability,
        };

    static SpriteArt League(int tier, Dye metal) =>
        Icon(
            $"icon_league_{tier}",
            p =>
            {
                // Wings come with tier 3 and change to a larger shape at tier 5. They are painted
                // first, so that the badge covers their roots.
                if (tier > 2)
                    p.Mirrored(
                        24,
                        () => p.Shape(tier > 4 ? "M16 36Q3 32 3 9L9 16L8 6L18 18z" : "M16 35Q4 31 3 16L16 21z", metal)
                    );
                p.Shape("M24 6L37 12V30L24 43L11 30V12z", metal);
                p.Fill("M24 10.5L33.5 15V28.5L24 38L14.5 28.5V15z", Night);
                // Tiers 1 and 2 both get four points; after that each tier adds one, up to eight
                // at tier 6.
                p.Fill(Star(24, 23.5f, Math.Max(4, tier + 2), 8.5f, 3.8f), metal);
            },
            $"icon_league_{tier}Mine"
        );

    static void Bands(Painter p, params Dye[] colors)
    {
        // Each band is a full 26 high and the next one paints over its excess, so no seam can open
        // between them; Flag's clip cuts what runs out below. Three colours start at 11, 19.67 and
        // 28.33, and a colour given twice in a row makes a double band.
        for (var i = 0; i < colors.Length; i++)
            p.Fill(Box(4, 11 + 26f * i / colors.Length, 40, 26), colors[i]);
    }

    static SpriteArt Flag(string nation, Action<Painter> paint) =>
        Icon(
            $"flag_{nation}",
            p =>
            {
                // The white fill hides the inner half of this line, which leaves an edge of 1.5
                // units outside the field. Painters can leave the white parts of a flag bare.
                p.Line(FlagShape, Ink, 3);
                p.Fill(FlagShape, White);
                p.Inside(FlagShape, () => paint(p));
            }
        );
}
