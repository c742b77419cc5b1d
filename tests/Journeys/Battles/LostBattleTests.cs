namespace Fivefold.Journeys.Battles;

/// <summary>How a player who loses a story wave ends the battle.</summary>
public sealed class LostBattleTests
{
    /// <remarks>
    /// A minion's last strike always asks whether the player falls, and in these draws the killing blow is often such a
    /// strike; the player must still play his death and lie on the ground under the result, not stand in his guard.
    /// </remarks>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void APlayerKilledByAMinionsLastStrikeFallsDead(int draw) =>
        Journey.Play(game =>
        {
            Assert.True(new Arena(game).Enter(Matchmaker.Draw(draw), StageWave, ContentType.StoryMode_Minion_Battle));
            var player = CoreSystemContainer.Battle.player!;
            player.hpGauge.use(player.hpGauge.currVal - 1);
            var diedStanding = false;
            game.StepUntil(
                () =>
                {
                    if (ScenarioManager.instance.currScenario is Scenario_Death death && death.owner == player)
                        diedStanding |= !player.isFallen;
                    return BattleManager_Base.Pattern == GamePattern.After;
                },
                limitSeconds: 120
            );

            Assert.Equal(GameState.Defeat, BattleManager_Base.State);
            Assert.True(diedStanding, "The player's death exchange never played.");
            var deathClip = TableManager.instance.getMotionComponent(BattleMotionType.death_normal)!.base_animName_atk;
            Assert.Equal(deathClip, player.modelAnimator.CurrentState.Name);
            Assert.Equal(ConditionType.Dead, player.condition);
            Assert.Empty(game.Host.Errors);
        });

    static void StageWave()
    {
        var story = CoreSystemContainer.RevengeMode;
        story.isBoss = false;
        story.selectStage(StoryStageType.Minion);
        story.selectButton(StoryStageType.Minion);
        story.waves =
        [
            [.. Enumerable.Range(0, 3).Select(_ => story.createCharInstance(1001))],
        ];
        BattleSystem.Mode = GameMode.StoryMode;
    }
}
