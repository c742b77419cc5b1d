namespace Fivefold.Client.Contents.Versus.Aftermath;

/// <summary>Freezes a battle or a mini-game. Its opener calls <see cref="pause"/> at each press of the back key.</summary>
public class UI_Popup_Pause : PopupBase
{
    public Button btn = null!;

    private Action? action;

    /// <summary>Whether this popup stopped the clock, which then runs again however the popup goes.</summary>
    private bool hasStopped;

    protected override void OnStart() =>
        btn.OnClick.Set(() =>
        {
            resume();
            action?.Invoke();
            hide();
        });

    protected override void OnEnable()
    {
        CachingPopupContainer.instance.setBackButtonCommand(Node, null, isNonBack: true);
        if (TransitionManager.instance.OrNull() is { } transitions)
            transitions.CoverOpening += EndUnderCover;
    }

    /// <summary>
    /// Lets go of the pause as a cover comes: it belongs to the scene being left and would stop the clock that the cover
    /// waits on, so that the screen stayed covered under a resume button that it hides.
    /// </summary>
    void EndUnderCover()
    {
        resume();
        hide();
    }

    /// <summary>
    /// Stops the clock, or starts it again when it stands. A screen that a transition covers cannot be paused: the
    /// cover waits on the clock, and the popup would lie under it out of reach.
    /// </summary>
    public void pause()
    {
        if (Clock.Scale != 0 && TransitionManager.instance.OrNull()?.IsShown == true)
        {
            hide();
            return;
        }
        if (Clock.Scale != 0)
        {
            (Clock.Scale, hasStopped) = (0, true);
            return;
        }
        resume();
        hide();
    }

    public void resume() => (Clock.Scale, hasStopped) = (1, false);

    /// <summary>
    /// A screen that closes its popups as it ends, as a training's last round does, would leave the clock stopped and
    /// nothing to press that starts it.
    /// </summary>
    public override void onHiddenEvent()
    {
        base.onHiddenEvent();
        if (hasStopped)
            resume();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (TransitionManager.instance.OrNull() is { } transitions)
            transitions.CoverOpening -= EndUnderCover;
        if (hasStopped)
            resume();
    }

    /// <summary>Runs the action now, and again whenever the player resumes with the button.</summary>
    public void setAction(Action? value)
    {
        action = value;
        action?.Invoke();
    }
}
