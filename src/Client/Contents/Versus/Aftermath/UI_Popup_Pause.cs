namespace Fivefold.Client.Contents.Versus.Aftermath;

/// <summary>Freezes a battle or a mini-game. Its opener calls <see cref="pause"/> at each press of the back key.</summary>
public class UI_Popup_Pause : PopupBase
{
    public Button btn = null!;

    private Action? action;

    protected override void OnStart() =>
        btn.OnClick.Set(() =>
        {
            resume();
            action?.Invoke();
            hide();
        });

    protected override void OnEnable() =>
        CachingPopupContainer.instance.setBackButtonCommand(Node, null, isNonBack: true);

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
            Clock.Scale = 0;
            return;
        }
        resume();
        hide();
    }

    public void resume() => Clock.Scale = 1;

    /// <summary>Runs the action now, and again whenever the player resumes with the button.</summary>
    public void setAction(Action? value)
    {
        action = value;
        action?.Invoke();
    }
}
