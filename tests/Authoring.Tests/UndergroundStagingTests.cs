using Fivefold.Authoring.Stages;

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

    /// <summary>How far flesh and clothes stand out from the joints that the takes place.</summary>
    private const float Flesh = .2f;

    /// <summary>
    /// A fighter thrown down at the end of a round must land on the sand: one who falls across the kerb lies with his
    /// head inside its timber.
    /// </summary>
    [Fact]
    public void EveryStagedStepKeepsBothFightersOnTheSand()
    {
        var staging = UndergroundScene.Staging().Require<UnderDirectionSystem>();
        var takes = Repertoire
            .Skills.Select(skill => skill.Performance)
            .SelectMany(performance =>
                UndergroundController
                    .Exchanges.Where(exchange => exchange.Source == performance.Name)
                    .SelectMany(exchange =>
                        new[]
                        {
                            (exchange.Take, performance.Lead),
                            (UndergroundController.DefenderOf(exchange.Take), performance.Defenders[0].Take),
                        }
                    )
            )
            .ToDictionary(pair => pair.Item1, pair => pair.Item2);

        // As the staging places them: the first fighter stands at the step's defender place and plays its challenger
        // animation, the second the other way round.
        var outside =
            from step in staging.undergroundReadyList.Concat(staging.undergroundFinishList)
            from fighter in new[]
            {
                (Place: step.defender_position, Turn: step.defender_rotation, Anim: step.challenger_anim),
                (Place: step.challenger_position, Turn: step.challenger_rotation, Anim: step.defender_anim),
            }
            where takes.ContainsKey(fighter.Anim)
            let reach = Reach(takes[fighter.Anim], fighter.Place, fighter.Turn)
            where reach + Flesh > UndergroundPit.PitRadius
            select $"{fighter.Anim} from {fighter.Place}: {reach:0.00} m from the middle";
        Assert.Empty(outside);
    }

    /// <summary>How far from the pit's middle any joint of the take comes, played from this place and facing.</summary>
    private static float Reach(Take take, Vector3 place, Vector3 euler)
    {
        var turn = new Node { LocalEuler = euler }.Rotation;
        var start = take.Postures[0].Root;
        return take
            .Postures.SelectMany(posture => Enum.GetValues<Bone>().Select(bone => posture.Joint(bone) - start))
            .Select(offset => place + turn.Rotate(offset))
            .Max(point => new Vector2(point.X, point.Z).Length());
    }
}
