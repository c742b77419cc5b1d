namespace Fivefold.Client.UI.Framework.Popups;

/// <summary>Base of every popup. Popups stay built, and are shown and hidden with a short animation in real time.</summary>
public class PopupBase : Component, IPointerGate
{
    const float GrowSeconds = 0.25f;

    /// <summary>How long a popup takes to fade in, as the still picture behind full popups does with it.</summary>
    internal const float FadeInSeconds = 0.12f;
    const float ShrinkSeconds = 0.04f;
    internal const float FadeOutSeconds = 0.06f;

    static readonly Vector3 OpeningScale = new(0.7f, 0.7f, 1);

    /// <summary>
    /// Where closing shrinks a popup to: too small to see, but not nothing, so that its dim, which undoes the scale,
    /// still covers the screen until it has faded.
    /// </summary>
    static readonly Vector3 ClosedScale = new(1e-3f, 1e-3f, 1);

    public List<PopupTweenType> tweens = [];
    public List<TutorialHightlight> tutorialHightlight = [];
    public bool isNonTween;
    public PopupBackState popupBackState;
    public Button? button_close;

    protected Action? hideEvent;

    /// <summary>The close of a page that waits for the cover of the scene change that replaces it.</summary>
    Routine? heldClose;

    /// <summary>The buttons that a page waiting for its close has stopped: a start pressed again would start twice.</summary>
    Button[] stoppedButtons = [];

    bool hearingEntry;

    /// <summary>
    /// From the close until the popup is switched off. A tap meanwhile would open something inside a popup that is
    /// going, and what it opened would outlast it over the screen below.
    /// </summary>
    bool closing;

    public enum PopupState
    {
        Wait,
        Active,
        Hide,
    }

    /// <summary>Whether opening the popup hides the 3D scene; <see cref="Normal"/> leaves that to its layer.</summary>
    public enum PopupBackState
    {
        Normal,
        ForceBack,
        NonBack,
    }

    public enum Colors
    {
        White,
        Gray,
        LightGray,
        None = 9,
    }

    public PopupState popupState { get; protected set; }

    /// <summary>Whether the back key must leave this popup alone.</summary>
    public virtual bool blockedBackBtn => false;

    public virtual bool isShowed => Node.IsActive;

    /// <summary>A popup that fades out takes no taps, and lets none through to what it still covers.</summary>
    public bool TakesPointer => !closing;

    protected Panel? mainPanel => Node.Get<Panel>();

    bool Scales => tweens.Contains(PopupTweenType.Scale);

    public static string getTableString(string key, params object[] args) => TableManager.instance.getString(key, args);

    public static Color SetColor(Colors color) =>
        color switch
        {
            Colors.White => Color.White,
            Colors.Gray => Color.FromBytes(130, 130, 130),
            Colors.LightGray => Color.FromBytes(158, 158, 158),
            _ => Color.Clear,
        };

    public virtual void show()
    {
        closing = false;
        if (heldClose is { IsDone: false } held)
        {
            held.Stop();
            Release();
            // A page whose close was waiting is still open: it only stays.
            if (Node.ActiveSelf)
            {
                popupState = PopupState.Active;
                hideEvent = null;
                return;
            }
        }

        // A popup that a script has switched off is closed, whatever its state says.
        if (popupState == PopupState.Active && Node.ActiveSelf)
            return;

        HideSceneBehind();
        Messenger.Broadcast(MessengerType.LobbyMainEffectControll, false);
        popupState = PopupState.Active;
        hideEvent = null;

        if (isNonTween)
        {
            StopAnimating();
            mainPanel.OrNull()?.Alpha = 1;
            if (Scales)
                Node.LocalScale = Vector3.One;
            Node.SetActive(true);
            return;
        }

        StopAnimating();
        resetAlphaScale();
        Node.SetActive(true);
        AnimateOpening();
    }

    /// <summary>Hides the 3D scene behind the popup, unless the popup leaves it to be seen.</summary>
    protected void HideSceneBehind()
    {
        if (
            popupBackState == PopupBackState.ForceBack
            || popupBackState == PopupBackState.Normal && Node.Layer <= (int)QZLayer.FrontUI
        )
            UIHelper.activeBack(false);
    }

