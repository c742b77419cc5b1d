namespace Fivefold.Dev.Shots;

/// <summary>The master's tests: the page, and each test to each of its grades.</summary>
internal sealed class MasterTestAlbum : IAlbum
{
    public bool IsLocalised => true;

    public void Take(Studio studio)
    {
        var game = studio.Game;
        studio.SaveEachScreen(screen => "mastertest-" + screen);

        game.ToQuietLobby();
        game.Click("btn_MasterTest");
        game.WaitFor<UI_Popup_MasterTest>();
        game.LookAt("page");
        LookAtTheInfoPanel(game, game.WaitFor<UI_Popup_MasterTest>());
        foreach (
            var (card, grade) in ((int, int)[])[(0, 1), (0, 1), (0, 2), (0, 2), (0, 3), (0, 3), (1, 1), (1, 2), (1, 3)]
        )
            game.TakeMasterTest(card, grade);
        game.LookAt("page-paid");
    }

    // Nothing on the page opens it yet: it is opened as the page would, with the server's reply.
    static void LookAtTheInfoPanel(Game game, UI_Popup_MasterTest page)
    {
        var info = page.Node.GetInChildren<UI_TestInfo>(includeInactive: true)!;
        var row = TableManager.instance.getMasterTestTable(1)!;
        NetworkManager.instance.reqMasterTestEnter(
            (int)row.id,
            reply => info.OpenTestInfo(0, row, reply.Require<ToC_MasterTestEnter>())
        );
        game.StepUntil(() => info.Node.ActiveSelf);
        game.LookAt("info");
        game.Click(info.btn_Close);
    }
}
