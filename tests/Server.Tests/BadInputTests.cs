/*
 * Sends the server requests it must refuse and checks that its stored state stays the same. Most
 * tests take a snapshot with server.Stored(), send a batch of commands and compare afterwards,
 * putting the command into the failure message or the compared tuple so that the culprit is named.
 * The remaining tests cover completions that arrive together, cheats on a live and on a
 * development server, the paths content is served under, and starting on a folder in use or a
 * damaged database. Each test has its own server, live unless the test starts a development one.
 */
using System.Net;

namespace Fivefold.Server.Tests;

public sealed class BadInputTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task ABadValueIsRefusedAndChangesNothing()
    {
        // The @ marks the one parameter under test and is replaced by each bad value in turn. The
        // other parameters are filled in, so that the refusal is down to the value put in its
        // place.
        string[] requests =
        [
            "Lobby/GameTimeSync&characteridx=@",
            "Lobby/EnterLobby&first=@",
            "Account/UpdateNickname&Nickname=Haneul&isfirst=@",
            "Lobby/ContentsConfirm&slotid=@&popup=True",
            "Lobby/ContentsConfirm&name=@&notice=True",
            "Lobby/UpdateInventoryEvent&inventorytype=@",
            "Account/AttachPlatform&platform=@&token=t",
            "Account/DetachPlatform&platform=@",
            "Account/RegistPush&token=t&allowpush=Y&allownight=@",
            "Skill/GetEquipmentItemInventory&equipmenttype=@",
            "MedicalTrainer/MakeHerbsMedicine&shopid=@&count=1",
            "MedicalTrainer/MakeHerbsMedicine&shopid=1&count=@",
            "MedicalTrainer/UseHerbsMedicineExhaustion&itemid=@&count=1",
            "MedicalTrainer/UseHerbsMedicineExhaustion&itemid=5001&count=@",
            "MedicalTrainer/UseHerbsMedicineBattleItem&useitemidstring=@&useitemcountstring=1",
            "MedicalTrainer/UseHerbsMedicineBattleItem&useitemidstring=5002&useitemcountstring=@",
            "Training/SingleTrainingStart&contentsid=@",
            "Training/SingleTrainingEnd&contentsid=@&results=1",
            "Training/SingleTrainingEnd&contentsid=10&results=@",
            "Training/AutoTrainingReward&iscomplete=@",
            "Battle/SparringVSFindEnemy&isretry=@",
            "Battle/SparringVsStart&matchingindex=@",
        ];
        // Covers an empty value, text, a negative, a fraction, a well-formed number that fits
        // nothing here, the largest int, a number too big even for 64 bits, a list with an empty
        // end, a NUL character, a quote with SQL behind it, and twenty thousand digits.
        string[] values =
        [
            "",
            "x",
            "-2",
            "1.5",
            "777",
            "2147483647",
            "99999999999999999999",
            "1%3B",
            "%00",
            "%27%20OR%201",
            new('9', 20_000),
        ];
        // These are well formed but wrong for the state the guest is in or for the command, such
        // as ending training 11 while 10 is running, a parameter given twice, or a command that
        // does not exist.
        string[] others =
        [
            "Training/SingleTrainingEnd",
            "Training/SingleTrainingEnd&contentsid=11&results=1",
            "Training/SingleTrainingEnd&contentsid=10&results=2%3B2%3B2%3B2%3B2%3B2",
            "Battle/SparringVsStart&matchingindex=1",
            "Battle/SparringVsStart&matchingindex=2&matchingindex=3",
            "Battle/SparringVsComplete&sparringresult=1",
            "MedicalTrainer/MakeHerbsMedicine&shopid=3&count=20",
            "MedicalTrainer/UseHerbsMedicineExhaustion&itemid=5002&count=1",
            "MedicalTrainer/UseHerbsMedicineBattleItem&useitemidstring=5002%3B5003&useitemcountstring=1%3B1",
            "Cheat/CheatWealth&type=Gold&amount=500",
            "Gacha/Buy&id=42&payid=10",
            "Gacha/Buy&id=1&payid=20",
            "Shop/Enter&ver=-1",
            "Account/AttachPlatform&platform=2&token=null",
            "Lobby/NoSuchCommand",
        ];

        // Puts the guest in the middle of things, with a sparring behind it and both kinds of
        // training started. Without a running training 10, bad results for it would be refused
        // merely because nothing was started.
        var guest = await server.NewGuest();
        await guest.Spar(1);
        await guest.Do("Training/AutoTrainingStart");
        await guest.Do("Training/SingleTrainingStart&contentsid=10");
        var before = server.Stored();
        foreach (
            var request in requests
                .SelectMany(request => values.Select(value => request.Replace("@", value)))
                .Concat(others)
        )
            Assert.True(await guest.Result(request) != 1 && server.Stored() == before, request);
    }

    [Fact]
    public async Task NoCommandServesAStranger()
    {
        await server.NewGuest();
        var before = server.Stored();
        // The two excepted commands answer before any login. The rest are tried with no query, an
        // empty one, an empty code and an unknown code, and a new command in the catalogue is
        // covered without touching this test.
        foreach (var command in ReplyCatalogue.ByCommand.Keys.Except(["Account/VerifyVersion", "Account/CheckAccount"]))
        foreach (var query in new[] { "", "?", "?AuthentiCode=", "?AuthentiCode=0123&guestid=-" })
            Assert.True((await server.Ask(command + query)).Int("result") != 1, command + query);
        Assert.Equal(before, server.Stored());
    }

    [Fact]
    public async Task ACompletionPaysOnceHoweverManyArriveTogether()
    {
        var guest = await server.NewGuest();
        var gold = (await guest.Do("Battle/SparringVSFindEnemy&isretry=False")).Int("totalgold");
        await guest.Do("Battle/SparringVsStart&matchingindex=1");
        // Sixteen completions of the same fight are sent without waiting for one another. The
        // reward must be handed out and the fight closed as one step, or two of them could both
        // find it open and be paid.
        var replies = await Task.WhenAll(
            Enumerable.Range(0, 16).Select(_ => guest.Try("Battle/SparringVsComplete&sparringresult=1"))
        );

        var paid = Assert.Single(replies, reply => reply.Int("result") == 1);
        Assert.All(replies.Except([paid]), reply => Assert.Equal(402, reply.Int("result")));
        // The gold after a new login is the balance before the fight plus the one reward, so the
        // losers of the race added nothing, even if their replies said 402.
        Assert.Equal(gold + paid.Int("reward/amount/20"), (await guest.LogIn()).Int("gold"));
    }

    // The client shows a refusal by the system string of its code, and shows the bare number when there is none.
    [Fact]
    public void EveryRefusalHasAText()
    {
        // The enum is looked up by its full name. If it is renamed or moved, GetType gives null
        // and GetValues throws, so the test fails instead of passing with no codes.
        var codes = Enum.GetValues(typeof(GameServer).Assembly.GetType("Fivefold.Server.Routing.ResultCode")!)
            .Cast<int>()
            .Select(code => code.ToString());
        var keys = File.ReadLines(Path.Combine(AppContext.BaseDirectory, "tables", "QZ_SystemString_Table.csv"))
            .Select(line => line.Split(',')[0]);
        // Goes one way only: each code needs a key in the first column of the table, but the table
        // may hold other texts as well.
        Assert.Empty(codes.Except(keys));
    }

    [Fact]
    public async Task TheLiveSetRefusesEveryCheat()
    {
        var guest = await server.NewGuest();
        var before = server.Stored();
        // One query carries type, amount and exp together, so that the same text suits different
        // cheats. The answer must be 109 for each, which shows that the kind of server decides and
        // not the parameters.
        foreach (var command in ReplyCatalogue.ByCommand.Keys.Where(command => command.StartsWith("Cheat/")))
            Assert.Equal((command, 109), (command, await guest.Result(command + "&type=Gold&amount=5&exp=5")));
        Assert.Equal(before, server.Stored());
    }

    [Fact]
    public async Task ADevelopmentSetAcceptsCheats()
    {
        // The class's own server is a live one, so this test needs a second, which is disposed at
        // the end of the method.
        using var development = new TestServer(isDevelopment: true);
        var guest = await development.NewGuest();
        var coins = (await guest.LogIn()).Int("blackcoin");
        Assert.Equal(
            coins + 7,
            (await guest.Do("Cheat/CheatWealth&type=BlackMarketCoin&amount=7")).Int("totalwealth/BlackMarketCoin")
        );
        // The largest int would overflow if it were simply added to existing experience. The level
        // has to stop at 100, which the next sparring reply shows.
        await guest.Do("Cheat/GainCharacterLevelExp&exp=2147483647");
        Assert.Equal(100, (await guest.Spar(1)).Int("contentsdata/statlevel/level"));
    }

    [Fact]
    public async Task ContentIsServedUnderVersionsOfItsOwnAndNothingBesideIt()
    {
        var old = await server.Ask("Account/VerifyVersion?mainversion=0.1.0&marketid=1000&os=G");
        Assert.Equal((1, "Running"), (old.Int("versionstatus"), old.Text("maintenancestatus")));
        // A real file beside the served folders. The paths that climb out of them further down
        // would reach it, so their NotFound means refused and not merely absent.
        server.WriteContent("secret.txt", "secret");
        server.WriteContent("resource/assetbundle/Android/character/pcm01", "12345");
        server.WriteContent(
            "resource/assetbundle/Android/AssetVersion.json",
            """{"datas":[{"path":"/assetbundle/Android/character/pcm01","hash":"827CCB0EEA8A706C4C34A16891F84E7B"}]}"""
        );
        server.Restart();

        var current = await server.Ask("Account/VerifyVersion?");
        var (tables, resources) = (
            $"tables/{current.Text("tableversion")}",
            $"resource/{current.Text("resourceversion")}"
        );
        // The content was written and the server restarted between the two answers. Only the
        // resource version may move, so that clients fetch new resources without loading unchanged
        // tables again.
        Assert.Equal(old.Text("tableversion"), current.Text("tableversion"));
        Assert.NotEqual(old.Text("resourceversion"), current.Text("resourceversion"));
        Assert.Equal(
            5,
            (await server.Fetch($"{resources}/assetbundle/Android/character/pcm01", HttpMethod.Head))
                .Content
                .Headers
                .ContentLength
        );
        foreach (
            var address in new[]
            {
                "tables/QZ_Version_Table.csv",
                $"{tables}/QZ_XP_Table.csv",
                $"{resources}/assetbundle/Movies/AssetVersion.json",
                "terms/privacy",
            }
        )
            Assert.Equal((address, HttpStatusCode.OK), (address, (await server.Fetch(address)).StatusCode));
        // Names are matched by exact case, a folder is not a file, and climbing out with .. fails
        // whether the separator is plain, an escaped slash (%2F) or an escaped backslash (%5C).
        foreach (
            var address in new[]
            {
                $"{tables}/qz_xp_table.csv",
                $"{resources}/assetbundle",
                $"{resources}/../secret.txt",
                $"{resources}/..%2Fsecret.txt",
                $"{resources}/..%5Csecret.txt",
                "tables/../secret.txt",
            }
        )
            Assert.Equal((address, HttpStatusCode.NotFound), (address, (await server.Fetch(address)).StatusCode));
    }

    [Fact]
    public void ADataFolderInUseIsRefused() =>
        Assert.Contains("in use", Assert.Throws<ServerStartException>(() => GameServer.Start(server.Options)).Message);

    [Theory]
    [InlineData("header", "damaged")]
    [InlineData("page", "damaged")]
    [InlineData("account", "damaged")]
    [InlineData("everything", "damaged")]
    [InlineData("version", "newer")]
    public async Task ADatabaseThatCannotBeTrustedIsRefusedAndLeftUntouched(string spoilt, string reason)
    {
        await server.NewGuest();
        server.Stop();
        var bytes = spoilt == "everything" ? [] : File.ReadAllBytes(server.Database);
        // Picks the bytes to spoil in an SQLite file: the 16-byte signature, the second 4096-byte
        // block, the opening quote of a stored JSON key, or the last byte of the user version at
        // offset 60 to 63. The key must be present, since a search that finds nothing gives -1 and
        // AsSpan throws. For everything, the array is empty and the file is written with no
        // content.
        var range = spoilt switch
        {
            "header" => bytes.AsSpan(0, 16),
            "page" => bytes.AsSpan(4096, 4096),
            "account" => bytes.AsSpan(bytes.AsSpan().LastIndexOf("\"Nickname\""u8), 1),
            "version" => bytes.AsSpan(63, 1),
            _ => bytes,
        };
        // The value 99 suits each case. It breaks the signature, the block and the JSON, and as
        // the low byte of the version, which is stored big-endian, it makes the number at least 99
        // and so newer than the server knows.
        range.Fill(99);
        File.WriteAllBytes(server.Database, bytes);
        var files = Directory.GetFiles(server.Options.DataFolder).Order();

        Assert.Contains(reason, Assert.Throws<ServerStartException>(server.Restart).Message);
        // A refused start must neither repair the file nor leave another beside it, so the owner
        // can still restore or inspect what was there.
        Assert.Equal(bytes, File.ReadAllBytes(server.Database));
        Assert.Equal(files, Directory.GetFiles(server.Options.DataFolder).Order());
    }
}
