using System.Diagnostics;

namespace Fivefold.Dev.Bench;

/// <summary>Times frames of a game in the window, each stepped and shown as fast as the computer goes.</summary>
internal static class FrameTimes
{
    /// <summary>
    /// Steps through the warm-up and then times the measured frames, for as long as the scene goes on; reports the
    /// game's errors, and gives the times in milliseconds, shortest first.
    /// </summary>
    public static double[] Measure(Game game, GameWindow window, int warmFrames, int measuredFrames, Func<bool> goesOn)
    {
        var frames = new List<double>(measuredFrames);
        for (var frame = 0; frame < warmFrames + measuredFrames && goesOn(); frame++)
        {
            var start = Stopwatch.GetTimestamp();
            game.Host.Step();
            window.Present();
            if (frame >= warmFrames)
                frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        foreach (var error in game.Host.Errors.Distinct())
            Console.Error.WriteLine(error);
        return [.. frames.Order()];
    }

    /// <param name="sorted">Frame times, shortest first.</param>
    public static double Percentile(IReadOnlyList<double> sorted, int percent) =>
        sorted.Count == 0 ? double.NaN : sorted[Math.Min(sorted.Count - 1, sorted.Count * percent / 100)];
}
