/*
 * Runs the account page of the options popup: the ids and version it shows, platform login links,
 * nickname change, manual, terms and support mail. BindAccount attaches the button handlers when
 * the popup is created, while ShowAccount refills the labels and link marks each time init runs.
 * The handlers read ProfileData, the region and the cooldown at the moment of the click, so they
 * need no rebinding when those change.
 */
namespace Fivefold.Client.Lobby.Options;

public partial class UI_GameOptionPopup
{
    public string kor_TermsUrl = "";
    public string global_TermsUrl = "";
    public string supportAddress = "";
    public Label label_UserID = null!;
    public Label label_NickName = null!;
    public Label label_version = null!;
    public Node clipboradMessage = null!;
    public Button btn_copy = null!;
    public Button btn_change = null!;
    public Button btn_login_facebook = null!;
    public Button btn_login_google = null!;
    public Button btn_manual = null!;
    public Button btn_terms = null!;
    public Button btn_cs = null!;

    public static string EscapeURL(string url) => Uri.EscapeDataString(url);

    public void openWebview(string url) => TermsPopupManager.openWebview(url);

    /// <summary>The box that gives the support address where no mail program could be started to write to it.</summary>
    public const string NoMailProgramKey = "12012";

    public void OnMailClickEvent() =>
        App.OpenUrl(
            $"mailto:{supportAddress}?subject={EscapeURL("")}&body={EscapeURL("")}",
            () => UIHelper.showMessageBox("", TableManager.instance.getSystemString(NoMailProgramKey, supportAddress))
        );

    /// <summary>
    /// An unlinked platform starts its login at once. A linked one asks first, and agreeing runs
    /// logoutAllPlatform, which is not limited to the platform whose button was pressed.
    /// </summary>
    private static void ToggleLink(bool isLinked, Action link)
    {
        if (isLinked)
            UIHelper.showYesNoMessageBox(
                "",
                "193015",
                PluginManager.instance.logoutAllPlatform,
                null,
                "112005",
                "112017"
            );
        else
            link();
    }

    /// <summary>
    /// Relies on the child order of the button node: child 1 is the linked look and child 2 the
    /// unlinked one, and exactly one of them is left active.
    /// </summary>
    private static void ShowLink(Button button, bool isLinked)
    {
        button.Node.Children[1].SetActive(isLinked);
        button.Node.Children[2].SetActive(!isLinked);
    }

    private static void ChangeNickname()
    {
        // No cooldown record counts as free to rename, because a null countdown fails the
        // comparison with true. While time remains, the box shows it above text 193013 and the
        // rename popup stays closed.
        var countdown = CoolTimeSystem.instance.getCoolTimeData(CoolTimeType.etc, UI_CreateNicknamePopup.CountdownId);
        if (countdown?.CheckRemainTime() == true)
            UIHelper.showMessageBox(
                "",
                countdown.getStringTime() + "\n" + TableManager.instance.getString("193013"),
                null,
                "112005"
            );
        else
            CachingPopupContainer.instance.showCachedPopup(CachingPopupType.CreateNicknamePopup);
    }

    private void BindAccount()
    {
        btn_login_facebook.OnClick.Set(() => ToggleLink(ProfileData.isFacebook, PluginManager.instance.ingameFBLogin));
        btn_login_google.OnClick.Set(() => ToggleLink(ProfileData.isGoogle, PluginManager.instance.ingameGPGSLogin));
        btn_manual.OnClick.Set(OpenManual);
        btn_copy.OnClick.Set(CopyAccountId);
        btn_change.OnClick.Set(ChangeNickname);
        btn_terms.OnClick.Set(() => openWebview(IsKoreanRegion ? kor_TermsUrl : global_TermsUrl));
        btn_cs.OnClick.Set(OnMailClickEvent);
    }

    private void ShowAccount()
    {
        // Digit grouping goes off before the texts are set, so an id made of digits is not shown
        // with separators.
        label_UserID.GroupDigits = label_NickName.GroupDigits = false;
        label_UserID.Text = ProfileData.Accountid;
        label_NickName.Text = ProfileData.Nickname;
        ShowLink(btn_login_facebook, ProfileData.isFacebook);
        ShowLink(btn_login_google, ProfileData.isGoogle);
        label_version.Text = TableManager.instance.getString("192029") + " " + App.Version;
    }

    private void OpenManual()
    {
        hide();
        CachingPopupContainer.instance.showCachedPopup(CachingPopupType.ManualPopup);
    }

    private void CopyAccountId()
    {
        App.Clipboard = label_UserID.Text;
        // The clipboard is read back, so the notice appears only if the copy really took.
        if (App.Clipboard == label_UserID.Text)
            Flash(clipboradMessage);
    }
}
