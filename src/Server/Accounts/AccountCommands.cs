/*
 * Serves the commands that identify a caller and manage the identities, nickname and consents of
 * an account. An identity is a kind with its secret, read from the arguments through IdentityKeys;
 * GivenIdentities collects those present, Identities insists on at least one, and FindAccount
 * looks up their owner in the store. Creating, logging in and asking for a code all go through
 * FindAccount and hand out a code from the store. The methods that take a PlayerContext work on an
 * account already known. Expected failures come back as a status in the reply, others as a thrown
 * Refusal.
 */
namespace Fivefold.Server.Accounts;

/// <summary>The version check, and the making, finding and linking of accounts.</summary>
static class AccountCommands
{
    const int Accepted = 1;
    /// <summary>
    /// Covers two cases in AttachPlatform: the token belongs to another account, or the player's
    /// account already has a different identity of that kind.
    /// </summary>
    const int LinkedElsewhere = 2;
    /// <summary>
    /// One status for a name that breaks the rules, a rival's name and a name the store will not
    /// give, so the reply does not tell which it was.
    /// </summary>
    const int NameRefused = 110;

    /// <summary>
    /// Pairs each kind with the argument that carries its secret. A kind may occur only once,
    /// because GivenIdentities uses it as a dictionary key; DetachPlatform walks the same list to
    /// see whether an identity is left.
    /// </summary>
    static readonly (IdentityKind Kind, string Key)[] IdentityKeys =
    [
        (IdentityKind.Guest, "guestid"),
        (IdentityKind.Games, "googletoken"),
        (IdentityKind.Social, "facebooktoken"),
    ];

    /// <summary>
    /// Reads no argument, so whatever version a client reports it is told that it is correct; the
    /// table and resource versions come from the loaded content.
    /// </summary>
    [Handles(Commands.VerifyVersion)]
    static ToC_VerifyVersion VerifyVersion(CommandContext call) =>
        new()
        {
            versionstatus = VersionStatus.correct,
            maintenancestatus = "Running",
            tableversion = call.Content.TableVersion,
            resourceversion = call.Content.ResourceVersion,
        };

    /// <summary>
    /// Looks only at the two platform tokens. It uses GivenIdentities rather than Identities, so a
    /// call without tokens is not refused but gets two empty halves and
    /// PlatformStatus.CreateAccount.
    /// </summary>
    [Handles(Commands.CheckAccount)]
    static ToC_CheckAccount CheckAccount(CommandContext call)
    {
        var (games, social) = (Owner(IdentityKind.Games), Owner(IdentityKind.Social));
        // diff needs two accounts that both exist and differ, while one found account is enough
        // for Login: if only the social token is known, diff is false and the status is Login.
        return new()
        {
            google = games is not null,
            googlenickname = games?.Nickname ?? "",
            googlelevel = games?.Character?.Level ?? 0,
            googlecash = Cash(games),
            facebook = social is not null,
            facebooknickname = social?.Nickname ?? "",
            facebooklevel = social?.Character?.Level ?? 0,
            facebookcash = Cash(social),
            diff = games is not null && social is not null && games != social,
            platformstatus = (games ?? social) is null ? PlatformStatus.CreateAccount : PlatformStatus.Login,
        };

        // Null means either that the token was not given or that no account has it; the reply
        // treats both alike.
        Account? Owner(IdentityKind kind) =>
            GivenIdentities(call).TryGetValue(kind, out var secret) ? call.Store.Find(kind, secret) : null;
        // A missing account, a missing character and a character without cash all count as 0.
        static int Cash(Account? account) => account?.Character?.Holdings.GetValueOrDefault((long)WealthType.Cash) ?? 0;
    }

    // Asking again finds the first account: an identity that could log in gains nothing by it.
    [Handles(Commands.CreateAccount)]
    static ToC_CreateAccount CreateAccount(CommandContext call)
    {
        // FindAccount refuses a call without any identity, so no account is created that nobody
        // could log in to.
        if (FindAccount(call) is not { } account)
        {
            // A nation that is absent or matches no row falls back to the first row, so the table
            // needs at least one.
            var region = call.Args.Optional("nation");
            var nation = call.Tables.Nations.Find(row => row.nationCode == region) ?? call.Tables.Nations[0];
            account = call.Store.Create(new Account { Created = call.Now, Nation = nation.nationCode });
            // Links all the identities given, so that any one of them finds the account later. An
            // account that already existed skips this and gains no links.
            foreach (var (kind, secret) in Identities(call))
                call.Store.Link(account, kind, secret);
        }
        return new() { status = Accepted, AuthentiCode = call.Store.IssueCode(account) };
    }

