namespace Fivefold.Desktop.Launch;

/// <summary>Writes the log to a file, keeping the last run's beside it. Errors also go to the terminal.</summary>
internal sealed class LogFile : IDisposable
{
    private readonly StreamWriter writer;

    public LogFile(string folder)
    {
        FilePath = Path.Combine(folder, "game.log");
        if (File.Exists(FilePath))
            File.Move(FilePath, Path.Combine(folder, "game.previous.log"), overwrite: true);
        writer = new StreamWriter(FilePath) { AutoFlush = true };
        Log.Written += Write;
    }

    public string FilePath { get; }

    public void Dispose()
    {
        Log.Written -= Write;
        writer.Dispose();
    }

    private void Write(LogLevel level, string text)
    {
        lock (writer)
            writer.WriteLine($"{TimeProvider.System.GetLocalNow():HH:mm:ss.fff} {level}: {text}");
        if (level == LogLevel.Error)
            Console.Error.WriteLine(text);
    }
}
