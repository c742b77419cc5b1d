using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Contents.Shop.Goods;

/// <summary>The goods of the shop, as cards: an ordinary one, and a wider one for a package.</summary>
public static partial class GoodsLayouts
{
    public const int CardWidth = 214,
        CardHeight = 330,
        PackageWidth = 340;

    /// <summary>A card of goods; a package card is wider, with room for what the package is worth.</summary>
    public static UI_ShopSlot Card(bool isPackage = false, bool clickable = true)
    {
        var card = Make<UI_ShopSlot>(slot =>
        {
            var width = isPackage ? PackageWidth : CardWidth;
            var card = PaperPanel(
                    Column(
                        Gap.Tight,
                        slot.labelGoodsName = Strong()
                            .OfSize(19)
                            .WrittenByCode()
                            .Showing("Training bundle")
                            .Wide(width - 36),
                        Stack(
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
                            .Sized(width - 40, 110),
                        slot.labelGoodsValue = Display(size: 24).Showing("12,000+2,000").Wide(width - 36),
                        slot.labelBuyLimited = Caption().Showing("Limit 3 (1/3)").Wide(width - 36),
                        slot.labelTimeLimited = Caption().Tinted(Palette.Vermilion).Showing("2d 23h").Wide(width - 36),
                        SpacerY(),
                        slot.objPriceBG = Plate(
                                Row(
                                    Gap.Tight,
                                    slot.spritePrice = Icon(Icons.Cash, 30),
                                    slot.labelPrice = Strong().OfSize(20).Showing("12,000").Left()
                                )
                            )
                            .Sized(width - 48, 44)
                            .Node,
                        slot.labelPriceIcon = Caption().Hidden()
                    )
                )
                .Pad(new Insets(14, 26, 14, 16))
                .Sized(width, CardHeight)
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
            slot.objSale = Stack().Hidden();
            return card;
        });
        return clickable ? card.Solid() : card;
    }
}
