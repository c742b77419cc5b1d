/*
 * Listens to the IntroStateManager on its own node: Load hides the caption and stops its schedule,
 * and Play starts the schedule for the current clip. The routine only waits and begins tweens, so
 * the fades themselves run apart from it.
 */
namespace Fivefold.Client.Startup.Title;

/// <summary>Shows the line of story that goes with each intro film, faded in and out on the film's own schedule.</summary>
public sealed class StoryTextController : BaseSceneSystem
{
    public Label textStory = null!;

    IntroStateManager state = null!;
    Routine? fading;

    public override void initialize()
    {
        base.initialize();
        state = Node.Require<IntroStateManager>();
        state.addDispatcher(OnState);
        textStory.Alpha = 0;
    }

    void OnState(IntroState next)
    {
        switch (next)
        {
            case IntroState.Load:
                // Stopping the routine does not stop a tween it has begun, which could go on
                // changing the alpha after it is set to 0.
                textStory.Node.Get<AlphaTween>().OrNull()?.Enabled = false;
                StopRoutine(fading);
                textStory.Alpha = 0;
                break;
            case IntroState.Play:
                fading = StartRoutine(ProcedureTextFade(state.CurrentClipInfo));
                break;
        }
    }

    IEnumerator ProcedureTextFade(IntroStateManager.ClipInfo clip)
    {
        textStory.Text = TableManager.instance.getSystemString(clip.textCode);
        yield return Hold(clip.textFadeInDelay);
        AlphaTween.Begin(textStory.Node, clip.textFadeInDuration, 1);
        // Counted from the start of the fade-in. With playTime 10, fade-in delay 1 and duration 2,
        // and fade-out delay 3, it waits 5 seconds, so the fade-out begins 6 seconds into the
        // schedule.
        yield return Hold(clip.playTime - clip.textFadeInDuration - clip.textFadeOutDelay);
        AlphaTween.Begin(textStory.Node, clip.textFadeOutDuration, 0);
    }

    /// <summary>
    /// Clip times can add up to zero or less, which yields null in place of a timed wait.
    /// </summary>
    static object? Hold(float seconds) => seconds > 0 ? TaskWaitHelper.Wait(seconds) : null;
}
