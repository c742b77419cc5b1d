namespace Fivefold.Dev.Kills;

/// <summary>One scratch installation, killed again and again.</summary>
/// <param name="trace">A file to write all that each start said, for finding out why one failed.</param>
internal sealed class KillRun(string folder, int seed, string? trace)
{
    /// <summary>
    /// What the server had stored when the last start ended: what that start saw acknowledged, or more when the kill
    /// came while a request was on its way and the server had stored it.
    /// </summary>
    Standing acknowledged = Standing.None;
    DateTimeOffset clock = Game.FirstStart;
    bool isDownloaded;
    bool isNamed;
    bool winIsAcknowledged;

    /// <summary>How long each moment lasted when it was last seen whole.</summary>
    readonly Dictionary<string, TimeSpan> lasted = [];

    /// <summary>How many requests each content's errand sent when it was last seen whole.</summary>
    readonly Dictionary<string, int> asked = [];

    public int KillsAfterAcknowledgedWin { get; private set; }

    public SortedDictionary<string, (int Kills, int Failures)> ByMoment { get; } = new(StringComparer.Ordinal);

    /// <summary>
    /// For each content, the kills aimed at it, those that fell while the start was in it, how many of those came with
    /// a request on its way, and how many failed.
    /// </summary>
    public Dictionary<string, ContentTally> ByContent { get; } = new(StringComparer.Ordinal);

    public Outcome KillOnce(int number, Aim aim)
    {
        var kind = aim.Planned switch
        {
            "download" when isDownloaded => "startup",
            "naming" when isNamed => "lobby",
            _ => aim.Planned,
        };
        var delay = aim.Into * Lasting(kind);
        var nth = aim.Nth;
        var wasWinAcknowledged = winIsAcknowledged;

        using var start = new StartedGame(
            folder,
            clock,
            seed,
            fresh: !isDownloaded,
            checkOnly: false,
            Aiming.ErrandFor(kind),
            holdsReplies: kind == Aiming.Request
        );
        var failure = start.WaitFor(kind, delay, nth, asked.GetValueOrDefault(kind, Aiming.PayingCommandsOf(kind)));
        Observe(start.Lines);
        if (failure is null && !start.Quit)
            start.Kill();
        else
            start.Stop();
        var lines = start.Lines;
        failure ??= start.Failed ?? (start.Quit ? QuitFailure : null);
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
        var lost = CheckStored(lines);
        failure ??= lost;
        Follow(lines);

        var phase = lines.LastOrDefault(line => line.Word == "phase")?.Rest ?? "before the first frame";
        var pending = Pending(lines);
        var moment = pending is null ? phase : $"{phase}, with a request on its way";
        var tally = ByMoment.GetValueOrDefault(moment);
        ByMoment[moment] = (tally.Kills + 1, tally.Failures + (failure is null ? 0 : 1));
        if (Aiming.ErrandFor(kind) is { } aimed)
        {
            var was = ByContent.GetValueOrDefault(aimed);
            ByContent[aimed] = was with { Aimed = was.Aimed + 1 };
        }
        if (Aiming.ContentOf(phase) is { } content)
        {
            var fell = ByContent.GetValueOrDefault(content);
            ByContent[content] = fell with
            {
                Landed = fell.Landed + 1,
                InRequest = fell.InRequest + (pending is null ? 0 : 1),
                Failures = fell.Failures + (failure is null ? 0 : 1),
            };
        }
        KillsAfterAcknowledgedWin += wasWinAcknowledged || winIsAcknowledged ? 1 : 0;
        var what =
            start.Quit ? $"{phase}, where the game quit by itself"
            : pending is null ? moment
            : $"{phase}, with {pending.Rest} on its way";
        return new(kind, what, start.Elapsed, Standing.Read(Standing.DatabaseIn(folder)), failure);
    }

    /// <summary>All that the next start depends on: the files in the folder, copied to another, and what the run knows.</summary>
    public Kept Keep(string copy)
    {
        CopyFolder(folder, copy);
        return new(acknowledged, clock, isDownloaded, isNamed, winIsAcknowledged, new(lasted), new(asked));
    }

    /// <summary>Puts the folder and the run back as they were kept, for the next start to begin from there again.</summary>
    public void Return(Kept kept, string copy)
    {
        foreach (var entry in Directory.EnumerateFileSystemEntries(folder))
            if (Directory.Exists(entry))
                Directory.Delete(entry, recursive: true);
            else
                File.Delete(entry);
        CopyFolder(copy, folder);
        (acknowledged, clock, isDownloaded, isNamed, winIsAcknowledged) = (
            kept.Acknowledged,
            kept.Clock,
            kept.IsDownloaded,
            kept.IsNamed,
            kept.WinIsAcknowledged
        );
        lasted.Clear();
        foreach (var (kind, length) in kept.Lasted)
            lasted[kind] = length;
        asked.Clear();
        foreach (var (content, requests) in kept.Asked)
            asked[content] = requests;
    }

