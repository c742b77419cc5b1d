using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Contents.Shop.Goods;

/// <summary>The goods of the shop, as cards: an ordinary one, and a wider one for a package.</summary>
public static partial class GoodsLayouts
{
    public const int CardWidth = 214,
        CardHeight = 330,
        PackageWidth = 340;

    /// <summary>The height of a card of goods that are paid for already, or given: it has no price, limit or sale time.</summary>
    public const int PaidCardHeight = 220;

    /// <summary>
    /// A card of goods; a package card is wider, with room for what the package is worth. A card of goods that are
    /// paid for already keeps its price, limit and sale time out of its column, hidden, so that no gap stands under
    /// the picture.
    /// </summary>
    public static UI_ShopSlot Card(bool isPackage = false, bool clickable = true, bool paid = false)
    {
        var card = Make<UI_ShopSlot>(slot =>
        {
            var width = isPackage ? PackageWidth : CardWidth;
            var name = slot.labelGoodsName = Strong()
                .OfSize(19)
                .WrittenByCode()
                .Showing("Training bundle")
                .Wide(width - 36);
            var picture = Stack(
                    slot.spriteGoods = Image(AtlasType.atlas_common, 96, 96),
                    slot.texGoods = Photo(120, 96, fit: PictureFit.Contain).Hidden(),
                    slot.spriteItem = ItemWidgets.AnyItemIcon(
                        96,
                        [
                            AtlasType.atlas_common,
                            AtlasType.atlas_icon_skill_ability,
                            AtlasType.atlas_costume_avatar,
                            .. ItemWidgets.SkillAtlases,
                        ]
                    )
                )
                .Sized(width - 40, 110);
            var amount = slot.labelGoodsValue = Display(size: 24).Showing("12,000+2,000").Wide(width - 36);
            var limit = slot.labelBuyLimited = Caption().Showing("Limit 3 (1/3)").Wide(width - 36);
            var time = slot.labelTimeLimited = Caption().Tinted(Palette.Vermilion).Showing("2d 23h").Wide(width - 36);
            var price = slot.objPriceBG = Plate(
                    Row(
                        Gap.Tight,
                        slot.spritePrice = Icon(Icons.Cash, 30),
                        slot.labelPrice = Strong().OfSize(20).Showing("12,000").Left()
                    )
                )
                .Sized(width - 48, 44)
                .Node;
            var priceIcon = slot.labelPriceIcon = Caption().Hidden();
            var card = PaperPanel(
                    paid
                        ? Column(Gap.Tight, name, picture, amount, SpacerY())
                        : Column(Gap.Tight, name, picture, amount, limit, time, SpacerY(), price, priceIcon)
                )
                .Pad(new Insets(14, 26, 14, 16))
                .Sized(width, paid ? PaidCardHeight : CardHeight)
                // The ribbon straddles the card's top edge, so that it never covers a long name.
                .With(
                    slot.spriteRibbon = Image(RibbonArt.Red)
                        .Sized(118, 34)
                        .Holding(Caption().Outlined().WrittenByCode().Showing("Best value").Wide(104))
                        .At(Pivot.TopLeft, -8, 14),
                    slot.objAlram = Badge().At(Pivot.TopRight, 6, 6).Node,
                    isPackage
                        ? Chip(Palette.Jade, slot.labelValueQuality = Caption().WrittenByCode().Showing("5x value"))
                            .At(Pivot.TopRight, -10, -52)
                        : null
                );
            // The slot lights its limit and sale time for goods that have them, so on a paid card they wait under a
            // hidden parent rather than appear over the picture.
            if (paid)
                card.With(Stack(limit, time, price, priceIcon).Hidden());
            slot.objSale = Stack().Hidden();
            return card;
        });
        return clickable ? card.Solid() : card;
    }
}
