using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.DevTools;

/// <summary>The developers' readouts and log views, over everything else.</summary>
public static class DiagnosticsLayout
{
    const int PanelWidth = 620;
    const int PanelHeight = 260;

    /// <summary>The lines that each log view keeps, as many as it has room for.</summary>
    const int LogLines = 12;
    const int ConsoleLines = 26;

    /// <summary>How far past the screen's edge the closed log panel rests, beyond its own height and its margin.</summary>
    const int RestBelowEdge = 16;

    public static Node Build()
    {
        var overlay = new DiagnosticsOverlay();
        var frameTime = new FPSDisplay();
        var frameRate = new FPSRender();
        var memory = new MemoryOutputPrinter();
        var version = new VersionViewer();
        var track = new LogTrack { maxCount = LogLines };

        var readouts = DarkPanel(
                Column(
                    Gap.None,
                    frameTime.label = Readout("00.0 ms (000 fps)"),
                    frameRate.label = Readout("FPS - 000"),
                    memory.label = Readout("Memory - [0000/0000MB] / GC - [0000MB]"),
                    version.label = Readout("v0.0.0"),
                    Row(
                        Gap.Tight,
                        overlay.btn_console = SmallButton("9700020", Tone.Sky).Named("btn_console"),
                        track.btn_open = SmallButton("9700019", Tone.Sky).Named("btn_openLog")
                    )
                )
            )
            .Hug()
            .Named("Readouts");
        readouts.Node.Add(frameTime);
        readouts.Node.Add(frameRate);
        readouts.Node.Add(memory);
        readouts.Node.Add(version);

        // Below the fighters' plates and their marks, and clear of the bars and buttons along the bottom edge.
        overlay.content = FullScreen(
                readouts.At(Pivot.TopLeft, 8, -140),
                LogPanel(track).At(Pivot.Bottom, 0, 8),
                Console(overlay)
            )
            .Named("Diagnostics");
        return FullScreen(overlay.content)
            .InPanel(900)
            .OnLayer(QZLayer.FrontOverUI)
            .Named("DiagnosticsOverlay")
            .Add(overlay)
            .Node;
    }

    static Label Readout(string sample) => Caption().Showing(sample).Verbatim().Left();

    /// <summary>
    /// The log panel, which rests wholly below the screen's edge until the readouts' button brings it up, and covers
    /// nothing of the game meanwhile.
    /// </summary>
    static Node LogPanel(LogTrack track)
    {
        var body = DarkPanel(track.label = Caption().Left().Lines(LogLines).Wide(PanelWidth - 40))
            .Sized(PanelWidth, PanelHeight);
        var panel = Column(Gap.Tight, track.btn_close = SmallButton("9700022", Tone.Sky).Named("btn_closeLog"), body)
            .Named(nameof(LogTrack));
        track.tween = new PositionTween
        {
            Duration = 0.25f,
            Easing = Easing.EaseOut,
            Enabled = false,
        };
        panel.Add(track.tween);
        LayoutBox.Of(panel).Placed += area =>
        {
            var open = panel.LocalPosition;
            panel.LocalPosition = open - new Vector3(0, area.Size.Y + RestBelowEdge, 0);
            (track.tween.From, track.tween.To) = (panel.LocalPosition, open);
        };
        panel.Add(track);
        return panel;
    }

    static Node Console(DiagnosticsOverlay overlay)
    {
        var console = new LogCat { maxCount = ConsoleLines };
        overlay.logCat = console;
        console.window = DarkPanel(
                Column(
                    Gap.Normal,
                    console.content = Caption().Left().Lines(ConsoleLines).Wide(1000),
                    Row(
                        Gap.Normal,
                        console.btn_clear = SmallButton("9700021", Tone.Sky).Named("btn_clearConsole"),
                        console.btn_close = SmallButton("9700022", Tone.Sky).Named("btn_closeConsole"),
                        console.tooltip = Caption("9790005").Named("ClearTooltip").Hidden()
                    )
                )
            )
            .Named("LogCatWindow")
            .Hidden()
            .Node;
        return Stack(console.window).Named(nameof(LogCat)).Add(console).Node;
    }
}
