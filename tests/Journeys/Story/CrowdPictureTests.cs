namespace Fivefold.Journeys.Story;

/// <summary>The picture that stays behind the result of a lost crowd battle.</summary>
public sealed class CrowdPictureTests
{
    /// <remarks>
    /// The player's fall has a camera clip of its own, whose last picture stays behind the result, and a waiting minion
    /// who looms in its foreground steps out of it. In draws 4 and 18 his only way out was deeper into the picture,
    /// whether or not the step nearest to it took him any nearer to leaving it, and the wave was settled with him still
    /// in its foreground. In draw 5 the choice of the shorter way alone left one there: the wave was settled while he
    /// was still on his way out, and he stopped, for the rule ran only until the fight ended; and another, measured
    /// along the eye's line to the pair and not the way the clip looks, seemed deep enough at the picture's side.
    /// </remarks>
    [Theory]
    [InlineData(4, 4)]
    [InlineData(18, 5)]
    [InlineData(5, 6)]
    public void WaitingMinionsKeepOutOfTheForegroundOfALostWavesLastPicture(int draw, int waveSize) =>
        Journey.Play(game =>
        {
            var lost = CrowdBattleTests.WatchLosing(game, draw, waveSize);
            Assert.Equal(GameState.Defeat, BattleManager_Base.State);
            Assert.True(lost.Foreground == "", $"{lost.Foreground} filled the foreground of the result.");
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
            new ServerTweaks(StoryAtBoss: true, StoryChapter: chapter),
            game =>
            {
                game.StartBossRoadFight();
                var battle = CoreSystemContainer.Battle;
                var player = battle.player!;
                player.hpGauge.use(player.hpGauge.currVal - 1);
                game.StepUntil(() => BattleManager_Base.State != GameState.None, 300);
                game.StepUntil(() => BattleManager_Base.Pattern == GamePattern.After, 30);

                Assert.Equal(GameState.Defeat, BattleManager_Base.State);
                var looming = battle.enemies.Where(enemy => !enemy.isDead && LoomsBefore(enemy, player));
                Assert.Empty(looming.Select(enemy => enemy.instance.nickname));
                Assert.Empty(game.Host.Errors);
            }
        );

    /// <summary>
    /// Whether the camera sees the fighter in its picture so much nearer than the one whom the picture is of that he
    /// stands half again as tall.
    /// </summary>
    static bool LoomsBefore(Battler fighter, Battler subject)
    {
        var camera = Camera.Main!;
        var chest = new Vector3(0, 1.2f, 0);
        var seen = camera.WorldToViewport(fighter.position + chest);
        var depth = camera.WorldToViewport(subject.position + chest).Z;
        return seen.Z > 0 && seen.X is > -0.05f and < 1.05f && seen.Z * 1.5f < depth;
    }
}
