/*
 * Builds the options window, with a row of two tabs over a stack of two pages. Build composes the
 * tree, and Game and Account fill the popup's fields as they create the rows. Setting gives the
 * rows a common frame, while Choices, Volume, Action and LinkButton make the controls inside them.
 * Once the content exists, Build moves the close button to another field, sets the addresses and
 * adds the two passing notices.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Lobby.Options;

/// <summary>The options window: a tab for the game and one for the account.</summary>
static class OptionsPopup
{
    /// <summary>
    /// Radio buttons with the same number form one choice, so the two numbers must differ or
    /// picking a frame rate would clear the quality.
    /// </summary>
    const int QualityGroup = 1,
        FrameGroup = 2;

    /// <summary>
    /// Serves as both the Korean and the global terms address.
    /// </summary>
    const string TermsPage = "/terms/service";

    // The game has no publisher, so this lies under a domain that is reserved for examples.
    const string SupportAddress = "support@fivefold.example";

    /// <summary>
    /// Tabs and pages are parallel arrays, so keep them in the same order: tab 0 goes with Game and
    /// tab 1 with Account, which starts hidden. The close button is moved from button_close to
    /// btn_close, which leaves button_close null; this has to run after Popup has made the button.
    /// </summary>
    public static UI_GameOptionPopup Build() =>
        Popup<UI_GameOptionPopup>(
                "940030",
                popup =>
                    Column(
                            Gap.Normal,
                            Row(Gap.Tight, popup.topbarbtn = [PageTab("940031"), PageTab("940032")]),
                            Stack(popup.pages = [Game(popup), Account(popup).Hidden()]).Tall(384)
                        )
                        .Wide(660)
            )
            .Do(popup =>
            {
                (popup.btn_close, popup.button_close) = (popup.button_close!, null);
                (popup.kor_TermsUrl, popup.global_TermsUrl, popup.supportAddress) = (
                    TermsPage,
                    TermsPage,
                    SupportAddress
                );
                // The notices hang on the popup itself and not on a page, so hiding a page does
                // not hide them.
                popup.With(popup.pushConfirmMessage = Notice(""), popup.clipboradMessage = Notice("940051"));
            })
            .OverTheScene();

    /// <summary>
    /// Two tabs take 2 × 328 = 656 of the column's 660, which leaves 4 for the gap between them.
    /// </summary>
    static UI_Tab PageTab(string key) => ControlWidgets.ScreenTab(key, width: 328);

    /// <summary>
    /// Six rows of 58 with five gaps of 6 make 378, which just fits the 384 that Build gives the
    /// pages; a seventh row would not fit. The dropdown gets a depth one above the popup's, so that
    /// its list is drawn over the rows.
    /// </summary>
    static Node Game(UI_GameOptionPopup popup) =>
        Column(
            6,
            Setting(Icons.Music, "940033", Volume(out popup.btn_BGMMinus, out popup.bgmSlider, out popup.btn_BGMPlus)),
            Setting(Icons.Sound, "940034", Volume(out popup.btn_SFXMinus, out popup.sfxSlider, out popup.btn_SFXPlus)),
            Setting(
                Icons.Monitor,
                "940035",
                Choices(
                    popup.toggle_qualityCheckBox = [
                        Radio("940036", QualityGroup),
                        Radio("940037", QualityGroup),
                        Radio("940038", QualityGroup),
                    ]
                )
            ),
            Setting(
                Icons.Film,
                "940039",
                Choices(popup.toggle_frameCheckBox = [Radio("940040", FrameGroup), Radio("940041", FrameGroup)])
            ),
            Setting(
                Icons.Bell,
                "940043",
                Choices(popup.toggle_pushCheckBox = [CheckBox("940044"), CheckBox("940045"), CheckBox("940046")])
            ),
            Setting(
                Icons.Globe,
                "940042",
                Row(0, popup.languageDropdown = Dropdowns.Build(250, PopupDepth + 1), SpacerX())
            )
        );

    /// <summary>
    /// The vertical spacer takes up the height that the four rows leave, which keeps the buttons
    /// and the version at the bottom.
    /// </summary>
    static Node Account(UI_GameOptionPopup popup) =>
        Column(
            6,
            Setting(
                Icons.Person,
                "940047",
                Row(Gap.Normal, popup.label_NickName = Strong().Verbatim().Left(), popup.btn_change = Action("940048"))
            ),
            Setting(
                Icons.Info,
                "940049",
                Row(Gap.Normal, popup.label_UserID = Body().Verbatim().Left(), popup.btn_copy = Action("940050"))
            ),
            Setting(Icons.Speech, "940052", Row(0, SpacerX(), popup.btn_login_facebook = LinkButton())),
            Setting(Icons.Trophy, "940053", Row(0, SpacerX(), popup.btn_login_google = LinkButton())),
            SpacerY(),
            Row(
                Gap.Normal,
                popup.btn_manual = Button("940056", Tone.Positive, 19).GrowX(),
                popup.btn_terms = Button("940057", Tone.Dark, 19).GrowX(),
                popup.btn_cs = Button("940058", Tone.Dark, 19).GrowX()
            ),
            popup.label_version = Caption().Tall(30)
        );

    /// <summary>
    /// The fixed caption width of 132 lines up the controls of all rows, and the control grows into
    /// what is left.
    /// </summary>
    static Sprite Setting(SpriteArt icon, string key, Node control) =>
        PaperInset(Row(Gap.Normal, Icon(icon, 30), Strong(key).OfSize(17).Left().Wide(132), control.GrowX()))
            .Pad(14, 0)
            .Tall(58);

    /// <summary>
    /// Three toggles take 444 and the spacer fills the rest, so rows with two or three choices line
    /// up from the left.
    /// </summary>
    static Node Choices(Toggle[] toggles) => Row(0, [.. toggles.Select(toggle => toggle.Wide(148)), SpacerX()]);

    /// <summary>
    /// The out parameters let the caller pass the popup's fields directly; they are assigned while
    /// the row's arguments are evaluated, from left to right.
    /// </summary>
    static Node Volume(out Button less, out Slider level, out Button more) =>
        Row(
            Gap.Normal,
            less = IconButton(Icons.Minus, size: 40),
            level = Slider(),
            more = IconButton(Icons.Plus, size: 40)
        );

    static Button Action(string key) => SmallButton(key, Tone.Sky).Wide(130);

    /// <summary>The client shows the second child while the account is linked and the third while it is not.</summary>
    static Button LinkButton() =>
        Button(Tone.Sky).Sized(130, 42).With(Display("940054", 16).At(0, 2), Display("940055", 16).At(0, 2));

    /// <summary>
    /// Starts hidden. Its fade waits 1.6 seconds and then runs for 0.4, so the notice is gone after
    /// 2 seconds. Its depth of PopupDepth + 5 keeps it above the language list at PopupDepth + 1.
    /// </summary>
    static Node Notice(string key) =>
        Stack(Image(Skin.Plate), Body(key).OfSize(18))
            .Sized(560, 52)
            .At(Pivot.Bottom, 0, 24)
            .InPanel(PopupDepth + 5)
            .FadingOut(0.4f, delay: 1.6f)
            .Hidden();
}
