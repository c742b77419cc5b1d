using Fivefold.Authoring.Screens.Contents.Tutorial.Marks;
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.UI.Framework.Notices;

/// <summary>The popups in which the server and the platform have their say.</summary>
public sealed partial class NoticeLayouts : ScreenBook
{
    const int TextWidth = 600;

    public override IEnumerable<Recipe> Recipes() => [CachedPopup(CachingPopupType.IngameNoticePopup, LobbyNotice)];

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
            // The lobby announces its notices as it opens, when a tutorial step may be cutting its holes already;
            // the player reads them first, as the tutorial leaves them the back key.
            .InPanel(HighlightLayout.HighlightDepth + 10)
            .OnLayer(QZLayer.FrontOverUI);

    static Button CloseNotice() => Button("900003", Tone.Quiet).Wide(220).Named("btn_CloseNotice");
}
