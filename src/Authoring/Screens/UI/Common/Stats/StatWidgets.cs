/*
 * Builds the widgets for a fighter's stats: plain rows and a sheet for stats at rest, rows and a
 * level bar with glowing gauges for gains, and a number that floats up. Each builder makes a
 * component and stores the labels and gauges it lays out in that component's fields, to be filled
 * later. StatSheet runs its StatRow query into a collection that serves as both field and
 * children, since a lazy query would build new rows at each reading. GainRow and LevelGain share
 * GlowingGauge, and both kinds of row take their colour from ToneOf.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.UI.Common.Stats;

/// <summary>A fighter's stats, at rest and while they grow.</summary>
public static class StatWidgets
{
    /// <summary>
    /// This order is also the order of the rows in StatSheet and in the stat gain popup, so the
    /// position of a row in their collections depends on it.
    /// </summary>
    public static readonly StatusType[] MainStatOrder =
    [
        StatusType.Vitality,
        StatusType.Strength,
        StatusType.Agility,
        StatusType.Mental,
        StatusType.Concentration,
    ];

    /// <summary>
    /// Concentration has no case of its own and gets Sky from the default, as would any other
    /// status.
    /// </summary>
    public static Tone ToneOf(StatusType stat) =>
        stat switch
        {
            StatusType.Vitality => Tone.Primary,
            StatusType.Strength => Tone.Gold,
            StatusType.Agility => Tone.Positive,
            StatusType.Mental => Tone.Violet,
            _ => Tone.Sky,
        };

    /// <summary>Combat power over the five stats; it takes the width there is.</summary>
    public static UI_StatDetailInfo StatSheet(bool bars = true, bool power = true) =>
        Make<UI_StatDetailInfo>(sheet =>
            Column(
                Gap.Tight + 2,
                [
                    power
                        ? Row(
                            Gap.Normal,
                            Heading("111019").OfSize(18).Left(),
                            sheet.combatPower = Strong().OfSize(24).Slanted().Showing("99,999").Right()
                        )
                        : null,
                    power ? Divider() : null,
                    .. sheet.stats = [.. MainStatOrder.Select(stat => StatRow(stat, bars))],
                ]
            )
        );

    /// <summary>
    /// Without a bar, exp_ is not assigned and the row gets a null entry in its place, so code that
    /// fills the row must allow for that. With a bar, the name has a fixed width of 116, which
    /// makes the gauges of stacked rows start at the same place. The discard is there because C#
    /// does not accept a bare conditional as a statement.
    /// </summary>
    public static UI_StatInfoItem StatRow(StatusType stat, bool bar = true) =>
        Make<UI_StatInfoItem>(row =>
        {
            row.statusType = stat;
            return Row(
                Gap.Normal,
                Icon(Icons.Of(stat), 28),
                row.labelName = Body(CommonTexts.StatNameKey(stat)).Left().Do(name => _ = bar ? name.Wide(116) : name),
                bar ? row.exp_ = Gauge(ToneOf(stat), 12) : null,
                row.labelStat = Strong().Slanted().Right().Wide(52)
            );
        });

    /// <summary>A stat whose experience counts up.</summary>
    public static UI_RewardStatInfo GainRow(StatusType stat, int soundId = CommonSounds.ExpTick) =>
        Make<UI_RewardStatInfo>(row =>
        {
            (row.statusType, row.soundId) = (stat, soundId);
            // The fixed widths of the name, the gain and the value leave the gauges equally long
            // in every row. The three fx_ fields are filled by GlowingGauge through its out
            // parameters.
            return Row(
                Gap.Normal,
                Icon(Icons.Of(stat), 34),
                row.label_name = Body(CommonTexts.StatNameKey(stat)).OfSize(17).Left().Wide(126),
                row.barExp = GlowingGauge(
                    ToneOf(stat),
                    20,
                    new Color(0.25f, 0.25f, 0.25f),
                    out row.fx_slider,
                    out row.fx_exp,
                    out row.fx_bg
                ),
                row.label_addExp = Caption().OfSize(14).Right().Wide(80),
                row.label_stat = Strong().OfSize(24).Slanted().Right().Wide(78)
            );
        });

    /// <summary>The player's level bar, counting up.</summary>
    public static UI_RewardPlayerInfo LevelGain() =>
        Make<UI_RewardPlayerInfo>(info =>
        {
            // The same tick as the default of GainRow, so level and stats sound alike while they
            // count.
            info.soundId = CommonSounds.ExpTick;
            return Plate(
                    Row(
                        Gap.Normal,
                        Icon(Icons.Experience, 52),
                        Column(
                            2,
                            Row(
                                Gap.Normal,
                                info.label_level = Title(size: 26).Capitals(false).Left().Wide(86),
                                info.label_name = Strong().Verbatim().Left(),
                                info.label_addExp = Strong().Tinted(Palette.Sky).Slanted().Right().Wide(80),
                                info.label_exp = Body().Right().Wide(120)
                            ),
                            info.barExp = GlowingGauge(
                                Tone.Sky,
                                20,
                                Color.Black,
                                out info.fx_slider,
                                out info.fx_exp,
                                out info.fx_bg
                            )
                        )
                    )
                )
                .Pad(14, 12);
        });

    /// <summary>A "+N" that rises and fades.</summary>
    public static UI_StatGainValue Floater() =>
        Make<UI_StatGainValue>(gain =>
            Row(Gap.Tight, gain.Icon = Icon(null, 44), gain.gainValue = Display(size: 36).Showing("+9,999").Left())
                .SlidingIn(0, -70, 0.9f)
                .Playing(
                    gain.ta = new AlphaTween
                    {
                        From = 1,
                        To = 0,
                        Delay = 0.7f,
                        Duration = 0.4f,
                    }
                )
        );

    /// <summary>
    /// A spot that the client moves over a fighter, with a hidden <see cref="Floater"/> for it to copy there. The spot
    /// is the floater's own size: a smaller one would squeeze the copy's "+N" into a column of tiny characters.
    /// </summary>
    public static Node FloaterSpot(string name, out UI_StatGainValue template)
    {
        // The floater still shows its sample "+9,999" when it is measured, and is hidden only
        // afterwards, so that text decides how wide the spot is. A copy rises by 70 in 0.9
        // seconds, starts to fade at 0.7 and is gone at 1.1.
        template = Floater();
        var size = template.Node.Require<Widget>().Size;
        // Rounded up, so that the spot is never smaller than the floater: a width of 130.2 becomes
        // 131.
        return Space((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y)).Named(name).With(template.Hidden());
    }

    /// <summary>
    /// Returns the main gauge with two additive fills on top. The glow has a progress bar of its
    /// own, so it can stand at another value than the gauge beneath it.
    /// </summary>
    static ProgressBar GlowingGauge(
        Tone tone,
        int height,
        Color glowColour,
        out ProgressBar? glowBar,
        out Sprite? glow,
        out Sprite? flash
    )
    {
        // Additive drawing adds the tint to what lies below: black, as LevelGain passes, adds
        // nothing until it is recoloured, while the grey of GainRow brightens a little.
        glow = GaugeFill(tone, height).Tinted(glowColour).Do(sprite => sprite.Additive = true);
        glowBar = glow.Node.Add(new ProgressBar { Foreground = glow });
        // Starts both black and hidden, so a flash needs it shown and given a colour.
        flash = GaugeFill(Tone.Gold, height).Tinted(Color.Black).Do(sprite => sprite.Additive = true).Hidden();
        return Gauge(tone, height, sections: 5).With(glow, flash);
    }
}
