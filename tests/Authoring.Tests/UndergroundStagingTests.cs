namespace Fivefold.Authoring.Tests;

public sealed class UndergroundStagingTests
{
    /// <summary>
    /// A bet without its record would leave the staked round unfinished, and a finish in which the wrong fighter
    /// strikes would show the server's verdict the wrong way round.
    /// </summary>
    [Fact]
    public void EveryBetEndsWithTheNamedFighterStrikingInClipsThatTheControllerHolds()
    {
        var staging = UndergroundScene.Staging().Require<UnderDirectionSystem>();
        var controller = UndergroundController.Build();
        var attacks = UndergroundController.Exchanges.Select(exchange => exchange.Take).ToHashSet();
        Assert.Equal(0, staging.undergroundFinishList.Count % 3);

        var wrong =
            from side in new[] { 0, 1 }
            from verdict in new[] { 0, 1, 2 }
            from ready in new[] { 0, 1 }
            let record = staging.findDirectionData(side, verdict, ready)
            from set in Enumerable.Range(0, staging.undergroundFinishList.Count / 3)
            let step = record is null ? null : staging.undergroundFinishList[set * 3 + record.dojoDirectIndex]
            // The first fighter plays the step's challenger animation, and the first is the one bet on at side 0.
            let firstWins = (side == 0) == (verdict == 1)
            let striker = step is null
                ? null
                : (firstWins ^ record!.reverse ? step.challenger_anim : step.defender_anim)
            where striker is null || !attacks.Contains(striker)
            select (side, verdict, ready, set);
        Assert.Empty(wrong);

        Assert.Empty(
            from step in staging.undergroundReadyList.Concat(staging.undergroundFinishList)
            from clip in new[] { step.challenger_anim, step.defender_anim }
            where clip != "" && controller.Find(clip) is null
            select clip
        );
    }
}
