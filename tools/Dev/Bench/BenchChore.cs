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
            var only = new Option<string>("--only") { Description = "Run one bench alone." };
            only.AcceptOnlyFromAmong([.. benches.Select(bench => bench.Name)]);
            var command = new Command("bench", "Measure how fast the game runs.") { only };
            command.SetAction(parsed =>
                benches.Where(bench => (parsed.GetValue(only) ?? bench.Name) == bench.Name).Count(bench => !Run(bench))
            );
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
