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
    static readonly (string Kind, double Lasts)[] Moments =
    [
        ("startup", 4),
        ("lobby", 0.1),
        ("training", 0.2),
        ("battle", 1),
        ("result", 0.15),
        ("after-win", 0.3),
        ("request", 0.003),
    ];

    /// <summary>A kill aimed at a request comes as one of the first so many after the lobby reaches the server.</summary>
    const int RequestsToChooseFrom = 12;

    static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(5);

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

            // The other side: one start of the game, which the chore kills.
            var start = new Option<string?>("--start") { Hidden = true };
            var at = new Option<long>("--at") { Hidden = true };
            var fresh = new Option<bool>("--fresh") { Hidden = true };
            var checkOnly = new Option<bool>("--check-only") { Hidden = true };
            var command = new Command(
                "kills",
                "Kills the game (kill -9) at random moments from the first download on, and checks that every next "
                    + "start reaches the lobby with every reward that the server acknowledged."
            )
            {
                count,
                seed,
                trace,
                start,
                at,
                fresh,
                checkOnly,
            };
            command.SetAction(parsed =>
                parsed.GetValue(start) is { } folder
                    ? Road.Play(
                        folder,
                        new DateTimeOffset(parsed.GetValue(at), TimeSpan.Zero),
                        parsed.GetValue(seed),
                        parsed.GetValue(fresh),
                        parsed.GetValue(checkOnly)
                    )
                    : Run(parsed.GetValue(count), parsed.GetValue(seed), parsed.GetValue(trace))
            );
            return command;
        }
    }

    static int Run(int count, int seed, string? trace)
    {
        using var folder = new ScratchFolder();
        var run = new KillRun(folder.Path, seed, trace);
        var dice = new Random(seed);
        var planned = Plan(count, dice);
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
            Console.WriteLine($"  {kind, -12} {tally.Kills, 3} kills, {tally.Failures} failed");
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// The first kills fall in the first download, the next on the naming; the rest are spread over the other
    /// moments in an order that the seed shuffles.
    /// </summary>
    static string[] Plan(int count, Random dice)
    {
        var early = new[] { "download", "download", "download", "naming" };
        var rest = Enumerable
            .Range(0, Math.Max(0, count - early.Length))
            .Select(index => Moments[index % Moments.Length].Kind)
            .ToArray();
        dice.Shuffle(rest);
        return [.. early.Concat(rest).Take(count)];
    }

    /// <summary>One scratch installation, killed again and again.</summary>
    /// <param name="trace">A file to write all that each start said, for finding out why one failed.</param>
    sealed class KillRun(string folder, int seed, string? trace)
    {
        Road.Line? lastAck;
        DateTimeOffset clock = Game.FirstStart;
        bool isDownloaded;
        bool isNamed;
        bool winIsAcknowledged;

        /// <summary>How long each moment lasted when it was last seen whole.</summary>
        readonly Dictionary<string, TimeSpan> lasted = [];

        public int KillsAfterAcknowledgedWin { get; private set; }

        public SortedDictionary<string, (int Kills, int Failures)> ByMoment { get; } = new(StringComparer.Ordinal);

        public Outcome KillOnce(int number, string planned, Random dice)
        {
            var kind = planned switch
            {
                "download" when isDownloaded => "startup",
                "naming" when isNamed => "lobby",
                _ => planned,
            };
            var delay = dice.NextDouble() * Lasting(kind);
            var nth = dice.Next(1, RequestsToChooseFrom + 1);
            var wasWinAcknowledged = winIsAcknowledged;

            using var start = new Start(folder, clock, seed, fresh: !isDownloaded, checkOnly: false);
            var failure = start.WaitFor(kind, delay, nth);
            Observe(start.Lines);
            if (failure is null)
                start.Kill();
            else
                start.Stop();
            var lines = start.Lines;
            failure ??= lines.FirstOrDefault(line => line.Word == "failed") is { } failed
                ? "The game failed: " + failed.Rest
                : null;
            if (trace is not null)
                File.AppendAllLines(
                    trace,
                    [
                        $"kill {number}: aimed at {kind}, {delay.TotalSeconds:0.000} s into it",
                        .. lines.Select(line =>
                            $"{line.Heard.TotalSeconds, 8:0.000} {line.Clock:HH:mm:ss} {line.Word} {line.Rest}"
                        ),
                    ]
                );
            failure ??= CheckStored(lines);
            Follow(lines);

            var phase = lines.LastOrDefault(line => line.Word == "phase")?.Rest ?? "before the first frame";
            var ack = lines.LastOrDefault(line => line.Word == "ack");
            var pending = lines.SkipWhile(line => ack is not null && line != ack).LastOrDefault(IsCommandSent);
            var moment = pending is null ? phase : $"{phase}, with a request on its way";
            var tally = ByMoment.GetValueOrDefault(moment);
            ByMoment[moment] = (tally.Kills + 1, tally.Failures + (failure is null ? 0 : 1));
            KillsAfterAcknowledgedWin += wasWinAcknowledged || winIsAcknowledged ? 1 : 0;
            var what = pending is null ? moment : $"{phase}, with {pending.Rest} on its way";
            return new(kind, what, start.Elapsed, Standing.Read(Standing.DatabaseIn(folder)), failure);
        }

        TimeSpan Lasting(string kind) =>
            lasted.TryGetValue(kind, out var seen) ? seen
            : kind is "download" ? TimeSpan.FromSeconds(2)
            : kind is "naming" ? TimeSpan.FromSeconds(0.1)
            : TimeSpan.FromSeconds(Moments.First(moment => moment.Kind == kind).Lasts);

        void Observe(IReadOnlyList<Road.Line> lines)
        {
            var marks = lines.Where(line => line.Word is "phase" or "lobby").ToList();
            foreach (var (line, next) in marks.Zip(marks.Skip(1)))
            {
                var kind =
                    line.Word == "lobby" ? "lobby"
                    : line.Rest is "result-win" ? "result"
                    : line.Rest;
                if (kind is "download" or "naming" or "lobby" or "training" or "battle" or "result")
                    lasted[kind] = next.Heard - line.Heard;
            }
            if (lines.FirstOrDefault(line => line.Word == "lobby") is { } lobby)
                lasted["startup"] = lobby.Heard;
        }

        /// <summary>A start that is left alone, which must reach the lobby and find there what was acknowledged.</summary>
        public string? CheckLastStart()
        {
            using var start = new Start(folder, clock, seed, fresh: !isDownloaded, checkOnly: true);
            var failure = start.WaitToEnd();
            if (failure is null && !start.Lines.Any(line => line.Word == "lobby"))
                failure = "The last start did not reach the lobby.";
            return failure ?? CheckStored(start.Lines);
        }

        /// <summary>
        /// Whether the stored state is the one acknowledged last, or, when a request was on its way, one that may
        /// have come from it.
        /// </summary>
        string? CheckStored(IReadOnlyList<Road.Line> lines)
        {
            var stored = Standing.Read(Standing.DatabaseIn(folder));
            if (stored.Accounts > 1)
                return $"The server holds {stored.Accounts} accounts: a start made a new player in place of the old.";
            var ack = lines.LastOrDefault(line => line.Word == "ack") ?? lastAck;
            if (ack is null)
                return null;
            var acknowledged = Standing.Parse(ack.Rest);
            var isPending = lines.SkipWhile(line => line != ack).Any(line => line.Word == "sent");
            if (stored.Digest == acknowledged.Digest)
                return null;
            if (isPending && stored.Follows(acknowledged))
                return null;
            return $"The server holds {stored}, but had acknowledged {acknowledged}"
                + (isPending ? " and stored nothing that follows from it." : " with nothing asked since.");
        }

        void Follow(IReadOnlyList<Road.Line> lines)
        {
            foreach (var line in lines)
            {
                clock = line.Clock > clock ? line.Clock : clock;
                if (line.Word == "ack")
                    lastAck = line;
                isDownloaded |= line.Word == "lobby" || line is { Word: "phase", Rest: "lobby" };
                isNamed |= line.Word == "lobby";
            }
            winIsAcknowledged |= lines
                .SkipWhile(line => line is not { Word: "phase", Rest: "result-win" })
                .Any(line => line.Word == "ack");

            // The next start comes a minute later, as a player who starts the game again at once.
            clock += TimeSpan.FromMinutes(1);
        }
    }

    /// <summary>Whether the line tells of a command on its way to the server, and not of a file being fetched.</summary>
    static bool IsCommandSent(Road.Line line) =>
        line is { Word: "sent", Rest: [var first, ..] } && char.IsUpper(first) && !line.Rest.Contains('.');

    sealed record Outcome(string Planned, string Moment, TimeSpan After, Standing Stored, string? Failure)
    {
        public string Describe(int number) =>
            $"kill {number, 2}: {Moment} (aimed at {Planned}, {After.TotalSeconds:0.0} s after the start): "
            + (Failure ?? $"kept {Stored}");
    }

    /// <summary>One start of the game in a process of its own, and what it says.</summary>
    sealed class Start : IDisposable
    {
        readonly Process process;
        readonly Stopwatch watch = Stopwatch.StartNew();
        readonly ConcurrentQueue<Road.Line> lines = new();
        readonly ConcurrentQueue<string> complaints = new();
        readonly AutoResetEvent heard = new(false);

        public Start(string folder, DateTimeOffset at, int seed, bool fresh, bool checkOnly)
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
                    ]
            )
                info.ArgumentList.Add(argument);
            process = Process.Start(info)!;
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

        /// <summary>What the start said when it failed by itself.</summary>
        public string? Failure =>
            Lines.LastOrDefault(line => line.Word == "failed") is { } failed ? "The game failed: " + failed.Rest
            : process.HasExited && process.ExitCode != 0
                ? $"The game ended with {process.ExitCode}: " + string.Join(" / ", complaints.Take(5))
            : null;

        /// <summary>Waits for the moment of this kind, and then for the delay; a failure if the game never gets there.</summary>
        /// <param name="nth">Which request after the lobby a kill aimed at a request waits for.</param>
        public string? WaitFor(string kind, TimeSpan delay, int nth)
        {
            var since = kind == "startup" ? TimeSpan.Zero : (TimeSpan?)null;
            while (since is null || watch.Elapsed < since + delay)
            {
                if (process.HasExited)
                    return Failure ?? $"The game ended by itself before the moment to kill it ({kind}).";
                if (watch.Elapsed > LongestWait)
                    return $"The game did not come to the moment to kill it ({kind}) in {LongestWait.TotalMinutes} minutes.";
                if (since is null && Reached(kind, nth))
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

        bool Reached(string kind, int nth)
        {
            var said = Lines;
            return kind switch
            {
                "after-win" => said.SkipWhile(line => line is not { Word: "phase", Rest: "result-win" })
                    .Any(line => line.Word == "ack"),
                "result" => said.Any(line => line is { Word: "phase", Rest: "result-win" or "result-loss" }),
                "lobby" => said.Any(line => line.Word == "lobby"),
                "request" => said.SkipWhile(line => line.Word != "lobby").Count(IsCommandSent) >= nth,
                // Only the moments after the lobby's check count, so that each kill follows a start that reached it.
                "training" or "battle" => said.SkipWhile(line => line.Word != "lobby")
                    .Any(line => line.Word == "phase" && line.Rest == kind),
                _ => said.Any(line => line.Word == "phase" && line.Rest == kind),
            };
        }
    }
}
