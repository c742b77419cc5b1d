using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Contents.Shop.Goods;

public static partial class GoodsLayouts
{
    /// <summary>Goods, or a mail, shown once more before they are taken.</summary>
    public static UI_Popup_PurchaseConfirm Confirmation() =>
        Popup<UI_Popup_PurchaseConfirm>(
            popup => popup.titleLabel = Title("352008").WrittenByCode(),
            popup =>
                Column(
                        Gap.Wide,
                        Stack(
                                popup.shop = Stack(
                                    popup.slotDefault = Card(clickable: false, paid: true),
                                    popup.slotPakage = Card(isPackage: true, clickable: false, paid: true).Hidden()
                                ),
                                popup.mail = Column(
                                        Gap.Normal,
                                        popup.moveMail = Column(
                                            Gap.Tight,
                                            popup.mailTitleLabel = Heading().Verbatim().Wide(440),
                                            popup.mailDescLabel = Paragraph(lines: 3).Verbatim().Wide(440)
                                        ),
                                        popup.itemPivot = Stack()
                                            .Sized(RewardLayouts.CellWidth, RewardLayouts.CellHeight)
                                            .With(popup.itemBase = RewardLayouts.Templates())
                                    )
                                    .Hidden()
                            )
                            .Tall(GoodsLayouts.CardHeight),
                        popup.btnGrid = Cells(230, 70, 2, Pivot.Center)
                            .Holding(
                                popup.cancelBtn = Button(
                                        Tone.Dark,
                                        popup.cancelLabel = Display("112017", 22).WrittenByCode()
                                    )
                                    .Named("btn_Cancel")
                                    .Sized(210, 62),
                                popup.confirmBtn = Button(
                                        Tone.Positive,
                                        popup.confirmLabel = Display("112005", 22).WrittenByCode()
                                    )
                                    .Named("btn_Confirm")
                                    .Sized(210, 62)
                            )
                    )
                    .Wide(520)
        );
}
