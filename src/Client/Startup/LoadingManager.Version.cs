/*
 * Asks the server whether this build may go on, and leads from the answer to the table loading.
 * OnVersionReply keeps the reply in the version field before it branches, because later steps read
 * it. A matching build goes through confirmVersion, which looks at the maintenance status and
 * shows the notices one by one before verifyApkVersionCallback starts the tables.
 */
namespace Fivefold.Client.Startup;

public sealed partial class LoadingManager
{
    const string MarketId = "1000";
    const string SystemLetter = "G";
    const string OpenStatus = "Running";

    List<SystemNoticeInfo> systemNoticeInfos = [];

    IEnumerator verifyApkVersion()
    {
        pregameUI.Node.SetActive(true);
        yield return null;
        PregameContainer.instance.reqVerifyVersion(App.Version, MarketId, SystemLetter, OnVersionReply);
    }

    void OnVersionReply(ResponseObject response)
    {
        version = response.Require<ToC_VerifyVersion>();
        if (version.result != ToC_Base.Success)
            return;

        switch (version.versionstatus)
        {
            case VersionStatus.correct:
                confirmVersion();
                break;
            case VersionStatus.diff_majoy:
                Ask("14000", "11001", LeaveForStore, App.Quit);
                break;
            // Refusing this update still goes on: it starts the tables directly, past
            // confirmVersion and its notices.
            case VersionStatus.diff_minor:
                Ask("14000", "11003", LeaveForStore, verifyApkVersionCallback);
                break;
            default:
                RequestPump.OfferTitle();
                break;
        }
    }

    void LeaveForStore()
    {
        App.OpenUrl(version.downloadurl);
        App.Quit();
    }

    void confirmVersion()
    {
        switch (version)
        {
            case { maintenancestatus: "" }:
            // Has to stand before the plain open case, which would match too: "Running" with an
            // empty tableversion must not reach the tables.
            case { maintenancestatus: OpenStatus } and ({ tableversion: "" } or { resourceversion: "" }):
                RequestPump.OfferTitle();
                break;
            case { maintenancestatus: OpenStatus }:
                systemNoticeInfos = version.systemnoticelist;
                StartRoutine(showSystemNotices(0));
                break;
            case { maintenancemessage: { } notice }:
                ShowNotice("17001", notice.messagetype, notice.messagetext, notice.messageimgurl, "17004", App.Quit);
                break;
        }
    }

    /// <summary>
    /// Each button press starts the next index. With two notices, 0 and 1 are shown, then 2 hides
    /// the popup and starts the tables; an empty list does so at once.
    /// </summary>
    IEnumerator showSystemNotices(int index)
    {
        if (index >= systemNoticeInfos.Count)
        {
            SystemNoticePopup.Node.SetActive(false);
            verifyApkVersionCallback();
            yield break;
        }

        yield return Wait.EndOfFrame;
        var notice = systemNoticeInfos[index];
        ShowNotice(
            "17000",
            notice.messagetype,
            notice.messagetext,
            notice.messageimgurl,
            "17003",
            () => StartRoutine(showSystemNotices(index + 1))
        );
    }

    /// <summary>
    /// Notices and the maintenance message share one popup, so each call replaces the previous
    /// content and button action.
    /// </summary>
    void ShowNotice(string titleKey, string type, string text, string pictureUrl, string buttonKey, Action onButton)
    {
        SystemNoticePopup.Node.SetActive(true);
        SystemNoticePopup.Set(Text(titleKey), type, text, pictureUrl, Text(buttonKey), onButton);
    }
}
