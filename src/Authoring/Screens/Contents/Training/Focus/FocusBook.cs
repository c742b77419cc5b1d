namespace Fivefold.Authoring.Screens.Contents.Training.Focus;

/// <summary>Focus training: its choice and the three scenes of the dojo in which the fighter trains on its own.</summary>
public sealed class FocusBook : ScreenBook
{
    public override IEnumerable<Recipe> Recipes() =>
        [
            CachedPopup(CachingPopupType.FocusTrainingPopup, FocusChoice.Build),
            .. ScreenOf(SceneState.focustraining_running, Drill("focus_running"), System),
            .. ScreenOf(SceneState.focustraining_horse, Drill("focus_horse"), System),
            .. ScreenOf(
                SceneState.focustraining_scooterjop,
                Drill("axe_loop", "animator_woodcut", TrainingProps.ChoppingBlock),
                System
            ),
        ];

    /// <summary>The lobby's own system, which shows the run's panel in these scenes.</summary>
    static Node System() => LobbyScreen.System((lobby, ui) => SystemTemplate(lobby, ui, LobbyScreen.Highlights));

    /// <summary>The dojo with the fighter in one long drill, beside the prop that it needs.</summary>
    static Action<BaseScene> Drill(string motion, string animator = "animator_lobby", Func<Node>? prop = null) =>
        scene =>
        {
            scene
                .On(ResourceSceneType.base_map_herodojo_day, "Lobby_Day", TimeZone.Day)
                .On(ResourceSceneType.base_map_herodojo_night, "Lobby_Night", TimeZone.Night);
            scene.actorSettingType = SceneActorSettingType.GroupActionRepeat;
            var hero = DojoScene.PlaceHero(scene, motion);
            hero.animatorAsset = animator;
            prop?.Invoke().SetParent(hero.actors[0].Node, keepWorld: false);
        };
}
