/*
 * Runs one coroutine for each time the node is enabled: it waits, fades in, holds and fades out by
 * stepping the widget's alpha. Disabling stops it and puts back startAlpha.
 */
namespace Fivefold.Client.UI.Framework.Animations;

/// <summary>Fades its widget in, holds it and fades it out whenever the node appears.</summary>
public class WidgetAnimation : Component
{
    const float StepSeconds = 0.034f;

    public float delay;
    public float startAlpha;
    public float maintainAlpha = 1;
    public float endAlpha;
    public float startDuration;
    public float maintainDuration;
    public float endDuration;

    Widget widget => Node.Require<Widget>();

    protected override void OnEnable() => StartRoutine(Play());

    protected override void OnDisable()
    {
        StopAllRoutines();
        widget.Alpha = startAlpha;
    }

    IEnumerator Play()
    {
        widget.Alpha = startAlpha;
        yield return TaskWaitHelper.Wait(delay);
        yield return FadeTo(maintainAlpha, maintainAlpha / startDuration);
        yield return TaskWaitHelper.Wait(maintainDuration);
        yield return FadeTo(endAlpha, (maintainAlpha - endAlpha) / endDuration);
    }

    IEnumerator FadeTo(float alpha, float perSecond)
    {
        // A rate that is not above zero, as when endAlpha exceeds maintainAlpha, skips the loop
        // and jumps to the target. At 2 per second, a step changes alpha by 0.068.
        while (perSecond > 0 && widget.Alpha != alpha)
        {
            widget.Alpha = Maths.MoveTowards(widget.Alpha, alpha, perSecond * StepSeconds);
            yield return TaskWaitHelper.Wait(StepSeconds);
        }
        widget.Alpha = alpha;
    }
}
