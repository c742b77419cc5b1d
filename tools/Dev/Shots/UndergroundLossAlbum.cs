namespace Fivefold.Dev.Shots;

/// <summary>A night in the underground that ends in the first round: the knock-out of the fighter bet on, and the loss.</summary>
internal sealed class UndergroundLossAlbum : IAlbum
{
    public bool IsLocalised => true;

    public void Take(Studio studio)
    {
        studio.Tweaks = new ServerTweaks(UndergroundWinChance: 0);
        var game = studio.Game;
        studio.SaveEachScreen(screen => screen.StartsWith("underground") ? screen + "-loss" : null);

        game.ToQuietLobby();
        game.TrainUntilNight();
        var lobby = game.OpenUnderground();
        game.BetAndWatch(game.WatchRound(lobby), side: 0);
        game.WaitFor<UI_Popup_UndergroundResult>();
        game.LookAt("underground-lost", 1);
    }
}