    /// <summary>
    /// An unknown identity is refused here, where CreateAccount would make an account for it.
    /// </summary>
    [Handles(Commands.GetAuthenticode)]
    static ToC_GetAuthenticode GetAuthenticode(CommandContext call) =>
        new()
        {
            authenticode = call.Store.IssueCode(
                FindAccount(call) ?? throw new Refusal(ResultCode.UnknownAuthentication)
            ),
        };

    /// <summary>
    /// Has three outcomes: an unknown identity gets a status without a code, an account without a
    /// character gets a code and NoCharacter, and a complete one gets the full state of the player.
    /// </summary>
    [Handles(Commands.LoginAccount)]
    static ToC_LoginAccount LoginAccount(CommandContext call)
    {
        // If a guest id and a platform token are both sent and both unknown, the guest status
        // wins.
        if (FindAccount(call) is not { } account)
            return new()
            {
                status = Identities(call).ContainsKey(IdentityKind.Guest)
                    ? LoginStatus.UnknownGuest
                    : LoginStatus.UnknownPlatform,
            };

        var code = call.Store.IssueCode(account);
        // Tested before the PlayerContext is built, because the full reply reads the character
        // throughout.
        if (account.Character is null)
            return new() { status = LoginStatus.NoCharacter, AuthentiCode = code };

        var player = new PlayerContext(call, account);
        // In freecooltime, moments already past are dropped and the rest are rounded up to whole
        // seconds, so 0.2 seconds left is sent as 1 and 89.5 as 90.
        return new()
        {
            status = LoginStatus.LoggedIn,
            AuthentiCode = code,
            nickname = account.Nickname,
            nation = account.Nation,
            accountid = player.CharacterIdx.ToString(),
            createtime = account.Created,
            nicknametick = account.RenameLockedUntil.Ticks,
            isgoogle = call.Store.IsLinked(account, IdentityKind.Games),
            isfacebook = call.Store.IsLinked(account, IdentityKind.Social),
            gold = player.Balance(WealthType.Gold),
            freecash = player.Balance(WealthType.Cash),
            blackcoin = player.Balance(WealthType.BlackMarketCoin),
            characterinfo = [CharacterCommands.Describe(player)],
            exchangeinventory = player.HeldOf(
                ObjectType1st.Equipment_Book,
                ObjectType1st.Passive_Book,
                ObjectType1st.Costume_Token
            ),
            herbsmedicineinventory = player.HeldOf(ObjectType1st.HerbsMedicine),
            focustrainingpauseinfo = new(player.Character.FocusKept),

            // An entry of 0 seconds would restart the whole cool time.
            freecooltime = player
                .Character.FreeAgainAt.Where(free => free.Value > call.Now)
                .ToDictionary(free => free.Key, free => (int)Math.Ceiling((free.Value - call.Now).TotalSeconds)),
        };
    }

    [Handles(Commands.UpdateNickname)]
    static ToC_UpdateNickname UpdateNickname(PlayerContext player)
    {
        var (account, name) = (player.Account, player.Args.Text("Nickname"));
        // Whether this is the first naming is for the server to know, so the flag is only checked.
        _ = player.Args.Bool("isfirst");
        // Read before TryRename, since an empty nickname is the only sign of a first naming.
        var isChange = account.Nickname.Length > 0;
        Refusal.Unless(player.Now >= account.RenameLockedUntil, ResultCode.TooEarly);
        // TryRename must stay last: it acts on the store, and the short-circuit keeps it from
        // running for a name that an earlier test refuses.
        if (!IsAllowedName(player.Tables, name) || IsRivalsName(player, name) || !player.Store.TryRename(account, name))
            return new() { status = NameRefused };

        // A first naming adds 0 days, so the player may rename again at once; after a change, a
        // table value of 7 would lock the name for 7 days from now.
        account.RenameLockedUntil = player.Now.AddDays(isChange ? player.Tables.Number("nickname_cooltime_day") : 0);
        return new() { status = Accepted, nicknametick = account.RenameLockedUntil.Ticks };
    }

