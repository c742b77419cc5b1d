/*
 * Builds a reward sheet on a solid dimmed background: a titled window with a grid of two lines of
 * five cells, and a foot below it. Two hidden templates, a named amount and a costume piece, hang
 * on the well beside the grid, so they take up no cell. The scroll button with its hint and the
 * confirm button share one Stack, so they would overlap if shown together; the first two start
 * hidden.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.UI.Common.Rewards.Plain;

public static partial class PlainRewardLayouts
{
    public static UI_RewardPopupBackUp Sheet() =>
        Make<UI_RewardPopupBackUp>(sheet =>
                FullScreen(
                    Dim().Solid(),
                    Window(
                        Title("112021"),
                        Column(
                            Gap.Wide,
                            Well(sheet.grid = Cells(CellSize, CellSize, PerLine, Pivot.Center))
                                .Sized(PerLine * CellSize + Gap.Wide, 2 * CellSize + Gap.Wide)
                                .With(
                                    sheet.uiIconTrainingPointTemplate = NamedAmount(),
                                    sheet.costumeObject = ItemWidgets.CostumePiece(Tile).Hidden().Node
                                ),
                            Stack(
                                Row(
                                    Gap.Normal,
                                    sheet.btnScroll = IconButton(Icons.Scroll).Hidden(),
                                    sheet.textTouchScroll = Body("991003").Hidden()
                                ),
                                sheet.btnConfirm = Button(CommonTexts.Confirm, Tone.Positive).Named("btn_Confirm")
                            )
                        )
                    )
                )
            )
            .InPanel(PopupDepth)
            .OnLayer(QZLayer.FrontOverUI);

    /// <summary>
    /// The picture is 52, half a tile, while both texts get the full 104, so the piece is as wide
    /// as a tile and fits a grid cell.
    /// </summary>
    static Node NamedAmount() =>
        Make<U_Icon_TrainingPoint>(icon =>
                Column(
                    0,
                    icon.imgIcon = Photo(Tile / 2, Tile / 2),
                    icon.textName = Caption().Wide(Tile),
                    icon.textValue = Strong().Wide(Tile)
                )
            )
            .Hidden()
            .Node;
}
