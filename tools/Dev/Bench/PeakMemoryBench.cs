using System.Diagnostics;

namespace Fivefold.Dev.Bench;

/// <summary>
/// The most memory that the game took, with its embedded server, in a process of its own: the one that
/// <c>./dev smoke</c> plays from the logo, through the first start, to the end of a battle, as a player would.
/// </summary>
internal sealed class PeakMemoryBench : IBench
{
    static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(100);

    public string Name => "peak-memory";

    public bool Run()
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Tooling).Assembly.Location, "smoke"])
        {
            RedirectStandardOutput = true,
        };
        using var game = Process.Start(start)!;
        var said = game.StandardOutput.ReadToEndAsync();
        var peak = 0L;
        // The kernel keeps the high-water mark, so the sampling misses only what the last moments add.
        while (!game.WaitForExit(Interval))
        {
            game.Refresh();
            peak = Math.Max(peak, Peak(game));
        }
        if (game.ExitCode != 0)
        {
            Console.Error.WriteLine(said.Result.Trim());
            return false;
        }
        BattleWindowBench.Print("peak_memory_mb", (peak / (1024.0 * 1024)).ToString("0"));
        return true;
    }

    static long Peak(Process game)
    {
        try
        {
            return game.PeakWorkingSet64;
        }
        catch (InvalidOperationException)
        {
            // It has just ended.
            return 0;
        }
    }
}
