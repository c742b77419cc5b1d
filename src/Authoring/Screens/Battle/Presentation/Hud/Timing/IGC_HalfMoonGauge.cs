/*
 * Builds the shrinking ring and the half-moon gauge, both hidden at first. Each lays its artwork
 * over a PressArea, which gives the control its trigger and collider, and adds hidden Verdict
 * words for the outcomes. Sizes and angles come from HudArt, so the controls follow the painted
 * art.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Battle.Presentation.Hud.Timing;

/// <summary>The two controls that ask for a timed press, anywhere on the screen.</summary>
internal static class TimingControls
{
    public static IGC_2Circle Ring() => Ring(HudArt.Ring, HudArt.Band);

    /// <param name="pin">The shrinking ring, painted as <see cref="HudArt.PaintRing"/>.</param>
    /// <param name="band">The band, painted as <see cref="HudArt.PaintBand"/>.</param>
    public static IGC_2Circle Ring(SpriteArt pin, SpriteArt band) =>
        Make<IGC_2Circle>(ring =>
            {
                // The disc takes the band's inner size, so it darkens the hole without covering
                // the band that the pin is judged against.
                ring.center = Icon(Skin.Dot, HudArt.BandInner)
                    .Tinted(Palette.Ink)
                    .Faded(0.5f)
                    .With(Icon(Icons.Hand, 60));
                ring.panel = Stack(
                    ring.inner = Image(band),
                    ring.center,
                    ring.pin = Icon(pin, 500),
                    ring.succ = Verdict("930020", Palette.Gold),
                    ring.fail = Verdict("930021", Palette.Ash)
                );
                return Layer(PressArea(ring), ring.panel);
            })
            .Hidden();

    /// <summary>
    /// The art's angles are negated for the gauge, which also swaps their ends: a zone painted from
    /// 20 to 50 becomes -50 to -20, keeping start below end.
    /// </summary>
    public static IGC_HalfMoonGauge HalfMoon() =>
        Make<IGC_HalfMoonGauge>(gauge =>
            {
                (gauge.degree_succ_start, gauge.degree_succ_end) = (-HudArt.SuccessTo, -HudArt.SuccessFrom);
                (gauge.degree_perfect_start, gauge.degree_perfect_end) = (-HudArt.PerfectTo, -HudArt.PerfectFrom);
                return Layer(
                    PressArea(gauge),
                    Image(HudArt.HalfMoon).At(0, -43),
                    gauge.pin = Image(HudArt.Needle).At(0, -120).Node,
                    gauge.ownerLabel = Display().Sized(240, 44).At(0, -160),
                    gauge.perfectEffect = Verdict("930022", Palette.Gold),
                    gauge.successEffect = Verdict("930020", Palette.Jade),
                    gauge.failedEffect = Verdict("930021", Palette.Ash)
                );
            })
            .Hidden();

    /// <summary>
    /// Trigger and collider sit on the same node as the wash, and both are written back to the
    /// control, so each control needs an area of its own.
    /// </summary>
    private static Node PressArea(IGC_Base control)
    {
        var area = Wash(Palette.Ink, alpha: 0.15f).Solid().Named("Press Area").Node;
        control.trigger = area.Add<PressTrigger>();
        control.boxCollider = area.Require<BoxCollider>();
        return area;
    }

    /// <summary>
    /// The outer node carries the offset, flourish and hiding, the inner one the word's look. The
    /// flourish runs from 2 at time 0 to 1 at 0.1, and the word then stays.
    /// </summary>
    private static Node Verdict(string key, Color color) =>
        Stack(Display(key, 56).Tinted(color).Outlined(4).Sized(420, 76).Named("Word"))
            .At(0, 150)
            .Flourishing(new((0, 2), (0.1f, 1)), stays: true)
            .Hidden();
}
