namespace Fivefold.Dev.Shots;

/// <summary>
/// The story further on: the chapter list with two chapters done, the boss preview over it, and the last chapter
/// played to its end, its reward and the list once the story has no chapter left.
/// </summary>
internal sealed class StoryChaptersAlbum : IAlbum
{
    public bool IsLocalised => true;

    public int[] Heights => [720, 1080];

    public void Take(Studio studio)
    {
        studio.Tweaks = new ServerTweaks(StoryChapter: 3);
        var game = studio.Game;
        studio.SaveEachScreen(screen => screen);

        var lobby = game.OpenStory();
        game.Click(lobby.btnChapters.btn!);
        var chapters = game.WaitFor<UI_StoryChapterLobby>();
        game.LookAt("story-chapters-3");
        game.Click(chapters.chapters[2].btnChapterInfo);
        var preview = game.WaitFor<UI_StoryCharacterInfo>();
        game.LookAt("story-chapters-boss-preview", 1);
        game.Click(preview.button_close!);
        game.StepUntil(() => !preview.Node.IsActive);
        game.LookAt("story-chapters-3-again");
        game.Click(chapters.btnShowStageLobby);

        for (var stage = 1; stage <= 3; stage++)
        {
            for (var battle = 0; battle < 2; battle++)
                game.FightStage(win: true);
            game.FightBossRoad(winFollowers: true, winDuel: true);
        }
        lobby = game.WaitFor<UI_StoryStageLobby>();
        game.LookAt("story-chapter-reward");
        game.Click(lobby.btnGetReward.btn!);
        var complete = Scenes.Find<UI_StoryManager>()!.completeChapter;
        game.StepUntil(() => complete.Node.IsActive || game.ConfirmPopup() && false);
        game.LookAt("story-chapter-complete-boss", 0.2f);
        game.StepUntil(() => complete.btnConfim.Node.IsActive);
        game.LookAt("story-chapter-complete");
        game.Click(complete.btnConfim);
        lobby = game.WaitFor<UI_StoryStageLobby>();
        game.LookAt("story-extra-stage");
        game.Click(lobby.btnChapters.btn!);
        game.WaitFor<UI_StoryChapterLobby>();
        game.LookAt("story-chapters-extra");
    }
}
