namespace Fivefold.Client.Battle.Rules.Exchanges.Attacks;

/// <summary>A standard attack, which a counter can pre-empt and the owner's next one can cut short.</summary>
public sealed class Scenario_StandardSkill() : Scenario_Skill(ScenarioType.StandardSkill)
{
    public override bool permitCutin => true;

    /// <summary>The next exchange is going to cut in at this one's swift tag.</summary>
    public bool cutinOccured { get; private set; }

    public bool canOccurSwiftAttack =>
        BattleSystem.Mode is not (GameMode.SkillViewer or GameMode.Tutorial)
        && ScenarioManager.instance.nextScenrario is Scenario_StandardSkill next
        && next.owner == owner
        && !target.isFallen
        && !owner.isFallen;

    private bool CanStrike => owner.canUseStandardSkill() || BattleSystem.Mode == GameMode.SkillViewer;

    /// <summary>How far, and which way, a defender's reaction to a strike carries it.</summary>
    public static Vector3 getNockbackPos(
        Quaternion rotation,
        GDHType result,
        IntensityType intensity,
        PositionType position,
        DirectionType direction
    )
    {
        if (intensity is IntensityType.None or IntensityType.Weak)
            intensity = IntensityType.Middle;
        return TableManager.instance.getGDHTable(result, intensity, position, direction) is { } row
            ? rotation.Rotate(-row.nockBackPos)
            : Vector3.Zero;
    }

    protected override void assignSkill() => currSkill ??= owner.getRandomSkillOfType(ObjectType2nd.Standard);

    protected override void updateStart()
    {
        BeginTurn();
        HideSkillCamera();
        if (GiveWayToCounter())
            return;

        AnnounceUse();
        SquareUp();
        setGdh();
        finishStep();
    }

    protected override void updatePrev()
    {
        owner.setState(BattleState.standardAttack);
        if (owner.IsMinion || target.IsMinion)
            setGdh(GDHType.guard);

        if (!CanStrike)
        {
            Abandon();
            return;
        }

        CheckBoundary();
        finishStepAfterEventCleared();
    }

    protected override void updateExec()
    {
        var token = Decide();
        token.criticalOccured |= forceCriticalHit;
        ZoomOnCritical(token);

        owner.lookTarget();
        target.setTarget(owner);
        target.lookTarget();
        TellPassives(PassiveTiming.OnUseSkill);
        AnnounceExecution();

        if (CanStrike)
            Strike();
        else
            terminate();
        finishStepAfterEventCleared();
    }

    protected override void OnEnded()
    {
        base.OnEnded();
        EndZoom();
        Messenger.RemoveListener(MessengerType.OnSwiftTag, onSwiftTag);
        if (target.Exists() && target.hpGauge.currVal > 0)
            target.playStanceMotion(QuickFade);
        if (!cutinOccured)
            SendAllToStance();
    }

    private void Strike()
    {
        cutinOccured = canOccurSwiftAttack;
        Messenger.AddListener(MessengerType.OnSwiftTag, onSwiftTag);

        Post(
            owner,
            target,
            EventName.move,
            Untimed,
            Reach,
            GE_Move.MoveReverseProperty.Available,
            GE_Move.InstantMoveProperty.Continous,
            GE_Move.MotionProperty.Exist,
            beforeTargetPos,
            InheritedKnockBack()
        );
        target.playTensionMotion(QuickFade);
        PostSkillAnimation(CharAnimState.StandardAttack);
    }

    private Vector3 InheritedKnockBack()
    {
        if (!isCutinScenario || lastSkill is not { lastStrikeIdx: var strike } skill)
            return Vector3.Zero;
        return getNockbackPos(
            originTargetRot,
            lastScenarioGdh,
            skill.getIntensityType(strike, lastScenarioGdh),
            skill.getPosition(strike),
            skill.getDirection(strike)
        );
    }

    private void onSwiftTag()
    {
        if (target.isFallen || owner.isFallen || ScenarioManager.instance.nextScenrario is not Scenario_Skill next)
            return;

        next.CutInAfter(this);
        terminate();
    }
}
