using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Contents.Tutorial.Cinema;

/// <summary>
/// The cinematics, each over the whole screen and in front of everything: the picture or the film, a band at the
/// foot for the line, and the buttons in the corners.
/// </summary>
public static class CinemaLayouts
{
    const int FrontDepth = 900,
        BandHeight = 150,
        LineWidth = 720;

    /// <summary>The story's intro, whose pages the variable table lists.</summary>
    public static CinematicViewer_ButtonType StoryIntro() =>
        Make<CinematicViewer_ButtonType>(viewer =>
            Screen(
                viewer.imgBg = Photo(UiRoot.Width, UiRoot.Height),
                Band(viewer.textDialog = Line()),
                viewer.btn_Next = Corner(Button("112035").WrittenByCode().Named("btn_Next")),
                viewer.btn_Skip = Skip()
            )
        );

    /// <summary>The intro of a game mode: its films, each with a line.</summary>
    public static CinematicViewer_Next ModeIntro(params (string Film, string Line)[] pages) =>
        Make<CinematicViewer_Next>(viewer =>
        {
            var under = Photo(UiRoot.Width, UiRoot.Height).Named("Under");
            var screen = Photo(UiRoot.Width, UiRoot.Height).Named("Screen");
            viewer.videoPlayer = screen.Node.Add(new FilmPlayer { screen = screen, under = under });
            viewer.videoPlayer.speaker = screen.Node.Add<SoundSource>();
            viewer.scenarios =
            [
                .. pages.Select(page => new CinematicViewer_Next.Scenario
                {
                    videoName = page.Film,
                    textCode = page.Line,
                }),
            ];
            return Screen(
                under,
                screen,
                Band(viewer.textDialog = Line()),
                viewer.btn_Next = Corner(Button("112034").WrittenByCode().Named("btn_Next")),
                viewer.btn_Skip = Skip()
            );
        });

    /// <summary>The tutorial popup's page of the intro or the end pictures, which "TutorialStartScene" lists.</summary>
    public static Cinema_Tutorial_Intro TutorialPictures(TutorialPopupType kind) =>
        Make<Cinema_Tutorial_Intro>(page =>
        {
            page.popupType = kind;
            return Screen(
                page.curtexture = Photo(UiRoot.Width, UiRoot.Height),
                Band(page.label_text = Line()),
                page.btn_next = Corner(
                    Button("112031")
                        .WrittenByCode()
                        .Named("btn_next")
                        .Do(button => page.label_btn_name = button.CaptionLabel)
                )
            );
        });

    /// <summary>
    /// The intro films of a first start, each with a line of story from the app's own strings, which ends the
    /// prologue's first step when the last film is over.
    /// </summary>
    public static IntroStateManager IntroFilms()
    {
        var screen = Photo(UiRoot.Width, UiRoot.Height).Named("Film");
        var under = Photo(UiRoot.Width, UiRoot.Height).Named("Under");
        var player = screen.Node.Add(new FilmPlayer { screen = screen, under = under });
        player.speaker = screen.Node.Add<SoundSource>();
        var line = Line();
        var story = Make<IntroStateManager>(intro =>
        {
            intro.videoPlayer = screen.Node;
            intro.clipInfos =
            [
                IntroLine(FilmBook.RevengeFilms[0], "9770201"),
                IntroLine(FilmBook.RevengeFilms[1], "9770202"),
            ];
            return Screen(under, screen, Band(line));
        });
        story.Node.Add<MovieContorller>();
        story.Node.Add(new StoryTextController { textStory = line });
        return story;
    }

    static IntroStateManager.ClipInfo IntroLine(string film, string line) =>
        new()
        {
            clipName = film,
            playTime = FilmBook.FilmSeconds,
            textFadeInDelay = 0.8f,
            textFadeInDuration = 1,
            textCode = line,
            textFadeOutDelay = 1.5f,
            textFadeOutDuration = 0.8f,
        };

    static Node Screen(params IEnumerable<SceneObject?> children) =>
        FullScreen([Wash(Palette.Ink).Solid(), .. children]).InPanel(FrontDepth);

    static Label Line() => Paragraph(lines: 2).WrittenByCode().OfSize(24).Centered().Outlined().Wide(LineWidth);

    static Node Band(Label line) =>
        Stack(Image(Skin.Solid).Tinted(Palette.Ink with { A = .72f }).Sized(UiRoot.Width, BandHeight), line)
            .At(Pivot.Bottom);

    static Button Corner(Button button) => button.Wide(220).At(Pivot.BottomRight, -36, 34);

    static Button Skip() => SmallButton("9770001", Tone.Quiet).Named("btn_Skip").At(Pivot.TopRight, -28, -22);
}
