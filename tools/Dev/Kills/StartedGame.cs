using System.Collections.Concurrent;
using System.ComponentModel;
using System.Diagnostics;

namespace Fivefold.Dev.Kills;

/// <summary>One start of the game in a process of its own, and what it says.</summary>
internal sealed class StartedGame : IDisposable
{
    readonly Process process;
    readonly Stopwatch watch = Stopwatch.StartNew();
    readonly ConcurrentQueue<Road.Line> lines = new();
    readonly ConcurrentQueue<string> complaints = new();
    readonly AutoResetEvent heard = new(false);

    static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(5);

    /// <param name="errand">The errand that the start begins every round with, if not the one its clock chooses.</param>
    /// <param name="holdsReplies">Whether the start holds back each reply after the lobby, for a kill aimed at a request.</param>
    public StartedGame(
        string folder,
        DateTimeOffset at,
        int seed,
        bool fresh,
        bool checkOnly,
        string? errand = null,
        bool holdsReplies = false
    )
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (
            var argument in (string[])
                [
                    typeof(Tooling).Assembly.Location,
                    "kills",
                    "--start",
                    folder,
                    "--at",
                    $"{at.UtcTicks}",
                    "--seed",
                    $"{seed}",
                    .. fresh ? ["--fresh"] : Array.Empty<string>(),
                    .. checkOnly ? ["--check-only"] : Array.Empty<string>(),
                    .. errand is null ? Array.Empty<string>() : ["--errand", errand],
                    .. holdsReplies ? ["--hold-replies"] : Array.Empty<string>(),
                ]
        )
            info.ArgumentList.Add(argument);
        process = Process.Start(info)!;
        // The game yields its core to this process, which must hear each line and kill at once: sharing one core as
        // equals, the game ran on for some 40 ms after a kill was due, past the end of most errands. A process that is
        // already as low as it goes cannot lower the game's further, and leaves it as it is.
        try
        {
            process.PriorityClass = ProcessPriorityClass.BelowNormal;
        }
        catch (Win32Exception) { }
        process.OutputDataReceived += (_, said) =>
        {
            if (Road.Line.Parse(said.Data) is { } line)
            {
                lines.Enqueue(line with { Heard = watch.Elapsed });
                heard.Set();
            }
        };
        process.ErrorDataReceived += (_, said) =>
        {
            if (said.Data is { } text)
                complaints.Enqueue(text);
        };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public IReadOnlyList<Road.Line> Lines => [.. lines];

    public TimeSpan Elapsed => watch.Elapsed;

    /// <summary>Whether the game quit by itself, and not at the kill.</summary>
    public bool Quit => Lines.Any(line => line.Word == "quit");

    /// <summary>What the game said when it failed by itself.</summary>
    public string? Failed =>
        Lines.LastOrDefault(line => line.Word == "failed") is { } failed ? "The game failed: " + failed.Rest : null;

    /// <summary>Why the game ended by itself, if it did not end well.</summary>
    public string? Failure =>
        Failed
        ?? (
            process.HasExited && process.ExitCode != 0
                ? $"The game ended with {process.ExitCode}: " + string.Join(" / ", complaints.Take(5))
                : null
        );

    /// <summary>Waits for the moment of this kind, and then for the delay; a failure if the game never gets there.</summary>
    /// <param name="nth">Which request a kill aimed at a request waits for.</param>
    /// <param name="asked">How many requests the content aimed at sent when it was last seen whole.</param>
    public string? WaitFor(string kind, TimeSpan delay, int nth, int asked)
    {
        var since = kind == "startup" ? TimeSpan.Zero : (TimeSpan?)null;
        while (since is null || watch.Elapsed < since + delay)
        {
            if (process.HasExited)
                return Failure ?? (Quit ? null : $"The game ended by itself before the moment to kill it ({kind}).");
            if (watch.Elapsed > LongestWait)
                return $"The game did not come to the moment to kill it ({kind}) in {LongestWait.TotalMinutes} minutes.";
            if (since is null && Aiming.IsReached(kind, Lines, nth, asked))
                since = watch.Elapsed;
            heard.WaitOne(since is null ? 5 : 1);
        }
        return null;
    }

    public string? WaitToEnd()
    {
        if (!process.WaitForExit(LongestWait))
        {
            Stop();
            return $"The game did not finish its start in {LongestWait.TotalMinutes} minutes.";
        }
        process.WaitForExit();
        return Failure;
    }

    /// <summary>Kills the game as a power cut would, and reads all that it said before it died.</summary>
    public void Kill()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
    }

    public void Stop()
    {
        if (!process.HasExited)
            Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        process.Dispose();
        heard.Dispose();
    }

    /// <summary>Whether the line tells of a command on its way to the server, and not of a file being fetched.</summary>
    public static bool IsCommandSent(Road.Line line) =>
        line is { Word: "sent", Rest: [var first, ..] } && char.IsUpper(first) && !line.Rest.Contains('.');
}
