/*
 * Builds the mailbox popup and the line that its mails are shown with. Mailbox runs a callback on
 * the new popup: it takes one line from Line as the template, creates the recycled list, and then
 * returns a column of tabs, list and footer. The popup's fields are filled by assignments inside
 * the layout expressions, so taking a widget out of the tree also leaves its field unset.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Contents.Shop.Mail;

/// <summary>The mailbox: two tabs over a list of mails that loads as it scrolls, and the button that takes all.</summary>
public static class MailLayouts
{
    /// <summary>
    /// LineHeight is the pitch of the list, not the height of a drawn line: Line makes itself 6
    /// shorter, so a mail is 78 high in a cell of 84. The view shows Lines cells, 4 * 84 = 336.
    /// </summary>
    const int LineWidth = 660,
        LineHeight = 84,
        Lines = 4;

    public static UI_Popup_Mail Mailbox() =>
        Popup<UI_Popup_Mail>(
            "9600042",
            popup =>
            {
                // The template is kept in the field and is not placed in the column returned
                // below, so it is no mail of its own in the list.
                popup.mailSlot = Line().Node;
                // This has to equal the cell height passed to the recycled list below; both come
                // from LineHeight, so change the constant and not one of the uses.
                popup.slotHeight = LineHeight;
                // The call sets popup.scroll through its out parameter and returns the view, which
                // gets its visible size only when it is placed in the well.
                var view = ControlWidgets.RecycledList(
                    out popup.scroll,
                    Axis.Vertical,
                    Pivot.Top,
                    LineWidth,
                    LineHeight
                );
                // The two tabs are stored in popup.tabs and spread into the row by the same
                // expression, so their index in the field is their order on screen: 0 is
                // tab_Normal, 1 is tab_Shop. The nonMail text shares a stack with the list and
                // starts hidden, so showing it moves nothing else.
                return Column(
                        Gap.Normal,
                        Row(
                            Gap.Normal,
                            [
                                .. popup.tabs = [
                                    ControlWidgets.ScreenTab(type: TabType.None, width: 200).Named("tab_Normal"),
                                    ControlWidgets.ScreenTab(type: TabType.None, width: 200).Named("tab_Shop"),
                                ],
                                SpacerX(),
                                popup.labelMailCount = Strong().Showing("10/25").Right().Wide(90),
                            ]
                        ),
                        Well(
                                Stack(
                                    view.Sized(LineWidth + 20, Lines * LineHeight),
                                    popup.nonMail = Body("9600043").Hidden().Node
                                )
                            )
                            .Named("MailList"),
                        Row(
                            Gap.Normal,
                            popup.labelDesc = Caption("283001").WrittenByCode().Left(),
                            popup.btnAllGetMail = Button(
                                    Tone.Gold,
                                    Icon(Icons.Mail, 30),
                                    popup.labelBtnAllGetMail = Display("9600044", 20)
                                )
                                .Named("btn_AllGet")
                                .Sized(210, 60)
                        )
                    )
                    .Wide(LineWidth + 40);
            }
        );

    /// <summary>
    /// A line has two looks in one place: objNormal, visible at first, and objShop, hidden. Inside
    /// objNormal, objReward and objText share a place in the same way, with objText hidden. Code
    /// that shows one of a pair has to hide the other, or their texts overlap.
    /// </summary>
    static UI_MailSlot Line() =>
        Make<UI_MailSlot>(slot =>
            ListRow(
                LineWidth,
                LineHeight - 6,
                slot.reward = ItemWidgets.RewardSlot(62),
                Stack(
                        slot.objNormal = Column(
                                0,
                                slot.labelNormalName = Strong().Verbatim().OfSize(19).Left(),
                                Stack(
                                    slot.objReward = Stack(slot.labelNormalDesc = Caption().Verbatim().Left()).Grow(),
                                    slot.objText = Stack(slot.labelNormalText = Caption().Verbatim().Left())
                                        .Grow()
                                        .Hidden()
                                )
                            )
                            .Grow(),
                        slot.objShop = Stack(slot.labelShopName = Strong().Verbatim().OfSize(19).Left()).Grow().Hidden()
                    )
                    .Grow(),
                slot.labelLimit = Caption().WrittenByCode().Showing("6d 23h").Right().Wide(110),
                slot.btnGetMaill = SmallButton("282006", Tone.Positive).Named("btn_GetMail").Wide(110)
            )
        );
}
