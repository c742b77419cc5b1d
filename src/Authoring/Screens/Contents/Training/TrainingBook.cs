/*
 * Lists the recipes for single training: the popup in which a stat is chosen, the training scene,
 * and one recipe for each gauge effect. The scene is made from two methods, Stage for its maps and
 * hero and System for the running game. System joins the timing game to three exercises, which
 * Exercise builds from a name and a prop.
 */
namespace Fivefold.Authoring.Screens.Contents.Training;

/// <summary>Single training: its selection page, its scene and the effects of its gauge.</summary>
public sealed class TrainingBook : ScreenBook
{
    public override IEnumerable<Recipe> Recipes() =>
        [
            CachedPopup(CachingPopupType.SingleTrainingPopup, TrainingPage.Build),
            .. ScreenOf(SceneState.selftraining_fightpoint, Stage, System),
            .. GaugeEffects.All.Select(effect => UiSparks.Recipe(effect.Type, effect.Make)),
        ];

    static void Stage(BaseScene scene)
    {
        scene
            .On(ResourceSceneType.base_map_persontrain_day, "Training", TimeZone.Day)
            .On(ResourceSceneType.base_map_persontrain_night, "Training", TimeZone.Night);
        scene.actorSettingType = SceneActorSettingType.GroupActionRepeat;
        DojoScene.PlaceHero(scene, "idle_ready");
    }

    static Node System()
    {
        var game = TimingGame.Build();
        var system = new Node().Add(new SingleTrainingSystem { trainingProcess = game });
        // Index 0 is left null, so the exercises sit at 1 to 3, in the same order as the selection
        // page's trainingPoint list.
        system.moduleData =
        [
            null,
            Exercise(system.Node, "logjump", TrainingProps.Logs()),
            Exercise(system.Node, "axe", TrainingProps.ChoppingBlock()),
            Exercise(system.Node, "chinup", TrainingProps.ChinUpBar()),
        ];
        var template = SystemTemplate(
            system,
            game.Node,
            GaugeEffects
                .All.Select(effect => effect.Type)
                .Append(PreloadEffect.Type.focustraining_bonus_Up)
                .Select(UiSparks.Preloaded)
        );
        // The preloader is found on the finished template, so it can be handed out only now; the
        // game and its stat display share the one instance.
        game.preloader = game.statDisplayer.preloader = template.Require<Preloader>();
        return template;
    }

    /// <summary>
    /// The name is the stem of the animator, motion and camera names: logjump gives
    /// animator_logjump, logjump_ready, logjump_loop and cam_logjump_ready. A change to it has to
    /// match those assets.
    /// </summary>
    static TrainingActionModule Exercise(Node parent, string name, Node prop)
    {
        var spot = parent.CreateChild(name);
        spot.LocalEuler = new Vector3(0, 180, 0);
        spot.SetActive(false);
        // With keepWorld off, the prop keeps its local pose and so turns with the spot, which
        // faces the other way and starts inactive.
        prop.SetParent(spot, keepWorld: false);
        return spot.Add(
            new TrainingActionModule
            {
                animatorName = "animator_" + name,
                readyAnimation = [name + "_ready"],
                trainingAnimation = [name + "_loop"],
                playerTransForm = spot,
                cam = spot,
                camAnimation =
                [
                    .. ((string[])["ready", "fail", "success", "perfect"]).Select(view => $"cam_{name}_{view}"),
                ],
            }
        );
    }
}
