/*
 * Checks that a failed command or an unreachable server brings the player back to the title, from
 * where the game can go on. The first test spoils one reply through the relay and confirms the
 * message; the second points the client at a listener of its own, then back at the real server
 * before confirming.
 */
using System.Net;
using System.Net.Sockets;

namespace Fivefold.Journeys.Startup;

public class BadReplyTests
{
    [Theory]
    [InlineData(Commands.VerifyVersion, Spoilage.ServerError)]
    [InlineData(Commands.VerifyVersion, Spoilage.NoMembers)]
    [InlineData(Commands.VerifyVersion, Spoilage.NoResult)]
    [InlineData(Commands.VerifyVersion, Spoilage.NoVersions)]
    [InlineData(Commands.CreateAccount, Spoilage.Garbage)]
    [InlineData(Commands.LoginAccount, Spoilage.BreaksOff)]
    [InlineData(Commands.LoginAccount, Spoilage.NoMembers)]
    [InlineData(Commands.LoginAccount, Spoilage.StatusOnly)]
    [InlineData(Commands.CreateAccount, Spoilage.StatusOnly)]
    [InlineData(Commands.GameTimeSync, Spoilage.Empty)]
    [InlineData(Commands.EnterLobby, Spoilage.CutShort)]
    public void AFailedCommandLeadsToTheTitleFromWhereTheGameWorksAgain(string command, Spoilage spoilage) =>
        Journey.Play(game =>
        {
            game.Intercept().Next(command, reply => reply.Spoilt(spoilage));
            game.Click(game.AnswerUntilMessage().btnConfirm);
            game.WaitFor<UIPanel_LogoPlay>();
            game.ToLobby();

            // Read only after the second sign-in, when both values are set, and then searched for
            // in the log of the whole run, failure included.
            string[] secrets = [ProfileData.AuthentiCode, PlayerPrefsManager.GetString(PlayerPrefKey.guestID)!];
            Assert.All(secrets, secret => Assert.DoesNotContain(game.Logged, line => line.Contains(secret)));
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AServerThatIsDownOrSilentIsReportedOnTheTitle(bool listens) =>
        Journey.Play(game =>
        {
            // Port 0 lets the system pick a free port, which LocalEndpoint tells only after Start.
            // Stopped, the listener refuses connections; left running, it lets them connect but
            // never answers.
            using var deaf = new TcpListener(IPAddress.Loopback, 0);
            deaf.Start();
            game.ConnectTo(new Uri($"http://{deaf.LocalEndpoint}/"));
            game.Host.WaitsForBackground = !listens;
            if (!listens)
                deaf.Stop();

            var box = game.WaitFor<UI_Popup_CommonMessage>();
            // Escape must not dismiss this message, so the text is checked after the key.
            game.Press(Key.Escape);
            Assert.True(game.ShowsText("Connection lost"));
            game.Host.WaitsForBackground = true;
            // The real server has to be back before the click, since confirming makes the client
            // try again.
            game.ConnectTo(game.Server.Address);
            game.Click(box.btnConfirm);
            game.WaitFor<TermsPopupManager>();
        });
}
