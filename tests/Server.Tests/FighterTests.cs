/*
 * Checks fighters, both the player's and the sparring opponents', against the same game tables
 * that the tests load for themselves. The static collections index those tables once for the
 * class, and each test then asks its own server for logins, ladders and inventories. Ids in the
 * replies are followed through the tables to confirm that the rows exist and agree in kind. Other
 * tests compare opponents' costumes with their styles and their names with the player's. One test
 * removes a wardrobe from the server's tables to see how a ladder is built without it.
 */
using System.Text.Json.Nodes;

namespace Fivefold.Server.Tests;

/// <summary>What the client builds a fighter from: every id must have its rows, and every slot its entry.</summary>
public sealed class FighterTests : IDisposable
{
    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "tables");
    /// <summary>
    /// ToDictionary throws on a repeated key, so DistinctBy first keeps one row per id, the
    /// earliest.
    /// </summary>
    static readonly Dictionary<long, ItemTable> Items = TableFile
        .Load<ItemTable>(Folder)
        .DistinctBy(row => row.id)
        .ToDictionary(row => row.id);
    static readonly Dictionary<int, EquipmentTable> Equipment = TableFile
        .Load<EquipmentTable>(Folder)
        .DistinctBy(row => row.id)
        .ToDictionary(row => row.id);
    static readonly List<SkillTable> Skills = TableFile.Load<SkillTable>(Folder);
    static readonly List<BasePackTable> Packs = TableFile.Load<BasePackTable>(Folder);
    static readonly List<UnlockSlotTable> Slots = TableFile.Load<UnlockSlotTable>(Folder);
    /// <summary>
    /// Ids are widened to long because the replies' ids are read with Long before the lookup.
    /// </summary>
    static readonly HashSet<long> SkillStats =
    [
        .. TableFile.Load<EquipmentSkillStatTable>(Folder).Select(row => (long)row.id),
    ];
    static readonly HashSet<long> Abilities =
    [
        .. TableFile.Load<PassiveSkillTable>(Folder).Select(row => (long)row.id),
    ];
    /// <summary>
    /// Held as text because a fighter's id is read from the reply as text.
    /// </summary>
    static readonly HashSet<string> Characters =
    [
        .. TableFile.Load<CharacterTable>(Folder).Select(row => row.id.ToString()),
    ];

    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task ANewFighterStartsEquippedWithMoneyPointsAndFullEnergy()
    {
        var login = await (await server.NewGuest()).LogIn();
        var hero = login.At("characterinfo/0");

        Assert.True(login.Int("gold") > 0 && hero.Int("trainingpoint") > 0, "a new account has gold and points");
        Assert.Equal(hero.Int("energy/maxenergy"), hero.Int("energy/addvalue"));
        // Skill cards carry their item under itemid and ability cards under id, so the check takes
        // itemid where there is one. A zero would mean an unlocked slot left empty.
        Assert.All(
            OpenSlots(hero),
            slot => Assert.True(slot.Long(slot["itemid"] is null ? "id" : "itemid") > 0, slot.ToJsonString())
        );
        Assert.True(hero.Int("combatpower") > 0);
    }

    [Fact]
    public async Task ThePlayerAndEveryOpponentCarryOnlyIdsThatTheTablesHold()
    {
        var guest = await server.NewGuest();
        for (var rung = 1; rung <= 5; rung++)
            await guest.Spar(rung);
        // The ladder is read after five bouts and a retry, so the checks below cover the opponents
        // that stand there at that point.
        await guest.Do("Battle/SparringVSFindEnemy&isretry=True");
        var hero = (await guest.LogIn()).At("characterinfo/0");
        var enemies = (await guest.Do("Battle/SparringVSEnter"))
            .List("sparringmatching")
            .Select(rung => rung.At("enemyinfo"))
            .ToArray();

        foreach (var fighter in enemies.Prepend(hero))
        {
            var who = fighter["nickname"]?.ToString() ?? "the player";
            Assert.True(Characters.Contains(fighter.Text("id")), who);
            Assert.All(MainStats, stat => Assert.True(fighter.Int($"stattable/stat/{stat}") > 0, $"{who} {stat}"));
            // Find gives null for an unknown pack, and the null-safe test below turns that into a
            // failed assertion naming the fighter instead of an exception.
            var pack = Packs.Find(row => row.id == fighter.Long("presetskill/basepackitem/id"));
            Assert.True(
                pack?.standardSkills?.Any(id => id > 0) == true && fighter.Int("presetskill/basepackitem/level") >= 1,
                who
            );
            // The slot table has one row per slot, and the fighter must list as many entries of
            // that kind. Locked slots count as well, since nothing here filters them out.
            foreach (var kind in SkillKinds)
                Assert.Equal(
                    Slots.Count(slot => slot.type.ToString() == kind),
                    fighter.List($"presetskill/equipmentitem/{kind}").Length
                );
            Assert.Equal(
                Slots.Count(slot => slot.type == ObjectType2nd.Ability_Card),
                fighter.List("presetskill/passiveitem").Length
            );
        }
        // Five opponents and the player make six fighters, and no two may share an index.
        Assert.Equal(6, enemies.Select(enemy => enemy.Long("idx")).Append(hero.Long("idx")).Distinct().Count());

        var inventory = (await guest.Do("Skill/GetAllEquipmentItemInventory&lastidx=-1")).List("equipmentitem");
        var abilities = (await guest.Do("Skill/GetPassiveItemInventory")).List("passiveitem");
        var costumes = (await guest.Do("costume/GetUserCostumeInventory")).List("costume");
        Assert.All(enemies.Prepend(hero).SelectMany(Cards).Concat(inventory), card => AssertSkillCard(card));
        // An id of 0 is an empty slot and passes. Any other must lead to an item of the Passive
        // type whose refTableId is a row of the passive skill table.
        Assert.All(
            abilities.Concat(enemies.Prepend(hero).SelectMany(fighter => fighter.List("presetskill/passiveitem"))),
            card =>
                Assert.True(
                    card.Long("id") == 0
                        || Items.TryGetValue(card.Long("id"), out var item)
                            && item.type1 == ObjectType1st.Passive
                            && Abilities.Contains(item.refTableId),
                    card.ToJsonString()
                )
        );
        Assert.All(costumes, costume => Assert.Equal(ObjectType1st.Costume, Items[costume.Long("itemid")].type1));

        // A sale takes an index out of every list, so no two belongings share one.
        var indexes = inventory.Concat(abilities).Concat(costumes).Select(item => item.Long("idx")).ToArray();
        Assert.True(indexes.All(idx => idx > 0) && indexes.Distinct().Count() == indexes.Length);
    }

    // A style's wardrobe is the costume group 2100 + the style's number: a boxer comes in gloves, a karateka in a gi.
    [Fact]
    public async Task EveryOpponentWearsTheKitOfItsStyleAndNoOtherStyleWearsIt()
    {
        var wardrobes = TableFile.Load<CostumeGroupTable>(Folder).ToDictionary(group => group.id);
        var worn = new Dictionary<SkillStyle, HashSet<long>>();
        // One ladder has just five opponents and may miss a style, so four guests' ladders are
        // pooled before the styles are compared.
        for (var ladder = 0; ladder < 4; ladder++)
        {
            var guest = await server.NewGuest();
            await guest.Do("Battle/SparringVSFindEnemy&isretry=False");
            foreach (var rung in (await guest.Do("Battle/SparringVSEnter")).List("sparringmatching"))
            {
                var enemy = rung.At("enemyinfo");
                var style = Packs.Single(pack => pack.id == enemy.Long("presetskill/basepackitem/id")).style;
                var kit = Assert.Single(enemy.List("costumeitemslot"));
                var avatar = Items[kit.Long("itemid")];
                Assert.True(kit.Bool("isequip"), enemy.Text("nickname"));
                Assert.Contains(avatar.refTableId, wardrobes[2100 + (int)style].avatars);
                // TryAdd leaves a set that already exists alone, so costumes from earlier ladders
                // stay in it.
                worn.TryAdd(style, []);
                worn[style].Add(avatar.refTableId);
            }
        }

        // Both sides are sorted lists of styles. The keys of worn are unique, so this also
        // requires exactly one player pack per style.
        Assert.Equal(
            Packs.Where(pack => pack.userType == CharacterType.Player).Select(pack => pack.style).Order(),
            worn.Keys.Order()
        );
        // Two styles fail as soon as one costume has been worn by both.
        Assert.All(
            worn,
            style => Assert.DoesNotContain(worn, other => other.Key != style.Key && other.Value.Overlaps(style.Value))
        );
    }

    [Fact]
    public async Task NoSparringOpponentBearsThePlayersOwnName()
    {
        // Both servers draw from the same seed, so the second player would meet the first ladder's names.
        var names = await LadderNamesOf(server, "Tester");
        using var again = new TestServer();
        // The second player takes the name of the first ladder's first opponent, which forces the
        // clash.
        var own = names[0];

        var ladder = await LadderNamesOf(again, own);

        Assert.DoesNotContain(own, ladder);
        // The clashing opponent must get another name, not be dropped or doubled: the ladder has
        // as many distinct names as the first.
        Assert.Equal(names.Length, ladder.Distinct().Count());
    }

    static async Task<string[]> LadderNamesOf(TestServer host, string nickname)
    {
        var guest = await host.NewGuest();
        // The nickname is set before the opponents are sought, so that the draw can take it into
        // account.
        await guest.Do($"Account/UpdateNickname&Nickname={nickname}&isfirst=True");
        await guest.Do("Battle/SparringVSFindEnemy&isretry=False");
        return
        [
            .. (await guest.Do("Battle/SparringVSEnter"))
                .List("sparringmatching")
                .Select(rung => rung.Text("enemyinfo/nickname")),
        ];
    }

    [Fact]
    public async Task AStyleWithoutAWardrobeSendsItsOpponentsWithoutAKitAndSaysSo()
    {
        var file = "tables/" + CostumeGroupTable.TableName + TableFile.Extension;
        // The comma ends the id, so only that group's row matches; without it, an id such as 2101
        // would also remove a row 21011.
        var boxing = CostumeGroupTable.WardrobeOf(SkillStyle.Boxing) + ",";
        server.WriteContent(
            file,
            string.Join(
                '\n',
                File.ReadLines(Path.Combine(Folder, Path.GetFileName(file))).Where(line => !line.StartsWith(boxing))
            )
        );
        // The changed table is written before the restart, so the server that answers below starts
        // with it in place.
        server.Restart();
        server.ExpectsFaults = true;

        var guest = await server.NewGuest();
        await guest.Do("Battle/SparringVSFindEnemy&isretry=False");
        var enemies = (await guest.Do("Battle/SparringVSEnter"))
            .List("sparringmatching")
            .Select(rung => rung.At("enemyinfo"))
            .ToLookup(enemy => Packs.Single(pack => pack.id == enemy.Long("presetskill/basepackitem/id")).style);

        // A lookup gives an empty sequence for a missing style, and Assert.All passes on one.
        // Without this line the next check could succeed with no boxer on the ladder.
        Assert.NotEmpty(enemies[SkillStyle.Boxing]);
        Assert.All(enemies[SkillStyle.Boxing], enemy => Assert.Empty(enemy.List("costumeitemslot")));
        Assert.All(
            enemies.Where(style => style.Key != SkillStyle.Boxing).SelectMany(style => style),
            enemy => Assert.Single(enemy.List("costumeitemslot"))
        );
        Assert.Contains(server.Faults, fault => fault.Contains("Boxing has no wardrobe"));
    }

    static readonly string[] MainStats = ["Vitality", "Strength", "Agility", "Mental", "Concentration"];
    static readonly string[] SkillKinds =
    [
        "Equipment_Active",
        "Equipment_Technic",
        "Equipment_Counter",
        "Equipment_DownCombo",
    ];

    static IEnumerable<JsonNode> Cards(JsonNode fighter) =>
        SkillKinds.SelectMany(kind => fighter.List($"presetskill/equipmentitem/{kind}"));

    /// <summary>
    /// Locked slots are left out because they need not hold a card.
    /// </summary>
    static IEnumerable<JsonNode> OpenSlots(JsonNode fighter) =>
        Cards(fighter).Concat(fighter.List("presetskill/passiveitem")).Where(slot => !slot.Bool("islock"));

    /// <summary>
    /// An itemid of 0 is an empty slot and has nothing to check. Otherwise the item leads through
    /// refTableId to its equipment row, which must agree with the card's type and with the skill
    /// type of the card's skill. An id missing from either dictionary throws and fails the test
    /// too.
    /// </summary>
    static void AssertSkillCard(JsonNode card)
    {
        if (card.Long("itemid") == 0)
            return;
        var equipment = Equipment[Items[card.Long("itemid")].refTableId];
        Assert.Equal(equipment.objectType.ToString(), card.Text("equipmenttype"));
        Assert.Contains(Skills, skill => skill.uid == card.Long("skillid") && skill.skillType == equipment.skillType);
        Assert.Contains(card.Long("equipmentstatid"), SkillStats);
    }
}
