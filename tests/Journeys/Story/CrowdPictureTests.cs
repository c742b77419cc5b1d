namespace Fivefold.Journeys.Story;

/// <summary>The picture that stays behind the result of a lost crowd battle.</summary>
public sealed class CrowdPictureTests
{
    /// <remarks>
    /// The player's fall has a camera clip of its own, whose last picture stays behind the result. In draw 4 the wave
    /// was settled soon after the fall, and a waiting minion who was still stepping out of that picture's foreground
    /// stopped there, for the rule ran only until the fight ended. In draw 18 the picture holds the pair off its
    /// middle: measured along the eye's line to the pair, a minion at its side seemed deep enough, and he stood in the
    /// foreground at the picture's edge.
    /// </remarks>
    [Theory]
    [InlineData(4, 4)]
    [InlineData(18, 5)]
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
                game.OpenStory();
                game.Click(game.WaitFor<UI_StoryStageLobby>().btnBossEnter.button);
                game.Click(game.WaitFor<UI_Popup_Versus>().btn_start);
                game.StepUntil(() => BattleManager_Base.Pattern == GamePattern.During, 120);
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
