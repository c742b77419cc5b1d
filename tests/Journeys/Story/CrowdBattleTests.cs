namespace Fivefold.Journeys.Story;

/// <summary>A wave of minions fought in the story's own battle scene, with the player answering the ring.</summary>
public sealed class CrowdBattleTests
{
    const long Minion = 1001;

    /// <summary>The harbour gang's three kinds of minion, each with a name and a health of his own.</summary>
    static readonly long[] Harbour = [1101, 1102, 1103];

    static IngameHUDs Hud => Scenes.Find<IngameHUDs>()!;

    /// <remarks>
    /// The first draw brings the fight onto a waiting minion who does not give way; the larger wave, of several kinds,
    /// has minions called to fight while they part from another, and the HUD names each one the player turns to.
    /// </remarks>
    [Theory]
    [InlineData(5, 3, false)]
    [InlineData(11, 6, true)]
    public void APlayerWhoAnswersTheRingBeatsTheWholeWaveOneAtATime(int roster, int waveSize, bool mixed) =>
        Journey.Play(game =>
        {
            Assert.True(
                new Arena(game).Enter(
                    Matchmaker.Draw(seed: roster),
                    () => StageWave(waveSize, mixed),
                    ContentType.StoryMode_Minion_Battle
                )
            );
            var battle = CoreSystemContainer.Battle;
            Assert.Equal(waveSize, battle.enemies.Count);
            var misnamed = "";
            var (closest, crowding, highest, faced) = (float.MaxValue, float.MaxValue, 0f, new HashSet<Battler>());

            game.StepUntil(
                () =>
                {
                    var ring = Hud.igc_2circle;
                    if (ring.IsRunning && ring.pin.Width < ring.inner.Width && ring.pin.Width > ring.center.Width)
                        game.Host.Click(Screen.Size / 2);
                    var standing = battle.enemies.Where(static enemy => !enemy.isDead).Append(battle.player!);
                    foreach (var fighter in standing)
                        highest = Math.Max(highest, Math.Abs(fighter.position.Y));
                    closest = Math.Min(closest, ClosestWaiting(battle));
                    crowding = Math.Min(crowding, ClosestToTheFight(battle));
                    // The second of an attack on two at once is faced too.
                    faced.UnionWith(battle.enemies.Where(battle.player!.isTargeting));
                    if (battle.player!.target is { } target)
                    {
                        faced.Add(target);
                        if (Hud.enemyUI.owner == target && Hud.enemyUI.idLabel.Text != target.instance.nickname)
                            misnamed = $"{Hud.enemyUI.idLabel.Text} for {target.instance.nickname}";
                    }
                    return BattleManager_Base.State != GameState.None;
                },
                limitSeconds: 300
            );

            Assert.Equal(GameState.Victory, BattleManager_Base.State);
            Assert.All(battle.enemies, static enemy => Assert.Equal(ConditionType.Dead, enemy.condition));
            Assert.Equal(waveSize, faced.Count);
            Assert.Equal("", misnamed);
            Assert.True(highest < 0.05f, $"A fighter left the floor by {highest} m.");
            Assert.True(closest > 0.5f, $"Two waiting minions stood {closest} m apart.");
            Assert.True(crowding > 0.5f, $"A waiting minion stood {crowding} m from the fighting pair.");
            Assert.Empty(game.Host.Errors);
        });

    /// <remarks>
    /// Draws in which a blow or a rush of the fighting pair carried them into a waiting minion, and a camera that swung
    /// round the pair came to stand behind one, who then hid the fight or filled the picture. In 26 and 42 a minion
    /// stood in its way for most of a second: his steps slowed with the fight's slow motion while the camera swung at
    /// full pace, and one turned to another step before the first had carried him anywhere. In 44 a parting minion was
    /// carried on after his hop had landed him, his feet dragged over the floor. In 83 two who bumped into each other
    /// both hopped clear, each the other's way, and one hopped before a counter's camera where the other's hop would
    /// have kept out of it. In 60 a minion stepped out of its way in the middle of a run, on a planted foot, which swept
    /// 5 m/s over the floor. In 10 a minion's step ended where an exchange then brought the fought one, in the ring's
    /// middle, in a frame. In 42 one stepped out of the camera's way into the room between the pair as they closed on
    /// each other, and it closed over him. In 101, after a fall, the rig swung round after the player as he ran to the
    /// next one, and a minion stepped out of its line the way it swung: it swung on with him, for most of a second.
    /// </remarks>
    [Theory]
    [InlineData(1, 4)]
    [InlineData(10, 5)]
    [InlineData(19, 6)]
    [InlineData(26, 6)]
    [InlineData(42, 4)]
    [InlineData(44, 6)]
    [InlineData(60, 4)]
    [InlineData(83, 6)]
    [InlineData(101, 6)]
    public void WaitingMinionsKeepOutOfTheFightAndOutOfTheCamerasWay(int draw, int waveSize) =>
        Journey.Play(game =>
        {
            var watched = Watch(game, draw, waveSize);
            Assert.Equal(GameState.Victory, BattleManager_Base.State);
            Assert.Equal(waveSize, watched.Faced);
            Assert.True(watched.Closest > 0.5f, $"Two waiting minions stood {watched.Closest} m apart.");
            Assert.True(
                watched.Crowding > 0.5f,
                $"A waiting minion stood {watched.Crowding} m from the fighting pair."
            );
            Assert.True(
                watched.InTheWay < 0.5f,
                $"{watched.Obstructor} stood in the camera's way for {watched.InTheWay:0.00} s."
            );
            Assert.True(
                watched.Fastest < WalkingPace,
                $"{watched.Glider} glided {watched.Fastest:0.00} m/s without a step."
            );
            Assert.True(
                watched.Slide < Creeping,
                $"{watched.Slider}'s planted foot slid {watched.Slide:0.00} m/s over the floor."
            );
            Assert.Empty(game.Host.Errors);
        });

