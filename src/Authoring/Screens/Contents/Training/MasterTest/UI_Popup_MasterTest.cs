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

    public static UI_Popup_MasterTest Build() =>
        Page<UI_Popup_MasterTest>(
            page =>
            {
                page.masterItems = [.. Cards.Index().Select(card => Card(card.Index, card.Item))];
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
                return page.masterTestPopup = Column(
                    Gap.Wide,
                    Banner(Palette.Ink, 880, 46, Body("9100001").OfSize(19)),
                    Row(Gap.Wide, page.masterItems),
                    Plate(page.underDes = Body().OfSize(18).WrittenByCode().Showing("Each test takes 8 energy."))
                        .Sized(880, 48),
                    page.cheatInputs = Row(
                        Gap.Normal,
                        page.cheatInput = TextField("9100005", 1).Wide(180).Named("cheatInput"),
                        page.cheatInput2 = TextField("9100006", 2).Wide(180).Named("cheatInput2")
                    )
                );
            },
            PageBackdrop.Of
        );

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
