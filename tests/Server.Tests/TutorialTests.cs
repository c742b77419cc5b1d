/*
 * Walks the tutorial chain through the lobby commands and checks the free actions that some of its
 * quests grant. A quest's status goes from 1, ready, to 2, running, and 3, done and waiting for
 * its claim; a claim sets the next quest running, the last one leads to 4, and the final reward to
 * 5. Status reads that pair of status and quest from either shape of reply, and Wealth reads the
 * balances that rewards change. Tests of a single quest jump to it with SetTutorialCheat, while
 * SetEnergy and direct SQL take away the means to pay, so that only a free action can succeed.
 */
using System.Text.Json.Nodes;

namespace Fivefold.Server.Tests;

/// <summary>The chain of tutorial quests, as a brand-new player walks it, and what its quests let the player do free.</summary>
public sealed class TutorialTests : IDisposable
{
    const int QuestCount = 18;
    /// <summary>
    /// A visit within a run of the game; with first=True, the first visit of a run, a quest whose
    /// free action was taken is shown as done.
    /// </summary>
    const string Lobby = "Lobby/EnterLobby&first=False";

    /// <summary>
    /// Asks for the chain from its first quest, because TestServer otherwise puts the tutorial
    /// behind new characters.
    /// </summary>
    readonly TestServer server = new(isDevelopment: true, newAccountTutorial: TutorialStatus.First_Ready);

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task ANewPlayerWalksTheWholeChainAndEachRewardIsPaidOnceInItsClaim()
    {
        var guest = await server.NewGuest();
        var start = (await guest.Do(Lobby)).At("tutorial");
        Assert.Equal(
            (1, 1L, false, false, false),
            (
                Status(start).status,
                Status(start).id,
                start.Bool("playbatte"),
                start.Bool("playleague"),
                start.Bool("playrevenge")
            )
        );
        // A quest that is ready but not started cannot be completed.
        Assert.NotEqual(1, await guest.Result("Lobby/TutorialComplete"));
        Assert.Equal((2, 1L), Status(await guest.Do("Lobby/TutorialStart")));
        // Taken before the first claim, so that the difference at the end is exactly what the
        // claims paid.
        var before = await Wealth(guest);

        var paid = new Dictionary<string, int>();
        for (var quest = 1L; quest <= QuestCount; quest++)
        {
            var done = await guest.Do("Lobby/TutorialComplete");
            Assert.Equal((3, quest), Status(done));
            // Completing a quest pays nothing by itself; the reward comes with the claim.
            Assert.Null(done["completereward"]);

            var claim = await guest.Do("Lobby/TutorialGetRewardAndNextStart");
            // A claim moves straight on, so quest 1 gives (2, 2), while quest 18 has no successor
            // and gives (4, 18).
            Assert.Equal(quest < QuestCount ? (2, quest + 1) : (4, quest), Status(claim));
            // Quests 11 and 16 are the draw quests, whose claims carry no reward; the loop below
            // then runs over an empty list.
            Assert.Equal(quest is not (11 or 16), claim["completereward"] is not null);
            foreach (var (item, count) in claim["completereward"]?["amount"]?.AsObject() ?? [])
                paid[item] = paid.GetValueOrDefault(item) + (int)count!;

            // Claimed once: the next quest runs, so a second claim finds nothing to pay.
            Assert.NotEqual(1, await guest.Result("Lobby/TutorialGetRewardAndNextStart"));
        }
        Assert.Equal(Status((await guest.Do(Lobby)).At("tutorial")), Status(await guest.Do("Lobby/UpdateTutorial")));

        var last = await guest.Do("Lobby/TutorialAllCompleteReward");
        Assert.Equal((5, (long)QuestCount), Status(last));
        Assert.NotEmpty(last.At("completereward/amount").AsObject());
        foreach (var (item, count) in last.At("completereward/amount").AsObject())
            paid[item] = paid.GetValueOrDefault(item) + (int)count!;
        Assert.NotEqual(1, await guest.Result("Lobby/TutorialAllCompleteReward"));
        Assert.NotEqual(1, await guest.Result("Lobby/TutorialStart"));

        var after = await Wealth(guest);
        // Items 20, 10 and 30 are gold, free cash and training points. The lookups throw if one of
        // them was never paid, so the chain has to pay all three.
        Assert.Equal((before.gold + paid["20"], before.gems + paid["10"], before.points + paid["30"]), after);
        Assert.Equal((5, (long)QuestCount), Status((await guest.Do(Lobby)).At("tutorial")));
    }

