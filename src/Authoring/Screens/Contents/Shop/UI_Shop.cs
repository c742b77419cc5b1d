/*
 * Builds the shop page from three templates and three sideways lists. Build first stores an
 * ordinary card, a package card and a tab for the page to use, then lays out the title beside the
 * tab list, with the two goods lists below. Lane creates each list and hands its RecycleScroll to
 * a page field. The cell sizes come from the card constants in GoodsLayouts, so that template and
 * list stay in step.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Contents.Shop;

/// <summary>The shop under the top bar: its tabs, and a scrolling row of the goods of the one selected.</summary>
static class ShopPage
{
    /// <summary>
    /// Spacing is added to the card width to give the cell width, 214 + 12 = 226 for ordinary goods
    /// and 340 + 12 = 352 for packages, so the gap is part of the cell.
    /// </summary>
    const int ListWidth = 1200,
        Spacing = 12;

    /// <summary>
    /// The page is returned with its lists empty of goods: only templates and scrolling areas are
    /// made here.
    /// </summary>
    public static UI_Shop Build() =>
        Page<UI_Shop>(
            page =>
            {
                // The node is named and stored as a template, and stays out of the column below.
                page.shopSlot = GoodsLayouts.Card().Named("Goods").Node;
                page.packateSlot = GoodsLayouts.Card(isPackage: true).Named("Package").Node;
                // A tab is 190 wide in a cell of 200, which leaves 10 between tabs; change the two
                // numbers together.
                page.tabSlot = ControlWidgets.ScreenTab(type: TabType.Shop, width: 190).Named("ShopTab").Node;
                // The two goods lists share one stack because their cells differ in width. The
                // package list starts hidden, and whatever shows it has to hide the other, since
                // they cover the same 1200 by 350 area.
                return Column(
                        Gap.Normal,
                        Row(
                            Gap.Normal,
                            Title("9600041", 30).Hug(),
                            Lane(out page.tabScrollList, 200, 76, ListWidth - 200)
                        ),
                        Stack(
                            Lane(
                                out page.scrollList,
                                GoodsLayouts.CardWidth + Spacing,
                                GoodsLayouts.CardHeight + 20,
                                ListWidth
                            ),
                            Lane(
                                    out page.scrollPackageList_Event,
                                    GoodsLayouts.PackageWidth + Spacing,
                                    GoodsLayouts.CardHeight + 20,
                                    ListWidth
                                )
                                .Hidden()
                        )
                    )
                    .At(Pivot.Top, 0, -10);
            },
            PageBackdrop.Of
        );

    /// <summary>A row that scrolls sideways, its items laid out by the client one cell apart.</summary>
    static ScrollView Lane(out RecycleScroll list, int cellWidth, int height, int width) =>
        ControlWidgets
            .RecycledList(out list, Axis.Horizontal, Pivot.Left, cellWidth, height, bar: false)
            .Sized(width, height);
}
