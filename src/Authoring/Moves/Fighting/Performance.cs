using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Moves.Fighting;

/// <summary>A blow as it lands: when, and where in the attacker's space.</summary>
public sealed record Landing(Blow Blow, int Frame, Vector3 Point, int Defender = 0)
{
    /// <summary>How hard the one who is struck feels it, which picks the reaction that the game plays.</summary>
    public IntensityType Felt { get; init; } = Blow.Intensity;

    /// <summary>Whether it throws the one who is struck off the feet.</summary>
    public bool Fells { get; init; }
}

/// <summary>The part of one who stands this far in front of the attacker (behind, if negative) and faces it.</summary>
public sealed record OpposingTake(Take Take, float Distance = FightStance.Range)
{
    /// <summary>From this fighter's space into the attacker's.</summary>
    public RigidMotion Placement => PlacementAt(Distance);

    public static RigidMotion PlacementAt(float distance) =>
        new(BodyTurn.Heading(distance > 0 ? 180 : 0), V(0, 0, distance));
}

/// <summary>Everything that is played together: one fighter's take, those that answer it, and the blows that land.</summary>
public sealed record Performance(Take Lead, OpposingTake[] Defenders, Landing[] Landings)
{
    public Performance(Take lead, params OpposingTake[] defenders)
        : this(lead, defenders, []) { }

    public string Name => Lead.Name;

    public IEnumerable<Take> Takes => Defenders.Select(defender => defender.Take).Prepend(Lead);
}
