/*
 * Buys goods from the shop as a guest and checks the listing, the charge, the delivery and the
 * refusals. Plain goods arrive in the reply to the purchase, while packages and the welcome gift
 * go to the shop mailbox and are taken from there with a mail request. Refusals are checked by
 * comparing a snapshot of the store from before with one from after, so a partial charge would
 * show. The clock is moved with Pass where an offer depends on the age of the account.
 */
namespace Fivefold.Server.Tests;

public sealed class ShopTests : IDisposable
{
    /// <summary>
    /// These ids are sent as shopid and must exist in the shop table that the test server loads.
    /// </summary>
    const long StarterBundle = 9600101,
        GemsForGold = 9600301,
        GoldForGems = 9600401,
        SkillScroll = 9600501,
        AbilityCard = 9600504,
        CraneOutfit = 9600511,
        WelcomeGift = 9600601;

    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task TheShopListsFiveTabsOfPricedGoodsWithPackagesKeptApart()
    {
        var guest = await server.NewGuest();
        var tabs = (await guest.Do("Shop/Enter&ver=0")).At("shopgoods").AsObject();

        Assert.Equal(["1", "2", "3", "4", "5"], tabs.Select(tab => tab.Key));
        foreach (var (_, tab) in tabs)
        {
            var goods = tab!.At("goods").AsObject().Select(pair => pair.Value!).ToList();
            Assert.NotEmpty(goods);
            // The comparisons bind tighter than ^, so exactly one of the two prices must be above
            // zero: nothing is free and nothing costs both.
            Assert.All(goods, one => Assert.True(one.Int("pricecash") > 0 ^ one.Int("pricegold") > 0));
            // Dividing by 1000 singles out the package ids, as in 9601001 / 1000 = 9601. One
            // distinct answer per tab means that it holds only packages or none.
            Assert.Single(goods.Select(one => one.Long("itemid") / 1000 == 9601).Distinct());
        }
        // The welcome gift is offered as a promotion only, so it must not appear among the goods
        // of a tab.
        Assert.DoesNotContain(tabs, tab => tab.Value!.At("goods").AsObject().ContainsKey($"{WelcomeGift}"));
        Assert.Equal(server.GetLocalNow().AddHours(72).Ticks, tabs["1"]!.Long($"goods/{StarterBundle}/endticks"));

        // Exactly at the end time the offer is already over. Its whole tab disappears with it, and
        // buying by id is refused too.
        server.Pass(TimeSpan.FromHours(72).TotalSeconds);
        tabs = (await guest.Do("Shop/Enter&ver=0")).At("shopgoods").AsObject();
        Assert.False(tabs.ContainsKey("1"));
        Assert.Equal(109, await guest.Result($"Shop/Buy&shopid={StarterBundle}"));
    }

    [Fact]
    public async Task APurchaseChargesOnceAndReportsTheFinalBalance()
    {
        var guest = await server.NewGuest();
        var before = await guest.LogIn();

        var gold = await guest.Do($"Shop/Buy&shopid={GoldForGems}");
        // The total is the balance left in the currency that was paid, here gems (10), and not in
        // the one received.
        Assert.Equal((10, before.Int("freecash") - 10), (gold.Int("wealthtype"), gold.Int("totalwealth")));
        Assert.Equal(1000, gold.Int("reward/amount/20"));

        var gems = await guest.Do($"Shop/Buy&shopid={GemsForGold}");
        // The 1000 gold from the first purchase is already included before the 1500 are taken.
        Assert.Equal((20, before.Int("gold") + 1000 - 1500), (gems.Int("wealthtype"), gems.Int("totalwealth")));
        Assert.Equal(20, gems.Int("reward/amount/10"));

        var after = await guest.LogIn();
        // Both trades together: 1000 - 1500 = -500 gold and 20 - 10 = +10 gems. A charge made
        // twice would show here even if the replies looked right.
        Assert.Equal(
            (before.Int("gold") - 500, before.Int("freecash") + 10),
            (after.Int("gold"), after.Int("freecash"))
        );
    }

