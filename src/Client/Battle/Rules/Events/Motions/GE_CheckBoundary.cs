namespace Fivefold.Client.Battle.Rules.Events.Motions;

/// <summary>Waits its turn in the queue, then runs an action and turns both fighters to each other.</summary>
public sealed class GE_CheckBoundary(BaseSkill? skill, Action? action = null) : GameEvent(EventName.checkBoundary)
{
    public BaseSkill? useSkill => skill;

    protected override void OnEnded()
    {
        action?.Invoke();
        owner.OrNull()?.lookTargetNow();
        target.OrNull()?.lookTargetNow();
    }
}
