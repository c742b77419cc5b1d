/*
 * Checks the on-screen diagnostics: the log view, the frame-time readouts and the memory line. The
 * Format methods are called directly with numbers, while the log view and FPSDisplay run on nodes
 * of the headless engine.
 */
namespace Fivefold.Client.Tests.DevTools;

public sealed class DiagnosticsTests : EngineTest
{
    [Fact]
    public void ALogViewKeepsTheLatestLinesColouredByKind()
    {
        var track = Node.Create("Log")
            .Add(
                new LogTrack
                {
                    maxCount = 3,
                    tween = Node.Create("Panel").Add<PositionTween>(),
                    btn_open = Node.Create("Open").Add<Button>(),
                    btn_close = Node.Create("Close").Add<Button>(),
                    label = Node.Create("Text").Add<Label>(),
                }
            );
        // Four lines go in with room for three, so "one" is dropped. The label stays empty until
        // show() writes the text.
        Log.Info("one");
        Log.Warning("two");
        Log.Error("three");
        Log.Info("four");

        Assert.Equal("", track.label.Text);
        track.show();
        Assert.Equal("\n[FFFF00FF]two[-]\n[FF0000FF]three[-]\n[FFFFFFFF]four[-]", track.label.Text);
        // Logging after the view is gone must not throw.
        track.Node.DestroyNow();
        Log.Info("five");
        Assert.Equal("[FFFFFFFF]", LogTypeColor.getColor(7));
    }

    /// <summary>
    /// A frame of 1/60 s is 16.7 ms; a frame of zero length must read 0 fps, not divide by zero.
    /// </summary>
    [Theory]
    [InlineData(1 / 60f, "16.7 ms (60 fps)")]
    [InlineData(0, "0.0 ms (0 fps)")]
    public void TheFrameTimeReadsInMillisecondsAndFramesPerSecond(float deltaTime, string shown) =>
        Assert.Equal(shown, FPSDisplay.Format(deltaTime));

    [Fact]
    public void ReadoutsTruncateTheRateAndCountMegabytesOfAMillionBytes()
    {
        // 1 / 0.021 is 47.6 and is cut to 47.
        Assert.Equal("FPS - 47", FPSRender.Format(0.021f));
        Assert.Equal("Memory - [2/3MB] / GC - [1MB]", MemoryOutputPrinter.Format(2_500_000, 3_999_999, 1_048_576));
    }

    [Fact]
    public void AStoppedClockShowsNoFrameRateRatherThanOneThatClimbs()
    {
        var display = Node.Create("Fps").Add(new FPSDisplay { label = Node.Create("Text").Add<Label>() });
        Host.Step(30);
        Assert.NotEqual("0.0 ms (0 fps)", display.label.Text);
        // The scale is static, so it is put back even when the assertion fails.
        Clock.Scale = 0;
        try
        {
            Host.Step(30);
            Assert.Equal("0.0 ms (0 fps)", display.label.Text);
        }
        finally
        {
            Clock.Scale = 1;
        }
    }
}
