namespace Fivefold.Widgets.Tweens;

/// <summary>How a tween's progress is spread over its duration.</summary>
public enum Easing
{
    Linear,
    EaseIn,
    EaseOut,
    EaseInOut,

    /// <summary>Bounces as it comes in to its end.</summary>
    BounceIn,

    /// <summary>Bounces as it goes out from its start.</summary>
    BounceOut,

    /// <summary>Passes its end a little and settles back.</summary>
    Overshoot,
}

/// <summary>The curves of <see cref="Easing"/>.</summary>
public static class EasingExtensions
{
    public static float Apply(this Easing easing, float t) =>
        easing switch
        {
            _ when t <= 0 => 0,
            _ when t >= 1 => 1,
            Easing.EaseIn => 1 - MathF.Cos(t * MathF.PI / 2),
            Easing.EaseOut => MathF.Sin(t * MathF.PI / 2),
            Easing.EaseInOut => t * t * (3 - 2 * t),
            Easing.BounceIn => Bounce(t),
            Easing.BounceOut => 1 - Bounce(1 - t),
            Easing.Overshoot => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f),
            _ => t,
        };

    /// <summary>A fall and three rebounds, each a parabola a quarter as high as the last.</summary>
    static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (apex, height) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return 1 - height + (x - apex) * (x - apex);
    }
}
