namespace Fivefold.Client.Battle.Rules.Events.Pacing;

/// <summary>Sets the battle clocks running again after some real seconds.</summary>
public sealed class GE_Resume(float delay) : GameEvent(EventName.resume)
{
    protected override void Execute(Battler actor) => Start(Resume());

    private IEnumerator Resume()
    {
        yield return Wait.RealSeconds(delay);
        BattleClocks.SetScale(1);
        finishStep();
    }
}
