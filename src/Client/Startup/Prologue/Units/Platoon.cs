namespace Fivefold.Client.Startup.Prologue.Units;

/// <summary>A squad of units that takes its orders together, each sent to its own place on a ring.</summary>
public sealed class Platoon : Component
{
    const float DegreesToRadians = 0.017453292f;

    public List<Unit> units = [];
    public Vector3[] tempPositions = [];

    /// <summary>The ring's radius.</summary>
    public float formationOffset = 3;

    public void ExecuteCommand(AICommand command)
    {
        var spots = GetFormationPositions(command.destination);
        for (var i = 0; i < units.Count; i++)
        {
            if (units.Count > 1)
                command.destination = spots[i];
            units[i].ExecuteCommand(command);
        }
    }

    /// <summary>A place for each unit on the ring about the centre, the first towards +X.</summary>
    public Vector3[] GetFormationPositions(Vector3 centre)
    {
        var count = units.Count;
        var positions = new Vector3[count];
        for (var i = 0; i < count; i++)
        {
            var angle = 360f / count * i * DegreesToRadians;
            positions[i] =
                centre + new Vector3(formationOffset * MathF.Cos(angle), 0, formationOffset * MathF.Sin(angle));
        }
        return tempPositions = positions;
    }

    public void AddUnit(Unit unit)
    {
        unit.OnDie += UnitDeadHandler;
        units.Add(unit);
    }

    public int AddUnits(IEnumerable<Unit> added)
    {
        foreach (var unit in added)
            AddUnit(unit);
        return units.Count;
    }

    public bool RemoveUnit(Unit unit)
    {
        unit.OnDie -= UnitDeadHandler;
        return units.Remove(unit);
    }

    public void Clear()
    {
        foreach (var unit in units)
            unit.OnDie -= UnitDeadHandler;
        units.Clear();
    }

    public Vector3[] GetCurrentPositions() => tempPositions = [.. units.Select(unit => unit.Node.Position)];

    public void SetPositions(Vector3[] positions)
    {
        for (var i = 0; i < Math.Min(units.Count, positions.Length); i++)
            units[i].Node.Position = positions[i];
    }

    /// <summary>Whether no unit lives; an empty squad counts as fallen.</summary>
    public bool CheckIfAllDead() => units.All(unit => !unit.Exists() || unit.state == Unit.UnitState.Dead);

    public void UnitDeadHandler(Unit unit) => RemoveUnit(unit);

    protected override void OnStart()
    {
        foreach (var unit in units)
            unit.OnDie += UnitDeadHandler;
    }
}
