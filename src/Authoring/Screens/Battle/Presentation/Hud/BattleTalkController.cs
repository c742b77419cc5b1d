/*
 * Builds two hidden ink bars and a centred label, and hands the controller the label and each
 * bar's position tween.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Battle.Presentation.Hud;

/// <summary>The letterbox bars of a staged scene, and the line spoken over the lower one.</summary>
internal static class TalkBars
{
    private const int BarHeight = 96;

    public static BattleTalkController Root() =>
        Make<BattleTalkController>(talk =>
            Layer(
                Bar(Pivot.Top, BarHeight, out talk.top),
                Bar(Pivot.Bottom, -BarHeight, out talk.bot),
                talk.talkLabel = Strong().Outlined(3).Centered().Sized(1160, BarHeight - 8).At(Pivot.Bottom, 0, 4)
            )
        );

    /// <summary>
    /// The bar slides by its own height, which puts it just past its edge: 96 up for the top bar,
    /// 96 down for the lower.
    /// </summary>
    private static Sprite Bar(Pivot edge, int offScreen, out PositionTween slide) =>
        Wash(Palette.Ink)
            .Tall(BarHeight)
            .At(edge)
            .Moving(
                new Vector3(0, offScreen, 0),
                slide = new PositionTween { Duration = 0.3f, Easing = Easing.EaseOut }
            )
            .Hidden();
}
