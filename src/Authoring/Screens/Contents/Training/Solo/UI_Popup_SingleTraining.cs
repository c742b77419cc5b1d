/*
 * Lays out the page on which the player picks a stat to train, with the fighter's sheet at the
 * left and the cards at the right. Build makes one card per row of the Cards table and adds a
 * hidden tutorial card at the end, then attaches the tutorial's marks and arranges it all. The
 * marks point at finished parts, so sheet and cards have to be made before them. The list of items
 * keeps the table's order, while the row on screen is sorted separately.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Contents.Training.Solo;

/// <summary>The choice of a stat to train, beside the player's stats.</summary>
static class TrainingPage
{
    /// <summary>In the order of the training table.</summary>
    static readonly (StatusType Stat, string Name, string Use, Color Color)[] Cards =
    [
        (StatusType.Vitality, "111004", "940074", Palette.Lacquer),
        (StatusType.Strength, "111005", "940075", Palette.Amber),
        (StatusType.Agility, "111006", "940076", Palette.Pine),
        (StatusType.Concentration, "111007", "940077", Palette.Cobalt),
        (StatusType.Mental, "111008", "940078", Palette.Violet),
    ];

    /// <summary>
    /// The master speaks from the bottom right, raised over the cards' buttons: in his corner he covered the line under
    /// the cards, which says when the next training is free.
    /// </summary>
    static readonly Vector2 OverTheCards = HighlightLayout.Corners[TutorialCharPos.RightDown] + new Vector2(0, 116);

    /// <summary>How much larger than the combat power's row, its title and figure flush with its ends, its highlight is.</summary>
    static readonly Vector2 PowerRoom = new(5, 3);

    /// <summary>
    /// Fills in the page's fields in order of need: data, items, sheet, tutorial marks, then the
    /// layout that is returned. A mark made earlier would have no target to point at.
    /// </summary>
    public static UI_Popup_SingleTraining Build() =>
        Page<UI_Popup_SingleTraining>(
            page =>
            {
                // This component carries the list of exercises and leaves the timing values unset,
                // unlike the one that the training game builds for itself.
                page.trainingData = page.Node.Add(
                    new SingleTrainingData
                    {
                        trainingPoint =
                        [
                            SingleTrainingType.LogJump,
                            SingleTrainingType.AxingTree,
                            SingleTrainingType.ChinUp,
                        ],
                    }
                );
                // The five stat cards take indices 0 to 4 and the tutorial card index 5. Code
                // below finds vitality at items[0] and the tutorial card at items[^1], so a new
                // stat belongs in the table after vitality, and the tutorial card has to stay
                // last.
                var items = page.trainingItems = [.. Cards.Select(Card), TutorialCard()];
                // The vitality card's own button stays hidden while the dojo's free session is taught.
                items[0]
                    .btn_Training.Marked(
                        new TutorialComponentData
                        {
                            id = (int)TutorialCategory.PersonalTraining_HP + 1,
                            templateType = TutorialTemplateType.None,
                        }
                    );
                // The sheet's content is kept in statDetailInfo and its panel in a local, because
                // the marks need both: one highlights the whole panel, another the combat power's
                // row inside it.
                var sheet = DarkPanel(page.statDetailInfo = FighterSheet.Build(gap: 28)).Wide(320).GrowY();
                // Three marks are added to the page's list: two for the Stat lesson, on the sheet
                // and on the combat power's row, and one for the free session, on the tutorial
                // card. The row is reached as the parent of the combat power's node, so wrapping
                // that figure in another node would shift the highlight. The tutorial card is
                // still hidden at this point, which is why its sprite is looked up with
                // includeInactive.
                page.tutorialHightlight.AddRange([
                    TutorialMarks
                        .Highlight(TutorialCategory.Stat, 3, "9701010", TutorialCharPos.RightDown, sheet)
                        .Standing(OverTheCards)
                        .After(0.3f),
                    TutorialMarks
                        .Highlight(
                            TutorialCategory.Stat,
                            5,
                            "9701011",
                            TutorialCharPos.RightDown,
                            page.statDetailInfo.combatPower!.Node.Parent!.Roomier(PowerRoom.X, PowerRoom.Y)
                        )
                        .Standing(OverTheCards),
                    TutorialMarks
                        .Highlight(
                            TutorialCategory.PersonalTraining_HP,
                            3,
                            "9701012",
                            TutorialCharPos.RightDown,
                            // The card itself: the cell round it stands taller, as tall as the row.
                            items[^1].Node.GetInChildren<Sprite>(includeInactive: true)!
                        )
                        .Standing(OverTheCards)
                        .After(0.3f),
                ]);
                // The vitality and tutorial cards share the first cell, so one can take the
                // other's place without moving the row. The range 1..^1 leaves both out and yields
                // the other four, sorted by the value of their stat; this changes the order on
                // screen and not the one in trainingItems.
                return Row(
                        Gap.Wide,
                        sheet,
                        Column(
                            Gap.Wide,
                            Banner(Palette.Ink, 880, 46, Body("940071").OfSize(19).Left()),
                            Row(
                                Gap.Normal,
                                [Stack(items[0], items[^1]), .. items[1..^1].OrderBy(item => item.statusType)]
                            ),
                            Plate(
                                    page.labelFree = Heading("940072"),
                                    page.labelCost = Body().OfSize(18),
                                    page.labelMax = Heading("940073")
                                )
                                .Sized(880, 52)
                        )
                    )
                    .Tall(534);
            },
            PageBackdrop.Of
        );

    /// <summary>
    /// Makes a card from one table row and records its stat once the layout is done. Price and free
    /// plate share one spot, and so do the 152002 title and the button, so showing one calls for
    /// hiding the other. The button's name ends in the stat, as in btn_TrainVitality.
    /// </summary>
    static UI_SingleTrainingItem Card((StatusType Stat, string Name, string Use, Color Color) card) =>
        Make<UI_SingleTrainingItem>(item =>
                PaperPanel(
                        Column(
                            Gap.Normal,
                            Medal(Icons.Of(card.Stat), card.Color, 112),
                            Heading(card.Name).OfSize(20).Wide(136),
                            Paragraph(card.Use).OfSize(15).Lines(3).Wide(126),
                            SpacerY(),
                            Stack(
                                item.costObj = Amount(
                                    null,
                                    out item.spriteNeedWealth,
                                    out item.labelNeedWealth,
                                    128
                                ).Node,
                                item.freeObj = Plate(Title("152001", 22).WrittenByCode()).Sized(128, 48).Node
                            ),
                            Stack(
                                Title("152002", 26),
                                item.btn_Training = Button("940005", fontSize: 20)
                                    .Named("btn_Train" + card.Stat)
                                    .Sized(132, 56)
                            )
                        )
                    )
                    .Pad(new Insets(16, 30, 16, 24))
                    .Sized(168, 400)
            )
            .Do(item => item.statusType = card.Stat);

    /// <summary>
    /// Reuses the vitality row, so the card looks like the one it covers and keeps Vitality as its
    /// statusType. What differs is set afterwards: the flag, the button's name, the price and the
    /// tutorial step.
    /// </summary>
    static UI_SingleTrainingItem TutorialCard()
    {
        var item = Card(Cards[0]).Hidden();
        item.isTutorial = true;
        // Card has already named this button btn_TrainVitality, the same as on the real card, so
        // it is renamed to keep the two apart.
        item.btn_Training.Named("btn_TrainTutorial");
        // With the price switched off, the free plate is left alone on their shared spot.
        item.costObj.SetActive(false);
        // The step highlights this card's own button, so it can be set only after Card has made
        // it.
        item.tutorialOder =
        [
            new() { type = TutorialOderType.OnClickSingleTraining, hightlightBg = item.btn_Training.Face },
        ];
        return item;
    }
}
