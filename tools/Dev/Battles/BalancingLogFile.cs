namespace Fivefold.Dev.Battles;

/// <summary>Keeps the balancing log's lines of a sweep in a file that a person can read.</summary>
internal sealed class BalancingLogFile : IDisposable
{
    readonly StreamWriter writer;

    /// <remarks>Made inside the game that plays, whose engine log is its own.</remarks>
    public BalancingLogFile(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        writer = new StreamWriter(path, append: false);
        BattleData.instance.logPlay = true;
        Log.Written += Keep;
    }

    public void Dispose()
    {
        Log.Written -= Keep;
        writer.Dispose();
    }

    void Keep(LogLevel level, string text)
    {
        if (text.StartsWith("[B] ", StringComparison.Ordinal) || text.StartsWith("[N] ", StringComparison.Ordinal))
            lock (writer)
                writer.WriteLine(text);
    }
}