    /// <remarks>
    /// After the fall of the one whom the player fought, a rig films as the next one is called. In draw 4 a waiting
    /// minion stood beside the new pair in that picture but so near its lens that he filled a third of it for more than
    /// a second and a half: out of the camera's line of sight, he had no rule to keep him out of its foreground.
    /// </remarks>
    [Fact]
    public void WaitingMinionsKeepOutOfTheForegroundAsTheNextOneIsCalled() =>
        Journey.Play(game =>
        {
            var watched = Watch(game, draw: 4, waveSize: 6);
            Assert.Equal(GameState.Victory, BattleManager_Base.State);
            Assert.True(
                watched.Foreground < 0.5f,
                $"{watched.Loomer} filled the foreground after a fall for {watched.Foreground:0.00} s."
            );
            Assert.Empty(game.Host.Errors);
        });

    /// <remarks>
    /// The crowd kept the last exchange that it looked ahead to, and its pair, for the rest of the game: the next wave
    /// read its run until an exchange of its own replaced it, and the fighters of the last stayed in memory.
    /// </remarks>
    [Fact]
    public void TheRunThatAWaveLookedAheadToGoesWithItsBattle() =>
        Journey.Play(game =>
        {
            var exchange = LookAhead(game);
            var arena = new Arena(game, signIn: false);
            Assert.True(arena.Enter(Matchmaker.Draw(2)));
            Assert.Null(ScenarioManager.instance.comingRun);
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            Assert.False(exchange.IsAlive, "The last wave's exchange outlived its battle.");
        });

    /// <remarks>
    /// The player flinches from a rush that his counter cuts off, and his counter begins before that flinch is over.
    /// The flinch's end sent him back to his stance over the counter, and a counter whose blow comes late
    /// (the turning tide's, at a high frame rate) played out without striking.
    /// </remarks>
    [Theory]
    [InlineData("tkd_turning_tide")]
    [InlineData("box_cross_counter")]
    public void ACounterThatCutsOffAMinionsRushStrikesHim(string counterSkill) =>
        Journey.Play(game =>
        {
            var battle = ToAFightOfFive(game);
            var player = battle.player!;
            var minion = player.target!;
            var skill = new CounterSkill(counterSkill);
            skill.bindOwner(player);
            var counter = new Scenario_Counter(skill, derived: true);
            Assert.NotEqual(-1, ScenarioManager.instance.addScenarioAtFront(player, minion, counter));
            game.StepUntil(() => counter.state == BaseScenario.ProcessState.prev);
            counter.setGdh(GDHType.hit);
            var health = minion.hpGauge.currVal;

            game.StepUntil(() => !ScenarioManager.instance.Queued.Contains(counter), limitSeconds: 20);

            Assert.True(minion.hpGauge.currVal < health, $"The minion kept all of his {health:0} health.");
        });

    /// <summary>Fights a wave until the crowd looks ahead to an exchange's run, and gives that exchange.</summary>
    static WeakReference LookAhead(Game game)
    {
        ToAFightOfFive(game);
        game.StepUntil(() => ScenarioManager.instance.comingRun is not null, limitSeconds: 60);
        return new WeakReference(ScenarioManager.instance.comingRun!.Value.Exchange);
    }

    /// <summary>A wave of five, mixed, at a high frame rate and the normal speed, once the player has his first target.</summary>
    static BattleSystem ToAFightOfFive(Game game)
    {
        var arena = new Arena(game);
        var bout = Matchmaker.Draw(1) with { Frames = FrameSettingType.High, Fast = false };
        Assert.True(arena.Enter(bout, () => StageWave(5, mixed: true), ContentType.StoryMode_Minion_Battle));
        var battle = CoreSystemContainer.Battle;
        game.StepUntil(() => BattleManager_Base.Pattern == GamePattern.During && battle.player!.target is not null);
        return battle;
    }

    /// <remarks>
    /// An exchange brings the fighting pair to the ring's middle in a frame. A waiting minion who turned at once to face
    /// the player there whirled round on his planted feet, and in the middle of a step his feet slid 3 m/s.
    /// </remarks>
    [Fact]
    public void WaitingMinionsTurnToAPairBroughtToTheMiddleWithoutWhirling() =>
        Journey.Play(game =>
        {
            var battle = ToAFightOfFive(game);
            var player = battle.player!;
            var fought = player.target!;
            // The pair mirrored through the ring's middle, where every waiting minion sees the player elsewhere.
            (player.position, fought.position) = (-player.position, -fought.position);
            var watched = Waiting(battle).ToList();
            var facings = watched.ToDictionary(minion => minion, minion => minion.Node.Rotation);
            var (sharpest, turned) = (0f, 0f);
            for (var frame = 0; frame < 20; frame++)
            {
                game.Step();
                foreach (var minion in watched.Where(minion => IsWatchedForSliding(battle, minion)))
                {
                    var turn = Rotations.Angle(facings[minion], minion.Node.Rotation);
                    (sharpest, turned) = (Math.Max(sharpest, turn), turned + turn);
                    facings[minion] = minion.Node.Rotation;
                }
            }
            Assert.True(turned > 30, $"The waiting minions turned {turned:0} degrees in all.");
            Assert.True(sharpest < 13, $"A waiting minion turned {sharpest:0} degrees in a frame.");
            Assert.Empty(game.Host.Errors);
        });

