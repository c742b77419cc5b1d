/*
 * Checks accounts over the server's own requests: creating and logging in, linking and unlinking
 * identities, and choosing names. xUnit makes a new instance of the class for each test, so each
 * one has a fresh server that Dispose shuts down. Commands sent through server.Ask carry their own
 * query, while those sent through a Guest run as that logged-in player.
 */
namespace Fivefold.Server.Tests;

public sealed class AccountTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task ALoginTellsAnUnknownGuestFromOneWithoutACharacter()
    {
        // The login status moves with the account: 101 for an unknown guest, 103 for an account
        // without a character, and 1 once the character exists.
        Assert.Equal(101, (await server.Ask("Account/LoginAccount?&guestid=new")).Int("status"));
        await server.Ask("Account/CreateAccount?&nation=KR&guestid=new");
        var login = await server.Ask("Account/LoginAccount?&guestid=new");
        Assert.Equal(103, login.Int("status"));

        var create = $"Character/CreateCharacter?AuthentiCode={login.Text("AuthentiCode")}";
        await server.Ask(create);
        var once = server.Stored();
        await server.Ask(create);
        // Creating the character twice leaves the stored state as it was after the first time, so
        // a repeated request cannot reset a player.
        Assert.Equal(once, server.Stored());
        login = await server.Ask("Account/LoginAccount?&guestid=new");
        Assert.Equal((1, "KR"), (login.Int("status"), login.Text("nation")));
        // The login just above handed out a new code, so the request that still carries the
        // earlier one is refused with 107.
        Assert.Equal(107, (await server.Ask(create)).Int("result"));
    }

    [Fact]
    public async Task ALinkedIdentityGetsTheAccountBackAndBelongsToItAlone()
    {
        var (owner, other) = (await server.NewGuest("guest-owner"), await server.NewGuest("guest-other"));
        await owner.Do("Account/UpdateNickname&Nickname=Haneul&isfirst=True");
        Assert.Equal(2, (await server.Ask("Account/CheckAccount?")).Int("platformstatus"));
        Assert.Equal(2, (await server.Ask("Account/CheckAccount?&googletoken=secret-token")).Int("platformstatus"));
        Assert.Equal(1, (await owner.Do("Account/AttachPlatform&platform=3&token=secret-token")).Int("status"));
        Assert.NotEqual(1, (await other.Do("Account/AttachPlatform&platform=3&token=secret-token")).Int("status"));

        Assert.Equal(1, (await server.Ask("Account/CheckAccount?&googletoken=secret-token")).Int("platformstatus"));
        // An identity is the provider together with its token. The token linked as a Google one
        // does not match when sent as a Facebook one.
        Assert.Equal(2, (await server.Ask("Account/CheckAccount?&facebooktoken=secret-token")).Int("platformstatus"));
        var login = await server.Ask("Account/LoginAccount?&googletoken=secret-token");
        Assert.Equal(("Haneul", true), (login.Text("nickname"), login.Bool("isgoogle")));

        // Stopped first so that the files can be read in full. Finding the nickname shows that the
        // account really is in them, without which the missing guest id, token and login code
        // would prove nothing.
        server.Stop();
        var onDisk = string.Concat(Directory.GetFiles(server.Options.DataFolder).Select(File.ReadAllText));
        Assert.Contains("Haneul", onDisk);
        Assert.All(
            new[] { "guest-owner", "secret-token", login.Text("AuthentiCode") },
            secret => Assert.DoesNotContain(secret, onDisk)
        );
    }

    [Fact]
    public async Task TheOnlyIdentityCannotBeUnlinked()
    {
        var code = (await server.Ask("Account/CreateAccount?&nation=&facebooktoken=only")).Text("AuthentiCode");
        await server.Ask($"Character/CreateCharacter?AuthentiCode={code}");
        // This account was created from a Facebook token and has no guest id, so removing platform
        // 2 would leave no way in. The login afterwards shows that the refusal kept the link.
        Assert.Equal(125, (await server.Ask($"Account/DetachPlatform?AuthentiCode={code}&platform=2")).Int("result"));
        Assert.Equal(1, (await server.Ask("Account/LoginAccount?&facebooktoken=only")).Int("status"));
    }

    [Fact]
    public async Task NamesAreCheckedAndAChangeStartsACoolTime()
    {
        var (first, guest) = (await server.NewGuest("first"), await server.NewGuest("second"));
        await first.Do("Account/UpdateNickname&Nickname=Taken&isfirst=True");
        // Among these are a name of one letter, one of thirteen, and the escaped forms of [ff0000]
        // and a&b. The last differs from the name already in use by case alone, so uniqueness
        // ignores case.
        foreach (var name in new[] { "-", "NULL", "x", "ThirteenChars", "theAdmin", "%5Bff0000%5D", "a%26b", "tAKEN" })
            Assert.Equal(
                (name, 110),
                (name, (await guest.Do($"Account/UpdateNickname&Nickname={name}&isfirst=True")).Int("status"))
            );

        await guest.Do("Account/UpdateNickname&Nickname=One&isfirst=True");
        await guest.Do("Account/UpdateNickname&Nickname=Two&isfirst=False");
        // The change from One to Two started the wait. Claiming isfirst=True again does not get
        // round it, so the server goes by its own record and not by the flag.
        Assert.Equal(122, await guest.Result("Account/UpdateNickname&Nickname=Three&isfirst=True"));
    }
}
