/*
 * Builds the meshes of the training props out of simple solids. Each public method hands a drawing
 * routine to Shaped, which runs it on a fresh MeshBuilder and turns the result into a PaintedMesh.
 * Transform, Dye, Gloss and Outline stay set on the builder until changed, so the order of
 * assignments matters, and Timber and Lash leave their own dye behind. Positions shared with the
 * fighter come from Exercises and Drills, so that the props meet his hands when those measures
 * change.
 */
using static System.MathF;
using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Moves.Leisure;

/// <summary>The shapes of the training props, in the space of the fighter who uses them.</summary>
public static class ExerciseGear
{
    private static readonly Dye Bark = 0x7A4630,
        Heartwood = 0xE8C088,
        Rope = 0xF0DDB0,
        Iron = 0x8C94B0,
        Lacquer = 0xB83226;

    public static PaintedMesh Log() =>
        Shaped(shapes =>
        {
            const float length = 1.3f;
            // Timber grows up from the origin along Y, so it is first turned to lie along Z and
            // then moved back by half its length. With the log's middle at Z .05 it runs from -.6
            // to .7.
            shapes.Transform =
                Matrix4x4.CreateRotationX(PI / 2) * Matrix4x4.CreateTranslation(Exercises.Log - V(0, 0, length / 2));
            // The radius is the height of the log's middle, which makes the log rest on the floor.
            Timber(shapes, Exercises.Log.Y, length);
            Lash(shapes, Exercises.Log.Y, .2f);
            Lash(shapes, Exercises.Log.Y, length - .2f);
        });

    public static PaintedMesh ChoppingBlock() =>
        Shaped(shapes =>
        {
            const float billet = .3f;
            var cut = Exercises.Cut;
            // The billet's top stands .04 above the end of the axe's stroke, so the edge finishes
            // inside the wood. The stump takes up the height that remains under the .3 billet.
            var stump = cut.Y + .04f - billet;
            shapes.Transform = Matrix4x4.CreateTranslation(cut with { Y = 0 });
            Timber(shapes, .28f, stump);
            shapes.Transform = Matrix4x4.CreateTranslation(cut with { Y = stump });
            Timber(shapes, .11f, billet);
            // The billets to split lie off the fighter's left side, level with his feet rather than out by the block,
            // where the low camera that looks at him from his front left had them before his shins.
            const float pileBack = .95f,
                pileAside = .25f;
            // Three billets lie on the floor, their middles one radius up, and two rest over the
            // gaps: -.855 is halfway between -.95 and -.76.
            foreach (
                var (x, y) in ((float, float)[])
                    [(-.95f, .09f), (-.76f, .09f), (-.57f, .09f), (-.855f, .25f), (-.665f, .25f)]
            )
            {
                // The sine staggers the ends by up to .04 and depends on x alone, so the pile
                // comes out the same each time.
                shapes.Transform =
                    Matrix4x4.CreateRotationX(PI / 2)
                    * Matrix4x4.CreateTranslation(x - pileAside, y, cut.Z - pileBack + .04f * Sin(x * 40));
                Timber(shapes, .09f, .42f);
            }
        });

    public static PaintedMesh ChinUpBar() =>
        Shaped(shapes =>
        {
            const float halfSpan = .8f;
            var bar = Exercises.Bar;
            foreach (int s in BodySides.Both)
            {
                shapes.Transform = Matrix4x4.CreateTranslation(s * halfSpan, 0, bar.Z);
                Timber(shapes, .075f, bar.Y + .16f);
                Lash(shapes, .075f, bar.Y);
                Lash(shapes, .075f, .35f);
            }
            (shapes.Transform, shapes.Dye, shapes.Gloss) = (Matrix4x4.Identity, Iron, 1);
            // The bar's ends are already in the fighter's space, so the transform has to be back
            // at identity here, or the last post's offset would carry the bar sideways.
            shapes.Tube([bar - V(halfSpan, 0, 0), bar + V(halfSpan, 0, 0)], _ => new Vector2(.02f), 8, 1);
        });

