/*
 * Runs the battle rules without animation or a real battle loop. The constructor starts the
 * managers, Meet spawns and prepares attacker and defender, Use starts a skill with a chosen
 * outcome, and Strike lands its blows as the animation's tags would. Decide asks only for an
 * outcome, without starting a skill. Meet therefore comes first and Use before Strike, and tuning
 * values in BattleData are set before Meet. Results are read from gauges, from the queue of
 * ScenarioManager or from broadcast messages.
 */
namespace Fivefold.Client.Tests.Rules;

/// <summary>Two fighters without models, whose skills the tests play strike by strike.</summary>
public sealed class CombatTests : RulesTest
{
    /// <summary>
    /// Null until Meet runs, and replaced by every later Meet.
    /// </summary>
    Battler attacker = null!;
    Battler defender = null!;

    public CombatTests()
    {
        Node.Create("Effects").Add<Preloader>();
        CoreSystemContainer.Battle.refresh();
        // The managers are not kept in variables; tests reach the queue through
        // ScenarioManager.instance.
        new EventManager().initialize();
        new ScenarioManager().initialize();
        new DamageModule().initialize(null, null);
    }

    /// <summary>
    /// The figures are totals of three strikes. A critical multiplies by 1.5 (48 becomes 72), and
    /// so does an exhausted defender (108 becomes 162). A dodge stays at 0 even when critical.
    /// </summary>
    [Theory]
    [InlineData(GDHType.hit, false, false, 108)]
    [InlineData(GDHType.guard, false, false, 48)]
    [InlineData(GDHType.dodge, true, false, 0)]
    [InlineData(GDHType.guard, true, false, 72)]
    [InlineData(GDHType.hit, false, true, 162)]
    public void DamageFollowsTheOutcome(GDHType outcome, bool critical, bool exhausted, float damage)
    {
        Meet(NewCharacter());
        if (exhausted)
            defender.staminaGauge.use(100);
        Use(attacker, outcome).criticalOccured = critical;
        Strike(0, 1, 2);

        Assert.Equal(1000 - damage, defender.hpGauge.currVal);
    }

    [Fact]
    public void ACriticalStrikeLeavesTheGamesRollsAsTheyWere()
    {
        // Both runs start from the same seed and take the same steps, so a differing next roll
        // means that the critical strike drew from the shared dice.
        Assert.Equal(NextRollAfterStrikes(critical: false), NextRollAfterStrikes(critical: true));

        int NextRollAfterStrikes(bool critical)
        {
            Dice.Seed(7);
            Meet(NewCharacter());
            Use(attacker, GDHType.hit).criticalOccured = critical;
            Strike(0, 1, 2);
            return MathHelper.RandomValue(0, int.MaxValue);
        }
    }

    [Fact]
    public void DeathWaitsForTheLastStrikeAndComesOnce()
    {
        Meet(NewCharacter());
        // The first two strikes take more than 5, yet death must wait for strike 2, which counts
        // as the last one even though it is dodged. Playing it twice must not queue a second
        // death.
        defender.hpGauge.currVal = 5;
        Use(attacker).gdhs[2] = GDHType.dodge;
        Strike(0, 1);
        Assert.False(defender.isDead);

        Strike(2, 2);
        Assert.True(defender.isDead);
        Assert.Equal(ScenarioType.Death, Assert.Single(ScenarioManager.instance.Queued).scenarioType);
    }

