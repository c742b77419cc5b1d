using static System.MathF;
using static Fivefold.Authoring.Fighters.Anatomy.BodySide;
using static Fivefold.Authoring.Modeling.Shaping;
using static Fivefold.Authoring.Moves.Fighting.Punches;
using static Fivefold.Protocol.Enums.PositionType;

namespace Fivefold.Authoring.Moves.Assets;

/// <summary>
/// What plays in the draw's little scene: the fighter gathers himself before a lacquered chest and strikes it open,
/// filmed by a slow shot and then a quick one. Each way of doing it is a spot of the scene, with a motion, a shot, a
/// motion of the chest and an effect for the gathering and for the strike.
/// </summary>
public static class GachaStaging
{
    public const string Controller = "animation_controller/animator_gacha";
    public const string ChestController = "animation_controller/animator_gacha_chest";
    public const string ChestModel = "gacha_chest";

    /// <summary>The chest's node in the scene, on which the burst of the strike is placed.</summary>
    public const string ChestNode = "DrawChest";

    const string Ready = "gacha_ready";
    const string ChestRest = "gacha_chest_rest";
    const string ChestStir = "gacha_chest_stir";
    const string ChestBurst = "gacha_chest_burst";
    const int SamplesPerSecond = 30;
    const int CameraSamples = 24;

    /// <summary>Where the chest stands, in front of the fighter.</summary>
    public static readonly Vector3 ChestPlace = V(0, 0, 1.45f);

    const float ChestHeight = .42f;

    static readonly RigidMotion IntoRig = new(BodyTurn.Heading(180), Vector3.Zero);

    // Low on the fighter, so that the chest stands high enough in the picture for the tap that opens it to fit below.
    static readonly Vector3 Focus = V(0, .8f, .7f);

    /// <summary>One way of opening the draw: the gathering and its shot, then the strike and its shot.</summary>
    public sealed record Way(string Gathering, Take GatheringTake, string Strike, Blow Blow, float Turn)
    {
        public string GatheringShot => "cam_" + Gathering;
        public string StrikeShot => "cam_" + Strike;
        public MasterTestMotions.Strike StrikeMotion => new(Strike, Blow);
    }

    public static readonly Way[] Ways =
    [
        new(
            "gacha_gather_breath",
            Gathering("gacha_gather_breath", 100, deep: true),
            "gacha_strike_straight",
            Straight(Right, Mid).Heavy,
            55
        ),
        new(
            "gacha_gather_still",
            Gathering("gacha_gather_still", 80, deep: false),
            "gacha_strike_hammer",
            Downward(Right).Heavy,
            -50
        ),
    ];

    public static AnimationController Motions()
    {
        List<AnimationState> states =
        [
            BattleController.State((FightStance.Karate.Held() with { Name = Ready }).ToClip()),
            .. Ways.SelectMany(way =>
                new[] { way.GatheringTake, way.StrikeMotion.Take }.Select(take => BattleController.State(take.ToClip()))
            ),
        ];
        return new AnimationController { States = states, DefaultState = Ready };
    }

    /// <summary>The karate guard, held while the breath deepens and the weight sinks.</summary>
    static Take Gathering(string name, int frames, bool deep) =>
        KeySequence
            .Traced(
                frames,
                t =>
                {
                    var settle = Smooth(0, 1, t);
                    var breath = Sin(t * Tau * (deep ? 1.5f : 1));
                    var pose = FightStance.Karate.Guard.Shift(y: -(deep ? .045f : .025f) * settle + .004f * breath);
                    pose.ChestTurn.Pitch -= (deep ? 2.5f : 1.2f) * breath;
                    pose.HeadTurn.Pitch += 4 * settle;
                    return pose;
                }
            )
            .Finish(name);

