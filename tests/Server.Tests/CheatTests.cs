/*
 * Runs the cheat requests of a development server and checks what each leaves behind. A test signs
 * in a fresh guest, sends requests as text and compares values read out of the JSON replies. Do
 * hands back a reply to read, while Result hands back a bare code, where anything but 1 counts as
 * a refusal. Changes are confirmed through ordinary requests too, such as a new login, the lobby,
 * the inventories or the stored state. xUnit builds a new instance for each test, so no test sees
 * another's server.
 */
using System.Text.Json.Nodes;

namespace Fivefold.Server.Tests;

/// <summary>The developers' commands, which only a development set runs.</summary>
public sealed class CheatTests : IDisposable
{
    readonly TestServer server = new(isDevelopment: true);

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task WealthTakesNamesAndNegativeAmountsAndAnswersEveryBalanceByName()
    {
        var guest = await server.NewGuest();
        var login = await guest.LogIn();
        var gold = login.Int("gold");
        var added = await guest.Do("Cheat/CheatWealth&type=Gold&amount=500");
        Assert.Equal(gold + 500, added.Int("totalwealth/Gold"));
        // The same balance is called blackcoin in the login and BlackMarketCoin here; adding gold
        // must leave it alone.
        Assert.Equal(login.Int("blackcoin"), added.Int("totalwealth/BlackMarketCoin"));

        var taken = await guest.Do("Cheat/CheatWealth&type=Gold&amount=-200");
        // 500 added and 200 taken leaves the starting gold plus 300.
        Assert.Equal(gold + 300, taken.Int("totalwealth/Gold"));
        // Sorting the keys makes the check independent of the order in which the reply lists them.
        Assert.Equal(
            ["BlackMarketCoin", "Cash", "Gold", "TrainingPoint"],
            taken.At("totalwealth").AsObject().Select(pair => pair.Key).Order()
        );

        // A cheat may not dig a balance below zero, nor hand out a currency that the panel does not know.
        Assert.NotEqual(1, await guest.Result($"Cheat/CheatWealth&type=Cash&amount=-{int.MaxValue}"));
        Assert.NotEqual(1, await guest.Result("Cheat/CheatWealth&type=Ruby&amount=5"));
    }

    [Fact]
    public async Task TimeEnergyAndMissionsMoveAsTheDeveloperAsks()
    {
        var guest = await server.NewGuest();
        var spent = await guest.Do("Cheat/CheatAddGameTime");
        Assert.Equal(("Day", 9, 1), (spent.Text("playtimeslot"), spent.Int("playcount"), spent.Int("gameday")));
        var turned = await guest.Do("Cheat/CheatChangeTimeZone");
        Assert.Equal("Night", turned.Text("playtimeslot"));

        // A new fighter has full energy, so a training must come first or the refill would prove
        // nothing.
        await guest.Train();
        await guest.Do("Cheat/CheatInitExhausion&initvalue=0");
        var energy = (await guest.LogIn()).At("characterinfo/0/energy");
        Assert.Equal(energy.Int("maxenergy"), energy.Int("addvalue"));

        await guest.Do("Lobby/MissionStart");
        // The reward is refused with 122 until the mission is complete; after the cheat the same
        // request goes through.
        Assert.Equal(122, await guest.Result("Lobby/MissionCompleteReward"));
        await guest.Do("Cheat/CheatCompleteMission");
        await guest.Do("Lobby/MissionCompleteReward");
    }

    [Fact]
    public async Task CardsAndCostumesArriveInTheInventoriesAndACountOfZeroAddsNone()
    {
        var guest = await server.NewGuest();
        var (cards, abilities, costumes) = await Inventories(guest);

        foreach (var command in (string[])["CheatAddEquipment", "CheatAddPassive", "CheatAddCostume"])
            await guest.Do($"Cheat/{command}&count=0");
        Assert.Equal((cards, abilities, costumes), await Inventories(guest));

        await guest.Do("Cheat/CheatAddEquipment&count=3");
        await guest.Do("Cheat/CheatAddPassive&count=2");
        await guest.Do("Cheat/CheatAddCostume&count=2");
        Assert.Equal((cards + 3, abilities + 2, costumes + 2), await Inventories(guest));
        Assert.NotEqual(1, await guest.Result("Cheat/CheatAddEquipment&count=-1"));
    }

    [Fact]
    public async Task TutorialAndStoryProgressAreKeptAndTheLobbyReportsThem()
    {
        var guest = await server.NewGuest();
        var lobby = (await guest.Do("Lobby/EnterLobby&first=False")).At("tutorial");
        Assert.True(lobby.Bool("playbatte"));
        // Taking the quest from the lobby's own reply gives the cheat an id that the server knows,
        // unlike 987654321 below.
        var quest = lobby.Long("tableid");

        await guest.Do("Cheat/ResetPlayTutorial&tutorialtype=1");
        await guest.Do($"Cheat/SetTutorialCheat&tableid={quest}");
        await guest.Do("Cheat/CheatChangeStoryModeStage&stageid=102&status=1");
        lobby = (await guest.Do("Lobby/EnterLobby&first=False")).At("tutorial");
        Assert.Equal((quest, false, true), (lobby.Long("tableid"), lobby.Bool("playbatte"), lobby.Bool("playleague")));
        // The lobby values compared above do not include the stage, so it is looked for in the
        // stored state.
        Assert.Contains("\"StageId\":102", server.Stored());

        Assert.NotEqual(1, await guest.Result("Cheat/SetTutorialCheat&tableid=987654321"));
        Assert.NotEqual(1, await guest.Result("Cheat/ResetPlayTutorial&tutorialtype=9"));
    }

    static async Task<(int, int, int)> Inventories(Guest guest)
    {
        var cards = 0;
        for (long after = -1; ; )
        {
            // Cards come in pages, starting after index -1. Each next page is asked for with the
            // index of the last unequipped card. Equipped cards add to the count but never move
            // that position, and a page without unequipped cards is counted before it ends the
            // loop.
            JsonNode[] page = (await guest.Do($"Skill/GetAllEquipmentItemInventory&lastidx={after}")).List(
                "equipmentitem"
            );
            var unequipped = page.Where(card => card.Int("slotidx") == -1).ToList();
            cards += page.Length;
            if (unequipped.Count == 0)
                break;
            after = unequipped[^1].Long("idx");
        }
        return (
            cards,
            (await guest.Do("Skill/GetPassiveItemInventory")).List("passiveitem").Length,
            (await guest.Do("costume/GetUserCostumeInventory")).List("costume").Length
        );
    }
}
