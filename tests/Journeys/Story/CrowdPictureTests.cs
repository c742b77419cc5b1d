using Fivefold.Journeys.Battles;

namespace Fivefold.Journeys.Story;

/// <summary>
/// What the camera holds in its picture of a crowd battle: its exchanges' clips, the result of a lost wave, and the close
/// shot of a boss road lost to the followers, as the loser kneels.
/// </summary>
public sealed class CrowdPictureTests
{
    /// <remarks>
    /// The player's fall has a camera clip of its own, whose last picture stays behind the result, and a waiting minion
    /// who looms in its foreground steps out of it. In draws 4 and 18 his only way out was deeper into the picture,
    /// whether or not the step nearest to it took him any nearer to leaving it, and the wave was settled with him still
    /// in its foreground. In draw 5 the choice of the shorter way alone left one there: the wave was settled while he
    /// was still on his way out, and he stopped, for the rule ran only until the fight ended; and another, measured
    /// along the eye's line to the pair and not the way the clip looks, seemed deep enough at the picture's side.
    /// In draw 1 one stood 1.5 m from the lens with his middle just beyond the picture's side, and his shoulder and
    /// raised guard filled its edge behind the result.
    /// </remarks>
    [Theory]
    [InlineData(4, 4)]
    [InlineData(18, 5)]
    [InlineData(5, 6)]
    [InlineData(1, 5)]
    public void WaitingMinionsKeepOutOfTheForegroundOfALostWavesLastPicture(int draw, int waveSize) =>
        Journey.Play(game =>
        {
            var lost = CrowdBattleTests.WatchLosing(game, draw, waveSize);
            Assert.Equal(GameState.Defeat, BattleManager_Base.State);
            Assert.True(lost.Foreground == "", $"{lost.Foreground} filled the foreground of the result.");
            var battle = CoreSystemContainer.Battle;
            var player = battle.player!;
            var reaching = battle.enemies.Where(enemy =>
                !enemy.isDead && enemy != player.target && ReachesIntoTheForeground(enemy, player, player.target)
            );
            Assert.Empty(reaching.Select(enemy => enemy.instance.nickname));
            Assert.Empty(game.Host.Errors);
        });

    /// <remarks>
    /// A boss road lost to the followers ends with the defeat's ceremony: the loser kneels, and its camera comes round
    /// to his front from beside him. The follower who had won stood where the last exchange left him, a step or two
    /// ahead of the loser, and so before the lens at the picture's side, his legs filling a third of it.
    /// </remarks>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void TheFollowerWhoWinsTheBossRoadStandsClearOfTheDefeatsPicture(int chapter) =>
        Journey.PlayOn(
            AtTheBossRoad(chapter),
            game =>
            {
                var (battle, player) = StartTheBossRoad(game);
                player.hpGauge.use(player.hpGauge.currVal - 1);
                game.StepUntil(() => BattleManager_Base.State != GameState.None, 300);
                game.StepUntil(() => BattleManager_Base.Pattern == GamePattern.After, 30);

                Assert.Equal(GameState.Defeat, BattleManager_Base.State);
                var looming = battle.enemies.Where(enemy => !enemy.isDead && LoomsBefore(enemy, player));
                Assert.Empty(looming.Select(enemy => enemy.instance.nickname));
                Assert.Empty(game.Host.Errors);
            }
        );

    /// <remarks>
    /// The shot is planned about the loser alone, from beside him round to his front, and the others stand where the
    /// fight left them: in both chapters the follower who had won, a step ahead of the loser, and one who waited stood
    /// at the picture's side, cut by its edge.
    /// </remarks>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void EveryFighterInTheDefeatsPictureStandsWhollyInIt(int chapter) =>
        Journey.PlayOn(
            AtTheBossRoad(chapter),
            game =>
            {
                var (battle, player) = StartTheBossRoad(game);
                game.PlayCrowd(win: false);

                var (cut, kneeling) = (new HashSet<string>(), false);
                game.StepUntil(
                    () =>
                    {
                        kneeling |= player.battleState == BattleState.lose;
                        if (kneeling)
                            cut.UnionWith(
                                battle
                                    .enemies.Where(enemy =>
                                        enemy.Node.IsActive
                                        && FighterPictures.Seen(Camera.Main!, enemy) == FighterPicture.Cut
                                    )
                                    .Select(enemy => enemy.instance.nickname)
                            );
                        return BattleManager_Base.Pattern == GamePattern.After;
                    },
                    30
                );

                Assert.Equal(GameState.Defeat, BattleManager_Base.State);
                Assert.True(kneeling);
                Assert.Empty(cut);
                Assert.Empty(game.Host.Errors);
            }
        );

    static ServerTweaks AtTheBossRoad(int chapter) => new(StoryAtBoss: true, StoryChapter: chapter);

