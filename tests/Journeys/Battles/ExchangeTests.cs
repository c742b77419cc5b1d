/*
 * Drives exchanges of a real battle and checks what they leave behind: conditions, positions,
 * gauges, the queue and the HUD. A test runs inside Journey.Play, enters a battle, mostly through
 * Enter, then hands an exchange to the ScenarioManager through Queue and steps the game until it
 * reaches some state or leaves the queue (PlayOut). The battle has to come first, since fighters
 * and HUD are read from the running one. Tests of counters among minions start from
 * RingedCounterAmongMinions, which opens a story wave instead. The last tests queue nothing and
 * look at the round's end, the health trail, the keys and the options.
 */
namespace Fivefold.Journeys.Battles;

/// <summary>Exchanges that are queued by hand ahead of a real battle's first turn.</summary>
public sealed class ExchangeTests
{
    static Battler Player => Arena.Player;
    static Battler Enemy => Arena.Enemy;
    /// <summary>
    /// Looked up anew at each use, so it follows the scene that stands now. Before a battle's scene
    /// is up the lookup may find nothing, and the null then fails at the first member used.
    /// </summary>
    static IngameHUDs Hud => Scenes.Find<IngameHUDs>()!;

    /// <summary>
    /// The down combo needs a fallen target, hence the condition set by hand. The dodge is forced,
    /// so the outcome does not hang on the battle's own choice.
    /// </summary>
    [Fact]
    public void AFighterWhoDodgesADownComboIsOnItsFeetAgain() =>
        Journey.Play(game =>
        {
            Enter(game);
            Enemy.setCondition(ConditionType.UpperFallen);

            PlayOut(game, Queue(new Scenario_DownComboSkill(forceGDH: GDHType.dodge)));

            Assert.Equal(ConditionType.Normal, Enemy.condition);
        });

    [Fact]
    public void TheDownComboMovesItsAttackerOnlyWhileThePictureStandsStill() =>
        Journey.Play(game =>
        {
            Enter(game);
            Enemy.setCondition(ConditionType.UpperFallen);
            var exchange = Queue(new Scenario_DownComboSkill(forceGDH: GDHType.hit));

            // Holds the place of the frame before, not the starting place. A walk of 0.1 a frame
            // therefore never counts, however far it leads, while a single step of 0.5 is a jump.
            var seen = Player.position;
            var jumps = 0;
            game.Host.StepUntil(
                () =>
                {
                    if (Vector3.Distance(seen, Player.position) > 0.3f)
                    {
                        jumps++;
                        Assert.True(Camera.Main!.Frozen, "The attacker jumped in sight.");
                    }
                    seen = Player.position;
                    return !ScenarioManager.instance.Queued.Contains(exchange);
                },
                20
            );
            // Without a jump the check inside the loop would never have run, and the test would
            // pass having seen nothing.
            Assert.True(jumps > 0);
        });

    [Fact]
    public void TheFallenFighterLeavesTheRingOnlyAsTheCameraCutsToTheCloseUp() =>
        Journey.Play(game =>
        {
            Enter(game);
            Enemy.setCondition(ConditionType.UpperFallen);
            var exchange = Queue(new Scenario_DownComboSkill(forceGDH: GDHType.hit));
            var cut = false;
            // Whichever custom camera is shown first raises the flag, and it stays raised. The
            // listener has to stand before the first step, or a cut on an early frame would be
            // missed.
            Messenger.AddListener<CustomSkillCamKey>(SkillCamera.ShowCustomCameraKey, _ => cut = true);

            var hidden = false;
            game.Host.StepUntil(
                () =>
                {
                    // Checked on each frame until the exchange leaves the queue: being hidden is
                    // allowed from the frame on which the cut is known, not one frame sooner.
                    if (!Enemy.Node.IsActive)
                    {
                        hidden = true;
                        Assert.True(cut, "The fallen fighter vanished before the cut.");
                    }
                    return !ScenarioManager.instance.Queued.Contains(exchange);
                },
                20
            );
            Assert.True(hidden);
        });

