/*
 * Builds the view of a single reward, with a hidden tile of 208, twice the list's, in a stack that
 * pops in, and the dimmed background itself as the button.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.UI.Common.Rewards.Plain;

public static partial class PlainRewardLayouts
{
    public static UI_RewardItemDetail Viewer() =>
        Make<UI_RewardItemDetail>(viewer =>
                FullScreen(
                    viewer.btnTouch = Dim().Clickable(),
                    Rays(700),
                    viewer.itemParent = Stack(viewer.rewardedItemTemplate = GainItem(2 * Tile)).Popping(0.3f, 0.25f)
                )
            )
            .InPanel(PopupDepth)
            .OnLayer(QZLayer.FrontOverUI);
}
