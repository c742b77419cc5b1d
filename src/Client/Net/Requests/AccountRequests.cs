/*
 * Describes the account requests by pairing a command with its named parameters. Version check,
 * login and account or character creation derive from ToS_Base and build their own Query; the
 * others hand name and value pairs to ToS_BaseLoged. The quoted names are what goes into the
 * request, so renaming a constructor parameter changes nothing there, while editing a string does.
 */
namespace Fivefold.Client.Net.Requests;

// The requests of the account and its character.

public sealed class ToS_VerifyVersion(string mainVersion, string MarketId, string os) : ToS_Base(Commands.VerifyVersion)
{
    protected override Query Query => Query.Opening("mainversion", mainVersion).Add("marketid", MarketId).Add("os", os);
}

public sealed class ToS_GetAuthenticode(string? googletoken, string? facebooktoken, string? guestid)
    : ToS_Base(Commands.GetAuthenticode)
{
    protected override Query Query =>
        new Query()
            .AddIfSet("googletoken", googletoken)
            .AddIfSet("facebooktoken", facebooktoken)
            .AddIfSet("guestid", guestid);
}

public sealed class ToS_Login(
    string? os,
    string? osver,
    string? deviceinfo,
    string? gamever,
    string? guestid,
    string? googletoken,
    string? facebooktoken,
    string? adid
) : ToS_Base(Commands.LoginAccount)
{
    /// <summary>
    /// The first parameter depends on os: with a value the query opens with it, otherwise it starts
    /// empty and the optional values follow. The query is built anew on each read of the property.
    /// </summary>
    protected override Query Query =>
        (ExtensionMethod.IsNullOrEmpty(os) ? new Query() : Query.Opening("os", os))
            .AddIfSet("osver", osver)
            .AddIfSet("deviceinfo", deviceinfo)
            .AddIfSet("gamever", gamever)
            .AddIfSet("guestid", guestid)
            .AddIfSet("googletoken", googletoken)
            .AddIfSet("facebooktoken", facebooktoken)
            .AddIfSet("adid", adid);
}

/// <summary>
/// Despite the name it also takes platform tokens, and its command is CreateAccount. The nation
/// goes through Add whatever its value, while the three identities go through AddIfSet.
/// </summary>
public sealed class ToS_CreateGuestAccount(string? nation, string? guestid, string? googletoken, string? facebooktoken)
    : ToS_Base(Commands.CreateAccount)
{
    protected override Query Query =>
        new Query()
            .Add("nation", nation)
            .AddIfSet("guestid", guestid)
            .AddIfSet("googletoken", googletoken)
            .AddIfSet("facebooktoken", facebooktoken);
}

/// <summary>
/// Takes the authentication code as an argument and puts it in the query itself, under a name whose
/// capitals differ from the lower-case names used around it.
/// </summary>
public sealed class ToS_CreateCharacter(string? auth) : ToS_Base(Commands.CreateCharacter)
{
    protected override Query Query => Query.Opening("AuthentiCode", auth);
}

public sealed class ToS_CheckAccount(string? googletoken, string? facebooktoken) : ToS_Base(Commands.CheckAccount)
{
    protected override Query Query =>
        new Query().AddIfSet("googletoken", googletoken).AddIfSet("facebooktoken", facebooktoken);
}

public sealed class ToS_UpdateNickname(string nickname, bool isfirst)
    : ToS_BaseLoged(Commands.UpdateNickname, ("Nickname", nickname), ("isfirst", isfirst));

public sealed class ToS_RegistPush(
    string token,
    string os,
    string gamever,
    string osver,
    string env,
    string allowpush,
    string allownight
)
    : ToS_BaseLoged(
        Commands.RegistPush,
        ("token", token),
        ("os", os),
        ("gamever", gamever),
        ("osver", osver),
        ("env", env),
        ("allowpush", allowpush),
        ("allownight", allownight)
    );

/// <summary>
/// The cast sends the platform's number rather than its name, so the numeric values of
/// PLATFORM_TYPE are part of the protocol and must not be reordered.
/// </summary>
public sealed class ToS_AttachPlatform(PLATFORM_TYPE platform, string token)
    : ToS_BaseLoged(Commands.AttachPlatform, ("platform", (int)platform), ("token", token));

public sealed class ToS_DetachPlatform(PLATFORM_TYPE platform)
    : ToS_BaseLoged(Commands.DetachPlatform, ("platform", (int)platform));

public sealed class ToS_GetCSUrl() : ToS_BaseLoged(Commands.GetCSUrl);
