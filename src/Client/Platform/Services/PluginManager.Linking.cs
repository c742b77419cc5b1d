/*
 * Links accounts to a player who is already in the game, unlinks them, and handles logout and
 * restart. A link has two stages: facebookLogin or googleLogin obtains an identity, then Attach
 * sends it to the server and loginCallback stores it or, after a refusal, drops it. The
 * identities, sign-in flags and preference keys are shared with the rest of the class.
 */
namespace Fivefold.Client.Platform.Services;

public sealed partial class PluginManager
{
    const int AccountTab = 1;

    public void ingameFBLogin()
    {
        if (HasFacebookID)
            return;
        NetworkManager.instance.showIndicator();
        // The lambda reads userFaceBookID when it runs, after the sign-in has filled it; at this
        // point the identity is still empty.
        facebookLogin(() => Attach(PLATFORM_TYPE.facebook, userFaceBookID), null);
    }

    public void ingameGPGSLogin()
    {
        if (HasGoogleID)
            return;
        NetworkManager.instance.showIndicator();
        googleLogin(() => Attach(PLATFORM_TYPE.google, userGoogleID), null);
    }

    /// <summary>
    /// Local data is cleared without waiting for the server's reply. For guest only the request is
    /// sent.
    /// </summary>
    public void detachPlatform(PLATFORM_TYPE platformType)
    {
        NetworkManager.instance.reqDetachPlatform(platformType);
        if (platformType is not (PLATFORM_TYPE.google or PLATFORM_TYPE.facebook))
            return;

        // The empty value is written here because savePlatformID skips empty identities and would
        // leave the old one stored.
        Prefs.SetProtected(platformType == PLATFORM_TYPE.google ? GoogleKey : FacebookKey, "");
        Forget(platformType);
        MarkLinked(platformType, false);
        Messenger.Broadcast(MessengerType.OptionRefresh, AccountTab);
    }

    /// <summary>Signs out of everything and wipes the preferences, so that the next start is a first start.</summary>
    public void logoutAllPlatform() =>
        UIHelper.ReturnTitle(() =>
        {
            guestID = "";
            if (isGoogleLogin)
                Games.SignOut();
            if (isFacebookLogin)
                Social.SignOut();
            isGoogleLogin = isFacebookLogin = false;
            // A device that has had an account has seen the prologue, or passed it by, for good.
            var prologueSeen = PlayerPrefsManager.GetInt(PlayerPrefKey.ShowcasePassed);
            // The prologue flag is read before this wipe and written back after it; in any other
            // order it would be lost.
            Prefs.DeleteAll();
            PlayerPrefsManager.SetInt(PlayerPrefKey.ShowcasePassed, prologueSeen);
            Prefs.Save();
            ProfileData.tutorial_playbattle = false;
        });

    public void restartWithGoogle() => RestartWithout(PLATFORM_TYPE.facebook);

    public void restartWithFacebook() => RestartWithout(PLATFORM_TYPE.google);

    /// <summary>
    /// Takes the account to drop, not the one to keep: restartWithGoogle passes facebook, which
    /// leaves only the Google identity in memory.
    /// </summary>
    void RestartWithout(PLATFORM_TYPE other)
    {
        guestID = "";
        Forget(other);
        savePlatformID();
        UIHelper.ReturnTitle(null);
    }

    void Attach(PLATFORM_TYPE platform, string token)
    {
        NetworkManager.instance.hideIndicator();
        NetworkManager.instance.reqAttachPlatform(
            platform,
            token,
            response =>
            {
                loginCallback(response.Require<ToC_AttachPlatform>(), platform);
                Messenger.Broadcast(MessengerType.OptionRefresh, AccountTab);
            }
        );
    }

    /// <summary>
    /// On refusal the identity is dropped when the message box calls back, and this path has stored
    /// nothing by then. On success it is stored before the profile is marked as linked.
    /// </summary>
    void loginCallback(ToC_AttachPlatform reply, PLATFORM_TYPE platform)
    {
        if (reply.status != ToC_Base.Success)
        {
            UIHelper.showMessageBox(
                TableManager.instance.getString("192009"),
                TableManager.instance.getString("193014"),
                () => Forget(platform),
                TableManager.instance.getString("112005")
            );
            return;
        }

        // Stored now, or the next start would take the player for a guest and ask for the link again.
        savePlatformID();
        MarkLinked(platform, true);
        Log.Info($"Linked platform {(int)platform}");
    }

    /// <summary>
    /// Clears memory only, not the preferences. Whatever is not facebook counts as google, so
    /// callers must rule out guest first, as detachPlatform does.
    /// </summary>
    void Forget(PLATFORM_TYPE platform)
    {
        if (platform == PLATFORM_TYPE.facebook)
            userFaceBookID = "";
        else
            userGoogleID = "";
    }

    static void MarkLinked(PLATFORM_TYPE platform, bool isLinked)
    {
        if (platform == PLATFORM_TYPE.facebook)
            ProfileData.isFacebook = isLinked;
        else
            ProfileData.isGoogle = isLinked;
    }
}