    /// <remarks>
    /// A minion who rushed in from afar and came near the fight in mid-stride, a foot planted far ahead of him or far
    /// behind, backed off at once: the foot swept 4.7 m/s over the floor to where his step put it as the stride faded
    /// into the step. He is cut short here at several moments of his stride.
    /// </remarks>
    [Fact]
    public void AMinionCutShortInTheMiddleOfARunKeepsHisPlantedFootWhereItStands() =>
        Journey.Play(game =>
        {
            var battle = ToAFightOfFive(game);
            var player = battle.player!;
            var runner = Waiting(battle).Last(minion => !player.isTargeting(minion));
            var run = BattleData.instance.actions_varyQuickFront;
            var (slide, cuts) = (0f, 0);
            foreach (var into in (float[])[0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f])
            {
                // Farther than the crowd walks, he runs in; one who walked in instead is sent out again.
                game.StepUntil(
                    () =>
                    {
                        var now = runner.modelAnimator.CurrentState;
                        if (!run.Contains(now.Name) && runner.targetDist < 6)
                            runner.position = player.position + Away(runner, player) * 8;
                        return run.Contains(now.Name) && now.NormalizedTime > into
                            || !IsWatchedForSliding(battle, runner);
                    },
                    limitSeconds: 20
                );
                // The fight comes up on him in mid-stride, as it does when a blow carries the pair his way.
                runner.position = player.position + Away(runner, player) * 1.8f;
                var lastToes = Toes(runner)
                    .ToDictionary(toe => toe, toe => (toe.Position, runner.position, runner.Node.Rotation));
                var cutShort = false;
                for (var frame = 0; frame < 40 && IsWatchedForSliding(battle, runner); frame++)
                {
                    game.Step();
                    cutShort |= !run.Contains(runner.modelAnimator.CurrentState.Name);
                    foreach (var toe in Toes(runner))
                    {
                        (Vector3 At, Vector3 Place, Quaternion Facing) now = (
                            toe.Position,
                            runner.position,
                            runner.Node.Rotation
                        );
                        var was = lastToes[toe];
                        if (
                            IsPlanted(was.Item1)
                            && IsPlanted(now.At)
                            && Flat(now.Place - was.Item2) / Clock.RealDelta > Still
                        )
                            slide = Math.Max(slide, Slid(was, now) / Clock.RealDelta);
                        lastToes[toe] = now;
                    }
                }
                cuts += cutShort ? 1 : 0;
            }
            Assert.True(cuts >= 4, $"The runner was cut short {cuts} times in 6 runs.");
            Assert.True(slide < Creeping, $"The runner's planted foot slid {slide:0.00} m/s over the floor.");
            Assert.Empty(game.Host.Errors);
        });

    /// <remarks>
    /// The minion whom the player fights approaches on the spot while his move module carries him, as the duel's
    /// fighters do, and is carried by the blows that strike him. A foot held where it stood as his run faded in stayed
    /// behind until his leg was nearly straight, and then snapped after him.
    /// </remarks>
    [Fact]
    public void TheFoughtMinionsFeetGoWithHisMotionsWhileHeIsCarried() =>
        Journey.Play(game =>
        {
            var battle = ToAFightOfFive(game);
            var player = battle.player!;
            var (gap, carried) = (0f, 0);
            // A foot held as he is called to fight steps after his motion within a quarter of a second.
            var engaged = new Dictionary<Battler, float>();
            game.StepUntil(
                () =>
                {
                    var ring = Hud.igc_2circle;
                    if (ring.IsRunning && ring.pin.Width < ring.inner.Width && ring.pin.Width > ring.center.Width)
                        game.Host.Click(Screen.Size / 2);
                    foreach (var minion in battle.enemies.Where(minion => !minion.isDead))
                    {
                        if (!player.isTargeting(minion))
                        {
                            engaged.Remove(minion);
                            continue;
                        }
                        var since = engaged[minion] = engaged.GetValueOrDefault(minion) + Clock.Delta;
                        if (minion.moveModule.isMoving && since > 0.25f)
                            (gap, carried) = (Math.Max(gap, FromHisMotion(minion)), carried + 1);
                    }
                    return BattleManager_Base.State != GameState.None;
                },
                limitSeconds: 300
            );
            Assert.Equal(GameState.Victory, BattleManager_Base.State);
            Assert.True(carried > 0, "No fought minion was carried.");
            Assert.True(gap < 1e-3f, $"His foot stood {gap:0.000} m from where his motion puts it.");
            Assert.Empty(game.Host.Errors);
        });

    /// <summary>
    /// How far the minion's toes stand from where his motion alone puts them: his bones are posed afresh from his
    /// clips, read, and put back as they were drawn.
    /// </summary>
    static float FromHisMotion(Battler minion)
    {
        var bones = minion.modelAnimator.Node.Tree().ToList();
        var drawn = bones.Select(bone => (bone.LocalPosition, bone.LocalRotation, bone.LocalScale)).ToList();
        var toes = Toes(minion).Select(toe => toe.Position).ToList();
        minion.modelAnimator.Sample();
        var gap = Toes(minion).Zip(toes, (toe, was) => Vector3.Distance(toe.Position, was)).Max();
        for (var i = 0; i < bones.Count; i++)
            (bones[i].LocalPosition, bones[i].LocalRotation, bones[i].LocalScale) = drawn[i];
        return gap;
    }

    static Vector3 Away(Battler minion, Battler player) =>
        Vector3.Normalize((minion.position - player.position) with { Y = 0 });

    /// <remarks>
    /// A lost wave's last picture stays behind the result for as long as the player reads it, from the battle's camera
    /// wherever it swung back to: in draw 1 it came to stand behind a waiting minion, who filled the picture's side
    /// while the result showed, for he no longer stepped out of its way once the fight had ended. The player's fall has a
    /// camera of its own that swings round to that picture, and one who kept stepping out of its way as it swung was
    /// kept before it, into the picture's foreground.
    /// </remarks>
    [Fact]
    public void WaitingMinionsStepOutOfTheCamerasWayAsALostWaveEnds() =>
        Journey.Play(game =>
        {
            var lost = WatchLosing(game, draw: 1, waveSize: 5);
            Assert.Equal(GameState.Defeat, BattleManager_Base.State);
            Assert.True(
                lost.InTheWay < 0.5f,
                $"{lost.Obstructor} stood in the camera's way for {lost.InTheWay:0.00} s."
            );
            Assert.True(lost.Foreground == "", $"{lost.Foreground} filled the foreground of the result.");
            Assert.Empty(game.Host.Errors);
        });

