/*
 * Builds the herbalist page as two panels side by side and fills the page controller's fields
 * while the tree is made. The left panel holds a fixed set of medicine rows; the right one holds a
 * picture, a description, a dropdown and three offers. Rows and offers carry controllers of their
 * own, and their icons start without a picture.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Lobby.Herbs;

/// <summary>The herbalist: the medicines at the left, the chosen one and its prices at the right.</summary>
static class HerbalistPage
{
    /// <summary>
    /// The number of rows is fixed when the page is built. Raising it costs height: 4 rows of 88
    /// already take 352 of the page's 540, before the gaps, the padding and the paragraph above
    /// them.
    /// </summary>
    const int Medicines = 4;

    /// <summary>
    /// The three offers fit narrowly: 620 less 40 of padding on each side leaves 540, and 3 times
    /// 172 is 516, so 24 remain for the two gaps. The dropdown is given PageDepth + 1, one above
    /// the page's own depth.
    /// </summary>
    public static UI_HerbsMedicinePopupController Build() =>
        Page<UI_HerbsMedicinePopupController>(
            page =>
                Row(
                        Gap.Wide,
                        DarkPanel(
                                Column(
                                    Gap.Wide,
                                    Paragraph("940060").Tinted(Palette.Parchment),
                                    page.listParents = Column(
                                        Gap.Wide,
                                        Enumerable.Range(0, Medicines).Select(_ => Medicine())
                                    )
                                )
                            )
                            .Wide(500)
                            .GrowY(),
                        PaperPanel(
                                Column(
                                    Gap.Normal,
                                    Medal(Icons.Medicine, Palette.Pine, 120, out page.sprite_des),
                                    page.Label_des = Paragraph().OfSize(22).Lines(3),
                                    Divider(),
                                    SpacerY(),
                                    Row(
                                        Gap.Normal,
                                        Heading("940061").Left(),
                                        page.ui_Popup = Dropdowns.Build(220, PageDepth + 1)
                                    ),
                                    Row(
                                        Gap.Normal,
                                        page.btn_UseGoods = Offer(),
                                        page.btn_UseGoods1st = Offer(),
                                        page.btn_UseGoods2st = Offer()
                                    )
                                )
                            )
                            .Pad(40, 36)
                            .Wide(620)
                            .GrowY()
                    )
                    .Tall(540),
            PageBackdrop.Of
        );

    /// <summary>A button with a name above its price.</summary>
    public static UI_UseOfGoods Offer() =>
        Make<UI_UseOfGoods>(offer =>
            offer.btn_ok = Button(
                    Tone.Positive,
                    Column(
                        0,
                        offer.label_Name = Display(size: 22),
                        Row(
                            Gap.Tight,
                            offer.sprite_Goods = Icon(null, 28),
                            offer.label_Num = Strong().Outlined().Showing("00,000").Hug()
                        )
                    )
                )
                .Sized(172, 84)
        );

    /// <summary>
    /// Each call makes a new row with its own controller, and the whole row is the button. The rows
    /// become direct children of the column kept in listParents.
    /// </summary>
    static UI_TrainerItemListElement Medicine() =>
        Make<UI_TrainerItemListElement>(row =>
            row.Btn = ListRow(
                    430,
                    88,
                    row.sprite_Medicine = Icon(null, 68),
                    row.label_name = Strong().OfSize(22).Left(),
                    row.label_num = Strong().Right().Wide(100)
                )
                .With(row.obj_Select = Selection())
                .Clickable()
        );
}
