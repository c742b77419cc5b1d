namespace Fivefold.Client.Startup;

public sealed partial class LoadingManager
{
    const string GuestKey = "UUID";
    const string LoginTypeKey = "logintype";

    // Set while a new guest's identifier is stored but the server has not yet said that it keeps the account.
    const string GuestUnconfirmedKey = PlayerPrefKey.GuestUnconfirmed;
    const string PushRegisteredKey = "firstpushregist";
    const float LoginDelay = 2;

    Routine? accountRoutine;
    Routine? loginRoutine;
    bool isLoginPoc;
    bool alreadyGameStart;
    bool isAskingAgainForGuest;

    public string? guestID { get; private set; }

    static PluginManager Plugins => PluginManager.instance;

    static NetworkManager Network => NetworkManager.instance;

    /// <summary>Logs in when the device has an identity, and runs the fallback when it has none.</summary>
    public void checkLoginAccount(Action? fallback)
    {
        if (HasIdentity())
            startGameProcess();
        else
            fallback?.Invoke();
    }

    bool HasIdentity() => isExistPlatformID() || isExistGuestID();

    static bool isExistPlatformID() => Plugins.HasGoogleID || Plugins.HasFacebookID;

    bool isExistGuestID()
    {
        guestID = PlayerPrefsManager.GetString(GuestKey);
        return !guestID.IsNullOrEmpty();
    }

    void login_fb() => SignIn(Plugins.facebookLogin);

    void login_google() => SignIn(Plugins.googleLogin);

    void SignIn(Action<Action?, Action?> platformLogin)
    {
        if (isLoginPoc)
            return;
        isLoginPoc = true;
        Indicator.instance.addIndicator(true);
        platformLogin(onCompletePlatformLogin, () => isLoginPoc = false);
    }

    /// <summary>Goes on from a sign-in or the guest's button, once: a second press would sign out under the login.</summary>
    void onCompletePlatformLogin()
    {
        isLoginPoc = true;
        accountRoutine ??= StartRoutine(platformIDTaken());
    }

    IEnumerator platformIDTaken()
    {
        yield return null;
        Indicator.instance.endIndicator();
        if (isExistPlatformID())
        {
            if (Plugins.HasGoogleID)
                yield return Plugins.getGoogleToken();
            Network.reqCheckAccount(Plugins.userGoogleID, Plugins.userFaceBookID);
        }
        else if (isExistGuestID())
        {
            nextStepPlatformLogin();
        }
        else
        {
            createGuestAccount();
        }
        ReportStep("f12_ac_connect");
    }

    void createGuestAccount()
    {
        guestID = getUniqueIdentifier();
        PlayerPrefsManager.SetString(GuestKey, guestID);
        PlayerPrefsManager.SetInt(LoginTypeKey, (int)PLATFORM_TYPE.guest);
        PlayerPrefsManager.SetInt(ShowcasePassedKey, 1);
        PlayerPrefsManager.SetInt(GuestUnconfirmedKey, 1);
        Prefs.Save();
        Network.reqCreateAccount(guestID, "", "", App.Service<IDeviceFacts>().RegionCode);
    }

    /// <summary>Marks the stored guest as one that the server keeps.</summary>
    static void confirmGuest()
    {
        if (PlayerPrefsManager.GetInt(GuestUnconfirmedKey) == 0)
            return;
        PlayerPrefsManager.SetInt(GuestUnconfirmedKey, 0);
        Prefs.Save();
    }

    static string getUniqueIdentifier() => Guid.NewGuid().ToString();

    void onCheckAccount(ToC_CheckAccount reply)
    {
        switch (reply.platformstatus)
        {
            case PlatformStatus.CreateAccount:
                Network.reqCreateAccount(
                    guestID,
                    Plugins.userGoogleID,
                    Plugins.userFaceBookID,
                    App.Service<IDeviceFacts>().RegionCode
                );
                break;
            case PlatformStatus.Login:
                nextStepPlatformLogin();
                break;
            case ToC_Base.Missing:
                RequestPump.OfferTitle();
                break;
        }
    }

    void onCreateAccount(ToC_CreateAccount reply)
    {
        if (reply.status != ToC_Base.Success)
        {
            Log.Info("create account failed : " + reply.status);
            return;
        }

        confirmGuest();
        if (isAskingAgainForGuest)
        {
            isAskingAgainForGuest = false;
            CreateCharacterAndLogIn();
            return;
        }
        Network.reqCreateCharacter(_ =>
        {
            PlayerPrefsManager.SetInt(ShowcasePassedKey, 1);
            nextStepPlatformLogin();
        });
    }

    void nextStepPlatformLogin()
    {
        if (SignsIn)
        {
            startGameProcess();
            return;
        }
        LoadStartScene();
        pregameUI.Node.SetActive(false);
    }

