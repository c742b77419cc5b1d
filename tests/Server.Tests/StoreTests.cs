/*
 * Checks that an account database of the first version is brought up to date when the server
 * starts, and that league standings survive a restart. The upgrade tests use Load to put the old
 * script's database in place, which leaves the server stopped, and Restart then does the upgrade.
 * AssertKept compares a stored character with what the commands serve, and hands its lists of
 * items to AssertServed. Whatever is needed from the old form must be read between Load and
 * Restart.
 */
using System.Text.Json.Nodes;

namespace Fivefold.Server.Tests;

public sealed class StoreTests : IDisposable
{
    static readonly string FirstVersion = File.ReadAllText(
        Path.Combine(AppContext.BaseDirectory, "Fixtures", "accounts-v1.sql")
    );

    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task ADatabaseOfTheFirstVersionIsBroughtUpToDateWithEveryBalanceAndItem()
    {
        server.Load(FirstVersion);
        // Read before Restart, since the start upgrades the database; json() makes each state an
        // element rather than a quoted string.
        var accounts = JsonNode.Parse((string)server.Query("SELECT json_group_array(json(state)) FROM accounts")!)!;
        server.Restart();

        using (var fresh = new TestServer())
            Assert.Equal(fresh.Schema(), server.Schema());
        // Account 1 has no character yet and so no league row; it gains one below, once its
        // character is made.
        Assert.Equal("2,3", server.Query("SELECT group_concat(account_id) FROM league_players"));
        // Skip(1) passes over account 1, so the names must stand in the order of accounts 2 and 3.
        foreach (var (id, account) in new[] { "guest-veteran", "guest-newcomer" }.Zip(accounts.AsArray().Skip(1)))
            await AssertKept(new Guest(server, id), account!["Character"]!);

        var linked = await server.Ask("Account/LoginAccount?&googletoken=veteran-games-token");
        Assert.Equal((1, "Haneul"), (linked.Int("status"), linked.Text("nickname")));
        var unmade = await server.Ask("Account/LoginAccount?&guestid=guest-without-character");
        Assert.Equal(103, unmade.Int("status"));
        await server.Ask($"Character/CreateCharacter?AuthentiCode={unmade.Text("AuthentiCode")}");
        Assert.Equal("1,2,3", server.Query("SELECT group_concat(account_id) FROM league_players"));
    }

    [Fact]
    public void AStepThatFailsLeavesTheDatabaseAsTheStepBeforeLeftIt()
    {
        server.Load(FirstVersion + "CREATE TABLE mail (note TEXT);");

        // The added mail table makes this step fail, and the start throws instead of running on.
        Assert.Contains("from version 1 to 2", Assert.Throws<ServerStartException>(server.Restart).Message);
        Assert.Equal(1L, server.Query("PRAGMA user_version"));
        // No league table may remain: the version and the tables go back together.
        Assert.Equal(0L, server.Query("SELECT count(*) FROM sqlite_schema WHERE name LIKE 'league%'"));
    }

    [Fact]
    public async Task EachPlayerHasAStandingOfItsOwnInTheLeague()
    {
        var players = new[] { await server.NewGuest("first"), await server.NewGuest("second") };
        server.Stop();
        // The factors differ by column and the products by account, so a mixed-up field or row
        // shows: account 2 gets 200, 300 and 14.
        server.Execute(
            "UPDATE league_players SET league_point = 100 * account_id, best_league_point = 150 * account_id, last_season = 1, last_league_point = 7 * account_id"
        );
        server.Restart();

        for (var i = 0; i < players.Length; i++)
        {
            var league = (await players[i].LogIn()).At("characterinfo/0/league");
            var id = i + 1;
            Assert.Equal(
                (100 * id, 150 * id, 1, 7 * id, 1),
                (
                    league.Int("leaguepoint"),
                    league.Int("bestleaguepoint"),
                    league.Int("lastseason"),
                    league.Int("lastleaguepoint"),
                    league.Int("currentseason")
                )
            );
        }
    }

    /// <summary>Asks for every balance and item of a stored character, and for its place in the league.</summary>
    static async Task AssertKept(Guest guest, JsonNode character)
    {
        var login = await guest.LogIn();
        // The login gives balances under names of their own, so they are keyed here by the item
        // ids that Holdings uses.
        var held = new Dictionary<string, int>
        {
            ["10"] = login.Int("freecash"),
            ["20"] = login.Int("gold"),
            ["21"] = login.Int("blackcoin"),
            ["30"] = login.Int("characterinfo/0/trainingpoint"),
        };
        foreach (var family in new[] { "exchangeinventory", "herbsmedicineinventory" })
        foreach (var (item, count) in login.At(family).AsObject())
            held[item] = (int)count!;
        // An item that was not served throws at the lookup; the key in both tuples names the item
        // when a count differs.
        Assert.All(
            character["Holdings"]!.AsObject(),
            holding => Assert.Equal((holding.Key, (int)holding.Value!), (holding.Key, held[holding.Key]))
        );

        // A page goes on from the last unequipped card of the one before.
        var skillCards = new List<JsonNode>();
        // Starts at -1 and ends on a page without an unequipped card, where LastOrDefault gives 0.
        for (var after = -1L; after != 0; )
        {
            var page = (await guest.Do($"Skill/GetAllEquipmentItemInventory&lastidx={after}")).List("equipmentitem");
            skillCards.AddRange(page);
            after = page.Where(card => card.Int("slotidx") == -1).Select(card => card.Long("idx")).LastOrDefault();
        }
        AssertServed(character["SkillCards"]!, skillCards);
        AssertServed(character["AbilityCards"]!, (await guest.Do("Skill/GetPassiveItemInventory")).List("passiveitem"));
        AssertServed(character["Costumes"]!, (await guest.Do("costume/GetUserCostumeInventory")).List("costume"));
        // The pack is a single object, wrapped here as a copy because a JsonNode can have only one
        // parent.
        AssertServed(
            new JsonArray(character["Pack"]!.DeepClone()),
            (await guest.Do("Skill/GetBasePackItemSlot")).List("basepackitemslot")
        );
        Assert.Equal(0, login.Int("characterinfo/0/league/leaguepoint"));
    }

    /// <summary>Each stored item is served once, with every value that was stored.</summary>
    static void AssertServed(JsonNode stored, IReadOnlyCollection<JsonNode> served)
    {
        var items = stored.AsArray().Select(item => item!.AsObject()).ToList();
        // An empty list would pass the loop below without checking anything.
        Assert.NotEmpty(items);
        Assert.Equal(items.Count, served.Count);
        foreach (var item in items)
        {
            var match = Assert.Single(served, candidate => candidate.Long("idx") == (long)item["idx"]!);
            // Runs over the stored fields alone, so the reply may carry more; a stored value whose
            // field is missing fails against null.
            Assert.All(
                item,
                value => Assert.True(JsonNode.DeepEquals(value.Value, match[value.Key]), $"{item} as {match}")
            );
        }
    }
}
