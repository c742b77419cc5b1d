namespace Fivefold.Client.DevTools.Diagnostics;

/// <summary>The kinds of log line that the log views tell apart, and their colours.</summary>
public static class LogTypeColor
{
    public const int Error = 0,
        Assert = 1,
        Warning = 2,
        Log = 3,
        Exception = 4;

    /// <summary>The markup colour tag of a kind of line in the log panel.</summary>
    public static string getColor(int type) =>
        type switch
        {
            Error or Exception => "[FF0000FF]",
            Warning => "[FFFF00FF]",
            _ => "[FFFFFFFF]",
        };

    /// <summary>The colour tag of a kind of line in the console, or none for a kind that it does not know.</summary>
    public static string? ConsoleColor(int type) => type is >= Error and <= Exception ? getColor(type) : null;

    /// <summary>The kind of a line of the engine's log.</summary>
    public static int Of(LogLevel level) =>
        level switch
        {
            LogLevel.Error => Error,
            LogLevel.Warning => Warning,
            _ => Log,
        };
}

/// <summary>One line that a log view collected.</summary>
public readonly record struct LogEntry(string message, string stackTrace, int type);

/// <summary>The lines that a log view keeps: the latest ones, at most so many.</summary>
public sealed class LogEntries(Func<int> maxCount)
{
    private readonly List<LogEntry> entries = [];

    public IReadOnlyList<LogEntry> All => entries;

    public void Add(LogLevel level, string text)
    {
        entries.Add(new LogEntry(text, "", LogTypeColor.Of(level)));
        if (entries.Count > maxCount())
            entries.RemoveAt(0);
    }

    public void Clear() => entries.Clear();
}
