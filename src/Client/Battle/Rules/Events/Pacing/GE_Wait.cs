/*
 * Holds up its step by calling finishStep only after the wait.
 */
namespace Fivefold.Client.Battle.Rules.Events.Pacing;

/// <summary>A pause between two sequential events.</summary>
public sealed class GE_Wait(float waitDuration) : GameEvent(EventName.wait)
{
    private Routine? waitCrt;

    protected override void Execute(Battler actor) => waitCrt = Start(Pause());

    /// <summary>
    /// A routine left running would call finishStep for an event already over.
    /// </summary>
    protected override void OnEnded() => Stop(waitCrt);

    private IEnumerator Pause()
    {
        yield return TaskWaitHelper.Wait(waitDuration);
        finishStep();
    }
}
