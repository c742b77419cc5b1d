namespace Fivefold.Client.Tests.Contents.Tutorial;

public class CinemaTests : EngineTest
{
    [Fact]
    public void TheIntroPlaysItsFilmsInTurnAndPassesOverOneThatDoesNotLoad()
    {
        InstallFilm("intro_a");
        var intro = Node.Create("Intro");
        var screen = intro.CreateChild("Film").Add<Picture>();
        screen.Node.Add(new FilmPlayer { screen = screen });
        var state = intro.Add(
            new IntroStateManager
            {
                videoPlayer = screen.Node,
                clipInfos = [Clip("intro_a"), Clip("intro_missing"), Clip("intro_a")],
            }
        );
        intro.Add<MovieContorller>();
        List<IntroState> seen = [];
        state.addDispatcher(seen.Add);
        var ended = 0;
        Messenger.AddListener(MessengerType.EndShowcaseStep, () => ended++);

        Host.StepSeconds(3);

        IntroState[] film = [IntroState.Load, IntroState.Ready, IntroState.Play, IntroState.Next];
        Assert.Equal(
            [IntroState.none, IntroState.Next, .. film, IntroState.Load, IntroState.Next, .. film, IntroState.End],
            seen
        );
        Assert.Equal(1, ended);
        Assert.False(screen.Node.ActiveSelf);
    }

    [Fact]
    public void TheArrivalFilmEndsOnceAShowAndEachShowStartsAtFullSpeed()
    {
        var cinema = Node.Create("Arrival");
        var screen = cinema.CreateChild("Film").Add<Picture>();
        var player = screen.Node.Add(
            new FilmPlayer
            {
                screen = screen,
                clip = Film("arrival"),
                isLooping = true,
            }
        );
        var letter = cinema.CreateChild("Letter");
        var controller = cinema.Add(new ArriveCinemaController { videoPlayer = player, btnViewLetter = letter });

        controller.show();
        Assert.False(letter.ActiveSelf);
        Host.StepSeconds(0.6f);
        Assert.True(letter.ActiveSelf);
        Assert.Equal(0.1f, player.playbackSpeed, 3);

        controller.show();
        Assert.Equal(1, player.playbackSpeed);
        Assert.False(letter.ActiveSelf);
        Host.StepSeconds(0.6f);
        Assert.Equal(0.1f, player.playbackSpeed, 3);
    }

    [Fact]
    public void AViewerWithoutPagesEndsAtOnceAndOnlyOnce()
    {
        List<string> ended = [];
        Watch(Viewer<CinematicViewer>(viewer => viewer.imgBg = Part<Picture>(viewer)));
        Watch(
            Viewer<CinematicViewer_ButtonType>(viewer =>
            {
                viewer.imgBg = Part<Picture>(viewer);
                viewer.btn_Next = Part<Button>(viewer);
            })
        );
        Watch(
            Viewer<CinematicViewer_Next>(viewer =>
            {
                var screen = Part<Picture>(viewer);
                viewer.videoPlayer = screen.Node.Add(new FilmPlayer { screen = screen });
                viewer.btn_Next = Part<Button>(viewer);
            })
        );

        Host.StepSeconds(1);
        Assert.Equal(
            [nameof(CinematicViewer), nameof(CinematicViewer_ButtonType), nameof(CinematicViewer_Next)],
            ended.Order()
        );

        void Watch(PagedCinematic viewer) => viewer.onCompleteCinema += () => ended.Add(viewer.GetType().Name);
    }

    [Fact]
    public void ATimedViewerWaitsOnItsHookOnceAndASkipThenEndsAndRemovesIt()
    {
        var (hooked, ended) = (0, 0);
        var viewer = Viewer<CinematicViewer>(viewer =>
        {
            viewer.imgBg = Part<Picture>(viewer);
            viewer.scenarios = [Page(), Page()];
            viewer.onPlayingCinema = () => hooked++;
        });
        viewer.onCompleteCinema += () => ended++;

        Host.StepSeconds(3);
        Assert.Equal((1, 0), (hooked, ended));
        Assert.Equal(1, viewer.imgBg.Alpha);

        viewer.onClickBtnSkip();
        Host.Step();
        Assert.Equal((1, 1), (hooked, ended));
        Assert.False(viewer.Exists());

        static CinematicViewer.Scenario Page() =>
            new()
            {
                texture = new Texture(4, 4),
                fadeInDuration = 0.2f,
                delay = 0.2f,
                fadeOutDuration = 0.2f,
            };
    }

    static IntroStateManager.ClipInfo Clip(string name) => new() { clipName = name, playTime = 0.5f };

    /// <summary>A viewer as its template would give it, with the parts that the kind needs.</summary>
    static T Viewer<T>(Action<T> parts)
        where T : PagedCinematic, new()
    {
        var node = Node.Create(typeof(T).Name);
        node.SetActive(false);
        var viewer = node.Add<T>();
        viewer.textDialog = Part<Label>(viewer);
        parts(viewer);
        node.SetActive(true);
        return viewer;
    }

    static TPart Part<TPart>(Component owner)
        where TPart : Component, new() => owner.Node.CreateChild(typeof(TPart).Name).Add<TPart>();

    static MovieClip Film(string name) =>
        new() { Name = name, shots = [new MovieShot { picture = new Texture(4, 4), seconds = 0.5f }] };

    static void InstallFilm(string name)
    {
        var file = ResourceManager.GetMovieBundlePath(name);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, ContentFile.Pack([Film(name)]));
    }
}
