/*
 * Builds the popup that shows what a fighter has gained: the player's level bar on top, a row for
 * each main stat, and a foot with the combat power beside the confirm button. The bar and the rows
 * come from StatWidgets, and this code arranges them. Each part that changes later is kept in a
 * field of the popup while the layout is put together.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.UI.Common.Progress;

public static partial class ProgressLayouts
{
    /// <summary>
    /// With closeButton off, the confirm button in the foot is the one way out that this layout
    /// adds.
    /// </summary>
    public static UI_Popup_GetStat StatGain() =>
        Popup<UI_Popup_GetStat>(
            popup => popup.label_Title = Title("112028").WrittenByCode(),
            popup =>
            {
                popup.powerHighlight = Palette.Vermilion;
                // The query is run into a collection here, so the rows in the field are the very
                // ones laid out below. Their order is that of MainStatOrder.
                popup.statinfos = [.. StatWidgets.MainStatOrder.Select(stat => StatWidgets.GainRow(stat))];
                return Column(
                        Gap.Normal + 2,
                        popup.playerinfo = StatWidgets.LevelGain(),
                        PaperInset(Column(Gap.Normal, popup.statinfos)),
                        Row(
                            Gap.Wide,
                            Plate(
                                    Row(
                                        Gap.Normal,
                                        Icon(Icons.Fist, 38),
                                        popup.label_PowerName = Heading("111019").WrittenByCode().OfSize(18).Left(),
                                        popup.label_addPower = Strong()
                                            .OfSize(18)
                                            .Tinted(Palette.Jade)
                                            .Slanted()
                                            .Right()
                                            .Wide(64),
                                        popup.label_curPower = Display(size: 28).Centered().Wide(110)
                                    )
                                )
                                .Tall(58),
                            popup.btn_close = Button(CommonTexts.Confirm, Tone.Positive).Wide(190).Named("btn_Confirm")
                        )
                    )
                    .Wide(660);
            },
            closeButton: false
        );
}
