/*
 * Starts a second process with the same command and a marker in its environment; that process
 * finds the marker, plays the game and times it. The child prints the figure itself, and its exit
 * code carries success back to the parent.
 */
using System.Diagnostics;

namespace Fivefold.Dev.Bench;

/// <summary>
/// How long a new process takes from its start to the first frame in its window that shows anything, on a fresh data
/// folder with the embedded server.
/// </summary>
internal sealed class FirstFrameBench : IBench
{
    const string AsChild = "FIVEFOLD_BENCH_FIRST_FRAME";

    public string Name => "first-frame";

    public bool Run() => Environment.GetEnvironmentVariable(AsChild) is null ? RunChild() : Watch();

    static bool RunChild()
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(Tooling).Assembly.Location, "bench", "--only", "first-frame"]
        )
        {
            Environment = { [AsChild] = "1" },
        };
        using var process = Process.Start(start)!;
        process.WaitForExit();
        return process.ExitCode == 0;
    }

    static bool Watch()
    {
        // Counting from the process's start time takes in the runtime's own start-up, which a
        // clock started here would miss.
        var started = new DateTimeOffset(Process.GetCurrentProcess().StartTime.ToUniversalTime());
        using var folder = new ScratchFolder();
        double? elapsed = null;
        GameSession.Play(
            new LaunchOptions(folder.Path, (1280, 720), IsDevelopment: false, ServerList.Live_Server, Server: null),
            window =>
            {
                // Once a figure is taken, later calls return at once, so it stands while the game
                // quits.
                if (elapsed is not null || !ShowsAnything(window.Capture()))
                    return;
                elapsed = (TimeProvider.System.GetUtcNow() - started).TotalMilliseconds;
                App.Quit();
            }
        );
        if (elapsed is { } milliseconds)
            BattleWindowBench.Print("first_frame_ms", milliseconds.ToString("0"));
        return elapsed is not null;
    }

    /// <summary>
    /// Compares the first three of every four values with those of the first pixel, so a picture in
    /// one flat colour counts as empty, whatever the colour.
    /// </summary>
    static bool ShowsAnything(Texture picture)
    {
        var pixels = picture.Pixels;
        for (var index = 4; index < pixels.Length; index += 4)
            if (pixels.AsSpan(index, 3).SequenceCompareTo(pixels.AsSpan(0, 3)) != 0)
                return true;
        return false;
    }
}