    [Fact]
    public void AStandardAttackThatCutsInGoesOnFromWhereTheBlowBeforeDroveTheDefender() =>
        Journey.Play(game =>
        {
            Enter(game);
            var skill = Player.getSkillsOfType(ObjectType2nd.Standard)[0];
            // A strong last blow, whose reaction carries the defender back on its own.
            var felt = skill.component.strikes[^1].gdhProperty[(int)GDHType.hit];
            // Kept for the finally block: the strike belongs to the skill's own data, and a failed
            // assert must not leave it changed.
            var intensity = felt.intensity;
            felt.intensity = IntensityType.Strong;
            try
            {
                var before = Enemy.position;
                Queue(new Scenario_StandardSkill(skill, GDHType.hit));
                var next = Queue(new Scenario_StandardSkill(skill, GDHType.hit));
                // The moment the second attack takes over is the moment to measure: the first blow
                // has pushed the defender, and the second has not yet touched him.
                game.StepUntil(() => ScenarioManager.instance.currScenario == next);
                var pushed = Enemy.position;
                Assert.True(next.isCutinScenario);
                // The lower bound shows that the blow did push the defender; without a push the
                // comparison after the next wait would prove little.
                Assert.InRange(Vector3.Distance(before, pushed), 0.3f, 0.5f);

                game.StepUntil(() => Enemy.animModule.currAnimationName.StartsWith("Hitted."));
                Assert.True(Vector3.Distance(pushed, Enemy.position) < 0.01f, "The defender was put elsewhere.");
                // The defender stayed where he was, so it is the attacker who must have closed up
                // to the first strike's distance, give or take 0.05.
                Assert.Equal(skill.getDistance(0), Player.targetDist, 0.05f);
            }
            finally
            {
                felt.intensity = intensity;
            }
        });

    [Fact]
    public void ATimingAnswerThatComesLateDoesNotCutTheCounterOff() =>
        Journey.Play(game =>
        {
            Enter(game);
            // With no passives left on the enemy, none of them can bear on the damage and the
            // gauge read at the end.
            Enemy.equippedPassives.Clear();
            var counter = Queue(new Scenario_Counter());
            // The counter is already being carried out here and still waits for its timing answer,
            // which is what makes the answer below a late one.
            game.StepUntil(() => counter is { state: BaseScenario.ProcessState.exec, waitResponse: true });

            counter.controllResult(1);
            PlayOut(game, counter);

            Assert.True(CoreSystemContainer.Battle.currSkillToken is { isLastAttack: true, totalDamage: > 0 });
            Assert.True(Player.multiGauge.currVal > 0);
        });

    /// <summary>
    /// Among minions the ring decides the player's counter. With coarse frames at the fast speed the defence tag can
    /// come before the ring's answer, and it must not count as one.
    /// </summary>
    [Fact]
    public void AnIntrusionAmongMinionsIsCutOffOnlyByTheRingsAnswer() =>
        Journey.Play(game =>
        {
            var (minion, counter) = RingedCounterAmongMinions(game);
            var (own, its) = (Player.hpGauge.currVal, minion.hpGauge.currVal);

            // The tag is sent by hand while the ring is unanswered. The state must still be prev
            // right after it, and as nobody presses later, the minion's blow goes through: his
            // health stays as it was and the player's drops.
            counter.tagEventOccured(TagEventCategory.defenseEvent);
            Assert.Equal(BaseScenario.ProcessState.prev, counter.state);
            PlayOut(game, counter);

            Assert.Equal(its, minion.hpGauge.currVal);
            Assert.True(Player.hpGauge.currVal < own, "The intrusion did not land.");
        });

