using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.UI.Common.Rewards.Plain;

/// <summary>Rewards without ceremony: as a list, one at a time, or on a sheet.</summary>
public static class PlainRewardLayouts
{
    const int PerLine = 5;
    const int Tile = 104;
    const int CellSize = Tile + Gap.Normal;

    public static UI_RewardGainInfo List() =>
        Make<UI_RewardGainInfo>(list =>
                DarkPanel(
                        list.scrollView = ScrollList(
                                Axis.Vertical,
                                list.grid = Cells(CellSize, CellSize, PerLine, Pivot.Top)
                            )
                            .Sized(PerLine * CellSize + Gap.Wide, 2 * CellSize)
                    )
                    .With(list.rewardTemplate = GainItem(Tile))
            )
            .InPanel(PopupDepth)
            .OnLayer(QZLayer.FrontOverUI);

    public static UI_RewardItemDetail Viewer() =>
        Make<UI_RewardItemDetail>(viewer =>
                FullScreen(
                    viewer.btnTouch = Dim().Clickable(),
                    Rays(700),
                    viewer.itemParent = Stack(viewer.rewardedItemTemplate = GainItem(2 * Tile)).Popping(0.3f, 0.25f)
                )
            )
            .InPanel(PopupDepth)
            .OnLayer(QZLayer.FrontOverUI);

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

    static Node GainItem(int size) =>
        Make<UI_RewardGainItem>(item =>
                Well(
                        item.icon = ItemWidgets.AnyItemIcon(
                            size * 3 / 4,
                            [AtlasType.atlas_common, .. ItemWidgets.CostumeAtlases]
                        )
                    )
                    .Sized(size, size)
                    .With(
                        item.label_count = Display(size: size / 5).Right().Wide(size - 12).At(Pivot.BottomRight, -6, 2)
                    )
            )
            .Hidden()
            .Node;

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
