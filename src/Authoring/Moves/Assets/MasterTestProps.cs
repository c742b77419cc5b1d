using static System.MathF;
using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Moves.Assets;

/// <summary>
/// The props of the bamboo and candle tests, each built about its own foot with its front towards -Z, and the clips of
/// the bamboo's reaction to each grade.
/// </summary>
public static class MasterTestProps
{
    public const string BambooModel = "mastertest_bamboo";
    public const string CandleModel = "mastertest_candles";
    public const string BambooController = "animation_controller/animator_bamboo";

    /// <summary>The bamboo's reactions, by grade less one.</summary>
    public static readonly string[] BambooStates = ["bamboo_split", "bamboo_crack", "bamboo_shake"];

    private const string BambooStandingState = "bamboo_stand";

    /// <summary>
    /// Where the candles' wicks stand, from the foot of their table, in the order in which they go out: the blow meets
    /// the middle of the row first and spreads to both ends, so a weaker one leaves the outermost alight.
    /// </summary>
    public static readonly Vector3[] Wicks =
    [
        .. ((int[])[0, -1, 1, -2, 2]).Select(place => V(place * .16f, CandleTop, .04f * Abs(place))),
    ];

    private const float BambooHeight = 2.1f;
    private const float BambooRadius = .038f;
    private const float TableHeight = .86f;
    private const float CandleTop = TableHeight + .2f;
    private const int SamplesPerSecond = 30;

    private static readonly Dye Culm = 0x8DB04A,
        Node = 0x5F7F2C,
        Pith = 0xF0E6B0,
        Wood = 0x7A4630,
        Wax = 0xF4EBD8,
        Wick = 0x1E1622,
        Rope = 0xF0DDB0;

    /// <summary>The height at which the bamboo is cut: where the chop lands.</summary>
    private static float Cut => MasterTestMotions.Chop.Landing.Y;

    public static Node Bamboo()
    {
        var root = new Node("Bamboo");
        Part(root, "Stand", BambooStand(), Vector3.Zero);
        Part(root, "Lower", Stalk(0, Cut), Vector3.Zero);
        Part(root, "Upper", Stalk(Cut, BambooHeight, offset: Cut), V(0, Cut, 0));
        var animator = root.Add(new Animator { Controller = Link.ToBundle<AnimationController>(BambooController) });
        root.Add(
            new BambooAnimator
            {
                animator = animator,
                stance = BambooStandingState,
                destroy = BambooStates[0],
            }
        );
        root.Add(new Bamboo());
        return root;
    }

    public static AnimationController BambooReactions()
    {
        List<AnimationState> states =
        [
            BattleController.State(Clip(BambooStandingState, 0.1f, _ => Rest)),
            BattleController.State(Clip(BambooStates[0], 1.4f, Split)),
            BattleController.State(Clip(BambooStates[1], 1, Crack)),
            BattleController.State(Clip(BambooStates[2], 1, Shake)),
        ];
        return new AnimationController { States = states, DefaultState = states[0].Name };
    }

    /// <summary>A low table with a row of candles on it.</summary>
    public static Node Candles()
    {
        var root = new Node("Candles");
        var shapes = new MeshBuilder { Dye = Wood };
        shapes.Box(V(0, TableHeight - .03f, 0), V(.95f, .06f, .4f));
        foreach (var x in (float[])[-.42f, .42f])
        foreach (var z in (float[])[-.15f, .15f])
            shapes.Box(V(x, (TableHeight - .06f) / 2, z), V(.06f, TableHeight - .06f, .06f));
        shapes.Dye = Wax;
        foreach (var wick in Wicks)
        {
            shapes.Transform = Matrix4x4.CreateTranslation(wick.X, 0, wick.Z);
            shapes.Loft(new LoftProfile((TableHeight, .035f, .035f, 0), (CandleTop - .01f, .032f, .032f, 0)), 12);
        }
        // A dark wick, hidden by the flame while the candle burns, so that one blown out reads as out.
        shapes.Transform = Matrix4x4.Identity;
        shapes.Dye = Wick;
        foreach (var wick in Wicks)
            shapes.Box(wick with { Y = CandleTop + .005f }, V(.008f, .03f, .008f));
        Part(root, "Table", PaintedMesh.Of(shapes), Vector3.Zero);
        return root;
    }