    /// <summary>
    /// A blow that lands before the ring is answered is a missed ring: a press in the band after it tells of no
    /// counter, and the gauge takes what a miss gives.
    /// </summary>
    [Fact]
    public void ARingStillUnansweredWhenTheBlowLandsIsMissed() =>
        Journey.Play(game =>
        {
            var (minion, counter) = RingedCounterAmongMinions(game);
            var ring = Hud.igc_2circle;
            // Waits until the pin is inside the inner ring, where a press can count. A press that
            // tells of nothing is then due to the blow and not to pressing too early.
            game.StepUntil(() => ring.pin.Width < ring.inner.Width);
            Assert.Equal(BaseScenario.ProcessState.prev, counter.state);
            // Cleared by hand, so that a true found at the end can only come from this ring.
            CoreSystemContainer.Battle.prevControllSuccessed = false;
            var gauge = Player.multiGauge.currVal;

            counter.tagEventOccured(TagEventCategory.hitEvent);
            game.Host.Click(Screen.Size / 2);
            PlayOut(game, counter);

            Assert.False(CoreSystemContainer.Battle.prevControllSuccessed, "A press after the blow was a success.");
            Assert.Equal(minion.hpGauge.maxVal, minion.hpGauge.currVal);
            // Exactly one miss is paid on top of the gauge read before the blow.
            Assert.Equal(gauge + BattleData.instance.multiCharge_Fail_inc, Player.multiGauge.currVal);
        });

    /// <summary>A counter that ends with its ring still up takes the ring along: a press in its band answers nothing.</summary>
    [Fact]
    public void ACounterThatEndsWithItsRingUpLeavesTheRingNothingToAnswer() =>
        Journey.Play(game =>
        {
            var (_, counter) = RingedCounterAmongMinions(game);
            var ring = Hud.igc_2circle;
            game.StepUntil(() => ring.pin.Width < ring.inner.Width);
            CoreSystemContainer.Battle.prevControllSuccessed = false;
            var gauge = Player.multiGauge.currVal;

            // Ended from outside with the pin in the band. Neither a success nor a miss may
            // follow, so the gauge has to stay exactly as it was, unlike for a ring that the blow
            // outruns.
            counter.terminate();
            game.Host.Click(Screen.Size / 2);
            game.StepUntil(() => !ring.IsRunning);

            Assert.False(CoreSystemContainer.Battle.prevControllSuccessed, "The ring answered an ended counter.");
            Assert.Equal(gauge, Player.multiGauge.currVal);
        });

    [Fact]
    public void ARushThatACounterCutsOffLandsNoBlow() =>
        Journey.Play(game =>
        {
            // Slow frames at the fast speed leave the rush the most time to go on after the counter has begun.
            Assert.True(
                new Arena(game).Enter(Matchmaker.Draw(1) with { Frames = FrameSettingType.Normal, Fast = true })
            );
            var counter = Queue(new Scenario_Counter());
            game.StepUntil(() => counter.state == BaseScenario.ProcessState.prev);
            counter.setGdh(GDHType.dodge);

            PlayOut(game, counter);

            // Full health on both sides says two things: the rush stopped before it struck, and
            // the dodged counter did no harm either.
            Assert.Equal(Enemy.hpGauge.maxVal, Enemy.hpGauge.currVal);
            Assert.Equal(Player.hpGauge.maxVal, Player.hpGauge.currVal);
        });

    [Fact]
    public void TheRingDecidesWhatComesOfARush() =>
        Journey.Play(game =>
        {
            Enter(game);
            var ring = Hud.igc_2circle;

            // First round: a press in the band leaves the player's Technic as the one exchange
            // queued. Second round: nobody presses, and the enemy's counter is queued instead.
            var answered = Queue(new Scenario_MultiBattleTrySkill());
            game.StepUntil(() => ring.IsRunning && ring.pin.Width < ring.inner.Width);
            game.Host.Click(Screen.Size / 2);
            PlayOut(game, answered);
            var technic = Assert.IsType<Scenario_TechnicSkill>(Assert.Single(ScenarioManager.instance.Queued));
            Assert.Equal(Player, technic.owner);

            // The Technic has to go before the second round, or it would play as well and the
            // Assert.Single below could not tell what the unanswered ring brought.
            ScenarioManager.instance.removeScenario(ScenarioType.TechnicSkill);
            PlayOut(game, Queue(new Scenario_MultiBattleTrySkill()));
            var counter = Assert.IsType<Scenario_Counter>(Assert.Single(ScenarioManager.instance.Queued));
            Assert.Equal(Enemy, counter.owner);
            Assert.Equal(1, Clock.Named(TimeScaleHelper.CharacterClock).Scale);
        });

