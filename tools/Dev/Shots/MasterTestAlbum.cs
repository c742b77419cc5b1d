namespace Fivefold.Dev.Shots;

/// <summary>The master's tests: the page, and each test to each of its grades.</summary>
internal sealed class MasterTestAlbum : IAlbum
{
    public bool IsLocalised => true;

    public void Take(Studio studio)
    {
        var game = studio.Game;
        HashSet<string> taken = [];
        game.Passing += screen =>
        {
            if (taken.Add(screen))
                studio.Save("mastertest-" + screen);
        };

        game.ToQuietLobby();
        game.Click("btn_MasterTest");
        game.WaitFor<UI_Popup_MasterTest>();
        game.LookAt("page");
        foreach (
            var (card, grade) in ((int, int)[])[(0, 1), (0, 1), (0, 2), (0, 2), (0, 3), (0, 3), (1, 1), (1, 2), (1, 3)]
        )
            game.TakeMasterTest(card, grade);
        game.LookAt("page-paid");
    }
}
