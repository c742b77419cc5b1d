/*
 * Checks what a player can do with cards, packs and costumes, using a development server so that
 * cheats can set the balances. Where a test needs belongings a new guest lacks, it stops the
 * server, edits the account's JSON in the database with SQL, restarts and logs in again. It then
 * sends commands through the Guest and reads the outcome from the replies or a new login. Refusals
 * are mostly sent between two calls of server.Stored(), which must give the same state.
 */
using System.Text.Json.Nodes;

namespace Fivefold.Server.Tests;

/// <summary>Equipping, levelling, selling and changing cards, the packs, and the wardrobe.</summary>
public sealed class BelongingsTests : IDisposable
{
    /// <summary>
    /// Path of the equipped Active cards in the login reply. Tests append the slot and the field,
    /// as in /0/idx for the card in the first slot.
    /// </summary>
    const string Actives = "characterinfo/0/presetskill/equipmentitem/Equipment_Active";
    const long Spare = 9000;

    readonly TestServer server = new(isDevelopment: true);

    public void Dispose() => server.Dispose();

    /// <summary>A new guest with unequipped copies of the starter Active card (1 star, level 1) at 9000, 9001, ...</summary>
    async Task<(Guest Guest, long Equipped, JsonNode Login)> WithSpareActives(int count, string edit = "")
    {
        // The guest is made through the server first, because the copies are taken from its own
        // first card. The database is edited only between Stop and Restart, so the running server
        // neither overwrites the edit nor goes on with the old state. The login after the restart
        // supplies the equipped card's idx.
        var guest = await server.NewGuest();
        server.Stop();
        for (var i = 0; i < count; i++)
            server.Execute(
                $"""
                UPDATE accounts SET state = json_insert(state, '$.Character.SkillCards[#]',
                    json_set(json_extract(state, '$.Character.SkillCards[0]'), '$.idx', {Spare + i}, '$.slotidx', -1,
                        '$.skillid', {i}))
                """
            );
        // The edit is an SQL expression for the whole new state. It runs after the copies are
        // made, so raising the first card's level here leaves the copies at the level they were
        // taken with.
        if (edit != "")
            server.Execute($"UPDATE accounts SET state = {edit}");
        server.Restart();
        var login = await guest.LogIn();
        return (guest, login.Long(Actives + "/0/idx"), login);
    }

    [Fact]
    public async Task ACardTakesTheSlotOfAnotherAndLeavesIt()
    {
        var (guest, first, _) = await WithSpareActives(1);
        await guest.Do($"Skill/EquipSkillItem&itemidx={Spare}&slotindex=0&equipmenttype=Equipment_Active");
        var login = await guest.LogIn();
        Assert.Equal(Spare, login.Long(Actives + "/0/idx"));
        var listed = (await guest.Do("Skill/GetEquipmentItemInventory&equipmenttype=Equipment_Active"))
            .List("equipmentitem")
            .ToDictionary(card => card.Long("idx"), card => card.Int("slotidx"));
        // Only one card can be in a slot, and the one pushed out is kept as unequipped instead of
        // being lost.
        Assert.Equal(-1, listed[first]);

        await guest.Do($"Skill/UnEquipSkillItem&itemidx={Spare}&equipmenttype=Equipment_Active");
        Assert.Equal(0, (await guest.LogIn()).Long(Actives + "/0/itemid"));

        var before = server.Stored();
        foreach (
            var refused in new[]
            {
                $"Skill/UnEquipSkillItem&itemidx={Spare}&equipmenttype=Equipment_Active", // not equipped
                $"Skill/EquipSkillItem&itemidx={Spare}&slotindex=2&equipmenttype=Equipment_Active", // locked at level 1
                $"Skill/EquipSkillItem&itemidx={Spare}&slotindex=0&equipmenttype=Equipment_Technic", // another kind
                "Skill/EquipSkillItem&itemidx=777&slotindex=0&equipmenttype=Equipment_Active", // not owned
                "Skill/UnlockEquipSlot&slotid=13", // the third Active slot opens at level 3
            }
        )
            Assert.NotEqual((refused, 1), (refused, await guest.Result(refused)));
        Assert.Equal(before, server.Stored());
        // Slot 12 opens for this guest where slot 13 did not. The wealth type 20 in the reply is
        // gold, the same number that goes with the gold price of a pack further down.
        Assert.Equal(20, (await guest.Do("Skill/UnlockEquipSlot&slotid=12")).Int("wealthtype"));
    }

