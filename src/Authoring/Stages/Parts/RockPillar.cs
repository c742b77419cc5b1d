using static System.MathF;
using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Stages.Parts;

/// <summary>
/// The rock of the rock smash: three stones piled on a plinth before the fighter, which crack and fly apart in four
/// stages. It stands at the middle of the yard, where the fighter's straight punch lands, with its front towards him.
/// </summary>
public static class RockPillar
{
    public const string Controller = "animation_controller/animator_rock";

    /// <summary>The states of the four stages, in order.</summary>
    public static readonly string[] Stages = ["rock_crack", "rock_split", "rock_crumble", "rock_burst"];

    /// <summary>The rock's middle on the floor. The fighter stands at the origin facing -Z.</summary>
    private static readonly Vector3 Place = V(0, 0, -1.27f);

    private static readonly (string Name, float Bottom, float Top, float Width)[] Stones =
    [
        ("Stone0", .16f, .62f, .66f),
        ("Stone1", .62f, 1.02f, .6f),
        ("Stone2", 1.02f, 1.36f, .5f),
    ];

    private const int SamplesPerSecond = 30;

    private static readonly Dye Granite = 0x9A9288,
        Darker = 0x6E675F,
        Fissure = 0x2A2420;

    /// <summary>The plinth, as scenery: a low ring of flat stones in the sand.</summary>
    public static void Plinth(StageBuilder stage)
    {
        stage.Dye = Stuff.Slate;
        stage.Blob(Place + V(0, .08f, 0), V(.48f, .09f, .44f), roundness: .7f, sides: 9);
        for (var i = 0; i < 6; i++)
        {
            var (sin, cos) = SinCos(i * Tau / 6 + .4f);
            stage.Dye = Stuff.Slate.Towards(Stuff.Stone, .2f + .1f * (i % 3));
            stage.Blob(Place + V(sin * .62f, .04f, cos * .55f), V(.14f, .05f, .11f), roundness: .8f, sides: 6);
        }
    }

    /// <summary>The stones, the cracks that each stage shows, the point where the blows land, and the animator.</summary>
    public static void Rig(Node prop)
    {
        foreach (var (index, stone) in Stones.Index())
        {
            var part = FighterModels.Rigid(stone.Name, Stone(stone.Bottom, stone.Top, stone.Width, index));
            part.SetParent(prop, keepWorld: false);
            part.LocalPosition = Place + V(0, stone.Bottom, 0);
        }
        foreach (var (stone, name, lines, _) in Cracks)
        {
            var crack = FighterModels.Rigid(name, Lines(lines));
            crack.SetParent(prop.Find(stone)!, keepWorld: false);
            crack.SetActive(false);
        }
        var pivot = prop.CreateChild("RockPivot");
        pivot.LocalPosition = Place + V(0, 1.05f, Stones[1].Width / 2);
        prop.Add(new Animator { Controller = Link.ToBundle<AnimationController>(Controller) });
    }

    public static AnimationController Reactions()
    {
        List<AnimationState> states =
        [
            new() { Name = "rock_whole", Clip = Clip("rock_whole", .1f, _ => Whole, cracks: 0) },
            new() { Name = Stages[0], Clip = Clip(Stages[0], .5f, t => Shaken(t, .02f), cracks: 1) },
            new() { Name = Stages[1], Clip = Clip(Stages[1], .6f, t => Shaken(t, .035f), cracks: 2) },
            new() { Name = Stages[2], Clip = Clip(Stages[2], 1.2f, Crumbled, cracks: 2) },
            new() { Name = Stages[3], Clip = Clip(Stages[3], 1.6f, Burst, cracks: 2) },
        ];
        return new AnimationController { States = states, DefaultState = "rock_whole" };
    }

    private static (Vector3 Place, Quaternion Turn)[] Whole =>
        [.. Stones.Select(stone => (Place + V(0, stone.Bottom, 0), Quaternion.Identity))];

    private static (Vector3, Quaternion)[] Shaken(float t, float amount)
    {
        var shake = amount * (1 - t) * Sin(t * 9 * Tau);
        return
        [
            .. Stones.Select((stone, i) => (Place + V(shake * (i + 1) * .5f, stone.Bottom, 0), Quaternion.Identity)),
        ];
    }

