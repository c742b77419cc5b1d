namespace Fivefold.Client.Startup;

public sealed partial class LoadingManager
{
    const string TermsPassedKey = PlayerPrefKey.TermPassed;
    const string ShowcasePassedKey = PlayerPrefKey.ShowcasePassed;
    const string FirstNotificationKey = "FirstNotification";
    const int ReminderDelaySeconds = 24 * 60 * 60;

    /// <summary>
    /// Goes on after the terms: on a first start with the prologue, which plays from what the app carries before anything
    /// is downloaded; otherwise with the bundles.
    /// </summary>
    public void checkShowcase()
    {
        PlayerPrefsManager.SetInt(TermsPassedKey, 1);
        if (PlayerPrefsManager.GetInt(ShowcasePassedKey) == 0)
        {
            pregameUI.Node.SetActive(false);
            TransitionManager
                .instance.loadingUI.OrNull()
                ?.activeLoading(LoadingUIState.show, LoadingUIType.texture, LoadingUISize.full);
            UIManager.instance.setState(SceneState.showcase);
        }
        else
        {
            tryDownloadBundle();
        }
        SoundManager.instance.playBGM("BGM_Showcase_ImageMovie1_A");
    }

    /// <summary>Takes the road up again when a prologue has ended.</summary>
    public void endShowcase()
    {
        if (!pregameUI.Exists())
            return;
        pregameUI.Node.SetActive(true);
        pregameUI.setState(UI_Pregame.State.CheckDownloadAsset);
        PlayerPrefsManager.SetInt(ShowcasePassedKey, 1);
        tryDownloadBundle();
        Messenger.Cleanup();
    }

    void verifyApkVersionCallback() => StartRoutine(verifyTableDataVersion());

    IEnumerator verifyTableDataVersion()
    {
        ReportStep("f1_load");
        var tables = DataBase.instance;
        tables.setTableVersionInfo(version.tableversion);
        pregameUI.setState(UI_Pregame.State.DownloadData);
        ShowTableMessage();
        yield return tables.downloadVersionData();
        // The loader writes its percentage into the first label and its message into the last, so they go where
        // the download puts its own.
        yield return tables.loadAllTable(
            pregameUI.textDownloadBar,
            pregameUI.downloadBar,
            pregameUI.textDownloadMessage
        );
        if (tables.versionInfo.isLoadFail)
        {
            tables.TableResetData();
            OfferRetry(verifyApkVersionCallback);
            yield break;
        }

        ShowTableMessage();
        yield return DecideOnBundles();
        showTermsWindow();
        if (PlayerPrefsManager.GetBool(FirstNotificationKey))
        {
            Notifications.Instance.ScheduleLocalNotificationAdd(
                NotificationID.FirstActiveGameID,
                ReminderDelaySeconds,
                Text("16003")
            );
            Log.Info("FirstActiveGameID");
        }
    }

    void ShowTableMessage()
    {
        pregameUI.updateDownloadText(Text("11006"));
        pregameUI.textDownloadBar.Text = "";
    }

    void OfferRetry(Action retry) => Ask("14001", "11004", retry, App.Quit, Text("10010"));

    void showTermsWindow()
    {
        if (HasIdentity() || PlayerPrefsManager.GetInt(TermsPassedKey) == 1)
        {
            checkShowcase();
            return;
        }
        ReportStep("f2_policy");
        pregameUI.setState(UI_Pregame.State.ShowTerms);
    }
}