    [Fact]
    public void ARingThatIsDismissedUnansweredLetsTheCameraTravelAgain() =>
        Journey.Play(game =>
        {
            Enter(game);
            var pivot = Scenes.Find<CamPivot_CenterOfActors>()!;
            Queue(new Scenario_MultiBattleTrySkill());
            // Waiting for the flag to drop proves that the rush did hold the camera; otherwise the
            // last assert could pass on a flag that never changed.
            game.StepUntil(() => !pivot.isReposition);

            ScenarioManager.instance.terminateAllBasicScenarios();
            game.StepUntil(() => !Hud.igc_2circle.IsRunning);

            Assert.True(pivot.isReposition);
        });

    [Fact]
    public void AMultipleAttackTakesTwoEnemiesAndAgainstOneBecomesAFinish() =>
        Journey.Play(game =>
        {
            Enter(game, AddSecondEnemy);
            var battle = CoreSystemContainer.Battle;
            battle.makeEntryOnlyEnemy();

            PlayOut(game, Queue(new Scenario_MultipleAttack()));
            // Compared as sets, since the order in which the enemies are struck does not matter
            // here.
            Assert.Equal(battle.enemies.ToHashSet(), battle.currSkillToken!.targets.ToHashSet());
            Assert.True(battle.currSkillToken.isLastAttack);

            // Takes the second enemy out of the entry, so the next multiple attack faces one. The
            // target is set anew, and queued Standard attacks are dropped so that the finish
            // stands alone in the queue.
            battle.entry.RemoveAt(1);
            Player.setTarget(Enemy);
            ScenarioManager.instance.removeScenario(ScenarioType.StandardSkill);
            PlayOut(game, Queue(new Scenario_MultipleAttack()));
            PlayOut(game, Assert.IsType<Scenario_FinishSkill>(Assert.Single(ScenarioManager.instance.Queued)));
            Assert.True(battle.currSkillToken is { skillType: ObjectType2nd.Finish, isLastAttack: true });

            static void AddSecondEnemy()
            {
                var second = new CharInstance();
                second.createEnemy();
                second.serverIdx--;
                // Runs before the scene loads, so the battle is built with both enemies in the
                // slot.
                ProfileData.enemySlot.addCharacter(second);
            }
        });

    [Fact]
    public void ARoundWhoseOrderIsShortOfTheLimitStillEnds() =>
        Journey.Play(game =>
        {
            Enter(game);
            // One turn more than before leaves the round's order a turn short of the limit. The
            // round must still reach its interval, or the wait below runs out.
            BattleData.instance.roundTurnLimit++;

            game.StepUntil(() => ScenarioManager.instance.currScenario is Scenario_RoundInterval);
        });

