namespace Fivefold.Dev.Shots;

/// <summary>The underground by night: the lobby, the stake, the bet, a round staged in the pit, and the pot collected.</summary>
internal sealed class UndergroundAlbum : IAlbum
{
    public bool IsLocalised => true;

    public void Take(Studio studio)
    {
        studio.Tweaks = new ServerTweaks(UndergroundWinChance: 1);
        var game = studio.Game;
        studio.SaveEachScreen(screen => screen);

        game.ToQuietLobby();
        game.TrainUntilNight();
        game.LookAt("underground-card");
        var lobby = game.OpenUnderground();
        game.BetAndWatch(game.WatchRound(lobby), side: 1);
        lobby = game.WaitFor<UI_Popup_UndergroundLobby>();
        game.StepUntil(() => lobby.btn_Stop.Interactable);
        game.LookAt("underground-won", 1);
        game.Click(lobby.btn_Stop);
        game.Click(game.WaitFor<UI_Popup_CommonMessage>().btnYes);
        game.WaitFor<UI_Popup_UndergroundResult>();
        game.LookAt("underground-collected", 1);
    }
}
