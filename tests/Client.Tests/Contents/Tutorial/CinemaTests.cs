/*
 * Plays the story's films and picture pages on a stepped host and checks when they advance, end
 * and let go of what they showed. The intro tests install a film file, build a screen with its
 * player and let IntroStateManager walk its clip list, while the arrival test drives one looping
 * player directly. The viewer tests build each PagedCinematic through Viewer and listen for
 * onCompleteCinema. CinemaWatch.AnyShown is static, so a film or viewer that has ended must also
 * be gone from there.
 */
namespace Fivefold.Client.Tests.Contents.Tutorial;

public class CinemaTests : EngineTest
{
    [Fact]
    public void TheIntroPlaysItsFilmsInTurnAndPassesOverOneThatDoesNotLoad()
    {
        // Only intro_a gets a file. The clip intro_missing therefore finds nothing to load, and
        // its turn goes from Load straight to Next.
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

        // The two films that load last half a second each, so three seconds leave room to see a
        // second End or a repeated EndShowcaseStep, which the counts below would catch.
        Host.StepSeconds(3);

        // These are the states of a film that loads. The expected list is the whole path through
        // three clips, so an extra or missing state fails the test too.
        IntroState[] film = [IntroState.Load, IntroState.Ready, IntroState.Play, IntroState.Next];
        Assert.Equal(
            [IntroState.none, IntroState.Next, .. film, IntroState.Load, IntroState.Next, .. film, IntroState.End],
            seen
        );
        Assert.Equal(1, ended);
        Assert.False(screen.Node.ActiveSelf);
    }

    [Fact]
    public void EachFilmsLineComesInOnItsScheduleAndTheNextFilmHidesItAtOnce()
    {
        InstallFilm("intro_a");
        UIManager.instance.onLoadingFInish();
        var intro = Node.Create("Intro");
        var screen = intro.CreateChild("Film").Add<Picture>();
        screen.Node.Add(new FilmPlayer { screen = screen });
        var line = intro.CreateChild("Line").Add<Label>();
        // The first line is meant for a longer film: it has not begun to fade out when its film ends.
        IntroStateManager.ClipInfo first = new()
        {
            clipName = "intro_a",
            textCode = "first",
            playTime = 3,
            textFadeInDuration = 0.1f,
            textFadeOutDelay = 0.1f,
            textFadeOutDuration = 0.1f,
        };
        // The second's wait before its fade-out is negative, so it fades out as soon as it has begun to fade in.
        IntroStateManager.ClipInfo second = new()
        {
            clipName = "intro_a",
            textCode = "second",
            playTime = 0.1f,
            textFadeInDelay = 0.1f,
            textFadeInDuration = 0.3f,
            textFadeOutDelay = 0.1f,
            textFadeOutDuration = 0.05f,
        };
        var state = intro.Add(new IntroStateManager { videoPlayer = screen.Node, clipInfos = [first, second] });
        intro.Add<MovieContorller>();
        intro.Add(new StoryTextController { textStory = line });

        Host.StepUntil(() => state.currPlayIndex == 0 && line.Alpha == 1, 1);
        Assert.Equal("first", line.Text);
        // The first line is still fully visible when the index moves on. One more frame must bring
        // it to zero, which shows that it is hidden at once and not faded.
        Host.StepUntil(() => state.currPlayIndex == 1, 1);
        Host.Step();
        Assert.Equal(0, line.Alpha);

        Host.StepUntil(() => line.Text == "second", 1);
        // The peak is sampled after every frame because the line shows only briefly. The final
        // zero alone would also pass for a line that never appeared, hence the lower bound; the
        // upper one shows that the fade-in was cut short.
        var brightest = 0f;
        for (var frame = 0; frame < 10; frame++)
        {
            Host.Step();
            brightest = MathF.Max(brightest, line.Alpha);
        }
        Assert.InRange(brightest, 0.01f, 0.3f);
        Assert.Equal(0, line.Alpha);
    }

    /// <summary>
    /// The film lasts 0.5 seconds and loops, so each step of 0.6 seconds passes its end once. That
    /// end brings up the letter and slows the player to a tenth.
    /// </summary>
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

