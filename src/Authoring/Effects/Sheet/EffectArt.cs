/*
 * Draws the cells from which the effects' particles and trails take their pictures, each as a size
 * and a painting delegate over vector paths. Bursting, Arc and Puff build the families that share
 * a construction, and the simpler shapes are painted in place. Later fills cover earlier ones, so
 * the order of calls within a painter is the order of the layers, from the back to the front.
 */
using static Fivefold.Authoring.Kit.Painting.Svg;
using static Fivefold.Widgets.Drawing.Palette;

namespace Fivefold.Authoring.Effects.Sheet;

/// <summary>The pictures of effects: flat bands of colour with hard edges, like the fighters. White ones are for tinting.</summary>
public static class EffectArt
{
    /// <summary>The bands of a swing arc, from its edge to its core.</summary>
    public static readonly Dye[] Jade = [Pine, 0x3CD8B4, 0xF0FFF4];

    /// <summary>
    /// Bands run from the rim to the middle. Bursting pairs them with four scales, so a fifth
    /// colour would be dropped. These fields must stay above the stars that use them, because
    /// static fields are initialised in textual order and a star placed earlier would receive null.
    /// </summary>
    private static readonly Dye[] Hot = [0x781828, 0xFF6A20, 0xFFD850, White];
    private static readonly Dye[] Cool = [Indigo, 0x3C8CE8, 0x9CE4FF, White];
    private static readonly Dye[] Grim = [0xFFD850, Ink, Lacquer, Vermilion];

    /// <summary>A star that burns out from its middle, in three stages.</summary>
    public static readonly EffectCell[] Star = Bursting(384, Hot, points: 11, shortest: .52f, waist: .33f, seed: 5);
    /// <summary>
    /// The short points reach at least .74 of the full length, close to the long ones, which makes
    /// this star more even than the other two.
    /// </summary>
    public static readonly EffectCell[] GuardStar = Bursting(
        256,
        Cool,
        points: 8,
        shortest: .74f,
        waist: .46f,
        seed: 2
    );
    public static readonly EffectCell[] CriticalStar = Bursting(
        448,
        Grim,
        points: 15,
        shortest: .55f,
        waist: .32f,
        seed: 9
    );

    /// <summary>Swing arcs, whose heads are at the right.</summary>
    public static readonly EffectCell JadeArc = Arc(Jade[0], Jade[1], Jade[2]);
    public static readonly EffectCell VioletArc = Arc(0x40246E, 0xB478FF, 0xFAF0FF);
    public static readonly EffectCell GoldArc = Arc(Lacquer, 0xFFB830, 0xFFFBE0);

    /// <summary>
    /// The control points lie outside the cell, but the curve only goes halfway to them: its edges
    /// peak at heights 2.5 and 13.5 of 16.
    /// </summary>
    public static readonly EffectCell Shard = new(128, 16, p => p.Fill("M0 8Q84 -3 127 8Q84 19 0 8z", White));

    public static readonly EffectCell Ring = new(
        256,
        256,
        p =>
        {
            p.Fill(Disc(128, 128, 126), White);
            // The hole is off centre, so the rim is about 10 wide at the left and 4 at the right.
            // Its centre may shift by less than 7, the difference of the radii, or the ring would
            // break open.
            p.Erase(Disc(131, 126, 119));
        }
    );

    /// <summary>A bow that bulges to the right.</summary>
    public static readonly EffectCell Shield = new(
        96,
        256,
        p =>
        {
            const string Bow = "M10 6Q170 128 10 250Q92 128 10 6z";
            // The outline goes down first, so that the fill covers its inner half and only the
            // outer half remains as a rim.
            p.Line(Bow, Cool[0], 7);
            p.Fill(Bow, Cool[1]);
            p.Fill("M22 22Q146 128 22 234Q104 128 22 22z", Cool[2]);
            p.Fill("M42 50Q120 128 42 206Q96 128 42 50z", Cool[3]);
        }
    );

    public static readonly EffectCell Twinkle = new(
        64,
        64,
        p => p.Fill("M32 1Q35 29 63 32Q35 35 32 63Q29 35 1 32Q29 29 32 1z", White)
    );

    public static readonly EffectCell Flame = new(
        96,
        192,
        p =>
        {
            // The outer flame is a pale grey and the core white, so under one tint the core still
            // stands out as the brighter part.
            p.Fill(
                "M52 2Q44 40 66 70Q70 58 68 46Q100 110 84 154Q72 190 46 190Q8 186 8 140Q8 112 24 84Q26 98 32 104Q18 50 52 2z",
                0xD8D0D0
            );
            p.Fill("M46 66Q46 98 64 122Q80 170 46 182Q20 174 28 138Q40 112 46 66z", White);
        }
    );

    /// <summary>
    /// The path is drawn on a grid of 48 and doubled to fill the cell.
    /// </summary>
    public static readonly EffectCell Arrow = new(
        96,
        96,
        p => p.Moved(0, 0, 2, () => p.Shape("M24 5L42 25H31V43H17V25H6z", White))
    );

