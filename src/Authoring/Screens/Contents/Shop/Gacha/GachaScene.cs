using static Fivefold.Authoring.Kit.Ui;
using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Screens.Contents.Shop.Gacha;

/// <summary>
/// The scene of a draw: a wooden dais in a timber hall, under lanterns hung high, the chest on it, the player's fighter
/// before the chest, and over it all the tap that opens the draw and the skip.
/// </summary>
public static class GachaScene
{
    public const string Name = "scene_gacha";

    const QZLayer Layer = QZLayer.BGUI;

    static readonly Dye Boards = 0x6B4A30,
        BoardEdge = 0x4A3020,
        Mat = 0xB8A070,
        Cord = 0xC83828,
        Paper = 0xF2D89A,
        Trim = 0xB88A30,
        Panel = 0x7A1E22,
        FloorBoards = 0x5A3E2A,
        WallBoards = 0x7A5238,
        Ceiling = 0x3E2A20;

    /// <summary>The height of the hall's ceiling over the floor of the dais.</summary>
    const float HallHeight = 4.2f;

    public static GachaController Build()
    {
        var root = new Node(Name);
        var stage = root.CreateChild("Stage");
        FighterModels.Rigid("Hall", Hall()).SetParent(stage, keepWorld: false);
        var dais = FighterModels.Rigid("Dais", Dais());
        dais.SetParent(stage, keepWorld: false);
        // High over the screen's wings, so that no shot sees one behind the fighter's head.
        foreach (var x in (float[])[-3.4f, 3.4f])
        {
            var lantern = FighterModels.Rigid("Lantern", Lantern());
            lantern.SetParent(stage, keepWorld: false);
            lantern.LocalPosition = V(x, 0, -2.9f);
        }
        var screen = FighterModels.Rigid("Screen", Screen());
        screen.SetParent(stage, keepWorld: false);

        var chest = GachaStaging.Chest();
        chest.SetParent(stage, keepWorld: false);
        chest.LocalPosition = GachaStaging.ChestPlace;
        chest.LocalEuler = V(0, 180, 0);

        var (stir, burst) = GachaStaging.ChestMotions;
        var group = root.CreateChild("Player")
            .Add(
                new TemplateActorGroup
                {
                    charType = CharacterType.Player,
                    modelTag = "Player",
                    autoCostume = true,
                    animatorAsset = Path.GetFileName(GachaStaging.Controller),
                }
            );
        foreach (var (index, way) in GachaStaging.Ways.Index())
        {
            var spot = group.Node.CreateChild(way.Gathering);
            group.actors.Add(
                spot.Add(
                    new TemplateActor
                    {
                        idx = index,
                        animationName = [way.Gathering, way.Strike],
                        camAnimationName = [way.GatheringShot, way.StrikeShot],
                        stagePropObject =
                        [
                            new StagePropObject { key = StagePropObjectKey.DrawChest, animationName = [stir, burst] },
                        ],
                    }
                )
            );
        }

        // The game's own cameras are off while the scene plays, so it brings one for its buttons, on a layer that
        // nothing else of the screen uses.
        var system = root.CreateChild("System");
        var camera = CanvasCamera(Layer, depth: 1);
        (camera.Node.LocalPosition, camera.Near, camera.Far) = (new Vector3(0, 0, -10), 0, 20);
        camera.Node.SetParent(system, keepWorld: false);
        var canvas = UiStack.CanvasOn(Layer, "UI");
        canvas.SetParent(system, keepWorld: false);
        Button tap = null!,
            skip = null!;
        var ui = FullScreen(
            tap = Button("9660001", Tone.Positive)
                .Wide(300)
                .Pulsing(1.06f, .8f)
                .Named("btn_Open")
                .At(Pivot.Bottom, 0, 36),
            skip = Button("991002", Tone.Quiet).Wide(180).Named("btn_Skip").At(Pivot.TopRight, -40, -40)
        );
        ui.SetParent(canvas, keepWorld: false);
        canvas.SetLayerRecursive(Layer);
        system.SetActive(false);

        return root.Add(
            new GachaController
            {
                stage = stage,
                objSystem = system,
                objectPivot = root.CreateChild("Objects"),
                stagePropObjects = [new StagePropObejct { key = StagePropObjectKey.DrawChest, propObject = chest }],
                bgmData = BgmData.Always("Gacha"),
                actors = [group],
                btn = tap,
                btnSkip = skip,
            }
        );
    }

