/*
 * Draws the icons of currencies, books, gifts, herbs and medicines, and derives further sets from
 * them. Several icons call shared painters such as Coin, Book and Sprig, while the piles, Pots and
 * Lacking stamp whole icons, so a change to Gold also shows in its pile, in the pots and in its
 * lacking form. Strings after a callback are further names for the same sprite. A bare Gold is the
 * icon in this class, and the dye has to be written Palette.Gold.
 */
using static Fivefold.Authoring.Kit.Painting.SpriteArt;
using static Fivefold.Authoring.Kit.Painting.Svg;
using static Fivefold.Widgets.Drawing.Palette;

namespace Fivefold.Authoring.Kit.Art;

public static partial class Icons
{
    public static readonly SpriteArt Gold = Icon("icon_gold", p => Coin(p, Palette.Gold, Bronze), "icon_LGgold");
    public static readonly SpriteArt Cash = Icon("icon_cash", Gem, "icon_LGcash");
    public static readonly SpriteArt BlackCoin = Icon(
        "icon_blackMarketCoin",
        p => Coin(p, 0x70508C, 0xD8B0F8),
        "icon_LGblackmarketcoin"
    );
    /// <summary>
    /// Two of these names differ only in the case of one letter, so an exact comparison takes them
    /// for separate names.
    /// </summary>
    public static readonly SpriteArt TrainingPoint = Icon(
        "icon_trainingPoint",
        p => Flame(p, 0xFF6A30),
        "icon_TrainingPoint",
        "icon_LGtrainingPoint"
    );
    public static readonly SpriteArt Fatigue = Icon(
        "icon_fatigue",
        p => p.Shape("M29 3L9 27H21L17 45L39 19H26z", 0xFFD84A)
    );
    public static readonly SpriteArt EquipmentBook = Icon(
        "icon_equipmentBook",
        p => Book(p, Vermilion),
        "icon_LGequipmentBook"
    );
    public static readonly SpriteArt PassiveBook = Icon("icon_passiveBook", p => Book(p, Cobalt), "icon_LGpassiveBook");
    public static readonly SpriteArt GoldPile = Icon("icon_gold_pile", p => Pile(p, Gold, 6));
    public static readonly SpriteArt CashPile = Icon("icon_cash_pile", p => Pile(p, Cash, 3));

    public static readonly SpriteArt FameMedal = Icon(
        "icon_fameMedal",
        p =>
        {
            p.Shape("M11 4H21L28 20H19z", Cobalt);
            p.Shape("M37 4H27L20 20H29z", Vermilion);
            // The disc is painted over the ribbons to hide their lower ends, which stop at y 20.
            p.Shape(Disc(24, 30, 13.5f), Palette.Gold);
            p.Fill(Star(24, 30.5f, 5, 9.5f, 4.2f), Lacquer);
        }
    );

    public static readonly SpriteArt Experience = Icon(
        "icon_exp",
        p =>
        {
            // A constant radius makes a plain polygon, here with six corners.
            p.Shape(Polar(24, 24, 6, _ => 21), Cobalt);
            p.Letters("XP", 24, 31, 20, White, outline: 1.2f);
        }
    );

    public static readonly SpriteArt CostumeToken = Icon(
        "icon_costumeToken",
        p =>
        {
            p.Shape(Polar(24, 24, 8, _ => 21, turn: 22.5f), 0xE870A0);
            // At a scale of 0.625 a field of 48 shrinks to 30, and an offset of 9 on each side
            // centres it.
            p.Moved(9, 9, 0.625f, () => Jacket(p));
        },
        "icon_LGcostumeToken"
    );

    public static readonly SpriteArt Chest = Icon(
        "icon_chest",
        p =>
        {
            p.Shape("M5 41V21Q5 9 15 9H33Q43 9 43 21V41z", Lacquer);
            p.Fill(Box(10, 10, 4, 31) + Box(34, 10, 4, 31), Palette.Gold);
            p.Mark("M5 23H43");
            // The clasp goes last, since it has to cover the lid's line at y 23.
            p.Shape(Chamfer(20.5f, 20, 7, 9, 1.5f), Palette.Gold);
        }
    );

    public static readonly SpriteArt Gift = Icon(
        "icon_gift",
        p =>
        {
            p.Shape("M24 15Q9 15 12 7Q19 2 24 15Q29 2 36 7Q39 15 24 15z", Palette.Gold);
            p.Shape(Box(9, 23, 30, 19), Vermilion);
            // The lid stands out 3 units on each side of the box and overlaps it from y 23 to 24,
            // so no gap shows between them.
            p.Shape(Box(6, 16, 36, 8), Vermilion);
            p.Fill(Box(20.5f, 16, 7, 26), Palette.Gold);
        }
    );

