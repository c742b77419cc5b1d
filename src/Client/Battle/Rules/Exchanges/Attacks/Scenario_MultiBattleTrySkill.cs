/*
 * Brings the owner up to the target, then lets a timing ring choose the follow-up. The prev phase
 * shows the ring and slows the clocks without finishing itself; controllerResult ends it by
 * queueing the next exchange and finishing the step. The exec phase then only terminates this one.
 */
namespace Fivefold.Client.Battle.Rules.Exchanges.Attacks;

/// <summary>A rush in a crowd battle; the player's timing decides which exchange comes of it.</summary>
public sealed class Scenario_MultiBattleTrySkill() : BaseScenario(ScenarioType.MultiBattleTrySkill)
{
    /// <summary>How far from the other the one who rushes comes to stand.</summary>
    public const float RushDistance = 2f;
    private const float TimingWindowScale = 0.25f;

    public override bool permitCutin => true;

    /// <summary>The timing ring's answer; anything but 0 is a success.</summary>
    public void controllerResult(float result)
    {
        // An answer that arrives after the end must not queue another exchange.
        if (alreadyTerminated)
            return;

        BattleClocks.SetScale(1);
        var success = result != 0;
        var defending = owner.IsMinion;
        var hero = defending ? target : owner;
        var queue = ScenarioManager.instance;

        // True when a minion's rush is answered in time or the hero's own rush is mistimed. For a
        // minion owner, a result of 0 gives true == false, so the rush goes through as a technic
        // skill with forced hits.
        var rushIsStopped = defending == success;
        if (rushIsStopped)
            queue.addScenario(target, owner, new Scenario_Counter(derived: true));
        else if (!defending && hero.multiGauge.state == ChangableStat.State.Filled)
            queue.addScenario(hero, hero.target.OrNull() ?? target, new Scenario_MultipleAttack());
        else
            queue.addScenario(owner, target, new Scenario_TechnicSkill(forceGDH: GDHType.hit));

        var role = defending ? StoryControllType.Defense : StoryControllType.Attack;
        hero.multiGauge.charge(BattleState.activeSkill, BattleState.activeSkill, role, success);
        finishStepAfterEventCleared();
    }

    protected override void updateStart()
    {
        owner.setTarget(target);
        target.setTarget(owner);
        owner.lookTargetNow();
        target.lookTargetNow();
        HideSkillCamera();
        PostMove(owner, target, RushDistance, GE_Move.MoveReverseProperty.Disable);
        finishStepAfterEventCleared();
    }

    protected override void updatePrev()
    {
        Messenger.Broadcast<IGCType, Battler, Action<float>>(
            BattleMessengerType.ShowSkillController,
            IGCType.Circle2,
            owner,
            controllerResult
        );
        BattleClocks.SetScale(TimingWindowScale);
    }

    protected override void updateExec() => terminate();

    /// <summary>
    /// Also covers an end while the ring is still up, which would otherwise leave the clocks at a
    /// quarter speed.
    /// </summary>
    protected override void OnEnded()
    {
        BattleClocks.SetScale(1);
        Messenger.Broadcast(BattleMessengerType.HideSkillController);
    }
}
