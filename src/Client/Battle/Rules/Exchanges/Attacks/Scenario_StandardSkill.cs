namespace Fivefold.Client.Battle.Rules.Exchanges.Attacks;

/// <summary>A standard attack, which a counter can pre-empt and the owner's next one can cut short.</summary>
/// <param name="skill">The skill to use; without one the owner's random standard skill.</param>
/// <param name="forceGDH">The result that a script forces on every strike, if any.</param>
/// <param name="forceCriticalHit">Whether a script makes the use critical whatever the roll.</param>
public sealed class Scenario_StandardSkill(
    BaseSkill? skill = null,
    GDHType forceGDH = GDHType.none,
    bool forceCriticalHit = false
) : Scenario_Skill(ScenarioType.StandardSkill, skill, forceGDH, forceCriticalHit)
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

        PostMove(owner, target, Reach);
        target.playTensionMotion(QuickFade);
        PostSkillAnimation(CharAnimState.StandardAttack);
    }

    private void onSwiftTag()
    {
        if (target.isFallen || owner.isFallen || ScenarioManager.instance.nextScenrario is not Scenario_Skill next)
            return;

        next.CutInAfter();
        terminate();
    }
}
