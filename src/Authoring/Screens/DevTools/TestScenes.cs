/*
 * Registers six start scenes and the two stat records that the battle series uses. The scene
 * methods share one path: create the controller, fill its fields while laying out its buttons, put
 * those on a canvas, put the controller on a holder, hang the canvas under that holder and return
 * the holder in a group. What must live as long as the controller has to hang under the holder
 * too. TestSkill and SceneViewer add further nodes there, the first for its fighters' models and
 * the second for its pivots.
 */
using static Fivefold.Authoring.Kit.Ui;
using static Fivefold.Authoring.Screens.Startup.SceneNodes;

namespace Fivefold.Authoring.Screens.DevTools;

/// <summary>The developers' start scenes, and the test data that they play with.</summary>
public sealed class TestScenes : RecipeBook
{
    /// <summary>
    /// Used both to register the record and to link to it from TestBattle, so the two paths cannot
    /// drift apart.
    /// </summary>
    const string PlayerStats = "devtools/battlestat_player";
    /// <summary>
    /// The enemy's record sets only a costume, so his strength stays at the default of
    /// BattleStatData, while the player's is set to 120.
    /// </summary>
    const string EnemyStats = "devtools/battlestat_enemy";

    /// <summary>
    /// A scene's path ends in the name of its StartSceneType member, as in "scene/TestBattle", so
    /// renaming a member moves its bundle. The builders are passed as methods and are not run by
    /// listing them.
    /// </summary>
    public override IEnumerable<Recipe> Recipes() =>
        [
            Recipe.Bundle($"scene/{StartSceneType.TestBattle}", TestBattle),
            Recipe.Bundle($"scene/{StartSceneType.TestEffect}", TestEffect),
            Recipe.Bundle($"scene/{StartSceneType.TestSkill}", TestSkill),
            Recipe.Bundle($"scene/{StartSceneType.CostumeTest}", CostumeTest),
            Recipe.Bundle($"scene/{StartSceneType.ModelViewer}", ModelViewer),
            Recipe.Bundle($"scene/{StartSceneType.SceneViewer}", SceneViewer),
            // Each side wears a whole-body costume of its own, so that the series reads at a glance.
            Recipe.Bundle(PlayerStats, () => new BattleStatData { strength = 120, costumeID = 400701 }),
            Recipe.Bundle(EnemyStats, () => new BattleStatData { costumeID = 400705 }),
        ];

    /// <summary>A series of ten battles on the sparring ground, started by one button.</summary>
    static Node TestBattle()
    {
        // The two stat fields receive links to the bundles registered in Recipes, not records
        // built here, so the stats are edited there.
        var controller = new BattleTestController
        {
            testBattleCount = 10,
            playerdata = Link.ToBundle<BattleStatData>(PlayerStats),
            enemydata = Link.ToBundle<BattleStatData>(EnemyStats),
            selectMap = ResourceSceneType.base_map_sparring_01,
        };
        var canvas = CanvasRoot(
            QZLayer.UI,
            controller.startBtn = Button("9700023").Named("startBtn").At(Pivot.Bottom, 0, 40)
        );
        // The controller outlives the scene, and takes its button along.
        var holder = Holder(controller);
        canvas.SetParent(holder, keepWorld: false);
        return Group(holder);
    }

    /// <summary>An attack motion with its effects, stopped, stepped and resumed from a bar along the bottom.</summary>
    static Node TestEffect()
    {
        var viewer = new EffectViewController { selectMap = ResourceSceneType.base_map_sparring_01 };
        // The current frame is aligned right and the last frame left, each in a fixed width of 56,
        // so the slash between them stays put while the digits change.
        var bar = DarkPanel(
                Row(
                    Gap.Normal,
                    viewer.btn_play = SmallButton("9700024", Tone.Primary).Named("btn_play"),
                    viewer.btn_pause = SmallButton("9700025", Tone.Sky).Named("btn_pause"),
                    viewer.btn_pass = SmallButton("9700026", Tone.Sky).Named("btn_pass"),
                    viewer.slider_anim = Gauge(Tone.Gold).Wide(360),
                    viewer.label_currAnimFrame = Strong().Showing("0000").Verbatim().Right().Wide(56),
                    Strong().Showing("/").Verbatim(),
                    viewer.label_maxAnimFrame = Strong().Showing("0000").Verbatim().Left().Wide(56),
                    viewer.input_stopFrame = TextField("9700027", maxLength: 5).Wide(170)
                )
            )
            .Hug();
        var canvas = CanvasRoot(QZLayer.UI, bar.At(Pivot.Bottom, 0, 16));
        var holder = Holder(viewer);
        // Without this the bar would stay in the scene's own tree, while the holder with the
        // viewer lives on past it.
        canvas.SetParent(holder, keepWorld: false);
        return Group(holder);
    }