    /// <summary>The shots: a slow one about the two while the fighter gathers, and a quick push onto the chest.</summary>
    public static IEnumerable<Clip> CameraClips() =>
        Ways.SelectMany(way =>
            new[]
            {
                Shot(way.GatheringShot, 2.4f, (way.Turn, 6.4f, .7f), (way.Turn * .8f, 5.6f, .5f), Focus),
                Shot(
                    way.StrikeShot,
                    1,
                    (way.Turn * .6f, 3, .3f),
                    (way.Turn * .5f, 2.5f, .2f),
                    ChestPlace + V(0, .45f, -.1f)
                ),
            }
        );

    static Clip Shot(
        string name,
        float seconds,
        (float Angle, float Distance, float Rise) from,
        (float Angle, float Distance, float Rise) to,
        Vector3 focus
    ) =>
        CameraMove.Path(
            name,
            seconds,
            Enumerable
                .Range(0, CameraSamples + 1)
                .Select(i =>
                {
                    var t = Smooth(0, 1, i / (float)CameraSamples);
                    var (angle, distance, rise) = (
                        Mix(from.Angle, to.Angle, t),
                        Mix(from.Distance, to.Distance, t),
                        Mix(from.Rise, to.Rise, t)
                    );
                    var (sin, cos) = SinCos(angle * Degrees);
                    var eye = focus + V(sin * distance, rise, cos * distance);
                    return (IntoRig.Carry(eye), IntoRig.Carry(focus));
                })
        );

    /// <summary>The chest's motions by way: it stirs while the fighter gathers and bursts open at the strike.</summary>
    public static (string Gathering, string Strike) ChestMotions => (ChestStir, ChestBurst);

    public static AnimationController ChestMotionsController()
    {
        List<AnimationState> states =
        [
            BattleController.State(ChestClip(ChestRest, .1f, _ => (0, 0, 0))),
            BattleController.State(ChestClip(ChestStir, 2.4f, Stir)),
            BattleController.State(ChestClip(ChestBurst, .5f, Burst)),
        ];
        return new AnimationController { States = states, DefaultState = ChestRest };
    }

    // The lid rattles now and then, more often as the gathering goes on.
    static (float Lift, float Tilt, float Shake) Stir(float t)
    {
        var pulse = Pow(Max(0, Sin(t * t * 9 * PI)), 6);
        return (.012f * pulse, 3 * pulse, 2.5f * pulse * Sin(t * 60));
    }

    // The lid flies up and back, and the box jumps once.
    static (float Lift, float Tilt, float Shake) Burst(float t)
    {
        var fly = Smooth(0, .6f, t);
        return (.35f * fly, -110 * fly, 4 * (1 - t) * Sin(t * 40));
    }

    static Clip ChestClip(string name, float seconds, Func<float, (float Lift, float Tilt, float Shake)> pose)
    {
        var count = Math.Max(1, (int)(seconds * SamplesPerSecond));
        var samples = Enumerable.Range(0, count + 1).Select(i => pose(i / (float)count)).ToArray();
        // The lid hinges at its back edge.
        var hinge = V(0, ChestHeight, .2f);
        return new Clip
        {
            Name = name,
            Length = seconds,
            Poses =
            [
                new PoseTrack
                {
                    Path = "Box",
                    Positions = [.. samples.Select(_ => Vector3.Zero)],
                    Rotations =
                    [
                        .. samples.Select(sample =>
                            Quaternion.CreateFromAxisAngle(Vector3.UnitY, sample.Shake * Degrees)
                        ),
                    ],
                },
                new PoseTrack
                {
                    Path = "Lid",
                    Positions = [.. samples.Select(sample => hinge + V(0, sample.Lift, 0))],
                    Rotations =
                    [
                        .. samples.Select(sample =>
                            Quaternion.CreateFromAxisAngle(Vector3.UnitX, sample.Tilt * Degrees)
                        ),
                    ],
                },
            ],
        };
    }

    static readonly Dye Lacquer = 0x8E1E1A,
        Trim = 0xD8A838,
        Inside = 0xFFE9A8;

