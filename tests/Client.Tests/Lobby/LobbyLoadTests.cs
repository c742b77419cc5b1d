namespace Fivefold.Client.Tests.Lobby;

public sealed class LobbyLoadTests : EngineTest
{
    [Fact]
    public void ATrainingThatEndsWhileTheLobbyLoadsWaitsForTheLobby()
    {
        var root = Node.Create("Lobby");
        var lobby = root.Add(
            new LobbyMainController
            {
                lobbyUIPanel = root.CreateChild("Panel"),
                preloader = root.CreateChild("Preloader").Add<Preloader>(),
                missionBoard = root.CreateChild("Missions").Add<MissionBoard>(),
            }
        );
        Host.Step(2);

        // The scene is built and listening, but it sets itself up only once the loading screen is done.
        Messenger.Broadcast(MessengerType.AutoTrainingFinish);
        Host.Step(2);

        Assert.True(lobby.lobbyUIPanel.ActiveSelf);
        Assert.False(SystemPopupManger.instance.OrNull()?.isShow ?? false);
    }
}
