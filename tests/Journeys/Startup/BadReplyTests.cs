using System.Net;
using System.Net.Sockets;

namespace Fivefold.Journeys.Startup;

public class BadReplyTests
{
    [Theory]
    [InlineData(Commands.VerifyVersion, Spoilage.ServerError)]
    [InlineData(Commands.VerifyVersion, Spoilage.NoMembers)]
    [InlineData(Commands.CreateAccount, Spoilage.Garbage)]
    [InlineData(Commands.LoginAccount, Spoilage.BreaksOff)]
    [InlineData(Commands.LoginAccount, Spoilage.NoMembers)]
    [InlineData(Commands.GameTimeSync, Spoilage.Empty)]
    [InlineData(Commands.EnterLobby, Spoilage.CutShort)]
    public void AFailedCommandLeadsToTheTitleFromWhereTheGameWorksAgain(string command, Spoilage spoilage) =>
        Journey.Play(game =>
        {
            game.Intercept().Next(command, reply => Spoil(reply, spoilage));
            game.Click(AnswerUntilMessage(game).btnConfirm);
            game.WaitFor<UIPanel_LogoPlay>();
            game.ToLobby();
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AServerThatIsDownOrSilentIsReportedOnTheTitle(bool listens) =>
        Journey.Play(game =>
        {
            using var deaf = new TcpListener(IPAddress.Loopback, 0);
            deaf.Start();
            game.ConnectTo(new Uri($"http://{deaf.LocalEndpoint}/"));
            game.Host.WaitsForBackground = !listens;
            if (!listens)
                deaf.Stop();

            var box = game.WaitFor<UI_Popup_CommonMessage>();
            Assert.True(game.ShowsText("Connection lost"));
            game.Host.WaitsForBackground = true;
            game.ConnectTo(game.Server.Address);
            game.Click(box.btnConfirm);
            game.WaitFor<TermsPopupManager>();
        });

    [Theory]
    [InlineData("QZ_Version_Table", Spoilage.NotFound)]
    [InlineData("QZ_Item_Table", Spoilage.Empty)]
    [InlineData("QZ_Item_Table", Spoilage.BreaksOff)]
    [InlineData("Android/AssetVersion.json", Spoilage.Garbage)]
    [InlineData("Movies/AssetVersion.json", Spoilage.ServerError)]
    [InlineData("scene/develope", Spoilage.BreaksOff)]
    [InlineData("scene/develope", Spoilage.CutShort)]
    public void AFailedFileIsFetchedAgainOnRequest(string file, Spoilage spoilage) =>
        Journey.Play(game =>
        {
            File.Delete(ApplicationHelper.RootPath + "/assetbundle/Android/scene/develope");
            var relay = game.Intercept();
            relay.Next(file, reply => Spoil(reply, spoilage));
            var box = AnswerUntilMessage(game);

            Assert.True(game.ShowsText("Download failed"), string.Join(" | ", game.Texts));
            Assert.Equal("", PlayerPrefsManager.GetString(PlayerPrefKey.ResourceVersion));
            game.Host.Errors.Clear();
            game.Click(box.btnYes);
            game.ToLobby();

            var repeated = relay
                .Fetched.Where(path => path.Contains("/Android/"))
                .CountBy(path => path)
                .Where(path => path.Value > 1);
            Assert.All(repeated, path => Assert.EndsWith(file, path.Key));
        });

    [Fact]
    public void ABundleListCannotReachOutsideTheDataFolder() =>
        Journey.Play(game =>
        {
            var relay = game.Intercept();
            relay.Next(
                "Movies/AssetVersion.json",
                reply => reply.WithText("""{"datas":[{"path":"/..\\escaped","hash":""}]}""")
            );
            game.SignIn();
            Assert.DoesNotContain(relay.Fetched, path => path.Contains("escaped"));
        });

    [Fact]
    public void FilesDamagedBetweenStartsAreFetchedAgain() =>
        Journey.Play(
            game =>
            {
                game.SignIn();
                File.WriteAllText(ApplicationHelper.RootPath + "/tables/QZ_Item_Table.csv", "");
                File.WriteAllText(
                    ApplicationHelper.RootPath + "/assetbundle/Android/scene_prefab/mainlobby",
                    "damaged"
                );
                File.Delete(ApplicationHelper.RootPath + "/assetbundle/Android/scene/develope");
            },
            game =>
            {
                var box = AnswerUntilMessage(game);
                game.Host.Errors.Clear();
                game.Click(box.btnYes);
                game.ToLobby();
            }
        );

    /// <summary>Agrees to whatever the title asks until a message box comes up. Errors in the log are expected.</summary>
    static UI_Popup_CommonMessage AnswerUntilMessage(Game game)
    {
        Assert.True(
            game.Host.StepUntil(
                () =>
                {
                    if (game.Shows<UI_Popup_CommonMessage>())
                        return true;
                    if (
                        Scenes.Find<UI_Pregame>() is { } title
                        && Game.Answers(title).FirstOrDefault(button => button.IsRunning) is { } answer
                    )
                        game.Host.Click(Game.PointOf(answer.Node));
                    return false;
                },
                limitSeconds: 120
            ),
            "No message came."
        );
        return Scenes.Find<UI_Popup_CommonMessage>()!;
    }

    static HttpReply Spoil(HttpReply reply, Spoilage spoilage) =>
        spoilage switch
        {
            Spoilage.NotFound => new(404, []),
            Spoilage.ServerError => new(500, []),
            Spoilage.Empty => reply.WithText(""),
            Spoilage.Garbage => reply.WithText("<html>Please sign in to the network</html>"),
            Spoilage.NoMembers => reply.WithText("""{"result":1}"""),
            Spoilage.CutShort => reply with { Body = reply.Body[..(reply.Body.Length / 2)] },
            _ => reply with { BreaksOff = true },
        };
}
