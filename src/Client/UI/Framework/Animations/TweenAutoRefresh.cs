namespace Fivefold.Client.UI.Framework.Animations;

/// <summary>Plays every tween on and below the node from its start whenever the node appears.</summary>
public class TweenAutoRefresh : Component
{
    Tween[] started = [];

    public void manualRefresh()
    {
        foreach (var tween in Node.GetAllInChildren<Tween>())
            tween.PlayForward();
    }

    protected override void OnEnable()
    {
        started = Node.GetAllInChildren<Tween>();
        foreach (var tween in started)
            tween.Restart();
    }

    protected override void OnDisable()
    {
        foreach (var tween in started)
            tween.OrNull()?.ResetToStart();
    }
}