    /// <remarks>
    /// In draw 8 two waiting minions parted as the player fell, and the one who stayed stepped out of the last
    /// picture's way: his step ended the parting, and in the next frame the two parted afresh. The other's hop began
    /// again in every other frame, and he stood frozen in its crouch until the result.
    /// </remarks>
    [Fact]
    public void AMinionWhoHopsClearAsALostWaveEndsLandsBeforeTheResult() =>
        Journey.Play(game =>
        {
            var lost = WatchLosing(game, draw: 8, waveSize: 4);
            Assert.Equal(GameState.Defeat, BattleManager_Base.State);
            Assert.True(lost.Frozen < 0.5f, $"{lost.Freezer} stood still in a step or hop for {lost.Frozen:0.00} s.");
            Assert.Empty(game.Host.Errors);
        });

    /// <remarks>
    /// The fallen player lies a long stride from where he stood, from his head to his feet, and stays in the picture
    /// under the result. The crowd's hops and steps saw nobody there once the player was down: a waiting minion who
    /// hopped clear of the one who felled him hopped straight over the body, and one beside whom the body came down,
    /// out of reach of the place where the player had stood, stayed where he was. One who stands clear beside the body
    /// is in nobody's way and stays where he is. The rest of the wave is out of reach.
    /// </remarks>
    [Theory]
    [InlineData(0.5f, 1.1f, true, true)]
    [InlineData(0, 0.4f, false, true)]
    [InlineData(0.5f, 0.8f, false, false)]
    public void AWaitingMinionKeepsClearOfTheFallenPlayersBody(
        float along,
        float across,
        bool besideTheVictor,
        bool hops
    ) =>
        Journey.Play(game =>
        {
            var battle = ToAFightOfFive(game);
            var player = battle.player!;
            player.hpGauge.use(player.hpGauge.currVal - 1);
            game.StepUntil(() => BattleManager_Base.State == GameState.Defeat, limitSeconds: 60);
            var victor = player.target!;
            var (head, feet) = BodyLine(player);
            var side = Vector3.Normalize(new Vector3(head.Z - feet.Z, 0, feet.X - head.X));
            var hopper = Waiting(battle).First(minion => minion != victor);
            hopper.position = Vector3.Lerp(feet, head, along) with { Y = 0 } + side * across;
            var others = Waiting(battle).Where(minion => minion != hopper).Append(victor).ToList();
            foreach (var (other, index) in others.Select((minion, index) => (minion, index)))
                other.position = player.position - side * 6 + Vector3.Cross(side, Vector3.UnitY) * (index * 1.5f);
            if (besideTheVictor)
                victor.position = hopper.position + side * 0.6f;

            var (nearest, hopped) = (float.MaxValue, false);
            for (var frame = 0; frame < 60; frame++)
            {
                game.Step();
                hopped |= MultiBattleModule.Ways.Any(way => hopper.modelAnimator.CurrentState.Is(way.Hop));
                nearest = Math.Min(nearest, FromTheLine(hopper.position, head, feet));
            }
            var last = FromTheLine(hopper.position, head, feet);
            Assert.True(
                hopped == hops,
                hops ? "The minion did not hop clear." : "The minion hopped, clear as he stood."
            );
            Assert.True(
                nearest >= Math.Min(across, 0.5f) - 0.01f,
                $"The minion came {nearest:0.00} m from the fallen player's body."
            );
            Assert.True(
                last > (hops ? 0.9f : across - 0.01f),
                $"The minion stayed {last:0.00} m from the fallen player's body."
            );
            Assert.Empty(game.Host.Errors);
        });

    /// <summary>Where a fighter's body lies now, from its head to the middle of its feet.</summary>
    static (Vector3 Head, Vector3 Feet) BodyLine(Battler body) =>
        (
            body.Node.FindDeep("Bip001 Head")!.Position,
            Toes(body).Aggregate(Vector3.Zero, (sum, toe) => sum + toe.Position) / 2
        );

    /// <summary>What a lost wave's waiting minions did between the player's fall and the result.</summary>
    internal sealed record Lost(float InTheWay, string Obstructor, string Foreground, float Frozen, string Freezer);

    /// <summary>Plays a wave of the draw until the player falls, and watches the minions until the result.</summary>
    internal static Lost WatchLosing(Game game, int draw, int waveSize)
    {
        var arena = new Arena(game);
        var bout = Matchmaker.Draw(draw) with { Frames = FrameSettingType.High, Fast = false };
        Assert.True(arena.Enter(bout, () => StageWave(waveSize, mixed: true), ContentType.StoryMode_Minion_Battle));
        var battle = CoreSystemContainer.Battle;
        battle.player!.hpGauge.use(battle.player.hpGauge.currVal - 1);
        game.StepUntil(() => BattleManager_Base.State != GameState.None);

        var inTheWay = new Dictionary<Battler, float>();
        var (longest, who, last) = (0f, "", Clock.RealTime);
        // Since when each minion's step or hop has not got on by a twentieth of a second.
        var still = new Dictionary<Battler, (string Motion, float Played, float Since)>();
        var (frozen, freezer) = (0f, "");
        game.StepUntil(
            () =>
            {
                var elapsed = Clock.RealTime - last;
                last = Clock.RealTime;
                foreach (var minion in Waiting(battle))
                {
                    inTheWay[minion] = IsInTheCamerasWay(battle, minion)
                        ? inTheWay.GetValueOrDefault(minion) + elapsed
                        : 0;
                    if (inTheWay[minion] > longest)
                        (longest, who) = (inTheWay[minion], minion.instance.nickname);
                    var now = minion.modelAnimator.CurrentState;
                    if (
                        !MultiBattleModule.Ways.Any(way => way.Step == now.Name || way.Hop == now.Name)
                        || now.Time >= now.Length
                    )
                        still.Remove(minion);
                    else if (
                        !still.TryGetValue(minion, out var was)
                        || was.Motion != now.Name
                        || now.Time - was.Played > 0.05f
                    )
                        still[minion] = (now.Name, now.Time, Clock.RealTime);
                    else if (Clock.RealTime - was.Since > frozen)
                        (frozen, freezer) = (Clock.RealTime - was.Since, $"{minion.instance.nickname} ({now.Name})");
                }
                return BattleManager_Base.Pattern == GamePattern.After;
            },
            limitSeconds: 10
        );
        var foreground = Waiting(battle).FirstOrDefault(minion => IsInTheForeground(battle, minion));
        return new(longest, who, foreground?.instance.nickname ?? "", frozen, freezer);
    }

