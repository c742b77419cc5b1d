/*
 * Keeps the latest log lines in a LogEntries buffer and shows them as coloured text on one label.
 * Collect fills the buffer on every Log.Written event, but the label is rebuilt only while the
 * panel is open, so show must refresh it to catch up.
 */
namespace Fivefold.Client.DevTools.Diagnostics;

/// <summary>A log panel that slides in from the edge; it collects the log's lines whether it is open or not.</summary>
public sealed class LogTrack : Component
{
    public PositionTween tween = null!;
    public Button btn_open = null!;
    public Button btn_close = null!;
    public int maxCount = 60;
    public Label label = null!;
    public Node? fps;
    public bool active;

    private LogEntries? entries;

    /// <summary>
    /// The limit is passed as a delegate, so each added line is checked against the current
    /// maxCount.
    /// </summary>
    private LogEntries Lines => entries ??= new LogEntries(() => maxCount);

    public string Text =>
        string.Concat(Lines.All.Select(entry => "\n" + LogTypeColor.getColor(entry.type) + entry.message + "[-]"));

    protected override void OnCreate()
    {
        btn_open.OnClick.Add(show);
        btn_close.OnClick.Add(hide);
        Log.Written += Collect;
        fps.OrNull()?.SetActive(true);
    }

    /// <summary>
    /// Unsubscribing here rather than in OnDisable keeps lines coming in while the component is
    /// disabled.
    /// </summary>
    protected override void OnDestroy() => Log.Written -= Collect;

    public void show()
    {
        tween.PlayForward();
        active = true;
        refresh();
    }

    public void hide()
    {
        tween.PlayReverse();
        active = false;
    }

    private void Collect(LogLevel level, string text)
    {
        Lines.Add(level, text);
        if (active)
            refresh();
    }

    private void refresh() => label.Text = Text;
}