    public sealed record Kept(
        Standing Acknowledged,
        DateTimeOffset Clock,
        bool IsDownloaded,
        bool IsNamed,
        bool WinIsAcknowledged,
        Dictionary<string, TimeSpan> Lasted,
        Dictionary<string, int> Asked
    );

    static void CopyFolder(string from, string to)
    {
        foreach (var inner in Directory.EnumerateDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, inner)));
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy, overwrite: true);
        }
    }

    /// <summary>No start may quit by itself: a guest that the server never kept is asked for again.</summary>
    const string QuitFailure = "The game quit by itself instead of reaching the lobby.";

    TimeSpan Lasting(string kind) =>
        lasted.TryGetValue(kind, out var seen) ? seen
        : kind is "download" ? TimeSpan.FromSeconds(2)
        : kind is "naming" ? TimeSpan.FromSeconds(0.1)
        : TimeSpan.FromSeconds(Aiming.Moments.First(moment => moment.Kind == kind).Lasts);

    void Observe(IReadOnlyList<Road.Line> lines)
    {
        var marks = lines.Where(line => line.Word is "phase" or "lobby").ToList();
        foreach (var (line, next) in marks.Zip(marks.Skip(1)))
            if (Aiming.MeasuredBy(line) is { } kind)
                lasted[kind] = next.Heard - line.Heard;
        foreach (var (content, requests) in Aiming.AskedInEach(lines))
            asked[content] = requests;
        if (lines.FirstOrDefault(line => line.Word == "lobby") is { } lobby)
            lasted["startup"] = lobby.Heard;
    }

    /// <summary>A start that is left alone, which must reach the lobby and find there what was acknowledged.</summary>
    public string? CheckLastStart()
    {
        using var start = new StartedGame(folder, clock, seed, fresh: !isDownloaded, checkOnly: true);
        var failure = start.WaitToEnd();
        if (failure is null && start.Quit)
            return QuitFailure;
        if (failure is null && !start.Lines.Any(line => line.Word == "lobby"))
            failure = "The last start did not reach the lobby.";
        var lost = CheckStored(start.Lines);
        return failure ?? lost;
    }

    /// <summary>
    /// Whether the stored state is the one acknowledged last, or, when a request was on its way, one that may have come
    /// from it; and whether every state that the start saw acknowledged kept all that came before.
    /// </summary>
    string? CheckStored(IReadOnlyList<Road.Line> lines)
    {
        var stored = Standing.Read(Standing.DatabaseIn(folder));
        if (stored.Accounts > 1)
            return $"The server holds {stored.Accounts} accounts: a start made a new player in place of the old.";
        // Nothing that the start saw may fall behind what came before it, its sign-in included.
        var lastSeen = acknowledged;
        acknowledged = stored;
        foreach (var ack in lines.Where(line => line.Word == "ack"))
        {
            var seen = Standing.Parse(ack.Rest);
            if (!seen.Follows(lastSeen))
                return $"The server went back from {lastSeen} to {seen}.";
            lastSeen = seen;
        }
        var isPending = Pending(lines) is not null;
        if (stored.Digest == lastSeen.Digest || isPending && stored.Follows(lastSeen))
            return null;
        return $"The server holds {stored}, but had acknowledged {lastSeen}"
            + (isPending ? " and stored nothing that follows from it." : " with nothing asked since.");
    }

    /// <summary>The last command that this start sent after the last answer that it heard, if it was not answered.</summary>
    static Road.Line? Pending(IReadOnlyList<Road.Line> lines)
    {
        var ack = lines.LastOrDefault(line => line.Word == "ack");
        return lines.SkipWhile(line => ack is not null && line != ack).LastOrDefault(StartedGame.IsCommandSent);
    }

    void Follow(IReadOnlyList<Road.Line> lines)
    {
        foreach (var line in lines)
        {
            clock = line.Clock > clock ? line.Clock : clock;
            isDownloaded |= line.Word == "lobby" || line is { Word: "phase", Rest: "lobby" };
            isNamed |= line.Word == "lobby";
        }
        // A download that gave way to another screen has finished.
        isDownloaded |= lines
            .SkipWhile(line => line is not { Word: "phase", Rest: "download" })
            .Skip(1)
            .Any(line => line.Word == "phase");
        winIsAcknowledged |= lines
            .SkipWhile(line => line is not { Word: "phase", Rest: "result-win" })
            .Any(line => line.Word == "ack");

        // The next start comes a minute later, as a player who starts the game again at once.
        clock += TimeSpan.FromMinutes(1);
    }
}

internal sealed record Outcome(string Planned, string Moment, TimeSpan After, Standing Stored, string? Failure)
{
    public string Describe(int number) =>
        $"kill {number, 2}: {Moment} (aimed at {Planned}, {After.TotalSeconds:0.0} s after the start): "
        + (Failure ?? $"kept {Stored}");
}

/// <param name="Aimed">The kills aimed at the content.</param>
/// <param name="Landed">The kills that came while the start was in it, wherever they were aimed.</param>
/// <param name="InRequest">Those of them that came with a request on its way.</param>
internal readonly record struct ContentTally(int Aimed, int Landed, int InRequest, int Failures);