    /// <summary>
    /// Whether the camera sees the minion beside the fighting pair in its picture but so much nearer that he stands
    /// half again as tall as the nearer of them.
    /// </summary>
    static bool IsInTheForeground(BattleSystem battle, Battler minion)
    {
        var camera = Camera.Main!;
        var chest = new Vector3(0, 1.2f, 0);
        var seen = camera.WorldToViewport(minion.position + chest);
        var nearest = new[] { battle.player!, battle.player!.target }
            .OfType<Battler>()
            .Min(fighter => camera.WorldToViewport(fighter.position + chest).Z);
        return seen.Z > 0 && seen.X is > -0.05f and < 1.05f && seen.Z * 1.5f < nearest;
    }

    /// <summary>What a wave's waiting minions did while the player beat it.</summary>
    internal sealed record Watched(
        int Faced,
        float Closest,
        float Crowding,
        float InTheWay,
        string Obstructor,
        float Fastest,
        string Glider,
        float Slide,
        string Slider,
        float Foreground,
        string Loomer,
        float OverTheFallen,
        string Trampler,
        float Leap,
        string Leaper
    );

    /// <summary>Plays a wave of the draw to its end, answering the ring, and watches the minions who wait.</summary>
    internal static Watched Watch(Game game, int draw, int waveSize)
    {
        var arena = new Arena(game);
        var bout = Matchmaker.Draw(draw) with { Frames = FrameSettingType.High, Fast = false };
        Assert.True(arena.Enter(bout, () => StageWave(waveSize, mixed: true), ContentType.StoryMode_Minion_Battle));
        var battle = CoreSystemContainer.Battle;
        var (closest, crowding, faced) = (float.MaxValue, float.MaxValue, new HashSet<Battler>());
        var inTheWay = new Dictionary<Battler, float>();
        var (longest, who) = (0f, "");
        var lastPlace = new Dictionary<Battler, Vector3>();
        var (fastest, glider) = (0f, "");
        var lastToes = new Dictionary<Node, (Vector3 At, Vector3 Place, Quaternion Facing)>();
        var (slide, slider) = (0f, "");
        var looming = new Dictionary<Battler, float>();
        var (foreground, loomer, lastFall) = (0f, "", float.MinValue);
        var fallen = new HashSet<Battler>();
        var (overTheFallen, trampler) = (float.MaxValue, "");
        var runningRound = new Dictionary<Battler, (Vector3 Place, int Frame)>();
        var (leap, leaper) = (0f, "");
        var (lastGame, lastReal) = (Clock.Time, Clock.RealTime);
        game.StepUntil(
            () =>
            {
                var ring = Hud.igc_2circle;
                if (ring.IsRunning && ring.pin.Width < ring.inner.Width && ring.pin.Width > ring.center.Width)
                    game.Host.Click(Screen.Size / 2);
                // A click steps frames of its own, so a look spans all the time since the last one, not one frame.
                var (elapsed, realElapsed) = (Clock.Time - lastGame, Clock.RealTime - lastReal);
                (lastGame, lastReal) = (Clock.Time, Clock.RealTime);
                // The second of an attack on two at once is faced too.
                faced.UnionWith(battle.enemies.Where(battle.player!.isTargeting));
                closest = Math.Min(closest, ClosestWaiting(battle));
                crowding = Math.Min(crowding, ClosestToTheFight(battle));
                // A minion called to fight meanwhile starts afresh when he waits again.
                foreach (var minion in battle.enemies.Except(Waiting(battle)))
                    (inTheWay[minion], looming[minion]) = (0, 0);
                foreach (var minion in battle.enemies.Where(minion => minion.isDead && fallen.Add(minion)))
                    lastFall = Clock.RealTime;
                foreach (var (runner, body, apart) in OverTheFallen(battle))
                    if (apart < overTheFallen)
                        (overTheFallen, trampler) = (
                            apart,
                            $"{runner.instance.nickname} over {body.instance.nickname} at {Clock.RealTime - lastFall:0.00} s after a fall"
                        );
                // A frame of a run round a body carries the runner no farther than the run's pace in that frame.
                foreach (var runner in new[] { battle.player!, battle.player!.target }.OfType<Battler>())
                {
                    if (runner.moveModule is not { isMoving: true, heading: not null } module)
                    {
                        runningRound.Remove(runner);
                        continue;
                    }
                    if (
                        runningRound.TryGetValue(runner, out var was)
                        && was.Frame == Clock.Frame - 1
                        && Flat(runner.position - was.Place) / (module.currMoveSpeed * Clock.Delta) is var pace
                        && pace > leap
                    )
                        (leap, leaper) = (pace, runner.instance.nickname);
                    runningRound[runner] = (runner.position, Clock.Frame);
                }
                // The rig that films the next one's call, once the fall's own camera clip has given the camera back.
                var calling = Clock.RealTime - lastFall < AfterAFall && SkillCamera.eyeAhead(0) is null;
                foreach (var minion in Waiting(battle))
                {
                    inTheWay[minion] = IsInTheCamerasWay(battle, minion)
                        ? inTheWay.GetValueOrDefault(minion) + elapsed
                        : 0;
                    if (inTheWay[minion] > longest)
                        (longest, who) = (inTheWay[minion], minion.instance.nickname);
                    looming[minion] =
                        calling && IsInTheForeground(battle, minion) ? looming.GetValueOrDefault(minion) + elapsed : 0;
                    if (looming[minion] > foreground)
                        (foreground, loomer) = (looming[minion], minion.instance.nickname);
                    // A move of his own, not a parting carried by his move module nor a blow of an attack on
                    // two at once, is walked.
                    if (
                        lastPlace.TryGetValue(minion, out var last)
                        && elapsed > 0
                        && !minion.moveModule.isMoving
                        && !battle.player!.isTargeting(minion)
                        && !IsStepping(minion)
                    )
                    {
                        var speed = Vector3.Distance(last with { Y = 0 }, minion.position with { Y = 0 }) / elapsed;
                        if (speed > fastest)
                            (fastest, glider) = (speed, minion.instance.nickname);
                    }
                }
                // A minion who was fought meanwhile, or struck with the one fought, walked on the fight's own moves:
                // his toes are watched afresh from where he waits again, not from where he last waited.
                foreach (var minion in battle.enemies.Where(minion => !IsWatchedForSliding(battle, minion)))
                foreach (var toe in Toes(minion))
                    lastToes.Remove(toe);
                foreach (var minion in battle.enemies.Where(minion => IsWatchedForSliding(battle, minion)))
                foreach (var toe in Toes(minion))
                {
                    (Vector3 At, Vector3 Place, Quaternion Facing) now = (
                        toe.Position,
                        minion.position,
                        minion.Node.Rotation
                    );
                    // While the body travels, a foot that stays on the floor must stay where it stands.
                    if (
                        realElapsed > 0
                        && lastToes.TryGetValue(toe, out var was)
                        && IsPlanted(was.At)
                        && IsPlanted(now.At)
                        && Flat(now.Place - was.Place) / realElapsed > Still
                        && Slid(was, now) / realElapsed is var speed
                        && speed > slide
                    )
                        (slide, slider) = (
                            speed,
                            $"{minion.instance.nickname} ({minion.modelAnimator.CurrentState.Name})"
                        );
                    lastToes[toe] = now;
                }
                lastPlace.Clear();
                // Nor is the last move of a parting or a step, made in the frame that ends it.
                foreach (
                    var minion in Waiting(battle).Where(minion => !minion.moveModule.isMoving && !IsStepping(minion))
                )
                    lastPlace[minion] = minion.position;
                return BattleManager_Base.State != GameState.None;
            },
            limitSeconds: 300
        );
        return new(
            faced.Count,
            closest,
            crowding,
            longest,
            who,
            fastest,
            glider,
            slide,
            slider,
            foreground,
            loomer,
            overTheFallen,
            trampler,
            leap,
            leaper
        );
    }