    // The top stone slides off the back of the pile and rolls to rest on the sand.
    private static (Vector3, Quaternion)[] Crumbled(float t)
    {
        var stones = Shaken(t, .03f);
        var fall = Smooth(0, .7f, t);
        var top = Stones[2];
        stones[2] = (
            Place + V(.1f * fall, top.Bottom - (top.Bottom - .05f) * fall * fall, -.55f * fall),
            Quaternion.CreateFromAxisAngle(Vector3.UnitX, -70 * Degrees * fall)
        );
        return stones;
    }

    // Every stone flies apart from the blow, away from the fighter, and comes down on the sand.
    private static (Vector3, Quaternion)[] Burst(float t)
    {
        var fly = Smooth(0, .8f, t);
        return
        [
            .. Stones.Select(
                (stone, i) =>
                {
                    var side = (i - 1) * .45f;
                    var lift = .5f * Sin(fly * PI) * (i + 1) / 3;
                    var height = Mix(stone.Bottom, .02f + i * .05f, fly) + lift;
                    return (
                        Place + V(side * fly, height, -(.4f + .35f * i) * fly),
                        Quaternion.CreateFromYawPitchRoll(i * .6f * fly, -(50 + 30 * i) * Degrees * fly, side * fly)
                    );
                }
            ),
        ];
    }

    /// <summary>The cracks, on the fronts of the stones that they split, from the stones' feet, and the stage from which each shows.</summary>
    private static IEnumerable<(string Stone, string Name, (Vector3, Vector3)[] Lines, int Stage)> Cracks =>
        [
            (
                "Stone1",
                "Crack1",
                [(V(-.05f, .38f, .26f), V(.08f, .2f, .27f)), (V(.08f, .2f, .27f), V(.02f, .06f, .26f))],
                1
            ),
            ("Stone2", "Crack2", [(V(.12f, .28f, .2f), V(-.06f, .1f, .22f))], 2),
            ("Stone1", "Crack3", [(V(-.2f, .33f, .22f), V(-.1f, .12f, .26f))], 2),
            ("Stone0", "Crack4", [(V(.2f, .39f, .26f), V(.05f, .14f, .29f))], 2),
        ];

    private static PaintedMesh Lines((Vector3 From, Vector3 To)[] lines)
    {
        var shapes = new MeshBuilder { Dye = Fissure, Outline = 0 };
        foreach (var (from, to) in lines)
            shapes.Rod([from, to], .012f, 4, 1);
        return PaintedMesh.Of(shapes);
    }

    /// <summary>A rough block from its foot, a little narrower at the top.</summary>
    private static PaintedMesh Stone(float bottom, float top, float width, int seed)
    {
        var shapes = new MeshBuilder { Dye = seed % 2 == 0 ? Granite : Granite.Towards(Darker, .35f) };
        var height = top - bottom;
        shapes.Blob(V(0, height / 2, 0), V(width / 2, height / 2 + .02f, width / 2 * .92f), roundness: .55f, sides: 8);
        shapes.Dye = Darker;
        shapes.Blob(V(width * .18f, height * .7f, width * .3f), V(.08f, .05f, .04f), roundness: .8f, sides: 6);
        return PaintedMesh.Of(shapes);
    }

    private static Clip Clip(
        string name,
        float seconds,
        Func<float, (Vector3 Place, Quaternion Turn)[]> pose,
        int cracks
    )
    {
        var count = Math.Max(1, (int)(seconds * SamplesPerSecond));
        var samples = Enumerable.Range(0, count + 1).Select(i => pose(i / (float)count)).ToArray();
        return new Clip
        {
            Name = name,
            Length = seconds,
            Poses =
            [
                .. Stones.Select(
                    (stone, part) =>
                        new PoseTrack
                        {
                            Path = stone.Name,
                            Positions = [.. samples.Select(sample => sample[part].Place)],
                            Rotations = [.. samples.Select(sample => sample[part].Turn)],
                        }
                ),
            ],
            Values =
            [
                .. Cracks.Select(crack =>
                {
                    var shown = crack.Stage <= cracks ? 1 : 0;
                    return new ValueTrack
                    {
                        Path = $"{crack.Stone}/{crack.Name}",
                        Channel = ValueTrack.ActiveChannel,
                        Curve = new((0, shown), (seconds, shown)),
                    };
                }),
            ],
        };
    }
}
