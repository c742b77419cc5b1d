/*
 * Builds the requests for logging in, creating an account, linking platforms and registering for
 * push messages. Nearly all hand a packet and the caller's optional callback to Send; the push
 * overload with a refusal handler goes to _connecter directly. Device facts and the current id
 * token are read from App services at the time of the call.
 */
namespace Fivefold.Client.Net;

public sealed partial class NetworkManager
{
    /// <summary>
    /// The order of the tokens differs between these methods: Google, Facebook, guest here, but
    /// guest first in reqLoginAccount and reqCreateAccount. All are strings, so a mix-up still
    /// compiles.
    /// </summary>
    public void reqGetAuthenticode(
        string? googletoken,
        string? fbtoken,
        string? guestid,
        PacketResponseComplete? onComplete = null
    ) => Send(new ToS_GetAuthenticode(googletoken, fbtoken, guestid), onComplete);

    /// <summary>Logs in. The reply reaches the game through the dispatchers alone.</summary>
    public void reqLoginAccount(string? guestid, string? googletoken, string? facebooktoken, string? adid)
    {
        var device = App.Service<IDeviceFacts>();
        // These codes are not those of RegistPush: "A" stands for iOS here but for Android there,
        // so the two mappings cannot be merged. Other platforms send null.
        var os = device.Platform switch
        {
            DevicePlatform.Android => "G",
            DevicePlatform.IOS => "A",
            _ => null,
        };
        var osver = VersionIn(device.OperatingSystem);
        Send(new ToS_Login(os, osver, device.Model, App.Version, guestid, googletoken, facebooktoken, adid), null);
    }

    /// <summary>
    /// The packet takes nation first, although it is the last of the strings here.
    /// </summary>
    public void reqCreateAccount(
        string? guestid,
        string? googletoken,
        string? fbtoken,
        string? nation,
        PacketResponseComplete? onComplete = null
    ) => Send(new ToS_CreateGuestAccount(nation, guestid, googletoken, fbtoken), onComplete);

    /// <summary>
    /// Takes no code from the caller but reads ProfileData.AuthentiCode, which must therefore be
    /// set before the call.
    /// </summary>
    public void reqCreateCharacter(PacketResponseComplete? onComplete = null) =>
        Send(new ToS_CreateCharacter(ProfileData.AuthentiCode), onComplete);

    public void reqCheckAccount(string? googleToken, string? facebookToken, PacketResponseComplete? onComplete = null)
    {
        // Id tokens expire, so the argument only says whether to ask for the current one.
        var idToken = ExtensionMethod.IsNullOrEmpty(googleToken) ? null : App.Service<IGamesAccount>().IdToken;
        Send(new ToS_CheckAccount(idToken, facebookToken), onComplete);
    }

    /// <summary>
    /// The name and the flag go out twice: inside the packet, and again as trailing arguments of
    /// Send.
    /// </summary>
    public void reqUpdateNickname(string nickname, bool isfirst, PacketResponseComplete? onComplete = null) =>
        Send(new ToS_UpdateNickname(nickname, isfirst), onComplete, nickname, isfirst);

    public void reqRegistPush(
        string getToken,
        string allowpush,
        string allownight,
        PacketResponseComplete? onComplete = null
    ) => Send(RegistPush(getToken, allowpush, allownight), onComplete);

    /// <summary>
    /// The same, for a caller that must move on after it: a refusal goes on to <paramref name="onRefused"/>, and one
    /// already queued does not swallow this one.
    /// </summary>
    public void reqRegistPush(
        string getToken,
        string allowpush,
        string allownight,
        PacketResponseComplete onComplete,
        Action onRefused
    ) => _connecter.Request(RegistPush(getToken, allowpush, allownight), onComplete, onRefused, isUnique: false);

    /// <summary>
    /// Shared by both overloads, so that they differ only in how the reply and a refusal are
    /// handled. Every platform other than Android takes the second pair of codes.
    /// </summary>
    static ToS_RegistPush RegistPush(string token, string allowpush, string allownight)
    {
        var (os, env) = App.Service<IDeviceFacts>().Platform == DevicePlatform.Android ? ("A", "R") : ("I", "S");
        return new(token, os, App.Version, "1.0.0", env, allowpush, allownight);
    }

    public void reqAttachPlatform(PLATFORM_TYPE platform, string token, PacketResponseComplete? onComplete = null) =>
        Send(new ToS_AttachPlatform(platform, token), onComplete);

    public void reqDetachPlatform(PLATFORM_TYPE platform, PacketResponseComplete? onComplete = null) =>
        Send(new ToS_DetachPlatform(platform), onComplete);

    public void reqGetCSUrl(PacketResponseComplete? onComplete = null) => Send(new ToS_GetCSUrl(), onComplete);

    /// <summary>Cuts the version number out of a description such as "... on Android  8.0.0 / API-26".</summary>
    static string VersionIn(string description)
    {
        // "on Android" has 10 characters and two spaces follow it, hence 12. The bound by the
        // length makes a short description give an empty string instead of an exception.
        var start = Math.Min(description.IndexOf("on Android", StringComparison.Ordinal) + 12, description.Length);
        var rest = description[start..];
        var five = rest[..Math.Min(5, rest.Length)];
        // Five characters hold a version such as "8.0.0" whole. A shorter one lets the slash in:
        // "8.1 / API-27" gives "8.1 /", which is cut to "8.1".
        return five.Contains('/') ? five[..Math.Min(3, five.Length)] : five;
    }
}