    [Fact]
    public async Task ALevelUpCostsWhatThePreviewShowsAndSpendsItsMaterials()
    {
        var (guest, target, login) = await WithSpareActives(3);
        var gold = login.Int("gold");

        // A level 1 card of one star gives 100 exp at 2 gold each; the first level needs 100 and the second 112.
        var reply = await guest.Do(
            $"skill/LevelUpEquipmentSkillItem&itemidx={target}&materialitemidxs={Spare};{Spare + 1}"
        );
        // Two materials give 200 exp and cost 400 gold. The first level takes 100 of it, and the
        // 100 left over is short of the 112 for the next, so the card stops at level 2 with 100
        // exp.
        Assert.Equal((2, 100, gold - 400), (reply.Int("level"), reply.Int("levelexp"), reply.Int("totalgold")));
        var left = (await guest.Do("Skill/GetEquipmentItemInventory&equipmenttype=Equipment_Active"))
            .List("equipmentitem")
            .Select(card => card.Long("idx"));
        Assert.DoesNotContain(Spare, left);
        Assert.Contains(Spare + 2, left);
        Assert.Equal((2, 100), ((await guest.LogIn()).Int(Actives + "/0/level"), reply.Int("levelexp")));
    }

    [Fact]
    public async Task ARefusedLevelUpTakesNothing()
    {
        var (guest, target, login) = await WithSpareActives(7);
        var technic = (await guest.LogIn()).Long("characterinfo/0/presetskill/equipmentitem/Equipment_Technic/0/idx");
        var before = server.Stored();
        // Each list breaks one rule, and most hold a good card as well, so a server that used up
        // the valid part before noticing the bad one would change the state. The second item names
        // the case when an assertion fails.
        foreach (
            var (materials, why) in new[]
            {
                ("", "none"),
                ($"{Spare};{Spare}", "repeated"),
                ($"{Spare};777", "not owned"),
                ($"{Spare};{technic}", "equipped"),
                ($"{Spare};{target}", "the card itself"),
                (string.Join(';', Enumerable.Range(0, 6).Select(i => Spare + i)), "past Card_max"),
            }
        )
        {
            var request = $"skill/LevelUpEquipmentSkillItem&itemidx={target}&materialitemidxs={materials}";
            Assert.NotEqual((why, 1), (why, await guest.Result(request)));
        }
        Assert.Equal(before, server.Stored());

        // A negative amount takes gold away: gold - (gold - 199) leaves 199, one short of the 200
        // that a single material costs. The snapshot is taken again because this cheat has itself
        // changed the state.
        await guest.Do($"Cheat/CheatWealth&type=Gold&amount=-{login.Int("gold") - 199}");
        before = server.Stored();
        Assert.Equal(
            111,
            await guest.Result($"skill/LevelUpEquipmentSkillItem&itemidx={target}&materialitemidxs={Spare}")
        );
        Assert.Equal(before, server.Stored());
    }

    [Fact]
    public async Task ACardAtItsTopLevelTakesNoMore()
    {
        // Sets the equipped card to level 5, its top. The spare is valid and affordable, so 121
        // can only come from the level.
        var (guest, target, _) = await WithSpareActives(1, "json_set(state, '$.Character.SkillCards[0].level', 5)");
        Assert.Equal(
            121,
            await guest.Result($"skill/LevelUpEquipmentSkillItem&itemidx={target}&materialitemidxs={Spare}")
        );
    }

    [Fact]
    public async Task CardsSellForTheirPriceButNeverWhileEquipped()
    {
        var (guest, equipped, login) = await WithSpareActives(3);
        var gold = login.Int("gold");
        Assert.Equal(
            gold + 50,
            (await guest.Do($"skill/SellSkillItem&skillitemidxs={Spare}&skilltype=Equipment")).Int("gold")
        );
        // Each card sells for 50, so two more in one request bring the total to 150 above the
        // starting gold.
        Assert.Equal(
            gold + 150,
            (await guest.Do($"skill/SellSkillItem&skillitemidxs={Spare + 1};{Spare + 2}&skilltype=Equipment")).Int(
                "gold"
            )
        );

        var before = server.Stored();
        // The equipped card is tried under its own kind and under another, so naming the wrong
        // skilltype does not get past the check that it is in use.
        foreach (
            var refused in new[]
            {
                $"skill/SellSkillItem&skillitemidxs={Spare}&skilltype=Equipment", // sold already
                $"skill/SellSkillItem&skillitemidxs={equipped}&skilltype=Equipment",
                $"skill/SellSkillItem&skillitemidxs={equipped}&skilltype=Passive",
            }
        )
            Assert.NotEqual((refused, 1), (refused, await guest.Result(refused)));
        Assert.Equal(before, server.Stored());
    }

