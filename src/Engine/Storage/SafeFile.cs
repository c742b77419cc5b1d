namespace Fivefold.Engine.Storage;

/// <summary>Writes files so that a crash leaves the old content or the new, never a part.</summary>
public static class SafeFile
{
    /// <param name="durable">Waits for the disk, so that the content also survives a power cut.</param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool ownerOnly = false, bool durable = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".partial";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var stream = new FileStream(temporary, options))
        {
            stream.Write(bytes);
            stream.Flush(durable);
        }
        File.Move(temporary, path, overwrite: true);
    }
}