    /// <summary>A square dais of boards with a straw mat on top, its top at the floor's height.</summary>
    static PaintedMesh Dais()
    {
        var shapes = new MeshBuilder { Dye = BoardEdge };
        shapes.Box(V(0, -.2f, .2f), V(8, .36f, 5.6f));
        shapes.Dye = Boards;
        shapes.Box(V(0, -.03f, .2f), V(7.8f, .06f, 5.4f));
        shapes.Dye = Mat;
        shapes.Box(V(0, .002f, .7f), V(2.6f, .01f, 3));
        return PaintedMesh.Of(shapes);
    }

    /// <summary>A folding screen of red panels in gold frames, behind the fighter.</summary>
    static PaintedMesh Screen()
    {
        var shapes = new MeshBuilder { Dye = BoardEdge };
        // Ten panels in a shallow arc, open towards the chest. The ways of opening a draw film it from either side,
        // and each shot looks across to the far wing, so both wings reach past the edge of the picture.
        for (var index = 0; index < 10; index++)
        {
            var side = index - 4.5f;
            var turn = side * 9;
            var centre = V(side * 1.25f, 1.3f, -2.4f + side * side * .07f);
            shapes.Transform = Matrix4x4.CreateRotationY(-turn * Degrees) * Matrix4x4.CreateTranslation(centre);
            shapes.Dye = Trim;
            shapes.Box(Vector3.Zero, V(1.25f, 2.6f, .06f));
            shapes.Dye = Panel;
            shapes.Box(V(0, 0, .01f), V(1.1f, 2.4f, .06f));
        }
        return PaintedMesh.Of(shapes);
    }

    /// <summary>A paper lantern hanging on its cord from the hall's beams.</summary>
    static PaintedMesh Lantern()
    {
        var shapes = new MeshBuilder { Dye = BoardEdge };
        shapes.Rod([V(0, HallHeight, 0), V(0, 3.55f, 0)], .012f, 5, 2);
        shapes.Dye = Paper;
        shapes.Blob(V(0, 3.3f, 0), V(.2f, .27f, .2f), 1, 14);
        shapes.Dye = Cord;
        shapes.Box(V(0, 3.56f, 0), V(.17f, .05f, .17f));
        shapes.Box(V(0, 3.04f, 0), V(.17f, .05f, .17f));
        return PaintedMesh.Of(shapes);
    }

    /// <summary>
    /// The hall round the dais: a plank floor, timber walls all round with a band of paper windows, and the beams of
    /// its ceiling, so that the shots, which look across the dais from low down, never see past it.
    /// </summary>
    static PaintedMesh Hall()
    {
        const int Sides = 12;
        const float Radius = 9,
            Floor = -.38f;
        var shapes = new MeshBuilder { Dye = FloorBoards };
        shapes.Box(V(0, Floor - .02f, 0), V(2 * Radius + 2, .04f, 2 * Radius + 2));
        shapes.Dye = BoardEdge;
        for (var x = -Radius; x <= Radius; x += 1.2f)
            shapes.Box(V(x, Floor + .001f, 0), V(.02f, .002f, 2 * Radius));
        var width = 2 * Radius * MathF.Tan(MathF.PI / Sides) + .1f;
        for (var side = 0; side < Sides; side++)
        {
            var turn = side * 360f / Sides;
            var (sin, cos) = MathF.SinCos(turn * Degrees);
            shapes.Transform =
                Matrix4x4.CreateRotationY(turn * Degrees) * Matrix4x4.CreateTranslation(V(sin, 0, cos) * Radius);
            var middle = (Floor + HallHeight) / 2;
            shapes.Dye = WallBoards;
            shapes.Box(V(0, middle, .1f), V(width, HallHeight - Floor, .1f));
            shapes.Dye = Paper;
            shapes.Box(V(0, 2.6f, 0), V(width - .8f, 1.1f, .06f));
            shapes.Dye = BoardEdge;
            shapes.Box(V(0, 2.6f, -.02f), V(.08f, 1.1f, .06f));
            shapes.Box(V(-width / 2 + .1f, middle, -.04f), V(.3f, HallHeight - Floor, .2f));
            shapes.Box(V(0, 1.95f, -.03f), V(width, .12f, .1f));
            shapes.Box(V(0, 3.25f, -.03f), V(width, .12f, .1f));
        }
        shapes.Transform = Matrix4x4.Identity;
        shapes.Dye = Ceiling;
        shapes.Box(V(0, HallHeight + .05f, 0), V(2 * Radius + 2, .1f, 2 * Radius + 2));
        shapes.Dye = BoardEdge;
        for (var z = -Radius + 1.5f; z < Radius; z += 1.5f)
            shapes.Box(V(0, HallHeight - .1f, z), V(2 * Radius, .2f, .22f));
        return PaintedMesh.Of(shapes);
    }
}