    /// <summary>
    /// How near each of the fighting pair who runs or steps in to the other comes, on the ground, to the body of a
    /// felled minion that still shows, from its head to its feet.
    /// </summary>
    static IEnumerable<(Battler Runner, Battler Body, float Apart)> OverTheFallen(BattleSystem battle)
    {
        var player = battle.player!;
        foreach (var runner in new[] { player, player.target }.OfType<Battler>())
        {
            if (runner.moveModule is not { isMoving: true, moveKind: MoveModule.MoveKind.Close })
                continue;
            foreach (var body in battle.enemies.Where(enemy => enemy.isDead && enemy != runner && enemy.Node.IsActive))
            {
                var (head, feet) = BodyLine(body);
                yield return (runner, body, FromTheLine(runner.position, head, feet));
            }
        }
    }

    /// <summary>How far on the ground a place stands from a line between two points, within its length.</summary>
    static float FromTheLine(Vector3 place, Vector3 from, Vector3 to)
    {
        var (a, b, p) = (new Vector2(from.X, from.Z), new Vector2(to.X, to.Z), new Vector2(place.X, place.Z));
        var line = b - a;
        var along =
            line.LengthSquared() > 1e-6f ? Math.Clamp(Vector2.Dot(p - a, line) / line.LengthSquared(), 0, 1) : 0;
        return Vector2.Distance(p, a + line * along);
    }

    /// <summary>How long after a fall the camera films the fallen one and the next one's call.</summary>
    const float AfterAFall = 3;

    /// <summary>Whether the minion waits his turn and stands clear of the player's blows, his feet his own.</summary>
    static bool IsWatchedForSliding(BattleSystem battle, Battler minion) =>
        !minion.isDead && battle.player!.target != minion && !battle.player.isTargeting(minion);

    /// <summary>Faster than this on the ground, a fighter who does not step reads as sliding.</summary>
    const float WalkingPace = 2;

    /// <summary>Slower than this on the ground, a body does not travel: it only shifts its weight.</summary>
    const float Still = 0.5f;

    /// <summary>
    /// A planted foot creeps this fast, for a frame, as one motion fades into the next and takes it to its own place; a
    /// body that glides over its feet, or a step that the body outruns, moves it faster.
    /// </summary>
    const float Creeping = 2.5f;

    /// <summary>Whether a toe bears the foot on the floor: at a ball's height, neither lifting nor pointed.</summary>
    static bool IsPlanted(Vector3 toe) => Math.Abs(toe.Y - BallHeight) < 0.003f;

    const float BallHeight = 0.02f;

    static IEnumerable<Node> Toes(Battler minion) =>
        new[] { "Bip001 L Toe0", "Bip001 R Toe0" }.Select(name => minion.Node.FindDeep(name)!);