    [Fact]
    public void GaugesChargeByWholeSharesAndBecomeCards()
    {
        (BattleData.instance.activeCharge_Blocked_SA, BattleData.instance.counterCharge_Guard_SA) = (53, 150);
        var (striker, guard) = (NewCharacter(), NewCharacter());
        striker.currEquipSlotPreset.equip(ObjectType2nd.Equipment_Active, new EquipmentActive(CardRecord(1)), 0);
        guard.currEquipSlotPreset.equip(
            ObjectType2nd.Equipment_Counter,
            Equipment.Create(CardRecord(2, ObjectType2nd.Equipment_Counter))!,
            0
        );
        Meet(striker, guard);

        // 53 split over three strikes is 17 whole points each, so the gauge holds 51 and not 53.
        // The guarding side's 150 is enough for a counter.
        Use(attacker, GDHType.guard);
        Strike(0, 1, 2);
        Assert.Equal(51, attacker.activeGauge.currVal);
        defender.updateCounter();
        Assert.True(BattleHelper.CanUseCounter(defender));

        // The second round brings the gauge to 102, past its maximum of 100. The card is dealt
        // when the skill ends, comes before the standard ones and empties the gauge.
        Use(attacker, GDHType.guard);
        Strike(0, 1, 2);
        Messenger.Broadcast<Battler?, BaseSkill?>(BattleMessengerType.OnEndSkill, null, null);
        Assert.Equal((ObjectType2nd.Active, 0f), (attacker.useSkillCard().skillType, attacker.activeGauge.currVal));
        Assert.Equal(ObjectType2nd.Standard, attacker.useSkillCard().skillType);
    }

    [Fact]
    public void AnExhaustedFighterMissesUntilHeHasRestedTwoTurns()
    {
        Meet(NewCharacter());
        // The skill costs 10, and the 0.5 left counts as exhausted, so the hits that Use asked for
        // turn into dodges.
        attacker.staminaGauge.currVal = 10.5f;
        var token = Use(attacker);
        Assert.All(token.gdhs, outcome => Assert.Equal(GDHType.dodge, outcome));

        // The fighter is still exhausted after two calls of healOnTurnFinished; the third restores
        // him to 100. A finish hits all the while.
        for (var turn = 0; turn < 3; turn++)
        {
            Assert.Equal(GDHType.dodge, Decide(ObjectType2nd.Standard));
            Assert.Equal(GDHType.hit, Decide(ObjectType2nd.Finish));
            attacker.staminaGauge.healOnTurnFinished();
        }
        Assert.Equal((false, 100f), (attacker.isExhaust, attacker.staminaGauge.currVal));
    }

    [Fact]
    public void ADodgeCostsStaminaAndAUseEvenAgainstAFinish()
    {
        Meet(NewCharacter(), NewCharacter(Ability(PassiveType.dodge, 15, limit: 2)));

        // The passive allows two dodges at 15 stamina each. The finish lands but still spends the
        // second, so the third attack is not dodged and 100 - 30 = 70 remains.
        Assert.Equal(GDHType.dodge, Decide(ObjectType2nd.Standard));
        Assert.Equal(GDHType.hit, Decide(ObjectType2nd.Finish));
        Assert.NotEqual(GDHType.dodge, Decide(ObjectType2nd.Standard));
        Assert.Equal(70, defender.staminaGauge.currVal);
    }

    [Fact]
    public void SkillPassivesReachTheRightSideAndDoNotCarryIntoTheNextBattle()
    {
        var own = NewCharacter(Ability(PassiveType.add_atk, 0.5f), Ability(PassiveType.cut_stamina_cost, 0.2f));
        var other = NewCharacter(Ability(PassiveType.cut_atk, 0.25f, self: false));
        // The same two characters fight twice, so a buff left on them would change the second
        // round's figures. Only the side with cut_stamina_cost pays 8 instead of 10.
        for (var battle = 0; battle < 2; battle++)
        {
            Meet(own, other);
            Assert.Equal(
                (1.5f, 8f),
                (own.basePack.getSkillBattleStat(SkillStatType.AttackParam), Use(attacker).finalStaminaCost)
            );
            Assert.Equal(
                (1.2f, 10f),
                (other.basePack.getSkillBattleStat(SkillStatType.AttackParam), Use(defender).finalStaminaCost)
            );
        }
    }

    [Fact]
    public void ABurdenOnTheOpponentsGaugesWorksForWhoeverJoinsFirstOrLast()
    {
        // The first to join cuts the other's stamina to 80, and the last to join raises the
        // first's gauge to 130. Both work only if such passives are applied once both sides have
        // gauges.
        Meet(
            NewCharacter(Ability(PassiveType.cut_max_stamina, 0.2f)),
            NewCharacter(Ability(PassiveType.add_maxgauge_active, 0.3f))
        );
        Assert.Equal((80, 130), (defender.staminaGauge.maxVal, attacker.activeGauge.maxVal));
    }

