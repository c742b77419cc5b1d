namespace Fivefold.Client.Core.Transitions;

/// <summary>Covers each scene change with the loading view or a short fade.</summary>
public partial class TransitionManager : Component
{
    const float FadeSeconds = 0.3f;
    const float SettleSeconds = 0.2f;
    const float FullBarSeconds = 0.5f;

    public Node transitionUI = null!;
    public AlphaTween transitionAlpha = null!;

    /// <summary>
    /// The fade's own busy mark, over it while what it covers loads. It is none of the indicator's waits: the request
    /// pump closes one of those on every frame that it idles, which took the mark away as soon as it was put up.
    /// </summary>
    public Node? busyMark;

    Routine? startLoadingCrt;
    Routine? endLoadingCrt;
    bool covered;

    BaseScene? currentScene;

    public static TransitionManager instance { get; private set; } = null!;

    /// <summary>The loading view, which registers itself.</summary>
    public LoadingUI? loadingUI { get; set; }

    /// <summary>The screen is hidden, or being hidden, and has not begun to clear.</summary>
    public bool IsCovering { get; private set; }

    /// <summary>The cover hides the whole screen, so that what is left of the last one can go unseen.</summary>
    public bool IsCovered => IsCovering && covered;

    /// <summary>
    /// A cover is on the screen, however far it has faded. Its waits run on game time, so a pause opened beneath it
    /// would hold it there for good.
    /// </summary>
    public bool IsShown => IsCovering || transitionUI.ActiveSelf || IsLoadingViewShown;

    /// <summary>The loading view is on the screen, however far it has faded.</summary>
    public bool IsLoadingViewShown => loadingUI.Exists() && loadingUI.Node.ActiveSelf;

    /// <summary>A scene change has been asked for or has begun, and no cover hides the screen yet.</summary>
    public bool IsChangeComing => UIManager.Existing.OrNull()?.HasQueuedState == true || IsCovering && !covered;

    public Font? curFont { get; private set; }

    public void loadScene(BaseScene target, BaseScene? current, TimeZone timeZone, Action? onChangedScene)
    {
        var lastMap = currentScene.OrNull()?.resourceSceneType ?? ResourceSceneType.none;
        var nextMap = target.selectMapPool(timeZone);
        var additiveMap = current.OrNull()?.additiveSceneType ?? ResourceSceneType.none;

        if (!target.needLoadingUI)
            Change();
        // A battle loads for seconds even on the map that stands, as the next bout from the sparring page does: the
        // short fade would leave the screen dark all that time, with no picture, tip or bar.
        else if (
            (lastMap != nextMap || TimeManager.isChangeTimeZoneNow || target.ingameSceneFlag)
            && nextMap != additiveMap
        )
            startLoadingUI(timeZone, target, Change);
        else
            showTransitionUI(Change);
        currentScene = target;

        // The still picture behind full popups goes only once the cover is up: dropped earlier, it would bare
        // the hidden scene's leftovers, or an empty screen, while the cover fades in.
        void Change()
        {
            UIHelper.setBack(false);
            target.changeScene(current, timeZone, onChangedScene);
        }
    }

    /// <summary>Fades out, runs the callback, and fades in again when nothing is loading any more.</summary>
    public void showTransitionUI(Action onCovered) => Open(Fade(onCovered));

    /// <summary>Shows the loading view and runs the callback once it covers the screen.</summary>
    public void startLoadingUI(TimeZone zone, BaseScene target, Action onCovered)
    {
        PickView(ChooseViews(zone, target));
        Open(ShowLoadingView(onCovered));
    }

    public void finishLoadingUI(Action? onClosed = null)
    {
        StopRoutine(endLoadingCrt);
        endLoadingCrt = StartRoutine(HideLoadingView(onClosed));
    }

    /// <summary>
    /// Runs what would bare the screen, such as closing the page that a scene change replaces, once the cover of that
    /// change hides it, or as soon as it is plain that no change is coming. A change is asked for within the frame of
    /// the entry that brings it, so the first look is taken at the end of that frame.
    /// </summary>
    public Routine RunUnderCover(Action action) => StartRoutine(UnderCover(action));