    [Handles(Commands.AttachPlatform)]
    static ToC_AttachPlatform AttachPlatform(PlayerContext player)
    {
        var (kind, token) = (Platform(player), player.Args.Text("token"));
        // The client leaves such a token out of a login, so it could never open the account.
        Refusal.Unless(!Cell.IsEmpty(token));
        // Attaching a token that the account already has is accepted again, so a repeated call
        // does no harm.
        if (player.Store.Find(kind, token) is { } owner)
            return new() { status = owner == player.Account ? Accepted : LinkedElsewhere };
        // An account holds at most one identity of a kind: the token is free here, but the old one
        // has to be detached first.
        if (player.Store.IsLinked(player.Account, kind))
            return new() { status = LinkedElsewhere };

        player.Store.Link(player.Account, kind, token);
        return new() { status = Accepted };
    }

    [Handles(Commands.DetachPlatform)]
    static ToC_DetachPlatform DetachPlatform(PlayerContext player)
    {
        player.Store.Unlink(player.Account, Platform(player));
        // Runs after the unlinking and so counts what is left: the call succeeds only if the
        // account still has an identity of another kind.
        Refusal.Unless(
            IdentityKeys.Any(identity => player.Store.IsLinked(player.Account, identity.Kind)),
            ResultCode.LastIdentity
        );
        return new();
    }

    [Handles(Commands.GetCSUrl)]
    static ToC_GetCSUrl GetCSUrl(PlayerContext player) => new() { url = player.Args.Origin + TermsPages.Support };

    // This server sends no push messages, so it keeps the consents and has no use for the token.
    [Handles(Commands.RegistPush)]
    static ToC_RegistPush RegistPush(PlayerContext player)
    {
        _ = player.Args.Text("token");
        (player.Account.AllowsPush, player.Account.AllowsNightPush) = (Consent("allowpush"), Consent("allownight"));
        return new();

        // Only a capital Y or N is accepted. Both calls finish before the tuple is assigned, so a
        // bad second value leaves both consents as they were.
        bool Consent(string key) =>
            player.Args.Text(key) switch
            {
                "Y" => true,
                "N" => false,
                _ => throw Refusal.BadRequest,
            };
    }

    /// <summary>
    /// Facebook becomes Social, and whatever else Number lets through becomes Games.
    /// </summary>
    static IdentityKind Platform(PlayerContext player) =>
        player.Args.Number("platform", PLATFORM_TYPE.facebook, PLATFORM_TYPE.google) switch
        {
            PLATFORM_TYPE.facebook => IdentityKind.Social,
            _ => IdentityKind.Games,
        };

    /// <summary>
    /// A blank argument counts as not given, and the result may be empty, which CheckAccount relies
    /// on.
    /// </summary>
    static Dictionary<IdentityKind, string> GivenIdentities(CommandContext call) =>
        IdentityKeys
            .Where(identity => !Cell.IsEmpty(call.Args.Optional(identity.Key)))
            .ToDictionary(identity => identity.Kind, identity => call.Args.Text(identity.Key));

    static Dictionary<IdentityKind, string> Identities(CommandContext call) =>
        GivenIdentities(call) is { Count: > 0 } given ? given : throw Refusal.BadRequest;

    /// <summary>
    /// The lookups are lazy and stop at the first hit, so if the identities belong to different
    /// accounts, one account is chosen and the others are not noticed.
    /// </summary>
    static Account? FindAccount(CommandContext call) =>
        Identities(call)
            .Select(identity => call.Store.Find(identity.Key, identity.Value))
            .FirstOrDefault(account => account is not null);

    /// <summary>Whether a rival of the latest season carries the name, in any letter case, as accounts' names are told apart.</summary>
    static bool IsRivalsName(PlayerContext player, string name) =>
        player.Store.LeagueSeasons.Latest() is { } season
        && player
            .Store.LeagueRivals.Of(season.Season)
            .Exists(rival => string.Equals(rival.Fighter.nickname, name, StringComparison.OrdinalIgnoreCase));

    static bool IsAllowedName(GameTables tables, string name)
    {
        // val1 is the minimum and val2 the maximum, although the row's name puts MAX first; both
        // bounds are allowed. Length counts UTF-16 units, so most emoji use up two.
        var length = tables.Variable("nickname_MAX_MIN");
        return name.Length >= length.val1
            && name.Length <= length.val2
            && !Cell.IsEmpty(name)
            && !tables.BannedWords.Exists(row => row.Bans(name))
            && !tables.BannedCharacters.Exists(row => row.Bans(name));
    }
}