    /// <summary>Begins the boss road's first fight; called inside a script, which runs in a process of its own.</summary>
    static (BattleSystem Battle, Battler Player) StartTheBossRoad(Game game)
    {
        game.StartBossRoadFight();
        var battle = CoreSystemContainer.Battle;
        return (battle, battle.player!);
    }

    /// <remarks>
    /// An exchange's camera clip is placed at one of the pair as it starts, and its eye swings through the ring past the
    /// minions who wait; its last picture stays until the next exchange. In draw 113 one taunted in place where the
    /// clip's eye came to, and filled two thirds of its picture; in 31 one walked in to keep his distance and stopped
    /// before its lens; in 51 the one struck in the exchange was carried back before it, then left for another. Each
    /// stood there for more than half a second, for the foreground was kept only after a fall.
    /// </remarks>
    [Theory]
    [InlineData(113, 4)]
    [InlineData(31, 6)]
    [InlineData(51, 6)]
    public void WaitingMinionsKeepOutOfTheForegroundOfAnExchangesCameraClip(int draw, int waveSize) =>
        Journey.Play(game =>
        {
            var (longest, loomer) = WatchTheFight(game, draw, waveSize, underAClip: true);
            Assert.True(longest < 0.5f, $"{loomer} filled the foreground of a camera clip for {longest:0.00} s.");
            Assert.Empty(game.Host.Errors);
        });

    /// <remarks>
    /// A waiting minion stood before the lens, at the picture's side and half again as tall as the pair, for half a
    /// second or more: in draws 409 and 22 Net Hauler, as an exchange's clip swung its eye round inside the ring, where
    /// the crowd waits; in 161 Gang Lookout, before the rig.
    /// No step of theirs could have taken them out of the picture in time. The one before the lens fades out while the
    /// eye stands by him and back once it has gone, without a jump; the player and the one he fights stay whole.
    /// </remarks>
    [Theory]
    [InlineData(409, 5)]
    [InlineData(22, 5)]
    [InlineData(161, 6)]
    public void AWaitingMinionBeforeTheLensFadesOutOfThePicture(int draw, int waveSize) =>
        Journey.Play(game =>
        {
            var (battle, player, hud) = EnterTheWave(game, draw, waveSize);
            var (shown, looming, drawn) = (
                new Dictionary<Battler, float>(),
                new Dictionary<Battler, float>(),
                new Dictionary<Battler, float>()
            );
            var (longest, longestDrawn, loomer, jump, eye, last) = (
                0f,
                0f,
                "",
                0f,
                Camera.Main!.Node.Position,
                Clock.RealTime
            );
            game.StepUntil(
                () =>
                {
                    var ring = hud.igc_2circle;
                    if (ring.IsRunning && ring.pin.Width < ring.inner.Width && ring.pin.Width > ring.center.Width)
                        game.Host.Click(Screen.Size / 2);
                    var elapsed = Clock.RealTime - last;
                    last = Clock.RealTime;
                    var cut = Vector3.Distance(eye, Camera.Main!.Node.Position) > 1;
                    eye = Camera.Main!.Node.Position;
                    Assert.Equal(1, Presence(player));
                    foreach (var minion in battle.enemies)
                    {
                        var presence = Presence(minion);
                        if (minion == player.target)
                            Assert.Equal(1, presence);
                        if (!cut && shown.TryGetValue(minion, out var before))
                            jump = MathF.Max(jump, MathF.Abs(presence - before) - elapsed / NearFade.Seconds);
                        shown[minion] = presence;
                        var waiting = !minion.isDead && player.target != minion && !player.isTargeting(minion);
                        var looms = waiting && LoomsBefore(minion, player, player.target);
                        looming[minion] = looms ? looming.GetValueOrDefault(minion) + elapsed : 0;
                        drawn[minion] = looms && presence > 0 ? drawn.GetValueOrDefault(minion) + elapsed : 0;
                        longest = MathF.Max(longest, looming[minion]);
                        if (drawn[minion] > longestDrawn)
                            (longestDrawn, loomer) = (drawn[minion], minion.instance.nickname);
                    }
                    return BattleManager_Base.State != GameState.None;
                },
                limitSeconds: 300
            );
            Assert.Equal(GameState.Victory, BattleManager_Base.State);
            Assert.True(longest >= 0.5f, $"No waiting minion stood before the lens for long: {longest:0.00} s.");
            Assert.True(
                longestDrawn < 0.5f,
                $"{loomer} stood before the lens, still drawn, for {longestDrawn:0.00} s."
            );
            Assert.True(jump < 0.01f, $"A body's presence jumped by {jump:0.00} more than a fade's step.");
            Assert.Empty(game.Host.Errors);
        });

