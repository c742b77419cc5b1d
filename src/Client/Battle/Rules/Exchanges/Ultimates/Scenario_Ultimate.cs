namespace Fivefold.Client.Battle.Rules.Exchanges.Ultimates;

/// <summary>
/// An exchange that plays the owner's scripted ultimate: each phase runs a short script of clip pairs on the battle's
/// clock and finishes when its last clip has played. The script plays the defender's reactions itself, so the blows
/// of its clips make no strikes of a skill token.
/// </summary>
public abstract class Scenario_Ultimate<T>(ScenarioType type) : BaseScenario(type)
    where T : UltimateSkill
{
    private Routine? script;

    protected T ultimate => (T)currSkill!;

    /// <summary>The defender slipped the opening, so the ultimate ends without its hold.</summary>
    protected bool evaded { get; private set; }

    public override void init(Battler actor, Battler opponent)
    {
        base.init(actor, opponent);
        currSkill = owner.getSkillsOfType(ObjectType2nd.Ultimate).OfType<T>().FirstOrDefault();
    }

    protected override void updateStart()
    {
        if (currSkill is null || !target.Exists())
        {
            Abandon();
            return;
        }
        owner.setState(BattleState.specialAction);
        target.setState(BattleState.defense);
        owner.HoldStill();
        target.HoldStill();
        // The clips are made at the opening blow's reach, so the attacker closes to it in one step.
        if (ultimate.getDistance(0) is > 0 and var reach)
            owner.StandOff(target, reach);
        owner.lookTargetNow();
        target.lookTargetNow();
        evaded = BattleHelper.canEvade(target, ObjectType2nd.Ultimate);
        Messenger.Broadcast<Battler, BaseSkill>(BattleMessengerType.OnUseSkill, owner, ultimate);
        Run(Opening());
    }

    protected override void updateExec()
    {
        if (evaded)
            finishStep();
        else
            Run(Hold());
    }

    protected override void updateAfter() => Run(Closing());

    protected override void OnEnded()
    {
        if (script is not null)
            SingletonManager.instance.StopRoutine(script);
        HideSkillCamera();
        if (currSkill is not null)
            Messenger.Broadcast<Battler, BaseSkill>(BattleMessengerType.OnEndSkill, owner, currSkill);
    }

    protected abstract IEnumerator Opening();

    protected abstract IEnumerator Hold();

    protected abstract IEnumerator Closing();

    /// <summary>Waits for a clip on the owner's clock, at least a frame so that a missing clip cannot spin.</summary>
    protected Wait For(float seconds) => owner.waitSeconds(MathF.Max(seconds, 1f / Defines.DEFAULT_FRAME));

    private void Run(IEnumerator steps) => script = SingletonManager.instance.StartRoutine(Then(steps));

    private IEnumerator Then(IEnumerator steps)
    {
        yield return steps;
        finishStep();
    }
}
