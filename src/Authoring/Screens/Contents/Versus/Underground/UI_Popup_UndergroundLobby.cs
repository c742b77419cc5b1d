/*
 * Builds the lobby page as one tree of nodes and hands its live parts to a
 * UI_Popup_UndergroundLobby. Build passes the page to Purse and Actions, which set its fields by
 * assignment inside the layout calls, so a widget is stored and placed in the same expression.
 * Round works without the page and yields one card per round. Much of what is built starts hidden
 * or with sample text such as "8,000", so the tree holds several states of the lobby at once and
 * not just the one first seen.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Contents.Versus.Underground;

/// <summary>The underground's lobby: the five rounds along the top, the coins, the pot and the ways on beneath.</summary>
static class UndergroundLobbyPage
{
    /// <summary>
    /// CardWidth and PurseWidth are outer widths. Contents that must fill a panel are made 2 *
    /// PanelCornerReach narrower, matching the padding on both sides, so a change of padding has to
    /// be made in both places.
    /// </summary>
    const int Rounds = 5,
        CardWidth = 200,
        CardHeight = 250,
        PurseWidth = 480;

    public static UI_Popup_UndergroundLobby Build() =>
        Page<UI_Popup_UndergroundLobby>(
            page =>
            {
                // The popup for a collected pot is built together with the page and kept as a
                // template node outside the layer returned below. Its counterpart for a lost round
                // hangs on the pit's system instead.
                page.popup_Underground_successTemplate = UndergroundResults.Success().Node;
                return Layer(
                    Column(
                            Gap.Wide,
                            Title("211001", 40).Hug(),
                            page.roundIconGrid = Row(Gap.Normal, Enumerable.Range(0, Rounds).Select(Round)),
                            Row(Gap.Wide, Purse(page), Actions(page)).GrowX()
                        )
                        .At(Pivot.Bottom),
                    page.popupPivot = Space().Named("popupPivot")
                );
            },
            PageBackdrop.Of
        );

    /// <summary>
    /// Index counts from 0 and the text key from 1: index 0 gives "211101" and index 4 gives
    /// "211105". The digit is simply appended, so the scheme holds for nine rounds at most. The
    /// grey and the coloured fist share one spot with only the grey showing, and the selection
    /// frame and the win banner start hidden too. No field of element is set here; the parts are
    /// told apart by their node names.
    /// </summary>
    static Node Round(int index) =>
        Make<UI_UndergroundListElement>(element =>
            DarkPanel(
                    Column(
                        Gap.Tight,
                        Banner(
                                Palette.Lacquer,
                                CardWidth - 2 * PanelCornerReach,
                                40,
                                Display($"21110{index + 1}", 22).Named("Label_round")
                            )
                            .Named("Sprite_topbg"),
                        Stack(
                            Icon(Icons.Fist, 96).Tinted(Palette.Plum).Named("Texture_img_grayscale"),
                            Icon(Icons.Fist, 96).Tinted(Palette.Vermilion).Named("Texture_img_color").Hidden()
                        ),
                        Row(
                            Gap.Tight,
                            Icon(Icons.Gold, 30).Named("Sprite_goods"),
                            Caption("910002").Named("Label_name")
                        ),
                        Display(size: 26).Showing("8,000").Named("Label_num")
                    )
                )
                .Pad(PanelCornerReach, 12)
                .Sized(CardWidth, CardHeight)
                .With(
                    Selection().Named("Select").Hidden(),
                    Banner(Palette.Jade, 150, 46, Display("9300109", 24)).Turned(-8).Named("Label_win").Hidden()
                )
        ).Node;

    /// <summary>
    /// Fills the page's coin, rule, energy and reward fields as it lays them out. In the reward row
    /// only the gold icon starts hidden; the heading and the amount beside it show from the start.
    /// </summary>
    static Sprite Purse(UI_Popup_UndergroundLobby page) =>
        PaperPanel(
                Column(
                    Gap.Normal,
                    Row(
                        Gap.Tight,
                        page.Sprite_goods = Icon(Icons.BlackCoin, 40),
                        page.coinNameLabel = Heading("910003").Left(),
                        page.curCoinLabel = Strong().OfSize(28).Showing("000").Right()
                    ),
                    page.Label_rule = Paragraph("213002", 3).WrittenByCode().Wide(PurseWidth - 2 * PanelCornerReach),
                    Chip(Palette.Timber, page.Label_des = Caption("213003").WrittenByCode().Showing("Energy 00%")),
                    page.rewardPanel = Row(
                        Gap.Tight,
                        page.Sprite_money = Icon(Icons.GoldPile, 44).Hidden(),
                        Heading("9300102"),
                        page.rewardLabel = Strong().OfSize(30).Showing("00,000").Right()
                    )
                )
            )
            .Pad(PanelCornerReach, 18)
            .Wide(PurseWidth);

    /// <summary>
    /// Four buttons of 260 by 84 lie on one another in the stack, and only the betting one starts
    /// visible. Whoever shows another must hide the one before it, or the two overlap. Stop stands
    /// outside the stack and so can show beside any of them.
    /// </summary>
    static Node Actions(UI_Popup_UndergroundLobby page)
    {
        // The offer has to exist before the row is built, because the stack below takes its
        // btn_ok.
        page.btn_Betting = HerbalistPage.Offer();
        // Only the offer's btn_ok goes into the row, so that node carries the name btn_Betting.
        page.btn_Betting.btn_ok.Node.Named("btn_Betting");
        return Row(
                Gap.Normal,
                page.btn_Stop = Button("211008", Tone.Gold).Named("btn_Stop").Sized(200, 70),
                Stack(
                    page.btn_Betting.btn_ok.Sized(260, 84).Node,
                    page.btn_Watch = Button(Tone.Primary, Icon(Icons.Play, 34), Display("211006", 26))
                        .Named("btn_Watch")
                        .Sized(260, 84)
                        .Hidden(),
                    page.btn_Continue = Button(Tone.Primary, Icon(Icons.Fist, 34), Display("9300105", 26))
                        .Named("btn_Continue")
                        .Sized(260, 84)
                        .Hidden(),
                    page.btn_Final = Button(Tone.Gold, Icon(Icons.Chest, 34), Display("9300108", 26))
                        .Named("btn_Final")
                        .Sized(260, 84)
                        .Hidden()
                )
            )
            .GrowX();
    }
}