    [Fact]
    public async Task TheChainSurvivesARestartAndOnlyTheIntroductionCanBeShownAgain()
    {
        var guest = await server.NewGuest();
        await guest.Do("Lobby/TutorialStart");

        // The first quest is the introduction's own, so a restart before its steps shows the introduction again.
        server.Restart();
        await guest.LogIn();
        Assert.Equal((2, 1L), Status((await guest.Do(Lobby)).At("tutorial")));
        // Starting again is accepted while quest 1 runs and changes nothing; once its reward is
        // claimed, the same command is refused below.
        Assert.Equal((2, 1L), Status(await guest.Do("Lobby/TutorialStart")));

        await guest.Do("Lobby/TutorialComplete");
        await guest.Do("Lobby/TutorialGetRewardAndNextStart");
        server.Restart();
        await guest.LogIn();
        Assert.Equal((2, 2L), Status((await guest.Do(Lobby)).At("tutorial")));
        Assert.NotEqual(1, await guest.Result("Lobby/TutorialStart"));
        Assert.NotEqual(1, await guest.Result("Lobby/TutorialAllCompleteReward"));
        Assert.Equal((3, 2L), Status(await guest.Do("Lobby/TutorialComplete")));
    }

    [Fact]
    public async Task CharactersMadeBeforeTheChainAndOnAServerThatSkipsItHaveItBehindThem()
    {
        var early = await server.NewGuest("early");
        // Leaves stored characters without any chain, as those made before it have none; the
        // server must take the missing value as finished.
        server.Execute("UPDATE accounts SET state = json_remove(state, '$.Character.Tutorial')");
        AssertFinished((await early.Do(Lobby)).At("tutorial"));
        Assert.NotEqual(1, await early.Result("Lobby/TutorialStart"));

        using var skipping = new TestServer();
        AssertFinished((await (await skipping.NewGuest()).Do(Lobby)).At("tutorial"));

        // A developer can put the tutorial behind a new character too.
        var skipper = await server.NewGuest("skipper");
        // Table id 0 stands for the finished chain here, not for a quest.
        await skipper.Do("Cheat/SetTutorialCheat&tableid=0");
        AssertFinished((await skipper.Do(Lobby)).At("tutorial"));

        // A finished chain reports status 5 at the last quest, with all three one-off tutorials
        // counted as played.
        static void AssertFinished(JsonNode info) =>
            Assert.Equal(
                (5, 18L, true, true, true),
                (
                    info.Int("queststatus"),
                    info.Long("tableid"),
                    info.Bool("playbatte"),
                    info.Bool("playleague"),
                    info.Bool("playrevenge")
                )
            );
    }

    [Fact]
    public async Task AServerSetToAQuestStartsNewCharactersThereAndTheChainGoesOnFromIt()
    {
        using var midway = new TestServer(newAccountTutorialQuest: 7);
        var guest = await midway.NewGuest();
        var start = (await guest.Do(Lobby)).At("tutorial");
        // The quest is already running at creation, so TutorialStart is refused and the first step
        // is to complete it.
        Assert.Equal(((2, 7L), false), (Status(start), start.Bool("playbatte")));
        Assert.NotEqual(1, await guest.Result("Lobby/TutorialStart"));
        Assert.Equal((3, 7L), Status(await guest.Do("Lobby/TutorialComplete")));
        Assert.Equal((2, 8L), Status(await guest.Do("Lobby/TutorialGetRewardAndNextStart")));

        // A quest that the tables lack makes no character at all, rather than one whose chain is lost.
        using var astray = new TestServer(newAccountTutorialQuest: 99);
        // ExpectsFaults stays unset, so this refusal must come without a reported fault, unlike
        // that of a missing story chapter.
        var account = await astray.Ask("Account/CreateAccount?&nation=&guestid=astray");
        var made = await astray.Ask($"Character/CreateCharacter?AuthentiCode={account["AuthentiCode"]}");
        Assert.NotEqual(1, made.Int("result"));
    }

    [Fact]
    public async Task AChainStartedPastADrawQuestHoldsTheCardsThatItsDrawsWouldHaveGiven()
    {
        // Null gives a finished tutorial as the baseline; the others stand at and just after the
        // two draw quests, 11 and 16.
        long?[] quests = [null, 11, 12, 16, 17];
        var held = new List<(long, long)>();
        foreach (var quest in quests)
        {
            using var started = new TestServer(newAccountTutorialQuest: quest);
            await started.NewGuest();
            // Each server holds one account, so the queries need no filter. They read the stored
            // state, which shows cards given at creation before any command of the chain.
            held.Add(
                (
                    (long)started.Query("SELECT json_array_length(state, '$.Character.SkillCards') FROM accounts")!,
                    (long)started.Query("SELECT json_array_length(state, '$.Character.AbilityCards') FROM accounts")!
                )
            );
        }
        // A draw counts only once its quest is passed: a start at 11 adds nothing, 12 adds a skill
        // card, and 17 an ability card as well.
        var (skills, abilities) = held[0];
        Assert.Equal(
            [
                (skills, abilities),
                (skills, abilities),
                (skills + 1, abilities),
                (skills + 1, abilities),
                (skills + 1, abilities + 1),
            ],
            held
        );
    }

