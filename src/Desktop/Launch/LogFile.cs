namespace Fivefold.Desktop.Launch;

/// <summary>Writes the log to a file, keeping the last run's beside it. Errors also go to the terminal.</summary>
internal sealed class LogFile : IDisposable
{
    private readonly TextWriter writer;
    private bool writing = true;

    public LogFile(string folder)
        : this(Path.Combine(folder, "game.log"), OpenAnew(Path.Combine(folder, "game.log"))) { }

    /// <summary>Logs into <paramref name="writer"/>, which stands for the file at <paramref name="filePath"/>.</summary>
    internal LogFile(string filePath, TextWriter writer)
    {
        FilePath = filePath;
        this.writer = writer;
        Log.Written += Write;
    }

    public string FilePath { get; }

    public void Dispose()
    {
        Log.Written -= Write;
        // Lines that a full disk kept back are given up rather than thrown at a game that is closing.
        Attempt(writer.Dispose);
    }

    /// <summary>Opens the file empty, with the last run's moved beside it.</summary>
    private static StreamWriter OpenAnew(string filePath)
    {
        if (File.Exists(filePath))
            File.Move(filePath, Path.Combine(Path.GetDirectoryName(filePath)!, "game.previous.log"), overwrite: true);
        return new StreamWriter(filePath) { AutoFlush = true };
    }

    private void Write(LogLevel level, string text)
    {
        // A line that cannot be written, on a full disk say, must not stop the game that logs it.
        lock (writer)
            Attempt(() => writer.WriteLine($"{TimeProvider.System.GetLocalNow():HH:mm:ss.fff} {level}: {text}"));
        if (level == LogLevel.Error)
            Console.Error.WriteLine(text);
    }

    /// <summary>Runs a write, and says once on the terminal that the log stopped, and once that it goes on.</summary>
    private void Attempt(Action write)
    {
        try
        {
            write();
            if (!writing)
                Console.Error.WriteLine($"The log is written to {FilePath} again.");
            writing = true;
        }
        catch (IOException exception)
        {
            if (writing)
                Console.Error.WriteLine($"The log cannot be written to {FilePath}: {exception.Message}");
            writing = false;
        }
    }
}
