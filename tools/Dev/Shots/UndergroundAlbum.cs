namespace Fivefold.Dev.Shots;

/// <summary>
/// The underground by night: the lobby, the stake, the bet, a round staged in the pit, the question before stopping
/// early, and a game won through its last round with the whole pot collected.
/// </summary>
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
        var rounds = TableManager.instance.getUndergroundConfig()!.gambleMaxPlayCount;
        for (var round = 1; round <= rounds; round++)
        {
            var versus = game.WatchRound(lobby);
            if (round == rounds)
                game.LookAt("underground-versus-last");
            game.BetAndWatch(versus, side: round % 2);
            lobby = game.WaitFor<UI_Popup_UndergroundLobby>();
            game.StepUntil(() => lobby.btn_Stop.Interactable || lobby.btn_Final.IsRunning);
            if (round == 1)
            {
                game.LookAt("underground-won", 1);
                game.Click(lobby.btn_Stop);
                game.LookAt("underground-stop-question");
                game.Click(game.WaitFor<UI_Popup_CommonMessage>().btnNo);
                game.Settle();
            }
        }
        game.LookAt("underground-all-won", 1);
        game.Click(lobby.btn_Final);
        game.WaitFor<UI_Popup_UndergroundResult>();
        game.LookAt("underground-collected", 1);
    }
}
