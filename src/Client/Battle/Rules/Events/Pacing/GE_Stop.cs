namespace Fivefold.Client.Battle.Rules.Events.Pacing;

/// <summary>Freezes the battle clocks for some real seconds or, given none, until they are resumed.</summary>
public sealed class GE_Stop(float duration) : GameEvent(EventName.stop)
{
    protected override void Execute(Battler actor) => Start(Freeze());

    private IEnumerator Freeze()
    {
        BattleClocks.SetScale(0);
        if (duration > 0)
        {
            yield return Wait.RealSeconds(duration);
            BattleClocks.SetScale(1);
        }
        finishStep();
    }
}
