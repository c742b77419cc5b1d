/*
 * Lays out three messages: a system notice, a full-screen placard with a countdown, and the
 * lobby's notice. Recipes lists the lobby notice under its popup type, while the other two are
 * internal builders that are called directly. Each builder assigns the component's fields inside
 * the layout expression, so the tree and the references to it are made together.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.UI.Framework.Notices;

/// <summary>The popups in which the server and the platform have their say.</summary>
public sealed class NoticeLayouts : ScreenBook
{
    /// <summary>
    /// Shared by the pictures and texts of both notices, so that they line up.
    /// </summary>
    const int TextWidth = 600;

    /// <summary>
    /// LobbyNotice is handed over as a method and is not run here.
    /// </summary>
    public override IEnumerable<Recipe> Recipes() => [CachedPopup(CachingPopupType.IngameNoticePopup, LobbyNotice)];

    /// <summary>
    /// The stack holds two bodies in the same place: a picture with four lines of text, or ten
    /// lines alone. Filling both would print one over the other.
    /// </summary>
    internal static SystemNoticePopup SystemNotice() =>
        Make<SystemNoticePopup>(notice =>
                Layer(
                    Dim(0.6f).Solid(),
                    Window(
                        notice.title = Title(),
                        Column(
                            Gap.Wide,
                            Stack(
                                    Column(
                                        Gap.Normal,
                                        notice.mainTexture = Photo(TextWidth, 190, fit: PictureFit.Contain),
                                        notice.mainText_1 = Paragraph(lines: 4)
                                    ),
                                    Layer(notice.mainText_2 = Paragraph(lines: 10))
                                )
                                .Wide(TextWidth),
                            notice.button = Button("17003", Tone.Positive).Wide(240).Named("btn_Notice")
                        )
                    )
                )
            )
            .Grow();

    internal static AdPlacard Placard()
    {
        // Drawn 100 above the popups' depth, so that the placard covers them. The component is
        // added before its contents, whose expressions assign countdown, btnClose and bar to it.
        var placard = FullScreen().InPanel(PopupDepth + 100).Add<AdPlacard>();
        return placard.Holding(
            Photo(UiRoot.Width, UiRoot.Height, StartupPictures.Title).Solid(),
            Photo(Wordmark.Width, Wordmark.Height, StartupPictures.Name).At(-270, 110),
            Paragraph("90017").OfSize(24).Outlined(3).Wide(620).At(-270, -120),
            Chip(Palette.Ink, Body("90016")).At(Pivot.TopLeft, 20, -20),
            Row(Gap.Normal, placard.countdown = Display().Showing("00"), placard.btnClose = CloseButton())
                .Hug()
                .At(Pivot.TopRight, -20, -20),
            placard.bar = Gauge(Tone.Gold).Wide(1200).At(Pivot.Bottom, 0, 24)
        );
    }

    /// <summary>
    /// Both rows of buttons are built into one stack: a close button alone, or a close button
    /// beside a link. They share the same place, so the notice should show one row at a time. The
    /// popup has no corner button, which leaves closing to these.
    /// </summary>
    static IngameNoticePopup LobbyNotice() =>
        Popup<IngameNoticePopup>(
                "900001",
                notice =>
                    Column(
                        Gap.Normal,
                        Stack(
                            Medal(Icons.Bell, Palette.Lacquer, 120),
                            notice.mainTexture = Photo(TextWidth, 170, fit: PictureFit.Contain)
                        ),
                        notice.mainText = Paragraph(lines: 6).Wide(TextWidth),
                        notice.checkBox = Row(Gap.Normal, Image(Skin.CheckBox), Body("900002"))
                            .Hug()
                            .Clickable()
                            .Named("btn_NotToday"),
                        Stack(
                            Row(Gap.Normal, notice.btn_1_ok = CloseNotice()),
                            Row(
                                Gap.Normal,
                                notice.btn_2_ok = CloseNotice(),
                                notice.btn_2_link = Button("900004", Tone.Positive).Wide(220)
                            )
                        )
                    ),
                closeButton: false
            )
            .OnLayer(QZLayer.FrontOverUI);

    /// <summary>
    /// Each call makes a new button, as btn_1_ok and btn_2_ok need one each. Both nodes bear the
    /// same name, so tell them apart by field.
    /// </summary>
    static Button CloseNotice() => Button("900003", Tone.Quiet).Wide(220).Named("btn_CloseNotice");
}
