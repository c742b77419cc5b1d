namespace Fivefold.Client.Startup;

/// <summary>
/// Carries the player from the start scene to the lobby: version check, tables, terms, bundles, account and login.
/// Each step starts the next, and each has a file of its own.
/// </summary>
public sealed partial class LoadingManager : Component
{
    const string FallbackLanguage = "en";
    const int FallbackColumn = 2;

    public SystemNoticePopup SystemNoticePopup = null!;
    public StartSceneType startScene;

    /// <summary>The title screen's template, let go once the player is in: a return to the title starts anew.</summary>
    public Node? pregameTemplate;

    UI_Pregame pregameUI = null!;
    ToC_VerifyVersion version = new();
    string btnYesName = "";
    string btnCancleName = "";

    public static LoadingManager instance { get; private set; } = null!;

    public static LoginState state { get; private set; }

    public Step setButtonStep { get; set; }

    /// <summary>While true, the back key offers the quit box.</summary>
    public bool isDisablePopup { get; set; } = true;

    public static void setState(LoginState value) => state = value;

    public void Dispatcher(ResponseObject response)
    {
        switch (response.Reply)
        {
            case ToC_CheckAccount reply:
                onCheckAccount(reply);
                break;
            case ToC_CreateAccount reply:
                onCreateAccount(reply);
                break;
            case ToC_LoginAccount reply:
                onLoginAccount(reply);
                break;
        }
    }

    public void createNickname()
    {
        pregameUI.Node.SetActive(true);
        pregameUI.setState(UI_Pregame.State.CreateNickname);
    }

    protected override void OnCreate()
    {
        instance = this;
        state = LoginState.none;
        startScene = App.Service<ServerSettings>().StartScene ?? startScene;
        ResetDataManager.Keep(Node);
        Defines.Init();
        Defines.InitFrame();
        PlayerPrefsManager.SetBool(PushRegisteredKey, false);
    }

    protected override void OnStart()
    {
        DataBase.instance.loadTable();
        // The system strings come first, so that a language can be passed over whose letters this machine lacks.
        DataBase.instance.loadSystemStringTable();
        setLanguage();
        createPregameUI();
        btnYesName = Text("10001");
        btnCancleName = Text("10002");
        PluginManager.instance.initialize();
        NetworkManager.instance.AddDispatcher(Dispatcher);
        StartRoutine(verifyApkVersion());
    }

    protected override void OnUpdate()
    {
        if (alreadyGameStart)
            return;

        if (Keyboard.Pressed(Key.K))
            ProfileData.AuthentiCode = "";

        // There is one box, and the road would stall if the quit question replaced one that waits for its answer.
        if (
            Keyboard.Pressed(Key.Escape)
            && (isAssetDownloading || isDisablePopup)
            && !PregameContainer.instance.IsAsking
            && !ShowcaseStep2.isNextStep
            && !BattleManager_Showcase.isPlaying
        )
            PregameContainer.instance.showYesNoMessageBox(
                Text("10012"),
                Text("10011"),
                App.Quit,
                null,
                btnYesName,
                btnCancleName,
                isBack: !isAssetDownloading
            );
    }

    protected override void OnDestroy() => NetworkManager.Existing.OrNull()?.RemoveDispatcher(Dispatcher);

    static void setLanguage()
    {
        var language = PlayerPrefsManager.GetString("languageoption") ?? "";
        if (
            language.IsNullOrEmpty()
            && TableManager.instance.getLanguageCodeTable(App.Service<IDeviceFacts>().RegionCode) is { } local
        )
            language = local.outputLanguage;
        PlayerPrefsManager.SetString("languageoption", language);

        var row = TableManager.instance.getLanguageCodeTableOfOutputLanguage(language);
        if (row is null || !Font.Default.Covers(TableManager.instance.getSystemString(row.optionText)))
        {
            language = FallbackLanguage;
            row = TableManager.instance.getLanguageCodeTableOfOutputLanguage(language);
        }
        if (row is not null)
            ResourceManager.LoadFont(row.font);
        TableManager.instance.setLanguageType(language);
        TableManager.instance.setStringTableIndex(row?.stringTableIndex ?? FallbackColumn);
    }

    void createPregameUI()
    {
        pregameUI = pregameTemplate!.Clone(Node).Require<UI_Pregame>();
        pregameUI.onFaceBookLogin += login_fb;
        pregameUI.onGoogleLogin += login_google;
        pregameUI.onGuestLogin += onCompletePlatformLogin;
    }

    void Ask(string titleKey, string textKey, Action onYes, Action onNo, string? noText = null) =>
        PregameContainer.instance.showYesNoMessageBox(
            Text(titleKey),
            Text(textKey),
            onYes,
            onNo,
            btnYesName,
            noText ?? btnCancleName
        );

    static string Text(string key) => TableManager.instance.getSystemString(key);

    static void ReportStep(string name) => TransitionManager.instance.firebaseLogSend(name);
}
