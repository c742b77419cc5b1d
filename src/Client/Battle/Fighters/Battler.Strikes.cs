/*
 * Turns the tags of a fighter's clip into strikes, reactions and recovery. The striker's
 * onTagEvent notes the strike index on the current skill token and calls the target: defensedEvent
 * starts its reaction, and hittedEvent adds an attack event to the current scenario. Final damage
 * arrives by message in applyDamage, which drains health, may queue the death scenario and then
 * sets off absorb and heal stats. setCondition completes a death by announcing it and terminating
 * the fighter.
 */
namespace Fivefold.Client.Battle.Fighters;

public partial class Battler
{
    private const float Untimed = -1;

    /// <summary>Acts on a tag of the fighter's own clip.</summary>
    public virtual void onTagEvent(TagEventCategory category, int value)
    {
        if (category is TagEventCategory.hitEvent or TagEventCategory.defenseEvent)
        {
            // A rush that a counter has cut off plays on for a few frames; its blows belong to no skill in flight.
            if (board.currSkillToken is { } token && !ReferenceEquals(token.user, this))
                return;
            // Set before the target is called below, so that whatever reads the token then finds
            // the strike now playing. Without a token nothing is assigned.
            board.currSkillToken?.currStrikeIdx = value;
        }
        // The scenario hears of each tag that gets this far, including those without a case below.
        currScenario?.tagEventOccured(category);
        switch (category)
        {
            case TagEventCategory.hitEvent:
                target.OrNull()?.hittedEvent(value);
                break;
            case TagEventCategory.defenseEvent when board.currSkillToken is not null && target.Exists():
                target.defensedEvent(value);
                break;
            // A value of 0 moves nobody.
            case TagEventCategory.defMoveBack when value != 0:
                target.OrNull()?.moveModule.defenseMove(value);
                break;
            case TagEventCategory.playSfx:
                SoundManager.instance.playSfx(TableManager.instance.getSfxFileName(value));
                break;
            case TagEventCategory.swift:
                Messenger.Broadcast(MessengerType.OnSwiftTag);
                break;
            case TagEventCategory.healStamina when target.Exists():
                recoverBetweenRounds(target);
                break;
            case TagEventCategory.toggleNavigator:
                Messenger.Broadcast(BattleMessengerType.ToggleNavigator, true);
                break;
        }
    }

    /// <summary>A strike lands on this fighter.</summary>
    public virtual void hittedEvent(int strikeIdx)
    {
        // A counter takes the hit in any phase, other exchanges only while they are in exec.
        if (
            skillExchange() is not { } exchange
            || !isInPhase(exchange, anyPhase: exchange.scenarioType == ScenarioType.Counter)
        )
            return;
        if (
            BattleSystem.Mode != GameMode.StoryMode
            && board.currSkillToken is { skillType: ObjectType2nd.IntrusionAttack }
        )
            return;
        // For standard and active skills, OnHit is announced by defensedEvent but not again here.
        if (exchange.scenarioType is not (ScenarioType.StandardSkill or ScenarioType.ActiveSkill))
            announce(PassiveTiming.OnHit);
        ScenarioManager.instance.addEventOnCurrentScenario(post(new GE_Attacked()));
    }

    /// <summary>A strike is about to land on this fighter, who starts to react.</summary>
    public virtual void defensedEvent(int strikeIdx)
    {
        // Comes before the checks, so passives hear of the strike even if no skill exchange is
        // running or its phase is wrong.
        announce(PassiveTiming.OnHit);
        if (skillExchange() is not { } exchange)
            return;
        var type = exchange.scenarioType;
        // These types may start the reaction outside exec. A standard skill is not among them, so
        // in another phase its reaction is dropped.
        var anyPhase =
            type
            is ScenarioType.TechnicSkill
                or ScenarioType.Counter
                or ScenarioType.StunComboSkill
                or ScenarioType.FatalAbsorbSkill
                or ScenarioType.HitBloodVessel;
        if (!isInPhase(exchange, anyPhase) || board.currSkillToken is not { } token)
            return;
        if (
            type
            is ScenarioType.StandardSkill
                or ScenarioType.TechnicSkill
                or ScenarioType.ActiveSkill
                or ScenarioType.Contention
                or ScenarioType.DownComboSkill
        )
            post(new GE_PlayAttackedAnimation());
        else if (type == ScenarioType.Counter && target.OrNull()?.characterType == CharacterType.Minion)
        {
            // The fighter turns to its opponent before the hit motion only for an intrusion
            // attack; the motion is posted either way.
            if (token.skillType == ObjectType2nd.IntrusionAttack)
                lookTarget();
            post(new GE_PlayBattleMotion(BattleMotionType.intrusion_hit));
        }
    }

    public void applyDamage(SkillToken token, float finalDamage, AllowDeathProperty allowDeath)
    {
        // The damage message goes to each listening fighter, and only the token's target takes it.
        if (ReferenceEquals(token.target, this))
            applyDamage(finalDamage, token, allowDeath);
    }

