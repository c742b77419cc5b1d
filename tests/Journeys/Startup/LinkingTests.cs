/*
 * Covers signing in with outside accounts: a guest linking one and coming back through it, and a
 * second press on a login button while the first is still at work. Both tests drive
 * PluginManager's shared instance and wait for its state to change, since the logins finish some
 * steps after they are started.
 */
namespace Fivefold.Journeys.Startup;

public sealed class LinkingTests
{
    [Fact]
    public void AGuestWhoLinksAnAccountGetsTheFighterBackAfterSigningOut() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var account = ProfileData.Accountid;
            PluginManager.instance.ingameFBLogin();
            game.StepUntil(() => ProfileData.isFacebook);
            Assert.Equal(PluginManager.instance.userFaceBookID, Prefs.GetProtected("FacebookID"));
            // Collected before signing out, as that may clear them, and compared with the log only
            // at the end so that the second sign-in is covered too.
            string[] secrets =
            [
                ProfileData.AuthentiCode,
                LoadingManager.instance.guestID!,
                PluginManager.instance.userFaceBookID,
            ];
            PluginManager.instance.logoutAllPlatform();

            var title = game.WaitFor<UI_Pregame>();
            game.Click(title.btn_TermsNextSequence);
            game.Click(title.btn_FacebookLogin);
            game.WaitForScene(SceneState.mainlobby);
            // The same account id proves that the link led back to the guest's fighter and not to
            // a new account.
            Assert.Equal((account, ""), (ProfileData.Accountid, PlayerPrefsManager.GetString("UUID")));
            Assert.DoesNotContain(game.Logged, line => secrets.Any(line.Contains));
        });

    [Fact]
    public void PressingTheGamesButtonAgainWhileItsLoginRunsDoesNotSignOutUnderIt() =>
        Journey.Play(game =>
        {
            var title = game.WaitFor<UI_Pregame>();
            game.Click(title.btn_TermsNextSequence);
            // The added latency keeps the login running long enough for the second press to fall
            // into it.
            game.Host.Latency = 10;
            game.Click(title.btn_GoogleLogin);
            game.StepUntil(() => PluginManager.instance.HasGoogleID);
            // Presses the spot on the screen where the button lies, as a player would, whatever
            // state the button is in by then.
            game.ClickAt(Game.PointOf(title.btn_GoogleLogin.Node));

            game.WaitForScene(SceneState.mainlobby);
            Assert.True(PluginManager.instance.HasGoogleID);
        });
}
