namespace Fivefold.Widgets.Tweens;

/// <summary>The clock that a tween follows.</summary>
public enum TweenTime
{
    Real,
    Scaled,
    FixedStep,
}