    [Fact]
    public void AStrengthSurgeIsTakenOffOnlyOnce()
    {
        // 15.5% of 100 gives 115.5, which reads as 115.
        Meet(NewCharacter(Ability(PassiveType.buff_add_atk, 0.155f)));
        Use(attacker);
        Assert.Equal(115, attacker.strength);

        // The opponent's first skill ends the surge; the second must not subtract it again.
        Use(defender);
        Use(defender);
        Assert.Equal(100, attacker.strength);
    }

    [Fact]
    public void AnIronBodyStacksToItsCapInEveryBattle()
    {
        var character = NewCharacter();
        character.basePack.mainPassive = Main(UltimateSkillTable.UltimateType.IronBody, 0.05f, 0.2f);
        for (var battle = 0; battle < 2; battle++)
        {
            Meet(character);
            // Six steps of 0.05 would come to 0.3, so the cap of 0.2 is reached within the loop.
            // The second battle must start from the bare values and not from the capped ones.
            for (var turn = 0; turn < 6; turn++)
                Use(attacker);
            Assert.Equal((0.25f, 0.75f), (attacker.hitEndurance, attacker.guardEndurance));
        }
    }

    [Fact]
    public void ASuperCounterGivesAsManyBonusAttacksAsItsPackAllowsInEveryBattle()
    {
        var character = NewCharacter();
        character.basePack.mainPassive = Main(UltimateSkillTable.UltimateType.SuperCounter, 0, 0, main1: 2);
        // A bonus card is announced as it is dealt, and again once it is marked.
        List<bool> dealt = [];
        Messenger.AddListener<SkillCard>(BattleMessengerType.OnAddNewCard, card => dealt.Add(card.addedByPassive));
        for (var battle = 0; battle < 2; battle++)
        {
            Meet(character);
            // Cards announced while the battle was set up, or in the battle before, do not count.
            dealt.Clear();
            for (var turn = 0; turn < 3; turn++)
                Use(attacker);

            // The queue is not emptied between the battles, so the two entries of the first are
            // skipped in the second. Three uses earn only two bonus attacks, as main1 is 2.
            var bonus = ScenarioManager.instance.Queued.Skip(2 * battle).ToList();
            Assert.Equal(2, bonus.Count);
            Assert.All(bonus, exchange => Assert.Equal(ScenarioType.StandardSkill, exchange.scenarioType));
            Assert.Equal([false, true, false, true], dealt);
        }
    }

    /// <summary>
    /// At half of 1000 health or below, the boost is 0.2. Each further full tenth lost adds 0.05:
    /// at 290 the loss below half is 0.21, two full tenths, so 1 + 0.2 + 0.1 = 1.3.
    /// </summary>
    [Theory]
    [InlineData(510, 1)]
    [InlineData(500, 1.2f)]
    [InlineData(290, 1.3f)]
    public void AHurtBoxerHitsHarder(float hp, float boost)
    {
        var character = NewCharacter();
        character.basePack.mainPassive = Main(UltimateSkillTable.UltimateType.BoostedDamage, 0.2f, 0.05f, 0.5f, 0.1f);
        Meet(character);
        attacker.hpGauge.currVal = hp;
        Assert.Equal(boost, Use(attacker).paramBoost);
    }

    /// <summary>
    /// Two technic skills fell him, so one takes half of 900. A finish or a multiple attack kills
    /// at once, and a standard skill leaves him whole.
    /// </summary>
    [Theory]
    [InlineData(ObjectType2nd.Standard, 900)]
    [InlineData(ObjectType2nd.Technic, 450)]
    [InlineData(ObjectType2nd.Finish, 0)]
    [InlineData(ObjectType2nd.MultipleAttack, 0)]
    public void AMinionFallsAfterSoManySkillsWhateverTheStats(ObjectType2nd kind, float hpLeft)
    {
        var row = Tables.monsterTable.Find(monster => monster.type == CharacterType.Minion)!;
        row.calcStats();
        (row.stats[StatusType.Vitality], row.story_technicHittedCount) = (900, 2);
        // The instance takes its health from the row, so the row is changed first, and only after
        // calcStats.
        var minion = new CharInstance();
        minion.createLocalEnemy(row.id);
        Meet(NewCharacter(), minion);

        var token = Use(attacker);
        (token.skillType, token.targets) = (kind, [defender]);
        // The strikes are counted by hand because Strike deals common damage. Together they must
        // take exactly the skill's share, however many there are.
        for (; token.currStrikeIdx < token.maxStrikeIdx; token.currStrikeIdx++)
            BattleHelper.takeDamage(DamageModule.DamageType.StoryMinionAttacked, token);
        Assert.Equal((hpLeft, hpLeft == 0), (defender.hpGauge.currVal, defender.isDead));
    }

