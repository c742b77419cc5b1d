namespace Fivefold.Engine.Storage;

/// <summary>Writes files so that a crash leaves the old content or the new, never a part.</summary>
public static class SafeFile
{
    private const string TemporaryEnding = ".partial";

    /// <summary>
    /// How old a writer's temporary file must be to count as left behind by one that died: a live writer's lasts as
    /// long as one write.
    /// </summary>
    private static readonly TimeSpan LeftBehind = TimeSpan.FromMinutes(10);

    private static int writes;

    /// <param name="durable">Waits for the disk, so that the content also survives a power cut.</param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool ownerOnly = false, bool durable = false)
    {
        path = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Each writer has a temporary file of its own, so that two writing the same file at once, in two programs or
        // two threads, cannot write into or move away each other's.
        var temporary = $"{path}.{Environment.ProcessId}-{Interlocked.Increment(ref writes)}{TemporaryEnding}";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        try
        {
            using (var stream = new FileStream(temporary, options))
            {
                stream.Write(bytes);
                stream.Flush(durable);
            }
            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            File.Delete(temporary);
        }
        SweepLeftBehind(path);
    }

    /// <summary>Writes the file unless it holds these bytes already, leaving its time as it was.</summary>
    public static void WriteIfChanged(string path, ReadOnlySpan<byte> bytes)
    {
        if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
            Write(path, bytes);
    }

    /// <summary>Whether the file is a writer's temporary one, which is no content of its folder.</summary>
    public static bool IsTemporary(string path) => path.EndsWith(TemporaryEnding, StringComparison.Ordinal);

    /// <summary>Removes the temporary files of the path that writers killed mid-write have left.</summary>
    private static void SweepLeftBehind(string path)
    {
        // Told by the file's own time, which the disk's clock gave it a moment ago as it does the temporary files.
        var cutoff = File.GetLastWriteTimeUtc(path) - LeftBehind;
        var pattern = Path.GetFileName(path) + ".*" + TemporaryEnding;
        foreach (var file in Directory.EnumerateFiles(Path.GetDirectoryName(path)!, pattern))
        {
            try
            {
                if (File.GetLastWriteTimeUtc(file) < cutoff)
                    File.Delete(file);
            }
            catch (IOException)
            {
                // Another writer's sweep took it first.
            }
        }
    }
}
