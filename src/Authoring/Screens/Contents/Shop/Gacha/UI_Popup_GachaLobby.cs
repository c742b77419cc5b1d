/*
 * Builds the lobby's node tree and, while building it, hands each part to the component that holds
 * a reference to it. Lobby is the entry point: it makes the hidden templates for a tab and an
 * offer, lays out the sheet, and hangs the templates and the hidden odds popup from Odds under the
 * same column. Slot makes the offer template with every state of a card in it, stacked in shared
 * places. Many fields are assigned in the middle of layout expressions, so the order of evaluation
 * matters: a field must be set before a later argument or call reads it.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Contents.Shop.Gacha;

/// <summary>
/// The draws' lobby: under the top bar, which names it, leads back and opens the mailbox and the shop over it, a framed
/// sheet of the kinds as tabs, a row of offers and the balances; and the odds over it all.
/// </summary>
public static partial class GachaLayouts
{
    /// <summary>
    /// Ids that go to ControlWidgets.Holding through the same parameter as the WealthType values;
    /// being long already, they need no cast there.
    /// </summary>
    const long SkillScroll = 300001,
        AbilityScroll = 300002;

    /// <summary>
    /// The size of one offer, from which the list's cells and the card's inner widths follow. Three
    /// offers with the two gaps of 16 between them take 3 * 360 + 32 = 1112 of the content's 1120,
    /// so a wider slot no longer shows three whole.
    /// </summary>
    const int SlotWidth = 360,
        SlotHeight = 460;

    /// <summary>
    /// The size of the lobby's content, which the collection book takes too, so that the book covers the lobby that
    /// it opens over.
    /// </summary>
    public const int ContentWidth = 1120,
        ContentHeight = 586;

    /// <summary>The framed sheet that holds the lobby, as the book's test finds it.</summary>
    public const string SheetName = "Sheet";

    // Round the content, as much as the room under the top bar leaves.
    static readonly Insets SheetPadding = new(34, 20, 34, 20);

    /// <summary>
    /// The callback fills the lobby's fields and returns the content for Page to place. The
    /// templates and balances come first, because the layout expression at the end reads them.
    /// </summary>
    public static UI_Popup_GachaLobby Lobby() =>
        Page<UI_Popup_GachaLobby>(lobby =>
        {
            // The list component sits on the lobby's own node. The two share one tree but split
            // its parts: the list holds the menu row, scroll view, grid and balance row, the lobby
            // the tabs, buttons, balances and odds.
            var list = lobby.gachaList = lobby.Node.Add<UI_GachaList>();
            // The ability cards' tab gives its own widget when it is made.
            lobby.tutorialOder = [new() { type = TutorialOderType.OnClickGachaTab }];
            // Hidden, since it is a pattern for tabs and not a tab itself. At 180 wide it leaves
            // 10 free in a tab cell of 190, and the 600 of the tab grid has room for three such
            // cells.
            lobby.tabTemplate = ControlWidgets.ScreenTab(width: 180).Named("GachaTab").Hidden().Node;
            list.slotTemplate = Slot().Named("GachaSlot").Hidden().Node;
            // The order here is the order on screen, as the balance row below takes this array as
            // it stands.
            lobby.costs =
            [
                ControlWidgets.Holding((long)WealthType.Cash),
                ControlWidgets.Holding((long)WealthType.Gold),
                ControlWidgets.Holding(SkillScroll),
                ControlWidgets.Holding(AbilityScroll),
            ];
            // The list takes SlotHeight + 10 = 470 of the content's 586, which leaves 116 for the
            // menu row, the balances and the gaps between them; a taller slot needs a taller
            // ContentHeight. The templates and the odds join through With, apart from the column's
            // own rows.
            return PaperPanel(
                    Column(
                            Gap.Normal,
                            // The tabs and the buttons stand as high as the top ornaments: set in no further than
                            // the ornaments' reach, they stood at their tips.
                            list.menu = Row(
                                    Gap.Normal,
                                    lobby.tabGrid = Cells(190, 48, 0, Pivot.Left).Wide(600),
                                    SpacerX(),
                                    lobby.btnProbability = SmallButton("9650001", Tone.Quiet).Named("btn_Probability"),
                                    lobby.btnBook = SmallButton("9650002", Tone.Quiet).Named("btn_Book")
                                )
                                .Wide(ContentWidth - 2 * Gap.Wide),
                            list.listObject = Stack(
                                list.scrollView = ScrollList(
                                        Axis.Horizontal,
                                        list.grid = Cells(SlotWidth + 16, SlotHeight, 0, Pivot.Left)
                                    )
                                    .Sized(ContentWidth, SlotHeight + 10)
                            ),
                            list.costView = Row(Gap.Normal, lobby.costs)
                        )
                        .Sized(ContentWidth, ContentHeight)
                        .With(lobby.tabTemplate, list.slotTemplate, (lobby.gachaPercentage = Odds()).Node)
                )
                .Pad(SheetPadding)
                .Named(SheetName);
        });

    /// <summary>
    /// Makes the pattern of one offer. The first step lays out the card and sets its fields; the Do
    /// step then adds the tutorial marks, which need the tutorial button that the layout has made.
    /// </summary>
    static UI_GachaSlot Slot() =>
        Make<UI_GachaSlot>(slot =>
            {
                // The group at index n holds n + 1 cost buttons, so an offer with two prices
                // matches index 1. The groups are stacked in one place on the card, so the
                // tallest, with three buttons, has to fit the 124 of the button area.
                slot.objBtnGroup =
                [
                    Row(Gap.Tight, ControlWidgets.CostButton()),
                    Column(Gap.Tight, ControlWidgets.CostButton(), ControlWidgets.CostButton()),
                    Column(
                        Gap.Tight,
                        ControlWidgets.CostButton(),
                        ControlWidgets.CostButton(),
                        ControlWidgets.CostButton()
                    ),
                ];
                // The widths of SlotWidth - 24 match the padding of 12 on either side. Of the 436
                // left in height, the picture takes 170 and the button area 124, so the texts, the
                // times and the gaps share 142, with the spacer taking up what is over.
                // Alternatives such as the two pictures, or the paid, free and tutorial buttons,
                // overlap in a stack instead of adding height.
                return PaperPanel()
                    .Sized(SlotWidth, SlotHeight)
                    .With(
                        Column(
                                Gap.Tight,
                                Stack(
                                        slot.texGacha = Photo(SlotWidth - 24, 170),
                                        slot.texOnly = Photo(SlotWidth - 24, 170).Hidden(),
                                        slot.objEvent = Chip(Palette.Vermilion, Caption("9650005"))
                                            .At(Pivot.TopLeft, 8, 8)
                                            .Node,
                                        slot.objAlram = Badge().At(Pivot.TopRight, 4, 4).Hidden().Node
                                    )
                                    .Sized(SlotWidth - 24, 170),
                                slot.textObj = Column(
                                    0,
                                    slot.labelName = Heading().WrittenByCode().Showing("Festival of fists").Wide(320),
                                    slot.labelDesc = Caption().WrittenByCode().Showing("Festival of fists").Hidden()
                                ),
                                slot.objEventDay = Column(
                                    0,
                                    slot.objPeriod = Row(
                                        Gap.Tight,
                                        Icon(Icons.Timer, 22),
                                        slot.labelEventDay = Body().WrittenByCode().Showing("Ends in 6d 23h").Hug()
                                    ),
                                    slot.objNonPeriod = Space(1, 1),
                                    slot.objBuyCount = Row(
                                        Gap.Tight,
                                        slot.labelBuyCount = Body().WrittenByCode().Showing("Drawn 10 of 10")
                                    )
                                ),
                                SpacerY(),
                                slot.objCoolTime = Row(
                                    Gap.Tight,
                                    slot.labelCoolTime = Caption().WrittenByCode().Showing("03:59:59 until a free try")
                                ),
                                Stack(
                                        slot.objBtnGroupParent = Stack(slot.objBtnGroup),
                                        slot.objFree = Space(1, 1),
                                        slot.objFreeBtn = (
                                            slot.btnFree = Button("9650003", Tone.Positive).Wide(220)
                                        ).Node,
                                        slot.objTutorialBtn = (
                                            slot.btnTutorial = Button("9650003", Tone.Positive).Wide(220)
                                        ).Node.Hidden()
                                    )
                                    .Sized(SlotWidth - 24, 124)
                            )
                            .Pad(12)
                    );
            })
            .Do(slot =>
            {
                // The highlight is the face of the tutorial button, so this has to run after the
                // layout has assigned btnTutorial.
                slot.tutorialOder =
                [
                    new() { type = TutorialOderType.OnClickGacha, hightlightBg = slot.btnTutorial.Face },
                ];
                // Each pair is a tutorial category and a step. The id is the category's number
                // plus one, so the first entry is Equip_Skill_A + 1 at step 2 and the second
                // Equip_Passive_A + 1 at step 3.
                slot.Node.Add(
                    new TutorialComponentList
                    {
                        dataList =
                        [
                            .. new (TutorialCategory, int)[]
                            {
                                (TutorialCategory.Equip_Skill_A, 2),
                                (TutorialCategory.Equip_Passive_A, 3),
                            }.Select(mark => new TutorialComponentData
                            {
                                id = (int)mark.Item1 + 1,
                                step = mark.Item2,
                                templateType = TutorialTemplateType.Action,
                            }),
                        ],
                    }
                );
            });
}
