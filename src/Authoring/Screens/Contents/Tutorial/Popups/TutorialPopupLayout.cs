using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Contents.Tutorial.Popups;

/// <summary>
/// The tutorial popup: its six screens in the order of their kinds, the guide message, and the templates of the arrow
/// and the screen blocker, with every quest's script.
/// </summary>
public static class TutorialPopupLayout
{
    const int ListWidth = 600,
        ListHeight = 420,
        BlockWidth = ListWidth - 60,
        LineWidth = BlockWidth - 150,
        SpeakerHeight = 250;

    public static UI_Popup_Tutorial Build() =>
        Overlay<UI_Popup_Tutorial>(
                popup =>
                {
                    // The tutorial speaks over the screen that it explains, which stays in sight behind the dimming.
                    popup.popupBackState = PopupBase.PopupBackState.NonBack;
                    popup.flowData = QuestBook.FlowData();
                    popup.templateList =
                    [
                        Template(TutorialPopupType.Intro, CinemaLayouts.TutorialPictures(TutorialPopupType.Intro).Node),
                        Template(TutorialPopupType.Lobby, QuestList().Node),
                        Template(TutorialPopupType.Complete, Speaker(isNormal: true, "Complete").Node),
                        Template(
                            TutorialPopupType.TutorialEnd,
                            CinemaLayouts.TutorialPictures(TutorialPopupType.TutorialEnd).Node
                        ),
                        Template(TutorialPopupType.BattleTutorialStart, Speaker(isNormal: false, "BattleStart").Node),
                        Template(TutorialPopupType.BattleTutorialEnd, Speaker(isNormal: false, "BattleEnd").Node),
                    ];
                    popup.tutoGuidePopup = Speaker(isNormal: true, "Guide").Node.Hidden();
                    popup.arrowTemplate = HighlightLayout.Arrow().Hidden();
                    popup.blockTemplate = HighlightLayout.Block().Hidden();
                    return Layer([
                        .. popup.templateList.Select(entry => entry.template.Hidden()),
                        popup.tutoGuidePopup,
                        popup.arrowTemplate,
                        popup.blockTemplate,
                    ]);
                },
                dim: SpeakerDim,
                // Its messages speak over the screen, whose windows keep their titles; the quest list, a window of
                // its own, still covers theirs.
                coversBanners: false
            )
            .Named("ui_popup_tutorial");

    /// <summary>How dark the screen stands behind the tutorial's messages, which speak of what it shows.</summary>
    const float SpeakerDim = 0.55f;

    /// <summary>
    /// The quest list's own darkening, over the popup's: together they make the lobby as dark as behind any other
    /// window, which it is, since the lobby answers nothing while the list is up.
    /// </summary>
    static readonly float ListDim = 1 - (1 - WindowDim) / (1 - SpeakerDim);

    static Tutorial_Template Template(TutorialPopupType type, Node template) =>
        new() { status = type, template = template.Named(type.ToString()) };

    /// <summary>
    /// Where the speaker and the message stand: along the bottom, under what the screens show in their upper half (the
    /// skill board's slots and cards, the packs), and right of the middle, so that the stats down the left edge of the
    /// training page and of the skill board stay in sight while the guide speaks of them or beside them.
    /// </summary>
    public const float SpeakerX = 160;

    const int SpeakerBottom = 40;

    /// <summary>How far below the top bar the message stands when it stands high.</summary>
    const int BelowTopBar = 12;

    /// <summary>
    /// The messages that speak of the skill board's rows of skill cards, which the bottom would cover and whose figures
    /// it would cut: these stand high, over the board's styles and ability slots, which they cover whole.
    /// </summary>
    static readonly string[] OverTheBoardsRows = ["9720391", "9720442"];

    /// <summary>
    /// The focus quests' messages, which speak of one of the three runs before its start is pressed: along the bottom
    /// they would cover the runs' starts, so they stand high, over the runs' icons.
    /// </summary>
    static readonly string[] OverTheFocusRuns = ["9720341", "9720342", "9720351", "9720352", "9720371", "9720372"];

    /// <summary>
    /// The messages over a card list: the skill cards' quest's ("Press a card to see its move in full"), the equip
    /// quests' last ("The new card is in its slot") and the equip quests' completions. At the usual place they would
    /// cover the first row's names, stars and ticks, so they stand on the screen's bottom edge, under the row, while
    /// the slots along the top stay in sight.
    /// </summary>
    static readonly string[] UnderTheCardList = ["9720392", "9720422", "9720472", "9720212", "9720217"];

    /// <summary>
    /// How far below its usual place the message stands under the card list: on the screen's edge, since the row's
    /// ticks and the chosen card's frame reach down to 2 units above where it then begins.
    /// </summary>
    const int UnderTheListDrop = SpeakerBottom;

    const int CardWidth = 184;