    [Fact]
    public async Task AChangeOfMotionKeepsTheCardAndSpendsTheOther()
    {
        var (guest, target, login) = await WithSpareActives(1);
        // The change costs 10, so 25 more cash is enough for two. The refusal of the second try
        // therefore comes from the spent material and not from the balance.
        var cash = (await guest.Do("Cheat/CheatWealth&type=Cash&amount=25")).Int("totalwealth/Cash");
        var reply = await guest.Do($"skill/ChangeActionEquipmentSkillItem&itemidx={target}&materialitemidx={Spare}");
        var card = reply.At("equipmentitem");
        // The card keeps its idx and takes the motion of the material, which the helper gave
        // skillid 0. The level is compared at the end of the test to show that only the motion
        // moved.
        Assert.Equal(
            (target, 0L, "Equipment_Active", cash - 10),
            (card.Long("idx"), card.Long("skillid"), card.Text("equipmenttype"), reply.Int("totalcash"))
        );
        Assert.NotEqual(
            1,
            await guest.Result($"skill/ChangeActionEquipmentSkillItem&itemidx={target}&materialitemidx={Spare}")
        );
        Assert.Equal(login.Int(Actives + "/0/level"), (await guest.LogIn()).Int(Actives + "/0/level"));
    }

    [Fact]
    public async Task APackIsUnlockedInItsOwnCurrencyThenChosenAndLevelled()
    {
        var guest = await server.NewGuest();
        var gold = (await guest.LogIn()).Int("gold");
        await guest.Do("Cheat/CheatWealth&type=Gold&amount=10000");
        gold += 10000;

        var unlocked = await guest.Do("Skill/UnlockBasePack&basepackid=3");
        // The unlock costs 2000 gold and the later level-up another 1000, which is why the next
        // check expects 3000 less. Both are measured against the local gold, raised by the same
        // 10000 as the balance.
        Assert.Equal((20, gold - 2000), (unlocked.Int("wealthtype"), unlocked.Int("totalwealth")));
        Assert.NotEqual(1, await guest.Result("Skill/UnlockBasePack&basepackid=3"));
        Assert.NotEqual(1, await guest.Result("Skill/SelectBasePack&basepackid=6"));
        Assert.NotEqual(1, await guest.Result("Skill/UnlockBasePack&basepackid=100"));

        await guest.Do("Skill/SelectBasePack&basepackid=3");
        var levelled = await guest.Do("skill/LevelUpBasePack&basepackid=3");
        Assert.Equal((2, gold - 3000), (levelled.Int("level"), levelled.Int("totalgold")));
        var owned = (await guest.Do("Skill/GetBasePackItemSlot")).List("basepackitemslot");
        // The list is compared in the order the server returns it, with the chosen pack 3 ahead of
        // pack 1. Levelling one pack leaves the other at level 1.
        Assert.Equal([(3L, 2), (1L, 1)], owned.Select(pack => (pack.Long("id"), pack.Int("level"))));
        Assert.Equal(3, (await guest.LogIn()).Int("characterinfo/0/presetskill/basepackitem/id"));
    }

    [Fact]
    public async Task TheWardrobeWearsSellsAndNeverSellsWhatIsWorn()
    {
        var guest = await server.NewGuest();
        server.Stop();
        // The raw string uses two dollar signs so that the JSON's single braces stay as text and
        // only the doubled ones are filled in. Wrapping it in json() appends an object, where a
        // plain string would be stored as quoted text.
        foreach (var (idx, id) in new[] { (9100, 400701), (9101, 400702) })
            server.Execute(
                $$"""
                UPDATE accounts SET state = json_insert(state, '$.Character.Costumes[#]',
                    json('{"idx":{{idx}},"itemid":{{id}},"partstpye":"Costume_Avatar"}'))
                """
            );
        server.Restart();
        await guest.LogIn();
        var avatars = new Dictionary<long, long> { [400701] = 9100, [400702] = 9101 };

        var worn = (await guest.Do($"costume/EquipCostumeItem&itemidx={avatars[400701]}")).List("costumeslotlist");
        Assert.Equal([400701L], worn.Where(c => c.Text("partstpye") == "Costume_Avatar").Select(c => c.Long("itemid")));

        var before = server.Stored();
        // The first costume could be sold on its own, but the second is being worn. The whole
        // request must fail, and the unchanged state shows that the first was not sold on the way.
        Assert.NotEqual(
            1,
            await guest.Result($"costume/SellCostumeItem&costumeitemidxs={avatars[400702]};{avatars[400701]}")
        );
        Assert.Equal(before, server.Stored());

        var gold = (await guest.LogIn()).Int("gold");
        var sold = await guest.Do($"costume/SellCostumeItem&costumeitemidxs={avatars[400702]}");
        Assert.True(sold.Int("gold") > gold);
        await guest.Do($"costume/UnEquipCostumeItem&itemidx={avatars[400701]}");
        // The costume came off in the line before, so taking it off again is refused and not
        // quietly accepted.
        Assert.NotEqual(1, await guest.Result($"costume/UnEquipCostumeItem&itemidx={avatars[400701]}"));
    }
}
