/*
 * Builds the title screen and fills the fields of its UI_Pregame with the controls made on the
 * way. Make first creates the component, then the groups for login, download, terms and questions,
 * which start hidden, and last the picture, name and receipts around them. The helpers take the
 * title as a parameter and write to its fields while they lay out, so the order of the calls
 * matters: Terms must have run before the receipts can store their labels in the terms popup.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Startup.Title;

/// <summary>The title screen, with everything that the road to the login shows on it.</summary>
static class TitleScreen
{
    /// <summary>The middle of the column under the game's name.</summary>
    const int ColumnX = -270;

    public static UI_Pregame Make()
    {
        var title = CanvasRoot(QZLayer.UI).Add<UI_Pregame>();
        // The main banner, the login buttons and the receipts further down occupy nearly the same
        // place under the name, at -170 and -186. All of them start hidden, so that whichever is
        // shown has the place to itself.
        title.uiParent = Layer(
            title.mainGroup = Banner(Palette.Ink, 460, 60, Display("90013", 26).Blinking(0.5f))
                .At(ColumnX, -170)
                .Hidden()
                .Node,
            title.selectLoginUIGroup = LoginButtons(title).At(ColumnX, -186).Hidden(),
            title.downloadGroup = Progress(title).At(Pivot.BottomLeft, -40, 26).Hidden().Node,
            title.version = Caption().Showing("Ver 00.00.00").Outlined().Right().At(Pivot.BottomRight, -14, 8),
            title.termsGroup = Terms(title).Hidden().Node,
            title.downloadPopup = DownloadQuestion(title).Hidden()
        );

        // Terms has set this field while uiParent was being built; read any earlier, it would not
        // yet hold the popup.
        var terms = title.termsPopup;
        // The receipts' labels are stored in the terms popup, although they stand on the title
        // itself. They lie outside the terms group, so hiding that group does not hide them.
        return title.Holding(
            Photo(UiRoot.Width, UiRoot.Height, StartupPictures.Title).With(InterfaceEffects.BlowingLeaves()),
            Photo(Wordmark.Width, Wordmark.Height, StartupPictures.Name).At(ColumnX, 140).Popping(1.35f, 0.4f),
            Display("90001", 24).At(ColumnX, -42).FadingIn(0.5f, delay: 0.4f),
            title.confirmServiceMainGroup = Receipt(terms.confirmServiceMainLabel = Paragraph()),
            title.confirmServiceSubGroup = Receipt(
                terms.confirmServiceSubLabel1 = Paragraph(),
                terms.confirmServiceSubLabel2 = Paragraph(lines: 1)
            ),
            title.uiParent.InPanel(1)
        );
    }

    /// <summary>
    /// The node names of the two smaller buttons differ from the names of their fields, so a search
    /// by node name has to use the former.
    /// </summary>
    static Node LoginButtons(UI_Pregame title) =>
        Column(
                Gap.Normal,
                title.btn_GuestLogin = Button("90002", Tone.Primary, 32).Sized(450, 78).Named("btn_GuestLogin"),
                Row(
                    Gap.Normal,
                    title.btn_GoogleLogin = Button("90003", Tone.Dark, 19).Sized(220, 52).Named("btn_GamesLogin"),
                    title.btn_FacebookLogin = Button("90004", Tone.Dark, 19).Sized(220, 52).Named("btn_SocialLogin")
                )
            )
            .Hug()
            .FadingIn();

    /// <summary>
    /// The plate starts 40 beyond the left edge of the screen, so about 920 of its 960 are in view.
    /// Both texts are made without a key and stay empty until something writes them.
    /// </summary>
    static Sprite Progress(UI_Pregame title) =>
        Stroke(Palette.Ink, 960, 116)
            .Pad(new Insets(110, 0, 200, 0))
            .Holding(
                Column(
                    Gap.Normal,
                    Row(
                        Gap.Normal,
                        title.textDownloadMessage = Strong().Left(),
                        title.textDownloadBar = Heading().Right().Wide(90)
                    ),
                    title.downloadBar = Gauge(Tone.Gold, 18, sections: 5)
                )
            );

    /// <summary>
    /// Makes two sets of consents, of which the window shows one: two rows in globalTerms, and
    /// three in korTerms, which starts hidden.
    /// </summary>
    static TermsPopupManager Terms(UI_Pregame title)
    {
        var terms = title.termsPopup = Layer().Named("Terms").Add<TermsPopupManager>();
        terms.globalTerms = Column(
            Gap.Normal,
            Consent("90007", out terms.toggle_Global_1, terms.btn_Global_1 = Read()),
            Consent("90008", out terms.toggle_Global_2, terms.btn_Global_2 = Read())
        );
        // The first two rows repeat the keys of the other set but have toggles and buttons of
        // their own, so a tick in one set does not carry over to the other. The third row has
        // nothing to read and passes null for its button.
        terms.korTerms = Column(
                Gap.Tight,
                Consent("90007", out terms.toggle_Kor_1, terms.btn_Kor_1 = Read()),
                Consent("90008", out terms.toggle_Kor_2, terms.btn_Kor_2 = Read()),
                Consent("90009", out terms.toggle_Kor_3, null)
            )
            .Hidden();

        // The two sets are stacked in one place inside the window. The next button is a single
        // object known to both the title and the terms popup. The dimmed layer behind is solid, so
        // presses do not reach the title below.
        return terms.Holding(
            Dim(0.6f).Solid(),
            Window(
                    Ui.Title("90005"),
                    Column(
                            Gap.Normal,
                            Paragraph("90006", lines: 1),
                            Stack(terms.globalTerms, terms.korTerms),
                            title.btn_TermsNextSequence = terms.btn_next =
                                Button("90011", Tone.Positive).Wide(260).Named("btn_TermsNext")
                        )
                        .Wide(600)
                )
                .Popping(0.8f)
        );

        static Button Read() => SmallButton("90010", Tone.Quiet);

        // The toggle starts ticked. It is handed back through the out parameter, and the spacer
        // pushes the read button, if there is one, to the far end of the row.
        static Sprite Consent(string key, out Toggle toggle, Button? read) =>
            PaperInset(Row(Gap.Normal, toggle = CheckBox(key, on: true), SpacerX(), read)).Pad(14, 6).GrowX();
    }

    /// <summary>
    /// The window's title and its button share one key, so a change of that text alters both. The
    /// message has no key and is left for the title's code to fill in.
    /// </summary>
    static Node DownloadQuestion(UI_Pregame title) =>
        Layer(
            Dim(0.6f).Solid(),
            Window(
                    Ui.Title("90012"),
                    Column(
                        Gap.Wide,
                        title.predownloadMessage = Paragraph(lines: 3).Wide(520),
                        title.btn_downloadConfirm = Button("90012", Tone.Positive).Wide(260).Named("btn_Download")
                    )
                )
                .Popping(0.8f)
        );

    /// <summary>Says for a moment what the player has just agreed to.</summary>
    static Node Receipt(params IEnumerable<Label> lines) =>
        Plate(Row(Gap.Normal, Icon(Icons.Check, 40), Column(Gap.None, lines).Wide(440)))
            .Hug()
            .At(ColumnX, -170)
            .FadingIn()
            .Hidden()
            .Node;
}
