/*
 * Builds the sparring lobby as a tree of nodes and, in the same pass, fills the fields of the
 * UI_Popup_Sparring that will drive it. Build lays out two columns and calls Missions and Actions
 * with the page, and these assign their own widgets to it; Opponent and Stamp make one row, which
 * is kept as a template. The assignments sit inside the layout calls, so a widget's place in the
 * tree and the field that reaches it are set together. Moving a widget must carry its assignment
 * along, or the page loses its reference.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Contents.Versus.Sparring;

/// <summary>The sparring lobby: the player and the missions at the left, the opponents at the right.</summary>
static class SparringPage
{
    /// <summary>
    /// RowWidth and RowHeight size both the row made by Opponent and the grid cells that hold such
    /// rows, so the two stay in step. Opponents is the number of rows the list shows at once and
    /// sets its height; it creates no rows.
    /// </summary>
    const int RowWidth = 744,
        RowHeight = 76,
        Opponents = 5;

    /// <summary>
    /// Page hands over the popup component, and the lambda returns the content to be placed in it;
    /// the backdrop comes from PageBackdrop.Of.
    /// </summary>
    public static UI_Popup_Sparring Build() =>
        Page<UI_Popup_Sparring>(
            page =>
            {
                // The template is not part of the returned layout, so this field is what keeps
                // hold of it. The grid below is given no rows at build time, unlike the chapter
                // list, which passes its cards to Cells.
                page.rowTemplate = Opponent().Node;
                // The list is 5 * (76 + 6) + 14 = 424 high and 744 + 20 = 764 wide, the 6 being
                // the space between rows. In a page 604 tall that leaves 180 for the two heading
                // rows, the buttons, the gaps and the padding. One more opponent would take
                // another 82, which the buttons' 64 and the padding's 2 * 18 do not allow unless
                // the page grows too.
                return Row(
                        Gap.Wide,
                        Column(
                                Gap.Normal,
                                DarkPanel(page.statDetailInfo = FighterSheet.Build(gap: 8)).Pad(PanelCornerReach, 22),
                                Missions(page)
                            )
                            .Wide(380)
                            .GrowY(),
                        DarkPanel(
                                Column(
                                    Gap.Tight,
                                    // The line beside the title stands as high as the top right ornament: ending
                                    // where the ornament's reach begins, it reads as touching it.
                                    Row(
                                            Gap.Normal,
                                            page.label_title = Title("132001", 30).WrittenByCode().Hug(),
                                            page.label_des = Body("133002")
                                                .WrittenByCode()
                                                .OfSize(15)
                                                .Tinted(Palette.Parchment)
                                                .Right()
                                        )
                                        .Pad(new Insets(0, 0, Gap.Wide, 0)),
                                    Row(
                                        Gap.Normal,
                                        page.label_list = Heading("132002").WrittenByCode().OfSize(18).Hug(),
                                        page.label_count = Strong().OfSize(18).Left()
                                    ),
                                    page.scorllView = ScrollList(
                                            Axis.Vertical,
                                            page.grid = Cells(RowWidth, RowHeight + 6, 1, Pivot.Top),
                                            bar: false
                                        )
                                        .Sized(RowWidth + 20, Opponents * (RowHeight + 6) + 14),
                                    Actions(page)
                                )
                            )
                            .Pad(PanelCornerReach, 18)
                            .GrowY()
                    )
                    .Tall(604)
                    .At(Pivot.Bottom);
            },
            PageBackdrop.Of
        );

    /// <summary>
    /// The missions share a single label, so their lines are spread by LineSpacing and not by
    /// separate rows. The label grows, which takes up the spare height and keeps the reward button
    /// at the bottom of the panel. The alarm badge hangs on the button itself and so follows it
    /// when the layout moves.
    /// </summary>
    static Sprite Missions(UI_Popup_Sparring page) =>
        PaperPanel(
                Column(
                    Gap.Tight,
                    page.label_mission = Heading("133001").WrittenByCode().Left(),
                    page.label_missionList = Body()
                        .OfSize(19)
                        .Pivoted(Pivot.TopLeft)
                        .Do(list => list.LineSpacing = 1.55f)
                        .Grow(),
                    page.btn_reward = Button(
                            Tone.Gold,
                            Icon(Icons.Chest, 34),
                            page.label_btn_reward = Display("132014", 19).WrittenByCode()
                        )
                        .Named("btn_reward")
                        .GrowX()
                        .With(page.sprite_alarm = Badge().Pulsing(1.2f).Node)
                )
            )
            .Pad(PanelCornerReach, 24)
            .Grow();

    /// <summary>
    /// The row and btn_refresh share one Stack and overlap at the right: the refresh button, 320
    /// wide, lies across the 220 of btn_fight and part of btn_contine. They are alternatives, and
    /// the choice between them is not made here. The spacer pushes btn_contine and btn_fight to the
    /// right, leaving btn_PaidRefresh at the left.
    /// </summary>
    static Node Actions(UI_Popup_Sparring page) =>
        Stack(
            Row(
                Gap.Normal,
                page.btn_PaidRefresh = Button(
                        Tone.Dark,
                        Icon(Icons.Refresh, 26),
                        Display("132022", 16),
                        Icon(Icons.Gold, 26),
                        page.label_btn_paidRefresh = Strong().OfSize(17).Showing("0,000")
                    )
                    .Named("btn_PaidRefresh"),
                SpacerX(),
                page.btn_contine = Button(Tone.Sky, page.label_btn_continue = Display("132004", 22).WrittenByCode())
                    .Named("btn_contine")
                    .Sized(190, 64),
                page.btn_fight = Button(
                        Tone.Primary,
                        Icon(Icons.Fist, 36),
                        page.label_btn_fight = Display("940090", 28)
                    )
                    .Named("btn_fight")
                    .Sized(220, 64)
            ),
            page.btn_refresh = Button(
                    Tone.Positive,
                    Icon(Icons.Search, 30),
                    page.label_btn_refresh = Display("132022", 22)
                )
                .Named("btn_refresh")
                .Sized(320, 64)
                .At(Pivot.Right)
        );

    /// <summary>
    /// The whole row is the button: Clickable comes last and its result is both stored in btn_User
    /// and returned to Make as the row's root. The win and lose stamps lie in one Stack, in the
    /// same spot, under marking, so the pair can be reached as a whole or one by one. The selection
    /// frame has a negative pad of 4 and so reaches past the row's edge, into the 6 left between
    /// rows.
    /// </summary>
    static UI_Sparring_User Opponent() =>
        Make<UI_Sparring_User>(row =>
            row.btn_User = ListRow(
                    RowWidth,
                    RowHeight,
                    Medal(Icons.Glove, Palette.Indigo, 58),
                    row.label_level = Heading().OfSize(19).Left().Wide(70),
                    row.img_nation = Icon(null, 36),
                    row.label_name = Strong().OfSize(23).Verbatim().Left(),
                    row.marking = Stack(
                        row.win = Stamp(Palette.Jade, "940091"),
                        row.lose = Stamp(Palette.Lacquer, "940092")
                    ),
                    Column(0, Caption("940070").Right(), row.label_num = Display(size: 25).Right()).Wide(130),
                    Space(6)
                )
                .With(row.select = Selection().Pad(-4))
                .Clickable()
        );

    /// <summary>
    /// Gives back the Node and not the banner, because win and lose are handled as whole objects,
    /// text included.
    /// </summary>
    static Node Stamp(Color color, string key) => Banner(color, 130, 44, Display(key, 22)).Turned(5).Node;
}
