/*
 * Builds the popup as a single column and fills its fields while the column is put together.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Contents.Shop;

/// <summary>The box that lists the costumes sold at once, with the gold that they brought.</summary>
public static class AutoSoldLayout
{
    /// <summary>
    /// The reward templates hang on the well rather than in reward_grid, so the grid does not lay
    /// them out as cells. Amount gives two parts back, of which only the label for the value is
    /// kept.
    /// </summary>
    public static UI_Popup_Auto_Sold Layout() =>
        Popup<UI_Popup_Auto_Sold>(
            "991007",
            popup =>
                Column(
                    Gap.Wide,
                    Paragraph("991008", 1),
                    Well(popup.reward_grid = Cells(RewardLayouts.CellWidth, RewardLayouts.CellHeight, 0, Pivot.Center))
                        .Wide(RewardLayouts.WellWidth)
                        .With(popup.item_base = RewardLayouts.Templates()),
                    Amount(Icons.Gold, out _, out popup.labelGetVale, 180),
                    popup.button_close = Button(CommonTexts.Confirm, Tone.Positive).Wide(240).Named("btn_Confirm")
                )
        );
}
