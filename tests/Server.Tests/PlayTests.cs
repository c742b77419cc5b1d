/*
 * Plays the main loops of the game through server requests: training, sparring, energy, missions,
 * opponents, ads and lobby notices. Each test creates a guest, sends requests in the order a
 * client would, and compares the replies with exact numbers or, where values are rolled, with
 * ranges. Time moves by calls to Pass, which lets cool times and periods be tested to the half
 * second. The first test also crashes the server, to show that what was replied had already been
 * stored.
 */
using System.Text.Json.Nodes;

namespace Fivefold.Server.Tests;

public sealed class PlayTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task AGuestPlaysIntoTheNightAndFindsItAllAfterACrash()
    {
        var guest = await server.NewGuest();
        var first = await guest.LogIn();
        var sync = $"Lobby/GameTimeSync&characteridx={first.Long("characterinfo/0/idx")}";
        Assert.Equal("", first.Text("nickname"));
        Assert.Equal("2030-03-05T10:00:00", first.Text("createtime"));
        // Comparing exact ticks works only because the test clock stands still between requests.
        Assert.Equal(server.GetLocalNow().Ticks, (await guest.Do(sync)).Long("serverrealtime"));
        Assert.Equal(5, (await guest.Do("Lobby/EnterLobby&first=True")).Int("tutorial/queststatus"));
        // The nickname is 하늘 in percent-encoded UTF-8, the same text that the login after the
        // crash must return.
        Assert.Equal(
            1,
            (await guest.Do("Account/UpdateNickname&Nickname=%ED%95%98%EB%8A%98&isfirst=True")).Int("status")
        );

        var gold = first.Int("gold");
        // Each training uses one of the day's 10 plays, so the count left runs from 9 down to 5.
        for (var i = 0; i < 5; i++)
            Assert.Equal(9 - i, (await guest.Train()).Int("contentsdata/playcount"));
        // The second argument is the result of the bout: 1, 0, 1, 0 for rungs 1 to 4. The rungs
        // read back after the crash must show the same row, with a 1 for the fifth.
        for (var rung = 1; rung < 5; rung++)
            gold += (await guest.Spar(rung, rung % 2)).Int("reward/amount/20");
        var last = await guest.Spar(5);
        var after = last.At("contentsdata");
        // Five trainings and five bouts use up the 10 plays, which turns day into night with 10
        // new plays while the game day stays 1.
        Assert.Equal(("Night", 10, 1), (after.Text("playtimeslot"), after.Int("playcount"), after.Int("gameday")));
        Assert.InRange(after.Int("statlevel/level"), 3, 6);

        // The server gets no orderly stop, so anything held only in memory would be missing from
        // the login below.
        server.Crash();
        var again = await guest.LogIn();
        Assert.Equal(("하늘", gold + last.Int("reward/amount/20")), (again.Text("nickname"), again.Int("gold")));
        // Comparing the whole JSON text catches the loss of any single field.
        Assert.Equal(after.At("statlevel").ToString(), again.At("characterinfo/0/stattable").ToString());
        Assert.Equal(after.At("energy").ToString(), again.At("characterinfo/0/energy").ToString());
        Assert.True(again.Int("characterinfo/0/combatpower") > first.Int("characterinfo/0/combatpower"));
        Assert.Equal("Night", (await guest.Do(sync)).Text("playtimeslot"));
        Assert.Equal(
            [1, 0, 1, 0, 1],
            (await guest.Do("Battle/SparringVSEnter")).List("sparringmatching").Select(rung => rung.Int("battleresult"))
        );

        const string ThirdActive = "characterinfo/0/presetskill/equipmentitem/Equipment_Active/2/islock";
        // The third active slot, index 2, was locked at the first login and has been opened by the
        // levels gained since.
        Assert.Equal((true, false), (first.Bool(ThirdActive), again.Bool(ThirdActive)));
        var unlock = (await guest.Do("Lobby/EnterLobby&first=False")).At("eventinfo/unlockslotlist/0");
        Assert.False(unlock.Bool("popup"));
        // Confirms only the popup of the new slot, so the notice must still read as unconfirmed
        // afterwards.
        await guest.Do($"Lobby/ContentsConfirm&slotid={unlock.Int("id")}&popup=True");
        unlock = (await guest.Do("Lobby/EnterLobby&first=False")).At("eventinfo/unlockslotlist/0");
        Assert.Equal((true, false), (unlock.Bool("popup"), unlock.Bool("notice")));
    }

    [Fact]
    public async Task TrainingIsFreeOnceInACoolTimeAndCarriesItsExpOver()
    {
        var guest = await server.NewGuest();
        var points = (await guest.LogIn()).Int("characterinfo/0/trainingpoint");

        var free = await guest.Train();
        var paid = await guest.Train();
        Assert.Equal(
            (true, points, 100),
            (free.Bool("free"), free.Int("totalwealth"), free.Int("contentsdata/energy/addvalue"))
        );
        // A second training within the cool time costs 10 points and 5 energy.
        Assert.Equal(
            (false, points - 10, 95),
            (paid.Bool("free"), paid.Int("totalwealth"), paid.Int("contentsdata/energy/addvalue"))
        );
        // The figures fit steps of 100 exp: 190 makes one step and leaves 90, then 90 + 240 = 330
        // makes three more and leaves the 30 checked below. That is four steps against one, hence
        // the factor 4 on the stat.
        Assert.Equal(
            (190, 240),
            (free.Int("contentsdata/addstatexp/Strength"), paid.Int("contentsdata/addstatexp/Strength"))
        );
        Assert.Equal(
            (0, 30),
            (paid.Int("contentsdata/addstatexp/Mental"), paid.Int("contentsdata/statlevel/trainingexp/Strength"))
        );
        Assert.Equal(
            4 * free.Int("contentsdata/statlevel/trainingstat/Strength"),
            paid.Int("contentsdata/statlevel/trainingstat/Strength")
        );

        // Half a second before the 600 are over, the remaining time is rounded up to 1, so a
        // client never sees 0 while training still costs points.
        server.Pass(599.5);
        Assert.Equal(1, (await guest.LogIn()).Int("freecooltime/1"));
        server.Pass(0.5);
        // Once the time is over, the entry is gone from the reply rather than left at 0.
        Assert.Empty((await guest.LogIn()).At("freecooltime").AsObject());
        Assert.True((await guest.Train()).Bool("free"));
    }

    [Fact]
    public async Task EnergyRecoversInWholeStepsRunsOutAndIsRestoredByHerbs()
    {
        var guest = await server.NewGuest();
        server.Pass(1000);
        // The energy was full until this bout, so recovery is counted from the moment of spending
        // and not from the login.
        Assert.Equal("2030-03-05T10:16:40", (await guest.Spar(1)).Text("contentsdata/energy/standardtime"));
        server.Pass(70);
        var energy = (await guest.Spar(2)).At("contentsdata/energy");
        // Of the 70 seconds one whole minute is credited, and the standard time moves by 60 so
        // that the other 10 still count. The figures fit a bout costing 6 and a minute giving back
        // 2: 100 - 6 + 2 - 6 = 90.
        Assert.Equal((90, "2030-03-05T10:17:40"), (energy.Int("addvalue"), energy.Text("standardtime")));

        // Fifteen more bouts use up the 90. The index goes on from rung 2 and wraps: bout 2 is
        // rung 3, bout 4 is rung 5, bout 5 is rung 1.
        for (var bout = 2; bout < 17; bout++)
            await guest.Spar(bout % 5 + 1);
        Assert.Equal(112, await guest.Result("Battle/SparringVsStart&matchingindex=3"));

        var drunk = await guest.Do("MedicalTrainer/UseHerbsMedicineExhaustion&itemid=5001&count=3");
        // Three medicines lift the energy from 0 to 60, 20 each, and empty the stock; so the two
        // made next are the only ones counted.
        Assert.Equal((60, 0), (drunk.Int("energy/addvalue"), drunk.Int("herbsmedicineinventory/5001")));
        var gold = (await guest.LogIn()).Int("gold");
        var made = await guest.Do("MedicalTrainer/MakeHerbsMedicine&shopid=1&count=2");
        Assert.Equal((gold - 500, 2), (made.Int("remainwealth/20"), made.Int("herbsmedicine/5001")));
        Assert.Equal(
            0,
            (await guest.Do("MedicalTrainer/UseHerbsMedicineBattleItem&useitemidstring=5002&useitemcountstring=1")).Int(
                "herbsmedicineinventory/5002"
            )
        );

        // The cards won on the way are paged without repeats, and the pages end.
        var page = (await guest.Do("Skill/GetAllEquipmentItemInventory&lastidx=-1")).List("equipmentitem");
        Assert.Equal(-1, page[^1].Int("slotidx"));
        Assert.Equal(page.Length, page.DistinctBy(card => card.Long("idx")).Count());
        Assert.Empty(
            (await guest.Do($"Skill/GetAllEquipmentItemInventory&lastidx={page[^1].Long("idx")}")).List("equipmentitem")
        );
    }

    [Fact]
    public async Task AutoTrainingPaysWholeTermsByTheServersClock()
    {
        var guest = await server.NewGuest();
        var start = (await guest.Do("Training/AutoTrainingStart")).Long("starttime");
        // Two and a half terms of 180 seconds.
        server.Pass(2.5 * 180);
        var early = await guest.Do("Training/AutoTrainingReward&iscomplete=True");
        // Status 2 means still running: the client's iscomplete=True doesn't end it early. Two
        // whole terms pay 30 gold each, and the end time is set to 360 seconds after the start,
        // not 450, which keeps the half term for the next reward.
        Assert.Equal(
            (2, 60, start + 360 * TimeSpan.TicksPerSecond),
            (early.Int("status"), early.Int("addgold"), early.Long("endtime"))
        );
        Assert.Equal(early.Long("endtime"), (await guest.Do("Training/AutoTrainingEnter")).Long("savetime"));

        server.Pass(100_000);
        var final = await guest.Do("Training/AutoTrainingReward&iscomplete=True");
        // The wait would hold more than 500 terms, but a run ends after 20. Two are already paid,
        // so 18 remain, at 30 gold and 10 exp each.
        Assert.Equal((1, 18 * 30, 180), (final.Int("status"), final.Int("addgold"), final.Int("addexp/Agility")));
        Assert.Equal(402, await guest.Result("Training/AutoTrainingReward&iscomplete=True"));
        // A finished run is followed by a rest, during which a new start is refused; after 300
        // seconds the status is back to 0.
        Assert.Equal(122, await guest.Result("Training/AutoTrainingStart"));
        server.Pass(300);
        Assert.Equal(0, (await guest.Do("Training/AutoTrainingEnter")).Int("status"));
    }

    [Fact]
    public async Task MissionsCountRealProgressAndPayOnce()
    {
        var guest = await server.NewGuest();
        Assert.Equal(0, (await guest.Do("Lobby/GetMissionList")).Int("missioninfo/status"));
        await guest.Do("Lobby/MissionStart");
        await guest.Train();
        // One training doesn't fulfil the missions, so the claim is refused until the bouts below
        // are fought.
        Assert.Equal(122, await guest.Result("Lobby/MissionCompleteReward"));
        for (var rung = 1; rung <= 5; rung++)
            await guest.Spar(rung, rung % 2);

        foreach (
            var (claim, reward) in new[]
            {
                ("Lobby/MissionCompleteReward", "missionreward"),
                ("Battle/SparringVSMissionCompleteReward", "reward"),
            }
        )
        {
            Assert.True((await guest.Do(claim)).Int(reward + "/amount/20") > 0);
            Assert.Equal(122, await guest.Result(claim));
        }
        // Starting again after the claim must give missions counted from zero, or old progress
        // would earn a second reward.
        Assert.All(
            (await guest.Do("Lobby/MissionStart")).List("missioninfo/missiondatalist"),
            mission => Assert.Equal(0, mission.Int("curcount"))
        );
    }

    [Fact]
    public async Task OpponentsSuitThePlayerAndANewListMustBeEarnedOrBought()
    {
        var guest = await server.NewGuest();
        var login = await guest.LogIn();
        var (idx, power) = (login.Long("characterinfo/0/idx"), login.Int("characterinfo/0/combatpower"));
        // Entering alone draws no opponents; the list is empty until FindEnemy is called.
        Assert.Empty((await guest.Do("Battle/SparringVSEnter")).List("sparringmatching"));
        var found = await guest.Do("Battle/SparringVSFindEnemy&isretry=False");

        var enemies = (await guest.Do("Battle/SparringVSEnter"))
            .List("sparringmatching")
            .Select(rung => rung.At("enemyinfo"))
            .ToArray();
        Assert.Equal(5, enemies.DistinctBy(enemy => enemy.Text("nickname")).Count());
        // Asks only for more than one kind, since two of the five may well share theirs.
        Assert.True(enemies.DistinctBy(enemy => enemy.Long("presetskill/basepackitem/id")).Count() > 1);
        Assert.True(enemies[0].Int("combatpower") < power);
        Assert.All(
            enemies,
            enemy =>
            {
                Assert.NotEqual(idx, enemy.Long("idx"));
                Assert.InRange(enemy.Int("combatpower"), power * 0.7, power * 1.3);
                Assert.Equal(4, enemy.At("presetskill/equipmentitem").AsObject().Count);
            }
        );

        // Without a fought list or a payment, the request returns the same opponents, so asking
        // repeatedly can't shop for easier ones.
        Assert.Equal(found.ToString(), (await guest.Do("Battle/SparringVSFindEnemy&isretry=False")).ToString());
        var bought = await guest.Do("Battle/SparringVSFindEnemy&isretry=True");
        Assert.Equal(login.Int("gold") - 200, bought.Int("totalgold"));
        Assert.NotEqual(found.At("enemyinfo").ToString(), bought.At("enemyinfo").ToString());
    }

    [Fact]
    public async Task AdsKeepTheirCoolTimeAndDailyLimit()
    {
        var guest = await server.NewGuest();
        for (var ad = 1; ad <= 5; ad++)
        {
            Assert.Equal(ad, (await guest.Do("Lobby/AdvertiseComplete")).Int("advertisementinfo/daycount"));
            // Any answer but 1 will do: after the fifth ad both the cool time and the daily limit
            // stand in the way.
            Assert.NotEqual(1, await guest.Result("Lobby/AdvertiseComplete"));
            server.Pass(600);
        }
        // The last Pass has ended the cool time, so 121 can only come from the limit of five a
        // day.
        Assert.Equal(121, await guest.Result("Lobby/AdvertiseComplete"));
        server.Pass(24 * 3600);
        Assert.Equal(1, (await guest.Do("Lobby/AdvertiseComplete")).Int("advertisementinfo/daycount"));
    }

    [Fact]
    public async Task TheLobbyAnnouncesTheNoticesOfTheirPeriodOnceARun()
    {
        // Every test server's clock starts at the same moment.
        var clock = server.GetLocalNow().DateTime;
        // Periods are given in hours from the start of the clock, so negative values lie in the
        // past.
        GameNoticeInfo Notice(string id, double fromHours, double toHours) =>
            new()
            {
                id = id,
                starttime = clock.AddHours(fromHours),
                endtime = clock.AddHours(toHours),
                messagetext = $"notice {id}",
            };
        using var noticing = new TestServer(
            notices: [Notice("over", -3, -1), Notice("now", -1, 2), Notice("later", 2, 48)]
        );
        var guest = await noticing.NewGuest();

        string[] Ids(JsonNode lobby) => [.. lobby.List("gamenoticelist").Select(notice => notice.Text("id"))];
        var first = await guest.Do("Lobby/EnterLobby&first=True");
        Assert.Equal(["now"], Ids(first));
        Assert.Equal("notice now", first.List("gamenoticelist")[0].Text("messagetext"));
        // A lobby entry that isn't the first of a run repeats no notice, although "now" is still
        // in its period.
        Assert.Empty(Ids(await guest.Do("Lobby/EnterLobby&first=False")));
        // Three hours on, "now" has ended at hour 2 and "later" has begun at hour 2.
        noticing.Pass(TimeSpan.FromHours(3).TotalSeconds);
        Assert.Equal(["later"], Ids(await guest.Do("Lobby/EnterLobby&first=True")));
    }
}