    [Fact]
    public void AMoveEndsAtItsDistanceOrWhenTheBattleClockStops()
    {
        BattleData.instance.fmove4Speed = 2;
        Meet(NewCharacter());
        defender.position = new(4, 0, 0);
        var mover = attacker.moveModule;
        mover.skillEventMove(3, GE_Move.InstantMoveProperty.Continous, GE_Move.MotionProperty.None);
        // One second is ample for closing from 4 to 3 at speed 2.
        Assert.True(Host.StepUntil(() => mover.arrived, 1));
        Assert.Equal(3, attacker.targetDist, 0.001f);

        mover.skillEventMove(1, GE_Move.InstantMoveProperty.Continous, GE_Move.MotionProperty.None);
        // With the battle clock at 0 the fighter cannot reach distance 1. The move must still
        // report its arrival, or whoever waits for it would wait forever; he stays close to 3.
        Messenger.Broadcast(MessengerType.NavTimescaleChanged, 0f);
        Host.StepSeconds(2);
        Assert.True(mover.arrived);
        Assert.InRange(attacker.targetDist, 2.5f, 3);
    }

    /// <summary>
    /// Below nearDist (2) he backs off, beyond farDist (4) he closes in, and between them he acts.
    /// </summary>
    [Theory]
    [InlineData(1, MultiBattleModule.CrowdState.MovingBack)]
    [InlineData(3, MultiBattleModule.CrowdState.Action)]
    [InlineData(5, MultiBattleModule.CrowdState.MovingFront)]
    public void AWaitingMinionKeepsHisDistanceUntilHeIsEngaged(float distance, MultiBattleModule.CrowdState state)
    {
        var tuning = BattleData.instance;
        (tuning.nearDist, tuning.farDist) = (2, 4);
        tuning.count_min_moveF = tuning.count_min_moveB = tuning.count_min_moveL = tuning.count_min_moveR = 1;
        Meet(NewCharacter());
        defender.position = new(distance, 0, 0);
        var crowd = defender.Node.Add<MultiBattleModule>();
        crowd.init(defender);
        CoreSystemContainer.Battle.enemies.AddRange(defender, Spawn(NewCharacter()));

        // He is still the player's target here and stays idle. Only when the player turns to the
        // second enemy does he count as waiting and choose a move.
        crowd.crowdAction();
        Assert.Equal(MultiBattleModule.CrowdState.Idle, crowd.state);
        attacker.setTarget(CoreSystemContainer.Battle.enemies[1]);
        crowd.crowdAction();
        Assert.Equal(state, crowd.state);
    }

