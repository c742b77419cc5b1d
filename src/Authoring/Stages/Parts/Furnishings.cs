/*
 * Builds the smaller pieces that dress a stage, as extensions of StageBuilder that draw about a
 * local origin, which is the ground under the piece except for the paper lantern, whose origin is
 * its middle. Most of the shapes are lathe profiles, given as pairs of height and radius, joined
 * by blocks and rods. The two lanterns also register a lamp with the builder, and Shrine hands its
 * lettering to Calligraphy, which turns the SVG strokes of SchoolName into flat tubes. Tube, Rod
 * and Blob take no dye of their own, so the builder's Dye is set before them.
 */
using SkiaSharp;
using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Stages.Parts;

/// <summary>Lanterns, drums, training gear and ornaments.</summary>
internal static class Furnishings
{
    /// <summary>The brush strokes of the school's name, "five" above "fist", on a 100 × 220 sheet.</summary>
    private const string SchoolName =
        "M16 16L86 12M48 15L36 92M22 50L72 47L66 92M6 94L96 92"
        + "M28 114L35 126M72 112L63 126M18 133L84 131M8 149L94 147M52 108Q46 150 6 176M62 149Q74 166 96 173"
        + "M66 162L34 168M28 181L76 179M16 195L88 193M52 166L52 212L41 208";

    /// <summary>
    /// The cord's end is measured from the lantern's middle, so it must exceed .3, the top of the
    /// upper cap. A caller's scale applies to it too: the gate's .8 cord at scale .8 rises .64.
    /// </summary>
    public static void PaperLantern(this StageBuilder stage, float cord)
    {
        stage.Lamp(Vector3.Zero);
        // The dye below is chosen from positions that already carry the stage's transform, so the
        // lantern's middle is taken in the same space. The paper is orange there and falls off to
        // red above and below.
        var middle = stage.Transform.Translation.Y;
        stage.Glowing(
            1,
            () =>
                stage.Redye(
                    stage.Lathe(
                        Palette.Vermilion,
                        10,
                        (-.26f, .1f),
                        (-.2f, .19f),
                        (-.1f, .245f),
                        (0, .26f),
                        (.1f, .245f),
                        (.2f, .19f),
                        (.26f, .1f)
                    ),
                    vertex => ((Dye)0xD8321E).Towards(0xFFA848, Bump(vertex.Position.Y, middle, .09f))
                )
        );
        stage.Plain(
            () =>
            {
                for (var rib = -2; rib <= 2; rib++)
                {
                    // The ribs follow the paper's outline, with radii of about .263, .249 and .2
                    // at heights 0, ±.09 and ±.18. Below the root, the value turns negative from
                    // rib 4 on, so more ribs need another formula.
                    var radius = MathF.Sqrt(.069f - rib * rib * .0072f);
                    stage.Lathe(0xB83020, 10, (rib * .09f - .004f, radius), (rib * .09f + .004f, radius));
                }
                // The caps span -.3 to -.24 and .24 to .3, and at radius .115 they close over the
                // paper's open ends, which have radius .1 at ±.26.
                foreach (var y in (float[])[-.3f, .24f])
                    stage.Lathe(Palette.Ink, 6, (y, 0), (y, .115f), (y + .06f, .115f), (y + .06f, 0));
                stage.Lathe(Palette.Ink, 3, (.3f, .008f), (cord, .008f));
            },
            glow: .6f
        );
        stage.Lathe(Palette.Gold, 4, (-.56f, .035f), (-.38f, .022f), (-.3f, .005f));
    }

    public static void StoneLantern(this StageBuilder stage)
    {
        stage.Lamp(V(0, 1.2f, 0));
        stage.Block(V(0, .09f, 0), V(.7f, .18f, .7f), Stuff.Stone);
        stage.Lathe(Stuff.Stone, 8, (.18f, .24f), (.3f, .14f), (.8f, .12f), (.95f, .28f));
        stage.Block(V(0, 1, 0), V(.6f, .1f, .6f), Stuff.Stone);
        // The lit box reaches from 1.05, the top of the slab, to 1.39, just inside the cap that
        // starts at 1.38.
        stage.Glowing(1, () => stage.Block(V(0, 1.22f, 0), V(.32f, .34f, .32f), 0xFFD878));
        // The remainder picks the side in x and the integer division the side in z, so 0 to 3
        // visit the four corners. The posts stand slightly proud of the box and frame it.
        for (var i = 0; i < 4; i++)
            stage.Block(V(i % 2 * .34f - .17f, 1.22f, i / 2 * .34f - .17f), V(.08f, .34f, .08f), Stuff.Stone);
        stage.Lathe(
            Stuff.Slate,
            6,
            (1.38f, 0),
            (1.39f, .52f),
            (1.45f, .54f),
            (1.53f, .28f),
            (1.68f, .08f),
            (1.76f, .1f),
            (1.9f, 0)
        );
    }

