using System.CommandLine;

namespace Fivefold.Dev.Battles;

/// <summary>Plays many whole battles without a window, to find those that hang and to measure the balance.</summary>
internal sealed class BattlesChore : IChore
{
    /// <summary>Keeps the bouts of one seed apart from those of the next.</summary>
    const int BoutsPerSeed = 100_000;

    /// <summary>Keeps each game well inside the time that a journey's process is given.</summary>
    const int MostPerGame = 250;

    public Command Command
    {
        get
        {
            var count = new Option<int>("--count")
            {
                Description = "How many battles to play; the whole sweep is --count 10000.",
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
            var mode = new Option<BattleMode?>("--mode")
            {
                Description =
                    "Play only this mode. Without it every other battle is a duel of random loadouts, and the rest "
                    + "take the other modes in turn.",
            };
            var figures = new Option<FileInfo?>("--figures")
            {
                Description =
                    "Keep the figures so far in this file, written again as each game hands in its battles, so that "
                    + "a sweep stopped before its end leaves them.",
            };
            var command = new Command(
                "battles",
                "Play battles of every mode, at both frame rates and speeds, and report hangs and the balance."
            )
            {
                count,
                seed,
                skip,
                jobs,
                log,
                mode,
                figures,
            };
            command.SetAction(parsed =>
            {
                var plan = new Plan(parsed.GetValue(seed) * BoutsPerSeed, parsed.GetValue(mode));
                var logPath = parsed.GetValue(log)?.FullName;
                var places = Enumerable.Range(parsed.GetValue(skip), parsed.GetValue(count)).ToArray();
                var sweep = new Sweep(plan, places.Length, parsed.GetValue(figures)?.FullName);
                // The engine's log is one for the whole process, so a written log needs the games one at a time.
                Play(plan, places, logPath is null ? parsed.GetValue(jobs) : 1, logPath, sweep);
                var report = sweep.Report();
                report.Print(Console.Out);
                return report.Passes ? 0 : 1;
            });
            return command;
        }
    }

    static void Play(Plan plan, int[] places, int jobs, string? logPath, Sweep sweep) =>
        Task.WaitAll(
            places
                .GroupBy(place => place % Math.Max(1, jobs))
                .Select(share =>
                    Task.Factory.StartNew(
                        () => PlayShare(plan, [.. share], logPath, sweep),
                        TaskCreationOptions.LongRunning
                    )
                )
        );

    /// <summary>
    /// The bouts of one job: those from the lobby in one game, each setting of the test series in another. Each game
    /// hands its battles in as it ends; a game that fails loses its own, and the job goes on with the next.
    /// </summary>
    static void PlayShare(Plan plan, int[] share, string? logPath, Sweep sweep)
    {
        var schedule = plan.Schedule;
        foreach (var game in share.Where(place => schedule.ModeOf(place) != BattleMode.TestBattle).Chunk(MostPerGame))
            PlayGame(sweep, game, () => PlayFromLobby(plan, game, logPath));
        foreach (
            var series in share
                .Where(place => schedule.ModeOf(place) == BattleMode.TestBattle)
                .GroupBy(schedule.SettingOf)
                .SelectMany(setting => setting.Chunk(MostPerGame))
        )
            PlayGame(
                sweep,
                series,
                () => [.. PlaySeries(plan, series).Select(result => new ModeResult(BattleMode.TestBattle, result))]
            );
    }

    static void PlayGame(Sweep sweep, int[] places, Func<List<ModeResult>> play)
    {
        try
        {
            sweep.Hand(play());
        }
        catch (JourneyException failure)
        {
            sweep.Lose(places, failure.Message);
        }
    }

    static List<ModeResult> PlayFromLobby(Plan plan, int[] places, string? logPath)
    {
        var results = new List<ModeResult>();
        Journey.Play(game =>
        {
            game.UseDevelopmentSet();
            var arena = new Arena(game);
            var setups = new ModeSetups(game);
            var schedule = plan.Schedule;
            using var balancing = logPath is null ? null : new BalancingLogFile(logPath);
            foreach (var place in places)
            {
                var bout = schedule.BoutOf(plan.FirstSeed, place);
                var mode = schedule.ModeOf(place);
                var hand = new Random(Matchmaker.Scatter(bout.Seed));
                results.Add(new(mode, arena.Fight(bout, setups.For(mode, hand))));
            }
        });
        return results;
    }

    static List<BoutResult> PlaySeries(Plan plan, int[] places)
    {
        var results = new List<BoutResult>();
        Journey.Play(game =>
            results.AddRange(
                TestSeries.Play(game, () => [.. places.Select(place => plan.Schedule.BoutOf(plan.FirstSeed, place))])
            )
        );
        return results;
    }
}

/// <summary>What a sweep plays, as plain data that travels to each game's process.</summary>
/// <param name="Only">The one mode played, or null for all.</param>
internal sealed record Plan(int FirstSeed, BattleMode? Only)
{
    public Schedule Schedule => new(Only);
}

/// <summary>A bout's result with the mode that it was played in.</summary>
internal sealed record ModeResult(BattleMode Mode, BoutResult Result);
