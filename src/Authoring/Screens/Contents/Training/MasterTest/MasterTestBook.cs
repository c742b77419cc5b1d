/*
 * Registers the test page, the three test scenes and the recipes of their effects. The scenes
 * share one stage action and differ in the game whose Build result goes through Template, which
 * joins system, screen and effects under one preloader.
 */
namespace Fivefold.Authoring.Screens.Contents.Training.MasterTest;

/// <summary>The master's tests: their page, their three scenes, and what the scenes show.</summary>
public sealed class MasterTestBook : ScreenBook
{
    public override IEnumerable<Recipe> Recipes() =>
        [
            CachedPopup(CachingPopupType.MasterTestPopup, MasterTestPage.Build),
            .. ScreenOf(SceneState.coachtest_breakbamboo, MasterTestScenes.Stage, () => Template(BambooGame.Build())),
            .. ScreenOf(SceneState.coachtest_blowcandle, MasterTestScenes.Stage, () => Template(CandleGame.Build())),
            .. ScreenOf(SceneState.coachtest_rocksmash, MasterTestScenes.Stage, () => Template(RockGame.Build())),
            .. MasterTestEffects.Recipes,
        ];

    /// <summary>
    /// Build must have filled vfx already, as its generators are copied into the preloader's list
    /// here; later additions to vfx would not reach it.
    /// </summary>
    static Node Template((BaseMasterTestSystem System, Node Ui, PreloadEffect[] Effects) game)
    {
        var template = SystemTemplate(game.System, game.Ui, game.Effects);
        game.System.preloader = template.Require<Preloader>();
        game.System.preloader.preloadGenerators = [.. game.System.vfx];
        return template;
    }
}
