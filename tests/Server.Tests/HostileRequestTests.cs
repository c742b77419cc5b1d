/*
 * Sends spoilt, early, repeated and racing requests to a test server and checks what they leave in
 * its database. The table of cases holds, for a command, a working request and the steps that lead
 * up to it; a player is restocked, taken through those steps, and its current ids are filled into
 * the request. What goes wrong is gathered in a list that is asserted empty only at the end, so
 * one run reports many failures. Players of a test share one database and one clock, and much of
 * the set-up touches all accounts, so snapshots have to be taken after the set-up and just before
 * the request they judge.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Fivefold.Server.Tests;

/// <summary>
/// Every command of the wire, sent as a hostile client would send it: with each value spoilt, missing or repeated,
/// with another player's things, out of its order, again and twice at once. No request may fault, a refusal may
/// change nothing that is stored, and a reward that pays once pays once.
/// </summary>
public sealed partial class HostileRequestTests : IDisposable
{
    /// <summary>
    /// Faults are expected because Faulted collects them itself and names the request beside them.
    /// The set-up also depends on Cheat commands being answered.
    /// </summary>
    readonly TestServer server = new(isDevelopment: true) { ExpectsFaults = true };

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so a test has a server of its own,
    /// which ends here.
    /// </summary>
    public void Dispose() => server.Dispose();

    /// <summary>A command's request as the client sends it, and the requests that bring a player to where it is sent.</summary>
    /// <param name="Once">Whether the request, answered, is refused when sent again at once, as a claim is.</param>
    /// <param name="Follows">Whether it is refused unless the requests before it were sent, as a completion is.</param>
    /// <param name="Idempotent">Whether, answered, it changes nothing more when sent again at once, as a start does.</param>
    /// <param name="Refused">Whether even the request as the client sends it is refused here, as a claim not yet due is.</param>
    sealed record Case(
        string Query = "",
        string[]? Before = null,
        bool Once = false,
        bool Follows = false,
        bool Idempotent = false,
        bool Refused = false
    );

    // Braces stand for the player's own things, looked up just before the case: {character}, {mail}, two spare skill
    // cards of one kind ({card}, {card2}), an equipped one ({equipped}), two spare ability cards ({ability},
    // {ability2}), a whole-body costume put away ({avatar}) and one worn ({worn}), the first coach course not cleared
    // ({course}) and a fighter of the league's rankings ({rival}).
    static readonly Dictionary<string, Case> Cases = new()
    {
        [Commands.VerifyVersion] = new("mainversion=0.1.0&marketid=1000&os=G"),
        [Commands.GetAuthenticode] = new("guestid=other"),
        [Commands.LoginAccount] = new("osver=1&guestid=other"),
        [Commands.CreateAccount] = new("nation=KR&guestid=other"),
        [Commands.UpdateNickname] = new(
            "Nickname=Haneul&isfirst=True",
            [Stored + "UPDATE accounts SET state = json_set(state, '$.RenameLockedUntil', '2000-01-01T00:00:00')"]
        ),
        [Commands.CheckAccount] = new("googletoken=gamestoken"),
        [Commands.AttachPlatform] = new("platform=2&token=gamestoken"),
        [Commands.DetachPlatform] = new("platform=2", ["Account/AttachPlatform&platform=2&token=gamestoken"]),
        [Commands.GetCSUrl] = new(),
        [Commands.RegistPush] = new("token=t&os=A&gamever=1&osver=1&env=live&allowpush=Y&allownight=N"),
        [Commands.CreateCharacter] = new(),

        [Commands.GameTimeSync] = new("characteridx={character}"),
        [Commands.EnterLobby] = new("first=True", Idempotent: true),
        [Commands.ContentsConfirm] = new("slotid=13&popup=True"),
        [Commands.AdvertiseComplete] = new(Once: true),
        [Commands.GetMailBox] = new("mailtype=Normal&lastmailidx=-1", Idempotent: true),
        [Commands.GetMailItem] = new("mailitemidx={mail}", [Gift], Once: true),
        [Commands.GetAllMailItem] = new("mailtype=Normal"),
        [Commands.UpdateInventoryEvent] = new("inventorytype=Equipment_Active"),
        [Commands.MissionStart] = new(),
        [Commands.GetMissionList] = new(),
        [Commands.MissionCompleteReward] = new(
            Before: ["Lobby/MissionStart", "Cheat/CheatCompleteMission"],
            Once: true
        ),

        [Commands.UpdateTutorial] = new(),
        [Commands.UpdateBattleTutorial] = new("status=Complete"),
        [Commands.PlayTutorial] = new("tutorialtype=1"),
        [Commands.TutorialStart] = new(Before: ["Cheat/SetTutorialCheat&tableid=1"]),
        [Commands.TutorialComplete] = new(
            Before: ["Cheat/SetTutorialCheat&tableid=1", "Lobby/TutorialStart"],
            Once: true
        ),
        [Commands.TutorialGetRewardAndNextStart] = new(
            Before: ["Cheat/SetTutorialCheat&tableid=1", "Lobby/TutorialStart", "Lobby/TutorialComplete"],
            Once: true,
            Follows: true
        ),
        [Commands.TutorialAllCompleteReward] = new(Refused: true),

        [Commands.EnterShop] = new("ver=0"),
        [Commands.BuyShopItem] = new("shopid=9600401"),
        [Commands.NoMorePopup] = new("shopid=9600601"),
        [Commands.GachaEnter] = new(),
        [Commands.GachaBuy] = new("id=1&payid=10"),
        [Commands.MakeHerbsMedicine] = new("shopid=1&count=2"),
        [Commands.UseHerbsMedicineBattleItem] = new(
            "useitemidstring=5002&useitemcountstring=1",
            ["MedicalTrainer/MakeHerbsMedicine&shopid=2&count=2"]
        ),
        [Commands.UseHerbsMedicineExhaustion] = new(
            "itemid=5001&count=1",
            [
                "MedicalTrainer/MakeHerbsMedicine&shopid=1&count=2",
                Stored + "UPDATE accounts SET state = json_set(state, '$.Character.Energy', 10)",
            ]
        ),

        [Commands.GetBasePackItemSlot] = new(),
        [Commands.GetPassiveItemInventory] = new(),
        [Commands.GetEquipmentItemInventory] = new("equipmenttype=Equipment_Active"),
        [Commands.GetAllEquipmentItemInventory] = new("lastidx=-1"),
        [Commands.EquipSkillItem] = new("itemidx={card}&slotindex=0&equipmenttype={cardkind}"),
        [Commands.UnEquipSkillItem] = new("itemidx={equipped}&equipmenttype={equippedkind}", Once: true),
        [Commands.UnlockBasePack] = new(
            "basepackid=2",
            [Stored + "UPDATE accounts SET state = json_set(state, '$.Character.OtherPacks', json('[]'))"],
            Once: true
        ),
        [Commands.SelectBasePack] = new("basepackid=1"),
        [Commands.UnlockEquipSlot] = new("slotid=13"),
        [Commands.LevelUpBasePack] = new("basepackid=1"),
        [Commands.LevelUpPassiveItem] = new("itemidx={ability}&materialitemidxs={ability2}", Once: true),
        [Commands.LevelUpEquipmentSkillItem] = new("itemidx={card}&materialitemidxs={card2}", Once: true),
        [Commands.SellSkillItem] = new("skillitemidxs={card}%3B{card2}&skilltype=Equipment", Once: true),
        [Commands.ChangeActionEquipmentSkillItem] = new("itemidx={card}&materialitemidx={card2}", Once: true),
        [Commands.GetUserCostumeInventory] = new(),
        [Commands.EquipCostumeItem] = new("itemidx={avatar}"),
        [Commands.UnEquipCostumeItem] = new("itemidx={worn}", ["costume/EquipCostumeItem&itemidx={avatar}"], true),
        [Commands.SellCostumeItem] = new("costumeitemidxs={avatar}", Once: true),

        [Commands.SingleTrainingEnter] = new(),
        [Commands.SingleTrainingStart] = new("contentsid=10", Idempotent: true),
        [Commands.SingleTrainingEnd] = new(
            "contentsid=10&results=1%3B2%3B1",
            ["Training/SingleTrainingStart&contentsid=10"],
            true,
            true
        ),
        [Commands.AutoTrainingEnter] = new(),
        [Commands.AutoTrainingStart] = new(Before: ["Training/AutoTrainingReward&iscomplete=True", "+301"], Once: true),
        [Commands.AutoTrainingCompleteReward] = new("iscomplete=True", ["Training/AutoTrainingStart"], Follows: true),
        [Commands.FocusTrainingStart] = new("contentsid=112", Idempotent: true),
        [Commands.FocusTrainingUpdate] = new("contentsid=112&count=1", ["Training/FocusTrainingStart&contentsid=112"]),
        [Commands.FocusTrainingEnd] = new("contentsid=112&pausems=500", ["Training/FocusTrainingStart&contentsid=112"]),
        [Commands.FocusTrainingResume] = new("contentsid=112", Refused: true),
        [Commands.MasterTrainingEnter] = new(),
        [Commands.MasterTrainingStart] = new("trainingid={course}", Idempotent: true),
        [Commands.MasterTrainingComplete] = new(
            Before: ["Master/MasterTrainingStart&trainingid={course}"],
            Once: true,
            Follows: true
        ),
        [Commands.MasterTrainingAllClearReward] = new(Refused: true),
        [Commands.MasterTestEnter] = new("testid=1"),
        [Commands.MasterTestStart] = new(
            "testid=1",
            ["Master/MasterTestStart&testid=1", "Master/MasterTestComplete&testid=1&grade=2"],
            Idempotent: true
        ),
        [Commands.MasterTestComplete] = new("testid=1&grade=1", ["Master/MasterTestStart&testid=1"], true, true),

        [Commands.SparringStart] = new("type=1", Refused: true),
        [Commands.SparringComplete] = new("sparringresult=1", Refused: true),
        [Commands.SparringVSEnter] = new(),
        [Commands.SparringVSFindEnemy] = new("isretry=True"),
        [Commands.SparringVsStart] = new(
            "matchingindex=1",
            ["Battle/SparringVSFindEnemy&isretry=True"],
            Idempotent: true
        ),
        [Commands.SparringVsComplete] = new(
            "sparringresult=1",
            ["Battle/SparringVSFindEnemy&isretry=True", "Battle/SparringVsStart&matchingindex=1"],
            true,
            true
        ),
        [Commands.SparringVSMissionCompleteReward] = new(Refused: true),

        [Commands.GetLeagueAverageData] = new("grade=1&lastupdatetick=-1"),
        [Commands.GetTotalTopRanker] = new("lastupdatetick=-1"),
        [Commands.GetLeagueTopRanker] = new("grade=1&lastupdatetick=-1"),
        [Commands.GetLastTopRanker] = new("lastupdatetick=-1"),
        [Commands.GetRankerInfo] = new("gloaluserid={rival}"),
        [Commands.GetLastSeasonRankerInfo] = new("rank=1", ["+604800", "PvpBattle/LeagueRankingReward"]),
        [Commands.RankingBattleFind] = new("isretry=False"),
        [Commands.RankingBattleFindRetrySucceed] = new(
            Before: ["PvpBattle/RankingBattleFind&isretry=False", "PvpBattle/RankingBattleFind&isretry=True"],
            Once: true,
            Follows: true
        ),
        [Commands.RankingBattleCancel] = new(
            Before: ["PvpBattle/RankingBattleFind&isretry=False"],
            Once: true,
            Follows: true
        ),
        [Commands.RankingBattleStart] = new(
            Before: ["PvpBattle/RankingBattleFind&isretry=False"],
            Follows: true,
            Idempotent: true
        ),
        [Commands.RankingBattleComplete] = new(
            "battleresult=1",
            ["PvpBattle/RankingBattleFind&isretry=False", "PvpBattle/RankingBattleStart"],
            true,
            true
        ),
        [Commands.RankerBattleStart] = new(),
        [Commands.RankerBattleComplete] = new("battleresult=1"),
        [Commands.LeagueRankingReward] = new(Refused: true),
        [Commands.GetLastSeasonRankInfo] = new(),

        [Commands.StoryModeEnter] = new(),
        [Commands.StoryBattleStart] = new("battletype=0", ["story/StoryScenarioComplete"], Idempotent: true),
        [Commands.StoryBattleComplete] = new(
            "issucceed=True",
            ["story/StoryScenarioComplete", "story/storybattlestart&battletype=0"],
            true,
            true
        ),
        [Commands.StoryChapterAllClearReward] = new(Refused: true),
        [Commands.StoryScenarioComplete] = new(),
        [Commands.SetStoryModeBossInfo] = new("bossinfo=1%3B2%3B3%3B4%3B5%3B6"),
        [Commands.UndergroundStart] = new(Before: [Night], Idempotent: true),
        [Commands.UndergroundBetting] = new("side=1", [Night, "Underground/UndergroundStart"]),
        [Commands.UndergroundEnd] = new(
            Before: [Night, "Underground/UndergroundStart", "Underground/UndergroundBetting&side=0"]
        ),

        [Commands.CheatAddEquipment] = new("count=2"),
        [Commands.CheatAddPassive] = new("count=2"),
        [Commands.CheatAddCostume] = new("count=2"),
        [Commands.CheatInitExhausion] = new("initvalue=0"),
        [Commands.CheatExp] = new("exp=10"),
        [Commands.CheatTutorial] = new("tableid=0"),
        [Commands.ResetPlayTutorial] = new("tutorialtype=1"),
        [Commands.CheatAddGameTime] = new(),
        [Commands.CheatChangeTimeZone] = new(),
        [Commands.CheatCompleteMission] = new(),
        [Commands.CheatChangeStoryModeStage] = new("stageid=101&status=1"),
        [Commands.CheatWealth] = new("type=Gold&amount=5"),
    };

    // Steps before a request that are no request: a change of what is stored, and a wait of so many seconds.
    const string Stored = "SQL ",
        Wait = "+";

    /// <summary>
    /// The SELECT has no WHERE, so each account gets a mail with 100 of item 20, the other player
    /// included. A snapshot of anyone's belongings must therefore come after this step.
    /// </summary>
    const string Gift =
        Stored
        + "INSERT INTO mail (account_id, mail_type, title, text, item_id, count, shop_id, created, ends) "
        + "SELECT id, 0, 'A gift', '', 20, 100, 0, 0, NULL FROM accounts";

    /// <summary>
    /// json('false') stores a JSON boolean, where a bare false would be stored by SQLite as the
    /// number 0. With no WHERE, night falls for all accounts and lasts until Restock sets the day
    /// again.
    /// </summary>
    const string Night = Stored + "UPDATE accounts SET state = json_set(state, '$.Character.IsDay', json('false'))";

    /// <summary>What a spoilt value is replaced with, beside the other player's things.</summary>
    static readonly string[] Spoilt =
    [
        "",
        "x",
        "-1",
        "0",
        // An id that fits every id's type and that no table or player holds.
        "999999",
        "2147483648",
        "-2147483649",
        "9223372036854775807",
        "-9223372036854775808",
        "99999999999999999999",
        "1.5",
        "1e3",
        "%201",
        "1%3B1",
        "1%3B%3B2",
        "-1%3B-1",
        "%00",
        "%27%20OR%201%3D1--",
        "Gold",
        new('9', 5000),
    ];

    /// <summary>
    /// Keeps the sweeping tests complete: they loop over Cases, so a command constant without a
    /// case would go untested unless this failed.
    /// </summary>
    [Fact]
    public void EveryCommandHasItsCase()
    {
        // Reads the public constants by reflection. GetValue takes null because a constant belongs
        // to no instance, and the cast requires that each public field of Commands is a string.
        var commands = typeof(Commands).GetFields().Select(field => (string)field.GetValue(null)!).ToList();
        // Except looks one way only, so two checks are needed: here commands that have no case,
        // below cases whose key is no command. A failure prints the names left over.
        Assert.Equal([], commands.Except(Cases.Keys));
        Assert.Equal([], Cases.Keys.Except(commands));
    }

    /// <summary>
    /// Goes through the commands and sends the spoilings of a working request, then that request
    /// itself. A spoiling may be answered or refused. It fails by faulting, by changing the store
    /// though refused, by touching the other player's belongings, or by leaving a negative count
    /// after an answer.
    /// </summary>
    [Fact]
    public async Task NoHostileRequestFaultsAndNoRefusalChangesAnything()
    {
        var faults = new List<string>();
        var player = await Player("hostile");
        var other = await Other();

        foreach (var (command, @case) in Cases)
        {
            // The player is restocked once for a command, not for each spoiling, so the spoilings
            // of one command share the stock and the ids looked up here.
            var things = await Ready(player, @case);
            var good = Fill(@case.Query, things);
            foreach (var spoilt in Spoilings(good, other.Things))
            {
                var request = Request(command, spoilt);
                // Both snapshots are taken anew for each request, since the set-up changes all
                // accounts and an earlier spoiling may have been answered and rightly written
                // something.
                var (stored, theirs) = (server.Stored(), other.Belongings());
                var result = await player.Result(request);
                // Faulted has already recorded the request, so the checks below are skipped and
                // one failure is not reported twice.
                if (Faulted(request, result, faults))
                    continue;
                // Only a refusal is held to this, as an answered request may write. The whole
                // store is compared, so a change to any account counts.
                if (result != ToC_Base.Success && server.Stored() != stored)
                    faults.Add($"{request}: refused with {result}, but changed what is stored");
                // Checked for answers and refusals alike: a request that names another player's
                // ids may be answered only if that player's belongings stay as they were.
                if (other.Belongings() != theirs)
                    faults.Add($"{request}: answered {result}, and changed what another player owns");
                if (result == ToC_Base.Success)
                {
                    // Holdings reads all accounts that have a state, so a count driven below 0 is
                    // found whoever holds it. The match itself, such as "10":-5, goes into the
                    // report.
                    if (Negative().Match(Holdings()) is { Success: true } negative)
                        faults.Add($"{request}: left {negative.Value} stored");
                    // An answer may have used up what the steps set up, such as a training that is
                    // now ended, so they are played again for the next spoiling. The ids stay
                    // those first looked up: a card spent by now is not replaced.
                    await Prepare(player, @case, things);
                }
            }

            // The request as the client sends it, which the cases keep answerable.
            things = await Ready(player, @case);
            // Filled again because Ready has run once more and may have found other ids than those
            // the spoilings used.
            good = Fill(@case.Query, things);
            var answer = await player.Result(Request(command, good));
            // Reads as (answer == Success) == Refused. It is a fault when the request is answered
            // though marked Refused, and when it is refused though not so marked. A case that no
            // longer works thus shows here, instead of leaving its spoilings refused for the wrong
            // reason.
            if (!Faulted(good, answer, faults) && answer == ToC_Base.Success == @case.Refused)
                faults.Add($"{command}&{good}: answered {answer} as the client sends it");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Puts each command through up to three trials. The flags of its case decide what counts as a
    /// failure, but a case without flags is still checked for faults and for an early refusal that
    /// changes the store.
    /// </summary>
    [Fact]
    public async Task WhatPaysOncePaysOnceAgainTwiceAtOnceAndOutOfOrder()
    {
        var faults = new List<string>();
        var player = await Player("hostile");
        foreach (var (command, @case) in Cases)
        {
            // Out of order: a fresh player who has done nothing that the request follows.
            var stranger = await Player($"stranger-{Cases.Keys.ToList().IndexOf(command)}");
            // Stocked like any other player, so that a refusal comes from the steps it has not
            // taken and not from want of gold, cards or energy.
            await Restock(stranger);
            var strangers = await Things(stranger);
            // Taken after Things, which sends requests of its own, so that only the early request
            // is weighed.
            var stored = server.Stored();
            var early = Request(command, Fill(@case.Query, strangers));
            var result = await stranger.Result(early);
            if (!Faulted(early, result, faults) && result != ToC_Base.Success && server.Stored() != stored)
                faults.Add($"{early}: refused out of order with {result}, but changed what is stored");
            // A training's end sent without its start, for example, must be refused. A case
            // without Follows may be answered here, as its steps only make it useful or
            // repeatable.
            if (@case.Follows && result == ToC_Base.Success)
                faults.Add($"{early}: answered before what it follows");

            // Again: sent a second time at once, a claim is refused and changes nothing.
            var things = await Ready(player, @case);
            var request = Request(command, Fill(@case.Query, things));
            // The request is sent inside the condition, and only for cases marked Once or
            // Idempotent. If this first sending is refused, a second would prove nothing, so the
            // trial is passed over.
            if ((@case.Once || @case.Idempotent) && await player.Result(request) == ToC_Base.Success)
            {
                // Taken after the first answer, which may rightly write, so that only the second
                // sending is weighed.
                stored = server.Stored();
                result = await player.Result(request);
                // && binds tighter than ||, so there are two ways to fail: a Once case is answered
                // again, or the store changed, which neither a Once nor an Idempotent case allows.
                // An Idempotent case may be answered again.
                if (@case.Once && result == ToC_Base.Success || server.Stored() != stored)
                    faults.Add($"{request}: answered {result} a second time, and changed what is stored");
            }

            // Twice at once: the same request, its two copies racing.
            await Prepare(player, @case, things);
            // Both calls are started before either is awaited, so the copies are under way
            // together. Which one gets there first is left open, so only the number of answers is
            // judged.
            var results = await Task.WhenAll(player.Result(request), player.Result(request));
            // Any stops at the first faulted result. Faulted has by then recorded and cleared the
            // server's whole list, so a pair is reported once.
            if (results.Any(code => Faulted(request, code, faults)))
                continue;
            // No answer at all passes too: the trial before may have spent a card that the request
            // still names, in which case both copies are refused.
            if (@case.Once && results.Count(code => code == ToC_Base.Success) > 1)
                faults.Add($"{request}: answered twice when sent twice at once");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// The wardrobe draw, paid in gold, which neither a refusal nor a race may make cheaper or dearer: every answer,
    /// however it was sent, takes the offer's price once and gives one of its outfits, a second copy sold for its price.
    /// </summary>
    [Fact]
    public async Task EveryAnsweredWardrobeDrawTakesItsPriceOnceForOneOfItsOutfits()
    {
        // Gold's number serves three times: as the payid of the request, as the index into the
        // offer's cost and as the key of the player's holding.
        const long Wardrobe = 5,
            Gold = (long)WealthType.Gold;
        // The price, the outfits and the resale values are read from the tables beside the test
        // build, so new numbers there need no change here.
        var folder = Path.Combine(AppContext.BaseDirectory, "tables");
        // Single throws unless exactly one offer has this id, which stops the test before it
        // weighs anything against a wrong price.
        var offer = TableFile.Load<GachaOfferTable>(folder).Single(offer => offer.id == Wardrobe);
        // The rows that share the offer's reward id name one item each; together they are the
        // outfits that a draw may give.
        var outfits = TableFile
            .Load<RewardTable>(folder)
            .Where(row => row.id == offer.rewardId)
            .Select(row => (long)row.itemId);
        var sellPrices = TableFile.Load<ItemTable>(folder).ToDictionary(item => item.id, item => (long)item.sellPrice);
        var price = offer.cost[Gold];

        var faults = new List<string>();
        var player = await Player("drawer");
        // Read straight after the player is made, while its account has the highest id. After
        // Other has run, the same query would find the other player.
        var account = (long)server.Query("SELECT max(id) FROM accounts")!;
        var other = await Other();
        // A holding that is not in the state reads as NULL in SQL; ifnull makes it 0, so that the
        // cast to long holds.
        long Of(string value) => (long)server.Query($"SELECT ifnull({value}, 0) FROM accounts WHERE id = {account}")!;
        long GoldHeld() => Of($"json_extract(state, '$.Character.Holdings.{Gold}')");
        long Owned() => Of("json_array_length(state, '$.Character.Costumes')");
        void HoldGold(long amount) =>
            server.Execute(
                $"UPDATE accounts SET state = json_set(state, '$.Character.Holdings.{Gold}', {amount}) WHERE id = {account}"
            );

        // Sends the requests at once and holds what the answers took and gave against the gold and wardrobe before.
        async Task Send(long gold, params string[] requests)
        {
            // The gold is set, not added to, so what earlier draws left does not matter. It comes
            // before the snapshot, or a refusal would seem to have changed the store.
            HoldGold(gold);
            var (stored, owned) = (server.Stored(), Owned());
            // Whole replies are kept instead of result codes, because the prizes listed in them
            // are weighed below.
            var replies = await Task.WhenAll(requests.Select(player.Try));
            var sent = string.Join(" with ", requests);
            if (replies.Any(reply => Faulted(sent, reply.Int("result"), faults)))
                return;
            var answered = replies.Where(reply => reply.Int("result") == ToC_Base.Success).ToList();
            // With nothing answered there is no prize or price to weigh, so all that counts is
            // that the store is untouched.
            if (answered.Count == 0)
            {
                if (server.Stored() != stored)
                    faults.Add($"{sent}: refused, but changed what is stored");
                return;
            }
            var prizes = answered.SelectMany(reply => reply.List("reward/costume")).ToList();
            // Only a prize marked sold brings gold back, at the item's own sell price; the sum
            // goes into the balance checked below.
            var sold = prizes.Where(prize => prize.Bool("sold")).Sum(prize => sellPrices[prize.Long("itemid")]);
            // An answer marked free fails as well, so a spoilt payid cannot turn the draw into one
            // that costs nothing.
            if (answered.Any(reply => reply.List("reward/costume").Length != 1 || reply.Bool("free")))
                faults.Add($"{sent}: an answer gave other than one outfit for its price");
            if (prizes.Any(prize => !outfits.Contains(prize.Long("itemid"))))
                faults.Add($"{sent}: gave an outfit that the draw does not hold");
            // Less than 0 means that more was answered than the gold could pay, and has its own
            // message. Otherwise the balance must fit: if the price were 300, then 1000 gold, two
            // answers and one copy sold for 50 must leave 1000 - 600 + 50 = 450.
            if (GoldHeld() < 0)
                faults.Add($"{sent}: {answered.Count} answered for {gold} gold, which left {GoldHeld()}");
            else if (GoldHeld() != gold - price * answered.Count + sold)
                faults.Add(
                    $"{sent}: {answered.Count} answered and {sold} sold took {gold - GoldHeld()} of {gold} gold"
                );
            // A sold copy does not enter the wardrobe, so two answers with one of them sold must
            // add exactly one outfit.
            if (Owned() != owned + prizes.Count(prize => !prize.Bool("sold")))
                faults.Add($"{sent}: {answered.Count} answered, but the wardrobe went from {owned} to {Owned()}");
        }

        // This is the working request: the spoilings are made from it, and the races send it
        // unchanged.
        var draw = $"id={Wardrobe}&payid={Gold}";
        foreach (var spoilt in Spoilings(draw, other.Things))
            await Send(100 * price, Request(Commands.GachaBuy, spoilt));
        // There is gold for both here, so both may be answered, and then each has to be paid for
        // and give its own outfit.
        await Send(100 * price, Request(Commands.GachaBuy, draw), Request(Commands.GachaBuy, draw));
        // Two at once for the last price's worth, of which one may be answered, and for a little less, which neither may.
        await Send(price, Request(Commands.GachaBuy, draw), Request(Commands.GachaBuy, draw));
        // If one of these were answered and its outfit kept, the gold would stand at -1, which
        // Send reports.
        await Send(price - 1, Request(Commands.GachaBuy, draw), Request(Commands.GachaBuy, draw));
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// The steps go through Do, which asserts success, so a broken set-up stops the test here
    /// instead of showing up later as refusals.
    /// </summary>
    async Task<Guest> Player(string id)
    {
        var guest = await server.NewGuest(id);
        await guest.Do("Lobby/EnterLobby&first=True");
        await guest.Do("Cheat/GainCharacterLevelExp&exp=1000");
        return guest;
    }

    /// <summary>
    /// Another player, whose character, mail, skill cards (spare and equipped), ability cards and costumes (put away and
    /// worn) a hostile request names in place of its own; and what that player owns, which no such request may change.
    /// </summary>
    sealed record Stranger(string[] Things, Func<string> Belongings);

    /// <summary>
    /// Belongings is a function and not a value, so that it reads the database at each call and a
    /// reading before a request can be compared with one after it.
    /// </summary>
    async Task<Stranger> Other()
    {
        var other = await Player("other");
        // The account just made has the highest id at this point. The function returned below
        // keeps the number, so it goes on reading this player.
        var account = (long)server.Query("SELECT max(id) FROM accounts")!;
        await Restock(other);
        var things = await Things(other);
        // Only ids are taken, as kinds and course numbers belong to nobody. A "0" stands for a
        // thing not held and is dropped, since Spoilt sends 0 anyway, and Distinct drops a number
        // that two sorts of thing share.
        string[] named = ["character", "mail", "card", "equipped", "ability", "avatar", "worn"];
        // In the query, joining text with NULL gives NULL, so ifnull keeps the state readable when
        // the player has no mail.
        return new(
            [.. named.Select(name => things[name]).Where(idx => idx != "0").Distinct()],
            () =>
                (string)
                    server.Query(
                        "SELECT state || ifnull((SELECT group_concat(idx || ':' || count) FROM mail "
                            + $"WHERE account_id = {account}), '') FROM accounts WHERE id = {account}"
                    )!
        );
    }

    /// <summary>Brings the player to where the case's request is sent, and says what its braces stand for then.</summary>
    async Task<Dictionary<string, string>> Ready(Guest player, Case @case)
    {
        await Restock(player);
        // Things is read twice: here to fill in the steps, and again afterwards because the steps
        // may make or move things. The mail of a gift, for instance, has an id only once the gift
        // is inserted.
        await Prepare(player, @case, await Things(player));
        return await Things(player);
    }

    /// <summary>
    /// The start of a step tells its kind: after "SQL " comes a statement for the database, "+301"
    /// moves the clock on by 301 seconds, and anything else is sent as a request.
    /// </summary>
    async Task Prepare(Guest player, Case @case, Dictionary<string, string> things)
    {
        // Steps run in the order written, and a case without any runs none. Their replies are not
        // checked, because on a replay a step may be refused as already done.
        foreach (var before in @case.Before ?? [])
            if (before.StartsWith(Stored, StringComparison.Ordinal))
                server.Execute(before[Stored.Length..]);
            else if (before.StartsWith(Wait, StringComparison.Ordinal))
                server.Pass(double.Parse(before[Wait.Length..]));
            else
                await player.Try(Fill(before, things));
    }

    /// <summary>
    /// Keeps the player rich, rested, in the daylight of a new day with its gift in the mail and holding spare cards,
    /// so that a refusal is never for want of them.
    /// </summary>
    async Task Restock(Guest player)
    {
        // The clock belongs to the server, so these two hours pass for all players and add up from
        // one restocking to the next.
        server.Pass(TimeSpan.FromHours(2).TotalSeconds);
        // With no WHERE, this brings all accounts back to daylight and so undoes the Night of an
        // earlier case.
        server.Execute("UPDATE accounts SET state = json_set(state, '$.Character.IsDay', json('true'))");
        // Claims the reward of a season if one is due. Most restockings may find none, so it is
        // sent by Try, which lets a refusal pass.
        await player.Try("PvpBattle/LeagueRankingReward");
        foreach (var currency in new[] { "Gold", "Cash", "BlackMarketCoin", "TrainingPoint" })
            await player.Try($"Cheat/CheatWealth&type={currency}&amount=100000");
        await player.Do("Cheat/CheatAddEquipment&count=6");
        // Things takes two spare ability cards by index and would throw with fewer, so the grant
        // is asserted by Do.
        await player.Do("Cheat/CheatAddPassive&count=2");
        await player.Do("Cheat/CheatAddCostume&count=100");
        await player.Do("Cheat/CheatInitExhausion&initvalue=0");
    }

    /// <summary>What the braces of a case stand for, in the player's belongings as they are now.</summary>
    static async Task<Dictionary<string, string>> Things(Guest player)
    {
        var cards = (await player.Do("Skill/GetAllEquipmentItemInventory&lastidx=-1")).List("equipmentitem");
        // A slot index below 0 marks a spare card. The kind with the most spare cards is chosen,
        // so card and card2 are of one kind: with three of one kind and one of another, both come
        // from the three.
        var spare = cards
            .Where(card => card.Int("slotidx") < 0)
            .GroupBy(card => card.Text("equipmenttype"))
            .OrderByDescending(kind => kind.Count())
            .First()
            .ToList();
        // First throws if no card is equipped, so a player must keep at least one in a slot
        // whenever its things are looked up.
        var equipped = cards.First(card => card.Int("slotidx") >= 0);
        var abilities = (await player.Do("Skill/GetPassiveItemInventory"))
            .List("passiveitem")
            .Where(card => card.Int("slotidx") < 0)
            .ToList();
        // The name partstpye is spelled this way in the reply and has to be read so.
        var avatars = (await player.Do("costume/GetUserCostumeInventory"))
            .List("costume")
            .Where(costume => costume.Text("partstpye") == "Costume_Avatar")
            .ToList();
        // Either may be missing and then becomes "0" below. That is why the case that takes a
        // costume off first puts {avatar} on: the second lookup in Ready then finds it as {worn}.
        var (avatar, worn) = (
            avatars.FirstOrDefault(costume => !costume.Bool("isequip")),
            avatars.FirstOrDefault(costume => costume.Bool("isequip"))
        );
        // Used to pick the first of courses 1 to 5 not yet cleared: with 1 and 2 cleared it is 3.
        // With all five cleared it falls back to 1.
        var cleared = (await player.Do("Master/MasterTrainingEnter")).List("cleartrainingids").Select(id => (int)id);
        var rival = (await player.Do("PvpBattle/GetLeagueTopRanker&grade=1&lastupdatetick=-1")).List("rankersummery");
        // The values are text because Fill puts them straight into a query. The keys must match
        // the names in braces that the cases use.
        return new()
        {
            ["character"] = $"{await CharacterOf(player)}",
            ["mail"] = $"{await MailOf(player)}",
            ["card"] = spare[0].At("idx").ToJsonString(),
            ["card2"] = spare.ElementAtOrDefault(1)?.At("idx").ToJsonString() ?? "0",
            ["cardkind"] = spare[0].Text("equipmenttype"),
            ["equipped"] = equipped.At("idx").ToJsonString(),
            ["equippedkind"] = equipped.Text("equipmenttype"),
            ["ability"] = abilities[0].At("idx").ToJsonString(),
            ["ability2"] = abilities[1].At("idx").ToJsonString(),
            ["avatar"] = avatar?.At("idx").ToJsonString() ?? "0",
            ["worn"] = worn?.At("idx").ToJsonString() ?? "0",
            ["course"] = $"{Enumerable.Range(1, 5).Except(cleared).DefaultIfEmpty(1).First()}",
            ["rival"] = rival.FirstOrDefault()?.Text("globaluid") ?? "",
        };
    }

    /// <summary>
    /// Logging in again also replaces the guest's Code, which its later requests then carry.
    /// </summary>
    static async Task<long> CharacterOf(Guest player) => (await player.LogIn()).Long("characterinfo/0/idx");

    /// <summary>
    /// Takes the first mail listed, or 0 when the box is empty, so a lookup before any gift does
    /// not throw.
    /// </summary>
    static async Task<long> MailOf(Guest player)
    {
        var box = (await player.Do("Lobby/GetMailBox&mailtype=Normal&lastmailidx=-1")).List("mailbox");
        return box.FirstOrDefault()?.Long("idx") ?? 0;
    }

    /// <summary>
    /// With card 7, "itemidx={card}&amp;slotindex=0" becomes "itemidx=7&amp;slotindex=0". A name
    /// that things lacks throws, which brings a misspelt brace to light, while a query without
    /// braces needs no things at all.
    /// </summary>
    static string Fill(string query, Dictionary<string, string> things) =>
        Braces().Replace(query, match => things[match.Groups[1].Value]);

    /// <summary>
    /// The first &amp; matters: Guest.Try puts the authentication code just before it, or at the
    /// end when there is none, as for a command without a query.
    /// </summary>
    static string Request(string command, string query) => query.Length == 0 ? command : $"{command}&{query}";

    /// <summary>The query with each value in turn spoilt, left out and repeated.</summary>
    static IEnumerable<string> Spoilings(string query, string[] foreign)
    {
        // Splitting an empty text would give one empty pair, and so spoilings of a value without a
        // key; an empty query therefore gets no pairs.
        var pairs = query.Length == 0 ? [] : query.Split('&');
        for (var at = 0; at < pairs.Length; at++)
        {
            var key = pairs[at].Split('=')[0];
            // Changes the pair at this one place and keeps the rest, so a spoiling has one thing
            // wrong: from a=1&b=2, spoiling b with x gives a=1&b=x.
            string With(string pair) => string.Join('&', pairs.Select((other, i) => i == at ? pair : other));
            // With the 20 values of Spoilt and 7 foreign ids, a query of two pairs gives 2 * (20 +
            // 7 + 3) + 1 = 61 requests; the 3 are the pair left out and the two ways of repeating
            // it.
            foreach (var value in Spoilt.Concat(foreign))
                yield return With($"{key}={value}");
            // For a query of one pair this gives an empty text, which Request sends as the bare
            // command.
            yield return string.Join('&', pairs.Where((_, i) => i != at));
            yield return With($"{pairs[at]}&{pairs[at]}");
            // Here the two values under one key differ, so code that checked one of them and used
            // the other would show itself.
            yield return With($"{pairs[at]}&{key}=0");
        }
        // A key that the case does not use, sent last. It also gives a command without values one
        // spoiling, so no command is passed over.
        yield return query.Length == 0 ? "unasked=1" : query + "&unasked=1";
    }

    /// <summary>
    /// To be called after each request that is judged: faults left uncollected would be laid to the
    /// next request checked. A result of 404 counts as a fault even when the server recorded none.
    /// </summary>
    bool Faulted(string request, int result, List<string> faults)
    {
        if (result != 404 && server.Faults.Count == 0)
            return false;
        // Only the first line of a fault is kept, so that a long list stays readable. The server's
        // list is then cleared, and the next request answers for its own faults alone.
        faults.Add($"{request}: {result}; {string.Join(" / ", server.Faults.Select(fault => fault.Split('\n')[0]))}");
        server.ClearFaults();
        return true;
    }

    /// <summary>What every character holds and its energy, where no count may fall below 0.</summary>
    string Holdings() =>
        (string)
            server.Query(
                "SELECT group_concat(json_extract(state, '$.Character.Holdings') || json_object('energy', "
                    + "json_extract(state, '$.Character.Energy'))) FROM accounts WHERE state <> ''"
            )!;

    /// <summary>
    /// Group 1 is the name without its braces, which Fill uses as the key.
    /// </summary>
    [GeneratedRegex(@"\{(\w+)\}")]
    private static partial Regex Braces();

    /// <summary>
    /// Matches a count below 0 as JSON writes it, such as "energy":-3; a negative number inside an
    /// array has no key before it and is not matched.
    /// </summary>
    [GeneratedRegex(@"""\w+"":-\d+")]
    private static partial Regex Negative();
}
