/*
 * Carries an active skill through the four phases. The start phase may end the exchange early, for
 * a dead target or a counter; otherwise it readies both fighters. The exec phase decides the
 * result, then posts the move, the close-up marker and the skill's clip, and waits until those
 * events are gone. How the end hands over to the next exchange depends on which skill comes next.
 */
namespace Fivefold.Client.Battle.Rules.Exchanges.Attacks;

/// <summary>An active skill: a heavier attack that can be countered, and may knock the target down.</summary>
/// <param name="skill">The skill to use; without one the owner's random active skill.</param>
/// <param name="forceGDH">The result that a script forces on every strike, if any.</param>
public sealed class Scenario_ActiveSkill(BaseSkill? skill = null, GDHType forceGDH = GDHType.none)
    : Scenario_Skill(ScenarioType.ActiveSkill, skill, forceGDH)
{
    private const float ZoomSpeed = 5f;

    public override bool permitCutin => true;

    protected override void assignSkill() => currSkill ??= owner.getRandomSkillOfType(ObjectType2nd.Active);

    protected override void updateStart()
    {
        BeginTurn();
        assignSkill();
        // Abandon both terminates and finishes the step, so OnEnded still runs for a use that
        // never struck.
        if (target.isDead)
        {
            Abandon();
            return;
        }

        HideSkillCamera();
        AnnounceUse();
        if (GiveWayToCounter())
            return;

        owner.setState(BattleState.activeSkill);
        target.setState(BattleState.defense);
        SquareUp();
        setGdh();
        finishStepAfterEventCleared();
    }

    protected override void updatePrev()
    {
        Messenger.Broadcast(MessengerType.OffTalkUI);
        finishStep();
    }

    protected override void updateExec()
    {
        // Decided first, because the zoom and the posted strike both work from this token.
        var token = Decide();
        ZoomOnCritical(token);
        BattleClocks.SetScale(1);
        TellPassives(PassiveTiming.OnUseSkill);
        AnnounceExecution();
        if (!battleSystem.isLinkedScenario(owner, ObjectType2nd.Active))
            CheckBoundary();

        useActiveSkill(token);
        finishStepAfterEventCleared();
    }

    protected override void updateAfter() => finishStepAfterEventCleared();

    protected override void OnEnded()
    {
        base.OnEnded();
        owner.playStanceMotion(0);
        EndZoom();
        if (battleSystem.isLinkedScenario(owner, ObjectType2nd.Active))
            return;

        // When one of these skills follows, the stage is shown but nobody is sent back to stance.
        // Before any other skill, a standing target brings both, and a fallen one neither.
        if (
            battleSystem.getNextSkillInfo().scenarioType
            is ObjectType2nd.Active
                or ObjectType2nd.Technic
                or ObjectType2nd.DownCombo
        )
        {
            ShowStage();
        }
        else if (!target.isFallen)
        {
            SendAllToStance();
            ShowStage();
        }
    }

    private void useActiveSkill(SkillToken token)
    {
        if (owner.IsMinion || target.IsMinion)
            token.forcedSetFallenCondition(true);

        PostMove(owner, target, Reach);
        // Goes into the shared lane, unlike the move before it, and finishes as soon as it
        // executes.
        EventManager.instance.post(
            owner,
            target,
            new GE_ZoomIn(ZoomSpeed, CloseUpZoom),
            GameEvent.EventCategory.shared,
            Untimed
        );
        PostSkillAnimation(CharAnimState.ActiveSkill);
    }
}