    public static readonly EffectCell Leaf = new(
        56,
        56,
        p => p.Fill("M2 32Q20 6 54 22Q34 50 2 32z", Painter.Ramp(10, 46, White, 0xD0B0B0))
    );

    /// <summary>
    /// Particles takes its aspect from the first cell alone, so pictures used together must have
    /// the same proportions, as these do.
    /// </summary>
    public static readonly EffectCell[] Puffs =
    [
        Puff(
            "M14 104Q2 78 28 70Q24 38 56 40Q72 8 104 28Q136 18 140 54Q164 66 146 96Q144 112 110 108Q60 118 14 104z",
            "M66 66Q74 46 98 54Q110 72 90 76M34 88Q42 74 56 80"
        ),
        Puff(
            "M18 106Q0 88 22 74Q14 44 46 44Q52 14 86 22Q112 20 114 52Q146 44 146 78Q160 104 128 110Q70 116 18 106z",
            "M88 62Q76 44 56 58Q50 76 70 76M106 88Q116 74 130 82"
        ),
    ];

    internal static IEnumerable<EffectCell> All =>
        [
            .. Star,
            .. GuardStar,
            .. CriticalStar,
            JadeArc,
            VioletArc,
            GoldArc,
            Shard,
            Ring,
            Shield,
            Twinkle,
            Flame,
            Arrow,
            Leaf,
            .. Puffs,
        ];

    /// <param name="shortest">The least length of a point, as a share of the longest.</param>
    /// <param name="waist">How far out the points part, in the same measure.</param>
    private static EffectCell[] Bursting(int size, Dye[] bands, int points, float shortest, float waist, int seed)
    {
        // A fixed seed gives the same star on every run. Changing the number or order of the draws
        // below changes its shape.
        var (dice, middle) = (new Dice(seed), size / 2f);
        // Each point takes two entries, its tip and the waist after it. Tips alternate between
        // long and short: entry 0 is long, 2 is short, 4 is long. With an odd number of points,
        // two long ones meet where the outline closes. The array is filled once, so all bands and
        // stages share one outline.
        float[] reach =
        [
            .. Enumerable
                .Range(0, points * 2)
                .Select(i =>
                    i % 2 == 1 ? waist * dice.Range(.85f, 1.15f)
                    : i % 4 == 0 ? dice.Range(.86f, 1)
                    : dice.Range(shortest, .82f)
                ),
        ];
        // Two pixels are kept free at the border: a cell of 384 has a greatest radius of 190.
        string Outline(float scale) => Polar(middle, middle, reach.Length, i => reach[i] * scale * (middle - 2));

        // The stages differ only in the size of the hole. The first has a radius of zero and
        // erases nothing.
        return
        [
            .. new[] { 0, .62f, 1.08f }.Select(burnt => new EffectCell(
                size,
                size,
                painter =>
                {
                    // The largest band is painted first, and each smaller one leaves a rim of the
                    // one before it.
                    foreach (var (color, scale) in bands.Zip([1, .86f, .72f, .54f]))
                        painter.Fill(Outline(scale), color);
                    // The hole reaches further at the waists than at the points. For Star, the
                    // last stage erases to about 86 at a waist, beyond the outline's greatest 72
                    // there, so the points come apart. The middle stage erases to about 49, short
                    // of the least 53, and leaves them joined.
                    painter.Erase(
                        Polar(middle, middle, reach.Length, i => burnt * middle * waist * (i % 2 == 1 ? 1.25f : 1.05f))
                    );
                }
            )),
        ];
    }

    private static EffectCell Arc(Dye edge, Dye body, Dye core) =>
        new(
            512,
            112,
            p =>
            {
                // Three nested shapes taper to the left and round off at the right. Each starts
                // further along than the one before, so the tail shows only the edge colour.
                p.Fill("M0 56C200 52 330 22 430 22Q496 24 511 56Q496 88 430 90C330 90 200 60 0 56z", edge);
                p.Fill("M40 56C220 52 336 27 430 27Q490 29 505 56Q490 80 430 80C336 80 220 59 40 56z", body);
                p.Fill("M120 55C260 52 350 36 432 36Q484 38 499 55Q484 66 432 66C350 66 260 58 120 55z", core);
                // Two loose streaks, above and below the arc.
                p.Fill("M200 30Q350 0 480 8Q350 10 200 30zM270 92Q380 102 470 102Q380 112 270 92z", core, .9f);
            }
        );

    private static EffectCell Puff(string cloud, string curls) =>
        new(
            160,
            120,
            p =>
            {
                p.Fill(cloud, 0xD8B098);
                // The light copy is shifted right and up, leaving the darker fill as shade at the
                // lower left. Clipping it to the cloud keeps it from spilling over the top.
                p.Inside(cloud, () => p.Moved(5, -11, 1, () => p.Fill(cloud, 0xFFF0D4)));
                p.Line(curls, 0xC89C84, 3.5f);
            }
        );
}
