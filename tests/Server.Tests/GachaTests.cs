/*
 * Checks the draws of the gacha: what they cost, what they bring, when they are free or refused,
 * and whether their results match the odds shown to the player. Most of it goes through Buy
 * requests, where id names the offer and payid the means of payment, with 0 asking for a free
 * draw. Some tests stop the server to edit stored balances, or rewrite a table and restart, before
 * they draw. The costume check reads the tables alone, and StatedOdds turns the displayed odds
 * lines into numbers for the large sampling test.
 */
using System.Globalization;

namespace Fivefold.Server.Tests;

public sealed class GachaTests : IDisposable
{
    /// <summary>
    /// These are ids from the offer table, sent as they are in the requests, so they must change
    /// along with its rows.
    /// </summary>
    const long SkillCards = 1,
        Festival = 2,
        Abilities = 3,
        TenSkillCards = 4,
        TenAbilityCards = 6,
        Wardrobe = 5;

    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "tables");

    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task AHundredThousandDrawsOfTheWardrobeFindTheOddsThatItsTableStates()
    {
        const int Draws = 100_000;
        var guest = await server.NewGuest();
        // The balance is edited in the database while the server is down, and the restarted server
        // then works from the edited state. 999,000,000 gold covers 100,000 draws at up to 9,990
        // each.
        server.Stop();
        server.Execute("UPDATE accounts SET state = json_set(state, '$.Character.Holdings.20', 999000000)");
        server.Restart();

        var drawn = new Dictionary<long, int>();
        for (var i = 0; i < Draws; i++)
        {
            var costume = (await guest.Do($"Gacha/Buy&id={Wardrobe}&payid=20")).Long("reward/costume/0/itemid");
            drawn[costume] = drawn.GetValueOrDefault(costume) + 1;
        }

        foreach (var (itemId, stated) in StatedOdds(Wardrobe))
        {
            // Four standard errors of a share of this many draws.
            var tolerance = 4 * Math.Sqrt(stated * (1 - stated) / Draws);
            Assert.InRange(drawn.GetValueOrDefault(itemId) / (double)Draws, stated - tolerance, stated + tolerance);
        }
    }

    [Fact]
    public async Task ATenCardDrawBringsTenCardsForOnePriceAndNeedsRoomForAllOfThem()
    {
        var guest = await server.NewGuest();
        server.Stop();
        server.Execute("UPDATE accounts SET state = json_set(state, '$.Character.Holdings.10', 1000)");
        server.Restart();

        var gems = (await guest.LogIn()).Int("freecash");
        var ten = await guest.Do($"Gacha/Buy&id={TenSkillCards}&payid=10");
        // Ten cards cost 270 together, against 30 for the single draw in the lobby test.
        Assert.Equal((gems - 270, 10), (ten.Int("remaincount"), ten.List("reward/equipment").Length));
        Assert.All(ten.List("reward/equipment"), card => Assert.InRange(card!.Int("star"), 1, 3));
    }

    [Fact]
    public async Task AnInventoryWithRoomForOneCardRefusesTenAndChargesNothing()
    {
        var file = "tables/QZ_Ex001_Table.csv";
        // Lowering the limit from 100 to 9 leaves no room for ten cards. Replace changes nothing
        // if the row's text differs, so this string must follow the table.
        server.WriteContent(
            file,
            File.ReadAllText(Path.Combine(AppContext.BaseDirectory, file))
                .Replace("Inventory_Passive_MAX,Inventory size,-,100", "Inventory_Passive_MAX,Inventory size,-,9")
        );
        server.Restart();
        var guest = await server.NewGuest();

        var stored = server.Stored();
        // A full inventory is reported by inventorystatus inside a normal reply, which is why Do
        // is used here and not Result.
        var ten = await guest.Do($"Gacha/Buy&id={TenAbilityCards}&payid=10");
        Assert.Equal(1, ten.Int("inventorystatus"));
        Assert.Equal(stored, server.Stored());
        // One card still fits, so it was the size of the draw that the server refused.
        Assert.Single((await guest.Do($"Gacha/Buy&id={Abilities}&payid=0")).List("reward/passive"));
    }

    [Fact]
    public async Task TheLobbyListsATabPerKindAndADrawIsPaidOrFreeOnceInItsCoolTime()
    {
        var guest = await server.NewGuest();
        var tabs = (await guest.Do("Gacha/EnterGacha")).At("gachagoods").AsObject();
        Assert.Equal(["Equipment", "Passive", "Costume"], tabs.Select(tab => tab.Key));
        Assert.Equal(
            ("Equipment", "Passive", 0L),
            (
                tabs["Equipment"]!.Text($"goods/{SkillCards}/type"),
                tabs["Passive"]!.Text($"goods/{Abilities}/type"),
                tabs["Equipment"]!.Long($"goods/{SkillCards}/eventendticks")
            )
        );
        Assert.Equal("9605031;9605034", tabs["Equipment"]!.Text($"goods/{Festival}/chancetableid"));

        var gems = (await guest.LogIn()).Int("freecash");
        var paid = await guest.Do($"Gacha/Buy&id={SkillCards}&payid=10");
        Assert.Equal((false, 10L, gems - 30), (paid.Bool("free"), paid.Long("useitemid"), paid.Int("remaincount")));
        Assert.Single(paid.List("reward/equipment"));

        var free = await guest.Do($"Gacha/Buy&id={Abilities}&payid=0");
        Assert.Equal((true, 9600902), (free.Bool("free"), free.Int("freetableidx")));
        Assert.Single(free.List("reward/passive"));

        // The state is captured after the free draw, so the comparison below shows that none of
        // the four refusals changed it.
        var stored = server.Stored();
        Assert.Equal(122, await guest.Result($"Gacha/Buy&id={Abilities}&payid=0"));
        Assert.Equal(108, await guest.Result($"Gacha/Buy&id={Abilities}&payid=300001"));
        Assert.Equal(109, await guest.Result($"Gacha/Buy&id={Wardrobe}&payid=0"));
        Assert.Equal(124, await guest.Result($"Gacha/Buy&id={Abilities}&payid=300002"));
        Assert.Equal(stored, server.Stored());

        // After four hours the free draw is open again. Seven further days end the festival, which
        // must then be gone from the list and refused when bought.
        server.Pass(TimeSpan.FromHours(4).TotalSeconds);
        Assert.True((await guest.Do($"Gacha/Buy&id={Abilities}&payid=0")).Bool("free"));
        server.Pass(TimeSpan.FromDays(7).TotalSeconds);
        Assert.False(
            (await guest.Do("Gacha/EnterGacha")).At("gachagoods/Equipment/goods").AsObject().ContainsKey($"{Festival}")
        );
        Assert.Equal(109, await guest.Result($"Gacha/Buy&id={Festival}&payid=10"));
    }

    [Fact]
    public void EveryDrawnCostumeIsAWholeBodyOneThatSellsForLessThanItsDraw()
    {
        var costumes = TableFile.Load<CostumeTable>(Folder).ToDictionary(row => (long)row.id);
        var items = TableFile.Load<ItemTable>(Folder).ToDictionary(row => row.id);
        var prizes = TableFile.Load<RewardTable>(Folder).Where(row => row.itemType == nameof(ObjectType1st.Costume));
        // Offers are joined to their costume prizes by rewardId. A pair is wrong if the costume is
        // not a whole-body one, or if the offer has a gold price and the item sells for that much
        // or more: at a price of 500, a sale at 500 already fails. Offers without a gold price are
        // judged on the body type alone.
        var wrong = TableFile
            .Load<GachaOfferTable>(Folder)
            .SelectMany(offer => prizes.Where(prize => prize.id == offer.rewardId).Select(prize => (offer, prize)))
            .Where(pair =>
            {
                var item = items[pair.prize.itemId];
                // The wardrobe lists only whole-body costumes; a second copy is sold at once for its price.
                return costumes[item.refTableId].objectType2 != ObjectType2nd.Costume_Avatar
                    || pair.offer.cost.TryGetValue((long)WealthType.Gold, out var price) && item.sellPrice >= price;
            })
            .Select(pair => (pair.offer.id, pair.prize.itemId));
        Assert.Empty(wrong);
    }

    /// <summary>The odds lines of an offer, as the player reads them, by the costume that each names.</summary>
    static IEnumerable<(long ItemId, double Share)> StatedOdds(long offerId)
    {
        // Single throws unless exactly one offer has this id.
        var offer = TableFile.Load<GachaOfferTable>(Folder).Single(offer => offer.id == offerId);
        // The last text of each row is the one used for reading the percentages.
        var english = TableFile.Load<StringTable>(Folder).ToDictionary(row => row.key, row => row.textList[^1]);
        var costumes = TableFile.Load<ItemTable>(Folder).Where(item => item.type1 == ObjectType1st.Costume).ToList();
        return TableFile
            .Load<GachaPercentage>(Folder)
            .Where(line => line.id > offer.chanceFirst && line.id <= offer.chanceLast && line.textType == 0)
            .Select(line =>
                (
                    costumes.First(item => item.nameStringId == line.text[0]).id,
                    double.Parse(english[line.text[1]].TrimEnd('%'), CultureInfo.InvariantCulture) / 100
                )
            );
    }
}
