namespace Fivefold.Client.Startup.Prologue.Units;

/// <summary>
/// One order on a command track of a sequence, active from its start for its duration. It neither blends, loops nor
/// holds past its end.
/// </summary>
[Baked]
public sealed class AICommandClip
{
    public string name = "";
    public float start;
    public float duration = 1;
    public AICommand.CommandType commandType;
    public Vector3 targetPosition;

    /// <summary>The unit to attack, as the sequence that plays the clip resolves it.</summary>
    public ShowcaseUnit? targetUnit;

    /// <summary>The run-time data that each instance of the clip starts from.</summary>
    public AICommandBehaviour template = new();

    /// <summary>What a sequence may do with the clip besides playing it: nothing.</summary>
    public static ClipAbilities Abilities => ClipAbilities.None;

    public float end => start + duration;

    /// <summary>The clip's data for one playing of the sequence.</summary>
    public AICommandBehaviour CreatePlayable() =>
        new()
        {
            commandType = commandType,
            targetPosition = targetPosition,
            targetUnit = targetUnit.OrNull(),
            commandExecuted = template.commandExecuted,
        };
}

/// <summary>The ways in which a sequence could treat a clip beyond playing it.</summary>
[Flags]
public enum ClipAbilities
{
    None = 0,
    Blending = 1,
    Looping = 2,
    Extrapolation = 4,
}
