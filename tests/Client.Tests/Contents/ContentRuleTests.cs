/*
 * Checks small rules of the sparring, story and training screens, most of them through static
 * helpers that take plain numbers. The training tests work on state shared beyond one object, the
 * list in ProfileData and the game's dice, so they reset it before they draw.
 */
namespace Fivefold.Client.Tests.Contents;

public sealed class ContentRuleTests : EngineTest
{
    /// <summary>
    /// 150 energy at 100 a fight pays for one of the two left. A cost of 0 limits nothing, so all 5
    /// are offered.
    /// </summary>
    [Theory]
    [InlineData(2, 250, 100, 2)]
    [InlineData(2, 150, 100, 1)]
    [InlineData(5, 0, 0, 5)]
    public void AContinuedRunOffersTheFightsThatTheEnergyPaysFor(int remaining, int energy, int cost, int fights) =>
        Assert.Equal(fights, UI_Popup_Sparring.AffordableFights(remaining, energy, cost));

    /// <summary>
    /// Both steps round down: 89.9 points count as 89, and 89 of 90 is 98.9%, shown as 98%. A
    /// maximum of 0 shows 0%.
    /// </summary>
    [Theory]
    [InlineData(37, 120, "30%")]
    [InlineData(89.9f, 90, "98%")]
    [InlineData(50, 0, "0%")]
    public void AStagesGaugeShowsTheWholePercentOfItsWholePoints(float points, int most, string shown) =>
        Assert.Equal(shown, UI_StoryGauge.PercentText(points, most));

    [Fact]
    public void ARunsRewardsAreSummedAndKeptInOrder()
    {
        EQUIPMENT_ITEM_INFO first = new(),
            second = new();
        var merged = SparringSystem.Merge([
            new()
            {
                amount = new() { ["20"] = 10 },
                equipment = [first],
            },
            new()
            {
                amount = new() { ["20"] = 5, ["10"] = 1 },
                equipment = [second],
            },
        ]);
        Assert.Equal((15, 1), (merged.amount["20"], merged.amount["10"]));
        Assert.Equal([first, second], merged.equipment);
    }

    /// <summary>
    /// The pin reaches 5 to each side and the zones 40 and 100, so its centre may lie up to 35 out
    /// for Perfect and 95 for Success.
    /// </summary>
    [Theory]
    [InlineData(-35, TrainingGrade.Perfect)]
    [InlineData(-36, TrainingGrade.Success)]
    [InlineData(95, TrainingGrade.Success)]
    [InlineData(96, TrainingGrade.Fail)]
    public void ThePinMustLieWhollyInsideAZone(float x, TrainingGrade grade)
    {
        static Sprite Zone(int width)
        {
            var zone = new Node().Add<Sprite>();
            zone.Width = width;
            return zone;
        }

        var game = new SingleTrainingProcess
        {
            criticalArea = Zone(80),
            pointArea = Zone(200),
            pinArea = Zone(10),
        };
        game.pinArea.Node.MoveTo(new(x, 0));
        Assert.Equal(grade, game.getResult());
    }

    [Fact]
    public void TheMainLobbyIsTheLastSceneDrawnDuringAutoTraining()
    {
        var training = new FocusTrainingSystem();
        training.setState(FocusTrainingState.During);
        // The draws depend on this shared list, so it must start empty for four distinct scenes.
        ProfileData.autotrainingRandomList.Clear();
        var draws = Enumerable.Range(0, 4).Select(_ => training.autotrainingRandomType()).ToList();
        Assert.Equal(AutoTrainingState.Lobby, draws[^1]);
        Assert.Distinct(draws);
    }

    [Theory]
    [InlineData(FocusTrainingState.During)]
    [InlineData(FocusTrainingState.Ready)]
    public void TheLobbysChangingScenesLeaveTheBattlesRollsAlone(FocusTrainingState state)
    {
        var training = new FocusTrainingSystem();
        training.setState(state);
        Dice.Seed(7);
        for (var change = 0; change < 6; change++)
            training.autotrainingRandomScence(training.autotrainingRandomType());
        // The next shared value is still the first one of seed 7, so the six changes took no roll
        // from it.
        Assert.Equal(new Dice(7).Value, Dice.Game.Value);
    }
}
