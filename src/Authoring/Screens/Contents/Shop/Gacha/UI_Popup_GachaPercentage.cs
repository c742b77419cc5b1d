/*
 * Builds the odds popup that the lobby hangs, hidden, in its own tree. Odds makes one panel for
 * each group id through Group, and each panel carries a scrolling grid and a hidden line template
 * from Line.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Contents.Shop.Gacha;

/// <summary>The odds: a panel for each group of lines, the events' group last.</summary>
public static partial class GachaLayouts
{
    /// <summary>
    /// The list inside a panel is 12 less each way, so it shows 348 / 40, or eight whole lines and
    /// part of a ninth.
    /// </summary>
    const int OddsPanelWidth = 270,
        OddsPanelHeight = 360,
        OddsLineHeight = 40;

    /// <summary>A line as wide as the list shows, beside its scroll bar: a wider one ran under the bar.</summary>
    const int OddsLineWidth = OddsPanelWidth - 12 - ScrollBarRoom;

    /// <summary>
    /// The grid's width counts four panels, 4 * 282 = 1128, so another group id needs that factor
    /// raised too.
    /// </summary>
    static UI_Popup_GachaPercentage Odds() =>
        Popup<UI_Popup_GachaPercentage>(
                "9650001",
                popup =>
                {
                    popup.gachaPercentage = [.. new[] { 1, 2, 3, UI_Popup_GachaPercentage.EventGroup }.Select(Group)];
                    return popup.grid = Cells(OddsPanelWidth + 12, OddsPanelHeight, 0, Pivot.Center)
                        .Holding(popup.gachaPercentage)
                        .Sized(4 * (OddsPanelWidth + 12), OddsPanelHeight);
                }
            )
            .Hidden();

    /// <summary>
    /// The id only marks which group the panel stands for; the layout is the same for each of them.
    /// </summary>
    static UI_GachaPercentage Group(int id) =>
        Make<UI_GachaPercentage>(panel =>
        {
            panel.percentageId = id;
            panel.lineTemplate = Line().Named("OddsLine").Hidden().Node;
            return Well(
                    panel.scrollView = ScrollList(
                            Axis.Vertical,
                            panel.grid = Cells(OddsLineWidth, OddsLineHeight, 1, Pivot.Top)
                        )
                        .Sized(OddsPanelWidth - 12, OddsPanelHeight - 12)
                )
                .Sized(OddsPanelWidth, OddsPanelHeight)
                .With(panel.lineTemplate);
        });

    /// <summary>
    /// The title and the pair of texts share one place, so a line keeps its height whichever it
    /// shows.
    /// </summary>
    static UI_PercentageText Line() =>
        Make<UI_PercentageText>(line =>
        {
            // Filled during the layout below: index 0 is the left text, index 1 the percentage.
            // Their widths and the side padding take 150 + 70 + 20 = 240 before the gap, which
            // bounds how narrow a line may get.
            var desc = new Label[2];
            var looks = Stack(
                    line.objTitle = Stack(
                        line.labelTitle = Strong().WrittenByCode().Showing("Festival of fists").Wide(OddsLineWidth - 10)
                    ),
                    // Kept off the column's sides, as text on the other panels is.
                    line.objDesc = Row(
                            Gap.Tight,
                            desc[0] = Body().WrittenByCode().Showing("3 stars").Left().Wide(150),
                            desc[1] = Body().WrittenByCode().Showing("10.00%").Right().Wide(70)
                        )
                        .Pad(10, 0)
                )
                .Sized(OddsLineWidth, OddsLineHeight);
            line.labelDesc = desc;
            return looks;
        });
}
