namespace Fivefold.Client.DevTools.Diagnostics;

/// <summary>A console window over the game that collects every line of the log while it is enabled.</summary>
public sealed class LogCat : Component
{
    public int maxCount = 200;
    public bool show;

    /// <summary>The window, which is shown while <see cref="show"/> is set.</summary>
    public Node window = null!;
    public Label content = null!;
    public Button btn_clear = null!;
    public Button btn_close = null!;

    private LogEntries? entries;

    public IReadOnlyList<LogEntry> Entries => Lines.All;

    private LogEntries Lines => entries ??= new LogEntries(() => maxCount);

    protected override void OnCreate()
    {
        btn_clear.OrNull()?.OnClick.Add(Clear);
        btn_close.OrNull()?.OnClick.Add(Switch);
    }

    protected override void OnEnable()
    {
        Log.Written += Collect;
        refresh();
    }

    protected override void OnDisable() => Log.Written -= Collect;

    public void Switch()
    {
        show = !show;
        refresh();
    }

    public void Clear()
    {
        Lines.Clear();
        refresh();
    }

    private void Collect(LogLevel level, string text)
    {
        Lines.Add(level, text);
        if (show)
            refresh();
    }

    private void refresh()
    {
        window.OrNull()?.SetActive(show);
        if (!show || !content.Exists())
            return;
        content.Text = string.Join(
            "\n",
            Lines.All.Select(entry =>
                LogTypeColor.ConsoleColor(entry.type) is { } color ? color + entry.message + "[-]" : entry.message
            )
        );
    }
}
