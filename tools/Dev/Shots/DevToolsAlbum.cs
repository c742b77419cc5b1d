namespace Fivefold.Dev.Shots;

/// <summary>The developers' tools: the cheat panel on the lobby of a development set, and the diagnostics over it.</summary>
internal sealed class DevToolsAlbum : IAlbum
{
    public bool IsLocalised => true;

    public void Take(Studio studio)
    {
        var game = studio.Game;
        game.UseDevelopmentSet();
        game.ToQuietLobby();
        var panel = game.WaitFor<CheatController>();
        studio.Save("lobby-dev");
        game.Click(panel.btn_toggle);
        game.StepSeconds(0.6f);
        studio.Save("cheat-panel");
        game.Click(panel.btn_toggle);

        game.Click("btn_openLog");
        game.StepSeconds(0.6f);
        studio.Save("log-panel");
        game.Click("btn_closeLog");
        game.Click("btn_console");
        game.StepSeconds(0.3f);
        studio.Save("log-console");
    }
}