        // The player is still at 0.1 from the first show. Without the reset to 1, the next 0.6
        // seconds would cover only 0.06 seconds of film and never reach its end.
        controller.show();
        Assert.Equal(1, player.playbackSpeed);
        Assert.False(letter.ActiveSelf);
        Host.StepSeconds(0.6f);
        Assert.Equal(0.1f, player.playbackSpeed, 3);

        // While it shows, the key of the story's intro asks for nothing.
        Assert.True(CinemaWatch.AnyShown);
        // Hiding has to take the cinema off the watch, or AnyShown would stay true with nothing on
        // the screen.
        controller.hide();
        Assert.False(CinemaWatch.AnyShown);
    }

    [Fact]
    public void AViewerWithoutPagesEndsAtOnceAndOnlyOnce()
    {
        // Names are collected in a list and not a set, so a viewer that completes twice within the
        // second adds its name twice and fails the comparison. Sorting leaves the order between
        // the three viewers open.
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

        // The handler is attached after Viewer has already activated the node, so the completion
        // must come in a later step to be heard here.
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

        // Each page takes 0.2 + 0.2 + 0.2 = 0.6 seconds, so both are over after 1.2. At three
        // seconds the hook has run once, the end has not come and the picture is still opaque:
        // only the skip ends it.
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

    [Fact]
    public void AViewerThatEndedIsNotKeptWithItsPicturesByTheWatchOverCinematics()
    {
        // Only a weak reference comes back, so the picture survives the collections only if
        // something else still holds it. The second collection takes what the finalizers of the
        // first have released.
        var picture = EndedViewersPicture();
        Host.Step();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(picture.TryGetTarget(out _));
        Assert.False(CinemaWatch.AnyShown);
    }

    /// <summary>
    /// Without inlining, the locals that hold the texture and the viewer go away with this method's
    /// frame. Merged into the caller, they could keep the picture alive during the collection and
    /// fail the test.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    WeakReference<Texture> EndedViewersPicture()
    {
        var texture = new Texture(4, 4);
        var viewer = Viewer<CinematicViewer>(viewer =>
        {
            viewer.imgBg = Part<Picture>(viewer);
            viewer.scenarios = [new CinematicViewer.Scenario { texture = texture }];
        });
        Host.StepSeconds(1);
        Assert.True(CinemaWatch.AnyShown);
        // The viewer is told to end in two ways before the next step, and must still be destroyed
        // by it.
        viewer.onClickBtnSkip();
        viewer.onPlayEnd();
        Host.Step();
        Assert.False(viewer.Exists());
        return new WeakReference<Texture>(texture);
    }

    static IntroStateManager.ClipInfo Clip(string name) => new() { clipName = name, playTime = 0.5f };

    /// <summary>A viewer as its template would give it, with the parts that the kind needs.</summary>
    static T Viewer<T>(Action<T> parts)
        where T : PagedCinematic, new()
    {
        var node = Node.Create(typeof(T).Name);
        // The node stays inactive until the label and the kind's own parts are set, so that the
        // viewer does not start without them.
        node.SetActive(false);
        var viewer = node.Add<T>();
        viewer.textDialog = Part<Label>(viewer);
        parts(viewer);
        node.SetActive(true);
        return viewer;
    }

    static TPart Part<TPart>(Component owner)
        where TPart : Component, new() => owner.Node.CreateChild(typeof(TPart).Name).Add<TPart>();

    /// <summary>
    /// A single shot of half a second gives the film its length, which the step times in the tests
    /// rely on.
    /// </summary>
    static MovieClip Film(string name) =>
        new() { Name = name, shots = [new MovieShot { picture = new Texture(4, 4), seconds = 0.5f }] };

    static void InstallFilm(string name)
    {
        // The file goes where ResourceManager looks for a film of this name, so the intro loads it
        // by clipName alone.
        var file = ResourceManager.GetMovieBundlePath(name);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, ContentFile.Pack([Film(name)]));
    }
}
