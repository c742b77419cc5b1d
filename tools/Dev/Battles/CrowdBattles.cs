namespace Fivefold.Dev.Battles;

/// <summary>
/// The story's crowd battles, each against a wave drawn as a story stage draws it, from a stage that the seed picks,
/// with a player who answers the ring now in time, now late and now not at all.
/// </summary>
internal static class CrowdBattles
{
    const int MostFaultsShown = 20;

    public static List<BoutResult> PlayInOneGame(int[] seeds)
    {
        var results = new List<BoutResult>();
        Journey.Play(game =>
        {
            var arena = new Arena(game);
            foreach (var seed in seeds)
            {
                var hand = new Random(seed);
                var bout = Matchmaker.Draw(seed);
                results.Add(
                    arena.Fight(
                        bout,
                        new BoutSetting
                        {
                            OnEquipped = () => StageWave(hand),
                            EachFrame = () => Answer(game, hand),
                            Content = ContentType.StoryMode_Minion_Battle,
                        }
                    )
                );
            }
        });
        return results;
    }

    public static void Print(List<BoutResult> results, int firstSeed)
    {
        var ended = results.FindAll(result => result.Faults.Length == 0);
        foreach (var result in results.Except(ended).Take(MostFaultsShown))
            Console.WriteLine(
                $"--seed {result.Bout.Seed / 100_000} --skip {result.Bout.Seed - firstSeed} --count 1 --story: "
                    + string.Join("\n  ", result.Faults)
            );
        Console.WriteLine($"{ended.Count} of {results.Count} crowd battles ended without an error.");
        if (ended.Count > 0)
            Console.WriteLine(
                $"The player won {ended.Count(result => result.Outcome == GameState.Victory) * 100 / ended.Count}% of them."
            );
    }

    /// <summary>A wave of a random stage: its minions, or its boss's followers.</summary>
    static void StageWave(Random hand)
    {
        var story = CoreSystemContainer.RevengeMode;
        var stages = TableManager
            .instance.getRevengeChapterTable()
            .Select(chapter => TableManager.instance.getRevengeLastStage(chapter.chapter))
            .OfType<RevengeModeStageTable>()
            .SelectMany(last => Enumerable.Range(1, last.stage).Select(stage => last.id - last.stage + stage))
            .ToList();
        story.stageTableId = stages[hand.Next(stages.Count)];
        story.createEnemyInstance();
        var followers = hand.Next(2) == 0;
        story.isBoss = false;
        story.selectStage(StoryStageType.Minion);
        story.selectButton(StoryStageType.Minion);
        story.waves = [followers ? story.BossMinion : story.minions];
        BattleSystem.Mode = GameMode.StoryMode;
    }

    /// <summary>Presses on a ring that is up, somewhere in its shrinking, or lets it pass.</summary>
    static void Answer(Game game, Random hand)
    {
        var ring = Scenes.Find<IngameHUDs>()?.igc_2circle;
        if (ring is not { IsRunning: true } || hand.Next(40) != 0)
            return;
        game.Host.Click(Screen.Size / 2);
    }
}