    public static void Drum(this StageBuilder stage)
    {
        stage.Dye = Stuff.DarkWood;
        // Two crossed pairs of legs, one towards the front and one towards the back. The small
        // shift in z by side keeps the two legs of a pair out of one plane where they cross.
        foreach (var z in (float[])[-.2f, .2f])
        foreach (var side in (int[])[1, -1])
            stage.Rod([V(side * .45f, 0, z), V(side * -.36f, .72f, z + side * .02f)], .045f, sides: 4);
        // The drum is turned on a vertical axis and then laid down: the rotation takes +Y to +Z,
        // so heights in these profiles become depth, and the skin at .36 faces front. The rotation
        // must come before the translation, or the lift to .98 would be turned as well.
        stage.Place(
            Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(0, .98f, 0),
            () =>
            {
                stage.Lathe(
                    Stuff.RedPaint,
                    16,
                    (-.35f, 0),
                    (-.34f, .38f),
                    (-.18f, .45f),
                    (0, .47f),
                    (.18f, .45f),
                    (.34f, .38f)
                );
                // The skin starts at .26 with radius .42, just outside the shell, and so wraps
                // over its open front edge at .34.
                stage.Glowing(
                    stage.Daylight.IsDark ? .2f : .6f,
                    () =>
                        stage.Lathe(
                            Palette.Parchment,
                            16,
                            (.26f, .42f),
                            (.35f, .395f),
                            (.36f, .37f),
                            (.361f, .2f),
                            (.362f, 0)
                        )
                );
                stage.Plain(() =>
                {
                    // The petals lie at .364, a hair above the skin's .362, so that they are not
                    // buried in it. The second ring sets 20 studs around the rim.
                    Ring(5, Stuff.RedPaint, V(.15f, .364f, 0), V(.085f, .004f, .085f), 10);
                    Ring(20, Palette.Ink, V(.41f, .3f, 0), new(.018f), 4);
                });
            }
        );

        void Ring(int count, Dye dye, Vector3 first, Vector3 size, int sides)
        {
            stage.Dye = dye;
            // The first blob is turned by 90 degrees, which puts it on the vertical line through
            // the standing drum's centre; the rest follow at equal angles, 72 degrees apart for
            // the five petals.
            for (var i = 0; i < count; i++)
                stage.Blob(Rotations.FromEuler(0, 90 + 360f * i / count, 0).Rotate(first), size, sides: sides);
        }
    }

    /// <summary>
    /// The arms and the leg reach out along +Z, so the dummy has to be turned to face whoever
    /// trains on it.
    /// </summary>
    public static void WoodenDummy(this StageBuilder stage)
    {
        stage.Block(V(0, .05f, 0), V(.7f, .1f, .7f), Stuff.DarkWood, grain: .25f);
        stage.Lathe(Stuff.Oak, 12, (.1f, .14f), (.6f, .14f), (1.1f, .14f), (1.62f, .14f), (1.67f, .125f), (1.68f, 0));
        // The arms start inside the trunk, whose radius is .14, and rise by .03 to their tips. The
        // radius drops to 0 at t = 1 to close the end; with 8 steps the ring before it is still
        // about .026 thick.
        foreach (var (x, y) in ((float, float)[])[(-.16f, 1.36f), (.16f, 1.4f), (0, 1.05f)])
            stage.Tube(
                [V(x * .2f, y, .1f), V(x, y + .03f, .52f)],
                t => new(t == 1 ? 0 : .038f - .014f * t),
                steps: 8,
                face: _ => Vector3.UnitY
            );
        stage.Tube([V(0, .68f, .1f), V(0, .6f, .38f), V(0, .1f, .42f)], _ => new(.04f), face: _ => Vector3.UnitX);
        // Two groups of four rope turns. A turn is .034 high at a spacing of .035, so neighbours
        // all but touch.
        foreach (var y in (float[])[.76f, .795f, .83f, .865f, 1.48f, 1.515f, 1.55f, 1.585f])
            stage.Lathe(Palette.Parchment, 12, (y, .14f), (y + .017f, .158f), (y + .034f, .14f));
    }

    /// <summary>
    /// The bag hangs clear of the ground, from .62 to 1.8, and its line runs up to 4.4, so it needs
    /// that much height above it.
    /// </summary>
    public static void Sandbag(this StageBuilder stage)
    {
        stage.Lathe(
            0xB8362C,
            14,
            (.62f, 0),
            (.64f, .16f),
            (.72f, .225f),
            (1.2f, .23f),
            (1.7f, .215f),
            (1.78f, .17f),
            (1.8f, 0)
        );
        // The bands have radii slightly larger than the bag's at their height, here .236 against
        // about .229, so that they show on its surface.
        stage.Lathe(Palette.Paper, 14, (1.1f, .236f), (1.34f, .234f));
        foreach (var y in (float[])[.76f, 1.62f])
            stage.Lathe(Palette.Plum, 14, (y, .232f), (y + .06f, .232f));
        stage.Lathe(Palette.Ink, 4, (2.14f, .008f), (4.4f, .008f));
        foreach (var side in (int[])[1, -1])
            stage.Rod([V(side * .19f, 1.72f, 0), V(0, 2.15f, 0)], .007f, sides: 4, steps: 2);
    }