    /// <summary>The delivery scooter of the gold job: a low deck, two small wheels, the stem and the bar in the fighter's
    /// hands, and the crate of deliveries behind.</summary>
    public static PaintedMesh Scooter() =>
        Shaped(shapes =>
        {
            (shapes.Dye, shapes.Gloss) = (Lacquer, .6f);
            shapes.Box(V(0, .07f, -.02f), V(.2f, .04f, .86f));
            shapes.Box(V(0, .1f, -.48f), V(.18f, .06f, .08f));
            (shapes.Dye, shapes.Gloss) = (Iron, 1);
            shapes.Rod([V(0, .09f, .4f), Drills.ScooterBar with { X = 0 }], .022f, 8, 4);
            // The bar reaches .3 to each side, just beyond the hands, which Drills puts at .25.
            shapes.Rod([Drills.ScooterBar with { X = -.3f }, Drills.ScooterBar with { X = .3f }], .018f, 8, 4);
            foreach (var z in new[] { -.46f, .46f })
            {
                shapes.Dye = 0x2A2430;
                // The axle's height equals the wheel's radius, which sets the wheel on the floor.
                shapes.Rod([V(-.035f, .055f, z), V(.035f, .055f, z)], .055f, 12, 1);
            }
            shapes.Dye = Heartwood;
            shapes.Box(V(0, .24f, -.5f), V(.3f, .22f, .16f));
        });

    /// <summary>The axe, about the middle of the fist that holds it.</summary>
    public static PaintedMesh Axe() =>
        Shaped(shapes =>
        {
            var head = Exercises.Haft * Exercises.HaftLength;
            shapes.Dye = Lacquer;
            shapes.Rod([Exercises.Haft * -.22f, Exercises.Haft * (Exercises.HaftLength + .09f)], .018f, 6, 10);
            (shapes.Dye, shapes.Gloss) = (Iron, 1);
            // The blade widens from .045 to .1 while its thickness falls from .032 to nothing at
            // the edge; halfway along they are about .059 and .024. Its far end uses the same haft
            // length and depth as Exercises.Cut, so drawn edge and computed stroke agree.
            shapes.Tube(
                [head - Exercises.Edge * .06f, head + Exercises.Edge * Exercises.BladeDepth],
                t => t == 0 ? Vector2.Zero : new Vector2(.045f + .055f * t * t, .032f * (1 - t * t)),
                8,
                8,
                _ => Vector3.UnitX
            );
        });

    private static PaintedMesh Shaped(Action<MeshBuilder> shape)
    {
        var shapes = new MeshBuilder();
        shape(shapes);
        return PaintedMesh.Of(shapes);
    }

    /// <summary>An upright length of tree, sawn at both ends.</summary>
    private static void Timber(MeshBuilder shapes, float radius, float length)
    {
        shapes.Dye = Bark;
        shapes.Loft(
            new LoftProfile(
                (0, radius, radius, 0),
                (length / 2, radius * .96f, radius * .96f, 0),
                (length, radius, radius, 0)
            )
            {
                Swell = (angle, y) => radius * .04f * Sin(angle * Degrees * 7 + y * 3),
            },
            21
        );
        // Each sawn end is three flat discs of 1, .7 and .4 times the radius. Each lies .002
        // further out than the last, so the smaller ones show on top as rings, and only the
        // largest is outlined.
        foreach (var (y, outward) in ((float, float)[])[(0, -1), (length, 1)])
            for (var ring = 0; ring < 3; ring++)
            {
                (shapes.Dye, shapes.Outline) = (ring == 1 ? Heartwood * 0xE0C8B0 : Heartwood, ring == 0 ? 1 : 0);
                var size = radius * (1 - ring * .3f);
                shapes.Blob(V(0, y + outward * ring * .002f, 0), V(size, .006f, size), 1, 12);
            }
        // The last ring leaves the outline at 0, which later shapes would otherwise inherit.
        shapes.Outline = 1;
    }

    /// <summary>
    /// Three turns of rope, .034 apart, around a timber of the given radius. They stand .022 proud
    /// of it, and y is measured from the timber's foot under the current transform.
    /// </summary>
    private static void Lash(MeshBuilder shapes, float radius, float y)
    {
        shapes.Dye = Rope;
        for (var turn = -1; turn <= 1; turn++)
            shapes.Blob(V(0, y + turn * .034f, 0), V(radius + .022f, .02f, radius + .022f), 1, 12);
    }
}
