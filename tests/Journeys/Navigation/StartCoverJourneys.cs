namespace Fivefold.Journeys.Navigation;

/// <summary>
/// A start never shows the player nothing: from the press that starts a bout or a training until its scene runs, every
/// frame shows the page that was pressed, the cover of the change, or the new scene. A page that went before its cover
/// came up bared the lobby's backdrop for a few frames.
/// </summary>
public class StartCoverJourneys
{
    [Fact]
    public void ASparringBoutStartsUnderThePageAndThenTheCover() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            game.Click("btn_Sparring");
            game.Click("btn_fight");
            var versus = game.WaitFor<UI_Popup_Versus>();
            game.LookAt("versus", 1);
            AssertNoBareFrame(game, versus, () => game.Click(versus.btn_start), SceneState.compete_battle);
        });

    /// <summary>
    /// Presses the start and steps until the scene runs, failing on each drawn frame that shows none of the page, the
    /// cover and the new scene: there the player sees only what lay behind the page.
    /// </summary>
    static void AssertNoBareFrame(Game game, PopupBase page, Action start, SceneState scene)
    {
        var (covers, screens) = (TransitionManager.instance, UIManager.instance);
        var (frame, bare) = (0, new List<string>());
        game.Host.Draw = () =>
        {
            frame++;
            var pageShows = page.Node.IsActive && page.Node.InheritedAlpha() >= 1;
            var sceneShows = screens.currentScene == scene && !covers.IsCovering;
            if (!pageShows && !covers.IsCovered && !sceneShows)
                bare.Add($"{frame}: the page {page.popupState} at {page.Node.InheritedAlpha():0.00}");
        };
        start();
        game.WaitForScene(scene, limitSeconds: 120);
        game.Host.Draw = null;
        Assert.Empty(bare);
    }
}