    [Fact]
    public async Task EachOneOffTutorialIsStoredAsPlayed()
    {
        var guest = await server.NewGuest();
        // Type 2 comes first, so a mapping that merely followed the order of play would set the
        // wrong flag.
        foreach (var (type, key) in new[] { (2, "playleague"), (1, "playbatte"), (3, "playrevenge") })
        {
            await guest.Do($"Lobby/PlayTutorial&tutorialtype={type}");
            Assert.True((await guest.Do(Lobby)).At("tutorial").Bool(key));
        }
        Assert.NotEqual(1, await guest.Result("Lobby/PlayTutorial&tutorialtype=4"));

        // The battle's own report sets its flag either way, by the status's name.
        foreach (var (status, played) in new[] { ("NotComplete", false), ("Complete", true) })
        {
            // The first pass sends NotComplete and must clear the flag that type 1 set above; the
            // second sets it again.
            await guest.Do($"Lobby/UpdateBattleTutorial&status={status}");
            Assert.Equal(played, (await guest.Do(Lobby)).At("tutorial").Bool("playbatte"));
        }
        // The status is taken by name only, so its number is refused.
        Assert.NotEqual(1, await guest.Result("Lobby/UpdateBattleTutorial&status=1"));
    }

    /// <summary>
    /// The number 112 has two meanings here: in the data it is the contentsid of a run, in the
    /// asserts the result of a start that lacks energy.
    /// </summary>
    [Theory]
    [InlineData(4, 112, 111)]
    [InlineData(5, 111, 110)]
    [InlineData(7, 110, 112)]
    public async Task EachFocusQuestRunsItsOwnRunOnePeriodWithoutEnergyOnce(long quest, int run, int other)
    {
        var guest = await server.NewGuest();
        var start = $"Training/FocusTrainingStart&contentsid={run}";
        SetEnergy(0);
        Assert.Equal(112, await guest.Result(start));
        await guest.Do($"Cheat/SetTutorialCheat&tableid={quest}");
        // The quest frees its own run alone; another quest's run is still refused at energy 0.
        Assert.Equal(112, await guest.Result($"Training/FocusTrainingStart&contentsid={other}"));

        // The run may start again, as after a restart, until its free period is paid; the periods after it cost energy.
        await guest.Do(start);
        await guest.Do(start);
        // One point does not pay for a further period, so of the three periods asked for below
        // only the free one is paid, and the run stops with no energy taken.
        SetEnergy(1);
        server.Pass(30);
        var update = await guest.Do($"Training/FocusTrainingUpdate&contentsid={run}&count=3");
        Assert.Equal((0, true), (update.Int("energy/addvalue"), update.Bool("stop")));
        // The runs train different things, so the gain is either wealth or vitality experience.
        Assert.True(update.Int("gainwealth") > 0 || update.Int("addexp/Vitality") > 0);

        await guest.Do($"Training/FocusTrainingEnd&contentsid={run}&pausems=0");
        // The free period is used up although the quest still runs, so the start needs energy
        // again.
        Assert.Equal(112, await guest.Result(start));
    }

    [Fact]
    public async Task TheVitalityQuestPaysForOneSessionOfTheFirstTrainingAndKeepsTheFreeTry()
    {
        var guest = await server.NewGuest();
        // Without training points, a session can go through only if the quest or the free try
        // covers it.
        server.Execute("UPDATE accounts SET state = json_set(state, '$.Character.Holdings.30', 0)");
        await guest.Do("Cheat/SetTutorialCheat&tableid=8");
        const string Start = "Training/SingleTrainingStart&contentsid=10",
            End = "Training/SingleTrainingEnd&contentsid=10&results=2";
        await guest.Do(Start);
        var taught = await guest.Do(End);
        // The quest's session costs nothing yet is not marked free, which shows that the ordinary
        // free try was not spent on it.
        Assert.Equal((false, 0, 0), (taught.Bool("free"), taught.Int("usewealth"), taught.Int("totalwealth")));

        // While the quest still runs, the next session takes the free try as ever, and the one after it is paid for.
        await guest.Do(Start);
        Assert.True((await guest.Do(End)).Bool("free"));
        // With both the quest's session and the free try gone, the start is refused for want of
        // points.
        Assert.Equal(111, await guest.Result(Start));
    }

