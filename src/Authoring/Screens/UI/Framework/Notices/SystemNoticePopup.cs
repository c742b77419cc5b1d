/*
 * Builds the system notice, a window over a dimmed layer, and assigns the component's fields while
 * laying out the tree. Its body stacks two alternatives in one place, a picture with four lines of
 * text or ten lines alone, so filling both would make them overlap.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.UI.Framework.Notices;

public sealed partial class NoticeLayouts
{
    /// <summary>
    /// TextWidth fixes the whole stack, so the body keeps its width whichever alternative is
    /// filled.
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
                            notice.button = Button("17003", Tone.Positive).WrittenByCode().Wide(240).Named("btn_Notice")
                        )
                    )
                )
            )
            .Grow();
}
