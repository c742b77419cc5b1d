namespace Fivefold.Authoring.Screens.Battle;

/// <summary>The scenes of the battles: the one-against-one bouts, and the story's fights against a crowd.</summary>
public sealed class BattleScreens : ScreenBook
{
    private const string SystemName = "battle_common";
    private const string CrowdSystemName = "battle_story";
    private const string TutorialSystemName = "battle_tutorial";
    private const string CameraName = "battle_camera";

    /// <summary>The fighters' distance for the bows.</summary>
    private const float BowingDistance = 2.4f;

    /// <summary>
    /// How far from the winner the loser kneels: the defeat's camera comes round to his front from beside him, about
    /// as far from him as this, and a winner who stood nearer would stand before its lens at the picture's side.
    /// </summary>
    private const float KneelingDistance = 2.9f;

    public override IEnumerable<Recipe> Recipes() =>
        [
            .. Arena(SceneState.compete_battle, OnSparringGround("Battle_Sparring")),
            .. Arena(SceneState.fame_battle, OnSparringGround("Battle_League")),
            .. Arena(SceneState.fame_rankerbattle, OnSparringGround("Battle_League")),
            .. Arena(
                SceneState.storybattle_normal,
                scene =>
                    scene
                        .On(ResourceSceneType.base_map_mountain_road_day, "Battle_Boss", TimeZone.Day)
                        .On(ResourceSceneType.base_map_mountain_road_night, "Battle_Boss", TimeZone.Night),
                CrowdSystemName
            ),
            .. Arena(
                SceneState.storybattle_boss,
                scene => scene.On(ResourceSceneType.base_map_enemydojo, "Battle_Boss")
            ),
            .. Arena(
                SceneState.tutorial_battle,
                scene => scene.On(ResourceSceneType.base_map_enemydojo, "Battle_Sparring"),
                TutorialSystemName
            ),
            Recipe.Bundle("system/" + SystemName, BattleSystemTemplate<BattleManager_Common>),
            Recipe.Bundle("system/" + CrowdSystemName, BattleSystemTemplate<BattleManager_StoryMode>),
            Recipe.Bundle("system/" + TutorialSystemName, TutorialSystemTemplate),
            Recipe.Bundle("system/" + CameraName, BattleCameraRig.Template),
            .. BattleBanners.Recipes(),
        ];

    private static Action<BaseScene> OnSparringGround(string music) =>
        scene =>
            scene
                .On(ResourceSceneType.base_map_enemydojo, music, TimeZone.Day)
                .On(ResourceSceneType.base_map_sparring_01, music, TimeZone.Night);

    private static IEnumerable<Recipe> Arena(SceneState state, Action<BaseScene> maps, string system = SystemName) =>
        ScreenOf(
            state,
            scene =>
            {
                scene.systemAsset = system;
                scene.cameraAsset = CameraName;
                scene.ingameSceneFlag = true;
                scene.needDestroyObjects = true;
                maps(scene);
            }
        );

    private static Node BattleSystemTemplate<TManager>()
        where TManager : BattleManager_Base, new() => BattleSystem<TManager>(_ => null, spawns: true);

    /// <summary>The tutorial's fighters come from its script, not from the spawner, and its overlay lies over the HUD.</summary>
    private static Node TutorialSystemTemplate() =>
        BattleSystem<BattleManager_Tutorial>(
            BattleTutorialLayout.Overlay,
            spawns: false,
            manager => manager.tutorialBattlers = BattleTutorialLayout.Fighters
        );

    private static Node BattleSystem<TManager>(
        Func<IngameHUDs, Node?> overlay,
        bool spawns,
        Action<TManager>? setUp = null
    )
        where TManager : BattleManager_Base, new()
    {
        var system = new Node();
        var manager = system.Add<TManager>();
        setUp?.Invoke(manager);
        var hud = BattleHud.Root(manager);
        var left = DamageCounters.For(HudSide.Player);
        var right = DamageCounters.For(HudSide.Enemy);
        var ui = Ui.FullScreen(hud, left, right, TalkBars.Root(), overlay(hud));

        manager.container = system.Add(
            new BattleTemplateContainer
            {
                uiRoot = ui,
                HUDtemplate = hud.Node,
                gameHUDs = hud,
                damageCounterTemplate_left = left.Node,
                damageCounterTemplate_right = right.Node,
                conventionMotions = [.. Conventions()],
                // Where a story battle hands over once it has been settled.
                storyUIModule = system.Add<StoryIngameController>(),
                storyBossDirection = StoryStaging.Build(system),
            }
        );

        // Last, so that the manager is listening by the time the waves are announced.
        if (spawns)
            system.Add<SingleBattleController>();
        return SystemTemplate(system.Add<BaseSceneSystem>(), ui, BattleBanners.Preloads());
    }

    private static IEnumerable<ConventionGroup> Conventions() =>
        [
            Convention(ConventionMotionKey.EnterPlayer, "enter_player"),
            Convention(ConventionMotionKey.EnterEnemy, "enter_enemy"),
            Convention(ConventionMotionKey.GreetingPlayer, "greeting_bow", BowingDistance),
            Convention(ConventionMotionKey.GreetingEnemy, "greeting_salute", BowingDistance),
            Convention(ConventionMotionKey.Win, "result_win"),
            Convention(ConventionMotionKey.Lose, "result_lose", KneelingDistance),
        ];

    private static ConventionGroup Convention(ConventionMotionKey key, string clip, float distance = 0) =>
        new()
        {
            key = key,
            animationName = clip,
            camAnimationName = "cam_" + clip,
            distance = distance,
        };
}