    private static (Vector3 Place, Quaternion Turn)[] Rest =>
        [(Vector3.Zero, Quaternion.Identity), (V(0, Cut, 0), Quaternion.Identity)];

    // The top slides off along the slanted cut, topples away from the fighter and lies on the ground.
    private static (Vector3, Quaternion)[] Split(float t)
    {
        var slide = Smooth(0, .18f, t);
        var fall = Smooth(.12f, .75f, t);
        var top = V(-.1f * slide, Cut - (Cut - .04f) * fall * fall, .25f * slide + .55f * fall);
        var turn =
            Quaternion.CreateFromAxisAngle(Vector3.UnitX, 88 * Degrees * fall)
            * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 12 * Degrees * slide);
        return [(Vector3.Zero, Sway(.05f, t, 3)), (top, turn)];
    }

    // The blow splits the culm without parting it: the top bends over at the cut and hangs.
    private static (Vector3, Quaternion)[] Crack(float t)
    {
        var bend = Smooth(0, .35f, t) - .15f * Sin(Smooth(.35f, 1, t) * PI);
        return
        [
            (Vector3.Zero, Sway(.04f, t, 4)),
            (V(0, Cut, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitX, 38 * Degrees * bend)),
        ];
    }

    // A blow off the mark only sets the whole stalk swaying.
    private static (Vector3, Quaternion)[] Shake(float t)
    {
        var sway = Sway(.12f, t, 5);
        return [(Vector3.Zero, sway), (V(0, Cut, 0), Quaternion.Identity)];
    }

    private static Quaternion Sway(float radians, float t, float times) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitX, radians * (1 - t) * Sin(t * times * Tau));

    private static Clip Clip(string name, float seconds, Func<float, (Vector3 Place, Quaternion Turn)[]> pose)
    {
        var count = Math.Max(1, (int)(seconds * SamplesPerSecond));
        var samples = Enumerable.Range(0, count + 1).Select(i => pose(i / (float)count)).ToArray();
        return new Clip
        {
            Name = name,
            Length = seconds,
            Poses =
            [
                .. ((string[])["Lower", "Upper"]).Select(
                    (path, part) =>
                        new PoseTrack
                        {
                            Path = path,
                            Positions = [.. samples.Select(sample => sample[part].Place)],
                            Rotations = [.. samples.Select(sample => sample[part].Turn)],
                        }
                ),
            ],
        };
    }

    private static void Part(Node root, string name, PaintedMesh mesh, Vector3 place)
    {
        var part = FighterModels.Rigid(name, mesh);
        part.SetParent(root, keepWorld: false);
        part.LocalPosition = place;
    }

    /// <summary>A length of culm from one height to another, with a ring at each node, drawn about its foot.</summary>
    private static PaintedMesh Stalk(float from, float to, float offset = 0)
    {
        var shapes = new MeshBuilder { Dye = Culm, Gloss = .4f };
        shapes.Loft(
            new LoftProfile(
                (from - offset, BambooRadius, BambooRadius, 0),
                (to - offset, BambooRadius * .96f, BambooRadius * .96f, 0)
            ),
            14
        );
        for (var y = .32f; y < BambooHeight; y += .34f)
            if (y > from + .02f && y < to - .02f)
            {
                shapes.Dye = Node;
                shapes.Blob(V(0, y - offset, 0), V(BambooRadius + .006f, .012f, BambooRadius + .006f), 1, 14);
            }
        shapes.Dye = Pith;
        foreach (var y in (float[])[from - offset, to - offset])
            shapes.Blob(V(0, y, 0), V(BambooRadius * .8f, .004f, BambooRadius * .8f), 1, 14);
        return PaintedMesh.Of(shapes);
    }

    /// <summary>A heavy block with two braces that hold the culm upright.</summary>
    private static PaintedMesh BambooStand()
    {
        var shapes = new MeshBuilder { Dye = Wood };
        shapes.Box(V(0, .06f, 0), V(.5f, .12f, .5f));
        foreach (var side in (float[])[-1, 1])
            shapes.Rod([V(side * .22f, .12f, 0), V(side * .045f, .55f, 0)], .025f, 6, 4);
        shapes.Dye = Rope;
        shapes.Blob(V(0, .55f, 0), V(.06f, .025f, .06f), 1, 12);
        return PaintedMesh.Of(shapes);
    }
}
