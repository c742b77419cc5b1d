using System.Diagnostics;

namespace Fivefold.Desktop.Windowing;

/// <summary>Holds the frame rate to the game's cap.</summary>
internal sealed class FramePacer
{
    private const double Slack = 0.2;

    private readonly Stopwatch watch = Stopwatch.StartNew();
    private double frameStart;

    /// <summary>Sleeps out the rest of the frame, and gives the seconds that the next one stands for.</summary>
    public float NextFrame()
    {
        var length = 1.0 / Math.Max(App.TargetFrameRate, 1);
        var due = frameStart + length;
        while (due - watch.Elapsed.TotalSeconds is > 0.0005 and var left)
            Thread.Sleep(TimeSpan.FromSeconds(Math.Max(left - 0.001, 0.001)));

        // A frame that is nearly on time counts as exact, so that a sleep's jitter never reaches the game.
        var now = watch.Elapsed.TotalSeconds;
        var start = now - due < length * Slack ? due : now;
        (var delta, frameStart) = (start - frameStart, start);
        return (float)delta;
    }
}
