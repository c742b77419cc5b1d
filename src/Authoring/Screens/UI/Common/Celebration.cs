/*
 * Builds light effects for popups from layered icons and tweens. Sparkles computes place, size and
 * pulse of its stars from their index alone, so the same arguments give the same picture each
 * time. Burst lays a glow, a hoop that grows while it fades out, and six sparkles over each other,
 * and adds a TweenAutoRefresh to the whole.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.UI.Common;

/// <summary>The light that goes with good news.</summary>
public static class Celebration
{
    /// <summary>Twinkling stars on an oval of that size.</summary>
    public static Node Sparkles(int width, int height, int count = 8) =>
        Stack(
                Enumerable
                    .Range(0, count)
                    .Select(star =>
                    {
                        // The golden angle scatters them evenly without a visible pattern.
                        var (sin, cos) = MathF.SinCos(star * 2.39996f + 0.5f);
                        // Multiplication and remainder run from left to right, so the sizes lie
                        // between 26 and 55 and neighbours differ clearly: 26, 43, 30, 47 for the
                        // first four.
                        var size = 26 + star * 17 % 30;
                        // Halving the width and height makes them the full extent of the oval on
                        // which the centres lie. The last figure cycles through 0.45, 0.58, 0.71
                        // and 0.84, so neighbouring stars do not pulse in step.
                        return Icon(Skin.Sparkle, size)
                            .At(cos * width / 2, sin * height / 2)
                            .Pulsing(0.3f, 0.45f + star % 4 * 0.13f);
                    })
            )
            .Named(nameof(Sparkles));

    /// <summary>A flash that bursts out and leaves a glow.</summary>
    public static Node Burst(Color color, int size) =>
        Stack(
                Glow(color, size).Popping(0.2f, 0.3f),
                Image(Skin.Hoop)
                    .Sized(size / 2, size / 2)
                    .Tinted(color)
                    .Playing(
                        new ScaleTween
                        {
                            From = new(0.3f, 0.3f, 1),
                            To = new(2, 2, 1),
                            Duration = 0.45f,
                            Easing = Easing.EaseOut,
                        }
                    )
                    .Playing(
                        new AlphaTween
                        {
                            From = 1,
                            To = 0,
                            Duration = 0.45f,
                        }
                    ),
                Sparkles(size * 2 / 3, size * 3 / 5, 6)
            )
            .Named(nameof(Burst))
            .Do(burst => burst.Add<TweenAutoRefresh>());
}
