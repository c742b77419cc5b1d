/*
 * Lays out the page on which the player picks one of the master's two tests. Build turns the Cards
 * table into items, points the tutorial's steps at their buttons, and then sets banner, cards,
 * note and cheat fields in one column. Card makes a single item from a table row, while TestInfo
 * makes a separate, hidden detail panel that is laid over the column. A card's place in the table
 * decides its tutorial step and its button names, so the order of the rows matters.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Contents.Training.MasterTest;

/// <summary>The master's two tests side by side, with the energy that a test takes beneath them.</summary>
static class MasterTestPage
{
    /// <summary>In the order of the test table.</summary>
    static readonly (string Name, string Use, SpriteArt[] Icons, Color Color)[] Cards =
    [
        ("111030", "9100002", [Icons.Bamboo, Icons.Rock], Palette.Pine),
        ("111031", "9100003", [Icons.Candle], Palette.Amber),
    ];

    /// <summary>
    /// The callback receives the page component, fills in its fields and returns the layout that
    /// the page shows. The fields are set inside the layout expression itself, so moving a part
    /// also moves its assignment.
    /// </summary>
    public static UI_Popup_MasterTest Build() =>
        Page<UI_Popup_MasterTest>(
            page =>
            {
                // The items come first because both the tutorial steps and the row below read
                // them. Index supplies the position from which Card numbers its buttons.
                page.masterItems = [.. Cards.Index().Select(card => Card(card.Index, card.Item))];
                // Step one highlights item 0 and step two item 1, so the table needs at least two
                // rows; with fewer, the indexing throws. The face comes from btnTuto, the
                // tutorial's own button, which Card builds hidden on the same spot as the normal
                // one.
                page.tutorialOder =
                [
                    new()
                    {
                        type = TutorialOderType.OnClickMasterTest1,
                        hightlightBg = page.masterItems[0].btnTuto.Face,
                    },
                    new()
                    {
                        type = TutorialOderType.OnClickMasterTest2,
                        hightlightBg = page.masterItems[1].btnTuto.Face,
                    },
                ];
                // The assignment takes the result of the whole chain, With included, so the hidden
                // test panel is attached before masterTestPopup is set.
                return page.masterTestPopup = Column(
                        Gap.Wide,
                        Banner(Palette.Ink, 880, 46, Body("9100001").OfSize(19)),
                        Row(Gap.Wide, page.masterItems),
                        Plate(
                                page.underDes = Body()
                                    .OfSize(18)
                                    .WrittenByCode()
                                    .Showing("Each paid test takes 8% energy. A free try takes none.")
                            )
                            .Sized(880, 48),
                        page.cheatInputs = Row(
                            Gap.Normal,
                            page.cheatInput = TextField("9100005", 1).Wide(180).Named("cheatInput"),
                            page.cheatInput2 = TextField("9100006", 2).Wide(180).Named("cheatInput2")
                        )
                    )
                    .With(TestInfo());
            },
            PageBackdrop.Of
        );

    /// <summary>The older panel of one test, which the page keeps hidden.</summary>
    static Node TestInfo()
    {
        // The component is made before its node so that the layout can fill in its fields, and it
        // is added to the finished layer at the end.
        var info = new UI_TestInfo();
        var panel = PaperPanel(
                Column(
                    Gap.Normal,
                    info.testLabel = Heading().OfSize(26).WrittenByCode(),
                    info.spriteTestIcon = Photo(320, 120),
                    Amount(null, out info.costIcon, out info.costLabel, 150),
                    info.perfect_RewardGrid = Cells(72, 72, 4, Pivot.Center),
                    info.success_RewardGrid = Cells(72, 72, 4, Pivot.Center),
                    info.fail_RewardGrid = Cells(72, 72, 4, Pivot.Center),
                    Row(
                        Gap.Wide,
                        info.btn_Close = Button("900003", Tone.Quiet).Sized(160, 56),
                        info.btn_Start = Button("9100004").Sized(220, 56)
                    )
                )
            )
            .Pad(new Insets(20, 28, 20, 24))
            .Sized(460, 560);
        // The reward medal is hidden by itself and sits beside the panel in the layer, so showing
        // the layer does not by itself show the medal.
        info.rewardItem = Medal(Icons.Gold, Palette.Amber, 64).Hidden();
        var layer = Layer(Dim(0.6f).Solid(), panel, info.rewardItem).Named(nameof(UI_TestInfo)).Hidden();
        layer.Add(info);
        return layer;
    }

    /// <summary>
    /// Makes a card from one table row, with a medal for each icon: two for the first test, one for
    /// the second. Price and free plate share one spot, as do the normal and the tutorial button,
    /// so code that switches states has to show one of a pair and hide the other. Index 0 gives
    /// btn_MasterTest1 and btn_MasterTestTutorial1, counting from one.
    /// </summary>
    static UI_MasterTestItem Card(int index, (string Name, string Use, SpriteArt[] Icons, Color Color) card) =>
        Make<UI_MasterTestItem>(item =>
            PaperPanel(
                    Column(
                        Gap.Normal,
                        Row(Gap.Normal, card.Icons.Select(icon => Medal(icon, card.Color, 104))),
                        Heading(card.Name).OfSize(26),
                        Paragraph(card.Use).OfSize(17).Lines(2).Wide(340),
                        SpacerY(),
                        Stack(
                            item.CostTest = Amount(null, out item.spritesWealth, out item.labelsPrice, 150).Node,
                            item.freeTest = Plate(Title("152001", 22)).Sized(150, 48).Node
                        ),
                        item.CostTestLabel = Stack(
                                item.labelsFreeTimer = Caption().WrittenByCode().Showing("29:59 until a free try")
                            )
                            .Tall(24),
                        Stack(
                            item.btnStart = Button("9100004", fontSize: 22)
                                .Named($"btn_MasterTest{index + 1}")
                                .Sized(220, 60),
                            item.btnTuto = Button("9100004", fontSize: 22)
                                .Named($"btn_MasterTestTutorial{index + 1}")
                                .Sized(220, 60)
                                .Hidden()
                        )
                    )
                )
                .Pad(new Insets(20, 28, 20, 24))
                .Sized(420, 440)
        );
}
