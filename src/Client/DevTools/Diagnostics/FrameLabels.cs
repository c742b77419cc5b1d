using System.Globalization;

namespace Fivefold.Client.DevTools.Diagnostics;

/// <summary>The smoothed frame time, and the rate that it makes.</summary>
public sealed class FPSDisplay : Component
{
    public Label label = null!;
    public float deltaTime;

    protected override void OnStart()
    {
        deltaTime = 0;
        label.Node.SetActive(true);
    }

    protected override void OnUpdate()
    {
        // A stopped clock has no frame rate; smoothing its zero frame times would climb towards a division by zero.
        if (Clock.Scale == 0)
        {
            deltaTime = 0;
            label.Text = Format(0);
            return;
        }
        deltaTime += (Clock.Delta - deltaTime) * 0.1f;
        label.Text = Format(deltaTime);
    }

    public static string Format(float deltaTime) =>
        string.Format(
            CultureInfo.InvariantCulture,
            "{0:0.0} ms ({1:0.} fps)",
            deltaTime * 1000,
            deltaTime > 0 ? 1 / deltaTime : 0
        );
}

/// <summary>The frame rate of the real clock, twice a second.</summary>
public sealed class FPSRender : Component
{
    private const float Refresh = 0.5f;

    public Label? label;
    private float smoothed;
    private float sinceRefresh;

    protected override void OnUpdate()
    {
        if (!label.Exists())
            return;
        smoothed += (Clock.RealDelta - smoothed) * 0.1f;
        sinceRefresh += Clock.Delta;
        if (sinceRefresh < Refresh)
            return;
        label.Text = Format(smoothed);
        sinceRefresh = 0;
    }

    public static string Format(float smoothed) =>
        string.Format(CultureInfo.InvariantCulture, "FPS - {0}", smoothed > 0 ? (int)(1 / smoothed) : 0);
}

/// <summary>The memory that the game holds, twice a second, in megabytes of a million bytes.</summary>
public sealed class MemoryOutputPrinter : Component
{
    private const float Refresh = 0.5f;
    private const long Megabyte = 1_000_000;

    public Label label = null!;
    private float sinceRefresh;

    protected override void OnUpdate()
    {
        sinceRefresh += Clock.Delta;
        if (sinceRefresh < Refresh)
            return;
        var heap = GC.GetGCMemoryInfo();
        UIHelper.ResetLabelText(
            label,
            Format(Environment.WorkingSet, heap.TotalCommittedBytes, GC.GetTotalMemory(false))
        );
        sinceRefresh = 0;
    }

    /// <param name="allocated">What the process holds.</param>
    /// <param name="reserved">What the managed heap has committed.</param>
    /// <param name="managed">What the managed objects take.</param>
    public static string Format(long allocated, long reserved, long managed) =>
        string.Format(
            CultureInfo.InvariantCulture,
            "Memory - [{0}/{1}MB] / GC - [{2}MB]",
            allocated / Megabyte,
            reserved / Megabyte,
            managed / Megabyte
        );
}

/// <summary>The game's version.</summary>
public sealed class VersionViewer : Component
{
    public Label label = null!;

    protected override void OnStart() => label.Text = "v" + App.Version;
}
