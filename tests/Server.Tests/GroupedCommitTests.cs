using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.WebUtilities;
using SQLitePCL;

namespace Fivefold.Server.Tests;

/// <summary>Commands that wait for their turn while another runs share its transaction, and its commit.</summary>
public sealed class GroupedCommitTests : IDisposable
{
    const string Purchase = Commands.BuyShopItem + "&shopid=9600401";
    const string Bought = "json_extract(state, '$.Character.Bought.9600401')";

    readonly TestServer server = new(leagueSeason: TimeSpan.FromHours(1));

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task AGroupIsAnsweredOnlyOnceCommittedAndARefusalInItTakesBackOnlyItsOwn()
    {
        var (buyer, roller) = (await Player("buyer"), await Player("roller"));
        // The season is over, so that the next league command opens another before it looks at the request.
        server.Pass(TimeSpan.FromHours(2).TotalSeconds);
        using var router = new HeldRouter(server);
        var (before, seasons) = (server.Stored(), server.Query("SELECT count(*) FROM league_seasons"));

        var first = await router.Start(buyer, Purchase);
        var refused = router.Send(roller, Commands.GetLastSeasonRankerInfo + "&rank=999");
        var last = router.Send(roller, Purchase);
        router.LetGo();
        await router.Reached();
        Assert.False(first.IsCompleted, "answered before its group was committed");
        Assert.Equal(before, server.Stored());
        router.LetGo();
        await router.Reached();
        Assert.False(first.IsCompleted || refused.IsCompleted, "answered before their group was committed");
        router.LetGo();

        Assert.Equal(
            [ToC_Base.Success, (int)ResultCode.NotOffered, ToC_Base.Success],
            (await Task.WhenAll(first, refused, last)).Select(reply => reply.result)
        );
        Assert.Equal(seasons, server.Query("SELECT count(*) FROM league_seasons"));
        Assert.Equal(2L, server.Query($"SELECT count(*) FROM accounts WHERE {Bought} = 1"));
    }

    [Fact]
    public async Task ACommitThatFailsFailsEveryCommandOfItsGroupAndKeepsNothing()
    {
        var (one, other) = (await Player("one"), await Player("other"));
        using var router = new HeldRouter(server);
        var before = server.Stored();
        var refusals = 1;
        raw.sqlite3_commit_hook(router.Connection.Handle, _ => Interlocked.Exchange(ref refusals, 0), null);
        server.ExpectsFaults = true;

        var first = await router.Start(one, Purchase);
        var second = router.Send(other, Purchase);
        router.LetGo();
        await router.Reached();
        router.LetGo();

        Assert.All(await Task.WhenAll(first, second), reply => Assert.Equal((int)ResultCode.ServerFault, reply.result));
        Assert.Equal(before, server.Stored());
        Assert.Contains(server.Faults, fault => fault.Contains("2 commands could not be committed"));

        // Nothing of the lost group lingers beside the database: the same purchase goes through as the first.
        router.Holds = false;
        Assert.Equal(ToC_Base.Success, (await router.Send(one, Purchase)).result);
        Assert.Equal(1L, server.Query($"SELECT {Bought} FROM accounts WHERE id = (SELECT min(id) FROM accounts)"));
    }

    [Fact]
    public async Task AGroupThatSQLiteDropsMidwayFailsItsCommandsAndTheNextStartAfresh()
    {
        var (one, other) = (await Player("one"), await Player("other"));
        using var router = new HeldRouter(server);
        var before = server.Stored();
        router.Execute(
            "CREATE TEMP TRIGGER dropping BEFORE UPDATE ON main.accounts WHEN old.id = (SELECT max(id) FROM accounts) "
                + "BEGIN SELECT RAISE(ROLLBACK, 'dropped'); END"
        );
        server.ExpectsFaults = true;

        var first = await router.Start(one, Purchase);
        var dropping = router.Send(other, Purchase);
        var next = router.Send(one, Purchase);
        router.LetGo();
        await router.Reached();
        router.LetGo();
        await router.Reached();
        Assert.Equal(before, server.Stored());
        router.LetGo();

        Assert.Equal(
            [(int)ResultCode.ServerFault, (int)ResultCode.ServerFault, ToC_Base.Success],
            (await Task.WhenAll(first, dropping, next)).Select(reply => reply.result)
        );
        Assert.Equal("1,", server.Query($"SELECT group_concat(ifnull({Bought}, ''), ',') FROM accounts"));
    }

    async Task<Guest> Player(string id)
    {
        var guest = await server.NewGuest(id);
        await guest.Do("Lobby/EnterLobby&first=True");
        server.Execute(
            "UPDATE accounts SET state = json_set(state, '$.Character.Holdings.10', 1000, '$.Character.Holdings.40', 1000)"
        );
        return guest;
    }

    /// <summary>
    /// The router of the test's server, run in this process so that the test knows which commands wait for their turn:
    /// its clock holds each command at the start of its turn until the test lets it go on.
    /// </summary>
    sealed class HeldRouter : TimeProvider, IDisposable
    {
        readonly TestServer server;
        readonly AccountStore store;
        readonly CommandRouter router;
        readonly SemaphoreSlim reached = new(0);
        readonly SemaphoreSlim let = new(0);

        public HeldRouter(TestServer server)
        {
            this.server = server;
            server.Stop();
            var options = server.Options with { Time = this };
            var content = ContentLibrary.Open(options.ContentFolder, options.LeagueSeason);
            store = AccountStore.Open(options.DataFolder);
            router = new(options, content, GameTables.Load(content.TableFolder), store);
        }

        public bool Holds { get; set; } = true;

        public Microsoft.Data.Sqlite.SqliteConnection Connection => store.Connection;

        /// <summary>Runs a statement on the store's own connection, between commands.</summary>
        public void Execute(string sql)
        {
            using var command = store.Connection.CreateCommand();
            command.CommandText = sql;
            command.ExecuteNonQuery();
        }

        public override TimeZoneInfo LocalTimeZone => server.LocalTimeZone;

        // Stands still, so that however long the test holds a group it stays open for those who wait.
        public override long GetTimestamp() => 0;

        public override DateTimeOffset GetUtcNow()
        {
            if (Holds)
            {
                reached.Release();
                let.Wait();
            }
            return server.GetUtcNow();
        }

        /// <summary>Sends a request and waits until it holds the turn.</summary>
        public async Task<Task<ToC_Base>> Start(Guest player, string request)
        {
            var reply = Task.Run(() => Send(player, request));
            await Reached();
            return reply;
        }

        /// <summary>Sends a request; once this returns, it is running or waiting for its turn.</summary>
        public Task<ToC_Base> Send(Guest player, string request)
        {
            var split = (request + "&").IndexOf('&');
            var query = QueryHelpers.ParseQuery("?AuthentiCode=" + player.Code + request[split..]);
            return router.Run(request[..split], new QueryArgs(new QueryCollection(query), "http://127.0.0.1"));
        }

        public async Task Reached() =>
            Assert.True(await reached.WaitAsync(TimeSpan.FromSeconds(30)), "no command took its turn");

        public void LetGo() => let.Release();

        public void Dispose() => store.Dispose();
    }
}
