namespace Fivefold.Dev.Shots;

/// <summary>
/// The story: its stage lobby, the boss preview and the chapter list, a stage battle and its clear, and the boss road
/// from the versus screen through the followers and the duel to the scene at the stage's end.
/// </summary>
internal sealed class StoryAlbum : IAlbum
{
    public bool IsLocalised => true;

    public void Take(Studio studio)
    {
        var game = studio.Game;
        studio.SaveEachScreen(screen => screen);

        var lobby = game.OpenStory();
        game.Click(lobby.btnShowBossInfo.btn!);
        var preview = game.WaitFor<UI_StoryCharacterInfo>();
        game.LookAt("story-boss-preview", 1);
        game.Click(preview.button_close!);
        game.Click(lobby.btnChapters.btn!);
        var chapters = game.WaitFor<UI_StoryChapterLobby>();
        game.LookAt("story-chapters");
        game.Click(chapters.btnShowStageLobby);

        game.FightStage(win: true);
        game.FightStage(win: true);
        game.LookAt("story-boss-open");
        game.FightBossRoad(winFollowers: true, winDuel: true);
        game.LookAt("story-next-stage");
    }
}
