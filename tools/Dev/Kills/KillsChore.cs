using System.CommandLine;

namespace Fivefold.Dev.Kills;

/// <summary>
/// Kills the game without warning at moments chosen by a seed, from the first download on, and checks that every next
/// start reaches the lobby with all that the server had acknowledged.
/// </summary>
internal sealed class KillsChore : IChore
{
    public Command Command
    {
        get
        {
            var count = new Option<int>("--count")
            {
                Description = "How many times to kill the game.",
                DefaultValueFactory = _ => 50,
            };
            var seed = new Option<int>("--seed")
            {
                Description = "The same seed chooses the same moments.",
                DefaultValueFactory = _ => 1,
            };

            var trace = new Option<string?>("--trace")
            {
                Description = "A file to write, for each start, all that it did until it was killed.",
            };
            var only = new Option<string?>("--moment")
            {
                Description =
                    "Aims every kill after the first download and the naming at this moment, in place of all of them in turn.",
            };
            only.AcceptOnlyFromAmong([.. Aiming.Moments.Select(moment => moment.Kind)]);
            var replay = new Option<int?>("--only")
            {
                Description =
                    "Replays one kill of a run with this count and seed: the kills before it are played as the run "
                    + "plays them, each aimed where the run aims it, then this kill alone is reported, with its trace.",
            };
            replay.Validators.Add(result =>
            {
                if (result.GetValueOrDefault<int?>() is < 1 or null)
                    result.AddError("--only takes a kill's number, from 1.");
            });
            var again = new Option<int>("--again")
            {
                Description =
                    "With --only: plays the kill so many times, each from the state that the kills before it left.",
                DefaultValueFactory = _ => 1,
            };

            // The other side: one start of the game, which the chore kills.
            var start = new Option<string?>("--start") { Hidden = true };
            var at = new Option<long>("--at") { Hidden = true };
            var fresh = new Option<bool>("--fresh") { Hidden = true };
            var checkOnly = new Option<bool>("--check-only") { Hidden = true };
            var errand = new Option<string?>("--errand") { Hidden = true };
            var holdReplies = new Option<bool>("--hold-replies") { Hidden = true };
            var command = new Command(
                "kills",
                "Kills the game (kill -9) at random moments from the first download on, and checks that every next "
                    + "start reaches the lobby with every reward that the server acknowledged."
            )
            {
                count,
                seed,
                trace,
                only,
                replay,
                again,
                start,
                at,
                fresh,
                checkOnly,
                errand,
                holdReplies,
            };
            command.SetAction(parsed =>
                parsed.GetValue(start) is { } folder
                    ? Road.Play(
                        folder,
                        new DateTimeOffset(parsed.GetValue(at), TimeSpan.Zero),
                        parsed.GetValue(seed),
                        parsed.GetValue(fresh),
                        parsed.GetValue(checkOnly),
                        parsed.GetValue(errand),
                        parsed.GetValue(holdReplies)
                    )
                : parsed.GetValue(replay) is { } number
                    ? Replay(
                        parsed.GetValue(count),
                        parsed.GetValue(seed),
                        parsed.GetValue(trace),
                        parsed.GetValue(only),
                        number,
                        parsed.GetValue(again)
                    )
                : Run(parsed.GetValue(count), parsed.GetValue(seed), parsed.GetValue(trace), parsed.GetValue(only))
            );
            return command;
        }
    }

    static int Run(int count, int seed, string? trace, string? only)
    {
        using var folder = new ScratchFolder();
        var run = new KillRun(folder.Path, seed, trace);
        var failures = 0;
        foreach (var (number, aim) in Aiming.Aims(count, seed, only).Index())
        {
            var outcome = run.KillOnce(number + 1, aim);
            Console.WriteLine(outcome.Describe(number + 1));
            failures += outcome.Failure is null ? 0 : 1;
        }

        var last = run.CheckLastStart();
        Console.WriteLine(last ?? "The start after the last kill reached the lobby with all that was acknowledged.");
        failures += last is null ? 0 : 1;

        Console.WriteLine(
            $"Seed {seed}: {count} kills, {failures} failures, {run.KillsAfterAcknowledgedWin} of them after a win was "
                + "acknowledged."
        );
        foreach (var (kind, tally) in run.ByMoment)
            Console.WriteLine(
                $"  {kind.PadRight(run.ByMoment.Keys.Max(key => key.Length))}  {tally.Kills, 3} kills, {tally.Failures} failed"
            );
        Console.WriteLine("By content, the kills aimed at it and those that fell in it:");
        foreach (var content in Aiming.Contents)
        {
            var tally = run.ByContent.GetValueOrDefault(content);
            Console.WriteLine(
                $"  {content, -8}  {tally.Aimed, 3} aimed, {tally.Landed, 3} fell in it, {tally.InRequest, 3} of them "
                    + $"with a request on its way, {tally.Failures} failed"
            );
        }
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// Plays the run's kills up to the one asked for, which depends on all that they left behind: the account and the
    /// player's files, the game's clock and how long each moment was seen to last. The kill asked for is then played
    /// from a copy of that state as often as asked, each time with the same aim.
    /// </summary>
    /// <remarks>
    /// The earlier kills land where their starts happen to be when their time is up, so the state reached is one that
    /// the run could have reached, not the very one of an earlier run; the aims are the run's own, drawn from the seed.
    /// </remarks>
    static int Replay(int count, int seed, string? trace, string? only, int number, int again)
    {
        if (number > count)
        {
            Console.Error.WriteLine($"A run of {count} kills has no kill {number}: give its --count.");
            return 2;
        }
        using var folder = new ScratchFolder();
        using var kept = new ScratchFolder();
        var run = new KillRun(folder.Path, seed, trace);
        var aims = Aiming.Aims(count, seed, only).ToArray();
        var earlier = 0;
        for (var index = 0; index < number - 1; index++)
        {
            var outcome = run.KillOnce(index + 1, aims[index]);
            Console.WriteLine(outcome.Describe(index + 1));
            earlier += outcome.Failure is null ? 0 : 1;
        }

        var before = run.Keep(kept.Path);
        var failures = 0;
        for (var time = 1; time <= again; time++)
        {
            if (time > 1)
                run.Return(before, kept.Path);
            var outcome = run.KillOnce(number, aims[number - 1]);
            Console.WriteLine($"{(again > 1 ? $"try {time}, " : "")}{outcome.Describe(number)}");
            failures += outcome.Failure is null ? 0 : 1;
            if (run.CheckLastStart() is { } last)
            {
                Console.WriteLine($"  and the start after it: {last}");
                failures++;
            }
        }
        Console.WriteLine(
            $"Seed {seed}, kill {number} of {count}: {failures} failures in {again} tries; "
                + $"{earlier} of the {number - 1} kills before it failed."
        );
        return failures == 0 ? 0 : 1;
    }
}
