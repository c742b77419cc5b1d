namespace Fivefold.Dev.Bench;

/// <summary>
/// A game in a scratch folder of its own, drawn into a window of the size that the frame figures are measured at.
/// </summary>
internal sealed class WindowedGame : IDisposable
{
    /// <summary>The frames stepped before the timing starts, and the frames timed, of a scene that stands still.</summary>
    public const int WarmFrames = 300,
        MeasuredFrames = 1_800;

    readonly ScratchFolder folder = new();

    public WindowedGame()
    {
        Game = new Game(folder.Path);
        Game.Host.Draw = Window.Draw;
    }

    public GameWindow Window { get; } = new(1280, 720);

    public Game Game { get; }

    /// <summary>Times the measured frames after the warm-up, for as long as the scene goes on, shortest first.</summary>
    public double[] Measure(Func<bool> goesOn, int warmFrames = WarmFrames, int measuredFrames = MeasuredFrames) =>
        FrameTimes.Measure(Game, Window, warmFrames, measuredFrames, goesOn);

    public void Dispose()
    {
        Game.Dispose();
        Window.Dispose();
        folder.Dispose();
    }
}
