namespace Fivefold.Harness;

// What a player does in the tutorial: press only what it points at and the buttons of its own popups.
public sealed partial class Game
{
    /// <summary>
    /// Follows the tutorial until <paramref name="done"/> holds: the intro's pages, the quest list's start and its
    /// confirmation, the speaker's buttons, the overlay's orders and confirms, the marked controls, the lobby panel's
    /// claim, and whatever a quest waits on meanwhile (a master test to play, a reward or a draw's reveal to close).
    /// </summary>
    /// <param name="beforePress">Told of each press before it is made, with the quest and step that asked for it.</param>
    public void FollowTutorial(Func<bool> done, float limitSeconds = 900, Action<long, int>? beforePress = null)
    {
        var deadline = Clock.RealTime + limitSeconds;
        var tutorial = TutorialManager.instance;
        while (!done())
        {
            if (Clock.RealTime > deadline)
                throw Failure($"The tutorial stands still at quest {tutorial.tableID}, step {tutorial.step}.");
            StepSeconds(0.3f);
            if (UIManager.instance.isLoading || TransitionManager.instance.IsShown || done())
                continue;
            _ = PressForTutorial(tutorial, beforePress);
        }
    }

    bool PressForTutorial(TutorialManager tutorial, Action<long, int>? beforePress)
    {
        LookAt($"tutorial-{tutorial.tableID}-{tutorial.step}", 0);
        beforePress?.Invoke(tutorial.tableID, tutorial.step);
        if (Scenes.FindAll<Cinema_Tutorial_Intro>().FirstOrDefault(page => IsVisible(page.Node)) is { } pictures)
            Click(pictures.btn_next);
        else if (Scenes.FindAll<BaseMasterTestSystem>().FirstOrDefault(test => test.IsRunning && test.isStart) is { })
            PlayMasterTest(null, 1);
        else if (
            Scenes.FindAll<UI_Popup_GachaResult>().FirstOrDefault(reveal => IsVisible(reveal.Node)) is { } reveal
            && IsVisible(reveal.btnComfim.Node)
        )
            Click(reveal.btnComfim);
        else if (tutorial.popup is { isCheckPopup: true, checkPopup: { } check } && check.btnYes.IsRunning)
            Click(check.btnYes);
        else if (ConfirmPopup()) { }
        else if (Scenes.FindAll<UI_Popup_Tutorial_Alram>().FirstOrDefault(alarm => IsVisible(alarm.Node)) is { } alarm)
            Click(alarm.btn_ok);
        else if (
            Scenes.FindAll<UI_Tutorial_SubCategory>().FirstOrDefault(block => IsVisible(block.btn_reward.Node)) is
            { } block
        )
            Click(block.btn_reward);
        else if (Scenes.Find<UI_Tutorial_Highlight>() is { main.ActiveSelf: true } overlay)
            return PressOverlay(overlay);
        else if (tutorial.arrow is { } arrow && arrow.Exists() && IsVisible(arrow) && arrow.Parent is { } marked)
            Click(marked, $"the control marked at quest {tutorial.tableID}, step {tutorial.step}");
        else if (Scenes.Find<TutorialController>() is { } panel && IsVisible(panel.btn_enter.Node))
            Click(panel.btn_enter);
        else
            return false;
        return true;
    }

    bool PressOverlay(UI_Tutorial_Highlight overlay)
    {
        if (overlay.btn.OrNull() is { } order && IsVisible(order.Node))
            Click(order);
        else if (overlay.btnConfirm.OrNull() is { } confirm && IsVisible(confirm.Node))
            Click(confirm);
        else
            return false;
        return true;
    }
}
