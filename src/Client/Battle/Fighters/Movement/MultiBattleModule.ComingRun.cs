namespace Fivefold.Client.Battle.Fighters.Movement;

public partial class MultiBattleModule
{
    /// <summary>
    /// Where the next exchange will send its runner, from his place to his opponent's, by way of the place where he
    /// turns in when he goes round a body that lies on the ground, from the frame it is queued until his run is over;
    /// none where no such exchange is queued, or where this minion is one of its pair. A waiting minion's step is chosen
    /// as the last exchange ends, a frame before the run of the next begins: without this he steps into the runner's
    /// way, and must then hop out of it. Read once for each exchange, as it is queued.
    /// </summary>
    private (Vector3 From, Vector3? Turn, Vector3 To)? comingRunPath()
    {
        if (
            ScenarioManager.instance is not { Queued: [var next, ..] } exchanges
            || next.scenarioType is not (ScenarioType.MultiBattleTrySkill or ScenarioType.Counter)
            || next.state is not (BaseScenario.ProcessState.notYet or BaseScenario.ProcessState.start)
            || next.owner == owner
            || next.target == owner
            || !next.owner.Exists()
            || !next.target.Exists()
        )
            return null;
        if (exchanges.comingRun is not { } run || run.Exchange != next)
        {
            // A counter's opponent rushes in to the one who counters; in a crowd attempt the owner rushes.
            var (runner, other) =
                next.scenarioType == ScenarioType.Counter ? (next.target, next.owner) : (next.owner, next.target);
            var (from, to) = (runner.position with { Y = 0 }, other.position with { Y = 0 });
            exchanges.comingRun = run = (next, from, MoveModule.wayRoundFor(runner, other)?.Turn, to);
        }
        return (run.From, run.Turn, run.To);
    }

    /// <summary>
    /// Whether a step of the given travel would bring him nearer to the coming run and end within a body's reach of it,
    /// and a step besides: the runner comes on over whoever stands there, and the next step out of the camera's way
    /// would carry him the rest.
    /// </summary>
    private bool endsOnTheComingRun(Vector3 travel)
    {
        if (comingRunPath() is not var (from, turn, to))
            return false;
        var ending = fromTheWay(owner.position + travel, from, turn, to);
        return ending < ElbowRoom + WayRoom && ending < fromTheWay(owner.position, from, turn, to);
    }

    /// <summary>How far on the ground the place stands from a runner's way, straight or by the place where it turns.</summary>
    private static float fromTheWay(Vector3 place, Vector3 from, Vector3? turn, Vector3 to) =>
        turn is { } corner
            ? MathF.Min(fromTheLine(place, from, corner), fromTheLine(place, corner, to))
            : fromTheLine(place, from, to);

    /// <summary>How far on the ground the place stands from the line between the two ends, within its length.</summary>
    private static float fromTheLine(Vector3 place, Vector3 from, Vector3 to)
    {
        var line = (to - from) with { Y = 0 };
        var fromStart = (place - from) with { Y = 0 };
        var along =
            line.LengthSquared() > Overlapping
                ? Math.Clamp(Vector3.Dot(fromStart, line) / line.LengthSquared(), 0, 1)
                : 0;
        return (fromStart - line * along).Length();
    }
}
