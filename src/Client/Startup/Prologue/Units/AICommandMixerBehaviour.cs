namespace Fivefold.Client.Startup.Prologue.Units;

/// <summary>
/// Hands each clip's order to the unit that its track is bound to, once, on the first frame that the clip is active.
/// In a preview, which does not run the game, it walks the unit along the clips' positions instead.
/// </summary>
public sealed class AICommandMixerBehaviour(int inputCount)
{
    /// <summary>One input of the mixer: a clip's data, its weight now and its local time.</summary>
    public readonly record struct Input(AICommandBehaviour behaviour, float weight, float localTime, float duration);

    public ShowcaseUnit? boundBattler;
    public bool firstFrameHappened;
    public Vector3 defaultPosition;
    public Vector3 newPosition;
    public Vector3 finalPosition;
    public Vector3 previousInputFinalPosition;

    public int inputCount { get; } = inputCount;

    public void ProcessFrame(object? playerData, IReadOnlyList<Input> inputs, bool isPlaying)
    {
        if (playerData is not ShowcaseUnit unit || !unit.Exists())
            return;
        boundBattler = unit;
        if (!firstFrameHappened)
        {
            defaultPosition = unit.position;
            firstFrameHappened = true;
        }

        if (isPlaying)
            Issue(inputs);
        else
            Preview(unit, inputs);
    }

    /// <summary>Puts the unit back where the preview found it. A running game keeps it where it is.</summary>
    public void OnDestroy(bool isPlaying)
    {
        if (isPlaying || !boundBattler.Exists())
            return;
        firstFrameHappened = false;
        boundBattler.position = defaultPosition;
    }

    void Issue(IReadOnlyList<Input> inputs)
    {
        foreach (var input in inputs)
        {
            var behaviour = input.behaviour;
            if (input.weight <= 0 || behaviour.commandExecuted)
                continue;
            boundBattler!.executeCommand(
                new AICommand(behaviour.commandType, behaviour.targetPosition, behaviour.targetUnit.OrNull())
            );
            behaviour.commandExecuted = true;
        }
    }

    void Preview(ShowcaseUnit unit, IReadOnlyList<Input> inputs)
    {
        previousInputFinalPosition = defaultPosition;
        foreach (var input in inputs)
        {
            var behaviour = input.behaviour;
            if (
                behaviour is { commandType: AICommand.CommandType.AttackTarget, targetUnit: { } target }
                && target.Exists()
            )
                behaviour.targetPosition = target.position;
            if (behaviour.commandType is AICommand.CommandType.Stop or AICommand.CommandType.Die)
                continue;

            finalPosition = behaviour.targetPosition;
            if (input.weight > 0)
            {
                var along = input.duration > 0 ? Math.Clamp(input.localTime / input.duration, 0, 1) : 1;
                newPosition = Vector3.Lerp(previousInputFinalPosition, finalPosition, along);
                unit.position = newPosition;
                continue;
            }
            previousInputFinalPosition = finalPosition;
        }
    }
}