    public void updateLoadingProgress(LoadingStepType step) => loadingUI.OrNull()?.updateLoadingProgress(step);

    public void updateLoadingProgress(float value) => loadingUI.OrNull()?.updateLoadingProgress(value);

    public void updateLoadingBattle(float value) => loadingUI.OrNull()?.updateLoadingBattle(value);

    protected override void OnCreate()
    {
        instance = this;
        ResetDataManager.Keep(Node);
        curFont = BuiltIn.Load<Font>("Font/" + FontType.NotoSansCJKkr_Medium);
    }

    /// <summary>
    /// Raised as a cover comes up, before it waits on the clock: what stops the clock for the scene being left, such as
    /// a pause, lets go of it here, or the screen would stay covered.
    /// </summary>
    public event Action? CoverOpening;

    void Open(IEnumerator cover)
    {
        CoverOpening?.Invoke();
        // A cover that is cut short must not stay on the screen, nor its busy mark.
        StopRoutine(startLoadingCrt);
        PaintOverBeneath(false);
        Mark(false);
        transitionUI.SetActive(false);
        (IsCovering, covered) = (true, false);
        startLoadingCrt = StartRoutine(cover);
    }

    void Mark(bool waiting) => busyMark.OrNull()?.SetActive(waiting);

    IEnumerator Fade(Action onCovered)
    {
        transitionUI.SetActive(true);
        transitionAlpha.PlayForward();
        yield return TaskWaitHelper.Wait(FadeSeconds);

        covered = true;
        PaintOverBeneath(true);
        onCovered();
        // What loads under the cover can take seconds: the busy mark, which shows after a moment, says so until the
        // next screen is built, or until a scene staged over the cover is up and plays. While a request waits, the
        // indicator shows its own mark in the same place, and one is enough.
        do
        {
            Mark(Indicator.instance.OrNull()?.IsWaiting != true);
            yield return null;
        } while (UIManager.instance.isLoading && UIManager.instance.currTemplateScene.OrNull()?.isShown != true);
        Mark(false);
        var staged = UIManager.instance.isLoading;
        while (UIManager.instance.isLoading)
            yield return null;

        // A scene staged over the cover has played, and nothing is left to settle: the screen it returns to stands.
        if (!staged)
            yield return TaskWaitHelper.Wait(SettleSeconds);
        PaintOverBeneath(false);
        IsCovering = false;
        transitionAlpha.PlayReverse();
        yield return TaskWaitHelper.Wait(FadeSeconds);
        transitionUI.SetActive(false);
    }

    IEnumerator UnderCover(Action action)
    {
        // Looked at first in the next frame, a page that no change replaced began to close a frame after the still
        // picture behind it began to go, and the two faded apart.
        yield return Wait.EndOfFrame;
        while (IsChangeComing)
            yield return null;
        action();
    }

    IEnumerator ShowLoadingView(Action onCovered)
    {
        if (loadingUI.Exists())
        {
            // A view that is still closing must not take the new one along.
            StopRoutine(endLoadingCrt);
            loadingUI.Node.SetActive(true);
            loadingUI.activeLoading(
                LoadingUIState.show,
                currLoadingUIType,
                LoadingUISize.medium,
                textureName,
                templateName,
                loadingText.GetRegionString(),
                true
            );
            while (!loadingUI.fadeInComplete)
                yield return null;
            covered = true;
        }
        else
        {
            IsCovering = false;
        }
        onCovered();
    }

    IEnumerator HideLoadingView(Action? onClosed)
    {
        if (loadingUI.Exists() && loadingUI.Node.IsActive)
        {
            while (!loadingUI.keepTimeComplete)
                yield return null;
            loadingUI.updateLoadingProgress(LoadingStepType.Max);
            yield return TaskWaitHelper.Wait(FullBarSeconds);

            IsCovering = false;

            loadingUI.activeLoading(
                LoadingUIState.hide,
                currLoadingUIType,
                LoadingUISize.medium,
                textureName,
                templateName,
                loadingText.GetRegionString(),
                false
            );
            while (!loadingUI.fadeOutComplete)
                yield return null;
            loadingUI.Node.SetActive(false);
        }
        onClosed?.Invoke();
    }
}