    [Theory]
    [InlineData(11, 1, "reward/equipment/0/equipmenttype", "Equipment_Active")]
    [InlineData(16, 3, "reward/passive/0/id", null)]
    public async Task TheDrawQuestsDrawOnceFreeWhateverTheCoolTime(long quest, long offer, string path, string? kind)
    {
        var guest = await server.NewGuest();
        var free = $"Gacha/Buy&id={offer}&payid=0";
        await guest.Do(free);
        // The ordinary free draw is taken first, so the cool time runs and the next success can
        // only come from the quest.
        Assert.Equal(122, await guest.Result(free));

        await guest.Do($"Cheat/SetTutorialCheat&tableid={quest}");
        // The draw brings a card of the offer's kind, and the skill card quest an Active one.
        var card = (await guest.Do(free)).At(path).ToString();
        // The ability card case gives no kind, so there it is enough that the draw brought a card
        // with an id.
        if (kind is not null)
            Assert.Equal(kind, card);
        Assert.Equal(122, await guest.Result(free));

        // The other offer is not taught by this quest.
        await guest.Do($"Gacha/Buy&id={(offer == 1 ? 3 : 1)}&payid=0");
        // The other offer still had its ordinary free draw, just taken above; a second one is
        // refused because the quest adds none there.
        Assert.Equal(122, await guest.Result($"Gacha/Buy&id={(offer == 1 ? 3 : 1)}&payid=0"));
    }

    /// <summary>
    /// Rows with true carry the free action through to its gain; those with false only begin it, so
    /// the quest must still be open after the restart.
    /// </summary>
    [Theory]
    [InlineData(
        8,
        true,
        "Training/SingleTrainingStart&contentsid=10",
        "Training/SingleTrainingEnd&contentsid=10&results=2"
    )]
    [InlineData(10, true, "Master/MasterTestStart&testid=1", "Master/MasterTestComplete&testid=1&grade=1")]
    [InlineData(11, true, "Gacha/Buy&id=1&payid=0")]
    [InlineData(
        4,
        true,
        "Training/FocusTrainingStart&contentsid=112",
        "Training/FocusTrainingUpdate&contentsid=112&count=1"
    )]
    [InlineData(8, false, "Training/SingleTrainingStart&contentsid=10")]
    [InlineData(4, false, "Training/FocusTrainingStart&contentsid=112")]
    public async Task ARestartAfterAQuestsFreeActionFindsTheQuestDoneRatherThanAskItAgainAtItsPrice(
        long quest,
        bool isTaken,
        params string[] action
    )
    {
        var guest = await server.NewGuest();
        await guest.Do($"Cheat/SetTutorialCheat&tableid={quest}");
        foreach (var command in action)
        {
            // The clock stands still unless moved, and the focus update needs time to have passed
            // since its start.
            server.Pass(30);
            await guest.Do(command);
        }

        // The run in which it was taken goes on with the quest's own steps; a new run finds it waiting for its claim,
        // unless the action was begun and never had.
        Assert.Equal((2, quest), Status((await guest.Do(Lobby)).At("tutorial")));
        // A new login followed by a visit with first=True stands for a restarted game; the server
        // itself runs on.
        await guest.LogIn();
        var first = (await guest.Do("Lobby/EnterLobby&first=True")).At("tutorial");
        Assert.Equal((isTaken ? 3 : 2, quest), Status(first));
    }

    /// <summary>
    /// Writes into the stored state of all accounts while the server runs, so use it in tests where
    /// no other account's energy matters.
    /// </summary>
    void SetEnergy(int energy) =>
        server.Execute($"UPDATE accounts SET state = json_set(state, '$.Character.Energy', {energy})");

    /// <summary>
    /// Command replies wrap the chain in info, while the lobby's tutorial node holds the fields
    /// itself; the wrapped form is unpacked by one more call.
    /// </summary>
    static (int status, long id) Status(JsonNode reply) =>
        reply["info"] is { } info ? Status(info) : (reply.Int("queststatus"), reply.Long("tableid"));

    static async Task<(int gold, int gems, int points)> Wealth(Guest guest)
    {
        var login = await guest.LogIn();
        return (login.Int("gold"), login.Int("freecash"), login.Int("characterinfo/0/trainingpoint"));
    }
}