    /// <summary>
    /// How far a toe moved over the floor between two frames, leaving out the turn of the whole body about its place,
    /// by which a waiting minion keeps facing the player.
    /// </summary>
    static float Slid(
        (Vector3 At, Vector3 Place, Quaternion Facing) was,
        (Vector3 At, Vector3 Place, Quaternion Facing) now
    ) => Flat(now.At - was.Place - Vector3.Transform(was.At - was.Place, now.Facing * Quaternion.Inverse(was.Facing)));

    static float Flat(Vector3 v) => new Vector2(v.X, v.Z).Length();

    /// <summary>Whether the minion plays one of the crowd's walking, side-step or hopping motions.</summary>
    static bool IsStepping(Battler minion)
    {
        var tuning = BattleData.instance;
        var name = minion.modelAnimator.CurrentState.Name;
        return MultiBattleModule.Ways.Any(way => way.Step == name || way.Hop == name)
            || new[]
            {
                tuning.actions_moveLeft,
                tuning.actions_moveRight,
                tuning.actions_moveFront,
                tuning.actions_moveBack,
                tuning.actions_immediateFront,
                tuning.actions_immediateBack,
                tuning.actions_varyQuickFront,
            }.Any(names => names.Contains(name));
    }

    static IEnumerable<Battler> Waiting(BattleSystem battle) =>
        battle.enemies.Where(enemy => !enemy.isDead && battle.player!.target != enemy);

