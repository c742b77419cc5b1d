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

    /// <summary>Says what the clear button does while the pointer rests on it.</summary>
    public Label? tooltip;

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

    protected override void OnUpdate()
    {
        if (tooltip.OrNull() is not { } tip || !show)
            return;
        var onClear = false;
        for (var node = UiInput.Hovered; node.Exists() && !onClear; node = node!.Parent)
            onClear = btn_clear.Exists() && node == btn_clear.Node;
        if (tip.Node.ActiveSelf != onClear)
            tip.Node.SetActive(onClear);
    }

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
