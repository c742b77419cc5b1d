namespace Fivefold.Client.UI.Framework.Animations;

/// <summary>Plays several tweens from their start whenever the node appears.</summary>
public class AutoResetTweens : Component
{
    public bool isPlayEnable = true;

    /// <summary>The node's own tweens when left empty.</summary>
    public Tween[] tweeners = [];

    public void PlayForward()
    {
        foreach (var tween in tweeners)
            tween.Restart();
    }

    public void PlayReverse()
    {
        foreach (var tween in tweeners)
            tween.PlayReverse();
    }

    protected override void OnCreate()
    {
        if (tweeners.Length == 0)
            tweeners = Node.GetAll<Tween>();
    }

    protected override void OnEnable()
    {
        if (isPlayEnable)
            PlayForward();
    }
}