    [Fact]
    public void TheDamageTrailHoldsAndDrainsInEveryThirdOfTheHealth() =>
        Journey.Play(game =>
        {
            Enter(game);
            // With the battle's clocks stopped, no blow takes health in between, while the HUD's
            // trail goes on moving as the game is stepped.
            BattleClocks.SetScale(0);
            var side = Hud.playerUI;

            for (var step = 1; step <= 3; step++)
            {
                // A quarter of the full health each time: about 75, 50 and 25 percent remain,
                // which lie in the upper, middle and lower third, so hpStep reads 1, 2 and 3 and
                // the bar is tmpHpGauge[0], [1] and [2].
                Player.hpGauge.use(Player.hpGauge.maxVal / 4);
                game.StepSeconds(0.5f);
                var bar = side.tmpHpGauge[step - 1];
                Assert.Equal(step, side.hpStep);
                // Half a second after the loss the trail still stands above the bar; three seconds
                // later it has come down to meet it.
                Assert.True(side.hpDamageGauge.Value > bar.Value);

                game.StepSeconds(3);
                Assert.Equal(bar.Value, side.hpDamageGauge.Value);
            }
        });

    [Fact]
    public void TheDevelopersKeysDecideNothingOnTheLiveServer() =>
        Journey.Play(game =>
        {
            Enter(game);
            // A precondition: on another server, keys that do nothing would say nothing about the
            // live one.
            Assert.Equal(ServerList.Live_Server, SelectGameOptionController.currServer);

            game.Press(Key.F7);
            game.Press(Key.F6);

            Assert.Equal(GameState.None, BattleManager_Base.State);
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyADevelopersOptionsLeadBackToTheTitle(bool developer) =>
        Journey.Play(game =>
        {
            // The development set has to be in use before the battle is entered, as the options
            // are opened in that battle.
            if (developer)
                game.UseDevelopmentSet();
            Enter(game);

            game.Click(Hud.btn_option);
            // The HUD button shows for both kinds of player, the way back to the title only for a
            // developer; an ordinary player's case ends here.
            Assert.Equal((true, developer), (Hud.btn_hudoff.Node.IsActive, Hud.btn_testback.Node.IsActive));
            if (!developer)
                return;
            game.LookAt("hud-developer-options", 0);
            game.Click(Hud.btn_testback);
            game.WaitFor<UIPanel_LogoPlay>();
            game.ToQuietLobby();
        });

    static void Enter(Game game, Action? onEquipped = null) =>
        Assert.True(new Arena(game).Enter(Matchmaker.Draw(seed: 1), onEquipped));

    /// <summary>
    /// The player is passed first and the enemy second, whatever the exchange. A result of -1 means
    /// that it was not taken in, and fails here rather than as a wait that runs out. The exchange
    /// comes back in its own type, so callers can read its members.
    /// </summary>
    static T Queue<T>(T exchange)
        where T : BaseScenario
    {
        Assert.NotEqual(-1, ScenarioManager.instance.addScenario(Player, Enemy, exchange));
        return exchange;
    }

    /// <summary>
    /// A story wave under way, with the player's counter queued against its first minion and held where its ring
    /// runs, the intrusion set to land.
    /// </summary>
    static (Battler minion, Scenario_Counter counter) RingedCounterAmongMinions(Game game)
    {
        game.Click(game.OpenStory().btnEnter.button);
        game.StepUntil(() => BattleManager_Base.Pattern == GamePattern.During, 120);
        var minion = CoreSystemContainer.Battle.getNextEnemy()!;
        var counter = new Scenario_Counter();
        // Put at the front so that it comes before whatever the wave has queued itself.
        Assert.NotEqual(-1, ScenarioManager.instance.addScenarioAtFront(Player, minion, counter));
        game.StepUntil(() => counter.state == BaseScenario.ProcessState.prev && Hud.igc_2circle.IsRunning);
        // Set only once the counter is in prev with its ring running, so that each test begins
        // from the same held state and decides itself what ends it.
        counter.setGdh(GDHType.hit);
        return (minion, counter);
    }

    /// <summary>
    /// Done means gone from the queue, whether played through or cut off; exchanges that it queued
    /// in its turn may still be waiting there, and some tests read them next. One that hangs fails
    /// after 20 seconds.
    /// </summary>
    static void PlayOut(Game game, BaseScenario exchange) =>
        game.StepUntil(() => !ScenarioManager.instance.Queued.Contains(exchange), limitSeconds: 20);
}