    static float Presence(Battler fighter) => fighter.Node.GetInChildren<CelBody>()!.Presence;

    /// <summary>Enters a mixed wave of the draw, as the sweep plays it.</summary>
    static (BattleSystem Battle, Battler Player, IngameHUDs Hud) EnterTheWave(Game game, int draw, int waveSize)
    {
        // The arena signs in, which loads the tables that the draw reads, so it comes first.
        var arena = new Arena(game);
        var bout = Matchmaker.Draw(draw) with { Frames = FrameSettingType.High, Fast = false };
        Assert.True(
            arena.Enter(
                bout,
                () => CrowdBattleTests.StageWave(waveSize, mixed: true),
                ContentType.StoryMode_Minion_Battle
            )
        );
        var battle = CoreSystemContainer.Battle;
        return (battle, battle.player!, Scenes.Find<IngameHUDs>()!);
    }

    /// <summary>
    /// Plays a wave of the draw to its victory, answering the ring, and gives the longest that a waiting minion loomed
    /// before the pair in the pictures of a camera clip, or of the rig, outside those after a fall.
    /// </summary>
    static (float Longest, string Loomer) WatchTheFight(Game game, int draw, int waveSize, bool underAClip)
    {
        var (battle, player, hud) = EnterTheWave(game, draw, waveSize);
        var (looming, fallen) = (new Dictionary<Battler, float>(), new HashSet<Battler>());
        var (longest, loomer, lastFall, last) = (0f, "", float.MinValue, Clock.RealTime);
        game.StepUntil(
            () =>
            {
                var ring = hud.igc_2circle;
                if (ring.IsRunning && ring.pin.Width < ring.inner.Width && ring.pin.Width > ring.center.Width)
                    game.Host.Click(Screen.Size / 2);
                var elapsed = Clock.RealTime - last;
                last = Clock.RealTime;
                foreach (var minion in battle.enemies.Where(minion => minion.isDead && fallen.Add(minion)))
                    lastFall = Clock.RealTime;
                // The pictures after a fall are another rule's.
                var watched =
                    SkillCamera.eyeAhead(0) is not null == underAClip && Clock.RealTime - lastFall >= AfterAFall;
                foreach (var minion in battle.enemies)
                {
                    var waiting = !minion.isDead && player.target != minion && !player.isTargeting(minion);
                    looming[minion] =
                        waiting && watched && LoomsBefore(minion, player, player.target)
                            ? looming.GetValueOrDefault(minion) + elapsed
                            : 0;
                    if (looming[minion] > longest)
                        (longest, loomer) = (looming[minion], minion.instance.nickname);
                }
                return BattleManager_Base.State != GameState.None;
            },
            limitSeconds: 300
        );
        Assert.Equal(GameState.Victory, BattleManager_Base.State);
        return (longest, loomer);
    }

    /// <summary>
    /// Whether any part of the fighter's body, his shoulders and raised guard as wide as 0.8 m, shows in the picture
    /// so much nearer than the nearer of those whom the picture is of that he stands half again as tall.
    /// </summary>
    static bool ReachesIntoTheForeground(Battler fighter, params Battler?[] subjects)
    {
        var camera = Camera.Main!;
        var chest = new Vector3(0, 1.2f, 0);
        var depth = subjects.OfType<Battler>().Min(subject => camera.WorldToViewport(subject.position + chest).Z);
        var across = Vector3.Normalize(camera.Node.Rotation.Rotate(Vector3.UnitX) with { Y = 0 });
        for (var side = -4; side <= 4; side++)
        for (var height = 0; height <= 5; height++)
        {
            var point = fighter.position + new Vector3(0, 0.3f + 0.26f * height, 0) + across * (0.1f * side);
            var seen = camera.WorldToViewport(point);
            if (seen.Z > 0 && seen.Z * 1.5f < depth && seen.X is >= 0 and <= 1 && seen.Y is >= 0 and <= 1)
                return true;
        }
        return false;
    }

    /// <summary>How long after a fall the camera films the fallen one and the next one's call.</summary>
    const float AfterAFall = 3;

    /// <summary>
    /// Whether the camera sees the fighter in its picture so much nearer than the nearer of those whom the picture is
    /// of that he stands half again as tall.
    /// </summary>
    static bool LoomsBefore(Battler fighter, params Battler?[] subjects)
    {
        var camera = Camera.Main!;
        var chest = new Vector3(0, 1.2f, 0);
        var seen = camera.WorldToViewport(fighter.position + chest);
        var depth = subjects.OfType<Battler>().Min(subject => camera.WorldToViewport(subject.position + chest).Z);
        return seen.Z > 0 && seen.X is > -0.05f and < 1.05f && seen.Z * 1.5f < depth;
    }
}
