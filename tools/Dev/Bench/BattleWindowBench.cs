/*
 * Plays the same two seeded bouts at normal and then at low quality, after a warm-up on other
 * seeds, and prints frame times and the bytes allocated per frame. The local function Play inside
 * Run steps the bouts and returns one entry per frame, adding failures to the fault count that it
 * shares with Run. The bounds are only printed beside the figures, so the result depends on the
 * faults alone, those of the warm-up included.
 */
using System.Diagnostics;

namespace Fivefold.Dev.Bench;

/// <summary>
/// What a battle frame costs in the window, with the HUD and the effects, at the default quality and at the lowest:
/// whole bouts, stepped as fast as the computer goes.
/// </summary>
internal sealed class BattleWindowBench : IBench
{
    const int Bouts = 2;

    /// <summary>Some minutes of battle, at 60 frames a second and the quick game speed.</summary>
    const int MostFrames = 20_000;

    public string Name => "battle-window";

    public bool MeasuresFrames => true;

    public bool Run()
    {
        using var windowed = new WindowedGame();
        var (game, window) = (windowed.Game, windowed.Window);
        var arena = new Arena(game);
        var faults = 0;

        // The first bouts fill the caches and get the code compiled.
        Console.Error.WriteLine($"  warming up with {Bouts} bouts at the default quality");
        // Seeds 3 and 4, whose frames are dropped. The timed runs below both take seeds 1 and 2,
        // so the two qualities are compared on the same draws.
        Play(QualitySettingType.Normal, Bouts + 1);
        Console.Error.WriteLine($"  {Bouts} bouts at the default quality");
        var normal = Play(QualitySettingType.Normal, 1);
        var median = Percentile(normal, 50);
        Print("battle_frame_ms", median.ToString("0.00"), "at most 0.7 × the look prototype's \"battle Fxaa\"");
        Print(
            "battle_frame_p99_ms",
            Percentile(normal, 99).ToString("0.00"),
            $"at most 1.5 × the median, {1.5 * median:0.00}"
        );
        Console.Error.WriteLine($"  {Bouts} bouts at the lowest quality");
        var low = Play(QualitySettingType.Low, 1);
        Print(
            "battle_frame_low_ms",
            Percentile(low, 50).ToString("0.00"),
            "at most 0.5 × the look prototype's \"battle Fxaa\""
        );
        // Both qualities are pooled, and sorted so that the middle entry is the median: of 9,000
        // frames, the one at index 4,500.
        List<long> bytes = [.. normal.Concat(low).Select(frame => frame.Bytes).Order()];
        Print(
            "battle_bytes_per_frame",
            bytes.Average().ToString("0"),
            $"at most 1,024, and none in the median frame: it left {bytes[bytes.Count / 2]}, "
                + $"and {bytes.Count(frame => frame == 0)} of {bytes.Count} frames left none"
        );
        Console.Error.WriteLine($"  ({normal.Count} frames at the default quality, {low.Count} at the lowest)");
        return faults == 0;

        List<(double Milliseconds, long Bytes)> Play(QualitySettingType quality, int firstSeed)
        {
            Defines.SetQuality(quality);
            var frames = new List<(double, long)>();
            for (var seed = firstSeed; seed < firstSeed + Bouts; seed++)
            {
                if (!arena.Enter(Matchmaker.Draw(seed) with { Frames = FrameSettingType.High, Fast = true }))
                {
                    faults++;
                    continue;
                }
                // The list runs on across bouts, so the cap counts from where this one starts:
                // after a first bout of 5,000 frames, the second is stopped at 25,000.
                var last = frames.Count + MostFrames;
                while (BattleManager_Base.State == GameState.None && game.Host.Errors.Count == 0)
                {
                    if (frames.Count == last)
                    {
                        Console.Error.WriteLine($"Bout {seed} had not ended after {MostFrames} frames.");
                        faults++;
                        break;
                    }
                    // The byte count covers this thread only. Both closing readings are taken
                    // before Add runs, so the list's own growth is charged to no frame.
                    var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
                    game.Host.Step();
                    window.Present();
                    frames.Add(
                        (
                            Stopwatch.GetElapsedTime(start).TotalMilliseconds,
                            GC.GetAllocatedBytesForCurrentThread() - allocated
                        )
                    );
                }
                faults += game.Host.Errors.Count;
                foreach (var error in game.Host.Errors.Distinct())
                    Console.Error.WriteLine(error);
                // Errors left here would end the next bout's loop before its first frame, and
                // would be counted again.
                game.Host.Errors.Clear();
            }
            return frames;
        }
    }

    /// <summary>
    /// The shared percentile indexes straight into its list, so the times are sorted first: of 200
    /// frames, 99 percent takes index 198. An empty list gives NaN.
    /// </summary>
    static double Percentile(List<(double Milliseconds, long Bytes)> frames, int percent) =>
        FrameTimes.Percentile([.. frames.Select(frame => frame.Milliseconds).Order()], percent);

    /// <param name="bound">What the figure must stay within, where it has a bound.</param>
    public static void Print(string name, string value, string? bound = null) =>
        Console.WriteLine(bound is null ? $"{name} {value}" : $"{name} {value} ({bound})");
}
