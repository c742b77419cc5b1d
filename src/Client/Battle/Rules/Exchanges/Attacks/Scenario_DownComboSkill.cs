namespace Fivefold.Client.Battle.Rules.Exchanges.Attacks;

/// <summary>A follow-up on an opponent who lies on the ground.</summary>
/// <param name="skill">The skill to use; without one a new down-combo card picks it.</param>
/// <param name="forceGDH">The result that a script forces on every strike, if any.</param>
public sealed class Scenario_DownComboSkill(BaseSkill? skill = null, GDHType forceGDH = GDHType.none)
    : Scenario_Skill(ScenarioType.DownComboSkill, skill, forceGDH)
{
    protected override void assignSkill()
    {
        // Making the card is what announces it to the HUD.
        currSkill = new SkillCard(owner, ObjectType2nd.DownCombo, currSkill).skill;
        setGdh();
    }

    protected override void updateStart()
    {
        BeginTurn();
        assignSkill();
        owner.setState(BattleState.downChain);
        target.setState(BattleState.defense);
        AnnounceUse();
        PostMotion(owner, target, BattleMotionType.down_ready);
        AnnounceExecution();
        finishStepAfterEventCleared();
    }

    protected override void updatePrev() => finishStepAfterEventCleared();

    protected override void updateExec()
    {
        Decide();
        use();
        finishStepAfterEventCleared();
    }

    protected override void updateAfter()
    {
        reorderCamera();
        finishStep();
    }

    protected override void OnEnded()
    {
        base.OnEnded();
        ShowStage();
        forcedMoveCenter(checkDown: false, checkTarget: false);
        owner.lookTarget();
        owner.playStanceMotion(0);
        if (!target.isFallen)
            SendAllToStance();
    }

    private void use()
    {
        if (gdhResults.Count == 0)
            return;

        // The attacker jumps to its mark behind a still picture; the clip that follows lets the picture go on.
        Messenger.Broadcast(SkillCamera.PauseRenderKey);
        PostMove(owner, target, Reach, pace: GE_Move.InstantMoveProperty.Instant);
        TellPassives(PassiveTiming.OnUseSkill);
        if (IsDodged)
        {
            PostMotion(target, owner, BattleMotionType.down_dodge);
            ShowMiss();
        }
        else
        {
            PostSkillAnimation(CharAnimState.DownCombo);
        }
    }
}
