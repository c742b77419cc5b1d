namespace Fivefold.Client.Battle.Rules.Events.Blows;

/// <summary>Declares the owner dead, which has the battle manager judge the battle.</summary>
public sealed class GE_Status_Death() : GameEvent(EventName.status_death)
{
    protected override void Prepare(Battler actor)
    {
        actor.setCondition(ConditionType.Dead);
        finishStep();
        terminate();
    }
}