    [Fact]
    public void TwoWaitingMinionsOnOneSpotStepApartAndNoneStandsInTheFight()
    {
        BattleData.instance.nearDist = 1;
        Meet(NewCharacter());
        defender.position = new(3, 0, 0);
        // Meet prepares only two fighters, so the third gets its main steps here by hand.
        var other = Spawn(NewCharacter());
        other.setTarget(attacker);
        other.initialize(manager: null);
        other.readyForBattleProcess().MoveNext();
        // This is about 0.28 from the defender, well under the 0.9 that they must end up apart.
        other.position = new(3.2f, 0, 0.2f);
        attacker.setTarget(other);
        var (crowd, otherCrowd) = (defender.Node.Add<MultiBattleModule>(), other.Node.Add<MultiBattleModule>());
        crowd.init(defender);
        otherCrowd.init(other);
        CoreSystemContainer.Battle.enemies.AddRange(defender, other);

        // The one whom the player fights stands his ground; the waiting one gets out of his way.
        crowd.crowdAction();
        Assert.Equal(MultiBattleModule.CrowdState.Collide, crowd.state);
        Assert.NotEqual(MultiBattleModule.CrowdState.Collide, otherCrowd.state);
        Host.StepSeconds(1);
        Assert.Equal(new Vector3(3.2f, 0, 0.2f), other.position);
        Assert.True(Vector3.Distance(defender.position, other.position) >= 0.9f);
        Assert.Equal(MultiBattleModule.CrowdState.Idle, crowd.state);

        defender.position = new(3, 0, 0);
        // Now the player fights someone else, so both minions are waiting. A single crowdAction on
        // one of them must set both moving.
        attacker.setTarget(Spawn(NewCharacter()));
        // Ends whatever is left of the first move before the next is chosen.
        crowd.stopMotion();
        crowd.crowdAction();
        Assert.Equal(MultiBattleModule.CrowdState.Collide, crowd.state);
        Assert.Equal(MultiBattleModule.CrowdState.Collide, otherCrowd.state);

        Host.StepSeconds(1);
        Assert.True(Vector3.Distance(defender.position, other.position) >= 0.9f);
        Assert.Equal(MultiBattleModule.CrowdState.Idle, crowd.state);
        Assert.Equal(MultiBattleModule.CrowdState.Idle, otherCrowd.state);
    }

    /// <summary>
    /// A tag is split at its underscores: a missing number reads as 0, anything after the number is
    /// ignored, and a bare number is a hit event. healStamina is raised with 0 whatever its number.
    /// Zoomout and a tag without an underscore raise nothing.
    /// </summary>
    [Theory]
    [InlineData("hitEvent_2", "hitEvent 2")]
    [InlineData("comboEnd_", "comboEnd 0")]
    [InlineData("healStamina_5", "healStamina 0")]
    [InlineData("Zoomout_1", "")]
    [InlineData("3_3", "hitEvent 3")]
    [InlineData("playSfx_223_loud", "playSfx 223")]
    [InlineData("defenseEvent", "")]
    public void AClipTagIsReadAsItsCategoryAndValue(string tag, string raised)
    {
        var module = Node.Create("Model").Add<AnimationModule>();
        var heard = "";
        module.tagEvent = (category, value) => heard = $"{category} {value}";

        module.tagAniEvent(tag);

        Assert.Equal(raised, heard);
    }

    [Fact]
    public void TheBalancingLogHearsEveryDecisionWithTheArgumentsThatItListensFor()
    {
        BattleData.instance.techCharge_Hit_SA = 30;
        Meet(NewCharacter(Ability(PassiveType.add_stamina_cost, 0.5f)));
        List<string> heard = [];
        // These events are named by plain strings, so the compiler does not check that a
        // broadcast's argument types match the listener's. A mismatch shows up only when the test
        // runs.
        Messenger.AddListener<BattleLogType.EvadeLogType, Battler, BasePassive?, float>(
            "OnEvadeDecision",
            (why, who, _, _) => heard.Add($"evade {why} {who == defender}")
        );
        Messenger.AddListener<BaseSkill, float, float, bool>(
            "OnGuardDecision",
            (_, chance, _, _) => heard.Add($"guard {chance}")
        );
        Messenger.AddListener<BasePassive, float, BattleLogType.PassiveResultType>(
            "CheckPassiveActivate",
            (_, _, result) => heard.Add($"check {result}")
        );
        Messenger.AddListener<string, float, float>(
            "PassiveActivate",
            (_, from, to) => heard.Add($"cost {from} to {to}")
        );
        Messenger.AddListener<CharacterType, BattleLogType.NormalizedLogType, BasePassive>(
            "PassiveNormalizeLog",
            (side, sheet, _) => heard.Add($"{side} {sheet}")
        );
        Messenger.AddListener<Battler, SkillToken>(
            "ConsumeStamina",
            (user, _) => heard.Add($"pay from {user.staminaGauge.currVal}")
        );
        Messenger.AddListener<BattleGaugeLogStruct>(
            "OnGaugeChanged",
            gain => heard.Add($"{gain.gaugeType} +{gain.delta_val}")
        );
        Messenger.AddListener<ConditionType, SkillToken>(
            "OnConditionChanged",
            (condition, _) => heard.Add($"{condition}")
        );

        Decide(ObjectType2nd.Standard);
        Use(attacker).condi = ConditionType.DownFallen;
        Strike(2);

        // The list is in the order heard, so moving a broadcast fails the test. "guard 0.5" comes
        // from equal stats, and "pay from 100" shows that the payment is announced before the 15
        // is taken. The single strike earns a third of the 30 set above.
        Assert.Equal(
            [
                "evade NoCount True",
                "guard 0.5",
                "check Success",
                "cost 10 to 15",
                "Enemy PassiveCount",
                "pay from 100",
                "Technic +10",
                "UpperFallen",
            ],
            heard
        );
    }

