/*
 * Switches the title screen between its groups as setState is called. It records the state and
 * then shows some groups and hides others; a group that a case does not name keeps its visibility,
 * so the look can depend on the state before. Two paths lead on to LoadingManager: the next button
 * goes through termsNext and a timed confirmation to checkShowcase, and ShowTitle hands over
 * showLoginGroup as a callback. The login buttons only raise events, and the login itself is left
 * to whoever subscribes.
 */
namespace Fivefold.Client.Startup.Title;

/// <summary>The title screen: download progress, terms and the three login buttons.</summary>
public sealed class UI_Pregame : Component
{
    const float ConfirmationSeconds = 2.5f;

    public delegate void ButtonEvent();

    public enum State
    {
        None,
        ShowTerms,
        DownloadData,
        CheckDownloadAsset,
        DownloadingAsset,
        ShowLoginGroup,
        FinishLogin,
        CreateNickname,
        CreateNicknameDone,
        ShowTitle,
        ReadyStart,
        NextSequence,
        AccountSelectDone,
    }

    public Button btn_FacebookLogin = null!;
    public Button btn_GoogleLogin = null!;
    public Button btn_GuestLogin = null!;
    public Button? btn_titleTouch;
    public Button btn_TermsNextSequence = null!;
    public Button btn_downloadConfirm = null!;
    public Label? textNickname;
    public Label version = null!;
    public Label textDownloadMessage = null!;
    public ProgressBar downloadBar = null!;
    public Label textDownloadBar = null!;
    public Label predownloadMessage = null!;
    public Node? titleBGEffect;
    public Node uiParent = null!;
    public Node mainGroup = null!;
    public Node? videoGroup;
    public Node downloadGroup = null!;
    public Node selectLoginUIGroup = null!;
    public Node termsGroup = null!;
    public TermsPopupManager termsPopup = null!;
    public Node confirmServiceMainGroup = null!;
    public Node confirmServiceSubGroup = null!;
    public Node downloadPopup = null!;
    public Node? commonPopup;

    public event ButtonEvent? onFaceBookLogin;
    public event ButtonEvent? onGoogleLogin;
    public event ButtonEvent? onGuestLogin;

    public State state { get; private set; }

    /// <summary>
    /// Values without a case, such as CreateNickname or NextSequence, are only recorded and leave
    /// the screen as it is. The state is assigned before the switch, so code called from a case
    /// already reads the new one.
    /// </summary>
    public void setState(State value)
    {
        state = value;
        switch (value)
        {
            case State.ShowTerms:
                Show(titleBGEffect, uiParent, termsGroup);
                Hide(videoGroup, downloadGroup);
                break;
            case State.DownloadData:
                Show(titleBGEffect, downloadGroup);
                Hide(selectLoginUIGroup);
                break;
            case State.CheckDownloadAsset:
                Show(titleBGEffect, uiParent, downloadGroup);
                Hide(commonPopup, confirmServiceMainGroup, confirmServiceSubGroup, selectLoginUIGroup);
                break;
            case State.DownloadingAsset:
                Show(titleBGEffect, uiParent, downloadGroup, videoGroup);
                Hide(confirmServiceMainGroup, confirmServiceSubGroup, selectLoginUIGroup);
                break;
            case State.ShowLoginGroup:
                Show(titleBGEffect, uiParent, selectLoginUIGroup);
                Hide(videoGroup, termsGroup, downloadGroup, confirmServiceMainGroup, confirmServiceSubGroup);
                break;
            case State.FinishLogin or State.AccountSelectDone:
                Show(titleBGEffect, uiParent);
                Hide(videoGroup, selectLoginUIGroup);
                break;
            case State.ReadyStart:
                Show(uiParent, mainGroup);
                Hide(commonPopup, videoGroup, selectLoginUIGroup, downloadGroup);
                LoadingManager.instance.isDisablePopup = false;
                break;
            case State.ShowTitle:
                Show(titleBGEffect);
                Hide(btn_titleTouch.OrNull()?.Node, videoGroup, selectLoginUIGroup, downloadGroup);
                updateDownloadText("");
                // The callback re-enters setState with ShowLoginGroup, so this call stays last:
                // hiding groups after it could undo the login group if the callback runs at once.
                LoadingManager.instance.checkLoginAccount(showLoginGroup);
                break;
        }
    }

    public void updateDownloadText(string text) => textDownloadMessage.Text = text;

    /// <summary>
    /// With a total of 0 the bar is emptied and another message is shown, while the percentage
    /// label keeps its text because the division would fail. The percentage is cut to a whole
    /// number: 2 of 3 gives 66% beside a bar at about 0.667.
    /// </summary>
    public void updateDownloadText(int current, int total)
    {
        updateDownloadText(TableManager.instance.getSystemString(total == 0 ? "11007" : "10006"));
        updateDownloadSlider(total == 0 ? 0 : (float)current / total);
        if (total != 0)
            textDownloadBar.Text = $"{Math.Max(0, current * 100 / total)}%";
    }

    public void updateDownloadSlider(float fraction) => downloadBar.Value = fraction;

    /// <summary>
    /// The two confirmations exclude each other: agree3 alone chooses the sub group, and without it
    /// the main group needs agree1.
    /// </summary>
    public void termsNext()
    {
        confirmServiceMainGroup.SetActive(termsPopup.agree1 && !termsPopup.agree3);
        confirmServiceSubGroup.SetActive(termsPopup.agree3);
        termsPopup.termsSave();
        Hide(termsGroup);
        StartRoutine(termsComplete());
    }

    public void showLoginGroup() => setState(State.ShowLoginGroup);

    public void onLoginComplete() => Hide(selectLoginUIGroup);

    protected override void OnStart()
    {
        // The events are read at the press rather than here, so a handler may subscribe after
        // OnStart, and a press without subscribers does nothing.
        btn_GuestLogin.OnClick.Set(() => onGuestLogin?.Invoke());
        btn_FacebookLogin.OnClick.Set(() => onFaceBookLogin?.Invoke());
        btn_GoogleLogin.OnClick.Set(() => onGoogleLogin?.Invoke());
        btn_TermsNextSequence.OnClick.Set(termsNext);
        Hide(btn_titleTouch.OrNull()?.Node);
        textNickname.OrNull()?.GroupDigits = false;
        version.Text = "Ver " + App.Version;
        textDownloadMessage.Text = textDownloadBar.Text = "";
    }

    /// <summary>
    /// Leaves the confirmation on screen for 2.5 seconds before startup goes on.
    /// </summary>
    static IEnumerator termsComplete()
    {
        yield return Wait.Seconds(ConfirmationSeconds);
        LoadingManager.instance.checkShowcase();
    }

    /// <summary>
    /// Skips null entries, so optional groups such as videoGroup can be left unset.
    /// </summary>
    static void Show(params ReadOnlySpan<Node?> groups)
    {
        foreach (var group in groups)
            group.OrNull()?.SetActive(true);
    }

    static void Hide(params ReadOnlySpan<Node?> groups)
    {
        foreach (var group in groups)
            group.OrNull()?.SetActive(false);
    }
}
