/*
 * Builds the scrolling list of rewards, whose view is two lines of five cells high and wide, while
 * the hidden tile to copy hangs on the panel and not in the grid, where it would count as a cell.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.UI.Common.Rewards.Plain;

public static partial class PlainRewardLayouts
{
    public static UI_RewardGainInfo List() =>
        Make<UI_RewardGainInfo>(list =>
                DarkPanel(
                        list.scrollView = ScrollList(
                                Axis.Vertical,
                                list.grid = Cells(CellSize, CellSize, PerLine, Pivot.Top)
                            )
                            .Sized(PerLine * CellSize + Gap.Wide, 2 * CellSize)
                    )
                    .With(list.rewardTemplate = GainItem(Tile))
            )
            .InPanel(PopupDepth)
            .OnLayer(QZLayer.FrontOverUI);
}
