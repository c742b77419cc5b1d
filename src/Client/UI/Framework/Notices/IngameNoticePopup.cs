namespace Fivefold.Client.UI.Framework.Notices;

/// <summary>A notice of the lobby, with an optional picture, link and "don't show today" box.</summary>
public class IngameNoticePopup : PopupBase
{
    static readonly WebPageLook NoticeLook = new(
        "Notice",
        "back",
        (50, 32, 32, 50),
        BarColor: "#eeeeee",
        TextColor: "#000000",
        PageColor: "#ffffff",
        SpinnerColor: "#eeeeee"
    );

    static Node? thisObj;

    public Label mainText = null!;
    public Picture mainTexture = null!;
    public Button checkBox = null!;

    /// <summary>The close button of the one-button row. Each row is its buttons' parent.</summary>
    public Button btn_1_ok = null!;
    public Button btn_2_ok = null!;
    public Button btn_2_link = null!;

    /// <summary>What the close button of the one-button row runs, and the back key too.</summary>
    public Action? action_1;

    /// <summary>What the close button of the two-button row runs.</summary>
    public Action? action_2;

    bool onBack;

    public static bool isIngameNotice => thisObj.Exists() && thisObj.ActiveSelf;

    public static bool IsHiddenToday(string id) =>
        HiddenNotices().TryGetValue(id, out var ticks) && TimeManager.IsToday(ticks);

    /// <summary>Hides the notice for the rest of the day.</summary>
    public static void checkBoxClick(string id)
    {
        var hidden = HiddenNotices();
        hidden[id] = TimeManager.serverTimeTick;
        PlayerPrefsManager.SetDic_Notice(PlayerPrefKey.IngamePopupChecklist, hidden);
    }

    /// <summary>Shows a page in the in-app web view, unless one is already up.</summary>
    public static void openWebview(string address)
    {
        var view = App.Service<IWebView>();
        Log.Info($"web view open: {view.IsOpen}");
        if (view.IsOpen)
            return;
        if (!IsWebAddress(address))
        {
            Log.Warning($"The notice's link is not a web address: {address}");
            return;
        }
        view.Open(address, NoticeLook, () => Log.Warning($"No web view could show {address}"));
    }

    /// <summary>Fills the popup for one notice; each of its ways out runs <paramref name="onNext"/>.</summary>
    public void Set(GameNoticeInfo info, Action? onNext)
    {
        var closeOnly = info.button == nameof(ButtonType_notice.CLOSE);
        var withLink = info.button == nameof(ButtonType_notice.DETAILVIEW_CLOSE);

        checkBox.Node.SetActive(info.showtype == nameof(HowShow.DAY1ST));
        checkBox.OnClick.Set(() =>
        {
            checkBoxClick(info.id);
            if (closeOnly)
                action_1?.Invoke();
            else if (withLink)
                action_2?.Invoke();
        });

        // Another kind of row keeps the rows and actions that the last notice left.
        if (closeOnly || withLink)
        {
            btn_1_ok.Node.Parent!.SetActive(closeOnly);
            btn_2_ok.Node.Parent!.SetActive(withLink);
            action_1 = action_2 = onNext;
        }

        if (info.messagetype == nameof(ValueAttribute.IMG))
        {
            StopAllRoutines();
            StartRoutine(NoticePicture.GetTexture(mainTexture, info.messageimgurl));
        }
        else if (info.messagetype == nameof(ValueAttribute.TEXT))
        {
            StopAllRoutines();
            mainTexture.Node.SetActive(false);
        }

        btn_2_link.OnClick.Clear();
        if (info.linktype == nameof(WebConnect.WEB))
            btn_2_link.OnClick.Add(() => openWebview(info.linkurl));
        else if (info.linktype == nameof(WebConnect.LINK))
            btn_2_link.OnClick.Add(() => OpenInBrowser(info.linkurl));

        mainText.Text = info.messagetext;
        // The next notice comes into the popup that is already up, whose back key its opening took back.
        ClaimBackKey();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        thisObj = Node;
        btn_1_ok.OnClick.Add(() => action_1?.Invoke());
        btn_2_ok.OnClick.Add(() => action_2?.Invoke());
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ClaimBackKey();
    }

    // Late, so that the key that closes the last notice is not also seen by what lies below.
    protected override void OnLateUpdate()
    {
        if (!Keyboard.Held(Key.Escape))
            onBack = false;
        if (!Keyboard.Pressed(Key.Escape) || onBack)
            return;
        onBack = true;
        action_1?.Invoke();
    }

    // The popup answers the back key itself, one notice a press.
    void ClaimBackKey() =>
        CachingPopupContainer.instance.OrNull()?.setBackButtonCommand(Node, () => { }, isNonBack: true);

    static Dictionary<string, long> HiddenNotices() =>
        PlayerPrefsManager.GetDic_Notice(PlayerPrefKey.IngamePopupChecklist) ?? [];

    // Any other kind of address could start a program or open a file of this computer.
    static bool IsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    static void OpenInBrowser(string address)
    {
        if (IsWebAddress(address))
            App.OpenUrl(address);
        else
            Log.Warning($"The notice's link is not a web address: {address}");
    }
}
