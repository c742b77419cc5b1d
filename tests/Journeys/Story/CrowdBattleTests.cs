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
    /// round the pair came to stand behind one, who then hid the fight or filled the picture.
    /// </remarks>
    [Theory]
    [InlineData(1, 4)]
    [InlineData(10, 5)]
    [InlineData(19, 6)]
    public void WaitingMinionsKeepOutOfTheFightAndOutOfTheCamerasWay(int draw, int waveSize) =>
        Journey.Play(game =>
        {
            var arena = new Arena(game);
            var bout = Matchmaker.Draw(draw) with { Frames = FrameSettingType.High, Fast = false };
            Assert.True(arena.Enter(bout, () => StageWave(waveSize, mixed: true), ContentType.StoryMode_Minion_Battle));
            var battle = CoreSystemContainer.Battle;
            var (closest, crowding, faced) = (float.MaxValue, float.MaxValue, new HashSet<Battler>());
            var inTheWay = new Dictionary<Battler, float>();
            var (longest, who) = (0f, "");
            game.StepUntil(
                () =>
                {
                    var ring = Hud.igc_2circle;
                    if (ring.IsRunning && ring.pin.Width < ring.inner.Width && ring.pin.Width > ring.center.Width)
                        game.Host.Click(Screen.Size / 2);
                    // The second of an attack on two at once is faced too.
                    faced.UnionWith(battle.enemies.Where(battle.player!.isTargeting));
                    closest = Math.Min(closest, ClosestWaiting(battle));
                    crowding = Math.Min(crowding, ClosestToTheFight(battle));
                    foreach (var minion in Waiting(battle))
                    {
                        inTheWay[minion] = IsInTheCamerasWay(battle, minion)
                            ? inTheWay.GetValueOrDefault(minion) + Clock.Delta
                            : 0;
                        if (inTheWay[minion] > longest)
                            (longest, who) = (inTheWay[minion], minion.instance.nickname);
                    }
                    return BattleManager_Base.State != GameState.None;
                },
                limitSeconds: 300
            );

            Assert.Equal(GameState.Victory, BattleManager_Base.State);
            Assert.Equal(waveSize, faced.Count);
            Assert.True(closest > 0.5f, $"Two waiting minions stood {closest} m apart.");
            Assert.True(crowding > 0.5f, $"A waiting minion stood {crowding} m from the fighting pair.");
            Assert.True(longest < 0.5f, $"{who} stood in the camera's way for {longest:0.00} s.");
            Assert.Empty(game.Host.Errors);
        });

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

    /// <summary>The least distance from a minion who waits his turn to the player or the minion he fights.</summary>
    static float ClosestToTheFight(BattleSystem battle)
    {
        var player = battle.player!;
        var fight = new[] { player, player.target }.OfType<Battler>().ToList();
        return battle
            .enemies.Where(enemy => !enemy.isDead && !fight.Contains(enemy))
            .SelectMany(enemy => fight.Select(fighter => Vector3.Distance(enemy.position, fighter.position)))
            .DefaultIfEmpty(float.MaxValue)
            .Min();
    }

    static void StageWave(int waveSize, bool mixed)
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
}