    [Fact]
    public async Task AnOutfitIsBoughtOnceIntoTheWardrobeAndSellsForLessThanItCost()
    {
        var guest = await server.NewGuest();
        server.Execute("UPDATE accounts SET state = json_set(state, '$.Character.Holdings.20', 3000)");

        var bought = await guest.Do($"Shop/Buy&shopid={CraneOutfit}");
        var costume = bought.List("reward/costume").Single();
        Assert.Equal((400711L, "Costume_Avatar"), (costume.Long("itemid"), costume.Text("partstpye")));
        // The purse held exactly the price of 3000, so it ends at 0.
        Assert.Equal((20, 0), (bought.Int("wealthtype"), bought.Int("totalwealth")));
        // The purse is empty, yet the answer is 121 and not the 111 of a missing balance: the
        // purchase limit is checked before the price.
        Assert.Equal(121, await guest.Result($"Shop/Buy&shopid={CraneOutfit}"));

        // Bought and sold again, an outfit never leaves the player richer.
        var sold = await guest.Do($"costume/SellCostumeItem&costumeitemidxs={costume.Long("idx")}");
        Assert.InRange(sold.Int("gold"), 1, 2999);
    }

    [Fact]
    public async Task ARefusedPurchaseTakesNothing()
    {
        var guest = await server.NewGuest();
        // 50 gems to begin with: the bundle leaves 20, short of the scroll's 25.
        await guest.Do($"Shop/Buy&shopid={StarterBundle}");
        var stored = server.Stored();

        Assert.Equal(111, await guest.Result($"Shop/Buy&shopid={SkillScroll}"));
        Assert.Equal(121, await guest.Result($"Shop/Buy&shopid={StarterBundle}"));
        Assert.Equal(109, await guest.Result("Shop/Buy&shopid=42"));
        // A new account isn't offered the gift on its first day, so its id is refused with 109
        // like the unknown one before it.
        Assert.Equal(109, await guest.Result($"Shop/Buy&shopid={WelcomeGift}"));
        Assert.Equal(stored, server.Stored());
    }

    [Fact]
    public async Task AFullInventoryRefusesTheGoodsAndChargesNothing()
    {
        var file = "tables/QZ_Ex001_Table.csv";
        // The table is changed before the restart because the server must load it anew. Replace
        // changes nothing if the row's text no longer matches, and then the purchase would go
        // through and fail the test.
        server.WriteContent(
            file,
            File.ReadAllText(Path.Combine(AppContext.BaseDirectory, file))
                .Replace("Inventory_Passive_MAX,Inventory size,-,100", "Inventory_Passive_MAX,Inventory size,-,0")
        );
        server.Restart();
        var guest = await server.NewGuest();
        var stored = server.Stored();

        var reply = await guest.Do($"Shop/Buy&shopid={AbilityCard}");
        // A full inventory is reported inside a normal reply, with a shopid of 0 for nothing
        // bought, rather than as a refusal code.
        Assert.Equal((1, 0L), (reply.Int("inventorystatus"), reply.Long("shopid")));
        Assert.Equal([(int)ObjectType2nd.Ability_Card], reply.List("inventoryfulllist").Select(kind => (int)kind));
        Assert.Equal(stored, server.Stored());
    }

