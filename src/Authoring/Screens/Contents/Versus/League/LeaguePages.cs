/*
 * Builds the four pages that the lobby stacks behind its tabs. Make hands over the new page
 * component, and the callback fills that component's fields while it lays out the nodes, so that
 * the page and the layout hold the same objects. Stats and Power set the player beside two
 * averages, and both keep three views of those averages in one stack, with only the two-column
 * view showing at first. Their arrays are filled before the layout, which picks items from them by
 * index.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Contents.Versus.League;

/// <summary>The four pages about a tier: its ranking, its rewards, and the player's stats and power beside its averages.</summary>
static class LeaguePages
{
    /// <summary>
    /// Rows of the stats page are StatHeight tall with no gap between them, which alone keeps names
    /// and figures level across separate columns. BarHeight is both the full length of a bar and
    /// the height of the frame it stands in.
    /// </summary>
    const int ColumnWidth = 150,
        BarColumnWidth = 180,
        StatHeight = 40,
        BarHeight = 240;

    /// <summary>
    /// Stats and Power walk these keys by index, so item 0 goes with the first label and column,
    /// item 1 with the second. Item 0 also heads the view with a single average. The note's width
    /// is written as two columns, so a third key would need that changed too.
    /// </summary>
    static readonly string[] AverageKeys = ["9300009", "9300010"];

    /// <summary>
    /// The list takes the given height less the player's own line and 14 more, which leaves room
    /// for that line beneath it. Out catches the scroll list itself, while objRank takes its node.
    /// </summary>
    public static UI_FameLeagueRankInfo Ranking(int height) =>
        Make<UI_FameLeagueRankInfo>(page =>
        {
            // Kept out of the column below, whose grid is built with no cells.
            page.rankerSlot = RankLines.Line().Node;
            return Column(
                Gap.Tight,
                Stack(
                        page.objRank = ScrollList(
                                Axis.Vertical,
                                page.grid = Cells(RankLines.Width, RankLines.Height + 4, 1, Pivot.Top)
                            )
                            .Out(out page.scrollList)
                            .Sized(RankLines.Width + 24, height - RankLines.Height - 14)
                            .Node,
                        page.objNonUser = Paragraph("9300011").Tinted(Palette.Parchment).Node
                    )
                    .Sized(RankLines.Width + 24, height - RankLines.Height - 14),
                RankLines.Own(out page.myRankInfo)
            );
        });

    /// <summary>
    /// Three cells of 110 come to 330 within the 340 of a column's stack, and two rows of 120 come
    /// to 240 within its 250.
    /// </summary>
    public static UI_FameLeagueRewardInfo Rewards() =>
        Make<UI_FameLeagueRewardInfo>(page =>
        {
            page.rewardSlot = ItemWidgets.RewardSlot(88).Node;
            return Row(
                Gap.Section,
                RewardColumn("9300012", page.scrollListSeason = Cells(110, 120, 3, Pivot.Top)),
                RewardColumn("9300013", page.scrollListWin = Cells(110, 120, 3, Pivot.Top))
            );
        });

    static Sprite RewardColumn(string key, Grid grid) =>
        PaperInset(Column(Gap.Normal, Heading(key), Stack(grid).Sized(340, 250))).Pad(20, 16).Wide(370);

    public static UI_FameLeagueStatInfo Stats() =>
        Make<UI_FameLeagueStatInfo>(page =>
        {
            // The spread builds the columns once and stores them, so the layout places the very
            // nodes that the page holds.
            page.ManyStatObj = [.. AverageKeys.Select(_ => StatColumn())];
            page.labelManyPower = [.. AverageKeys.Select(_ => Power())];
            // The blank row and the power caption stand level with the heading and the power
            // figure of the other columns, so the first stat begins 80 units down in all of them,
            // padding aside.
            return Row(
                Gap.Normal,
                Column(
                    0,
                    [
                        Space(0, StatHeight),
                        Caption("940070").Right().Tall(StatHeight).Wide(ColumnWidth),
                        .. MainStats.All.Select(stat =>
                            Row(Gap.Tight, Icon(Icons.Of(stat), 28), Body(NameKey(stat)).Left())
                                .Tall(StatHeight)
                                .Wide(ColumnWidth)
                        ),
                    ]
                ),
                Titled("9300008", page.labelMyPower = Power(), page.MyStatObj = StatColumn()),
                // The averages stand against the player's column, as far from it as from each other, whichever
                // view is shown; the note that no one is there keeps to the room of two.
                Stack(
                    page.ManylnfoObj = Row(
                            Gap.Normal,
                            AverageKeys.Select((key, i) => Titled(key, page.labelManyPower[i], page.ManyStatObj[i]))
                        )
                        .At(Pivot.Left),
                    page.OneInfoObj = Titled(
                            AverageKeys[0],
                            page.lableOnePower = Power(),
                            page.OneStatObj = StatColumn()
                        )
                        .At(Pivot.Left)
                        .Hidden(),
                    page.NoneInfoObj = Paragraph("9300011")
                        .Wide(2 * ColumnWidth)
                        .Tinted(Palette.Parchment)
                        .Hidden()
                        .Node
                )
            );
        });

    /// <summary>
    /// The keys do not follow the order of the stats: Mental is 111008, and whatever has no arm of
    /// its own gets 111007. A stat added to MainStats.All needs an arm here, or it takes that name.
    /// </summary>
    static string NameKey(StatusType stat) =>
        stat switch
        {
            StatusType.Vitality => "111004",
            StatusType.Strength => "111005",
            StatusType.Agility => "111006",
            StatusType.Mental => "111008",
            _ => "111007",
        };

    static Node Titled(string key, Label power, Node stats) =>
        PaperInset(Column(0, Heading(key).Tall(StatHeight), power, stats)).Pad(8, 6).Wide(ColumnWidth).Node;

    static Label Power() => Strong().OfSize(22).Showing("000,000").Outlined().Tall(StatHeight);

    /// <summary>
    /// The figures carry no names, so their order is the only link to the names at the left; both
    /// walk MainStats.All.
    /// </summary>
    static Node StatColumn() =>
        Column(0, MainStats.All.Select(_ => Strong().Showing("0,000").Outlined().Tall(StatHeight)));

    /// <summary>
    /// The player's bar is gold and the averages are blue. The averages switch between the same
    /// three views as in Stats, with the note given the room of two bar columns, 360.
    /// </summary>
    public static UI_FameLeagueCombatPowerInfo Power(int height) =>
        Make<UI_FameLeagueCombatPowerInfo>(page =>
        {
            page.labelManyAverage = [.. AverageKeys.Select(_ => BarValue())];
            page.sliderManyAverAge = [.. AverageKeys.Select(_ => Bar(Palette.Sky))];
            return Row(
                    Gap.Section,
                    BarColumn(
                        "9300008",
                        page.labelCombatPower = BarValue(),
                        page.sliderCombatPower = Bar(Palette.Gold)
                    ),
                    Stack(
                        page.ManylnfoObj = Row(
                                Gap.Section,
                                AverageKeys.Select(
                                    (key, i) => BarColumn(key, page.labelManyAverage[i], page.sliderManyAverAge[i])
                                )
                            )
                            .At(Pivot.Left),
                        page.OneInfoObj = BarColumn(
                                AverageKeys[0],
                                page.labelOneAverage = BarValue(),
                                page.sliderOneAverAge = Bar(Palette.Sky)
                            )
                            .At(Pivot.Left)
                            .Hidden(),
                        page.NoneInfoObj = Paragraph("9300011")
                            .Wide(2 * BarColumnWidth)
                            .Tinted(Palette.Parchment)
                            .Hidden()
                            .Node
                    )
                )
                .Tall(height);
        });

    /// <summary>
    /// The frame keeps its full height whatever the bar's length, so the value above and the
    /// heading below stay put when a bar is shortened.
    /// </summary>
    static Node BarColumn(string key, Label value, Sprite bar) =>
        Column(Gap.Tight, value, Stack(bar.At(Pivot.Bottom)).Sized(90, BarHeight), Heading(key)).Wide(BarColumnWidth);

    static Label BarValue() => Display(size: 26).Showing("000,000");

    /// <summary>
    /// Built at full length. With the pivot at its foot, a bar cut to half keeps its lower end in
    /// place and reaches 120 of the 240 units.
    /// </summary>
    static Sprite Bar(Color color) => Image(Skin.Chip).Tinted(color).Sized(70, BarHeight).Pivoted(Pivot.Bottom);
}
