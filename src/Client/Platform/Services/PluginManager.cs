/*
 * Loads, renews, obtains and stores the guest, Google and Facebook identities. initialize reads
 * them at the start; googleLogin and facebookLogin keep the caller's two callbacks in fields and
 * begin a sign-in, whose handler fills the identity and then runs them. The fields hold one pair,
 * so a second attempt replaces the callbacks of the first. A sign-in does not write to the
 * preferences: that takes a call to savePlatformID.
 */
namespace Fivefold.Client.Platform.Services;

/// <summary>Keeps the identities that the player logs in with, and outlives the return to the title.</summary>
public sealed partial class PluginManager : Component
{
    /// <summary>
    /// Goes through PlayerPrefsManager, while the two keys below go through the protected accessors
    /// of Prefs; reads and writes must use the same pair.
    /// </summary>
    const string GuestKey = "UUID";
    const string GoogleKey = "GoogleID";
    const string FacebookKey = "FacebookID";

    static readonly string[] ReadPermissions = ["public_profile", "email"];

    /// <summary>
    /// Set by the sign-in handlers, not by loading a stored identity; logoutAllPlatform reads both
    /// flags to choose which accounts to sign out of.
    /// </summary>
    bool isFacebookLogin;
    bool isGoogleLogin;
    Action? onCompleteLogin;
    Action? onCompleteFlag;

    public static PluginManager instance { get; private set; } = null!;

    public string guestID { get; set; } = "";

    public string userGoogleID { get; set; } = "";

    public string userFaceBookID { get; set; } = "";

    public bool HasGoogleID => !userGoogleID.IsNullOrEmpty();

    public bool HasFacebookID => !userFaceBookID.IsNullOrEmpty();

    static IGamesAccount Games => App.Service<IGamesAccount>();

    static ISocialAccount Social => App.Service<ISocialAccount>();

    /// <summary>Loads the stored identities and renews a stored games-account sign-in.</summary>
    public void initialize()
    {
        (onCompleteLogin, onCompleteFlag) = (null, null);
        guestID = PlayerPrefsManager.GetString(GuestKey) ?? "";
        userGoogleID = Prefs.GetProtected(GoogleKey);
        userFaceBookID = Prefs.GetProtected(FacebookKey);
        Log.Info($"Stored identities: guest {!guestID.IsNullOrEmpty()}, games {HasGoogleID}, social {HasFacebookID}");
        if (!HasGoogleID)
            return;

        // The renewal reports to nobody, as both callbacks were cleared above. A live session only
        // needs its token; otherwise a whole sign-in runs.
        if (Games.IsSignedIn)
            StartRoutine(getGoogleToken());
        else
            loginGPGSPlatform();
    }

    /// <summary>Signs in to the games account, or out when already signed in.</summary>
    /// <param name="del">Runs when the sign-in has produced an identity.</param>
    /// <param name="action">Runs when the attempt ends, whatever its outcome.</param>
    public void googleLogin(Action? del, Action? action)
    {
        (onCompleteLogin, onCompleteFlag) = (del, action);
        Log.Info($"Google Login Call {Games.IsSignedIn}");
        if (!Games.IsSignedIn)
        {
            loginGPGSPlatform();
            return;
        }

        // The call works as a toggle. Signing out empties the stored identity too, so the next
        // initialize does not renew it, and only the second callback runs because no identity was
        // produced.
        Games.SignOut();
        isGoogleLogin = false;
        userGoogleID = "";
        Prefs.SetProtected(GoogleKey, "");
        Log.Info("Google Logout Done");
        onCompleteFlag?.Invoke();
    }

    /// <summary>As <see cref="googleLogin"/>, for the social network.</summary>
    public void facebookLogin(Action? del, Action? action)
    {
        (onCompleteLogin, onCompleteFlag) = (del, action);
        if (!Social.IsSignedIn)
        {
            Social.SignIn(ReadPermissions, OnSocialSignIn);
            return;
        }

        Social.SignOut();
        onCompleteFlag?.Invoke();
    }

    /// <summary>
    /// Polls once a frame until the token is there. The condition also assigns, so a stored
    /// identity is overwritten with the empty token meanwhile and HasGoogleID is false until the
    /// loop ends.
    /// </summary>
    public IEnumerator getGoogleToken()
    {
        while ((userGoogleID = Games.IdToken).Length == 0)
            yield return null;
    }

    /// <summary>Stores the identities that are known, and leaves the stored values of the others alone.</summary>
    public void savePlatformID()
    {
        // Empty means unknown here, not removed. To remove a stored identity, write the empty
        // value explicitly, as googleLogin does on signing out.
        if (!guestID.IsNullOrEmpty())
            PlayerPrefsManager.SetString(GuestKey, guestID);
        if (HasGoogleID)
            Prefs.SetProtected(GoogleKey, userGoogleID);
        if (HasFacebookID)
            Prefs.SetProtected(FacebookKey, userFaceBookID);
        Prefs.Save();
    }

    /// <summary>
    /// Handed to Social.Activate. True means that the game is visible and gives scale 1; false
    /// gives 0, which stops scaled time.
    /// </summary>
    public void onHideGame(bool isGameShown) => Clock.Scale = isGameShown ? 1 : 0;

    protected override void OnCreate()
    {
        if (instance.Exists())
        {
            // A duplicate leaves here, so the services below are started only by the instance that
            // is kept.
            Node.Destroy();
            return;
        }

        instance = this;
        Node.KeepAcrossScenes();
        Attribution.Start();
        Social.Activate(onHideGame);
    }

    void loginGPGSPlatform() =>
        Games.SignIn(success =>
        {
            if (success)
                StartRoutine(GoogleSuccess());
            else
                onCompleteFlag?.Invoke();
        });

    IEnumerator GoogleSuccess()
    {
        yield return null;
        // The token is read and both callbacks run only once loading reports isDevelopLoad, so a
        // caller can hear of success well after the platform granted it.
        yield return Wait.Until(() => LoadingManager.instance.isDevelopLoad);
        userGoogleID = Games.IdToken;
        Log.Info("Google Login Done!");
        isGoogleLogin = true;
        // The identity is set before either callback, since Attach, run by the second, sends it to
        // the server.
        onCompleteFlag?.Invoke();
        onCompleteLogin?.Invoke();
    }

    void OnSocialSignIn(bool success)
    {
        if (!success)
        {
            Log.Info("User cancelled login");
            onCompleteFlag?.Invoke();
            return;
        }

        userFaceBookID = Social.AccessToken;
        Log.Info($"Signed in to the social network with {string.Join(", ", ReadPermissions)}");
        isFacebookLogin = true;
        // The attempt counts as ended here, but the login callback waits for the profile name, so
        // a link request goes out only after that reply.
        onCompleteFlag?.Invoke();
        Social.RequestProfileName(name =>
        {
            Log.Info(name);
            onCompleteLogin?.Invoke();
        });
    }
}