    /// <summary>Takes the damage. Below 1 HP the fighter dies, but only on a strike that may kill.</summary>
    public void applyDamage(float finalDamage, SkillToken? token, AllowDeathProperty allowDeath)
    {
        if (BattleSystem.Mode == GameMode.SkillViewer)
            return;
        hpGauge.use(finalDamage);
        // 0.4 HP left counts as dead, exactly 1 does not. The isDead and condition checks keep a
        // second strike from queuing another death. If the strike may not kill, the fighter stays
        // alive below 1 HP until one that may.
        if (
            hpGauge.currVal < 1
            && allowDeath == AllowDeathProperty.Allowed
            && !isDead
            && condition != ConditionType.Dead
        )
        {
            isDead = true;
            // isDead is already set, but without both fighters there is no death scenario, and the
            // absorb and heal effects are skipped too.
            if (!this.Exists() || !target.Exists())
                return;
            ScenarioManager.instance.addNextCurrScenario(this, target, new Scenario_Death());
        }
        // Damage without a token sets off no absorb or heal effects; a killing strike with one
        // still does.
        if (token is not null)
            onFinishedDamageCalculation(token);
    }

    public void setCondition(ConditionType value)
    {
        condition = value;
        if (value != ConditionType.Dead)
            return;
        // A test battle ends here without terminate, which would remove the listeners that the
        // fighter needs once resetByTest restores it.
        if (BattleSystem.Mode == GameMode.TestBattle)
        {
            Messenger.Broadcast(BattleMessengerType.OnTestBattleEnd);
            return;
        }
        Messenger.Broadcast(BattleMessengerType.OnDeadCharacter, this);
        // Tag and terminate come before the last message, so its receivers find the fighter
        // already marked and terminated.
        Node.Tag = "Dead";
        terminate();
        Messenger.Broadcast(BattleMessengerType.OccuredMemberDead);
    }

    /// <summary>Posts the event that keeps this fighter on the floor and offers the striker a down combo.</summary>
    /// <param name="skill">The skill that felled it, if a skill did.</param>
    public void postDown(Battler striker, BaseSkill? skill = null) =>
        EventManager.instance.post(
            this,
            striker,
            new GE_Status_Down(skill),
            GameEvent.EventCategory.sequential,
            Untimed
        );

    private static BaseScenario? currScenario => ScenarioManager.instance?.currScenario;

    /// <summary>
    /// Gives null both when no scenario is running and when the current one is not a
    /// Scenario_Skill.
    /// </summary>
    private static Scenario_Skill? skillExchange()
    {
        var exchange = currScenario as Scenario_Skill;
        if (exchange is null)
            Log.Info("scenario is null");
        return exchange;
    }

    private static bool isInPhase(Scenario_Skill exchange, bool anyPhase)
    {
        if (anyPhase || exchange.state == BaseScenario.ProcessState.exec)
            return true;
        Log.Info("wrong scenario state");
        return false;
    }

    /// <summary>The absorb and heal stats that the strike's outcome sets off, each by one strike's share.</summary>
    private static void onFinishedDamageCalculation(SkillToken token)
    {
        // On a hit or guard the striker absorbs health and the defender regains stamina. On a
        // dodge only the defender gains.
        switch (token.currGdh)
        {
            case GDHType.hit:
                apply(token.user, StatusType.AbsorbHP_Hit);
                apply(token.target, StatusType.HealStamina_Hit);
                break;
            case GDHType.guard:
                apply(token.user, StatusType.AbsorbHP_Guard);
                apply(token.target, StatusType.HealStamina_Guard);
                break;
            case GDHType.dodge:
                apply(token.target, StatusType.HealHP);
                apply(token.target, StatusType.HealStamina_Evade);
                break;
        }

        // A maxStrikeIdx of 0 is raised to 1, while 4 is passed as it is, so the strike count is
        // at least one.
        void apply(Battler fighter, StatusType stat) =>
            fighter.battleStatus.applyBattleEffect(fighter, Math.Max(1, token.maxStrikeIdx), stat);
    }

    /// <summary>
    /// One tag serves both fighters: passives are told first, then stamina and health are healed.
    /// </summary>
    private void recoverBetweenRounds(Battler opponent)
    {
        announce(PassiveTiming.OnHealStamina);
        opponent.announce(PassiveTiming.OnHealStamina);
        staminaGauge.healOnRoundFinished();
        opponent.staminaGauge.healOnRoundFinished();
        hpGauge.healOnRoundFinished();
        opponent.hpGauge.healOnRoundFinished();
    }

    private T? post<T>(T gameEvent)
        where T : GameEvent =>
        EventManager.instance.post(this, target, gameEvent, GameEvent.EventCategory.shared, Untimed);
}
