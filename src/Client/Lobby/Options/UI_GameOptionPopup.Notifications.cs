/*
 * Handles the three push consents: shows the stored values, confirms each change with a dated
 * notice, and saves them. Toggles and Consents are paired by position, so both must keep the order
 * local, server, night. Changing a toggle only shows a notice; storing and sending wait for
 * SaveNotifications, which runs when the popup is hidden or before a language restart.
 */
namespace Fivefold.Client.Lobby.Options;

public partial class UI_GameOptionPopup
{
    /// <summary>
    /// Each row holds the preference key, then the text for switching on, then the one for
    /// switching off: turning the first toggle on shows 193003, turning it off 193002.
    /// </summary>
    private static readonly (string Key, string OnText, string OffText)[] Consents =
    [
        (PlayerPrefKey.PushTerms1, "193003", "193002"),
        (PlayerPrefKey.PushTerms2, "193005", "193004"),
        (PlayerPrefKey.PushTerms3, "193007", "193006"),
    ];

    /// <summary>Consent to local, to server and to night-time notifications.</summary>
    public Toggle[] toggle_pushCheckBox = [];
    public Node pushConfirmMessage = null!;

    private static bool IsKoreanRegion => App.Service<IDeviceFacts>().RegionCode == "KR";

    private Toggle LocalConsent => toggle_pushCheckBox[0];
    private Toggle ServerConsent => toggle_pushCheckBox[1];
    private Toggle NightConsent => toggle_pushCheckBox[2];

    private void BindNotifications()
    {
        foreach (var (toggle, consent) in toggle_pushCheckBox.Zip(Consents))
            toggle.OnChange.Set(() => ConfirmConsent(toggle.Value ? consent.OnText : consent.OffText));
    }

    private void ShowNotifications()
    {
        // Must precede the loop, whose filter skips inactive toggles: outside region KR the night
        // toggle is hidden and its stored value is not loaded.
        NightConsent.Node.SetActive(IsKoreanRegion);
        foreach (var (toggle, consent) in toggle_pushCheckBox.Zip(Consents).Where(pair => pair.First.Node.ActiveSelf))
            toggle.SetSilently(PlayerPrefsManager.GetBool(consent.Key));
    }

    private void ConfirmConsent(string key)
    {
        Flash(pushConfirmMessage);
        pushConfirmMessage.Children[1].Require<Label>().Text = TableManager.instance.getString(
            key,
            $"{TimeManager.serverTime:yyyy.MM.dd}"
        );
    }

    /// <summary>
    /// Stores the consents and tells the server of them. <paramref name="then"/> runs once the server has answered or
    /// refused, or at once when there is nothing to send.
    /// </summary>
    private void SaveNotifications(Action? then = null)
    {
        foreach (var (toggle, consent) in toggle_pushCheckBox.Zip(Consents))
            PlayerPrefsManager.SetBool(consent.Key, toggle.Value);
        // Withdrawing local consent also cancels the local notifications already scheduled.
        ProfileData.isLocalPush = LocalConsent.Value;
        if (!LocalConsent.Value)
            Notifications.Instance.CancelAll();

        var token = PlayerPrefsManager.GetString(PlayerPrefKey.FireBaseToken);
        if (string.IsNullOrEmpty(token))
        {
            then?.Invoke();
            return;
        }
        var (push, night) = (ServerConsent.Value ? "Y" : "N", NightConsent.Value ? "Y" : "N");
        // With a continuation, it is passed both inside the reply handler and as the last
        // argument, so a refused request still lets the caller go on.
        if (then is null)
            NetworkManager.instance.reqRegistPush(token, push, night, Registered);
        else
            NetworkManager.instance.reqRegistPush(
                token,
                push,
                night,
                reply =>
                {
                    Registered(reply);
                    then();
                },
                then
            );
    }

    /// <summary>
    /// A non-zero error code is only logged, so a waiting continuation still runs after it.
    /// </summary>
    private static void Registered(ResponseObject reply)
    {
        if (reply.Require<ToC_RegistPush>().errorcode is not 0 and var code)
            Log.Error(code + " : Push Regist Error!!");
    }
}