    /// <summary>The speaker's framed bust at the left of a paper panel with the message and one button.</summary>
    static UI_Popup_Tutorial_Alram Speaker(bool isNormal, string name) =>
        Make<UI_Popup_Tutorial_Alram>(alarm =>
            {
                alarm.isNormal = isNormal;
                alarm.popupBackState = PopupBase.PopupBackState.NonBack;
                alarm.isNonTween = true;
                var card = SpeakerCard.Build(CardWidth, SpeakerHeight, out var bust);
                alarm.tex_npc = bust.Named("tex_npc");
                alarm.btn_ok = Button("112005", Tone.Positive).Wide(200).Named("btn_ok");
                alarm.label_btn = alarm.btn_ok.CaptionLabel;
                var panel = PaperPanel(
                        Column(
                            Gap.Normal,
                            Row(
                                Gap.Normal,
                                alarm.label_tutorial = Heading().WrittenByCode().Showing("Tutorial").Left(),
                                SpacerX(),
                                alarm.label_step = Caption().WrittenByCode().Showing("1/18").Hidden()
                            ),
                            alarm.label_des = Paragraph(lines: 4).WrittenByCode().OfSize(20).Left().Wide(480),
                            Row(0, SpacerX(), alarm.btn_ok)
                        )
                    )
                    // The speaker's name opens the top row: at the frame's usual padding it touched the corner's fret.
                    .Pad(PanelCornerReach, 28)
                    .Sized(560, SpeakerHeight);
                alarm.aloft = [.. OverTheBoardsRows, .. OverTheFocusRuns];
                alarm.aloftRise = UiRoot.Height - SpeakerBottom - SpeakerHeight - TopBarHeight - BelowTopBar;
                alarm.low = [.. UnderTheCardList];
                alarm.lowDrop = UnderTheListDrop;
                // Side by side, with nothing of the screen between them: high over a board, a slice of it showed there.
                var speaker = Row(Gap.None, card, panel).At(Pivot.Bottom, SpeakerX, SpeakerBottom);
                alarm.panel = speaker;
                return Layer(speaker);
            })
            .Named(name);

    static UI_Popup_Tutorial_Lobby QuestList() =>
        Make<UI_Popup_Tutorial_Lobby>(list =>
        {
            list.popupBackState = PopupBase.PopupBackState.NonBack;
            list.isNonTween = true;
            list.categoryTemplate = Block().Node.Hidden();
            list.btn_reward = SmallButton("9300002", Tone.Gold).Named("btn_reward").Wide(150);
            list.label_reward = list.btn_reward.CaptionLabel;
            var window = Window(
                    list.label_tutorial = Title().WrittenByCode().Showing("Tutorial"),
                    Column(
                        Gap.Normal,
                        Row(
                            Gap.Normal,
                            list.label_step = Strong().WrittenByCode().Showing("18/18").Left(),
                            SpacerX(),
                            list.btn_reward
                        ),
                        Well(
                                list.scrollview = ScrollList(
                                        Axis.Vertical,
                                        list.categoryPivot = Packed(Axis.Vertical, BlockGap, Pivot.Top)
                                    )
                                    // The view scrolls by the plates alone, so it keeps the room that the packing
                                    // gives each end itself: else the last plate came to rest on the list's edge.
                                    .Do(view => view.Padding = new Vector2(0, BlockGap / 2f))
                            )
                            .Sized(ListWidth, ListHeight)
                    ),
                    dark: true
                )
                .With(list.categoryTemplate);
            return Stack(Dim(ListDim), window);
        });

    /// <summary>How far in from the plate's left edge the category's name and its quests stand.</summary>
    const int BlockInset = 18;

    /// <summary>The room between two category plates, half of which stands over the first and under the last.</summary>
    const int BlockGap = 12;

    /// <summary>
    /// One main category: a plate that grows with its quests, hanging from the top. The list centres a block by all
    /// that it shows, so everything keeps to the plate.
    /// </summary>
    static UI_Tutorial_SubCategory Block() =>
        Make<UI_Tutorial_SubCategory>(block =>
            Stack(
                    block.sprite_bg = Plate()
                        .Sized(BlockWidth, UI_Tutorial_SubCategory.FrameHeight + UI_Tutorial_SubCategory.LineHeight)
                        .Pivoted(Pivot.Top)
                        .At(Pivot.Top),
                    block.label_subcategory = Heading()
                        .WrittenByCode()
                        .Showing("Skill Cards")
                        .Left()
                        .Wide(BlockWidth - 2 * BlockInset)
                        .At(Pivot.TopLeft, BlockInset, -12),
                    (block.categorypivot = Cells(LineWidth, UI_Tutorial_SubCategory.LineHeight, 1, Pivot.TopLeft)).At(
                        Pivot.TopLeft,
                        BlockInset,
                        -46
                    ),
                    // The caption says start or claim, as the quest stands; the longer of the two gives the room.
                    block.btn_reward = SmallButton(UI_Tutorial_SubCategory.ClaimCaption, Tone.Positive)
                        .WrittenByCode()
                        .Named("btn_reward")
                        .Wide(120)
                        .Pulsing(1.05f)
                        .At(Pivot.TopRight, -16, -54),
                    block.categorytemplate = Line().Node.Hidden()
                )
                .Sized(BlockWidth, 2)
        );

    static UI_Tutorial_Category Line() =>
        Make<UI_Tutorial_Category>(line =>
            Row(
                    Gap.Tight,
                    // The ring and its tick are the done mark together: beside a quest not done an empty ring
                    // would read as a box to tick, which the list does not have.
                    Icon(Skin.CheckBox, 20)
                        .With(Icon(Icons.Check, 22).At(2, 2))
                        .Do(ring => line.checkbox = ring.Node),
                    line.label_category = Body()
                        .WrittenByCode()
                        .Showing(" The Master's Test")
                        .OfSize(17)
                        .Left()
                        .Wide(LineWidth - 60),
                    line.label_reward = Caption().WrittenByCode().Hidden()
                )
                .Sized(LineWidth, UI_Tutorial_SubCategory.LineHeight)
        );
}
