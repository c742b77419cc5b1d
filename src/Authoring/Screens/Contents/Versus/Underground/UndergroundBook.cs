/*
 * Registers the lobby and the bet as cached popups and the pit as a night scene, whose system
 * comes from UndergroundScene.
 */
namespace Fivefold.Authoring.Screens.Contents.Versus.Underground;

/// <summary>The underground: its lobby, the bet, and the pit where the rounds are staged.</summary>
public sealed class UndergroundBook : ScreenBook
{
    public override IEnumerable<Recipe> Recipes() =>
        [
            CachedPopup(CachingPopupType.UndergroundLobbyPopup, UndergroundLobbyPage.Build),
            CachedPopup(CachingPopupType.UndergroundBattleLobbyPopup, UndergroundVersusPage.Build),
            .. ScreenOf(
                SceneState.underbattle,
                scene => scene.On(ResourceSceneType.base_map_underground_night, "Battle_Sparring", TimeZone.Night),
                Pit
            ),
        ];

    static Node Pit()
    {
        var system = UndergroundScene.System(out var ui);
        var template = SystemTemplate(system.Node.Add<BaseSceneSystem>(), ui, UndergroundScene.Preloads);
        // The preloader is fetched from the finished template, so this must follow SystemTemplate,
        // which is given the effects to preload.
        system.preloader = template.Require<Preloader>();
        return template;
    }
}