    /// <summary>Plays the opening animation, whatever the popup's state.</summary>
    public virtual void ForceShow()
    {
        closing = false;
        Node.SetActive(true);
        AnimateOpening();
    }

    public virtual void hide()
    {
        if (popupState == PopupState.Hide)
            return;

        popupState = PopupState.Hide;
        closing = Node.IsActive;
        // A page that a scene change replaces stays until that change's cover hides it: closed at once, it would bare
        // what lies behind it for the frames before the cover comes up. The change follows the entry of a content, or
        // has been asked for already.
        var covers = TransitionManager.instance;
        if (covers.Exists() && Node.IsActive && (hearingEntry || covers.IsChangeComing))
            Hold(covers);
        else
            Close();
    }

    public void immediateHide()
    {
        heldClose?.Stop();
        Release();
        popupState = PopupState.Hide;
        FinishHiding();
    }

    /// <summary>Sets what runs once the popup has closed. Call it after <see cref="show"/>, which clears it.</summary>
    public void setHideEvent(Action? onHidden) => hideEvent = onHidden;

    public virtual void resetAlphaScale()
    {
        mainPanel.OrNull()?.Alpha = 0;
        if (Scales)
            Node.LocalScale = OpeningScale;
    }

    /// <summary>Plays the closing animation.</summary>
    public virtual void onHiddenEvent()
    {
        if (!Node.IsActive)
        {
            FinishHiding();
            return;
        }

        if (Scales)
            ScaleTween.Begin(Node, ShrinkSeconds, ClosedScale);
        AlphaTween.Begin(Node, FadeOutSeconds, 0).OnFinished.Set(FinishHiding);
    }

    /// <summary>Hears of every content that the player enters.</summary>
    public virtual void contentDispatcher(ContentType type) { }

    public virtual bool IsAnyPopupOpen() => false;

    protected override void OnCreate()
    {
        Messenger.AddListener<ContentType>(MessengerType.OnEnterContents, HearEntry, MessengerKeyType.DontDestroy);
        Messenger.Broadcast(MessengerType.SettingTutorialHighlight, tutorialHightlight);
        // A cached popup is built inactive and created by its first show, which has already opened it: that show must
        // end Active, or a second one would play the opening again over the first.
        if (popupState != PopupState.Active)
            popupState = PopupState.Wait;
        button_close.OrNull()?.OnClick.Add(hide);
    }

    protected override void OnDisable() => closing = false;

    protected override void OnDestroy()
    {
        Messenger.RemoveListener<ContentType>(MessengerType.OnEnterContents, HearEntry, MessengerKeyType.DontDestroy);
    }

    void HearEntry(ContentType type)
    {
        var outer = hearingEntry;
        hearingEntry = true;
        try
        {
            contentDispatcher(type);
        }
        finally
        {
            hearingEntry = outer;
        }
    }

    void Hold(TransitionManager covers)
    {
        stoppedButtons = Array.FindAll(Node.GetAllInChildren<Button>(), button => button.Enabled);
        foreach (var button in stoppedButtons)
            button.Enabled = false;
        heldClose = covers.RunUnderCover(Close);
    }

    void Release()
    {
        heldClose = null;
        foreach (var button in stoppedButtons)
            button.OrNull()?.Enabled = true;
        stoppedButtons = [];
    }

    void Close()
    {
        Release();
        if (!this.Exists())
            return;
        onHiddenEvent();
        Messenger.Broadcast(MessengerType.LobbyMainEffectControll, true);
    }

    void AnimateOpening()
    {
        if (Scales)
            ScaleTween.Begin(Node, GrowSeconds, Vector3.One).Easing = Easing.BounceIn;
        AlphaTween.Begin(Node, FadeInSeconds, 1);
    }

    /// <summary>Ends a closing animation that is still under way, which would switch the popup off again.</summary>
    void StopAnimating()
    {
        Node.Get<AlphaTween>()?.Enabled = false;
        Node.Get<ScaleTween>()?.Enabled = false;
    }

    void FinishHiding()
    {
        closing = false;
        Node.SetActive(false);
        hideEvent?.Invoke();
    }
}
