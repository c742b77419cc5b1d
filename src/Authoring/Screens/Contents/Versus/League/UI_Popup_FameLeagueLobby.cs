/*
 * Builds the lobby page: a list of tiers at the left, and at the right two panels of equal width
 * that share one place. Information holds the four pages from LeaguePages behind tabs, and
 * Rankings, hidden at first, holds the overall ranking and last season's top three. The helpers
 * take the page or its ranking panel, store the controls they create in its fields and return the
 * nodes for Build to arrange. Tabs and their pages are tied only by their order, so the two must
 * be changed together.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Contents.Versus.League;

/// <summary>The league lobby: the tiers down the left, the pages about the selected one at the right.</summary>
public static class LeagueLobbyPage
{
    /// <summary>
    /// TierCount sets how many tiers the list has room for, not how many it gets. SelectionReach is
    /// how far the ring of a chosen tier stands out past its row, and PageHeight is shared by both
    /// panels at the right.
    /// </summary>
    const int TierWidth = 340,
        TierHeight = 72,
        TierGap = 6,
        TierCount = 6,
        SelectionReach = 7,
        RightWidth = 800,
        PageHeight = 400;

    /// <summary>
    /// In the order of fameLeagueInfos: ranking, rewards, stats, power.
    /// </summary>
    static readonly string[] PageKeys = ["9300001", "9300002", "9300003", "9300004"];

    public static UI_Popup_FameLeagueLobby Build() =>
        Page<UI_Popup_FameLeagueLobby>(
            page =>
            {
                // This slot and the two popups after it are kept in fields and left out of the
                // returned layer, so they take no room in the lobby's layout.
                page.fameLeagueTierSlot = TierSlot().Node;
                page.searchingPopupTemplate = SearchPopups.Searching().Node;
                page.rankerInfoPopupTemplate = SearchPopups.Ranker().Node;
                // Information and Rankings lie in one stack with the same width and padding, so
                // that showing one in place of the other moves nothing else.
                return Layer(
                    Row(Gap.Wide, Tiers(page), Stack(Information(page), Rankings(page)).GrowY()).At(Pivot.Bottom),
                    page.popupPivot = Space().Named("popupPivot")
                );
            },
            PageBackdrop.Of
        );

    /// <summary>
    /// The grid's cells are 78 tall, a row of 72 and its gap of 6, and six of them take 468. The
    /// padding adds 7 - 3 = 4 at both ends, because half a gap already lies beyond the outer rows.
    /// That makes 476, and the window's own sum, 468 + 14 - 6, gives the same, so six tiers fit
    /// without scrolling.
    /// </summary>
    static Sprite Tiers(UI_Popup_FameLeagueLobby page) =>
        DarkPanel(
                Column(
                    Gap.Normal,
                    Title("311001", 30).Hug(),
                    Row(
                        Gap.Tight,
                        Icon(Icons.Timer, 26),
                        page.remainTime = Body().OfSize(17).Showing("Season ends in 6d 23h").Left()
                    ),
                    page.scroll = ScrollList(
                            Axis.Vertical,
                            Stack(page.tierTable = Cells(TierWidth, TierHeight + TierGap, 1, Pivot.Top))
                                .Pad(0, SelectionReach - TierGap / 2f)
                                .Grow(),
                            bar: false
                        )
                        // Every tier whole with the ring of the chosen one, so that the list opens on none cut off.
                        .Sized(TierWidth + 16, TierCount * (TierHeight + TierGap) + 2 * SelectionReach - TierGap)
                )
            )
            .Pad(20, 18)
            .GrowY();

    /// <summary>
    /// Fills the tabs and the pages first, then lays them out. The four pages start hidden, so the
    /// panel's middle is empty until one is shown.
    /// </summary>
    static Node Information(UI_Popup_FameLeagueLobby page)
    {
        page.tabs = [.. PageKeys.Select(key => ControlWidgets.ScreenTab(key, width: 150))];
        // Ranking and Power take the height because they size themselves by it; the other two have
        // sizes of their own and simply stand in the stack.
        page.fameLeagueInfos =
        [
            LeaguePages.Ranking(PageHeight),
            LeaguePages.Rewards(),
            LeaguePages.Stats(),
            LeaguePages.Power(PageHeight),
        ];
        // btnEnter holds what SpendingEnergy returns, not the button it is called on. Do lets that
        // be stored while the row still receives the button.
        return page.leagueInfo = DarkPanel(
                Column(
                    Gap.Normal,
                    Row(Gap.Tight, [.. page.tabs, SpacerX()]),
                    Stack(page.fameLeagueInfos.Select(info => info.Node.Hidden())).Sized(RightWidth - 40, PageHeight),
                    Row(
                        Gap.Normal,
                        page.btnShowRank = Button(Tone.Dark, Icon(Icons.Trophy, 30), Display("9300005", 20))
                            .Named("btnShowRank"),
                        SpacerX(),
                        Button(Tone.Primary, Icon(Icons.Search, 34), Display("9300007", 26))
                            .Named("btnEnter")
                            .Sized(300, 64)
                            .Do(button => page.btnEnter = button.SpendingEnergy())
                    )
                )
            )
            .Pad(22, 16)
            .Wide(RightWidth)
            .GrowY()
            .Node;
    }

    /// <summary>
    /// The panel component is made by hand, since Total and LastTop must fill its fields while the
    /// layout is being built. It joins the page only at the end, when Do adds it to the finished
    /// sprite's node.
    /// </summary>
    static Sprite Rankings(UI_Popup_FameLeagueLobby page)
    {
        var panel = page.rankInfo = new UI_FameLeagueTotalRankInfo();
        // The two tabs stand in the order of objRank: the overall ranking first, last season's top
        // three second.
        return DarkPanel(
                Column(
                    Gap.Normal,
                    Row(
                        Gap.Tight,
                        [
                            .. panel.tabs = [
                                ControlWidgets.ScreenTab("9300005", width: 180),
                                ControlWidgets.ScreenTab("9300006", width: 220),
                            ],
                            SpacerX(),
                        ]
                    ),
                    Stack((panel.objRank = [Total(panel), LastTop(panel)]).Select(node => node))
                        .Sized(RightWidth - 40, PageHeight),
                    Row(Gap.Normal, SpacerX(), page.btnHideRank = Button("9300015", Tone.Quiet).Named("btnHideRank"))
                )
            )
            .Pad(22, 16)
            .Wide(RightWidth)
            .GrowY()
            .Hidden()
            .Do(sprite => sprite.Node.Add(panel));
    }

    /// <summary>
    /// The list's 320 is a plain number and leaves 80 of PageHeight for the gap and the player's
    /// own line. Unlike the list in LeaguePages.Ranking, it does not follow when PageHeight
    /// changes.
    /// </summary>
    static Node Total(UI_FameLeagueTotalRankInfo panel)
    {
        panel.rankerSlot = RankLines.Line().Node;
        return Column(
            Gap.Tight,
            panel.scrollList = ScrollList(
                    Axis.Vertical,
                    panel.grid = Cells(RankLines.Width, RankLines.Height + 4, 1, Pivot.Top)
                )
                .Sized(RankLines.Width + 24, 320),
            RankLines.Own(out panel.myRank)
        );
    }

    /// <summary>
    /// Hidden as a whole, because the overall ranking is the view that opens. Inside it, the note
    /// for a season without top rankers shares the podium's room and is hidden too.
    /// </summary>
    static Node LastTop(UI_FameLeagueTotalRankInfo panel)
    {
        panel.lastSeasonTopRankers =
        [
            RankLines.Podium(1, Palette.Gold),
            RankLines.Podium(2, Palette.Parchment),
            RankLines.Podium(3, Palette.Bronze),
        ];
        // The array stays in order of rank, with the winner at index 0, while the row below shows
        // second, first, third, so that the winner stands in the middle.
        var (first, second, third) = (
            panel.lastSeasonTopRankers[0],
            panel.lastSeasonTopRankers[1],
            panel.lastSeasonTopRankers[2]
        );
        return Stack(
                Row(Gap.Wide, second, first, third),
                panel.objNoLastTop = Paragraph("9300020").Tinted(Palette.Parchment).Hidden().Node
            )
            .Hidden();
    }

    /// <summary>
    /// Makes the row for one tier. The badge of the player's best tier starts at oriPos, whose x is
    /// 340 / 2 - 137 = 33; movePos has the same x and lies 14 higher.
    /// </summary>
    static UI_FameLeagueTierSlot TierSlot() =>
        Make<UI_FameLeagueTierSlot>(slot =>
        {
            // Held in locals because both labels are needed twice: in the slot's one-item lists
            // and in the row's layout.
            Label name = Strong().OfSize(22).Left(),
                floor = Caption().Showing("0,000").Left();
            (slot.labelLeagueTier, slot.labelLeaguePoint) = ([name], [floor]);
            slot.leagueMark = [Icon(null, 58)];
            // The best mark stands left of the tier's own mark: on the line of "Now" where the player is, and beside the
            // faded tier icon where he has fallen below his best.
            (slot.oriPos, slot.movePos) = (new(TierWidth / 2f - 137, 0, 0), new(TierWidth / 2f - 137, 14, 0));
            // Two rings, one in its own colour and one gold, both added over the row and hidden
            // until the tier is chosen.
            slot.objSelect = [Selection(), Selection().Tinted(Palette.Gold)];
            // The faded tier icon and the player's current standing share the 96 units near the
            // right end. Neither is hidden here, so the two overlap until one is turned off.
            var row = ListRow(
                    TierWidth,
                    TierHeight,
                    slot.leagueMark[0],
                    Column(0, name, Row(Gap.Tight, Icon(Icons.FameMedal, 18), floor)).GrowX(),
                    Stack(
                            slot.myNormalLeague = Stack(slot.leagueTierSprite = Icon(null, 40).Faded(0.35f)),
                            slot.myCurLeague = Column(
                                0,
                                Chip(Palette.Jade, Caption("9300016")),
                                Row(
                                    Gap.Tight,
                                    slot.leagueMyTierSprite = Icon(null, 22),
                                    slot.labelMyLeaguePoint = Strong().OfSize(18).Showing("0,000")
                                )
                            )
                        )
                        .Wide(96),
                    Space(8)
                )
                .With(
                    slot.myTopLeague = Chip(Palette.Amber, Caption("9300017")).At(slot.oriPos.X, slot.oriPos.Y).Node,
                    slot.objSelect[0].Hidden(),
                    slot.objSelect[1].Hidden()
                );
            // The whole row is the button, so a press anywhere on the tier counts.
            return slot.btn = row.Clickable();
        });
}
