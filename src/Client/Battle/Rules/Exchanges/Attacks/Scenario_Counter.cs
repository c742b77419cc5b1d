namespace Fivefold.Client.Battle.Rules.Exchanges.Attacks;

/// <summary>The target rushes in, and the owner cuts that attack off with its counter skill.</summary>
/// <remarks>The rush plays in the prev phase, which only its tags or the timing ring can end.</remarks>
/// <param name="skill">The counter skill; without one the owner's random counter skill.</param>
/// <param name="derived">The counter follows a crowd attempt, whose timing the player has answered already.</param>
public sealed class Scenario_Counter(BaseSkill? skill = null, bool derived = false)
    : Scenario_Skill(ScenarioType.Counter, skill)
{
    private const float TimingWindowScale = 0.2f;

    /// <summary>The rush's animation, for as long as it has not been cut off.</summary>
    private GameEvent? atkEvent;
    private BaseSkill? intrusionAttack;
    private bool controllSuccess = true;

    /// <summary>The ring is up and the player has not answered it yet.</summary>
    private bool awaitingAnswer;

    public bool derived { get; } = derived;

    private bool IsTimedByPlayer => BattleSystem.AmongMinions && owner.IsPlayer && !derived;

    public override void tagEventOccured(TagEventCategory tag)
    {
        if (state != ProcessState.prev)
            return;

        switch (tag)
        {
            case TagEventCategory.hitEvent when !controllSuccess:
                // The blow has landed before the ring was answered: its moment is gone, and a press in its band
                // after this would tell of a counter that never came.
                if (awaitingAnswer)
                {
                    DismissRing();
                    controllResult(0);
                }
                target.lookTargetNow();
                BattleClocks.SetScale(1);
                finishStep();
                break;
            case TagEventCategory.defenseEvent when controllSuccess:
                Intercept();
                break;
            case TagEventCategory.defenseEvent:
                target.lookTargetNow();
                BattleClocks.SetScale(1);
                break;
            case TagEventCategory.defMoveBack when IsTimedByPlayer:
                BattleClocks.SetScale(TimingWindowScale);
                break;
        }
    }

    /// <summary>The timing ring's answer; only exactly 1 is a success.</summary>
    public void controllResult(float result)
    {
        awaitingAnswer = false;
        controllSuccess = result == 1;
        if (controllSuccess)
            Intercept();
        owner.multiGauge.charge(
            BattleState.activeSkill,
            BattleState.activeSkill,
            StoryControllType.Intrusion,
            controllSuccess
        );
    }

    protected override void assignSkill()
    {
        currSkill ??= owner.getRandomSkillOfType(ObjectType2nd.Counter);
        if (currSkill?.component is { } template)
            intrusionAttack ??= new IntrusionAttackSkill(template.template_intrusion_atk);
    }

    protected override void updateStart()
    {
        BeginTurn();
        assignSkill();
        owner.setTarget(target);
        owner.setState(BattleState.counter);
        target.setState(BattleState.counter);
        target.setCondition(ConditionType.Normal);
        owner.playStanceMotion(QuickFade);
        target.playStanceMotion(QuickFade);

        if (InShowcase)
            owner.stopLookTarget();
        else
            PostMove(target, owner, intrusionAttack?.getDistance(0) ?? 0, lane: GameEvent.EventCategory.shared);

        setGdh();
        finishStepAfterEventCleared();
    }

    protected override void updatePrev()
    {
        owner.stopLookTarget();
        if (InShowcase)
        {
            finishStep();
            return;
        }

        // Without a rush no tag would ever end this phase.
        if (owner.IsOut || target.IsOut || intrusionAttack is null)
        {
            Abandon();
            return;
        }

        if (IsTimedByPlayer)
        {
            // With the ring up only the player's answer cuts the intrusion off. Were the counter a success until the
            // answer came, a defence tag that came first, as coarse frames at the fast speed bring it, would counter
            // for a player who never pressed.
            controllSuccess = false;
            awaitingAnswer = true;
            Messenger.Broadcast<IGCType, Battler, Action<float>>(
                BattleMessengerType.ShowSkillController,
                IGCType.Circle2,
                owner,
                controllResult
            );
        }
        else
            target.lookTargetNow();

        atkEvent = Post(target, owner, new GE_PlaySkillAnimation(intrusionAttack, CharAnimState.Intrusion), Untimed);
        battleSystem.currSkillToken = new SkillToken
        {
            skillType = ObjectType2nd.IntrusionAttack,
            skill = currSkill!,
            user = target,
            target = owner,
            gdhs = [GDHType.hit],
            maxStrikeIdx = 1,
        };
    }

    protected override void updateExec()
    {
        if (atkEvent is null)
        {
            Decide();
            if (!InShowcase)
                owner.lookTargetNow();
            if (controllSuccess)
                useSkill();
        }
        finishStepAfterEventCleared();
    }

    protected override void OnEnded()
    {
        // A ring left up would answer an exchange that is over.
        if (awaitingAnswer)
            DismissRing();
        base.OnEnded();
        if (target.isFallen)
            return;

        owner.playStanceMotion(0);
        SendAllToStance();
    }

    private void Intercept()
    {
        finishIntrusionAttack();
        BattleClocks.SetScale(1);
        owner.lookTarget();

        // The defence tag and the ring's answer both lead here, and the later one must not end the counter itself.
        if (state == ProcessState.prev)
            finishStep();
    }

    private void DismissRing()
    {
        awaitingAnswer = false;
        Messenger.Broadcast(BattleMessengerType.HideSkillController);
    }

    private void finishIntrusionAttack()
    {
        atkEvent?.terminate();
        atkEvent = null;
    }

    private void useSkill()
    {
        Messenger.Broadcast(MessengerType.startShowcaseSkill);
        TellPassives(PassiveTiming.OnUseSkill);
        AnnounceUse();
        AnnounceExecution();

        if (IsDodged)
        {
            PostMotion(target, owner, BattleMotionType.reverse_dodge);
            ShowMiss();
        }
        else
        {
            PostSkillAnimation(CharAnimState.Counter);
        }
    }
}