    [Fact]
    public async Task APackageWaitsInTheMailboxAndIsTakenOnce()
    {
        var guest = await server.NewGuest();
        var gold = (await guest.LogIn()).Int("gold");
        var bought = await guest.Do($"Shop/Buy&shopid={StarterBundle}");
        Assert.Equal(StarterBundle, bought.Long("shopid"));
        // The reply carries no goods, because a package is delivered by mail.
        Assert.Empty(bought.At("reward/amount").AsObject());
        Assert.Equal(1, (await guest.Do("Lobby/EnterLobby&first=True")).Int("shopmailCount"));

        var mail = (await guest.Do("Lobby/GetMailBox&mailtype=Shop&lastmailidx=-1")).List("mailbox").Single();
        // The mail holds the package itself, 9601001, which is opened into its contents only when
        // it is taken.
        Assert.Equal(
            ("Shop", StarterBundle, 9601001L),
            (mail.Text("mailtype"), mail.Long("shopid"), mail.Long("itemid"))
        );
        var taken = await guest.Do($"Lobby/GetMailItem&mailitemidx={mail.Long("idx")}");
        Assert.Equal(
            (3000, 2, 1),
            (taken.Int("reward/amount/20"), taken.Int("reward/amount/5001"), taken.Int("reward/amount/300001"))
        );

        var stored = server.Stored();
        Assert.Equal(109, await guest.Result($"Lobby/GetMailItem&mailitemidx={mail.Long("idx")}"));
        // The second attempt must leave the store as it was after the first, so the contents can't
        // be taken twice.
        Assert.Equal(stored, server.Stored());
        Assert.Equal(gold + 3000, (await guest.LogIn()).Int("gold"));
    }

    [Fact]
    public async Task PromotionsGreetFromTheSecondDayUntilRefusedForGood()
    {
        var guest = await server.NewGuest();
        Assert.Empty((await guest.Do("Lobby/EnterLobby&first=True")).List("shoppopuplist"));
        Assert.Empty((await guest.Do("Lobby/EnterLobby&first=True")).List("shopbannerlist"));

        // One day later the gift is offered, and the starter bundle still has 48 hours to run, so
        // its tab is among the five banners.
        server.Pass(TimeSpan.FromDays(1).TotalSeconds);
        var lobby = await guest.Do("Lobby/EnterLobby&first=True");
        var offer = lobby.List("shoppopuplist").Single();
        Assert.Equal((WelcomeGift, true), (offer.Long("shopid"), offer.Bool("first")));
        Assert.Equal([1, 2, 3, 4, 5], lobby.List("shopbannerlist").Select(banner => banner.Int("tabid")));
        // Popups come only with the first entry, though the offer itself is still open.
        Assert.Empty((await guest.Do("Lobby/EnterLobby&first=False")).List("shoppopuplist"));

        await guest.Do($"Shop/NoMorePopup&shopid={WelcomeGift}");
        Assert.Empty((await guest.Do("Lobby/EnterLobby&first=True")).List("shoppopuplist"));
        // Refusing the popup gives up the offer as well: on this same second day the purchase
        // would otherwise succeed, as the next test shows.
        Assert.Equal(109, await guest.Result($"Shop/Buy&shopid={WelcomeGift}"));
    }

    [Fact]
    public async Task AFreePromotionNamesNoCurrencyAndIsMailed()
    {
        var guest = await server.NewGuest();
        // The gift can't be bought on the first day, so the account has to age first.
        server.Pass(TimeSpan.FromDays(1).TotalSeconds);
        var before = await guest.LogIn();

        var reply = await guest.Do($"Shop/Buy&shopid={WelcomeGift}");
        // Nothing was paid, so there is no currency whose balance could be reported, and both
        // fields are 0.
        Assert.Equal((0, 0), (reply.Int("wealthtype"), reply.Int("totalwealth")));
        var after = await guest.LogIn();
        Assert.Equal((before.Int("gold"), before.Int("freecash")), (after.Int("gold"), after.Int("freecash")));
        Assert.Equal(1, (await guest.Do("Lobby/GetMailBox&mailtype=Shop&lastmailidx=-1")).Int("mailcount"));
        // Being free doesn't lift the limit: the gift can be had once.
        Assert.Equal(121, await guest.Result($"Shop/Buy&shopid={WelcomeGift}"));
    }
}