    public static void StaffRack(this StageBuilder stage)
    {
        foreach (var x in (float[])[-.7f, .7f])
            stage.Block(V(x, .7f, 0), V(.08f, 1.4f, .24f), Stuff.DarkWood);
        foreach (var y in (float[])[.2f, 1.2f])
            stage.Block(V(0, y, 0), V(1.6f, .07f, .1f), Stuff.RedPaint);
        for (var i = 0; i < 5; i++)
        {
            stage.Dye = Stuff.Oak.Towards(Palette.Timber, stage.Dice.Value);
            // The staffs lean back on the upper rail. Even the shortest, at 1.7, is at z .073
            // where it passes the rail at 1.2, so with its radius of .022 it just clears the
            // rail's face at .05.
            stage.Rod(
                [V(i * .26f - .52f, 0, .2f), V(i * .26f - .52f, stage.Dice.Range(1.7f, 2.1f), .02f)],
                .022f,
                sides: 5,
                steps: 3
            );
        }
    }

    /// <summary>A tall pennant with the five-petalled crest.</summary>
    public static void Banner(this StageBuilder stage, Dye cloth)
    {
        stage.Lathe(Stuff.Stone, 6, (0, .22f), (.25f, .18f), (.26f, 0));
        stage.Lathe(Stuff.DarkWood, 5, (0, .035f), (3.3f, .03f));
        stage.Block(V(.3f, 3.15f, 0), V(.75f, .04f, .04f), Stuff.DarkWood);
        stage.Block(V(.35f, 2.15f, 0), V(.56f, 1.95f, .015f), cloth);
        stage.Block(V(.35f, 1.25f, 0), V(.57f, .12f, .025f), Palette.Gold);
        stage.Dye = Palette.Paper;
        // Plain has to run its action before it returns, because the lambda reads the loop's own
        // i. The petals are centred in the cloth and thicker than it, so the crest shows on both
        // faces.
        for (var i = 0; i < 5; i++)
            stage.Plain(() =>
                stage.Blob(
                    V(.35f, 2.65f, 0) + Rotations.FromEuler(0, 0, i * 72).Rotate(V(0, .125f, 0)),
                    V(.07f, .07f, .02f),
                    sides: 8
                )
            );
    }

    /// <summary>The school's name on a hanging scroll, above a low table with a vase.</summary>
    public static void Shrine(this StageBuilder stage)
    {
        stage.Block(V(0, 1.66f, 0), V(.82f, 1.7f, .02f), Palette.Lacquer);
        // The scroll is layered towards the viewer: the backing's face is at .01, the paper's at
        // .025 and the strokes at .03.
        stage.Glowing(.7f, () => stage.Block(V(0, 1.66f, .015f), V(.66f, 1.36f, .02f), 0xF6E2BC));
        foreach (var y in (float[])[.8f, 2.5f])
            stage.Block(V(0, y, .03f), V(.96f, .045f, .045f), Palette.Gold);
        // At this scale the 100 × 220 sheet measures .54 by 1.188, which leaves a margin on the
        // paper of .66 by 1.36.
        stage.Calligraphy(V(0, 1.66f, .03f), metresPerUnit: .0054f);
        stage.Block(V(0, .2f, .25f), V(1.5f, .07f, .4f), Palette.Lacquer);
        foreach (var x in (float[])[-.62f, .62f])
            stage.Block(V(x, .09f, .25f), V(.08f, .18f, .34f), Stuff.DarkWood);
        // The vase stands at .23, sunk by .005 into the table, whose top is at .235.
        stage.Place(
            V(.4f, .23f, .26f),
            0,
            1,
            () =>
                stage.Lathe(
                    0x8CCFB8,
                    10,
                    (0, .06f),
                    (.1f, .12f),
                    (.22f, .13f),
                    (.32f, .05f),
                    (.4f, .045f),
                    (.43f, .07f)
                )
        );
    }

    /// <summary>Strokes as flat geometry, which stays sharp however near the camera comes.</summary>
    private static void Calligraphy(this StageBuilder stage, Vector3 centre, float metresPerUnit)
    {
        using var path = SKPath.ParseSvgPathData(SchoolName);
        using var strokes = new SKPathMeasure(path);
        stage.Dye = Palette.Ink;
        // The measure starts out on the first contour, so the body runs before NextContour is
        // asked for another. A contour begins at an M in the path data, which makes it one brush
        // stroke.
        do
        {
            Vector3[] points =
            [
                .. Enumerable
                    .Range(0, 17)
                    .Select(i => strokes.GetPosition(strokes.Length * i / 16))
                    .Select(p => centre + V(50 - p.X, 110 - p.Y, 0) * metresPerUnit),
            ];
            stage.Plain(() =>
                stage.Tube(
                    points,
                    t => new(metresPerUnit * (4.4f - 2 * t + 1.2f * Bump(t, .92f, .1f)), .001f),
                    sides: 4,
                    steps: 16,
                    face: _ => Vector3.UnitZ
                )
            );
        } while (strokes.NextContour());
    }
}
