using System.Diagnostics;

namespace Fivefold.Dev.Battles;

/// <summary>
/// The battles of a sweep as its games hand them in. It tells how far the sweep has come as it goes, and each failure
/// at once, and keeps the figures so far in a file, so that a sweep stopped before its end leaves what it found.
/// </summary>
/// <param name="figures">The file for the figures so far, written again each time a game hands its battles in.</param>
internal sealed class Sweep(Plan plan, int total, string? figures)
{
    /// <summary>How many battles come between two lines of progress.</summary>
    public const int TellEvery = 500;

    readonly Lock gate = new();
    readonly List<ModeResult> results = [];
    readonly List<LostGame> lost = [];
    readonly Stopwatch clock = Stopwatch.StartNew();
    int told;

    public void Hand(List<ModeResult> played)
    {
        lock (gate)
        {
            results.AddRange(played);
            var report = Report();
            foreach (var result in played.Where(result => result.Result.Faults.Length > 0))
                Console.WriteLine(
                    $"{result.Mode}, {report.Replay(result.Result)}:\n  {string.Join("\n  ", result.Result.Faults)}"
                );
            Tell(report);
        }
    }

    public void Lose(int[] places, string why)
    {
        lock (gate)
        {
            var game = new LostGame(
                places,
                string.Join(" / ", why.Split('\n', StringSplitOptions.TrimEntries).Take(3))
            );
            lost.Add(game);
            Console.WriteLine($"A game was lost with its {places.Length} battles, from place {places[0]}: {game.Why}");
            Tell(Report());
        }
    }

    public BattleReport Report()
    {
        lock (gate)
            return new(
                [.. results.OrderBy(result => result.Result.Bout.Seed)],
                plan.FirstSeed,
                plan.Only,
                clock.Elapsed,
                [.. lost]
            );
    }

    void Tell(BattleReport report)
    {
        var done = results.Count + lost.Sum(game => game.Places.Length);
        if (done / TellEvery > told || done == total)
        {
            told = done / TellEvery;
            Console.WriteLine(report.Progress(total));
        }
        if (figures is null)
            return;
        // Written beside and moved over, so that a sweep stopped while writing leaves the figures before.
        var writing = figures + ".part";
        using (var writer = new StreamWriter(writing))
        {
            if (done < total)
                writer.WriteLine($"So far, {done} of {total} battles:");
            report.Print(writer);
        }
        File.Move(writing, figures, overwrite: true);
    }
}
