using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.UI.Common.Rewards.Plain;

/// <summary>Rewards without ceremony: as a list, one at a time, or on a sheet; here what the three share.</summary>
public static partial class PlainRewardLayouts
{
    const int PerLine = 5;
    const int Tile = 104;
    const int CellSize = Tile + Gap.Normal;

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
}
