namespace Fivefold.Client.UI.Framework.Animations;

/// <summary>Plays a tween from its start whenever the node appears.</summary>
public class AutoResetTween : Component
{
    public Tween twinner = null!;

    protected override void OnEnable() => twinner.Restart();

    protected override void OnDisable() => twinner.OrNull()?.ResetToStart();
}
