/*
 * Pairs preload effect types with factories for the effects a training gauge throws off. Most of
 * the table is four groups (word, ripple, bar flash, screen flash) with a fail, success and
 * perfect entry in each; two circle gauge entries close it. The private builders give each group
 * one shape and timing, so grades differ only in text, colour, spark count or strength. Code that
 * only needs to preload reads the types and never calls the factories.
 */
using static Fivefold.Authoring.Kit.Ui;
using static Fivefold.Client.Core.Preloading.PreloadEffect.Type;

namespace Fivefold.Authoring.Screens.Contents.Training;

/// <summary>What the training gauge shows for each grade: a word, a ring at the pin, a flash of the bar and of the screen.</summary>
static class GaugeEffects
{
    /// <summary>
    /// Each read builds a new array, but no node is made until a Make is called.
    /// </summary>
    public static (PreloadEffect.Type Type, Func<Node> Make)[] All =>
        [
            (gauge_bar_hor_fail_txt, () => Word("940083", Palette.Plum, sparks: 0)),
            (gauge_bar_hor_succ_txt, () => Word("940084", Palette.Jade, sparks: 10)),
            (gauge_bar_hor_perfect_txt, () => Word("940085", Palette.Vermilion, sparks: 28)),
            (gauge_bar_hor_fail_ctrl, () => Ripple(Palette.Ash, sparks: 0)),
            (gauge_bar_hor_succ_ctrl, () => Ripple(Palette.Jade, sparks: 8)),
            (gauge_bar_hor_perfect_ctrl, () => Ripple(Palette.Gold, sparks: 18)),
            (gauge_bar_hor_fail_bar, () => BarFlash(Palette.Lacquer, sparks: 0)),
            (gauge_bar_hor_succ_bar, () => BarFlash(Palette.Jade, sparks: 0)),
            (gauge_bar_hor_perfect_bar, () => BarFlash(Palette.PaleGold, sparks: 24)),
            (gauge_bar_hor_fail_screen, () => ScreenFlash(Palette.Ink, 0.35f)),
            (gauge_bar_hor_succ_screen, () => ScreenFlash(Palette.Paper, 0.15f)),
            (gauge_bar_hor_perfect_screen, () => ScreenFlash(Palette.PaleGold, 0.4f)),
            (circle_Gauge_Progress, () => Stack(Glow(Palette.Sky, 56), Icon(Skin.Sparkle, 34).Spinning(1))),
            (
                circle_Gauge_Complete,
                () => Stack(Glow(Palette.Gold, TimingGame.RingSize * 2)).Sparking(Palette.Gold, 14, 320, 0.5f)
            ),
        ];

    /// <summary>
    /// The banner shrinks from 1.8 times its size in 0.2 seconds, holds, then fades from 0.75 to 1
    /// second, just as the sparks end.
    /// </summary>
    static Node Word(string key, Color stroke, int sparks) =>
        Stack(
                Banner(stroke, 440, 96, Title(key, 58))
                    .Turned(4)
                    .Popping(from: 1.8f, seconds: 0.2f)
                    .FadingOut(0.25f, delay: 0.75f)
            )
            .Sparking(Palette.Gold, sparks, speed: 620, seconds: 1, area: new(120, 20));

    /// <summary>
    /// The fade starts at 0.15 seconds, before the 0.4 second growth is over, so the ring thins out
    /// as it spreads and is gone at 0.45.
    /// </summary>
    static Node Ripple(Color color, int sparks) =>
        Stack(Icon(Skin.BrushRing, 170).Tinted(color).Popping(from: 0.2f, seconds: 0.4f).FadingOut(0.3f, delay: 0.15f))
            .Sparking(color, sparks, speed: 420, seconds: 0.55f);

    /// <summary>
    /// Takes its size from TimingGame so that the flash covers that bar exactly; sparks spread over
    /// half the width to either side.
    /// </summary>
    static Node BarFlash(Color color, int sparks) =>
        Stack(
                Image(Skin.Chip)
                    .Tinted(color)
                    .Sized(TimingGame.BarWidth, TimingGame.BarHeight)
                    .FadingOut(0.45f, from: 0.8f)
            )
            .Sparking(color, sparks, speed: 160, seconds: 0.6f, area: new(TimingGame.BarWidth / 2f, 20));

    /// <summary>
    /// The strength is the opacity the fade starts from, so 0.4 never hides the screen fully.
    /// </summary>
    static Node ScreenFlash(Color color, float strength) =>
        Stack(Wash(color).Sized(UiRoot.Width, UiRoot.Height).FadingOut(0.35f, from: strength))
            .Sparking(color, 0, 0, seconds: 0.4f);
}