    /// <summary>A red lacquered chest with gold corners; its lid is a part of its own, hinged at the back.</summary>
    public static Node Chest()
    {
        var root = new Node(ChestNode);
        var box = new MeshBuilder { Dye = Lacquer, Gloss = .5f };
        box.Box(V(0, ChestHeight / 2, 0), V(.62f, ChestHeight, .42f));
        box.Dye = Inside;
        box.Box(V(0, ChestHeight - .005f, 0), V(.56f, .01f, .36f));
        box.Dye = Trim;
        foreach (var x in (float[])[-.3f, .3f])
        foreach (var z in (float[])[-.2f, .2f])
            box.Box(V(x, ChestHeight / 2, z), V(.05f, ChestHeight + .01f, .05f));
        box.Box(V(0, ChestHeight * .55f, -.215f), V(.1f, .12f, .02f));
        Part(root, "Box", PaintedMesh.Of(box), Vector3.Zero);

        // Drawn about the hinge, so that turning the part opens it.
        var lid = new MeshBuilder { Dye = Lacquer, Gloss = .5f };
        lid.Box(V(0, .05f, -.2f), V(.64f, .1f, .44f));
        lid.Dye = Trim;
        lid.Box(V(0, .1f, -.2f), V(.66f, .02f, .08f));
        lid.Box(V(0, .02f, -.425f), V(.12f, .06f, .02f));
        Part(root, "Lid", PaintedMesh.Of(lid), V(0, ChestHeight, .2f));

        root.Add(new Animator { Controller = Link.ToBundle<AnimationController>(ChestController) });
        return root;
    }

    /// <summary>
    /// Where a way's burst stands, in the chest's frame, whose axes are those of the shots' rig: out from the chest's
    /// mouth towards the strike's shot by as much as its star and ring are drawn behind their place, so that they are
    /// seen in the mouth.
    /// </summary>
    static Vector3 BurstPlace(Way way)
    {
        const float DrawnBehind = .38f;
        var (sin, cos) = SinCos(way.Turn * .55f * Degrees);
        return V(0, ChestHeight + .15f, 0) + V(-sin, .05f, -cos).Normalized() * DrawnBehind;
    }

    /// <summary>The effects by motion: a glow as the fighter gathers, and a burst of light out of the chest.</summary>
    public static IEnumerable<(string Motion, VFXGenerator Generator)> Generators() =>
        Ways.SelectMany(way =>
            new[]
            {
                (
                    way.Gathering,
                    Generator(
                        (FightEffects.TechnicAura, 0, V(0, .05f, 0), null),
                        (FightEffects.LandingDust, 40, V(0, .07f, 0), null)
                    )
                ),
                (way.Strike, Generator((FightEffects.ChestBurst, 4, BurstPlace(way), ChestNode))),
            }
        );

    /// <summary>
    /// Effects each so many frames after the motion starts, at points of the fighter or, where a node of the scene is
    /// named, of that node.
    /// </summary>
    static VFXGenerator Generator(params (NamedEffect Effect, int Frame, Vector3 At, string? On)[] cues) =>
        new Node().Add(
            new VFXGenerator
            {
                category = VFXCategory.BattleEffect,
                vfxNodes =
                [
                    .. cues.Index()
                        .Select(cue => new VFXNode
                        {
                            index = cue.Index,
                            name = cue.Item.Effect.Name,
                            frame = VFXGenerator.FirstFrame + cue.Item.Frame,
                            bone = BodyPropType.None,
                            isBGObjectPivot = cue.Item.On is not null,
                            pivotName = cue.Item.On ?? "",
                            position = cue.Item.At,
                        }),
                ],
            }
        );

    static void Part(Node root, string name, PaintedMesh mesh, Vector3 place)
    {
        var part = FighterModels.Rigid(name, mesh);
        part.SetParent(root, keepWorld: false);
        part.LocalPosition = place;
    }
}
