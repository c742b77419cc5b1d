/*
 * Builds the bench command, whose action filters the discovered benches by name and by kind, runs
 * those left one after another and returns how many failed, so that an exit code of 0 means no
 * failure.
 */
using System.CommandLine;

namespace Fivefold.Dev.Bench;

/// <summary>Measures speeds, which no test asserts.</summary>
internal sealed class BenchChore : IChore
{
    public Command Command
    {
        get
        {
            var benches = Tooling.Discover<IBench>();
            var only = new Option<string[]>("--only")
            {
                Description = "Run only these benches.",
                AllowMultipleArgumentsPerToken = true,
            };
            only.AcceptOnlyFromAmong([.. benches.Select(bench => bench.Name)]);
            var frames = new Option<bool>("--frames") { Description = "Run only the benches of frames in the window." };
            var command = new Command("bench", "Measure how fast the game runs.") { only, frames };
            command.SetAction(parsed =>
            {
                var (named, framesOnly) = (parsed.GetValue(only) ?? [], parsed.GetValue(frames));
                // The two filters combine: "--only headless" with "--frames" leaves no bench, and
                // the result is 0. Count pulls the benches through lazily, so each one runs to its
                // end before the next starts.
                return benches
                    .Where(bench => named.Length == 0 || named.Contains(bench.Name))
                    .Where(bench => !framesOnly || bench.MeasuresFrames)
                    .Count(bench => !Run(bench));
            });
            return command;
        }
    }

    /// <summary>Says which bench starts, since some run for minutes before their first figure.</summary>
    static bool Run(IBench bench)
    {
        Console.Error.WriteLine($"bench {bench.Name}");
        return bench.Run();
    }
}
