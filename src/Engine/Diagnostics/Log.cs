namespace Fivefold.Engine.Diagnostics;

/// <summary>The engine's log. Hosts listen and decide where the lines go.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    /// <summary>While off, only errors are written.</summary>
    public static bool Verbose { get; set; } = true;

    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    public static void Exception(Exception exception, object? source = null) =>
        Error(source is null ? exception.ToString() : $"In {source}: {exception}");

    private static void Write(LogLevel level, string text)
    {
        if (Verbose || level == LogLevel.Error)
            Written?.Invoke(level, text);
    }
}

/// <summary>How grave a line of the log is.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}