    /// <summary>
    /// One skill played between two fighters, chosen with the bar along the bottom: its kind, the skill, the map and
    /// the odds of an evasion, a guard and a critical hit in percent, read at each play.
    /// </summary>
    static Node TestSkill()
    {
        // Both indexes count from 0, so the test opens on the first kind and its first skill.
        var data = new SkillViewData { useSkillTypeIdx = 0, selectedSkillidx = 0 };
        var controller = new SkillTestController { rst = ResourceSceneType.base_map_sparring_01 };
        // The labels have fixed widths, so a longer skill or map name does not push the buttons
        // about. Three characters are enough for a percentage up to 100.
        var bar = DarkPanel(
                Column(
                    Gap.Tight,
                    Row(
                        Gap.Normal,
                        controller.btn_kind = SmallButton("9750001", Tone.Sky).Named("btn_kind"),
                        controller.label_kind = Strong().WrittenByCode().Left().Wide(110),
                        controller.btn_skill = SmallButton("9750002", Tone.Sky).Named("btn_skill"),
                        controller.label_skill = Strong().WrittenByCode().Left().Wide(190),
                        controller.btn_map = SmallButton("9750003", Tone.Sky).Named("btn_map"),
                        controller.label_map = Strong().WrittenByCode().Left().Wide(290)
                    ),
                    Row(
                        Gap.Normal,
                        controller.input_evade = TextField("9750004", maxLength: 3).Wide(150),
                        controller.input_guard = TextField("9750005", maxLength: 3).Wide(150),
                        controller.input_crit = TextField("9750006", maxLength: 3).Wide(150),
                        controller.startSkillBtn = SmallButton("9700024", Tone.Primary).Named("btn_play")
                    )
                )
            )
            .Hug();
        var canvas = CanvasRoot(QZLayer.UI, bar.At(Pivot.Bottom, 0, 16));
        var holder = Holder(controller);
        // No field set here ties the data to the controller; what joins them is that both sit on
        // the holder.
        holder.Add(data);
        // Takes all of the battle banners' preloads, since any skill may be picked here, where the
        // pit keeps just three types of them.
        holder.Add(new Preloader { preloadEffects = [.. Battle.BattleBanners.Preloads()] });
        canvas.SetParent(holder, keepWorld: false);
        // The fighters' model viewers live as long as the controller does, past the map's arrival.
        CostumeController("PlayerCostumeController", "Player", TestOutfits.Hero).SetParent(holder, keepWorld: false);
        CostumeController("EnemyCostumeController", "Enemy", TestOutfits.Rival).SetParent(holder, keepWorld: false);
        return Group(holder);
    }

    /// <summary>A model viewer for one of the fighters, which dresses it in its outfit whenever it strips it.</summary>
    static Node CostumeController(string name, string tag, IReadOnlyDictionary<CostumeBoneType, string> outfit)
    {
        // Add returns the component and .Node leads back to its node, so the variable holds the
        // node and not the ModelViewController. That is why a child can be created on it below.
        var controller = new Node(name).Add(new ModelViewController { modelTag = tag }).Node;
        // Turns an outfit entry into a link: "hair_topknot" becomes "costume/hair_topknot". The
        // outfit must hold all five bones asked for below, since a dictionary throws on a missing
        // key; entries for other bones are ignored.
        Node part(CostumeBoneType bone) => Link.ToBundle<Node>("costume/" + outfit[bone]);
        // The basic parts sit on a child named "Nude", apart from the ModelViewController on the
        // parent node.
        controller
            .CreateChild("Nude")
            .Add(
                new NudeModel
                {
                    nHair = part(CostumeBoneType.Hair),
                    nFace = part(CostumeBoneType.Face),
                    nUbody = part(CostumeBoneType.UpperBody),
                    nLbody = part(CostumeBoneType.LowerBody),
                    nHand = part(CostumeBoneType.Hand),
                }
            );
        return controller;
    }

