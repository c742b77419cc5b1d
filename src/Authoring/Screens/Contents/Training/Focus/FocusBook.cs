namespace Fivefold.Authoring.Screens.Contents.Training.Focus;

/// <summary>
/// Focus and auto training: their popups, and the scenes of the dojo in which the fighter trains on its own. Auto
/// training shares the drills of the focus runs: the bag and the dummy train stats, the stance earns training points
/// and the deliveries on the scooter earn gold.
/// </summary>
public sealed class FocusBook : ScreenBook
{
    public override IEnumerable<Recipe> Recipes() =>
        [
            CachedPopup(CachingPopupType.FocusTrainingPopup, FocusChoice.Build),
            CachedPopup(CachingPopupType.FocusTrainingStartPopup, AutoTrainingScreens.StartPopup),
            CachedPopup(CachingPopupType.FocusTrainingResultPopup, AutoTrainingScreens.ResultPopup),
            .. ScreenOf(SceneState.autotraining_sandbag, AtTheBag, System),
            .. ScreenOf(SceneState.autotraining_woodman, AtTheDummy, System),
            .. ScreenOf(SceneState.autotraining_pushup, Drill("focus_pushup", aside: BesidePanel), System),
            .. ScreenOf(SceneState.autotraining_scooter, ScooterJob, System),
            .. ScreenOf(SceneState.focustraining_running, Drill("focus_running", backOff: JogBackOff), System),
            .. ScreenOf(SceneState.focustraining_horse, Drill("focus_horse"), System),
            .. ScreenOf(SceneState.focustraining_scooterjop, ScooterJob, System),
        ];

    /// <summary>The fighter stands beside the heavy bag and faces it, at the reach of its punches.</summary>
    static readonly Action<BaseScene> AtTheBag = scene =>
    {
        // The bag hangs on the right of the dojo, where the panel stands: the camera moves on until both are in sight.
        Drill("auto_sandbag", aside: BesidePanelAtTheBag)(scene);
        var hero = scene.actors[^1].Node;
        hero.LocalPosition = new Vector3(Dojo.SandbagSpot.X - BagReach, 0, Dojo.SandbagSpot.Y);
        // Each motion's spot is turned a little towards the camera; this turns the fighter to face the bag.
        hero.LocalEuler = new Vector3(0, -50, 0);
    };

    /// <summary>The fighter stands in front of the wooden dummy, facing it.</summary>
    static readonly Action<BaseScene> AtTheDummy = scene =>
    {
        Drill("auto_dummy")(scene);
        var hero = scene.actors[^1].Node;
        var (sin, cos) = MathF.SinCos(Dojo.DummyFacing * MathF.PI / 180);
        hero.LocalPosition = new Vector3(Dojo.DummySpot.X + sin * BagReach, 0, Dojo.DummySpot.Y + cos * BagReach);
        hero.LocalEuler = new Vector3(0, Dojo.DummyFacing - 180 - 140, 0);
    };

    /// <summary>From the fighter's feet to the middle of the bag that its punches land on.</summary>
    const float BagReach = 1.05f;

    static readonly Action<BaseScene> ScooterJob = Drill(
        "focus_scooter",
        prop: TrainingProps.Scooter,
        aside: BesidePanel
    );

    /// <summary>
    /// How far right of the dojo's own place the camera stands for a drill that reaches to the right, so that the
    /// fighter stays in sight beside the panel that covers the right of the screen while he trains.
    /// </summary>
    const float BesidePanel = .45f;

    /// <summary>As <see cref="BesidePanel"/>, for the bag at the back of the dojo, which the camera sees smaller.</summary>
    const float BesidePanelAtTheBag = .9f;

    /// <summary>The lobby's own system, which shows the run's panel in these scenes.</summary>
    static Node System() => LobbyScreen.System((lobby, ui) => SystemTemplate(lobby, ui, LobbyScreen.Highlights));

    /// <summary>
    /// How much farther back than in the dojo the camera stands for the jog: the fighter runs upright, knees high, and
    /// from the dojo's own place his hair would reach the top bar.
    /// </summary>
    const float JogBackOff = .45f;

    /// <summary>The dojo with the fighter in one long drill, beside the prop that it needs.</summary>
    static Action<BaseScene> Drill(
        string motion,
        string animator = "animator_lobby",
        Func<Node>? prop = null,
        float backOff = 0,
        float aside = 0
    ) =>
        scene =>
        {
            scene
                .On(ResourceSceneType.base_map_herodojo_day, "Lobby_Day", TimeZone.Day)
                .On(ResourceSceneType.base_map_herodojo_night, "Lobby_Night", TimeZone.Night);
            scene.actorSettingType = SceneActorSettingType.GroupActionRepeat;
            var hero = DojoScene.PlaceHero(scene, motion);
            hero.animatorAsset = animator;
            prop?.Invoke().SetParent(hero.actors[0].Node, keepWorld: false);
            if (hero.actors[0].exclusiveCameraPoint is { } viewpoint)
                viewpoint.LocalPosition += new Vector3(aside, 0, -backOff);
        };
}
