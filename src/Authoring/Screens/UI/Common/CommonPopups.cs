using Fivefold.Authoring.Screens.Contents.Tutorial.Marks;
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.UI.Common;

/// <summary>The top bar and the popups that every screen shares, in the order in which they cover each other.</summary>
public sealed class CommonPopups : ScreenBook
{
    public override IEnumerable<Recipe> Recipes()
    {
        (CachingPopupType Type, Func<PopupBase> Make)[] backToFront =
        [
            (CachingPopupType.ManualPopup, ManualLayout.Manual),
            (CachingPopupType.RewardInfoPopup, RewardLayouts.Preview),
            (CachingPopupType.ItemDetailInfoPopup, ItemDetailLayout.ItemDetails),
            (CachingPopupType.RewardPopup, RewardLayouts.Reveal),
            (CachingPopupType.AutoSoldPopup, AutoSoldLayout.Layout),
            (CachingPopupType.ExpRewardPopup, ProgressLayouts.StatGain),
            (CachingPopupType.LevelUpPopup, ProgressLayouts.LevelUp),
            (CachingPopupType.MessageGoodsPopup, MessageLayouts.ActionBox),
            (
                CachingPopupType.MessageBox,
                () => MessageLayouts.MessageBox().Do(box => box.Node.Add<UI_Popup_UnlockSlotMessage>())
            ),
            (CachingPopupType.ToolTips, MessageLayouts.Tooltip),
        ];
        return
        [
            .. backToFront.Select(
                (popup, order) =>
                    CachedPopup(
                        popup.Type,
                        () => popup.Make().InPanel(PopupDepth + 10 * (order + 1)).OnLayer(QZLayer.FrontOverUI)
                    )
            ),
            // A toast often says why the tutorial refused a key, so it stands in front of the tutorial's overlay too,
            // rather than dimmed under it and half hidden by the master's card. It takes no press.
            CachedPopup(
                CachingPopupType.Toast,
                () => MessageLayouts.Toast().InPanel(HighlightLayout.HighlightDepth + 20).OnLayer(QZLayer.FrontOverUI)
            ),
            Resident("TopBar", TopBarLayout.TopBar),
            Recipe.Bundle("popup/sort", SortLayout.SortPopup),
            Recipe.Bundle("popup/item_templates", ItemTemplateLayout.ItemTemplates),
            Recipe.Bundle("popup/reward_list", PlainRewardLayouts.List),
            Recipe.Bundle("popup/reward_viewer", PlainRewardLayouts.Viewer),
            Recipe.Bundle("popup/reward_sheet", PlainRewardLayouts.Sheet),
        ];
    }
}