    /// <summary>The hero's model dressed from one pair per bone, each edited from the bar: the bone, then its part.</summary>
    static Node CostumeTest()
    {
        var system = new CostumeTestSystem();
        // Each button is followed by the label for its choice. The fixed label widths keep the
        // later buttons in place when the text changes.
        var bar = DarkPanel(
                Row(
                    Gap.Normal,
                    system.btn_bone = SmallButton("9750007", Tone.Sky).Named("btn_bone"),
                    system.label_bone = Strong().WrittenByCode().Left().Wide(120),
                    system.btn_part = SmallButton("9750008", Tone.Sky).Named("btn_part"),
                    system.label_part = Strong().WrittenByCode().Left().Wide(260),
                    system.btnChange = SmallButton("9750009", Tone.Primary).Named("btnChange")
                )
            )
            .Hug();
        var canvas = CanvasRoot(QZLayer.UI, bar.At(Pivot.Bottom, 0, 16));
        var holder = Holder(system);
        canvas.SetParent(holder, keepWorld: false);
        return Group(holder);
    }

    /// <summary>The hero's model, stripped to the basic parts, dressed in a set of the wardrobe, or shown a motion.</summary>
    static Node ModelViewer()
    {
        // Both lists run in the same order: hair, face, upper body, lower body, hands. The costume
        // has a sixth entry, the glasses, with no counterpart among the basic parts.
        var viewer = new ModelViewController
        {
            spawnModel = "pcm01",
            nudeNames =
            [
                "pc_male_kun_hair001",
                "pc_male_kun_face001",
                "pc_male_kun_onebody001_u",
                "pc_male_kun_onebody001_l",
                "pc_male_kun_hand001",
            ],
            costumeNames =
            [
                "hair_topknot",
                "face_scarred",
                "top_vest_red",
                "bottom_shorts_gold",
                "hand_gloves_red",
                "accessory_glasses",
            ],
            motionName = "box_one_two_hook",
        };
        var bar = DarkPanel(
                Row(
                    Gap.Normal,
                    viewer.btn_nude = SmallButton("9750021", Tone.Sky).Named("btn_nude"),
                    viewer.btn_costume = SmallButton("9750022", Tone.Sky).Named("btn_costume"),
                    viewer.btn_motion = SmallButton("9700024", Tone.Primary).Named("btn_motion")
                )
            )
            .Hug();
        // A second component with two buttons of its own. It shares the viewer's canvas and
        // holder, so its buttons are placed in the top left corner, away from the bar.
        var overlay = new FbxSceneUI();
        var canvas = CanvasRoot(
            QZLayer.UI,
            bar.At(Pivot.Bottom, 0, 16),
            overlay.btn_Play = Corner("Play").At(Pivot.TopLeft, 0, 0),
            overlay.btn_repos = Corner("repos").At(Pivot.TopLeft, 100, 0)
        );
        var holder = Holder(viewer);
        holder.Add(overlay);
        canvas.SetParent(holder, keepWorld: false);
        return Group(holder);

        // The text is shown as it stands and not looked up as a key, and it also forms the node's
        // name: "repos" gives "btn_repos". At 100 units square, the two buttons at x 0 and 100
        // touch without overlapping.
        static Button Corner(string text) =>
            Button(Tone.Sky, Strong().Showing(text).Verbatim()).Sized(100, 100).Named("btn_" + text);
    }