    public static readonly SpriteArt CardPack = Icon(
        "icon_cardpack",
        p =>
            p.Turned(
                8,
                24,
                24,
                () =>
                {
                    // The pack is drawn upright and Turned tilts all of it about the centre, so
                    // these numbers need no allowance for the angle.
                    p.Shape(Box(11, 5, 26, 38), Violet);
                    p.Fill(Box(11, 5, 26, 4) + Box(11, 39, 26, 4), Palette.Gold);
                    p.Fill(Star(24, 24, 4, 11, 4), Paper);
                }
            )
    );

    public static readonly SpriteArt Ticket = Icon(
        "icon_ticket",
        p =>
            p.Turned(
                -18,
                24,
                24,
                () =>
                {
                    // The arcs of radius 4 bend inwards and bite a notch out of each short side.
                    p.Shape("M5 13H43V20A4 4 0 0 0 43 28V35H5V28A4 4 0 0 0 5 20z", Amber);
                    p.Fill(Star(21, 24.5f, 5, 8, 3.6f), Paper);
                    p.Mark("M33 16V18M33 23V25M33 30V32");
                }
            )
    );

    public static readonly SpriteArt Herb = Icon("icon_herb_1", p => Sprig(p, 0x58B858));

    public static readonly SpriteArt Ginseng = Icon(
        "icon_herb_2",
        p =>
        {
            // The small sprig's stem ends at 43 × 0.55 = 23.65, lower than the root's top at 18,
            // so the root has to come after it to cover the end.
            p.Moved(11, 0, 0.55f, () => Sprig(p, 0x58B858));
            p.Shape("M24 18Q33 19 30 29L38 41L27 34L23 45L20 34L10 40L18 29Q15 19 24 18z", Parchment);
            p.Line("M21 24H26M22 28H27", Bronze, 1.4f);
        }
    );

    public static readonly SpriteArt Mushroom = Icon(
        "icon_herb_3",
        p =>
        {
            p.Shape("M20 24H28L31 42Q24 45 17 42z", Paper);
            p.Shape("M4 25Q7 6 24 6Q41 6 44 25Q24 31 4 25z", Vermilion);
            p.Fill(Disc(15, 19, 3) + Disc(26, 13, 3) + Disc(34, 21, 2.6f), Paper);
        }
    );

    public static readonly SpriteArt Berries = Icon(
        "icon_herb_4",
        p =>
        {
            // The leaf goes first, so that the first berry covers its stalk end at (23, 17).
            p.Shape("M23 17Q25 3 42 6Q39 20 23 17z", 0x58B858);
            foreach (var (x, y) in ((int, int)[])[(19, 22), (32, 30), (16, 36)])
            {
                p.Shape(Disc(x, y, 7.5f), Violet);
                p.Fill(Disc(x - 2.5f, y - 2.5f, 1.8f), White, 0.8f);
            }
        }
    );

    public static readonly SpriteArt Lotus = Icon(
        "icon_herb_5",
        p =>
        {
            // Only the left petals are written out, and Mirrored repeats them about x = 24. The
            // outer pair, the inner pair and the middle petal overlap, so they are painted from
            // back to front.
            p.Mirrored(24, () => p.Shape("M24 39Q7 41 4 25Q17 24 24 39z", 0xE870A0));
            p.Mirrored(24, () => p.Shape("M24 38Q9 31 11 13Q24 19 24 38z", 0xF098B8));
            p.Shape("M24 39Q12 23 24 7Q36 23 24 39z", 0xFFD0E0);
        }
    );

    public static readonly SpriteArt Medicine = Icon(
        "icon_medicine_1",
        p =>
        {
            p.Shape(Box(21, 4, 6, 6), Timber);
            p.Shape("M21 9H27Q35 15 29 22Q40 27 37 37Q34 44 24 44Q14 44 11 37Q8 27 19 22Q13 15 21 9z", Amber);
            p.Line("M18 22H30M28 22L33 30", Lacquer, 3);
        }
    );

    /// <summary>
    /// The index starts at 0, so the colours become icon_medicine_2 to icon_medicine_4 and follow
    /// on from Medicine, which has number 1.
    /// </summary>
    public static IEnumerable<SpriteArt> Potions =>
        ((Dye[])[Vermilion, Sky, Jade]).Select(
            (color, i) =>
                Icon(
                    $"icon_medicine_{i + 2}",
                    p =>
                    {
                        const string Flask = "M19 9H29V18Q40 23 39 33Q37 44 24 44Q11 44 9 33Q8 23 19 18z";
                        p.Shape(Flask, Paper);
                        // The liquid is drawn across all 48 units with a wavy top, and the clip
                        // trims it to the glass. Outline and clip use the same constant, so they
                        // cannot drift apart.
                        p.Inside(Flask, () => p.Fill("M0 27Q14 23 24 27T48 26V48H0z", color));
                        p.Shape(Box(18, 4, 12, 5), Timber);
                        p.Line("M14 31Q14 37 18 39", White, 2, 0.7f);
                    }
                )
        );

