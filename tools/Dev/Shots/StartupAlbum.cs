/*
 * Plays a first start from the logo to the lobby and saves a picture at each stop. The steps
 * depend on each other: every click needs the screen that the shot before it waited for.
 */
namespace Fivefold.Dev.Shots;

/// <summary>The road of a first start, from the logo to the lobby.</summary>
internal sealed class StartupAlbum : IAlbum
{
    public bool IsLocalised => true;

    public void Take(Studio studio)
    {
        var game = studio.Game;
        // With the bundles gone the title has something to download, which the question and
        // progress shots below rely on.
        game.RemoveBundles();
        game.StepSeconds(1.3f);
        studio.Save("logo");

        var title = game.WaitFor<UI_Pregame>();
        Shoot("terms", () => title.termsGroup.IsActive);
        game.Click(title.btn_TermsNextSequence);
        Shoot("terms-accepted", () => title.confirmServiceMainGroup.IsActive);
        Shoot("download-question", () => title.downloadPopup.IsActive);
        game.Click(title.btn_downloadConfirm);
        // Waits for the bar to pass 0.3, so the picture shows a download under way and not an
        // empty bar.
        Shoot("download", () => title.state == UI_Pregame.State.DownloadingAsset && title.downloadBar.Value > 0.3f);
        Shoot("title", () => title.selectLoginUIGroup.IsActive);

        game.Press(Key.Escape);
        Shoot("title-quit", game.Shows<UI_Popup_CommonMessage>);
        // The second Escape closes the quit question, which would otherwise stand over the login
        // button.
        game.Press(Key.Escape);

        game.Click(title.btn_GuestLogin);
        Shoot("signing-in", () => title.mainGroup.IsActive);
        Shoot("loading", game.Shows<LoadingUI>);
        Shoot("arrival", () => game.IsIn(SceneState.mainlobby));

        void Shoot(string name, Func<bool> ready)
        {
            game.StepUntil(ready, what: name);
            game.StepSeconds(0.6f);
            studio.Save(name);
        }
    }
}
