/*
 * Builds the player's summary as one column, assigning each widget to its panel field in the same
 * expression that places it. In the name and exp rows the right-hand text hugs its own width and
 * leaves the rest to the name or the bar. FighterSheet supplies the stats.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Contents.Inventory;

/// <summary>The player beside the skill board: name, level and exp, then power and stats.</summary>
static class CharacterPanel
{
    public static UI_DetailInfo_Character Build() =>
        Make<UI_DetailInfo_Character>(panel =>
            Column(
                Gap.Normal,
                Heading("9500019").Left(),
                Row(
                    Gap.Normal,
                    panel.labelName = Title(size: 28).Showing("HANEUL").Left(),
                    panel.labelLevel = Strong().Showing("Lv 99").Right().Hug()
                ),
                Row(
                    Gap.Normal,
                    panel.barExp = Gauge(Tone.Sky, 14),
                    panel.labelExp = Body().Showing("100%").Right().Hug()
                ),
                Divider(),
                panel.statDetailInfo = FighterSheet.Build(gap: 6),
                SpacerY()
            )
        );
}