    /// <summary>The goods as a popup shows them when the player has too few.</summary>
    public static IEnumerable<SpriteArt> Lacking =>
        (
            (SpriteArt[])
                [Gold, Cash, BlackCoin, TrainingPoint, FameMedal, Experience, EquipmentBook, PassiveBook, CostumeToken]
        )
            .Select(Lack)
            .Append(Lack(Fatigue) with { Aliases = ["iconf_battery_insuf"] });

    /// <summary>The underground's pot, from one gold coin to a heap as the rounds are won; it is paid in gold.</summary>
    public static IEnumerable<SpriteArt> Pots =>
        Enumerable.Range(1, 6).Select(count => Icon($"icon_underground_money00{count}", p => Pile(p, Gold, count)));

    /// <summary>The confirm box shows this icon for every price, affordable or not, so it carries no warning.</summary>
    static SpriteArt Lack(SpriteArt goods) => Icon(goods.Name + "_insuff", p => p.Stamp(goods, 0, 0, 48));

    /// <summary>
    /// The square of 10 is centred on 24 and is filled with ink rather than cut out, so a coin in a
    /// pile hides what lies behind it.
    /// </summary>
    static void Coin(Painter p, Dye metal, Dye engraving)
    {
        p.Shape(Disc(24, 24, 19), metal);
        p.Mark(Disc(24, 24, 14), engraving);
        p.Fill(Box(19, 19, 10, 10), Ink);
    }

    /// <summary>
    /// Its only parameter is the painter, so Cash can pass it to Icon without a lambda.
    /// </summary>
    static void Gem(Painter p)
    {
        p.Shape("M14 8H34L44 20L24 43L4 20z", 0x3CD0A8);
        p.Mark("M5 20H43M18 9L15 20L24 41L33 20L30 9", Pine);
    }

    static void Flame(Painter p, Dye color)
    {
        p.Shape("M25 3Q27 14 35 19Q46 36 30 44H18Q2 36 13 19Q15 24 18 24Q16 11 25 3z", color);
        // The pale core has to follow the outer flame, which would otherwise cover it.
        p.Fill("M24 23Q36 38 24 43Q13 38 24 23z", 0xFFE08A);
    }

    static void Book(Painter p, Dye cover) =>
        p.Turned(
            -7,
            24,
            24,
            () =>
            {
                // The pages are as large as the cover but lie 3 units further right and 4 lower,
                // so a strip of them still shows at the right and the foot once the cover is
                // painted.
                p.Shape(Box(12, 9, 27, 34), Paper);
                p.Shape(Box(9, 5, 27, 34), cover);
                p.Fill(Box(24, 9, 8, 20), Paper);
                p.Line("M28 12V26", Ink, 1.8f);
                p.Line("M14 5V39M9 11H14M9 22H14M9 33H14", Paper, 1.3f);
            }
        );

    /// <summary>
    /// Serves Herb at full size and Ginseng at a scale of 0.55. The leaves cover part of the stem,
    /// so the veins are drawn last to show on top of them.
    /// </summary>
    static void Sprig(Painter p, Dye leaf)
    {
        p.Rod("M24 43V22", Pine, 2.5f);
        p.Mirrored(24, () => p.Shape("M23 35Q6 36 5 19Q21 19 23 35z", leaf));
        p.Shape("M24 26Q11 15 24 4Q37 15 24 26z", leaf);
        p.Line("M24 25V12M22 34L12 25M26 34L36 25", Pine, 1.4f);
    }

    /// <summary>
    /// Spots are listed from the foot of the heap upwards, so a smaller count leaves out the top:
    /// four pieces take the three spots at the foot and one above. Up to three pieces are 28 units
    /// wide, and more are 22. A count above six still shows six, and 0 shows none.
    /// </summary>
    static void Pile(Painter p, SpriteArt piece, int count)
    {
        (float X, float Y)[] spots =
            count <= 3 ? [(1, 19), (19, 19), (10, 3)] : [(0, 25), (13, 26), (26, 25), (6, 14), (20, 14), (13, 3)];
        // A lone piece would sit at the left foot, so it gets a spot of its own: 10 + 28 + 10 = 48
        // centres it across the field.
        if (count == 1)
            spots = [(10, 12)];
        // Take comes before Reverse: the count picks from the foot up, and the pieces at the foot
        // are then painted last and lie in front.
        foreach (var (x, y) in spots.Take(count).Reverse())
            p.Stamp(piece, x, y, count <= 3 ? 28 : 22);
    }
}