    /// <summary>
    /// Buttons over the running game that jump to the lobby or to any training scene, and gather the scene's parts
    /// under the viewer's own pivots and back: the list button opens and closes the lists.
    /// </summary>
    static Node SceneViewer()
    {
        // The viewer goes on the holder and the menu on the menu's root node, so each is given a
        // field that points to the other.
        var viewer = new SceneViewController { charTags = ["Player", "Enemy"] };
        var menu = new SceneViewMenu { sceneViewCtrl = viewer };
        viewer.sceneViewMenuCtrl = menu;
        // Adding a state to this array or the next is enough for a new button: Scene makes its
        // entry and List lays it out.
        SceneState[] singles =
        [
            SceneState.selftraining_fightpoint,
            SceneState.autotraining_sandbag,
            SceneState.autotraining_woodman,
            SceneState.autotraining_pushup,
            SceneState.autotraining_scooter,
            SceneState.focustraining_horse,
            SceneState.focustraining_running,
            SceneState.focustraining_scooterjop,
        ];
        SceneState[] coaches =
        [
            SceneState.coachtraining_type001,
            SceneState.coachtraining_type002,
            SceneState.coachtraining_type003,
            SceneState.coachtraining_type004,
            SceneState.coachtraining_type005,
            SceneState.coachtest_breakbamboo,
            SceneState.coachtest_blowcandle,
            SceneState.coachtest_rocksmash,
        ];
        viewer.lobbys = [Scene(SceneState.mainlobby)];
        // The spread runs Scene once per state and stores the results. List takes its buttons from
        // these same entries, so those on screen are the ones the viewer holds.
        viewer.singleTrainings = [.. singles.Select(Scene)];
        viewer.coachTrainings = [.. coaches.Select(Scene)];
        // Both lists start hidden and share one spot in the stack below, so opening one calls for
        // closing the other.
        var singleList = List(viewer.singleTrainings).Named("singleTrainings").Hidden();
        var coachList = List(viewer.coachTrainings).Named("coachTrainings").Hidden();
        // Pairs each category button with the list it stands for. The lobby has no list, so its
        // own button goes directly into the first column, above these two.
        viewer.contents =
        [
            new() { btn = SmallButton("9790001", Tone.Sky).Named("btn_singleTrainings"), sceneList = singleList },
            new() { btn = SmallButton("9790002", Tone.Sky).Named("btn_coachTrainings"), sceneList = coachList },
        ];

        var lists = DarkPanel(
                Row(
                    Gap.Normal,
                    Column(
                        Gap.Tight,
                        [.. viewer.lobbys.Select(info => info.btn), .. viewer.contents.Select(info => info.btn)]
                    ),
                    Stack(singleList, coachList)
                )
            )
            .Hug()
            .Named("contentsRoot");
        // The viewer gets the panel around all the lists, which is not hidden here, unlike the two
        // lists inside it.
        viewer.contentsRoot = lists.Node;
        var buttons = Row(
                Gap.Normal,
                viewer.btn_ListOpen = SmallButton("9790003", Tone.Primary).Named("btn_ListOpen"),
                viewer.btn_Save = SmallButton("9790004", Tone.Sky).Named("btn_Save")
            )
            .Hug();
        var menuRoot = Column(Gap.Tight, buttons, lists).Hug().Named("SceneViewMenu");
        viewer.menuRoot = menuRoot;
        menuRoot.Add(menu);
        // Hung from the top left, below the lobby's portrait, so that the two buttons stay clear of it with the lists shut.
        var canvas = CanvasRoot(QZLayer.FrontOverUI, menuRoot.At(Pivot.TopLeft, 16, -104));
        // Gatherer captures this variable, so the pivots can be made only after it is set.
        var holder = Holder(viewer);
        viewer.systemPivot = Gatherer("systemPivot");
        viewer.objectPivot = Gatherer("objectPivot");
        viewer.propPivot = Gatherer("propPivot");
        canvas.SetParent(holder, keepWorld: false);
        return Group(holder);

        // Makes an empty node under the holder, so that what is gathered beneath it stays with the
        // viewer when the scene changes.
        Node Gatherer(string name)
        {
            var pivot = new Node(name);
            pivot.SetParent(holder, keepWorld: false);
            return pivot;
        }

        // Both the text and the node name come from the state's own name, so coachtest_rocksmash
        // shows as it is written and its node is "btn_coachtest_rocksmash". No entry asks for a
        // particular time of day.
        static SceneButtonInfo Scene(SceneState state) =>
            new()
            {
                sceneState = state,
                timeZone = TimeZone.None,
                btn = Button(Tone.Sky, Strong().Showing(state.ToString()).Verbatim()).Wide(260).Named("btn_" + state),
            };

        static Node List(List<SceneButtonInfo> scenes) => Column(Gap.Tight, scenes.Select(info => info.btn));
    }
}
