/*
 * Builds the player's stat sheet: the combat power on top, a divider, and a line for each stat in
 * MainStats.All. It fills the same UI_StatDetailInfo and UI_StatInfoItem components as
 * StatWidgets, so a change to their fields concerns both builders. Build runs the Stat query into
 * sheet.stats, and those same lines become children of the column.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.UI.Common.Stats;

/// <summary>The player's combat power over the five stats and their progress.</summary>
static class FighterSheet
{
    public static UI_StatDetailInfo Build(int gap) =>
        Make<UI_StatDetailInfo>(sheet =>
            Column(
                gap,
                [
                    Row(
                        Gap.Normal,
                        Heading("940070").OfSize(18).Left(),
                        sheet.combatPower = Title(size: 30).Showing("000,000").Right()
                    ),
                    Divider(),
                    .. sheet.stats = [.. MainStats.All.Select(Stat)],
                ]
            )
        );

    /// <summary>
    /// Unlike StatWidgets.StatRow, the gauge lies under the name and value, and is Sky for every
    /// stat.
    /// </summary>
    static UI_StatInfoItem Stat(StatusType stat) =>
        Make<UI_StatInfoItem>(line =>
                Row(
                    Gap.Normal,
                    Icon(Icons.Of(stat), 36),
                    Column(
                        0,
                        Row(0, line.labelName = Body().Left(), line.labelStat = Strong().OfSize(18).Slanted().Right()),
                        line.exp_ = Gauge(Tone.Sky, 12)
                    )
                )
            )
            .Do(line => line.statusType = stat);
}
