namespace Fivefold.Journeys.Story;

/// <summary>The close shot of a boss road lost to the followers, as the loser kneels.</summary>
public sealed class DefeatPictureTests
{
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
            new ServerTweaks(StoryAtBoss: true, StoryChapter: chapter),
            game =>
            {
                game.StartBossRoadFight();
                var battle = CoreSystemContainer.Battle;
                var player = battle.player!;
                game.PlayCrowd(win: false);

                var (cut, kneeling) = (new HashSet<string>(), false);
                game.StepUntil(
                    () =>
                    {
                        kneeling |= player.battleState == BattleState.lose;
                        if (kneeling)
                            cut.UnionWith(
                                battle
                                    .enemies.Where(enemy => enemy.Node.IsActive && StandsInPart(enemy))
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

    /// <summary>Whether the picture shows some of the fighter's joints and not all.</summary>
    static bool StandsInPart(Battler fighter)
    {
        var camera = Camera.Main!;
        return fighter
                .Node.GetAllInChildren<SkinnedMeshRenderer>()
                .SelectMany(body => body.Bones)
                .OfType<Node>()
                .Select(bone => camera.WorldToViewport(bone.Position))
                .Select(seen => seen.Z > 0 && seen.X is >= 0 and <= 1 && seen.Y is >= 0 and <= 1)
                .Distinct()
                .Count() > 1;
    }
}