    void Meet(CharInstance one, CharInstance? other = null)
    {
        // Removes the pair of an earlier battle at once; on the first call both fields are null
        // and OrNull skips them.
        attacker.OrNull()?.Node.DestroyNow();
        defender.OrNull()?.Node.DestroyNow();

        Battler[] both = [attacker = Spawn(one), defender = Spawn(other ?? NewCharacter())];
        attacker.setTarget(defender);
        defender.setTarget(attacker);
        // Each stage is finished for both fighters before the next begins, because passives may
        // act on the opponent, whose gauges must exist by then.
        foreach (var fighter in both)
            fighter.initialize(manager: null);
        // The first step loads the skills and gauges; the others need a model.
        foreach (var fighter in both)
            fighter.readyForBattleProcess().MoveNext();
        foreach (var fighter in both)
            fighter.setSkillBuffStatus();
    }

    /// <summary>
    /// Gives a fighter with his character applied but without a target, skills or gauges; Meet adds
    /// those.
    /// </summary>
    static Battler Spawn(CharInstance character)
    {
        var fighter = Node.Create(character.characterType.ToString()).Add<Battler>();
        fighter.initialize(character.characterType);
        fighter.applyCharInstance(character);
        return fighter;
    }

    /// <summary>Starts a standard skill as an exchange does.</summary>
    static SkillToken Use(Battler user, GDHType outcome = GDHType.hit)
    {
        var skill = user.getRandomSkillOfType(ObjectType2nd.Standard)!;
        var token = CoreSystemContainer.Battle.createCustomToken(user, user.target!, skill);
        // Set for every strike before the messages go out, so that what they change, such as an
        // exhausted user's misses, is kept.
        token.gdhs = [.. token.gdhs.Select(_ => outcome)];
        // Passives for the decision start, spent ones are removed, and passives for the use
        // follow; only then is the skill carried out and paid for. Callers that set a critical do
        // so on the returned token, before the strikes.
        Messenger.Broadcast(BattleMessengerType.OccurPassiveEvent, user, PassiveTiming.OnDecision);
        Messenger.Broadcast(BattleMessengerType.OccurPassiveDelete, user, PassiveTiming.OnDecision);
        Messenger.Broadcast(BattleMessengerType.OccurPassiveEvent, user, PassiveTiming.OnUseSkill);
        Messenger.Broadcast(BattleMessengerType.OnExcuteSkill, user, skill);
        return token;
    }

    /// <summary>
    /// Works on the current token, so Use must have run. The tag event comes first because it says
    /// which strike the damage belongs to; listing a number twice repeats that strike.
    /// </summary>
    void Strike(params int[] strikes)
    {
        foreach (var strike in strikes)
        {
            attacker.onTagEvent(TagEventCategory.hitEvent, strike);
            BattleHelper.takeDamage(DamageModule.DamageType.Common, CoreSystemContainer.Battle.currSkillToken!);
        }
    }

    /// <summary>
    /// Gives the outcome of the first strike only. It leaves the attacker's stamina alone, but a
    /// dodge passive of the defender is spent and paid for.
    /// </summary>
    GDHType Decide(ObjectType2nd kind) =>
        BattleHelper.SetGDH(attacker, defender, attacker.getRandomSkillOfType(kind), kind)[0];
}
