/*
 * Builds the built-in assets of the prologue: a scene template, the system node with its five
 * steps, the animation controllers and clips, and the effects. Recipes pairs asset paths with the
 * methods that make them, and Scene names the system by the same constant under which System is
 * registered. System passes five step controllers through Group, which gives each a root named
 * after its state and switched off. Training, Story and Fight assemble their own nodes first, from
 * the shared helpers Fighter, Canvas, Narration and Skip. Fighters and dummy link to controllers
 * by path, so those paths must match the recipes.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Startup.Prologue;

/// <summary>
/// The prologue of a first start, which plays before the download from what the app carries: its scene, the steps
/// with their fighters and UI, the clips of fighters, dummy and camera, and the effects that the fight shows.
/// </summary>
public sealed class ShowcaseScene : RecipeBook
{
    /// <summary>
    /// One name serves three places: the scene template's path, the system's path, and the
    /// systemAsset field by which the scene refers to its system. Changing it here keeps the three
    /// in step.
    /// </summary>
    const string SystemName = "showcase";

    /// <summary>Narration of the training at the dummy, and of the four moves of the fight.</summary>
    const string DummyNarration1 = "9760101",
        DummyNarration2 = "9760102",
        MoveNarration1 = "9760103",
        MoveNarration2 = "9760104",
        MoveNarration3 = "9760105",
        MoveNarration4 = "9760106";

    /// <summary>
    /// Caption keys of the two buttons: the one that Skip makes for steps 2 to 4, and the one that
    /// asks for a tap during the training.
    /// </summary>
    const string SkipKey = "9760111",
        TapKey = "9760112";

    /// <summary>How far from the master the crowd stands: beyond the cameras that film his moves.</summary>
    const float CrowdRadius = 4.8f;

    /// <summary>
    /// Fight deals these looks out in turn, so the order decides who stands where: with nine
    /// enemies and four looks, the first look appears three times (enemies 0, 4 and 8) and the
    /// others twice.
    /// </summary>
    static readonly FighterLook[] Gang = [Cast.Goro, Cast.Odell, Cast.Kestrel, Cast.Jian];

    /// <summary>
    /// The fighters' folders are spliced in from FighterBook, so a change there reaches this list
    /// without an edit here.
    /// </summary>
    public override string[] Sources =>
        [
            .. FighterBook.Folders,
            "src/Authoring/Screens",
            "src/Authoring/Effects",
            "src/Authoring/Kit",
            "src/Authoring/Stages",
        ];

    /// <summary>
    /// The recipes hold methods and lambdas, not finished nodes, so listing them does not run Scene
    /// or System. The controller paths are the very constants that Fighter and Training link to; an
    /// asset registered under another path would leave those links without a target.
    /// </summary>
    public override IEnumerable<Recipe> Recipes() =>
        [
            Recipe.BuiltIn(ResourceDir.GetPath(ResourceDir.Type.SceneTemplate) + SystemName, Scene),
            Recipe.BuiltIn(ResourceDir.GetPath(ResourceDir.Type.System) + SystemName, System),
            Recipe.BuiltIn(ShowcaseMotions.FighterController, ShowcaseMotions.Fighters),
            Recipe.BuiltIn(ShowcaseMotions.DummyController, ShowcaseMotions.Dummy),
            Recipe.BuiltIn(MasterCourtyard.CameraClips, ShowcaseMotions.CameraClips),
            .. ShowcaseMotions.DummyStrikes.Select(strike =>
                Recipe.BuiltIn(
                    ResourceDir.GetPath(ResourceDir.Type.VfxGenerator) + "FX_" + strike.Name,
                    () => MoveEffects.Of(strike)
                )
            ),
            // Before the download an effect is looked up among the app's own.
            .. FightEffects.All.Select(effect =>
                Recipe.BuiltIn(ResourceDir.GetPath(ResourceDir.Type.Effect) + effect.Name, effect.Make)
            ),
        ];

    /// <summary>
    /// The scene itself holds no fight and no UI, only three empty pivots and the name of the
    /// system asset, whose content System makes separately.
    /// </summary>
    static BaseScene Scene()
    {
        // The root comes first because the component's initialiser already hangs the three pivots
        // on it.
        var root = new Node();
        return root.Add(
            new BaseScene
            {
                sceneState = SceneState.showcase,
                systemAsset = SystemName,
                needLoadingUI = true,
                needDestroyObjects = true,
                systemPivot = root.CreateChild("Systems"),
                objectPivot = root.CreateChild("Objects"),
                effectPivot = root.CreateChild("Effects"),
                mapPalette =
                [
                    new MapPoolMember
                    {
                        sceneType = ResourceSceneType.base_map_showcase,
                        bgmData = BgmData.Always(Tunes.Title.File),
                    },
                ],
            }
        );
    }

    /// <summary>
    /// Makes one root with a "System" node, which carries the ShowcaseSystem, and beside it the
    /// five step roots that Group attaches.
    /// </summary>
    static Node System()
    {
        var root = new Node("Showcase");
        var system = root.CreateChild("System").Add<ShowcaseSystem>();
        // Array elements are evaluated from first to last, so the step roots also become children
        // of the root in the order Step1 to Step5. Steps 1 and 5 are passed as bare controllers;
        // the other three arrive on nodes that are already furnished.
        system.showcaseObjects =
        [
            Group(root, ShowcaseState.Step1, new ShowcaseStep1()),
            Group(root, ShowcaseState.Step2, Training(root)),
            Group(root, ShowcaseState.Step3, Story(root)),
            Group(root, ShowcaseState.Step4, Fight(root)),
            Group(root, ShowcaseState.Step5, new ShowcaseStep5()),
        ];
        return root;
    }

    /// <summary>
    /// Accepts a controller with or without a node, and returns the record that ties its state, its
    /// root and the controller together.
    /// </summary>
    static ShowcaseObjectGroup Group(Node root, ShowcaseState state, BaseShowcaseStepController controller)
    {
        // A controller fresh from its constructor, as in steps 1 and 5, has no node yet and gets
        // an empty one. Training, Story and Fight return controllers that sit on their step's
        // node, which is then used as it is, so that its fighters and canvas come along.
        var step = controller.Node.Exists() ? controller.Node : new Node();
        if (!controller.Node.Exists())
            step.Add(controller);
        // The node takes the state's name, for example "Step2", which replaces any name it had.
        step.Name = state.ToString();
        step.SetParent(root, keepWorld: false);
        // Every step is stored switched off, so none of the five shows merely because the system
        // was loaded. The group keeps the root by which a step can be switched on.
        step.SetActive(false);
        return new ShowcaseObjectGroup
        {
            state = state,
            systemRoot = step,
            controller = controller,
        };
    }

    /// <summary>The master at the wooden dummy, in the courtyard's far corner.</summary>
    static ShowcaseStep2 Training(Node root)
    {
        // The step's node is not attached to the root here; Group does that once the controller is
        // returned.
        var step = new Node();
        var controller = step.Add(
            new ShowcaseStep2
            {
                narration_01 = DummyNarration1,
                narration_02 = DummyNarration2,
                woodDummyAnim001 = "wooddummy_hit001",
                woodDummyAnim002 = "wooddummy_hit002",
                woodDummyAnim003 = "wooddummy_hit003",
                camAnim001 = "cam_father_woodsandbag001",
                camAnim002 = "cam_father_woodsandbag002",
                camAnim003 = "cam_father_woodsandbag003",
            }
        );

        // The master stands on the training spot with heading 0, looking along positive z, which
        // is where the dummy is placed.
        var hero = Fighter(Cast.Master, step, MasterCourtyard.TrainingSpot, 0);
        controller.player = hero;
        controller.playerAnimator = hero.Require<Animator>();

        var dummy = new Node("Wooden Dummy");
        dummy.SetParent(step, keepWorld: false);
        // The dummy stands DummyReach further along z than the master and is turned by 180
        // degrees, so the two face each other. Moving TrainingSpot moves both and keeps the
        // distance.
        dummy.LocalPosition = MasterCourtyard.TrainingSpot + new Vector3(0, 0, MasterCourtyard.DummyReach);
        dummy.LocalEuler = new Vector3(0, 180, 0);
        // The body is a child under the name that ShowcaseMotions gives it, while the animator
        // below goes on the outer node. The placement and turn of the outer node thus stay apart
        // from the body's own transform.
        var body = MasterCourtyard.AtDusk.Piece(ShowcaseMotions.DummyBody, stage => stage.WoodenDummy());
        body.SetParent(dummy, keepWorld: false);
        controller.woodDummy = dummy;
        controller.woodDummyAnimator = dummy.Add(
            new Animator { Controller = Link.ToBuiltIn<AnimationController>(ShowcaseMotions.DummyController) }
        );

        // Stands 170 above the bottom edge, clear of the narration, which sits at 48.
        controller.btn_progress = Button(TapKey, Tone.Positive, 26)
            .Wide(300)
            .Pulsing()
            .At(Pivot.Bottom, 0, 170)
            .Named("btn_progress");
        // The arguments do two things at once: they store the label and the skip button in the
        // controller and hand the same objects to the canvas as children. A control built
        // separately for the field would not be the one on the screen.
        Canvas(
            step,
            "Training UI",
            Narration(out controller.label_naration),
            controller.btn_progress,
            controller.btn_skip = Skip()
        );
        return controller;
    }

    /// <summary>A line of the story over the darkened courtyard, which goes once the fight begins.</summary>
    static ShowcaseStep3 Story(Node root)
    {
        var step = new Node();
        var controller = step.Add<ShowcaseStep3>();
        // The wash and the line share one panel, so they fade in, and can be hidden, together. The
        // label is stored before its width and line count are set, but it is the same label that
        // the panel shows.
        controller.storyPanel = Layer(
                Wash(Palette.Ink, alpha: 0.82f),
                (controller.label = Display(size: 34).WrittenByCode().Showing("The day the mountain gangs came"))
                    .Wide(1000)
                    .Lines(2)
            )
            .FadingIn(0.6f);
        // The skip button is a sibling of the story panel, not its child, so neither the panel's
        // fade nor hiding it touches the button.
        Canvas(step, "Story UI", controller.storyPanel, controller.btn_skip = Skip());
        return controller;
    }

    /// <summary>The master in the middle of the ring, with the gang standing all round him.</summary>
    static ShowcaseStep4 Fight(Node root)
    {
        var step = new Node();
        var controller = step.Add<ShowcaseStep4>();
        // The manager and its container sit on the same node as the step's controller, so they are
        // switched on and off with the step.
        var manager = step.Add(
            new BattleManager_Showcase
            {
                narration_01 = MoveNarration1,
                narration_02 = MoveNarration2,
                narration_03 = MoveNarration3,
                narration_04 = MoveNarration4,
            }
        );
        manager.container = step.Add<BattleTemplateContainer>();
        controller.showcaseBattleSystem = manager;

        var fighters = step.CreateChild("Fighters");
        var master = Fighter(Cast.Master, fighters, Vector3.Zero, 0);
        // The master is added first and the enemies follow in the order of their numbers, so index
        // 0 of the list is the player and enemy i is at index i + 1.
        manager.showcaseBattlers.Add(Source(CharacterType.Player, master));
        for (var i = 0; i < 9; i++)
        {
            // The first stands before him; the others spread round, alternating from side to side.
            var side = i % 2 == 0 ? 1 : -1;
            // The integer division pairs the enemies: i = 1 and 2 give 24 + 19 = 43 degrees, to
            // the left and right as -43 and 43, then come 62, 81 and 100. The wider first step,
            // from 0 to 43, leaves room beside the one in front.
            var degrees = i == 0 ? 0 : side * (24 + 19 * ((i + 1) / 2));
            var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
            // Sine goes to x and cosine to z, so 0 degrees lies straight ahead of the master. The
            // distance cycles through 4.8, 5.15 and 5.5, which keeps the crowd off a perfect
            // circle and never nearer than CrowdRadius.
            var spot = new Vector3(sin, 0, cos) * (CrowdRadius + 0.35f * (i % 3));
            // The heading is the enemy's own bearing plus 180 degrees, which turns him back
            // towards the centre: the one at 43 degrees looks along 223.
            var enemy = Fighter(Gang[i % Gang.Length], fighters, spot, degrees + 180);
            enemy.Name = $"Enemy {i}";
            manager.showcaseBattlers.Add(Source(CharacterType.Enemy, enemy));
        }

        // The controls have two owners: narration and timing ring belong to the battle manager,
        // the skip button to the step's controller.
        Canvas(
            step,
            "Fight UI",
            Narration(out manager.label_narration),
            manager.controllBtn = ShowcaseRing(),
            controller.btn_skip = Skip()
        );
        return controller;
    }

    /// <summary>
    /// Master and enemies get the same stance clip; only the type and the model differ.
    /// </summary>
    static ShowcaseBattlerSource Source(CharacterType type, Node model) =>
        new()
        {
            charType = type,
            model = model,
            animname_stance = ShowcaseMotions.Stance,
        };

    /// <summary>
    /// Makes a whole model of the look and gives it the controller shared by all fighters of the
    /// prologue. The model must bring an Animator of its own, since one is required here and not
    /// added.
    /// </summary>
    static Node Fighter(FighterLook look, Node parent, Vector3 at, float heading)
    {
        var model = FighterModels.Whole(look);
        model.Require<Animator>().Controller = Link.ToBuiltIn<AnimationController>(ShowcaseMotions.FighterController);
        model.SetParent(parent, keepWorld: false);
        // Position and heading are local, so they count from the parent, and they are set after
        // the model has been attached to it.
        model.LocalPosition = at;
        model.LocalEuler = new Vector3(0, heading, 0);
        return model;
    }

    /// <summary>
    /// Puts the children on a full-screen piece under a new canvas of the step, so that a step's UI
    /// comes and goes with its root.
    /// </summary>
    static void Canvas(Node step, string name, params IEnumerable<SceneObject?> children)
    {
        var canvas = UiStack.CanvasOn(QZLayer.UI, name);
        canvas.SetParent(step, keepWorld: false);
        FullScreen(children).SetParent(canvas, keepWorld: false);
        // This has to come last: the layer is passed down to the nodes that hang under the canvas
        // at this moment, and a child attached later would miss it.
        canvas.SetLayerRecursive(QZLayer.UI);
    }

    /// <summary>A line of narration along the bottom of the screen, written by the step, hidden until its first line.</summary>
    static Label Narration(out Label label) =>
        label = Paragraph(lines: 2)
            .WrittenByCode()
            .Showing("Every master began at the wooden dummy")
            .OfSize(28)
            .Outlined(3)
            .Wide(1000)
            .At(Pivot.Bottom, 0, 48)
            .Named("Narration")
            .Hidden();

    /// <summary>
    /// Makes a new button on every call, because steps 2, 3 and 4 each need one on their own
    /// canvas.
    /// </summary>
    static Button Skip() => SmallButton(SkipKey, Tone.Dark).Wide(150).At(Pivot.TopRight, -32, -28).Named("btn_skip");

    /// <summary>The timing ring of the fight, drawn from the sprites that the app carries.</summary>
    static IGC_2Circle ShowcaseRing() => TimingControls.Ring(ShowcaseArt.Ring, ShowcaseArt.Band);
}
