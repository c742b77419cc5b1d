using System.CommandLine;

namespace Fivefold.Dev.Battles;

/// <summary>Plays many whole battles without a window, to find those that hang and to measure the balance.</summary>
internal sealed class BattlesChore : IChore
{
    /// <summary>Keeps the bouts of one seed apart from those of the next.</summary>
    const int BoutsPerSeed = 100_000;

    public Command Command
    {
        get
        {
            var count = new Option<int>("--count")
            {
                Description = "How many battles to play.",
                DefaultValueFactory = _ => 100,
            };
            var seed = new Option<int>("--seed")
            {
                Description = "The same seed gives the same battles.",
                DefaultValueFactory = _ => 1,
            };
            var skip = new Option<int>("--skip")
            {
                Description = "Leave out so many battles first, to replay one that failed.",
            };
            var jobs = new Option<int>("--jobs")
            {
                Description = "How many games play side by side.",
                DefaultValueFactory = _ => Math.Max(1, Environment.ProcessorCount / 2),
            };
            var log = new Option<FileInfo?>("--log")
            {
                Description =
                    "Write the balancing log of every battle to this file; the battles are then played one at a time.",
            };
            var story = new Option<bool>("--story")
            {
                Description = "Play the story's crowd battles instead: random waves of a random stage.",
            };
            var command = new Command("battles", "Play battles between random loadouts, and report hangs and balance.")
            {
                count,
                seed,
                skip,
                jobs,
                log,
                story,
            };
            command.SetAction(parsed =>
            {
                var first = parsed.GetValue(seed) * BoutsPerSeed;
                var logPath = parsed.GetValue(log)?.FullName;
                var crowds = parsed.GetValue(story);
                var results = Play(
                    [.. Enumerable.Range(first + parsed.GetValue(skip), parsed.GetValue(count))],
                    // The engine's log is one for the whole process, so a written log needs the games one at a time.
                    logPath is null
                        ? parsed.GetValue(jobs)
                        : 1,
                    logPath,
                    crowds
                );
                if (crowds)
                    CrowdBattles.Print(results, first);
                else
                    new BattleReport(results, first).Print();
                return results.Any(result => result.Faults.Length > 0) ? 1 : 0;
            });
            return command;
        }
    }

    static List<BoutResult> Play(int[] seeds, int jobs, string? logPath, bool crowds)
    {
        var shares = seeds
            .GroupBy(seed => seed % Math.Max(1, jobs))
            .Select(share =>
                Task.Factory.StartNew(
                    () => crowds ? CrowdBattles.PlayInOneGame([.. share]) : PlayInOneGame([.. share], logPath),
                    TaskCreationOptions.LongRunning
                )
            )
            .ToList();
        return [.. shares.SelectMany(share => share.Result).OrderBy(result => result.Bout.Seed)];
    }

    static List<BoutResult> PlayInOneGame(int[] seeds, string? logPath)
    {
        var results = new List<BoutResult>();
        Journey.Play(game =>
        {
            var arena = new Arena(game);
            using var balancing = logPath is null ? null : new BalancingLogFile(logPath);
            foreach (var seed in seeds)
                results.Add(arena.Fight(Matchmaker.Draw(seed)));
        });
        return results;
    }
}
