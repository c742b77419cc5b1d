namespace Fivefold.Journeys.Story;

/// <summary>The enemy's side of the battle HUD in a boss road's followers' wave, where several stand at once.</summary>
public sealed class EnemyBarTests
{
    static IngameHUDs Hud => Scenes.Find<IngameHUDs>()!;

    /// <remarks>
    /// The bar keeps the felled follower while his fall plays, and passes to the next one as soon as the player turns to
    /// him: it never shows a felled follower while the player faces one who stands.
    /// </remarks>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void TheEnemyBarPassesFromAFelledFollowerToTheOneThePlayerFacesNext(int chapter) =>
        Journey.PlayOn(
            new ServerTweaks(StoryAtBoss: true, StoryChapter: chapter),
            game =>
            {
                game.StartBossRoadFight();
                var battle = CoreSystemContainer.Battle;
                var (stale, felled) = ("", 0);
                game.StepUntil(
                    () =>
                    {
                        var ring = Hud.igc_2circle;
                        if (ring.IsRunning && ring.pin.Width < ring.inner.Width && ring.pin.Width > ring.center.Width)
                            game.Host.Click(Screen.Size / 2);
                        felled = battle.enemies.Count(static enemy => enemy.isDead);
                        if (
                            stale == ""
                            && BattleManager_Base.State == GameState.None
                            && Hud.enemyUI.owner is { isDead: true } shown
                            && battle.player!.target is { isDead: false } faced
                        )
                            stale =
                                $"{Hud.enemyUI.hpLabel.Text} of the felled {shown.instance.nickname} while the player "
                                + $"faces {faced.instance.nickname}";
                        return BattleManager_Base.State != GameState.None;
                    },
                    300
                );

                Assert.Equal(GameState.Victory, BattleManager_Base.State);
                Assert.True(felled > 1, "The wave had no second follower to pass the bar to.");
                Assert.Equal("", stale);
                Assert.Empty(game.Host.Errors);
            }
        );
}
