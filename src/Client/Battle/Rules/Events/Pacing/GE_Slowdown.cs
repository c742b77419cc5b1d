/*
 * Runs both clocks at a speed clamped to 0 to 1, so a speed of 2 plays as 1, then restores them.
 */
namespace Fivefold.Client.Battle.Rules.Events.Pacing;

/// <summary>A short slow motion of both battle clocks.</summary>
public sealed class GE_Slowdown(float speed, float duration) : GameEvent(EventName.slowdown)
{
    protected override void Execute(Battler actor) => Start(SlowDown());

    /// <summary>
    /// Restores the speed even if the wait is cut short.
    /// </summary>
    protected override void OnEnded() => BattleClocks.SetScale(1);

    private IEnumerator SlowDown()
    {
        BattleClocks.SetScale(Maths.Clamp01(speed));
        yield return TaskWaitHelper.Wait(duration);

        BattleClocks.SetScale(1);
        finishStep();
    }
}
