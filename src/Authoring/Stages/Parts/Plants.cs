/*
 * Builds the plants and rocks of a stage as extension methods on the StageBuilder, which they
 * colour by setting its Dye before each shape. Trees and shrubs both end in Foliage, which covers
 * a dark core with scattered leaves, while Bamboo and Rocks lay their own shapes. Variation comes
 * from the builder's shared Dice, so an added or removed draw changes what later shapes receive.
 * Grove repeats Bamboo about a point, and stages reuse the leaf colours for their Drift.
 */
using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Stages.Parts;

/// <summary>Trees, bamboo, shrubs and rocks.</summary>
internal static class Plants
{
    /// <summary>
    /// Each pair runs from dark to light, the order in which Foliage unpacks it: Dark also tints
    /// the core, and Light goes to leaves near the top.
    /// </summary>
    public static readonly (Dye, Dye) Autumn = (0xD8342A, 0xFF9A3C);
    public static readonly (Dye, Dye) Blossom = (0xE8829C, 0xFFD8E0);
    public static readonly (Dye, Dye) Evergreen = (0x2C7A58, 0x8CC870);

    /// <summary>
    /// Each point is both the tip of a branch and the centre of its foliage. Their X values average
    /// 1, which gives the tree its lean.
    /// </summary>
    private static readonly Vector3[] Crowns =
    [
        V(2.5f, 3.25f, .3f),
        V(1.5f, 2.75f, .7f),
        V(1.3f, 3.7f, -.2f),
        V(0, 4, 0),
        V(.2f, 3.1f, .9f),
        V(-1.1f, 3, .2f),
        V(3.3f, 3.75f, .5f),
        V(-.9f, 2.3f, -.8f),
        V(2.2f, 4.2f, 0),
    ];

    /// <summary>A tree that leans along +X.</summary>
    public static void Tree(this StageBuilder stage, (Dye Dark, Dye Light) leaves, int leavesPerCrown = 190)
    {
        stage.Dye = Stuff.Bark;
        stage.Tube(
            [V(0, -.1f, 0), V(.12f, .8f, 0), V(-.14f, 1.6f, 0), V(.2f, 2.5f, 0), V(.1f, 3.6f, 0)],
            t => new(.2f - .14f * t + .16f * Smooth(.15f, 0, t)),
            sides: 8,
            steps: 12
        );
        foreach (var crown in Crowns)
        {
            // Foliage leaves the builder on a leaf colour, so bark has to be set again before
            // every branch.
            stage.Dye = Stuff.Bark;
            stage.Tube(
                [V(0, 1.5f + crown.Y * .1f, 0), crown * V(.4f, .76f, .4f), crown * V(.75f, .87f, .8f), crown],
                t => new(.085f - .07f * t),
                sides: 5,
                steps: 6
            );
            stage.Foliage(crown, V(.9f, .38f, .65f), leaves, leavesPerCrown);
        }
    }

    public static void Shrub(this StageBuilder stage, (Dye Dark, Dye Light) leaves) =>
        stage.Foliage(V(0, .25f, 0), V(.7f, .5f, .6f), leaves, 110);

    public static void Bamboo(this StageBuilder stage)
    {
        var dice = stage.Dice;
        stage.Place(
            Matrix4x4.CreateRotationZ(dice.Range(-.09f, .09f)),
            () =>
            {
                stage.Outline = .7f;
                // Eight segments rise from 0 to 5.25, and only the five from 2.25 up carry leaves,
                // twelve each.
                for (var y = 0f; y < 6; y += .75f)
                {
                    stage.Lathe(0x62A86A, 4, (y, .06f), (y + .06f, .046f), (y + .73f, .046f));
                    for (var i = 0; y > 1.7f && i < 12; i++)
                    {
                        var side = i % 2 * 2 - 1;
                        // The angle stays below pi, so the sine takes the sign of side and each
                        // leaf points away from the stalk on its own side.
                        var (sin, cos) = MathF.SinCos(side * dice.Range(1.2f, 2.8f));
                        var root = V(side * dice.Range(.05f, .5f), y + dice.Range(0, .6f), dice.Range(-.2f, .2f));
                        stage.Dye = ((Dye)Palette.Pine).Towards(0x84C070, dice.Value);
                        stage.Plain(() =>
                            stage.Leaf(
                                root,
                                V(sin, cos, dice.Range(-.5f, .5f)) * .46f,
                                V(cos, -sin, 0) * .045f,
                                Vector3.UnitY
                            )
                        );
                    }
                }
            }
        );
    }

    /// <summary>A stand of bamboo about a point.</summary>
    public static void Grove(this StageBuilder stage, float x, float z, int stalks, float radius, float y = 0)
    {
        // The stand is half as deep in Z as it is wide in X: a radius of 1 spreads stalks over ±1
        // by ±.5.
        for (var i = 0; i < stalks; i++)
            stage.Stand(
                x + stage.Dice.Range(-radius, radius),
                z + stage.Dice.Range(-radius, radius) / 2,
                stage.Dice.Range(.7f, 1),
                stage.Bamboo,
                y
            );
    }

    public static void Rocks(this StageBuilder stage)
    {
        foreach (
            var (at, size) in ((Vector3, float)[])
                [(V(0, .2f, 0), .5f), (V(.55f, .08f, .2f), .3f), (V(-.45f, .05f, .3f), .2f)]
        )
        {
            stage.Dye = Stuff.Slate.Towards(Stuff.Stone, stage.Dice.Range(.2f, .6f));
            stage.Blob(at, V(1, .85f, .8f) * size, roundness: .75f, sides: 7);
        }
    }

    private static void Foliage(
        this StageBuilder stage,
        Vector3 centre,
        Vector3 size,
        (Dye Dark, Dye Light) leaves,
        int count
    )
    {
        var dice = stage.Dice;
        stage.Dye = leaves.Dark * 0xD0D0E0;
        stage.Plain(() => stage.Blob(centre, size * .7f, sides: 7));
        // Length falls with the root of the count, so the leaf area of a crown stays the same: 190
        // leaves at a width of .9 are about .2 long.
        var length = 3 / MathF.Sqrt(count) * size.X;
        for (var i = 0; i < count; i++)
        {
            // All these draws come before the coarse skip, so a leaf that is kept has the same
            // place and colour at either level of detail.
            var outward = dice.OnUnitSphere;
            // The cosine is negative over this whole range, so leaves hang downwards, and a turn
            // about Y keeps them so.
            var (sin, cos) = MathF.SinCos(dice.Range(1.8f, 4.5f));
            var turn = Rotations.FromEuler(0, dice.Range(-60f, 60f), 0);
            var dye = leaves.Dark.Towards(leaves.Light, Smooth(-.5f, 1.2f, outward.Y + dice.Range(-.3f, .3f)));
            // Roots start at .7 of the size, where the core ends, so the leaves hide it.
            var root = centre + outward * size * dice.Range(.7f, 1.1f);
            // From afar, half as many leaves, each as large as two, so that the crown is as full.
            if (stage.Coarse && i % 2 == 1)
                continue;
            var grown = stage.Coarse ? length * MathF.Sqrt(2) : length;
            stage.Dye = dye;
            stage.Plain(
                () =>
                    stage.Leaf(
                        root,
                        turn.Rotate(V(sin, cos, .4f)) * grown,
                        turn.Rotate(V(cos, -sin, 0)) * grown * .32f,
                        outward
                    ),
                glow: i % 3 == 0 || stage.Daylight.IsDark ? 0 : .5f
            );
        }
    }
}
