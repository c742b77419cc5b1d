namespace Fivefold.Client.Battle.Presentation.Hud.Timing;

/// <summary>The timing controls: the shrinking ring and the half-moon gauge.</summary>
public enum IGCType
{
    Circle2,
    TimingGuage,
}
