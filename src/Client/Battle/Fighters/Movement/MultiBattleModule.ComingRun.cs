namespace Fivefold.Client.Battle.Fighters.Movement;

public partial class MultiBattleModule
{
    /// <summary>
    /// Where the next exchange will send its runner, from his place to his opponent's, from the frame it is queued until
    /// his run is over; none where no such exchange is queued, or where this minion is one of its pair. A waiting
    /// minion's step is chosen as the last exchange ends, a frame before the run of the next begins: without this he
    /// steps into the runner's way, and must then hop out of it. Read once for each exchange, as it is queued.
    /// </summary>
    private (Vector3 From, Vector3 To)? comingRunPath()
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
            exchanges.comingRun = run = (next, next.owner.position with { Y = 0 }, next.target.position with { Y = 0 });
        return (run.From, run.To);
    }

    /// <summary>
    /// Whether a step of the given travel would bring him nearer to the coming run and end within a body's reach of it,
    /// and a step besides: the runner comes on over whoever stands there, and the next step out of the camera's way
    /// would carry him the rest.
    /// </summary>
    private bool endsOnTheComingRun(Vector3 travel)
    {
        if (comingRunPath() is not var (from, to))
            return false;
        var ending = fromTheLine(owner.position + travel, from, to);
        return ending < ElbowRoom + WayRoom && ending < fromTheLine(owner.position, from, to);
    }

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
