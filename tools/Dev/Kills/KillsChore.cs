using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;

namespace Fivefold.Dev.Kills;

/// <summary>
/// Kills the game without warning at moments chosen by a seed, from the first download on, and checks that every next
/// start reaches the lobby with all that the server had acknowledged.
/// </summary>
internal sealed class KillsChore : IChore
{
    /// <summary>
    /// The moments to kill at, and how long each lasts, in seconds, until one has been seen: the kill comes at random
    /// within the moment's length as last seen.
    /// </summary>
    public static readonly (string Kind, double Lasts)[] Moments =
    [
        ("startup", 4),
        ("lobby", 0.1),
        ("training", 0.2),
        ("battle", 1),
        ("result", 0.15),
        ("after-win", 0.3),
        ("request", 0.003),
        ("errand", 0.5),
        ("coach", 0.15),
        ("bet", 0.08),
    ];

    /// <summary>
    /// The errand that a start aimed at a moment inside it runs in every round. A bet waits for the night, which a start
    /// killed at its first errand seldom lives to see: such a start spends the day's rounds until it comes.
    /// </summary>
    public static string? ErrandFor(string kind) => kind is "coach" or "bet" ? kind : null;

    /// <summary>A kill aimed at a request comes as one of the first so many after the lobby reaches the server.</summary>
    public const int RequestsToChooseFrom = 12;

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
            only.AcceptOnlyFromAmong([.. Moments.Select(moment => moment.Kind)]);

            // The other side: one start of the game, which the chore kills.
            var start = new Option<string?>("--start") { Hidden = true };
            var at = new Option<long>("--at") { Hidden = true };
            var fresh = new Option<bool>("--fresh") { Hidden = true };
            var checkOnly = new Option<bool>("--check-only") { Hidden = true };
            var errand = new Option<string?>("--errand") { Hidden = true };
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
                start,
                at,
                fresh,
                checkOnly,
                errand,
            };
            command.SetAction(parsed =>
                parsed.GetValue(start) is { } folder
                    ? Road.Play(
                        folder,
                        new DateTimeOffset(parsed.GetValue(at), TimeSpan.Zero),
                        parsed.GetValue(seed),
                        parsed.GetValue(fresh),
                        parsed.GetValue(checkOnly),
                        parsed.GetValue(errand)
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
        var dice = new Random(seed);
        var planned = Plan(count, dice, only);
        var failures = 0;
        for (var index = 0; index < count; index++)
        {
            var outcome = run.KillOnce(index + 1, planned[index], dice);
            Console.WriteLine(outcome.Describe(index + 1));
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
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// The first kills fall in the first download, the next on the naming; the rest are spread over the other
    /// moments in an order that the seed shuffles, or all fall in the one moment asked for.
    /// </summary>
    static string[] Plan(int count, Random dice, string? only)
    {
        var early = new[] { "download", "download", "download", "naming" };
        var rest = Enumerable
            .Range(0, Math.Max(0, count - early.Length))
            .Select(index => only ?? Moments[index % Moments.Length].Kind)
            .ToArray();
        dice.Shuffle(rest);
        return [.. early.Concat(rest).Take(count)];
    }
}
