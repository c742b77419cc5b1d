namespace Fivefold.Authoring.Moves.Shared;

/// <summary>A moment of a battle that is no skill. Its lead take is the owner's; any other is the opponent's.</summary>
public sealed record ScriptedMotion(BattleMotionType Type, Performance Performance)
{
    /// <summary>The close-up that shows it, if the battle's own camera does not.</summary>
    public CameraMove? Camera { get; init; }

    /// <summary>Whether the fighters are first put at the distance that the takes were made for.</summary>
    public bool Placed { get; init; }

    /// <summary>Whether the owner is in its stance afterwards, rather than as the take leaves it.</summary>
    public bool EndsInStance { get; init; } = true;

    public bool AlsoInCrowds { get; init; }
}