    /// <summary>
    /// Whether the camera sees the minion's chest before the chest of one of the fighting pair, the two bodies
    /// overlapping in the picture, or has him within a metre of its lens.
    /// </summary>
    static bool IsInTheCamerasWay(BattleSystem battle, Battler minion)
    {
        const float HalfBody = 0.3f;
        var chest = new Vector3(0, 1.2f, 0);
        var eye = Camera.Main!.Node.Position;
        var toMinion = minion.position + chest - eye;
        if (toMinion.Length() < 1)
            return true;
        var player = battle.player!;
        return new[] { player, player.target }
            .OfType<Battler>()
            .Select(fighter => fighter.position + chest - eye)
            .Any(toFighter =>
                toMinion.Length() < toFighter.Length()
                && MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(toMinion), Vector3.Normalize(toFighter)), -1, 1))
                    < MathF.Atan(HalfBody / toMinion.Length()) + MathF.Atan(HalfBody / toFighter.Length())
            );
    }

    /// <summary>The least distance between two minions who wait their turn.</summary>
    static float ClosestWaiting(BattleSystem battle)
    {
        var waiting = battle.enemies.Where(enemy => !enemy.isDead && battle.player!.target != enemy).ToList();
        var closest = float.MaxValue;
        for (var i = 0; i < waiting.Count; i++)
        for (var j = i + 1; j < waiting.Count; j++)
            closest = Math.Min(closest, Vector3.Distance(waiting[i].position, waiting[j].position));
        return closest;
    }

    /// <summary>
    /// The least distance from a minion who waits his turn to the player or the minion he fights. The second of an
    /// attack on two at once is struck with the first, and waits for nothing.
    /// </summary>
    static float ClosestToTheFight(BattleSystem battle)
    {
        var player = battle.player!;
        var fight = new[] { player, player.target }.OfType<Battler>().ToList();
        return battle
            .enemies.Where(enemy => !enemy.isDead && !fight.Contains(enemy) && !player.isTargeting(enemy))
            .SelectMany(enemy => fight.Select(fighter => Vector3.Distance(enemy.position, fighter.position)))
            .DefaultIfEmpty(float.MaxValue)
            .Min();
    }

    internal static void StageWave(int waveSize, bool mixed)
    {
        var story = CoreSystemContainer.RevengeMode;
        story.isBoss = false;
        story.selectStage(StoryStageType.Minion);
        story.selectButton(StoryStageType.Minion);
        story.waves =
        [
            [
                .. Enumerable
                    .Range(0, waveSize)
                    .Select(index => story.createCharInstance(mixed ? Harbour[index % Harbour.Length] : Minion)),
            ],
        ];
        BattleSystem.Mode = GameMode.StoryMode;
    }

    /// <remarks>
    /// A waiting minion who stood between the player and the one he turned to next hopped clear of that one, straight
    /// towards the player, onto his approach: the hop looked for bodies only just ahead of him, and the player walked
    /// (draw 47) or ran (draw 38) through him where he landed. In draw 124 one stood between the pair in an exchange,
    /// and each hop, straight away from one of them, was stopped at once by the other behind him: he hopped on the spot
    /// while the player closed in on him. In draw 214 an exchange brought the pair to the ring's middle in a frame, and
    /// put the player 0.31 m from one who waited just where he landed. In draw 336 one stood near the place in the ring's
    /// middle where the next exchange would drop the one the player fought, with the player just beyond him: his step
    /// straight off it led onto the pair's way, so he took none, and the exchange put the fought one 0.16 m from him. In
    /// draw 898 one hopped aside from the fighter who ran in, and landed on the runner's way ahead of him: pushing off
    /// again there, he had the runner come through him, 0.11 m apart. In draw 524 the Gang Lookout ran round the lying
    /// Net Hauler, and the Dock Thug stood on his way out: his hop clear of another who waited leaned towards the runner,
    /// whose coming stopped it as he pushed off, and his hop from the runner himself came too late, 0.23 m from him.
    /// </remarks>
    [Theory]
    [InlineData(47, 4)]
    [InlineData(38, 6)]
    [InlineData(124, 6)]
    [InlineData(214, 5)]
    [InlineData(336, 4)]
    [InlineData(898, 5)]
    [InlineData(524, 6)]
    public void AWaitingMinionHopsOutOfTheFightingPairsWay(int draw, int waveSize) =>
        Journey.Play(game =>
        {
            var watched = Watch(game, draw, waveSize);
            Assert.Equal(GameState.Victory, BattleManager_Base.State);
            Assert.True(
                watched.Crowding > 0.5f,
                $"A waiting minion stood {watched.Crowding:0.00} m from the fighting pair."
            );
            Assert.True(watched.Closest > 0.5f, $"Two waiting minions stood {watched.Closest:0.00} m apart.");
            Assert.Empty(game.Host.Errors);
        });

    /// <remarks>
    /// The one felled lies at fighting distance from the player, and the next one called runs in to the same distance,
    /// often straight across him: in draw 111 the Net Hauler ran over the lying Dock Thug five seconds in, and in draw
    /// 173 the player's own run to the next one crossed the Dock Thug he had just felled.
    /// </remarks>
    [Theory]
    [InlineData(111, 4)]
    [InlineData(173, 6)]
    public void TheNextOneCalledRunsRoundTheBodyOfTheOneFelled(int draw, int waveSize) =>
        Journey.Play(game =>
        {
            var watched = Watch(game, draw, waveSize);
            Assert.Equal(GameState.Victory, BattleManager_Base.State);
            Assert.True(
                watched.OverTheFallen > 0.4f,
                $"{watched.Trampler} ran {watched.OverTheFallen:0.00} m from the body's line."
            );
            Assert.True(watched.Leap < 1.01f, $"{watched.Leaper} ran {watched.Leap:0.00} times his pace in a frame.");
            Assert.True(
                watched.Crowding > 0.5f,
                $"A waiting minion stood {watched.Crowding:0.00} m from the fighting pair."
            );
            Assert.Empty(game.Host.Errors);
        });

    /// <remarks>
    /// A waiting minion in the camera's way whose nearest step out of it headed into a body had that step stopped in the
    /// frame that it began, and began it again in the next: he stood frozen in its first pose, in the camera's way, for
    /// most of a second (draw 138). One who hopped clear of another waiting minion straight into the camera's sight
    /// stood in its way until his steps out of it had carried him clear (draw 5). In draws 89 and 49 one who stood in the
    /// camera's way as the next exchange was queued took the step out of it that ended beside the runner's way to his
    /// opponent, and the runner's coming then kept him in sight, hopping or stepping clear, for most of a second. In
    /// draws 124 and 154 one stepped out of the camera's coming line, or out of the ring's gap, onto the way of a run just
    /// queued, and stood in the camera's way as the runner came on.
    /// </remarks>
    [Theory]
    [InlineData(138, 4)]
    [InlineData(5, 5)]
    [InlineData(89, 4)]
    [InlineData(49, 4)]
    [InlineData(124, 6)]
    [InlineData(154, 4)]
    public void AWaitingMinionGetsOutOfTheCamerasWayWithoutStandingInIt(int draw, int waveSize) =>
        Journey.Play(game =>
        {
            var watched = Watch(game, draw, waveSize);
            Assert.Equal(GameState.Victory, BattleManager_Base.State);
            Assert.True(
                watched.InTheWay < 0.5f,
                $"{watched.Obstructor} stood in the camera's way for {watched.InTheWay:0.00} s."
            );
            Assert.True(watched.Closest > 0.5f, $"Two waiting minions stood {watched.Closest:0.00} m apart.");
            Assert.True(
                watched.Crowding > 0.5f,
                $"A waiting minion stood {watched.Crowding:0.00} m from the fighting pair."
            );
            Assert.Empty(game.Host.Errors);
        });

    /// <remarks>
    /// A wave fought again after a duel and another wave, at other rates and speeds, plays as it did the first time,
    /// frame for frame: a trace of a fault is worth something only if its bout plays the same alone as in a sweep.
    /// </remarks>
    [Fact]
    public void AWavePlaysTheSameWhateverWasFoughtBeforeIt() =>
        Journey.Play(game =>
        {
            var arena = new Arena(game);
            BoutReplay Wave(int draw) =>
                BoutReplay.Play(
                    game,
                    arena,
                    Matchmaker.Draw(draw) with
                    {
                        Frames = FrameSettingType.High,
                        Fast = false,
                    },
                    ContentType.StoryMode_Minion_Battle,
                    () => StageWave(4 + draw % 3, mixed: true)
                );

            var first = Wave(365);
            BoutReplay.Play(game, arena, Matchmaker.Draw(2), ContentType.Sparring_Vs_Battle);
            BoutReplay.Play(
                game,
                arena,
                Matchmaker.Draw(364) with
                {
                    Frames = FrameSettingType.Normal,
                    Fast = true,
                },
                ContentType.StoryMode_Minion_Battle,
                () => StageWave(5, mixed: false)
            );
            BoutReplay.AssertSame(first, Wave(365));
        });

    /// <remarks>
    /// A wave torn down in the middle of its fight, as a sweep that times a fixed number of frames of each leaves it, left
    /// its waiting minions' steps and pauses running into the next battle, each drawing from the dice just dealt to it.
    /// </remarks>
    [Fact]
    public void AWavePlaysTheSameAfterOneLeftInTheMiddleOfItsFight() =>
        Journey.Play(game =>
        {
            var arena = new Arena(game);
            Bout Draw(int draw) => Matchmaker.Draw(draw) with { Frames = FrameSettingType.High, Fast = false };
            static void Stage() => StageWave(7, mixed: false);

            var first = BoutReplay.Play(game, arena, Draw(1), ContentType.StoryMode_Minion_Battle, Stage);
            Assert.True(arena.Enter(Draw(2), Stage, ContentType.StoryMode_Minion_Battle));
            for (var frame = 0; frame < 600; frame++)
                game.Step();
            Assert.Equal(GameState.None, BattleManager_Base.State);
            BoutReplay.AssertSame(
                first,
                BoutReplay.Play(game, arena, Draw(1), ContentType.StoryMode_Minion_Battle, Stage)
            );
        });
}
