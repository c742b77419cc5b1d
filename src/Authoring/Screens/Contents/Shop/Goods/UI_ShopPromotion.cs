/*
 * Builds the popup for a promoted package: the first callback supplies the title, the second the
 * body with the offer's card, the tick box and the two buttons.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Contents.Shop.Goods;

public static partial class GoodsLayouts
{
    /// <summary>An offer that greets the player in the lobby, with a box to tick against seeing it again.</summary>
    public static UI_ShopPromotion Promotion() =>
        Popup<UI_ShopPromotion>(
            popup => popup.label_PromotionName = Title("9600031").WrittenByCode(),
            popup =>
            {
                // Both fields hold the same button, which is made ahead of the layout so that the
                // row below can place it once.
                popup.button_close = popup.close = Button("112022", Tone.Dark).Named("btn_Close").Sized(170, 62);
                // The card is not clickable, so it only shows the offer and leaves buying to the
                // button beneath it.
                return Column(
                        Gap.Normal,
                        popup.slotPackage = Card(isPackage: true, clickable: false),
                        popup.label_Des = Caption("9600046").Hidden(),
                        popup.toggle_CheckBox = CheckBox("9600045").Named("toggle_NoMore"),
                        Row(
                            Gap.Wide,
                            popup.close,
                            popup.button_Buy = Button("9600052", Tone.Positive).Named("btn_Buy").Sized(200, 62)
                        )
                    )
                    .Wide(480);
            }
        );
}
