namespace Fivefold.Dev.Shots;

/// <summary>
/// The intros: the story's pages turned one by one, the films of the league's and the story mode's, and the films of a
/// first start.
/// </summary>
internal sealed class CinemaAlbum : IAlbum
{
    const float PageSeconds = 1.5f;

    public bool IsLocalised => true;

    public int[] Heights => [720, 1080];

    public void Take(Studio studio)
    {
        var game = studio.Game;
        game.ToQuietLobby();

        game.Press(Key.P);
        var story = game.WaitFor<CinematicViewer_ButtonType>();
        for (var page = 1; story.Exists(); page++)
        {
            game.LookAt("cinema-story", PageSeconds);
            studio.Save($"cinema-story-{page}-{Screen.Height}");
            game.Click(story.btn_Next);
            game.StepSeconds(0.1f);
        }

        Messenger.Broadcast(MessengerType.ShowLeagueIntro);
        var league = game.WaitFor<CinematicViewer_Next>();
        game.LookAt("cinema-league", 2.5f);
        studio.Save($"cinema-league-film-{Screen.Height}");
        game.StepSeconds(1.8f);
        studio.Save($"cinema-league-cut-{Screen.Height}");
        for (var film = 1; league.Exists(); film++)
        {
            game.StepUntil(() => league.btn_Next.Node.IsActive, 20);
            game.LookAt("cinema-league");
            studio.Save($"cinema-league-end-{film}-{Screen.Height}");
            game.Click(league.btn_Next);
            game.StepSeconds(0.2f);
        }

        Messenger.Broadcast(MessengerType.ShowRevengeIntro);
        var revenge = game.WaitFor<CinematicViewer_Next>();
        game.LookAt("cinema-revenge", 6);
        studio.Save($"cinema-revenge-film-{Screen.Height}");
        game.Click(revenge.btn_Skip!);
        game.StepUntil(() => !revenge.Exists());
        game.LookAt("cinema-after");
        studio.Save($"cinema-after-{Screen.Height}");

        // The films of a first start, which the prologue shows only when its scene starts with them.
        var intro = PersistantController.instance.frontUIRoot.AddChild(studio.Load<Node>(CinemaBook.IntroFilmsPath));
        var state = intro.Require<IntroStateManager>();
        game.LookAt("cinema-intro-films", 3);
        studio.Save($"cinema-intro-films-{Screen.Height}");
        game.StepUntil(() => state.currState == IntroState.End, 40);
        intro.Destroy();
    }
}
