namespace Fivefold.Client.UI.Framework.Notices;

/// <summary>A notice of the lobby, with an optional picture, link and "don't show today" box.</summary>
public class IngameNoticePopup : PopupBase
{
    static Node? thisObj;

    public Label mainText = null!;
    public Picture mainTexture = null!;
    public Button checkBox = null!;

    /// <summary>The close button of the one-button row. Each row is its buttons' parent.</summary>
    public Button btn_1_ok = null!;
    public Button btn_2_ok = null!;
    public Button btn_2_link = null!;

    GameNoticeInfo notice = new();
    Action? onClosed;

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

    /// <summary>Opens a web address in the browser. Any other kind could start a program or open a local file.</summary>
    public static void openWebview(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            App.OpenUrl(address);
        else
            Log.Warning($"The notice's link is not a web address: {address}");
    }

    public void Set(GameNoticeInfo info, Action? onNext)
    {
        notice = info;
        onClosed = onNext;

        var hasLink = info.button == nameof(ButtonType_notice.DETAILVIEW_CLOSE);
        btn_1_ok.Node.Parent!.SetActive(!hasLink);
        btn_2_ok.Node.Parent!.SetActive(hasLink);
        checkBox.Node.SetActive(info.showtype == nameof(HowShow.DAY1ST));
        mainText.Text = info.messagetext;

        StopAllRoutines();
        mainTexture.Node.SetActive(false);
        if (info.messagetype == nameof(ValueAttribute.IMG))
            StartRoutine(NoticePicture.GetTexture(mainTexture, info.messageimgurl));
        ClaimBackKey();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        thisObj = Node;
        btn_1_ok.OnClick.Add(Close);
        btn_2_ok.OnClick.Add(Close);
        btn_2_link.OnClick.Add(FollowLink);
        checkBox.OnClick.Add(CloseForToday);
    }

    // Late, so that the key that closes the last notice is not also seen by what lies below.
    protected override void OnLateUpdate()
    {
        if (Keyboard.Pressed(Key.Escape))
            Close();
    }

    static Dictionary<string, long> HiddenNotices() =>
        PlayerPrefsManager.GetDic_Notice(PlayerPrefKey.IngamePopupChecklist) ?? [];

    void ClaimBackKey() => CachingPopupContainer.instance.setBackButtonCommand(Node, isNonBack: true);

    void Close() => onClosed?.Invoke();

    void CloseForToday()
    {
        checkBoxClick(notice.id);
        Close();
    }

    void FollowLink()
    {
        if (notice.linktype is nameof(WebConnect.WEB) or nameof(WebConnect.LINK))
            openWebview(notice.linkurl);
    }
}
