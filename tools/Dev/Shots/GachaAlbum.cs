namespace Fivefold.Dev.Shots;

/// <summary>The draws' lobby on each tab, the odds, and a draw revealed card by card and then together.</summary>
internal sealed class GachaAlbum : IAlbum
{
    public bool IsLocalised => true;

    public void Take(Studio studio)
    {
        var game = studio.Game;
        game.ToQuietLobby();
        game.Click("btn_Gacha");
        var lobby = game.WaitFor<UI_Popup_GachaLobby>();
        game.Settle();
        foreach (var tab in lobby.shownTabs.ToList())
        {
            game.Click(tab.btn!);
            game.Settle();
            studio.Save($"gacha-{tab.data.type.ToLowerInvariant()}");
        }

        game.Click(lobby.btnProbability);
        game.Settle();
        studio.Save("gacha-odds");
        game.Back();
        game.Settle();

        game.Click(lobby.shownTabs[0].btn!);
        game.Settle();
        game.Click(lobby.gachaList.slots[0].btnFree);
        var result = game.WaitFor<UI_Popup_GachaResult>();
        game.StepSeconds(1);
        studio.Save("gacha-reveal");
        game.Click(result.btnComfim);
        game.Settle();
        studio.Save("gacha-after-free-draw");
    }
}