    void startGameProcess()
    {
        // A double click on a login button arrives here twice.
        if (loginRoutine is not null)
            return;
        pregameUI.setState(UI_Pregame.State.ReadyStart);
        loginRoutine = StartRoutine(startGameTask());
    }

    IEnumerator startGameTask()
    {
        yield return Wait.Seconds(LoginDelay);
        alreadyGameStart = true;
        if (PlayerPrefsManager.GetInt(LoginTypeKey) == (int)PLATFORM_TYPE.guest)
            guestID = PlayerPrefsManager.GetString(GuestKey);
        else if (Plugins.HasGoogleID)
            yield return Plugins.getGoogleToken();
        SendLogin();
    }

    void SendLogin()
    {
        if (!App.Service<IDeviceFacts>().RequestAdvertisingId(Send))
            Send("");

        void Send(string adid) => Network.reqLoginAccount(guestID, Plugins.userGoogleID, Plugins.userFaceBookID, adid);
    }

    void onLoginAccount(ToC_LoginAccount reply)
    {
        switch (reply.status)
        {
            case LoginStatus.LoggedIn when reply.characterinfo.Length == 0:
                // There is no fighter to take into the lobby.
                RequestPump.OfferTitle();
                break;
            case LoginStatus.LoggedIn:
                confirmGuest();
                checkFirebase();
                Plugins.savePlatformID();
                PlayerPrefsManager.SetInt(ShowcasePassedKey, 1);
                CoreSystemContainer.Contents.startGameTimeSync();
                ProfileData.isLocalPush = PlayerPrefsManager.GetBool("pushterms1");
                finishLogin();
                break;
            case LoginStatus.UnknownGuest when PlayerPrefsManager.GetInt(GuestUnconfirmedKey) == 1:
                // The game stopped after storing its new guest and before the server kept the account: the server
                // has never known this guest, so ask for the account again rather than forget the player.
                isAskingAgainForGuest = true;
                Network.reqCreateAccount(guestID, "", "", App.Service<IDeviceFacts>().RegionCode);
                break;
            case LoginStatus.UnknownGuest or LoginStatus.UnknownPlatform:
                Prefs.DeleteAll();
                Prefs.Save();
                App.Quit();
                break;
            case LoginStatus.NoCharacter when ProfileData.AuthentiCode.IsNullOrEmpty():
                Network.reqGetAuthenticode(
                    Plugins.userGoogleID,
                    Plugins.userFaceBookID,
                    guestID,
                    _ => CreateCharacterAndLogIn()
                );
                break;
            case LoginStatus.NoCharacter:
                CreateCharacterAndLogIn();
                break;
        }
    }

    void CreateCharacterAndLogIn() => Network.reqCreateCharacter(_ => SendLogin());

    static void checkFirebase()
    {
        var token = PlayerPrefsManager.GetString("firebasetoken");
        if (PlayerPrefsManager.GetBool(PushRegisteredKey) || token.IsNullOrEmpty())
            return;

        Network.reqRegistPush(
            token,
            "Y",
            PlayerPrefsManager.GetBool("pushterms3") ? "Y" : "N",
            response =>
            {
                var code = response.Require<ToC_RegistPush>().errorcode;
                if (code != 0)
                    Log.Error($"{code} : Push Regist Error!!");
                PlayerPrefsManager.SetBool(PushRegisteredKey, true);
            }
        );
    }

    void finishLogin()
    {
        pregameUI.setState(UI_Pregame.State.FinishLogin);
        state = LoginState.GameStart;
        Plugins.trackEvent_login();
        ProfileData.loginToken = true;
        StartRoutine(LeaveTitleUnderCover(pregameUI.Node, UIManager.instance.currScene));
        // The screen and its template would keep their full-window pictures, the title and the wordmark, for the whole
        // run: a return to the title loads the start scene again, whose new manager reads the template again.
        (pregameUI, pregameTemplate) = (null!, null);
    }

    /// <summary>
    /// Destroys the title screen once the change to the scene that the login leads to covers it, or has begun with no
    /// cover. Gone at once, it left the screen dark while the lobby's entry waited on the server and its scene was read,
    /// which can take seconds on a busy machine.
    /// </summary>
    static IEnumerator LeaveTitleUnderCover(Node title, BaseScene? left)
    {
        var (screens, covers) = (UIManager.instance, TransitionManager.instance);
        while (screens.currScene == left || covers.IsChangeComing && !ViewIsIn(covers))
            yield return null;
        title.OrNull()?.Destroy();
    }

    // The loading view has come in over the screen. The transition's routine, started after this one, resumes after it
    // and only then begins to read the next scene's map: the title goes first, and its pictures are not kept beside the
    // map's.
    static bool ViewIsIn(TransitionManager covers) => covers.IsLoadingViewShown && covers.loadingUI!.fadeInComplete;
}
