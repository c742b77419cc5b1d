namespace Fivefold.Client.Battle.Presentation.Props;

/// <summary>Starts an animation late and part-way in, so that like props do not move in step.</summary>
public sealed class AnimationDelayedStart : Component
{
    public Animator? targetAnimator;
    public string animationName = "";

    /// <summary>Both the delay in seconds and the share of the clip that is skipped.</summary>
    public float frame;

    protected override void OnCreate() => StartRoutine(PlayLater());

    private IEnumerator PlayLater()
    {
        yield return TaskWaitHelper.Wait(frame);
        targetAnimator.OrNull()?.Play(animationName, frame);
    }
}
