/*
 * Plays the level-up announcement and makes sure that it ends in one confirm. getLevelUpInfo
 * stores the callback, shows the popup, fills the labels and starts a timer that confirms after 3
 * + 2 seconds. A tap in the first 3 seconds goes to doFast, which swaps in the finished picture
 * and replaces that timer with one of 1.2 seconds. The back button calls confirm directly.
 */
namespace Fivefold.Client.UI.Common.Progress;

/// <summary>Announces a new level, and closes by itself after a few seconds, or sooner after a tap.</summary>
public sealed class UI_Popup_LevelUpMessage : PopupBase
{
    private const float JingleDelay = 1.3f;
    private const float TapWindowSeconds = 3;
    private const float LingerSeconds = 2;
    private const float SkippedSeconds = 1.2f;

    public Label beforeLevelLabel = null!;
    public Label afterLevelLabel = null!;
    public Label afterSkipLevelLabel = null!;
    public Button confirmBtn = null!;

    /// <summary>The tweens below this node make the announcement.</summary>
    public Node uiRoot = null!;
    public Node origin = null!;

    /// <summary>The finished picture, shown in place of <see cref="origin"/> after a tap.</summary>
    public Node skip = null!;
    public int soundId;

    private Action? onClickConfirmEvent;
    private Routine? jingle;
    private Routine? timer;
    private bool canSkip;
    /// <summary>
    /// Reset by show, so that the popup can be confirmed once per opening.
    /// </summary>
    private bool confirmed;

    public void getLevelUpInfo(LevelUpContentsType type, int beforelevel, Action? onClickConfirm)
    {
        onClickConfirmEvent = onClickConfirm;
        show();
        CachingPopupContainer.instance.setBackButtonCommand(Node, confirm);

        var afterLevel = ProfileData.currPlayer.level;
        PluginManager.instance.trackEvent_level(afterLevel);
        // Reaching level 100 from 99 reads "99" and "MAX". Both after labels are filled, since a
        // tap may swap origin for skip at any moment of the window.
        beforeLevelLabel.Text = $"{beforelevel}";
        afterLevelLabel.Text = afterSkipLevelLabel.Text =
            afterLevel == UI_RewardPlayerInfo.MaxLevel ? "MAX" : $"{afterLevel}";
        StartTimer(confirmButtonDelay());
    }

    public override void show()
    {
        base.show();
        confirmed = false;
        ShowSkipped(false);
        foreach (var tween in uiRoot.GetAllInChildren<Tween>())
            tween.Restart();
        StopRoutine(jingle);
        jingle = StartRoutine(After(JingleDelay, () => SoundManager.instance.playSfx(soundId)));
    }

    public void doFast()
    {
        // Refuses a second tap, which would start the short timer over, and taps in the last 2
        // seconds, when the popup is about to close anyway.
        if (!canSkip)
            return;
        canSkip = false;
        ShowSkipped(true);
        StartTimer(After(SkippedSeconds, confirm));
        Clock.Scale = 1;
    }

    public void confirm()
    {
        // The timer and the back button can both arrive here; the flag is set before hide so that
        // the callback runs only for the first.
        if (confirmed)
            return;
        confirmed = true;
        hide();
        onClickConfirmEvent?.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        confirmBtn.OnClick.Set(doFast);
    }

    private static IEnumerator After(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    private void ShowSkipped(bool skipped)
    {
        origin.SetActive(!skipped);
        skip.SetActive(skipped);
    }

    private void StartTimer(IEnumerator next)
    {
        // Only one timer may be pending, or the long one would still fire after a tap.
        StopRoutine(timer);
        timer = StartRoutine(next);
    }

    private IEnumerator confirmButtonDelay()
    {
        canSkip = true;
        yield return Wait.Seconds(TapWindowSeconds);
        canSkip = false;
        yield return After(LingerSeconds, confirm);
    }
}
