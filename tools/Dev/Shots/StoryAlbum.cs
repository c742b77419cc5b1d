namespace Fivefold.Dev.Shots;

/// <summary>The story: its stage lobby, a stage battle and its clear, the boss road and the chapter's end.</summary>
internal sealed class StoryAlbum : IAlbum
{
    public bool IsLocalised => true;

    public void Take(Studio studio)
    {
        var game = studio.Game;
        HashSet<string> taken = [];
        game.Passing += screen =>
        {
            if (taken.Add(screen))
                studio.Save(screen);
        };

        game.OpenStory();
        game.FightStage(win: true);
    }
}
