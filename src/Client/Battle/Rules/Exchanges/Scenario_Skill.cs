namespace Fivefold.Client.Battle.Rules.Exchanges;

/// <summary>An exchange that uses a skill: it decides the strikes' results, makes the token and tells the passives.</summary>
public abstract class Scenario_Skill : BaseScenario
{
    protected const float QuickFade = 0.1f;
    protected const float CloseUpZoom = 1.4f;

    /// <param name="type">The kind.</param>
    /// <param name="skill">The skill to use; without one the kind picks its own.</param>
    /// <param name="forceGDH">The result that a script forces on every strike, if any.</param>
    /// <param name="forceCriticalHit">Whether a script makes the use critical whatever the roll.</param>
    protected Scenario_Skill(
        ScenarioType type,
        BaseSkill? skill = null,
        GDHType forceGDH = GDHType.none,
        bool forceCriticalHit = false
    )
        : base(type)
    {
        currSkill = skill;
        this.forceGDH = forceGDH;
        this.forceCriticalHit = forceCriticalHit;
    }

    public GDHType forceGDH { get; }
    public bool forceCriticalHit { get; }

    /// <summary>The exchange gave way to a counter, so its end counts as no turn.</summary>
    public bool cardDeleted { get; private set; }

    /// <summary>This exchange cut in at the swift tag of the one before.</summary>
    /// <remarks>
    /// It goes on from wherever that one's blows left the defender: a push is the defender's own move or its clip's
    /// travel, which stays with it, and the move event walks from where the two stand.
    /// </remarks>
    public bool isCutinScenario { get; private set; }

    public GDHType lastGdh => gdhResults.Count > 0 ? gdhResults[^1] : GDHType.hit;

    protected float Reach => currSkill?.getDistance(0) ?? 0;
    protected bool IsDodged => gdhResults is [GDHType.dodge, ..];

    public override void init(Battler actor, Battler opponent)
    {
        base.init(actor, opponent);
        assignSkill();
    }

    public void setGdh()
    {
        gdhResults = BattleHelper.SetGDH(owner, target, currSkill, currSkill?.type2 ?? ObjectType2nd.MAX);
        if (forceGDH != GDHType.none)
            setGdh(forceGDH);
    }

    public void setGdh(GDHType result)
    {
        for (var i = 0; i < gdhResults.Count; i++)
            gdhResults[i] = result;
    }

    public void CutInAfter() => isCutinScenario = true;

    /// <summary>Picks the skill, when the exchange was queued without one.</summary>
    protected virtual void assignSkill() { }

    protected override void OnEnded()
    {
        if (InShowcase)
            owner.stopLookTarget();
        if (cardDeleted)
            return;

        TellPassives(PassiveTiming.OnEndSkill);
        LogResult(BattleLogType.ActionResultType.Damaged);
        BalanceTrace.TurnEnded();

        if (InShowcase || currSkill is null or { type2: ObjectType2nd.Counter or ObjectType2nd.DownCombo })
            return;
        owner.staminaGauge.healOnTurnFinished();
        target.OrNull()?.staminaGauge.healOnTurnFinished();
    }

    protected void BeginTurn() => BalanceTrace.TurnStarted(owner);

    /// <summary>Makes the skill token and lets the passives that act on the decision change it.</summary>
    protected SkillToken Decide()
    {
        var token = battleSystem.createSkillToken(this);
        TellPassives(PassiveTiming.OnDecision);
        Messenger.Broadcast<Battler, PassiveTiming>(
            BattleMessengerType.OccurPassiveDelete,
            owner,
            PassiveTiming.OnDecision
        );
        return token;
    }

    /// <summary>Queues the target's counter in place of this exchange, if it holds an armed one.</summary>
    protected bool GiveWayToCounter()
    {
        if (!BattleHelper.CanUseCounter(target))
            return false;

        ScenarioManager.instance.addNextCurrScenario(target, owner, new Scenario_Counter(target.counterCard?.skill));
        target.useCounter();
        cardDeleted = true;
        Abandon();
        return true;
    }

    protected void SquareUp()
    {
        owner.playStanceMotion(QuickFade);
        target.playStanceMotion(QuickFade);
        owner.lookTarget();
        target.lookTarget();
    }

    /// <summary>Readies both fighters for a pair of clips that play in step.</summary>
    protected void TakeHold(BattleState ownerState)
    {
        owner.setState(ownerState);
        target.setState(BattleState.defense);
        target.playTensionMotion(QuickFade);
        owner.HoldStill();
        target.HoldStill();
    }

    protected void TellPassives(PassiveTiming timing) =>
        Messenger.Broadcast<Battler, PassiveTiming>(BattleMessengerType.OccurPassiveEvent, owner, timing);

    protected void AnnounceUse() =>
        Messenger.Broadcast<Battler, BaseSkill>(BattleMessengerType.OnUseSkill, owner, currSkill!);

    /// <summary>The owner pays the stamina here, and may find that it has too little to land a blow.</summary>
    protected void AnnounceExecution() =>
        Messenger.Broadcast<Battler, BaseSkill>(BattleMessengerType.OnExcuteSkill, owner, currSkill!);

    protected void CheckBoundary() =>
        Messenger.Broadcast<BaseSkill, Battler>(BattleMessengerType.StartCheckBoundary, currSkill!, owner);

    protected void PostSkillAnimation(CharAnimState group) =>
        Post(owner, target, new GE_PlaySkillAnimation(currSkill, group), Untimed);

    protected void ShowMiss() => BattleHelper.showDamageLabel(target, GDHType.dodge, 0, false);

    protected static void ZoomOnCritical(SkillToken token)
    {
        if (token.criticalOccured)
            BattleCameraManager.instance.OrNull()?.startZoom(CloseUpZoom);
    }

    protected static void EndZoom() => BattleCameraManager.instance.OrNull()?.endZoom();
}
