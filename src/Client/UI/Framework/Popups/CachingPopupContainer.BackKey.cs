namespace Fivefold.Client.UI.Framework.Popups;

public partial class CachingPopupContainer
{
    /// <summary>How long the back key rests after something has asked for it.</summary>
    const float RearmSeconds = 0.2f;

    /// <summary>Switches the back key off altogether.</summary>
    public bool isBlockBack = true;

    readonly List<BackPopup> backPopups = [];
    float rearmTime;

    /// <summary>Set around steps that the back key must not interrupt.</summary>
    public bool isNonBack { get; set; }

    /// <summary>Says what the back key does while the node is on top. A node that is listed already keeps its place.</summary>
    public void setBackButtonCommand(Node popup, Action? hide = null, bool isNonBack = false, bool isNonDetele = false)
    {
        if (isBlockBack)
            return;

        ProfileData.isBackButtonActive = false;
        rearmTime = Clock.RealTime + RearmSeconds;
        RemoveBackPopup();

        var entry = new BackPopup(popup, hide, isNonBack, isNonDetele);
        var index = backPopups.FindIndex(listed => listed.popup == popup);
        if (index >= 0)
            backPopups[index] = entry;
        else
            backPopups.Add(entry);
    }

    /// <summary>Drops the entries of popups that have been closed by other means.</summary>
    public void RemoveBackPopup() => backPopups.RemoveAll(entry => !entry.popup.Exists() || !entry.popup.ActiveSelf);

    public void BackPopupClear() => backPopups.Clear();

    /// <summary>
    /// Drops the entries of screens that went with their scene, such as a battle's: the container outlives the scenes,
    /// and one such entry would keep the whole of that scene in memory.
    /// </summary>
    void ForgetDestroyed() => backPopups.RemoveAll(static entry => !entry.popup.Exists());

    /// <summary>
    /// Again once the frame's routines have run: a loading destroys the scene that it leaves in them, and the frame then
    /// draws the next map, whose pictures wait for a collection that must find the old scene gone.
    /// </summary>
    protected override void OnLateUpdate() => ForgetDestroyed();

    protected override void OnUpdate()
    {
        ForgetDestroyed();
        if (Clock.RealTime >= rearmTime)
            ProfileData.isBackButtonActive = true;
        if (!Keyboard.Pressed(Key.Escape) || isBlockBack || isNonBack)
            return;

        if (UI_Tutorial_Highlight.isTutoiralHightlight)
            showCachedPopup<UI_Popup_Toast>(CachingPopupType.Toast)?.showToast("113012".GetRegionString());
        else if (ProfileData.isBackButtonActive && Indicator.instance.OrNull()?.IsWaiting != true)
            GoBack();
    }

    /// <summary>Whether the page that was last opened to work like the screen's back button still stands in the lobby.</summary>
    bool IsLobbyPageShown() =>
        UIManager.Existing.OrNull() is { currentScene: SceneState.mainlobby, isLoading: false }
        && lastPage.TryGetTarget(out var page)
        && page.Exists()
        && page.ActiveSelf;

    /// <summary>
    /// Whether a scene is on its way, or the lobby has come and what it was entered for has yet to open: that waits for
    /// a routine that runs only after the screens' own updates, the key's among them.
    /// </summary>
    static bool IsLoadingShown() =>
        TransitionManager.instance.OrNull()?.IsShown == true
        || UIManager.Existing.OrNull()
            is { isLoading: true }
                or { loadingFInished: false }
                or { isEnteringLobby: true };

    void GoBack()
    {
        // A scene change has been asked for, and its cover is not up yet: what the key would close or ask now stands on
        // a screen that is about to go, and closed, it would bare what lies behind it before the cover.
        if (TransitionManager.instance.OrNull()?.IsChangeComing == true)
            return;
        // Under a loading the next screen does not stand yet. Nothing is asked, since the content that the loading
        // leads to may still open over the answer; and nothing is closed, though the screen that comes may have taken
        // the key already, as a focus run's panel does as it is made: a run ended there asked for the lobby while its
        // scene still loaded, which dropped the request and left the player in the scene with the run over.
        if (IsLoadingShown())
            return;
        RemoveBackPopup();
        // A screen left open within a popup that has closed, such as a boss's info within the story's page, is not
        // shown and never will be until that popup opens again: its entry neither answers the key nor holds it back,
        // and the key goes on to what is shown.
        while (backPopups is [.., var hidden] && !hidden.popup.IsActive)
            backPopups.RemoveAt(backPopups.Count - 1);
        if (backPopups is not [.., var top])
        {
            // Only the bare lobby offers to quit. A page of the lobby that lost its place on the key, as when another
            // screen hid it for a while, is left as its own entry would have left it.
            if (IsLobbyPageShown())
                Messenger.Broadcast(MessengerType.UIBack);
            else
                UIHelper.QuitGame();
            return;
        }
        // A popup that fades out after its button was pressed has already answered: the key waits until it has gone.
        if (top.isNonBack || top.popup.Get<PopupBase>() is { popupState: PopupBase.PopupState.Hide })
            return;

        // The entry goes first, since its action may open the same popup again.
        if (!top.isNonDetele)
            backPopups.RemoveAt(backPopups.Count - 1);
        if (top.hide != null)
            top.hide();
        else
            top.popup.SetActive(false);
    }
}
