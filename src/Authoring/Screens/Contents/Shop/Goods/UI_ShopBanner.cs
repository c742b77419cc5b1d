/*
 * Builds the lobby's banner strip: a scroll view one banner wide, a row of pins under it, and the
 * pattern for a banner. BannerStrip makes the view first, because the pin set takes its panel and
 * grid from it, and ties them all to the strip component last.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Contents.Shop.Goods;

public static partial class GoodsLayouts
{
    const int BannerWidth = 250,
        BannerHeight = 78;

    /// <summary>The lobby's strip of banners that lead to the shop's tabs, paged by pins beneath it.</summary>
    public static UI_ShopBanner BannerStrip()
    {
        var view = ScrollList(Axis.Horizontal, Cells(BannerWidth, BannerHeight, 0, Pivot.Left), bar: false);
        // The scroll step equals the cell's width, so a page is exactly one banner; change both
        // through BannerWidth.
        var pins = new UIScrollButtonSet
        {
            scrollDelay = 4,
            textureSize = BannerWidth,
            pinObj = Image(Skin.PinOff).Sized(14, 14).Node,
            curScroll = view,
            curPanel = view.Node.Require<Panel>(),
            curGrid = view.Node.GetInChildren<Grid>()!,
        };
        var strip = Column(
                Gap.Tight,
                view.Sized(BannerWidth, BannerHeight),
                Cells(18, 16, 0, Pivot.Center).Named("Pins").Do(grid => grid.Node.Add(pins))
            )
            .Named(nameof(UI_ShopBanner))
            .Add<UI_ShopBanner>();
        (strip.scrollList, strip.grid, strip.scrollPin, strip.bannerSlot) = (
            view,
            pins.curGrid,
            pins,
            BannerSlot().Node
        );
        return strip;
    }

    /// <summary>
    /// The banner is 10 narrower and 8 lower than its cell, which keeps neighbours apart. Icon and
    /// picture share one 44 square, and the picture starts hidden.
    /// </summary>
    static UI_BannerSlot BannerSlot() =>
        Make<UI_BannerSlot>(slot =>
            Banner(
                    Palette.Indigo,
                    BannerWidth - 10,
                    BannerHeight - 8,
                    Row(
                        Gap.Normal,
                        Stack(slot.spriteImage = Icon(Icons.Shop, 44), slot.texImage = Photo(44, 44).Hidden()),
                        slot.labelTitle = Display(size: 24).WrittenByCode().Showing("Packages").Left()
                    )
                )
                .Clickable()
                .Named("btn_Banner")
        );
}
